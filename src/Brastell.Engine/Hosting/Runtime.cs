namespace Brastell.Engine;

/// <summary>The main loop, one frame at a time. The window drives it by the wall clock, and tests by hand.</summary>
public static class Runtime
{
    /// <summary>The component classes of which one has come to life in this process.</summary>
    public static IEnumerable<Type> CreatedComponentTypes => ComponentKind.CreatedTypes;

    /// <summary>The disk beneath the game's files. It outlives restarts, as a disk does, and the faults and calls that a test gives it.</summary>
    internal static Disk Disk { get; } = new();

    /// <summary>The writes of the data folder, once its journal is opened; until then, files are written alone.</summary>
    internal static PendingWrites Pending { get; set; } = new(Disk);

    /// <summary>The data folder's hold, which keeps a second copy of the game off it.</summary>
    private static FolderHold? hold;

    /// <summary>Forgets any earlier game without a word to it, as the end of a process would, and readies a new one.</summary>
    /// <param name="dataFolder">Where files are kept; it is created if need be.</param>
    /// <exception cref="DataFolderInUseException">Another process's game uses the folder, which is left as it was.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be written.</exception>
    /// <exception cref="DataUnreadableException">The journal of files written together or the preferences are there, and the disk will not give them.</exception>
    public static void Begin(string dataFolder, int seed)
    {
        BeginWithoutData(seed);
        App.DataFolder = SafeFile.CreateFolder(dataFolder);
        // Before anything in the folder is opened: a second copy must not so much as empty the first one's log.
        hold = FolderHold.Take(Disk, App.DataFolder);
        // The files that the game writes are the ones checked.
        Disk.Held = hold;
        SafeFile.CheckWritable(App.DataFolder);
        Log.Open(App.DataPath("brastell.log"));
        SafeFile.ClearDrafts(App.DataFolder);
        SafeFile.OpenJournal(App.DataFolder);
        Preferences.Open(App.DataPath("preferences.json"));
    }

    /// <summary>Readies a run that keeps nothing on the disk, for the screen that says why the game cannot start.</summary>
    public static void BeginWithoutData(int seed)
    {
        LetGoOfTheFolder();
        Statics.ResetAll();
        Pending = new(Disk);
        App.DataFolder = "";
        Dice.Game.Seed(seed);
    }

    /// <summary>Runs one frame.</summary>
    /// <param name="draw">Called when the frame is ready to be seen; null without a window.</param>
    public static void Frame(float realSeconds, Action? draw = null)
    {
        Time.BeginFrame(realSeconds);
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

    /// <summary>Tells the game that the window was minimised or came back.</summary>
    public static void SetPaused(bool paused)
    {
        if (App.IsPaused == paused)
            return;
        App.IsPaused = paused;
        TellEveryone(Callback.Pause);
        Preferences.Flush();
        SafeFile.Settle();
    }

    /// <summary>Closes the game in good order.</summary>
    public static void End()
    {
        TellEveryone(Callback.Quit);
        foreach (var scene in Scenes.Loaded.ToArray())
            scene.DestroyNodes();
        Lifecycle.RunRemovals();
        Preferences.Flush();
        SafeFile.Settle();
        Log.Close();
        LetGoOfTheFolder();
    }

    /// <summary>
    /// Lets go of the data folder and closes the log without writing out what waits, as the end of the process would, and does nothing
    /// else: the game stands as it was, without a word to it, until the next <see cref="Begin"/> forgets it. For a playtest whose game
    /// dies with the power, before the folder is laid out as the cut left it.
    /// </summary>
    public static void Abandon()
    {
        Log.Abandon();
        LetGoOfTheFolder();
    }

    private static void LetGoOfTheFolder()
    {
        if (Disk.Held == hold)
            Disk.Held = null;
        hold?.Dispose();
        hold = null;
    }

    private static void TellEveryone(Callback callback)
    {
        foreach (var component in Scenes.FindComponents<Component>())
        {
            if (!component.IsDestroyed)
                component.Call(callback);
        }
    }
}
