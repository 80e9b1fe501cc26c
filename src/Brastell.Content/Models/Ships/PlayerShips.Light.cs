/*
 * Describes four fighters as static models, each a name, a width, a palette and a lambda given to
 * Ship. A lambda lofts the hull from nose to tail, adds canopy and other centre pieces, then
 * writes wings, guns and engines once for the +x side on a mirrored builder. PlayerShips.All reads
 * these properties the first time it is asked for, so its list does not depend on the order in
 * which the parts of the class initialise their models.
 */
namespace Brastell.Content;

// The first four: plain fighters with one or two engines.
public static partial class PlayerShips
{
    /// <summary>The classic swept-wing fighter.</summary>
    public static Model Kestrel { get; } = Ship("Kestrel", 6f, new(0xE6ECF4, 0x27324A, 0x2474E8, 0x18B4FF), m =>
    {
        // A section is z, width, height and an optional rise, listed from the nose back. The first
        // two sit 0.1 and 0.07 low, which droops the nose. Eight sections make spans 0 to 6, so
        // the trim bands are the two ends.
        m.Loft(Profile.Fuselage, m.Hull.Bands(m.Trim, 0, 6).Side(0, m.Accent, 1, 2).Side(1, m.Accent, 4).Under(m.Trim),
            (3.5f, 0.08f, 0.06f, -0.1f), (3f, 0.42f, 0.3f, -0.07f), (2.1f, 0.8f, 0.58f), (1.1f, 1.05f, 0.8f), (-0.2f, 1.25f, 0.9f),
            (-1.2f, 1.25f, 0.9f), (-2f, 1.1f, 0.8f), (-2.3f, 0.9f, 0.7f));
        m.At(0, 0.3f, 1.1f).Canopy(0.62f, 0.42f, 1.9f);
        m.At(0, 0.44f, -1.1f).Vent(0.36f, 0.9f);
        m.At(0, 0, -2.55f).Nozzle(0.44f);

        var both = m.Mirrored();
        // The root at x 0.5 lies inside the hull, whose half width is about 0.6 there, so no gap
        // shows at the joint.
        both.Wing(m.Hull.Edges(m.Shade, m.Trim).Side(2, m.Accent, 2), 0.26f,
            (0.5f, 1f, -1.5f), (1.3f, 0.1f, -1.45f), (2.1f, -0.5f, -1.6f, -0.05f), (2.5f, -0.8f, -1.68f, -0.08f),
            (2.9f, -1.1f, -1.75f, -0.1f));
        both.At(0.72f, 0, -1.6f).Intake(0.58f, 0.56f, 2.5f);
        // The x and y repeat those of the wing's last section, 2.9 and -0.1, to keep the gun on
        // the tip. Move them together.
        both.At(2.9f, -0.1f, -1.8f).Gun(0.06f, 1.7f);
        both.At(0.6f, 0.2f, 0).Fin(m.Accent.Edges(m.Hull, m.Trim), 0.14f, 32, (0, -1.1f, -2.2f), (1.15f, -2.25f, -2.75f));
        // The strip keeps about three quarters of the way back along the wing. At x 1.3 the wing
        // runs from 0.1 to -1.45, and -1.08 is 1.18 along those 1.55.
        both.Strip(0.06f, (1.3f, 0.1f, -1.08f), (2.1f, 0.03f, -1.33f));
        both.At(1.7f, -0.25f, -0.3f).Mount(Mount.SideWeapon);
    });

