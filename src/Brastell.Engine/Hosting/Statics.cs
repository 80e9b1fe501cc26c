namespace Brastell.Engine;

/// <summary>The one list of all static state that belongs to a run of the game, so that a restart in the same process is a true one.</summary>
public static class Statics
{
    private static readonly List<Action> Resets = [];

    /// <summary>Counts the runs begun in this process.</summary>
    internal static int Run { get; private set; }

    /// <summary>Call once, from the static constructor of a class that has mutable statics.</summary>
    public static void ResetWith(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    internal static void ResetAll()
    {
        Run++;
        // By index: a reset may touch a class for the first time, which adds to the list.
        for (var i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}

/// <summary>A lazily made asset that the game may change, such as a shared material. A restart makes it anew.</summary>
public sealed class PerRun<T>(Func<T> make) : IShared where T : class
{
    private T? value;
    private int run;

    public T Value
    {
        get
        {
            if (value is null || run != Statics.Run)
            {
                value = make();
                run = Statics.Run;
            }
            return value;
        }
    }

    public static implicit operator T(PerRun<T> asset) => asset.Value;
}
