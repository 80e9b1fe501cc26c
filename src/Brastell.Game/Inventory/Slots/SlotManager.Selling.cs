/*
 * Sells ticked cards by way of check mode. Ticks arrive through ToggleCheck, and ShowChecks calls
 * UpdateEquipSellBox to renew the totals. The box and the sale both read ForSale, which is built
 * anew from the slots each time.
 */
namespace Brastell.Game;

public sealed partial class SlotManager
{
    public Node? mEquipSellBox;
    public Label? mEquipCardNum;
    public Label? mEquipPrice;

    public bool IsSelling => isCheckMode && upgaradeMode == CheckPurpose.Sell;

    /// <summary>What is ticked in the shown tab, and never more cards than a stack has.</summary>
    private List<CheckSelectedSlotItem> ForSale =>
    [
        .. from slot in slotList
           where slot is { isCheckSel: true, Item: not null }
           select new CheckSelectedSlotItem(slot.Item!, Math.Clamp(slot.selCardCount, 1, Math.Max(slot.Item!.Cards, 1))),
    ];

    public void SellModeOn()
    {
        // Set before CheckModeActive, whose ShowChecks already asks IsSelling whether to show
        // prices and totals.
        upgaradeMode = CheckPurpose.Sell;
        selectedCheckMode = true;
        // With selectedCheckMode on, only this item would be exempt, so null leaves every item on
        // offer.
        selectedItemInCheckMode = null;
        ClearCheckSelSlotItemList();
        CheckModeActive();
        mEquipSellBox?.Active = true;
    }

    public void SellModeOff()
    {
        selectedCheckMode = false;
        ClearCheckSelSlotItemList();
        CheckModeActiveOff();
        mEquipSellBox?.Active = false;
    }

    public void SellSelectedItems()
    {
        // Kept in a local, since removing cards and SellModeOff change what ForSale would return.
        var sold = ForSale;
        var pay = QV_PlayerSelect.Required.BillEquipSell(sold.Select(entry => (entry.item, entry.cardNum)));
        foreach (var (item, cards) in sold)
            item.Tab!.RemoveCards(item, cards);
        m_InventoryManager?.WriteTabs(); // Paying saves the record: the cards leave it first, so that one save holds the whole sale.
        pay();
        SellModeOff();
        Redraw();
        SaveTabs();
    }

    private void UpdateEquipSellBox()
    {
        if (!IsSelling)
            return;
        var ticked = ForSale;
        mEquipCardNum?.SetNumber(ticked.Sum(entry => entry.cardNum));
        // 3 cards at 200 and 1 at 50 make 650.
        mEquipPrice?.SetNumber(ticked.Sum(entry => entry.cardNum * QV_PlayerSelect.Required.GetEquipSellGold(entry.item)));
    }
}
