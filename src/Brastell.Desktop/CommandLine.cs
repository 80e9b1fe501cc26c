using System.CommandLine;
using System.Globalization;
using Brastell.Content;

namespace Brastell.Desktop;

/// <summary>The options that the game takes, and their meaning as <see cref="LaunchOptions"/>.</summary>
public sealed class CommandLine
{
    private const int SmallestSide = 120;
    private const int LargestSide = 8192;

    private readonly Option<string> data = new("--data")
    {
        HelpName = "DIR",
        Description = "Where saves, settings and the log are kept (default: Brastell in your application-data folder)",
    };

    private readonly Option<string> size = new("--size")
    {
        HelpName = "WxH",
        Description = "The window's size; a tall one plays in portrait",
        DefaultValueFactory = _ => "1280x720",
    };

    private readonly Option<string> language = new("--language")
    {
        HelpName = "en|ko",
        Description = "English or Korean",
        DefaultValueFactory = _ => "en",
    };

    private readonly Option<string> country = new("--country") { HelpName = "XX", Description = "A two-letter country code" };
    private readonly Option<bool> offline = new("--offline") { Description = "Play as if there were no network" };
    private readonly Option<string> font = new("--font") { HelpName = "FILE", Description = "A font to use in place of the system's" };
    private readonly Option<bool> testKeys = new("--test-keys") { Description = "Switch on the developer's keys and displays" };
    private readonly Option<string> scene = new("--scene") { HelpName = "NAME", Description = "Start in this scene" };
    private readonly Option<bool> listScenes = new("--list-scenes") { Description = "Print the names of all scenes" };

    private readonly ParseResult given;

    /// <exception cref="StartupException">An option is unknown or lacks its value.</exception>
    public CommandLine(string[] arguments)
    {
        var command = new Command("brastell", "A 3D scrolling space shooter.")
        {
            data, size, language, country, offline, font, testKeys, scene, listScenes, new System.CommandLine.Help.HelpOption(),
        };
        given = command.Parse(arguments, new() { ResponseFileTokenReplacer = null });
        if (given.Errors is [var error, ..])
            throw new StartupException($"{error.Message} See --help.");
    }

    public bool WantsHelp => given.Action is not null;

    public bool WantsSceneList => given.GetValue(listScenes);

    /// <exception cref="StartupException">It names a folder, or nothing at all.</exception>
    public string? FontFile => given.GetValue(font) is { } path ? SystemFont.CheckPath(path) : null;

    public void PrintHelp() => given.Invoke();

    /// <exception cref="StartupException">An option's value makes no sense.</exception>
    public LaunchOptions ToLaunchOptions()
    {
        var (width, height) = ParseSize(given.GetRequiredValue(size));
        if (given.GetValue(data) is { } folder && string.IsNullOrWhiteSpace(folder))
            throw new StartupException("--data takes the path of a folder.");
        return new()
        {
            DataFolder = given.GetValue(data) ?? Path.Join(
                Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Brastell"),
            Width = width,
            Height = height,
            Language = Checked(language, "en or ko", code => code is "en" or "ko")!,
            Country = Checked(country, "two letters, such as KR", code => code.Length == 2 && code.All(char.IsAsciiLetter))?.ToUpperInvariant(),
            Offline = given.GetValue(offline),
            TestKeys = given.GetValue(testKeys),
            Scene = given.GetValue(scene) ?? GameContent.FirstScene,
        };
    }

    public static (int Width, int Height) ParseSize(string text)
    {
        return text.Split('x', 'X') is [var first, var second] && IsSide(first, out var width) && IsSide(second, out var height)
            ? (width, height)
            : throw new StartupException($"--size takes two numbers from {SmallestSide} to {LargestSide}, such as 1280x720, not \"{text}\".");

        static bool IsSide(string digits, out int side) =>
            int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out side) && side is >= SmallestSide and <= LargestSide;
    }

    private string? Checked(Option<string> option, string expected, Predicate<string> isSound) =>
        given.GetValue(option) is var value && (value is null || isSound(value))
            ? value
            : throw new StartupException($"{option.Name} takes {expected}, not \"{value}\".");
}
