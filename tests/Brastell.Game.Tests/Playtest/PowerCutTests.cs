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

    /// <summary>The model itself: a file that was renamed in place but whose folder was never synced comes back as it was.</summary>
    [Fact]
    public void ARenameThatItsFolderNeverSyncedIsLost()
    {
        var save = App.DataPath("purse.txt");
        File.WriteAllText(save, "2000");
        var disk = new DurableDisk(DataFolder);
        disk.Before(FileOperation.Write, save);
        File.WriteAllText(save + SafeFile.DraftSuffix, "3000");
        disk.Before(FileOperation.Sync, save + SafeFile.DraftSuffix);
        disk.Before(FileOperation.Move, save);
        File.Move(save + SafeFile.DraftSuffix, save, overwrite: true);
        Assert.Equal("2000", System.Text.Encoding.UTF8.GetString(disk.Survivors().Files["purse.txt"]));

        disk.Before(FileOperation.SyncFolder, DataFolder);
        Assert.Equal("3000", System.Text.Encoding.UTF8.GetString(disk.Survivors().Files["purse.txt"]));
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
