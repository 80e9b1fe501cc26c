/*
 * Flies the ship in stage 1 to check steering, damage, pickups, skills, saved buffs and one whole
 * flight. TakeOff launches the stage, lets a test change the record beforehand, and returns once
 * the battle runs; the ship field is null until then, so whatever uses it comes after that call.
 * The last test goes without TakeOff and hands the stage to a Sortie, which flies it to the end.
 */
namespace Brastell.Game.Tests;

/// <summary>The ship in the real battle scene, just after its dive, before any enemy is near.</summary>
public sealed class FlightTests : IDisposable
{
    private readonly GameDriver game = new();
    private QV_GameController stage = null!;
    private QV_PlayerController ship = null!;

    private static QV_PlayerSkillMgr Skills => QV_PlayerSkillMgr.Required;

    private Vector2 ShipOnScreen => Camera.Main!.WorldToScreen(ship.Node.Position).XY;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheShipMovesAsFarAsTheFingerDoesAndKeepsItsPlaceWhileTheViewScrolls()
    {
        TakeOff();
        var (start, finger, drag) = (ShipOnScreen, new Vector2(300f, 300f), new Vector2(120f, 90f));
        game.MoveTo(finger);
        game.Hold(Key.MouseLeft);
        game.MoveTo(finger + drag);
        game.Frames(6);
        Assert.True(ship.Node.Right.Y < -0.1f, "It banks into the turn.");
        game.Seconds(2f);
        // Measured in screen pixels, after two seconds of scrolling: the ship must have gone the
        // drag's own 120 by 90, to within 15.
        Assert.True(Vector2.Distance(start + drag, ShipOnScreen) < 15f, $"It went from {start} to {ShipOnScreen}.");
        Assert.True(Battlefield.CameraZ > 15f, "The view did not scroll.");
    }

    [Fact]
    public void ADragPastTheHorizonLeavesTheShipAtTheFrontOfItsField()
    {
        TakeOff();
        game.MoveTo(new(500f, 1f));
        game.Hold(Key.MouseLeft);
        // Goes up in steps of 20 pixels, as a finger would, until it is past the horizon, where a
        // screen point no longer meets the field ahead.
        for (var y = 20f; y <= Screen.Height; y += 20f)
            game.MoveTo(new(500f, y));
        game.Seconds(1f);
        Assert.InRange(ship.Node.Position.Z - Battlefield.CameraZ, QV_PlayerController.RoamAhead - 1f, QV_PlayerController.RoamAhead + 4f);
    }

    [Fact]
    public void TheShipStaysInViewWhenTheWindowIsTurned()
    {
        TakeOff();
        game.Resize(720, 1280);
        // The middle of a window 720 wide is 360, so the ship may stand at most 20 pixels off
        // centre.
        Assert.InRange(ShipOnScreen.X, 340f, 380f);
        Assert.InRange(ShipOnScreen.Y, 150f, 450f);
    }

    [Fact]
    public void AStoppedShakePutsTheCameraBackAndADeadShipTakesNoMoreHits()
    {
        TakeOff();
        var shaker = Scenes.Require(QV_ObjectShake.CameraName);
        ship.HpDown(100);
        game.Frames(3);
        Assert.NotEqual(Vector3.Zero, shaker.LocalPosition);
        ship.StopShake();
        Assert.Equal(Vector3.Zero, shaker.LocalPosition);

        // Kills the ship whatever its hit points. The sparks are counted after that blow, so only
        // the hit on the dead ship could add to them.
        ship.HpDownbyEnemyLaser(int.MaxValue);
        var sparks = QV_PoolMgr.Required.effectPool.CountActive();
        ship.HpDownbyEnemyLaser(1);
        Assert.Equal(0, ship.currentHP);
        Assert.Equal(sparks, QV_PoolMgr.Required.effectPool.CountActive());
    }

    [Fact]
    public void PickupsFlyInAndPayOut()
    {
        TakeOff();
        // The announcements compared below are in Korean.
        Terms.Language = "ko";
        ship.HpDownbyEnemyLaser(800);
        foreach (var id in (int[])[ItemIds.Health, ItemIds.AttackUp, ItemIds.Shield, ItemIds.Missiles, ItemIds.Gold50, ItemIds.Star10])
            QV_PoolMgr.Required.itemPool.Show(id, ship.Node.Position + new Vector3(0f, -10f, 90f), Quaternion.Identity);
        game.Seconds(2f);

        // The laser took 800 and the health pickup gave back 500, which leaves 300 missing.
        Assert.Equal(ship.hpValue - 300, ship.currentHP);
        Assert.Equal(2, ship.mainBulletNum);
        Assert.Equal(2, Skills.skill1Num);
        Assert.Equal(50, stage.FxI_collectedGold);
        Assert.Equal(10, stage.FxI_collectedStars);
        Assert.Equal(100, ship.Node.GetInChildren<QV_ContactForPlayerShild>()!.currentHP);
        // Sorted, since the order in which the pickups arrive does not matter. Six fly in but four
        // are announced: gold and stars only add to their counts.
        var announced = QV_UIMgr.instance!.Node.GetAllInChildren<Text3D>().Select(text => text.Text).Order();
        Assert.Equal(["+500 HP", "+미사일", "+실드", "+파워 업"], announced);
    }

