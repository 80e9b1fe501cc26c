/*
 * Steers a tracked vehicle by turning its first two axles opposite ways, and scrolls each tread to
 * match. The base class sets the angle first and then the throttle, which measures the speed and
 * calls ApplyLocalPositionToVisuals for each wheel, so the treads use fresh values. A driver's
 * input comes through SetSteeringAngle instead, which turns gradually within a limit that narrows
 * with speed.
 */
namespace Brastell.Game;

/// <summary>A vehicle on tracks. Its hidden rear wheels steer against the front ones, which passes for skidding round.</summary>
public sealed class TrackedVehicleController : VehicleController
{
    private const float SteeringAtTopSpeed = 10f;
    private const float ScrollPerUnit = -0.1f;

    public Renderer TrackLeft = null!;
    public Renderer TrackRight = null!;
    public Material TrackMaterial = null!;

    private Material leftTread = null!;
    private Material rightTread = null!;
    private float currentMaxSteeringAngle;

    /// <summary>
    /// Two steered axles halve the turn radius that OnStart works out.
    /// </summary>
    protected override int SteeredAxleCount => 2;

    // The treads are held here because a hit swaps the renderers' materials for a moment.
    protected override void OnCreate()
    {
        // Each track needs its own copy of the material, because the two scroll by different
        // amounts in a turn.
        TrackLeft.SharedMaterial = leftTread = TrackMaterial.Instance();
        TrackRight.SharedMaterial = rightTread = TrackMaterial.Instance();
        // Must be set before the first scroll, which divides by it.
        currentMaxSteeringAngle = MaxSteeringAngle;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Log.Info(FormattableString.Invariant($"{Node.Name}: turning radius = {TurnRadius}, wheelbase = {Wheelbase}"));
    }

    public override void SetSteeringAngle(float input)
    {
        // At half the top speed the limit is halfway from 45 to 10 degrees, 27.5. Letting go keeps
        // the last limit and centres the wheels at once.
        if (input != 0f)
            currentMaxSteeringAngle = Maths.Lerp(MaxSteeringAngle, SteeringAtTopSpeed, speed / TopSpeed);
        SetDirectSteeringAngle(input != 0f ? SteeredBy(input, currentMaxSteeringAngle) : 0f);
    }

    public override void SetDirectSteeringAngle(float angle)
    {
        steeringAngle = angle;
        Axles[0].Steer(angle);
        Axles[1].Steer(-angle);
    }

    protected override void ApplyLocalPositionToVisuals(WheelCollider wheel)
    {
        // At full right lock turn is 1, so the left tread scrolls at double rate and the right one
        // stands still. This runs once per wheel, so the number of axles affects the scroll rate.
        var (scroll, turn) = (Vector2.UnitX * (speed * Time.Delta * ScrollPerUnit), steeringAngle / currentMaxSteeringAngle);
        leftTread.TextureOffset += scroll * (1f + turn);
        rightTread.TextureOffset += scroll * (1f - turn);
    }
}
