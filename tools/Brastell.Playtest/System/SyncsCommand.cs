using System.CommandLine;
using System.Diagnostics;

namespace Brastell.Playtest;

/// <param name="Career">What the traced game said of its career: empty when it took every step.</param>
internal sealed record SyncsReport(
    int Renames, int Syncs, int FolderSyncs, int Removals, int SavesKept, int FaultCount, IReadOnlyList<string> Faults, IReadOnlyList<string> Career, double WallSeconds) : Report
{
    public override bool IsClean() => FaultCount == 0 && Career.Count == 0 && SavesKept > 0 && Renames > 0;
}

/// <summary>
/// Plays a short career in a game of its own, under strace, and checks from the system calls themselves, beneath anything that the
/// game or a test could stand in for, that every file renamed into place was synced first and every rename and removal was in its
/// folder for good after it, and before the save it carried was told kept (<see cref="SyscallTrace"/>).
/// </summary>
internal sealed class SyncsCommand : PlaytestCommand
{
    /// <summary>What the traced game writes on its standard output as each save is told kept, the moment that the trace checks by.</summary>
    public const string KeptLine = "kept ";

    private const string DoneLine = "career ";

    /// <summary>The calls that the check reads: those that name, copy, write, sync, move and remove files, and make threads and processes.</summary>
    private const string TracedCalls =
        "open,openat,creat,close,dup,dup2,dup3,fcntl,write,pwrite64,writev,pwritev,pwritev2,ftruncate,truncate,fallocate,copy_file_range,sendfile,splice,"
        + "fsync,fdatasync,rename,renameat,renameat2,link,linkat,unlink,unlinkat,clone,clone3,fork,vfork";

    private readonly Option<string> child = new("--child") { HelpName = "DIR", Description = "Be the traced game, playing in this folder", Hidden = true };
    private readonly Option<string> keep = new("--trace") { HelpName = "FILE", Description = "Keep the trace in this file" };

    public SyncsCommand() : base("syncs", "Play a short career under strace, and check the real system calls that keep its files")
    {
        Add(child);
        Add(keep);
    }

    protected override Report Run(PlaytestOptions options, ParseResult given)
    {
        if (given.GetValue(child) is { } folder)
        {
            var missed = SyncsCareer.Play(options with { DataFolder = folder });
            Console.WriteLine(DoneLine + string.Join(" | ", missed));
            return new SyncsReport(0, 0, 0, 0, 0, 0, [], missed, 0);
        }
        return Trace(options, given.GetValue(keep));
    }

    /// <summary>Plays the career in a traced process of its own, and checks the trace.</summary>
    /// <param name="kept">Where to keep the trace; null removes it.</param>
    internal static SyncsReport Trace(PlaytestOptions options, string? kept = null)
    {
        var clock = Stopwatch.StartNew();
        var folder = Directory.CreateTempSubdirectory("brastell-syncs-").FullName;
        var trace = kept is null ? Path.Join(Path.GetTempPath(), $"brastell-syncs-{Environment.ProcessId}.trace") : Path.GetFullPath(kept);
        try
        {
            var game = ToolProcess.Start(["syncs", "--child", folder, "--seed", $"{options.Seed}", "--language", options.Language]);
            var start = new ProcessStartInfo("strace") { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var argument in (string[])["-f", "-qq", "-o", trace, "-e", $"trace={TracedCalls}", "--", game.FileName, .. game.ArgumentList])
                start.ArgumentList.Add(argument);
            List<string> career = [];
            using (var traced = StartOrSay(start))
            {
                traced.ErrorDataReceived += (_, _) => { }; // Read, so that a full pipe never stalls the game.
                traced.BeginErrorReadLine();
                var said = false;
                while (traced.StandardOutput.ReadLine() is { } line)
                {
                    if (!line.StartsWith(DoneLine, StringComparison.Ordinal))
                        continue;
                    said = true;
                    career = [.. line[DoneLine.Length..].Split(" | ", StringSplitOptions.RemoveEmptyEntries)];
                }
                traced.WaitForExit();
                if (!said)
                    career.Add($"the traced game ended with {traced.ExitCode} before it said how its career went");
            }
            var found = SyscallTrace.Check(File.ReadLines(trace), folder, KeptLine);
            return new(found.Renames, found.Syncs, found.FolderSyncs, found.Removals, found.Kept, found.FaultCount, found.Faults, career, Math.Round(clock.Elapsed.TotalSeconds, 1));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            if (kept is null)
                File.Delete(trace);
        }
    }

    private static Process StartOrSay(ProcessStartInfo start)
    {
        try
        {
            return Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception missing)
        {
            throw new PlaytestException($"strace could not be started ({missing.Message}): the check reads the system calls through it, on Linux.");
        }
    }
}
