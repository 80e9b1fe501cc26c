/*
 * Describes a box in its node's space; Measure turns it into a world shape, and a changed setting
 * marks a running collider stale.
 */
namespace Brastell.Engine;

public sealed class BoxCollider : Collider
{
    [field: Copied] public Vector3 Center { get; set => Change(ref field, value); }
    [field: Copied] public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    public static BoxCollider Around(Bounds local) => new() { Center = local.Center, Size = local.Size };

    internal override Convex Measure() => Convex.Box(new(Center, Size), Node.WorldMatrix);
}
