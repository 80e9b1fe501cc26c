namespace Brastell.Engine;

/// <summary>A value over time: cubic between its keys and level beyond them. Immutable.</summary>
public sealed class Curve(params Curve.Key[] keys) : IShared
{
    /// <summary>A point of the curve with the slopes that it is reached and left at.</summary>
    public readonly record struct Key(float Time, float Value, float InSlope = 0f, float OutSlope = 0f);

    public IReadOnlyList<Key> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float End => keys.Length == 0 ? 0f : keys[^1].Time;

    /// <summary>The largest value among the keys.</summary>
    public float Peak { get; } = keys.Length == 0 ? 0f : keys.Max(key => key.Value);

    public static Curve Constant(float value) => new(new Key(0f, value));

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) => new Key(p.Time, p.Value, Slope(points, i - 1, i), Slope(points, i, i + 1)))]);

    /// <summary>Eases out of each point and into the next.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) => new([.. points.Select(p => new Key(p.Time, p.Value))]);

    /// <summary>Flows through the points without pausing at them.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) => new Key(p.Time, p.Value, Slope(points, i - 1, i + 1), Slope(points, i - 1, i + 1)))]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            var (a, b) = (keys[i - 1], keys[i]);
            var span = b.Time - a.Time;
            var t = (time - a.Time) / span;
            var rest = 1f - t;
            return a.Value + (b.Value - a.Value) * t * t * (3f - 2f * t) + span * t * rest * (a.OutSlope * rest - b.InSlope * t);
        }
        return keys[^1].Value;
    }

    private static float Slope((float Time, float Value)[] points, int from, int to)
    {
        var (a, b) = (points[Math.Max(from, 0)], points[Math.Min(to, points.Length - 1)]);
        return b.Time > a.Time ? (b.Value - a.Value) / (b.Time - a.Time) : 0f;
    }
}

/// <summary>A colour ramp: straight between its stops and level beyond them. Immutable.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops) : IShared
{
    public IReadOnlyList<(float Time, Color Color)> Stops => stops;

    /// <summary>Spreads the colours evenly from 0 to 1.</summary>
    public static Gradient Of(params Color[] colors) =>
        new([.. colors.Select((color, i) => (i / MathF.Max(colors.Length - 1, 1), color))]);

    public Color Evaluate(float time)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (time < stops[i].Time)
                return Maths.Lerp(stops[i - 1].Color, stops[i].Color, Maths.InverseLerp(stops[i - 1].Time, stops[i].Time, time));
        }
        return stops.Length == 0 ? Color.White : stops[^1].Color;
    }
}
