namespace Brastell.Game.Tests;

public sealed class SyscallTraceTests
{
    private const string Folder = "/data";

    /// <summary>
    /// A save as the system calls show it, each step sound: the journal laid and its folder synced, the save put in place from it by
    /// a second thread through a copied descriptor (its write ending after another thread's call began), the journal removed, the
    /// save told kept through a copy of the standard output; a device file in a folder of its own, and an outdated copy removed.
    /// </summary>
    private static readonly string[] Sound =
    [
        "100 clone3({flags=CLONE_VM|CLONE_FS|CLONE_FILES|CLONE_SIGHAND|CLONE_THREAD, child_tid=0x7f, stack=0x7f} => {parent_tid=[101]}, 88) = 101",
        "100 openat(AT_FDCWD, \"/usr/lib/libc.so.6\", O_RDONLY|O_CLOEXEC) = 3",
        "100 fcntl(1, F_DUPFD_CLOEXEC, 0) = 4",
        "100 openat(AT_FDCWD, \"/data/pending.journal.new\", O_WRONLY|O_CREAT|O_CLOEXEC, 0666) = 5",
        "100 ftruncate(5, 0) = 0",
        "100 pwrite64(5, \"BRJ1\\5\\0\\0\\0\\26preferences.json\"..., 982, 0) = 982",
        "100 fsync(5) = 0",
        "100 close(5) = 0",
        "100 rename(\"/data/pending.journal.new\", \"/data/pending.journal\") = 0",
        "100 openat(AT_FDCWD, \"/data\", O_RDONLY) = 10",
        "100 fsync(10) = 0",
        "100 close(10) = 0",
        "101 openat(AT_FDCWD, \"/data/gameDataIO.dat.new\", O_WRONLY|O_CREAT|O_CLOEXEC, 0666) = 6",
        "101 pwrite64(6, \"\\0\\1\\0\\0\\0\\377\\377\\377\\377\\1\"..., 19287, 0 <unfinished ...>",
        "100 openat(AT_FDCWD, \"/proc/meminfo\", O_RDONLY) = 7",
        "101 <... pwrite64 resumed>) = 19287",
        "101 dup(6) = 8",
        "101 close(6) = 0",
        "100 fsync(8) = 0",
        "101 close(8) = 0",
        "101 rename(\"/data/gameDataIO.dat.new\", \"/data/gameDataIO.dat\") = 0",
        "101 openat(AT_FDCWD, \"/data\", O_RDONLY) = 11",
        "101 fsync(11) = 0",
        "101 close(11) = 0",
        "100 unlink(\"/data/pending.journal\") = 0",
        "100 openat(AT_FDCWD, \"/data\", O_RDONLY) = 12",
        "100 fsync(12) = 0",
        "100 close(12) = 0",
        "100 write(4, \"kept 1\\n\", 7) = 7",
        "100 openat(AT_FDCWD, \"/data/device/id.txt.new\", O_WRONLY|O_CREAT|O_CLOEXEC, 0666) = 5",
        "100 pwrite64(5, \"8286d0469740a3e495cfff46699c73c4\", 32, 0) = 32",
        "100 fsync(5) = 0",
        "100 close(5) = 0",
        "100 rename(\"/data/device/id.txt.new\", \"/data/device/id.txt\") = 0",
        "100 openat(AT_FDCWD, \"/data/device\", O_RDONLY) = 9",
        "100 fsync(9) = 0",
        "100 close(9) = 0",
        "100 unlink(\"/data/gameDataIO.dat.kept\") = 0",
        "100 unlink(\"/data/gameDataIO.dat.kept.new\") = -1 ENOENT (No such file or directory)",
        "100 openat(AT_FDCWD, \"/data\", O_RDONLY) = 13",
        "100 fsync(13) = 0",
        "100 close(13) = 0",
        "100 +++ exited with 0 +++",
    ];

    /// <summary>
    /// Two saves written by a thread beside the game's, which tells them kept: the first is told kept while the writer, which settled
    /// it, is already putting the second in place.
    /// </summary>
    private static readonly string[] Writer =
    [
        "100 clone3({flags=CLONE_VM|CLONE_FS|CLONE_FILES|CLONE_SIGHAND|CLONE_THREAD, child_tid=0x7f} => {parent_tid=[102]}, 88) = 102",
        "100 dup(1) = 4",
        "102 openat(AT_FDCWD, \"/data/gameDataIO.dat.new\", O_WRONLY|O_CREAT|O_CLOEXEC, 0666) = 5",
        "102 pwrite64(5, \"first\", 5, 0) = 5",
        "102 fsync(5) = 0",
        "102 close(5) = 0",
        "102 rename(\"/data/gameDataIO.dat.new\", \"/data/gameDataIO.dat\") = 0",
        "102 openat(AT_FDCWD, \"/data\", O_RDONLY) = 6",
        "102 fsync(6) = 0",
        "102 close(6) = 0",
        "102 openat(AT_FDCWD, \"/data/gameDataIO.dat.new\", O_WRONLY|O_CREAT|O_CLOEXEC, 0666) = 5",
        "102 pwrite64(5, \"second\", 6, 0) = 6",
        "102 fsync(5) = 0",
        "102 close(5) = 0",
        "102 rename(\"/data/gameDataIO.dat.new\", \"/data/gameDataIO.dat\") = 0",
        "100 write(4, \"kept 1\\n\", 7) = 7",
        "102 openat(AT_FDCWD, \"/data\", O_RDONLY) = 7",
        "102 fsync(7) = 0",
        "102 close(7) = 0",
        "100 write(4, \"kept 2\\n\", 7) = 7",
    ];

