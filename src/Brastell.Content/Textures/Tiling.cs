namespace Brastell.Content;

/// <summary>Patterns from 0 to 1 that repeat seamlessly as u and v pass 1. <c>cells</c> is how many features fit across.</summary>
public static class Tiling
{
    /// <summary>A square, repeating texture shaded from each pixel's (u, v).</summary>
    public static Texture Texture(int size, Func<Vector2, Color> shade) => Engine.Texture.Paint(size, size, shade, TextureWrap.Repeat);

    /// <summary>Soft blotches: cloud, soil, stains.</summary>
    public static float Clouds(Vector2 uv, int cells, int octaves = 4, int seed = 0) =>
        Noise.Fractal(uv.X * cells + seed * 3.71f, uv.Y * cells + seed * 5.37f, octaves, cells);

    /// <summary>Thin winding crests: veins, lava cracks, ripples.</summary>
    public static float Ridges(Vector2 uv, int cells, int octaves = 3, int seed = 0) =>
        Maths.Clamp01(1f - MathF.Abs(Clouds(uv, cells, octaves, seed) - 0.5f) * 5f);

    /// <summary>Irregular plates, 0 on the cracks between them: ice, dried mud, scales.</summary>
    public static float Plates(Vector2 uv, int cells, int seed = 0)
    {
        var point = uv * cells;
        float nearest = float.MaxValue, second = float.MaxValue;
        for (var i = 0; i < 9; i++)
        {
            var cell = new Vector2(MathF.Floor(point.X) + i % 3 - 1, MathF.Floor(point.Y) + i / 3 - 1);
            var (x, y) = ((int)Maths.Repeat(cell.X, cells), (int)Maths.Repeat(cell.Y, cells) + seed * cells);
            var distance = Vector2.Distance(point, cell + new Vector2(Noise.Cell(x, y), Noise.Cell(x + cells, y)));
            (nearest, second) = (MathF.Min(nearest, distance), MathF.Min(second, MathF.Max(nearest, distance)));
        }
        return Maths.Clamp01(second - nearest);
    }

    /// <summary>One random value for each cell: grit, or the tones of floor tiles.</summary>
    public static float Grain(Vector2 uv, int cells, int seed = 0) =>
        Noise.Cell((int)(Maths.Repeat(uv.X, 1f) * cells), (int)(Maths.Repeat(uv.Y, 1f) * cells) + seed * cells);
}
