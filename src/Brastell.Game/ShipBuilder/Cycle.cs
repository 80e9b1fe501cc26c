namespace Brastell.Game;

/// <summary>Steps through choices, round and round.</summary>
internal static class Cycle
{
    public static int Step(int index, int by, int count) => ((index + by) % count + count) % count;

    public static T Step<T>(T value, int by) where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        return values[Step(Array.IndexOf(values, value), by, values.Length)];
    }

    /// <summary>+1 while only the first key is held, −1 while only the second is.</summary>
    public static float Axis(Key more, Key less) => (Input.Held(more) ? 1f : 0f) - (Input.Held(less) ? 1f : 0f);
}
