/*
 * Describes four ships as static models that PlayerShips.All gathers into its list. Each lambda
 * draws the centre line on m first, then takes a mirrored builder and writes the paired pieces for
 * the +x side only. Places count from the ship's middle with the nose along +z, while pieces drawn
 * on shield or prong count from that builder's own place. The width handed to Ship is a separate
 * number, so a change of span means changing it by hand as well.
 */
namespace Brastell.Content;

// The middle four: more armour, more engines, and guns that show.
public static partial class PlayerShips
{
    /// <summary>A blunt gunship between two shields.</summary>
    public static Model Bulwark { get; } = Ship("Bulwark", 6.4f, new(0xC9D2DC, 0x262C38, 0xF58A1F, 0x18B4FF), m =>
    {
        // Bands and Side number the spans between sections from the nose, so seven sections give
        // spans 0 to 5. Adding a section shifts the numbers of the spans behind it, and the
        // colours have to follow.
        m.Loft(Profile.Chamfered, m.Hull.Bands(m.Trim, -1, 0, 5).Side(1, m.Accent, 1, 2).Under(m.Trim),
            (2.4f, 0.7f, 0.4f, -0.1f), (2.15f, 1.1f, 0.65f, -0.08f), (1.2f, 1.45f, 0.95f), (0.1f, 1.55f, 1.05f), (-0.4f, 2.1f, 1.15f),
            (-1.7f, 2.1f, 1.15f), (-2.1f, 1.8f, 0.9f));
        m.At(0, 0.42f, 1.05f).Canopy(0.8f, 0.4f, 1.6f);
        m.At(0, 0.57f, -1.05f).Vent(0.8f, 1f, 4);
        m.At(0, -0.15f, 1.9f).Gatling(0.24f, 1.3f);
        // The nozzles stand 0.95 apart with a radius of 0.43, which leaves 0.09 between them. A
        // larger radius needs a wider step.
        m.Row(2, x: 0.95f).At(0, 0, -2.35f).Nozzle(0.43f);

        var both = m.Mirrored();
        both.Wing(m.Shade.Edges(m.Trim, m.Trim), 0.5f, (0.7f, 0.6f, -1.5f), (2.4f, 0.3f, -1.2f));
        both.At(1.55f, 0.2f, -0.2f).Gatling(0.2f, 1.9f);
        // This shares its x with the gatling above. It runs 1.9 forward from z -2 to -0.1, so the
        // gun, set at -0.2, starts inside it and shows no gap.
        both.At(1.55f, 0.15f, -2f).Nacelle(0.33f, 1.9f);
        both.At(2.6f, -0.4f, 1f).Mount(Mount.SideWeapon);

        // Everything on this builder leans with the plate. The outline reaches 0.6 beyond x 2.6,
        // to about 3.2, which is half of the ship's width of 6.4.
        var shield = both.At(2.6f, 0.1f, 0).Turned(roll: -12);
        shield.Slab(m.Hull.Rim(m.Shade), 0.6f, 0.18f,
            (-0.5f, 1.5f), (-0.05f, 2.1f), (0.6f, 1.1f), (0.6f, -1.3f), (0.1f, -2.1f), (-0.5f, -1.6f));
        shield.At(0, 0.3f, 0).Slab(m.Accent, 0.14f, 0.05f, (-0.25f, 1.35f), (-0.05f, 1.65f), (0.35f, 1f), (0.35f, 0.1f), (-0.25f, 0.45f));
        shield.At(0.05f, 0.3f, -0.75f).Panel(m.Glow, 0.3f, 1.1f);
    });

