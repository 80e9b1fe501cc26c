/*
 * Chains a node's colliders through their own NextOnNode fields, so that linking one allocates
 * nothing, and walks that chain to mark them stale in the ColliderIndex.
 */
namespace Brastell.Engine;

public sealed partial class Node
{
    /// <summary>The head of a chain of this node's running colliders.</summary>
    private Collider? firstCollider;

    internal Body? RunningBody { get; set; }

    internal Body? NearestBody => RunningBody ?? Parent?.NearestBody;

    internal bool ListensForContacts
    {
        get
        {
            foreach (var component in components)
            {
                if (component.Kind.HandlesContacts)
                    return true;
            }
            return false;
        }
    }

    internal void Link(Collider collider)
    {
        collider.NextOnNode = firstCollider;
        firstCollider = collider;
    }

    internal void Unlink(Collider collider)
    {
        // This refers to the field that leads to the collider, be it the head or a NextOnNode, so
        // the first needs no special case. The collider must be on the chain.
        ref var link = ref firstCollider;
        while (link != collider)
            link = ref link!.NextOnNode;
        link = collider.NextOnNode;
    }

    private void InvalidateColliders()
    {
        for (var collider = firstCollider; collider is not null; collider = collider.NextOnNode)
            ColliderIndex.MarkStale(collider);
    }
}
