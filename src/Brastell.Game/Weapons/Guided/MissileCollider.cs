/*
 * Keeps the box off until EnableCollision has been set for EnableCollisionInterval, then finds
 * hits in two ways: contacts reported to the trigger, and a cast each frame along the last step
 * that Movement recorded, which catches what a fast missile passed between two positions. Either
 * way Strike records the node before it ends the missile.
 */
namespace Brastell.Game;

/// <summary>Arms a missile's box collider, and ends the missile at whatever it touches or flies through.</summary>
public sealed class MissileCollider : SkarvelBase
{
    private BoxCollider box = null!;
    private float m_collisionInterval;

    protected override void OnStart()
    {
        box = Node.Require<BoxCollider>();
        box.Enabled = false;
        box.IsTrigger = true;
    }

    protected override void OnFrame()
    {
        if (!box.Enabled && parent.EnableCollision)
        {
            m_collisionInterval += Time.Delta;
            box.Enabled = m_collisionInterval >= parent.EnableCollisionInterval;
        }
        if (box.Enabled && Sweep() is { } hit && Counts(hit.Node))
        {
            // Set before the strike, because CreateEffect places the explosion here when the
            // missile is destroyed.
            parent.HitPosition = hit.Point;
            Strike(hit.Node);
        }
    }

    protected override void OnContactEnter(in Contact contact)
    {
        if (parent.EnableCollision && Counts(contact.OtherNode))
            Strike(contact.OtherNode);
    }

    private CastHit? Sweep()
    {
        var (from, to, way) = (parent.BeforePosition, parent.AfterPosition, parent.MoveVector);

        // Missiles can be hit, but not the unseen volumes that every flight is inside of.
        var mask = LayerMasks.Sight | 1 << Node.Layer;
        return parent.RayCollider switch
        {
            Skarvel.RayColliders.Line when Physics.Raycast(from, way, out var hit, way.Length(), mask) => hit,
            Skarvel.RayColliders.Capsule when Physics.CapsuleCast(from, to, parent.CapsuleLinerRadius, way, out var hit, way.Length(), mask) => hit,
            _ => null,
        };
    }

    /// <summary>
    /// The cast mask includes the missile's own layer, so the missile itself has to be ruled out.
    /// </summary>
    private bool Counts(Node other) => other != Node && (parent.CollideEachOther || other.Get<Skarvel>() is null);

    private void Strike(Node other)
    {
        parent.HitObject = other;
        EndMissile();
    }
}
