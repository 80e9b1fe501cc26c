using Microsoft.Win32.SafeHandles;

namespace Brastell.Engine.Tests;

/// <summary>The system calls that only Windows takes as the game writes: these run in the suite of the Windows build.</summary>
public sealed class WindowsDiskTests : EngineTest
{
    private const int ErrorAccessDenied = 5;
    private const int ErrorInvalidHandle = 6;

    /// <summary>
    /// The move that writes through replaces the file, which a save depends on; over a file that another program holds it is refused,
    /// the game says so, and the old file stands whole with no draft left beside it.
    /// </summary>
    [Fact(Skip = Systems.OnlyWindows, SkipUnless = nameof(Systems.OnWindows), SkipType = typeof(Systems))]
    public void TheMoveReplacesTheFileAndOverAHeldOneIsRefused()
    {
        var save = App.DataPath("gameDataIO.dat");
        SafeFile.Write(save, "first");
        SafeFile.Write(save, "second");
        Assert.Equal("second", File.ReadAllText(save));

        using (new FileStream(save, FileMode.Open, FileAccess.Read, FileShare.Read))
        {
            var refused = Record.Exception(() => SafeFile.Write(save, "third"));
            Assert.True(refused is not null && SafeFile.IsDiskFailure(refused), $"A move over a held file was not refused: {refused}");
            Assert.Contains("could not be moved to", refused.Message, StringComparison.Ordinal);
        }
        Assert.Equal("second", File.ReadAllText(save));
        Assert.False(File.Exists(save + SafeFile.DraftSuffix), "The refused save left its draft.");
        SafeFile.Write(save, "fourth");
        Assert.Equal("fourth", File.ReadAllText(save));
    }

    /// <summary>The flush and the close hand on the system's answer, a refusal too, and a closed handle is never closed again.</summary>
    [Fact(Skip = Systems.OnlyWindows, SkipUnless = nameof(Systems.OnWindows), SkipType = typeof(Systems))]
    public void TheFlushAndTheCloseSayWhatTheSystemAnswered()
    {
        var calls = NativeDisk.Calls;
        var path = App.DataPath("probe");
        File.WriteAllText(path, "probe");
        using (var writable = File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite))
            Assert.Equal(0, calls.Sync(writable));
        // A handle that may only read has nothing to flush, and the system refuses it.
        using (var readOnly = File.OpenHandle(path, FileMode.Open, FileAccess.Read))
            Assert.Equal(ErrorAccessDenied, calls.Sync(readOnly));

        var file = File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite);
        Assert.Equal(0, calls.Close(file));
        Assert.True(file.IsClosed, "The runtime would close the handle again.");
        using var unknown = new SafeFileHandle(0x7ff0, ownsHandle: false);
        Assert.Equal(ErrorInvalidHandle, calls.Close(unknown));
        Assert.Equal(0, calls.SyncFolder(DataFolder));
    }

    /// <summary>
    /// The handle on the folder itself, with nothing in it open, keeps it from being moved away while it is held, knows it for the
    /// folder it holds, and lets it go.
    /// </summary>
    [Fact(Skip = Systems.OnlyWindows, SkipUnless = nameof(Systems.OnWindows), SkipType = typeof(Systems))]
    public void TheFolderHeldCannotBeMovedUntilItIsLetGo()
    {
        var folder = Directory.CreateTempSubdirectory("brastell-").FullName;
        var away = folder + ".away";
        try
        {
            using (var hold = FolderHold.Take(new Storage().Disk, folder))
            {
                Assert.ThrowsAny<IOException>(() => Directory.Move(folder, away));
                Assert.True(hold.IsInPlace(), "The folder held was not known for itself.");
                File.WriteAllText(Path.Join(folder, "inside"), "the files in it are written as ever");
            }
            Directory.Move(folder, away);
            Directory.Move(away, folder);
        }
        finally
        {
            Directory.Delete(Directory.Exists(away) ? away : folder, recursive: true);
        }
    }
}
