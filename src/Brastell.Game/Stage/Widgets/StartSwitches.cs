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

/// <summary>Decides whether its node stays active once it has been created.</summary>
public sealed class QV_WakeupSetup : Component
{
    public bool isActive;

    protected override void OnCreate() => Node.Active = isActive;
}

/// <summary>Has an animator bring its menu in.</summary>
public sealed class SampleControl : Component
{
    public Animator? gameOverMenuAnimator;

    protected override void OnStart() => gameOverMenuAnimator?.SetTrigger("Show");
}
