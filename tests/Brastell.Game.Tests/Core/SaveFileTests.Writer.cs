using System.Diagnostics;

namespace Brastell.Game.Tests;

// A save is handed on to the writer beside the game's thread: the frames go on while the disk takes its time, the save is told kept
// only once it is durable, and one that the disk refuses is told once and tried again until it lands.
public sealed partial class SaveFileTests
{
    [Fact]
    public void ASaveOnADiskThatHoldsUpItsSyncLeavesTheFramesRunningAndIsToldKeptOnlyOnceItIsDurable()
    {
        var data = StartGame();
        var saved = 0;
        data.Saved += () => saved++;
        using var disk = new HeldSync();
        var keptOnItsWay = true;
        using (SafeFile.FailWith(disk))
        {
            data.GetGameData().playerResource.gold = 4_000;
            data.SaveFromGameDataIO(data.GetGameData());
            Assert.True(disk.WaitUntilHeld(), "The save never reached the disk's sync.");
            var frames = Stopwatch.StartNew();
            Frames(30);
            Assert.True(frames.Elapsed < TimeSpan.FromSeconds(2), $"30 frames took {frames.Elapsed.TotalMilliseconds:0} ms while the disk held the save.");
            Assert.Equal(0, saved);
            // Asked now, judged once the disk is let go: a failure while it holds the sync would wait on it.
            keptOnItsWay = DataManager.IsProgressKept;
            disk.Release();
            var waited = Stopwatch.StartNew();
            while (saved == 0 && waited.Elapsed < TimeSpan.FromSeconds(10))
                Frames();
        }
        Assert.Equal(1, saved);
        Assert.False(keptOnItsWay, "Progress was said to be kept while the save was still on its way.");
        Assert.True(DataManager.IsProgressKept, "Progress was not said to be kept once the save landed.");
        Assert.Empty(troubles);
        Assert.Equal(4_000, SaveFile.Read(SaveFile.Path).playerResource.gold);
    }

    [Fact]
    public void AFailedSaveIsToldOnceAndTheOwedSaveIsTriedAgainUntilItLands()
    {
        var data = StartGame();
        var saved = 0;
        data.Saved += () => saved++;
        using (SafeFile.FailWith(FailingDisk.Full()))
        {
            data.GetGameData().playerResource.gold = 4_000;
            data.SaveFromGameDataIO(data.GetGameData());
            SafeFile.Settle();
            Assert.Equal([DataManager.SaveFailedTerm], troubles);
            Assert.Equal(1, saved);
            Assert.True(Preferences.Owes, "The save that the disk refused is not owed.");
            Assert.False(DataManager.IsProgressKept, "Progress was said to be kept while the save was owed.");
            // A retry on a disk that still refuses says nothing more: the player was told.
            Seconds(11f);
            SafeFile.Settle();
        }
        Assert.Equal([DataManager.SaveFailedTerm], troubles);
        Seconds(11f);
        // The frames run far faster than the disk here: the try that lands is settled once the writer has made it.
        SafeFile.Settle();
        Assert.False(Preferences.Owes, "The owed save was not written once the disk took writes again.");
        Assert.True(DataManager.IsProgressKept, "Progress was not said to be kept once the owed save landed.");
        Assert.Equal(4_000, SaveFile.Read(SaveFile.Path).playerResource.gold);
        Assert.Equal(1, saved);
    }

    [Fact]
    public void SavesAskedWhileOneIsWrittenEndWithTheNewestOnTheDiskAndNoOlderOneAfterIt()
    {
        var data = StartGame();
        var saved = 0;
        data.Saved += () => saved++;
        var saves = new Dictionary<int, byte[]>();
        using var disk = new HeldSync();
        using (SafeFile.FailWith(disk))
        {
            foreach (var gold in (int[])[1_000, 2_000, 3_000])
            {
                data.GetGameData().playerResource.gold = gold;
                saves[gold] = SaveFile.Change(SaveFile.Path, data.GetGameData()).Content!;
                data.SaveFromGameDataIO(data.GetGameData());
                Assert.True(disk.WaitUntilHeld(), "The save never reached the disk's sync.");
            }
            disk.Release();
            Assert.True(SafeFile.Settle(TimeSpan.FromSeconds(10)), "The saves did not end.");
        }
        // Each write is kept by its journal, which holds the save before it too, as the kept copy; the settle then puts the newest in place.
        var journals = disk.Moved.Where(move => Path.GetFileName(move.Path).StartsWith("pending.journal", StringComparison.Ordinal)).Select(move => move.Content);
        Assert.Equal([1_000, 3_000], journals.Select(journal => saves.Where(save => journal.AsSpan().IndexOf(save.Value) >= 0).Max(save => save.Key)));
        Assert.Equal([3_000], disk.MovedTo(SaveFile.Path).Select(GoldIn));
        Assert.Equal(3_000, SaveFile.Read(SaveFile.Path).playerResource.gold);
        Assert.Equal(1, saved);
    }

