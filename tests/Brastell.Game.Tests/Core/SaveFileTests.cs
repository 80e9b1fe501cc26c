using System.Runtime.Serialization.Formatters.Binary;

namespace Brastell.Game.Tests;

#pragma warning disable SYSLIB0011 // The framework's formatter is our second opinion on the format, and only ever reads our own bytes.

public sealed class SaveFileTests : EngineTest
{
    private readonly List<string> troubles = [];

    public SaveFileTests() => Log.ConsoleLevel = LogLevel.Exception;

    [Fact]
    public void TheFrameworksFormatterAndOursReadEachOther()
    {
        var record = StartGame().GetGameData();
        record.playerResource.gold = -7;
        var expected = RecordJson.Write(record);
        SaveFile.Write(SaveFile.Path, record);

        using (var ours = File.OpenRead(SaveFile.Path))
            Assert.Equal(expected, RecordJson.Write((GameDataIO)new BinaryFormatter().Deserialize(ours)));

        using (var theirs = File.Create(SaveFile.Path))
            new BinaryFormatter().Serialize(theirs, record);
        Assert.Equal(expected, RecordJson.Write(SaveFile.Read(SaveFile.Path)));
    }

    [Fact]
    public void AFirstRunWritesTheSaveAndASecondReadsItWithoutWriting()
    {
        var first = StartGame();
        Assert.Equal(1, Preferences.GetInt(ProgressKeys.OpenStageMax));
        Assert.Equal(ProgressKeys.Planets, first.GetGameData().planetsInfo.Count);
        Assert.All(first.GetGameData().planetsInfo, planet => Assert.Equal(7, planet.stages.Count(stage => stage.starNum == StageInfo.NoStars)));
        first.GetGameData().playerResource.gold = 120;
        first.SaveFromGameDataIO(first.GetGameData());
        File.SetLastWriteTimeUtc(SaveFile.Path, DateTime.UnixEpoch);

        Assert.Equal(120, StartGame().GetGameData().playerResource.gold);
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(SaveFile.Path));
    }

    [Fact]
    public void ACutSaveIsKeptAsideThePlayerIsToldAndTheGameStarts()
    {
        StartGame();
        var cut = File.ReadAllBytes(SaveFile.Path)[..^100];
        File.WriteAllBytes(SaveFile.Path, cut);

        Assert.True(StartGame().GetGameData().IsPlayable(), "The game did not start playable after a cut save.");
        Assert.Equal([DataManager.SaveDamagedTerm], troubles);
        Assert.Equal(cut, File.ReadAllBytes(SaveFile.Path + ".damaged1"));
    }

    [Fact]
    public void AFailedWriteIsShownAndLeavesTheOldSave()
    {
        var data = StartGame();
        Directory.CreateDirectory(SaveFile.Path + ".new");
        data.GetGameData().playerResource.gold = 5;
        data.SaveFromGameDataIO(data.GetGameData());

        Assert.Equal([DataManager.SaveFailedTerm], troubles);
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
            var bytes = sound.ToArray();
            for (var flips = dice.Range(1, 4); flips > 0; flips--)
                bytes[dice.Range(0, bytes.Length)] = (byte)dice.Range(0, 256);
            File.WriteAllBytes(SaveFile.Path, bytes);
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
        var defaults = RecordJson.Write(record.ShipTeamTab);
        record.ShipTeamTab[1].CurrLevel = 4;
        record.ShipTeamTab.RemoveRange(3, record.ShipTeamTab.Count - 3);
        record.playerResource.playershipID = 2;
        SaveFile.Write(SaveFile.Path, record);

        foreach (var read in (GameDataIO[])[SaveFile.Read(SaveFile.Path), RecordJson.ReadSavedGame(RecordJson.Write(record))!])
        {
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
        var attributes = record.planetsInfo.Select(planet => planet.attr).ToList();
        record.planetsInfo[0].stages[1].score = "4321";
        record.planetsInfo.RemoveRange(planets, record.planetsInfo.Count - planets);
        record.planetsInfo[0].stages.RemoveRange(firstPlanetStages, 7 - firstPlanetStages);
        record.playerResource.openStageMax = open;
        SaveFile.Write(SaveFile.Path, record);

        foreach (var read in (GameDataIO[])[SaveFile.Read(SaveFile.Path), RecordJson.ReadSavedGame(RecordJson.Write(record))!])
        {
            Assert.Equal(openRead, read.playerResource.openStageMax);
            Assert.Equal(attributes, read.planetsInfo.Select(planet => planet.attr));
            Assert.All(read.planetsInfo, planet => Assert.Equal(ProgressKeys.StagesPerPlanet, planet.stages.Count));
            Assert.Equal("4321", read.planetsInfo[0].stages[1].score);
            var filled = read.planetsInfo[0].stages[^1];
            Assert.Equal((StageInfo.NormalModeOnly, StageInfo.NoStars, "0"), (filled.currMode, filled.starNum, filled.score));
        }
    }

    [Fact]
    public void ASaveDeletedDuringPlayIsWrittenBackByTheNextScene()
    {
        var first = StartGame();
        first.GetGameData().playerResource.gold = 120;
        first.SaveFromGameDataIO(first.GetGameData());
        var loaded = StartGame();
        loaded.GetGameData().playerResource.crystal = 30;
        loaded.SaveFromGameDataIO(loaded.GetGameData());

        File.Delete(SaveFile.Path);
        loaded.Node.Destroy();
        Frames();
        var next = Node.Create("Next scene's data").Add(new DataManager { showTrouble = troubles.Add });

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
        results.SaveFromGameDataIO(results.GetGameData());
        results.GetGameData().playerResource.gold += 777;
        using (SafeFile.FailWith(FailingDisk.Full()))
            results.SaveFromGameDataIO(results.GetGameData());
        Assert.Equal([DataManager.SaveFailedTerm], troubles);

        results.Node.Destroy();
        Frames();
        var lobby = Node.Create("Lobby's data").Add(new DataManager { showTrouble = troubles.Add });
        Assert.Equal(1_777, lobby.GetGameData().playerResource.gold);
        Assert.Equal(1_777, SaveFile.Read(SaveFile.Path).playerResource.gold);
    }

    [Fact]
    public void ASaveThatKeepsFailingIsTriedAgainAtEachSceneAndNeverUndone()
    {
        var data = StartGame();
        using var full = SafeFile.FailWith(FailingDisk.Full());
        data.GetGameData().playerResource.gold = 50;
        data.SaveFromGameDataIO(data.GetGameData());
        data.Node.Destroy();
        Frames();
        var next = Node.Create("Next scene's data").Add(new DataManager { showTrouble = troubles.Add });
        Assert.Equal(50, next.GetGameData().playerResource.gold);
        Assert.Equal([DataManager.SaveFailedTerm, DataManager.SaveFailedTerm], troubles);

        full.Dispose();
        Preferences.Flush();
        Assert.Equal(50, SaveFile.Read(SaveFile.Path).playerResource.gold);
    }

    /// <summary>
    /// The data folder moved away while the game runs, as a share that drops takes it: the saves fail and say so, the first as the folder
    /// gone, and none lands in a folder made anew at the path; once the folder is back, what the player has is saved there.
    /// </summary>
    [Fact(Skip = Systems.FolderHeldOnWindows, SkipWhen = nameof(Systems.OnWindows), SkipType = typeof(Systems))]
    public void ASaveWhileTheDataFolderIsGoneFailsSaysWhyOnceAndLandsWhenTheFolderIsBack()
    {
        var data = StartGame();
        data.GetGameData().playerResource.gold = 5_000;
        data.SaveFromGameDataIO(data.GetGameData());
        var away = DataFolder + ".away";
        Directory.Move(DataFolder, away);
        try
        {
            data.GetGameData().playerResource.gold = 6_000;
            data.SaveFromGameDataIO(data.GetGameData());
            data.GetGameData().playerResource.gold = 7_000;
            data.SaveFromGameDataIO(data.GetGameData());
            Assert.False(Directory.Exists(DataFolder), "A folder was made anew where the data folder had been.");
            Assert.Equal([DataManager.DataFolderGoneTerm, DataManager.SaveFailedTerm], troubles);
        }
        finally
        {
            if (Directory.Exists(DataFolder))
                Directory.Delete(DataFolder, recursive: true);
            Directory.Move(away, DataFolder);
        }
        Assert.Equal(5_000, SaveFile.Read(SaveFile.Path).playerResource.gold);

        // The save is owed, and tried again now and then.
        Seconds(11f);
        Assert.Equal(7_000, SaveFile.Read(SaveFile.Path).playerResource.gold);
        Assert.Equal(7_000, StartGame().GetGameData().playerResource.gold);
    }

    [Fact]
    public void ASaveTheDiskFailsToReadAtTheStartIsNeitherSetAsideNorWrittenOver()
    {
        var first = StartGame();
        first.GetGameData().playerResource.gold = 120;
        first.SaveFromGameDataIO(first.GetGameData());
        var saved = File.ReadAllBytes(SaveFile.Path);

        using (SafeFile.FailWith(new FailingDisk((operation, path) => operation is FileOperation.Read && path == SaveFile.Path)))
        {
            var unread = StartGame();
            Assert.Equal([DataManager.SaveUnreadableTerm], troubles);
            unread.GetGameData().playerResource.gold = 5;
            unread.SaveFromGameDataIO(unread.GetGameData());
            unread.Node.Destroy();
            Frames();
            Node.Create("Next scene's data").Add(new DataManager { showTrouble = troubles.Add }).SaveFromGameDataIO(unread.GetGameData());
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
        data.SaveFromGameDataIO(data.GetGameData());
        data.Node.Destroy();
        Frames();

        var failing = new FailingDisk((operation, path) => operation is FileOperation.Read && path == SaveFile.Path);
        using (SafeFile.FailWith(failing))
            Assert.Equal(120, Node.Create("Next scene's data").Add(new DataManager { showTrouble = troubles.Add }).GetGameData().playerResource.gold);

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
            lobby.SaveFromGameDataIO(lobby.GetGameData());
            Seconds(30);
        }
        Assert.Equal([DataManager.SaveFailedTerm], troubles);
        Assert.NotEqual(1_000, SaveFile.Read(SaveFile.Path).playerResource.gold);

        Seconds(15);
        Assert.Equal(1_000, SaveFile.Read(SaveFile.Path).playerResource.gold);
        Assert.Equal([DataManager.SaveFailedTerm], troubles);
    }

    [Fact]
    public void AFileOfSomeOtherTypeIsRefused()
    {
        using (var stream = File.Create(SaveFile.Path))
            new BinaryFormatter().Serialize(stream, new PlayerResource());
        Assert.Throws<InvalidDataException>(() => SaveFile.Read(SaveFile.Path));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("""{"planetsInfo":[null],"ShipTeamTab":[{}],"quickSlotTab":[{}]}""")]
    [InlineData("""{"planetsInfo":[{"stages":[{}]}],"ShipTeamTab":[{}],"quickSlotTab":null}""")]
    public void JsonWithoutAPlayableGameGivesNoRecord(string json) => Assert.Null(RecordJson.ReadSavedGame(json));

    private DataManager StartGame()
    {
        Restart();
        Log.ConsoleLevel = LogLevel.Exception;
        GameContent.Register();
        return Node.Create("Data").Add(new DataManager { showTrouble = troubles.Add });
    }
}
