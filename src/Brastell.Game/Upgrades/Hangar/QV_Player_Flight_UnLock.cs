/*
 * Unlocks the ship in the hangar. Item turns the base class's test round, so the step is on offer
 * only while the ship's level is zero or below, and setting the level to 1 ends the offer. Saving
 * also refreshes the hangar's model and buttons.
 */
namespace Brastell.Game;

public sealed class QV_Player_Flight_UnLock : ShipUpgradeScreen
{
    private const int SecondShipId = SavedFleet.FirstShipId + 1;

    /// <summary>As analytics knows the ships, from the second on.</summary>
    private static readonly string[] EventNames =
        ["Bluewing", "Shark", "Phoenix", "Thunder", "Star2", "Mega", "Neo", "Aero", "Iron", "Cross", "pro"];

    protected override SlotItem? Item => Ship is { CurrLevel: <= 0 } ship ? ship : null;

    protected override UpgradeWording Wording { get; } = new("잠금해제메시지", "잠금해제 성공!", "잠금해제성공", "", "", QV_UpgradeMenu.LevelEffect);

    protected override bool CanPay(SlotItem item) => Hangar.CanUnLock();

    protected override bool IsAtMax(SlotItem item) => false;

    protected override string LevelText(SlotItem item, int stepsAhead) => stepsAhead == 0 ? Terms.Translate("Locked") : "Lv.1";

    /// <summary>
    /// Zero stands in for the ship's own level, which may be negative while it is locked.
    /// </summary>
    protected override IReadOnlyList<StatChange> Changes(SlotItem item) =>
        [.. StatGain.ShipLevel.Zip(Totals(item), (gain, total) => gain.From(total, 0))];

    protected override void Preview(QV_UpgradeMenu panel, IReadOnlyList<StatChange> changes)
    {
        panel.ShowChanges(changes, withGains: false);
        // Must follow ShowChanges, which fills this column; the preview then shows a single set of
        // figures.
        panel.basicStat2In = "";
    }

    protected override void Report(QV_UpgradeMenu panel, IReadOnlyList<StatChange> changes) => panel.ShowMessage("전투기잠금해제메시지");

    protected override Action Bill(SlotItem item) => Hangar.ProcessUnLock;

    protected override bool SetUpgradeMenuFinal(SlotItem item)
    {
        item.CurrLevel = 1;
        item.Cards++;
        // The second ship gives index 0, "Bluewing"; the first gives -1, which yields null and so
        // no event.
        if (EventNames.ElementAtOrDefault(item.Number - SecondShipId) is { } name)
            AnalyticsEventMgr.instance?.OnEvent_Fighter(name);
        return true;
    }

    protected override void Save()
    {
        base.Save();
        Hangar.ChangeWeaponModel(Hangar.playerShipID);
        Hangar.ShowBtnsByLevel(1);
        Hangar.ShowUnLockByLevel(unlockAnim: false);
    }
}
