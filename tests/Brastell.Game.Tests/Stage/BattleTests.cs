/*
 * Launches stages and checks how the battle dresses its units, hands out pooled clones, shows
 * clouds and moves from wave to wave. The battle tests call LaunchStage first and then read
 * QV_PoolMgr or the returned stage controller. The last test needs no battle: it loads the lobby
 * and checks the figures that the hangar computes and writes to the player file.
 */
using Brastell.Playtest;

namespace Brastell.Game.Tests;

public sealed class BattleTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void UnitsAreDressedFromTheStageFile()
    {
        game.LaunchStage(1);
        var pools = QV_PoolMgr.Required;
        // The last boss is the first clone of the last pool. Its own hit points and the pool
        // manager's record of them must agree.
        var boss = pools.enemySkyUnitPool[pools.enemySkyUnitPool.Count - 1][0];
        var gun = boss.Require<PyxShotCtrl>();

        Assert.Equal(13898, boss.Require<QV_ContactForEnemy>().hpValue);
        Assert.Equal(13898, pools.lastBossHullStrength);
        Assert.Equal(73, pools.lastBossBulletDamage);
        Assert.Equal([4f, 3f, 4f], gun.m_shotList.Select(shot => shot.m_afterDelay));
        Assert.All(gun.m_shotList, shot => Assert.True(shot.m_shotObj!.Node.IsWithin(boss), "A clone must fire its own guns."));
        Assert.Equal(22.8f, gun.m_shotList[0].m_shotObj!.m_bulletSpeed);
        Assert.Equal(10, gun.m_shotList[0].m_shotObj!.m_bulletNum);
        Assert.Equal([590, 295, 295, 176, 295, 295], pools.objEnemyLandUnit.Select(unit => unit.Require<QV_ContactForEnemy>().hpValue));
    }

    [Fact]
    public void AnExhaustedPoolGivesNothingUntilACloneComesBack()
    {
        game.LaunchStage(1);
        var effects = QV_PoolMgr.Required.effectPool;
        // One Show for each clone uses up the pool. ToArray fixes the clones first, so the number
        // of calls does not depend on the pool while it changes.
        var shown = effects[EffectIds.UnitExplosion].ToArray().Select(_ => effects.Show(EffectIds.UnitExplosion, default, Quaternion.Identity)).ToList();
        Assert.Null(effects.Take(EffectIds.UnitExplosion));
        // An index just past the last pool also gives null instead of throwing.
        Assert.Null(effects.Take(effects.Count));

        // Switching a clone off is what hands it back. The name expected next ends in 3, the index
        // of the clone freed here.
        shown[3]!.Active = false;
        Assert.Equal("effect_2_3", effects.Take(EffectIds.UnitExplosion)?.Name);
        game.Seconds(3f);
        Assert.All(shown, effect => Assert.False(effect!.Active, "An effect is still shown long after it was played."));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(36, false)]
    public void CloudsStreamPastATakeOffOverGroundAndAreGoneBeforeTheFight(int stageNumber, bool hasClouds)
    {
        var stage = game.LaunchStage(stageNumber);
        var clouds = QV_PoolMgr.Required.envPool[0].ToArray();
        game.Seconds(2.5f);
        var passing = clouds.Where(cloud => cloud.Active).ToList();
        Assert.Equal(hasClouds, passing.Count > 0);
        // A greater Z than the player's means behind. Assert.All also passes on an empty list, so
        // the stage without clouds rests on the count check above.
        Assert.All(passing, cloud => Assert.True(cloud.Position.Z > stage.playerT!.Position.Z, "A cloud comes from ahead."));

        game.Seconds(10f);
        Assert.DoesNotContain(clouds, cloud => cloud.Active);
    }

    [Fact]
    public void APassedWaveGivesWayToTheNextButTheLastRunsOutInDefeat()
    {
        var stage = game.LaunchStage(1);
        game.WaitUntil(() => stage.currWave == 1);
        // Ground units, camera movement and the player are switched off, so that the waves are
        // moved on by PassWave and not by the flight.
        stage.isLandUnitGen = false;
        stage.cameraMover.Enabled = false;
        stage.playerT!.Active = false;
        for (var wave = 2; wave <= 4; wave++)
        {
            stage.PassWave();
            game.WaitUntil(() => stage.currWave == wave, 2.2f);
            Assert.True(GameDriver.Shows($"Wave-{wave}"), "The next wave was not announced.");
        }

        // No fifth wave follows, so this call leaves the fourth to run out its time. At ten times
        // speed the expected 740 to 900 game seconds pass in 74 to 90 seconds of waiting, inside
        // the limit of 100.
        stage.PassWave();
        Time.Scale = 10f;
        var begun = Time.Now;
        game.WaitUntil(() => stage.restart, 100f);
        Assert.True(stage.gameOver, "The last wave ran out without a defeat.");
        Assert.InRange(Time.Now - begun, 740f, 900f);
    }

    [Fact]
    public void TheHangarsFiguresAndTheBoltsAreRecordedInThePlayerFile()
    {
        Scenes.Load(SceneNames.Lobby);
        game.Frames(2);
        var maker = QV_StageMakerMgr.Required;
        var revive = QV_PlayerDmgMgr.Required.GetDamageName("Sub Revive");
        // Ids 23, 25 and even 99 give the Sub Revive figure, while 0 and 24 give nothing.
        Assert.Equal([0, revive, 0, revive, revive], new[] { 0, 23, 24, 25, 99 }.Select(maker.GetNatureProjectileDamage));
        Assert.Equal(0, maker.GetSpecialProjectileDamage(6));

        var bare = maker.GetPlayerDamage();
        // The equipped item must count twice: 7 from its own PHYAT and the damage listed for the
        // Rail Gun.
        DataManager.Required.GetGameData().EquippedItems[(int)LoadoutSlot.MiddleRight] = new() { Id = 2003, Stat = "PHYAT=7" };
        Assert.Equal(bare + 7 + QV_PlayerDmgMgr.Required.GetDamageName("Rail Gun"), maker.GetPlayerDamage());

        // With isAdd false the 3 replaces the stored count, and with true the 1 is added to it,
        // giving 4. The level adjustment between them writes its own figures and must leave the
        // bolts alone.
        maker.SavePlayerBoltToJson(3, isAdd: false);
        maker.PlayerLevelAdjustToJson();
        maker.SavePlayerBoltToJson(1, isAdd: true);
        var file = File.ReadAllText(App.DataPath("player.json"));
        Assert.Contains($"\"HP\":{maker.GetPlayerHP()}", file);
        Assert.Contains("\"bolt\":\"4\"", file);
    }
}
