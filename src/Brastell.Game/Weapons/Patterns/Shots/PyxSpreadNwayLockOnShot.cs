/*
 * Copies the lock-on's angle unchanged into m_centerAngle, on which the inherited Plot centres its
 * fans.
 */
namespace Brastell.Game;

/// <summary>Spreading fans at the target.</summary>
public sealed class PyxSpreadNwayLockOnShot : PyxSpreadNwayShot
{
    public PyxLockOn lockOn = new();

    protected override PyxLockOn LockOn => lockOn;

    protected override void AimAt(float angle) => m_centerAngle = angle;
}
