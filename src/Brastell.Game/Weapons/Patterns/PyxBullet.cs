using static Brastell.Game.PyxUtil;

namespace Brastell.Game;

/// <summary>One bullet of a pattern. <see cref="PyxBulletManager"/> moves it.</summary>
public sealed class PyxBullet : Component
{
    /// <summary>Pixels below the screen. There is no limit above it, where the shooters come from.</summary>
    private const float BottomMargin = 50f;

    public float liveTime = 10f;

    private PyxTentacleBullet? m_tentacleBullet;
    private PyxLaunch launch;
    private AXIS m_axisMove;
    private float m_speed, m_angle, m_accelSpeed, m_accelTurn, m_mvScale;
    private float m_pauseTime, m_resumeTime;
    private float m_selfTimeCount, m_selfFrameCnt, initTime, prevCamPosZ;
    private float bearing;
    private Vector3 direction;

    public PyxBaseShot? parentShot { get; private set; }

    /// <summary>Launched, and not yet ended.</summary>
    public bool shooting { get; private set; }

    /// <summary>The age at which it goes back to the pool, if any.</summary>
    internal float? ReleaseTime { get; set; }

    /// <summary>Its place in the manager's list.</summary>
    internal int? Slot { get; set; }

    protected override void OnCreate() => m_tentacleBullet = Node.Get<PyxTentacleBullet>();

    protected override void OnEnable() => initTime = Time.Now;

    protected override void OnDisable()
    {
        parentShot = null;
        shooting = false;
        ReleaseTime = null;
        Node.SetPose(Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>Sets off, with the acceleration, pause and carry that the shot has now.</summary>
    public void Shot(PyxBaseShot shot, in PyxLaunch how)
    {
        if (shooting)
            return;
        parentShot = shot;
        shooting = true;
        launch = how;
        m_axisMove = shot.Plane;
        m_speed = how.Speed;
        m_angle = how.Angle;
        m_accelSpeed = shot.m_accelerationSpeed;
        m_accelTurn = shot.m_accelerationTurn;
        (m_pauseTime, m_resumeTime) = shot.m_usePauseAndResume && shot.m_pauseTime >= 0f ? (shot.m_pauseTime, shot.m_resumeTime) : (0f, 0f);
        m_selfTimeCount = 0f;
        m_selfFrameCnt = 0f;
        m_mvScale = shot.mvScale;
        prevCamPosZ = Battlefield.CameraZ;

        Head(Mirrored(how.Angle, m_axisMove));
        if (Node.Get<Body>() is { } body)
            PinToPlane(body);
    }

    public void UpdateMove(in PyxFrame frame)
    {
        if (m_selfTimeCount >= ReleaseTime)
        {
            PyxObjectPool.instance.ReleaseBullet(this);
            return;
        }
        m_selfTimeCount += frame.Seconds;
        if (m_pauseTime <= m_selfTimeCount && m_selfTimeCount < m_resumeTime)
            return;

        Steer(frame);
        m_speed += m_accelSpeed * frame.Seconds;
        var carry = Vector3.Forward * ((frame.CameraZ - prevCamPosZ) * m_mvScale);
        prevCamPosZ = frame.CameraZ;

        // The pool stands at the origin, so its space is the world's.
        var position = Node.LocalPosition += direction * (m_speed * frame.Seconds) + carry;
        m_tentacleBullet?.UpdateRotate(frame.Seconds);
        if (Time.Now - initTime > liveTime || (frame.View is { } view && HasLeft(view.WorldToScreen(position))))
            Node.Active = false;
    }

    private static bool HasLeft(Vector3 onScreen) => onScreen.Y < -BottomMargin || onScreen.X < 0f || onScreen.X > Screen.Width;

    private void Steer(in PyxFrame frame)
    {
        if (launch.Homing is var (target, angleSpeed))
        {
            if (target.IsLive() && angleSpeed > 0f)
                Head(Maths.MoveTowardsAngle(bearing, GetAngleFromTwoPosition(Node, target, m_axisMove), angleSpeed * frame.Seconds));
        }
        else if (launch.Wave is var (speed, rangeSize))
        {
            m_angle += m_accelTurn * frame.Seconds;
            if (speed > 0f && rangeSize > 0f)
                Head(m_angle + GetSway(rangeSize, speed, m_selfFrameCnt) + WaveAngleOffset);
            m_selfFrameCnt += frame.Frames;
        }
        else if (m_accelTurn != 0f)
        {
            Head(bearing + m_accelTurn * frame.Seconds);
        }
    }

    /// <summary>A level bullet flies along its forward axis, an upright one along its up axis.</summary>
    private void Head(float newBearing)
    {
        bearing = newBearing;
        direction = GetDirection(newBearing, m_axisMove);
        if (m_axisMove == AXIS.X_AND_Z)
            Node.SetEulerAnglesY(90f - bearing);
        else
            Node.SetEulerAnglesZ(bearing - 90f);
    }

    private void PinToPlane(Body body) => (body.Locks, Node.Position) = m_axisMove == AXIS.X_AND_Z
        ? (Locks.PositionY, Node.Position with { Y = 0f })
        : (Locks.PositionZ, Node.Position with { Z = 0f });
}
