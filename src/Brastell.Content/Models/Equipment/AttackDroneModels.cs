/*
 * Builds the attack drones from one recipe with varying fittings. Each entry in the list passes
 * Drone a name, three colours and a callback; Drone lays down the pod, eye and engine and then
 * runs the callback on the same builder, so fittings are placed relative to the pod's centre with
 * +z ahead. Wings and Crest hold the shapes that several drones share. The pod is at most 1.15
 * wide and 0.9 high, so a part must begin within about 0.5 of the axis to look attached.
 */
namespace Brastell.Content;

/// <summary>The 23 attack drones, about three units across, in the order of their cards. Each is shaped after what it throws.</summary>
public static class AttackDroneModels
{
    /// <summary>
    /// Gold is the accent of Halo and Seraph but the hull of Rebirth, so changing it recolours
    /// different parts of those drones.
    /// </summary>
    private const int White = 0xDCE4F0, Dark = 0x4A4660, Gold = 0xE0B848;

    /// <summary>
    /// Position matters: EquipmentIcons adds the index to 3001, so Beam is Item3001 and Rebirth, at
    /// index 22, is Item3023. Inserting a drone shifts the picture of those after it.
    /// </summary>
    public static IReadOnlyList<Model> All { get; } =
    [
        Drone("Beam", White, 0x2474E8, 0x18B4FF, m =>
        {
            m.At(0f, 0f, 0.6f).Gun(0.16f, 1.2f);
            Wings(m, (0.4f, 0.3f, -0.7f), (1.4f, -0.6f, -1f));
        }),
        Drone("Prism", White, 0x38B8B0, 0x30F0E0, m =>
        {
            // A crystal grows along +y, and a pitch of 90 would lay it straight ahead. At 80 the
            // three crystals still lean 10 degrees away from the axis, so they spread towards the
            // front.
            m.Barrel(3).At(0f, 0.85f, -0.6f).Turned(pitch: 80f).Crystal(m.Glow, 0.26f, 2.1f);
            m.At(0f, 0f, -0.3f).Upright().Faceted().Ring(m.Accent, 0.85f, 0.3f, 0.4f, 6);
        }),
        Drone("Ember", White, 0xD8602A, 0xFF8818, m =>
        {
            m.Mirrored().At(0.85f, 0f, 0f).Lathe(m.Accent.Bands(m.Trim, 1).Bands(m.Glow, 2), 8, (-0.9f, 0.2f), (0.2f, 0.38f),
                (0.5f, 0.38f), (1.1f, 0.02f));
            Crest(m);
        }),
        Drone("Inferno", Dark, 0xD8402A, 0xFF6810, m =>
        {
            m.Mirrored().Tube(m.Accent.Bands(m.Glow, 2), 6, (0.3f, 0f, -0.5f, 0.4f), (1.2f, 0.1f, -0.2f, 0.36f),
                (1.4f, 0.2f, 0.8f, 0.22f), (0.9f, 0.2f, 1.8f, 0.02f));
            m.At(0f, 0f, 1.3f).Ball(m.Glow, 0.45f);
            Crest(m);
        }),
        Drone("Frost", White, 0x78B8E8, 0x70D0FF, m => m.Radial(6).At(0f, 0f, 0.4f).Turned(pitch: 90f).Crystal(m.Glass, 0.24f, 1.3f)),
        Drone("Glacier", White, 0x3878C8, 0x58B8FF, m =>
        {
            // The negative roll tips the cluster's upward direction towards +x, and the mirror
            // does the same on the other side, so both clusters lean away from the pod.
            m.Mirrored().At(0.55f, 0f, -0.3f).Turned(roll: -50f).Crystals(m.Glass, 1.6f, 5, seed: 3);
            m.At(0f, 0f, 0.6f).Turned(pitch: 90f).Crystal(m.Glow, 0.28f, 1.5f);
        }),
        Drone("Spark", White, 0xD8B828, 0xFFE030, m =>
        {
            m.Mirrored().Strip(m.Metal, 0.18f, (0.3f, 0f, 0f), (1.1f, 0f, -0.3f), (0.9f, 0f, 0.4f), (1.3f, 0f, 1f));
            // This position repeats the last point of the strip above, which puts the ball on the
            // end of the wire. Move both together.
            m.Mirrored().At(1.3f, 0f, 1f).Ball(m.Glow, 0.3f, 8);
        }),
        Drone("Tempest", Dark, 0x4858D8, 0x7898FF, m =>
        {
            // The points trace a whole outline in x and z. It starts and ends at x = 0.3, inside
            // the pod, so the bolt's open root is hidden and the mirrored pair seems to grow out
            // of the body.
            m.Mirrored().Slab(m.Accent.Rim(m.Glow), 0.16f, 0.05f, (0.3f, 0.5f), (1.2f, 1.3f), (1f, 0.3f), (1.9f, 0.5f), (0.9f, -1.3f),
                (0.9f, -0.4f), (0.3f, -0.6f));
            m.At(0f, 0.5f, -0.3f).Row(3, y: 0.22f).Ring(m.Glow, 0.3f, 0.1f, 0.08f, 8);
        }),
        Drone("Gust", White, 0x48B878, 0x58F0A0, m => Wings(m, (0.4f, 0.3f, -0.6f), (1.1f, 0.3f, -0.4f), (1.6f, 0.8f, 0.3f), (1.7f, 1.4f, 1.3f))),
        Drone("Cyclone", White, 0x209868, 0x30E890, m =>
        {
            // The ring and the blades are both drawn from this place, so moving it moves the whole
            // fan on both sides.
            var fan = m.Mirrored().At(1.15f, 0f, 0f);
            fan.Ring(m.Accent.Top(m.Hull), 0.7f, 0.18f, 0.36f, 12);
            // A wing extends along x, so pitch twists each blade about its own length as on a
            // propeller. Blades end at 0.6, short of the ring's radius of 0.7.
            fan.Radial(4).Turned(pitch: 20f).Wing(m.Glow, 0.05f, (0f, 0.06f, -0.06f), (0.6f, 0.22f, -0.16f));
        }),
        Drone("Tide", White, 0x2888D8, 0x28A8FF, m =>
        {
            Wings(m, (0.3f, 0.9f, -0.8f), (1f, 0.4f, -0.5f, 0.15f), (1.7f, -0.4f, -0.55f, -0.15f));
            m.Tube(m.Accent.Bands(m.Glow, 1), 6, (0f, 0.2f, -0.7f, 0.2f), (0f, 0.5f, -1.5f, 0.12f), (0f, 1f, -1.9f, 0.03f));
        }),
        Drone("Maelstrom", Dark, 0x1868C8, 0x1890FF, m => m.Radial(5).Tube(m.Accent.Bands(m.Glow, 2), 6,
            (0f, 0f, 0.4f, 0.32f), (0.4f, 0f, 1.1f, 0.26f), (1.1f, 0f, 1.15f, 0.16f), (1.6f, 0f, 0.6f, 0.03f))),
        Drone("Halo", White, Gold, 0xFFD860, m =>
        {
            m.At(0f, 0.85f, 0f).Ring(m.Glow, 0.95f, 0.16f, 0.1f);
            Wings(m, (0.4f, 0.4f, -0.5f), (1.2f, -0.1f, -0.5f));
        }),
        Drone("Seraph", White, Gold, 0xFFE890, m =>
        {
            // Three sweeps, each mirrored, give six wings. A positive yaw carries the +x wing
            // backwards, so -25 leans forward and 45 trails, while the roll lifts the tips.
            foreach (var sweep in (float[])[-25f, 10f, 45f])
                m.Mirrored().Turned(yaw: sweep, roll: 14f).Wing(m.Hull.Edges(m.Accent, m.Glow), 0.1f, (0.3f, 0.2f, -0.2f),
                    (1.3f, 0.3f, -0.3f), (2f, -0.2f, -0.3f));
            m.At(0f, 0.6f, -0.6f).Upright().Ring(m.Glow, 0.6f, 0.1f, 0.1f);
        }),
        Drone("Shade", Dark, 0x6838A8, 0x9048FF, m => m.Mirrored().Slab(m.Accent.Rim(m.Trim), 0.14f, 0.05f,
            (0.3f, 0.4f), (1.1f, 0.9f), (1.9f, -0.2f), (1.35f, -0.05f), (1.15f, -0.8f), (0.75f, -0.4f), (0.3f, -0.9f))),
        Drone("Eclipse", Dark, 0x5028A0, 0x7838FF, m =>
        {
            // Ring hands back the builder it was called on, so the second ring shares the 18
            // degree tilt and the centre of the first.
            m.Turned(roll: 18f).Ring(m.Glow, 1.45f, 0.12f, 0.08f, 20).Ring(m.Accent, 1.2f, 0.36f, 0.14f, 20);
            m.At(0f, 0.45f, -0.2f).Ball(Coat.Metal(0x14101E), 0.6f);
        }),
        Drone("Shuriken", Dark, 0xA8B4C8, 0x80D8FF, m => m.Turned(yaw: 45f).Radial(4).Slab(m.Accent.Rim(m.Glow), 0.14f, 0.04f,
            (-0.45f, 0.3f), (-0.3f, 1.2f), (0.45f, 1.9f), (0.2f, 1f), (0.45f, 0.3f))),
        Drone("Meteor", Dark, 0xB86030, 0xFF8020, m =>
        {
            // The ring is chained after the rock and so is centred on it. Its radius equals the
            // rock's 0.62, which makes it show as a belt around the stone.
            m.Mirrored().At(1.05f, 0f, -0.1f).Rock(Coat.Matt(0x8A6A58), 0.62f, seed: 4, detail: 1).Upright().Ring(m.Glow, 0.62f, 0.12f,
                0.12f, 10);
            m.At(0f, 0.6f, -0.6f).Rock(Coat.Matt(0x8A6A58), 0.4f, seed: 9, detail: 1);
        }),
        Drone("Hornet", 0xE8C030, 0x2E3A54, 0xFFC020, m =>
        {
            // The sections run backwards from z = -0.6, and bands count in that order. Trim
            // therefore stripes band 1, from -0.95 to -1.25, and band 3, the tapering sting.
            m.Lathe(m.Hull.Bands(m.Trim, 1, 3), 8, (-0.6f, 0.3f), (-0.95f, 0.5f), (-1.25f, 0.5f), (-1.55f, 0.36f), (-2.1f, 0.02f));
            m.Mirrored().At(0f, 0.3f, 0f).Wing(m.Glass, 0.06f, (0.3f, 0.3f, 0f), (1.2f, 0.2f, -0.6f, 0.3f), (1.7f, -0.4f, -0.7f, 0.45f));
            m.Mirrored().At(0.7f, -0.2f, 0.4f).Missile(1.3f);
        }),
        Drone("Hammer", 0xA8B4C0, 0x587848, 0x58C8FF, m =>
        {
            m.At(0f, 0f, 0.9f).Box(m.Accent.Rim(m.Trim), 2.6f, 0.55f, 0.7f, 0.14f);
            m.Mirrored().At(0.9f, -0.1f, -0.2f).Missile(2.3f);
            // The hammer head is 0.7 deep about z = 0.9, so its face is at 1.25. This light spans
            // 1.24 to 1.30, sinking in slightly to avoid a gap while still standing proud.
            m.Mirrored().At(1f, 0f, 1.27f).Box(m.Glow, 0.35f, 0.18f, 0.06f);
        }),
        Drone("Nano", White, 0x58B838, 0x70F038, m => m.Radial(6).At(0f, 0f, 1.15f).Faceted()
            .Column(m.Accent.Top(m.Glow), 6, (-0.2f, 0.3f), (0f, 0.46f), (0.25f, 0.3f))),
        Drone("Elixir", White, 0x28A898, 0x28F0B8, m => m.Mirrored().At(0.95f, -0.4f, -0.1f).Column(m.Glow.Bands(m.Accent, 0, 3, 4), 8,
            (0f, 0.3f), (0.2f, 0.55f), (0.55f, 0.52f), (0.95f, 0.17f), (1.25f, 0.17f), (1.35f, 0.26f))),
        Drone("Rebirth", Gold, 0xE04828, 0xFFA828, m =>
        {
            Wings(m, (0.3f, 0.5f, -0.6f), (1f, 1f, -0.4f, 0.35f), (1.6f, 0.5f, -0.6f, 0.6f), (2f, -0.8f, -0.9f, 0.5f));
            // The three feathers share one root and part on the way back. For a spread of 0.6 the
            // middle point is at x = 0.36 and the tip at 0.6; zero gives the straight one.
            foreach (var spread in (float[])[-0.6f, 0f, 0.6f])
                m.Tube(m.Accent.Bands(m.Glow, 1), 4, (0f, 0.1f, -0.7f, 0.1f), (spread * 0.6f, 0.2f, -1.5f, 0.2f), (spread, 0.4f, -2.2f, 0.02f));
            Crest(m);
        }),
    ];

