/*
 * Checks the rules behind draws and enhancement without any screen: grade by roll, odds of a draw,
 * stacking and room, and the chance that material adds.
 */
namespace Brastell.Game.Tests;

public sealed class UpgradeRuleTests : EngineTest
{
    /// <summary>
    /// A bound belongs to the grade below it: 6470 of 10000 is still grade 0 and 9820 still grade
    /// 2, which gives the 64.7 and 1.8 percent tested below.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(6470f, 0)]
    [InlineData(6471f, 1)]
    [InlineData(8840f, 2)]
    [InlineData(9820f, 2)]
    [InlineData(10000f, 3)]
    public void ARollFallsIntoItsGrade(float roll, int grade) => Assert.Equal(grade, GachaRules.GradeAt(roll));

    [Fact]
    public void DrawsFollowTheOddsAndAnEmptyGradeFallsToTheOneBelow()
    {
        const int Draws = 40_000;
        // The seed makes the draws repeat, so the tolerance of 0.6 points cannot fail by chance
        // from run to run.
        Dice.Game.Seed(7);
        ShipEquiItemRowData[] table = [.. StatRules.GradeStr.Select((grade, id) => new ShipEquiItemRowData { ID = id, BaseGrade = grade })];
        var counts = Enumerable.Range(0, Draws).CountBy(_ => GachaRules.Draw(table).ID).ToDictionary();

        Assert.Equal([0, 1, 2, 3], counts.Keys.Order());
        foreach (var (grade, percent) in ((double[])[64.7, 23.7, 9.8, 1.8]).Index())
            Assert.Equal(percent, 100.0 * counts[grade] / Draws, tolerance: 0.6);
        // With grades 1 and 3 missing, their rolls go to 0 and 2.
        Assert.Equal([0, 2], Enumerable.Range(0, 500).Select(_ => GachaRules.Draw([table[0], table[2]]).ID).Distinct().Order());
    }

    [Fact]
    public void ACardStacksOnlyOnAFreshTwinAndNeedsNoRoomThen()
    {
        var shield = new ShipEquiItemRowData { ID = 4001, Type = "Shield", BaseGrade = "일반", ItemStat = "PHYDF=60;CDNUM=0" };
        var record = new GameDataIO { shieldTab = [] };
        // Room is one place, and with no twin in the record yet the two cards are refused.
        Assert.False(GachaRules.HasRoom(record, [shield, shield], _ => 1), "Two cards found room where there is none.");

        GachaRules.Grant(record, shield);
        GachaRules.Grant(record, shield);
        Assert.Equal("PHYDF=60;CDNUM=2", Assert.Single(record.shieldTab).Stat);
        Assert.True(GachaRules.HasRoom(record, [shield, shield], _ => 1), "A card that stacks on a fresh twin needs no room but was refused.");

        // One reinforcement ends the twin's freshness, so the next card needs an entry of its own.
        record.shieldTab[0].CurrRFLevel = 1;
        Assert.False(GachaRules.HasRoom(record, [shield], _ => 1), "A card found room where there is none.");
        GachaRules.Grant(record, shield);
        Assert.Equal(2, record.shieldTab.Count);
    }

    /// <summary>
    /// The cast cuts off the fraction, so the last column is the chance rounded down.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 1, 100)]
    [InlineData(5, 0, 0, 0, 1, 29)]
    [InlineData(2, 0, 1, 0, 1, 98)]
    [InlineData(2, 1, 1, 0, 1, 86)]
    [InlineData(14, 6, 12, 5, 1, 5)]
    public void MaterialAddsItsChance(int cardRf, int cardGrade, int materialRf, int materialGrade, int cards, int percent) =>
        Assert.Equal(percent, (int)EnhancementOdds.CalProb(cardRf, cardGrade, materialRf, materialGrade, cards));
}
