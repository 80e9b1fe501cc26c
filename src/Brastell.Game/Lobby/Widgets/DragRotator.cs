namespace Brastell.Game;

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
        {
            m_currAxis = 0f;
            Rotation = RotationState.MANUAL;
        }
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
        m_currAxis = Maths.Lerp(m_currAxis, speed, Time.Now * eagerness);
        m_direction = Maths.Sign(turn);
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
