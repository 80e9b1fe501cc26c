namespace Brastell.Game;

/// <summary>A named row of places for items. An item's place in the row is its place on the screen.</summary>
public sealed class InventoryTab(string tabName, int capacity) : IShared
{
    private readonly List<SlotItem?> entries = [.. new SlotItem?[capacity]];

    /// <summary>A mark for each place, which means nothing to the tab: a caller ticks off the items that it has matched.</summary>
    private readonly List<bool> itemTableCheck = [.. new bool[capacity]];

    public string TabName => tabName;

    /// <summary>Null where a place is empty.</summary>
    public IReadOnlyList<SlotItem?> ItemTable => entries;

    public int Capacity => entries.Count;

    public int Count => entries.Count(item => item is not null);

    public int GetRemainedCount => Capacity - Count;

    public bool IsEmpty => Count == 0;

    public bool IsFull => !entries.Contains(null);

    /// <summary>Setting a place tells the item where it now is, and drops whatever was there.</summary>
    public SlotItem? this[int index]
    {
        get => entries[index];
        set
        {
            entries[index] = value;
            if (value is not null)
            {
                value.Tab = this;
                value.Index = index;
            }
        }
    }

    public SlotItem? this[string id] => entries.Find(item => item?.Id == id);

    public SlotItem[] GetItemsAll() => [.. entries.OfType<SlotItem>()];

    public SlotItem[] GetItemsByName(string name) => Array.FindAll(GetItemsAll(), item => item.Name == name);

    /// <summary>The first empty place; the capacity if there is none.</summary>
    public int GetNextIndex() => IsFull ? Capacity : entries.IndexOf(null);

    public bool Holds(SlotItem item) => entries.Contains(item);

    public bool IsClaimed(int index) => itemTableCheck[index];

    public void Claim(int index) => itemTableCheck[index] = true;

    public void ClearClaims()
    {
        for (var i = 0; i < Capacity; i++)
            itemTableCheck[i] = false;
    }

    /// <summary>Puts an item into the first empty place.</summary>
    /// <param name="autoMerge">First tops up the plain stacks of the same name from it.</param>
    /// <param name="check">The claim mark of the place that it takes.</param>
    public void Add(SlotItem item, bool autoMerge = false, Action? addFailEvent = null, bool check = false)
    {
        if (autoMerge && item.MaxCount > 1)
        {
            foreach (var stack in GetItemsByName(item.Name))
                ItemHandler.Pour(item, stack);
            if (item.Count <= 0)
                return;
        }
        if (IsFull)
            addFailEvent?.Invoke();
        else
        {
            itemTableCheck[GetNextIndex()] = check;
            this[GetNextIndex()] = item;
        }
    }

    public void Remove(SlotItem item)
    {
        if (entries.IndexOf(item) is >= 0 and var index)
        {
            entries[index] = null;
            itemTableCheck[index] = false;
        }
    }

    /// <summary>Takes cards off a stack, and the stack out of the tab with its last card.</summary>
    public void RemoveCards(SlotItem item, int cards)
    {
        if (item.Cards > Math.Max(cards, 1))
            item.Cards -= cards;
        else
            Remove(item);
    }

    public void RemoveAll()
    {
        for (var i = 0; i < Capacity; i++)
        {
            entries[i] = null;
            itemTableCheck[i] = false;
        }
    }

    public void Extend(int places)
    {
        entries.AddRange(new SlotItem?[places]);
        itemTableCheck.AddRange(new bool[places]);
    }

    /// <summary>Highest grade first and empty places last. Equal grades keep their order.</summary>
    public void SortByGrade()
    {
        var sorted = entries.OrderByDescending(item => item?.CurrGrade ?? -1).ToList();
        for (var i = 0; i < Capacity; i++)
            this[i] = sorted[i];
    }
}
