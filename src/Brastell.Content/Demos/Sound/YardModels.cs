/*
 * Shapes the yard's six fixtures from columns, blocks and balls, each built once when the class is
 * first initialised. A column is given as (height, radius) pairs from the bottom up. The brazier,
 * pylon and launch pad share the Iron palette, while the three orbs share one shape in Orb and
 * differ only in name and glow.
 */
namespace Brastell.Content;

/// <summary>The sound yard's fixtures: things to strike, and orbs on stands that hold a weather each.</summary>
public static class YardModels
{
    /// <summary>
    /// Worked out on each read, so its place among the static members doesn't matter; a field would
    /// have to stand above the models that use it.
    /// </summary>
    private static Palette Iron => new(0x6E6A78, 0x24202C, 0xE0A040, 0xFF8A28);

    public static Model Brazier { get; } = new("Brazier", Iron, m =>
    {
        m.Faceted().Column(m.Hull.Bands(m.Trim, 0, 2).Bands(m.Accent, 4), 8,
            (0f, 1.6f), (0.4f, 1.4f), (0.6f, 0.6f), (2.2f, 0.5f), (2.5f, 0.9f), (2.9f, 1.9f), (3.3f, 2.1f), (3.4f, 1.7f));
        // The glowing bed tops out at 3.1 + 0.2 = 3.3, just under the bowl's rim at 3.4.
        m.At(0, 3.1f, 0).Column(m.Glow, 8, (0f, 1.6f), (0.2f, 1.2f));
        m.Radial(4).At(0, 1.4f, 0.7f).Block(m.Trim.Top(m.Accent), 0.3f, 1.6f, 0.4f, 0.7f, 0.05f);
    });

    public static Model Pylon { get; } = new("Pylon", Iron, m =>
    {
        m.Faceted().Column(m.Hull.Bands(m.Trim, 0, 3).Bands(m.Glow, 5), 6,
            (0f, 1.8f), (0.5f, 1.6f), (0.7f, 0.9f), (5.5f, 0.7f), (5.8f, 1.1f), (6.3f, 1.1f), (6.6f, 0.5f), (7.4f, 0.2f));
        m.Radial(3).At(0, 0.5f, 1.2f).Block(m.Trim.Top(m.Accent), 0.5f, 3.2f, 0.5f, 0.5f, 0.06f);
        m.At(0.6f, 6.4f, 0).Antenna(1.8f);
    });

    public static Model LaunchPad { get; } = new("Launch pad", Iron, m =>
    {
        m.Deck(m.Hull.Rim(m.Shade), 0.6f, 0.2f, (1.2f, 2.6f), (2.6f, 1.2f), (2.6f, -1.2f), (1.2f, -2.6f));
        // Three by two gives six tubes, standing on the deck's top at 0.6. They are 0.9 across, so
        // steps of 1.2 and 1.3 leave gaps between them.
        m.At(0, 0.6f, 0).Row(3, x: 1.2f).Row(2, z: 1.3f).Column(m.Trim.Bands(m.Accent, 1).Bands(m.Glow, 2), 8, (0f, 0.45f), (1.6f, 0.45f), (1.7f, 0.35f), (1.75f, 0.1f));
    });

    public static Model RainOrb { get; } = Orb("Rain orb", 0x3C8CFF);
    public static Model FlameOrb { get; } = Orb("Flame orb", 0xFF6A1C);
    public static Model WindOrb { get; } = Orb("Wind orb", 0x1EA878);

    /// <summary>A glass orb in a cradle, glowing with the colour of what it holds.</summary>
    private static Model Orb(string name, int glow) => new(name, new Palette(0x6E6A78, 0x24202C, 0xE0A040, glow), m =>
    {
        m.Faceted().Column(m.Hull.Bands(m.Trim, 0, 2), 8, (0f, 1.2f), (0.4f, 1f), (0.6f, 0.35f), (2f, 0.3f), (2.3f, 0.8f), (2.5f, 0.9f));
        // The ball's lowest point is 3.6 - 1.25 = 2.35, a little below the cradle's top at 2.5, so
        // it sits in the cradle and doesn't float.
        m.Smooth().At(0, 3.6f, 0).Ball(m.Glow, 1.25f);
        m.Radial(3).At(0, 2.4f, 0.85f).Turned(pitch: -25).Block(m.Trim.Top(m.Accent), 0.25f, 1.8f, 0.3f, 0.6f, 0.04f);
    });
}
