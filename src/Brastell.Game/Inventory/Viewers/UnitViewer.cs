namespace Brastell.Game;

/// <summary>The detail panel of a ship or a drone, which fills and empties its line-up.</summary>
public abstract class UnitViewer : DetailViewer
{
    public UnitInventoryManager m_inventoryMgr = null!;

    /// <summary>The tab buttons, which fade while the panel is open.</summary>
    public QV_CanvasActiveOnOff m_Tab_Buttons = null!;

    protected abstract string TabName { get; }

    /// <summary>Shows this viewer's own tab, with its line-up.</summary>
    public void OpenShipTab() => m_inventoryMgr.ShowTab(TabName, keepsViewers: true);

    public void OpenElseTab() => m_inventoryMgr.ShowTab(TabNames.OtherItems, keepsViewers: true);

    public override void Open(InventorySlot slot)
    {
        m_Tab_Buttons.ViewerDisable();
        base.Open(slot);
    }

    public override void Cancel()
    {
        if (!IsEnabled && currItem is null)
            return;
        base.Cancel();
        m_Tab_Buttons.ViewerEnable();
        currInventorySlot?.slotManager.currItem = null;
    }

    public override void DrawContent(InventorySlot slot)
    {
        base.DrawContent(slot);
        slot.slotManager.currItem = currItem;
    }

    /// <summary>Puts the unit into the first free place of its line-up.</summary>
    public void EquipInstall()
    {
        if (currInventorySlot is { } shown && !HoldsWhatIsShown(shown))
            return;
        if (currInventorySlot is { Item: { IsLocked: false } unit } slot && m_QuickSlotMgr.selSlotList.Find(place => place.Item is null) is { } free)
        {
            slot.itemHandler.Move(unit, free);
            m_inventoryMgr.Commit();
        }
        else
            SlotManager.Tell(SlotManager.NoRoomTerm);
        Cancel();
    }

    protected override bool PutAway(SlotItem item)
    {
        if (UnitTabManager.GetTab(TabName) is not { IsFull: false } home)
            return false;
        m_QuickSlotMgr.itemHandler.Move(item, home, home.ItemTable.ToList().LastIndexOf(null));
        return true;
    }

    /// <summary>A unit is not a stack of cards, whatever its row says; and a stat without a name is left out.</summary>
    protected override string? FindStatName(string key) => key == SlotItem.CardCountKey ? null : StatNames.OfUnits.GetValueOrDefault(key);

    protected static string NameBlock(SlotItem unit, int reinforcement) =>
        $"{Terms.Translate(unit.Name)}\n{string.Format(Terms.Translate("강화: {0}단계"), reinforcement)}";
}
