namespace Brastell.Content;

/// <summary>Sixty-four pictures of a churning orb of plasma on one sheet, eight by eight, read from the top row down.</summary>
public static class PlasmaSheet
{
    private const int Side = 8;
    private const int CellPixels = 64;

    private static readonly Lazy<Texture> Sheet = new(() => Texture.Paint(Side * CellPixels, Side * CellPixels, Shade));
    private static readonly PerRun<Material> Look = new(() => new(Shaders.Unlit)
    {
        Name = "Plasma sheet",
        Blend = Blend.Additive,
        Order = 12,
        DoubleSided = true,
        MainTexture = Sheet.Value,
        Color = new(0.75f, 0.55f, 1.6f),
    });

    private static readonly Lazy<Mesh> Square = new(() => new()
    {
        Name = "Sprite",
        Positions = [new(-0.5f, -0.5f, 0f), new(0.5f, -0.5f, 0f), new(0.5f, 0.5f, 0f), new(-0.5f, 0.5f, 0f)],
        Normals = [Vector3.Back, Vector3.Back, Vector3.Back, Vector3.Back],
        Uvs = [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)],
        Indices = [0, 2, 1, 0, 3, 2],
    });

    public static Material Material => Look.Value;
    public static Mesh Quad => Square.Value;

    /// <param name="uv">From the bottom left of the whole sheet.</param>
    private static Color Shade(Vector2 uv)
    {
        var (column, rowFromTop) = (Math.Min((int)(uv.X * Side), Side - 1), Side - 1 - Math.Min((int)(uv.Y * Side), Side - 1));
        var t = (rowFromTop * Side + column) / (Side * Side - 1f);
        var cell = new Vector2(uv.X * Side - column, uv.Y * Side - (Side - 1 - rowFromTop)) * 2f - Vector2.One;
        var (reach, angle) = (cell.Length(), MathF.Atan2(cell.Y, cell.X));

        // Three arms wind round the core and turn as the orb ages; it swells a little, and flares out in its last pictures.
        var radius = 0.45f + 0.12f * t + 0.35f * MathF.Max(0f, t - 0.85f) / 0.15f;
        var arms = 0.5f + 0.5f * MathF.Sin(3f * angle + reach * 9f - t * MathF.Tau * 4f);
        var core = MathF.Exp(-reach * reach / (radius * radius * 0.18f));
        var halo = MathF.Max(0f, 1f - reach / radius) * (0.35f + 0.65f * arms);
        var fade = Maths.Clamp01(t * 12f) * Maths.Clamp01((1f - t) * 6f + 0.2f);
        var glow = Maths.Clamp01((core + halo * 0.8f) * fade);
        return new Color(0.7f + 0.3f * core, 0.8f + 0.2f * core, 1f, glow);
    }
}
