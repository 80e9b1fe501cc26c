namespace Brastell.Game;

/// <summary>Builds a block of distant ground as a plain mesh, the same in every run.</summary>
public sealed class QV_SplatMapGen : Component
{
    private const float WeightDivisor = 2.03f;
    private const float Depth = -120f;
    private static readonly float[] Weights = [0.3f, 0.41f, 0.45f, 0.32f, 0.23f, 0.03f];

    public Material _material = null!;

    /// <summary>Samples along x and along z.</summary>
    public int _width = 128, _height = 128;

    public float Tiling = 0.5f;
    public float heigthtScale = 10f;

    protected override void OnStart()
    {
        var mesh = createMeshBlock(HillRecipe.Heights(_width, _height, Tiling, Weights, WeightDivisor));
        var block = Node.AddChild("Block").With(new MeshRenderer { Mesh = mesh, SharedMaterial = _material });
        block.Position = new(-_width, Depth, -2f * _height);
        block.LocalScale = new(2f, 0.5f, 2f);
    }

    private Mesh createMeshBlock(float[,] heights)
    {
        var mesh = new Mesh { Positions = new Vector3[heights.Length], Uvs = new Vector2[heights.Length] };
        var indices = new List<int>();
        for (var vertex = 0; vertex < heights.Length; vertex++)
        {
            var (i, j) = Math.DivRem(vertex, _height);
            (mesh.Positions[vertex], mesh.Uvs[vertex]) = (new(i, heights[i, j] * 2f * heigthtScale, j), new(i, j));
            if (i > 0 && j > 0)
                indices.AddRange(vertex, vertex - 1, vertex - _height - 1, vertex - _height - 1, vertex - _height, vertex);
        }
        mesh.Indices = [.. indices];
        mesh.RecalculateNormals();
        return mesh;
    }
}
