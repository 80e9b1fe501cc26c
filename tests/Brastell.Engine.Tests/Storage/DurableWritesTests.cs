using Microsoft.Win32.SafeHandles;

namespace Brastell.Engine.Tests;

/// <summary>
/// The system's own answer to a sync, a close and a move is the last word on a write: a disk that takes the data and only then fails
/// it, as a failing disk, a network share or a quota does, must not be taken for one that kept it. The answers are failed beneath the
/// disk, where the system gives them, so that what the game makes of a code is what is tried.
/// </summary>
public sealed class DurableWritesTests : EngineTest
{
    private string Purse => App.DataPath("purse.txt");
    private string Claim => App.DataPath("claim.txt");

    public DurableWritesTests() => Log.ConsoleLevel = LogLevel.Exception;

    [Theory]
    [InlineData("sync", SystemError.InputOutput)]
    [InlineData("sync", SystemError.NoSpace)]
    [InlineData("close", SystemError.InputOutput)]
    [InlineData("close", SystemError.QuotaExceeded)]
    public void AWriteWhoseSyncOrCloseTheSystemFailsFailsAndLeavesTheOldFile(string call, SystemError error)
    {
        SafeFile.Write(Purse, "2000");
        var calls = new FailingCalls(call, SystemErrors.Code(error));
        using (Calling(calls))
        {
            AssertTheDiskFailed(() => SafeFile.Write(Purse, "3000"));
            AssertTheDiskFailed(() => SafeFile.WriteTogether(new FileChange(Purse, "3000"u8.ToArray()), new FileChange(Claim, "day 2"u8.ToArray())));
        }
        Assert.Equal(2, calls.Failed);
        Assert.Equal("2000", File.ReadAllText(Purse));
        Assert.False(File.Exists(Claim), "A file of a set whose journal failed was written.");
        Assert.Equal([], Directory.GetFiles(DataFolder, "*" + SafeFile.DraftSuffix));

        Restart();
        Assert.Equal("2000", SafeFile.ReadAllText(Purse));
        SafeFile.Write(Purse, "3000");
        Assert.Equal("3000", File.ReadAllText(Purse));
    }

    /// <summary>A file system that has no sync at all (some shares) says so with "invalid argument": there is nothing to wait for.</summary>
    [Theory]
    [InlineData("sync")]
    [InlineData("folder")]
    public void ASyncThatTheFileSystemCannotMakeIsNoFailedWrite(string call)
    {
        var calls = new FailingCalls(call, SystemErrors.Code(SystemError.InvalidArgument));
        using (Calling(calls))
        {
            // On Windows it is no sign of a file system without a sync, and fails the write.
            if (OperatingSystem.IsWindows())
            {
                AssertTheDiskFailed(() => SafeFile.Write(Purse, "3000"));
                return;
            }
            SafeFile.Write(Purse, "3000");
        }
        Assert.True(calls.Failed > 0, "No sync was made.");
        Assert.Equal("3000", File.ReadAllText(Purse));
    }

    /// <summary>A disk that is tried answers for the system through the seam, and its answer is read as the system's is.</summary>
    [Theory]
    [InlineData(FileOperation.Sync, SystemError.InputOutput, true)]
    [InlineData(FileOperation.Close, SystemError.QuotaExceeded, true)]
    [InlineData(FileOperation.SyncFolder, SystemError.InputOutput, true)]
    [InlineData(FileOperation.Sync, SystemError.InvalidArgument, false)]
    public void TheSeamAnswersForTheSystemAndIsReadAsTheSystemIs(FileOperation call, SystemError error, bool fails)
    {
        Assert.SkipWhen(call == FileOperation.SyncFolder && OperatingSystem.IsWindows(), "Windows syncs no folder: its move writes through.");
        var answers = new Answers(call, SystemErrors.Code(error));
        using (SafeFile.FailWith(answers))
        {
            var failure = Record.Exception(() => SafeFile.Write(Purse, "3000"));
            Assert.True(answers.Given > 0, $"No {call} was answered.");
            // Windows cannot say that a file system has no sync: every code is a failure there.
            Assert.Equal(fails || OperatingSystem.IsWindows(), failure is not null && SafeFile.IsDiskFailure(failure));
        }
    }

