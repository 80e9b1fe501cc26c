using System.Text.RegularExpressions;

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

/// <summary>Why the game cannot start: a term whose text takes the details in their order.</summary>
public sealed record StartupProblem(string Term, params string[] Details)
{
    /// <summary>A run of letters without a space that is longer than this is shortened in the middle on screen.</summary>
    public const int LongestWordOnScreen = 36;

    public string Text => string.Format(Terms.Translate(Term), Details);

    /// <summary>The text for a dialog, where a long path would push the title and the button off the screen.</summary>
    public string ScreenText => ShortenedInTheMiddle(Text, LongestWordOnScreen);

    /// <summary>Shortens every run of letters without a space that is longer than <paramref name="longest"/> to its two ends.</summary>
    public static string ShortenedInTheMiddle(string text, int longest) => Regex.Replace(text, $@"\S{{{longest + 1},}}", word =>
    {
        var kept = longest - 1;
        return string.Concat(word.Value.AsSpan(0, kept / 2), "…", word.Value.AsSpan(word.Value.Length - (kept - kept / 2)));
    });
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
        Runtime.BeginWithoutData(options.Seed);
        Screen.SetWindowSize(options.Width, options.Height);
        GameContent.Register();
        var english = problem.Text;
        Terms.Language = options.Language;
        Scenes.Active.Add(StartupScenes.ProblemScreen(problem.ScreenText, App.Quit));
        return english;
    }
}
