/*
 * Draws the text through a UiPainter in up to three coats, each over the last: shadow, outline,
 * face. Paint has FitTo settle the lines and their size for the rectangle, then PaintCoat moves a
 * pen along each line that AreaOf places, taking pictures from the current GlyphAtlas. AreaOf
 * relies on that fitting, so EndIn calls FitTo first as well.
 */
namespace Brastell.Engine;

internal sealed partial class TextBlock
{
    /// <summary>Text in the world is seen at any size, so its glyphs are made at one.</summary>
    private const int WorldGlyphSize = 64;

    /// <summary>In font sizes.</summary>
    private static readonly Vector2 ShadowOffset = new(0.03f, -0.07f);

    private enum Coat
    {
        Shadow,
        Outline,
        Face,
    }

    public void Paint(UiPainter painter, Rect rect, Color color, Color? bottomTint = null)
    {
        if (length == 0)
            return;
        FitTo(rect.Size);
        if (Style.Shadow is { } shadow)
            PaintCoat(painter, rect, Coat.Shadow, shadow.WithAlpha(shadow.A * color.A), null);
        // Squared, so that a fading text is not left as a dark blot where its outline shows through it.
        if (Style.Outline is { } outline)
            PaintCoat(painter, rect, Coat.Outline, outline.WithAlpha(outline.A * color.A * color.A), null);
        PaintCoat(painter, rect, Coat.Face, color, bottomTint);
    }

    /// <summary>The middle of the place where the next character would go.</summary>
    public Vector2 EndIn(Rect rect)
    {
        FitTo(rect.Size);
        var last = AreaOf(lines.Count - 1, rect);
        return new(last.Max.X, last.Center.Y);
    }

    private Rect AreaOf(int line, Rect rect)
    {
        var (width, pitch) = (lines[line].Width * fittedSize, Style.LineHeight * fittedSize);
        var bottom = rect.Y + (rect.Height - pitch * lines.Count) * Style.Align.Y;
        return new(rect.X + (rect.Width - width) * Style.Align.X, bottom + (lines.Count - 1 - line) * pitch, width, pitch);
    }

    private void PaintCoat(UiPainter painter, Rect rect, Coat coat, Color color, Color? bottomTint)
    {
        var atlas = GlyphAtlas.Current;
        var glyphSize = painter.PixelsPerUnit is { } scale ? GlyphAtlas.SizeFor(fittedSize * scale) : WorldGlyphSize;
        var capHeight = fittedSize * ITextMetrics.CapHeight;
        // The shadow takes the thickened glyphs too when there is an outline, so that it matches
        // the outlined shape.
        var thick = coat != Coat.Face && Style.Outline is not null;
        for (var row = 0; row < lines.Count; row++)
        {
            var area = AreaOf(row, rect);
            var capitals = area with { Y = area.Center.Y - capHeight * 0.5f, Height = capHeight };
            var pen = capitals.Min + (coat == Coat.Shadow ? ShadowOffset * fittedSize : Vector2.Zero);
            Texture? page = null;
            // The pen moves in the loop's own step, so a character without a picture still takes
            // up its width after the continue.
            for (var i = lines[row].Start; i < lines[row].End; pen.X += letters[i++].Advance * fittedSize)
            {
                var letter = letters[i];
                var glyph = atlas.Get(letter.Character, letter.Bold, glyphSize, thick);
                if (glyph.Page is null)
                    continue;
                // Begin is called for a row's first picture and at each change of page; if it
                // returns false, the rest of this row is skipped.
                if (glyph.Page != page && !painter.Begin(page = glyph.Page, area))
                    break;
                var corner = pen + (glyph.Box.Min + new Vector2(letter.Inset, 0f)) * fittedSize;
                // Tags colour the face alone, and a tagged letter still fades with the whole text.
                var ink = coat == Coat.Face && letter.Color is { } tagged ? tagged.WithAlpha(tagged.A * color.A) : color;
                painter.Add(Rect.Between(corner, corner + glyph.Box.Size * fittedSize), glyph.Uv, new(ink, bottomTint, capitals));
            }
        }
    }
}
