/*
 * Checks the order in which components receive their callbacks as scenes load, frames run and
 * nodes are switched off or destroyed. Probes write each callback into the diary that a test
 * shares among them, and reading the diary also empties it, so each expected string covers only
 * what happened since the last reading. Some tests read it just to drop the entries of their
 * setup.
 */
namespace Brastell.Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    private readonly Diary diary = new();

    [Fact]
    public void ASceneIsCreatedThenEnabledThenStartedInRunOrder()
    {
        Scenes.Register("Test", scene =>
        {
            scene.Add("A").Add(NewProbe("a."));
            scene.Add("B").Add(new Early { diary = diary, label = "b." });
            scene.Add(new Node("Hidden") { Active = false }).Add(NewProbe("hidden."));
        });
        Scenes.Load("Test");
        Frames();
        // Each phase finishes for the whole scene before the next begins. B comes first despite
        // being added second, because Early has run order -1, and the inactive node's probe gets
        // no callback.
        Assert.Equal("b.create a.create b.enable a.enable b.start a.start", diary.Read());
    }

    [Fact]
    public void AFrameRunsInItsOrder()
    {
        var ticker = Node.Create("A").Add(new Ticker { diary = diary });
        ticker.Run(ticker.Waiting());
        ticker.Delay(0f, () => diary.Add("delayed"));
        Assert.Equal("create enable", diary.Read());

        // Two steps' worth of time makes OnStep run twice, while the frame callbacks run once.
        Runtime.Frame(2f * Time.Step, () => diary.Add("draw"));
        // A delay of zero is not immediate: it runs in the frame, after the routine that waited
        // for it.
        Assert.Equal("start step step frame routine delayed late draw end", diary.Read());
    }

    [Fact]
    public void ADisabledComponentIsCreatedButStartsOnlyWhenEnabled()
    {
        var probe = Node.Create("A").Add(new Probe { diary = diary, Enabled = false });
        Frames();
        Assert.Equal("create", diary.Read());

        probe.Enabled = true;
        Frames();
        probe.Node.Active = false;
        probe.Node.Active = true;
        Frames();
        // The second enable is not followed by a start, since a component starts only once.
        Assert.Equal("enable start disable enable", diary.Read());
    }

    [Fact]
    public void DeactivatingInsideOnDisableIsHarmless()
    {
        var node = Node.Create("A");
        // The callback switches off the node while its probe is still being disabled. The probe
        // must not be told twice, yet the child must still hear of it.
        node.Add(NewProbe("a.")).whenDisabled = () => node.Active = false;
        node.AddChild("B").Add(NewProbe("b."));
        diary.Read();

        node.Get<Probe>()!.Enabled = false;
        Assert.Equal("a.disable b.disable", diary.Read());
    }

    [Fact]
    public void WhatIsDestroyedIsAbsentAtOnceAndToldAtTheEndOfTheFrame()
    {
        var parent = Node.Create("Parent");
        var child = parent.AddChild("Child", Vector3.Up);
        var probe = child.Add(NewProbe(""));
        // Moving the parent after the child was added puts the child at (1, 1, 0), which it must
        // still report once destroyed.
        parent.Position = Vector3.Right;
        diary.Read();

        child.Destroy();
        Assert.Equal("disable", diary.Read());
        // The probe and its node count as gone at once, by reference as well as by search, though
        // OnDestroy comes only at the end of the frame.
        Assert.All<object?>([probe.Live(), child.Live(), parent.Child("Child"), Scenes.Find("Child"), parent.GetInChildren<Probe>(true)], Assert.Null);
        Assert.Equal(new Vector3(1, 1, 0), child.Position);

        Frames();
        Assert.Equal("destroy", diary.Read());
    }

    [Fact]
    public void TheNewestManagerWinsAndAnOlderOneDoesNotClearIt()
    {
        // The tuple is evaluated from left to right, so B's manager is the later one and takes
        // over the instance.
        var (older, newer) = (Node.Create("A").Add<Manager>(), Node.Create("B").Add<Manager>());
        older.Destroy();
        Assert.Same(newer, Manager.instance);
        Restart();
        Assert.Null(Manager.instance);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallback()
    {
        // The exception is expected, so the console level is set above it; it is still collected
        // in LoggedExceptions.
        Log.ConsoleLevel = LogLevel.Exception + 1;
        // Faulty is added before the ticker, so the ticker's entries show that callbacks go on
        // after the throw.
        Node.Create("A").With(new Faulty(), new Ticker { diary = diary });
        Frames();
        Assert.EndsWith("frame late", diary.Read());
        Assert.Contains("Faulty on A", Assert.Single(LoggedExceptions));
        LoggedExceptions.Clear();
    }

    [Fact]
    public void AHeldSceneCreatesNothingUntilReleasedAndMergesWithItsRoutinesRunning()
    {
        Scenes.Register("Next", scene => scene.Add("B").Add(NewProbe("")));
        var loader = Scenes.Active;
        // This probe keeps a diary of its own, so its callbacks do not mix with those of the
        // loaded scene.
        var survivor = Node.Create("A").Add<Probe>();
        var routine = survivor.Run(Forever());

        var load = Scenes.LoadAdditive("Next", held: true);
        Frames(3);
        // A held load stops at 0.9 and stays there over several frames until it is released.
        Assert.Equal(0.9f, load.Progress);
        Assert.Equal("", diary.Read());
        Assert.Null(Scenes.Find("B"));

        load.Release();
        Frames();
        Scenes.Merge(loader, load.Scene);
        Frames();
        // Each callback appears once, so the merge neither disables nor enables the probe again.
        Assert.Equal("create enable start", diary.Read());
        Assert.True(routine.IsRunning, "The routine is not running after the scene was released.");
        Assert.Same(load.Scene, survivor.Node.Scene);
        Assert.Same(load.Scene, Scenes.Active);

        // It does not end by itself, so IsRunning could turn false only if the engine stopped it.
        static IEnumerator<Wait> Forever()
        {
            while (true)
                yield return Wait.Frame;
        }
    }

    [Fact]
    public void ASingleLoadFirstDestroysAllThatDoesNotPersist()
    {
        Scenes.Register("Next", scene => scene.Add("New").Add(NewProbe("new.")));
        Node.Create("Old").Add(NewProbe("old."));
        Node.Create("Kept").With(NewProbe("kept.")).Persist();
        Time.Scale = 0.5f;
        Frames();
        diary.Read();

        Scenes.Load("Next");
        Frames();
        // The old scene is told of its end in full before the new one is created. The kept probe
        // writes nothing, as it is neither disabled nor enabled again.
        Assert.Equal("old.disable old.destroy new.create new.enable new.start", diary.Read());
        Assert.NotNull(Scenes.Find("Kept"));
        Assert.Equal(0.5f, Time.Scale);
    }

    private Probe NewProbe(string label) => new() { diary = diary, label = label };

    [RunOrder(-1)]
    private sealed class Early : Probe;

    private sealed class Manager : Singleton<Manager>;

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    private sealed class Ticker : Probe
    {
        public IEnumerator<Wait> Waiting()
        {
            // Resumes after OnFrame and before OnLateFrame; the wait for the end of the frame
            // below resumes after drawing.
            yield return Wait.Frame;
            Note("routine");
            yield return Wait.EndOfFrame;
            Note("end");
        }

        protected override void OnStep() => Note("step");

        protected override void OnFrame() => Note("frame");

        protected override void OnLateFrame() => Note("late");
    }
}
