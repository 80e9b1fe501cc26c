/*
 * Checks that a game record survives the trip to the disk and back, and that damage, loss and
 * refusals by the disk cost the player as little as they may. StartGame restarts the engine and
 * adds a DataManager that reports trouble into a shared list; Saved stores its record and settles
 * the write. Tests then change the files or make SafeFile fail, and start again for a new run, or
 * add another DataManager without a restart for a change of scene. They compare the record, the
 * bytes on the disk and the notices. A save must be settled before a test looks at its file
 * directly.
 */
using System.Runtime.Serialization.Formatters.Binary;

namespace Brastell.Game.Tests;

#pragma warning disable SYSLIB0011 // The framework's formatter is our second opinion on the format, and only ever reads our own bytes.

public sealed partial class SaveFileTests : EngineTest
{
    /// <summary>
    /// The notices in the order they came. It keeps filling across the restarts of one test, so an
    /// unchanged list after a further start means that start had nothing to tell. The test
    /// framework makes a new instance for each test, so it begins empty.
    /// </summary>
    private readonly List<string> troubles = [];

    public SaveFileTests() => Log.ConsoleLevel = LogLevel.Exception;

    [Fact]
    public void TheFrameworksFormatterAndOursReadEachOther()
    {
        var record = StartGame().GetGameData();
        // A negative amount checks that the sign survives as well as the size.
        record.playerResource.gold = -7;
        // The record is compared as JSON text, so a difference in anything that RecordJson writes
        // fails the test.
        var expected = RecordJson.Write(record);
        SaveFile.Write(SaveFile.Path, record);
        // The next step opens the path with File, past SaveFile, so the write has to be in place
        // by now.
        SafeFile.Settle();

        using (var ours = File.OpenRead(SaveFile.Path))
            Assert.Equal(expected, RecordJson.Write((GameDataIO)new BinaryFormatter().Deserialize(ours)));

        // The using statement closes the file before SaveFile.Read opens it below.
        using (var theirs = File.Create(SaveFile.Path))
            new BinaryFormatter().Serialize(theirs, record);
        // The check beside the save was made for the bytes that SaveFile wrote. Without it, the
        // framework's bytes are read as a save that has no check.
        File.Delete(SaveFile.CheckPath(SaveFile.Path));
        Assert.Equal(expected, RecordJson.Write(SaveFile.Read(SaveFile.Path)));
    }

