/*
 * Plays the lobby through a GameDriver to check which planets and stages can be chosen, what a
 * launch costs and writes, how bolts come back with time, and what the galaxy and pilot screens
 * show. The constructor enters the lobby before each test and Dispose ends the game, so each test,
 * and each row of a theory, has its own driver. Tests change the live record through Record; where
 * the map has to follow, they store the progress keys and update the planets before opening it.
 */
namespace Brastell.Game.Tests;

public sealed class StageMapTests : IDisposable
{
    private readonly GameDriver game = new(new() { Scene = SceneNames.Lobby });

    public StageMapTests() => game.EnterLobby();

    private static GameDataIO Record => DataManager.Required.GetGameData();

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyOpenPlanetsAndStagesCanBeChosenAndTheChosenOneIsLaunched()
    {
        // 9 is the running number of the second stage on planet 1, as the launch below shows, so
        // stage 3 there and planet 2 are still closed.
        Record.playerResource.openStageMax = 9;
        Record.planetsInfo[1].stages[1].starNum = "L1=2;L2=-1;L3=-1";
        ProgressKeys.Store(Record.playerResource);
        QV_PlanetMakerMgr.Required.OnUpdateAllPlanets();
        game.OpenStageMap();
        game.TapStage(5);
        game.Press("Galaxy");
        game.PressSlot(1);
        // No point to press means that the slot of the closed planet 2 takes no tap. Stage 5,
        // tapped on the first planet, must not be carried over to planet 1 either.
        Assert.Null(GameDriver.PressPoint(Scenes.Require("slot_0_2").RequireChild("Button")));
        Assert.Equal(1, ProgressKeys.CurrentPlanet);
        Assert.Equal(1, ProgressKeys.CurrentStage);
        game.Tap(Key.Escape);

        game.TapStage(2);
        // The tap on closed stage 3 only brings up the notice. The choice stays on stage 2, which
        // is what the launch below must use.
        game.TapStage(3);
        Assert.True(GameDriver.Shows(QV_LevelSelection.ClosedStageTerm), "The map does not say the stage is closed.");
        game.Press("확인");
        // Read before the launch, so that the fall from 5 bolts to 4 shows its price of one bolt.
        var (name, bolts) = (Record.planetsInfo[1].planetName, Record.playerResource.bolt);

        game.LaunchFromMap();
        Assert.Equal(9, ProgressKeys.CurrentContinuousStage);
        // The 2 comes from L1=2, given to this stage above.
        Assert.Equal(2, Preferences.GetInt("stageStars"));
        Assert.Equal($"{name}-2", Preferences.GetString(StageKeys.PlanetName));
        Assert.Equal(5, bolts);
        Assert.Equal(4, Record.playerResource.bolt);
    }

    /// <summary>
    /// Each row blocks one of the files that a launch writes. The failure must be told, cost no
    /// bolt and load no battle.
    /// </summary>
    [Theory]
    [InlineData("stage1.json")]
    [InlineData("player.json")]
    public void ALaunchThatCannotWriteItsFilesSaysSoAndLeavesTheLobbyAsItWas(string blocked)
    {
        game.OpenStageMap();
        game.TapStage(1);
        game.Press("Go");
        game.Press("Choose buffs");
        var bolts = Record.playerResource.bolt;
        // The disk fails only inside this block, so the launch at the end runs on a working one.
        using (SafeFile.FailWith(FailingDisk.Named(blocked)))
        {
            game.Press("Launch");
            game.WaitUntil(() => GameDriver.Shows(StageLaunch.FailedTerm), seconds: 15f);
        }
        game.Press("확인");
        Assert.Equal(bolts, Record.playerResource.bolt);
        Assert.Null(Scenes.Named(SceneNames.Battle));

        // The same stage is launched again through the same screens, so a failed launch that left
        // the map or a dialog stuck would show here.
        game.OpenStageMap();
        game.TapStage(1);
        game.LaunchFromMap();
    }

    [Fact]
    public void ThePlanetArrowsStepOnlyBetweenOpenPlanets()
    {
        Record.playerResource.openStageMax = 9; // Planets 0 and 1 are open.
        ProgressKeys.Store(Record.playerResource);
        QV_PlanetMakerMgr.Required.OnUpdateAllPlanets();
        game.OpenStageMap();
        Assert.False(GameDriver.CanPress("Previous planet"), "The first planet can step back.");
        Assert.True(GameDriver.CanPress("Next planet"), "The first planet cannot step on to the open next one.");

        game.Press("Next planet");
        Assert.Equal(1, ProgressKeys.CurrentPlanet);
        Assert.Equal(Record.planetsInfo[1].planetName, QV_PlanetMakerMgr.Required.currPlanetsName);
        Assert.True(GameDriver.CanPress("Previous planet"), "The last open planet cannot step back.");
        Assert.False(GameDriver.CanPress("Next planet"), "The last open planet can step on to a closed one.");
        // Called directly, because the button can no longer be pressed: the handler itself has to
        // refuse the step.
        QV_PlanetMakerMgr.Required.OnButtonRightPlanets(); // A locked planet stays out of reach.
        Assert.Equal(1, ProgressKeys.CurrentPlanet);

        game.Press("Previous planet");
        QV_PlanetMakerMgr.Required.OnButtonLeftPlanets(); // And so does the space before the first.
        Assert.Equal(0, ProgressKeys.CurrentPlanet);
        Assert.Equal(Record.planetsInfo[0].planetName, QV_PlanetMakerMgr.Required.currPlanetsName);
    }

