/*
 * Builds seven emblems and a ring as sprites by joining (|) and cutting (-) plain shapes; Sign
 * paints each figure over the same glass disc, so an entry gives only its hue and outline.
 */
using static Brastell.Content.Shape;

namespace Brastell.Content;

/// <summary>The emblems of the seven planet attributes.</summary>
public static class PlanetSigns
{
    /// <summary>Black, fire, water, tree, metal, earth, white.</summary>
    public static Sprite[] All { get; } =
    [
        Sign(0xB070FF, Circle(0, 0, 29) - Circle(14, 9, 24)),
        Sign(0xFF6A3C, (Circle(0, -10, 22) | Polygon((-21, -4), (-17, 18), (-8, 9), (3, 34), (21, -4))) - Drop(0, -20, 9)),
        Sign(0x35B4FF, Drop(0, -9, 21)),
        Sign(0x4BE37A, Polygon((0, 32), (18, 7), (10, 7), (26, -17), (-26, -17), (-10, 7), (-18, 7)) | Box(0, -22, 10, 18)),
        Sign(0xB8C8DC, Regular(0, 0, 30, 6) - Circle(0, 0, 13)),
        Sign(0xE8B060, Polygon((-31, -20), (-8, 27), (6, 0), (14, 11), (31, -20))),
        Sign(0xFFF6D0, Circle(0, 0, 15) | Line(6, (0, 24), (0, 31)).Radial(8)),
    ];

    /// <summary>White: a broken ring to turn around a sign.</summary>
    public static Sprite Orbit { get; } = Painter.Icon(p => p.Fill(Arc(0, 0, 46, 4, 0, 85).Radial(3), Color.White));

    /// <summary>
    /// The base corners lie on the circle, as 0.87² + 0.5² is about 1, and the tip stands two radii
    /// from the centre, which makes the sides tangents: they leave the circle without a corner.
    /// </summary>
    private static Shape Drop(float x, float y, float radius) =>
        Circle(x, y, radius) | Polygon((x - radius * 0.87f, y + radius * 0.5f), (x, y + radius * 2f), (x + radius * 0.87f, y + radius * 0.5f));

    private static Sprite Sign(int hue, Shape figure) => Painter.Icon(p =>
    {
        var color = Color.Hex(hue);
        p.Fill(Circle(0, 0, 48), Theme.Glass).InnerGlow(Circle(0, 0, 48), 14, color.WithAlpha(0.5f))
            .Fill(figure, Ink.Down(color.Hot(), color)).Bevel(figure, 3);
    });
}
