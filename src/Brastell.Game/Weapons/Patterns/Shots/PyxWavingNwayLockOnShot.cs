namespace Brastell.Game;

/// <summary>A fan that sways about the target.</summary>
public sealed class PyxWavingNwayLockOnShot : PyxWavingNwayShot
{
    public PyxTracker lockOn = new();

    protected override PyxLockOn LockOn => lockOn;

    protected override void AimAt(float angle) => m_waveCenterAngle = angle;
}
