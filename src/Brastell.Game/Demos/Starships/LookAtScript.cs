namespace Brastell.Game;

/// <summary>Keeps its node turned toward the main camera, or else toward a target.</summary>
public sealed class LookAtScript : Component
{
    public bool LookAtCamera;
    public Node? Target;

    protected override void OnLateFrame()
    {
        if ((LookAtCamera ? Camera.Main?.Node : Target.Live()) is { } watched)
            Node.LookAt(watched.Position);
    }
}
