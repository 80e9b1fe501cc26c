namespace Brastell.Engine.Tests;

public sealed class DataFolderTests : EngineTest
{
    private static string LogPath => App.DataPath("brastell.log");

    /// <summary>The system's lock on an open file excludes a second opening even within one process, as it does another process.</summary>
    [Fact]
    public void AGameHoldsItsFolderAndLetsGoOfItAtEveryRestart()
    {
        Assert.Throws<DataFolderInUseException>(() => SafeFile.Hold(DataFolder));
        Restart();
        Assert.Throws<DataFolderInUseException>(() => SafeFile.Hold(DataFolder));

        var other = Directory.CreateTempSubdirectory("brastell-").FullName;
        try
        {
            Runtime.Begin(other, seed: 1);
            SafeFile.Hold(DataFolder).Dispose();
            Assert.Throws<DataFolderInUseException>(() => SafeFile.Hold(other));
            Runtime.End();
            SafeFile.Hold(other).Dispose();
        }
        finally
        {
            Restart();
            Directory.Delete(other, recursive: true);
        }
    }

    /// <summary>A folder made read-only after the game had written in it still opens its old files: only a new file shows the refusal.</summary>
    [Fact]
    public void AFolderThatRefusesNewFilesStopsTheStartAndAFullDiskDoesNot()
    {
        using (SafeFile.FailWith(new RefusingDisk(new UnauthorizedAccessException("Access to the path is denied."))))
            Assert.Throws<UnauthorizedAccessException>(Restart);
        using (SafeFile.FailWith(new RefusingDisk(new IOException("No space left on device"))))
            Restart();
        Assert.Equal([], Directory.GetFiles(DataFolder, "*" + SafeFile.DraftSuffix));
    }

    /// <summary>Files and folders that merely end like a draft, deeper than the game writes or as folders, are not the game's drafts.</summary>
    [Fact]
    public void TheDraftsThatAKilledRunLeftAreClearedAtTheStart()
    {
        File.WriteAllText(App.DataPath("gameDataIO.dat"), "the save");
        Directory.CreateDirectory(App.DataPath("device"));
        Directory.CreateDirectory(App.DataPath(Path.Join("notes", "deeper")));
        Directory.CreateDirectory(App.DataPath("folder.new"));
        string[] drafts = ["gameDataIO.dat.new", "preferences.json.new", Path.Join("device", "drive.json.new")];
        string[] kept = ["gameDataIO.dat", Path.Join("notes", "deeper", "mine.new"), "folder.new"];
        foreach (var draft in (string[])[.. drafts, kept[1]])
            File.WriteAllText(App.DataPath(draft), "half a write");

        Restart();
        Assert.All(drafts, draft => Assert.False(Path.Exists(App.DataPath(draft)), $"The draft {draft} was left at the start."));
        Assert.All(kept, name => Assert.True(Path.Exists(App.DataPath(name)), $"{name} was removed as if it were a draft."));
        Assert.Equal("the save", File.ReadAllText(App.DataPath("gameDataIO.dat")));
    }

    /// <summary>The log tries a refused disk again once a second, not at every line, so a full disk costs the frames nothing.</summary>
    [Fact]
    public void TheLogTakesUpWritingOnceTheDiskTakesItAgainAndSaysThatLinesWereLost()
    {
        var now = 0L;
        Log.Milliseconds = () => now;
        var disk = new FullDisk();
        using (SafeFile.FailWith(disk))
        {
            Log.Warning("before the disk filled");
            disk.IsFull = true;
            for (var line = 0; line < 100; line++)
                Log.Warning($"lost line {line}");
            Assert.Equal(1, disk.RefusingDisk);

            disk.IsFull = false;
            now += 500;
            Log.Warning("too soon to try again");
            now += 600;
            Log.Warning("after the disk had room again");
        }

        var log = File.ReadAllText(LogPath);
        Assert.Contains("before the disk filled", log);
        Assert.Contains("after the disk had room again", log);
        Assert.Contains("101 line(s) are missing here", log);
        Assert.DoesNotContain("lost line", log);
    }

    private sealed class RefusingDisk(Exception refusal) : IFileFaults
    {
        public void Before(FileOperation operation, string path)
        {
            if (operation == FileOperation.Write)
                throw refusal;
        }
    }

    private sealed class FullDisk : IFileFaults
    {
        public bool IsFull { get; set; }

        public int RefusingDisk { get; private set; }

        public void Before(FileOperation operation, string path)
        {
            if (!IsFull || operation != FileOperation.Log)
                return;
            RefusingDisk++;
            throw new IOException("No space left on device");
        }
    }
}
