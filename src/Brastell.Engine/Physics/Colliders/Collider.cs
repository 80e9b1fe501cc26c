namespace Brastell.Engine;

/// <summary>A shape that reports contacts and is seen by casts and overlaps. It follows its node's pose, scale and layer.</summary>
public abstract class Collider : Component
{
    /// <summary>Wheels and characters pass through a trigger. Contacts, casts and overlaps treat it like any other collider.</summary>
    public bool IsTrigger;

    // The rest is the bookkeeping of ColliderIndex, which describes the collider as of its last refresh.
    internal Convex Shape;
    internal Aabb Box;
    internal Vector3? SweepStart;
    internal int Serial;
    internal bool IsStale;
    internal bool HasMoved;
    internal LayerColliders? Home;
    internal int SweptSlot = -1;
    internal TreeLeaf? Leaf;
    internal Collider? NextOnNode;

    private protected Collider()
    {
    }

    /// <summary>For bullets: tested along the whole way from its place at the last step, so that it cannot skip through a target.</summary>
    [field: Copied]
    public bool IsSwept { get; set => Change(ref field, value); }

    /// <summary>The body on this node or the nearest one above it.</summary>
    public Body? Body => Node.NearestBody;

    /// <summary>The box around it in the world. Valid on a template and right after a move.</summary>
    public Bounds Bounds => Measure().Bounds;

    internal Vector3 Travel => Shape.Center - (SweepStart ?? Shape.Center);

    /// <summary>The point itself if it is inside. A mesh or height field answers for the box that fits it.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var shape = Measure();
        var inCore = shape.Center + shape.NearestInCore(point - shape.Center);
        return inCore + (point - inCore).ClampLength(shape.Radius);
    }

    /// <summary>Makes the moves so far a jump that touches nothing on the way, as activation does.</summary>
    public void RestartSweep() => ColliderIndex.RestartSweep(this);

    /// <summary>The shape in the world now; for triangles, the box that fits them.</summary>
    internal abstract Convex Measure();

    internal virtual bool Overlaps(in Convex probe, out Meeting meeting) => ConvexTests.Overlap(probe, Shape, out meeting);

    internal virtual bool Stops(in Convex probe, Vector3 direction, float length, out Meeting meeting) =>
        ConvexTests.Sweep(probe, direction, length, Shape, out meeting);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsRunning)
            ColliderIndex.MarkStale(this);
    }

    private protected sealed override void RunningChanged(bool running)
    {
        if (running)
            ColliderIndex.Add(this);
        else
            ColliderIndex.Remove(this);
    }
}
