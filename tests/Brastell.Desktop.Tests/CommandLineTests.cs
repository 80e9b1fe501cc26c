namespace Brastell.Desktop.Tests;

public sealed class CommandLineTests
{
    /// <summary>
    /// Started from a shortcut, a mistake in the options showed nothing at all; it is said in a window now, in the player's language, so
    /// each is a term with its values, in either language.
    /// </summary>
    [Theory]
    [InlineData("--frobnicate", "\"--frobnicate\" is not an option", "브라스텔에는 \"--frobnicate\" 옵션이 없습니다")]
    [InlineData("--size", "--size needs a value: WxH.", "--size 뒤에 값(WxH)을 적어야 합니다")]
    [InlineData("--size 1280x720 --size 720x1280", "--size is given more than once", "--size 옵션을 두 번 이상 적었습니다")]
    [InlineData("--size 1920x1080x", "not \"1920x1080x\"", "\"1920x1080x\" 값은 쓸 수 없습니다")]
    [InlineData("--language kr", "--language takes en or ko, not \"kr\"", "--language에는 en 또는 ko를 적어야 합니다")]
    [InlineData("--country K9", "two letters, such as KR, not \"K9\"", "--country에는 KR처럼 영문자 두 개를")]
    [InlineData("--data \t", "--data takes the path of a folder", "--data에는 폴더의 경로를")]
    public void AMistakeIsSaidInEitherLanguage(string arguments, string english, string korean)
    {
        var mistake = Assert.Throws<StartupException>(() => new CommandLine(arguments.Split(' ')).ToLaunchOptions());
        Assert.Contains(english, mistake.Message, StringComparison.Ordinal);
        Assert.Contains(korean, mistake.In("ko"), StringComparison.Ordinal);
        Assert.DoesNotContain("Startup", mistake.In("ko"), StringComparison.Ordinal);
    }

    /// <summary>The window that says what was wrong speaks the language asked for if it can be read, and has the size asked for if it is sound.</summary>
    [Theory]
    [InlineData("--language ko --size 1920x1080x", "ko", 1280, 720)]
    [InlineData("--size 720x1280 --frobnicate --language en", "en", 720, 1280)]
    [InlineData("--language kr", null, 1280, 720)]
    [InlineData("--language", null, 1280, 720)]
    public void TheProblemWindowTakesWhatCouldBeRead(string arguments, string? language, int width, int height)
    {
        var options = CommandLine.ForProblem(arguments.Split(' '));
        Assert.Equal((language ?? DeviceLanguage.Code, width, height), (options.Language, options.Width, options.Height));
    }

    /// <summary>
    /// A console that is 80 columns wide wraps a line of exactly 80 and then opens a blank line for its end: the --size text had one. No
    /// line fills the terminal's width.
    /// </summary>
    [Theory]
    [InlineData(80)]
    [InlineData(60)]
    public void HelpFitsTheTerminalWithoutBlankLines(int columns)
    {
        using var output = new StringWriter();
        new CommandLine(["--help"]).PrintHelp(output, columns);
        var lines = output.ToString().TrimEnd().Split(Environment.NewLine);
        Assert.All(lines, line => Assert.True(line.Length < columns, $"\"{line}\" is {line.Length} wide."));
        var options = lines.SkipWhile(line => line != "Options:").ToList();
        Assert.Contains(options, line => line.Contains("--size", StringComparison.Ordinal));
        Assert.DoesNotContain("", options);
    }
}
