using Brastell.Content;

namespace Brastell.Playtest;

/// <summary>How a <see cref="GameDriver"/> starts the game.</summary>
public sealed record PlaytestOptions
{
    public int Seed { get; init; } = 1;
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public string Language { get; init; } = "en";
    public string? Country { get; init; }
    public bool Offline { get; init; }
    public bool TestKeys { get; init; }
    public string Scene { get; init; } = GameContent.FirstScene;

    /// <summary>Where pictures are saved. With it the real window is opened; without it <see cref="GameDriver.Shot"/> saves nothing.</summary>
    public string? ShotsFolder { get; init; }

    /// <summary>Plays on this folder and leaves it behind; without it the game plays in a throwaway one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Opens the real window even though no picture is saved.</summary>
    public bool Windowed { get; init; }

    internal LaunchOptions ToLaunch(string dataFolder, TimeProvider clock) => new()
    {
        DataFolder = dataFolder,
        Clock = clock,
        Seed = Seed,
        Width = Width,
        Height = Height,
        Language = Language,
        Country = Country,
        Offline = Offline,
        TestKeys = TestKeys,
        Scene = Scene,
    };
}