    /// <summary>All are built round one pod, with an eye and an engine.</summary>
    private static Model Drone(string name, int hull, int accent, int glow, Action<ModelBuilder> fittings) =>
        new($"{name} Drone", new Palette(hull, 0x27324A, accent, glow, glass: 0x88CCF8), m =>
        {
            // Sections run from nose to tail, so band 3 is the last one, between z = -0.6 and
            // -0.9, and its trim frames the engine.
            m.Loft(Profile.Fuselage, m.Hull.Side(0, m.Accent, 1, 2).Bands(m.Trim, 3).Under(m.Trim),
                (1f, 0.45f, 0.35f), (0.6f, 0.95f, 0.75f), (0f, 1.15f, 0.9f), (-0.6f, 0.95f, 0.75f), (-0.9f, 0.6f, 0.5f));
            m.At(0f, 0.22f, 0.6f).Ball(m.Glow, 0.28f, 8);
            m.At(0f, 0f, -1f).Nozzle(0.26f);
            // Runs on the same unmoved builder, because At returns a separate place and leaves m
            // at the pod's centre.
            fittings(m);
        });

    /// <summary>
    /// Ribs describe the +x wing only; the mirror supplies the other, so callers must not mirror
    /// again.
    /// </summary>
    private static void Wings(ModelBuilder m, params Rib[] ribs) => m.Mirrored().Wing(m.Accent.Edges(m.Hull, m.Glow), 0.16f, ribs);

    /// <summary>
    /// Not mirrored, since the fin stands on the centre line and a mirrored copy would coincide
    /// with it.
    /// </summary>
    private static void Crest(ModelBuilder m) =>
        m.Fin(m.Accent.Edges(m.Glow, m.Trim), 0.1f, 0f, (0.3f, 0.2f, -0.7f), (1.1f, -0.8f, -1.1f));
}
