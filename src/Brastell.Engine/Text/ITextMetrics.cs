namespace Brastell.Engine;

/// <summary>A character's coverage, row by row from the top, and where its top left corner lies from the pen on the baseline, y up.</summary>
public readonly record struct GlyphBitmap(byte[] Coverage, int Width, int Height, Vector2 TopLeft);

/// <summary>The font. It needs no window, so that text is laid out the same with and without one.</summary>
public interface ITextMetrics
{
    /// <summary>The height of a capital as a share of the font size, to which every font is scaled.</summary>
    const float CapHeight = 0.72f;

    /// <summary>How far the pen moves, as a share of the font size; null if the font lacks the character.</summary>
    float? Advance(char character, bool bold);

    GlyphBitmap Rasterize(char character, bool bold, int pixelSize);
}

/// <summary>Stands in when no font is provided: nothing is seen, Hangul is a whole size wide and all else half.</summary>
internal sealed class FixedPitch : ITextMetrics
{
    public float? Advance(char character, bool bold) => character >= '\u1100' ? 1f : 0.5f;

    public GlyphBitmap Rasterize(char character, bool bold, int pixelSize) => new([], 0, 0, default);
}
