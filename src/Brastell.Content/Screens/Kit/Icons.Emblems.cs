/*
 * Paints the coloured icons as layered drawings, each kept as a sprite in a static property. An
 * icon hands its drawing to Drawn, and the drawing fills shapes one over another, so the order of
 * calls decides what covers what. Raised lays down a body with its dark rim, and Fill adds flat
 * details. Coordinates are centred on (0, 0) with y pointing up. None of these icons enters Signs,
 * so IsPlain is false for them and Lettering shows them in their own colours.
 */
using static Brastell.Content.Shape;

namespace Brastell.Content;

// Icons of currencies, figures and things, in enamel colours with a dark rim so that they read on any ground.
public static partial class Icons
{
    private static readonly Color Rim = Color.Hex(0x060B16, 0.9f);
    private static readonly Color Glint = Color.White.WithAlpha(0.45f);
    private static readonly Ink Golden = Enamel(0xFFF0A0, 0xFFC23C, 0xE07F14);
    private static readonly Ink Icy = Enamel(0xC8F6FF, 0x35D6FF, 0x1670D8);
    private static readonly Ink Steel = Enamel(0xFFFFFF, 0xC2D2E6, 0x71869F);
    private static readonly Ink Crimson = Enamel(0xFF9AA0, 0xFF4D5E, 0xB81638);
    private static readonly Ink Leafy = Enamel(0xBDFFC8, 0x4BE37A, 0x139A56);
    private static readonly Ink Violet = Enamel(0xE6C8FF, 0xB070FF, 0x6430CC);
    private static readonly Ink Flame = Enamel(0xFFF6C0, 0xFFB53C, 0xFF4D2E);
    private static readonly Ink Visor = Enamel(0x1C5C94, 0x0E2748, 0x0B1426);

    /// <summary>
    /// The inner disc looks sunk because its ink runs from dark at the top to light at the bottom,
    /// the reverse of Golden, and its bevel is negative. The arc from 50 to 355 degrees leaves a
    /// gap of 55 on the right, and the bar turns it into a G.
    /// </summary>
    public static Sprite Gold { get; } = Drawn(p => p.Raised(Circle(0, 0, 43), Golden)
        .Fill(Circle(0, 0, 31), Enamel(0xD98212, 0xF5A828, 0xFFCB52)).Bevel(Circle(0, 0, 31), 3, -0.4f)
        .Fill(Arc(0, 0, 15, 9, 50, 355) | Line(9, (3, -1), (15, -1)), Color.Hex(0xFFF4BE)));

    public static Sprite Crystal { get; } = Drawn(p => p.Raised(Polygon((-24, 35), (24, 35), (45, 10), (0, -43), (-45, 10)), Violet)
        .Fill(Polygon((-18, 10), (0, 35), (18, 10)), Color.White.WithAlpha(0.6f))
        .Fill(Polygon((-45, 10), (-24, 35), (-18, 10)).Mirrored(), Color.White.WithAlpha(0.28f))
        .Fill(Polygon((-18, 10), (18, 10), (0, -43)), Color.Hex(0xF0A8FF, 0.6f))
        .Fill(Polygon((18, 10), (45, 10), (0, -43)), Color.Hex(0x30108C, 0.35f)));

    /// <summary>
    /// The shaded triangle runs from the centre to a tip and a valley: with an inner radius of 21,
    /// a valley lies 36 degrees off the tip, at about (12, 17). Five copies darken one side of each
    /// ray. Moved(0, -3) matches the centre of StarShape, and the &amp; trims what sticks out.
    /// </summary>
    public static Sprite Star { get; } = Drawn(p => p.Raised(StarShape, Enamel(0xFFFBC8, 0xFFE23C, 0xF5A51C))
        .Fill(Polygon((0, 0), (0, 45), (12, 17)).Radial(5).Moved(0, -3) & StarShape, Color.Hex(0xC86A00, 0.28f)));

    public static Sprite EmptyStar { get; } = Drawn(p => p
        .Fill(StarShape, Color.Hex(0x050A15, 0.75f)).Stroke(StarShape, 4, Color.Hex(0x4A6288)));

    public static Sprite Bolt { get; } = Drawn(p => p
        .Raised(Polygon((14, 45), (-29, -7), (-4, -7), (-14, -45), (29, 10), (4, 10)).Grown(1), Golden));

    public static Sprite Heart { get; } = Drawn(p => p
        .Raised(Circle(19, 14, 24).Mirrored() | Polygon((-36, -3), (0, 14), (36, -3), (0, -40)), Crimson)
        .Fill(Arc(-19, 14, 14, 5, 90, 170), Glint));

    public static Sprite Health { get; } = Drawn(p => p.Raised(Box(0, 0, 82, 30, 6).Radial(4), Leafy));

