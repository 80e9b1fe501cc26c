namespace Brastell.Content;

/// <summary>Repeating textures that hold a pattern in each channel, for the shaders that colour ground and planets.</summary>
internal static class GroundPatterns
{
    private const int Side = 512;

    /// <summary>From 0 to 1 at each (u, v).</summary>
    public delegate float Pattern(Vector2 uv);

    public static Texture Pack(float[] red, float[] green, float[] blue, float[] alpha)
    {
        var texture = new Texture(Side, Side) { Wrap = TextureWrap.Repeat };
        for (var i = 0; i < red.Length; i++)
            texture.Pixels[i] = new Color(red[i], green[i], blue[i], alpha[i]).ToRgba();
        return texture;
    }

    public static float[] Flat(Pattern pattern)
    {
        var values = new float[Side * Side];
        Parallel.For(0, Side, y =>
        {
            for (var x = 0; x < Side; x++)
                values[y * Side + x] = pattern(new Vector2(x, y) / Side);
        });
        return values;
    }

    /// <summary>Takes a pattern as heights and shades it from the left, where every world's sun stands.</summary>
    public static float[] Embossed(Pattern heights, float depth)
    {
        var (flat, shaded) = (Flat(heights), new float[Side * Side]);
        var mean = flat.Average();
        for (var i = 0; i < flat.Length; i++)
            shaded[i] = 0.5f + (flat[i] - mean) * 0.35f + (flat[i] - flat[(i + flat.Length - 1 + Side) % flat.Length]) * depth;
        return shaded;
    }

    /// <summary><see cref="Tiling.Clouds"/>, spread over the whole range.</summary>
    public static float Patches(Vector2 uv, int cells, int octaves, int seed = 0) => Tiling.Clouds(uv, cells, octaves, seed) * 2.2f - 0.6f;

    /// <summary>Moves a place about, which makes straight cracks wander.</summary>
    public static Vector2 Warped(Vector2 uv, float reach) =>
        uv + new Vector2(Tiling.Clouds(uv, 12, 2, seed: 8), Tiling.Clouds(uv, 12, 2, seed: 9)) * reach;

    public static float Crags(Vector2 uv) => Tiling.Plates(uv, 26) * 0.35f + Tiling.Clouds(uv, 20, 4, seed: 2);

    public static float Waves(Vector2 uv) => Patches(uv with { Y = uv.Y * 2f }, 14, 3, seed: 3);
}