    /// <summary>A narrow waist between forward-swept wings and a fat tail.</summary>
    public static Model Wasp { get; } = Ship("Wasp", 6f, new(0xF1EEE4, 0x23262F, 0xFFC21F, 0x18B4FF), m =>
    {
        // Spans 4 to 8 alternate trim and accent to stripe the waist and tail. Each stripe needs
        // its own pair of sections, so a section added in front moves all of them by one.
        m.Loft(Profile.Fuselage, m.Hull.Bands(m.Trim, 0, 4, 6, 8).Bands(m.Accent, 1, 5, 7).Under(m.Trim),
            (3.1f, 0.1f, 0.08f, -0.1f), (2.7f, 0.5f, 0.34f, -0.06f), (2.1f, 0.85f, 0.6f), (1f, 1.05f, 0.8f), (0.2f, 0.7f, 0.6f),
            (-0.3f, 0.75f, 0.6f), (-0.9f, 1.3f, 0.95f), (-1.25f, 1.4f, 1f), (-1.9f, 1.3f, 0.95f), (-2.4f, 0.9f, 0.7f));
        m.At(0, 0.3f, 1.35f).Canopy(0.62f, 0.4f, 1.6f);
        m.At(0, 0, -2.65f).Nozzle(0.42f);
        m.At(0, 0.35f, 0).Fin(m.Hull.Edges(m.Accent, m.Trim), 0.14f, 0, (0, -0.9f, -2.1f), (1.05f, -2.1f, -2.6f));

        var both = m.Mirrored();
        both.Wing(m.Hull.Edges(m.Trim, m.Shade).Side(2, m.Accent, 2), 0.26f,
            (0.5f, -0.4f, -1.9f), (1.35f, -0.35f, -1.6f), (2.1f, 0.35f, -0.75f, 0.05f), (2.9f, 1.15f, 0.5f, 0.12f));
        // The offset repeats the wing tip's x 2.9 and rise 0.12. Both end sections have no size,
        // so the pod closes to a point at front and back.
        both.At(2.9f, 0.12f, 0).Loft(Profile.Diamond, m.Trim.Bands(m.Glow, 0),
            (2.2f, 0, 0), (1.5f, 0.2f, 0.2f), (0.7f, 0.26f, 0.26f), (0.1f, 0, 0));
        both.Wing(m.Accent.Edges(m.Hull, m.Trim), 0.12f, (0.35f, 2.2f, 1.4f), (1.15f, 1.5f, 1.2f));
        both.At(1.3f, 0, -2.1f).Nacelle(0.27f, 1.9f);
        both.At(0.5f, -0.2f, 1.4f).Gun(0.06f, 1.5f);
        both.Strip(0.06f, (1.65f, 0.11f, -0.3f), (2.6f, 0.16f, 0.68f));
        both.At(2f, -0.2f, 0).Mount(Mount.SideWeapon);
    });

    /// <summary>A flying wing with two horns and a whip of a tail.</summary>
    public static Model Manta { get; } = Ship("Manta", 6.4f, new(0xDDEBEE, 0x1C3540, 0x12B5A6, 0x14E0E8), m =>
    {
        // The last section has no size and closes the tail. Span 6, from z -2.9 to -3.3, is the
        // only part that glows.
        m.Loft(Profile.Fuselage, m.Hull.Bands(m.Trim, 0, 5).Side(1, m.Accent, 2, 3).Bands(m.Glow, 6).Under(m.Trim),
            (2.1f, 0.7f, 0.1f), (1.75f, 1.2f, 0.5f), (0.8f, 1.7f, 0.85f), (-0.3f, 1.7f, 0.9f), (-1.2f, 0.9f, 0.65f), (-1.9f, 0.3f, 0.3f),
            (-2.9f, 0.14f, 0.14f), (-3.3f, 0, 0));
        m.At(0, 0.3f, 0.9f).Canopy(0.75f, 0.4f, 1.6f);
        m.Deck(m.Accent, 0.08f, 0.04f, (0, -2.1f), (0.5f, -2.85f), (0, -2.7f));

        var both = m.Mirrored();
        both.Wing(m.Hull.Edges(m.Accent, m.Trim).Bands(m.Accent, 3), 0.42f,
            (0.6f, 1.8f, -1.2f), (1.45f, 1.45f, -0.85f), (2.2f, 0.85f, -0.6f, 0.03f), (2.8f, 0.1f, -0.75f, 0.14f),
            (3.2f, -1.05f, -1.2f, 0.36f));
        // The horns start at z 2.9, ahead of the hull's front at 2.1, and swing out from x 0.6 to
        // 0.85 on their way back into the wing.
        both.Loft(Profile.Hexagon, m.Hull.Bands(m.Trim, 0).Bands(m.Accent, 1),
            (2.9f, 0.05f, 0.05f, 0, 0.6f), (2.4f, 0.3f, 0.25f, 0, 0.78f), (1.7f, 0.48f, 0.42f, 0, 0.85f), (0.6f, 0.3f, 0.4f, 0, 0.85f));
        both.At(0.92f, 0.1f, -1.55f).Nacelle(0.34f, 1.9f, m.Shade);
        both.At(1.8f, 0.15f, 0.25f).Turned(roll: -2).Vent(0.4f, 0.8f);
        both.Strip(0.06f, (2.2f, 0.17f, 0.55f), (2.78f, 0.25f, -0.05f));
        both.At(0.25f, -0.12f, 1.4f).Gun(0.06f, 1.1f);
        both.At(2f, -0.25f, 0.6f).Mount(Mount.SideWeapon);
    });