    public static Sprite Shield { get; } = Drawn(p => p.Raised(Crest, Steel).Fill(Crest.Grown(-8), Icy)
        .Fill(Crest.Grown(-8) & Box(-25, 0, 50, 100), Color.White.WithAlpha(0.22f)));

    public static Sprite Attack { get; } = Drawn(p => p
        .Raised(Polygon((-10, -16), (-10, 42), (0, 58), (10, 42), (10, -16)).Rotated(-45), Steel)
        .Raised((Box(0, -20, 48, 11, 4) | Box(0, -36, 11, 26) | Circle(0, -50, 8)).Rotated(-45), Crimson));

    public static Sprite Speed { get; } = Drawn(p => p
        .Raised(Wedge.Rotated(-90).Moved(-18, 0), Icy).Raised(Wedge.Rotated(-90).Moved(18, 0), Icy));

    public static Sprite Upgrade { get; } = Drawn(p => p.Raised(Wedge.Moved(0, -18), Leafy).Raised(Wedge.Moved(0, 18), Leafy));

    public static Sprite Boost { get; } = Drawn(p => p
        .Raised(Circle(0, -14, 30) | Polygon((-29, -6), (-24, 24), (-12, 12), (4, 46), (29, -6)), Enamel(0xFFC23C, 0xFF7A2E, 0xE8303C))
        .Fill(Circle(0, -22, 15) | Polygon((-14, -16), (2, 12), (14, -16)), Color.Hex(0xFFF3B8)));

    /// <summary>
    /// Each layer is drawn pointing up and then turned by the same -45 degrees. Mirrored has to
    /// come before Rotated, because it reflects across the vertical axis and would not pair the
    /// fins along a tilted body. The body follows the flame and fins to cover their inner ends.
    /// </summary>
    public static Sprite Missile { get; } = Drawn(p => p
        .Fill(Polygon((-9, -30), (9, -30), (0, -62)).Rotated(-45), Flame)
        .Raised(Polygon((0, 8), (27, -22), (27, -36), (0, -24)).Mirrored().Rotated(-45), Crimson)
        .Raised(Fuselage.Rotated(-45), Steel).Fill((Fuselage & Box(0, 45, 40, 34)).Rotated(-45), Crimson));

    public static Sprite Laser { get; } = Drawn(p => p
        .Glow(Line(16, (-22, -22), (32, 32)), 12, Theme.Cyan).Fill(Line(17, (-22, -22), (32, 32)), Theme.Cyan)
        .Fill(Line(7, (-22, -22), (32, 32)), Color.White).Raised(Shape.Star(-20, -20, 26, 10, 8), Enamel(0xFFFFFF, 0xFFFFFF, 0x86EBFF)));

    public static Sprite Ship { get; } = Drawn(p => p.Fill(Polygon((-8, -28), (8, -28), (0, -49)), Icy).Raised(Fighter, Steel)
        .Fill(Ellipse(0, 8, 5, 14), Visor).Fill(Polygon((22, -8), (38, -21), (38, -27), (22, -17)).Mirrored(), Theme.Cyan));

    public static Sprite Clone { get; } = Drawn(p => p
        .Fill(Fighter.Scaled(0.52f).Moved(25, -20).Mirrored(), Icy).Raised(Fighter.Scaled(0.68f).Moved(0, 14), Steel));

    public static Sprite Drone { get; } = Drawn(p => p.Raised(Polygon((14, 10), (36, 30), (45, 0), (36, -30), (14, -10)).Mirrored(), Icy)
        .Raised(Circle(0, 0, 24), Steel).Fill(Circle(0, 0, 14), Visor).Fill(Circle(0, 0, 7), Theme.Cyan));

    public static Sprite Pilot { get; } = Drawn(p => p
        .Raised(Box(0, 0, 90, 28, 7), Icy).Raised(Circle(0, 6, 38) | CutBox(0, -22, 58, 40, 14), Steel)
        .Fill(CutBox(0, 2, 56, 30, 5, 5, 14, 14).Grown(2), Visor).Fill(Line(4, (-20, 10), (-2, 10)), Theme.Cyan)
        .Fill(Box(0, 33, 10, 20), Theme.Amber));

    /// <summary>
    /// The whole orbit is drawn first, the planet hides its middle, and the lower half is then
    /// drawn again to pass in front. The box that picks this half covers y from -50 to 0 and is
    /// turned by 20 degrees, as Orbit is, so change both angles together.
    /// </summary>
    public static Sprite Planet { get; } = Drawn(p => p.Fill(Orbit, Golden).Raised(Circle(0, 0, 30), Icy)
        .Fill(Circle(0, 0, 30) - Circle(-10, 10, 32), Rim.WithAlpha(0.35f)).Fill(Orbit & Box(0, -25, 110, 50).Rotated(20), Golden));

