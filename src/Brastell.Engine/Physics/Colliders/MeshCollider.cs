namespace Brastell.Engine;

/// <summary>The true shape of a model. Against another mesh or a height field, the smaller one counts as the box that fits it.</summary>
public sealed class MeshCollider : TriangleCollider
{
    /// <summary>Set it again after changing the mesh.</summary>
    [field: Copied] public Mesh? Mesh { get; set => Change(ref field, value); }

    private protected override Bounds LocalBounds => Mesh?.Bounds ?? default;

    private protected override void Collect(in Corridor local, List<Triangle> found)
    {
        if (Mesh is not null)
            TriangleTree.Of(Mesh).Collect(local, found);
    }
}
