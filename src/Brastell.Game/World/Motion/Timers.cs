namespace Brastell.Game;

/// <summary>Activates nodes a while after it is told to.</summary>
public sealed class QV_KeyDelayedActive : Component
{
    public Node[] objs = [];

    public void ActiveObjs(float delay) => Delay(delay, ActiveObjsDelay);

    private void ActiveObjsDelay()
    {
        foreach (var node in objs)
            node.Live()?.Active = true;
    }
}

/// <summary>Deactivates its node a while after each activation.</summary>
public sealed class QV_ActiveOffByTime : Component
{
    public float lifetime;

    /// <summary>Also drops it out of the way.</summary>
    public bool downflag = true;

    private Action? activeOff;

    protected override void OnEnable() => Delay(lifetime, activeOff ??= ActiveOff);

    protected override void OnDisable()
    {
        Node.Active = false;
        CancelDelayed();
    }

    private void ActiveOff()
    {
        if (downflag)
            Node.Position = Node.Position with { Y = PoolKind.ParkingPlace.Y };
        Node.Active = false;
    }
}

/// <summary>Destroys its node a while after it starts.</summary>
public sealed class SelfDestruct : Component
{
    public float selfdestruct_in = 4f;

    protected override void OnStart() => Delay(selfdestruct_in, Node.Destroy);
}

/// <summary>Clears a bool parameter when the animator leaves the state, so that the state is not entered again at once.</summary>
public sealed class AnimationFinishedCallback(string TrueWhenFinished) : StateBehaviour
{
    public override void OnExit(Animator animator) => animator.SetBool(TrueWhenFinished, false);
}
