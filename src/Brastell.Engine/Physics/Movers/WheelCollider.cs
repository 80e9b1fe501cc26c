namespace Brastell.Engine;

/// <summary>
/// A sprung wheel below a <see cref="Body"/> that uses gravity. At rest its hub is at its node, and it rolls along the body's
/// forward axis. Lengths are in world units. It has no contacts and casts do not see it.
/// </summary>
public sealed class WheelCollider : Component
{
    public float Radius = 0.5f;

    /// <summary>How far the hub can rise or drop from its place of rest. The spring follows from this, whatever the body weighs.</summary>
    public float SuspensionTravel = 0.3f;

    /// <summary>The most that the tyre can push along the ground, as a multiple of the load on it.</summary>
    public float Grip = 1.5f;

    /// <summary>It stands on the solid colliders of these layers.</summary>
    public int GroundMask = Layers.All;

    private Chassis? chassis;

    /// <summary>In degrees; positive turns right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Pushes the body with this divided by <see cref="Radius"/>.</summary>
    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    public bool IsGrounded { get; internal set; }

    /// <summary>Where the wheel's model belongs: sprung, steered and rolled.</summary>
    public (Vector3 Position, Quaternion Rotation) WorldPose
    {
        get
        {
            var upright = (Node.NearestBody?.Node ?? Node).Rotation;
            return (Node.Position + upright * Vector3.UnitY * Rise, upright * Quaternion.Euler(Roll, SteerAngle, 0f));
        }
    }

    internal float Rise { get; set; }

    internal float Roll { get; set; }

    protected override void OnStep()
    {
        // Looked for here, because a body may be added or enabled after its wheels.
        if (chassis is null && Node.NearestBody is { } body)
            (chassis = body.Chassis ??= new(body)).Wheels.Add(this);
    }

    protected override void OnDisable()
    {
        chassis?.Wheels.Remove(this);
        chassis = null;
        IsGrounded = false;
        Rise = 0f;
    }
}
