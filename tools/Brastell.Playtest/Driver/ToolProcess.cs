using System.Diagnostics;

namespace Brastell.Playtest;

/// <summary>Starts another copy of this tool, the way this one was started: through the dotnet host, or as a program of its own.</summary>
internal static class ToolProcess
{
    public static ProcessStartInfo Start(IEnumerable<string> arguments)
    {
        var (program, first) = Command(Environment.ProcessPath!, typeof(ToolProcess).Assembly.Location);
        var start = new ProcessStartInfo(program);
        foreach (var argument in first.Concat(arguments))
            start.ArgumentList.Add(argument);
        return start;
    }

    /// <summary>
    /// What starts the tool from the program that runs this process: the dotnet host needs the tool's assembly; the tool's own program,
    /// as in a published package, needs nothing; and any other host, such as a test runner's, is left for the dotnet host.
    /// </summary>
    public static (string Program, string[] Arguments) Command(string processPath, string toolAssembly)
    {
        var host = Path.GetFileName(processPath);
        if (IsProgram(host, "dotnet"))
            return (processPath, [toolAssembly]);
        return IsProgram(host, Path.GetFileNameWithoutExtension(toolAssembly))
            ? (processPath, [])
            : ("dotnet", [toolAssembly]);
    }

    private static bool IsProgram(string file, string name) =>
        file.Equals(name, StringComparison.OrdinalIgnoreCase) || file.Equals(name + ".exe", StringComparison.OrdinalIgnoreCase);
}
