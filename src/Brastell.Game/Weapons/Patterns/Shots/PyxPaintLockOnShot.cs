/*
 * Aims the picture's centre once, before the first row, so that its rows stay aligned.
 */
namespace Brastell.Game;

/// <summary>A picture at the target.</summary>
public sealed class PyxPaintLockOnShot : PyxPaintShot
{
    public PyxLockOn lockOn = new();

    protected override PyxLockOn LockOn => lockOn;

    protected override void AimAt(float angle) => m_paintCenterAngle = angle;
}
