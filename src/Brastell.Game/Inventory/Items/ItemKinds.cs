namespace Brastell.Game;

/// <summary>A weapon, pilot, ship, drone or other item.</summary>
public sealed class BasicItem : SlotItem
{
    public BasicItem(ItemRowData row, InventoryEntry entry, Sprite? icon)
    {
        SetProperty(row, entry);
        Icon = icon;
    }
}

/// <summary>An item that fills a slot when it is used: a shield.</summary>
public sealed class Equipment : SlotItem
{
    public Equipment(ItemRowData row, InventoryEntry entry, Sprite? icon)
    {
        SetProperty(row, entry);
        Icon = icon;
    }

    public InventorySlot? TargetSlot { get; set; }
}

/// <summary>A stack that is used up one at a time.</summary>
public sealed class Consumable : SlotItem
{
    public Consumable(int maxCount, int count, ItemRowData row, InventoryEntry entry, Sprite? icon)
    {
        SetCount(maxCount, count);
        SetProperty(row, entry);
        Icon = icon;
    }
}
