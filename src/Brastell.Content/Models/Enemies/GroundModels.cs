/*
 * Builds the ground forces as separate parts: a shared turret base, heads and barrels, a tank,
 * buildings and the pieces of a gate. Each part is modelled about its own origin, so heads and
 * barrels are not joined to a base here. Footings start below y = 0, and the parts above are
 * stacked by adding up heights. Both sets of rocket pods come from one helper that takes only
 * their distance from the middle.
 */
namespace Brastell.Content;

/// <summary>The swarm's ground forces. They stand on y = 0, on footings that reach deep enough for any slope.</summary>
public static class GroundModels
{
    /// <summary>
    /// Some of these share a name with the aircraft palettes but are separate colours, so a change
    /// here leaves the aircraft as they are.
    /// </summary>
    private static Palette Crimson => new(0xD8383C, 0x2C1A24, 0xE8D0A8, 0xFF7010);
    private static Palette Amber => new(0xF09A28, 0x33201E, 0xE8DCC4, 0xFF2818);
    private static Palette Violet => new(0xA458E0, 0x241836, 0xE8D0F4, 0xFF2898);
    private static Palette Bone => new(0xDCCCB0, 0x30222A, 0xD43038, 0xFF4A18);
    private static Palette Steel => new(0x8C8496, 0x261E2C, 0xD8383C, 0xFF5810);

    /// <summary>What every turret stands on. Its ring is at y = 1.3.</summary>
    public static Model Emplacement { get; } = new("Emplacement", Steel, m =>
    {
        // Stations climb as height and radius. The first, at -4, is the buried footing; the last,
        // at 1.3, is the ring, so raising it moves the seat for the heads.
        m.Faceted().Column(m.Hull.Bands(m.Trim, 0, 4).Bands(m.Shade, 1).Bands(m.Glow, 3), 8,
            (-4f, 3.3f), (0f, 2.9f), (0.7f, 2.6f), (1f, 2.05f), (1.12f, 1.85f), (1.3f, 1.5f));
        var claws = m.Turned(yaw: 45).Radial(4).At(0, 0.9f, 1.9f);
        // The fourth number lowers a section. At the tip, 0.9 - 2.6 = -1.7, so the claws dig into
        // the ground.
        claws.Loft(Profile.Chamfered, m.Hull.Bands(m.Accent, 1).Bands(m.Trim, 2),
            (0, 1.1f, 0.6f), (0.9f, 1.2f, 0.8f, -0.1f), (1.7f, 0.9f, 0.9f, -0.7f), (2.4f, 0.4f, 1.6f, -2.6f));
    });

    public static Model GunHead { get; } = new("Gun head", Crimson, m =>
    {
        m.At(0, 0.6f, 0).Deck(m.Hull.Rim(m.Shade), 1.3f, 0.35f, (0.9f, 1.3f), (1.8f, 0.4f), (1.7f, -1f), (0.9f, -1.9f));
        m.At(0, 1.25f, -0.4f).Eye(0.5f);
        m.Mirrored().At(1.6f, 0.8f, -1.2f).Turned(yaw: 8).Talon(0.8f, 3f, 0.12f);
        m.At(0.9f, 1.2f, -1.2f).Antenna(1.6f);
    });

    public static Model GunBarrels { get; } = new("Gun barrels", Crimson, m =>
    {
        m.Box(m.Accent, 1.9f, 0.85f, 1.1f, 0.15f);
        // The two guns stand 0.475 either side of the middle, well within the 1.9 wide box that
        // holds them.
        m.Row(2, x: 0.95f).At(0, 0, 0.3f).Gun(0.23f, 3.1f);
    });

    public static Model GatlingHead { get; } = new("Gatling head", Amber, m =>
    {
        m.At(0, 0.7f, -0.4f).Carapace(2.6f, 1.8f, 3.2f);
        // The turn of 90 degrees lays the drum's axis sideways, out of the cheek. The final radius
        // of 0 closes its end.
        m.Mirrored().At(1.2f, 0.7f, -0.6f).Turned(yaw: 90).Lathe(m.Trim.Bands(m.Accent, 1).Bands(m.Glow, 2), 8, (0, 0.8f), (0.5f, 0.8f), (0.7f, 0.55f), (0.75f, 0));
    });

    public static Model GatlingBarrels { get; } = new("Gatling barrels", Amber, m => m.Row(2, x: 1.1f).Gatling(0.45f, 3f));

    public static Model RocketHead { get; } = new("Rocket head", Violet, m =>
    {
        // A block stands on its base, unlike a box, which is centred. Its top is therefore at y =
        // 1.5, where the eye goes.
        m.Block(m.Hull.Top(m.Accent), 1.5f, 1.5f, 2.4f, 0.7f, 0.15f);
        m.At(0, 1.5f, 0.1f).Eye(0.35f);
        m.At(0, 0.9f, -1f).Turned(pitch: -20, yaw: 180).Thorn(0.8f, 1.8f);
    });

