namespace Brastell.Engine;

public static partial class Shaders
{
    /// <summary>Four tiled layers, mixed by the four channels of the vertex colour.</summary>
    public const string Terrain = "Terrain";
}

/// <summary>
/// The shape and paint of a stretch of ground, which any number of <see cref="Terrain"/> tiles may share. Grids are indexed
/// [z, x], and (u, v) runs from 0 to 1 along x and z.
/// </summary>
/// <param name="size">Its width, its height where a sample is 1, and its length.</param>
/// <param name="resolution">Height samples along each side.</param>
public sealed class TerrainData(Vector3 size, int resolution = 129) : IShared
{
    public const int MaxLayers = 4;

    private float[,] heights = new float[resolution, resolution];
    private float[,,] splat = { { { 1f } } };
    private HeightField? heightField;
    private TerrainChunk[]? chunks;

    public Vector3 Size => size;

    public int Resolution => resolution;

    /// <summary>Its colour tints the whole ground.</summary>
    public Material Material { get; } = new(Shaders.Terrain);

    public IReadOnlyList<TerrainLayer> Layers
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value.Count, MaxLayers);
            field = [.. value];
            TerrainPaint.Apply(field, Material);
        }
    } = [];

    /// <summary>The ground that adjoins its near and far edges, so that light runs on across them. Without one, it is mirrored there.</summary>
    public (TerrainData? Before, TerrainData? After) Neighbours { get; set; }

    /// <summary>The same heights for a collider. It is a new object after every change to them.</summary>
    public HeightField Field => heightField ??= new(heights, size);

    internal ReadOnlySpan<TerrainChunk> Chunks => chunks ??= TerrainChunk.Cut(this);

    internal Vector2 CellSize => size.XZ / (resolution - 1);

    /// <summary>A copy of the heights, as shares of the size's y.</summary>
    public float[,] GetHeights() => (float[,])heights.Clone();

    /// <summary>Writes a block of heights from the first sample on. Each is clamped to [0, 1].</summary>
    public void SetHeights(float[,] shares)
    {
        heights = GetHeights();
        heightField = null;
        chunks = null;
        for (var z = 0; z < Math.Min(shares.GetLength(0), resolution); z++)
        {
            for (var x = 0; x < Math.Min(shares.GetLength(1), resolution); x++)
                heights[z, x] = Maths.Clamp01(shares[z, x]);
        }
        TerrainCollider.Reshaped(this);
    }

    /// <summary>Sets how much of each layer shows, as [z, x, layer] on a grid of any size that spans the ground.</summary>
    public void SetSplat(float[,,] weights)
    {
        splat = (float[,,])weights.Clone();
        chunks = null;
    }

    /// <summary>The height of a sample in world units. One beyond the edge reads as the edge.</summary>
    public float Sample(int x, int z) => heights[Maths.Clamp(z, 0, resolution - 1), Maths.Clamp(x, 0, resolution - 1)] * size.Y;

    /// <summary>The height in world units, exactly on the triangles that are drawn up close and collided with.</summary>
    public float HeightAt(float u, float v)
    {
        var (x, z, across, along) = Locate(u, v);
        var (first, opposite) = (Sample(x, z), Sample(x + 1, z + 1));
        return across > along
            ? first + (Sample(x + 1, z) - first) * (across - along) + (opposite - first) * along
            : first + (Sample(x, z + 1) - first) * (along - across) + (opposite - first) * across;
    }

    public Vector3 NormalAt(float u, float v)
    {
        var (x, z, across, along) = Locate(u, v);
        var near = Maths.Lerp(SampleNormal(x, z), SampleNormal(x + 1, z), across);
        return Maths.Lerp(near, Maths.Lerp(SampleNormal(x, z + 1), SampleNormal(x + 1, z + 1), across), along).Normalized;
    }

    /// <summary>Degrees from level.</summary>
    public float SlopeAt(float u, float v) => Vector3.Angle(Vector3.UnitY, NormalAt(u, v));

    /// <summary>The weights of the four layers in the nearest cell of the splat grid.</summary>
    public Vector4 SplatAt(float u, float v)
    {
        var z = Maths.RoundToInt(Maths.Clamp01(v) * (splat.GetLength(0) - 1));
        var x = Maths.RoundToInt(Maths.Clamp01(u) * (splat.GetLength(1) - 1));
        var weights = Vector4.Zero;
        for (var layer = 0; layer < Math.Min(splat.GetLength(2), MaxLayers); layer++)
            weights[layer] = splat[z, x, layer];
        return weights;
    }

    /// <summary>A sample of the ground as it goes on beyond its edges in its neighbours, so that no seam shows there.</summary>
    internal float SampleBeyond(int x, int z) => Neighbours switch
    {
        ({ } before, _) when z < 0 => before.Sample(Mirror(x), z + resolution - 1),
        (_, { } after) when z >= resolution => after.Sample(Mirror(x), z - resolution + 1),
        _ => Sample(Mirror(x), Mirror(z)),
    };

    internal Vector3 SampleNormal(int x, int z) => new Vector3(
        (SampleBeyond(x - 1, z) - SampleBeyond(x + 1, z)) / CellSize.X,
        2f,
        (SampleBeyond(x, z - 1) - SampleBeyond(x, z + 1)) / CellSize.Y).Normalized;

    private int Mirror(int index) => resolution - 1 - Math.Abs(resolution - 1 - Math.Abs(index));

    private (int X, int Z, float Across, float Along) Locate(float u, float v)
    {
        var place = new Vector2(Maths.Clamp01(u), Maths.Clamp01(v)) * (resolution - 1);
        return ((int)place.X, (int)place.Y, place.X % 1f, place.Y % 1f);
    }
}
