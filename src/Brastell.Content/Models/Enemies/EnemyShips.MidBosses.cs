/*
 * Builds the mid-bosses from armour plates, rings and limbs, with turrets set on top. Three of
 * them pair their parts through Mirrored; Maelstrom repeats its parts round the centre with Radial
 * instead, so its blades all lean the same way round. Outlines and stations are given in the local
 * frame of the builder they are called on.
 */
namespace Brastell.Content;

// Armoured and turreted. They are drawn about 9 wide and scaled down.
public static partial class EnemyShips
{
    /// <summary>A fortress of a crab.</summary>
    public static Model Ironclaw { get; } = Enemy("Ironclaw", MidBossWidth, Crimson, m =>
    {
        // Deck is called on the unmirrored builder with points on the right side only, and makes
        // both halves itself. Slab, below, draws just the outline given and so is called on the
        // mirrored one.
        m.Deck(m.Hull.Rim(m.Shade), 1.2f, 0.4f, (1f, 1.5f), (2.5f, 0.8f), (3f, -0.4f), (2.2f, -1.9f), (1f, -2.4f));
        m.At(0, 0.7f, -0.3f).Heart(1.2f);
        m.At(0, 0.6f, -1.7f).Greebles(2f, 0.5f, 4, seed: 2);
        m.At(0, 0.1f, 1.2f).Head(1.5f, 1.2f);
        var both = m.Mirrored();
        both.At(0, 0.6f, 0).Slab(m.Accent.Rim(m.Trim), 0.3f, 0.1f,
            (1.1f, 0.9f), (2.2f, 0.5f), (2.55f, -0.4f), (1.95f, -1.5f), (1.1f, -1.3f), (1.4f, -0.3f));
        both.At(1.9f, 0.75f, -0.3f).Turret(0.5f);
        // The arm leaves at 62 degrees, curls back 15 at each of its two segments and is turned a
        // further 44 at the tip, so the pincer ends at -12, closing slightly inward.
        both.At(2f, 0, 0.3f).Turned(yaw: 62).Tail(1.1f, 1.6f, 2, curl: -15).Turned(yaw: -44).Pincer(2.5f);
        both.At(2.5f, 0, -0.4f).Turned(yaw: 95).Leg(0.55f, 2.6f, 45);
        both.At(2.2f, 0, -1.1f).Turned(yaw: 115).Leg(0.55f, 2.6f, 45);
        both.At(1.6f, 0, -1.7f).Turned(yaw: 135).Leg(0.55f, 2.3f, 45);
        both.At(0.6f, 0, -2.65f).Nozzle(0.5f);
    });

    /// <summary>A flying hive, with rows of glowing brood cells under its wings.</summary>
    public static Model Broodmother { get; } = Enemy("Broodmother", MidBossWidth, Venom, m =>
    {
        m.At(0, 0.1f, -1.5f).Carapace(3.2f, 2f, 5f, 5);
        m.At(0, 0.55f, 1.2f).Heart(1.25f);
        m.At(0, 0.2f, 2f).Head(1.7f, 1.6f);
        m.At(0, 0.1f, -4.1f).Nozzle(0.55f);
        var both = m.Mirrored();
        both.At(0.8f, 0.1f, 2.2f).Turned(yaw: 14).Talon(0.7f, 2.2f, 0.4f);
        both.Wing(m.Hull.Edges(m.Accent, m.Trim), 0.7f, (0.7f, 1.9f, 0), (2f, 2.1f, 0), (3.3f, 1.8f, -0.2f), (4.5f, 0.7f, -0.8f, 0.3f));
        both.At(2.4f, 0.25f, 1f).Turret(0.55f);
        both.At(3.7f, 0.1f, 0.9f).Gun(0.14f, 1.7f);
        // Two cells on each side, stepped both outward and forward to follow the wing. The shell
        // and nozzle below are drawn once for each.
        var cells = both.At(2.6f, -0.1f, -0.9f).Row(2, x: 1.25f, z: 0.5f);
        // Stations run from front to back as z and radius. Glowing bands 1 and 3 lie either side
        // of the trim in band 2, from z = 0 to -0.4.
        cells.Lathe(m.Accent.Bands(m.Glow, 1, 3).Bands(m.Trim, 2), 8,
            (1f, 0.4f), (0.3f, 0.55f), (0, 0.55f), (-0.4f, 0.58f), (-0.7f, 0.5f), (-1.2f, 0.3f));
        cells.At(0, 0, -1.35f).Nozzle(0.3f);
    });

    /// <summary>A saw wheel of hooked blades.</summary>
    public static Model Maelstrom { get; } = Enemy("Maelstrom", MidBossWidth, Violet, m =>
    {
        m.At(0, 0.3f, 0).Heart(1.6f);
        m.Ring(m.Hull.Bands(m.Trim, 0, 3).Bands(m.Shade, 1), 2.6f, 0.8f, 0.7f, 16);
        m.Ring(m.Glow, 2.15f, 0.14f, 0.3f, 16);
        // Each blade is moved out to the rim first and then turned 18 degrees about its own root,
        // which gives the wheel its saw-tooth lean.
        m.Radial(8).At(0, 0, 2.5f).Turned(yaw: 18).Talon(1.15f, 2.5f, -0.4f);
        // The 45 degree start puts the four arms on the diagonals and leaves the centre line free
        // for the gatling and the nacelle.
        m.Turned(yaw: 45).Radial(4).At(0, 0, 1.9f).Box(m.Trim, 0.7f, 0.6f, 1.2f, 0.12f).At(0, 0.35f, 0.6f).Turret(0.5f);
        m.At(0, 0.55f, 1f).Gatling(0.3f, 2.4f);
        m.At(0, 0.55f, -3f).Nacelle(0.42f, 1.8f);
    });

    /// <summary>A siege cannon carried between two axe heads.</summary>
    public static Model Executioner { get; } = Enemy("Executioner", MidBossWidth, Iron, m =>
    {
        m.At(0, 0.1f, -1.2f).Carapace(2.6f, 1.7f, 4.2f, 4);
        m.At(0, 0.75f, 0).Heart(1.05f);
        m.At(0, 0.1f, 0.6f).Gun(0.3f, 3.4f);
        m.At(0, 0.1f, -3.4f).Nozzle(0.55f);
        var both = m.Mirrored();
        both.At(0.8f, 0.1f, 0.2f).Talon(0.75f, 3.1f, 0.05f);
        both.Wing(m.Shade.Edges(m.Trim, m.Trim), 0.9f, (0.8f, 0.5f, -1.5f), (2.6f, 0.1f, -1.1f));
        // The glowing band 2 is the gap from x = 3.55 to 3.75, just inside the axe's edge, which
        // band 3 paints in the hull colour.
        both.Wing(m.Accent.Edges(m.Hull, m.Hull).Bands(m.Glow, 2).Bands(m.Hull, 3), 0.8f,
            (2.3f, 0.3f, -1.3f), (3.1f, 1.1f, -2.1f), (3.55f, 3.1f, -3.9f), (3.75f, 2.8f, -3.6f), (4.6f, 0.7f, -1.6f));
        both.At(2.75f, 0.35f, -0.5f).Turret(0.55f, barrels: 3);
        both.At(1.65f, 0.25f, -2.8f).Nacelle(0.48f, 3f);
    });
}
