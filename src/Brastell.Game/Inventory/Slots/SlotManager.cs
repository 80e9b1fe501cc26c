namespace Brastell.Game;

/// <summary>A grid of slots that draws one tab at a time.</summary>
public sealed partial class SlotManager : Component
{
    public const string NoRoomTerm = "슬롯부족메시지";

    private static readonly List<SlotManager> ManagerList = [];

    public ItemHandler itemHandler = null!;

    /// <summary>The screen that saves what is done here.</summary>
    public InventoryScreen? m_InventoryManager;

    public List<InventorySlot> slotList = [];

    /// <summary>Marks a grid of equipped items.</summary>
    public bool isQuickSlot;

    public Color activeColor = Color.White;
    public Color inactiveColor = new(0.6f, 0.6f, 0.6f, 1f);

    static SlotManager() => Statics.ResetWith(ManagerList.Clear);

    public InventoryTab? LastRefreshedTab { get; private set; }

    /// <summary>The slots that belong to the current tab.</summary>
    public List<InventorySlot> selSlotList => slotList.FindAll(slot => slot.isSelected);

    /// <summary>The item that a viewer shows. While there is one, all other slots are dimmed.</summary>
    public SlotItem? currItem
    {
        get;
        set
        {
            field = value;
            SlotEmphasis();
        }
    }

    protected override void OnCreate() => ManagerList.Add(this);

    protected override void OnDestroy() => ManagerList.Remove(this);

    public static void RefreshAll()
    {
        foreach (var grid in ManagerList.Where(grid => grid.Node.ActiveInScene))
            grid.Redraw();
    }

    /// <summary>Says something in the hangar's message line.</summary>
    public static void Tell(string term) => IMessageLine.Current?.MessageShow(Terms.Translate(term));

    /// <summary>Fills a panel, which lays them out, with copies of a slot.</summary>
    public void GenSlots(Node template, Node panel, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var slot = panel.Add(template.Clone());
            slot.Name = $"slot_{i:000}";
            Adopt(slot.Require<InventorySlot>());
        }
    }

    public void Adopt(InventorySlot slot)
    {
        slot.slotManager = this;
        slot.Index = slotList.Count;
        slotList.Add(slot);
    }

    /// <param name="isCheckSelInit">Takes every slot's tick from the list of ticked cards.</param>
    public void Refresh(InventoryTab tab, bool isCheckSelInit = false)
    {
        if (slotList.Count < tab.Capacity)
        {
            Log.Info($"탭의 아이템 수용량이 슬롯 수를 초과합니다 : {tab.TabName}/{tab.Capacity}/{slotList.Count}");
            return;
        }
        LastRefreshedTab = tab;
        foreach (var slot in slotList)
        {
            var item = tab.ItemTable.ElementAtOrDefault(slot.Index);
            // A tick belongs to the cards, and never passes to what takes their place.
            if (isCheckSelInit || item != slot.Item)
                slot.Choose(isCheckMode ? checkSelSlotItemList.Find(entry => entry.item == item)?.cardNum ?? 0 : 0);
            slot.Node.Active = slot.Index < tab.Capacity;
            slot.SetSlot(item);
        }
        if (isCheckMode)
            KeepChecksInStep();
        ShowChecks();
    }

    /// <summary>Draws the same tab again.</summary>
    public void Redraw()
    {
        if (LastRefreshedTab is { } tab)
            Refresh(tab);
    }

    public void SaveTabs() => m_InventoryManager?.SaveTabs();

    /// <summary>After items have moved: redraws, saves, and brings the hangar up to date.</summary>
    public void Commit()
    {
        Redraw();
        m_InventoryManager?.Commit();
    }

    public void ResetScrollRectPosition() => Node.GetInParents<ScrollView>()?.Offset = Vector2.Zero;

    private void SlotEmphasis()
    {
        foreach (var slot in slotList)
            slot.Dim(isCheckMode ? slot.isCheckExemption : currItem is not null && slot.Item != currItem);
    }
}
