namespace Brastell.Content;

/// <summary>The walking mech and the weapons that its hardpoint takes. Each part that moves is a model of its own, built about its joint.</summary>
public static class MechModels
{
    private static Palette Frame => new(hull: 0xD6DCE4, trim: 0x262E3E, accent: 0x2F7FE0, glow: 0x14B8FF);
    private static Palette Gunmetal => new(hull: 0x6E7888, trim: 0x1E2430, accent: 0xE8A030, glow: 0xFF7A18);

    /// <summary>Hips, body and cockpit; the hip joints are at (±1.3, −0.2, 0).</summary>
    public static Model Torso { get; } = new("Mech torso", Frame, m =>
    {
        m.Box(m.Trim, 2.2f, 0.9f, 1.6f, 0.2f);
        m.Loft(Profile.Chamfered, m.Hull.Bands(m.Trim, 0).Side(0, m.Accent, 1).Under(m.Shade),
            (-1.9f, 2.2f, 1.6f, 1.5f), (-1.4f, 3.1f, 2.3f, 1.6f), (0.4f, 3.3f, 2.5f, 1.6f), (1.6f, 2.8f, 2.0f, 1.4f), (2.3f, 1.6f, 1.1f, 1.2f));
        m.At(0, 2.75f, 0.7f).Canopy(1.3f, 0.55f, 1.9f);
        m.At(0, 1.35f, 2.25f).Eye(0.28f);
        // The reactor pack on its back, with two exhausts.
        m.At(0, 0, -1.7f).Loft(Profile.Chamfered, m.Trim.Bands(m.Accent, 1).Side(0, m.Shade, 1), (-1.3f, 1.4f, 1.2f, 2.2f), (-0.9f, 2.0f, 1.7f, 2.3f), (0f, 2.2f, 1.9f, 2.3f));
        m.Mirrored().At(0.55f, 1.55f, -3.0f).Turned(yaw: 180).Nozzle(0.32f);
        m.At(0, 3.0f, -2.4f).Vent(1.1f, 0.8f, slats: 3);
        m.At(0, 2.2f, -3.0f).Panel(m.Glow, 0.8f, 0.14f);
        m.Strip(0.08f, (-1.6f, 1.9f, 1.7f), (-1.5f, 1.2f, 2.1f));
        m.Strip(0.08f, (1.6f, 1.9f, 1.7f), (1.5f, 1.2f, 2.1f));
        var both = m.Mirrored();
        both.At(1.55f, 0.35f, 0).Turned(yaw: 90).Lathe(m.Metal.Bands(m.Accent, 1), 10, (0, 0.62f), (0.35f, 0.62f), (0.45f, 0.4f));
        both.At(1.45f, 2.1f, -0.4f).Block(m.Hull.Top(m.Accent), 0.9f, 0.9f, 2.2f, 0.8f, 0.12f);
        m.At(-1.2f, 3.1f, -0.9f).Antenna(1.8f);
        m.At(-1.9f, 2.4f, -0.2f).Row(2, z: 0.7f).Missile(1.4f);
        m.At(1.3f, 1.0f, 1.2f).Greebles(0.6f, 0.8f, 4, seed: 2);
    });

    /// <summary>Hangs from the hip joint and ends at the knee, 2.2 below.</summary>
    public static Model Thigh { get; } = new("Mech thigh", Frame, m =>
    {
        m.Turned(pitch: 90).Loft(Profile.Chamfered, m.Hull.Bands(m.Trim, 2).Side(0, m.Accent, 1),
            (-0.3f, 0.9f, 1.0f), (0.4f, 1.05f, 1.35f), (1.6f, 0.95f, 1.2f), (2.2f, 0.6f, 0.8f));
        m.At(0, -2.2f, 0).Turned(yaw: 90).Lathe(m.Metal.Bands(m.Glow, 1), 10, (-0.55f, 0.42f), (-0.1f, 0.42f), (0.1f, 0.42f), (0.55f, 0.42f));
        m.Mirrored().At(0.5f, -1.0f, 0.45f).Strip(0.06f, (0, 0.3f, 0), (0, -0.6f, 0.05f));
    });

    /// <summary>Hangs from the knee and ends at the ankle, 2.4 below.</summary>
    public static Model Shin { get; } = new("Mech shin", Frame, m =>
    {
        m.Turned(pitch: 90).Loft(Profile.Hexagon, m.Hull.Bands(m.Shade, 0).Side(0, m.Accent, 2),
            (0.1f, 0.8f, 1.0f, 0f, 0f), (0.6f, 0.95f, 1.5f, 0.15f), (1.8f, 0.8f, 1.1f, 0.1f), (2.4f, 0.55f, 0.7f));
        m.Tube(m.Metal, 6, (0, -0.4f, -0.6f, 0.12f), (0, -2.0f, -0.45f, 0.12f));
        m.At(0, -0.9f, 0.82f).Panel(m.Glow, 0.35f, 0.7f);
    });

