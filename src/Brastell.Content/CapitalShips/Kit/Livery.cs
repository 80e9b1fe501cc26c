namespace Brastell.Content;

/// <summary>A capital ship's colours, each as 0xRRGGBB. The accent is also the colour of its lights and engines.</summary>
public sealed class Livery(int hull, int fittings, int accent, bool isBurnt = false)
{
    private readonly PerRun<Material[]> materials = new(() => [Surface(hull, accent, isBurnt), Surface(fittings, accent, isBurnt)]);

    /// <summary>What the kit is modelled in, and what every livery paints over.</summary>
    public static Livery Primer { get; } = new(0x9AA3B0, 0xC4CAD4, 0x35D6FF);

    public static Livery Damaged { get; } = new(0x4A4442, 0x554E4A, 0x7A3A14, isBurnt: true);
    public static Livery Destroyed { get; } = new(0x3C3836, 0x46403C, 0x5A1C08, isBurnt: true);

    /// <summary>The builder's seven schemes.</summary>
    public static IReadOnlyDictionary<StarshipColorSchemes, Livery> Schemes { get; } = new Dictionary<StarshipColorSchemes, Livery>
    {
        [StarshipColorSchemes.Gray] = new(0x8C95A3, 0xC2C8D2, 0xFF7A1C),
        [StarshipColorSchemes.Red] = new(0xA82A2E, 0xCFC6C0, 0xFFA818),
        [StarshipColorSchemes.Green] = new(0x2F8258, 0xC0CCC2, 0xC8F018),
        [StarshipColorSchemes.Blue] = new(0x2F55A8, 0xC2CCE0, 0xFF5A28),
        [StarshipColorSchemes.Purple] = new(0x7C54C0, 0xCDC4E0, 0x80F040),
        [StarshipColorSchemes.Cyan] = new(0x2596A6, 0xD6E4E8, 0xFF3848),
        [StarshipColorSchemes.CamoGreen] = new(0x5E6B3A, 0xA89A6C, 0xFF8A14),
    };

    /// <summary>One mesh serves all liveries: hull, accent and lights take their colours from the material.</summary>
    public static Palette Palette { get; } = WithAccentLights(new Palette(hull: 0, trim: 0x232936, accent: 0, glow: 0xFFFFFF).AsLivery());

    /// <summary>The hull's material, and then that of fittings and turrets.</summary>
    public Material[] Materials => materials;

    public Color Glow => Color.Hex(accent);

    public ShipMaterials ForShip => new(Primer.Materials, Materials, Damaged.Materials, Destroyed.Materials);

    private static Palette WithAccentLights(Palette plain) =>
        plain with { Accent = plain.Accent.Shaded(0.82f), Glow = plain.Glow with { Finish = plain.Glow.Finish with { Accent = 1f } } };

    internal static Material Surface(int paint, int accent, bool isBurnt)
    {
        var material = new Material(Shaders.Lit) { Name = "Capital ship", Color = Color.White.Scaled(isBurnt ? 0.85f : 1f) };
        material.SetKeyword(TRELK_DamageCatcher.GlowKeyword, isBurnt); // Even cold, it smoulders in its cracks.
        material.SetColor(Material.PaintProperty, Color.Hex(paint));
        material.SetColor(Material.AccentProperty, Color.Hex(accent));
        return material;
    }
}
