/*
 * Models the round control and pilot rooms, the gallery between rooms, and the small pieces that
 * go with the globe. Either room lays its floor with Deck, adds its own furniture, and closes the
 * back with Ribs, which must get the same radius as Deck for the sills to stand on the floor's
 * edge. Profiles passed to Column are pairs of height and radius, and Bands recolours the
 * stretches between them, counted from 0.
 */
namespace Brastell.Content;

/// <summary>The sets of the control room and the pilots' room. Each is seen from −z, with its floor at y = 0.</summary>
public static class RoomModels
{
    /// <summary>
    /// The palettes are declared above the models, which take them as arguments while the static
    /// members initialise in textual order.
    /// </summary>
    private static readonly Palette Bridge = new(hull: 0x39465E, trim: 0x161D2E, accent: 0x24508C, glow: 0x18A8F0);
    private static readonly Palette Lounge = new(hull: 0x454A66, trim: 0x1A1A30, accent: 0x503C8C, glow: 0x6C7CFF);
    private static readonly Coat Amber = Coat.Light(0xFF9A1E);

    /// <summary>A round observation deck: a projector table at the origin, consoles round it, and ribs with space between them.</summary>
    public static Model ControlRoom { get; } = new("Control room", Bridge, m =>
    {
        Deck(m, radius: 13f);
        // The last point, at 1.2, lies below the rim at 1.3, so the table top is a shallow dish.
        // Band 3 is the upright edge from 1.1 to 1.16, which glows. Adding a point shifts the band
        // numbers after it.
        m.Column(m.Hull.Bands(m.Trim, 1, 5).Bands(m.Glow, 3), 24,
            (0, 3.6f), (0.25f, 3.4f), (0.8f, 2.6f), (1.1f, 3.3f), (1.16f, 3.3f), (1.3f, 3f), (1.2f, 0));
        m.At(0, 1.26f, 0).Ring(m.Glow, 2.2f, 0.06f, 0.06f, 48).Ring(m.Glow, 1.3f, 0.05f, 0.06f, 32).Dome(m.Core, 0.35f);
        m.Radial(8).At(0, 1.2f, 2.75f).Block(m.Accent.Top(m.Metal), 0.5f, 0.3f, 0.7f, 0.6f);
        // Mirroring comes before the turn, so each yaw yields a console on either side of the z
        // axis, six in all. The yaw doubles as the seed, which gives every pair its own screen.
        foreach (var yaw in (float[])[28f, 54f, 80f])
            Console(m.Mirrored().Turned(yaw: yaw).At(0, 0, 9.6f), (int)yaw);
        Ribs(m, radius: 13f, height: 13f);
    });

    /// <summary>A smaller round room with a dais at the origin and lockers along its sides.</summary>
    public static Model PilotRoom { get; } = new("Pilot room", Lounge, m =>
    {
        Deck(m, radius: 10f);
        m.Column(m.Hull.Bands(m.Glow, 2).Bands(m.Trim, 4), 24, (0, 2.5f), (0.14f, 2.4f), (0.14f, 2f), (0.2f, 2f), (0.3f, 1.9f), (0.3f, 0));
        // Steps of 12° at a radius of 8.2 put the lockers about 1.7 apart, which leaves some 0.2
        // between cabinets 1.5 wide. A wider locker needs a larger step.
        foreach (var yaw in (float[])[24f, 36f, 48f, 60f, 72f])
        {
            var locker = m.Mirrored().Turned(yaw: yaw).At(0, 0, 8.2f);
            locker.Block(m.Hull, 1.5f, 4.2f, 1f, 0.92f, 0.12f);
            locker.At(0, 2.2f, -0.48f).Box(m.Trim, 1.05f, 3.1f, 0.1f, 0.04f).Mirrored().At(0.42f, 0, -0.05f).Box(m.Glow, 0.04f, 2.7f, 0.05f);
            locker.At(0, 3.2f, -0.55f).Box(Amber, 0.36f, 0.08f, 0.05f);
            locker.At(0, 1.1f, -0.55f).Row(4, y: 0.16f).Box(m.Metal, 0.55f, 0.06f, 0.05f);
        }
        Ribs(m, radius: 10f, height: 9f);
    });

    /// <summary>The open walkway that the camera glides along between the hangar and either room. It runs along x.</summary>
    public static Model Gallery { get; } = new("Gallery", Bridge, m =>
    {
        // Whatever is added to this builder is repeated ten times at a spacing of 12, so the
        // pieces are sized to one bay.
        var bay = m.Row(10, x: 12f);
        bay.At(0, -0.6f, -6f).Box(m.Shade, 11.8f, 1f, 28f, 0.2f);
        bay.At(0, 0, 8f).Block(m.Hull, 12f, 1.9f, 1.4f, 0.97f, 0.15f).At(0, 1.5f, -0.7f).Box(m.Glow, 8f, 0.1f, 0.1f);
        bay.At(0, 10.5f, 7f).Box(m.Trim, 12f, 0.5f, 0.6f, 0.1f);
        // Half a bay to the side, the rib covers the joint between two bays.
        var rib = bay.At(6f, 0, 8f);
        rib.Block(m.Accent, 1.3f, 2.8f, 2.2f, 0.6f, 0.12f).Strip(0.1f, (0, 3f, -0.5f), (0, 7f, -0.3f));
        rib.Tube(m.Hull, 6, (0, 0, 0, 0.5f), (0, 7f, 0.2f, 0.4f), (0, 10.5f, -1f, 0.4f), (0, 15f, -6f, 0.5f));
    });