    public static Model RocketPods { get; } = new("Rocket pods", Violet, m => Pods(m, 1.6f));

    public static Model TankHull { get; } = new("Tank hull", Amber, m =>
    {
        m.At(0, 1.35f, 0).Deck(m.Hull.Rim(m.Shade), 1.5f, 0.4f, (1.1f, 4.2f), (2f, 2.8f), (2f, -3.2f), (1.4f, -3.9f));
        m.At(0, 2.1f, -2.7f).Vent(2.2f, 1.3f);
        m.At(0, 1.5f, 3.2f).Head(1.9f, 1.7f);
        var both = m.Mirrored();
        both.At(2.6f, 2f, 0).Row(3, z: 1.9f).Block(m.Hull.Top(m.Accent), 1.1f, 0.4f, 1.6f, 0.85f, 0.06f);
        // Four wheels a side are spaced along the hull first, then each is turned to face outward.
        // The radius of 0.75 at height 0.9 leaves them 0.15 above y = 0.
        both.At(2f, 0.9f, 0).Row(4, z: 1.9f).Turned(yaw: 90).Lathe(m.Metal.Bands(m.Accent, 1), 8, (0, 0.75f), (1.4f, 0.75f), (1.55f, 0.3f));
        both.At(1.5f, 1.3f, 3.4f).Talon(0.7f, 2.2f, 0.3f);
    });

    public static Model TankHead { get; } = new("Tank head", Crimson, m => m.At(0, 0.3f, 0).Heart(1.6f));

    public static Model TankPods { get; } = new("Tank pods", Crimson, m => Pods(m, 1.9f));

    /// <summary>A brood refinery. It is placed turned, with its +x toward the player.</summary>
    public static Model Refinery { get; } = new("Refinery", Bone, m =>
    {
        // The storeys are stacked by hand: -3 + 3.3 = 0.3 is the floor of the next block, and 0.3
        // + 1.4 = 1.7 the floor of the one above. A changed height moves everything over it.
        m.At(0, -3f, 0).Block(m.Trim, 6.4f, 3.3f, 7.2f, 0.9f, 0.1f);
        m.At(-0.6f, 0.3f, 0).Block(m.Hull.Top(m.Shade), 3.6f, 1.4f, 5.6f, 0.92f, 0.12f);
        // The block's +x face starts at -0.6 + 1.8 = 1.2 and leans inward as it rises, so 1.19
        // keeps the windows just outside it.
        m.At(1.19f, 1.05f, 0).Windows(9, 0.52f, 0.35f, seed: 4);
        m.At(-0.7f, 1.7f, 0.9f).Block(m.Hull.Top(m.Accent), 2.3f, 1.3f, 2.6f, 0.8f, 0.1f);
        m.At(0.38f, 2.3f, 0.9f).Windows(4, 0.45f, 0.3f, seed: 1);
        m.At(0.2f, 1.7f, -1.6f).Vent(1f, 1.5f);
        // The last station drops back to 1.9 inside the rim at 2, which leaves a shallow hollow at
        // the chimney's mouth.
        m.At(-1.4f, 1.6f, -1.6f).Row(2, z: 1.1f).Column(m.Hull.Bands(m.Accent, 1).Bands(m.Trim, 2).Bands(m.Glow, 3), 8,
            (0, 0.5f), (1.4f, 0.36f), (1.9f, 0.36f), (2f, 0.3f), (1.9f, 0));
        var vats = m.At(2.05f, 0.3f, 0).Row(3, z: 2f);
        vats.Column(m.Accent.Bands(m.Glow, 1).Bands(m.Hull, 3), 10, (0, 0.7f), (0.3f, 0.7f), (0.5f, 0.66f), (0.7f, 0.7f), (1f, 0.25f));
        // The pipe climbs from the vat's top and ends at x = 0.95, y = 1.8, just over the edge of
        // the roof at 1.7.
        vats.Tube(m.Metal, 6, (0, 0.9f, 0, 0.12f), (-0.3f, 1.4f, 0, 0.12f), (-1.1f, 1.5f, 0, 0.12f));
        m.At(-2f, 1.7f, 2.3f).Antenna(2.2f);
    });

    public static Model Dish { get; } = new("Dish", Bone, m =>
    {
        m.Column(m.Trim, 6, (0, 0.35f), (0.6f, 0.15f));
        // The stations go up the outside of the bowl, turn at the rim and come back down the
        // inside. The last band then rises from 0.05 to 0.9 as a glowing spike in the middle.
        m.At(0, 0.7f, 0).Turned(pitch: -40).Lathe(m.Hull.Bands(m.Trim, 0).Bands(m.Accent, 1, 2).Bands(m.Glow, 4), 12,
            (-0.2f, 0.2f), (0.25f, 1f), (0.35f, 1f), (0.25f, 0.8f), (0.05f, 0.12f), (0.9f, 0));
    });

    /// <summary>The height of the middle of the gate's ring.</summary>
    public const float GateHub = 4.6f;

