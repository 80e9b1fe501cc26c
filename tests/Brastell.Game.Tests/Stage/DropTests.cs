/*
 * Rolls the drops of a destroyed unit and checks which ids come out, for different stages, unit
 * types and posts. Ids 1 to 4 are power-ups; IsPowerUp separates them from the gold and star
 * pieces, so that each test looks at one group.
 */
using static Brastell.Game.QV_ContactForEnemy;

namespace Brastell.Game.Tests;

public sealed class DropTests
{
    [Theory]
    [InlineData(1, 1, UnitType.Ship, false, "1x0")]
    [InlineData(12, 10, UnitType.LastBoss, false, "10x5 10x0 1x9 1x8")]
    [InlineData(1, 10, UnitType.LastBoss, false, "5x5 5x0")]
    [InlineData(7, 20, UnitType.WavePortal, false, "2x7 1x9")]
    [InlineData(40, 5, UnitType.MidBoss, false, "2x6 2x8")]
    [InlineData(30, 40, UnitType.SeaShip, true, "1x7")]
    public void GoldAndStarsArePaidInPieces(int stage, int items, UnitType type, bool isPost, string pieces)
    {
        var ids = new Drops(stage, 0.1f, new(1)).Roll(items, type, type == UnitType.LastBoss, withPowerUps: false, isPost);
        // Each part reads count, x, id, in the order in which the ids first appear: 5x5 5x0 is
        // five pieces of id 5, then five of id 0.
        Assert.Equal(pieces, string.Join(' ', ids.Where(id => !IsPowerUp(id)).CountBy(id => id).Select(kind => $"{kind.Value}x{kind.Key}")));
    }

    [Theory]
    [InlineData(UnitType.Elite, false, new[] { 1, 2 }, new[] { 1, 3 })]
    [InlineData(UnitType.SeaBoat, false, new[] { 1 }, new[] { 2, 3, 4 })]
    [InlineData(UnitType.SeaShip, true, new[] { 0 }, new int[0])]
    public void PowerUpsAreFewAndDependOnTheUnit(UnitType type, bool isPost, int[] counts, int[] kinds)
    {
        var drops = new Drops(20, 0.1f, new(1));
        // A hundred rolls let each possible count and kind turn up, so the sorted distinct values
        // can be compared with the full expected set.
        var rolls = Enumerable.Range(0, 100).Select(_ => drops.Roll(10, type, false, true, isPost).Where(IsPowerUp).ToList()).ToList();
        Assert.Equal(counts, rolls.Select(roll => roll.Count).Distinct().Order());
        Assert.Equal(kinds, rolls.SelectMany(roll => roll).Distinct().Order());
    }

    private static bool IsPowerUp(int id) => id is >= 1 and <= 4;
}
