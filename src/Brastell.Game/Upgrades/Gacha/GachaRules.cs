namespace Brastell.Game;

/// <summary>What a draw yields, and where in the record it goes.</summary>
public static class GachaRules
{
    /// <summary>The percentage below which each grade is rolled. The last grade that can be drawn takes the rest.</summary>
    private static readonly double[] Thresholds = [64.7, 88.4, 98.2];

    public static int GradeAt(float roll)
    {
        var percent = roll / 100f;
        return Thresholds.Count(threshold => percent >= threshold);
    }

    public static int GetGachaGrade() => GradeAt(Dice.Game.Range(0f, 10000f));

    /// <summary>Any row of the rolled grade, or of the nearest below it that has one.</summary>
    public static ShipEquiItemRowData Draw(IReadOnlyList<ShipEquiItemRowData> table)
    {
        for (var grade = GetGachaGrade(); grade >= 0; grade--)
        {
            if (table.Where(row => GradeOf(row) == grade).ToList() is [_, ..] equipList)
                return Dice.Game.Pick(equipList);
        }
        throw new InvalidOperationException("The equipment table has no card of the lowest grade.");
    }

    public static int GradeOf(ShipEquiItemRowData row) => Math.Max(StatRules.GradeOf(row.BaseGrade), 0);

    /// <summary>The saved list that a card belongs in, and the tab that shows that list.</summary>
    public static (List<ShipInventoryItem> List, string Tab)? HomeOf(GameRecord record, ShipEquiItemRowData row) => row.Type switch
    {
        "FrontWeapon" => (record.frontWeaponTab, TabNames.FrontWeapon),
        "MiddleWeapon" => (record.middleWeaponTab, TabNames.MiddleWeapon),
        "SpecialWeapon" => (record.specialWeaponTab, TabNames.SpecialWeapon),
        "Shield" => (record.shieldTab, TabNames.Shield),
        _ => null,
    };

    /// <summary>Whether every card either stacks onto a saved one or finds a slot of its own.</summary>
    public static bool HasRoom(GameRecord record, IEnumerable<ShipEquiItemRowData> cards, Func<string, int> capacityOfTab) =>
        cards.GroupBy(card => HomeOf(record, card)).All(group =>
        {
            if (group.Key is not var (list, tab))
                return false;
            var needed = group.Count(card => !list.Exists(entry => CanOverlappedCard(entry, card)));
            return needed == 0 || list.Count + needed <= capacityOfTab(tab);
        });

    /// <summary>Adds a card to the record, on top of a fresh twin if there is one. It does not ask whether there is room.</summary>
    public static void Grant(GameRecord record, ShipEquiItemRowData row)
    {
        if (HomeOf(record, row) is not var (list, _))
            return;
        var stack = list.Find(entry => CanOverlappedCard(entry, row));
        if (stack is null)
            list.Add(stack = NewEntry(row));
        stack.Stat = StatText.Set(stack.Stat, SlotItem.CardCountKey, StatText.Get(stack.Stat, SlotItem.CardCountKey) + 1);
    }

    public static bool CanOverlappedCard(ShipInventoryItem entry, ShipEquiItemRowData row) =>
        entry is { CurrLevel: 1, CurrRFLevel: 0 } && entry.Id == row.ID && entry.CurrGrade == GradeOf(row)
        && IsStatEqual(entry.Stat, row.ItemStat) && IsStatEqual(entry.StatExt, row.ItemStatExt) && IsStatEqual(entry.StatAttr, row.ItemStatAttr);

    /// <summary>The same pairs in the same order, whatever the card count.</summary>
    public static bool IsStatEqual(string? stat1, string? stat2) => Uncounted(stat1).SequenceEqual(Uncounted(stat2));

    private static IEnumerable<KeyValuePair<string, string>> Uncounted(string? stat) =>
        StatText.Parse(stat).Where(pair => pair.Key != SlotItem.CardCountKey);

    private static ShipInventoryItem NewEntry(ShipEquiItemRowData row) => new()
    {
        Id = row.ID,
        CurrLevel = 1,
        CurrGrade = GradeOf(row),
        CurrSubGrade = Math.Max(StatRules.SubGradeOf(row.AwakenGrade), 0),
        Stat = row.ItemStat,
        StatExt = row.ItemStatExt,
        StatAttr = row.ItemStatAttr,
        Description = row.Description,
    };
}
