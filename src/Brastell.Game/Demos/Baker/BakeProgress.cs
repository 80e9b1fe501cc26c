namespace Brastell.Game;

/// <summary>Shows the baker at work: the picture as far as it has come, a bar, and the files written.</summary>
public sealed class BakeProgress : Component
{
    public QV_BakeTextures baker = null!;
    public Image picture = null!;
    public ProgressBar bar = null!;
    public Label status = null!;

    /// <summary>Wears each colour picture, as a ground drawn with one texture would.</summary>
    public MeshRenderer? ground;

    private Texture? shown;

    protected override void OnFrame()
    {
        if (baker.Baking is { } baking && baking != shown)
        {
            shown = baking;
            picture.Sprite = new Sprite(baking);
            if (baker.BakingMark == "main" && ground?.OwnMaterial is { } look)
                look.MainTexture = baking;
        }
        bar.Value = baker.height == 0 ? 0f : (float)baker.RowsDone / baker.height;
        var written = string.Join("\n", baker.Written.Select(Path.GetFileName));
        status.Text = shown is null ? written : $"{shown.Name}  {baker.RowsDone} / {baker.height}\n{written}";
    }
}