    [Fact]
    public void AFirstRunWritesTheSaveAndASecondReadsItWithoutWriting()
    {
        var first = StartGame();
        Assert.Equal(1, Preferences.GetInt(ProgressKeys.OpenStageMax));
        Assert.Equal(ProgressKeys.Planets, first.GetGameData().planetsInfo.Count);
        // Seven stages without stars on each planet: nothing counts as played at a first start.
        Assert.All(first.GetGameData().planetsInfo, planet => Assert.Equal(7, planet.stages.Count(stage => stage.starNum == StageInfo.NoStars)));
        first.GetGameData().playerResource.gold = 120;
        Saved(first);
        // The old time is a mark: a write during the second start would replace it, even one that
        // put the same bytes back.
        File.SetLastWriteTimeUtc(SaveFile.Path, DateTime.UnixEpoch);

        Assert.Equal(120, StartGame().GetGameData().playerResource.gold);
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(SaveFile.Path));
    }

    [Fact]
    public void ACutSaveIsKeptAsideThePlayerIsToldAndTheGameStarts()
    {
        StartGame();
        // Drops the last 100 bytes, so the file begins as a sound save and ends too soon.
        var cut = File.ReadAllBytes(SaveFile.Path)[..^100];
        File.WriteAllBytes(SaveFile.Path, cut);

        Assert.True(StartGame().GetGameData().IsPlayable(), "The game did not start playable after a cut save.");
        // This is the notice of a fresh start, not the one of a restored copy.
        Assert.Equal([DataManager.SaveDamagedTerm], troubles);
        // The bytes set aside are those found, unrepaired.
        Assert.Equal(cut, File.ReadAllBytes(SaveFile.Path + ".damaged1"));
    }

    /// <summary>
    /// A disk may break a file after it has landed: tear it at a block, zero a block, leave a block of the copy it replaced, flip a
    /// bit. A start that finds the save so damaged takes the copy kept of the save before it and says so; the damaged one is set
    /// aside, and the restored save is on the disk at once, so the next start says nothing more. Only when the kept copy is
    /// damaged too does the game start afresh, and it never loads a record that does not match its check.
    /// </summary>
    [Theory]
    [InlineData("the save torn at a block", Before, DataManager.SaveRestoredTerm)]
    [InlineData("a block of the save zeroed", Before, DataManager.SaveRestoredTerm)]
    [InlineData("the save's first block left as the save before's", Before, DataManager.SaveRestoredTerm)]
    [InlineData("a bit of the save flipped", Before, DataManager.SaveRestoredTerm)]
    [InlineData("the check damaged", Before, DataManager.SaveRestoredTerm)]
    [InlineData("the save's first block left as the save before's, and its check torn", Before, DataManager.SaveRestoredTerm)]
    [InlineData("the kept copy damaged", Last, null)]
    [InlineData("the save and the kept copy damaged", 0, DataManager.SaveDamagedTerm)]
    [InlineData("the save gone", Before, DataManager.SaveGoneTerm)]
    [InlineData("the save gone and the kept copy damaged", 0, DataManager.SaveGoneKeptDamagedTerm)]
    [InlineData("no check nor kept copy, as from an older version", Last, null)]
    public void ASaveThatTheDiskDamagedCostsAtMostTheLastSaveAndThePlayerIsTold(string lie, int gold, string? told)
    {
        var data = StartGame();
        // Two saves are needed: the second makes the first one the kept copy. The gold then tells
        // which was loaded: Before is the kept copy, Last the newest save, 0 a fresh game.
        data.GetGameData().playerResource.gold = Before;
        Saved(data);
        // Held for the cases that leave an old block in the new save.
        var before = File.ReadAllBytes(SaveFile.Path);
        data.GetGameData().playerResource.gold = Last;
        Saved(data);
        // The cases cut after the first block, clear the second and change a byte one block from
        // the end. In a smaller file those places would overlap or not exist.
        Assert.True(File.ReadAllBytes(SaveFile.Path).Length > 2 * Block, "The save fits in two blocks.");
        foreach (var file in (string[])[CheckPath, KeptPath])
            Assert.True(File.Exists(file), $"The save has no {Path.GetExtension(file)} beside it.");

        switch (lie)
        {
            case "the save torn at a block":
                Tear(SaveFile.Path);
                break;
            case "a block of the save zeroed":
                // Clears bytes 4096 to 8191; the length of the file stays as it was.
                Change(SaveFile.Path, bytes => bytes.AsSpan(Block, Block).Clear());
                break;
            case "the save's first block left as the save before's":
                // The two saves differ in the gold, so this is damage as long as the gold lies in
                // the first 4096 bytes. The result is a mixture of two sound saves.
                Change(SaveFile.Path, bytes => before.AsSpan(0, Block).CopyTo(bytes));
                break;
            case "a bit of the save flipped":
                // Finds the four bytes of the gold and flips the lowest bit of the first. On a
                // little-endian machine 222,222,222 becomes 222,222,223: still a well-formed
                // record, which its check alone gives away.
                Change(SaveFile.Path, bytes => bytes[bytes.AsSpan().IndexOf(BitConverter.GetBytes(Last))] ^= 1);
                break;
            case "the check damaged":
                // The save itself is whole here, but it no longer matches its check, so the kept
                // copy is taken all the same.
                Change(CheckPath, bytes => bytes[3] ^= 0x10);
                break;
            case "the save's first block left as the save before's, and its check torn":
                Change(SaveFile.Path, bytes => before.AsSpan(0, Block).CopyTo(bytes));
                // An empty check counts as a damaged one. That differs from a check that is
                // absent, as in the default case, where the save is loaded.
                File.WriteAllBytes(CheckPath, []);
                break;
            case "the kept copy damaged":
                // The save is sound, so it loads, and the player hears nothing of the spare copy.
                Tear(KeptPath);
                break;
            case "the save and the kept copy damaged":
                Tear(SaveFile.Path);
                // One flipped bit is enough to rule the kept copy out as well, which leaves a
                // fresh game with no gold.
                Change(KeptPath, bytes => bytes[^Block] ^= 4);
                break;
            case "the save gone":
                // The check and the kept copy stay, so the start can tell a lost save from a first
                // run.
                File.Delete(SaveFile.Path);
                break;
            case "the save gone and the kept copy damaged":
                File.Delete(SaveFile.Path);
                Tear(KeptPath);
                break;
            default:
                // With neither file beside it, the save is loaded as it stands, without a notice.
                File.Delete(CheckPath);
                File.Delete(KeptPath);
                break;
        }

        Assert.Equal(gold, StartGame().GetGameData().playerResource.gold);
        Assert.Equal(told is null ? [] : [told], troubles);
        // Something is set aside whenever the player is told, but for a save that is merely gone,
        // which leaves nothing damaged to move. If the kept copy is damaged too, a file is set
        // aside even though the save is missing.
        Assert.Equal(told is not null && lie != "the save gone", Directory.GetFiles(DataFolder, "*.damaged1").Length > 0);
        // The second start finds what the first put on the disk: the same gold, and no second
        // notice in the list.
        Assert.Equal(gold, StartGame().GetGameData().playerResource.gold);
        Assert.Equal(told is null ? [] : [told], troubles);

        // Leaves the bytes alone and keeps the first 4096 of them.
        static void Tear(string path) => Change(path, _ => { }, bytes => bytes[..Block]);
    }

    /// <summary>The kept copy is the last save that was whole: one that the disk damaged after it landed never takes its place.</summary>
    [Fact]
    public void ASaveThatFailsItsCheckNeverBecomesTheKeptCopy()
    {
        var data = StartGame();
        // The first save is whole, the second is damaged once it has landed, and the third finds
        // that damaged file in its place. The kept copy must then still be the first.
        foreach (var gold in (int[])[Before, Last, Last + 1])
        {
            data.GetGameData().playerResource.gold = gold;
            Saved(data);
            if (gold == Last)
                Change(SaveFile.Path, bytes => bytes[bytes.AsSpan().IndexOf(BitConverter.GetBytes(Last))] ^= 1);
        }
        // Emptying the newest save forces the next start back to the kept copy, which shows which
        // save that is.
        File.WriteAllBytes(SaveFile.Path, []);

        Assert.Equal(Before, StartGame().GetGameData().playerResource.gold);
        Assert.Equal([DataManager.SaveRestoredTerm], troubles);
    }

    /// <summary>
    /// The size in bytes of the pieces in which these tests tear, clear or replace parts of a file.
    /// </summary>
    private const int Block = 4096;
    /// <summary>
    /// Before and Last are large and unlike each other, so that their bytes are unlikely to turn up
    /// elsewhere in the file: the search for the gold takes the first match.
    /// </summary>
    private const int Before = 111_111_111;
    private const int Last = 222_222_222;

    /// <summary>
    /// The ending is spelled out, so a check written under another name fails the test that looks
    /// for it beside the save.
    /// </summary>
    private static string CheckPath => SaveFile.Path + ".check";

    private static string KeptPath => SaveFile.Path + ".kept";

    /// <summary>Changes the file's bytes in place, as a failing disk does: the time that the file system noted of it stays.</summary>
    private static void Change(string path, Action<byte[]> change, Func<byte[], byte[]>? cut = null)
    {
        // The change edits the array in place; the optional cut then returns the bytes to keep,
        // and without it the whole array is written. The time must be read before the write, which
        // sets a new one, and put back after it.
        var bytes = File.ReadAllBytes(path);
        change(bytes);
        bytes = cut?.Invoke(bytes) ?? bytes;
        var written = File.GetLastWriteTimeUtc(path);
        File.WriteAllBytes(path, bytes);
        File.SetLastWriteTimeUtc(path, written);
    }

    [Fact]
    public void AFailedWriteIsShownAndLeavesTheOldSave()
    {
        var data = StartGame();
        // The save goes with its check, so through the journal: once that has landed, the save is on the disk.
        Directory.CreateDirectory(Path.Join(DataFolder, "pending.journal.new"));
        // A file cannot be created where a folder has its name, so with both names taken the
        // journal cannot be written.
        Directory.CreateDirectory(Path.Join(DataFolder, "pending.journal.2.new"));
        data.GetGameData().playerResource.gold = 5;
        Saved(data);

        Assert.Equal([DataManager.SaveFailedTerm], troubles);
        // The gold is still that of the first start's save, not the 5 that failed.
        Assert.Equal(0, SaveFile.Read(SaveFile.Path).playerResource.gold);
    }

    [Fact]
    public void CorruptedBytesEitherLoadOrAreRefused()
    {
        StartGame();
        var sound = File.ReadAllBytes(SaveFile.Path);
        var dice = new Dice(5);
        for (var round = 0; round < 1000; round++)
        {
            // A fresh copy each round, so that damage does not add up. One to three bytes are then
            // replaced, and a new value may happen to equal the old.
            var bytes = sound.ToArray();
            for (var flips = dice.Range(1, 4); flips > 0; flips--)
                bytes[dice.Range(0, bytes.Length)] = (byte)dice.Range(0, 256);
            File.WriteAllBytes(SaveFile.Path, bytes);
            // No exception means that the bytes still loaded. Of the failures,
            // InvalidDataException alone is accepted; an index or memory error would fail the
            // test.
            var failure = Record.Exception(() => SaveFile.Read(SaveFile.Path));
            Assert.True(failure is null or InvalidDataException, $"A damaged save failed otherwise than as bad data: {failure}");
        }
    }

    /// <summary>A ship that is none of the game's is the first, the default of the preference that the record's place is copied into.</summary>
    [Theory]
    [InlineData(-3)]
    [InlineData(12)]
    [InlineData(99)]
    public void APlaceOutsideTheGameIsBroughtBackAndAllElseKept(int ship)
    {
        var record = StartGame().GetGameData();
        // The purse, card and drone are the record's own objects, so what is set through them goes
        // into the save.
        var purse = record.playerResource;
        purse.planetID = 40;
        purse.stageLevel = 99;
        purse.playershipID = ship;
        purse.openStageMax = 0;
        purse.gold = 1234;
        var (card, drone) = (record.frontWeaponTab[0], record.DronTab[0]);
        card.CurrGrade = 99;
        card.CurrRFLevel = -3;
        card.CurrLevel = 5;
        drone.CurrGrade = -1;
        SaveFile.Write(SaveFile.Path, record);

        // The binary file and the JSON text are read by different ways, and both must bring the
        // values back into range. Most go to the nearest end, such as stage 99 to 7 and grade -1
        // to 0, but an unknown ship becomes ship 0. Gold 1234 and level 5 are in range and stay.
        foreach (var read in (GameDataIO[])[SaveFile.Read(SaveFile.Path), RecordJson.ReadSavedGame(RecordJson.Write(record))!])
        {
            var place = read.playerResource;
            Assert.Equal(record.planetsInfo.Count - 1, place.planetID);
            Assert.Equal(7, place.stageLevel);
            Assert.Equal(0, place.playershipID);
            Assert.Equal(1, place.openStageMax);
            Assert.Equal(1234, place.gold);
            Assert.Equal(StatRules.GradeStr.Count - 1, read.frontWeaponTab[0].CurrGrade);
            Assert.Equal(0, read.frontWeaponTab[0].CurrRFLevel);
            Assert.Equal(5, read.frontWeaponTab[0].CurrLevel);
            Assert.Equal(0, read.DronTab[0].CurrGrade);
        }
    }

    [Fact]
    public void AShortShipListIsFilledWithTheGamesOtherShipsStillLocked()
    {
        var record = StartGame().GetGameData();
        // Taken as text before the list is changed, so the edits below cannot reach it.
        var defaults = RecordJson.Write(record.ShipTeamTab);
        record.ShipTeamTab[1].CurrLevel = 4;
        // Ships 0 to 2 stay. The chosen ship 2 is the last of them and so must still be chosen
        // after reading.
        record.ShipTeamTab.RemoveRange(3, record.ShipTeamTab.Count - 3);
        record.playerResource.playershipID = 2;
        SaveFile.Write(SaveFile.Path, record);

        foreach (var read in (GameDataIO[])[SaveFile.Read(SaveFile.Path), RecordJson.ReadSavedGame(RecordJson.Write(record))!])
        {
            // Parsed anew for each way of reading, because the next line changes the list.
            var expected = RecordJson.Read<List<ShipInventoryShip>>(defaults);
            expected[1].CurrLevel = 4;
            Assert.Equal(RecordJson.Write(expected), RecordJson.Write(read.ShipTeamTab));
            Assert.Equal(2, read.playerResource.playershipID);
        }
    }

    /// <summary>The game's stages end on the seventh planet; a save opens none past them, nor any that it does not hold.</summary>
    [Theory]
    [InlineData(12, 5, 84, 49)]
    [InlineData(12, 6, 50, 49)]
    [InlineData(3, 2, 84, 16)]
    public void AShortPlanetListIsFilledWithStagesNeverPlayedAndOpensNoStagePastTheLast(int planets, int firstPlanetStages, int open, int openRead)
    {
        var record = StartGame().GetGameData();
        // ToList copies the values now; a query left lazy would run after the list is cut and miss
        // the planets removed.
        var attributes = record.planetsInfo.Select(planet => planet.attr).ToList();
        // A mark on the second stage, which outlasts even the shortest cut, the one to two stages.
        record.planetsInfo[0].stages[1].score = "4321";
        record.planetsInfo.RemoveRange(planets, record.planetsInfo.Count - planets);
        record.planetsInfo[0].stages.RemoveRange(firstPlanetStages, 7 - firstPlanetStages);
        record.playerResource.openStageMax = open;
        SaveFile.Write(SaveFile.Path, record);

        foreach (var read in (GameDataIO[])[SaveFile.Read(SaveFile.Path), RecordJson.ReadSavedGame(RecordJson.Write(record))!])
        {
            // The highest open stage is limited both by the stages that the save holds and by 49,
            // the end of the seventh planet. Twelve planets with five stages on the first hold 5 +
            // 11 × 7 = 82, so 84 becomes 49; three planets with two on the first hold 2 + 7 + 7 =
            // 16.
            Assert.Equal(openRead, read.playerResource.openStageMax);
            Assert.Equal(attributes, read.planetsInfo.Select(planet => planet.attr));
            Assert.All(read.planetsInfo, planet => Assert.Equal(ProgressKeys.StagesPerPlanet, planet.stages.Count));
            Assert.Equal("4321", read.planetsInfo[0].stages[1].score);
            // The last stage of the first planet was cut in each case, so this one was filled in.
            var filled = read.planetsInfo[0].stages[^1];
            Assert.Equal((StageInfo.NormalModeOnly, StageInfo.NoStars, "0"), (filled.currMode, filled.starNum, filled.score));
        }
    }

    [Fact]
    public void ASaveDeletedDuringPlayIsWrittenBackByTheNextScene()
    {
        var first = StartGame();
        first.GetGameData().playerResource.gold = 120;
        Saved(first);
        var loaded = StartGame();
        loaded.GetGameData().playerResource.crystal = 30;
        Saved(loaded);

        // The kept copy still stands, but it dates from before the crystals. Finding both 120 and
        // 30 below shows that the record in memory was used.
        File.Delete(SaveFile.Path);
        loaded.Node.Destroy();
        Frames();
        // Added without a Restart, so this is a change of scene within the same run, and what the
        // run holds in memory lives on.
        var next = Node.Create("Next scene's data").Add(new DataManager { showTrouble = (term, _) => troubles.Add(term) });

        foreach (var resource in (PlayerResource[])[next.GetGameData().playerResource, SaveFile.Read(SaveFile.Path).playerResource])
        {
            Assert.Equal(120, resource.gold);
            Assert.Equal(30, resource.crystal);
        }
    }

    [Fact]
    public void AFailedSaveIsWhatTheNextSceneHasAndLandsOnceTheDiskTakesItAgain()
    {
        var results = StartGame();
        results.GetGameData().playerResource.gold = 1_000;
        Saved(results);
        results.GetGameData().playerResource.gold += 777;
        // Saved settles inside the scope, so the write meets the full disk before the failure is
        // lifted.
        using (SafeFile.FailWith(FailingDisk.Full()))
            Saved(results);
        Assert.Equal([DataManager.SaveFailedTerm], troubles);

        results.Node.Destroy();
        Frames();
        var lobby = Node.Create("Lobby's data").Add(new DataManager { showTrouble = (term, _) => troubles.Add(term) });
        Assert.Equal(1_777, lobby.GetGameData().playerResource.gold);
        // Adding the new scene's DataManager was enough to land the save that failed.
        Assert.Equal(1_777, SaveFile.Read(SaveFile.Path).playerResource.gold);
    }

    [Fact]
    public void ASaveThatKeepsFailingIsTriedAgainAtEachSceneAndNeverUndone()
    {
        var data = StartGame();
        using var full = SafeFile.FailWith(FailingDisk.Full());
        data.GetGameData().playerResource.gold = 50;
        Saved(data);
        data.Node.Destroy();
        Frames();
        var next = Node.Create("Next scene's data").Add(new DataManager { showTrouble = (term, _) => troubles.Add(term) });
        SafeFile.Settle();
        Assert.Equal(50, next.GetGameData().playerResource.gold);
        // One notice for the save itself and one for the new scene's try.
        Assert.Equal([DataManager.SaveFailedTerm, DataManager.SaveFailedTerm], troubles);

        // Ends the failure before the test does; the using declaration disposes of it a second
        // time at the end.
        full.Dispose();
        // No new save is asked for: the flush has to carry the owed one to the disk.
        Preferences.Flush();
        Assert.Equal(50, SaveFile.Read(SaveFile.Path).playerResource.gold);
    }

    /// <summary>
    /// The data folder moved away while the game runs, as a share that drops takes it: the saves fail and say so, each as the folder
    /// gone, and none lands in a folder made anew at the path; once the folder is back, what the player has is saved there.
    /// </summary>
    [Fact(Skip = Systems.FolderHeldOnWindows, SkipWhen = nameof(Systems.OnWindows), SkipType = typeof(Systems))]
    public void ASaveWhileTheDataFolderIsGoneFailsSaysWhyAndLandsWhenTheFolderIsBack()
    {
        var data = StartGame();
        data.GetGameData().playerResource.gold = 5_000;
        Saved(data);
        var away = DataFolder + ".away";
        Directory.Move(DataFolder, away);
        try
        {
            data.GetGameData().playerResource.gold = 6_000;
            Saved(data);
            data.GetGameData().playerResource.gold = 7_000;
            Saved(data);
            Assert.False(Directory.Exists(DataFolder), "A folder was made anew where the data folder had been.");
            Assert.Equal([DataManager.DataFolderGoneTerm, DataManager.DataFolderGoneTerm], troubles);
        }
        finally
        {
            // A folder made at the path would block the move back, so it goes first. This runs
            // even if an assertion above failed.
            if (Directory.Exists(DataFolder))
                Directory.Delete(DataFolder, recursive: true);
            Directory.Move(away, DataFolder);
        }
        // Putting the folder back does not save by itself: the file holds the last save that
        // landed.
        Assert.Equal(5_000, SaveFile.Read(SaveFile.Path).playerResource.gold);

        // The save is owed, and tried again now and then.
        Seconds(11f);
        // The newest record lands, not the 6,000 of the first failed save.
        Assert.Equal(7_000, SaveFile.Read(SaveFile.Path).playerResource.gold);
        Assert.Equal(7_000, StartGame().GetGameData().playerResource.gold);
    }

    /// <summary>
    /// Saves that fail one after another, as a level-up's two do: each notice says the cause that stands, and a data folder gone outranks
    /// a write that the disk refused, whichever came first, until the folder is back. Steps: "gone", the folder moved away before the
    /// save; "goes", the folder moved away in the middle of the save, whose write is refused; "refused", a disk that refuses writes;
    /// "back", the folder put back.
    /// </summary>
    [Theory(Skip = Systems.FolderHeldOnWindows, SkipWhen = nameof(Systems.OnWindows), SkipType = typeof(Systems))]
    [InlineData("goes", "gone", DataManager.DataFolderGoneTerm, DataManager.DataFolderGoneTerm)]
    [InlineData("refused", "goes", DataManager.SaveFailedTerm, DataManager.DataFolderGoneTerm)]
    [InlineData("refused", "gone", DataManager.SaveFailedTerm, DataManager.DataFolderGoneTerm)]
    [InlineData("gone", "back refused", DataManager.DataFolderGoneTerm, DataManager.SaveFailedTerm)]
    public void EachFailedSaveSaysTheCauseThatStandsAndAFolderGoneOutranksARefusedWrite(string first, string second, string firstTold, string secondTold)
    {
        var data = StartGame();
        var away = DataFolder + ".away";
        try
        {
            foreach (var step in (string[])[first, second])
            {
                // A "goes" step before this one has already moved the folder, and moving it twice
                // would throw.
                if (step == "gone" && !Directory.Exists(away))
                    Directory.Move(DataFolder, away);
                if (step.StartsWith("back", StringComparison.Ordinal))
                    Directory.Move(away, DataFolder);
                // The function is asked about each operation, and true refuses it. In a "gone"
                // step it refuses nothing, so there the failure comes from the missing folder
                // alone.
                var refusing = new FailingDisk((operation, _) =>
                {
                    if (operation is FileOperation.Read or FileOperation.Log || step is not ("goes" or "refused" or "back refused"))
                        return false;
                    // The folder leaves at the first operation to be refused, in the middle of the
                    // save. The test for the away folder keeps later operations from moving it
                    // again.
                    if (step == "goes" && !Directory.Exists(away))
                        Directory.Move(DataFolder, away);
                    return true;
                });
                using (SafeFile.FailWith(refusing))
                {
                    data.GetGameData().playerResource.gold += 100;
                    Saved(data);
                }
                // Shows that the failure came about as the step says: by a refusal, or with none
                // when the folder was already gone.
                Assert.Equal(step != "gone", refusing.Refused > 0);
            }
        }
        finally
        {
            if (Directory.Exists(away))
                Directory.Move(away, DataFolder);
        }

        Assert.Equal([firstTold, secondTold], troubles);
    }

    [Fact]
    public void ASaveTheDiskFailsToReadAtTheStartIsNeitherSetAsideNorWrittenOver()
    {
        var first = StartGame();
        first.GetGameData().playerResource.gold = 120;
        Saved(first);
        var saved = File.ReadAllBytes(SaveFile.Path);

        // Reading the save is all that fails. Writing would succeed, so an unchanged file shows
        // that the game itself held back.
        using (SafeFile.FailWith(new FailingDisk((operation, path) => operation is FileOperation.Read && path == SaveFile.Path)))
        {
            var unread = StartGame();
            Assert.Equal([DataManager.SaveUnreadableTerm], troubles);
            unread.GetGameData().playerResource.gold = 5;
            Saved(unread);
            unread.Node.Destroy();
            Frames();
            // A later scene in the same run must hold back too, even when it is handed a record to
            // save.
            Node.Create("Next scene's data").Add(new DataManager { showTrouble = (term, _) => troubles.Add(term) }).SaveFromGameDataIO(unread.GetGameData());
            // Gives a write that is still waiting its chance to land before the bytes are
            // compared.
            SafeFile.Settle();
        }

        Assert.False(File.Exists(SaveFile.Path + ".damaged1"), "A save that only could not be read was set aside as damaged.");
        Assert.Equal(saved, File.ReadAllBytes(SaveFile.Path));
        Assert.Equal(120, StartGame().GetGameData().playerResource.gold);
    }

    [Fact]
    public void ASaveTheDiskFailsToReadInTheMiddleOfAGameIsTheRecordInMemory()
    {
        var data = StartGame();
        data.GetGameData().playerResource.gold = 120;
        Saved(data);
        data.Node.Destroy();
        Frames();

        var failing = new FailingDisk((operation, path) => operation is FileOperation.Read && path == SaveFile.Path);
        using (SafeFile.FailWith(failing))
            Assert.Equal(120, Node.Create("Next scene's data").Add(new DataManager { showTrouble = (term, _) => troubles.Add(term) }).GetGameData().playerResource.gold);

        // Without a refused read, the test would pass without having met the failure.
        Assert.True(failing.Refused > 0, "The next scene did not read the save.");
        Assert.Empty(troubles);
        Assert.False(File.Exists(SaveFile.Path + ".damaged1"), "A save that only could not be read was set aside as damaged.");
        Assert.Equal(120, SaveFile.Read(SaveFile.Path).playerResource.gold);
    }

    [Fact]
    public void AFailedSaveLandsOnItsOwnSoonAfterTheDiskHasRoomAgain()
    {
        var lobby = StartGame();
        lobby.GetGameData().playerResource.gold = 1_000;
        using (SafeFile.FailWith(FailingDisk.Full()))
        {
            Saved(lobby);
            // Half a minute of failed tries adds no notice, unlike a change of scene, which tells
            // the player again.
            Seconds(30);
        }
        Assert.Equal([DataManager.SaveFailedTerm], troubles);
        Assert.NotEqual(1_000, SaveFile.Read(SaveFile.Path).playerResource.gold);

        // No scene changes and nothing is saved anew: time alone has to bring the owed save to the
        // disk.
        Seconds(15);
        Assert.Equal(1_000, SaveFile.Read(SaveFile.Path).playerResource.gold);
        Assert.Equal([DataManager.SaveFailedTerm], troubles);
    }

    [Fact]
    public void AFileOfSomeOtherTypeIsRefused()
    {
        // A sound stream of the formatter whose outermost object is a part of the record and not
        // the record, so the type is what must be refused.
        using (var stream = File.Create(SaveFile.Path))
            new BinaryFormatter().Serialize(stream, new PlayerResource());
        Assert.Throws<InvalidDataException>(() => SaveFile.Read(SaveFile.Path));
    }

    /// <summary>
    /// Empty text, a JSON null, missing lists and lists with null or empty entries all give null
    /// and not an exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("""{"planetsInfo":[null],"ShipTeamTab":[{}],"quickSlotTab":[{}]}""")]
    [InlineData("""{"planetsInfo":[{"stages":[{}]}],"ShipTeamTab":[{}],"quickSlotTab":null}""")]
    public void JsonWithoutAPlayableGameGivesNoRecord(string json) => Assert.Null(RecordJson.ReadSavedGame(json));

    /// <summary>A start as the player meets it: what it saved is put in place by the change of scene to the lobby.</summary>
    private DataManager StartGame()
    {
        // The files and the list of notices outlast the restart, so a test can call this again to
        // play the next start on what the last one left.
        Restart();
        Log.ConsoleLevel = LogLevel.Exception;
        GameContent.Register();
        var data = Node.Create("Data").Add(new DataManager { showTrouble = (term, _) => troubles.Add(term) });
        // A first start saves the planets' names: the start is done once that save is settled.
        SafeFile.Settle();
        return data;
    }

    /// <summary>Saves the record, and puts the save in place as the next change of scene does, so that the disk can be looked at.</summary>
    private static void Saved(DataManager data)
    {
        // The manager is handed its own record, with whatever the test has just changed in it.
        data.SaveFromGameDataIO(data.GetGameData());
        SafeFile.Settle();
    }
}
