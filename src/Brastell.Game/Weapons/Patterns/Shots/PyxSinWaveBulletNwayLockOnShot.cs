/*
 * Converts the lock-on's angle to a wave angle, by mirroring and an offset, and stores it where
 * the inherited Plot reads it.
 */
namespace Brastell.Game;

/// <summary>Weaving bullets at the target.</summary>
public sealed class PyxSinWaveBulletNwayLockOnShot : PyxSinWaveBulletNwayShot
{
    public PyxTracker lockOn = new();

    protected override PyxLockOn LockOn => lockOn;

    protected override void AimAt(float angle) => m_centerAngle = PyxUtil.Mirrored(angle, Plane) - PyxUtil.WaveAngleOffset;
}
