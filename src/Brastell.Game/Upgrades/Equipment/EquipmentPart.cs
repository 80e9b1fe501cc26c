/*
 * Activating the node starts a session: OnEnable fixes the viewed card, notes the current tab and
 * puts the grid in check mode with the material that the subclass offers. Each recalculation turns
 * the ticks into a percentage and the state of the button, by the subclass's Accepts and Chance.
 * OnDisable takes the grid out of check mode and goes back to the noted tab.
 */
namespace Brastell.Game;

/// <summary>A panel that improves the viewed card by using up others, which the player ticks in the grid while it is open.</summary>
public abstract class EquipmentPart : UpgradeScreen, IMaterialUser
{
    public ItemEquViewer m_ItemEquipV = null!;
    public Image selEquipImage = null!;
    public Label selEquipLevel = null!, sucessRate = null!, goldText = null!;

    /// <summary>Asks for the step. It is dead until there is material.</summary>
    public Button goButton = null!;

    /// <summary>
    /// Noted before OfferMaterial runs, so that closing can return to it.
    /// </summary>
    private Node? org_tabItem;

    protected SlotItem CurrItem { get; private set; } = null!;

    /// <summary>In whole percent.</summary>
    protected int successProb { get; private set; }

    protected InventoryManager Equipment => m_ItemEquipV.m_inventoryMgr;
    protected SlotManager Grid => Equipment.slotManager;
    protected List<SlotManager.CheckSelectedSlotItem> Ticked => Grid.checkSelSlotItemList;

    /// <summary>
    /// Null while the panel is closed or the ticks are not valid material.
    /// </summary>
    protected override SlotItem? Item => Node.Active && HasMaterial ? CurrItem : null;

    protected override string Remark => sucessRate.Text;

    /// <summary>
    /// One unfit entry spoils the whole selection: each ticked card must still be held by its tab,
    /// differ from the improved card and suit the subclass.
    /// </summary>
    protected bool HasMaterial => IsOwned(CurrItem) && Ticked.Count > 0
        && Ticked.TrueForAll(entry => entry.item != CurrItem && IsOwned(entry.item) && Accepts(entry.item));

    protected override void OnEnable()
    {
        CurrItem = m_ItemEquipV.currItem!;
        org_tabItem = Equipment.curr_tabItem;
        Equipment.Reloaded += Close;
        Grid.ClearCheckSelSlotItemList();
        OfferMaterial();
        Grid.selectedCheckMode = true;
        Grid.selectedItemInCheckMode = CurrItem;
        SetInfoShow();
        CalculateSucessPorb();
    }

    protected override void OnDisable()
    {
        Equipment.Reloaded -= Close;
        Node.Active = false; // Also when it is the whole screen that closes.
        // With the inventory or the tab manager gone there is no grid to restore, so only the
        // steps above are done.
        if (Equipment.Live() is null || TabManager.instance is null)
            return;
        Grid.selectedCheckMode = false;
        Grid.ClearCheckSelSlotItemList();
        Grid.CheckModeActiveOff();
        Equipment.TabConvert(org_tabItem ?? Equipment.tabList[0]);
    }

    /// <summary>
    /// A locked card, or one with another kind of row, leaves the panel closed, or closes it if it
    /// was open.
    /// </summary>
    public void Open() => Node.Active = m_ItemEquipV.currItem is { IsLocked: false, Row: ShipEquiItemRowData };

    public void Close() => Node.Active = false;

    public virtual void CalculateSucessPorb()
    {
        goButton.Interactable = HasMaterial;
        // The cast drops the fraction after the cap, so 66.12 becomes 66 and 132.24 becomes 100.
        successProb = HasMaterial ? (int)Math.Min(Chance(), EnhancementOdds.Certain) : 0;
        sucessRate.Text = $"{Terms.Translate("성공율")}  {successProb} %";
    }

    protected abstract void OfferMaterial();

    protected abstract bool Accepts(SlotItem material);

    protected abstract float Chance();

    protected virtual void SetInfoShow() => selEquipImage.Sprite = CurrItem.Icon;

    protected static StatChange[] ChangesTo(SlotItem card, int level, int rflevel, int grade) =>
    [
        .. CardStats.HeldBy(card).Select(stat => new StatChange(
            stat.Term, stat.Shown(card, card.CurrLevel, card.CurrRFLevel, card.CurrGrade), stat.Shown(card, level, rflevel, grade))),
    ];

    protected override InventoryScreen Holder => Equipment;

    protected override void Save()
    {
        Equipment.Commit();
        Grid.DisplaySelectedItems();
        SetInfoShow();
    }

    private static bool IsOwned(SlotItem card) => card.Tab?.Holds(card) == true;
}
