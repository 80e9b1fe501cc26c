/*
 * Builds the pickup models, once each, as static properties. Emblem supplies the palette and
 * stands the shape up, so shapes are written flat with x across, y as thickness and z towards the
 * top. Badge goes through Emblem too, but draws a hexagonal frame and backing before it calls the
 * shape's own lambda. Relief gives a flat outline both a front and a back.
 */
namespace Brastell.Content;

/// <summary>Emblems two units across that face along z and look the same from behind. They shine a little by themselves.</summary>
public static class PickupModels
{
    public static Model Coin { get; } = Emblem("Coin", 0xFFB020, m =>
    {
        m.Ring(m.Hull, 0.88f, 0.24f, 0.34f, 20);
        m.Column(m.Hull.Shaded(0.72f), 20, (-0.09f, 0.8f), (0.09f, 0.8f));
        Relief(m, m.Hull.Mixed(Color.White, 0.3f), 0.36f, (0f, 0.58f), (0.36f, 0f), (0f, -0.58f), (-0.36f, 0f));
    });

    public static Model Star { get; } = Emblem("Star", 0xFFE23C, m =>
    {
        foreach (var side in (ModelBuilder[])[m.Radial(5), m.Turned(roll: 180f).Radial(5)])
        {
            // The notch (0.3, 0.41) lies about 36 degrees off the tip, half of the 72 between
            // points, so neighbouring points meet there. The second sheet names its notch before
            // the tip, which keeps the winding of both the same.
            side.Sheet(m.Hull, (0f, 0.36f, 0f), (0f, 0f, 1.1f), (0.3f, 0f, 0.41f));
            side.Sheet(m.Hull.Shaded(0.8f), (0f, 0.36f, 0f), (-0.3f, 0f, 0.41f), (0f, 0f, 1.1f));
        }
    });

    public static Model Health { get; } = Badge("Health", 0x38E868, m =>
    {
        m.Box(m.Hull, 1.2f, 0.4f, 0.42f, 0.08f);
        m.Box(m.Hull, 0.42f, 0.42f, 1.2f, 0.08f);
    });

    /// <summary>
    /// Each chevron is 0.34 deep at the middle, from 0.46 down to 0.12, so a step of 0.46 leaves a
    /// gap of 0.12 between the two.
    /// </summary>
    public static Model PowerUp { get; } = Badge("Power-up", 0xFFA030, m => Relief(m.At(0f, 0f, -0.3f).Row(2, z: 0.46f), m.Hull, 0.36f,
        (0f, 0.46f), (0.52f, 0.04f), (0.52f, -0.26f), (0f, 0.12f), (-0.52f, -0.26f), (-0.52f, 0.04f)));

    public static Model Shield { get; } = Badge("Shield", 0x30B8FF, m => Relief(m, m.Hull.Rim(Coat.Metal(0xE8F0FA)), 0.4f,
        (0f, 0.64f), (0.5f, 0.44f), (0.44f, -0.2f), (0f, -0.68f), (-0.44f, -0.2f), (-0.5f, 0.44f)));

    public static Model Missiles { get; } = Badge("Missiles", 0xA870FF, m =>
    {
        var pair = m.Mirrored().At(0.27f, 0f, 0f);
        pair.Lathe(m.Metal.Bands(m.Hull, 0, 1), 8, (0.66f, 0.01f), (0.46f, 0.15f), (0.24f, 0.19f), (-0.45f, 0.19f), (-0.56f, 0.12f));
        pair.Barrel(4).Wing(m.Hull, 0.06f, (0.15f, -0.15f, -0.5f), (0.34f, -0.42f, -0.6f));
    });

    /// <summary>Described lying flat with its top along +z, then stood up.</summary>
    private static Model Emblem(string name, int color, Action<ModelBuilder> describe)
    {
        var enamel = new Coat(Color.Hex(color), new(Glow: 0.45f, Gloss: 0.9f));
        // The initialiser runs after the constructor, so the shining coats replace the plain hull
        // and metal, while accent and glow keep the bare colour.
        var palette = new Palette(color, 0x27324A, color, color) { Hull = enamel, Metal = new(Color.Hex(0xDCE6F2), new(Glow: 0.25f, Gloss: 0.7f)) };
        return new(name, palette, m => describe(m.Upright()));
    }

    /// <summary>An emblem in a six-sided frame, which tells an ability from treasure.</summary>
    private static Model Badge(string name, int color, Action<ModelBuilder> describe) => Emblem(name, color, m =>
    {
        m.Faceted().Ring(m.Metal, 1f, 0.18f, 0.3f, 6);
        m.Column(m.Trim, 6, (-0.05f, 0.95f), (0.05f, 0.95f));
        describe(m);
    });

    /// <summary>
    /// The half turn about z swaps left and right but leaves the top at the top. An outline must
    /// therefore be symmetric in x, or front and back will not cover each other.
    /// </summary>
    private static void Relief(ModelBuilder m, Skin skin, float thickness, params (float X, float Z)[] outline)
    {
        m.Slab(skin, thickness / 2f, 0.07f, outline);
        m.Turned(roll: 180f).Slab(skin, thickness / 2f, 0.07f, outline);
    }
}
