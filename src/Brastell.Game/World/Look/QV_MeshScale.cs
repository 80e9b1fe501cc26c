namespace Brastell.Game;

/// <summary>
/// Stretches its node's own copy of a mesh, and the collider with it. It always turns the triangles over, so make one of the scales
/// negative.
/// </summary>
public sealed class QV_MeshScale : Component
{
    public float ScaleX = 1f, ScaleY = 1f, ScaleZ = 1f;
    public bool RecalculateNormals;

    /// <summary>The vertices to start from, if not the mesh's.</summary>
    public Vector3[]? _baseVertices;

    protected override void OnCreate()
    {
        var renderer = Node.Require<MeshRenderer>();
        var mesh = renderer.Mesh!.Copy();
        mesh.Positions = Array.ConvertAll(_baseVertices ??= mesh.Positions, vertex => vertex * new Vector3(ScaleX, ScaleY, ScaleZ));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            mesh.Indices.AsSpan(i, 3).Reverse();
        if (RecalculateNormals)
            mesh.RecalculateNormals();
        Node.Require<MeshCollider>().Mesh = renderer.Mesh = mesh;
    }
}
