namespace Brastell.Engine;

/// <summary>
/// A square of a terrain that is culled by itself and has its own level of detail. Each level has a quarter of the last
/// one's cells.
/// </summary>
internal sealed class TerrainChunk(TerrainData data, int left, int near)
{
    public const int Levels = 3;

    private const int Cells = 32;

    /// <summary>How many cells around a place count in telling a hollow from a crest, and how much darker or lighter they are.</summary>
    private const int HollowReach = 3;
    private const float HollowShade = 0.45f;

    private const int Blotches = 14;

    /// <summary>The longest shadow, in cells.</summary>
    private const int ShadowReach = 14;

    private readonly Mesh?[] meshes = new Mesh?[Levels];

    public Bounds Bounds { get; } =
        Bounds.Around([.. Steps(data, near, 1).SelectMany(z => Steps(data, left, 1).Select(x => Corner(data, x, z)))]);

    public static TerrainChunk[] Cut(TerrainData data)
    {
        var starts = Enumerable.Range(0, (data.Resolution - 2) / Cells + 1).Select(i => i * Cells).ToArray();
        return [.. starts.SelectMany(z => starts.Select(x => new TerrainChunk(data, x, z)))];
    }

    public Mesh MeshAt(int level) => meshes[level] ??= Build(1 << level);

    private static Vector3 Corner(TerrainData data, int x, int z) => new(x * data.CellSize.X, data.Sample(x, z), z * data.CellSize.Y);

    private static IEnumerable<int> Steps(TerrainData data, int first, int step) =>
        Enumerable.Range(0, Cells / step + 1).Select(i => Math.Min(first + i * step, data.Resolution - 1)).Distinct();

    /// <summary>The outermost samples come twice, and the outer ones hang down: a skirt that hides cracks beside a coarser neighbour.</summary>
    private Mesh Build(int step)
    {
        var (columns, rows) = (WithSkirt(Steps(data, left, step).ToArray()), WithSkirt(Steps(data, near, step).ToArray()));
        var count = columns.Length * rows.Length;
        var mesh =
            new Mesh { Positions = new Vector3[count], Normals = new Vector3[count], Colors = new Color[count], Uvs = new Vector2[count] };
        var skirt = Vector3.UnitY * (data.CellSize.Length() + Bounds.Size.Y * 0.1f);
        var indices = new List<int>();
        for (var i = 0; i < count; i++)
        {
            var (row, column) = Math.DivRem(i, columns.Length);
            var (x, z) = (columns[column], rows[row]);
            var (lastColumn, lastRow) = (column == columns.Length - 1, row == rows.Length - 1);
            var weights = data.SplatAt(x / (data.Resolution - 1f), z / (data.Resolution - 1f));
            mesh.Positions[i] = Corner(data, x, z) - (column == 0 || row == 0 || lastColumn || lastRow ? skirt : Vector3.Zero);
            mesh.Normals[i] = data.SampleNormal(x, z);
            mesh.Colors[i] = new(weights.X, weights.Y, weights.Z, weights.W);
            mesh.Uvs[i] = new(Brightness(x, z), Skyline(x, z));
            if (!lastColumn && !lastRow)
                indices.AddRange(i, i + columns.Length, i + columns.Length + 1, i, i + columns.Length + 1, i + 1);
        }
        mesh.Indices = [.. indices];
        return mesh;

        static int[] WithSkirt(int[] samples) => [samples[0], .. samples, samples[^1]];
    }

    /// <summary>Hollows see less of the sky than crests, and broad blotches hide the repeat of the textures.</summary>
    private float Brightness(int x, int z)
    {
        var around = (data.SampleBeyond(x - HollowReach, z) + data.SampleBeyond(x + HollowReach, z)
            + data.SampleBeyond(x, z - HollowReach) + data.SampleBeyond(x, z + HollowReach)) / 4f;
        var crest = Maths.Clamp((data.Sample(x, z) - around) / (data.CellSize.X * HollowReach * 0.5f), -1f, 0.5f);
        var blotch = new Vector2(x, z) * Blotches / (data.Resolution - 1);
        return (1f + crest * HollowShade) * Maths.Lerp(0.7f, 1.3f, Noise.Fractal(blotch.X, blotch.Y, octaves: 3, period: Blotches));
    }

    /// <summary>How steeply the ground rises toward −x, at its steepest. A sun on that side that stands lower leaves the place in shadow.</summary>
    private float Skyline(int x, int z)
    {
        var steepest = 0f;
        for (var away = 1; away <= ShadowReach; away++)
            steepest = MathF.Max(steepest, (data.SampleBeyond(x - away, z) - data.Sample(x, z)) / (away * data.CellSize.X));
        return steepest;
    }
}
