namespace Brastell.Content;

/// <summary>The tones of one model. The ready-made parts paint themselves from it.</summary>
public sealed record Palette(Coat Hull, Coat Trim, Coat Accent, Coat Glow, Coat Glass)
{
    /// <summary>Each colour as 0xRRGGBB.</summary>
    public Palette(int hull, int trim, int accent, int glow, int glass = 0x1E6FA8)
        : this(Coat.Armour(hull), Coat.Painted(trim), Coat.Armour(accent), Coat.Light(glow), Coat.Glass(glass))
    {
    }

    /// <summary>Bare steel, for barrels and nozzles.</summary>
    public Coat Metal { get; init; } = Coat.Metal(0x7C8594);

    /// <summary>Leaves hull and accent to the material's paint and accent colours, so that one mesh wears many liveries.</summary>
    public Palette AsLivery() => this with
    {
        Hull = Hull with { Color = Color.White, Finish = Hull.Finish with { Paint = 1f } },
        Accent = Accent with { Color = Color.White, Finish = Accent.Finish with { Accent = 1f } },
    };
}
