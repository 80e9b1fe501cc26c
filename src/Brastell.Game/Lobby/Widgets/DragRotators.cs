namespace Brastell.Game;

public enum RotationState
{
    AUTO,
    MANUAL,
    STOP,
    TARGET,
}

/// <summary>Turns a model with the finger, and lets it coast once released. Speeds are in degrees a frame.</summary>
public abstract class DragRotator : Component
{
    protected const float EaseStep = 0.05f;

    public Vector3 direction = Vector3.UnitY;
    public float targetAngle;

    private float m_prevAxis;

    public RotationState Rotation { get; set; }

    protected float m_currAxis { get; set; }
    protected float m_direction { get; set; } = 1f;
    protected virtual bool IsOn => QV_MainMenuCTRL.instance is not { isOffRotateXY: true };

    /// <summary>How far the finger has turned it in this frame.</summary>
    protected abstract float Drag { get; }

    /// <summary>The signed shortest turn between two angles. A half turn goes back when it starts from the larger angle.</summary>
    public static float GetAngleDiff(float from, float to)
    {
        var turn = Maths.DeltaAngle(from, to);
        return turn == 180f && Maths.Repeat(from, 360f) > Maths.Repeat(to, 360f) ? -180f : turn;
    }

    protected override void OnFrame()
    {
        if (!IsOn)
            return;
        if (Input.Pressed(Key.MouseLeft))
            (m_currAxis, Rotation) = (0f, RotationState.MANUAL);
        if (Input.Held(Key.MouseLeft))
            Follow(Drag);
        else if (Rotation == RotationState.MANUAL)
            Rotation = RotationState.AUTO;
        Coast();
        Turn(m_currAxis * m_direction);
    }

    protected abstract void Coast();

    protected virtual void Turn(float amount) => Node.Rotate(direction * amount);

    /// <summary>Heads for <see cref="targetAngle"/>. Returns false once it is within <paramref name="tolerance"/>.</summary>
    protected bool Seek(float yaw, float tolerance, float speed, float eagerness)
    {
        var turn = GetAngleDiff(yaw, targetAngle);
        if (MathF.Abs(turn) <= tolerance)
            return false;
        (m_currAxis, m_direction) = (Maths.Lerp(m_currAxis, speed, Time.Now * eagerness), Maths.Sign(turn));
        return true;
    }

    private void Follow(float drag)
    {
        m_currAxis = MathF.Abs(drag);
        if (m_prevAxis != drag)
            m_direction = m_prevAxis < drag ? -1f : 1f;
        Turn(m_prevAxis = -drag);
    }
}

/// <summary>Spins slowly by itself, and can be sent to one of a list of angles.</summary>
public sealed class QV_DragoRotate : DragRotator
{
    public bool inverseDir;
    public float AutoRotationSpeed = 0.1f;
    public float speedX = 1f;
    public float[] cityAngles = [];
    public int cityID;

    protected override float Drag => Input.MouseAxes.X * speedX;

    protected override void OnStart() => m_currAxis = AutoRotationSpeed;

    protected override void Coast()
    {
        if (Rotation == RotationState.AUTO)
            m_currAxis = Maths.MoveTowards(m_currAxis, AutoRotationSpeed, EaseStep);
        if (Rotation != RotationState.TARGET)
            return;
        if (cityAngles.Length > 0)
            targetAngle = cityAngles[cityID];
        if (!Seek(Node.EulerAngles.Y, tolerance: 6f, speed: 2f, eagerness: 1.5f))
            Rotation = RotationState.AUTO;
    }

    protected override void Turn(float amount) => base.Turn(inverseDir ? -amount : amount);
}

/// <summary>Tips a model with the finger's upward movement, levels it again, and remembers how it was left.</summary>
public sealed class QV_DragoRotate_Y : DragRotator
{
    private const float DeadZone = 0.1f;
    private const float LowestPitch = -5f, HighestPitch = 25f;
    private const string PitchKey = "ShowAngleX", YawKey = "ShowAngleY", RollKey = "ShowAngleZ";

    public float reSpeedX = 20f, reSpeedY = 20f;

    /// <summary>In radians.</summary>
    protected override float Drag => MathF.Abs(Input.MouseAxes.Y) > DeadZone ? Input.MouseAxes.Y * 0.05f : 0f;

    protected override void OnStart()
    {
        Node.LocalEulerAngles = new(Preferences.GetFloat(PitchKey), Preferences.GetFloat(YawKey), Preferences.GetFloat(RollKey));
        Repeat(1f, 1f, StoreAngles);
    }

    protected override void Coast()
    {
        if (Rotation != RotationState.AUTO)
            return;
        m_currAxis = Maths.MoveTowards(m_currAxis, 0f, EaseStep);
        var angles = Node.LocalEulerAngles;
        var pitch = Maths.Clamp(GetAngleDiff(0f, angles.X), LowestPitch, HighestPitch);
        Node.LocalEulerAngles = new(
            Maths.MoveTowardsAngle(angles.X, pitch, reSpeedX * Time.Delta), angles.Y, Maths.MoveTowardsAngle(angles.Z, 0f, reSpeedY * Time.Delta));
    }

    // This one takes the amount as radians.
    protected override void Turn(float amount) => Node.RotateInWorld(direction, amount * Maths.RadToDeg);

    private void StoreAngles()
    {
        var angles = Node.LocalEulerAngles;
        Preferences.SetFloat(PitchKey, angles.X);
        Preferences.SetFloat(YawKey, angles.Y);
        Preferences.SetFloat(RollKey, angles.Z);
    }
}

/// <summary>A figure that turns back to its pose when it is let go.</summary>
public sealed class QV_CharDragRotate : DragRotator
{
    public bool isEnable = true;

    protected override bool IsOn => isEnable;

    protected override float Drag => Input.MouseAxes.X * 3f;

    public void SetEnable(bool enable) => isEnable = enable;

    protected override void Coast()
    {
        if (Rotation == RotationState.AUTO && !Seek(Node.LocalEulerAngles.Y, tolerance: 2f, speed: 1f, eagerness: 0.5f))
            (Rotation, m_currAxis) = (RotationState.STOP, 0f);
    }
}

/// <summary>Tips a model for as long as the finger is down.</summary>
public sealed class QV_DragoRotate_XY : Component
{
    public float sensY = 100f;

    protected override void OnFrame()
    {
        if (Input.Held(Key.MouseLeft))
            Node.RotateInWorld(Vector3.UnitX, Input.MouseAxes.Y * sensY * Time.Delta);
    }
}
