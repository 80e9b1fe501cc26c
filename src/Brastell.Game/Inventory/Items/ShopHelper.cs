namespace Brastell.Game;

/// <summary>Trades items against a purse.</summary>
public static class ShopHelper
{
    public static void Buy(ref int money, SlotItem item, InventoryTab tab, Action? buyFailEvent = null, Action? tabFullEvent = null)
    {
        if (tab.IsFull)
            tabFullEvent?.Invoke();
        else if (money < item.BuyPrice)
            buyFailEvent?.Invoke();
        else
        {
            money -= item.BuyPrice;
            tab.Add(item, autoMerge: true);
        }
    }

    public static void Sell(ref int money, SlotItem item) => Sell(ref money, item, item.Count);

    public static void Sell(ref int money, SlotItem item, int count)
    {
        count = Math.Min(count, item.Count);
        money += count * item.SellPrice;
        item.Count -= count;
        if (item.Count <= 0)
            item.Tab?.Remove(item);
    }
}
