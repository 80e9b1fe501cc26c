using System.Diagnostics;

namespace Brastell.Playtest;

/// <summary>Starts another copy of this tool, or the game, the way this one was started: through the dotnet host, or as a program of its own.</summary>
internal static class ToolProcess
{
    /// <summary>Whether this process carries its own runtime, as a published package does: then there may be no dotnet host to ask.</summary>
    private static bool IsSelfContained =>
        string.Equals(Path.GetDirectoryName(typeof(object).Assembly.Location), Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory), StringComparison.Ordinal);

    public static ProcessStartInfo Start(IEnumerable<string> arguments) => Start(typeof(ToolProcess).Assembly.Location, arguments);

    /// <summary>Starts the program whose assembly is <paramref name="assembly"/>: this tool's, or the game's.</summary>
    public static ProcessStartInfo Start(string assembly, IEnumerable<string> arguments)
    {
        var (program, first) = Command(Environment.ProcessPath!, assembly, IsSelfContained);
        var start = new ProcessStartInfo(program);
        foreach (var argument in first.Concat(arguments))
            start.ArgumentList.Add(argument);
        return start;
    }

    /// <summary>
    /// What starts the program of <paramref name="assembly"/> from the program that runs this process: the dotnet host needs the
    /// assembly; the program itself, as in a published package, needs nothing; any other host, such as a test suite's program, is
    /// left for the dotnet host, unless it carries its own runtime, when the program that stands beside the assembly is started.
    /// </summary>
    public static (string Program, string[] Arguments) Command(string processPath, string assembly, bool selfContained = false)
    {
        var host = Path.GetFileName(processPath);
        if (IsProgram(host, "dotnet"))
            return (processPath, [assembly]);
        if (IsProgram(host, Path.GetFileNameWithoutExtension(assembly)))
            return (processPath, []);
        return selfContained ? (Path.ChangeExtension(assembly, OperatingSystem.IsWindows() ? ".exe" : null), []) : ("dotnet", [assembly]);
    }

    private static bool IsProgram(string file, string name) =>
        file.Equals(name, StringComparison.OrdinalIgnoreCase) || file.Equals(name + ".exe", StringComparison.OrdinalIgnoreCase);
}
