using System.Diagnostics;
using Brastell.Content;

namespace Brastell.Desktop.Tests;

/// <summary>Starts the real program, without a display.</summary>
public sealed class StartupTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("brastell-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--frobnicate", "--frobnicate")]
    [InlineData("--size", "--size")]
    [InlineData("--size 0x720", "0x720")]
    [InlineData("--language fr", "en or ko")]
    [InlineData("--country K9", "two letters")]
    [InlineData("--scene Nowhere", "no scene named \"Nowhere\"")]
    public void ABadOptionIsOneLineAndAFailure(string arguments, string complaint) =>
        AssertRefuses(complaint, ["--data", folder, .. arguments.Split(' ')]);

    [Fact]
    public void SoAreAnUnwritableFolderAndAMissingDisplay()
    {
        var file = Path.Join(folder, "file");
        File.WriteAllText(file, "");
        AssertRefuses("cannot be written", ["--data", Path.Join(file, "below")]);
        if (OperatingSystem.IsLinux())
            AssertRefuses("no display", ["--data", folder]);
    }

    [Theory]
    [InlineData("--help", "--test-keys")]
    [InlineData("--list-scenes", GameContent.FirstScene)]
    public void QuestionsAreAnsweredWithoutAWindow(string option, string answer)
    {
        var (exitCode, output, _) = Start([option]);
        Assert.Equal(0, exitCode);
        Assert.Contains(answer, output);
    }

    private static void AssertRefuses(string complaint, string[] arguments)
    {
        var (exitCode, _, errors) = Start(arguments);
        Assert.Equal(1, exitCode);
        Assert.Contains(complaint, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    private static (int ExitCode, string Output, string Errors) Start(string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = "" },
        };
        using var game = Process.Start(start)!;
        if (!game.WaitForExit(TimeSpan.FromSeconds(30)))
            game.Kill();
        return (game.ExitCode, game.StandardOutput.ReadToEnd(), game.StandardError.ReadToEnd());
    }
}
