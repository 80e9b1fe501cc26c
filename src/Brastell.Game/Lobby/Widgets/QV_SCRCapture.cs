/*
 * Renders the camera into a screen-sized texture, reads it back and saves it as a PNG. Capture
 * only raises a flag, which OnLateFrame picks up.
 */
namespace Brastell.Game;

/// <summary>A developer's tool: writes what a camera sees, without the controls, to "test.png" in the data folder.</summary>
public sealed class QV_SCRCapture : Component
{
    public Camera camera = null!;
    public bool TryBakeMinimap;

    public void Capture() => TryBakeMinimap = true;

    protected override void OnLateFrame()
    {
        if (!TryBakeMinimap)
            return;
        // Cleared before the work, so that a failed write is reported once and not tried again
        // every frame.
        TryBakeMinimap = false;
        var (target, path) = (new RenderTexture((int)Screen.Width, (int)Screen.Height), App.DataPath("test.png"));
        IGraphics.Current.Render(camera, target);
        try
        {
            SafeFile.Write(path, Png.Encode(IGraphics.Current.ReadBack(target)));
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Log.Error($"The screenshot could not be written to {path}: {failure.Message}");
            return;
        }
        Log.Info($"Took screenshot to: {path}");
        Log.Info($"Width: {target.Width}, Height: {target.Height}");
    }
}
