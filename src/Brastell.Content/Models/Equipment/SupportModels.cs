/*
 * Builds escorts, shields, chips and cores, each group through its own helper that fixes the
 * colours and any shared parts. Escort and Shield run a callback for what differs, while Chips and
 * Cores make one model for each entry of StatColors. The index in that array also picks the shape
 * in StatSign, so the two must keep the same order. EquipmentIcons derives its names from the
 * positions in these lists.
 */
namespace Brastell.Content;

/// <summary>Escort drones, shield generators and salvage.</summary>
public static class SupportModels
{
    /// <summary>The colour of each salvaged stat: attack, defence, hull, speed, shield.</summary>
    private static readonly int[] StatColors = [0xFF4838, 0x3888FF, 0x38E868, 0xFFC828, 0xA860FF];

    public static IReadOnlyList<Model> Escorts { get; } =
    [
        Escort("Scout Drone", 0x2FA858, 0.8f, m =>
        {
            m.Mirrored().Wing(m.Hull.Edges(m.Accent, m.Trim), 0.12f, (0.3f, 0.2f, -0.6f), (1.9f, -0.1f, -0.45f));
            m.At(0f, 0.35f, -0.5f).Column(m.Accent.Bands(m.Glow, 2), 12, (0f, 0.1f), (0.3f, 0.1f), (0.4f, 0.65f), (0.48f, 0.65f), (0.6f, 0.1f));
        }),
        Escort("Escort Drone", 0x2474E8, 1f, m =>
        {
            m.Mirrored().Wing(m.Hull.Edges(m.Accent, m.Trim), 0.16f, (0.3f, 0.7f, -0.9f), (1.7f, -0.7f, -1.2f));
            // The fin stands at x = 1.6, just inside the wing tip at 1.7, so it is rooted in the
            // wing.
            m.Mirrored().At(1.6f, 0f, 0f).Fin(m.Accent, 0.08f, 15f, (0f, -0.5f, -1.2f), (0.7f, -1.1f, -1.4f));
            m.Mirrored().At(0.8f, -0.1f, 0f).Gun(0.08f, 1.1f);
        }),
        Escort("Assault Drone", 0xD8402A, 1f, m =>
        {
            // The last At counts from the box, not from the drone, so the gatling starts at z =
            // -0.4 + 0.5 = 0.1, just inside the box's front face at 0.2.
            m.Mirrored().At(0.95f, 0f, -0.4f).Box(m.Accent.Rim(m.Trim), 0.8f, 0.6f, 1.2f, 0.14f).At(0f, 0f, 0.5f).Gatling(0.26f, 1.6f);
            m.At(0f, 0.4f, -0.4f).Turret(0.35f);
        }),
        Escort("Bastion Drone", 0xD8B048, 1.4f, m =>
        {
            // The negative roll droops the outer edge of each plate by 18 degrees, and the mirror
            // makes the pair a sloping roof over the body.
            m.Mirrored().At(0.6f, 0.15f, 0f).Turned(roll: -18f)
                .Slab(m.Hull.Rim(m.Accent), 0.35f, 0.12f, (0f, 1.5f), (0.8f, 1.1f), (1.2f, 0f), (0.9f, -1f), (0f, -0.8f));
            m.Mirrored().At(1f, -0.2f, -0.9f).Nacelle(0.3f, 1.2f);
        }),
    ];

    public static IReadOnlyList<Model> Shields { get; } =
    [
        Shield("Guard Shield", 0x2474E8, 0x18B4FF, m =>
            m.Deck(m.Hull.Rim(m.Accent), 0.25f, 0.14f, (0f, 1.3f), (1.05f, 1f), (0.95f, -0.4f), (0f, -1.45f))),
        Shield("Rune Shield", 0x7A40D0, 0xA058FF, m =>
        {
            m.Column(m.Trim.Bands(m.Accent, 0), 16, (0f, 1.3f), (0.2f, 1.2f));
            m.At(0f, 0.2f, 0f).Ring(m.Hull, 1.2f, 0.22f, 0.16f);
            // Each strip joins two points a quarter turn apart on a circle of radius 1.05. Eight
            // copies at 45 degree steps form two overlapping squares, an eight-pointed star.
            m.Radial(8).Strip(0.07f, (0f, 0.22f, 1.05f), (1.05f, 0.22f, 0f));
        }),
        Shield("Aegis Shield", 0xE0B040, 0xFFC040, m =>
        {
            m.Deck(m.Hull.Rim(m.Accent), 0.28f, 0.14f, (0f, 1.6f), (0.4f, 1.1f), (0.9f, 1.1f), (0.75f, -0.5f), (0f, -1.6f));
            // The row moves each feather 0.5 along z and 0.1 in x from its neighbour, so the three
            // fan out in steps instead of lying in line.
            m.Mirrored().At(0f, 0f, -0.5f).Row(3, x: 0.1f, z: 0.5f).Wing(m.Accent.Edges(m.Glow, m.Trim), 0.16f, (0.5f, 0.2f, -0.4f),
                (1.5f, 0.8f, 0.6f));
        }),
    ];

