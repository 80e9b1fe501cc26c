/*
 * Builds the gunboat and the cruiser from one shared keel plus swarm parts. Hull lays the body
 * down in proportions of beam and length, then each recipe sets its fittings at fixed positions
 * and adds side parts through a mirrored builder, so those are written for +x alone. The fittings
 * do not follow the hull's numbers, so a new beam or length means moving them by hand.
 */
namespace Brastell.Content;

/// <summary>The swarm's vessels. Their bows point along +z and their waterline is y = 0.</summary>
public static class NavyModels
{
    public static Model Gunboat { get; } = new("Gunboat", new Palette(0xF07C22, 0x33201E, 0xF0E0C0, 0xFF2818), m =>
    {
        Hull(m, beam: 2.8f, length: 9f);
        m.At(0, 1.1f, -1f).Carapace(1.8f, 1.4f, 3.2f);
        m.At(0, 1.6f, -1.2f).Antenna(1.6f);
        m.At(0, 0.8f, -3.2f).Vent(1.4f, 1f);
        var both = m.Mirrored();
        both.Wing(m.Hull.Edges(m.Accent, m.Trim), 0.3f, (1f, 0f, -2.2f, 0.6f), (2.3f, -1.2f, -2.6f, 0.4f));
        // The thorn shares x = 2.3 with the wing's outer rib, so it rides on the wing tip.
        both.At(2.3f, 0.25f, -3.6f).Thorn(0.8f, 4.4f);
    });

    public static Model Cruiser { get; } = new("Cruiser", new Palette(0xD8383C, 0x2C1A24, 0xE8D0A8, 0xFF7010), m =>
    {
        Hull(m, beam: 5f, length: 18f);
        m.At(0, 1.2f, -1.2f).Block(m.Hull.Top(m.Shade), 3f, 1.3f, 6.5f, 0.85f, 0.15f);
        m.At(0, 2.5f, 0.2f).Block(m.Accent.Top(m.Hull), 2f, 1.3f, 2.4f, 0.75f, 0.12f);
        m.At(0, 3.1f, 1f).Head(1.6f, 1.2f);
        m.At(0, 3.8f, 0).Antenna(2.4f);
        m.At(0, 2.5f, -2.6f).Heart(1f);
        m.At(0, 1.35f, -6.2f).Row(2, x: 1.6f).Vent(1.2f, 2.4f, slats: 4);
        var both = m.Mirrored();
        both.At(1.45f, 1.9f, -1.2f).Windows(9, 0.55f, 0.3f);
        both.At(2.3f, 1.1f, -1.5f).Row(2, z: 3.4f).Turned(yaw: 25).Turret(0.7f);
        // The talon sets off 22 degrees outward, then its hook brings the tip back by 0.22 × 7 =
        // 1.54. The tip ends near x = 3.4, outside the hull's half beam of 2.5.
        both.At(2.2f, 0.5f, -7f).Turned(yaw: 22).Talon(1.5f, 7f, 0.22f);
    });

    /// <summary>
    /// Sections are fractions that Scaled multiplies: a length of 18 puts the stern at z = -9 and
    /// the bow tip at 0.52 × 18 = 9.36. Bands count from the stern, so accent band 4 lies between
    /// 0.3 and 0.37.
    /// </summary>
    private static void Hull(ModelBuilder m, float beam, float length) =>
        m.Scaled(beam, beam * 0.55f, length).Loft(Profile.Keel, m.Hull.Side(0, m.Trim, 0, 1, 2, 3).Bands(m.Accent, 4).Under(m.Trim),
            (-0.5f, 0.7f, 0.8f), (-0.36f, 0.95f, 1f), (-0.1f, 1f, 1f), (0.14f, 0.92f, 1f), (0.3f, 0.62f, 1f, 0.04f), (0.37f, 0.45f, 1f, 0.08f),
            (0.52f, 0.04f, 0.5f, 0.35f));
}
