/*
 * Aims the first fan as firing starts; later fans turn from there by m_shiftAngle each.
 */
namespace Brastell.Game;

/// <summary>Overtaking fans at the target.</summary>
public sealed class PyxOverTakeNwayLockOnShot : PyxOverTakeNwayShot
{
    public PyxLockOn lockOn = new();

    protected override PyxLockOn LockOn => lockOn;

    protected override void AimAt(float angle) => m_centerAngle = angle;
}
