/*
 * Draws the white icons and remembers which they are, so that other code can tell a tintable sign
 * from a coloured picture. Each property passes a function that builds its shape to Sign, which
 * paints it through Drawn and records the sprite in Signs; IsPlain looks it up there. Shapes are
 * combined with | to join, & to overlap and - to cut away. C# applies - first, then &, then |, so
 * a cut that should go through a joined shape needs brackets.
 */
using System.Runtime.CompilerServices;
using static Brastell.Content.Shape;

namespace Brastell.Content;

/// <summary>The icons of the UI. Those in this file are white signs, to be tinted; the others have colours of their own.</summary>
public static partial class Icons
{
    private const float Pen = 12f;

    /// <summary>
    /// Must stay above the icons: static initialisers run from top to bottom within a file, and
    /// each call of Sign adds to this set. Below them it would still be null, and the class would
    /// fail to initialise.
    /// </summary>
    private static readonly HashSet<Sprite> Signs = [];

    public static Sprite Close { get; } = Sign(() => Line(Pen, (-28, -28), (28, 28)).Mirrored());
    public static Sprite Check { get; } = Sign(() => Line(15, (-34, 0), (-11, -25), (35, 28)));
    public static Sprite Plus { get; } = Sign(() => Box(0, 0, 72, 16, 3).Radial(4));
    public static Sprite Minus { get; } = Sign(() => Box(0, 0, 72, 16, 3));
    /// <summary>
    /// The chevron points up, and positive angles turn it anticlockwise, so 90 points left.
    /// </summary>
    public static Sprite Left { get; } = Sign(() => Chevron.Rotated(90));
    public static Sprite Right { get; } = Sign(() => Chevron.Rotated(-90));
    public static Sprite Up { get; } = Sign(() => Chevron);
    public static Sprite Down { get; } = Sign(() => Chevron.Rotated(180));
    public static Sprite Back { get; } = Sign(() => Line(Pen, (-4, 30), (-34, 0), (-4, -30)) | Line(Pen, (-30, 0), (36, 0)));
    public static Sprite Pause { get; } = Sign(() => Box(18, 0, 20, 72, 4).Mirrored());
    public static Sprite Play { get; } = Sign(() => PlayMark);
    public static Sprite Skip { get; } = Sign(() => PlayMark.Scaled(0.7f).Moved(-20, 0) | PlayMark.Scaled(0.7f).Moved(20, 0));
    public static Sprite Menu { get; } = Sign(() => Line(Pen, (-32, 26), (32, 26)).Radial(2) | Line(Pen, (-32, 0), (32, 0)));
    /// <summary>
    /// The brackets matter: without them the last circle would be cut from the teeth alone, and the
    /// wheel would have no hole.
    /// </summary>
    public static Sprite Gear { get; } = Sign(() =>
        (Circle(0, 0, 33) | Polygon((-11, 28), (-7, 44), (7, 44), (11, 28)).Grown(1).Radial(8)) - Circle(0, 0, 15));
    public static Sprite Info { get; } = Sign(() => Circle(0, 0, 44) - Circle(0, 22, 7.5f) - Box(0, -9, 13, 36, 3));
    public static Sprite Help { get; } = Sign(() =>
        Circle(0, 0, 44) - Arc(0, 12, 14, 10, -70, 170) - Line(10, (3, -2), (0, -9)) - Circle(0, -25, 6.5f));
    public static Sprite Retry { get; } = Sign(() => Arc(0, 0, 32, Pen, 50, 350) | Polygon((42, 42), (42, 8), (8, 10)));
    /// <summary>
    /// Angles run anticlockwise from the right and may pass 360: 412 is 52 degrees, so the gap
    /// reaches from 52 to 128, centred on the top where the bar stands.
    /// </summary>
    public static Sprite Power { get; } = Sign(() => Arc(0, -3, 33, 11, 128, 412) | Line(11, (0, 40), (0, 2)));
    public static Sprite Search { get; } = Sign(() => Ring(-8, 8, 26, 10) | Line(13, (13, -13), (35, -35)));
    public static Sprite Home { get; } = Sign(() =>
        (Polygon((-43, 2), (0, 41), (43, 2)).Grown(2) | Box(0, -18, 60, 44, 3)) - Box(0, -28, 20, 36, 3));
    public static Sprite Cloud { get; } = Sign(() => Box(0, -12, 92, 36, 18) | Circle(-12, 10, 24) | Circle(18, 6, 18));
    public static Sprite Video { get; } = Sign(() => Box(0, 0, 90, 68, 13) - PlayMark.Scaled(0.48f));
    public static Sprite Mail { get; } = Sign(() => Box(0, 0, 86, 62, 7) - Line(7, (-40, 26), (0, -5), (40, 26)));
    public static Sprite Clock { get; } = Sign(() => Ring(0, 0, 38, 10) | Line(9, (0, 21), (0, 0), (16, -10)));
    /// <summary>
    /// The overlap of the two circles is 38 wide and about 77 high, so its outline reads as a
    /// meridian inside the ring.
    /// </summary>
    public static Sprite Globe { get; } = Sign(() =>
        Ring(0, 0, 40, 7) | (Circle(-30, 0, 49) & Circle(30, 0, 49)).Outline(6) | Line(6, (-36, 14), (36, 14)).Radial(2));
    public static Sprite Chart { get; } = Sign(() => Box(-28, -18, 20, 40, 3) | Box(0, 0, 20, 76, 3) | Box(28, -10, 20, 56, 3));
    public static Sprite Target { get; } = Sign(() => Ring(0, 0, 31, 8) | Line(8, (0, 22), (0, 43)).Radial(4) | Circle(0, 0, 7));
    public static Sprite Sell { get; } = Sign(() =>
        (Polygon((-22, -42), (22, -42), (22, 22), (0, 44), (-22, 22)).Grown(2) - Circle(0, 22, 7)).Rotated(-45));
    public static Sprite Lock { get; } = Sign(() => LockBody | Box(0, 12, 38, 56, 19).Outline(10) - Box(0, -20, 60, 40));
    /// <summary>
    /// The first cut removes the shackle below y = 0. The second clears x from 10 to 30 up to y =
    /// 21, and since the body ends at y = 9, a gap of 12 shows in the right leg.
    /// </summary>
    public static Sprite Unlock { get; } = Sign(() => LockBody | Box(0, 14, 38, 56, 19).Outline(10) - Box(0, -20, 60, 40) - Box(20, 8, 20, 26));
    public static Sprite Sound { get; } = Sign(() => Speaker | Arc(2, 0, 20, 8, -42, 42) | Arc(2, 0, 38, 8, -46, 46));
    /// <summary>
    /// Mirrored makes the cross while the line is still centred; after Moved it would put the
    /// second stroke on the other side of the icon.
    /// </summary>
    public static Sprite Mute { get; } = Sign(() => Speaker | Line(8, (-12, -13), (12, 13)).Mirrored().Moved(30, 0));

