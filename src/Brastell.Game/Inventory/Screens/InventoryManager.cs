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

    /// <summary>The cards that each tab can be filled with, and the pilots.</summary>
    public int[] frontWeaponId = [.. Enumerable.Range(1001, 12)], middleWeaponId = [.. Enumerable.Range(2001, 4)],
        natureWeaponId = [.. Enumerable.Range(3001, 23)], ShieldId = [.. Enumerable.Range(4001, 3)], pilotId = [.. Enumerable.Range(21001, 5)];

    /// <summary>Adds a locked card of every kind that belongs to the shown tab and that the player does not have.</summary>
    public void FillShownTab()
    {
        var tab = Tabs.GetCurrentTab();
        var ids = tab.TabName switch
        {
            TabNames.FrontWeapon => frontWeaponId,
            TabNames.MiddleWeapon => middleWeaponId,
            TabNames.SpecialWeapon => natureWeaponId,
            TabNames.Shield => ShieldId,
            _ => pilotId,
        };
        tab.ClearClaims();
        Tabs[TabNames.QuickSlot].ClearClaims();
        CheckFrontWeaponTab(tab.TabName, ids);
        Commit();
    }

    /// <summary>
    /// Ticks off, for each id in turn, one item of that id that is not ticked yet, in the tab and then among the equipped; where
    /// there is none, a locked one is added, ticked.
    /// </summary>
    public void CheckFrontWeaponTab(string tabName, int[] ids)
    {
        var (tab, equipped) = (Tabs[tabName], Tabs[TabNames.QuickSlot]);
        foreach (var id in ids)
        {
            if (!ClaimFirst(tab, id) && !ClaimFirst(equipped, id)
                && (tabName == TabNames.Pilot ? ItemFactory.GetPilot(id) : ItemFactory.GetItem(id)) is { } fresh)
                tab.Add(ItemFactory.Stocked(fresh), check: true);
        }

        static bool ClaimFirst(InventoryTab tab, int id)
        {
            for (var i = 0; i < tab.Capacity; i++)
            {
                if (tab[i]?.Number == id && !tab.IsClaimed(i))
                {
                    tab.Claim(i);
                    return true;
                }
            }
            return false;
        }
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
