// One game runs in a process at a time.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

namespace Brastell.Engine;

/// <summary>
/// A fresh engine with an empty scene, a throwaway data folder and a hand-stepped clock. A logged exception fails the test,
/// and so does a started component holding null in a field that its type says is never null.
/// </summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        // What a frame hands on to the disk is written beside it, as in the game, unless a test drives the game as a playtest does.
        Runtime.Storage.WaitsForEachWrite = false;
        Restart();
    }

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("brastell-").FullName;

    /// <summary>A test that expects one takes it out.</summary>
    protected List<string> LoggedExceptions { get; } = [];

    public void Dispose()
    {
        var unwired = Wiring.Faults();
        Runtime.End();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(LoggedExceptions.Count == 0, "Exceptions were logged:\n" + string.Join("\n", LoggedExceptions.Take(3)));
        Assert.True(unwired.Count == 0, "Left empty: " + string.Join("\n", unwired.Take(5)));
    }

    /// <summary>Runs frames at 60 a second.</summary>
    protected static void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Runtime.Frame(1f / 60f);
    }

    /// <summary>Runs frames that hold one physics step each.</summary>
    protected static void Steps(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Runtime.Frame(Time.Step);
    }

    protected static void Seconds(float seconds) => Frames(Maths.RoundToInt(seconds * 60f));

    /// <summary>
    /// The bytes that the thread allocated in the leanest of a few runs of a warmed-up pass. On a busy machine a single run
    /// now and then shows a few kilobytes that no line of the pass asks for; a pass that allocates on its own account does
    /// so in every run.
    /// </summary>
    protected static long LeastAllocatedBy(Action pass, int runs = 3)
    {
        var least = long.MaxValue;
        for (var run = 0; run < runs && least > 0; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            pass();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    /// <summary>Begins again on the same data folder, as after a crash.</summary>
    protected void Restart()
    {
        Runtime.Begin(DataFolder, seed: 1);
        Log.Written += (level, line) =>
        {
            if (level == LogLevel.Exception)
                LoggedExceptions.Add(line);
        };
    }
}
