namespace Brastell.Engine;

/// <summary>Makes the <see cref="Terrain"/> on its node solid, and keeps up with changes to its heights. Add it after the terrain.</summary>
public sealed class TerrainCollider : TriangleCollider
{
    private static readonly Roster<TerrainCollider> Running = [];

    private TerrainData? Data => Node.Get<Terrain>()?.Data;

    private protected override Bounds LocalBounds => Data?.Field.Bounds ?? default;

    internal static void Reshaped(TerrainData? data)
    {
        foreach (var collider in Running)
        {
            if (collider.Data == data)
                ColliderIndex.MarkStale(collider);
        }
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private protected override void Collect(in Corridor local, List<Triangle> found) => Data?.Field.Collect(local, found);
}
