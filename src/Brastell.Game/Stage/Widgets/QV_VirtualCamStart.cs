namespace Brastell.Game;

/// <summary>Opens a scene on an idle view, from which the camera then glides into the stage's own.</summary>
public sealed class QV_VirtualCamStart : Component
{
    private const float IdleSeconds = 0.5f;

    public Node VirtualCamIdle = null!;

    protected override void OnStart()
    {
        VirtualCamIdle.Active = true;
        Delay(IdleSeconds, () => VirtualCamIdle.Active = false);
    }
}
