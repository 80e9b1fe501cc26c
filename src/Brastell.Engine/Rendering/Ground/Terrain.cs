namespace Brastell.Engine;

/// <summary>
/// Draws a stretch of ground from its node's origin along +x and +z. A scale of −1 on z mirrors it, so that it joins an
/// unmirrored tile of the same data without a seam.
/// </summary>
public sealed class Terrain : Renderer
{
    private static readonly Roster<Terrain> Running = [];

    [field: Copied]
    public TerrainData? Data
    {
        get;
        set
        {
            field = value;
            TerrainCollider.Reshaped(value);
        }
    }

    /// <summary>Ground farther from the eye than this is drawn coarser, and coarser again at twice the distance.</summary>
    public float DetailDistance = 220f;

    public override Bounds Bounds => (Data?.Field.Bounds ?? default).Transformed(Node.WorldMatrix);

    private protected override Material DefaultMaterial => Data?.Material ?? base.DefaultMaterial;

    /// <summary>The height of the highest terrain, or of the active scene's ground level, above or below a place; null over a void.</summary>
    public static float? GroundHeight(Vector3 place)
    {
        var highest = Scenes.Active.GroundLevel;
        foreach (var terrain in Running)
        {
            if (terrain.HeightAt(place) is { } height && !(highest >= height))
                highest = height;
        }
        return highest;
    }

    /// <summary>The world height of this terrain above or below a place; null beyond its edges.</summary>
    public float? HeightAt(Vector3 place)
    {
        if (Data is null)
            return null;
        var local = Node.InverseTransformPoint(place);
        var uv = local.XZ / Data.Size.XZ;
        return uv is { X: >= 0f and <= 1f, Y: >= 0f and <= 1f } ? Node.TransformPoint(local with { Y = Data.HeightAt(uv.X, uv.Y) }).Y : null;
    }

    public override void Draw(DrawList list)
    {
        if (Data is null)
            return;
        ref readonly var pose = ref Node.DrawMatrix;
        var hiddenBeyond = Scenes.Active is { Sky: not null, Fog: { Color.A: >= 1f } fog } ? fog.End : float.MaxValue;
        foreach (var chunk in Data.Chunks)
        {
            var bounds = chunk.Bounds.Transformed(pose);
            var distance = Vector3.Distance(bounds.ClosestPoint(list.EyePosition), list.EyePosition);
            if (distance > hiddenBeyond || !list.Sees(bounds))
                continue;
            list.AddMesh(chunk.MeshAt(Maths.Clamp((int)(distance / DetailDistance), 0, TerrainChunk.Levels - 1)), SharedMaterial, pose);
        }
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}

public sealed partial class Scene
{
    /// <summary>The height of a sea or a floor, which takes shadows wherever no terrain rises above it.</summary>
    public float? GroundLevel { get; set; }
}
