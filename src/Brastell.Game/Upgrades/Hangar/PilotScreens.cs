/*
 * Offers the chosen pilot two steps, a level and a reinforcement, both priced by the ship in the
 * hangar. The base class finds the pilot, keeps the button and price labels current from OnFrame,
 * and commits the result. Each subclass supplies its price, payment check, limit, preview and stat
 * changes. Preview and raise read the same Gains table, so an edit there changes both.
 */
namespace Brastell.Game;

/// <summary>A step for the chosen pilot, who is either aboard or among the equipment screen's pilots. Its price follows the ship.</summary>
public abstract class PilotUpgradeScreen : UpgradeScreen
{
    public InventoryManager equipment = null!;
    public QV_PilotGeneratorUi roster = null!;

    /// <summary>Shown, with its price, only while the step is on offer.</summary>
    public Node button = null!;

    public Label goldText = null!;
    public Label? starText;

    private (PriceBasis Ship, int Pilot) shown;

    /// <summary>None beside a locked ship, where a level would cost nothing.</summary>
    protected override SlotItem? Item =>
        Hangar.Basis.Level > 0 && (Chosen(TabNames.QuickSlot) ?? Chosen(TabNames.Pilot)) is { IsLocked: false } pilot ? pilot : null;

    /// <summary>
    /// Feeds the price labels here, while the payment comes from the action that Bill returns, so a
    /// subclass must keep Cost, CanPay and Bill on the same price.
    /// </summary>
    protected abstract Price Cost { get; }

    protected override void OnFrame()
    {
        // Looked up only when the ship, the pilot or the price has changed.
        var state = (Hangar.Basis, Preferences.GetInt(QV_PilotGeneratorUi.pilotPKey));
        if (state == shown)
            return;
        shown = state;
        button.Active = Item is not null;
        goldText.SetNumber(Cost.Gold, "N0");
        starText?.SetNumber(Cost.Stars, "N0");
    }

    protected override InventoryScreen Holder => equipment;

    /// <summary>
    /// The roster is generated again only after the inventory has been committed.
    /// </summary>
    protected override void Save()
    {
        equipment.Commit();
        roster.GenPilotAll();
    }

    /// <summary>
    /// The preference holds the pilot's number, and its decimal text is the key within a tab. Item
    /// asks the quick slot first and turns to the pilot tab only when that has no match.
    /// </summary>
    private static SlotItem? Chosen(string tab) => TabManager.Required[tab][$"{Preferences.GetInt(QV_PilotGeneratorUi.pilotPKey)}"];
}

public sealed class QV_Player_Pilot_LevelUp : PilotUpgradeScreen
{
    private static readonly StatGain[] Gains =
        [new("SKFUL", "숙련", 2), new("PERDM", "퍼센트데미지", 5), new("CNTAT", "반격", 5, IsExtended: true), new("DOGGN", "근성", 1, IsExtended: true)];

    protected override UpgradeWording Wording { get; } =
        new("레벨업을 진행하시겠습니까?", "레벨업!", "레벨업 성공", "레벨 Max", " 이미 레벨 최고치에 도달 했습니다.", QV_UpgradeMenu.LevelEffect);

    protected override Price Cost => Prices.PilotLevel(Hangar.Basis);

    protected override bool CanPay(SlotItem item) => Hangar.CanPilotLvUpgrade();

    /// <summary>
    /// The limit follows the pilot's current grade, and a level already above it counts as at the
    /// maximum too.
    /// </summary>
    protected override bool IsAtMax(SlotItem item) => item.CurrLevel >= StatRules.GetMaxLevel(item.CurrGrade);

    protected override string LevelText(SlotItem item, int stepsAhead) => $"Lv.{item.CurrLevel + stepsAhead}";

    protected override IReadOnlyList<StatChange> Changes(SlotItem item) => [.. Gains.Select(gain => gain.On(item, item.CurrLevel))];

    /// <summary>
    /// Hands over the charge without making it; nothing is paid until the caller invokes the
    /// action.
    /// </summary>
    protected override Action Bill(SlotItem item) => Hangar.ProcessPilotLvUpgrade;

    protected override bool SetUpgradeMenuFinal(SlotItem item)
    {
        // The postfix increment passes the old level, though the pilot already holds the new one
        // when Apply runs: from level 4, Apply receives 4 and the pilot has 5. Changes also works
        // from the old level.
        StatGain.Apply(Gains, item, item.CurrLevel++);
        return true;
    }
}

public sealed class QV_Player_Pilot_Intension : PilotUpgradeScreen
{
    private static readonly StatGain[] Gains = [new("SPECI", "특화력", 2), new("FGTSP", "투혼", 5, IsExtended: true)];

    protected override UpgradeWording Wording => UpgradeWording.Reinforcement;

    protected override Price Cost => Prices.Reinforcement(Hangar.Basis);

    protected override bool CanPay(SlotItem item) => Hangar.CanPilotRLvUpgrade();

    /// <summary>
    /// Unlike the level's limit, this one comes from the pilot's own data entry, not from the
    /// grade.
    /// </summary>
    protected override bool IsAtMax(SlotItem item) => item.CurrRFLevel >= DataManager.Required.pilotInfoDctn[item.Number].RFMaxLevel;

    protected override string LevelText(SlotItem item, int stepsAhead) => $"+{item.CurrRFLevel + stepsAhead}";

    protected override IReadOnlyList<StatChange> Changes(SlotItem item) => [.. Gains.Select(gain => gain.On(item, item.CurrRFLevel))];

    protected override Action Bill(SlotItem item) => Hangar.ProcessPilotRLvUpgrade;

    protected override bool SetUpgradeMenuFinal(SlotItem item)
    {
        StatGain.Apply(Gains, item, item.CurrRFLevel++);
        return true;
    }
}
