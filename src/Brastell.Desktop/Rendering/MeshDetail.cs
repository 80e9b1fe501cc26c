using System.Runtime.CompilerServices;

namespace Brastell.Desktop;

/// <summary>
/// Plainer versions of a model for when it is small on screen. All corners within one cell of a grid become one, and the grid
/// is never coarser than about a pixel, so what is lost could only have shimmered.
/// </summary>
internal sealed class MeshDetail(Mesh source)
{
    private const int FewTriangles = 100;
    private const int CoarsestGrid = 6;
    private const int Levels = 4;
    private const float LargestCellInPixels = 1.75f;

    private static readonly ConditionalWeakTable<Mesh, MeshDetail> ByMesh = [];

    private readonly int version = source.Version;
    private readonly Mesh?[] levels = new Mesh?[Levels];

    /// <param name="pixel">World units that a pixel spans where the mesh stands.</param>
    public static Mesh For(Mesh mesh, in Matrix4x4 transform, float pixel)
    {
        if (mesh.TriangleCount <= FewTriangles || pixel <= 0f)
            return mesh;
        var scale = MathF.Sqrt(MathF.Max(transform.X.LengthSquared(), MathF.Max(transform.Y.LengthSquared(), transform.Z.LengthSquared())));
        var cellsNeeded = LongestSide(mesh) * scale / (pixel * LargestCellInPixels);
        for (var level = 0; level < Levels; level++)
        {
            if (CoarsestGrid << level >= cellsNeeded)
                return ByMesh.GetValue(mesh, static key => new(key)).At(level);
        }
        return mesh;
    }

    private static float LongestSide(Mesh mesh) => MathF.Max(mesh.Bounds.Size.X, MathF.Max(mesh.Bounds.Size.Y, mesh.Bounds.Size.Z));

    /// <summary>A mesh that has changed may well do so again, and is drawn as it is.</summary>
    private Mesh At(int level) => source.Version != version ? source : levels[level] ??= Merge(LongestSide(source) / (CoarsestGrid << level));

    private Mesh Merge(float cell)
    {
        // The grid has a cell on each of the mesh's own axes, which keeps a mirrored model symmetrical.
        var cells = Array.ConvertAll(source.Positions, position => Vector3.Round(position / cell));
        var sums = new Dictionary<Vector3, Vector4>();
        for (var i = 0; i < cells.Length; i++)
            sums[cells[i]] = sums.GetValueOrDefault(cells[i]) + new Vector4(source.Positions[i], 1f);

        // Corners in one cell still need vertices of their own where they face different ways or are painted differently.
        var numbers = new Dictionary<(Vector3 Cell, Vector3 Facing, Color Paint, Finish Finish), int>();
        var (kept, indices) = (new List<int>(), new List<int>());
        foreach (var triangle in source.Indices.Chunk(3))
        {
            var (a, b, c) = (cells[triangle[0]], cells[triangle[1]], cells[triangle[2]]);
            if (a != b && b != c && c != a)
                indices.AddRange(triangle.Select(NumberOf));
        }
        return new()
        {
            Positions = [.. kept.Select(i => sums[cells[i]].AsVector3() / sums[cells[i]].W)],
            Indices = [.. indices],
            Normals = Kept(source.Normals),
            Colors = Kept(source.Colors),
            Finishes = Kept(source.Finishes),
        };

        T[] Kept<T>(T[] channel) => channel.Length == 0 ? [] : [.. kept.Select(i => channel[i])];

        int NumberOf(int vertex)
        {
            var facing = Vector3.Round(source.Normals.ElementAtOrDefault(vertex));
            var paint = source.Colors.ElementAtOrDefault(vertex);
            var shade = new Color(MathF.Round(paint.R * 8f), MathF.Round(paint.G * 8f), MathF.Round(paint.B * 8f));
            var key = (cells[vertex], facing, shade, source.Finishes.ElementAtOrDefault(vertex));
            if (numbers.TryAdd(key, kept.Count))
                kept.Add(vertex);
            return numbers[key];
        }
    }
}
