namespace Brastell.Engine;

/// <summary>Knows where every running collider is. Nodes report their moves, so what stands still is never looked at.</summary>
internal static class ColliderIndex
{
    /// <summary>A collider flung beyond this, or to no number at all, touches nothing until it is back.</summary>
    private static readonly Aabb World = Aabb.Around(Vector3.Zero, new(1e6f));

    private static readonly LayerColliders?[] ByLayer = new LayerColliders?[Layers.Count];
    private static readonly List<Collider> Stale = [];
    private static readonly List<Collider> Unanchored = [];
    private static readonly List<Collider> Moved = [];
    private static int usedLayers;
    private static int lastSerial;

    static ColliderIndex() => Statics.ResetWith(() =>
    {
        Array.Clear(ByLayer);
        Stale.Clear();
        Unanchored.Clear();
        Moved.Clear();
        usedLayers = 0;
        lastSerial = 0;
    });

    /// <summary>Each spell of running gets a new serial, which orders results and tells one life of a pooled collider from the next.</summary>
    public static void Add(Collider collider)
    {
        collider.Serial = ++lastSerial;
        collider.SweepStart = null;
        collider.Node.Link(collider);
        MarkStale(collider);
    }

    public static void Remove(Collider collider)
    {
        collider.Serial = 0;
        collider.Node.Unlink(collider);
        collider.Home?.Remove(collider);
    }

    public static void MarkStale(Collider collider)
    {
        if (collider.IsStale)
            return;
        collider.IsStale = true;
        Stale.Add(collider);
    }

    public static void RestartSweep(Collider collider)
    {
        collider.SweepStart = null;
        if (collider.IsRunning)
            MarkStale(collider);
    }

    /// <summary>
    /// Fixes where the sweeps of newly enabled colliders begin. This is put off until just before things move,
    /// because a launcher may activate a bullet first and place it afterwards.
    /// </summary>
    public static void AnchorNewSweeps()
    {
        foreach (var collider in Stale)
            Anchor(collider);
        foreach (var collider in Unanchored)
            Anchor(collider);
        Unanchored.Clear();
    }

    /// <summary>Appends the colliders on the given layers whose boxes the corridor meets, in no particular order.</summary>
    public static void Collect(in Corridor corridor, int mask, bool includeSwept, List<Collider> found)
    {
        for (var left = mask & usedLayers; left != 0; left &= left - 1)
            ByLayer[BitOperations.TrailingZeroCount(left)]!.Collect(corridor, includeSwept, found);
    }

    /// <summary>Call before reading any collider's bookkeeping.</summary>
    public static void Refresh()
    {
        foreach (var collider in Stale)
        {
            collider.IsStale = false;
            if (collider.IsRunning)
                Refresh(collider);
        }
        Stale.Clear();
    }

    /// <summary>Appends all whose contacts may have changed since the last step.</summary>
    public static void CollectMovers(List<Collider> movers)
    {
        foreach (var collider in Moved)
        {
            if (collider is { Home: not null, IsSwept: false })
                movers.Add(collider);
        }
        foreach (var layer in ByLayer)
        {
            if (layer is not null)
                movers.AddRange(layer.Swept);
        }
    }

    /// <summary>Takes the present places as those of the last step.</summary>
    public static void Settle()
    {
        foreach (var collider in Moved)
        {
            collider.HasMoved = false;
            collider.SweepStart = collider.IsSwept ? collider.Shape.Center : null;
        }
        Moved.Clear();
    }

    private static void Anchor(Collider collider)
    {
        if (collider is { IsSwept: true, SweepStart: null, IsRunning: true })
            collider.SweepStart = collider.Measure().Center;
    }

    private static void Refresh(Collider collider)
    {
        collider.Shape = collider.Measure();
        var extents = collider.Shape.Extents;
        collider.Box = Aabb.Around(collider.Shape.Center, extents);
        if (collider.SweepStart is { } start)
            collider.Box = collider.Box.Including(Aabb.Around(start, extents));
        else if (collider.IsSwept)
            Unanchored.Add(collider);

        if (!collider.HasMoved)
            Moved.Add(collider);
        collider.HasMoved = true;

        var home = World.Contains(collider.Box) ? ByLayer[collider.Node.Layer] ??= new() : null;
        usedLayers |= home is null ? 0 : 1 << collider.Node.Layer;
        if (home == collider.Home && collider.IsSwept == collider.SweptSlot >= 0)
        {
            home?.Follow(collider);
            return;
        }
        collider.Home?.Remove(collider);
        home?.Add(collider);
    }
}
