/*
 * Brings stages to their end and checks what follows: results, payment, retries, buffs, continues,
 * the pause menu and what survives a crash. A test launches a stage through GameDriver, flies it
 * or forces its outcome with SetStageComplete or ShootDown, and then goes on by pressing buttons
 * by name. TakeReward has to come before the buttons that lead on from the results. Restart with
 * crash: true ends the game without an orderly exit, so what is read afterwards must already have
 * been saved.
 */
using Brastell.Device;
using Brastell.Playtest;

namespace Brastell.Game.Tests;

public sealed class EndingTests : IDisposable
{
    private readonly GameDriver game = new();

    /// <summary>
    /// Looked up on each use and not kept in a field, because a restart loads the record anew and a
    /// kept one would show the state before it.
    /// </summary>
    private static GameDataIO Record => DataManager.Required.GetGameData();

    private static PlayerResource Owned => Record.playerResource;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWonStagePaysLeadsToTheNextAndSurvivesACrash()
    {
        // The first visit to the lobby hands out gifts, so it is made before the balances are set
        // to zero. The sums checked at the end are then the stage's pay alone.
        game.EnterLobby();
        var stage = game.LaunchStage(1, prepare: _ =>
        {
            Owned.crystal = 0;
            Owned.gold = 0;
        }); // Without the first visit's gifts.
        var flight = new Sortie(game, stage).Fly();
        Assert.Equal(Outcome.Victory, flight.Outcome);
        var ring = Scenes.FindComponents<StatisticsScreen>().Single().pieChart.titleStepper;
        Assert.Equal(stage.Fx_Enemys.score, (int)ring.finalValue);
        game.TakeReward();
        // The figures are read while the results are still there, since the next button leaves
        // them.
        var (gold, stars) = (stage.Fx_Golds.score, stage.Fx_Stars.score);
        game.Press("Next stage");
        var next = game.FlyAgain();
        Assert.Equal(2, next._contStageLevel);
        // The seed is the planet's name followed by the stage number, so the second stage ends in
        // 2.
        Assert.Equal(Record.planetsInfo[0].planetName + "2", Preferences.GetString(StageKeys.TerrainSeed));

        // From here on the values come from the saved record, so each check also proves that it
        // was written in time.
        game.Restart(crash: true);
        game.EnterLobby();
        var first = Record.planetsInfo[0].stages[0];
        Assert.True(gold > 0, "The won stage paid no gold.");
        Assert.Equal(10, Owned.crystal);
        Assert.Equal(gold, Owned.gold);
        Assert.Equal(stars, Owned.star);
        Assert.Equal(2, Owned.openStageMax);
        Assert.Equal("CURR=0;MAX=1;V1=1", first.currMode);
        // Stars are kept per mode. The win fills the first entry, and the modes not yet flown stay
        // at -1.
        Assert.Equal($"L1={flight.Stars};L2=-1;L3=-1", first.starNum);
        Assert.Equal($"{flight.Score}", first.score);
    }

    [Fact]
    public void ARetryKeepsTheBestStarsAndGetsANewStageFileOnlyInAnotherMode()
    {
        var stage = game.LaunchStage(7);
        var (path, normal) = (App.DataPath("stage7.json"), File.ReadAllText(App.DataPath("stage7.json")));
        // Twice the top score makes certain of all three stars, which the poorer win further down
        // must not lower.
        stage.AddScore(stage.scoreMax * 2, 0, isSpecialBoss: false);
        stage.SetStageComplete();
        game.TakeReward();
        // Planets count from 0 and stages from 1. Stage 7 is the last of the first planet, so
        // stage 8 is stage 1 of planet 1.
        Assert.Equal(1, ProgressKeys.CurrentPlanet);
        Assert.Equal(1, ProgressKeys.CurrentStage);
        Assert.Equal(8, Owned.openStageMax);

        // The second win adds no score and stays in the same mode. The file must stay the same to
        // the letter, the three stars must hold, and the crystals must remain at 10, because a
        // repeated win pays none.
        game.Press("Retry");
        game.FlyAgain().SetStageComplete();
        game.TakeReward();
        Assert.Equal(normal, File.ReadAllText(path));
        Assert.Equal(3, StageProgress.Of(7).StarsIn(0));
        Assert.Equal(10, Owned.crystal);

        game.Press("Retry");
        game.Press("Hard");
        Assert.False(GameDriver.CanPress("Very Hard"), "A harder mode can be chosen before it is open.");
        // Another mode needs other units, so this launch does write the stage file again, though
        // the stage number stays 7.
        stage = game.FlyAgain();
        Assert.Equal(7, stage._contStageLevel);
        Assert.Equal(1, stage.stageDifficultyMode);
        Assert.NotEqual(normal, File.ReadAllText(path));
    }

