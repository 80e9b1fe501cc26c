using Microsoft.Win32.SafeHandles;

namespace Brastell.Engine.Tests;

/// <summary>
/// The system's own answer to a sync and to a close is the last word on a write: a disk that takes the data and only then fails it,
/// as a failing disk, a network share or a quota does, must not be taken for one that kept it.
/// </summary>
public sealed class DurableWritesTests : EngineTest
{
    private const int InputOutputError = 5;
    private const int NoSpace = 28;
    private const int QuotaExceeded = 122;

    private string Purse => App.DataPath("purse.txt");
    private string Claim => App.DataPath("claim.txt");

    public DurableWritesTests() => Log.ConsoleLevel = LogLevel.Exception;

    [Theory]
    [InlineData("sync", InputOutputError)]
    [InlineData("sync", NoSpace)]
    [InlineData("close", InputOutputError)]
    [InlineData("close", QuotaExceeded)]
    public void AWriteWhoseSyncOrCloseTheSystemFailsFailsAndLeavesTheOldFile(string call, int error)
    {
        SafeFile.Write(Purse, "2000");
        var calls = new FailingCalls(call, error);
        SafeFile.Calls = calls;
        try
        {
            Assert.Throws<IOException>(() => SafeFile.Write(Purse, "3000"));
            Assert.Throws<IOException>(() => SafeFile.WriteTogether(new FileChange(Purse, "3000"u8.ToArray()), new FileChange(Claim, "day 2"u8.ToArray())));
        }
        finally
        {
            SafeFile.Calls = SystemDiskCalls.Instance;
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

    /// <summary>The calls as the system makes them, after which the one named answers with an error: its data went out all the same.</summary>
    private sealed class FailingCalls(string call, int error) : IDiskCalls
    {
        private static readonly SystemDiskCalls System = SystemDiskCalls.Instance;

        public int Failed { get; private set; }

        public int Sync(SafeFileHandle file) => Answer("sync", System.Sync(file));

        public int Close(SafeFileHandle file) => Answer("close", System.Close(file));

        public int SyncFolder(string folder) => System.SyncFolder(folder);

        private int Answer(string made, int answer)
        {
            Assert.Equal(0, answer);
            if (made != call)
                return answer;
            Failed++;
            return error;
        }
    }
}
