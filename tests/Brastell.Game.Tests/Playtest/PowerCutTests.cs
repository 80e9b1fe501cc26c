namespace Brastell.Game.Tests;

/// <summary>What a power cut right after a save leaves, on a disk that keeps only what was made durable.</summary>
public sealed class PowerCutTests : EngineTest
{
    public PowerCutTests() => Log.ConsoleLevel = LogLevel.Exception;

    /// <summary>The save alone, and the save with the preferences that go with it through the journal.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveReportedDoneIsWhatTheNextStartReads(bool withPreferences)
    {
        var data = StartGame();
        var disk = new DurableDisk(DataFolder);
        using (SafeFile.FailWith(disk))
        {
            if (withPreferences)
                Preferences.SetInt(ProgressKeys.Stage, 3);
            data.GetGameData().playerResource.gold = 3000;
            var saved = 0;
            data.Saved += () => saved++;
            data.SaveFromGameDataIO(data.GetGameData());
            // Done is when the game says so: once the writer beside it has settled the save.
            SafeFile.Settle();
            Assert.Equal(1, saved);
            disk.Cut();
        }
        Assert.Equal(0, disk.Unmodelled);
        Runtime.Abandon();
        disk.Survivors().LandIn(DataFolder);

        Assert.Equal(3000, StartGame().GetGameData().playerResource.gold);
        Assert.Equal(withPreferences ? 3 : 1, Preferences.GetInt(ProgressKeys.Stage));
    }

    /// <summary>
    /// A file's time of change survives the cut with its content, though the game wrote on after it: a save that the disk then breaks
    /// in place is damage to the next start, never a save that another program put there.
    /// </summary>
    [Fact]
    public void AFileKeepsItsTimeThroughTheCutSoDamageIsToldFromAnotherProgramsSave()
    {
        var data = StartGame();
        var disk = new DurableDisk(DataFolder);
        DateTime atTheCut;
        using (SafeFile.FailWith(disk))
        {
            foreach (var gold in (int[])[2000, 3000])
            {
                data.GetGameData().playerResource.gold = gold;
                data.SaveFromGameDataIO(data.GetGameData());
                SafeFile.Settle();
            }
            disk.Cut();
            atTheCut = File.GetLastWriteTimeUtc(SaveFile.Path);
            data.GetGameData().playerResource.gold = 4000;
            data.SaveFromGameDataIO(data.GetGameData());
            SafeFile.Settle();
        }
        Runtime.Abandon();
        disk.Survivors().LandIn(DataFolder);
        Assert.Equal(atTheCut, File.GetLastWriteTimeUtc(SaveFile.Path));

        var bytes = File.ReadAllBytes(SaveFile.Path);
        bytes[bytes.AsSpan().IndexOf(BitConverter.GetBytes(3000))] ^= 1;
        File.WriteAllBytes(SaveFile.Path, bytes);
        File.SetLastWriteTimeUtc(SaveFile.Path, atTheCut);
        List<string> told = [];
        Restart();
        GameContent.Register();
        Assert.Equal(2000, Node.Create("Data").Add(new DataManager { showTrouble = (term, _) => told.Add(term) }).GetGameData().playerResource.gold);
        Assert.Equal([DataManager.SaveRestoredTerm], told);
    }

    /// <summary>
    /// A file whose time the model never learnt, as the lock and the log of a first start, takes the time at which it is put back, as
    /// any new file does: there is no time of its own to keep, and one from before the system's first (Windows refuses it) is none.
    /// </summary>
    [Fact]
    public void AFileWithNoTimeKnownIsPutBackAsNew()
    {
        var folder = Directory.CreateDirectory(Path.Join(DataFolder, "landed")).FullName;
        var kept = new DateTime(2026, 6, 1, 0, 0, 0, DateTimeKind.Utc);
        new Survivors(new Dictionary<string, byte[]> { ["known"] = [1], ["unknown"] = [] }, [], new Dictionary<string, DateTime> { ["known"] = kept })
            .LandIn(folder);

        Assert.Equal(kept, File.GetLastWriteTimeUtc(Path.Join(folder, "known")));
        Assert.True(File.GetLastWriteTimeUtc(Path.Join(folder, "unknown")) > kept, "The file without a time was given one from the model.");
    }

    /// <summary>
    /// A file written alone, with no journal whose removal syncs its folder later: its rename is synced in its folder once it is made.
    /// And a file in two new folders, as the drive's on a first start: each new folder is a name in the one above, synced in it.
    /// </summary>
    [Theory]
    [InlineData("purse.txt")]
    [InlineData("device/drive/drive.json")]
    public void AFileWrittenAloneOutlivesAPowerCutRightAfterItsWrite(string name)
    {
        StartGame();
        var file = App.DataPath(name);
        var disk = new DurableDisk(DataFolder);
        using (SafeFile.FailWith(disk))
        {
            SafeFile.Write(file, "2000");
            SafeFile.Write(file, "3000");
            disk.Cut();
        }
        Runtime.Abandon();
        disk.Survivors().LandIn(DataFolder);
        Assert.True(File.Exists(file), $"{name} was lost at the cut.");
        Assert.Equal("3000", File.ReadAllText(file));
    }

