using System.Runtime.InteropServices;

namespace Brastell.Engine;

/// <summary>Turns what a body's wheels feel into changes of its velocity. Pushes are reckoned per unit of the body's mass.</summary>
internal sealed class Chassis(Body body)
{
    /// <summary>Each tyre's push upsets the others a little; a few rounds settle them.</summary>
    private const int Rounds = 4;

    private const float DampingRatio = 0.7f;

    /// <summary>A stiffer spring than this, in radians a second, would outrun the step.</summary>
    private const float HighestFrequency = 15f;

    /// <summary>How fast a wheel that has sunk past its travel is lifted out, at most.</summary>
    private const float RecoverySpeed = 3f;

    /// <summary>The ground is looked for from this many radii above the hub, so that a sunken wheel still finds it.</summary>
    private const float Headroom = 4f;

    private readonly List<Tyre> tyres = [];

    public List<WheelCollider> Wheels { get; } = [];

    private float Inertia => body.GyrationRadius * body.GyrationRadius;

    public void Step()
    {
        if (Wheels.Count == 0)
            return;
        var center = body.WorldCenterOfMass;
        var spread = 0f;
        tyres.Clear();
        foreach (var wheel in Wheels)
        {
            spread += Vector3.DistanceSquared(wheel.Node.Position, center) / Wheels.Count;
            FeelGround(wheel, center);
        }
        body.GyrationRadius = MathF.Sqrt(MathF.Max(spread, 1f));

        foreach (var tyre in tyres)
        {
            Push(tyre.Arm, tyre.Normal * tyre.Spring);
            var drive = tyre.Wheel.MotorTorque * PushPerTorque(tyre.Wheel);
            Push(tyre.LevelArm, tyre.Ahead * Maths.Clamp(drive, -tyre.Hold, tyre.Hold));
        }
        for (var round = 0; round < Rounds; round++)
        {
            foreach (ref var tyre in CollectionsMarshal.AsSpan(tyres))
                Settle(ref tyre);
        }
        foreach (var tyre in tyres)
        {
            var rolled = SpeedAlong(tyre.LevelArm, tyre.Ahead) * Time.Step / tyre.Wheel.Radius;
            tyre.Wheel.Roll = Maths.Repeat(tyre.Wheel.Roll + rolled * Maths.RadToDeg, 360f);
        }
    }

    private void FeelGround(WheelCollider wheel, Vector3 center)
    {
        var (up, above) = (body.Node.Up, wheel.Radius * Headroom);
        var feeler = new Cast(Convex.Sphere(wheel.Node.Position + up * above, 0f), -up, above + wheel.Radius + wheel.SuspensionTravel)
        {
            Traveller = body.Node,
        };
        wheel.IsGrounded = feeler.First(wheel.GroundMask, out var ground);
        var rise = wheel.IsGrounded ? above + wheel.Radius - ground.Distance : -wheel.SuspensionTravel;
        wheel.Rise = MathF.Min(rise, wheel.SuspensionTravel);
        if (!wheel.IsGrounded)
            return;

        // The spring carries the wheel's share of the weight at rest, and nothing when it hangs.
        var gravity = Physics.Gravity.Length();
        var frequency = MathF.Min(MathF.Sqrt(gravity / wheel.SuspensionTravel), HighestFrequency);
        var arm = ground.Point - center;
        var sinking = -SpeedAlong(arm, ground.Normal) + Vector3.Dot(Physics.Gravity, ground.Normal) * Time.Step;
        var lift = gravity + frequency * frequency * wheel.Rise + 2f * DampingRatio * frequency * sinking;
        var heading = body.Node.Rotation * new Vector3(Maths.Sin(wheel.SteerAngle), 0f, Maths.Cos(wheel.SteerAngle));
        tyres.Add(new()
        {
            Wheel = wheel,
            Arm = arm,
            LevelArm = arm.OnPlane(up),
            Normal = ground.Normal,
            Ahead = heading.OnPlane(ground.Normal).Normalized,
            Spring = MathF.Max(lift, 0f) * Time.Step / Wheels.Count,
            Sunk = rise - wheel.SuspensionTravel,
        });
    }

    private void Settle(ref Tyre tyre)
    {
        if (tyre.Sunk > 0f)
            Reach(MathF.Min(tyre.Sunk * 0.2f / Time.Step, RecoverySpeed), tyre.Arm, tyre.Normal, ref tyre.Bump, 0f, float.MaxValue);
        Reach(0f, tyre.LevelArm, Vector3.Cross(tyre.Normal, tyre.Ahead), ref tyre.Cornering, -tyre.Hold, tyre.Hold);
        var brake = MathF.Min(tyre.Wheel.BrakeTorque * PushPerTorque(tyre.Wheel), tyre.Hold);
        Reach(0f, tyre.LevelArm, tyre.Ahead, ref tyre.Braking, -brake, brake);
    }

    /// <summary>Pushes a point toward a speed along a direction, keeping the step's total push within limits.</summary>
    private void Reach(float speed, Vector3 arm, Vector3 direction, ref float total, float least, float most)
    {
        var yield = 1f + Vector3.Cross(arm, direction).LengthSquared() / Inertia;
        var wanted = Maths.Clamp(total + (speed - SpeedAlong(arm, direction)) / yield, least, most);
        Push(arm, direction * (wanted - total));
        total = wanted;
    }

    private float PushPerTorque(WheelCollider wheel) => Time.Step / (wheel.Radius * body.Mass);

    private float SpeedAlong(Vector3 arm, Vector3 direction) => Vector3.Dot(body.Velocity + Vector3.Cross(body.AngularVelocity, arm), direction);

    private void Push(Vector3 arm, Vector3 push)
    {
        body.Velocity += push;
        body.AngularVelocity += Vector3.Cross(arm, push) / Inertia;
    }

    /// <summary>A wheel on the ground during one step.</summary>
    private struct Tyre
    {
        public WheelCollider Wheel;
        public Vector3 Arm;

        /// <summary>Grip acts at the height of the centre of mass, so that no turn can tip the vehicle over.</summary>
        public Vector3 LevelArm;

        public Vector3 Normal;
        public Vector3 Ahead;
        public float Sunk;
        public float Spring;
        public float Bump;
        public float Cornering;
        public float Braking;

        public readonly float Hold => Wheel.Grip * (Spring + Bump);
    }
}
