/*
 * Builds the shared models of rocks, ice and crystals once, as static properties, so that every
 * user of a property gets the same instance. The initialisers run from top to bottom, which is why
 * the coats stand above the models that use them. Each model passes a name and a drawing function
 * to Natural.Model, and fixed seeds keep the shapes the same from run to run. The three asteroids
 * take seeds 1 to 3, which also widen them by 1.12, 1.24 and 1.36.
 */
namespace Brastell.Content;

/// <summary>Rocks and crystals.</summary>
internal static class Stones
{
    private static readonly Coat Stone = Natural.Stone, DarkStone = Natural.Stone.Shaded(0.7f);
    private static readonly Coat Magma = Coat.Light(0xA8380C, glow: 1f);
    private static readonly Coat Ice = new(Color.Hex(0x4C80A8), new(Glow: 0.25f, Gloss: 0.5f));

    public static Model Boulder { get; } = Natural.Model("Boulder", m => m.Scaled(1.25f, 0.85f, 1f).Rock(Stone, 2f, seed: 3, detail: 1));

    /// <summary>
    /// The pairs run upwards as height and radius: the waist of 1.3 at height 9 under 2.4 at height
    /// 10 makes the overhanging cap.
    /// </summary>
    public static Model Hoodoo { get; } = Natural.Model("Hoodoo", m => m.Scaled(1.2f, 1f, 0.9f).Faceted().Column(
        Stone.Bands(DarkStone, 1, 3), 6, (-1f, 3.6f), (3f, 2.2f), (5f, 2.3f), (9f, 1.3f), (10f, 2.4f), (11.5f, 1.8f)));

    public static Model IceSpires { get; } =
        Natural.Model("Ice spires", m => m.At(0, -0.5f, 0).Crystals(Ice.Bands(Ice.Shaded(1.35f), 1), 9f, 4));

    public static Model Obsidian { get; } = Natural.Model("Obsidian", m =>
        m.At(0, -0.5f, 0).Crystals(Natural.Leaf with { Finish = new(Gloss: 0.6f, Paint: 1f) }, 9f, 4, seed: 2));

    /// <summary>
    /// The five points go round the outline in one direction; out of that order its edges would
    /// cross.
    /// </summary>
    public static Model Floe { get; } = Natural.Model("Floe", m =>
        m.Slab(Ice.Top(Natural.Snow.Shaded(0.85f)), 1.2f, 0f, (-2.5f, -1f), (-1.6f, 2f), (1f, 2.6f), (2.8f, 0.3f), (0.8f, -2.3f)));

    public static Model Basalt { get; } = Natural.Model("Basalt", m =>
    {
        // Each column starts at -2, below the model's origin, so its foot stays buried on uneven
        // ground.
        foreach (var (x, z, height) in ((float, float, float)[])[(0f, 0f, 5.5f), (2.3f, 0.4f, 3.8f), (-1.3f, 1.9f, 2.8f), (0.6f, -2.2f, 2f)])
            m.At(x, 0, z).Faceted().Column(DarkStone.Top(Stone.Shaded(1.1f)), 6, (-2f, 1.35f), (height, 1.3f));
    });

    /// <summary>
    /// The last two rings drop from 4.5 to 3.4 and 3.3 while narrowing to nothing, which sinks a
    /// closed crater into the top.
    /// </summary>
    public static Model Vent { get; } = Natural.Model("Vent", m => m.Faceted().Column(
        DarkStone.Bands(Magma.Shaded(0.5f), 2).Bands(Magma, 3), 8, (-1.5f, 7f), (2f, 4f), (4.5f, 2.5f), (3.4f, 1.6f), (3.3f, 0f)));

    /// <summary>Each has a radius of about 1.</summary>
    public static Model[] Asteroids { get; } =
    [
        .. Enumerable.Range(1, 3).Select(seed => Natural.Model("Asteroid", m => m.Scaled(1f + seed * 0.12f, 0.9f, 1f).Rock(Mottled(Stone), 1f, seed))),
    ];

    public static Model Planetoid { get; } =
        Natural.Model("Planetoid", m => m.Scaled(1f, 0.65f, 1.2f).Rock(Mottled(Stone), 30f, seed: 9, detail: 3));

    public static Model Geode { get; } = Natural.Model("Geode", m =>
    {
        m.Rock(Mottled(DarkStone), 9f, seed: 5);
        // The crystals start 5 from the centre of a rock of radius about 9, so their feet are
        // hidden inside it.
        m.Radial(3).Turned(pitch: 38f).At(0, 5f, 0).Crystals(Natural.Leaf with { Finish = new(Glow: 0.6f, Gloss: 0.6f, Paint: 1f) }, 11f, 4);
    });

    /// <summary>
    /// The noise reads only the facet's direction, not its place, so a rock of radius 1 and one of
    /// radius 30 are mottled equally coarsely.
    /// </summary>
    private static Skin Mottled(Coat coat) =>
        coat.Where(facet => Noise.Perlin(facet.Normal.X * 3f + 9f, facet.Normal.Z * 3f) > 0.56f, coat.Shaded(0.78f));
}