    public static Sprite Music { get; } = Sign(() => Circle(-26, -28, 15) | Circle(22, -20, 15) | Line(8, (-15, -28), (-15, 28))
        | Line(8, (33, -20), (33, 36)) | Polygon((-19, 32), (37, 42), (37, 22), (-19, 12)));

    public static Sprite Sort { get; } = Sign(() =>
        Line(10, (-38, 26), (8, 26)) | Line(10, (-38, 0), (-4, 0)) | Line(10, (-38, -26), (-16, -26))
        | Line(9, (28, 28), (28, -28)) | Line(9, (14, -15), (28, -30), (42, -15)));

    public static Sprite Trash { get; } = Sign(() =>
        (Polygon((-28, 18), (28, 18), (22, -42), (-22, -42)) - Line(6, (10, 4), (9, -28)).Mirrored())
        | Box(0, 29, 72, 10, 3) | Box(0, 38, 26, 10, 3));

    public static Sprite Cart { get; } = Sign(() => Line(8, (-42, 34), (-29, 34), (-17, -16), (30, -16))
        | Polygon((-26, 24), (43, 24), (33, -5), (-19, -5)) | Circle(-12, -33, 8) | Circle(25, -33, 8));

    public static Sprite Wrench { get; } = Sign(() => ((Circle(0, 27, 23) - Box(0, 40, 18, 34, 4)) | Line(18, (0, 8), (0, -42))).Rotated(-45));

    private static Shape Chevron => Line(14, (-32, -15), (0, 17), (32, -15));
    private static Shape PlayMark => Polygon((-22, 33), (34, 0), (-22, -33)).Grown(4);
    private static Shape LockBody => Box(0, -17, 70, 52, 8) - Circle(0, -11, 8) - Box(0, -22, 7, 20, 3);
    private static Shape Speaker => Polygon((-42, 13), (-26, 13), (-2, 33), (-2, -33), (-26, -13), (-42, -13)).Grown(2);

    /// <summary>Whether an icon is a white sign, which should take the colour of the text beside it.</summary>
    public static bool IsPlain(Sprite icon) => Signs.Contains(icon);

    /// <summary>
    /// The compiler fills in the name of the property whose initialiser makes the call. It has to
    /// be passed on to Drawn by hand, or each sign would be named "Sign".
    /// </summary>
    private static Sprite Sign(Func<Shape> shape, [CallerMemberName] string name = "")
    {
        var sign = Drawn(p => p.Fill(shape(), Ink.Down(Color.White, Color.White, Color.Hex(0xCFE2F5))), name);
        Signs.Add(sign);
        return sign;
    }

    /// <summary>
    /// Keeps only the texture of the icon that the painter makes, and gives the sprite its own name
    /// and density. IconButton uses that name for its node.
    /// </summary>
    private static Sprite Drawn(Action<Painter> draw, [CallerMemberName] string name = "") =>
        new(() => Painter.Icon(draw).Texture) { Name = name, Density = 2f };
}
