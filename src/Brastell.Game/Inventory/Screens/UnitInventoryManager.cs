/*
 * Binds the shared inventory screen to the unit tabs and adds two line-up grids beside the main
 * one. Loading, saving and switching tabs run in the base class, which calls the overrides here to
 * learn which lists back the tabs and to redraw the line-ups. A tap on an item reaches its dialog
 * through the item handler's click event.
 */
namespace Brastell.Game;

/// <summary>The unit screen: ships, drones and other items, and a line-up each of ships and drones.</summary>
public sealed class UnitInventoryManager : InventoryScreen
{
    public SlotManager quickSlot1Manager = null!;
    public SlotManager quickSlot2Manager = null!;
    public Node quickSlot1Obj = null!;
    public Node quickSlot2Obj = null!;

    /// <summary>Opens on a tap on an other item.</summary>
    public MakingItemInfoDialogInit? itemInfoDialog;

    /// <summary>Opens from a ship's or a drone's details.</summary>
    public CharacterInforDialogInit? unitInfoDialog;

    protected override ITabRegistry Tabs => UnitTabManager.Required;

    protected override void OnStart()
    {
        base.OnStart();
        slotManager.itemHandler.OnSlotClick += ShowOtherItem;
    }

    public void ShowUnitInfo(SlotItem? unit) => unitInfoDialog?.Show(unit);

    public override void TabConvert(Node tabButton)
    {
        // Set before the base call, which redraws and raises TabShown, so listeners find the right
        // line-up on show. On the other-items tab both are hidden.
        quickSlot1Obj.Active = tabButton.Name == TabNames.Ships;
        quickSlot2Obj.Active = tabButton.Name == TabNames.Drones;
        base.TabConvert(tabButton);
    }

    public override void RefreshSlots()
    {
        base.RefreshSlots();
        quickSlot1Manager.Refresh(Tabs[TabNames.ShipLineUp]);
        quickSlot2Manager.Refresh(Tabs[TabNames.DroneLineUp]);
    }

    private void ShowOtherItem(PointerEvent pointer, InventorySlot slot)
    {
        // The item's own tab is tested, so ships, drones and empty slots open nothing here.
        if (pointer.IsPrimary && slot.Item is { Tab.TabName: TabNames.OtherItems } item)
            itemInfoDialog?.Show(item);
    }

    /// <summary>
    /// The base class loads and writes in this order, so the ship line-up goes before the fleet,
    /// which is built on that tab too.
    /// </summary>
    protected override ISavedTab[] BindTabs() =>
    [
        Units(TabNames.ShipLineUp, record => record.quickSlotShipTeamTab),
        new SavedFleet(Tabs[TabNames.Ships], Tabs[TabNames.ShipLineUp]),
        Units(TabNames.Drones, record => record.DronTab),
        Units(TabNames.DroneLineUp, record => record.quickSlotDronTab),
        new SavedTab<ShipInventoryElseItem>(Tabs[TabNames.OtherItems], record => record.ElseItemTab, ItemFactory.OtherItemRow) { KeepsPlaces = true },
    ];

    private SavedTab<ShipInventoryShip> Units(string tabName, Func<GameRecord, List<ShipInventoryShip>> listOf) =>
        new(Tabs[tabName], listOf, ItemFactory.UnitRow) { KeepsPlaces = true, HoldsEquipment = tabName == TabNames.DroneLineUp };
}
