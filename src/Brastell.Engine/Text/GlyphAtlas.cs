namespace Brastell.Engine;

/// <summary>A character's picture, and where it lies from the pen in shares of the font size.</summary>
internal readonly record struct Glyph(Texture? Page, Rect Uv, Rect Box);

/// <summary>Textures that glyphs are packed into, shelf by shelf, as they are first drawn.</summary>
internal sealed class GlyphAtlas(ITextMetrics metrics)
{
    // How far strokes are spread, in font sizes. Faces made for print look starved as light text on a dark ground.
    private const float Spread = 0.008f;
    private const float BoldSpread = 0.017f;
    private const float OutlineWidth = 0.09f;

    private const int PageSide = 1024;
    private const int Margin = 3;

    /// <summary>Glyphs are made somewhat larger than they are shown, which keeps them sharp between pixels.</summary>
    private const float Oversampling = 1.3f;

    private static readonly int[] Sizes = [16, 24, 32, 48, 64, 96, 128, 192];
    private static GlyphAtlas? current;

    private readonly ITextMetrics font = metrics;
    private readonly Dictionary<(char, bool Bold, int Size, bool Outline), Glyph> glyphs = [];
    private Texture? page;
    private int shelfX;
    private int shelfY;
    private int shelfHeight;

    /// <summary>The atlas of the font in use. It outlives a restart, as the font does.</summary>
    public static GlyphAtlas Current => current?.font == Typeface.Metrics ? current : current = new(Typeface.Metrics);

    /// <summary>The size to make glyphs at for text that is shown so many pixels high.</summary>
    public static int SizeFor(float pixels)
    {
        foreach (var size in Sizes)
        {
            if (size >= pixels * Oversampling)
                return size;
        }
        return Sizes[^1];
    }

    public Glyph Get(char character, bool bold, int size, bool outline)
    {
        if (!glyphs.TryGetValue((character, bold, size, outline), out var glyph))
        {
            var bitmap = font.Rasterize(character, bold, size);
            glyph = bitmap.Coverage.Length == 0
                ? default
                : Pack(Thickened(bitmap, size * (outline ? OutlineWidth : bold ? BoldSpread : Spread)), size);
            glyphs.Add((character, bold, size, outline), glyph);
        }
        return glyph;
    }

    private static GlyphBitmap Thickened(GlyphBitmap bitmap, float pixels)
    {
        // Growing straight and then diagonally by turns keeps corners nearly round.
        for (var step = 0; step < pixels; step++)
            bitmap = Grown(bitmap, MathF.Min(pixels - step, 1f), diagonally: step % 2 == 1);
        return bitmap;
    }

    /// <summary>Moves every edge outward by up to one pixel.</summary>
    private static GlyphBitmap Grown(GlyphBitmap source, float amount, bool diagonally)
    {
        var (width, height) = (source.Width + 2, source.Height + 2);
        var coverage = new byte[width * height];
        for (var y = -1; y <= source.Height; y++)
        {
            for (var x = -1; x <= source.Width; x++)
            {
                var nearest = Math.Max(Beside(x, y), Math.Max(At(x, y - 1), At(x, y + 1)));
                if (diagonally)
                    nearest = Math.Max(nearest, Math.Max(Beside(x, y - 1), Beside(x, y + 1)));
                var gained = Math.Max(nearest - byte.MaxValue * (1f - amount), 0f);
                coverage[(y + 1) * width + x + 1] = (byte)Math.Clamp(At(x, y) + gained, 0f, Math.Max(At(x, y), nearest));
            }
        }
        return new(coverage, width, height, source.TopLeft + new Vector2(-1f, 1f));

        int Beside(int x, int y) => Math.Max(At(x - 1, y), At(x + 1, y));

        int At(int x, int y) => (uint)x < source.Width && (uint)y < source.Height ? source.Coverage[y * source.Width + x] : 0;
    }

    private Glyph Pack(GlyphBitmap bitmap, int size)
    {
        var (width, height) = (bitmap.Width + 2 * Margin, bitmap.Height + 2 * Margin);
        if (shelfX + width > PageSide)
        {
            shelfX = 0;
            shelfY += shelfHeight;
            shelfHeight = 0;
        }
        if (page is null || shelfY + height > PageSide)
        {
            page = new(PageSide, PageSide) { Name = "Glyphs" };
            shelfX = 0;
            shelfY = 0;
            shelfHeight = 0;
            Array.Fill(page.Pixels, new(255, 255, 255, 0));
        }

        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = page.Pixels.AsSpan((shelfY + Margin + bitmap.Height - 1 - y) * PageSide + shelfX + Margin, bitmap.Width);
            for (var x = 0; x < row.Length; x++)
                row[x].A = bitmap.Coverage[y * bitmap.Width + x];
        }
        page.MarkChanged();

        // The quad takes in one empty pixel all round, so that filtering can soften the glyph's edges.
        var extent = new Vector2(bitmap.Width + 2, bitmap.Height + 2);
        var inPage = new Vector2(shelfX + Margin - 1, shelfY + Margin - 1);
        var fromPen = bitmap.TopLeft - new Vector2(1, bitmap.Height + 1);
        shelfX += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return new(page, Rect.Between(inPage / PageSide, (inPage + extent) / PageSide), Rect.Between(fromPen / size, (fromPen + extent) / size));
    }
}
