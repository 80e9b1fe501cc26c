namespace Brastell.Engine;

public enum TextureWrap
{
    Clamp,
    Repeat,
}

/// <summary>A picture in memory, with row 0 and v = 0 at the bottom. After changing one that may have been drawn, call <see cref="MarkChanged"/>.</summary>
public class Texture(int width, int height) : IShared
{
    private Rgba[]? pixels;

    public static Texture White { get; } = Flat(Color.White);

    public string Name { get; set; } = "";
    public int Width => width;
    public int Height => height;
    public TextureWrap Wrap { get; set; }

    /// <summary>Whether it gets smaller copies for when it is seen small. Not worth it for one that changes often.</summary>
    public bool Mipmaps { get; set; } = true;

    /// <summary>Row by row from the bottom, with straight alpha.</summary>
    public Rgba[] Pixels => pixels ??= new Rgba[width * height];

    /// <summary>Rises with every change, so that the renderer knows when its copy is out of date.</summary>
    public int Version { get; private set; }

    public Color this[int x, int y]
    {
        get => Pixels[y * width + x].ToColor();
        set => Pixels[y * width + x] = value.ToRgba();
    }

    public static Texture Flat(Color color) => new(1, 1) { [0, 0] = color };

    /// <summary>Paints each pixel from its centre's (u, v).</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> shade, TextureWrap wrap = TextureWrap.Clamp)
    {
        var texture = new Texture(width, height) { Wrap = wrap };
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                texture[x, y] = shade(new((x + 0.5f) / width, (y + 0.5f) / height));
        }
        return texture;
    }

    /// <summary>The colour at (u, v), blended between the four nearest pixels. Beyond the edges it is the edge's.</summary>
    public Color Sample(Vector2 uv)
    {
        var at = Vector2.Clamp(uv * new Vector2(width, height) - new Vector2(0.5f), Vector2.Zero, new(width - 1, height - 1));
        var (x, y) = ((int)at.X, (int)at.Y);
        var (right, above) = (Math.Min(x + 1, width - 1), Math.Min(y + 1, height - 1));
        return Maths.Lerp(Maths.Lerp(this[x, y], this[right, y], at.X - x), Maths.Lerp(this[x, above], this[right, above], at.X - x), at.Y - y);
    }

    public void MarkChanged() => Version++;
}

/// <summary>A picture for a widget or a quad: a texture, or a region of one. The texture is not made until it is drawn.</summary>
public sealed class Sprite(Func<Texture> paint) : IShared
{
    private readonly Lazy<Texture> texture = new(paint);

    public Sprite(Texture texture) : this(() => texture)
    {
    }

    public string Name { get; init; } = "";

    public Texture Texture => texture.Value;

    /// <summary>The region of the texture, from 0 to 1.</summary>
    public Rect Uv { get; init; } = Rect.Unit;

    /// <summary>Texture pixels at the left, bottom, right and top that keep their size when the sprite is stretched.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Texture pixels to one logical pixel; 2 keeps a sprite crisp in a large window.</summary>
    public float Density { get; init; } = 1f;

    /// <summary>Its natural size in logical pixels.</summary>
    public Vector2 Size => new Vector2(Texture.Width, Texture.Height) * Uv.Size / Density;
}
