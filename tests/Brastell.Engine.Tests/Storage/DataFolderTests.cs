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

    /// <summary>A game that dies with its process lets go of its folder with it, and the lines that waited to be written are lost.</summary>
    [Fact]
    public void AGameAbandonedAsItsProcessDiesLetsGoOfItsFolderAndItsWaitingLines()
    {
        var now = 0L;
        Log.Milliseconds = () => now;
        Log.Info("a line at the start");
        Log.Info("a line that waits");
        Runtime.Abandon();
        SafeFile.Hold(DataFolder).Dispose();
        Log.Info("a line after the end");
        Assert.DoesNotContain("a line that waits", ReadLog());
    }

    /// <summary>A lock file that a cleaner of empty files removes, or that is made again, lets no second game in.</summary>
    [Theory(Skip = Systems.LockHeldOnWindows, SkipWhen = nameof(Systems.OnWindows), SkipType = typeof(Systems))]
    [InlineData(false)]
    [InlineData(true)]
    public void ALockFileRemovedOrReplacedStillKeepsASecondGameOff(bool madeAgain)
    {
        File.Delete(App.DataPath(SafeFile.HoldFileName));
        if (madeAgain)
            File.WriteAllText(App.DataPath(SafeFile.HoldFileName), "");
        Assert.Throws<DataFolderInUseException>(() => SafeFile.Hold(DataFolder));
    }

    /// <summary>
    /// A folder moved away (as a share that drops takes it) or put back by another: nothing follows the path into a folder made anew,
    /// nor reads from one, and the game's writes go on once the same folder is back.
    /// </summary>
    [Theory(Skip = Systems.FolderHeldOnWindows, SkipWhen = nameof(Systems.OnWindows), SkipType = typeof(Systems))]
    [InlineData("moved away")]
    [InlineData("replaced")]
    public void NothingIsWrittenOrReadThroughThePathOnceTheFolderHeldHasGone(string how)
    {
        var save = App.DataPath("gameDataIO.dat");
        SafeFile.Write(save, "before");
        var away = DataFolder + ".away";
        Directory.Move(DataFolder, away);
        try
        {
            if (how == "replaced")
                File.WriteAllText(Path.Join(Directory.CreateDirectory(DataFolder).FullName, "gameDataIO.dat"), "another game's");
            AssertNothingIsWrittenThrough(save);
            Assert.Equal(how == "replaced", Directory.Exists(DataFolder));
            if (how == "replaced")
            {
                Assert.ThrowsAny<IOException>(() => SafeFile.ReadAllText(save));
                Assert.Equal(["gameDataIO.dat"], Directory.GetFileSystemEntries(DataFolder).Select(Path.GetFileName));
                Assert.Equal("another game's", File.ReadAllText(save));
            }
        }
        finally
        {
            if (Directory.Exists(DataFolder))
                Directory.Delete(DataFolder, recursive: true);
            Directory.Move(away, DataFolder);
        }

        Assert.Equal("before", File.ReadAllText(save));
        SafeFile.Write(App.DataPath(Path.Join("device", "drive.json")), "after");
        SafeFile.Write(save, "after");
        Assert.Equal("after", File.ReadAllText(save));
    }

    /// <summary>A folder removed does not come back: the one made at its path later is another, and stays another.</summary>
    [Fact(Skip = Systems.FolderHeldOnWindows, SkipWhen = nameof(Systems.OnWindows), SkipType = typeof(Systems))]
    public void NothingIsWrittenIntoAFolderMadeAtThePathOfOneThatWasRemoved()
    {
        var save = App.DataPath("gameDataIO.dat");
        SafeFile.Write(save, "before");
        Directory.Delete(DataFolder, recursive: true);
        try
        {
            AssertNothingIsWrittenThrough(save);
            Assert.False(Directory.Exists(DataFolder), "The removed data folder was made again.");
        }
        finally
        {
            Directory.CreateDirectory(DataFolder);
        }
        Assert.ThrowsAny<IOException>(() => SafeFile.Write(save, "into another"));
        Assert.Equal([], Directory.GetFileSystemEntries(DataFolder));
    }

    /// <summary>The log neither writes on into a folder that went nor loses count: when it is back, a line says what is missing.</summary>
    [Fact(Skip = Systems.FolderHeldOnWindows, SkipWhen = nameof(Systems.OnWindows), SkipType = typeof(Systems))]
    public void TheLogStopsWhileItsFolderIsGoneAndSaysSoWhenItIsBack()
    {
        var now = 0L;
        Log.Milliseconds = () => now;
        Log.Warning("before the folder went");
        var away = DataFolder + ".away";
        Directory.Move(DataFolder, away);
        try
        {
            Log.Warning("while the folder was away 1");
            now += 1100;
            Log.Warning("while the folder was away 2");
            Log.Warning("while the folder was away 3");
        }
        finally
        {
            Directory.Move(away, DataFolder);
        }
        now += 1100;
        Log.Warning("after the folder came back");

        var log = ReadLog();
        Assert.Contains("before the folder went", log);
        Assert.DoesNotContain("while the folder was away", log);
        Assert.Contains("the data folder was gone: 3 line(s) are missing here", log);
        Assert.Contains("after the folder came back", log);
    }

    /// <summary>A game killed or crashed leaves the lines of its last second at most unwritten: none wait for the end of the run.</summary>
    [Fact]
    public void TheLogIsWrittenOutOnceASecondAndAtEverySceneChange()
    {
        var now = 0L;
        Log.Milliseconds = () => now;
        Log.Info("a line at the start");
        Log.Info("an early line");
        Frames();
        now += 1000;
        Frames();
        Assert.Contains("an early line", ReadLog());

        Log.Info("a line before the next scene");
        Scenes.Register("Next", _ => { });
        Scenes.Load("Next");
        Frames(2);
        Assert.Contains("a line before the next scene", ReadLog());
    }

    /// <summary>A folder made read-only after the game had written in it still opens its old files: only a new file shows the refusal.</summary>
    [Fact]
    public void AFolderThatRefusesNewFilesStopsTheStartAndAFullDiskDoesNot()
    {
        using (SafeFile.FailWith(FailingDisk.ReadOnly()))
            Assert.Throws<UnauthorizedAccessException>(Restart);
        using (SafeFile.FailWith(FailingDisk.Full()))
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
        var isFull = false;
        var disk = new FailingDisk((operation, _) => isFull && operation == FileOperation.Log);
        using (SafeFile.FailWith(disk))
        {
            Log.Warning("before the disk filled");
            isFull = true;
            for (var line = 0; line < 100; line++)
                Log.Warning($"lost line {line}");
            Assert.Equal(1, disk.Refused);

            isFull = false;
            now += 500;
            Log.Warning("too soon to try again");
            now += 600;
            Log.Warning("after the disk had room again");
        }

        var log = ReadLog();
        Assert.Contains("before the disk filled", log);
        Assert.Contains("after the disk had room again", log);
        Assert.Contains("101 line(s) are missing here", log);
        Assert.DoesNotContain("lost line", log);
    }

    private static void AssertNothingIsWrittenThrough(string save)
    {
        Assert.ThrowsAny<IOException>(() => SafeFile.Write(save, "while gone"));
        Assert.ThrowsAny<IOException>(() => SafeFile.CreateFolder(App.DataPath("device")));
        Assert.ThrowsAny<IOException>(() => SafeFile.Write(App.DataPath(Path.Join("device", "drive.json")), "while gone"));
        Assert.ThrowsAny<IOException>(() => SafeFile.Delete(save));
    }

    /// <summary>The log as another program reads it while the game runs.</summary>
    private static string ReadLog() => Systems.ReadShared(LogPath);
}
