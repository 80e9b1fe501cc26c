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
            data.SaveFromGameDataIO(data.GetGameData());
            disk.Cut();
        }
        Assert.Equal(0, disk.Unmodelled);
        Runtime.Abandon();
        disk.Survivors().LandIn(DataFolder);

        Assert.Equal(3000, StartGame().GetGameData().playerResource.gold);
        Assert.Equal(withPreferences ? 3 : 1, Preferences.GetInt(ProgressKeys.Stage));
    }

    /// <summary>A file in two new folders, as the drive's on a first start: each new folder is a name in the one above, synced in it.</summary>
    [Fact]
    public void AFileInNewFoldersTwoDeepOutlivesAPowerCutRightAfterItsWrite()
    {
        StartGame();
        var drive = App.DataPath(Path.Join("device", "drive", "drive.json"));
        var disk = new DurableDisk(DataFolder);
        using (SafeFile.FailWith(disk))
        {
            SafeFile.Write(drive, "the drive");
            disk.Cut();
        }
        Runtime.Abandon();
        disk.Survivors().LandIn(DataFolder);
        Assert.Equal("the drive", File.ReadAllText(drive));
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

    private static void Made(DurableDisk disk, FileCall call, Action system)
    {
        disk.Before(call);
        system();
        disk.After(call);
    }

    /// <summary>Starts again on the folder as it stands, as a machine does when the power comes back: nothing of the last run is flushed.</summary>
    private DataManager StartGame()
    {
        Restart();
        Log.ConsoleLevel = LogLevel.Exception;
        GameContent.Register();
        return Node.Create("Data").Add(new DataManager());
    }
}
