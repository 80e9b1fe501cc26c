using System.Runtime.InteropServices;

namespace Brastell.Engine;

/// <summary>One kind of ground. It is tiled by its place in the world, so it runs on from one terrain into the next.</summary>
/// <param name="Texture">Should repeat, and shade from one dark colour to one light one: see <see cref="TerrainPaint"/>.</param>
/// <param name="TileSize">World units that one copy of the texture covers. It is rounded to go evenly into the largest layer's.</param>
public sealed record TerrainLayer(Texture Texture, Vector2 TileSize) : IShared
{
    public Vector2 TileOffset { get; init; }

    /// <summary>Red and green are the lean along u and v, with 0.5 for none.</summary>
    public Texture? NormalMap { get; init; }
}

/// <summary>
/// Ground fills the screen, and reading four textures and their normal maps for every pixel costs more than all the rest of a
/// frame. So each layer is boiled down to a pattern between two colours, and the four patterns share the channels of one texture.
/// </summary>
internal static class TerrainPaint
{
    private const int LargestSide = 1024;

    /// <summary>Bumps are shaded into the pattern as if lit from here, whatever the sun does.</summary>
    private static readonly Vector2 BumpLight = new(-0.6f, 0.5f);

    public static void Apply(IReadOnlyList<TerrainLayer> layers, Material material)
    {
        var tile = layers.Aggregate(Vector2.One, (largest, layer) => Vector2.Max(largest, layer.TileSize));
        var side = Math.Min(layers.Select(layer => layer.Texture.Width * (int)Repeats(layer, tile).X).DefaultIfEmpty(1).Max(), LargestSide);
        var patterns = new Texture(side, side) { Wrap = TextureWrap.Repeat };
        for (var channel = 0; channel < layers.Count; channel++)
        {
            var (pattern, dark, light) = BoilDown(layers[channel]);
            Spread(pattern, layers[channel], tile, patterns, channel);
            material.SetVector($"_Dark{channel}", dark);
            material.SetVector($"_Light{channel}", light);
        }
        material.SetVector("_TileSize", new(tile, 0f, 0f));
        material.SetTexture("_Patterns", patterns);
    }

    private static Vector2 Repeats(TerrainLayer layer, Vector2 tile) => Vector2.Round(tile / Vector2.Max(layer.TileSize, Vector2.One));

    /// <summary>A layer's brightness from 0 to 1, and the colours at the two ends of the line that fits its pixels best.</summary>
    private static (float[] Pattern, Vector4 Dark, Vector4 Light) BoilDown(TerrainLayer layer)
    {
        var colors = layer.Texture.Pixels.Select((pixel, i) => pixel.ToColor().Scaled(BumpShade(layer, i))).ToArray();
        var pattern = Array.ConvertAll(colors, color => color.Luminance);
        var (least, most, mean) = (pattern.Min(), pattern.Max(), pattern.Average());
        var (sum, trend, spread) = (Vector4.Zero, Vector4.Zero, 1e-6f);
        for (var i = 0; i < colors.Length; i++)
        {
            var offset = pattern[i] - mean;
            sum += colors[i].ToVector4();
            trend += colors[i].ToVector4() * offset;
            spread += offset * offset;
            pattern[i] = Maths.InverseLerp(least, most, pattern[i]);
        }
        var slope = most > least ? trend / spread : Vector4.Zero;
        return (pattern, sum / colors.Length + slope * (least - mean), sum / colors.Length + slope * (most - mean));
    }

    private static float BumpShade(TerrainLayer layer, int pixel)
    {
        if (layer.NormalMap is not { } bumps)
            return 1f;
        var (y, x) = Math.DivRem(pixel, layer.Texture.Width);
        var lean = bumps[x * bumps.Width / layer.Texture.Width, y * bumps.Height / layer.Texture.Height];
        return 1f + Vector2.Dot(new Vector2(lean.R, lean.G) * 2f - Vector2.One, BumpLight);
    }

    /// <summary>Tiles a pattern over one channel of the shared texture.</summary>
    private static void Spread(float[] pattern, TerrainLayer layer, Vector2 tile, Texture patterns, int channel)
    {
        var bytes = MemoryMarshal.AsBytes(patterns.Pixels.AsSpan());
        var (side, repeats, shift) = (patterns.Width, Repeats(layer, tile), layer.TileOffset / Vector2.Max(layer.TileSize, Vector2.One));
        var (columns, rows) = (Sources(repeats.X, shift.X, layer.Texture.Width), Sources(repeats.Y, shift.Y, layer.Texture.Height));
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
                bytes[(y * side + x) * TerrainData.MaxLayers + channel] =
                    (byte)(pattern[rows[y] * layer.Texture.Width + columns[x]] * byte.MaxValue);
        }

        int[] Sources(float copies, float start, int length) =>
            [.. Enumerable.Range(0, side).Select(i => (int)Maths.Repeat(((i + 0.5f) / side * copies + start) * length, length))];
    }
}
