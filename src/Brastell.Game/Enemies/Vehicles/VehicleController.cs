/*
 * Turns a destination into steering angles and motor torque on pairs of wheels. UpdateVehicle
 * measures the angle and distance to the guide or destination and picks one of three manoeuvres,
 * and Manoeuvre applies its steering and then its throttle. SetThrottle also measures the speed,
 * from the distance moved since its last call, so it should run once per physics step. OnStart
 * must come first, because it works out TurnRadius, on which the choice depends.
 */
namespace Brastell.Game;

/// <summary>A pair of wheels.</summary>
public sealed class Axle
{
    public WheelCollider LeftWheel = null!;
    public WheelCollider RightWheel = null!;
    public bool Driven;
    public bool Steering;

    /// <summary>
    /// Ignored on an axle not marked as Steering, so callers need not check. The collider and its
    /// node turn together.
    /// </summary>
    public void Steer(float angle)
    {
        if (!Steering)
            return;
        LeftWheel.SteerAngle = RightWheel.SteerAngle = angle;
        LeftWheel.Node.LocalRotation = RightWheel.Node.LocalRotation = Quaternion.Euler(0f, angle, 0f);
    }

    /// <summary>
    /// An axle that is not Driven gets 0 whatever is asked, while Brake acts on both kinds.
    /// </summary>
    public void Drive(float torque) => LeftWheel.MotorTorque = RightWheel.MotorTorque = Driven ? torque : 0f;

    public void Brake(float torque) => LeftWheel.BrakeTorque = RightWheel.BrakeTorque = torque;
}

/// <summary>Works a vehicle's wheels, and manoeuvres it to a destination.</summary>
public abstract class VehicleController : Component
{
    /// <summary>Within this many degrees it counts as heading the right way.</summary>
    private const float Aligned = 3f;

    /// <summary>It brakes to this speed before it will reverse.</summary>
    private const float ReversingSpeed = 5f;

    /// <summary>At least two, the front one first.</summary>
    public List<Axle> Axles = [];

    public float Torque = 400f;
    public float BrakeTorque = 6000f;
    public int TopSpeed = 100;

    /// <summary>The share of its torque that it has at each share of its top speed.</summary>
    public Curve TorqueCurve = Curve.Linear((0f, 1f), (1f, 0f));

    public float MaxSteeringAngle = 45f;

    /// <summary>In degrees a second.</summary>
    public float SteeringSpeed = 80f;

    public int CenterOfGravityOffset = -2;
    public Node? SelectionIndicator;
    public bool IsSelected;

    /// <summary>Shows which manoeuvre it is making.</summary>
    public Label? DebugText;

    private VehicleInput? driver;
    private Vector3 lastPos;
    private bool isReversing;

    public float Wheelbase { get; private set; }
    public float TurnRadius { get; private set; }
    public Vector3 currentDestination { get; set; }
    public bool destinationGiven { get; set; }

    protected float speed { get; private set; }
    protected float steeringAngle { get; set; }

    protected abstract int SteeredAxleCount { get; }

    protected override void OnEnable()
    {
        // Without this, a vehicle moved while disabled would read the whole jump as speed at its
        // first throttle.
        lastPos = Node.Position;
        isReversing = false;
    }

    protected override void OnStart()
    {
        Wheelbase = Vector3.Distance(Axles[0].RightWheel.Node.Position, Axles[1].RightWheel.Node.Position);
        // With a wheelbase of 4 and a lock of 45 degrees, this gives about 5.7 for one steered
        // axle and 2.8 for two. A lock of 0 would give no finite radius.
        TurnRadius = Wheelbase / Maths.Sin(MaxSteeringAngle) / SteeredAxleCount;
        Node.Require<Body>().CenterOfMass = Vector3.Up * CenterOfGravityOffset;
        driver = Node.Get<VehicleInput>();
    }

    /// <summary>Turns the wheel as a driver would: −1 is left, 1 right, and 0 lets go.</summary>
    public abstract void SetSteeringAngle(float input);

    public abstract void SetDirectSteeringAngle(float angle);

    public void SetSelected(bool value)
    {
        IsSelected = value;
        SelectionIndicator?.Active = value;
    }

    /// <summary>
    /// SetThrottle calls this each time, so a handbrake set by hand holds only until the next
    /// throttle.
    /// </summary>
    public void SetHandbrake(bool isOn)
    {
        foreach (var axle in Axles)
            axle.Brake(isOn ? BrakeTorque : 0f);
    }

