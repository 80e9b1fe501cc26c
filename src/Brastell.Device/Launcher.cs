namespace Brastell.Device;

/// <summary>How one run of the game is set up.</summary>
public sealed record LaunchOptions
{
    public required string DataFolder { get; init; }
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <summary>"en" or "ko".</summary>
    public string Language { get; init; } = "en";

    /// <summary>A two-letter country code; null takes the one that goes with the language.</summary>
    public string? Country { get; init; }

    public bool Offline { get; init; }
    public bool TestKeys { get; init; }
    public string Scene { get; init; } = GameContent.FirstScene;

    /// <summary>The same seed and the same input give the same game.</summary>
    public int Seed { get; init; } = Random.Shared.Next();

    public TimeProvider Clock { get; init; } = TimeProvider.System;
}

/// <summary>
/// Why the game cannot start: a term whose text takes the data folder and, if the system gave one, the reason. <paramref name="Reason"/>
/// is the term for the kind of refusal, where the game knows it: the window then says it in the chosen language alone, and the system's
/// own words are shown only where it is null. Standard error, read by whoever started the game from a terminal, keeps the system's words
/// after the game's.
/// </summary>
public sealed record StartupProblem(string Term, string Folder, Exception? Cause = null, string? Reason = null)
{
    public string Text => Format(Folder, Cause?.Message, withSystemWords: true);

    /// <summary>The text for a dialog, where each path is laid out as a path: whole, and broken only at its separators.</summary>
    public string ScreenText => Format(PathText.Marked(Folder), Cause is null ? null : PathText.MarkQuoted(Cause.Message), withSystemWords: false);

    private string Format(string folder, string? systemWords, bool withSystemWords)
    {
        var reason = Cause is null ? ""
            : Reason is null ? systemWords
            : withSystemWords ? $"{Terms.Translate(Reason)} ({systemWords})"
            : Terms.Translate(Reason);
        return string.Format(Terms.Translate(Term), folder, reason);
    }
}

/// <summary>Puts engine, content and device together. The window and the playtest tool both begin here.</summary>
public static class Launcher
{
    /// <summary>Readies a run. Its first scene loads in the first <see cref="Runtime.Frame"/>.</summary>
    public static void Start(LaunchOptions options)
    {
        Runtime.Begin(options.DataFolder, options.Seed);
        Screen.SetWindowSize(options.Width, options.Height);
        App.TestKeys = options.TestKeys;
        Terms.Language = options.Language;
        new LocalDevice(options).Attach();
        GameContent.Register();
        Scenes.Load(options.Scene);
    }

    /// <summary>
    /// Readies a run that shows only <paramref name="problem"/>, in the chosen language, until the player closes it. It needs no data
    /// folder and writes nothing.
    /// </summary>
    /// <returns>The problem in English, for standard error.</returns>
    public static string ShowProblem(LaunchOptions options, StartupProblem problem)
    {
        BeginWithoutData(options);
        var english = problem.Text;
        Terms.Language = options.Language;
        Scenes.Active.Add(StartupScenes.ProblemScreen(problem.ScreenText, App.Quit));
        return english;
    }

    /// <summary>The same for a message that is already in the chosen language, such as a mistake in the options.</summary>
    public static void ShowMessage(LaunchOptions options, string message)
    {
        BeginWithoutData(options);
        Terms.Language = options.Language;
        Scenes.Active.Add(StartupScenes.ProblemScreen(message, App.Quit));
    }

    /// <summary>How long the notice of a quit on a disk that has not answered stands, unless the player closes it first.</summary>
    public const float UnkeptSaveSeconds = 15f;

    /// <summary>
    /// Readies a run that only tells a player who quit, once the disk has not answered in time (<see cref="Runtime.End"/>), that their
    /// last save may not be kept, in the chosen language, and quits when they close it or by itself after <paramref name="seconds"/>.
    /// </summary>
    public static void ShowUnkeptSave(LaunchOptions options, float seconds = UnkeptSaveSeconds)
    {
        BeginWithoutData(options);
        Terms.Language = options.Language;
        Scenes.Active.Add(StartupScenes.UnkeptSaveScreen(seconds, App.Quit));
    }

    /// <summary>A run that keeps nothing on the disk, on a screen of the window's shape, which lays out what is shown on it.</summary>
    private static void BeginWithoutData(LaunchOptions options)
    {
        Runtime.BeginWithoutData(options.Seed);
        GameContent.Register();
        Screen.SetWindowSize(options.Width, options.Height);
    }
}
