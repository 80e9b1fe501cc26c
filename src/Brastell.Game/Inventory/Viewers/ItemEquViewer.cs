/*
 * Compares a tapped card with the equipped ones and decides which upgrades it is offered.
 * DrawContent brings the cards' stats up to date, lets the base class draw the columns, which
 * calls back into Describe, FindStatName and Bonus for their text, and then sets the install and
 * upgrade buttons. The static checks on level, reinforcement and grade decide which upgrade
 * buttons can be pressed.
 */
namespace Brastell.Game;

/// <summary>The equipment screen's detail panel.</summary>
public sealed partial class ItemEquViewer : DetailViewer
{
    /// <summary>Transcendence leads no higher than this grade.</summary>
    private const int TranscendentGrade = 5;

    public InventoryManager m_inventoryMgr = null!;
    public Button m_UnLockButton = null!;
    public Button m_LevelUpButton = null!;
    public Button m_RFLVUpButton = null!;
    public Button m_TransUpButton = null!;
    public Label levelUpPrice = null!;
    public Label lockGold_S = null!;
    public Label lockStar_S = null!;
    public Label installLeft = null!;
    public Label installRight = null!;
    public Node installRightButton = null!;

    protected override string PanelName => QuickSlotHandler.EquipmentPanel;

    private static QV_PlayerSelect Hangar => QV_PlayerSelect.Required;

    /// <summary>
    /// The cap depends on the grade, so a card at its cap may level again once its grade rises.
    /// </summary>
    public static bool IsAtMaxLevel(SlotItem item) => item.CurrLevel >= StatRules.GetMaxLevel(item.CurrGrade);

    public static bool CanReinforce(SlotItem item) => item.CurrRFLevel < ItemFactory.MaxReinforcement(item.Row);

    /// <summary>
    /// The level and the reinforcement must both be used up first. Grade 5 always fails, since the
    /// limit is at most 5; grade 4 passes only if GetMaxGrade(4) is 5 or more.
    /// </summary>
    public static bool CanTranscend(SlotItem item) =>
        item.CurrGrade < Math.Min(TranscendentGrade, StatRules.GetMaxGrade(item.CurrGrade)) && IsAtMaxLevel(item) && !CanReinforce(item);

    public override void Open(InventorySlot slot)
    {
        // Tapping an equipped card turns the grid to the tab that the card would go back to.
        if (slot is { slotManager.isQuickSlot: true, Item: { } equipped })
            m_inventoryMgr.ShowTab(TabNames.HomeOf(equipped));
        base.Open(slot);
    }

    public override void DrawContent(InventorySlot slot)
    {
        // Done before the base class draws, because the columns read these stats. An entry is null
        // where its slot is empty.
        Array.ForEach([slot.Item, Left, Right], CardStats.Update);
        base.DrawContent(slot);
        // The install terms depend on currItem, which base.DrawContent has just set.
        installLeft.Term = InstallTerm(Left);
        installRight.Term = InstallTerm(Right);
        installRightButton.Active = m_QuickSlotMgr.selSlotList.Count > 1;
        UpdateShow_UpgradBtns();
    }

    public void UpdateShow_UpgradBtns()
    {
        var item = currInventorySlot?.Item;
        // Unlocking, reinforcing and transcending are offered only for cards with a
        // ShipEquiItemRowData row; other unlocked cards can just level up.
        m_UnLockButton.Node.Active = item is { IsLocked: true, Row: ShipEquiItemRowData };
        m_LevelUpButton.Node.Active = item is { IsLocked: false };
        m_RFLVUpButton.Node.Active = m_TransUpButton.Node.Active = item is { IsLocked: false, Row: ShipEquiItemRowData };
        if (item is null)
            return;
        m_LevelUpButton.Interactable = !IsAtMaxLevel(item);
        m_RFLVUpButton.Interactable = CanReinforce(item);
        m_TransUpButton.Interactable = CanTranscend(item);
        levelUpPrice.SetNumber(Hangar.GetEquipLvUpgradeGold(item));
        if (!m_UnLockButton.Node.Active)
            return;
        lockGold_S.SetNumber(Hangar.GetEquipUnLockGold(item));
        lockStar_S.SetNumber(Hangar.GetEquipUnLockStar(item));
    }

    protected override ItemTexts Describe(SlotItem item) => new(
        GetName(item),
        StatList(item, card => card.StatDic),
        StatList(item, card => card.StatExtDic),
        StatList(item, card => card.StatAttrDic),
        Translated(item.Description));

    /// <summary>
    /// The card count is left out of the stat lines because GetName already prints it. A key
    /// without a term gives null too, and StatList skips it.
    /// </summary>
    protected override string? FindStatName(string key) => key == SlotItem.CardCountKey ? null : StatNames.OfCards.GetValueOrDefault(key);

    protected override int Bonus(SlotItem item, string key) => CardStats.GetDamageFromItemID(item, key);

    /// <summary>
    /// Without reinforcement the third line is left empty, not dropped, so the name block keeps
    /// four lines in each column.
    /// </summary>
    private static string GetName(SlotItem item) => string.Join('\n',
        $" Lv.{item.CurrLevel}  {Terms.Translate(item.Name)}",
        $"{Terms.Translate("등급")}: {Terms.Translate(StatRules.GradeStr[item.CurrGrade])}",
        item.CurrRFLevel > 0 ? $"{Terms.Translate("강화")}: +{item.CurrRFLevel}" : "",
        $"{Terms.Translate("개수")}: {item.Cards}");

    /// <summary>
    /// The terms mean equip, remove and swap, matching the moves in Exchange. An empty quick slot
    /// reads as equip even when no card is chosen.
    /// </summary>
    private string InstallTerm(SlotItem? equipped) => equipped is null ? "장착" : currItem is null ? "해제" : "교체";
}
