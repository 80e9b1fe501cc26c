/*
 * Centres the random range on the target, and again after each pause while m_aiming is set.
 */
namespace Brastell.Game;

/// <summary>A spray at the target.</summary>
public sealed class PyxRandomLockOnShot : PyxRandomShot
{
    public PyxTracker lockOn = new();

    protected override PyxLockOn LockOn => lockOn;

    protected override void AimAt(float angle) => m_randomCenterAngle = angle;
}
