namespace Brastell.Game.Tests;

public sealed class DamagedFileTests
{
    [Theory]
    [InlineData("")]
    [InlineData("{\"enemySkyUnit\":{\"prefabs\":[\"Nowhere\"]}}")]
    public void ADamagedStageIsMadeAgainForTheSamePlanetAndStage(string damage)
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby });
        game.EnterLobby();
        ProgressKeys.MoveTo(9);
        QV_StageMakerMgr.Required.MakeStage(1, 2, "Vostrand");
        var sound = StageFile.LoadCurrent();
        File.WriteAllText(App.DataPath(StageFile.NameOf(2) + ".json"), damage);

        var remade = StageFile.LoadCurrent();
        Assert.Equal(sound.skyUnitGen.timeW.Count, remade.skyUnitGen.timeW.Count);
        Assert.Equal(sound.enemyLandUnit.prefabs, remade.enemyLandUnit.prefabs);
        StageFile.Parse(File.ReadAllText(App.DataPath(StageFile.NameOf(2) + ".json")));
    }

    [Fact]
    public void AStageThatTheDiskFailsToReadOnceIsTheStageTheBattleAlreadyMet()
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby });
        game.EnterLobby();
        ProgressKeys.MoveTo(9);
        QV_StageMakerMgr.Required.MakeStage(1, 2, "Vostrand");
        var path = App.DataPath(StageFile.NameOf(2) + ".json");
        var written = File.ReadAllText(path);
        var pools = StageFile.LoadCurrent();

        var reads = 0;
        StageFile controller;
        using (SafeFile.FailWith(new FailingDisk((operation, file) => operation == FileOperation.Read && file == path && ++reads == 1)))
            controller = StageFile.LoadCurrent();

        Assert.Equal(System.Text.Json.JsonSerializer.Serialize(pools), System.Text.Json.JsonSerializer.Serialize(controller));
        Assert.Equal(written, File.ReadAllText(path));
    }

    [Fact]
    public void AStageWithMoreGatesThanWavesIsRefused()
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby });
        game.EnterLobby();
        ProgressKeys.MoveTo(9);
        QV_StageMakerMgr.Required.MakeStage(1, 2, "Vostrand");
        var json = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(App.DataPath(StageFile.NameOf(2) + ".json")))!;
        var sites = json["landUnitGen"]!;
        StageFile.Parse(json.ToJsonString());
        for (var i = 0; i <= QV_GameController.MaxWaves; i++)
        {
            sites["landUnitType"]!.AsArray().Add(LandUnitInfo.Gate);
            sites["landUnitPosX"]!.AsArray().Add(10f);
            sites["landUnitPosY"]!.AsArray().Add(20f + i);
        }

        var refusal = Assert.Throws<InvalidDataException>(() => StageFile.Parse(json.ToJsonString()));
        Assert.Contains("gates", refusal.Message);
    }

    [Theory]
    [InlineData("enemySkyUnit", "abilitiesParam", "HP", "0")]
    [InlineData("enemySkyUnit", "abilitiesParam", "HP", "lots")]
    [InlineData("enemySkyUnit", "abilitiesParam", "DAMAGE", "-5")]
    [InlineData("enemySkyUnit", "abilitiesParam", "SPEED", "NaN")]
    [InlineData("enemySkyUnit", "weaponsParam", "DM", "0")]
    [InlineData("enemySkyUnit", "weaponsParam", "SP", "fast")]
    [InlineData("enemySkyUnit", "weaponsParam", "BN", "many")]
    [InlineData("skyUnitGen", "unitsNum", null, "0")]
    [InlineData("skyUnitGen", "moveSpeed", null, "0")]
    [InlineData("enemySkyUnit", "unitMax", null, "0")]
    [InlineData("enemyLandUnit", "abilitiesParam", "HP", "0")]
    [InlineData("enemyLandUnit", "weaponsParam", "DM", "x")]
    public void ALastBossThatCannotBeBeatenIsRefusedAndMadeAgain(string section, string column, string? key, string value)
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby });
        game.EnterLobby();
        ProgressKeys.MoveTo(9);
        QV_StageMakerMgr.Required.MakeStage(1, 2, "Vostrand");
        var path = App.DataPath(StageFile.NameOf(2) + ".json");
        var json = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(path))!;
        var cells = json[section]![column]!.AsArray();
        var at = section == "enemyLandUnit" ? 0 : json["skyUnitGen"]!["isLastBoss"]!.AsArray().Select(flag => flag!.GetValue<int>()).ToList().IndexOf(1);
        cells[at] = key is null ? System.Text.Json.Nodes.JsonNode.Parse(value) : WithValue(cells[at]!.GetValue<string>(), key, value);
        File.WriteAllText(path, json.ToJsonString());

        var refusal = Assert.Throws<InvalidDataException>(() => StageFile.Parse(File.ReadAllText(path)));
        Assert.Contains("impossible", refusal.Message);
        StageFile.LoadCurrent();
        StageFile.Parse(File.ReadAllText(path));
    }

    [Fact]
    public void ALastBossWhoseBulletsTheStrongestPlayersLevelHasSlowedPastAStandstillIsStillAStage()
    {
        Assert.True(new DifficultyLevel(126, 2).GetBulletSpeed(UnitKind.LastBoss) < 0f, "The last boss's bullets no longer slow with the level.");
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby });
        game.EnterLobby();
        ProgressKeys.MoveTo(9);
        QV_StageMakerMgr.Required.MakeStage(1, 2, "Vostrand");
        var path = App.DataPath(StageFile.NameOf(2) + ".json");
        var json = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(path))!;
        var spawns = json["skyUnitGen"]!;
        var bossSpawn = spawns["isLastBoss"]!.AsArray().Select(flag => flag!.GetValue<int>()).ToList().IndexOf(1);
        var boss = spawns["poolType"]![bossSpawn]!.GetValue<int>();
        var weapons = json["enemySkyUnit"]!["weaponsParam"]!.AsArray();
        weapons[boss] = WithValue(weapons[boss]!.GetValue<string>(), "SP", "-0.6000004");

        StageFile.Parse(json.ToJsonString());
    }

    /// <summary>Sets a key in every group of a text such as "AT=1/DM=125/SP=8;AT=2/DM=125/SP=8".</summary>
    private static string WithValue(string text, string key, string value)
    {
        Assert.Contains(key + "=", text);
        return System.Text.RegularExpressions.Regex.Replace(text, $@"(?<=(^|[/;]){key}=)[^/;]*", value);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"playerUnit\":5}")]
    public void ADamagedPlayerFileIsMadeAfreshAtTheNextLaunch(string damage)
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby });
        game.EnterLobby();
        var path = App.DataPath("player.json");
        File.WriteAllText(path, damage);

        QV_StageMakerMgr.Required.PlayerLevelAdjustToJson();
        var unit = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(path))!["playerUnit"]!;
        Assert.True(unit["abilities"]!["HP"]!.GetValue<int>() > 0, "The fresh player file gives the ship no HP.");
    }

    [Fact]
    public void ASaveWithFewerShipsLetsTheHangarReachEveryShip()
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby });
        game.EnterLobby();
        game.EditRecord(record => record.ShipTeamTab.RemoveRange(2, record.ShipTeamTab.Count - 2));
        game.Restart(crash: true);
        game.EnterLobby();
        for (var press = 0; press < 3; press++)
        {
            game.Press("Next ship");
            game.Seconds(1f);
        }
        Assert.Equal(3, ProgressKeys.CurrentShip);

        game.Restart(crash: true);
        game.EnterLobby();
        game.Seconds(1f);
        Assert.Equal("Locked", QV_PlayerSelect.Required.levelText.Text);
    }

    /// <summary>
    /// A preference file from before the check was kept is taken as it stands, and a player can write any number into it. The ship
    /// must name one of the game's ships; one that names none is the first, the preference's default: it is on the mount, in the panel
    /// and the record, and it is the ship that flies.
    /// </summary>
    [Theory]
    [InlineData(99)]
    [InlineData(-1)]
    [InlineData(12)]
    public void AShipPreferenceThatNamesNoShipIsTheFirstShip(int ship)
    {
        using var game = new GameDriver(new() { Scene = SceneNames.StartUp, Offline = true });
        game.EnterLobby();
        game.Seconds(1f);
        var firstShip = QV_PlayerSelect.Required.GetPlayerT().Name;
        WriteOldPreferences(game, ProgressKeys.Ship, ship);

        game.Restart(crash: true);
        game.EnterLobby();
        game.Seconds(2f);
        var hangar = QV_PlayerSelect.Required;
        Assert.Equal(firstShip, Assert.Single(hangar.playerPT.Children).Name);
        Assert.Equal("1) Star Fighter", hangar.flightName.Text);
        Assert.Equal((0, 0), (hangar.playerShipID, DataManager.Required.GetGameData().playerResource.playershipID));
        game.Press("Next ship");
        game.WaitUntil(() => hangar.playerShipID == 1);

        game.Press("Previous ship");
        game.WaitUntil(() => hangar.playerShipID == 0);
        game.Seconds(1f);
        game.OpenStageMap();
        game.LaunchFromMap();
        Assert.Equal(0, QV_PoolMgr.Required.playerShipID);
        game.Fly(new Pilot(), seconds: 3f);
    }

    /// <summary>
    /// The place, too, must name one of the game's planets and stages. One that names none is read as its default, the first planet
    /// or the first stage, and the highest open stage is the record's. A locked planet or a closed stage is a place, but not one
    /// to fly: it gives way as when a planet is chosen, to the first planet, or to the planet's first stage. The lobby, the map,
    /// the briefing and the battle all agree.
    /// </summary>
    [Theory]
    [InlineData(ProgressKeys.Stage, 5, 1, 1)]
    [InlineData(ProgressKeys.Planet, 3, 0, 2)]
    [InlineData(ProgressKeys.Stage, 0, 1, 1)]
    [InlineData(ProgressKeys.Stage, -1, 1, 1)]
    [InlineData(ProgressKeys.Stage, 8, 1, 1)]
    [InlineData(ProgressKeys.Stage, int.MinValue, 1, 1)]
    [InlineData(ProgressKeys.Planet, -1, 0, 2)]
    [InlineData(ProgressKeys.Planet, 12, 0, 2)]
    [InlineData(ProgressKeys.Planet, int.MaxValue, 0, 2)]
    [InlineData(ProgressKeys.OpenStageMax, int.MinValue, 1, 2)]
    [InlineData(ProgressKeys.OpenStageMax, -8, 1, 2)]
    [InlineData(ProgressKeys.OpenStageMax, 84, 1, 2)]
    public void APlacePreferenceThatNamesNoOpenPlaceGivesWayToTheFirst(string key, int damaged, int planet, int stage)
    {
        using var game = new GameDriver(new() { Scene = SceneNames.StartUp, Offline = true });
        game.EnterLobby();
        game.EditRecord(record => (record.playerResource.planetID, record.playerResource.stageLevel, record.playerResource.openStageMax) = (1, 2, 9));
        WriteOldPreferences(game, key, damaged);

        game.Restart(crash: true);
        game.EnterLobby();
        game.Seconds(2f);
        game.OpenStageMap();
        var page = QV_PlanetMakerMgr.Required;
        Assert.Equal(DataManager.Required.GetGameData().planetsInfo[planet].planetName, page.currPlanetsName);
        Assert.Equal((planet, stage), (ProgressKeys.CurrentPlanet, ProgressKeys.CurrentStage));
        Assert.Equal(stage - 1, page.currlvlID);
        Assert.Equal(9, Preferences.GetInt(ProgressKeys.OpenStageMax));
        game.Seconds(2f);

        var battle = game.LaunchFromMap();
        Assert.Equal((planet, stage), (battle._currPlanetID, battle._stageLevel));
        game.Fly(new Pilot(), seconds: 3f);
    }

    /// <summary>
    /// The record holds twelve planets, but the game's stages end with the seventh planet's last. A save or a cloud copy that opens
    /// more, as only a damaged or hand-edited one can, opens no further: the planets after the seventh stay locked, and a place
    /// on one gives way to the first planet.
    /// </summary>
    [Theory]
    [InlineData(60, 7, 5)]
    [InlineData(84, 8, 3)]
    [InlineData(50, 9, 1)]
    public void ARecordThatOpensStagesPastTheLastOpensNoPlanetWithoutStages(int open, int planet, int stage)
    {
        using var game = new GameDriver(new() { Scene = SceneNames.StartUp, Offline = true });
        game.EnterLobby();
        game.EditRecord(record => (record.playerResource.planetID, record.playerResource.stageLevel, record.playerResource.openStageMax) = (planet, stage, open));

        game.Restart(crash: true);
        game.EnterLobby();
        game.Seconds(2f);
        Assert.Equal((ProgressKeys.LastStage, ProgressKeys.LastStage), (ProgressKeys.HighestOpenStage, DataManager.Required.GetGameData().playerResource.openStageMax));
        Assert.Equal(6, QV_GeneratorUi.LastOpenPlanet);
        Assert.Equal((0, stage), (ProgressKeys.CurrentPlanet, ProgressKeys.CurrentStage));
        game.OpenStageMap();

        var battle = game.LaunchFromMap();
        Assert.Equal((0, stage, stage), (battle._currPlanetID, battle._stageLevel, battle._contStageLevel));
        game.Fly(new Pilot(), seconds: 3f);
    }

    /// <summary>
    /// A save from outside may hold fewer planets, or fewer stages on a planet, than the game. It gets the rest, never played, so
    /// that the map, the briefing and the battle all find the place that the preferences name; stages that it did not hold are
    /// not opened by it.
    /// </summary>
    [Theory]
    [InlineData("the first planet with three stages", 9, 0, 5, 9, 0, 5)]
    [InlineData("one planet of ten stages", 10, 1, 3, 10, 1, 3)]
    [InlineData("two planets, the second with three stages", 14, 1, 6, 10, 1, 1)]
    public void ASaveWithFewerPlanetsOrStagesIsPlayedWhereThePreferencesSay(
        string shape, int open, int planet, int stage, int openAfter, int planetAfter, int stageAfter)
    {
        using var game = new GameDriver(new() { Scene = SceneNames.StartUp, Offline = true });
        game.EnterLobby();
        game.EditRecord(record =>
        {
            (record.playerResource.planetID, record.playerResource.stageLevel, record.playerResource.openStageMax) = (planet, stage, open);
            var planets = record.planetsInfo;
            switch (shape)
            {
                case "the first planet with three stages":
                    Cut(planets[0].stages, 3);
                    break;
                case "one planet of ten stages":
                    Cut(planets, 1);
                    planets[0].stages.AddRange([new(), new(), new()]);
                    break;
                default:
                    Cut(planets, 2);
                    Cut(planets[1].stages, 3);
                    break;
            }
        });

        game.Restart(crash: true);
        game.EnterLobby();
        game.Seconds(2f);
        Assert.Equal(openAfter, ProgressKeys.HighestOpenStage);
        Assert.Equal((planetAfter, stageAfter), (ProgressKeys.CurrentPlanet, ProgressKeys.CurrentStage));
        game.OpenStageMap();
        var page = QV_PlanetMakerMgr.Required;
        Assert.Equal(Enumerable.Range(planetAfter * ProgressKeys.StagesPerPlanet + 1, ProgressKeys.StagesPerPlanet), page.levelSel.levels.Select(level => level.stageContNum));
        Assert.Equal(stageAfter - 1, page.currlvlID);

        var battle = game.LaunchFromMap();
        Assert.Equal((planetAfter, stageAfter), (battle._currPlanetID, battle._stageLevel));
        game.Fly(new Pilot(), seconds: 3f);

        static void Cut<T>(List<T> list, int keep) => list.RemoveRange(keep, list.Count - keep);
    }

    /// <summary>
    /// The stage that a result retries is written as every battle starts. A start straight into the retry loader, as a developer
    /// can make, reads whatever the preferences hold: one that names none of the game's stages is the first.
    /// </summary>
    [Theory]
    [InlineData(999)]
    [InlineData(60)]
    [InlineData(-5)]
    public void AStageToRetryThatNamesNoStageIsTheFirst(int damaged)
    {
        using var game = new GameDriver(new() { Scene = SceneNames.StartUp, Offline = true });
        game.EnterLobby();
        Preferences.SetInt(StageKeys.RetryOrNext, 0);
        WriteOldPreferences(game, StageKeys.RetryContinuousStage, damaged);

        game.Restart(new() { Scene = SceneNames.RetryOrNext, Offline = true }, crash: true);
        game.WaitUntil(() => QV_GameController.instance?.playerT is not null);
        var battle = QV_GameController.Required;
        Assert.Equal((0, 1, 1), (battle._currPlanetID, battle._stageLevel, battle._contStageLevel));
        Assert.Equal((0, 1), (Preferences.GetInt(ProgressKeys.Planet), Preferences.GetInt(ProgressKeys.Stage)));
        game.Fly(new Pilot(), seconds: 2f);
    }

    /// <summary>As a file from before the check was kept, which is taken as it stands, holding <paramref name="value"/>.</summary>
    private static void WriteOldPreferences(GameDriver game, string key, int value)
    {
        Preferences.Flush();
        // In place, as a game that quits puts them: a journal left by a crash would bring back the newer.
        SafeFile.Settle();
        var path = Path.Join(game.DataFolder, "preferences.json");
        var old = Mutation.Unchecked(File.ReadAllText(path), new Dictionary<string, int> { [key] = value });
        File.WriteAllText(path, old);
        File.WriteAllText(path + ".spare", old);
    }

    /// <summary>A seeded sample; <c>scripts/playtest files --rounds 10000</c> tries many more.</summary>
    [Fact]
    public void DamagedFilesOfEveryKindLoadOrAreRefusedAndCostNoGoodFile()
    {
        using var trials = new FileTrials();
        foreach (var kind in Enum.GetValues<FileKind>())
        {
            var figures = trials.Run(kind, rounds: 150, seed: 11);
            Assert.True(figures.Failures == 0, $"{kind}: {string.Join("\n", figures.Faults)}");
            Assert.True(figures.Refused > 0, $"{kind}: nothing was damaged enough to be refused");
        }
    }

    /// <summary>A start that sets the save aside must say so where the player can read it: a notice that stays hidden is a fault.</summary>
    [Fact]
    public void ASaveSetAsideWithNoMessageOnTheScreenIsAFault()
    {
        using var trials = new FileTrials { Launched = () => Scenes.SceneLoaded += _ => Scenes.Find("Save notice")?.Active = false };
        var figures = trials.Run(FileKind.Save, rounds: 12, seed: 11);
        Assert.Contains(figures.Faults, fault => fault.Contains("the player was not told"));
    }
}