    /// <summary>A needle nose and two pairs of wings that cross like open shears.</summary>
    public static Model Shrike { get; } = Ship("Shrike", 6.6f, new(0xEDEFF5, 0x1D2136, 0x4348D8, 0x2498FF), m =>
    {
        m.Loft(Profile.Fuselage, m.Hull.Bands(m.Trim, 0, 6).Side(1, m.Accent, 1, 2).Side(0, m.Glow, 2, 5).Under(m.Trim),
            (4f, 0.04f, 0.04f), (3.3f, 0.3f, 0.24f), (2.3f, 0.55f, 0.45f), (1.2f, 0.85f, 0.7f), (0, 1.2f, 0.9f), (-1f, 1.3f, 0.95f),
            (-1.8f, 1f, 0.75f), (-2.2f, 0.75f, 0.6f));
        m.At(0, 0.34f, 0.3f).Canopy(0.62f, 0.42f, 1.9f);
        m.At(0, 0, -2.4f).Nozzle(0.38f);

        var both = m.Mirrored();
        // Wing sections are x, front z, back z and an optional rise. This pair sweeps forward and
        // droops by 9 degrees, while the next sweeps back and rises by 13, so the two cross when
        // seen from the front.
        both.Turned(roll: -9).Wing(m.Hull.Edges(m.Accent, m.Trim).Side(2, m.Accent, 2), 0.24f,
            (0.5f, 0.5f, -1f), (1.5f, 0.8f, -0.2f), (2.4f, 1.35f, 0.6f), (3.15f, 1.85f, 1.35f));
        both.Turned(roll: 13).Wing(m.Hull.Edges(m.Accent, m.Trim).Side(2, m.Accent, 2), 0.24f,
            (0.5f, -0.3f, -1.7f), (1.5f, -1.05f, -2.05f), (2.3f, -1.8f, -2.55f), (3.1f, -2.75f, -3.1f));
        // The gun sits on the drooping tip: 3.15 out at 9 degrees down comes to about x 3.1 and y
        // -0.5. Change it together with the roll above.
        both.At(3.1f, -0.5f, 1.1f).Gun(0.07f, 1.9f);
        both.At(0.92f, 0.25f, -2.2f).Nacelle(0.34f, 2.5f);
        // The strips are not drawn in the tilted frames, so their heights follow the tilt by hand.
        // At x 1.4 a rise of 13 degrees gives 0.32, and half the wing's thickness, 0.12, brings it
        // to 0.44.
        both.Strip(0.07f, (1.4f, 0.44f, -1.45f), (2.9f, 0.73f, -2.75f));
        both.Strip(0.07f, (1.4f, -0.12f, -0.02f), (2.35f, -0.3f, 0.78f));
        both.At(1.75f, -0.42f, 0.3f).Missile(1.6f);
        both.At(2.2f, -0.55f, 0.9f).Mount(Mount.SideWeapon);
    });

    /// <summary>Three prongs, each a rail gun.</summary>
    public static Model Trident { get; } = Ship("Trident", 6.6f, new(0x3F7FD0, 0x16233D, 0xEEF3F8, 0x18B4FF, glass: 0xE0A030), m =>
    {
        m.Loft(Profile.Fuselage, m.Hull.Bands(m.Accent, 0, 1).Side(0, m.Glow, 1).Side(1, m.Accent, 4).Bands(m.Trim, 5).Under(m.Trim),
            (3.7f, 0.1f, 0.1f), (2.7f, 0.8f, 0.4f), (1.5f, 0.6f, 0.55f), (0.3f, 1.1f, 0.85f), (-0.9f, 1.5f, 1.05f), (-2f, 1.4f, 1f),
            (-2.5f, 1f, 0.8f));
        m.At(0, 0.38f, -0.2f).Canopy(0.7f, 0.45f, 1.9f);
        m.At(0, 0, -2.8f).Nozzle(0.5f);
        m.At(0, -0.15f, 2.3f).Gun(0.07f, 1.5f);
        m.At(0, 0.4f, 0).Fin(m.Accent.Edges(m.Hull, m.Trim), 0.16f, 0, (0, -1.2f, -2.4f), (1.1f, -2.4f, -2.9f));

        var both = m.Mirrored();
        both.Wing(m.Hull.Edges(m.Accent, m.Trim), 0.42f, (0.5f, -0.4f, -2.2f), (1.4f, -0.5f, -2.1f), (2.3f, 0, -1.6f));
        both.At(1.15f, 0.12f, -2.45f).Nacelle(0.36f, 2.2f, m.Accent);
        both.At(1.6f, -0.35f, -0.2f).Mount(Mount.SideWeapon);

        // The builder comes from both, so each piece below appears on either side. Its x matches
        // the wing's last section at 2.3, and a negative x points back towards the hull, as for
        // the gun.
        var prong = both.At(2.3f, 0, 0);
        prong.Loft(Profile.Hexagon, m.Hull.Bands(m.Accent, 0, 1).Side(0, m.Glow, 1, 2).Bands(m.Trim, 4),
            (3f, 0.05f, 0.05f, 0, -0.1f), (1.9f, 0.6f, 0.35f), (1f, 0.5f, 0.5f), (-0.1f, 0.85f, 0.7f), (-1.3f, 0.85f, 0.7f),
            (-1.9f, 0.5f, 0.45f));
        prong.Wing(m.Accent.Edges(m.Hull, m.Trim), 0.18f, (0.3f, 0.1f, -1.3f), (1f, -1.5f, -2.3f));
        prong.Wing(m.Accent, 0.12f, (0.15f, 2.3f, 1.6f), (0.65f, 1.3f, 1.2f));
        prong.At(0, 0.35f, -0.7f).Vent(0.32f, 0.9f);
        prong.At(0, 0, -2.05f).Nozzle(0.25f);
        prong.At(-0.45f, 0, -0.2f).Gun(0.08f, 2.2f);
    });

