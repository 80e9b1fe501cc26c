namespace Brastell.Game;

/// <summary>A string of bullets at the target.</summary>
public sealed class PyxLinearLockOnShot : PyxLinearShot
{
    public PyxTracker lockOn = new();

    protected override PyxLockOn LockOn => lockOn;

    protected override void AimAt(float angle) => m_angle = angle;
}

/// <summary>A ring whose gap faces the target.</summary>
public sealed class PyxHoleCircleLockOnShot : PyxHoleCircleShot
{
    public PyxLockOn lockOn = new();

    protected override PyxLockOn LockOn => lockOn;

    protected override void AimAt(float angle) => m_holeCenterAngle = angle;
}

/// <summary>Fans at the target.</summary>
public sealed class PyxNwayLockOnShot : PyxNwayShot
{
    public PyxTracker lockOn = new();

    protected override PyxLockOn LockOn => lockOn;

    protected override void AimAt(float angle) => m_centerAngle = angle;
}

/// <summary>Overtaking fans at the target.</summary>
public sealed class PyxOverTakeNwayLockOnShot : PyxOverTakeNwayShot
{
    public PyxLockOn lockOn = new();

    protected override PyxLockOn LockOn => lockOn;

    protected override void AimAt(float angle) => m_centerAngle = angle;
}

/// <summary>Spreading fans at the target.</summary>
public sealed class PyxSpreadNwayLockOnShot : PyxSpreadNwayShot
{
    public PyxLockOn lockOn = new();

    protected override PyxLockOn LockOn => lockOn;

    protected override void AimAt(float angle) => m_centerAngle = angle;
}

/// <summary>A fan that sways about the target.</summary>
public sealed class PyxWavingNwayLockOnShot : PyxWavingNwayShot
{
    public PyxTracker lockOn = new();

    protected override PyxLockOn LockOn => lockOn;

    protected override void AimAt(float angle) => m_waveCenterAngle = angle;
}

/// <summary>Weaving bullets at the target.</summary>
public sealed class PyxSinWaveBulletNwayLockOnShot : PyxSinWaveBulletNwayShot
{
    public PyxTracker lockOn = new();

    protected override PyxLockOn LockOn => lockOn;

    protected override void AimAt(float angle) => m_centerAngle = PyxUtil.Mirrored(angle, Plane) - PyxUtil.WaveAngleOffset;
}

/// <summary>A spray at the target.</summary>
public sealed class PyxRandomLockOnShot : PyxRandomShot
{
    public PyxTracker lockOn = new();

    protected override PyxLockOn LockOn => lockOn;

    protected override void AimAt(float angle) => m_randomCenterAngle = angle;
}

/// <summary>A picture at the target.</summary>
public sealed class PyxPaintLockOnShot : PyxPaintShot
{
    public PyxLockOn lockOn = new();

    protected override PyxLockOn LockOn => lockOn;

    protected override void AimAt(float angle) => m_paintCenterAngle = angle;
}
