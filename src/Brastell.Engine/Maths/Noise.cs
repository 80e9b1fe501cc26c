using System.Runtime.CompilerServices;

namespace Brastell.Engine;

/// <summary>Gradient noise. The same point always gives the same value.</summary>
public static class Noise
{
    private static readonly Vector2[] Slopes = [.. Enumerable.Range(0, 16).Select(i => Vector2.UnitX.Rotated(i * 22.5f + 11.25f))];

    /// <summary>Smooth noise from 0 to 1 with features about one unit across; 0.5 at whole coordinates.</summary>
    /// <param name="period">If positive, the noise repeats after this many units on both axes.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // Loading calls it millions of times before the runtime would optimise it.
    public static float Perlin(float x, float y, int period = 0)
    {
        var (column, row) = (Maths.FloorToInt(x), Maths.FloorToInt(y));
        var inCell = new Vector2(x - column, y - row);
        var (u, v) = (Fade(inCell.X), Fade(inCell.Y));
        var signed = Maths.Lerp(Maths.Lerp(Corner(0, 0), Corner(1, 0), u), Maths.Lerp(Corner(0, 1), Corner(1, 1), u), v);
        return Maths.Clamp01(0.5f + signed * 0.7071f);

        float Corner(int right, int up) =>
            Vector2.Dot(Slopes[Hash(Wrap(column + right, period), Wrap(row + up, period)) & 15], inCell - new Vector2(right, up));
    }

    /// <summary>Layers of <see cref="Perlin"/>, each twice as fine and half as strong as the last; from 0 to 1.</summary>
    public static float Fractal(float x, float y, int octaves, int period = 0)
    {
        float sum = 0f, weights = 0f;
        for (var octave = 0; octave < octaves; octave++)
        {
            var frequency = 1 << octave;
            sum += Perlin(x * frequency + octave * 17.3f, y * frequency + octave * 7.7f, period * frequency) / frequency;
            weights += 1f / frequency;
        }
        return sum / weights;
    }

    /// <summary>White noise from 0 to 1, one value for each cell of a grid.</summary>
    public static float Cell(int x, int y) => (Hash(x, y) >> 8) / 16777216f;

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static int Wrap(int value, int period) => period > 0 ? (value % period + period) % period : value;

    private static uint Hash(int x, int y)
    {
        var h = (uint)x * 0x9E3779B1u ^ ((uint)y + 0x7F4A7C15u) * 0x85EBCA77u;
        h = (h ^ h >> 15) * 0x2C1B3C6Du;
        h = (h ^ h >> 12) * 0x297A2D39u;
        return h ^ h >> 15;
    }
}
