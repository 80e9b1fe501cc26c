/*
 * Paints small pictures and checks their pixels against values worked out by hand: covered area,
 * edge colour, layering and the repeat of tiling patterns. The Shapes table feeds the fill test by
 * name, so a new entry there is a new case.
 */
namespace Brastell.Content;

public sealed class PainterTests
{
    private static readonly Dictionary<string, (Shape Shape, float Area)> Shapes = new()
    {
        ["circle"] = (Shape.Circle(5, -3, 20), MathF.PI * 400f),
        ["cut box"] = (Shape.CutBox(0, 0, 60, 40, 10, 0, 10, 0), 2300f),
        ["concave polygon"] = (Shape.Polygon((0, 0), (40, -20), (20, 0), (40, 20)), 400f),
        ["arc across zero"] = (Shape.Arc(0, 0, 30, 6, -45, 45), MathF.PI * (90f + 9f)),
        ["line"] = (Shape.Line(4, (-20, 0), (20, 30)), 200f + MathF.PI * 4f),
        ["cut and turned"] = ((Shape.Box(10, 0, 40, 40) - Shape.Box(10, 0, 20, 20)).Rotated(30), 1200f),
        ["repeated"] = (Shape.Box(30, 0, 10, 10).Radial(5), 500f),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory, MemberData(nameof(ShapeNames))]
    public void AFillCoversTheShapesAreaWithNoDarkFringe(string name)
    {
        var pixels = Painter.Icon(p => p.Fill(Shapes[name].Shape, Color.White), 100).Texture.Pixels;

        // Partly covered edge pixels count by their alpha, and the sum may be one percent off.
        Assert.Equal(1f, pixels.Sum(pixel => pixel.A / 255f) / Shapes[name].Area, 0.01f);
        // Even a faint edge pixel must stay fully white, with only its alpha lowered.
        Assert.DoesNotContain(pixels, pixel => pixel is { A: > 0, R: < 255 });
    }

    [Fact]
    public void RampsRunDownwardAndLaterPaintLiesOnTop()
    {
        var picture = Painter.Paint(20, 20, 1f, p => p
            .Fill(Shape.Box(0, 0, 20, 20), Ink.Down(Color.Red, Color.Blue))
            .Fill(Shape.Box(5, 0, 10, 20), Color.Green.WithAlpha(0.5f)));

        Assert.True(picture[2, 19] is { R: > 0.9f, G: 0f }, "The bottom of the ramp is not red.");
        Assert.True(picture[2, 0] is { B: > 0.9f, G: 0f }, "The top of the ramp is not blue.");
        // Shapes are placed from the picture's middle, so the second box covers columns 10 to 19.
        // Half-clear green over an opaque ramp gives 0.5 green and stays opaque.
        Assert.True(picture[15, 0] is { G: > 0.49f and < 0.51f, A: 1f }, "The later paint does not lie on top.");
    }

    [Fact]
    public void TilingPatternsRepeat()
    {
        Func<Vector2, float>[] patterns =
            [uv => Tiling.Clouds(uv, 3, seed: 5), uv => Tiling.Ridges(uv, 4), uv => Tiling.Plates(uv, 5, seed: 2), uv => Tiling.Grain(uv, 8)];
        // The fixed seed gives the same points in each run.
        var dice = new Dice(1);
        foreach (var uv in Enumerable.Range(0, 50).Select(_ => new Vector2(dice.Value, dice.Value)))
            Assert.All(patterns, pattern => Assert.Equal(pattern(uv), pattern(uv + Vector2.One), 1e-3f));
    }
}
