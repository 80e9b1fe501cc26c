namespace Brastell.Desktop;

/// <summary>Something drawn over the finished picture of the cameras, such as the screen's widgets.</summary>
public interface IOverlay
{
    void Draw(OverlayPainter painter);
}

/// <summary>Draws straight onto the window, in its own pixels from the bottom left, each call over the last.</summary>
public sealed class OverlayPainter : IDisposable
{
    /// <summary>Models are drawn this many times too large and then shrunk, since the overlay comes after edge smoothing.</summary>
    private const float Oversize = 2f;

    private readonly Gpu gpu;
    private readonly DrawQueue queue;
    private readonly Material flat = new("Overlay") { DepthTest = false };
    private readonly Material shrink = new("Shrink") { Blend = Blend.Alpha };
    private readonly RenderTarget easel = new(Gl.Rgba8, hasDepth: true);
    private Surface window;

    internal OverlayPainter(Gpu gpu)
    {
        this.gpu = gpu;
        queue = new(gpu);
    }

    public void Dispose() => easel.Dispose();

    /// <summary>The window's size in pixels.</summary>
    public Vector2 Size => window.Size;

    /// <summary>Draws quads of four vertices each in one call.</summary>
    public void Quads(Texture texture, ReadOnlySpan<QuadVertex> vertices, Blend blend = Blend.Alpha, Rect? clip = null)
    {
        flat.MainTexture = texture;
        flat.Blend = blend;
        Surface.Clip(clip);
        gpu.DrawQuads(vertices, flat);
    }

    /// <summary>Draws models that hide one another properly, in a fixed light. Their z goes into the screen, in pixels too.</summary>
    public void Meshes(ReadOnlySpan<MeshDraw> meshes, Rect? clip = null)
    {
        var area = PixelsAround(meshes).Intersection(clip ?? window.Area).Intersection(window.Area);
        area = Rect.Between(Vector2.Round(area.Min), Vector2.Round(area.Max));
        if (area.Width <= 0f || area.Height <= 0f)
            return;

        // On a window near the card's limits, the models are drawn less oversized, as large as the card can make them.
        var (usedWidth, usedHeight) = DrawingLimits.Card.Target(area.Size * Oversize);
        var used = new Vector2(usedWidth, usedHeight);
        var made = easel.Sized(Vector2.Max(easel.Surface.Size, used)).Surface.Size;
        // The easel keeps the largest size it was asked for, which may not fit the card's memory in both directions at once.
        var fit = MathF.Min(1f, MathF.Min(made.X / used.X, made.Y / used.Y));
        used = new(MathF.Max(MathF.Floor(used.X * fit), 1f), MathF.Max(MathF.Floor(used.Y * fit), 1f));
        easel.Surface.BindPixels(Rect.Between(Vector2.Zero, used));
        Surface.Clear(Color.Clear);
        gpu.SetView(ViewUniforms.OfScreen(area));
        queue.Prepare(meshes, [], new(Eye: new(area.Center, 0f), Vector3.UnitZ, PixelAtEye: area.Size.X / used.X, PixelGrowth: 0f));
        queue.DrawRest();

        window.BindPixels(area);
        shrink.SetVector("_Used", new(used / easel.Surface.Size, 0f, 0f));
        gpu.Pass(shrink, easel.Texture);
        Begin(window);
    }

    internal void Begin(Surface surface)
    {
        window = surface;
        window.Bind();
        gpu.SetView(ViewUniforms.OfScreen(window.Area));
    }

    private static Rect PixelsAround(ReadOnlySpan<MeshDraw> meshes)
    {
        Bounds? all = null;
        foreach (var (mesh, _, transform) in meshes)
        {
            var bounds = mesh.Bounds.Transformed(transform);
            all = all?.Including(bounds) ?? bounds;
        }
        return all is { } box ? Rect.Between(box.Min.XY - Vector2.One, box.Max.XY + Vector2.One) : default;
    }
}
