/*
 * Describes four more ships for PlayerShips.All, each a palette and a lambda that Ship wraps into
 * a Model. Hull, canopy and reactor eye go on the centre line through m, and wings, engines, guns
 * and side mounts go through a mirrored builder. Gold and Feather are shared helpers: the first is
 * a coat outside the ships' palettes, the second a unit-length piece that the caller places, turns
 * and scales.
 */
namespace Brastell.Content;

// The last four: layered armour, open reactors and blades of light.
public static partial class PlayerShips
{
    /// <summary>A black, saw-edged arrowhead on four engines.</summary>
    public static Model Tempest { get; } = Ship("Tempest", 6.8f, new(0x5A6A88, 0x171C2C, 0xE8F0FA, 0x18B4FF, glass: 0x35B6E8), m =>
    {
        m.Loft(Profile.Hexagon, m.Hull.Bands(m.Accent, 0).Side(0, m.Accent, 1).Bands(m.Trim, 5).Under(m.Trim),
            (4f, 0.05f, 0.05f), (2.9f, 0.7f, 0.45f), (1.7f, 1.2f, 0.8f), (0.2f, 1.6f, 1.05f), (-1.2f, 1.6f, 1.1f), (-2.1f, 1.3f, 0.9f),
            (-3.1f, 0.1f, 0.1f));
        m.At(0, 0.42f, 1f).Canopy(0.66f, 0.42f, 2.1f);
        m.At(0, 0.55f, -1f).Eye(0.3f);

        var both = m.Mirrored();
        both.Wing(m.Hull.Edges(m.Accent, m.Trim), 0.36f,
            (0.3f, 3.1f, -1.8f), (1.3f, 1.3f, -1.8f), (1.9f, 0.2f, -1.7f), (2.5f, -0.7f, -2.4f), (2.9f, -1.3f, -1.9f), (3.4f, -2f, -3.1f));
        both.Strip(0.1f, (0.55f, 0.19f, 1.85f), (1.3f, 0.16f, 0.72f), (1.9f, 0.13f, -0.17f), (2.5f, 0.1f, -1.05f), (3.25f, 0.07f, -2.1f));
        // These plates make the saw teeth. The corner at x 2.2 reaches z 1.5, while the wing's
        // leading edge is at -0.25 there, so the tooth stands 1.75 ahead of it.
        both.At(0, 0.08f, 0).Slab(m.Accent.Rim(m.Trim), 0.2f, 0.07f, (1.55f, 0.5f), (2.2f, 1.5f), (2.25f, -0.4f), (1.95f, -0.2f));
        both.At(0, 0.05f, 0).Slab(m.Accent.Rim(m.Trim), 0.16f, 0.06f, (2.55f, -0.9f), (3.1f, 0), (3.1f, -1.7f));
        // The hull runs out to a point at z -3.1 and has no nozzle of its own, so the two mirrored
        // nacelle calls supply the four engines.
        both.At(0.8f, 0.22f, -2.55f).Nacelle(0.38f, 2.6f);
        both.At(1.5f, 0.1f, -2.2f).Nacelle(0.3f, 1.8f, m.Shade);
        both.At(0.85f, 0.5f, 0).Fin(m.Accent.Edges(m.Hull, m.Glow), 0.14f, 28, (0, -0.9f, -2.1f), (1.15f, -2.3f, -2.8f));
        both.At(1.05f, -0.08f, 0.9f).Gun(0.08f, 2f);
        both.At(2.2f, -0.3f, 0).Mount(Mount.SideWeapon);
    });

