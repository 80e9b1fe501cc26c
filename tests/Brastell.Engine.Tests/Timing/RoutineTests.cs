/*
 * Checks when routines and delayed calls start, wait and end. A test runs iterators on the shared
 * owner, steps time with Frames or Seconds, then compares the words left in the shared diary.
 * Reading the diary also empties it, so each assertion covers just what was written since the read
 * before.
 */
namespace Brastell.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Diary diary = new();
    private readonly Probe owner;

    public RoutineTests() => owner = Node.Create("Owner").Add<Probe>();

    [Fact]
    public void ARoutineRunsAtOnceAndAYieldedOneRunsInline()
    {
        // Even a wait of zero seconds takes one frame; the outer iterator then goes on in the same
        // frame as the inner one.
        owner.Run(Around(Wait.For(Around(Wait.Seconds(0f)))));
        Assert.Equal("before before", diary.Read());
        Frames();
        Assert.Equal("after after", diary.Read());
    }

    [Fact]
    public void AWaitInSecondsEndsOnTheFrameThatReachesIt()
    {
        // At 60 frames a second, 59 frames leave the wait a sixtieth short.
        owner.Run(Around(Wait.Seconds(1f)));
        Frames(59);
        Assert.Equal("before", diary.Read());
        Frames();
        Assert.Equal("after", diary.Read());
    }

    [Fact]
    public void EndOfFrameYieldedThereWaitsAWholeFrame()
    {
        owner.Run(Twice());
        Frames();
        Assert.Equal("before after before", diary.Read());
        Frames();
        Assert.Equal("after", diary.Read());

        IEnumerator<Wait> Twice()
        {
            yield return Wait.For(Around(Wait.EndOfFrame));
            // Yielded at the end of a frame, this must not end in that same moment: its "after"
            // needs another frame.
            yield return Wait.For(Around(Wait.EndOfFrame));
        }
    }

    [Fact]
    public void AtScaleZeroOnlyFramesAndRealTimeGoOn()
    {
        Time.Scale = 0f;
        Wait[] waits = [Wait.Frame, Wait.RealSeconds(0.1f), Wait.Seconds(0f), Wait.Step];
        var routines = Array.ConvertAll(waits, wait => owner.Run(Around(wait)));
        owner.Delay(0f, Tick);
        Seconds(1f);
        // In the order of waits: scaled seconds, even zero of them, and steps stand still.
        Assert.Equal([false, false, true, true], routines.Select(routine => routine.IsRunning));
        Assert.True(owner.IsDelayed(Tick), "The delayed call did not wait at scale zero.");
    }

    [Fact]
    public void DeactivationEndsRoutinesButNotDelayedCalls()
    {
        var routine = owner.Run(Around(Wait.Seconds(1f)));
        owner.Repeat(0.5f, 1f, Tick);
        owner.Enabled = false;
        Assert.True(routine.IsRunning, "The routine is not running.");

        // Unlike disabling the component, this ends the routine, and one started now writes not
        // even "before". The repeat goes on, ticking at 0.5 and 1.5 seconds.
        owner.Node.Active = false;
        owner.Run(Around(Wait.Frame));
        Seconds(1f);
        owner.Node.Active = true;
        Seconds(1f);
        Assert.Equal("before tick tick", diary.Read());

        owner.CancelDelayed(Tick);
        Seconds(2f);
        Assert.Equal("", diary.Read());
    }

    [Fact]
    public void OneThatStopsItselfRunsOnToItsNextWait()
    {
        owner.Run(Quitting());
        Frames(3);
        Assert.Equal("tick", diary.Read());

        IEnumerator<Wait> Quitting()
        {
            yield return Wait.Frame;
            // This ends the routine from inside, yet its code runs on to the next yield: one tick,
            // not two.
            owner.Node.Active = false;
            owner.Node.Active = true;
            Tick();
            yield return Wait.Frame;
            Tick();
        }
    }

    [Fact]
    public void AnExceptionDeepInARoutineEndsItAndCallsItsUndoOnce()
    {
        Log.ConsoleLevel = LogLevel.Exception + 1;
        var failing = owner.Run(Around(Wait.For(Failing())), failed: () => diary.Add("undo"));
        var stopped = owner.Run(Around(Wait.Frame), failed: () => diary.Add("wrong"));
        // A stop is no failure, so "wrong" is not written.
        stopped.Stop();
        Frames(3);

        Assert.Equal("before before undo", diary.Read());
        Assert.False(failing.IsRunning, "The failing routine still runs.");
        Assert.Single(LoggedExceptions);
        LoggedExceptions.Clear();

        static IEnumerator<Wait> Failing()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("The picture is torn.");
        }
    }

    private void Tick() => diary.Add("tick");

    private IEnumerator<Wait> Around(Wait wait)
    {
        diary.Add("before");
        yield return wait;
        diary.Add("after");
    }
}
