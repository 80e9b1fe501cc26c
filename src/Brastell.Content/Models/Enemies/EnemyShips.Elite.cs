/*
 * Builds the elite models as static properties, each from a name, the shared elite width, a
 * palette and a callback that places parts on a ModelBuilder. Noses point to +z and nozzles sit at
 * negative z. Parts on the centre line hang from m, and paired parts from the result of Mirrored,
 * so one call gives both sides. The initialisers use only constants and computed palettes, so they
 * work in whatever order the static properties of this partial class are set up.
 */
namespace Brastell.Content;

// Hunters with limbs and guns of their own. They are drawn about 6 wide and scaled down.
public static partial class EnemyShips
{
    /// <summary>Two scythes held out before a slim body.</summary>
    public static Model Mantis { get; } = Enemy("Mantis", EliteWidth, Venom, m =>
    {
        m.At(0, 0, -1.2f).Carapace(1.6f, 1.1f, 3.2f, 4);
        m.At(0, 0.1f, 0.2f).Head(1.4f, 1.6f);
        m.At(0, 0, -2.9f).Nozzle(0.34f);
        var both = m.Mirrored();
        // The arm starts at x = 0.4 and runs 1.8 almost sideways, so it ends near 0.4 + 1.8 × sin
        // 85° = 2.19. The scythe and eye below are placed at x = 2.2 by hand and must move with
        // it.
        both.At(0.4f, 0, -0.1f).Turned(yaw: 85).Tail(0.7f, 1.8f, 2);
        both.At(2.2f, 0.1f, -0.3f).Turned(yaw: 8).Talon(1.05f, 3.6f, 0.42f);
        both.At(2.2f, 0.3f, 0).Eye(0.27f);
        both.At(0.5f, 0.25f, -0.5f).Turned(yaw: 140).Talon(1f, 3f, -0.1f);
        both.At(1f, -0.1f, 0).Gun(0.1f, 1.6f);
    });

    /// <summary>Split wing cases over a furnace, and a forked horn.</summary>
    public static Model Scarab { get; } = Enemy("Scarab", EliteWidth, Brass, m =>
    {
        // The box is 0.8 high and centred, so the step up of 0.4 puts the vent on its top face.
        m.At(0, 0, -0.6f).Box(m.Trim, 2f, 0.8f, 3.4f, 0.2f).At(0, 0.4f, -0.4f).Vent(1f, 2.2f, 5);
        m.At(0, 0.2f, 0.9f).Carapace(2.6f, 1.3f, 1.4f, 1);
        m.At(0, 0.1f, 1.3f).Head(1.3f, 1.1f);
        var both = m.Mirrored();
        // The turn comes before the 0.3 shift, so the shift follows the turned axis. The negative
        // yaw draws the fronts together and spreads the rears, which opens the split between the
        // cases.
        both.At(1f, 0.2f, -0.9f).Turned(yaw: -17).At(0.3f, 0, 0).Carapace(1.9f, 1.3f, 3.5f, 2);
        both.At(0.4f, 0.1f, 1.7f).Turned(yaw: 16).Talon(0.6f, 1.7f, 0.25f);
        both.At(1f, 0, 0.7f).Turned(yaw: 75).Leg(0.45f, 2.3f, -45);
        both.At(1.5f, -0.1f, -0.2f).Turned(yaw: 85).Leg(0.45f, 1.9f, 50);
        both.At(0.45f, 0, -2.5f).Nozzle(0.36f);
    });

    /// <summary>A battering ram with a gun at each end.</summary>
    public static Model Hammerhead { get; } = Enemy("Hammerhead", EliteWidth, Iron, m =>
    {
        m.At(0, 0, -0.4f).Carapace(1.9f, 1.3f, 4.2f, 4);
        m.At(0, 0.3f, 1.6f).Heart(0.85f);
        m.At(0, 0, -2.6f).Nozzle(0.42f);
        var both = m.Mirrored();
        both.Wing(m.Accent.Edges(m.Hull, m.Trim), 0.8f, (0, 2.7f, 0.9f), (1.3f, 2.5f, 1.1f), (2.6f, 2.1f, 1f));
        // Sits at x = 2.6, the outermost station of the wing above, so the pod caps the wing tip.
        // The gun starts 0.7 further forward, at z = 2.
        both.At(2.6f, 0, 1.3f).Carapace(1f, 0.9f, 2f, 2).At(0, 0, 0.7f).Gun(0.13f, 1.2f);
        both.Strip(0.14f, (0.9f, 0.35f, 2.1f), (2.2f, 0.2f, 1.85f));
        both.Wing(m.Accent.Edges(m.Hull, m.Glow), 0.3f, (0.4f, -0.7f, -1.9f), (1.7f, -2.3f, -2.8f));
    });