    /// <summary>From −1 to 1. No throttle brakes.</summary>
    public void SetThrottle(float throttle)
    {
        // A distance has no sign, so speed is positive in reverse too: 0.1 units in a step of 0.02
        // s is 5.
        speed = Vector3.Distance(Node.Position, lastPos) / Time.Step;
        lastPos = Node.Position;
        // Since speed has no direction, this also holds reversing to about ReversingSpeed: above
        // it, the brakes come on.
        var mayDrive = throttle > 0f || (throttle < 0f && speed < ReversingSpeed);
        SetHandbrake(!mayDrive);
        foreach (var axle in Axles)
        {
            // With the default curve, full throttle at half the top speed gives 400 × 0.5 = 200,
            // and none is left at top speed.
            axle.Drive(mayDrive ? Torque * throttle * TorqueCurve.Evaluate(speed / TopSpeed) : 0f);
            ApplyLocalPositionToVisuals(axle.LeftWheel);
            ApplyLocalPositionToVisuals(axle.RightWheel);
        }
    }

    /// <summary>One step of the drive to its guide or, without one, to its destination.</summary>
    public void UpdateVehicle()
    {
        var guide = driver?.GetPathfinder();
        var way = (guide?.Node.Position ?? currentDestination) - Node.Position;
        // The angle ignores height, but the distance includes it.
        var (angle, distance) = (Vector3.SignedAngle(Node.Forward with { Y = 0f }, way with { Y = 0f }, Node.Up), way.Length());
        var isFar = distance > 2f * TurnRadius;
        var canTurnOntoIt = distance > TurnRadius || MathF.Abs(angle) < 15f;

        // isReversing keeps the vehicle from dithering at the edge of its turning circle. With a
        // TurnRadius of 3, it starts backing when the target is within 3 and well off the nose,
        // and drives forward again only beyond 6. A target almost straight behind is backed onto
        // without steering.
        if (canTurnOntoIt && (isFar || !isReversing))
        {
            isReversing = false;
            DriveForwardToTarget(angle, distance);
        }
        else if (!canTurnOntoIt && MathF.Abs(angle) > 170f)
            ReverseToTarget(angle, distance);
        else
        {
            isReversing = true;
            ReverseUntilOutsideRadius(angle, distance);
        }

        // The guide waits when the vehicle has fallen more than two turn radii behind, and
        // otherwise runs on at top speed.
        guide?.Speed = isFar ? 0f : TopSpeed;
        // Measured to the destination, not the guide. Only the flag is cleared; nothing in this
        // method reads it, so the caller decides whether to go on.
        if (Vector3.Distance(Node.Position, currentDestination) < 1f)
            destinationGiven = false;
    }

    /// <summary>
    /// Steers in proportion within 3 degrees, so it settles instead of swinging: 1.5 degrees off
    /// gives half lock. Within 10 units the throttle is 0, which brakes.
    /// </summary>
    public void DriveForwardToTarget(float angle, float distance) =>
        Manoeuvre(1, angle, distance, steer: Maths.Clamp(angle / Aligned, -1f, 1f), throttle: distance > 10f ? 1f : 0f);

    public void ReverseToTarget(float angle, float distance) => Manoeuvre(2, angle, distance, steer: 0f, throttle: distance > 5f ? -1f : 0f);

    /// <summary>
    /// The wheels turn away from the target because backing up swings the nose the other way: a
    /// target on the right takes left lock.
    /// </summary>
    public void ReverseUntilOutsideRadius(float angle, float distance) =>
        Manoeuvre(3, angle, distance, steer: MathF.Abs(angle) > Aligned ? -MathF.Sign(angle) : 0f, throttle: -1f);

    protected abstract void ApplyLocalPositionToVisuals(WheelCollider wheel);

    /// <summary>
    /// At 80 degrees a second, a frame of 0.02 s turns the wheels by up to 1.6 degrees.
    /// </summary>
    protected float SteeredBy(float input, float limit) => Maths.Clamp(steeringAngle + SteeringSpeed * input * Time.Delta, -limit, limit);

    private void Manoeuvre(int number, float angle, float distance, float steer, float throttle)
    {
        DebugText?.Text = FormattableString.Invariant($"({number}) Angle: {angle:F1}, distance: {distance:F1}");
        // The angle goes first, because SetThrottle updates the visuals, which may read it.
        SetDirectSteeringAngle(steer * MaxSteeringAngle);
        SetThrottle(throttle);
    }
}
