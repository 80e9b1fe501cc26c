/*
 * Files the colliders of one layer in two places: a dynamic tree for ordinary ones and a plain
 * list for swept ones. ColliderIndex calls Add, Follow and Remove as colliders change, and Collect
 * searches both places for boxes that meet a corridor. Each collider carries its own Home, Leaf
 * and SweptSlot, so it can be taken out without a search.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brastell.Engine;

/// <summary>A collider's entry in a tree. Its box has room to spare, so that small moves leave the tree alone.</summary>
internal sealed class TreeLeaf(Collider collider) : IDynamicTreeProxy
{
    public Collider Collider => collider;
    public Aabb Room { get; set; }

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; } = DynamicTree.NullNode;
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(Room.Min, Room.Max);
}

/// <summary>The running colliders of one layer. Swept ones stay out of the tree: they would have to be refiled at every step.</summary>
internal sealed class LayerColliders
{
    /// <summary>
    /// World units added on each side: a box from 0 to 1 is filed as -2 to 3, so it can shift by 2
    /// before the tree is touched.
    /// </summary>
    private const float RoomToMove = 2f;

    // The tree is only ever searched, so it need not keep track of pairs.
    private readonly DynamicTree tree = new(static (_, _) => false);

    public List<Collider> Swept { get; } = [];

    public void Add(Collider collider)
    {
        collider.Home = this;
        if (collider.IsSwept)
        {
            collider.SweptSlot = Swept.Count;
            Swept.Add(collider);
            return;
        }
        collider.Leaf ??= new(collider);
        collider.Leaf.Room = RoomFor(collider);
        tree.AddProxy(collider.Leaf, active: false);
    }

    public void Remove(Collider collider)
    {
        collider.Home = null;
        // SweptSlot tells where the collider was filed. IsSwept may have been changed since then,
        // so it can't be relied on here.
        if (collider.SweptSlot < 0)
        {
            tree.RemoveProxy(collider.Leaf!);
            return;
        }
        // Fills the gap with the last entry: of slots 0, 1 and 2, removing 0 moves 2 there. The
        // slot is reset to -1 only at the end, because a collider that is itself last gets its old
        // slot written back by the swap.
        var last = Swept[^1];
        Swept[collider.SweptSlot] = last;
        last.SweptSlot = collider.SweptSlot;
        Swept.RemoveAt(Swept.Count - 1);
        collider.SweptSlot = -1;
    }

    public void Follow(Collider collider)
    {
        if (collider.IsSwept || collider.Leaf!.Room.Contains(collider.Box))
            return;
        collider.Leaf.Room = RoomFor(collider);
        tree.Update(collider.Leaf);
    }

    public void Collect(in Corridor corridor, bool includeSwept, List<Collider> found)
    {
        if (tree.Root != DynamicTree.NullNode)
            Collect(tree.Nodes, tree.Root, corridor, found);
        if (!includeSwept)
            return;
        foreach (var collider in Swept)
        {
            if (corridor.Meets(collider.Box))
                found.Add(collider);
        }
    }

    private static Aabb RoomFor(Collider collider) =>
        new(collider.Box.Min - new Vector3(RoomToMove), collider.Box.Max + new Vector3(RoomToMove));

    private static void Collect(ReadOnlySpan<DynamicTree.Node> nodes, int index, in Corridor corridor, List<Collider> found)
    {
        ref readonly var node = ref nodes[index];
        if (!corridor.Meets(new(node.ExpandedBox.Min, node.ExpandedBox.Max)))
            return;
        if (node.Proxy is not TreeLeaf leaf)
        {
            Collect(nodes, node.Left, corridor, found);
            Collect(nodes, node.Right, corridor, found);
        }
        else if (corridor.Meets(leaf.Collider.Box))
        {
            // The tree's box includes the spare room, so the collider's exact box has to meet the
            // corridor too.
            found.Add(leaf.Collider);
        }
    }
}
