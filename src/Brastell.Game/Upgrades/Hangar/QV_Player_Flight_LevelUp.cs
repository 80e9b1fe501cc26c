/*
 * Raises the hangar ship's level up to the limit of its grade, previewing the gains against the
 * hangar's totals.
 */
namespace Brastell.Game;

public sealed class QV_Player_Flight_LevelUp : ShipUpgradeScreen
{
    protected override UpgradeWording Wording => UpgradeWording.Level;

    protected override bool CanPay(SlotItem item) => Hangar.CanLvUpgrade();

    protected override bool IsAtMax(SlotItem item) => item.CurrLevel >= StatRules.GetMaxLevel(item.CurrGrade);

    protected override string LevelText(SlotItem item, int stepsAhead) => $"Lv.{item.CurrLevel + stepsAhead}";

    /// <summary>
    /// Pairs gains and totals by position, so both must keep the same order.
    /// </summary>
    protected override IReadOnlyList<StatChange> Changes(SlotItem item) =>
        [.. StatGain.ShipLevel.Zip(Totals(item), (gain, total) => gain.From(total, item.CurrLevel))];

    protected override Action Bill(SlotItem item) => Hangar.ProcessLvUpgrade;

    protected override bool SetUpgradeMenuFinal(SlotItem item)
    {
        StatGain.Apply(StatGain.ShipLevel, item, item.CurrLevel++);
        // Tests the level already raised: 3 to 4 reports "4", 4 to 5 nothing.
        if (item.CurrLevel is 2 or 4 or 6 or 8 or 10)
            AnalyticsEventMgr.instance?.OnEvent_Lv($"{item.CurrLevel}");
        return true;
    }
}
