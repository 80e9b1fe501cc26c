using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Globalization;
using Brastell.Content;

namespace Brastell.Desktop;

/// <summary>The options that the game takes, and their meaning as <see cref="LaunchOptions"/>.</summary>
public sealed class CommandLine
{
    private const int SmallestSide = 120;
    private const int LargestSide = 8192;
    private const string DefaultSize = "1280x720";

    private readonly Option<string> data = new("--data")
    {
        HelpName = "DIR",
        Description = "Where saves, settings and the log are kept (default: Brastell in your application-data folder)",
    };

    private readonly Option<string> size = new("--size")
    {
        HelpName = "WxH",
        Description = "The window's size; a tall one plays in portrait. One larger than the screen is made smaller, keeping its shape",
        DefaultValueFactory = _ => DefaultSize,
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
        : this(arguments, strict: true)
    {
    }

    private CommandLine(string[] arguments, bool strict)
    {
        var command = new Command("brastell", "A 3D scrolling space shooter.")
        {
            data, size, language, country, offline, font, testKeys, scene, listScenes, new HelpOption(),
        };
        given = command.Parse(arguments, new() { ResponseFileTokenReplacer = null });
        if (strict && given.Errors is [var error, ..])
            throw Mistake(error);
    }

    public bool WantsHelp => given.Action is not null;

    public bool WantsSceneList => given.GetValue(listScenes);

    /// <exception cref="StartupException">It names a folder, or nothing at all.</exception>
    public string? FontFile => given.GetValue(font) is { } path ? SystemFont.CheckPath(path) : null;

    /// <param name="columns">The terminal's width, if it has one: no line fills it, for a console that wraps a full line opens a blank one.</param>
    public void PrintHelp(TextWriter output, int? columns)
    {
        if (columns is > 1 && given.Action is HelpAction help)
            help.MaxWidth = columns.Value - 1;
        given.Invoke(new() { Output = output });
    }

    /// <summary>
    /// The window and the language in which to say why the game cannot start, as far as the options could be read: the language asked
    /// for if it is one of the game's, else the system's; the size asked for if it is sound, else the first one.
    /// </summary>
    public static LaunchOptions ForProblem(string[] arguments)
    {
        var lenient = new CommandLine(arguments, strict: false);
        var asked = lenient.given.GetResult(lenient.language) is { Implicit: false, Tokens: [var code] } && code.Value is "en" or "ko" ? code.Value : null;
        var (width, height) = lenient.given.GetResult(lenient.size) is { Tokens: [var shape] } && TryParseSize(shape.Value) is { } sound
            ? sound
            : ParseSize(DefaultSize);
        return new() { DataFolder = "", Width = width, Height = height, Language = asked ?? DeviceLanguage.Code };
    }

    /// <exception cref="StartupException">An option's value makes no sense.</exception>
    public LaunchOptions ToLaunchOptions()
    {
        var (width, height) = ParseSize(given.GetRequiredValue(size));
        if (given.GetValue(data) is { } folder && string.IsNullOrWhiteSpace(folder))
            throw new StartupException("StartupBadData");
        return new()
        {
            DataFolder = given.GetValue(data) ?? Path.Join(
                Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Brastell"),
            Width = width,
            Height = height,
            Language = Checked(language, "StartupBadLanguage", code => code is "en" or "ko")!,
            Country = Checked(country, "StartupBadCountry", code => code.Length == 2 && code.All(char.IsAsciiLetter))?.ToUpperInvariant(),
            Offline = given.GetValue(offline),
            TestKeys = given.GetValue(testKeys),
            Scene = given.GetValue(scene) ?? GameContent.FirstScene,
        };
    }

    public static (int Width, int Height) ParseSize(string text) =>
        TryParseSize(text) ?? throw new StartupException("StartupBadSize", SmallestSide, LargestSide, text);

    private static (int Width, int Height)? TryParseSize(string text)
    {
        return text.Split('x', 'X') is [var first, var second] && IsSide(first, out var width) && IsSide(second, out var height)
            ? (width, height)
            : null;

        static bool IsSide(string digits, out int side) =>
            int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out side) && side is >= SmallestSide and <= LargestSide;
    }

    /// <summary>What the player got wrong, in words that can be said in either language where the kind of mistake is known.</summary>
    private StartupException Mistake(ParseError error) =>
        given.UnmatchedTokens is [var unknown, ..] ? new("StartupUnknownOption", unknown)
        : error.SymbolResult is OptionResult { Option: var option, Tokens.Count: 0 } && option.Arity.MinimumNumberOfValues > 0
            ? new("StartupOptionNeedsValue", option.Name, option.HelpName ?? "")
        : error.SymbolResult is OptionResult { Option: var repeated, Tokens.Count: > 1 } && repeated.Arity.MaximumNumberOfValues == 1
            ? new("StartupOptionTwice", repeated.Name)
        : new("StartupCommandLineUnread", error.Message);

    private string? Checked(Option<string> option, string term, Predicate<string> isSound) =>
        given.GetValue(option) is var value && (value is null || isSound(value))
            ? value
            : throw new StartupException(term, value ?? "");
}