    public const float GateRadius = 3.4f;
    /// <summary>
    /// Tied to the segment's length: eight flat pieces round a radius of 3.4 need 2 × 3.4 × tan
    /// 22.5° = 2.82 each, and the segment is 2.9 long, so neighbours overlap a little.
    /// </summary>
    public const int GateSegments = 8;

    public static Model GateFoot { get; } = new("Gate foot", Steel, m =>
    {
        m.At(0, -4f, 0).Block(m.Trim, 12f, 4.4f, 6.5f, 0.88f, 0.2f);
        m.At(0, 0.4f, 0).Deck(m.Hull.Rim(m.Shade), 0.7f, 0.2f, (1.6f, 2.6f), (4.6f, 1.8f), (4.6f, -1.8f), (1.6f, -3.2f));
        m.At(0, 0.75f, -1.9f).Vent(2.2f, 1.6f);
        m.Mirrored().At(3.2f, 0.75f, -1.3f).Greebles(1.8f, 0.8f, 4, seed: 5);
    });

    /// <summary>An eighth of the ring, with its thorn pointing up.</summary>
    public static Model GateSegment { get; } = new("Gate segment", Crimson, m =>
    {
        // Turned so that its length runs along x. The ends are lowered by 0.3 to follow the ring,
        // which falls about 0.33 at x = 1.45.
        m.Turned(yaw: 90).Loft(Profile.Chamfered, m.Hull.Bands(m.Trim, 0, 4).Bands(m.Accent, 2),
            (-1.45f, 1f, 0.6f, -0.3f), (-1.05f, 1.6f, 1.1f, -0.12f), (-0.25f, 1.7f, 1.2f), (0.25f, 1.7f, 1.2f), (1.05f, 1.6f, 1.1f, -0.12f),
            (1.45f, 1f, 0.6f, -0.3f));
        m.Strip(0.2f, (-1f, -0.65f, -0.6f), (0, -0.55f, -0.7f), (1f, -0.65f, -0.6f));
        m.At(0, 0.4f, 0).Upright().Thorn(0.9f, 1.6f);
    });

    /// <summary>The horn to the right of the ring.</summary>
    public static Model GateHorn { get; } = new("Gate horn", Crimson, m =>
    {
        m.Block(m.Shade.Top(m.Trim), 2f, 1.6f, 2.8f, 0.75f, 0.15f);
        m.At(0, 0.9f, -1.2f).Turned(pitch: -80).Eye(0.4f);
        // The roll is applied before Upright, so it tilts the whole standing horn to one side.
        m.At(0, 1f, 0).Turned(roll: -14).Upright().Talon(1.7f, 6.8f, 0.25f);
    });

    /// <summary>A skull that watches the ship come.</summary>
    public static Model Sentry { get; } = new("Sentry", Bone, m =>
    {
        m.Column(m.Trim.Bands(m.Glow, 1), 8, (0, 0.6f), (0.3f, 0.45f), (0.45f, 0.4f));
        m.At(0, 0.8f, -0.7f).Head(1.3f, 1.9f);
        m.Mirrored().At(0.45f, 0.8f, -0.2f).Talon(0.35f, 1.7f, 0.3f);
    });

    public static Model GateRotor { get; } = new("Gate rotor", Violet, m =>
    {
        // Barrel repeats round the z axis, where Radial goes round the vertical, so the three
        // blades form an upright rotor.
        m.Barrel(3).At(0, 0.4f, 0).Upright().Talon(0.55f, 2.1f, 0.5f);
        m.Turned(pitch: -90).Eye(0.55f);
    });

    /// <summary>
    /// The distance is from the middle to the centre of each pod. The crossbar is twice as wide, so
    /// it reaches into both pods whatever the value.
    /// </summary>
    private static void Pods(ModelBuilder m, float apart)
    {
        m.Box(m.Metal, apart * 2f, 0.5f, 0.5f);
        var pod = m.Mirrored().At(apart, 0, 0);
        // The last station steps back from z = 1.6 to 1.5 and narrows, which leaves a raised lip
        // round the pod's mouth.
        pod.Loft(Profile.Chamfered, m.Hull.Bands(m.Trim, 0, 4).Bands(m.Accent, 2),
            (-1.6f, 1f, 0.9f), (-1.2f, 1.5f, 1.3f), (0.3f, 1.5f, 1.3f), (0.8f, 1.5f, 1.3f), (1.6f, 1.45f, 1.25f), (1.5f, 1.2f, 1f));
        // The roll of 45 degrees puts the four rockets in the corners, about 0.31 across and 0.31
        // up or down from the pod's centre.
        pod.At(0, 0, 1.4f).Turned(roll: 45).Barrel(4).At(0.44f, 0, 0).Lathe(m.Accent.Bands(m.Glow, 1), 6, (0, 0.24f), (0.4f, 0.24f), (0.9f, 0));
        // One muzzle serves the whole pod, on its centre line, rather than one for each rocket.
        pod.At(0, 0, 2f).Mount(Mount.Muzzle, 0.4f);
    }
}
