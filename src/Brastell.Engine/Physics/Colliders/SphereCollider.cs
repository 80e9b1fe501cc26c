/*
 * Gives the exact tests a world-space sphere, made afresh from the node's matrix at each call of
 * Measure.
 */
namespace Brastell.Engine;

/// <summary>A ball. It grows with the largest of its node's scales.</summary>
public sealed class SphereCollider : Collider
{
    [field: Copied] public Vector3 Center { get; set => Change(ref field, value); }
    [field: Copied] public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override Convex Measure()
    {
        ref readonly var toWorld = ref Node.WorldMatrix;
        // Each row's length is one axis's scale, so scales 1, 2 and 3 turn radius 0.5 into 1.5.
        var largest = float.MaxNative(toWorld.X.LengthSquared(), float.MaxNative(toWorld.Y.LengthSquared(), toWorld.Z.LengthSquared()));
        return Convex.Sphere(Vector3.Transform(Center, toWorld), Radius * MathF.Sqrt(largest));
    }
}
