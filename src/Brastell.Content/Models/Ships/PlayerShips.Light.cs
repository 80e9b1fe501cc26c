namespace Brastell.Content;

// The first four: plain fighters with one or two engines.
public static partial class PlayerShips
{
    /// <summary>The classic swept-wing fighter.</summary>
    public static Model Kestrel { get; } = Ship("Kestrel", 6f, new(0xE6ECF4, 0x27324A, 0x2474E8, 0x4FE0FF), m =>
    {
        m.Loft(Profile.Fuselage, m.Hull.Bands(m.Trim, 0, 6).Side(0, m.Accent, 1, 2).Side(1, m.Accent, 4).Under(m.Trim),
            (3.5f, 0.08f, 0.06f, -0.1f), (3f, 0.42f, 0.3f, -0.07f), (2.1f, 0.8f, 0.58f), (1.1f, 1.05f, 0.8f), (-0.2f, 1.25f, 0.9f),
            (-1.2f, 1.25f, 0.9f), (-2f, 1.1f, 0.8f), (-2.3f, 0.9f, 0.7f));
        m.At(0, 0.3f, 1.1f).Canopy(0.62f, 0.42f, 1.9f);
        m.At(0, 0.44f, -1.1f).Vent(0.36f, 0.9f);
        m.At(0, 0, -2.55f).Nozzle(0.44f);

        var both = m.Mirrored();
        both.Wing(m.Hull.Edges(m.Shade, m.Trim).Side(2, m.Accent, 2), 0.26f,
            (0.5f, 1f, -1.5f), (1.3f, 0.1f, -1.45f), (2.1f, -0.5f, -1.6f, -0.05f), (2.5f, -0.8f, -1.68f, -0.08f), (2.9f, -1.1f, -1.75f, -0.1f));
        both.At(0.72f, 0, -1.6f).Intake(0.58f, 0.56f, 2.5f);
        both.At(2.9f, -0.1f, -1.8f).Gun(0.06f, 1.7f);
        both.At(0.6f, 0.2f, 0).Fin(m.Accent.Edges(m.Hull, m.Trim), 0.14f, 32, (0, -1.1f, -2.2f), (1.15f, -2.25f, -2.75f));
        both.Strip(0.06f, (1.3f, 0.1f, -1.08f), (2.1f, 0.03f, -1.33f));
        both.At(1.7f, -0.25f, -0.3f).Mount(Mount.SideWeapon);
    });
}
