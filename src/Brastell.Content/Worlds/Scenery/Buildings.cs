/*
 * Builds the structures and remains that the ground worlds scatter as props. Each static property
 * holds one model, described by a callback that places simple solids with a ModelBuilder. Boxes
 * are centred on their position while blocks and columns rise from it, and the heights below
 * depend on that. Colours come from the builder's palette, apart from a few coats of their own.
 */
namespace Brastell.Content;

/// <summary>What has been built on the ground, or left there. Each reaches below its origin, to stand on uneven ground.</summary>
internal static class Buildings
{
    /// <summary>
    /// Static initialisers run in the order they are written, so these coats must stay above the
    /// models that use them.
    /// </summary>
    private static readonly Coat Masonry = Natural.Stone.Shaded(1.2f);
    private static readonly Coat Bone = Coat.Matt(0xB0A488);

    public static Model Ruin { get; } = Natural.Model("Ruin", m =>
    {
        m.Faceted().Column(Masonry.Shaded(0.85f).Bands(Masonry.Shaded(0.6f), 0, 2).Bands(Natural.Leaf, 4), 12,
            (-2f, 9.5f), (0.7f, 9.3f), (0.7f, 8f), (1.3f, 7.9f), (1.3f, 3.5f), (1.2f, 2.5f));
        for (var i = 0; i < 8; i++)
            m.Turned(yaw: i * 45f).At(0, 1f, 6.4f).Block(Masonry, 1.5f, i % 3 == 2 ? 1.8f : 5.5f, 1.3f, 0.85f);
        // Lintels lie midway between pillars 0 and 1, and 3 and 4, which are all full height.
        // Centred at 7 and 1 thick, they rest exactly on the tops at 6.5. A change to the stump
        // rule must keep those four whole.
        foreach (var yaw in (float[])[22.5f, 157.5f])
            m.Turned(yaw: yaw).At(0, 7f, 5.9f).Box(Masonry, 6.6f, 1f, 1.5f);
        m.At(0, 1.2f, 0).Crystal(m.Glow.Shaded(0.8f), 0.9f, 3.4f);
    });

    public static Model Pyramid { get; } = Natural.Model("Pyramid", m =>
    {
        for (var tier = 0; tier < 5; tier++)
            m.At(0, tier * 2.8f - 3f, 0).Block(Masonry.Shaded(tier % 2 == 0 ? 1f : 0.88f), 25f - tier * 4.6f, 2.8f, 25f - tier * 4.6f, 0.9f);
        m.Radial(4).At(0, 4.4f, 7.9f).Turned(pitch: 50f).Box(Masonry.Shaded(0.7f), 2.6f, 1f, 16f);
        m.At(0, 11f, 0).Block(m.Glow, 2.6f, 2.4f, 2.6f, 0.05f);
    });

    public static Model Ribcage { get; } = Natural.Model("Ribcage", m =>
    {
        m.Tube(Bone, 4, (0f, -1f, -19f, 0.3f), (0f, 4.4f, -8f, 0.7f), (0f, 5.8f, 2f, 0.9f), (0f, 3f, 12f, 0.7f));
        for (var rib = -2; rib <= 2; rib++)
        {
            // Ribs shrink toward both ends, to 0.95 and then 0.8 of full size. Scaling comes after
            // At, so their spacing stays 3.2.
            m.At(0, 0, rib * 3.2f).Scaled(1f - rib * rib * 0.05f).Mirrored()
                .Tube(Bone, 4, (0f, 5.6f, 0f, 0.5f), (3.6f, 4.8f, 0f, 0.55f), (5.6f, 2f, -0.5f, 0.45f), (5.4f, -2f, -1f, 0.25f));
        }
        m.At(0, 1.6f, 14.5f).Scaled(1f, 0.8f, 1.6f).Rock(Bone, 3f, seed: 2, detail: 1);
    });

