/*
 * Describes each pilot as a palette, a bulk, a pose and two lambdas that draw the helmet and the
 * back pack on a ModelBuilder. Suit turns four colours into the palette, and the helmets with a
 * plain visor share Visor. RegisterIcons walks the same list and names a portrait after each
 * pilot's place in it, so moving a pilot in the list also changes which icon name shows which
 * face.
 */
namespace Brastell.Content;

/// <summary>The five pilots, in the order of their ids.</summary>
public static class Pilots
{
    public static PilotFigure[] All { get; } =
    [
        new("Kai", Suit(0xE6ECF4, 0x27324A, 0x2474E8, 0x18B4FF), bulk: 1f,
            new(Limb.Relaxed, Limb.Salute, Limb.Planted, Limb.Planted, Torso: new(-3, 0, 0), Head: new(-5, 0, 0)),
            helmet: m =>
            {
                Visor(m, 0.35f, 0.22f);
                m.At(0, 0.32f, 0).Fin(m.Accent, 0.1f, 0, (0, 0.32f, -0.42f), (0.22f, -0.1f, -0.56f));
            },
            pack: m => m.Mirrored().At(0.2f, -0.05f, -0.16f).Upright().Nacelle(0.13f, 0.6f)),

        new("Sera", Suit(0xD8323E, 0x2A2230, 0xF4EEE6, 0xFFA820), bulk: 0.88f,
            new(Limb.OnHip, Limb.Fist, Limb.Planted, Limb.Eased, Torso: new(0, 12, -5), Head: new(0, -12, 7)),
            helmet: m =>
            {
                Visor(m, 0.37f, 0.16f);
                m.Mirrored().At(0.42f, 0.02f, 0).Fin(m.Accent, 0.06f, 18, (0, 0.14f, -0.2f), (0.3f, -0.1f, -0.36f), (0.56f, -0.5f, -0.56f));
                m.Tube(Coat.Painted(0xFFC65A), 8, (0, 0.26f, -0.3f, 0.08f), (0, 0.36f, -0.58f, 0.15f), (0.1f, 0, -0.8f, 0.17f),
                    (0.3f, -0.66f, -0.76f, 0.02f));
            },
            pack: m => m.Mirrored().Turned(pitch: -70).Wing(m.Hull.Edges(m.Accent, m.Glow), 0.07f, (0.2f, 0.2f, -0.2f), (0.85f, 0.5f, 0.36f))),

        new("Bron", Suit(0xE8962A, 0x33302E, 0x5A6470, 0x38E868), bulk: 1.34f,
            new(Limb.OnHip, Limb.OnHip, Limb.Planted, Limb.Planted, Torso: new(-4, 0, 0), Head: new(4, 0, 0)),
            helmet: m =>
            {
                Visor(m, 0.32f, 0.13f);
                m.At(0, 0.2f, 0.14f).Turned(pitch: 8).Box(m.Accent, 0.76f, 0.12f, 0.7f, 0.05f);
                // Span 1, from 0.17 to 0.19, shrinks from radius 0.12 to 0 and so forms the nearly
                // flat front of the lamp. Only that span gets the light coat.
                m.At(0, 0.33f, 0.26f).Lathe(m.Trim.Bands(Coat.Light(0xFFE9A8), 1), 10, (0, 0.11f), (0.17f, 0.12f), (0.19f, 0));
                m.Mirrored().At(0.2f, -0.26f, 0.32f).Turned(20, 35).Lathe(m.Metal.Bands(m.Trim, 1), 8, (0, 0.12f), (0.18f, 0.12f), (0.19f, 0));
            },
            pack: m => m.Mirrored().At(0.3f, 0, -0.2f).Column(m.Metal.Bands(m.Glow, 2), 10, (-0.5f, 0.1f), (-0.4f, 0.2f), (0.46f, 0.2f),
                (0.54f, 0.2f), (0.72f, 0.08f))),

        new("Yuna", Suit(0xF0E8FA, 0x35245A, 0x9A54F0, 0xFF48C8), bulk: 0.84f,
            new(Limb.Wave, Limb.Relaxed, Limb.Eased, Limb.Planted, Torso: new(0, -8, 5), Head: new(0, 6, -10)),
            helmet: m =>
            {
                // This has its own dark glass because Suit tints m.Glass with the glow colour, and
                // the m.Glow eyes would not stand out against that.
                m.At(0, -0.02f, 0.2f).Scaled(0.35f, 0.27f, 0.29f).Ball(Coat.Glass(0x1A1038), 1f, 16);
                // At x 0.13 the dark ball ends near z 0.47. The eyes are centred at 0.455 and
                // reach 0.03 further, to 0.485, so they just break the surface.
                m.Mirrored().At(0.13f, 0, 0.455f).Scaled(0.05f, 0.085f, 0.03f).Ball(m.Glow, 1f);
                m.Mirrored().At(0.24f, 0.28f, 0).Turned(roll: -24).Scaled(1, 1, 0.55f)
                    .Column(m.Accent.Bands(m.Glow, 1), 4, (0, 0.21f), (0.26f, 0.08f), (0.4f, 0));
            },
            pack: m => m.At(0, 0.3f, -0.2f).Upright().Ring(m.Glow, 0.66f, 0.04f, 0.04f, 32)),

        new("Orion", Suit(0x343A52, 0x15172A, 0xF0BE48, 0xFF7A1E), bulk: 1.14f,
            new(Limb.Folded, Limb.Folded with { Upper = new(-50, 0, 14) }, Limb.Planted, Limb.Planted, Torso: new(-4, -8, 0), Head: new(4, 8, 0)),
            helmet: m =>
            {
                m.Mirrored().At(0.15f, 0.02f, 0.41f).Turned(0, 22, 14).Box(m.Glow, 0.3f, 0.075f, 0.08f, 0.02f);
                m.At(0, -0.12f, 0.43f).Box(m.Glow, 0.07f, 0.26f, 0.06f, 0.02f);
                m.At(0, 0.2f, 0.36f).Crystal(m.Accent, 0.08f, 0.52f);
                m.Mirrored().Tube(m.Accent, 6, (0.1f, 0.16f, 0.38f, 0.06f), (0.42f, 0.32f, 0.22f, 0.08f), (0.58f, 0.76f, 0.04f, 0.01f));
            },
            pack: m => m.At(0, 0.26f, -0.12f).Turned(pitch: 100).Loft(Profile.Hexagon, Coat.Matt(0x9A1C30).Bands(m.Accent, 2),
                (0, 1.1f, 0.1f), (0.9f, 1.4f, 0.14f), (2f, 1.8f, 0.1f), (2.1f, 1.82f, 0.08f))),
    ];

