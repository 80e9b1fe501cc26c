namespace Brastell.Game;

/// <summary>The equipment screen: five tabs of cards, and the quick slots that the ship flies with.</summary>
public sealed partial class InventoryManager : InventoryScreen
{
    public SlotManager quickSlotManager = null!;
    public SlotManager shopSlotManager = null!;

    protected override ITabRegistry Tabs => TabManager.Required;

    public override void Commit()
    {
        base.Commit();
        if (QV_PlayerSelect.instance is { } hangar)
            hangar.SetFlightInfo(hangar.playerShipID, true);
    }

    public override void RefreshSlots()
    {
        base.RefreshSlots();
        quickSlotManager.Refresh(Tabs[TabNames.QuickSlot]);
        shopSlotManager.Refresh(Tabs[TabNames.Shop]);
        SetFlightInfo();
    }

    public void StartSelling()
    {
        if (slotManager.isCheckMode)
            return;
        CloseViewers();
        slotManager.SellModeOn();
    }

    /// <summary>Adds a locked card of every kind that belongs to the shown tab and that the player does not have.</summary>
    public void FillShownTab()
    {
        var tab = Tabs.GetCurrentTab();
        var cards = DataManager.Required.shipEquipItemDctn.Keys.Select(ItemFactory.GetItem);
        var pilots = DataManager.Required.pilotInfoDctn.Keys.Select(ItemFactory.GetPilot);
        Stock(tab.TabName, cards.Concat(pilots).Where(item =>
            item is not null && TabNames.HomeOf(item) == tab.TabName && (tab[item.Id] ?? Tabs[TabNames.QuickSlot][item.Id]) is null));
        Commit();
    }

    protected override ISavedTab[] BindTabs() =>
    [
        new SavedTab<ShipInventoryItem>(Tabs[TabNames.FrontWeapon], record => record.frontWeaponTab, ItemFactory.EquipmentRow),
        new SavedTab<ShipInventoryItem>(Tabs[TabNames.MiddleWeapon], record => record.middleWeaponTab, ItemFactory.EquipmentRow),
        new SavedTab<ShipInventoryItem>(Tabs[TabNames.SpecialWeapon], record => record.specialWeaponTab, ItemFactory.EquipmentRow),
        new SavedTab<ShipInventoryItem>(Tabs[TabNames.Shield], record => record.shieldTab, ItemFactory.EquipmentRow) { HoldsEquipment = true },
        new SavedTab<ShipInventoryPilot>(Tabs[TabNames.Pilot], record => record.pilotTab, ItemFactory.PilotRow),
        new SavedTab<ShipInventoryItem>(Tabs[TabNames.QuickSlot], record => record.EquippedItems, CardOrPilotRow) { KeepsPlaces = true },
    ];

    protected override void LoadTabs()
    {
        base.LoadTabs();
        foreach (var name in TabNames.Equipment.Append(TabNames.QuickSlot))
            Array.ForEach(Tabs[name].GetItemsAll(), CardStats.Update);
    }

    private static ItemRowData? CardOrPilotRow(int id) => ItemFactory.EquipmentRow(id) ?? ItemFactory.PilotRow(id);
}