    /// <summary>
    /// Both ways on from the results are covered: the next stage needs a file of its own, and a
    /// retry in Hard has to replace the present one.
    /// </summary>
    [Theory]
    [InlineData("Next stage", null, "stage2.json")]
    [InlineData("Retry", "Hard", "stage1.json")]
    public void ALaunchFromTheResultsThatCannotWriteItsStageSpendsNothingAndOpensTheLobbyWithTheNotice(string button, string? mode, string file)
    {
        game.EnterLobby();
        game.LaunchStage(1, prepare: _ => Owned.gold = 1000).SetStageComplete();
        game.TakeReward();
        game.Press(button);
        if (mode is not null)
            game.Press(mode);
        game.Press("Choose buffs");
        // Taken before the purchase, this is the sum that must be back after the failed launch.
        var gold = Owned.gold;
        game.Press("Buy BuffAttack");
        Assert.True(Owned.gold < gold, "The bought buff cost no gold.");

        var disk = FailingDisk.Named(file);
        // The disk fails only inside this block, so the launch at the end of the test can write
        // its stage and begin.
        using (SafeFile.FailWith(disk))
        {
            game.Press("Launch");
            game.WaitUntil(() => GameDriver.Shows(StageLaunch.FailedTerm), seconds: 15f);
            Assert.True(disk.Refused > 0, "The launch never tried to write its stage.");
        }
        game.Press("확인");
        Assert.Null(Scenes.Named(SceneNames.Battle));

        game.OpenStageMap();
        game.Press("Go");
        game.Press("Choose buffs");
        // The refund is checked in memory and again in the record loaded from disk, since a refund
        // that was not saved would be lost with the game.
        Assert.Equal(gold, Owned.gold);
        Assert.Equal(gold, DataManager.Required.Load()!.playerResource.gold);
        game.Press("Launch");
        game.WaitUntil(() => QV_GameController.instance?.playerT is not null);
    }

    /// <summary>A retry in the same mode keeps its stage file. Damaged, it is made again, and the battle flies that one stage whole.</summary>
    [Fact]
    public void ARetryOnADamagedStageThatCannotBeWrittenAgainFliesTheRemadeStageWhole()
    {
        game.LaunchStage(1).SetStageComplete();
        game.TakeReward();
        // The text breaks off in the middle of a value, so it cannot be parsed and the stage has
        // to be made again.
        File.WriteAllText(App.DataPath("stage1.json"), "{\"enemySkyUnit\":");

        var disk = FailingDisk.Named("stage1.json");
        // Declared without a block, the fault lasts to the end of the test. The remade stage
        // therefore never reaches the disk and has to be held in memory.
        using var failing = SafeFile.FailWith(disk);
        game.Press("Retry");
        var stage = game.FlyAgain();
        Assert.True(disk.Refused > 0, "The damaged stage was never made again.");
        var remade = StageFile.LoadCurrent();
        var (sky, land) = (remade.skyUnitGen.unitsNum.Sum(), remade.landUnitGen.landUnitType.Count);
        Assert.True(sky > 0 && land > 0, "The remade stage has no units.");
        // Pools, ground placements and enemy totals must all come from the same remade stage. Had
        // any part made its own, the numbers could differ, and the last check asks for the very
        // same object.
        Assert.Equal(remade.enemySkyUnit.unitNum, QV_PoolMgr.Required.objEnemySkyUnit.Length);
        Assert.Equal(land, stage.landEnemyInfo.Count);
        Assert.Equal(sky + land, stage.FxI_EnemysTotal.Sum());
        Assert.Same(remade, StageFile.LoadCurrent());
    }

