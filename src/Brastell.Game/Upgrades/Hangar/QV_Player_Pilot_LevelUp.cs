/*
 * Raises the chosen pilot's level up to the limit of the pilot's grade, at a price set by the
 * ship. The preview and the raise both read Gains, so a changed amount reaches both.
 */
namespace Brastell.Game;

public sealed class QV_Player_Pilot_LevelUp : PilotUpgradeScreen
{
    private static readonly StatGain[] Gains =
        [new("SKFUL", "숙련", 2), new("PERDM", "퍼센트데미지", 5), new("CNTAT", "반격", 5, IsExtended: true), new("DOGGN", "근성", 1, IsExtended: true)];

    protected override UpgradeWording Wording { get; } =
        new("레벨업을 진행하시겠습니까?", "레벨업!", "레벨업 성공", "레벨 Max", " 이미 레벨 최고치에 도달 했습니다.", QV_UpgradeMenu.LevelEffect);

    protected override Price Cost => Prices.PilotLevel(Hangar.Basis);

    protected override bool CanPay(SlotItem item) => Hangar.CanPilotLvUpgrade();

    protected override bool IsAtMax(SlotItem item) => item.CurrLevel >= StatRules.GetMaxLevel(item.CurrGrade);

    /// <summary>
    /// Zero steps ahead gives the present level: at level 4, 0 reads "Lv.4" and 1 reads "Lv.5".
    /// </summary>
    protected override string LevelText(SlotItem item, int stepsAhead) => $"Lv.{item.CurrLevel + stepsAhead}";

    protected override IReadOnlyList<StatChange> Changes(SlotItem item) => [.. Gains.Select(gain => gain.On(item, item.CurrLevel))];

    protected override Action Bill(SlotItem item) => Hangar.ProcessPilotLvUpgrade;

    protected override bool SetUpgradeMenuFinal(SlotItem item)
    {
        // Apply gets the old level, though the pilot already holds the new one.
        StatGain.Apply(Gains, item, item.CurrLevel++);
        return true;
    }
}
