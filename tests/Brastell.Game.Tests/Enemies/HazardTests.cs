/*
 * Plays the hazards of stage 11, the mines and the orbital beam, and the protection the ship
 * enjoys after a continue. The base class launches the stage with the ship's fire off and its
 * absolute defence on, so a test that expects harm first switches the defence off. Each test then
 * sets off a hazard or waits for one, lets game time run, and reads the result from the active
 * clones in the shared pools, the ship's HP or the beam's own state.
 */
namespace Brastell.Game.Tests;

public sealed class HazardTests() : EnemyTest(number: 11)
{
    [Fact]
    public void EveryMineIsAnnouncedAndFliesOffTheScreen()
    {
        var mines = Stage.mMineGen!;
        // One call covers every spawn position: each gets a guide line at once, and by 1.1 seconds
        // later each has its mine.
        mines.OnSpawnMultiMines(100);
        Assert.Equal(mines.spawnPosObs.Length, CountActive(Pools.effectPool, EffectIds.GuideLine));
        Game.Seconds(1.1f);
        Assert.Equal(mines.spawnPosObs.Length, CountActive(Pools.enemyBulletPool, EnemyBulletIds.Mine));
        Game.WaitUntil(() => CountActive(Pools.enemyBulletPool, EnemyBulletIds.Mine) == 0, 6f);
    }

    [Fact]
    public void MinesComeDownTheEdgeWhileTheShipHugsItAndStopWhenItLeaves()
    {
        var mines = Stage.mMineGen!;
        var edge = mines.spawnPositions[0].Position.X + 5f;
        Ship.Node.Position = Ship.Node.Position with { X = edge };
        // Called directly, so the wave's start is known and the waits below can be counted from
        // here.
        mines.DetectionPlayerXRange();
        Game.Seconds(mines.startWait + 0.1f);
        var guide = Assert.Single(Pools.effectPool[EffectIds.GuideLine].ToArray(), line => line.Active);
        Assert.Equal(mines.spawnWait * mines.hazardCount + mines.fireWait + 3f, guide.Require<QV_DisappearAfterSec>().secWait, 0.001f);
        Assert.Equal(0, CountActive(Pools.enemyBulletPool, EnemyBulletIds.Mine));
        // The first mine comes after fireWait and the rest spawnWait apart, so the last needs
        // hazardCount - 1 gaps: five mines would need four. The 0.1 seconds left over from the
        // wait above carry the check just past it.
        Game.Seconds(mines.fireWait + mines.spawnWait * (mines.hazardCount - 1));
        Assert.Equal(mines.hazardCount, CountActive(Pools.enemyBulletPool, EnemyBulletIds.Mine));
        Assert.All(Pools.enemyBulletPool[EnemyBulletIds.Mine].ToArray().Where(mine => mine.Active),
            mine => Assert.Equal(mines.spawnPositions[0].Position.X, mine.Position.X, 0.5f));

        // The stage looks once a second: away from the edges, the wave under way is the last.
        Ship.Node.Position = Ship.Node.Position with { X = 0f };
        Game.Seconds(1.1f);
        Game.WaitUntil(() => CountActive(Pools.effectPool, EffectIds.GuideLine) == 0, 10f);
        // Outlasts the pause between waves, so a further wave would have shown its guide line by
        // now.
        Game.Seconds(mines.waveWait + 1f);
        Assert.Equal(0, CountActive(Pools.effectPool, EffectIds.GuideLine));
    }

    public enum Harm { Bullet, Ramming, CapitalShipFire, OrbitalBeam }

    [Theory]
    [InlineData(Harm.Bullet)]
    [InlineData(Harm.Ramming)]
    [InlineData(Harm.CapitalShipFire)]
    [InlineData(Harm.OrbitalBeam)]
    public void ForFourSecondsAfterAContinueNothingHurtsTheShip(Harm harm)
    {
        // With the set-up's defence left on, the ship would stay whole even if the continue gave
        // no protection.
        Ship.SetAbsoluteDefence(false);
        Stage.ShootDown();
        Game.Press("Continue for a video");
        Game.WatchVideo();
        var safeUntil = Time.Now + 3.9f;
        Assert.Equal(Ship.hpValue, Ship.currentHP);

        // A laser that ends inside the four seconds must not end them.
        Game.Seconds(0.3f);
        Ship.Node.GetInChildren<QV_LaserSkillShoot>()!.ShootLaser();
        while (Time.Now < safeUntil)
        {
            Inflict();
            Game.Seconds(0.3f);
            Assert.Equal(Ship.hpValue, Ship.currentHP);
        }

        Game.Seconds(0.3f);
        // The same harm must now work, which proves that the loop above really was testing the
        // protection. The condition itself inflicts harm and moves time on at every try.
        Game.WaitUntil(() =>
        {
            Inflict();
            Game.Seconds(0.3f);
            return Ship.currentHP < Ship.hpValue;
        }, 5f);

        // Mines and ramming units start six units ahead and have to reach the ship, while the
        // other two kinds call its damage methods directly.
        void Inflict()
        {
            switch (harm)
            {
                case Harm.Bullet:
                    Pools.enemyBulletPool.Show(EnemyBulletIds.Mine, Ahead(6f), Quaternion.Identity);
                    break;
                case Harm.Ramming:
                    Launch(QV_Mover.UnitType.Ship, Ahead(6f));
                    break;
                case Harm.CapitalShipFire:
                    Ship.HpDown(500);
                    break;
                case Harm.OrbitalBeam:
                    Ship.HpDownbyEnemyLaser(500);
                    break;
            }
        }
    }

    [Fact]
    public void TheOrbitalBeamWarnsAndThenBurnsAShipThatStaysPut()
    {
        var beam = Scenes.Require("Orbital beam").Require<OrbitalBeamLaser>();
        Game.WaitUntil(() => beam.IsFiring);
        // One firing has gone by first, so the warning timed here leads up to the next one. The
        // beam must hold for 2.9 seconds and then fire within another 2.2.
        Game.WaitUntil(() => beam.LaserChargeBeam.Active);
        Game.Seconds(2.9f);
        Assert.False(beam.IsFiring, "The orbital beam fires before its warning ends.");
        Game.WaitUntil(() => beam.IsFiring, 2.2f);

        // With the sky emptied, nothing else can be what hurts.
        foreach (var shot in Renderer.All.Select(seen => seen.Node.GetInParents<QV_ContactForEnemyBullet>()).ToList())
            shot?.Node.Active = false;
        Ship.SetAbsoluteDefence(false);
        var before = Ship.currentHP;
        Game.Seconds(0.25f);
        Assert.True(Ship.currentHP < before, "The orbital beam did not burn the ship that stayed put.");
        Game.WaitUntil(() => !beam.IsFiring, 2f);
    }

    [Fact]
    public void ABeamLeftOnWhenItsGunWasSwitchedOffStillEnds()
    {
        var beam = Scenes.Require("Orbital beam").Require<OrbitalBeamLaser>();
        Game.WaitUntil(() => beam.IsFiring);
        // The beam is cut off in the middle of firing, with a frame in between so that the game
        // runs while it is off.
        beam.Node.Active = false;
        Game.Frames();
        beam.Node.Active = true;
        Game.Seconds(3.5f);
        Assert.True(beam.IsFiring, "The beam is not firing.");
        Game.WaitUntil(() => !beam.IsFiring, 1f);
        Assert.False(beam.LaserEffects.Active, "The beam's effects still show after it ended.");
    }
}