    /// <summary>A bird of prey with a fan of feathers on each raised wing.</summary>
    public static Model Valkyrie { get; } = Ship("Valkyrie", 7f, new(0xF0F3F8, 0x1F2C4C, 0x1C9BE8, 0x18B4FF, glass: 0xE0A030), m =>
    {
        m.Loft(Profile.Fuselage, m.Hull.Bands(Gold, 0).Side(1, m.Accent, 2, 4).Bands(m.Trim, 6).Under(m.Trim),
            (3.7f, 0.04f, 0.04f, -0.25f), (3f, 0.55f, 0.45f, -0.05f), (2.3f, 0.9f, 0.7f), (1.4f, 0.85f, 0.8f), (0.4f, 1.55f, 1.1f),
            (-0.7f, 1.45f, 1.05f), (-1.6f, 1f, 0.8f), (-2.1f, 0.8f, 0.65f));
        m.At(0, 0.32f, 1.9f).Canopy(0.6f, 0.4f, 1.7f);
        m.At(0, 0.55f, -0.1f).Eye(0.34f);
        m.At(0, 0, -2.3f).Nozzle(0.42f);

        var both = m.Mirrored();
        both.At(0, 0.2f, 0).Wing(m.Hull.Edges(Gold, m.Accent), 0.42f,
            (0.5f, 0.8f, -0.7f), (1.3f, 1.2f, -0.1f, 0.1f), (2f, 1.9f, 0.5f, 0.25f), (2.7f, 1.6f, 0.75f, 0.3f), (3.5f, 0.3f, 0.2f, 0.25f));
        // A feather points along +z, so a yaw of 180 would lay it straight back. 156, 162 and 169
        // leave it 24, 18 and 11 degrees off that, which opens the fan towards the tip. The scale
        // is also the length, since a feather is 1 long, and each step of 0.08 in height keeps
        // overlapping feathers out of one plane.
        both.At(2.4f, 0.32f, 1.1f).Turned(yaw: 156).Scaled(2.5f).Feather();
        both.At(1.9f, 0.24f, 0.8f).Turned(yaw: 162).Scaled(2.9f).Feather();
        both.At(1.4f, 0.16f, 0.3f).Turned(yaw: 169).Scaled(2.5f).Feather();
        both.At(0.3f, 0.4f, -1.2f).Turned(pitch: -12, yaw: 166).Scaled(2.3f).Feather();
        both.At(0.88f, -0.05f, -1.8f).Nacelle(0.33f, 2f, m.Shade);
        both.At(2f, 0.3f, 1.2f).Gun(0.09f, 1.7f);
        both.At(0.8f, -0.1f, 0.6f).Gun(0.08f, 1.9f);
        both.At(1.5f, -0.2f, 1.2f).Mount(Mount.SideWeapon);
    });

    /// <summary>Six blades of light round a reactor.</summary>
    public static Model Seraph { get; } = Ship("Seraph", 7f, new(0xFAF7EE, 0x34304A, 0xE9B53C, 0x2498FF), m =>
    {
        m.Loft(Profile.Fuselage, m.Hull.Bands(m.Accent, 0, 5).Side(0, m.Glow, 1).Side(2, m.Accent, 2).Under(m.Trim),
            (4.2f, 0.04f, 0.04f), (3.2f, 0.5f, 0.4f), (2.2f, 0.95f, 0.75f), (0.9f, 1.1f, 0.9f), (-0.5f, 1.5f, 1f), (-1.7f, 1.1f, 0.85f),
            (-2.3f, 0.85f, 0.7f));
        m.At(0, 0.35f, 1.55f).Canopy(0.6f, 0.42f, 1.7f);
        m.At(0, 0.5f, -0.4f).Eye(0.45f);
        // This has the same x and z as the eye above, so the two stay concentric only if they are
        // moved together.
        m.At(0, 0.42f, -0.4f).Ring(m.Accent.Bands(m.Glow, 3), 1.15f, 0.28f, 0.2f, 12);
        m.At(0, 0, -2.55f).Nozzle(0.46f);

        var both = m.Mirrored();
        // One skin serves the three wing calls below, and mirroring turns those into six blades.
        // Side names span 1, so each blade needs at least three sections for that patch to exist.
        var blade = m.Hull.Edges(m.Accent, m.Glow).Side(2, m.Trim, 1);
        both.Wing(blade, 0.3f, (0.4f, 1.3f, 0), (1.1f, 1.7f, 0.3f), (1.45f, 2.2f, 0.75f), (2.1f, 3.7f, 3.6f));
        both.Wing(blade, 0.36f,
            (0.5f, 0.2f, -1f), (1.9f, 0.5f, -0.9f, 0.2f), (2.3f, 0.75f, -0.7f, 0.25f), (2.9f, 1.2f, -0.1f, 0.3f), (3.5f, 2.4f, 2.3f, 0.3f));
        both.Wing(blade, 0.3f,
            (0.5f, -0.8f, -1.7f), (1.7f, -1f, -2.2f, 0.1f), (2.1f, -1.2f, -2.4f, 0.2f), (2.7f, -1.7f, -2.7f, 0.35f),
            (3.4f, -3.4f, -3.5f, 0.6f));
        both.At(0.78f, -0.1f, -2.4f).Nacelle(0.3f, 1.8f);
        both.At(0.68f, -0.1f, 1f).Gun(0.09f, 2.2f);
        both.At(2.1f, -0.2f, 0).Mount(Mount.SideWeapon);
    });

