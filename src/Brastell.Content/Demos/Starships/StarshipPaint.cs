namespace Brastell.Content;

/// <summary>Which of a colour scheme's seven materials a piece of a starship, gate, dock or base is painted with.</summary>
public enum Paint { Hull, Plating, Armour, Machinery, Dock, Station, StationPlating }

/// <summary>
/// The six colour schemes of the starships. Every piece is modelled once in <see cref="Livery.Palette"/>, and each scheme's
/// materials give it its paint and the colour of its lights, so a design in six colours still has one set of meshes.
/// </summary>
public static class StarshipPaint
{
    private static readonly Dictionary<ColorSchemeTypes, Scheme> Schemes = new Dictionary<ColorSchemeTypes, Scheme>
    {
        [ColorSchemeTypes.Red] = new(0xA3262B, 0xD6CCC4, 0x4E1C20, 0xFFA424),
        [ColorSchemeTypes.Gray] = new(0x7F8896, 0xCDD2DA, 0x3E444E, 0x3CCBFF),
        [ColorSchemeTypes.Blue] = new(0x2B55B2, 0xC6D0E4, 0x1A2A58, 0xFF7A2A),
        [ColorSchemeTypes.Green] = new(0x2C8350, 0xC4D0C6, 0x1A442E, 0xCCF020),
        [ColorSchemeTypes.Purple] = new(0x6E4CBC, 0xD0C6E4, 0x34265E, 0xFF58D2),
        [ColorSchemeTypes.Teal] = new(0x1B9498, 0xD4E6E6, 0x124C52, 0x7CFFD6),
    };

    private static readonly PerRun<Dictionary<ColorSchemeTypes, Material[]>> Sets = new(() =>
        Schemes.ToDictionary(scheme => scheme.Key, scheme => scheme.Value.Materials(scheme.Key)));

    // Burnt plates for each of the seven: they smoulder in their cracks.
    private static readonly PerRun<Material[]> Burnt = new(() =>
    [
        .. ((int[])[0x4A4240, 0x5A534E, 0x3A3432, 0x48423E, 0x544C46, 0x463E3C, 0x5C5450]).Select((paint, i) =>
            Named(Livery.Surface(paint, 0x7A3A14, isBurnt: true), $"Starship wreck {(Paint)i}")),
    ]);

    // Each piece is built in three passes: a glowing frame, bare metal, then primer, before it takes its paint.
    // Each piece is built in three passes: a glowing frame, bare metal, then primer, before it takes its paint.
    private static readonly (int Paint, int Light, string Name)[] Passes = [(0x2C8CB8, 0x6FE8FF, "frame"), (0x4A525E, 0x35D6FF, "metal"),
        (0x9AA3B0, 0x35D6FF, "primer")];

    private static readonly PerRun<Material[]> Stages = new(() =>
    [
        .. Enum.GetValues<Paint>().SelectMany(paint => Passes.Select(pass =>
            Named(Livery.Surface(pass.Paint, pass.Light, isBurnt: false), $"Starship {paint} {pass.Name}"))),
    ]);

    /// <summary>The seven materials of a scheme, in the order of <see cref="Paint"/>. Anything but the six gives Red's.</summary>
    public static Material[] Set(ColorSchemeTypes scheme) => Sets.Value.GetValueOrDefault(scheme) ?? Sets.Value[ColorSchemeTypes.Red];

    /// <summary>What a wreck's pieces burn to, entry for entry with every scheme's <see cref="Set"/>.</summary>
    public static Material[] Wreck => Burnt;

    /// <summary>Three stages of construction for each of the seven: those of material k are 3k, 3k + 1 and 3k + 2.</summary>
    public static Material[] Construction => Stages;

    /// <summary>The colour of a scheme's engines and windows.</summary>
    public static Color Lights(ColorSchemeTypes scheme) => Color.Hex((Schemes.GetValueOrDefault(scheme) ?? Schemes[ColorSchemeTypes.Red]).Light);

    private static Material Named(Material material, string name)
    {
        material.Name = name;
        return material;
    }

    private sealed record Scheme(int Hull, int Plating, int Armour, int Light)
    {
        public Material[] Materials(ColorSchemeTypes scheme)
        {
            // Docks and bases wear the same colours in a slightly lighter, duller shade, but are materials of their own.
            int[] paints = [Hull, Plating, Armour, 0x69717C, Mix(Plating, 0x8A929E), Mix(Hull, 0x9AA0A8), Mix(Plating, 0xFFFFFF)];
            return [.. paints.Select((paint, i) => Named(Livery.Surface(paint, Light, isBurnt: false), $"Starship {scheme} {(Paint)i}"))];
        }

        private static int Mix(int a, int b) =>
            (((a >> 16 & 0xFF) + (b >> 16 & 0xFF)) / 2 << 16) | (((a >> 8 & 0xFF) + (b >> 8 & 0xFF)) / 2 << 8) | ((a & 0xFF) + (b & 0xFF)) / 2;
    }
}