    /// <summary>
    /// The star repeats the turn and offset of the front card to stay in its middle.
    /// </summary>
    public static Sprite Card { get; } = Drawn(p => p.Raised(Box(0, 0, 52, 72, 6).Rotated(16).Moved(-12, 2), Violet)
        .Raised(Box(0, 0, 52, 72, 6).Rotated(-8).Moved(11, -3), Icy).Fill(Shape.Star(0, 0, 19, 8).Rotated(-8).Moved(11, -3), Color.White));

    public static Sprite Trophy { get; } = Drawn(p => p.Raised(Ring(29, 18, 13, 7).Mirrored(), Golden)

                .Raised(((Circle(0, 10, 27) | Box(0, 26, 54, 32)) & Box(0, 0, 60, 82)) | Box(0, -22, 12, 20) | CutBox(0, -37, 48, 14, 6, 6, 0, 0), Golden)
        .Fill(Shape.Star(0, 15, 14, 6), Color.Hex(0xFFFBE0)));

    /// <summary>
    /// The ribbon spans y from -43 to 23, exactly from the bottom of the box to the top of the lid.
    /// </summary>
    public static Sprite Gift { get; } = Drawn(p => p.Raised(Ring(14, 32, 9, 7).Mirrored(), Golden).Raised(Box(0, -18, 68, 50, 4), Crimson)
        .Raised(Box(0, 13, 82, 20, 4), Crimson).Fill(Box(0, -10, 15, 66), Golden));

    public static Sprite Chest { get; } = Drawn(p => p.Raised(CutBox(0, -2, 88, 68, 16, 16, 5, 5), Icy).Fill(Box(0, 4, 88, 5), Rim)
        .Fill(Box(27, -2, 9, 67).Mirrored(), Steel).Raised(Regular(0, 2, 14, 6), Golden));

    public static Sprite Skull { get; } = Drawn(p => p.Raised(Circle(0, 9, 36) | Box(0, -25, 42, 34, 7), Steel)
        .Fill(Circle(15, 2, 10).Mirrored() | Regular(0, -15, 6, 3) | Box(7, -36, 4, 13).Mirrored(), Rim)
        .Fill(Circle(15, 2, 4).Mirrored(), Theme.Red));

    public static Sprite Warning { get; } = Drawn(p => p
        .Raised(Regular(0, -10, 45, 3).Grown(6), Golden).Fill(Exclamation.Scaled(0.85f).Moved(0, -4), Rim));

    public static Sprite Alert { get; } = Drawn(p => p.Raised(Circle(0, 0, 44), Crimson).Fill(Exclamation, Color.White));

    private static Shape StarShape => Shape.Star(0, -3, 44, 21).Grown(2);
    private static Shape Crest => Polygon((0, 43), (35, 32), (34, -4), (22, -27), (0, -43), (-22, -27), (-34, -4), (-35, 32)).Grown(2);
    private static Shape Wedge => Polygon((0, 25), (37, -5), (37, -25), (0, 3), (-37, -25), (-37, -5));
    /// <summary>
    /// The nose is the overlap of two circles. At y = 20 its half width is 47 - 34 = 13, half of
    /// the box's 26, so the sides join without a step; the tip lies near y = 52. Changing the
    /// body's width means changing the circles too.
    /// </summary>
    private static Shape Fuselage => Box(0, -4, 26, 54, 3) | (Circle(-34, 20, 47) & Circle(34, 20, 47));
    /// <summary>
    /// The hole sits 2 higher than the ring, which leaves the front 9 thick and the back 5.
    /// </summary>
    private static Shape Orbit => (Ellipse(0, 0, 50, 17) - Ellipse(0, 2, 40, 10)).Rotated(20);
    private static Shape Exclamation => Line(13, (0, 22), (0, -3)) | Circle(0, -23, 8);

    /// <summary>
    /// The left half repeats the right with x negated, so points must be changed in pairs.
    /// </summary>
    private static Shape Fighter => Polygon(
        (0, 46), (9, 22), (12, 6), (43, -18), (43, -34), (16, -22), (12, -33),
        (-12, -33), (-16, -22), (-43, -34), (-43, -18), (-12, 6), (-9, 22));

    private static Ink Enamel(int top, int middle, int bottom) => Ink.Down(Color.Hex(top), Color.Hex(middle), Color.Hex(bottom));

    /// <summary>
    /// The rim lies outside the shape, so an icon needs more room than its numbers say: a circle of
    /// radius 43 comes out at 46. Parts joined with | before the call share one rim, while parts
    /// raised separately each get their own.
    /// </summary>
    private static Painter Raised(this Painter painter, Shape shape, Ink ink) =>
        painter.Fill(shape.Grown(3), Rim).Fill(shape, ink).Bevel(shape, 3.5f, 0.45f);
}
