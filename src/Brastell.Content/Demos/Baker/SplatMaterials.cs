/*
 * Paints two ground materials from noise, each with a control map and four layers of colour,
 * normals and tiling. Splat fills a material through the property names the baker reads, calling
 * Control for the weights, and Relief both directly for colour and through Bumps for normals. A
 * material is painted at its first read and the same instance is returned afterwards, so a change
 * to it reaches every user.
 */
namespace Brastell.Content;

/// <summary>Ground materials of four tiled layers, mixed by the channels of a control map, as the baker takes them.</summary>
public static class SplatMaterials
{
    private const int ControlSize = 128, LayerSize = 128;

    public static Material Canyon => CanyonMaterial.Value;
    public static Material Ashland => AshlandMaterial.Value;

    private static readonly Lazy<Material> CanyonMaterial = new(() => Splat("Canyon floor", seed: 1,
        (0x2E4A22, 0x5E8040, 4f), (0x5A4230, 0x9A7A58, 6f), (0x4A4640, 0x8A847A, 3f), (0x8A7450, 0xC8B080, 8f)));

    private static readonly Lazy<Material> AshlandMaterial = new(() => Splat("Ash field", seed: 2,
        (0x262428, 0x4E4A50, 5f), (0x3A1E18, 0x7A3A24, 3f), (0x5C5850, 0x9A968C, 6f), (0x601808, 0xE05A14, 2f)));

    /// <summary>
    /// A layer's place in the arguments is its number k, which ends its property names and selects
    /// its channel of the control map. Colour and normals share the seed seed + k, so light patches
    /// coincide with high ground.
    /// </summary>
    private static Material Splat(string name, int seed, params (int Dark, int Light, float Tiling)[] layers)
    {
        var material = new Material(Shaders.Lit) { Name = name };
        material.SetTexture(QV_BakeTextures.ControlProperty, Control(seed));
        foreach (var (k, layer) in layers.Index())
        {
            material.SetTexture(QV_BakeTextures.SplatProperty + k, Tiling.Texture(LayerSize, uv => Maths.Lerp(Color.Hex(layer.Dark), Color.Hex(layer.Light), Relief(uv, seed + k))));
            material.SetTexture(QV_BakeTextures.NormalProperty + k, Bumps(seed + k));
            material.SetFloat(QV_BakeTextures.TilingProperty + k, layer.Tiling);
        }
        return material;
    }

    /// <summary>Four weights a texel, in its four channels, that add up to one.</summary>
    private static Texture Control(int seed) => Texture.Paint(ControlSize, ControlSize, uv =>
    {
        var (a, b, c) = (Tiling.Clouds(uv, 3, 4, seed), Tiling.Clouds(uv, 4, 4, seed + 10), Tiling.Ridges(uv, 2, 3, seed + 20));
        // The first layer fades as a rises and the fourth takes over: a = 0.75 gives 0.05 and 1.
        // The floor of 0.05 also keeps the sum above zero for the division that follows.
        var weights = new Vector4(MathF.Max(0.05f, 1f - a * 1.6f), Maths.SmoothStep(0.4f, 0.7f, b), Maths.SmoothStep(0.55f, 0.8f, c), Maths.SmoothStep(0.6f, 0.75f, a));
        weights /= weights.X + weights.Y + weights.Z + weights.W;
        return new(weights.X, weights.Y, weights.Z, weights.W);
    });

    /// <summary>
    /// Stretches the noise for contrast, then clamps to 0 to 1: clouds 0.5 and grain 0.5 give 0.9 -
    /// 0.4 + 0.125 = 0.625.
    /// </summary>
    private static float Relief(Vector2 uv, int seed) => Maths.Clamp01(Tiling.Clouds(uv, 6, 5, seed) * 1.8f - 0.4f + Tiling.Grain(uv, 64, seed) * 0.25f);

    /// <summary>A normal map of the layer's relief, with 0.5 for no lean.</summary>
    private static Texture Bumps(int seed)
    {
        const float Step = 1f / LayerSize, Strength = 3f;
        return Tiling.Texture(LayerSize, uv =>
        {
            // Compares the relief one texel to either side, so the normal leans away from rising
            // ground. Edge texels sample just outside 0 to 1, so a seamless result needs noise
            // that repeats.
            var lean = new Vector2(Relief(uv - new Vector2(Step, 0f), seed) - Relief(uv + new Vector2(Step, 0f), seed),
                Relief(uv - new Vector2(0f, Step), seed) - Relief(uv + new Vector2(0f, Step), seed)) * Strength;
            // Moves components from -1..1 into 0..1 for storage: flat ground becomes (0.5, 0.5,
            // 1).
            var normal = new Vector3(lean, 1f).Normalized * 0.5f + new Vector3(0.5f);
            return new(normal.X, normal.Y, normal.Z);
        });
    }
}
