/*
 * Checks the pure number rules for hits on the ship, softened bonuses and the first ship's bullet
 * fan, without starting a game.
 */
namespace Brastell.Game.Tests;

public sealed class ShipRuleTests
{
    /// <summary>
    /// The cap of half applies only to a full bar: 1000 at 1500 of 1500 costs 750, while 1,000,000
    /// at 1400 is not capped and a defence of 4000 halves it to 500,000.
    /// </summary>
    [Theory]
    [InlineData(400, 3f, 1400, 0, 400)]
    [InlineData(400, 0.5f, 1400, 0, 100)] // On the ramp.
    [InlineData(1000, 3f, 1500, 0, 750)] // Half of a full bar at most.
    [InlineData(1000, 3f, 1500, 4000, 375)]
    [InlineData(1_000_000, 3f, 1400, 4000, 500_000)] // Ramming the last boss must not overflow.
    public void AHitIsRampedCappedAndDefended(int damage, float sinceFullHit, int hitPoints, int defence, int loss) =>
        Assert.Equal(loss, QV_PlayerController.LossFrom(damage, sinceFullHit, hitPoints, mostHitPoints: 1500, defence));

    [Theory]
    [InlineData(400, 400, 400)]
    [InlineData(800, 650, 650)]
    [InlineData(2000, 1125, 1062)]
    [InlineData(10000, 2562, 2031)]
    public void LargeBonusesAreSoftened(int total, int speed, int damage)
    {
        Assert.Equal(speed, QV_PoolMgr.SoftenedSpeed(total));
        Assert.Equal(damage, QV_PoolMgr.SoftenedDamage(total));
    }

    [Fact]
    public void TheFirstShipsFanOpensOverFiveVolleys()
    {
        var bullets = Enumerable.Range(0, GunSpread.MostBullets).ToList();
        // Counts the bullets fired in volleys 1 to 5; the yaws below pair off left and right
        // around bullet 0.
        Assert.Equal([1, 1, 3, 7, 1], Enumerable.Range(1, 5).Select(volley => bullets.Count(bullet => GunSpread.Fires(0, bullet, volley))));
        Assert.Equal([0f, -5f, 5f, -10f, 10f, -30f, 30f], bullets.Select(bullet => GunSpread.ShapeOf(0, bullet).Yaw));
    }
}
