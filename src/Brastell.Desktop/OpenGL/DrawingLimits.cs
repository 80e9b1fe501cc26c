namespace Brastell.Desktop;

/// <summary>
/// The largest pictures that the graphics card says it can make. A card asked for more refuses, and a software renderer may
/// crash instead, so every render target is fitted inside these and the window is kept within what a viewport can cover.
/// </summary>
/// <param name="PictureBytes">
/// The most memory that one picture may take. A card may make pictures as wide and as tall as its largest side, but not of
/// every format at once: Mesa's software renderer makes none larger than 1.5 GiB, so the 3D view of a window 16384 pixels a
/// side, at 8 bytes a pixel, is refused while the window's own 4 bytes a pixel are not.
/// </param>
public readonly record struct DrawingLimits(
    int TextureSide, int RenderbufferSide, int ViewportWidth, int ViewportHeight, long PictureBytes = long.MaxValue)
{
    /// <summary>What Mesa's software renderer reports. A run without a window takes these as its card's.</summary>
    public static readonly DrawingLimits SoftwareRenderer = new(16384, 16384, 16384, 16384, PictureBytes: 14184L * 14184 * 8);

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
    /// The size to give a render target for a picture of the wanted size, of so many bytes a pixel: that size, or, if the card
    /// cannot make it, the largest of the same shape that it can, to be stretched over the wanted size where it is shown. Never
    /// less than a pixel a side.
    /// </summary>
    public (int Width, int Height) Target(Vector2 wanted, int bytesPerPixel = 4)
    {
        var (largestWidth, largestHeight) = LargestTarget;
        var width = MathF.Max(wanted.X, 1f);
        var height = MathF.Max(wanted.Y, 1f);
        var shrink = MathF.Min(1f, MathF.Min(largestWidth / width, largestHeight / height));
        var pixels = (double)width * shrink * height * shrink;
        var mostPixels = (double)PictureBytes / Math.Max(bytesPerPixel, 1);
        if (pixels > mostPixels)
            shrink *= (float)Math.Sqrt(mostPixels / pixels);
        var fitted = (Width: Math.Clamp((int)(width * shrink), 1, largestWidth), Height: Math.Clamp((int)(height * shrink), 1, largestHeight));
        // Rounding a side up to a whole pixel can tip a picture over its memory: the longer side gives way.
        while ((long)fitted.Width * fitted.Height * bytesPerPixel > PictureBytes && fitted.Width * fitted.Height > 1)
            fitted = fitted.Width >= fitted.Height ? (fitted.Width - 1, fitted.Height) : (fitted.Width, fitted.Height - 1);
        return fitted;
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
        texture = Math.Max(texture, LeastPromised);
        return new(
            texture, Math.Max(renderbuffer, LeastPromised), Math.Max(viewport[0], LeastPromised), Math.Max(viewport[1], LeastPromised),
            LargestPictureBytes(texture));
    }

    /// <summary>
    /// The card says how long a side can be, but not how much memory one picture may take: that is found by asking it, without
    /// making anything, whether it would make square pictures of the widest format that we draw on, of one size after another.
    /// A card that would make the largest has no such limit of its own.
    /// </summary>
    private static long LargestPictureBytes(int textureSide)
    {
        const int WidestPixel = 8;
        if (GpuTexture.CouldMake(Gl.Rgba16F, textureSide, textureSide))
            return long.MaxValue;
        var (made, refused) = (1, textureSide);
        while (refused - made > 1)
        {
            var side = made + (refused - made) / 2;
            if (GpuTexture.CouldMake(Gl.Rgba16F, side, side))
                made = side;
            else
                refused = side;
        }
        return (long)made * made * WidestPixel;
    }
}