    /// <summary>
    /// A save is told kept once its journal has landed, while its files wait in it; a minimise hands the settle on to the writer and
    /// waits for it, which puts the save in place with its check, removes the journals and notes the save as it now stands.
    /// </summary>
    [Fact]
    public void ASaveIsKeptByItsJournalAndAMinimisePutsItInPlaceAndNotesIt()
    {
        var data = StartGame();
        var saved = 0;
        data.Saved += () => saved++;
        var written = SaveFile.WrittenPath(SaveFile.Path);
        var noted = File.ReadAllBytes(written);
        data.GetGameData().playerResource.gold = 4_000;
        data.SaveFromGameDataIO(data.GetGameData());
        var waited = Stopwatch.StartNew();
        while (saved == 0 && waited.Elapsed < TimeSpan.FromSeconds(10))
            Frames();
        Assert.Equal(1, saved);
        Assert.True(Journals().Length > 0, "The save was told kept with no journal on the disk.");
        Assert.NotEqual(4_000, GoldIn(File.ReadAllBytes(SaveFile.Path)));
        Assert.Equal(noted, File.ReadAllBytes(written));

        Runtime.SetPaused(true);
        Assert.Empty(Journals());
        var save = File.ReadAllBytes(SaveFile.Path);
        Assert.Equal(4_000, GoldIn(save));
        Assert.Equal(4_000, SaveFile.Read(SaveFile.Path).playerResource.gold);
        byte[] now = [.. save, .. BitConverter.GetBytes(File.GetLastWriteTimeUtc(SaveFile.Path).Ticks)];
        Assert.Equal([.. now, .. System.Security.Cryptography.SHA256.HashData(now)], File.ReadAllBytes(written));
        Runtime.SetPaused(false);
        Assert.Empty(troubles);

        string[] Journals() => Directory.GetFiles(DataFolder, "pending.journal*");
    }

    [Fact]
    public void TheNextScenesDataManagerTakesASaveStillOnItsWayThatTheDiskThenRefuses()
    {
        var data = StartGame();
        using (SafeFile.FailWith(FailingDisk.Full()))
        {
            data.GetGameData().playerResource.gold = 4_000;
            data.SaveFromGameDataIO(data.GetGameData());
            data.Node.Destroy();
            var next = Node.Create("Next scene's data").Add(new DataManager { showTrouble = (term, _) => troubles.Add(term) });
            Assert.Equal(4_000, next.GetGameData().playerResource.gold);
        }
    }

    /// <summary>A minimise waits for the save, within bounds: one that waited in vain tells the player as the window comes back.</summary>
    [Fact]
    public void AMinimiseOnADiskThatHasNotAnsweredTellsThePlayerAsTheWindowComesBack()
    {
        var data = StartGame();
        using var disk = new HeldSync();
        using (SafeFile.FailWith(disk))
        {
            data.GetGameData().playerResource.gold = 4_000;
            data.SaveFromGameDataIO(data.GetGameData());
            Assert.True(disk.WaitUntilHeld(), "The save never reached the disk's sync.");
            Runtime.SetPaused(true);
            var toldWhileAway = troubles.ToList();
            Runtime.SetPaused(false);
            var toldOnReturn = troubles.ToList();
            // Judged once the disk is let go: a failure while it holds the sync would wait on it.
            disk.Release();
            SafeFile.Settle();
            Assert.Empty(toldWhileAway);
            Assert.Equal([DataManager.SaveMayNotBeKeptTerm], toldOnReturn);
        }
        Assert.Equal(4_000, SaveFile.Read(SaveFile.Path).playerResource.gold);
        // Once it has answered, a minimise has nothing to say.
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        Assert.Equal([DataManager.SaveMayNotBeKeptTerm], troubles);
    }

    /// <summary>The gold of a save as it was put in place, read as a save without its check is.</summary>
    private static int GoldIn(byte[] save)
    {
        var copy = App.DataPath("copy.dat");
        File.WriteAllBytes(copy, save);
        return SaveFile.Read(copy).playerResource.gold;
    }
}