    /// <summary>
    /// The model itself: a file that was renamed in place but whose folder was never synced comes back as it was, and so does one whose
    /// folder was synced before the rename had been made. Only what the system made counts, in its order.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARenameThatItsFolderNeverSyncedAfterItIsLost(bool syncedBefore)
    {
        var save = App.DataPath("purse.txt");
        File.WriteAllText(save, "2000");
        var disk = new DurableDisk(DataFolder);
        var draft = save + SafeFile.DraftSuffix;
        Made(disk, new(FileOperation.Write, save), () => File.WriteAllText(draft, "3000"));
        Made(disk, new(FileOperation.Sync, draft), () => { });
        Made(disk, new(FileOperation.Close, draft), () => { });
        if (syncedBefore)
            Made(disk, new(FileOperation.SyncFolder, DataFolder), () => { });
        Made(disk, new(FileOperation.Move, save, draft), () => File.Move(draft, save, overwrite: true));
        Assert.Equal("2000", System.Text.Encoding.UTF8.GetString(disk.Survivors().Files["purse.txt"]));

        Made(disk, new(FileOperation.SyncFolder, DataFolder), () => { });
        Assert.Equal("3000", System.Text.Encoding.UTF8.GetString(disk.Survivors().Files["purse.txt"]));
        Assert.Equal(0, disk.Unmodelled);
    }

    /// <summary>
    /// A sync or a close that the system failed lost the data, whatever the game makes of the answer: a game that took the answer for
    /// a success and went on to the rename and the folder's sync finds the file empty after a cut, never what it took for saved.
    /// </summary>
    [Theory]
    [InlineData(FileOperation.Sync)]
    [InlineData(FileOperation.Close)]
    public void AWriteWhoseSyncOrCloseFailedKeepsNothingThoughTheGameWentOn(FileOperation failing)
    {
        var save = App.DataPath("purse.txt");
        File.WriteAllText(save, "2000");
        var disk = new DurableDisk(DataFolder, new FailedAnswer(failing));
        WriteInPlace(disk, save, "3000");
        Assert.Equal("", System.Text.Encoding.UTF8.GetString(disk.Survivors().Files["purse.txt"]));
    }

    /// <summary>
    /// A folder's sync that the system failed may have pushed the rename or not: the model takes the way it is given, and the rename
    /// stays for good once a later sync of the folder succeeds.
    /// </summary>
    [Theory]
    [InlineData(false, "2000")]
    [InlineData(true, "3000")]
    public void AFolderSyncThatFailedMayOrMayNotHaveKeptTheRename(bool lands, string kept)
    {
        var save = App.DataPath("purse.txt");
        File.WriteAllText(save, "2000");
        var failing = new FailedAnswer(FileOperation.SyncFolder);
        var disk = new DurableDisk(DataFolder, failing) { FailedFolderSyncLands = lands };
        WriteInPlace(disk, save, "3000");
        Assert.Equal(kept, System.Text.Encoding.UTF8.GetString(disk.Survivors().Files["purse.txt"]));

        failing.IsOver = true;
        Made(disk, new(FileOperation.SyncFolder, DataFolder), () => { });
        Assert.Equal("3000", System.Text.Encoding.UTF8.GetString(disk.Survivors().Files["purse.txt"]));
    }

    /// <summary>Writes a file as the game does, through the calls that the model hears: its draft synced and closed, renamed in, its folder synced.</summary>
    private void WriteInPlace(DurableDisk disk, string path, string text)
    {
        var draft = path + SafeFile.DraftSuffix;
        Made(disk, new(FileOperation.Write, path), () => File.WriteAllText(draft, text));
        Made(disk, new(FileOperation.Sync, draft), () => { });
        Made(disk, new(FileOperation.Close, draft), () => { });
        Made(disk, new(FileOperation.Move, path, draft), () => File.Move(draft, path, overwrite: true));
        Made(disk, new(FileOperation.SyncFolder, DataFolder), () => { });
    }

    /// <summary>Makes the call as a game that reads no answer would: what follows a write is told its answer, and then told as made.</summary>
    private static void Made(DurableDisk disk, FileCall call, Action system)
    {
        disk.Before(call);
        system();
        if (call.Operation.FollowsData())
            _ = disk.Answered(call, 0);
        disk.After(call);
    }

    /// <summary>The system's answer to one kind of call is an input/output error.</summary>
    private sealed class FailedAnswer(FileOperation failing) : IFileFaults
    {
        /// <summary>Set once the disk is well again.</summary>
        public bool IsOver { get; set; }

        public void Before(FileCall call)
        {
        }

        public int Answered(FileCall call, int answer) => call.Operation == failing && !IsOver ? 5 : answer;
    }

    /// <summary>Starts again on the folder as it stands, as a machine does when the power comes back: nothing of the last run is flushed.</summary>
    private DataManager StartGame()
    {
        Restart();
        Log.ConsoleLevel = LogLevel.Exception;
        GameContent.Register();
        var data = Node.Create("Data").Add(new DataManager());
        // The disk's model reads the folder as it stands: the start's own saves are on it first.
        SafeFile.Settle();
        return data;
    }
}
