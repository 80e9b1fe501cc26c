namespace Brastell.Game;

/// <summary>Changes where items are, and passes on what the pointer does to slots. It neither redraws nor saves.</summary>
public sealed partial class ItemHandler : Component
{
    private static readonly List<ItemHandler> Handlers = [];

    /// <summary>Items can be picked up.</summary>
    public bool movable = true;

    /// <summary>Items can go to the slots of another grid.</summary>
    public bool moveToOtherSlot = true;

    /// <summary>A drop on an occupied slot swaps or stacks.</summary>
    public bool switching = true;

    /// <summary>A drop on an item of the same name merges plain stacks.</summary>
    public bool merging = true;

    /// <summary>A click uses the item.</summary>
    public bool usable = true;

    static ItemHandler() => Statics.ResetWith(Handlers.Clear);

    public static IReadOnlyList<ItemHandler> HandlerList => Handlers;

    /// <summary>What the pointer holds.</summary>
    public SlotItem? SelectedItem { get; set; }

    /// <summary>What it picked up last.</summary>
    public SlotItem? LastSelectedItem { get; set; }

    public Action<InventorySlot, SlotItem>? OnItemSelected { get; set; }
    public Action? OnEventEnded { get; set; }
    public Action<SlotItem>? OnItemMoved { get; set; }
    public Action<SlotItem, SlotItem>? OnItemSwitched { get; set; }
    public Action<SlotItem>? OnItemMerged { get; set; }
    public Action<SlotItem>? OnItemUsed { get; set; }
    public Action<SlotItem>? DragOutEvent { get; set; }
    public Action<SlotItem>? SlotMoveFailEvent { get; set; }
    public Action<SlotItem, InventorySlot>? TypeNotMatchEvent { get; set; }
    public Action<PointerEvent, InventorySlot>? OnSlotClick { get; set; }
    public Action<PointerEvent, InventorySlot>? OnSlotEnter { get; set; }
    public Action<PointerEvent, InventorySlot>? OnSlotExit { get; set; }

    protected override void OnCreate()
    {
        Handlers.Add(this);
        if (!movable)
        {
            moveToOtherSlot = false;
            switching = false;
            merging = false;
        }
    }

    protected override void OnDestroy() => Handlers.Remove(this);

    public void ResetItems()
    {
        SelectedItem = null;
        OnEventEnded?.Invoke();
    }

    /// <summary>Moves an item to an empty slot. A quick slot takes only one card of a stack.</summary>
    public void Move(SlotItem item, InventorySlot target) => Move(item, target.slotManager.LastRefreshedTab!, target.Index);

    public void Move(SlotItem item, InventoryTab tab, int index)
    {
        if (tab[index] is not null)
            throw new InvalidOperationException($"Place {index} of {tab.TabName} is taken.");
        if (tab.TabName == TabNames.QuickSlot && item.Tab != tab && item.Cards > 1)
            tab[index] = TakeOneCard(item);
        else
        {
            item.Tab?.Remove(item);
            tab[index] = item;
        }
        OnItemMoved?.Invoke(item);
    }

    /// <summary>Sends an equipped card back to the tab of its kind. False, with nothing changed, if that is full.</summary>
    public bool Unequip(SlotItem card)
    {
        if (TabManager.GetTab(TabNames.HomeOf(card)) is not { IsFull: false } home)
            return false;
        Move(card, home, home.GetNextIndex());
        return true;
    }

    /// <summary>Drops an item on another. Identical cards join; otherwise they swap, but a stack gives only one card to another tab.</summary>
    public void Switch(SlotItem item, SlotItem target)
    {
        var equips = target.Tab!.TabName == TabNames.QuickSlot;
        var identical = CanOverlappedCard(item, target) && item.Cards > 0 && target.Cards > 0;
        var crossesTabs = item.Tab != target.Tab;

        if (identical && !equips)
        {
            target.Cards += item.Cards;
            item.Tab!.Remove(item);
        }
        else if (crossesTabs && !equips && target.Cards > 1)
            SwapWithOneCard(target, item);
        else if (!crossesTabs || !equips || item.Cards <= 1)
            Swap(item, target);
        else if (!identical)
            SwapWithOneCard(item, target);
        OnItemSwitched?.Invoke(item, target);
    }

    /// <summary>Tops up a plain stack from another. Cards are always full stacks, so for them this is a <see cref="Switch"/>.</summary>
    public void Merge(SlotItem item, SlotItem target)
    {
        if (target.Count >= target.MaxCount)
        {
            Switch(item, target);
            return;
        }
        Pour(item, target);
        if (item.Count <= 0)
            item.Tab!.Remove(item);
        OnItemMerged?.Invoke(target);
    }

    public void Use(SlotItem item)
    {
        if (!item.Usable || (item is Equipment equipment && !Wear(equipment)))
            return;
        item.UseEvent?.Invoke(item);
        if (item is Consumable && --item.Count < 1)
            item.Tab?.Remove(item);
        OnItemUsed?.Invoke(item);
    }

    internal static void Pour(SlotItem from, SlotItem into)
    {
        var amount = Math.Min(from.Count, Math.Max(into.MaxCount - into.Count, 0));
        (from.Count, into.Count) = (from.Count - amount, into.Count + amount);
    }

    private bool Wear(Equipment item)
    {
        if (item.TargetSlot is not { } slot || slot.Item == item)
            return false;
        if (slot.Item is { } worn)
            Switch(item, worn);
        else
            Move(item, slot);
        slot.slotManager.Redraw();
        return true;
    }

    private static void Swap(SlotItem first, SlotItem second)
    {
        var (tab, index) = (first.Tab!, first.Index);
        second.Tab![second.Index] = first;
        tab[index] = second;
    }

    /// <summary>The rest of the stack needs an empty place in its tab; without one, nothing changes.</summary>
    private static void SwapWithOneCard(SlotItem stack, SlotItem other)
    {
        var (tab, index) = (stack.Tab!, stack.Index);
        if (tab.IsFull)
            return;
        other.Tab![other.Index] = TakeOneCard(stack);
        tab.Add(stack);
        tab[index] = other;
    }
}
