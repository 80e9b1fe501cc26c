/*
 * Fires cards and skills at dummy enemies in a real stage and reads the result from their hit
 * points. Each test but the one on the capital ship begins with TakeOff, which fits only the given
 * cards, shields the ship and stops the stage's own routines, so that a dummy's loss comes from
 * what is being tested. Dummy and Ship rely on the stage that TakeOff stores, so it has to run
 * first.
 */
namespace Brastell.Game.Tests;

/// <summary>The real ship with its main gun silenced, and dummies that ride along ahead of it.</summary>
public sealed class ArsenalTests : IDisposable
{
    /// <summary>
    /// More hit points than a test's weapons take off, so a dummy outlives its hits and any value
    /// below this means that it was hit.
    /// </summary>
    private const int Plenty = 10_000_000;

    private readonly GameDriver game = new();
    private QV_GameController stage = null!;

    public static TheoryData<int> Cards =>
        [.. Enumerable.Range(1001, 12), .. Enumerable.Range(2001, 4), .. Enumerable.Range(3001, 23), .. Enumerable.Range(4001, 3)];

    private static QV_PlayerSkillMgr Skills => QV_PlayerSkillMgr.Required;

    private Node Ship => stage.playerT!;

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Cards))]
    public void EveryCardDoesItsWork(int card)
    {
        TakeOff(card);
        // Cards above 4000 are judged by the shield they show, not by damage: 4002 must light
        // wards[1] and no other.
        if (card > 4000)
        {
            Ship.Require<QV_PlayerController>().ActiveShield(true, 100);
            var wards = Ship.GetInChildren<QV_MagicShiled>()!.MagicShield_Set;
            Assert.Same(wards[card - 4001], Assert.Single(wards, ward => ward.ActiveInScene));
            return;
        }
        // Each kind of enemy gets its own dummy, destroyed after the hit, so a card that cannot
        // reach one tag fails on that tag.
        foreach (var tag in (string[])[Tags.EnemySky, Tags.EnemyLand, Tags.EnemySkyBoss])
        {
            var dummy = Dummy(tag: tag);
            game.WaitUntil(() => dummy.currentHP < Plenty, 12f, $"a hit on {tag}");
            dummy.Node.Destroy();
        }
    }

    [Fact]
    public void WithoutACardNothingIsHit()
    {
        TakeOff();
        var dummy = Dummy();
        // As long as a card is given to land its hit above, so those hits cannot come from the
        // bare ship.
        game.Seconds(12f);
        Assert.Equal(Plenty, dummy.currentHP);
    }

    [Fact]
    public void AHitScanFindsAPieceOfARealCapitalShip()
    {
        game.LaunchStage(3);
        game.Frames(2);
        var bosses = QV_BossSelMgr.Required;
        bosses.BossStart(Battlefield.CameraZ + 300f);
        game.Seconds(1f);
        // The ray starts 200 units before the boss and runs 400, right through its place. The node
        // it hits must carry a damage catcher, not just any body.
        Assert.True(HitScan.First(bosses.Boss!.Position + new Vector3(0f, 10f, -200f), Vector3.Forward, 400f, LayerMasks.Enemys, out var hit), "The hit scan missed the capital ship.");
        Assert.NotNull(hit.BodyNode.Get<TRELK_DamageCatcher>());
    }

    [Fact]
    public void EverySkillHurtsWhatIsAhead()
    {
        TakeOff();
        Action[] skills = [() => Skills.ShootSkillMultiBtn(0), Skills.Skill3Button, Skills.SpeedBoost, Skills.Skill0Button];
        foreach (var use in skills)
        {
            var dummy = Dummy();
            use();
            game.WaitUntil(() => dummy.currentHP < Plenty, 2f);
            dummy.Node.Destroy();
            // Lets the skill run out, so that it cannot hurt the next dummy in place of the skill
            // under test.
            game.Seconds(6f);
        }
    }

    [Fact]
    public void TheLaserClearsBulletsAndStopsAtACapitalShip()
    {
        TakeOff();
        // All in one line ahead: the bullet at 30, the hull at 60 and the second dummy at 110,
        // which stays whole only if the laser ends at the hull.
        var (hull, behind) = (Dummy(tag: Tags.EnemySkyBoss), Dummy(ahead: 110f));
        var bullet = Ship.Scene!.Add(EnemyFire.Harmful("Bullet"));
        bullet.Position = Ship.Position + Vector3.Forward * 30f;
        Ship.GetInChildren<QV_LaserSkillShoot>()!.ShootLaser();
        game.Seconds(1f);
        Assert.False(bullet.Active, "The laser did not clear the bullet.");
        Assert.True(hull.currentHP < Plenty, "The laser did not hurt the capital ship.");
        Assert.Equal(Plenty, behind.currentHP);
    }

    [Fact]
    public void ABoostPressedInBossTimeLetsTheRunningOneEnd()
    {
        TakeOff();
        var (boost, rig) = (Skills.Node.Require<QV_BoostSkill>(), QV_CameraMover.Required);
        boost.BoostSkill();
        game.Seconds(1f);
        Assert.True(rig.scrollSpeed > boost.oldSpeed * 1.5f, "The boost did not speed up the scrolling.");
        // Boss time begins while the boost still runs. The second press must not keep the first
        // boost from ending and giving the old speed back.
        stage.isBossTinyTime = true;
        boost.BoostSkill();
        game.Seconds(1.2f);
        Assert.False(boost.speedLineEffect!.Active, "The speed lines still show after the boost ended.");
        Assert.Equal(boost.oldSpeed, rig.scrollSpeed, 1f);
    }

    [Fact]
    public void AKillInTheChainDoesNotCostTheNextEnemyItsTurn()
    {
        TakeOff();
        // One hit point each, so every link of the chain kills its target and the lightning has to
        // go on from a dead enemy.
        QV_ContactForEnemy[] chain = [Dummy(50f, hp: 1), Dummy(60f, hp: 1), Dummy(70f, hp: 1)];
        Skills.ChainLightning(chain[0].Node);
        game.Seconds(0.55f);
        Assert.All(chain, enemy => Assert.Equal(0, enemy.currentHP));
    }

    [Fact]
    public void AnArcLetsGoOfAParkedEnemyAndThenRunsBack()
    {
        TakeOff();
        var (dummy, gun) = (Dummy(), ArcGunController.Required);
        gun.ArcGunShoot();
        game.Seconds(0.4f);
        Assert.True(dummy.currentHP < Plenty, "The arc did not hurt the enemy.");

        // Switched off, moved 60 to the side and switched on again, as a pooled enemy would be.
        // Full hit points at the end mean that they were refilled and that the arc did not follow.
        dummy.Node.Active = false;
        dummy.Node.LocalPosition += Vector3.Right * 60f;
        dummy.Node.Active = true;
        game.Seconds(2.2f);
        Assert.Equal(Plenty, dummy.currentHP);
        Assert.Empty(gun.guns[0].launcher.Rays);
    }

    private void TakeOff(params int[] cards)
    {
        stage = game.LaunchStage(1, prepare: record =>
        {
            // Empties every slot before Pilot, so that no weapon but the given cards fires.
            for (var slot = LoadoutSlot.FrontLeft; slot < LoadoutSlot.Pilot; slot++)
                record.EquippedItems[(int)slot] = new() { Id = -1 };
            FairLoadout.EquipCards(record, cards);
        });
        Ship.Require<QV_PlayerController>().SetAbsoluteDefence(true);
        game.WaitUntil(() => stage is { isStartGame: true, isBattleState: true });
        stage.StopRoutines();
        QV_PlayerDmgMgr.Required.basicProjectileID = -1;
    }

    private QV_ContactForEnemy Dummy(float ahead = 60f, string tag = Tags.EnemySky, int hp = Plenty)
    {
        var unit = new QV_ContactForEnemy { hpValue = hp, unitType = QV_ContactForEnemy.UnitType.Ship };
        var node = UnitParts.Root("Dummy", tag, new(Vector3.Zero, new(30f, 8f, 8f))).With(unit);
        // Placed under the pivot so that it rides along with the view and keeps its distance from
        // the ship.
        Scenes.Require(QV_GameController.PivotName).Add(node).Position = Ship.Position + Vector3.Forward * ahead;
        return unit;
    }
}
