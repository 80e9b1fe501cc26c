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
    private readonly int bytesPerPixel = format == Gl.Rgba16F ? 8 : 4;

    /// <summary>The size that the card's limits gave for the last size asked, which the card may then have refused.</summary>
    private (int Width, int Height) planned;

    public GpuTexture Texture { get; } = new();

    public Surface Surface { get; private set; } = new(Gl.Create(Gl.GenFramebuffers), 0, 0);

    /// <summary>
    /// Gives it a size and returns it: the one asked for, or the largest of its shape that the card can make, which is then
    /// stretched where it is shown. A change of size wipes the picture.
    /// </summary>
    public RenderTarget Sized(Vector2 size)
    {
        var plan = DrawingLimits.Card.Target(size, bytesPerPixel);
        if (plan == planned)
            return this;
        planned = plan;
        // A card may refuse what its limits allow, when its memory runs short: a picture it did not make stays blank, so
        // a smaller one is made in its place.
        var (width, height) = plan;
        while (!Make(width, height) && width * height > 1)
            (width, height) = (Math.Max(width * 7 / 8, 1), Math.Max(height * 7 / 8, 1));
        if ((width, height) != plan)
            Log.Warning($"The graphics card would not make a picture of {plan.Width}x{plan.Height} pixels: it is made {width}x{height}.");
        Surface.Clear(Color.Clear);
        return this;
    }

    /// <returns>Whether the card made it.</returns>
    private bool Make(int width, int height)
    {
        Gl.RanOutOfMemory(); // What went before is not this picture's fault.
        Surface = Surface with { Width = width, Height = height };
        Surface.Bind();
        Texture.Reserve(width, height, format, wrap);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, Texture.Name, 0);
        if (hasDepth)
        {
            Gl.BindRenderbuffer(Gl.Renderbuffer, depth);
            Gl.RenderbufferStorage(Gl.Renderbuffer, Gl.Depth24, width, height);
            Gl.FramebufferRenderbuffer(Gl.Framebuffer, Gl.DepthAttachment, Gl.Renderbuffer, depth);
        }
        return !Gl.RanOutOfMemory() && Gl.CheckFramebufferStatus(Gl.Framebuffer) == Gl.FramebufferComplete;
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, Surface.Framebuffer);
        Gl.Delete(Gl.DeleteRenderbuffers, depth);
        Texture.Dispose();
    }
}
