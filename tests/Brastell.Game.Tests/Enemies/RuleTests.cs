/*
 * Pins down three damage formulas by calling their static methods with plain numbers, without a
 * game.
 */
namespace Brastell.Game.Tests;

public sealed class EnemyRuleTests
{
    /// <summary>
    /// Full up to 80, then 0.02 less per unit, so 100 gives 0.6, and never under 0.1.
    /// </summary>
    [Theory]
    [InlineData(-50f, 1f)]
    [InlineData(80f, 1f)]
    [InlineData(100f, 0.6f)]
    [InlineData(125f, 0.1f)]
    [InlineData(400f, 0.1f)]
    public void DamageFallsWithDistance(float ahead, float share) => Assert.Equal(share, QV_ContactForEnemy.DamageShareAt(ahead), 0.001f);

    [Theory]
    [InlineData(199, 7, 0)]
    [InlineData(200, 7, 1)]
    [InlineData(9000, 7, 6)]
    [InlineData(9000, 3, 2)]
    public void HarderShotsLookFiercer(int damage, int looks, int look) => Assert.Equal(look, QV_ContactForEnemyBullet.LookFor(damage, looks));

    /// <summary>
    /// 100 × 2 is 200, and level 3 adds two twentieths: 220.
    /// </summary>
    [Fact]
    public void EachMultiBoltLevelAddsATwentieth() => Assert.Equal(220, QV_ContactForPlayerBullet.MultiBoltDamage(100, 2f, skillLevel: 3));
}
