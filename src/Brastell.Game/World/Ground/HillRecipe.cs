namespace Brastell.Game;

/// <summary>Six octaves of noise, raised to a power that leaves broad lowlands between a few high hills.</summary>
public static class HillRecipe
{
    private const float Steepness = 4.96f;

    /// <summary>A grid of heights from 0 to about 1.</summary>
    /// <param name="span">How much noise the whole grid covers at the first octave.</param>
    /// <param name="weights">One for each octave; their sum is divided by <paramref name="divisor"/>.</param>
    public static float[,] Heights(int rows, int columns, float span, ReadOnlySpan<float> weights, float divisor, Vector2 offset = default)
    {
        var heights = new float[rows, columns];
        for (var i = 0; i < rows; i++)
        {
            for (var j = 0; j < columns; j++)
            {
                var sum = 0f;
                for (var octave = 0; octave < weights.Length; octave++)
                {
                    var at = offset + new Vector2((float)i / rows, (float)j / columns) * span * (1 << octave);
                    sum += weights[octave] * (Noise.Perlin(at.X, at.Y) * 0.5f + 0.5f);
                }
                heights[i, j] = MathF.Pow(sum / divisor, Steepness);
            }
        }
        return heights;
    }
}
