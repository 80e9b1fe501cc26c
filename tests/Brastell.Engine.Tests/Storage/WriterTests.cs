using System.Diagnostics;
using System.Text;

namespace Brastell.Engine.Tests;

/// <summary>
/// What a frame hands on is made durable beside the game's thread: the frames go on while the disk takes its time, a write is told
/// kept only once it is on the disk, writes handed meanwhile go as one with the newest content, and the end of a run waits for them,
/// within bounds.
/// </summary>
public sealed class WriterTests : EngineTest
{
    private string Purse => App.DataPath("purse.txt");

    public WriterTests() => Log.ConsoleLevel = LogLevel.Exception;

    [Fact]
    public void ADiskThatHoldsUpASyncLeavesTheFramesRunningAndTheWriteIsToldKeptOnlyOnceItLands()
    {
        var told = new List<Exception?>();
        using var disk = HeldSync.OfDraft(Purse);
        using (SafeFile.FailWith(disk))
        {
            Hand("100", told.Add);
            Assert.True(disk.WaitUntilHeld(), "The write never reached the disk's sync.");
            var frames = Stopwatch.StartNew();
            Frames(30);
            Assert.True(frames.Elapsed < TimeSpan.FromSeconds(2), $"30 frames took {frames.Elapsed.TotalMilliseconds:0} ms while the disk held a sync.");
            Assert.Empty(told);
            Assert.False(File.Exists(Purse), "The file was in place before its sync was done.");
            disk.Release();
            FramesUntil(() => told.Count > 0);
        }
        Assert.Equal([null], told);
        Assert.Equal("100", File.ReadAllText(Purse));
    }

    [Fact]
    public void WritesHandedWhileOneIsWrittenGoAsOneWithTheNewestAndNoOlderOneLandsAfterIt()
    {
        var told = new List<string>();
        using var disk = HeldSync.OfDraft(Purse);
        using (SafeFile.FailWith(disk))
        {
            Hand("1", _ => told.Add("1"));
            Assert.True(disk.WaitUntilHeld(), "The write never reached the disk's sync.");
            Hand("2", _ => told.Add("2"));
            Hand("3", _ => told.Add("3"));
            disk.Release();
            Assert.True(SafeFile.Settle(TimeSpan.FromSeconds(10)), "The writes did not end.");
        }
        Assert.Equal(["1", "3"], disk.MovedTo(Purse).Select(Encoding.UTF8.GetString));
        Assert.Equal(["1", "2", "3"], told);
    }

    /// <summary>
    /// Quitting and a minimise wait for what was handed on; a disk that never answers keeps the quit bounded and says so, to the caller
    /// that tells the player and in the log, and a minimise that waited in vain says so as the window comes back, unless the disk has
    /// answered meanwhile.
    /// </summary>
    [Theory]
    [InlineData("quit", true)]
    [InlineData("minimise", true)]
    [InlineData("quit", false)]
    [InlineData("minimise", false)]
    [InlineData("minimise and answer while away", false)]
    public void QuitAndMinimiseSettleWhatWasHandedOnAndAHungDiskKeepsTheQuitBounded(string how, bool answers)
    {
        var lines = new List<string>();
        Log.Written += (_, line) => lines.Add(line);
        Runtime.Storage.Patience = TimeSpan.FromMilliseconds(answers ? 10_000 : 300);
        using var disk = HeldSync.OfDraft(Purse);
        SafeFile.Faults = disk;
        Hand("100", _ => { });
        Assert.True(disk.WaitUntilHeld(), "The write never reached the disk's sync.");
        if (answers)
        {
            new Thread(() =>
            {
                Thread.Sleep(200);
                disk.Release();
            }).Start();
        }
        var ending = Stopwatch.StartNew();
        var kept = how == "quit" ? Runtime.End() : Pause();
        ending.Stop();
        var answeredWhileAway = how == "minimise and answer while away";
        if (answeredWhileAway)
            Release(disk);
        if (how != "quit")
        {
            Runtime.SetPaused(false);
            kept = !Runtime.IsSaveInDoubt;
        }
        Release(disk);
        SafeFile.Faults = null;
        Assert.Equal(answers || answeredWhileAway, kept);
        if (answers)
        {
            Assert.Equal("100", File.ReadAllText(Purse));
            return;
        }
        Assert.True(ending.Elapsed < TimeSpan.FromSeconds(3), $"The {how} took {ending.Elapsed.TotalMilliseconds:0} ms on a disk that hung.");
        Assert.Contains(lines, line => line.Contains("may not be kept", StringComparison.Ordinal));

        static bool Pause()
        {
            Runtime.SetPaused(true);
            return false;
        }

        static void Release(HeldSync disk)
        {
            disk.Release();
            Runtime.Storage.Writer.WaitUntilIdle(TimeSpan.FromSeconds(10));
        }
    }

    /// <summary>
    /// Files handed on their own and files written as one, handed while the writer is busy, go as one write: the newest content of a
    /// file wins however it was handed, an edit works on what was handed before it, and no older content lands after it.
    /// </summary>
    [Theory]
    [InlineData("together 1, alone 2", "2")]
    [InlineData("alone 1, together 2", "2")]
    [InlineData("together 1, edit", "1+")]
    [InlineData("alone 1, edit, edit", "1++")]
    [InlineData("edit, edit", "0++")]
    [InlineData("edit, together 2", "2")]
    public void TheNewestContentOfAFileWinsWhetherItWasHandedOnItsOwnOrWithOthers(string steps, string expected)
    {
        var (first, other) = (App.DataPath("first.txt"), App.DataPath("other.txt"));
        SafeFile.Write(Purse, "0");
        var told = new List<Exception?>();
        using var disk = HeldSync.OfDraft(first);
        using (SafeFile.FailWith(disk))
        {
            Preferences.FlushLater(new WriteSet([new(first, [1])]));
            Assert.True(disk.WaitUntilHeld(), "The first write never reached the disk's sync.");
            foreach (var step in steps.Split(", "))
            {
                if (step == "edit")
                    SafeFile.EditLater(Purse, found => found + "+");
                else if (step.StartsWith("alone ", StringComparison.Ordinal))
                    SafeFile.WriteLater(Purse, step[^1..]);
                else
                    Preferences.FlushLater(new WriteSet([new(Purse, Encoding.UTF8.GetBytes(step[^1..])), new(other, [2])]), told.Add);
            }
            disk.Release();
            Assert.True(SafeFile.Settle(TimeSpan.FromSeconds(10)), "The writes did not end.");
        }
        Assert.Equal([expected], disk.MovedTo(Purse).Select(Encoding.UTF8.GetString));
        Assert.Equal(expected, File.ReadAllText(Purse));
        Assert.All(told, Assert.Null);
        Assert.Equal(told.Count > 0, File.Exists(other));
    }

    private void Hand(string gold, Action<Exception?> settled) =>
        Preferences.FlushLater(new WriteSet([new(Purse, Encoding.UTF8.GetBytes(gold))]), settled);

    private static void FramesUntil(Func<bool> done)
    {
        var waited = Stopwatch.StartNew();
        while (!done() && waited.Elapsed < TimeSpan.FromSeconds(10))
            Frames();
    }
}