    /// <summary>Stands under the ankle, its sole 0.55 below it.</summary>
    public static Model Foot { get; } = new("Mech foot", Frame, m =>
    {
        m.At(0, -0.55f, 0).Deck(m.Trim.Rim(m.Shade), 0.4f, 0.1f, (0.55f, 1.9f), (0.85f, 1.1f), (0.85f, -0.6f), (0.5f, -1.0f));
        m.At(0, -0.15f, 0.2f).Block(m.Hull.Top(m.Accent), 0.9f, 0.35f, 1.6f, 0.7f, 0.08f);
        m.Turned(yaw: 90).Lathe(m.Metal, 8, (-0.4f, 0.3f), (0.4f, 0.3f));
    });

    /// <summary>The shoulder mount that carries the hardpoint.</summary>
    public static Model Shoulder { get; } = new("Mech shoulder", Frame, m =>
    {
        m.Turned(yaw: 90).Lathe(m.Trim.Bands(m.Accent, 1), 10, (-0.5f, 0.55f), (0f, 0.6f), (0.5f, 0.55f));
        m.At(0.1f, -0.25f, 0.1f).Block(m.Hull.Top(m.Accent), 1.0f, 0.6f, 1.4f, 0.85f, 0.1f);
    });

    /// <summary>A long-barrelled cannon; its barrel is a model of its own so that it can recoil.</summary>
    public static Model CannonBreech { get; } = new("Cannon breech", Gunmetal, m =>
    {
        m.Loft(Profile.Chamfered, m.Hull.Bands(m.Trim, 0).Side(0, m.Accent, 1), (-1.2f, 0.8f, 0.9f), (-0.4f, 1.0f, 1.1f), (0.8f, 0.9f, 0.9f), (1.2f, 0.6f, 0.6f));
        m.At(0.55f, 0.3f, -0.5f).Row(3, z: 0.45f).Vent(0.3f, 0.3f, slats: 2);
        m.At(0, 0.55f, 0.2f).Strip(0.06f, (-0.3f, 0, 0), (0.3f, 0, 0));
    });

    public static Model CannonBarrel { get; } = new("Cannon barrel", Gunmetal, m =>
    {
        m.Lathe(m.Metal.Bands(m.Trim, 1), 12, (0f, 0.26f), (2.6f, 0.22f), (2.7f, 0.3f), (3.3f, 0.3f), (3.35f, 0.2f));
        m.At(0, 0, 3.0f).Ring(m.Trim, 0.36f, 0.1f, 0.25f);
    });

    public static Model RotaryBody { get; } = new("Rotary gun body", Gunmetal, m =>
    {
        m.Loft(Profile.Round(10), m.Trim.Bands(m.Accent, 1), (-0.9f, 0.9f, 0.9f), (-0.2f, 1.0f, 1.0f), (0.5f, 0.8f, 0.8f));
        m.At(0, -0.55f, -0.3f).Box(m.Hull.Top(m.Accent), 0.6f, 0.5f, 0.9f, 0.08f);
        m.At(0.45f, 0.15f, -0.2f).Panel(m.Glow, 0.2f, 0.5f);
    });

    public static Model RotaryBarrels { get; } = new("Rotary barrels", Gunmetal, m => m.Gatling(0.4f, 2.4f));

    public static Model Lance { get; } = new("Beam lance", Frame, m =>
    {
        m.Loft(Profile.Hexagon, m.Hull.Bands(m.Trim, 0, 3).Side(0, m.Accent, 1, 2), (-1.0f, 0.6f, 0.7f), (-0.2f, 0.8f, 0.9f), (1.4f, 0.6f, 0.6f), (2.4f, 0.35f, 0.35f));
        m.At(0, 0, 2.45f).Ring(m.Glow, 0.3f, 0.1f, 0.2f);
        m.Mirrored().At(0.42f, 0, 0.6f).Strip(0.05f, (0, 0, -0.8f), (0, 0, 1.2f));
        m.Barrel(3).At(0, 0.5f, 1.6f).Fin(m.Trim, 0.06f, 0f, (0f, 0.6f, -0.4f), (0.3f, 0.3f, -0.2f));
    });

    /// <summary>A pad for the mech's control deck: a dark plate with a blue face and a lit rim, its face 0.22 above its base.</summary>
    public static Model Pad { get; } = new("Control pad", Frame, m =>
    {
        m.Slab(m.Trim.Rim(m.Shade), 0.18f, 0.06f, (-1f, -0.6f), (1f, -0.6f), (1.15f, -0.45f), (1.15f, 0.45f), (1f, 0.6f), (-1f, 0.6f), (-1.15f, 0.45f), (-1.15f, -0.45f));
        m.At(0, 0.18f, 0).Slab(m.Accent, 0.04f, 0.02f, (-0.9f, -0.45f), (0.9f, -0.45f), (0.9f, 0.45f), (-0.9f, 0.45f));
        m.At(0, 0.23f, 0).Strip(0.05f, (-0.95f, 0, -0.52f), (0.95f, 0, -0.52f), (0.95f, 0, 0.52f), (-0.95f, 0, 0.52f), (-0.95f, 0, -0.52f));
    });
}
