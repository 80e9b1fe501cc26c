namespace Brastell.Game;

/// <summary>Raises a block of distant ground from the same hills in every run.</summary>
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
        var mesh = Mesh.Grid(HillRecipe.Heights(_width, _height, Tiling, Weights, WeightDivisor), 2f * heigthtScale);
        var block = Node.AddChild("Block").With(new MeshRenderer { Mesh = mesh, SharedMaterial = _material });
        block.Position = new(-_width, Depth, -2f * _height);
        block.LocalScale = new(2f, 0.5f, 2f);
    }
}
