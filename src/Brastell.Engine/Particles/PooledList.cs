namespace Brastell.Engine;

/// <summary>
/// A list that borrows its storage and gives it back when cleared. Thousands of parked effects thus hold no memory,
/// and waking one allocates nothing. Keep it in a field that is not read-only, and never copy it.
/// </summary>
internal struct PooledList<T> where T : unmanaged
{
    private const int SmallestSize = 8;

    // Indexed by the logarithm of the length. The contents mean nothing, so they may outlive a run.
    private static readonly Stack<T[]>[] Spare = [.. Enumerable.Range(0, 31).Select(_ => new Stack<T[]>())];

    private T[]? items;

    public int Count { get; private set; }

    public readonly Span<T> Span => items.AsSpan(0, Count);

    public void Add(in T item)
    {
        if (items is null || Count == items.Length)
            Grow();
        items![Count++] = item;
    }

    public void Truncate(int count) => Count = count;

    public void RemoveFirst(int count)
    {
        Span[count..].CopyTo(Span);
        Count -= count;
    }

    public void Clear()
    {
        GiveBack();
        items = null;
        Count = 0;
    }

    private void Grow()
    {
        var size = Math.Max(Count * 2, SmallestSize);
        var larger = Spare[int.Log2(size)].TryPop(out var spare) ? spare : new T[size];
        Span.CopyTo(larger);
        GiveBack();
        items = larger;
    }

    private readonly void GiveBack()
    {
        if (items is not null)
            Spare[int.Log2(items.Length)].Push(items);
    }
}
