namespace Brastell.Desktop;

/// <summary>Somewhere to draw: a framebuffer and its size.</summary>
internal readonly unsafe record struct Surface(uint Framebuffer, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    public Rect Area => new(0, 0, Width, Height);

    public static Surface Window(int width, int height) => new(0, width, height);

    public void Bind() => Bind(Rect.Unit);

    /// <summary>Sends drawing and clearing to a share of the surface.</summary>
    public void Bind(Rect viewport)
    {
        var (min, max) = (Vector2.Round(viewport.Min * Size), Vector2.Round(viewport.Max * Size));
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        Gl.Viewport((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        Clip(viewport == Rect.Unit ? null : Rect.Between(min, max));
    }

    /// <summary>The same for a rectangle of its pixels.</summary>
    public void BindPixels(Rect area) => Bind(Rect.Between(area.Min / Size, area.Max / Size));

    /// <summary>Keeps drawing inside a rectangle of pixels; null lifts the limit.</summary>
    public static void Clip(Rect? pixels)
    {
        Gl.Switch(Gl.ScissorTest, pixels is not null);
        if (pixels is not { } area)
            return;
        var min = Vector2.Round(area.Min);
        var size = Vector2.Max(Vector2.Round(area.Max) - min, Vector2.Zero);
        Gl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    /// <summary>Clears the depth of whatever is bound, and its colour too if one is given.</summary>
    public static void Clear(Color? color)
    {
        if (color is { } c)
            Gl.ClearColor(c.R * c.A, c.G * c.A, c.B * c.A, c.A);
        Gl.DepthMask(1);
        Gl.Clear(color is null ? Gl.DepthBit : Gl.DepthBit | Gl.ColorBit);
    }

    public Texture Read()
    {
        var picture = new Texture(Width, Height);
        Bind();
        fixed (Rgba* pixels = picture.Pixels)
            Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, pixels);
        return picture;
    }
}

/// <summary>A surface whose picture can then be used as a texture.</summary>
internal sealed unsafe class RenderTarget(int format, bool hasDepth = false, TextureWrap wrap = TextureWrap.Clamp) : IDisposable
{
    private readonly uint depth = hasDepth ? Gl.Create(Gl.GenRenderbuffers) : 0;

    public GpuTexture Texture { get; } = new();

    public Surface Surface { get; private set; } = new(Gl.Create(Gl.GenFramebuffers), 0, 0);

    /// <summary>
    /// Gives it a size and returns it: the one asked for, or the largest of its shape that the card can make, which is then
    /// stretched where it is shown. A change of size wipes the picture.
    /// </summary>
    public RenderTarget Sized(Vector2 size)
    {
        var (width, height) = DrawingLimits.Card.Target(size);
        var wanted = Surface with { Width = width, Height = height };
        if (wanted == Surface)
            return this;
        Surface = wanted;
        Surface.Bind();
        Texture.Reserve(wanted.Width, wanted.Height, format, wrap);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, Texture.Name, 0);
        if (hasDepth)
        {
            Gl.BindRenderbuffer(Gl.Renderbuffer, depth);
            Gl.RenderbufferStorage(Gl.Renderbuffer, Gl.Depth24, wanted.Width, wanted.Height);
            Gl.FramebufferRenderbuffer(Gl.Framebuffer, Gl.DepthAttachment, Gl.Renderbuffer, depth);
        }
        Surface.Clear(Color.Clear);
        return this;
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, Surface.Framebuffer);
        Gl.Delete(Gl.DeleteRenderbuffers, depth);
        Texture.Dispose();
    }
}
