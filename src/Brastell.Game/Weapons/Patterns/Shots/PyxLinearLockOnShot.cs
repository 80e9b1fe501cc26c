namespace Brastell.Game;

/// <summary>A string of bullets at the target.</summary>
public sealed class PyxLinearLockOnShot : PyxLinearShot
{
    public PyxTracker lockOn = new();

    protected override PyxLockOn LockOn => lockOn;

    protected override void AimAt(float angle) => m_angle = angle;
}
