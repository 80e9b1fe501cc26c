namespace Brastell.Engine;

/// <summary>
/// Triangles whose front faces wind clockwise. Only positions and indices are required; a channel that is given has one
/// entry per vertex. After changing a mesh that may have been drawn, call <see cref="MarkChanged"/>.
/// </summary>
public sealed class Mesh : IShared
{
    private Bounds? bounds;

    public string Name { get; set; } = "";
    public Vector3[] Positions { get; set; } = [];
    public int[] Indices { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>The paint of each vertex; white if empty. One mesh holds all tones of a model, so it is one draw.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>How each vertex takes the light; <see cref="Finish.Plain"/> if empty.</summary>
    public Finish[] Finishes { get; set; } = [];

    public Bounds Bounds => bounds ??= Bounds.Around(Positions);

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Rises with every change, so that the renderer knows when its copy is out of date.</summary>
    public int Version { get; private set; }

    public void MarkChanged()
    {
        bounds = null;
        Version++;
    }

    /// <summary>Sets each vertex's normal to the area-weighted mean of the faces that use it.</summary>
    public void RecalculateNormals()
    {
        var sums = new Vector3[Positions.Length];
        for (var i = 0; i < Indices.Length; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            sums[a] += face;
            sums[b] += face;
            sums[c] += face;
        }
        Normals = Array.ConvertAll(sums, sum => sum == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(sum));
        MarkChanged();
    }

    /// <summary>
    /// Ground as a grid of quads, one vertex a sample: sample [x, z] stands at (x, height × <paramref name="heightScale"/>, z),
    /// with (x, z) as its texture coordinates, and its front faces up.
    /// </summary>
    public static Mesh Grid(float[,] heights, float heightScale = 1f)
    {
        var rows = heights.GetLength(1);
        var mesh = new Mesh { Positions = new Vector3[heights.Length], Uvs = new Vector2[heights.Length] };
        var indices = new List<int>();
        for (var vertex = 0; vertex < heights.Length; vertex++)
        {
            var (x, z) = Math.DivRem(vertex, rows);
            mesh.Positions[vertex] = new(x, heights[x, z] * heightScale, z);
            mesh.Uvs[vertex] = new(x, z);
            if (x > 0 && z > 0)
                indices.AddRange(vertex, vertex - 1, vertex - rows - 1, vertex - rows - 1, vertex - rows, vertex);
        }
        mesh.Indices = [.. indices];
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>A mesh with arrays of its own, safe to change.</summary>
    public Mesh Copy() => new()
    {
        Name = Name,
        Positions = [.. Positions],
        Indices = [.. Indices],
        Normals = [.. Normals],
        Uvs = [.. Uvs],
        Colors = [.. Colors],
        Finishes = [.. Finishes],
    };
}

/// <summary>How a vertex takes the light.</summary>
/// <param name="Glow">0 is lit by the scene; 1 shows its own colour in any light; more than 1 blooms.</param>
/// <param name="Gloss">0 is matt, 1 is glass.</param>
/// <param name="Paint">How far the material's paint colour multiplies the vertex colour, for liveries.</param>
/// <param name="Accent">The same for the material's accent colour.</param>
public readonly record struct Finish(float Glow = 0f, float Gloss = 0.35f, float Paint = 0f, float Accent = 0f)
{
    public static Finish Plain => new(Glow: 0f);
}
