namespace Brastell.Game;

/// <summary>A stat of an equipment card that grows with its level, reinforcement and grade.</summary>
public sealed record LevelledStat(string Key, string Term, bool IsExtended = false)
{
    public bool IsHeldBy(SlotItem item) => (IsExtended ? item.StatExtDic : item.StatDic).ContainsKey(Key);

    /// <summary>What the rules give, which is what gets stored.</summary>
    public int Rule(SlotItem item, int level, int rflevel, int grade) => IsExtended
        ? DataManager.Required.GetStatExtVal(item, Key, level, rflevel, grade)
        : DataManager.Required.GetStatVal(item, Key, level, rflevel, grade);

    /// <summary>What the player is shown: for a weapon's attack, that includes its projectile.</summary>
    public int Shown(SlotItem item, int level, int rflevel, int grade) =>
        Rule(item, level, rflevel, grade) + CardStats.GetDamageFromItemID(item, Key);
}

public static class CardStats
{
    /// <summary>In the order that they are listed in.</summary>
    public static IReadOnlyList<LevelledStat> Levelled { get; } =
    [
        new("PHYAT", "공격력"), new("PHYDF", "방어력"), new("HPINC", "HP"), new("VELOC", "발사속도"),
        new("HIT__", "명중", IsExtended: true), new("COOLT", "쿨타임", IsExtended: true), new("FOCFD", "SP"),
    ];

    /// <summary>The levelled stats that an item has. Only equipment cards have any.</summary>
    public static List<LevelledStat> HeldBy(SlotItem item) =>
        item.Row is ShipEquiItemRowData ? [.. Levelled.Where(stat => stat.IsHeldBy(item))] : [];

    /// <summary>Brings a card's stats to what the rules give for its level, reinforcement and grade.</summary>
    public static void Update(SlotItem? item)
    {
        if (item is null)
            return;
        foreach (var stat in HeldBy(item))
        {
            var value = stat.Rule(item, item.CurrLevel, item.CurrRFLevel, item.CurrGrade);
            (stat.IsExtended ? item.StatExtDic : item.StatDic)[stat.Key] = value.ToString();
        }
        item.SetStatDicToStrUpdate();
    }

    /// <summary>What a weapon's projectile adds to its attack. It is shown, but never stored.</summary>
    public static int GetDamageFromItemID(SlotItem item, string key)
    {
        if (key != "PHYAT" || QV_StageMakerMgr.instance is not { } projectiles)
            return 0;
        var projectile = item.Number % 100;
        return (item.Number / 1000) switch
        {
            1 => projectiles.GetBasicProjectileDamage(projectile),
            2 => projectiles.GetSpecialProjectileDamage(projectile),
            3 => projectiles.GetNatureProjectileDamage(projectile),
            _ => 0,
        };
    }
}
