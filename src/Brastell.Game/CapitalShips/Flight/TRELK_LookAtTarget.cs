namespace Brastell.Game;

/// <summary>Keeps its node turned toward another, or toward the camera.</summary>
public sealed class TRELK_LookAtTarget : Component
{
    public Node? LookAtTransform;
    public bool LookAtCamera;

    protected override void OnStart()
    {
        if (LookAtCamera)
            LookAtTransform = Camera.Main?.Node;
    }

    protected override void OnFrame()
    {
        if (LookAtTransform.Live() is { } watched)
            Node.LookAt(watched.Position);
    }
}
