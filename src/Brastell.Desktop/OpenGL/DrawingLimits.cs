namespace Brastell.Desktop;

/// <summary>
/// The largest pictures that the graphics card says it can make. A card asked for more refuses, and a software renderer may
/// crash instead, so every render target is fitted inside these and the window is kept within what a viewport can cover.
/// </summary>
public readonly record struct DrawingLimits(int TextureSide, int RenderbufferSide, int ViewportWidth, int ViewportHeight)
{
    /// <summary>What Mesa's software renderer reports. A run without a window takes these as its card's.</summary>
    public static readonly DrawingLimits SoftwareRenderer = new(16384, 16384, 16384, 16384);

    /// <summary>The card of the window that is open, or the software renderer's before one is.</summary>
    internal static DrawingLimits Card { get; set; } = SoftwareRenderer;

    /// <summary>The largest width and height of a surface to draw on: a texture with a depth buffer, covered by one viewport.</summary>
    public (int Width, int Height) LargestTarget
    {
        get
        {
            var side = Math.Min(TextureSide, RenderbufferSide);
            return (Math.Min(side, ViewportWidth), Math.Min(side, ViewportHeight));
        }
    }

    /// <summary>
    /// The size to give a render target for a picture of the wanted size: that size, or, if the card cannot make it, the largest
    /// of the same shape that it can, to be stretched over the wanted size where it is shown. Never less than a pixel a side.
    /// </summary>
    public (int Width, int Height) Target(Vector2 wanted)
    {
        var (largestWidth, largestHeight) = LargestTarget;
        var width = MathF.Max(wanted.X, 1f);
        var height = MathF.Max(wanted.Y, 1f);
        var shrink = MathF.Min(1f, MathF.Min(largestWidth / width, largestHeight / height));
        return (Math.Clamp((int)(width * shrink), 1, largestWidth), Math.Clamp((int)(height * shrink), 1, largestHeight));
    }

    /// <summary>The size that a window may have: each side no longer than a viewport can cover, since nothing can draw past it.</summary>
    public (int Width, int Height) Window(int width, int height) => (Math.Min(width, ViewportWidth), Math.Min(height, ViewportHeight));

    /// <summary>Asks the card of the current OpenGL context. A limit that it does not give is taken as the least that OpenGL 3.3 promises.</summary>
    internal static unsafe DrawingLimits Query()
    {
        const int LeastPromised = 1024;
        int texture = 0, renderbuffer = 0;
        var viewport = stackalloc int[2];
        Gl.GetIntegerv(Gl.MaxTextureSize, &texture);
        Gl.GetIntegerv(Gl.MaxRenderbufferSize, &renderbuffer);
        Gl.GetIntegerv(Gl.MaxViewportDims, viewport);
        return new(
            Math.Max(texture, LeastPromised), Math.Max(renderbuffer, LeastPromised),
            Math.Max(viewport[0], LeastPromised), Math.Max(viewport[1], LeastPromised));
    }
}
