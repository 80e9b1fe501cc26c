namespace Brastell.Content;

/// <summary>Where a face lies on its solid.</summary>
/// <param name="Band">0 between the first two sections, 1 between the next, and so on; the first end cap is −1.</param>
/// <param name="Side">Counted from the top down, the same on left and right: 0 is the flat top, 1 the first slope.</param>
/// <param name="Normal">Which way it faces, before the solid is placed.</param>
public readonly record struct Facet(int Band, int Side, Vector3 Normal);

/// <summary>Chooses a coat for each face of a solid. Start from a <see cref="Coat"/>; each rule paints over the ones before.</summary>
public abstract record Skin
{
    public abstract Coat At(Facet facet);

    public Skin Where(Func<Facet, bool> applies, Coat coat) => new Overpainted(this, applies, coat);

    /// <summary>Rings all the way round a hull, or stripes across a wing.</summary>
    public Skin Bands(Coat coat, params int[] bands) => Where(facet => bands.Contains(facet.Band), coat);

    /// <summary>A stripe along one side: over the given bands, or the whole length if there are none.</summary>
    public Skin Side(int side, Coat coat, params int[] bands) =>
        Where(facet => facet.Side == side && (bands.Length == 0 || bands.Contains(facet.Band)), coat);

    /// <summary>The leading and trailing edges of a wing or fin.</summary>
    public Skin Edges(Coat leading, Coat trailing) => Side(1, leading).Side(3, trailing);

    /// <summary>The bevelled border of a slab or box, seen from above.</summary>
    public Skin Rim(Coat coat) => Bands(coat, 0, 1, 2);

    public Skin Top(Coat coat) => Where(facet => facet.Normal.Y > 0.8f, coat);

    public Skin Under(Coat coat) => Where(facet => facet.Normal.Y < -0.3f, coat);

    private sealed record Overpainted(Skin Base, Func<Facet, bool> Applies, Coat Coat) : Skin
    {
        public override Coat At(Facet facet) => Applies(facet) ? Coat : Base.At(facet);
    }
}

/// <summary>A colour and how it takes the light.</summary>
public sealed record Coat(Color Color, Finish Finish) : Skin
{
    /// <summary>Faces that are large enough become separate plates, each of its own tone, with dark seams between.</summary>
    public bool Plated { get; init; }

    public static Coat Matt(int rgb) => new(Color.Hex(rgb), new(Gloss: 0.05f));

    public static Coat Painted(int rgb) => new(Color.Hex(rgb), new(Gloss: 0.4f));

    public static Coat Armour(int rgb) => Painted(rgb) with { Plated = true };

    public static Coat Metal(int rgb) => new(Color.Hex(rgb), new(Gloss: 0.7f));

    /// <summary>Glass keeps a little of its colour in shadow, as if lit from within.</summary>
    public static Coat Glass(int rgb) => new(Color.Hex(rgb), new(Glow: 0.3f, Gloss: 1f));

    /// <param name="glow">Above 1 it blooms.</param>
    public static Coat Light(int rgb, float glow = 1.6f) => new(Color.Hex(rgb), new(Glow: glow, Gloss: 0f));

    public Coat Shaded(float brightness) => this with { Color = Color.Scaled(brightness) };

    public Coat Mixed(Color other, float share) => this with { Color = Maths.Lerp(Color, other, share) };

    public override Coat At(Facet facet) => this;
}
