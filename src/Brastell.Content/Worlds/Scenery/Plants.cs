/*
 * Holds the coats and palette shared by scenery, and the low-polygon plants built from them.
 * Natural.Model is the way in for models elsewhere too: it gives them the Works palette, so a
 * change there recolours buildings, stations and the launch deck. Plants mostly use the Leaf coat
 * instead, shaded to tell their parts apart.
 */
namespace Brastell.Content;

/// <summary>The coats of scenery. Leaf and stone take their colours from the world's look.</summary>
internal static class Natural
{
    public static Coat Leaf { get; } = new(Color.White, new(Gloss: 0f, Paint: 1f));
    public static Coat Stone { get; } = new(Color.White, new(Gloss: 0.03f, Accent: 1f));
    public static Coat Bark { get; } = Coat.Matt(0x4C3A2A);
    public static Coat Snow { get; } = Coat.Matt(0x96A6BC);

    /// <summary>Built things are drab, with dim lamps, so that nobody takes them for targets.</summary>
    public static Palette Works { get; } =
        new(Coat.Matt(0x70767C), Coat.Matt(0x30343C), Coat.Matt(0x7C6848), Coat.Light(0x58A0B0, 1f), Coat.Glass(0x1C3450));

    public static Model Model(string name, Action<ModelBuilder> describe) => new(name, Works, describe);
}

/// <summary>There are hundreds in view, so each has very few faces.</summary>
internal static class Plants
{
    public static Model Oak { get; } = Natural.Model("Oak", m =>
    {
        m.Smooth(80f).Column(Natural.Leaf.Bands(Natural.Leaf.Shaded(0.7f), 0), 6, (0.6f, 1.9f), (2.6f, 2.7f), (4.4f, 1.6f), (5f, 0f));
        // A smaller second crown, set off to one side and tinted, breaks up the round outline.
        m.At(2.2f, 0, 1.1f).Smooth(80f).Column(Natural.Leaf.Mixed(new(1.5f, 1.3f, 0.9f), 0.6f), 6, (0.9f, 1.9f), (2.7f, 1.4f), (3.4f, 0f));
    });

    public static Model Pine { get; } = Conifer("Pine", Natural.Leaf.Shaded(0.72f), Natural.Leaf.Shaded(0.9f));

    public static Model SnowyPine { get; } = Conifer("Snowy pine", Natural.Leaf, Natural.Snow.Shaded(0.8f));

    public static Model Palm { get; } = Natural.Model("Palm", m =>
    {
        m.Column(Natural.Bark, 4, (-0.5f, 0.4f), (5f, 0f));
        // Six fronds start at 4.8, just under the trunk's tip at 5, so they hide where it tapers
        // to nothing.
        m.At(0, 4.8f, 0).Radial(6)
            .Sheet(Natural.Leaf.Shaded(1.2f), (0f, 0f, 0f), (-0.7f, 0.4f, 1.6f), (0f, -0.6f, 3.6f), (0.7f, 0.2f, 1.6f));
    });

    public static Model Cactus { get; } = Natural.Model("Cactus", m =>
    {
        m.Smooth(100f).Column(Natural.Leaf, 4, (-0.3f, 0.55f), (3.8f, 0.55f), (4.3f, 0f));
        m.Mirrored().Smooth(100f).Tube(Natural.Leaf, 4, (0f, 1.5f, 0f, 0.35f), (1.3f, 1.8f, 0f, 0.38f), (1.4f, 3.3f, 0f, 0.25f));
    });

    private static Model Conifer(string name, Coat skirt, Coat top) => Natural.Model(name, m =>
    {
        m.Column(skirt, 6, (0.4f, 2.3f), (4.8f, 0f));
        // At height 3 the skirt has narrowed to about 0.94, so the top's 1.5 overhangs it. Half of
        // a 60 degree side is 30, so its corners fall over the skirt's faces.
        m.Turned(yaw: 30f).Column(top, 6, (3f, 1.5f), (7f, 0f));
    });
}
