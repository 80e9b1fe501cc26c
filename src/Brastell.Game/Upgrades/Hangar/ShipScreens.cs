/*
 * Offers the steps for the ship in the hangar: level, reinforcement, a free developer's
 * reinforcement, and unlocking. The base class finds the ship, offers it only once unlocked, and
 * commits the units; the unlock screen reverses that condition. Subclasses supply the payment
 * check, charge, limit, preview and raise. Level and unlock previews start from the hangar's
 * totals, while reinforcement previews work from the ship item itself.
 */
namespace Brastell.Game;

/// <summary>A step for the ship that stands in the hangar.</summary>
public abstract class ShipUpgradeScreen : UpgradeScreen
{
    public UnitInventoryManager units = null!;

    /// <summary>Found by its id, since the tab can be sorted and the ship can stand in the line-up.</summary>
    protected static SlotItem? Ship
    {
        get
        {
            // The hangar counts ships from zero, so ship 0 has the id FirstShipId.
            var id = $"{SavedFleet.FirstShipId + Hangar.playerShipID}";
            // The line-up is searched only when the ships tab has no match; if neither has one,
            // Ship is null and no step is offered.
            return UnitTabManager.Required[TabNames.Ships][id] ?? UnitTabManager.Required[TabNames.ShipLineUp][id];
        }
    }

    /// <summary>A locked ship's level would cost nothing.</summary>
    protected override SlotItem? Item => Ship is { CurrLevel: > 0 } ship ? ship : null;

    /// <summary>What <see cref="StatGain.ShipLevel"/> add to, as the hangar shows it: with the guns and the equipment.</summary>
    protected static int[] Totals(SlotItem ship) =>
    [
        QV_StageMakerMgr.Required.GetPlayer_BaseDamage(),
        Hangar.GetPlayer_BaseDefence(),
        QV_StageMakerMgr.Required.GetPlayer_BaseHP(),
        ship.GetStatDic("VELOC"),
    ];

    protected override InventoryScreen Holder => units;

    protected override void Save() => units.Commit();
}

public sealed class QV_Player_Flight_LevelUp : ShipUpgradeScreen
{
    protected override UpgradeWording Wording => UpgradeWording.Level;

    protected override bool CanPay(SlotItem item) => Hangar.CanLvUpgrade();

    /// <summary>
    /// The limit depends on the current grade, so the same level can be the maximum at one grade
    /// and not at another.
    /// </summary>
    protected override bool IsAtMax(SlotItem item) => item.CurrLevel >= StatRules.GetMaxLevel(item.CurrGrade);

    protected override string LevelText(SlotItem item, int stepsAhead) => $"Lv.{item.CurrLevel + stepsAhead}";

    /// <summary>
    /// Zip matches by position: ShipLevel must list its gains in the order of Totals, which is
    /// damage, defence, HP, then VELOC. An entry without a partner would be dropped silently.
    /// </summary>
    protected override IReadOnlyList<StatChange> Changes(SlotItem item) =>
        [.. StatGain.ShipLevel.Zip(Totals(item), (gain, total) => gain.From(total, item.CurrLevel))];

    protected override Action Bill(SlotItem item) => Hangar.ProcessLvUpgrade;

    protected override bool SetUpgradeMenuFinal(SlotItem item)
    {
        // The increment happens before Apply runs, but Apply receives the level from before it,
        // the same one the preview used.
        StatGain.Apply(StatGain.ShipLevel, item, item.CurrLevel++);
        // Reads the raised level, so only a step that arrives at one of these five is reported.
        if (item.CurrLevel is 2 or 4 or 6 or 8 or 10)
            AnalyticsEventMgr.instance?.OnEvent_Lv($"{item.CurrLevel}");
        return true;
    }
}

/// <summary>
/// Left open for QV_Player_Flight_Info, which replaces payment, limit and preview but inherits the
/// raise.
/// </summary>
public class QV_Player_Flight_Intension : ShipUpgradeScreen
{
    protected override UpgradeWording Wording => UpgradeWording.Reinforcement;

    protected override bool CanPay(SlotItem item) => Hangar.CanRLvUpgrade();

    protected override bool IsAtMax(SlotItem item) => item.CurrRFLevel >= DataManager.Required.shipsInfoDctn[item.Number].MaxRFLevel;

    protected override string LevelText(SlotItem item, int stepsAhead) => $"+{item.CurrRFLevel + stepsAhead}";

