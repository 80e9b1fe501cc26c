/*
 * Checks sky units on stage 5: hits, kills and drops, ramming, the ship's shield, the last boss,
 * the elite and curved flight. Launch takes the last clone of the unit's pool, sets its movement
 * and switches it on, and a unit that is killed or leaves goes inactive, which is what the tests
 * wait for. Scores are read from the stage's counters, and effects and drops from the pools.
 */
namespace Brastell.Game.Tests;

public sealed class SkyUnitTests() : EnemyTest(number: 5)
{
    [Fact]
    public void AHitFlashesAndShowsTheBarAndAKillScoresOnceAndDrops()
    {
        var unit = Launch(QV_Mover.UnitType.Ship, Ahead(70f));
        var (health, model, bar) = (Health(unit), unit.RequireChild("Model").Require<MeshRenderer>(), unit.RequireChild("HP Canvas/HealthBG"));
        var paint = model.SharedMaterial;
        // Two of the same item, so the count at the end shows that each entry drops.
        health.rewordID = [ItemIds.Gold50, ItemIds.Gold50];
        Assert.False(bar.Active, "The health bar shows before a hit.");

        health.HpDown(health.hpValue / 2);
        Assert.NotSame(paint, model.SharedMaterial);
        Assert.True(bar.Active, "The health bar does not show after a hit.");
        // The bar's width is the share of HP left. The tolerance covers an odd hpValue, whose half
        // is rounded down.
        Assert.Equal(0.5f, bar.RequireChild("Health").LocalScale.X, 0.02f);
        Game.Seconds(0.3f);
        Assert.Same(paint, model.SharedMaterial);

        health.HpDown(Overkill);
        // The unit is already dead here, so this blow must bring no second score or explosion.
        health.HpDown(Overkill);
        Assert.False(unit.Active, "The killed unit is still flying.");
        Assert.Equal(1, Stage.FxI_destroyedSky);
        Assert.Equal(1, CountActive(Pools.effectPool, EffectIds.UnitExplosion));
        // The drops are looked for a moment after the kill, not in the same frame.
        Game.Seconds(0.2f);
        Assert.Equal(2, CountActive(Pools.itemPool, ItemIds.Gold50));
    }

    [Fact]
    public void RammingHurtsTheShipAndCountsAsOneKill()
    {
        Ship.SetAbsoluteDefence(false);
        var (before, unit) = (Ship.currentHP, Launch(QV_Mover.UnitType.Ship, Ahead(15f)));
        Game.WaitUntil(() => !unit.Active, 1f);
        Assert.True(Ship.currentHP < before, "Ramming did not hurt the ship.");
        Assert.Equal(1, Stage.FxI_destroyedSky);
    }

    [Fact]
    public void TheShieldTakesAWholeHitAndFalls()
    {
        Ship.SetAbsoluteDefence(false);
        Ship.ActiveShield(true, 30);
        // Read with the absolute defence off, so an unchanged HP afterwards is the shield's doing.
        var (before, shield) = (Ship.currentHP, Ship.Node.GetInChildren<QV_ContactForPlayerShild>()!);
        Pools.enemyBulletPool.Show(EnemyBulletIds.Mine, Ahead(30f), Quaternion.Identity);
        Game.WaitUntil(() => !shield.Node.Active, 1f);
        Assert.Equal(before, Ship.currentHP);
    }

    [Fact]
    public void TheLastBossScoresNothingByTouchAndCannotBeLost()
    {
        // Placed right on the ship, so the two touch at once.
        var boss = Launch(QV_Mover.UnitType.LastBoss, Ahead(0f));
        Game.Seconds(0.2f);
        Assert.Equal(0, Stage.FxI_destroyedEnemy);

        boss.Position = Ahead(0f, aside: 2000f);
        Game.Seconds(0.2f);
        Assert.True(boss.Active, "The last boss was lost.");

        boss.Position = Ahead(60f);
        // Leaves about a fifth of the HP, low enough for both smoke clouds. Multiplying before
        // dividing keeps the whole-number result close.
        Health(boss).HpDown(Health(boss).hpValue * 4 / 5);
        Assert.Equal(2, CountActive(Pools.explosionPool, ExplosionIds.BossSmoke));
        Health(boss).HpDown(Overkill);
        Assert.True(Stage.isVictory, "The stage was not won.");
        Game.WaitUntil(() => !boss.Active, 1f);
    }

    [Fact]
    public void AnEliteFallsBackInTheEndAndFightsAfreshWhenReused()
    {
        var elite = Launch(QV_Mover.UnitType.Elite, Ahead(200f));
        Game.WaitUntil(() => !elite.Active, 40f);

        // The same clone comes back, so anything left over from its first flight would show in the
        // second.
        Assert.Same(elite, Launch(QV_Mover.UnitType.Elite, Ahead(200f)));
        Game.Seconds(10f);
        Assert.True(elite.Active, "The elite launched again is not flying.");
        Assert.True(elite.Position.Z > Ahead(60f).Z, "The elite launched again did not start afresh from far ahead.");
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, -1f)]
    public void ACurveKeepsToItsSideAndLeavesByTheBottom(bool mirrored, float side)
    {
        var unit = Launch(QV_Mover.UnitType.Ship, Ahead(240f), mover =>
        {
            mover.moveType = QV_Mover.MoveType.Path;
            mover.isPathLR = mirrored;
            mover.speed = 8f;
        });
        // Multiplying x by the side folds the mirrored path onto the plain one: x -30 with side -1
        // counts as 30, and one pair of ranges serves both. The wait's condition gathers the
        // extremes as the unit flies.
        var (nearest, furthest) = (float.MaxValue, 0f);
        Game.WaitUntil(() =>
        {
            nearest = MathF.Min(nearest, unit.Position.X * side);
            furthest = MathF.Max(furthest, unit.Position.X * side);
            return !unit.Active;
        });
        Assert.InRange(nearest, 7f, 12f);
        Assert.InRange(furthest, 28f, 33f);
    }
}
