namespace Brastell.Game;

/// <summary>
/// The pools of one kind of thing, by id. A clone is free while it is inactive: a taker places and activates it, and whoever
/// deactivates it has handed it back. Nothing is created after <see cref="Fill"/>.
/// </summary>
/// <param name="parentName">The scene node that the clones wait under.</param>
/// <param name="cloneName">What their names begin with.</param>
/// <param name="scale">How much larger than its template a clone is.</param>
public sealed class PoolKind(string parentName, string cloneName, float scale = 1f)
{
    public static readonly Vector3 ParkingPlace = new(0f, -100f, 0f);

    private readonly List<(Template? Template, int Size)> stock = [];
    private Node[][] pools = [];

    public string ParentName => parentName;

    /// <summary>The number of ids.</summary>
    public int Count => stock.Count;

    /// <summary>Every clone of a pool, in use or not. An id that nothing was stocked under has none.</summary>
    public ReadOnlySpan<Node> this[int id] => (uint)id < (uint)pools.Length ? pools[id] : [];

    /// <summary>Says what a pool will hold. Ids may be left out.</summary>
    public void Stock(int id, Template template, int size)
    {
        while (stock.Count <= id)
            stock.Add(default);
        stock[id] = (template, size);
    }

    /// <summary>The first free clone, as it lies; null if all are in use.</summary>
    public Node? Take(int id)
    {
        foreach (var clone in this[id])
        {
            if (!clone.Active && clone.IsLive())
                return clone;
        }
        return null;
    }

    /// <summary>The first free clone, placed but not yet active.</summary>
    public Node? Take(int id, Vector3 position, Quaternion rotation)
    {
        var clone = Take(id);
        clone?.SetPose(position, rotation);
        return clone;
    }

    /// <summary>Takes, places and activates a clone, if one is free.</summary>
    public Node? Show(int id, Vector3 position, Quaternion rotation)
    {
        var clone = Take(id, position, rotation);
        clone?.Active = true;
        return clone;
    }

    public int CountActive()
    {
        var active = 0;
        foreach (var pool in pools)
        {
            foreach (var clone in pool)
                active += clone.Active && clone.IsLive() ? 1 : 0;
        }
        return active;
    }

    internal void Fill(Node parent) =>
        pools = [.. stock.Select((entry, id) => Enumerable.Range(0, entry.Size).Select(i => Park(entry.Template!, parent, id, i)).ToArray())];

    private Node Park(Template template, Node parent, int id, int index)
    {
        var clone = template.Clone();
        clone.Name = $"{cloneName}_{id}_{index}";
        clone.Active = false;
        clone.LocalScale *= scale;
        parent.Add(clone).Position = ParkingPlace;
        return clone;
    }
}
