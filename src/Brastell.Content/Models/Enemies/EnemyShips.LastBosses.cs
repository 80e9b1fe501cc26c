/*
 * Builds the four last bosses the same way as the smaller ships, but from longer chains of parts.
 * Sub-assemblies such as a flank, a wrist or a ray get a builder of their own, so everything
 * placed from it moves together. Several positions are worked out from the size of a neighbouring
 * part, and these have to be changed as a pair.
 */
namespace Brastell.Content;

// The masters of the swarm, drawn at about their true size.
public static partial class EnemyShips
{
    /// <summary>A finned mantle behind a nest of reaching arms.</summary>
    public static Model Kraken { get; } = Enemy("Kraken", LastBossWidth, Rose, m =>
    {
        m.At(0, 0.2f, -2.9f).Carapace(4.2f, 2.4f, 5.6f, 5);
        m.At(0, 0.7f, 0).Heart(2f);
        m.At(0, 0.2f, 1.5f).Head(1.7f, 1.9f);
        m.At(0, 0.2f, -5.8f).Nozzle(0.7f);
        var both = m.Mirrored();
        // Band numbers count the gaps between stations from zero. Band 2 is the narrow gap from x
        // = 3.2 to 3.35, which makes a thin glowing stripe; a station added before it would shift
        // the number.
        both.Wing(m.Hull.Edges(m.Accent, m.Trim).Bands(m.Glow, 2), 0.7f,
            (1f, -1.4f, -5.6f), (2.3f, -2.4f, -5.2f), (3.2f, -3.3f, -5.1f), (3.35f, -3.45f, -5.1f), (4.6f, -5.4f, -5.6f));
        both.At(2.5f, 0.25f, -3.8f).Turret(0.55f);
        both.At(1.5f, -0.1f, -5.6f).Nacelle(0.45f, 2f);
        both.Turned(yaw: 32).At(0, 0, 1.4f).Tail(1.05f, 3.2f, 5, curl: -10).Thorn(0.6f, 1.4f);
        both.Turned(yaw: 68).At(0, 0, 1.5f).Tail(1.15f, 4.2f, 6, curl: -12).Gun(0.16f, 1.3f);
        // Curl is applied at each segment, so 8 × -12.5 = -100 degrees brings an arm that leaves
        // at 108 round to about 8, nearly straight ahead. The segment count and the curl must be
        // changed together. The step back of 0.3 sinks the talon's root into the arm.
        both.Turned(yaw: 108).At(0, 0, 1.5f).Tail(1.25f, 5.8f, 8, curl: -12.5f).At(0, 0, -0.3f).Talon(0.9f, 2.2f, 0.25f);
        both.At(1.75f, 0.6f, 0.9f).Eye(0.35f);
    });

    /// <summary>A tusked, three-hulled gun fortress.</summary>
    public static Model Behemoth { get; } = Enemy("Behemoth", LastBossWidth, Brass, m =>
    {
        m.At(0, 0.2f, -1.2f).Carapace(4f, 2.4f, 6.4f, 5);
        m.At(0, 1.2f, -0.2f).Heart(1.5f);
        m.At(0, 0.3f, 1.5f).Head(2.6f, 2.6f);
        m.At(0, 0.2f, -4.5f).Nozzle(0.8f);
        var both = m.Mirrored();
        both.At(1.3f, 0, 1.5f).Turned(yaw: 12).Talon(1.1f, 4.2f, 0.32f);
        both.Slab(m.Shade.Rim(m.Trim), 1f, 0.2f, (1f, 1.2f), (4f, 0.4f), (4f, -2.8f), (1f, -3.4f));
        both.At(2.5f, 0.5f, -0.2f).Vent(0.8f, 1.4f, 4);
        both.At(2.3f, 0.5f, -2f).Greebles(1.3f, 1.7f, 9, seed: 4);
        both.At(2.2f, 0, -3.6f).Nozzle(0.5f);

        // The side hull's own origin. It lies just beyond the slab's outer edge at x = 4, so the
        // slab bridges the two hulls.
        var flank = both.At(4.1f, 0.1f, 0);
        // Band 3 is the short gap between z = 0 and -0.3. It is ringed in trim first, then side 1
        // of it is set to glow.
        flank.Loft(Profile.Chamfered, m.Hull.Side(1, m.Accent).Bands(m.Trim, -1, 0, 3, 6).Side(1, m.Glow, 3).Under(m.Trim),
            (3.1f, 1.1f, 0.7f), (2.7f, 1.6f, 1.1f), (1.6f, 2.1f, 1.6f), (0, 2.1f, 1.6f), (-0.3f, 2.1f, 1.6f), (-1.9f, 2.1f, 1.6f),
            (-3.4f, 2f, 1.5f), (-3.9f, 1.4f, 1.1f));
        flank.Row(2, x: 0.6f).At(0, 0, 2.7f).Gun(0.16f, 1.7f);
        // The hull is 1.6 high here, so 0.8 is its roof. The row puts the turrets 1.1 before and
        // behind z = -0.3.
        flank.At(0, 0.8f, -0.3f).Row(2, z: 2.2f).Turret(0.68f, barrels: 3);
        flank.At(0, 0.78f, -2.8f).Vent(0.9f, 0.9f);
        flank.At(0.8f, 0, -0.8f).Row(4, z: 1.3f).Turned(yaw: 65).Thorn(0.7f, 1.4f);
        // Half the hull's width of 2.1 is 1.05, so the windows stand 0.01 clear of its side. A
        // wider hull would swallow them.
        flank.At(1.06f, 0, -0.8f).Windows(12, 0.36f, 0.16f);
        flank.At(0, 0, -4.2f).Nozzle(0.62f);
    });

