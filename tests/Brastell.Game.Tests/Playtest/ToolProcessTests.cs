/*
 * Checks how a child process of the playtest tool is launched: two tests compare the program and
 * arguments chosen for a given process path without starting anything, and the last starts a real
 * child and reads its output.
 */
using System.Diagnostics;

namespace Brastell.Game.Tests;

public sealed class ToolProcessTests
{
    private const string Tool = "/games/brastell/Brastell.Playtest.dll";

    /// <summary>
    /// The dotnet host is started again with the tool's dll as its argument, and the tool's own
    /// program with none; a process that is neither, such as a test host, gives way to plain dotnet
    /// with the dll.
    /// </summary>
    [Theory]
    [InlineData("/usr/share/dotnet/dotnet", "/usr/share/dotnet/dotnet", Tool)]
    [InlineData("/Program Files/dotnet/dotnet.exe", "/Program Files/dotnet/dotnet.exe", Tool)]
    [InlineData("/games/brastell/Brastell.Playtest", "/games/brastell/Brastell.Playtest", "")]
    [InlineData("/games/brastell/Brastell.Playtest.exe", "/games/brastell/Brastell.Playtest.exe", "")]
    [InlineData("/tests/testhost", "dotnet", Tool)]
    [InlineData("/tests/Brastell.Game.Tests", "dotnet", Tool)]
    public void AChildIsStartedAsTheToolWas(string processPath, string program, string argument)
    {
        var (started, arguments) = ToolProcess.Command(processPath, Tool);

        Assert.Equal(program, started);
        Assert.Equal(argument, string.Join(' ', arguments));
    }

    /// <summary>A suite published with its own runtime, as for Windows, has no dotnet host beside it: the tool's own program is started.</summary>
    [Fact]
    public void AChildOfASuiteThatCarriesItsRuntimeIsTheToolsOwnProgram()
    {
        var (started, arguments) = ToolProcess.Command("/tests/Brastell.Game.Tests.exe", Tool, selfContained: true);

        // The extension follows the system the test runs on, not the .exe of the path passed in.
        Assert.Equal(OperatingSystem.IsWindows() ? "/games/brastell/Brastell.Playtest.exe" : "/games/brastell/Brastell.Playtest", started);
        Assert.Empty(arguments);
    }

    [Fact]
    public void AChildStartedFromHereRuns()
    {
        var start = ToolProcess.Start(["--help"]);
        start.RedirectStandardOutput = true;
        using var child = Process.Start(start)!;
        // Read to the end before waiting: a child blocked on a full pipe would never exit.
        var said = child.StandardOutput.ReadToEnd();
        child.WaitForExit();

        Assert.Equal(0, child.ExitCode);
        Assert.Contains("kills", said, StringComparison.Ordinal);
    }
}
