namespace Brastell.Desktop;

/// <summary>Something drawn over the finished picture of the cameras, such as the screen's widgets.</summary>
public interface IOverlay
{
    void Draw(OverlayPainter painter);
}

/// <summary>Draws straight onto the window, in its own pixels from the bottom left, each call over the last.</summary>
public sealed class OverlayPainter
{
    private readonly Gpu gpu;
    private readonly DrawQueue queue;
    private readonly Material flat = new("Overlay") { DepthTest = false };

    internal OverlayPainter(Gpu gpu) => (this.gpu, queue) = (gpu, new(gpu));

    /// <summary>The window's size in pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Draws quads of four vertices each in one call.</summary>
    public void Quads(Texture texture, ReadOnlySpan<QuadVertex> vertices, Blend blend = Blend.Alpha, Rect? clip = null)
    {
        (flat.MainTexture, flat.Blend) = (texture, blend);
        Surface.Clip(clip);
        gpu.DrawQuads(vertices, flat);
    }

    /// <summary>Draws models that hide one another properly, in a fixed light. Their z goes into the screen, in pixels too.</summary>
    public void Meshes(ReadOnlySpan<MeshDraw> meshes, Rect? clip = null)
    {
        Surface.Clip(clip);
        Surface.Clear(color: null);
        queue.Prepare(meshes, [], new(Eye: new(Size * 0.5f, 0f), Vector3.UnitZ, PixelAtEye: 1f, PixelGrowth: 0f));
        queue.DrawRest();
    }

    internal void Begin(Surface window)
    {
        Size = window.Size;
        window.Bind();
        gpu.SetView(ViewUniforms.OfScreen(Size));
    }
}
