/*
 * Centres the fans on the target, unless isAngleAdj makes the node's yaw the centre.
 */
namespace Brastell.Game;

/// <summary>Fans at the target.</summary>
public sealed class PyxNwayLockOnShot : PyxNwayShot
{
    public PyxTracker lockOn = new();

    protected override PyxLockOn LockOn => lockOn;

    protected override void AimAt(float angle) => m_centerAngle = angle;
}
