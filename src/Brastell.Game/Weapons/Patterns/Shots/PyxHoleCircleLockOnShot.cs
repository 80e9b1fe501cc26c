namespace Brastell.Game;

/// <summary>A ring whose gap faces the target.</summary>
public sealed class PyxHoleCircleLockOnShot : PyxHoleCircleShot
{
    public PyxLockOn lockOn = new();

    protected override PyxLockOn LockOn => lockOn;

    protected override void AimAt(float angle) => m_holeCenterAngle = angle;
}