    /// <summary>Windows's move, which writes through in place of a folder's sync, fails as the runtime's would, and leaves no draft.</summary>
    [Theory]
    [InlineData(SystemError.AccessDenied, typeof(UnauthorizedAccessException))]
    [InlineData(SystemError.SharingViolation, typeof(IOException))]
    public void AMoveThatWindowsFailsFailsTheWriteAndLeavesTheOldFile(SystemError error, Type thrown)
    {
        SafeFile.Write(Purse, "2000");
        var calls = new WindowsMoves();
        using (Calling(calls))
        {
            SafeFile.Write(Purse, "2500");
            Assert.Equal([Purse], calls.Moved);
            calls.Error = SystemErrors.Code(DiskSystem.Windows, error);
            Assert.IsType(thrown, Record.Exception(() => SafeFile.Write(Purse, "3000")));
        }
        Assert.Equal("2500", File.ReadAllText(Purse));
        Assert.Equal([], Directory.GetFiles(DataFolder, "*" + SafeFile.DraftSuffix));
    }

    /// <summary>The write failed as the disk fails, whichever exception the system's code makes.</summary>
    private static void AssertTheDiskFailed(Action write)
    {
        var failure = Record.Exception(write);
        Assert.True(failure is not null && SafeFile.IsDiskFailure(failure), $"The write did not fail as the disk does: {failure}");
    }

    private sealed class Answers(FileOperation call, int error) : IFileFaults
    {
        public int Given { get; private set; }

        public void Before(FileCall call)
        {
        }

        public int Answered(FileCall made, int answer)
        {
            Assert.Equal(0, answer);
            if (made.Operation != call)
                return answer;
            Given++;
            return error;
        }
    }

    private static Undo Calling(IDiskCalls calls)
    {
        var before = SafeFile.Calls;
        SafeFile.Calls = calls;
        return new Undo(() => SafeFile.Calls = before);
    }

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    /// <summary>The calls as the system makes them, after which the one named answers with an error: its data went out all the same.</summary>
    private sealed class FailingCalls(string call, int error) : IDiskCalls
    {
        private static readonly IDiskCalls System = NativeDisk.Calls;

        public int Failed { get; private set; }

        public bool MovesThrough => System.MovesThrough;

        public int Sync(SafeFileHandle file) => Answer("sync", System.Sync(file));

        public int Close(SafeFileHandle file) => Answer("close", System.Close(file));

        public int SyncFolder(string folder) => Answer("folder", System.SyncFolder(folder));

        public int Move(string from, string to, bool overwrite) => System.Move(from, to, overwrite);

        private int Answer(string made, int answer)
        {
            Assert.Equal(0, answer);
            if (made != call)
                return answer;
            Failed++;
            return error;
        }
    }

    /// <summary>The calls as Windows makes them, as far as a move goes: it is made here, or answered with <see cref="Error"/>.</summary>
    private sealed class WindowsMoves : IDiskCalls
    {
        private static readonly IDiskCalls System = NativeDisk.Calls;

        public int Error { get; set; }

        public List<string> Moved { get; } = [];

        public bool MovesThrough => true;

        public int Sync(SafeFileHandle file) => System.Sync(file);

        public int Close(SafeFileHandle file) => System.Close(file);

        public int SyncFolder(string folder) => System.SyncFolder(folder);

        public int Move(string from, string to, bool overwrite)
        {
            if (Error != 0)
                return Error;
            File.Move(from, to, overwrite);
            Moved.Add(to);
            return 0;
        }
    }
}
