/*
 * Pins the prices of ships, cards and pilots to exact sums, and checks how a purse that cannot pay
 * is told. Two bases, a first ship at its start and a late, grown one, mark the ends of the range.
 */
namespace Brastell.Game.Tests;

public sealed class PriceTests
{
    private static readonly PriceBasis First = new(Ship: 0, Level: 1, Reinforcement: 0, Grade: 1);
    private static readonly PriceBasis Last = new(Ship: 11, Level: 35, Reinforcement: 4, Grade: 7, LaserLevel: 2, MissileLevel: 3);

    [Fact]
    public void ShipPricesGrowWithTheShipItsGradeAndItsLevel()
    {
        Assert.Equal(new Price(100), Prices.ShipLevel(First));
        Assert.Equal(40, Prices.ShipLevelStars(First));
        Assert.Equal(new Price(200), Prices.Reinforcement(First));
        Assert.Equal(new Price(294_000), Prices.ShipLevel(Last));
        Assert.Equal(new Price(7000), Prices.Reinforcement(Last));
        Assert.Equal(new Price(8400, 3360), Prices.Laser(Last));
        Assert.Equal(new Price(7560, 7560), Prices.Missile(Last));
        Assert.Equal(new Price(24_500, 490), Prices.PilotLevel(Last));
        Assert.Equal(new Price(Stars: 1200, Crystals: 400), Prices.ShipUnlock(First with { Ship = 1 }));
    }

    /// <summary>
    /// The star price is a quarter of the gold in three cases, but equals it for 1005.
    /// </summary>
    [Theory]
    [InlineData(1003, 10_000, 2500)]
    [InlineData(2004, 100_000, 25_000)]
    [InlineData(4001, 5000, 1250)]
    [InlineData(1005, 1000, 1000)]
    public void CardsUnlockByFamilyAndNumber(int id, int gold, int stars) => Assert.Equal(new(gold, stars), Prices.EquipUnlock(id));

    [Fact]
    public void OnlyTheFirstShortfallIsToldAndWhatIsFreeIsNeverRefused()
    {
        Assert.Equal(Price.NoGoldTerm, Prices.Laser(First).Shortfall(new()));
        // Ship 0's basis with an empty purse gives a single term, the crystals' one.
        Assert.Equal(Price.NoCrystalsTerm, Prices.ShipUnlock(First).Shortfall(new()));
        // Exactly 100 crystals are enough, and null means that nothing is short.
        Assert.Null(Prices.OneCard.Shortfall(new() { crystal = 100 }));
        // At reinforcement 0 the price is free, so even an empty purse passes.
        Assert.Null(Prices.EquipTranscendence(grade: 3, reinforcement: 0).Shortfall(new()));
    }
}