    /// <summary>Two long booms with a gun in each, and the cockpit slung between.</summary>
    public static Model Gemini { get; } = Ship("Gemini", 6.4f, new(0xE4E8E2, 0x26332E, 0x3DAE4B, 0x18B4FF), m =>
    {
        m.Loft(Profile.Fuselage, m.Hull.Bands(m.Accent, 0).Bands(m.Trim, 3).Under(m.Trim),
            (2f, 0.15f, 0.1f), (1.4f, 0.75f, 0.55f), (0.5f, 1.05f, 0.8f), (-0.5f, 1f, 0.75f), (-1.1f, 0.4f, 0.3f));
        m.At(0, 0.3f, 0.6f).Canopy(0.66f, 0.42f, 1.6f);

        var both = m.Mirrored();
        both.Wing(m.Hull.Edges(m.Shade, m.Trim).Side(2, m.Accent, 2), 0.28f,
            (0.4f, 0.8f, -0.6f), (1.4f, 0.9f, -0.6f), (2.3f, 0.7f, -0.5f), (2.75f, 0.55f, -0.4f, 0.04f), (3.2f, 0.25f, -0.25f, 0.1f));
        // This starts at x 0, so the two mirrored halves meet on the centre line and form one
        // tailplane. It ends at 1.35, the middle of each boom.
        both.At(0, 0.3f, 0).Wing(m.Accent.Edges(m.Hull, m.Trim), 0.14f, (0, -1.85f, -2.45f), (1.35f, -1.85f, -2.45f));
        both.Strip(0.07f, (1.85f, 0.11f, -0.33f), (2.75f, 0.12f, -0.22f));
        both.At(2.3f, -0.25f, 0.5f).Mount(Mount.SideWeapon);

        // Pieces on this builder count from the boom's own axis. At its widest the boom covers x
        // 0.94 to 1.76, clear of the hull, which ends near 0.53; the wing, which starts at 0.4,
        // bridges the gap.
        var boom = both.At(1.35f, 0, 0);
        boom.Loft(Profile.Chamfered, m.Hull.Bands(m.Trim, -1, 0, 5).Bands(m.Accent, 1).Side(0, m.Accent, 4),
            (2.4f, 0.35f, 0.35f), (2.15f, 0.65f, 0.62f), (1.5f, 0.82f, 0.8f), (0.2f, 0.82f, 0.8f), (-0.8f, 0.6f, 0.62f),
            (-2.2f, 0.55f, 0.55f),
            (-2.5f, 0.62f, 0.6f));
        boom.At(0, 0, 1.9f).Gun(0.09f, 1.3f);
        // The only engines are here, one per boom. The boom widens again to 0.62 in its last
        // section, which makes a collar just ahead of the nozzle.
        boom.At(0, 0, -2.75f).Nozzle(0.33f);
        boom.At(0, 0.4f, 0.85f).Vent(0.36f, 0.9f);
        boom.At(0, 0.2f, 0).Fin(m.Hull.Edges(m.Accent, m.Trim), 0.14f, 18, (0, -1.3f, -2.5f), (1.05f, -2.2f, -2.75f));
    });
}
