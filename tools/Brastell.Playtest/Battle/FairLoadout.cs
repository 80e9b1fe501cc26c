namespace Brastell.Playtest;

/// <summary>What a player might be flying with by a stage. It is an estimate by planet, not yet worked out from the prices.</summary>
public static class FairLoadout
{
    /// <summary>By planet: the ship's index, the ids of the cards (0 for none), and how often each has been reinforced.</summary>
    private static readonly (int Ship, int Front, int Middle, int Special, int Shield, int Reinforcement)[] Planets =
    [
        (0, 1002, 2001, 3001, 4001, 0),
        (1, 1004, 2001, 3003, 4001, 2),
        (2, 1005, 2002, 3002, 4001, 3),
        (3, 1006, 2002, 3007, 4002, 4),
        (4, 1007, 2002, 3010, 4002, 5),
        (5, 1008, 2003, 3004, 4002, 5),
        (6, 1009, 2003, 3006, 4002, 6),
        (7, 1010, 2003, 3012, 4002, 7),
        (8, 1011, 2004, 3008, 4003, 7),
        (9, 1011, 2004, 3014, 4003, 8),
        (10, 1012, 2004, 3014, 4003, 9),
        (11, 1012, 2004, 3023, 4003, 10),
    ];

    /// <param name="stage">Across planets, from 1.</param>
    public static void Equip(GameDataIO record, int stage)
    {
        var (planet, cleared) = Math.DivRem(stage - 1, ProgressKeys.StagesPerPlanet);
        var kit = Planets[planet];
        record.playerResource.playershipID = kit.Ship;
        record.ShipTeamTab[kit.Ship].CurrLevel = 1;

        // Each stage that has been cleared fills one more slot, the left ones first.
        int[] cards = [kit.Front, kit.Middle, kit.Special, kit.Shield];
        for (var filled = 0; filled < Math.Min(stage - 1, cards.Length * 2); filled++)
        {
            var (side, family) = Math.DivRem(filled, cards.Length);
            record.EquippedItems[family * 2 + side] = Card(cards[family], (cleared + 3f) / (ProgressKeys.StagesPerPlanet + 2f), kit.Reinforcement);
        }
    }

    /// <summary>Puts cards at their top level into the slots of their kind: the first of each on the left, the second on the right.</summary>
    public static void EquipCards(GameDataIO record, params int[] ids)
    {
        foreach (var family in ids.GroupBy(id => id / 1000 - 1))
        {
            foreach (var (side, id) in family.Index())
                record.EquippedItems[family.Key * 2 + side] = Card(id, shareOfTopLevel: 1f, reinforcement: 0);
        }
    }

    private static ShipInventoryItem Card(int id, float shareOfTopLevel, int reinforcement)
    {
        var row = DataManager.Required.shipEquipItemDctn[id];
        var grade = StatRules.GradeOf(row.BaseGrade);
        var level = Maths.CeilToInt(StatRules.GetMaxLevel(grade) * shareOfTopLevel);
        return new()
        {
            Id = id,
            CurrLevel = level,
            CurrRFLevel = reinforcement,
            CurrGrade = grade,
            Stat = Grown(row.ItemStat),
            StatExt = Grown(row.ItemStatExt),
            StatAttr = row.ItemStatAttr,
        };

        string Grown(string stats) => StatText.Parse(stats).Keys
            .Aggregate(stats, (text, key) => StatText.Set(text, key, StatRules.GetStatValue(row, key, level, reinforcement, grade, stats)));
    }
}
