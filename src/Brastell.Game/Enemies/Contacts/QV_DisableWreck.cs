namespace Brastell.Game;

/// <summary>Parks a wreck once it is out of sight.</summary>
public sealed class QV_DisableWreck : Component
{
    private const float Margin = 50f;

    protected override void OnFrame()
    {
        if (ScreenEdges.IsBeyond(Node.Position, Margin, Margin))
            Node.Active = false;
    }
}
