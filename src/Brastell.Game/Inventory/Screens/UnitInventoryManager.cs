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

    /// <summary>What a player starts with: the first ship, the rest of the fleet still locked, two of each drone and ten parts.</summary>
    public static readonly int[] DefaultShips = [.. Enumerable.Range(SavedFleet.FirstShipId, 12)];
    public static readonly int[] DefaultDrones = [12001, 12001, 12002, 12002, 12003, 12003, 12004, 12004];
    public static readonly int[] DefaultElseItems = [21001, 22001, 21002, 22002, 21003, 22003, 21004, 22004, 21005, 22005];

    protected override ITabRegistry Tabs => UnitTabManager.Required;

    /// <summary>Shows the ships, and finds one by its number from 0, wherever it has been sorted or lined up.</summary>
    public InventorySlot? SlotOfShip(int number)
    {
        ShowTab(TabNames.Ships);
        return slotManager.slotList.Concat(quickSlot1Manager.slotList).FirstOrDefault(slot => slot.Item?.Number == SavedFleet.FirstShipId + number);
    }

    protected override void OnStart()
    {
        base.OnStart();
        slotManager.itemHandler.OnSlotClick += ShowOtherItem;
    }

    public void ShowUnitInfo(SlotItem? unit) => unitInfoDialog?.Show(unit);

    public override void TabConvert(Node tabButton)
    {
        (quickSlot1Obj.Active, quickSlot2Obj.Active) = (tabButton.Name == TabNames.Ships, tabButton.Name == TabNames.Drones);
        base.TabConvert(tabButton);
    }

    public override void RefreshSlots()
    {
        base.RefreshSlots();
        quickSlot1Manager.Refresh(Tabs[TabNames.ShipLineUp]);
        quickSlot2Manager.Refresh(Tabs[TabNames.DroneLineUp]);
    }

    /// <summary>A record that holds no units at all, such as one from before they came, is given the units a new player has.</summary>
    protected override void LoadTabs()
    {
        base.LoadTabs();
        if (!Tabs[TabNames.Ships].IsEmpty || !Tabs[TabNames.Drones].IsEmpty || !Tabs[TabNames.OtherItems].IsEmpty || Tabs[TabNames.ShipLineUp].Count > 0)
            return;
        Log.Info("UnitInventory Create");
        CreateShipTeamTab();
        CreateDronTab();
        CreateElseItemTab();
        WriteTabs();
        DataManager.Required.SaveFromGameDataIO(Record);
    }

    public void CreateShipTeamTab() => Stock(TabNames.Ships, DefaultShips.Select((id, place) => ItemFactory.GetUnit(id, place == 0 ? 1 : 0)));

    public void CreateDronTab() => Stock(TabNames.Drones, DefaultDrones.Select(id => ItemFactory.GetUnit(id, 0)));

    public void CreateElseItemTab() => Stock(TabNames.OtherItems, DefaultElseItems.Select(ItemFactory.GetElseItem));

    private void ShowOtherItem(PointerEvent pointer, InventorySlot slot)
    {
        if (pointer.IsPrimary && slot.Item is { Tab.TabName: TabNames.OtherItems } item)
            itemInfoDialog?.Show(item);
    }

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
