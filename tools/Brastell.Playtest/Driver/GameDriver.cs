using System.Runtime.CompilerServices;
using Brastell.Desktop;

namespace Brastell.Playtest;

/// <summary>
/// Runs the real game in a throwaway data folder, on a hand-stepped clock, and acts on it only as a player can.
/// One can exist at a time.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>A fault that repeats every frame has said all it has to say by then.</summary>
    private const int MostExceptions = 20;

    private readonly List<string> exceptions = [];
    private double earlierRuns;
    private bool sceneArrived;
    private bool inHabit;

    /// <summary>Readies the game. Its first scene loads in the first frame, so a save or preferences can still be put in place.</summary>
    /// <param name="writesInStep">
    /// Whether each write that the game hands on is waited for, so that a run meets the same writes in the same order as the run
    /// before it (<see cref="Storage.WaitsForEachWrite"/>); false for the figures of frames as a player has them.
    /// </param>
    public GameDriver(PlaytestOptions? options = null, Findings? findings = null, bool writesInStep = true)
    {
        Runtime.Storage.WaitsForEachWrite = writesInStep;
        Options = options ?? new();
        Findings = findings ?? new();
        DataFolder = Options.DataFolder ?? Directory.CreateTempSubdirectory("brastell-").FullName;
        if (Options.Windowed || Options.ShotsFolder is not null)
            Window = new(Options.Width, Options.Height);
        Launch();
    }

    public PlaytestOptions Options { get; private set; }

    public Findings Findings { get; }

    public string DataFolder { get; }

    public PlaytestClock Clock { get; } = new();

    public GameWindow? Window { get; private set; }

    /// <summary>The game time that has passed since the first start, over all restarts.</summary>
    public double GameSeconds => earlierRuns + Time.RealNow;

    /// <summary>What the game has logged as exceptions, over all restarts.</summary>
    public IReadOnlyList<string> Exceptions => exceptions;

    /// <summary>
    /// Runs after every frame: a player's habit, such as reading each message as it comes up and closing it. The frames that the
    /// habit itself runs call it no further.
    /// </summary>
    public Action? Habit { get; set; }

    /// <summary>Runs frames at the rate that the game asks for. Nothing is drawn.</summary>
    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.Frame(1f / App.FrameRate);
            CheckWiringOfNewScenes();
            KeepHabit();
        }
        if (exceptions.Count >= MostExceptions)
            throw new PlaytestException($"The game keeps throwing. First: {exceptions[0]}");
    }

    /// <summary>Lets time pass as a player would feel it, whatever the time scale.</summary>
    public void Seconds(float seconds) => TryWaitUntil(static () => false, seconds);

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var end = Time.RealNow + seconds; !condition(); Frames())
        {
            if (Time.RealNow >= end)
                return false;
        }
        return true;
    }

    public void WaitUntil(Func<bool> condition, float seconds = 30f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw Failure($"Waited {seconds} s in vain for {what}");
    }

    public void WaitForScene(string name, float seconds = 30f) => WaitUntil(() => Scenes.Named(name) is not null, seconds, $"the scene {name}");

    /// <summary>Starts the game again on the same data folder.</summary>
    /// <param name="crash">True gives the running game no chance to save.</param>
    public void Restart(PlaytestOptions? options = null, bool crash = false)
    {
        Findings.NoteMissingTerms();
        Findings.NoteWiring();
        if (!crash)
            Runtime.End();
        Options = options ?? Options;
        Clock.Skip(TimeSpan.FromSeconds(Time.RealNow)); // The engine's clock is about to start from zero.
        earlierRuns += Time.RealNow;
        Launch();
        Restarted?.Invoke();
    }

    /// <summary>Raised once the game has started again on the same data folder.</summary>
    public event Action? Restarted;

    /// <summary>
    /// Gives the window another size, as dragging its corner, turning a phone or a script would. A window larger than the
    /// graphics card can draw is shrunk by the game; without a window, by the same rule with the software renderer's limits.
    /// A real window is drawn once at its new size.
    /// </summary>
    public void Resize(int width, int height)
    {
        if (Window is null)
        {
            (width, height) = DrawingLimits.SoftwareRenderer.Window(width, height);
            Screen.SetWindowSize(width, height);
            Frames(2);
        }
        else
        {
            Window.Dispose();
            Window = new(width, height);
            Window.Connect();
            (width, height) = Window.Size;
            Runtime.Frame(1f / App.FrameRate, Window.Draw);
            Frames(1);
        }
        Options = Options with { Width = width, Height = height };
    }

    /// <summary>Minimises the window and brings it back. No frame runs in between.</summary>
    public void Minimise()
    {
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        Frames();
    }

    /// <summary>Checks the layout of what is on screen, and saves a picture of it if pictures are wanted.</summary>
    public void Shot(string name)
    {
        Findings.NoteScreen(name);
        Findings.NoteWiring();
        var folder = Options.ShotsFolder;
        // The frame runs with or without a window, so that asking for pictures does not change the game.
        Runtime.Frame(1f / App.FrameRate, folder is null ? null : Save);

        void Save()
        {
            Window!.SaveScreenshot(Path.Join(Directory.CreateDirectory(folder).FullName, name + ".png"));
            Findings.Shots++;
        }
    }

    /// <summary>Ends the game and removes its data. In a test, a logged exception fails it here.</summary>
    public void Dispose()
    {
        Findings.NoteMissingTerms();
        Findings.NoteWiring();
        Runtime.End();
        Window?.Dispose();
        if (Options.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
        Findings.Exceptions += exceptions.Count;
        if (exceptions.Count > 0 && !Findings.IsReported)
            throw new PlaytestException($"The game threw {exceptions.Count} time(s). First: {exceptions[0]}");
        if (Findings.Unwired.Count > 0 && !Findings.IsReported)
            throw new PlaytestException($"The game left {Findings.Unwired.Count} field(s) empty. First: {Findings.Unwired.Min}");
    }

    private void Launch()
    {
        Launcher.Start(Options.ToLaunch(DataFolder, Clock));
        SystemFont.Provide();
        Window?.Connect();
        Scenes.SceneLoaded += scene =>
        {
            Findings.Scenes.Add(scene.Name);
            sceneArrived = true;
        };
        Log.Written += (level, line) =>
        {
            if (level == LogLevel.Exception)
                exceptions.Add(line);
        };
    }

    private void KeepHabit()
    {
        if (Habit is not { } habit || inHabit)
            return;
        inHabit = true;
        try
        {
            habit();
        }
        finally
        {
            inHabit = false;
        }
    }

    /// <summary>By the end of the frame that brought a scene in, its components have started, so all its wiring is done.</summary>
    private void CheckWiringOfNewScenes()
    {
        if (!sceneArrived)
            return;
        sceneArrived = false;
        Findings.NoteWiring();
    }

    private PlaytestException Failure(string problem)
    {
        var scenes = string.Join(", ", Scenes.Loaded.Select(scene => scene.Name));
        var texts = string.Join(" | ", Ui.VisibleLabels().Select(label => label.Text).Take(40));
        Shot("failure");
        return new($"{problem}. Scenes: {scenes}. On screen: {texts}");
    }
}
