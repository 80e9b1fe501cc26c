/*
 * Holds the ball, box and capsule colliders, each described in its node's space. A changed setting
 * goes through Change, which marks a running collider stale, and a refresh then calls Measure to
 * build the world shape from the node's matrix. Measure reads the node afresh at each call, so it
 * also answers for a collider that isn't running.
 */
namespace Brastell.Engine;

public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>A ball. It grows with the largest of its node's scales.</summary>
public sealed class SphereCollider : Collider
{
    [field: Copied] public Vector3 Center { get; set => Change(ref field, value); }
    [field: Copied] public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override Convex Measure()
    {
        ref readonly var toWorld = ref Node.WorldMatrix;
        // Compares squared lengths so that one root is enough. Scales of 1, 2 and 3 give 9, so a
        // radius of 0.5 becomes 1.5.
        var largest = float.MaxNative(toWorld.X.LengthSquared(), float.MaxNative(toWorld.Y.LengthSquared(), toWorld.Z.LengthSquared()));
        return Convex.Sphere(Vector3.Transform(Center, toWorld), Radius * MathF.Sqrt(largest));
    }
}

public sealed class BoxCollider : Collider
{
    [field: Copied] public Vector3 Center { get; set => Change(ref field, value); }
    [field: Copied] public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    public static BoxCollider Around(Bounds local) => new() { Center = local.Center, Size = local.Size };

    internal override Convex Measure() => Convex.Box(new(Center, Size), Node.WorldMatrix);
}

public class CapsuleCollider : Collider
{
    [field: Copied] public Vector3 Center { get; set => Change(ref field, value); }
    [field: Copied] public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [field: Copied] public float Height { get; set => Change(ref field, value); } = 2f;

    [field: Copied] public Axis Direction { get; set => Change(ref field, value); } = Axis.Y;

    internal sealed override Convex Measure()
    {
        ref readonly var toWorld = ref Node.WorldMatrix;
        // Only the first axis matters by position; the other two are interchangeable, since the
        // radius takes the longer of them.
        var (along, across, through) = Direction switch
        {
            Axis.X => (toWorld.X, toWorld.Y, toWorld.Z),
            Axis.Y => (toWorld.Y, toWorld.X, toWorld.Z),
            _ => (toWorld.Z, toWorld.X, toWorld.Y),
        };
        var radius = Radius * MathF.Sqrt(float.MaxNative(across.LengthSquared(), through.LengthSquared()));
        // The round ends use up part of the height, so the radius is taken off after scaling, and
        // never below 0.
        var straight = float.MaxNative(Height * 0.5f * along.Length() - radius, 0f);
        return Convex.Capsule(Vector3.Transform(Center, toWorld), along.AsVector3().Normalized * straight, radius);
    }
}