    /// <summary>A dart through a ring wing that holds its field coil.</summary>
    public static Model Halo { get; } = Ship("Halo", 6.6f, new(0xF2F4FA, 0x2A2850, 0x8A63F0, 0x2498FF), m =>
    {
        m.Loft(Profile.Fuselage, m.Hull.Bands(m.Accent, 0).Side(1, m.Accent, 2, 5).Bands(m.Trim, 6).Under(m.Trim),
            (3.9f, 0.05f, 0.05f), (3f, 0.55f, 0.45f), (2f, 0.9f, 0.75f), (0.8f, 1.1f, 0.9f), (-0.3f, 1.5f, 1.05f), (-1.3f, 1.5f, 1.05f),
            (-2.3f, 1.1f, 0.85f), (-2.9f, 0.8f, 0.65f));
        m.At(0, 0.35f, 1.4f).Canopy(0.64f, 0.42f, 1.9f);
        m.At(0, 0.52f, -0.8f).Eye(0.36f);
        m.At(0, 0, -3.1f).Nozzle(0.42f);
        // The band is 0.75 wide about a radius of 2.5, so it covers 2.125 to 2.875. The glowing
        // ring below reaches 2.14 and just overlaps its inner edge, and the struts end inside it
        // at 2.3.
        m.At(0, 0, -0.3f).Ring(m.Hull.Bands(m.Accent, 0, 1).Bands(m.Trim, 3, 4), 2.5f, 0.75f, 0.3f, 20);
        m.At(0, 0.02f, -0.3f).Ring(m.Glow, 2.08f, 0.12f, 0.14f, 20);

        var both = m.Mirrored();
        both.Wing(m.Shade.Edges(m.Trim, m.Trim), 0.24f, (0.5f, 0.2f, -1f), (2.3f, -0.4f, -1f));
        // The fifth number of a section moves it sideways. The last one has no size and sits 0.55
        // further out, at x 3.3, which gives the ship its outermost point and half its width of
        // 6.6.
        both.At(2.75f, 0.08f, 0).Loft(Profile.Hexagon, m.Hull.Bands(m.Accent, 0, 3).Side(0, m.Glow, 1),
            (1.3f, 0.25f, 0.2f), (0.5f, 0.8f, 0.5f), (-0.5f, 0.95f, 0.6f), (-1.2f, 0.7f, 0.45f, 0, 0.1f), (-2.5f, 0, 0, 0.1f, 0.55f));
        both.At(2.75f, 0.05f, 0.9f).Gun(0.08f, 1.5f);
        both.At(0.85f, 0.2f, -3f).Nacelle(0.3f, 1.9f);
        both.At(0.9f, 0.4f, 0).Fin(m.Accent.Edges(m.Hull, m.Trim), 0.12f, 25, (0, -1.7f, -2.6f), (0.9f, -2.7f, -3.1f));
        both.At(1.7f, -0.3f, 1.4f).Mount(Mount.SideWeapon);
    });
}
