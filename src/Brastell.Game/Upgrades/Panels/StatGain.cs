/*
 * Computes how far a step raises an item's stats: On reads the current value from the stat map
 * that IsExtended picks, and Apply writes the same calculation's After back to that map.
 */
namespace Brastell.Game;

/// <summary>A stat that grows by <paramref name="Rate"/> times the level that a step starts from.</summary>
public sealed record StatGain(string Key, string Term, int Rate, bool IsExtended = false)
{
    public static readonly StatGain[] ShipLevel =
        [new("PHYAT", "공격력", 4), new("PHYDF", "방어력", 10), new("HPINC", "HP", 10), new("VELOC", "발사속도", 2)];

    public static readonly StatGain[] ShipReinforcement = [new("PHYAT", "물공", 2), new("PHYDF", "방어", 5)];

    /// <summary>
    /// Rate 4 at level 3 turns 100 into 112; at level 0 the value stays.
    /// </summary>
    public StatChange From(int value, int level) => new(Term, value, value + Rate * level);

    public StatChange On(SlotItem item, int level) => From(IsExtended ? item.GetStatExtDic(Key) : item.GetStatDic(Key), level);

    public static void Apply(StatGain[] gains, SlotItem item, int level)
    {
        foreach (var gain in gains)
        {
            if (gain.IsExtended)
                item.SetStatExtDic(gain.Key, gain.On(item, level).After);
            else
                item.SetStatDic(gain.Key, gain.On(item, level).After);
        }
    }
}
