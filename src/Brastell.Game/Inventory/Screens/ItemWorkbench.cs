namespace Brastell.Game;

/// <summary>
/// Runs the item workbench: the equipment page on a record that is thrown away, with an item shop that sells cards of the shown tab,
/// a menu and a tooltip on every slot, keys for the quick slots, and the side-weapon rack.
/// </summary>
[RunOrder(200)]
public sealed partial class ItemWorkbench : Component, IMessageLine
{
    public const string NoMoneyTerm = "상점돈부족";
    public const string UsedTerm = "아이템사용메시지";

    /// <summary>How many cards of each kind the workbench starts with, so that there is something to move about.</summary>
    public const int SampleCards = 3;

    public InventoryManager inventory = null!;
    public MessageLine messageText = null!;
    public WarningDialogInit warning = null!;
    public Label warningText = null!;

    private InventoryTab Shop => TabManager.Required[TabNames.Shop];

    protected override void OnStart()
    {
        GiveSamples();
        inventory.TabShown += Restock;
        inventory.slotManager.itemHandler.OnItemUsed += Told;
        Restock(TabManager.Required.GetCurrentTabName());
        StartSideWeapons();
    }

    public void MessageShow(string text) => messageText.Show(text);

    public void MessageBoxShow(string text)
    {
        warningText.Text = text;
        warning.Open();
    }

    /// <summary>Puts one card of every kind that belongs to a tab on the shop's shelf.</summary>
    public void Restock(string tabName)
    {
        Shop.RemoveAll();
        foreach (var id in DataManager.Required.shipEquipItemDctn.Keys.Concat(DataManager.Required.pilotInfoDctn.Keys))
        {
            if (Forsale(id) is { } item && TabNames.HomeOf(item) == tabName && !Shop.IsFull)
                Shop.Add(item);
        }
        SlotManager.RefreshAll();
    }

    /// <summary>A card as the shop sells it: owned, at the first level. Using it buys another like it.</summary>
    private BasicItem? Forsale(int id)
    {
        if ((ItemFactory.GetItem(id) ?? ItemFactory.GetPilot(id)) is not { } item)
            return null;
        item.CurrLevel = 1;
        item.Cards = 1;
        CardStats.Update(item);
        ItemFactory.Stocked(item).UseEvent += Buy;
        return item;
    }

    private void Buy(SlotItem offered)
    {
        if (offered.Tab?.TabName != TabNames.Shop || Forsale(offered.Number) is not { } bought)
            return;
        bought.UseEvent -= Buy;
        var (tab, money) = (TabManager.Required.GetCurrentTab(), inventory.money);
        inventory.BuyEvent(bought);
        if (tab.IsFull && money == inventory.money)
            SlotManager.Tell(SlotManager.NoRoomTerm);
        else if (money == inventory.money)
            MessageBoxShow(Terms.Translate(NoMoneyTerm));
        else
            JoinIdentical(bought);
    }

    /// <summary>A bought card joins the stack of its kind, as a card from a reward would.</summary>
    private void JoinIdentical(SlotItem bought)
    {
        var stack = bought.Tab?.GetItemsAll().FirstOrDefault(card => card != bought && ItemHandler.CanOverlappedCard(card, bought) && card.Cards > 0);
        if (stack is not null)
            inventory.slotManager.itemHandler.Switch(bought, stack);
        inventory.Commit();
    }

    private void Told(SlotItem used)
    {
        if (used.Tab?.TabName != TabNames.Shop)
            MessageShow(string.Format(System.Globalization.CultureInfo.InvariantCulture, Terms.Translate(UsedTerm), Terms.Translate(used.Name)));
    }

    /// <summary>A few owned stacks of every kind, written into the record that this scene throws away.</summary>
    private static void GiveSamples()
    {
        var data = DataManager.Required;
        var record = data.GetGameData();
        foreach (var entry in record.frontWeaponTab.Concat(record.middleWeaponTab).Concat(record.specialWeaponTab).Concat(record.shieldTab))
        {
            entry.CurrLevel = Math.Max(entry.CurrLevel, 1);
            entry.Stat = StatText.Set(entry.Stat, SlotItem.CardCountKey, SampleCards);
        }
        data.SaveFromGameDataIO(record);
    }
}
