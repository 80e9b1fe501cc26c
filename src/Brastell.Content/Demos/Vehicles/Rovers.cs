/*
 * Builds the rovers' models, the marker for a destination, and whole rovers ready to drive. Rover
 * starts from an unscaled root that carries the body and a trigger box, then hangs the enlarged
 * hull, a hidden selection ring and four wheels on it. WheelAt makes each wheel as a collider with
 * a tyre model below it, and the controller receives the colliders in pairs as axles. The models
 * are shared static values, while every call to Rover makes new nodes from them.
 */
namespace Brastell.Content;

/// <summary>The swarm's wheeled scouts, as the vehicle demo commands them, and the marker of where they were sent.</summary>
public static class Rovers
{
    /// <summary>
    /// Models and wheel positions are authored at a smaller size and enlarged by this. The root
    /// stays unscaled, so the trigger box and the selection ring are given in final units.
    /// </summary>
    private const float Scale = 1.6f;
    /// <summary>
    /// Serves as the hub's height too, so a wheel just reaches the root's ground level: 0.85 × 1.6
    /// = 1.36 for both radius and height.
    /// </summary>
    private const float WheelRadius = 0.85f;
    /// <summary>
    /// Both are distances from the centre, not full widths: scaled, the wheels sit 3.44 to each
    /// side and 3.68 ahead and behind.
    /// </summary>
    private const float Track = 2.15f, Axle = 2.3f;

    private static Palette Amber => new(0xF09A28, 0x33201E, 0xE8DCC4, 0xFF2818);

    public static Model Hull { get; } = new("Rover hull", Amber, m =>
    {
        m.At(0, 0.95f, 0).Deck(m.Hull.Rim(m.Shade), 1.1f, 0.35f, (0.8f, 3.6f), (1.6f, 2.7f), (1.7f, -2.6f), (1.2f, -3.3f));
        m.At(0, 2.05f, -2.4f).Vent(1.6f, 1f);
        m.At(0, 1.6f, 2.3f).Head(1.4f, 1.2f);
        m.At(0, 2.05f, 0.3f).Heart(1.1f);
        var both = m.Mirrored();
        both.At(Track, 1.35f, Axle).Block(m.Trim.Top(m.Hull), 0.7f, 0.35f, 1.9f, 0.8f, 0.06f);
        both.At(Track, 1.35f, -Axle).Block(m.Trim.Top(m.Hull), 0.7f, 0.35f, 1.9f, 0.8f, 0.06f);
        both.At(1.25f, 1.5f, 3.3f).Talon(0.55f, 1.7f, 0.25f);
        both.At(0.75f, 2.15f, -0.9f).Antenna(1.3f);
        m.Strip(0.12f, (-1.3f, 2.02f, 1.2f), (0f, 2.1f, 1.6f), (1.3f, 2.02f, 1.2f));
    });

    /// <summary>A tyre about its hub, rolling about x.</summary>
    public static Model Wheel { get; } = new("Rover wheel", Amber, m =>
        m.At(-0.35f, 0, 0).Turned(yaw: 90).Lathe(m.Trim.Bands(m.Metal, 2).Bands(m.Glow, 3), 12,
            (0, WheelRadius * 0.8f), (0.08f, WheelRadius), (0.62f, WheelRadius), (0.7f, WheelRadius * 0.8f), (0.72f, WheelRadius * 0.35f), (0.76f, 0)));

    /// <summary>A glowing ring that lies on the ground round a selected rover.</summary>
    public static Model Halo { get; } = new("Selection ring", new(0x35D6FF, 0x0B1426, 0x35D6FF, 0x35D6FF), m =>
        m.Ring(m.Glow, 6.4f, 0.26f, 0.08f, 32));

    /// <summary>Where a right click sent the selection. It spins, fades and removes itself.</summary>
    public static Template Destination { get; } = new(() =>
    {
        // The marker is laid down pitched up by a right angle, so what is to lie flat is built upright about its z.
        var marker = new Node("Destination").With(new AutoDestroyObject { Lifetime = 1.4f });
        // This child turns by a right angle to cancel the marker's own pitch, so that the ring,
        // modelled level, lies on the ground again.
        var level = marker.AddChild("Level").With(Effects.Shockwave(9f, EffectColors.Cyan), Effects.PickupHalo(4f, EffectColors.Cyan));
        level.LocalEulerAngles = new(90f, 0f, 0f);
        // Only x and z shrink, which takes the ring from 6.4 to 2.88 across its plane and leaves
        // its height alone.
        level.Add(Halo.ToNode("Ring").With(new TRELK_SpinObject { SpinSpeed = 180f })).LocalScale = new(0.45f, 1f, 0.45f);
        return marker;
    });

    public static Node Rover(Vector3 place, float yaw)
    {
        // SelectUnits' own tag marks the root as a unit. The box is only a trigger and holds
        // nothing up; the rover stands on its wheel colliders.
        var rover = new Node("Rover") { Tag = SelectUnits.UnitTag, LocalPosition = place, LocalEulerAngles = new(0f, yaw, 0f) }
            .With(new Body { Mass = 140f, UseGravity = true, GyrationRadius = 3f, AngularDrag = 1.5f },
                new BoxCollider { Center = new(0f, 2.4f, 0f), Size = new(7f, 3.4f, 11.5f), IsTrigger = true });
        var model = rover.Add(Hull.ToNode("Model"));
        model.LocalScale = new(Scale);
        var ring = rover.Add(Halo.ToNode("Selection").With(new TRELK_SpinObject { SpinSpeed = 40f }));
        ring.LocalPosition = Vector3.Up * 0.3f;
        // Hidden from the start; the controller gets this node as its SelectionIndicator.
        ring.Active = false;

        // Each call also adds two wheels to the rover, so it must run just once for each axle. All
        // four wheels drive, but only the front pair steers.
        Axle Pair(float z, bool steers) => new() { LeftWheel = WheelAt(rover, -Track, z), RightWheel = WheelAt(rover, Track, z), Driven = true, Steering = steers };
        var driving = new WheeledVehicleController
        {
            Axles = [Pair(Axle, steers: true), Pair(-Axle, steers: false)],
            Torque = 700f,
            BrakeTorque = 2500f,
            TopSpeed = 26,
            MaxSteeringAngle = 35f,
            SelectionIndicator = ring,
        };
        // The target starts at the rover's own place, so it has nowhere to go before an order
        // comes.
        return rover.With(driving, new VehicleInput { UsesPathfinding = false, Wanders = false, targetPos = place }, Effects.SmokeTrail(1.2f).Named("Dust"));
    }

    /// <summary>
    /// Takes x and z in authored units and scales them here. The wheel's node keeps a scale of 1,
    /// so the collider's radius is multiplied by hand and only the tyre is scaled.
    /// </summary>
    private static WheelCollider WheelAt(Node rover, float x, float z)
    {
        var wheel = rover.AddChild("Wheel", new Vector3(x, WheelRadius, z) * Scale)
            .Add(new WheelCollider { Radius = WheelRadius * Scale, SuspensionTravel = 0.5f, Grip = 2.5f, GroundMask = LayerMasks.Ground });
        var tyre = wheel.Node.Add(Wheel.ToNode("Tyre"));
        // The tyre's two faces differ, so those on the left are mirrored in x to turn the same
        // face outward.
        tyre.LocalScale = new(x < 0f ? -Scale : Scale, Scale, Scale);
        return wheel;
    }
}
