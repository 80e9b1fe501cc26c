namespace Brastell.Game;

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