    /// <summary>A three-headed dragon on ribbed wings.</summary>
    public static Model Wyvern { get; } = Enemy("Wyvern", LastBossWidth, Crimson, m =>
    {
        m.At(0, 0.3f, -0.6f).Carapace(2.8f, 1.8f, 4f, 4);
        m.At(0, 1f, 0).Heart(1.1f);
        m.At(0, 0, -2.3f).Turned(yaw: 180).Tail(1.2f, 2.6f, 4).At(0, 0, -0.3f).Thorn(1.1f, 1.6f);
        HornedHead(m.At(0, 0.4f, 1.1f).Tail(1.2f, 1.9f, 3), 1.4f);
        var both = m.Mirrored();
        // The neck leaves at 45 degrees and its three segments curl back 14 each, so the head ends
        // at about 3 degrees, looking ahead.
        HornedHead(both.At(0.7f, 0.3f, 0.7f).Turned(yaw: 45).Tail(0.95f, 2.1f, 3, curl: -14), 1f);
        both.Wing(m.Hull.Edges(m.Accent, m.Glow).Side(2, m.Shade, 1, 3), 0.5f,
            (0.8f, 0.4f, -2f), (1.9f, 0.4f, -1.2f), (2.8f, 0.9f, -2.6f), (3.7f, 1.6f, -1.1f), (4.6f, 1.4f, -2.6f), (5.3f, 0.8f, -0.9f),
            (6f, -0.4f, -2.4f));
        both.At(1.25f, 0.1f, -2.9f).Nacelle(0.5f, 2.4f);
        both.At(2.2f, 0.25f, -0.3f).Turret(0.5f);

        // The ribs fan out from here to meet the wing's outline. The one at 193.5 degrees passes
        // close to the trailing point at x = 2.8, z = -2.6, and the one at 166 close to the point
        // at x = 4.6. Moving this point or those stations calls for new angles.
        var wrist = both.At(3.7f, 0.25f, 1.1f);
        wrist.Eye(0.4f).Talon(0.8f, 2.3f, 0.2f);
        wrist.Turned(yaw: 193.5f).Thorn(0.5f, 4.7f);
        wrist.Turned(yaw: 166).Thorn(0.5f, 4.9f);
        wrist.Turned(yaw: 122).Talon(0.7f, 3.6f, -0.35f);

        // Expects a builder at the end of a neck. Scaling before placing shrinks or grows the
        // horns' offsets too: at size 1.4 the 0.25 becomes 0.35. Mirroring is about the neck's own
        // axis, so each head gets two horns.
        static void HornedHead(ModelBuilder neck, float size)
        {
            neck.At(0, 0, -0.2f).Head(size, size * 1.5f);
            neck.Scaled(size).Mirrored().At(0.25f, 0.2f, 0.3f).Turned(pitch: -20, yaw: 145).Thorn(0.26f, 0.9f);
        }
    });

    /// <summary>A black sun in a broken ring, crowned with rays.</summary>
    public static Model Eclipse { get; } = Enemy("Eclipse", LastBossWidth, new(0x625878, 0x1C1626, 0xF0B838, 0xFF2814), m =>
    {
        m.At(0, 0.6f, 0).Heart(2.1f);
        m.Ring(m.Accent.Bands(m.Trim, 0, 3), 2.3f, 0.7f, 0.9f, 20);
        m.Ring(m.Glow, 3.3f, 0.16f, 0.2f, 24);
        m.At(0, 0.2f, 1.8f).Gun(0.36f, 3.4f);
        m.At(0, 0.2f, -3.7f).Carapace(2f, 1.5f, 3.4f).At(0, 0, -1.8f).Nozzle(0.55f);
        var both = m.Mirrored();
        both.At(0.9f, 0.2f, 2f).Talon(1.1f, 4.2f, 0.08f);
        both.At(1.4f, 0.1f, -5f).Nacelle(0.45f, 2.2f);
        foreach (var yaw in (int[])[48, 90, 132])
        {
            // From here +z points outward along the ray, so the distances below are measured from
            // the centre of the sun.
            var ray = both.Turned(yaw: yaw);
            ray.At(0, 0, 3f).Box(m.Trim, 0.6f, 0.5f, 1.4f, 0.12f);
            ray.Deck(m.Hull.Rim(m.Accent), 0.8f, 0.22f, (0, 3.45f), (1.15f, 3.25f), (1.5f, 4.3f), (0.6f, 4.65f), (0, 5.2f));
            ray.At(0, 0, 4.4f).Thorn(1f, 2f);
            // Mirrored a second time, now about the ray's own axis, so each of the six rays has a
            // thorn on both its sides.
            ray.Mirrored().At(1.05f, 0, 4.1f).Turned(yaw: 8).Thorn(0.5f, 1.3f);
            ray.Mirrored().At(0.85f, 0.4f, 3.9f).Panel(m.Glow, 0.35f, 0.55f);
            // Turning back by the same angle makes the turret face the ship's front instead of
            // along its ray.
            ray.At(0, 0.4f, 4.1f).Turned(yaw: -yaw).Turret(0.5f);
        }
    });
}
