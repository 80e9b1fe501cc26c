/*
 * Checks how StatRules works out one stat from a text of KEY=value pairs, and how a BasicItem
 * edits such a text and writes it back.
 */
namespace Brastell.Game.Tests;

public sealed class StatTests
{
    /// <summary>
    /// HPINC is missing from the text, yet its result follows the ID. OTHER ignores level and
    /// reinforcement: 3 doubled twice for grade 2 gives 12.
    /// </summary>
    [Theory]
    [InlineData(1001, "PHYAT", 1, 0, 0, 100)]
    [InlineData(1001, "PHYAT", 3, 2, 1, 4950)]
    [InlineData(1001, "HPINC", 3, 1, 0, 5)]
    [InlineData(4001, "HPINC", 3, 1, 0, 35)]
    [InlineData(11001, "HPINC", 3, 1, 0, 0)]
    [InlineData(1001, "OTHER", 9, 9, 2, 12)]
    public void AStatGrowsWithLevelAndReinforcementAndDoublesWithGrade(int id, string key, int level, int reinforcement, int grade, int expected)
    {
        var row = new ShipEquiItemRowData { ID = id, BaseGrade = "일반" };
        Assert.Equal(expected, StatRules.GetStatValue(row, key, level, reinforcement, grade, ";PHYAT=100;;PHYAT=1;junk;OTHER=3"));
    }

    [Fact]
    public void AnItemsTextsKeepTheirOrderAndGainKeysOnlyWhenAsked()
    {
        var item = new BasicItem(new ElseItemRowData(), new ShipInventoryItem { Stat = "PHYAT=10;;HPINC=5;" }, icon: null);
        // The text has no CDNUM, so SetStatDic drops it, while SetAddStatDic appends the missing
        // MMCNT.
        item.SetStatDic("CDNUM", 3);
        item.SetAddStatDic("MMCNT", 2);
        item.SetStatDic("PHYAT", 11);
        item.SetStatDicToStrUpdate();
        Assert.Equal("PHYAT=11;HPINC=5;MMCNT=2", item.Stat);
        Assert.Equal("", item.StatAttr);
    }
}
