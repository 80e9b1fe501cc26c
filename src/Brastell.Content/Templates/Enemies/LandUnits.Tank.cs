/*
 * Builds the tank: a heavy body on four wheels, a rocket turret, and two belts that share one mesh
 * and one material. The wheels are colliders without a look of their own, and the belts are what
 * is seen round them. TrackedVehicleController receives both, while VehicleInput receives the
 * guide template that finds the way. Belt, tread and material are lazy, so they are made on first
 * use and then shared by later tanks.
 */
namespace Brastell.Content;

public static partial class LandUnits
{
    private const float TrackOffset = 2.65f;
    private const float TrackWidth = 1.4f;
    private const float WheelRadius = 0.9f;
    private const float EndWheelOffset = 2.85f;

    private static readonly Lazy<Mesh> Belt = new(BeltMesh);

    /// <summary>
    /// The shift grows from 0 on the centre line to 0.3 at the edges, which bends the bars into
    /// chevrons. At uv.X = 0.3 the centre is light (0.3 &lt; 0.45) and the edge dark (0.6).
    /// </summary>
    private static readonly Lazy<Texture> Tread = new(() =>
        Tiling.Texture(32, uv => Color.Hex(Maths.Repeat(uv.X + MathF.Abs(uv.Y - 0.5f) * 0.6f, 1f) < 0.45f ? 0x77727C : 0x1C181E)));

    private static readonly Lazy<Material> TreadMaterial = new(() => new(Shaders.Lit) { Name = "Tread", MainTexture = Tread.Value, DoubleSided = true });

    private static readonly Template Guide = new(() => new Node("Tank guide").With(new NavigationAgent { Radius = 6f, GroundMask = LayerMasks.Ground }));

    public static Node Tank()
    {
        var body = new Body { Mass = 300f, UseGravity = true, GyrationRadius = 5f, AngularDrag = 1f };
        var unit = Grounded("Tank", new(new(0f, 2f, 0f), new(7f, 4f, 8.5f)), TankScale, body);
        var rig = TurretRig.On(unit, 2.1f, GroundModels.TankHead, GroundModels.TankPods, new(0f, 1.1f, 0f));
        // The curve gives full torque up to 0.06 and none from 0.11; halfway, at 0.085, it gives
        // half.
        var tracks = new TrackedVehicleController
        {
            Axles = [Axle(unit, EndWheelOffset), Axle(unit, -EndWheelOffset)],
            Torque = 3000f,
            BrakeTorque = 600f,

            // The top speed is also the guide's, which must dart ahead each second. It is the curve that holds the tank to a crawl.
            TorqueCurve = Curve.Linear((0f, 1f), (0.06f, 1f), (0.11f, 0f)),
            TrackLeft = Track(unit, -TrackOffset),
            TrackRight = Track(unit, TrackOffset),
            TrackMaterial = TreadMaterial.Value,
        };
        return unit.With(Scorchable(GroundModels.TankHull), WreckMarker(), UnitParts.Flames(4.5f, new Vector3(0f, 2.6f, -1f)))
            .With(rig.Driving(new RocketTurret { radarRange = RocketRange, reloadTime = 3.5f, reloadTimeBig = 1.5f, damage = 200 }))
            .With(tracks, new VehicleInput { PathfinderPrefab = Guide }, new QV_TankAutoMoveAndRotate { speed = 1f }, new QV_DmgMeshColliderCtrl());
    }

    private static Axle Axle(Node tank, float z)
    {
        return new() { LeftWheel = Wheel(-TrackOffset), RightWheel = Wheel(TrackOffset), Driven = true, Steering = true };

        // The position is local and grows with the tank, but the radius is multiplied by hand: 0.9
        // * 2.25 = 2.025. A change of scale must reach TankScale too.
        WheelCollider Wheel(float x) => tank.AddChild("Wheel", new(x, WheelRadius, z))
            .Add(new WheelCollider { Radius = WheelRadius * TankScale, SuspensionTravel = 1.2f, Grip = 4f, GroundMask = LayerMasks.Ground });
    }

    private static MeshRenderer Track(Node tank, float x) =>
        tank.AddChild("Track", new(x, WheelRadius, 0f)).Add(new MeshRenderer { Mesh = Belt.Value, SharedMaterial = TreadMaterial.Value });

    /// <summary>A band round the two end wheels, with its texture running along it.</summary>
    private static Mesh BeltMesh()
    {
        // Five points round each end make ten, and the eleventh repeats the first place to close
        // the loop with its own texture coordinate.
        const int PerEnd = 5, Points = PerEnd * 2 + 1;
        var (positions, normals, uvs, indices) = (new List<Vector3>(), new List<Vector3>(), new List<Vector2>(), new List<int>());
        var (run, last) = (0f, Vector3.Zero);
        for (var i = 0; i < Points; i++)
        {
            var end = i / PerEnd % 2;
            // Points 0 to 4 go from 0 to 180 degrees round the front, 5 to 9 from 180 to 360 round
            // the rear, and 10 is back at 0. Point 2, at 90, faces straight ahead.
            var angle = 180f * (end + i % PerEnd / (PerEnd - 1f));
            var outward = new Vector3(0f, Maths.Cos(angle), Maths.Sin(angle));
            var middle = outward * WheelRadius + Vector3.Forward * (end == 0 ? EndWheelOffset : -EndWheelOffset);
            // The first step is measured from the origin, which merely shifts where the tread
            // pattern starts.
            run += Vector3.Distance(last, middle);
            last = middle;
            positions.AddRange(middle + Vector3.Left * (TrackWidth / 2f), middle + Vector3.Right * (TrackWidth / 2f));
            normals.AddRange(outward, outward);
            uvs.AddRange(new Vector2(run, 0f), new Vector2(run, 1f));
            // Each point after the first closes a quad with the one before: i = 1 gives triangles
            // 0, 2, 1 and 1, 2, 3.
            if (i > 0)
                indices.AddRange(2 * i - 2, 2 * i, 2 * i - 1, 2 * i - 1, 2 * i, 2 * i + 1);
        }
        return new() { Name = "Track", Positions = [.. positions], Normals = [.. normals], Uvs = [.. uvs], Indices = [.. indices] };
    }
}
