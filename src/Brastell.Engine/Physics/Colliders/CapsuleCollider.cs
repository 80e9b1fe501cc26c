/*
 * Describes a capsule along one of its node's axes, which Measure turns into a world shape from
 * the lengths of the matrix's axes.
 */
namespace Brastell.Engine;

public enum Axis
{
    X,
    Y,
    Z,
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
        var (along, across, through) = Direction switch
        {
            Axis.X => (toWorld.X, toWorld.Y, toWorld.Z),
            Axis.Y => (toWorld.Y, toWorld.X, toWorld.Z),
            _ => (toWorld.Z, toWorld.X, toWorld.Y),
        };
        var radius = Radius * MathF.Sqrt(float.MaxNative(across.LengthSquared(), through.LengthSquared()));
        // Half the length between the centres of the round ends: at scale 1, height 2 and radius
        // 0.5 give 0.5. A height under twice the radius gives 0, which leaves a ball.
        var straight = float.MaxNative(Height * 0.5f * along.Length() - radius, 0f);
        return Convex.Capsule(Vector3.Transform(Center, toWorld), along.AsVector3().Normalized * straight, radius);
    }
}
