namespace Brastell.Game;

/// <summary>How an equipment card's stats grow with level, reinforcement and grade.</summary>
public static class StatRules
{
    /// <summary>The reinforcement that a card is taken to have had when it rose a grade.</summary>
    private const int FullReinforcement = 10;

    private static readonly int[] MaxLevelByGrade = [5, 10, 15, 20, 25, 30, 35];
    private static readonly int[] MaxGradeByGrade = [0, 1, 2, 4, 5, 6, 6];

    /// <summary>The term of each grade.</summary>
    public static IReadOnlyList<string> GradeStr { get; } = ["일반", "고급", "영웅", "전설", "신화", "초월", "신급"];

    public static IReadOnlyList<string> SubGradeStr { get; } = ["D", "C", "B", "A", "A+", "AA", "S", "S+", "SS"];

    /// <summary>The grade that a term names, or −1.</summary>
    public static int GradeOf(string term) => GradeStr.ToList().IndexOf(term);

    /// <summary>The sub-grade that a term names, or −1.</summary>
    public static int SubGradeOf(string term) => SubGradeStr.ToList().IndexOf(term);

    public static int GetMaxLevel(int currGrade) => currGrade < MaxLevelByGrade.Length ? MaxLevelByGrade[Math.Max(currGrade, 0)] : 25;

    public static int GetMaxGrade(int currGrade) => MaxGradeByGrade[Math.Clamp(currGrade, 0, MaxGradeByGrade.Length - 1)];

    public static int GetBaseStat(string key, string? baseStat) => StatText.Get(baseStat, key);

    /// <summary>The growth from level 1 and reinforcement 0. Step n of either adds n times the stat's rate.</summary>
    public static int GetUpgradeValue(int id, string key, int level, int rflevel)
    {
        var (perLevel, perReinforcement) = (key, id) switch
        {
            ("PHYAT", _) => (10, 40),
            ("PHYDF", _) => (5, 20),
            ("HPINC", >= 1000 and < 4000) => (1, 2), // Weapons.
            ("HPINC", >= 4000 and < 5000) => (5, 20), // Shields.
            ("VELOC", _) => (2, 8),
            ("HIT__", _) => (2, 10),
            ("COOLT" or "FOCFD", _) => (2, 4),
            _ => (0, 0),
        };
        return perLevel * SumUpTo(level - 1) + perReinforcement * SumUpTo(rflevel);

        static int SumUpTo(int steps) => steps > 0 ? steps * (steps + 1) / 2 : 0;
    }

    /// <summary>Each grade above the row's own starts from twice what the grade below reached when fully upgraded.</summary>
    public static int GetStatValue(ShipEquiItemRowData row, string key, int level, int rflevel, int grade, string stat)
    {
        var value = GetBaseStat(key, stat);
        for (var passed = GradeOf(row.BaseGrade); passed < grade; passed++)
            value = 2 * (value + GetUpgradeValue(row.ID, key, GetMaxLevel(passed), FullReinforcement));
        return value + GetUpgradeValue(row.ID, key, level, rflevel);
    }
}
