/*
 * Hands the bounds and triangles of a height field to its base class; with no Field, it has
 * default bounds and no triangles.
 */
namespace Brastell.Engine;

/// <summary>Ground. A negative scale mirrors it.</summary>
public sealed class HeightFieldCollider : TriangleCollider
{
    [field: Copied] public HeightField? Field { get; set => Change(ref field, value); }

    private protected override Bounds LocalBounds => Field?.Bounds ?? default;

    private protected override void Collect(in Corridor local, List<Triangle> found) => Field?.Collect(local, found);
}