    [Fact]
    public void BuffsAreRefundedOnTheWayBackAndLastOneStage()
    {
        game.LaunchStage(1, prepare: record => record.playerResource.gold = 550).ShootDown();
        game.TakeReward();
        game.Press("Retry");
        // Of the 550 gold, 500 is spent. Two purchases raise the missiles from their usual 1 to 3,
        // and health is refused for want of gold.
        Buy("BuffMissiles", "BuffMissiles", "BuffAttack", "BuffHealth", "BuffSpeed");
        Assert.Equal(50, Owned.gold);
        Assert.Equal(3, Buff.Missiles.Value);
        Assert.Equal(0, Buff.Health.Value);
        Assert.True(GameDriver.Shows("Gold부족메시지"), "The shortage of gold is not shown.");
        // Leaving the briefing cancels the purchases, so the whole 500 returns.
        game.Tap(Key.Escape);
        game.Frames(2);
        Assert.Equal(550, Owned.gold);

        Buy("BuffSpeed", "BuffHealth");
        game.Press("Launch");
        // A finished stage has restart set. Asking for it to be false keeps the wait from ending
        // on the controller of the stage just lost.
        game.WaitUntil(() => QV_GameController.instance is { isStartGame: true, restart: false });
        Assert.Equal(450, Owned.gold);
        Assert.Equal(10, Buff.Health.Value);
        Assert.Equal(150, Buff.Speed.Value);
        QV_GameController.Required.ShootDown();
        game.AwaitResults();
        // Without the buffs health stands at 0 and speed at 100. The defeat uses them up just as a
        // win would, and opens no further stage.
        Assert.Equal(0, Buff.Health.Value);
        Assert.Equal(100, Buff.Speed.Value);
        Assert.Equal(1, Owned.openStageMax);

        void Buy(params string[] buffs)
        {
            game.Press("Choose buffs");
            foreach (var buff in buffs)
                game.Press($"Buy {buff}");
        }
    }

    [Fact]
    public void ABoughtBuffLastsUntilAStageIsFlownWithItOrItsGoldComesBack()
    {
        game.EnterLobby();
        game.EditRecord(record => record.playerResource.gold = 1000);
        OpenBuffs();
        game.Press("Buy BuffAttack");
        game.Press("Buy BuffMissiles");
        Assert.True(Owned.gold < 1000, "The bought buff cost no gold.");

        game.Restart(crash: true); // Gone before the launch: the next briefing gives the gold back.
        game.EnterLobby();
        OpenBuffs();
        Assert.Equal(1000, Owned.gold);
        Assert.Equal(0, Buff.Attack.Value);
        Assert.Equal(1, Buff.Missiles.Value);

        // The buff is bought again because the refund took it away. This time the gold is noted
        // after paying, as no refund is expected once the battle has begun.
        game.Press("Buy BuffAttack");
        var gold = Owned.gold;
        game.Press("Launch");
        game.WaitUntil(() => QV_GameController.instance?.playerT is not null);
        Assert.Equal(1.1f, QV_PlayerSkillMgr.Required.attackUpRate, 3);
        game.Restart(crash: true); // Gone during the flight: the buff has been flown with.
        game.EnterLobby();
        OpenBuffs();
        Assert.Equal(gold, Owned.gold);
        Assert.Equal(0, Buff.Attack.Value);

        void OpenBuffs()
        {
            game.OpenStageMap();
            game.Press("Go");
            game.Press("Choose buffs");
        }
    }

    /// <summary>
    /// The game ends while a launch's stage is loading, from the stage map or from a result: no battle was flown, so the next
    /// briefing gives the bought buffs' gold back.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.LoadStage)]
    [InlineData(SceneNames.RetryOrNext)]
    public void ABuffsGoldIsSpentOnlyOnceTheBattleHasBegun(string loader)
    {
        game.EnterLobby();
        // The two loading scenes are reached by different ways: one from the stage map, the other
        // from the results of a finished stage.
        if (loader == SceneNames.LoadStage)
        {
            game.EditRecord(record => record.playerResource.gold = 1000);
            game.OpenStageMap();
            game.Press("Go");
        }
        else
        {
            game.LaunchStage(1, prepare: _ => Owned.gold = 1000).SetStageComplete();
            game.TakeReward();
            game.Press("Retry");
        }
        game.Press("Choose buffs");
        var gold = Owned.gold;
        game.Press("Buy BuffAttack");
        Assert.True(Owned.gold < gold, "The bought buff cost no gold.");
        game.Press("Launch");
        // The crash must fall between the launch and the battle. If the battle scene were already
        // there, the buff would count as flown and the gold would rightly stay spent.
        game.WaitForScene(loader);
        game.Frames(2);
        Assert.Null(Scenes.Named(SceneNames.Battle));

        game.Restart(crash: true);
        game.EnterLobby();
        game.OpenStageMap();
        game.Press("Go");
        game.Press("Choose buffs");
        Assert.Equal(gold, Owned.gold);
        Assert.Equal(0, Buff.Attack.Value);
    }