    /// <summary>Rings of light that turn about the globe, whose radius is 1.</summary>
    public static Model GlobeRings { get; } = new("Globe rings", Bridge, m =>
    {
        var light = Coat.Light(0x1890D8, glow: 1.1f);
        m.Ring(light, 1.62f, 0.012f, 0.008f, 64);
        // One tick every 10°, from 1.645 to 1.715, just outside the ring at 1.62. The four amber
        // marks below fall every 90°.
        m.Radial(36).At(0, 0, 1.68f).Box(light, 0.012f, 0.008f, 0.07f);
        m.Radial(4).At(0, 0, 1.72f).Box(Amber, 0.1f, 0.012f, 0.05f);
    });

    public static Model Moon { get; } = new("Moon", Bridge, m => m.Smooth().Rock(Coat.Matt(0xB8C0D0), 0.2f, seed: 4));

    /// <summary>A pin that stands on the globe, pointing along +z.</summary>
    public static Model Pin { get; } = new("Pin", Bridge, m => m.Lathe(m.Core, 6, (0, 0.004f), (0.07f, 0.006f), (0.09f, 0.022f), (0.12f, 0)));

    private static void Deck(ModelBuilder m, float radius)
    {
        var plates = m.Shade.Bands(m.Trim, 1, 4).Bands(Coat.Light(0x0C5C98, glow: 1.2f), 2, 6);
        // With every height at 0 the column collapses into a flat disc, drawn from the outside in.
        // Bands 2 and 6 are the narrow stretches that light up: at a radius of 13 they run from
        // 10.92 to 10.79 and from 5.46 to 5.33.
        m.Column(plates, 32, (0, radius + 8f), (0, radius), (0, radius * 0.84f), (0, radius * 0.83f), (0, radius * 0.66f),
            (0, radius * 0.58f), (0, radius * 0.42f), (0, radius * 0.41f), (0, 0));
    }

    private static void Ribs(ModelBuilder m, float radius, float height)
    {
        const int Bays = 14;
        // Nine of the fourteen bays are built, reaching about 116° to either side of +z, so the
        // side toward −z stays open to the camera.
        for (var bay = -4; bay <= 4; bay++)
        {
            var sill = m.Turned(yaw: bay * 360f / Bays).At(0, 0, radius);
            // The share of the circumference that one bay takes, about 5.83 at a radius of 13, so
            // that neighbouring sills meet.
            var width = radius * MathF.Tau / Bays;
            sill.Block(m.Hull, width, 1.9f, 1.4f, 0.96f, 0.15f);
            sill.At(0, 1.5f, -0.7f).Box(m.Glow, width * 0.6f, 0.07f, 0.08f);
            sill.At(0, height * 0.78f, -radius * 0.07f).Box(m.Trim, width, 0.4f, 0.5f, 0.1f);

            var rib = m.Turned(yaw: (bay + 0.5f) * 360f / Bays).At(0, 0, radius);
            // Ribs stand half a bay on from the sills. Nine sills have eight gaps, from −90° to
            // 90°; a ninth rib would stand at 116° on one side with no partner.
            if (bay == 4)
                continue;
            rib.Block(m.Accent, 1.3f, 2.8f, 2.2f, 0.6f, 0.12f);
            // Negative z leans toward the room's axis. The tube ends 0.8 of the radius inward at
            // 1.3 times the height, where the ring of 0.22 radius below gathers the ribs.
            rib.Tube(m.Hull, 6, (0, 0, 0, 0.5f), (0, height * 0.45f, 0.3f, 0.36f), (0, height * 0.8f, -radius * 0.08f, 0.36f),
                (0, height * 1.15f, -radius * 0.4f, 0.45f), (0, height * 1.3f, -radius * 0.8f, 0.6f));
            rib.Strip(0.08f, (0, 3f, -0.3f), (0, height * 0.45f, -0.1f), (0, height * 0.72f, -radius * 0.062f - 0.34f));
        }
        m.At(0, height * 1.3f, 0).Ring(m.Hull.Under(m.Trim), radius * 0.22f, 1.2f, 0.8f, 24);
        m.At(0, height * 1.3f - 0.45f, 0).Ring(m.Glow, radius * 0.22f, 0.15f, 0.1f, 24);
    }

    private static void Console(ModelBuilder m, int seed)
    {
        m.Block(m.Hull, 3.4f, 1.3f, 1.4f, 0.9f, 0.1f);
        m.At(0, 1.34f, -0.2f).Turned(pitch: -18).Box(m.Trim, 3.1f, 0.12f, 1.1f, 0.04f).At(0, 0.07f, 0).Greebles(2.6f, 0.8f, 9, seed);
        var screen = m.At(0, 2.35f, 0.45f).Turned(pitch: 8);
        screen.Box(m.Trim, 3f, 1.6f, 0.12f, 0.05f).At(0, 0, -0.07f).Box(Coat.Light(0x0A2C54, glow: 1f), 2.76f, 1.36f, 0.02f);
        var dice = new Dice(seed);
        for (var bar = 0; bar < 9; bar++)
        {
            var level = dice.Range(0.15f, 1.05f);
            // Half the level minus 0.56 keeps the foot of each bar at −0.56 whatever its height,
            // and the tallest, 1.05, ends at 0.49, inside the screen. Nine steps of 0.28 run from
            // −1.12 to 1.12.
            screen.At(-1.12f + bar * 0.28f, level / 2f - 0.56f, -0.1f).Box(level > 0.9f ? Amber : m.Glow.Shaded(0.6f), 0.16f, level, 0.02f);
        }
    }
}