    /// <summary>
    /// StatColors must be declared above this. Static initialisers run in text order, and Select
    /// would throw on an array that is still null.
    /// </summary>
    public static IReadOnlyList<Model> Chips { get; } = [.. StatColors.Select((color, stat) => Salvage("Chip", color, m =>
    {
        m.Box(m.Accent.Shaded(0.55f).Rim(m.Trim), 2f, 0.25f, 2f, 0.08f);
        // Four sides of four pins. Each spans 0.9 to 1.3 from the centre, so it overlaps the
        // board, whose edge is at 1, and juts out by 0.3.
        m.Radial(4).At(0f, 0f, 1.1f).Row(4, x: 0.4f).Box(Coat.Metal(0xE0B848), 0.2f, 0.12f, 0.4f);
        StatSign(m.At(0f, 0.12f, 0f), stat);
    }))];

    public static IReadOnlyList<Model> Cores { get; } = [.. StatColors.Select((color, stat) => Salvage("Core", color, m =>
    {
        m.Column(m.Hull.Bands(m.Glow, 1).Top(m.Trim), 12, (-0.7f, 1.15f), (-0.45f, 1.15f), (-0.05f, 1.15f), (0.15f, 1.2f), (0.3f, 1f));
        // Each post is 1.1 high about y = -0.2, from -0.75 to 0.35, so it clamps the drum just
        // past its bottom at -0.7 and its top at 0.3.
        m.Radial(6).At(0f, -0.2f, 1.2f).Box(m.Accent.Rim(m.Metal), 0.4f, 1.1f, 0.4f, 0.1f);
        // Raised to 0.3, the height of the drum's top section, so the sign rests on the lid.
        StatSign(m.At(0f, 0.3f, 0f), stat);
    }))];

    /// <summary>
    /// Girth widens the body alone, since Scaled returns a separate builder. Eye, nozzle and
    /// fittings keep their positions, so a wide drone such as Bastion, at 1.4, must place its own
    /// side parts further out.
    /// </summary>
    private static Model Escort(string name, int accent, float girth, Action<ModelBuilder> fittings) =>
        new(name, new Palette(0xDCE4F0, 0x27324A, accent, 0x18B4FF), m =>
        {
            m.Scaled(girth, 1f, 1f).Loft(Profile.Fuselage, m.Hull.Side(0, m.Accent, 1, 2).Bands(m.Trim, 0).Under(m.Trim),
                (1.7f, 0.15f, 0.12f), (1.2f, 0.6f, 0.5f), (0f, 1f, 0.8f), (-1.1f, 0.75f, 0.6f));
            m.At(0f, 0.24f, 0.85f).Ball(m.Glow, 0.22f, 8);
            m.At(0f, 0f, -1.25f).Nozzle(0.3f);
            fittings(m);
        });

    private static Model Shield(string name, int accent, int glow, Action<ModelBuilder> plate) =>
        new(name, new Palette(0xDCE4F0, 0x27324A, accent, glow), m =>
        {
            plate(m);
            // Comes after the plate and at a fixed height, so a plate should stay near 0.28 thick
            // at its centre. The dome's 0.38 fits inside the ring's 0.45.
            m.At(0f, 0.28f, 0f).Ring(m.Metal, 0.45f, 0.14f, 0.14f, 12).Dome(m.Glow, 0.38f);
        });

    /// <summary>
    /// The stat's colour serves as both accent and glow, so the trim and the lit sign match.
    /// </summary>
    private static Model Salvage(string name, int color, Action<ModelBuilder> describe) =>
        new(name, new Palette(0xC8D2E0, 0x27324A, color, color), describe);

    /// <summary>A blade, a plate, a cross, an arrow or a star, so that colour is not all that tells salvage apart.</summary>
    private static void StatSign(ModelBuilder m, int stat) => m.Deck(m.Glow, 0.12f, 0.03f, stat switch
    {
        0 => [(0f, 0.8f), (0.17f, 0.55f), (0.15f, -0.2f), (0.42f, -0.2f), (0.42f, -0.38f), (0.1f, -0.38f), (0.1f, -0.75f), (0f, -0.75f)],
        1 => [(0f, 0.7f), (0.55f, 0.5f), (0.48f, -0.22f), (0f, -0.72f)],
        2 => [(0f, 0.65f), (0.22f, 0.65f), (0.22f, 0.22f), (0.65f, 0.22f), (0.65f, -0.22f), (0.22f, -0.22f), (0.22f, -0.65f), (0f, -0.65f)],
        3 => [(0f, 0.7f), (0.6f, -0.6f), (0f, -0.2f)],
        _ => [(0f, 0.75f), (0.2f, 0.2f), (0.75f, 0f), (0.2f, -0.2f), (0f, -0.75f)],
    });
}
