namespace Brastell.Engine;

/// <summary>A borrowed, empty list for work that must not allocate: <c>using var found = Scratch&lt;Node&gt;.Borrow();</c></summary>
public readonly struct Scratch<T> : IDisposable
{
    private static readonly Stack<List<T>> Spare = new();

    private Scratch(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static Scratch<T> Borrow() => new(Spare.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        Items.Clear();
        Spare.Push(Items);
    }
}
