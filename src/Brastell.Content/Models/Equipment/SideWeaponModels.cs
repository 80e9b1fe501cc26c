/*
 * Builds the wing-mounted weapons, with +z as the line of fire. Weapon supplies the common
 * colours, and Housing gives several of them the same body at a chosen width. The machine gun is
 * put together from Breech and Barrels, which are also used separately for its two-piece version,
 * so a change to either helper reaches both forms and they stay aligned.
 */
namespace Brastell.Content;

/// <summary>The weapons that hang under a ship's wings, about their pylons. Each has a muzzle mount.</summary>
public static class SideWeaponModels
{
    /// <summary>
    /// Breech returns its builder so that Barrels can continue on it, both measured from the same
    /// origin.
    /// </summary>
    public static Model Machinegun { get; } = Weapon("Machine gun", 0x2474E8, 0x18B4FF, m => Barrels(Breech(m)));

    /// <summary>The same in two pieces, so that the barrels can spin.</summary>
    public static Model MachinegunBreech { get; } = new("Breech", Machinegun.Palette, m => Breech(m));

    /// <summary>
    /// Both pieces read Machinegun.Palette, and static initialisers run from top to bottom.
    /// Machinegun must stay above them or it would still be null here.
    /// </summary>
    public static Model MachinegunBarrels { get; } = new("Barrels", Machinegun.Palette, Barrels);

    public static Model MissilePod { get; } = Weapon("Missile pod", 0xE89028, 0x18B4FF, m =>
    {
        m.Loft(Profile.Chamfered, m.Hull.Bands(m.Accent, 1).Bands(m.Trim, 3),
            (0.75f, 0.85f, 0.65f), (0.5f, 0.9f, 0.7f), (0.2f, 0.9f, 0.7f), (-0.6f, 0.9f, 0.7f), (-0.95f, 0.55f, 0.4f));
        // The mirror and the row of two make four warheads, whose noses end at z = 0.7 + 0.45 =
        // 1.15, close to the muzzle mount.
        m.Mirrored().At(0.2f, 0f, 0.7f).Row(2, y: 0.3f).Lathe(m.Accent.Bands(m.Glow, 1), 8, (0f, 0.14f), (0.22f, 0.13f), (0.45f, 0.01f));
        m.At(0f, 0.35f, -0.2f).Vent(0.4f, 0.5f);
        m.At(0f, 0f, 1.1f).Mount(Mount.Muzzle, 0.2f);
    });

    public static Model Railgun { get; } = Weapon("Railgun", 0x6848D8, 0x5890FF, m =>
    {
        Housing(m, 0.55f);
        m.Mirrored().At(0.17f, 0f, 0f).Loft(Profile.Chamfered, m.Hull.Bands(m.Accent, 1), (0.2f, 0.18f, 0.36f), (1.5f, 0.16f, 0.28f),
            (2.1f, 0.08f, 0.1f));
        m.At(0f, 0f, 1f).Box(m.Glow, 0.14f, 0.12f, 1.5f);
        m.At(0f, 0f, 0.55f).Row(3, z: 0.3f).Box(m.Trim, 0.6f, 0.42f, 0.1f, 0.03f);
        // Matches the last section of the rails, so the mount sits at their tips; lengthen both
        // together.
        m.At(0f, 0f, 2.1f).Mount(Mount.Muzzle, 0.15f);
    });

    public static Model LaserCannon { get; } = Weapon("Laser cannon", 0xD8B048, 0x18E8D8, m =>
    {
        Housing(m, 0.7f);
        m.Lathe(m.Trim.Bands(m.Glow, 1, 3, 5), 10, (0.3f, 0.26f), (0.55f, 0.26f), (0.7f, 0.26f), (0.9f, 0.26f), (1.05f, 0.26f),
            (1.35f, 0.32f), (1.5f, 0.1f));
        m.Barrel(3).Tube(m.Accent, 4, (0f, 0.28f, 0.1f, 0.12f), (0f, 0.46f, 1.1f, 0.11f), (0f, 0.26f, 1.9f, 0.03f));
        m.At(0f, 0f, 1.7f).Mount(Mount.Muzzle, 0.25f);
    });

    public static Model MiniRocket { get; } = Weapon("Mini rocket", 0x2FA858, 0x18B4FF, m =>
    {
        m.At(0f, 0.2f, 0f).Box(m.Trim, 0.7f, 0.12f, 1f, 0.04f);
        m.Mirrored().At(0.22f, 0f, 0f).Missile(1.6f);
        m.At(0f, 0f, 0.9f).Mount(Mount.Muzzle, 0.15f);
    });

    private static Model Weapon(string name, int accent, int glow, Action<ModelBuilder> describe) =>
        new(name, new Palette(0xDCE4F0, 0x2E3A54, accent, glow), describe);

    private static ModelBuilder Breech(ModelBuilder m)
    {
        Housing(m, 0.55f);
        // A lathe turns about z, so the quarter turn lays the ammunition drum across the breech,
        // 0.5 wide.
        m.At(0f, 0.3f, -0.35f).Turned(yaw: 90f).Lathe(m.Accent.Bands(m.Trim, 1), 10, (-0.25f, 0.3f), (-0.08f, 0.3f), (0.08f, 0.3f),
            (0.25f, 0.3f));
        return m;
    }

    /// <summary>
    /// The offset is along z alone, which keeps the barrels centred on the axis they spin about.
    /// </summary>
    private static void Barrels(ModelBuilder m) => m.At(0f, 0f, 0.3f).Gatling(0.2f, 1.4f);

    private static void Housing(ModelBuilder m, float width)
    {
        m.Loft(Profile.Chamfered, m.Hull.Bands(m.Trim, 0, 2).Side(0, m.Accent, 1),
            (0.4f, width * 0.8f, 0.4f), (0.2f, width, 0.55f), (-0.65f, width, 0.55f), (-0.95f, width * 0.6f, 0.3f));
        // Half the width puts the lamp on the housing's side wall, whichever width the caller
        // chose.
        m.Mirrored().At(width / 2f, 0f, -0.2f).Box(m.Glow, 0.04f, 0.1f, 0.5f);
    }
}