    /// <summary>
    /// The first crystal continue costs 25 and the next 30, so 60 becomes 35 and then 5. The video
    /// between them must not raise the price: at 35 the third continue would leave nothing.
    /// </summary>
    [Fact]
    public void OnlyCrystalContinuesRaiseThePriceAndAnUnpaidVideoLeavesTimeStopped()
    {
        var stage = game.LaunchStage(1, prepare: record => record.playerResource.crystal = 60);
        foreach (var (button, left) in new[] { ("Continue for crystals", 35), ("Continue for a video", 35), ("Continue for crystals", 5) })
        {
            game.Seconds(5f);
            stage.ShootDown();
            game.Press(button);
            // The menu stays open while a video is owed. After a continue paid in crystals it is
            // already closed and there is nothing to watch.
            if (stage.GetQAMenuActivity())
                game.WatchVideo();
            game.Seconds(0.2f);
            Assert.Equal(left, Owned.crystal);
            Assert.Equal(1f, Time.Scale);
        }

        game.Seconds(5f);
        stage.ShootDown();
        // Closing the video early earns no continue, and 5 crystals cannot pay for one. The menu
        // must therefore stay open with time stopped, even after the game was minimised.
        game.Press("Continue for a video");
        game.Press("Close video");
        game.Minimise();
        game.Press("Continue for crystals");
        game.Seconds(0.5f);
        Assert.Equal(5, Owned.crystal);
        Assert.Equal(0f, Time.Scale);
        Assert.True(stage.GetQAMenuActivity(), "The continue menu is not open.");
        Assert.True(GameDriver.CanPress("Buy gold 0"), "The gold shop cannot be reached from the continue menu.");
    }

    [Fact]
    public void ThePauseMenuResumesLeavesUnharmedAndQuits()
    {
        var stage = game.LaunchStage(1);
        // Minimising opens the pause menu by itself, so the first Escape closes it and sets time
        // going again.
        game.Minimise();
        Assert.Equal(0f, Time.Scale);
        game.Tap(Key.Escape);
        Assert.Equal(1f, Time.Scale);

        game.Seconds(2f);
        game.Tap(Key.Escape);
        game.Press("Abandon stage");
        // Once the stage is abandoned, neither a hit nor another Escape may hold up the way to the
        // lobby or leave time stopped.
        stage.ShootDown();
        game.Tap(Key.Escape);
        game.EnterLobby();
        Assert.Equal(1f, Time.Scale);

        game.LaunchStage(1);
        game.Tap(Key.Escape);
        game.Press("Quit game");
        game.WaitUntil(() => App.QuitRequested, 2f);
    }