    /// <summary>Eight legs round a swollen reactor.</summary>
    public static Model Widow { get; } = Enemy("Widow", EliteWidth, Violet, m =>
    {
        m.At(0, 0.2f, -1f).Heart(1.45f);
        m.At(0, 0.1f, 0.6f).Carapace(1.6f, 1f, 1.5f, 1);
        m.At(0, 0.1f, 1f).Head(1.1f, 1.1f);
        m.At(0, 0.1f, -2.55f).Nozzle(0.36f);
        // Four legs are hung from this mirrored point, which makes eight. The two forward pairs
        // take a negative last argument and the two rear pairs a positive one, so they bend
        // opposite ways.
        var hip = m.Mirrored().At(0.4f, 0, 0.4f);
        hip.Turned(yaw: 45).Leg(0.5f, 3.2f, -52);
        hip.Turned(yaw: 78).Leg(0.5f, 3.5f, -48);
        hip.Turned(yaw: 102).Leg(0.5f, 3.3f, 32);
        hip.At(0, 0, -0.6f).Turned(yaw: 120).Leg(0.5f, 3.6f, 48);
    });

    /// <summary>Pincers in front and a barbed tail behind.</summary>
    public static Model Scorpion { get; } = Enemy("Scorpion", EliteWidth, Ember, m =>
    {
        m.Carapace(2.1f, 1.2f, 2.6f);
        m.At(0, 0, 1f).Head(1.2f, 1f);
        // Tail hands back a builder at its tip, so the barb is turned and placed there and follows
        // any change to the tail's length or rise.
        m.At(0, 0, -1.1f).Turned(yaw: 180).Tail(1f, 2.4f, 4, rise: 18).Turned(pitch: -85).Thorn(0.7f, 1.7f);
        var both = m.Mirrored();
        both.At(0.6f, 0, 0.5f).Turned(yaw: 80).Tail(0.7f, 1.6f, 2, curl: -12).Turned(yaw: -58).Pincer(1.7f);
        // The row is laid out before the turn, so the legs are spaced along the body; turned
        // first, they would be spaced along their own length.
        both.At(0.6f, -0.1f, -0.4f).Row(2, z: 0.65f).Turned(yaw: 105).Leg(0.36f, 1.9f, 35);
        both.At(0.65f, 0, -1.3f).Nozzle(0.27f);
    });

    /// <summary>A raider that is nearly all blades.</summary>
    public static Model Reaver { get; } = Enemy("Reaver", EliteWidth, Crimson, m =>
    {
        m.At(0, 0.1f, -0.3f).Carapace(1.6f, 1.2f, 3f);
        m.At(0, 0.1f, 1f).Head(1.2f, 1.9f);
        var both = m.Mirrored();
        both.Wing(m.Hull.Edges(m.Glow, m.Trim), 0.5f, (0.4f, 0.6f, -1.3f), (1.5f, 0.1f, -1.1f), (2.3f, 0.2f, -0.9f));
        both.At(2.3f, 0.05f, -0.6f).Turned(yaw: 12).Talon(0.95f, 3.3f, 0.14f);
        // This blade faces backwards, which swaps its left and right, so its curve needs the
        // opposite sign to bend to the same side as the front one.
        both.At(2.3f, 0.05f, -0.1f).Turned(yaw: 166).Talon(0.9f, 3f, -0.12f);
        both.At(2.3f, 0.2f, -0.35f).Eye(0.33f);
        both.At(1.2f, 0.2f, -0.5f).Gatling(0.24f, 2.2f);
        both.At(0.8f, 0.1f, -2.2f).Nacelle(0.38f, 1.7f);
    });

    /// <summary>A serpent with its hood spread round a cannon.</summary>
    public static Model Basilisk { get; } = Enemy("Basilisk", EliteWidth, Bone, m =>
    {
        m.At(0, 0.35f, 0.3f).Heart(1.05f);
        m.At(0, 0.3f, 1.1f).Head(1.5f, 1.9f);
        // The first half turn sends the tail backwards. The second undoes it at the tip, because
        // an unturned nozzle already faces the rear.
        m.At(0, 0.1f, -0.5f).Turned(yaw: 180).Tail(1.4f, 2.7f, 4).Turned(yaw: 180).Nozzle(0.34f);
        var both = m.Mirrored();
        both.Wing(m.Accent.Edges(m.Hull, m.Hull), 0.5f,
            (0.3f, 1.9f, -1.7f), (1.1f, 1.8f, -1f), (1.8f, 1.4f, -0.4f, 0.1f), (2.3f, 0.8f, 0.1f, 0.25f));
        both.At(1.5f, 0.2f, 0.5f).Eye(0.27f);
        // Turning before stepping out 1.6 sets the thorns on an arc, each pointing away from its
        // centre. At 42 degrees the root lies at x = 1.07, z = 1.59.
        foreach (var yaw in (int[])[42, 68, 94, 120])
            both.At(0, 0.1f, 0.4f).Turned(yaw: yaw).At(0, 0, 1.6f).Thorn(0.55f, 1.5f);
    });
}
