/*
 * Builds the stations, satellite and debris seen in orbit, each as one static model. Chained Row,
 * Radial and Mirrored calls multiply the parts that follow, so a single SolarPanel call can draw a
 * whole array. Cells and Plating are declared first because static initialisers run in order.
 */
namespace Brastell.Content;

/// <summary>What floats in orbit.</summary>
internal static class Stations
{
    private static readonly Coat Cells = Natural.Leaf with { Finish = new(Gloss: 0.45f, Paint: 1f), Plated = true };
    private static readonly Coat Plating = Coat.Armour(0x646C78);

    public static Model Wheel { get; } = Natural.Model("Wheel", m =>
    {
        m.Ring(Plating.Bands(m.Trim, 0, 3), 38f, 7f, 4f, 24);
        m.Radial(6).Tube(m.Shade, 4, (0f, 0f, 6f, 1.1f), (0f, 0f, 33f, 1.1f));
        m.Radial(6).At(0, -1f, 35f).Block(Plating.Top(m.Accent), 10f, 5f, 10f, 0.8f);
        m.Turned(yaw: 30f).Radial(6).At(0, 2.2f, 34.5f).Row(3, x: 2.6f).Box(m.Glow, 1.2f, 0.3f, 0.8f);
        // The yaw of 30 puts the arrays between the spokes, which stand 60 apart, and three copies
        // fill every other gap.
        SolarPanel(m.Turned(yaw: 30f).Radial(3).At(0, 0, 19f).Row(3, z: 5.2f), 9f, 4.8f);
        m.Column(Plating.Bands(m.Trim, 2).Bands(m.Glow, 4), 12, (-14f, 1.5f), (-4f, 7f), (2f, 8f), (4f, 5f), (8f, 4f), (8.4f, 3.2f), (10f, 0f));
    });

    public static Model Truss { get; } = Natural.Model("Truss", m =>
    {
        m.Mirrored().At(1.6f, 0, 0).Box(m.Hull, 0.7f, 0.9f, 92f);
        m.Row(12, z: 7.4f).Turned(yaw: 40f).Box(m.Shade, 5f, 0.5f, 0.5f);
        // This one call draws 2 * 2 * 2 * 3 = 24 panels. With its frame a panel is 7.7 wide, so a
        // pitch of 7.8 leaves 0.1 between neighbours.
        SolarPanel(m.Row(2, z: 62f).Row(2, z: 12f).Mirrored().At(15f, 0, 0).Row(3, x: 7.8f), 7.4f, 9f);
        m.Lathe(Plating.Bands(m.Accent, 1, 3), 8, (-15f, 2f), (-12f, 4.2f), (-9f, 4.2f), (9f, 4.2f), (12f, 4.2f), (15f, 2f));
        m.Turned(yaw: 90f).Lathe(Plating, 8, (-13f, 1.5f), (-11f, 3f), (11f, 3f), (13f, 1.5f));
        m.At(0, 4f, 0).Row(4, z: 3.4f).Box(m.Glow, 0.8f, 0.3f, 1.4f);
    });

    public static Model Satellite { get; } = Natural.Model("Satellite", m =>
    {
        m.Box(m.Accent, 3f, 3f, 4.4f, 0.4f);
        SolarPanel(m.Mirrored().At(6.4f, 0, 0).Row(2, x: 4.2f), 4f, 3.4f);
        m.At(0, 1.5f, 0).Column(m.Hull, 8, (0f, 0.4f), (1.3f, 2.2f), (0.7f, 0f));
    });

    public static Model Wreck { get; } = Natural.Model("Wreck", m =>
    {
        var hull = Plating.Shaded(0.75f);
        m.Loft(Profile.Chamfered, hull.Bands(m.Accent, 2), (34f, 3f, 2f), (24f, 10f, 6f), (14f, 13f, 8f), (11f, 13f, 8f), (2f, 14f, 8f));
        m.At(0, 3.6f, 10f).Block(hull, 6f, 4f, 10f, 0.6f);
        // Bare frames fill the break between the bow, which ends at z 2, and the stern, which
        // starts near -11.
        m.At(0, 0, -3f).Row(3, z: 3.2f).Upright().Ring(m.Trim, 6f, 0.9f, 0.7f, 8);
        // The stern's parts are all placed from this tilted origin, so changing it moves hull,
        // wings and engines as one.
        var stern = m.At(3f, -1f, -11f).Turned(10f, -20f, 18f);
        stern.Loft(Profile.Chamfered, hull, (0f, 13f, 8f), (-8f, 16f, 9f), (-17f, 15f, 8f));
        stern.Mirrored().Wing(hull, 1.2f, (6f, -3f, -16f), (17f, -13f, -19f));
        stern.At(0, 0, -17f).Row(3, x: 4.6f).Lathe(m.Trim, 6, (0f, 1.5f), (-4f, 2.2f));
    });

    public static Model Scrap { get; } =
        Natural.Model("Scrap", m => m.Slab(m.Shade, 0.3f, 0f, (-1.6f, -1f), (-1.2f, 1.4f), (0.6f, 1f), (1.8f, -1.3f)));

    /// <summary>A station that stands on end, for the landmarks.</summary>
    public static Model Spire { get; } = Natural.Model("Spire", m =>
    {
        m.Faceted().Column(Plating.Bands(m.Trim, 1, 4).Bands(m.Glow, 5), 12,
            (-30f, 1f), (-8f, 6f), (4f, 5f), (7f, 19f), (9f, 19f), (10f, 12f), (10.3f, 11.3f), (14f, 6f), (24f, 0f));
        // The panels' inner edge is at 26 - 3.7 - 3.5 = 18.8, just inside the rim of 19, so they
        // look attached.
        SolarPanel(m.Radial(4).At(0, 7f, 26f).Row(2, z: 7.4f), 9f, 7f);
    });

    /// <summary>A solar panel: cells in a dark frame, split into four strips, so that it reads as a panel and not a tile.</summary>
    private static void SolarPanel(ModelBuilder m, float width, float length)
    {
        m.Box(Cells, width, 0.3f, length);
        // The frame is centred on the edge and adds 0.15 on each side, which callers must allow
        // for in their spacing. The extra 0.3 of length closes the corners.
        m.Mirrored().At(width / 2f, 0f, 0f).Box(m.Trim, 0.3f, 0.45f, length + 0.3f);
        m.Row(2, z: length).Box(m.Trim, width, 0.45f, 0.3f);
        // Three bars a quarter of the width apart make four strips: for width 9 they lie at -2.25,
        // 0 and 2.25. The thicknesses 0.3, 0.34, 0.36 and 0.45 all differ, so no two faces share a
        // plane and flicker.
        m.Row(3, x: width / 4f).Box(m.Trim.Shaded(0.7f), 0.12f, 0.36f, length);
        m.Box(m.Metal, width * 0.9f, 0.34f, 0.16f);
    }
}