    public static Model Outpost { get; } = Natural.Model("Outpost", m =>
    {
        m.At(0, -0.6f, 0).Box(m.Trim.Shaded(1.4f), 15f, 2.2f, 11f, 0.4f);
        m.At(-3.4f, 0.5f, 0.8f).Dome(m.Hull.Bands(m.Shade, 0), 3.3f, 10);
        m.At(3.8f, 0.5f, 0).Block(m.Hull.Top(m.Accent), 4.2f, 2.6f, 8f, 0.85f);
        m.At(3.8f, 3.2f, 0).Row(3, z: 2f).Box(m.Trim, 2.2f, 0.4f, 1f);
        m.At(-2.5f, 0.6f, -4.4f).Row(3, x: 2.4f).Box(m.Glow, 1.2f, 0.2f, 0.5f);
    });

    public static Model Tanks { get; } = Natural.Model("Tanks", m =>
    {
        m.At(0, -0.8f, 0).Box(m.Trim.Shaded(1.3f), 17f, 2.6f, 10f, 0.4f);
        m.At(-2f, 0.5f, 0.8f).Row(2, x: 6.2f).Column(m.Hull.Bands(m.Accent, 1), 10, (0f, 2.7f), (2.6f, 2.7f), (3.6f, 2.7f), (4.4f, 0.8f));
        m.At(6f, 0.5f, 1.5f).Column(m.Shade.Bands(m.Glow, 1), 6, (0f, 1.2f), (8f, 0.8f), (8.5f, 0.8f), (10f, 0.7f));
        // The pipe ends at z 1, inside the chimney centred at z 1.5, so its open end is hidden.
        m.Tube(m.Hull, 4, (-7f, 1.1f, -3.4f, 0.5f), (6f, 1.1f, -3.4f, 0.5f), (6f, 1.1f, 1f, 0.5f));
    });

    public static Model Mast { get; } = Natural.Model("Mast", m =>
    {
        m.Radial(3).Tube(m.Hull, 4, (0f, -1f, 2.4f, 0.3f), (0f, 10f, 0.3f, 0.2f));
        m.At(0, 10f, 0).Turned(pitch: 35f).Column(m.Hull.Bands(m.Shade, 1), 8, (0f, 0.5f), (1.1f, 2.6f), (0.5f, 0f));
        m.At(0, 12f, 1.2f).Box(m.Glow, 0.5f, 0.5f, 0.5f);
    });

    public static Model Lighthouse { get; } = Natural.Model("Lighthouse", m =>
    {
        // Band numbers count the spans between profile points, from 0: span 5, from 9.9 to 11.4,
        // is the lamp room, and span 6 its roof. Adding a point shifts the bands above it.
        m.Column(m.Hull.Shaded(1.4f).Bands(Coat.Matt(0x74382E), 1, 6).Bands(m.Trim, 3, 4).Bands(Coat.Light(0xD8C890, 1.1f), 5), 8,
            (-1f, 2.2f), (3.5f, 1.8f), (6.5f, 1.55f), (9.5f, 1.3f), (9.8f, 2f), (9.9f, 1.1f), (11.4f, 1.1f), (12.8f, 0f));
        m.At(3f, -1f, 0).Block(m.Hull.Top(m.Accent), 4f, 3.4f, 3f, 0.9f);
    });

    public static Model Rig { get; } = Natural.Model("Rig", m =>
    {
        m.Turned(yaw: 45f).Radial(4).At(0, 0, 8.5f).Column(m.Accent, 6, (-1f, 1.4f), (6f, 1.1f));
        // The deck spans 5.8 to 7, so the legs, which end at 6, run into it and the buildings
        // stand at 7.
        m.At(0, 6.4f, 0).Box(m.Trim.Top(m.Shade), 17f, 1.2f, 17f, 0.4f);
        m.At(-4f, 7f, 4f).Block(m.Accent, 4f, 12f, 4f, 0.2f);
        m.At(3.5f, 7f, 4f).Row(2, z: 3.4f).Block(m.Hull, 6f, 2.6f, 2.8f, 0.9f);
        m.At(4f, 7.3f, -5.5f).Column(m.Trim.Bands(m.Glow, 1), 10, (0f, 5f), (0.4f, 5f), (0.4f, 4.5f), (0.4f, 0f));
        m.At(-5f, 7f, -4f).Row(2, z: 3.6f).Dome(m.Hull, 1.7f, 8);
    });
}
