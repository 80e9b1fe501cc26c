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
        Assert.True(unit["abilities"]!["HP"]!.GetValue<int>() > 0);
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