    /// <summary>The flagship: a split prow round a lance, under a crown of scythes.</summary>
    public static Model Sovereign { get; } = Ship("Sovereign", 7f, new(0xF2F4FA, 0x161E40, 0x2A46C8, 0x18B4FF, glass: 0x35B6E8), m =>
    {
        // The body starts only 0.2 wide at z 2.2 because the two halves of the prow, drawn below,
        // carry the nose on to 4.4.
        m.Loft(Profile.Fuselage, m.Hull.Bands(Gold, 0).Side(1, m.Accent, 2, 3).Bands(m.Trim, 4).Under(m.Trim),
            (2.2f, 0.2f, 0.2f, 0.15f), (1.5f, 0.85f, 0.75f, 0.1f), (0.3f, 1.4f, 1.2f), (-0.9f, 1.8f, 1.3f), (-2f, 1.6f, 1.15f),
            (-2.7f, 1.1f, 0.85f));
        m.At(0, 0.5f, 0.55f).Canopy(0.68f, 0.45f, 1.8f);
        m.At(0, 0.64f, -1.3f).Eye(0.42f);
        m.Loft(Profile.Diamond, m.Glow.Bands(m.Core, 0), (3.8f, 0, 0), (2.9f, 0.26f, 0.26f), (1.5f, 0.14f, 0.14f));
        m.At(0, 0, -3f).Nozzle(0.54f);

        var both = m.Mirrored();
        // The fifth number sets each half away from the centre line. At z 3.3 it is centred on x
        // 0.6 and 0.5 wide, so its inner edge is at 0.35. The lance is at most 0.26 wide and
        // reaches x 0.13, which leaves it in the open.
        both.Loft(Profile.Hexagon, m.Hull.Bands(Gold, 0).Side(0, m.Accent, 1, 2).Under(m.Trim),
            (4.4f, 0.04f, 0.04f, 0, 0.35f), (3.3f, 0.5f, 0.35f, 0, 0.6f), (1.9f, 0.75f, 0.6f, 0, 0.8f), (0.2f, 0.8f, 0.7f, 0, 0.95f));
        both.Wing(m.Hull.Edges(Gold, m.Trim).Side(2, m.Accent, 1), 0.46f,
            (0.7f, 1.1f, -2.2f), (1.8f, 0.3f, -1.9f), (2.4f, 0.2f, -1.6f), (2.9f, 0.5f, -1.5f));
        // At its widest the scythe covers x 2.7 to 3.5, so the wing's last section at 2.9 ends
        // inside it. The outer edge, doubled, is the ship's width of 7.
        both.Loft(Profile.Hexagon, m.Hull.Bands(Gold, 0, 4).Side(0, m.Glow, 1, 2, 3),
            (2.7f, 0.03f, 0.03f, 0, 2.45f), (1.5f, 0.5f, 0.3f, 0, 2.95f), (0.3f, 0.8f, 0.55f, 0, 3.1f), (-1f, 0.8f, 0.55f, 0, 3.1f),
            (-2.1f, 0.5f, 0.3f, 0.05f, 3.1f), (-3.3f, 0.03f, 0.03f, 0.2f, 3.35f));
        both.At(1.15f, 0.25f, -2.75f).Nacelle(0.42f, 2.9f);
        both.At(2f, 0, -2.35f).Nacelle(0.3f, 1.6f, m.Accent);
        both.At(1.2f, 0.6f, 0).Fin(m.Accent.Edges(Gold, m.Glow), 0.16f, 24, (0, -1f, -2.3f), (0.7f, -1.9f, -2.6f), (1.3f, -3.1f, -3.3f));
        both.At(1.85f, 0.15f, -0.2f).Gun(0.11f, 2.4f);
        both.At(2.35f, -0.35f, 0.4f).Mount(Mount.SideWeapon);
    });

    /// <summary>
    /// A getter, not a stored value: it stands below the ships, and static initialisers run in the
    /// order they are written. A stored coat would still be unset if a ship's lambda ran while the
    /// class was being initialised.
    /// </summary>
    private static Coat Gold => Coat.Metal(0xE9B53C);

    /// <summary>A quill of length 1 with a burning tip.</summary>
    private static void Feather(this ModelBuilder m) => m.Loft(Profile.Diamond, m.Hull.Bands(m.Accent, 1).Bands(m.Glow, 2),
        (0, 0.14f, 0.07f), (0.5f, 0.22f, 0.07f), (0.78f, 0.16f, 0.05f), (1, 0, 0));
}
