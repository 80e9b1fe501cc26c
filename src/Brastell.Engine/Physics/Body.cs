namespace Brastell.Engine;

/// <summary>World axes along or about which velocity has no effect. Direct moves are not held back.</summary>
[Flags]
public enum Locks
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}

public enum ForceMode
{
    /// <summary>Acts for one step, and less on a heavier body.</summary>
    Force,

    /// <summary>Acts all at once, and less on a heavier body.</summary>
    Impulse,

    /// <summary>Acts all at once, whatever the mass.</summary>
    VelocityChange,

    /// <summary>Acts for one step, whatever the mass.</summary>
    Acceleration,
}

/// <summary>Moves its node by a velocity at every step. Contacts never push it back; only its wheels can hold it up.</summary>
public sealed class Body : Component
{
    private static readonly List<Body> Running = [];

    public float Mass = 1f;
    public bool UseGravity;

    /// <summary>The share of the velocity that is lost in a second.</summary>
    public float Drag;

    public float AngularDrag = 0.05f;

    /// <summary>In radians a second.</summary>
    public float MaxAngularSpeed = 7f;

    public Locks Locks;

    /// <summary>A kinematic body has no velocity and ignores forces: it goes only where it is put.</summary>
    public bool IsKinematic;

    /// <summary>The point that it turns about, along the node's own axes in world units.</summary>
    public Vector3 CenterOfMass;

    /// <summary>How far from the centre the mass lies on average, which is what resists a torque. Wheels set it from their spread.</summary>
    public float GyrationRadius = 1f;

    private Vector3 pendingVelocity;
    private Vector3 pendingSpin;
    private int slot;

    static Body() => Statics.ResetWith(Running.Clear);

    public Vector3 Velocity { get; set; }

    /// <summary>The world axis that it turns about, as long as the turn in <em>radians</em> a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    internal Chassis? Chassis { get; set; }

    internal Vector3 WorldCenterOfMass => Node.Position + Node.Rotation * CenterOfMass;

    /// <summary>Goes there at once. The step's velocity is added on top.</summary>
    public void MovePosition(Vector3 position) => Node.Position = position;

    /// <inheritdoc cref="MovePosition"/>
    public void MoveRotation(Quaternion rotation) => Node.Rotation = rotation;

    /// <summary>Like every push, it shows in the velocity only at the next step.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => pendingVelocity += force * Effect(mode, Mass);

    /// <summary>Pushes along the node's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(Node.Rotation * force, mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        pendingSpin += torque * Effect(mode, Mass * GyrationRadius * GyrationRadius);

    /// <summary>Turns about the node's own axes.</summary>
    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => AddTorque(Node.Rotation * torque, mode);

    /// <summary>Pushes away from a blast, fading to nothing at <paramref name="radius"/>; a radius of 0 does not fade.</summary>
    /// <param name="lift">Aims the push as if the blast were this much lower.</param>
    public void AddExplosionForce(float force, Vector3 blast, float radius, float lift = 0f, ForceMode mode = ForceMode.Force)
    {
        var away = WorldCenterOfMass - blast;
        var share = radius > 0f ? Maths.Clamp01(1f - away.Length() / radius) : 1f;
        AddForce((away + Vector3.UnitY * lift).Normalized * force * share, mode);
    }

    internal static void StepAll()
    {
        // Wheels feel for the ground before any body has moved, so the order of the bodies makes no difference.
        foreach (var body in Running)
            body.Accelerate();
        foreach (var body in Running)
            body.Advance();
    }

    private protected override void RunningChanged(bool running)
    {
        Node.RunningBody = running ? this : null;
        if (running)
        {
            slot = Running.Count;
            Running.Add(this);
            return;
        }
        var last = Running[^1];
        Running[slot] = last;
        last.slot = slot;
        Running.RemoveAt(Running.Count - 1);
        Halt();
    }

    private static float Effect(ForceMode mode, float inertia) => mode switch
    {
        ForceMode.Force => Time.Step / inertia,
        ForceMode.Impulse => 1f / inertia,
        ForceMode.Acceleration => Time.Step,
        _ => 1f,
    };

    private void Halt() => Velocity = AngularVelocity = pendingVelocity = pendingSpin = Vector3.Zero;

    private void Accelerate()
    {
        if (IsKinematic)
        {
            Halt();
            return;
        }
        if (UseGravity)
            pendingVelocity += Physics.Gravity * Time.Step;
        Velocity = (Velocity + pendingVelocity) * Maths.Clamp01(1f - Drag * Time.Step);
        AngularVelocity = ((AngularVelocity + pendingSpin) * Maths.Clamp01(1f - AngularDrag * Time.Step)).ClampLength(MaxAngularSpeed);
        pendingVelocity = pendingSpin = Vector3.Zero;
        Chassis?.Step();
        if (Locks == Locks.None)
            return;
        Velocity *= new Vector3(Freedom(Locks.PositionX), Freedom(Locks.PositionY), Freedom(Locks.PositionZ));
        AngularVelocity *= new Vector3(Freedom(Locks.RotationX), Freedom(Locks.RotationY), Freedom(Locks.RotationZ));
    }

    private float Freedom(Locks axis) => (Locks & axis) == 0 ? 1f : 0f;

    private void Advance()
    {
        var travel = Velocity * Time.Step;
        if (AngularVelocity != Vector3.Zero)
        {
            var before = Node.Rotation;
            Node.RotateInWorld(AngularVelocity, AngularVelocity.Length() * Time.Step * Maths.RadToDeg);
            travel += before * CenterOfMass - Node.Rotation * CenterOfMass;
        }
        if (travel != Vector3.Zero)
            Node.Position += travel;
    }
}
