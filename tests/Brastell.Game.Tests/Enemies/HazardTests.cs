namespace Brastell.Game.Tests;

public sealed class HazardTests() : EnemyTest(number: 11)
{
    [Fact]
    public void EveryMineIsAnnouncedAndFliesOffTheScreen()
    {
        var mines = Stage.mMineGen!;
        mines.OnSpawnMultiMines(100);
        Assert.Equal(mines.spawnPosObs.Length, CountActive(Pools.effectPool, EffectIds.GuideLine));
        Game.Seconds(1.1f);
        Assert.Equal(mines.spawnPosObs.Length, CountActive(Pools.enemyBulletPool, EnemyBulletIds.Mine));
        Game.WaitUntil(() => CountActive(Pools.enemyBulletPool, EnemyBulletIds.Mine) == 0, 6f);
    }

    [Fact]
    public void TheOrbitalBeamWarnsAndThenBurnsAShipThatStaysPut()
    {
        var beam = Scenes.Require("Orbital beam").Require<OrbitalBeamLaser>();
        Game.WaitUntil(() => beam.IsFiring);
        Game.WaitUntil(() => beam.LaserChargeBeam.Active);
        Game.Seconds(2.9f);
        Assert.False(beam.IsFiring);
        Game.WaitUntil(() => beam.IsFiring, 2.2f);

        // With the sky emptied, nothing else can be what hurts.
        foreach (var shot in Renderer.All.Select(seen => seen.Node.GetInParents<QV_ContactForEnemyBullet>()).ToList())
            shot?.Node.Active = false;
        Ship.SetAbsoluteDefence(false);
        var before = Ship.currentHP;
        Game.Seconds(0.25f);
        Assert.True(Ship.currentHP < before);
        Game.WaitUntil(() => !beam.IsFiring, 2f);
    }

    [Fact]
    public void ABeamLeftOnWhenItsGunWasSwitchedOffStillEnds()
    {
        var beam = Scenes.Require("Orbital beam").Require<OrbitalBeamLaser>();
        Game.WaitUntil(() => beam.IsFiring);
        beam.Node.Active = false;
        Game.Frames();
        beam.Node.Active = true;
        Game.Seconds(3.5f);
        Assert.True(beam.IsFiring);
        Game.WaitUntil(() => !beam.IsFiring, 1f);
        Assert.False(beam.LaserEffects.Active);
    }
}
