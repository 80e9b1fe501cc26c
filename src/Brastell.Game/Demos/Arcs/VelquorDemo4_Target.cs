namespace Brastell.Game;

/// <summary>The target of the flat game, which scores and goes when an arc ends on it.</summary>
public sealed class VelquorDemo4_Target : Component, IVelquorTarget
{
    public VelquorDemo4_Manager? manager;

    public void VelquorHit(VelquorHitInfo info)
    {
        if (!Node.IsLive())
            return;
        manager?.TargetHit();
        Node.Destroy();
    }
}
