namespace Brastell.Engine;

/// <summary>One kind of ground. It is tiled by its place in the world, so it runs on from one terrain into the next.</summary>
/// <param name="Texture">Should repeat.</param>
/// <param name="TileSize">World units that one copy of the texture covers.</param>
public sealed record TerrainLayer(Texture Texture, Vector2 TileSize) : IShared
{
    /// <summary>Bumps are lit from here, whatever the sun does: that spares every pixel of the ground four more reads.</summary>
    private static readonly Vector2 BumpLight = new(-0.6f, 0.5f);

    public Vector2 TileOffset { get; init; }

    /// <summary>Red and green are the lean along u and v, with 0.5 for none.</summary>
    public Texture? NormalMap { get; init; }

    internal Vector4 Tiling => new(TileSize, TileOffset.X, TileOffset.Y);

    /// <summary>The texture with its bumps shaded in.</summary>
    internal Texture Embossed()
    {
        if (NormalMap is not { } bumps)
            return Texture;
        return Texture.Paint(Texture.Width, Texture.Height, uv =>
        {
            var lean = At(bumps, uv);
            return At(Texture, uv).Scaled(1f + Vector2.Dot(new Vector2(lean.R, lean.G) * 2f - Vector2.One, BumpLight));
        }, TextureWrap.Repeat);

        static Color At(Texture texture, Vector2 uv) => texture[(int)(uv.X * texture.Width), (int)(uv.Y * texture.Height)];
    }
}
