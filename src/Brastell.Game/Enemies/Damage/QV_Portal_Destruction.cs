namespace Brastell.Game;

/// <summary>Puts out a gate's lights when it dies, and lights them again when it is next used.</summary>
public sealed class QV_Portal_Destruction : Component
{
    public List<Node> ActiveOffObj = [];

    protected override void OnEnable() => Show(true);

    public void DestructionProcess() => Show(false);

    private void Show(bool shown)
    {
        foreach (var part in ActiveOffObj)
            part.Live()?.Active = shown;
    }
}
