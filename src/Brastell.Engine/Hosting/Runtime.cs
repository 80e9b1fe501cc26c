namespace Brastell.Engine;

/// <summary>The main loop, one frame at a time. The window drives it by the wall clock, and tests by hand.</summary>
public static class Runtime
{
    /// <summary>The component classes of which one has come to life in this process.</summary>
    public static IEnumerable<Type> CreatedComponentTypes => ComponentKind.CreatedTypes;

    /// <summary>
    /// Everything that the game keeps on the disk. It outlives restarts, as a disk does, with the faults and calls that a test gives
    /// it; a test that wants one of its own sets a new one, which the next <see cref="Begin"/> opens.
    /// </summary>
    public static Storage Storage
    {
        get;
        set
        {
            field.Reset();
            field = value;
        }
    } = new();

    /// <summary>Forgets any earlier game without a word to it, as the end of a process would, and readies a new one.</summary>
    /// <param name="dataFolder">Where files are kept; it is created if need be.</param>
    /// <exception cref="DataFolderInUseException">Another process's game uses the folder, which is left as it was.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be written.</exception>
    /// <exception cref="DataUnreadableException">The journal of files written together or the preferences are there, and the disk will not give them.</exception>
    public static void Begin(string dataFolder, int seed)
    {
        BeginWithoutData(seed);
        App.DataFolder = SafeFile.CreateFolder(dataFolder);
        Storage.Open(App.DataFolder);
    }

    /// <summary>Readies a run that keeps nothing on the disk, for the screen that says why the game cannot start.</summary>
    public static void BeginWithoutData(int seed)
    {
        Storage.Reset();
        IsSaveInDoubt = false;
        Statics.ResetAll();
        App.DataFolder = "";
        Dice.Game.Seed(seed);
    }

    /// <summary>Runs one frame.</summary>
    /// <param name="draw">Called when the frame is ready to be seen; null without a window.</param>
    public static void Frame(float realSeconds, Action? draw = null)
    {
        Time.BeginFrame(realSeconds);
        Storage.Deliver();
        Scenes.AdvanceLoads();
        Input.BeginFrame();
        Ui.BeginFrame();
        App.DeliverPosted();
        Lifecycle.RunStarts();
        ColliderIndex.AnchorNewSweeps();

        while (Time.TryBeginStep())
        {
            Lifecycle.Steps.CallAll();
            Lifecycle.RunStarts();
            Physics.Step();
            Scheduler.ResumeRoutines(RoutinePhase.Step);
            Lifecycle.RunStarts();
        }

        Lifecycle.Frames.CallAll();
        Scheduler.ResumeRoutines(RoutinePhase.Frame);
        Scheduler.MakeDueCalls();
        Lifecycle.RunStarts();
        Lifecycle.LateFrames.CallAll();
        Ui.Settle();

        draw?.Invoke();

        Scheduler.ResumeRoutines(RoutinePhase.EndOfFrame);
        Lifecycle.RunRemovals();
        Log.FlushIfDue();
    }

    /// <summary>
    /// Whether the game is back from a minimise whose wait for the disk ran out, and the disk has not answered since: the last save may
    /// not be kept, and the player is to be told. Read it as the pause ends (<see cref="Component"/>'s pause callback).
    /// </summary>
    public static bool IsSaveInDoubt { get; private set; }

    /// <summary>
    /// Tells the game that the window was minimised or came back. A minimised game may be ended without a word, so it waits, within
    /// bounds, until what it handed on to the disk is there, and what waits in the journal is put in place.
    /// </summary>
    public static void SetPaused(bool paused)
    {
        if (App.IsPaused == paused)
            return;
        App.IsPaused = paused;
        // A disk that answered while the window was away tells the write's end at the next frame, as ever: kept, or refused and told.
        if (!paused)
            IsSaveInDoubt &= !Storage.Writer.WaitUntilIdle(TimeSpan.Zero);
        TellEveryone(Callback.Pause);
        Preferences.FlushLater();
        if (paused)
            IsSaveInDoubt = !Storage.Settle(Storage.Patience);
    }

    /// <summary>Closes the game in good order.</summary>
    /// <returns>False if the disk had not answered within bounds: the last save may not be kept, and a player who asked to quit is told.</returns>
    public static bool End()
    {
        TellEveryone(Callback.Quit);
        foreach (var scene in Scenes.Loaded.ToArray())
            scene.DestroyNodes();
        Lifecycle.RunRemovals();
        return Storage.Close();
    }

    /// <summary>
    /// Lets go of the data folder and closes the log without writing out what waits, as the end of the process would, and does nothing
    /// else: the game stands as it was, without a word to it, until the next <see cref="Begin"/> forgets it. For a playtest whose game
    /// dies with the power, before the folder is laid out as the cut left it.
    /// </summary>
    public static void Abandon() => Storage.Abandon();

    private static void TellEveryone(Callback callback)
    {
        foreach (var component in Scenes.FindComponents<Component>())
        {
            if (!component.IsDestroyed)
                component.Call(callback);
        }
    }
}