    [Fact]
    public void ASkillSlowsTimeAndCoolsDown()
    {
        TakeOff();
        game.Press("Special shot");
        Assert.Equal(2, Skills.skill3Num);
        Assert.Equal(0.7f, Time.Scale);
        // After 3 seconds time runs at full speed again but the skill is still cooling down, so
        // the press spends nothing. 1.6 seconds later it is ready and the count falls to 1.
        game.Seconds(3f);
        game.Press("Special shot");
        Assert.Equal(2, Skills.skill3Num);
        Assert.Equal(1f, Time.Scale);
        game.Seconds(1.6f);
        game.Press("Special shot");
        Assert.Equal(1, Skills.skill3Num);
    }

    [Fact]
    public void OnceABossIsNearTheBoostIsPutAwayAndCostsNothing()
    {
        TakeOff(record => record.playerResource.skills = "BSTCNT=2;");
        game.Press("Boost");
        Assert.Equal(1, Skills.boostNum);

        stage.isBossTinyTime = true;
        Assert.False(stage.boostSkillBtn!.ActiveInScene, "The boost button still shows with a boss near.");
        // Called directly, past the hidden button: the skill itself must refuse and keep the count
        // at 1.
        Skills.SpeedBoost();
        Assert.Equal(1, Skills.boostNum);
    }

    [Fact]
    public void TheSavedBuffsAndCardsFitTheShipOut()
    {
        TakeOff(record =>
        {
            record.playerResource.skills = "MMCNT=2;AttackUp=20;HpUp=50;FLYSpeed=130;";
            record.EquippedItems[(int)LoadoutSlot.FrontRight] = new() { Id = 1003, Stat = "HPINC=40", StatExt = "HPINC=60" };
        });
        var (saved, guns) = (DataManager.Required.GetGameData(), QV_PlayerDmgMgr.Required);
        // Hit points before card and buff. The card adds 40 from Stat and 60 from StatExt, and
        // HpUp=50 then multiplies the sum by 1.5.
        var bare = DataManager.Required.shipsInfoDctn[saved.ShipTeamTab[0].Id].BaseHP + StatText.Get(saved.ShipTeamTab[0].Stat, "HPINC");
        Assert.Equal((int)((bare + 100) * 1.5f), ship.currentHP);
        Assert.Equal(2, Skills.skill1Num);
        Assert.Equal(0, Skills.boostNum);
        Assert.Equal(1.2f, Skills.attackUpRate);
        Assert.Equal(2, guns.sideRightProjectileID);
        // FLYSpeed=130 means 130 percent, so 29 becomes 37.7 here and the boost's 24 becomes 31.2.
        Assert.Equal(29f * 1.3f, stage.cameraMover.scrollSpeedEnd, 0.01f);
        Assert.Equal(24f * 1.3f, Skills.Node.Require<QV_BoostSkill>().oldSpeed, 0.01f);

        // The missile count is rewritten in place. The skills hold no boost entry, so setting that
        // count adds none, and the file on disk must show just this.
        Skills.SetSkillCount(SkillKeys.Missiles, 1);
        Skills.SetSkillCount(SkillKeys.Boosts, 1);
        Assert.Equal("MMCNT=1;AttackUp=20;HpUp=50;FLYSpeed=130;", SaveFile.Read(SaveFile.Path).playerResource.skills);
    }

    [Fact]
    public void ThePilotWinsTheFirstStageWithAFirstRunsShip()
    {
        var flight = new Sortie(game, game.LaunchStage(1)).Fly();
        Assert.True(flight is { Outcome: Outcome.Victory, Wave: 4, Score: > 0 }, flight.ToString());
    }

    private void TakeOff(Action<GameDataIO>? prepare = null)
    {
        stage = game.LaunchStage(1, prepare: prepare);
        // The battle has to run before a test steers or presses anything.
        game.WaitUntil(() => stage is { isStartGame: true, isBattleState: true });
        ship = stage.playerT!.Require<QV_PlayerController>();
    }
}