    [Fact]
    public void TheResultsCannotBeClosedUntilTheirFiguresHaveCountedUp()
    {
        var stage = game.LaunchStage(1);
        stage.AddScore(12_345, 0, isSpecialBoss: false);
        stage.FxI_dronUnit = 20;
        stage.SetStageComplete();
        game.WaitUntil(() => stage.isStageResultState);
        // A few frames into the results the figures are still counting, so closing must be
        // refused. The next wait then ends when the button opens.
        game.Frames(5);
        Assert.False(GameDriver.CanPress("Close results"), "A tap meant for the ship would cut the count short.");

        game.WaitUntil(() => GameDriver.CanPress("Close results"), 5f);
        var ring = Scenes.FindComponents<StatisticsScreen>().Single().pieChart.titleStepper;
        // The ring's label has to show the 20 set above in full, not a value from halfway through
        // the count.
        Assert.Equal("20", ring.theLabel.Text);
        Assert.Equal(stage.score, stage.Fx_Totals.displayScore);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnceTheOutcomeIsDecidedNeitherKeyNorPauseButtonLeavesBeforeTheResultsAreWritten(bool wins)
    {
        var stage = game.LaunchStage(1, prepare: record => record.playerResource.gold = 0);
        game.Seconds(2f);
        stage.IncGold(40);
        if (wins)
        {
            stage.SetStageComplete();
        }
        else
        {
            stage.ShootDown();
            game.Press("Give up");
        }

        // Tries both ways into the pause menu every half second, from the decision until the
        // results are up, because leaving in that gap would lose the pay.
        while (!stage.isStageResultState)
        {
            game.Tap(Key.Escape);
            game.Press("Pause");
            Assert.False(stage.keys.isQuitMenuProcessing, "The pause menu opened.");
            Assert.Equal(1f, Time.Scale);
            game.Seconds(0.5f);
        }
        // A win adds gold of its own to the 40 collected, so this is a lower bound. The next line
        // compares the exact sum.
        Assert.True(Owned.gold >= 40, "The results were not paid before the game left.");
        Assert.Equal(stage.FxI_collectedGold, Owned.gold);
    }

    /// <summary>
    /// Each run presses at random, but from a fixed seed, so a failing order of clicks can be
    /// played again. Both advertising services get the same fault.
    /// </summary>
    [Theory]
    [InlineData(1, false, Fault.None)]
    [InlineData(2, false, Fault.Fails)]
    [InlineData(3, true, Fault.None)]
    [InlineData(4, true, Fault.None)]
    [InlineData(5, true, Fault.Fails)]
    [InlineData(6, true, Fault.Rubbish)]
    public void NoOrderOfClicksEscapeAndMinimisingFreezesTheGameOrPaysTwice(int seed, bool wins, Fault ads)
    {
        var dice = new Dice(seed);
        var stage = game.LaunchStage(4);
        Preferences.SetInt(GameManager.OpenCounterKey, 20); // The rating prompt is due.
        LocalDevice.Current.Faults[Service.PlugInAds] = LocalDevice.Current.Faults[Service.SdkAds] = ads;
        game.Seconds(2f);
        if (wins)
        {
            stage.SetStageComplete();
            game.AwaitResults();
        }

        // At most 400 acts are tried, and the loop ends early once the stage has called for
        // another scene.
        for (var act = 0; act < 400 && !stage.isLoadCall; act++)
        {
            // Whenever the flight goes on again the ship is shot down again, so that the fumbling
            // stays among the menus and does not idle in the battle.
            if (!stage.restart && !stage.HoldsTime)
                stage.ShootDown();
            Fumble(dice);
            // The rule under test: time stands still exactly while the continue menu or the pause
            // menu is open, and runs otherwise.
            Assert.Equal(stage.GetQAMenuActivity() || stage.keys.isQuitMenuProcessing, Time.Scale == 0f);
        }

        Assert.True(stage.isLoadCall, "No way out was found.");
        // A win leaves 10 or 50 crystals and a defeat none, so a sum such as 20 would show that
        // the reward was paid twice.
        Assert.Contains(Owned.crystal, wins ? (int[])[10, 50] : [0]);
        game.WaitUntil(() => QV_GameController.instance != stage, 3f);
        Assert.Equal(1f, Time.Scale);
    }

    /// <summary>
    /// The first star comes at 40 percent, the second at 70 and the third at 90, each bound
    /// included. The percentage stops at 100, so 130 points out of 100 still show as 100.
    /// </summary>
    [Theory]
    [InlineData(39, 0, 39)]
    [InlineData(40, 1, 40)]
    [InlineData(70, 2, 70)]
    [InlineData(90, 3, 90)]
    [InlineData(130, 3, 100)]
    public void TheShareOfTheTopScoreGivesTheStars(int score, int stars, int percent)
    {
        Assert.Equal(stars, StageRating.Stars(score, 100));
        Assert.Equal(percent, StageRating.Percent(score, 100));
    }

    [Fact]
    public void TheFiguresHoldAtTheirEdges()
    {
        // 5706 seconds are 1 hour (3600), 35 minutes (2100) and 6 seconds.
        Assert.Equal("01:35:06", TextStepper.OutputTime(5706));
        Assert.Equal(45, StageRating.EnemyTotal([15, 3, 0], [10, 20, 0]));
    }

    /// <summary>
    /// Does one random thing a player might do. Of the eight equal chances, one is Escape, one is
    /// minimising, four are clicks and two are waits. With nothing to press, the click cases fall
    /// through to waiting.
    /// </summary>
    private void Fumble(Dice dice)
    {
        // PressPoint gives null for a control that cannot be pressed, and OfType drops those,
        // leaving the points within reach.
        var points = Scenes.FindComponents<Control>().Select(control => GameDriver.PressPoint(control.Node)).OfType<Vector2>().ToList();
        switch (dice.Range(0, 8))
        {
            case 0:
                game.Tap(Key.Escape);
                break;
            case 1:
                game.Minimise();
                break;
            case < 6 when points.Count > 0:
                var point = points[dice.Range(0, points.Count)];
                // The upper bound is not included, so this is one click or two on the same spot,
                // which also tries out double clicks.
                for (var clicks = dice.Range(1, 3); clicks > 0; clicks--)
                    game.Click(point);
                break;
            default:
                // One wait in four is long enough for slow transitions to finish; the others are
                // short, so that the next act can land in the middle of one.
                game.Seconds(dice.Range(0, 4) == 0 ? 7f : 0.3f);
                break;
        }
    }
}