    protected override IReadOnlyList<StatChange> Changes(SlotItem item) =>
        [.. StatGain.ShipReinforcement.Select(gain => gain.On(item, item.CurrRFLevel))];

    protected override Action Bill(SlotItem item) => Hangar.ProcessRLvUpgrade;

    protected override bool SetUpgradeMenuFinal(SlotItem item)
    {
        StatGain.Apply(StatGain.ShipReinforcement, item, item.CurrRFLevel++);
        return true;
    }
}

/// <summary>A developer's reinforcement: free, without a maximum, and previewed with sample figures.</summary>
public sealed class QV_Player_Flight_Info : QV_Player_Flight_Intension
{
    protected override bool CanPay(SlotItem item) => true;

    /// <summary>
    /// Can carry a ship past MaxRFLevel; the ordinary reinforcement then still sees it as at the
    /// maximum, since it compares with &gt;=.
    /// </summary>
    protected override bool IsAtMax(SlotItem item) => false;

    /// <summary>
    /// An action that does nothing, so the caller still has something to invoke.
    /// </summary>
    protected override Action Bill(SlotItem item) => static () => { };

    /// <summary>
    /// Ignores the computed changes, yet the inherited raise still alters the ship's real stats.
    /// </summary>
    protected override void Preview(QV_UpgradeMenu panel, IReadOnlyList<StatChange> changes) =>
        panel.SetColumns("", SampleFigures.C, SampleFigures.D);
}

public sealed class QV_Player_Flight_UnLock : ShipUpgradeScreen
{
    private const int SecondShipId = SavedFleet.FirstShipId + 1;

    /// <summary>As analytics knows the ships, from the second on.</summary>
    private static readonly string[] EventNames =
        ["Bluewing", "Shark", "Phoenix", "Thunder", "Star2", "Mega", "Neo", "Aero", "Iron", "Cross", "pro"];

    /// <summary>
    /// The reverse of the base test, so unlocking and levelling are never on offer for the ship at
    /// once.
    /// </summary>
    protected override SlotItem? Item => Ship is { CurrLevel: <= 0 } ship ? ship : null;

    protected override UpgradeWording Wording { get; } = new("잠금해제메시지", "잠금해제 성공!", "잠금해제성공", "", "", QV_UpgradeMenu.LevelEffect);

    protected override bool CanPay(SlotItem item) => Hangar.CanUnLock();

    protected override bool IsAtMax(SlotItem item) => false;

    protected override string LevelText(SlotItem item, int stepsAhead) => stepsAhead == 0 ? Terms.Translate("Locked") : "Lv.1";

    /// <summary>
    /// Counts from level 0 whatever the locked ship holds, since Item also admits negative levels.
    /// </summary>
    protected override IReadOnlyList<StatChange> Changes(SlotItem item) =>
        [.. StatGain.ShipLevel.Zip(Totals(item), (gain, total) => gain.From(total, 0))];

    protected override void Preview(QV_UpgradeMenu panel, IReadOnlyList<StatChange> changes)
    {
        panel.ShowChanges(changes, withGains: false);
        // Cleared after ShowChanges has filled it. The names remain, so the panel still draws rows
        // and not a sentence.
        panel.basicStat2In = "";
    }

    protected override void Report(QV_UpgradeMenu panel, IReadOnlyList<StatChange> changes) => panel.ShowMessage("전투기잠금해제메시지");

    protected override Action Bill(SlotItem item) => Hangar.ProcessUnLock;

    protected override bool SetUpgradeMenuFinal(SlotItem item)
    {
        // Assigned, not incremented, so a level below zero also ends at 1. No stat gains are
        // applied here.
        item.CurrLevel = 1;
        item.Cards++;
        // An index outside the table, such as -1 for the first ship, gives null and skips the
        // event.
        if (EventNames.ElementAtOrDefault(item.Number - SecondShipId) is { } name)
            AnalyticsEventMgr.instance?.OnEvent_Fighter(name);
        return true;
    }

    protected override void Save()
    {
        base.Save();
        // The hangar is refreshed after the commit, with level 1 passed to match what the raise
        // has just set.
        Hangar.ChangeWeaponModel(Hangar.playerShipID);
        Hangar.ShowBtnsByLevel(1);
        Hangar.ShowUnLockByLevel(unlockAnim: false);
    }
}