    private static string[] Fixture(string name) => name == "writer" ? Writer : Sound;

    /// <summary>The sound traces pass, and every call of them is counted where it belongs.</summary>
    [Theory(Skip = Systems.TracedOnLinux, SkipWhen = nameof(Systems.NotOnLinux), SkipType = typeof(Systems))]
    [InlineData("save", 3, 3, 5, 2, 1)]
    [InlineData("writer", 2, 2, 2, 0, 2)]
    public void ASoundSaveBreaksNoRule(string fixture, int renames, int syncs, int folderSyncs, int removals, int kept)
    {
        var found = SyscallTrace.Check(Fixture(fixture), Folder, SyncsCommand.KeptLine);
        Assert.True(found.FaultCount == 0, string.Join(" | ", found.Faults));
        Assert.Equal((renames, syncs, folderSyncs, removals, kept), (found.Renames, found.Syncs, found.FolderSyncs, found.Removals, found.Kept));
    }

    /// <summary>Each trace breaks one rule of the sound one: the line that begins with the first text becomes the lines given (none removes it).</summary>
    public static TheoryData<string, string, string, string[], string> Broken => new()
    {
        { "a write after the draft's sync", "save", "100 fsync(8)", ["100 fsync(8) = 0", "101 pwrite64(8, \"x\", 1, 0) = 1"], "rename of gameDataIO.dat.new to gameDataIO.dat: the draft was not synced after its last write (pwrite64 at line 20; the rename at line 22)" },
        { "a sync of another file's descriptor", "save", "101 dup(6)", ["101 openat(AT_FDCWD, \"/data/gameDataIO.dat.check.new\", O_WRONLY|O_CREAT|O_CLOEXEC, 0666) = 8"], "rename of gameDataIO.dat.new to gameDataIO.dat: the draft was not synced after its last write (pwrite64" },
        { "a draft never synced", "save", "100 fsync(5)", [], "rename of pending.journal.new to pending.journal: the draft was not synced after its last write (pwrite64" },
        { "a rename whose folder is never synced", "save", "100 fsync(9)", [], "rename of device/id.txt.new to device/id.txt: the folder device was never synced after it" },
        { "a save told kept before its journal's folder is synced", "save", "100 fsync(10)", ["100 write(4, \"kept 0\\n\", 7) = 7", "100 fsync(10) = 0"], "rename of pending.journal.new to pending.journal: the save was told kept before the data folder was synced" },
        { "a file put in place from the journal whose folder is not synced before the journal goes", "save", "101 fsync(11)", [], "unlink of pending.journal: rename of gameDataIO.dat.new to gameDataIO.dat was put in place from the journal, and the data folder was not synced" },
        { "a file put in place while the journal's removal may still be undone", "save", "100 fsync(12)", [], "rename of device/id.txt.new to device/id.txt: put in place before the journal's removal was synced" },
        { "a removal whose folder is never synced", "save", "100 fsync(13)", [], "unlink of gameDataIO.dat.kept: the data folder was never synced after it" },
        { "a writer that tells a save kept before its folder sync", "writer", "102 fsync(6)", ["100 write(4, \"kept 0\\n\", 7) = 7", "102 fsync(6) = 0"], "rename of gameDataIO.dat.new to gameDataIO.dat: the save was told kept before the data folder was synced (lines 7 and 9)" },
        { "a save told kept by the thread that has not synced its folder", "writer", "100 write(4, \"kept 1", ["102 write(4, \"kept 1\\n\", 7) = 7"], "rename of gameDataIO.dat.new to gameDataIO.dat: the save was told kept before the data folder was synced (lines 15 and 16)" },
    };

    [Theory(Skip = Systems.TracedOnLinux, SkipWhen = nameof(Systems.NotOnLinux), SkipType = typeof(Systems))]
    [MemberData(nameof(Broken))]
    public void EachBrokenRuleIsFoundAndNamed(string what, string fixture, string line, string[] becomes, string fault)
    {
        var sound = Fixture(fixture);
        var at = Array.FindIndex(sound, call => call.StartsWith(line, StringComparison.Ordinal));
        Assert.True(at >= 0, $"{what}: no line holds {line}");
        string[] trace = [.. sound[..at], .. becomes, .. sound[(at + 1)..]];
        var found = SyscallTrace.Check(trace, Folder, SyncsCommand.KeptLine);
        Assert.True(found.FaultCount == 1, $"{what}: {found.FaultCount} faults: {string.Join(" | ", found.Faults)}");
        Assert.True(found.Faults[0].Contains(fault, StringComparison.Ordinal), $"{what}: {found.Faults[0]}");
    }

    /// <summary>
    /// The real game under strace, through its short career: every file it puts in place is synced first, and every rename and removal
    /// is in its folder for good after it, and before its save is told kept.
    /// </summary>
    [Fact(Skip = Systems.TracedOnLinux, SkipWhen = nameof(Systems.NotOnLinux), SkipType = typeof(Systems))]
    public void TheGamesOwnCallsKeepEveryFileItPutsInPlace()
    {
        var report = SyncsCommand.Trace(new());
        Assert.True(report.IsClean(), $"{report.FaultCount} faults: {string.Join(" | ", report.Faults.Concat(report.Career))}");
        Assert.True(report.Syncs >= report.Renames && report.SavesKept > 5 && report.Removals > 0, $"{report}");
    }
}
