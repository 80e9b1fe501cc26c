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

    /// <summary>Sells the whole item, every card of a stack included.</summary>
    public static void Sell(ref int money, SlotItem item)
    {
        money += SaleValue(item);
        item.Count = 0;
        item.Tab?.Remove(item);
    }

    /// <summary>What the whole item sells for: a stack of cards is one item of several cards.</summary>
    public static int SaleValue(SlotItem item) => item.SellPrice * item.Count * Math.Max(item.Cards, 1);

    public static void Sell(ref int money, SlotItem item, int count)
    {
        count = Math.Min(count, item.Count);
        money += count * item.SellPrice;
        item.Count -= count;
        if (item.Count <= 0)
            item.Tab?.Remove(item);
    }
}
