namespace Brastell.Engine;

/// <summary>
/// A small, fast random generator. The rules roll <see cref="Game"/>; drawing, audio and asset generators make their own,
/// so that what is seen or heard never changes how a seeded game plays.
/// </summary>
public sealed class Dice(int seed) : IShared
{
    private ulong state = (ulong)seed;

    /// <summary>The one generator of the game's rules.</summary>
    public static Dice Game { get; } = new(0);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => (Next() >> 40) / 16777216f;

    public void Seed(int value) => state = (ulong)value;

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; equal bounds give that bound.</summary>
    public int Range(int min, int max) => (int)(min + (long)(((long)max - min) * ((Next() >> 11) / 9007199254740992.0)));

    /// <summary>From −<paramref name="reach"/> to +<paramref name="reach"/>.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle() => Vector2.UnitX.Rotated(Range(0f, 360f)) * MathF.Sqrt(Value);

    public Vector3 OnUnitSphere()
    {
        var height = Spread(1f);
        var ring = Vector2.UnitX.Rotated(Range(0f, 360f)) * MathF.Sqrt(1f - height * height);
        return new(ring.X, height, ring.Y);
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value);

    /// <summary>An attitude, every one as likely as any other.</summary>
    public Quaternion Rotation() => Quaternion.Look(OnUnitSphere()) * Quaternion.Euler(0f, 0f, Range(0f, 360f));

    private ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