    public static void RegisterIcons()
    {
        // Index counts from 0, so the first pilot becomes Icons/Pilot01 and the fifth
        // Icons/Pilot05. The loop variables are new in each round, so each lambda keeps its own
        // pilot however late it runs.
        foreach (var (index, pilot) in All.Index())
            Resources.Register($"Icons/Pilot{index + 1:D2}", () => ModelPicture.Of(pilot.Bust, new(Yaw: 200f, Pitch: 6f), pixels: 256));
    }

    private static Palette Suit(int hull, int trim, int accent, int glow) =>
        new(Coat.Painted(hull), Coat.Painted(trim), Coat.Painted(accent), Coat.Light(glow), Coat.Glass(glow));

    /// <summary>
    /// The trim ball is scaled 0.035 wider and 0.05 taller than the glass, which leaves a rim:
    /// 0.385 by 0.27 round Kai's 0.35 by 0.22.
    /// </summary>
    private static void Visor(ModelBuilder m, float width, float height)
    {
        m.At(0, 0, 0.17f).Scaled(width + 0.035f, height + 0.05f, 0.3f).Ball(m.Trim, 1f, 16);
        // The depth is the same but the centre is 0.04 further forward, so the glass comes out in
        // front of the trim instead of hiding inside it.
        m.At(0, 0, 0.21f).Scaled(width, height, 0.3f).Ball(m.Glass, 1f, 16);
    }
}