    /// <summary>
    /// A bolt takes a minute, so 150 seconds earn two and leave 30 seconds on the countdown. 2
    /// becomes 4; 4 stops at the limit of 5; 7, already above the limit, is neither raised nor cut.
    /// </summary>
    [Theory]
    [InlineData(2, 4)]
    [InlineData(4, 5)]
    [InlineData(7, 7)]
    public void MinutesAwayEarnBoltsThatSurviveARedrawAndARestart(int held, int expected)
    {
        var timer = QV_BoltMgr.Required;
        // Brings the timer up to now, so that only the 150 seconds skipped below count.
        timer.CheckBoltTime();
        Record.playerResource.bolt = held;
        DataManager.Required.SaveFromGameDataIO(Record);
        game.Clock.Skip(TimeSpan.FromSeconds(150));
        timer.CheckBoltTime();
        // A redraw from the record must not bring back the number held before the wait.
        QV_MainMenuCTRL.Required.UpdtatePlayerResource();
        Assert.Equal($"{expected}", timer.textBolt!.Text);
        Assert.Equal("00:30", timer.textProcessTime!.Text);
        Assert.Equal(expected, DataManager.Required.Load()!.playerResource.bolt);
    }

    /// <summary>Whatever the clock did to the time of the last bolt, the countdown runs on from now and the bolts come back.</summary>
    [Theory]
    [InlineData("clock put back an hour")]
    [InlineData("clock a year ahead, then right")]
    [InlineData("time kept past 2038")]
    [InlineData("time kept as text")]
    public void ABoltTimeThatLiesAheadOrCannotBeReadCountsFromNow(string what)
    {
        const string key = "BeforeBoltAddedTime";
        var timer = QV_BoltMgr.Required;
        timer.CheckBoltTime();
        switch (what)
        {
            case "clock put back an hour":
                game.Clock.Skip(TimeSpan.FromHours(-1));
                break;
            // The check made a year ahead moves the kept time there, so it lies in the future once
            // the clock is right again.
            case "clock a year ahead, then right":
                game.Clock.Skip(TimeSpan.FromDays(365));
                timer.CheckBoltTime();
                game.Clock.Skip(TimeSpan.FromDays(-365));
                break;
            case "time kept past 2038":
                // The seconds for 2040, 2,222,121,600, exceed the largest int, 2,147,483,647, and
                // wrap round to a negative number.
                Preferences.SetInt(key, unchecked((int)new DateTimeOffset(2040, 6, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds()));
                break;
            default:
                Preferences.SetString(key, "yesterday");
                break;
        }
        // Set after the clock was moved, so that bolts earned by the jump itself do not count.
        // From 2, the 150 seconds below give 4 with 30 seconds left.
        Record.playerResource.bolt = 2;
        DataManager.Required.SaveFromGameDataIO(Record);
        timer.CheckBoltTime();
        Assert.Equal("01:00", timer.textProcessTime!.Text);
        game.Clock.Skip(TimeSpan.FromSeconds(150));
        timer.CheckBoltTime();
        Assert.Equal(("4", "00:30"), (timer.textBolt!.Text, timer.textProcessTime!.Text));
    }

    [Fact]
    public void TheGalaxyIsTheSameAtTheNextVisitAndItsPlanetsDiffer()
    {
        var first = Planets();
        // Loading the scene again builds the planets afresh, so equal lists mean that their looks
        // do not change from visit to visit.
        Scenes.Load(SceneNames.Lobby);
        game.Frames(3);
        Assert.Equal(first, Planets());
        Assert.Equal(7, first.Select(planet => planet.Air).Distinct().Count());
        Assert.All(first, planet => Assert.NotEmpty(planet.Name));

        static List<(string Name, Color Air)> Planets() =>
        [
            .. Scenes.FindComponent<QV_GeneratorUi>()!.m_ScrollPannel.Node.Children.Take(7).Select(slot =>
                (slot.Require<ChoiceSlot>().title.Text, slot.GetInChildren<PlanetBody>(true)!.surface.SharedMaterial.GetColor("AtmColor"))),
        ];
    }

    [Fact]
    public void AProgressResetIsSaved()
    {
        Record.playerResource.gold = 500;
        // Opening everything first gives the reset something to undo. The checks read the save
        // through Load, since the live record alone would not prove that it was written.
        QV_PlanetMakerMgr.Required.StageAllOpen();
        QV_PlanetMakerMgr.Required.ResetCurrentPlanetStar();
        var saved = DataManager.Required.Load()!;
        Assert.Equal(0, saved.playerResource.gold);
        Assert.Equal(1, saved.playerResource.openStageMax);
        Assert.Equal(StageInfo.NormalModeOnly, saved.planetsInfo[0].stages[0].currMode);
    }

    [Fact]
    public void ASlotShowsItsOwnPilotThoughAnEarlierOneIsMissing()
    {
        Record.pilotTab.RemoveAll(pilot => pilot.Id == 21002);
        game.Press("Pilots");
        game.Seconds(2f);
        game.PressSlot(1);
        game.Seconds(1f);
        // PilotID keeps the slot's position and PilotPID the pilot's own Id. With 21002 removed,
        // position 1 must give 21003, and only that pilot's model may be active.
        Assert.Equal(1, Preferences.GetInt("PilotID"));
        Assert.Equal(21003, Preferences.GetInt("PilotPID"));
        Assert.Equal("Bron", Assert.Single(QV_CharMgr.Required.m_vrm.characters, pilot => pilot.Active).Name);
    }
}
