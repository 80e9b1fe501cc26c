namespace Brastell.Game;

/// <summary>Writes to the log how many triangles the meshes under its node have.</summary>
public sealed class PolygonCounter : Component
{
    public int TotalMeshFilters { get; private set; }
    public int PolyCount { get; private set; }

    protected override void OnStart()
    {
        var meshes = Node.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Mesh is not null).ToList();
        TotalMeshFilters = meshes.Count;
        if (meshes.Count == 0)
            return;
        PolyCount = meshes.Sum(renderer => renderer.Mesh!.TriangleCount);
        Log.Info($"{Node.Name} Poly Count = {PolyCount}.");
    }
}
