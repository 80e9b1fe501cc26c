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
}
