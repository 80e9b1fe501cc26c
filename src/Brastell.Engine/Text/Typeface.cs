namespace Brastell.Engine;

/// <summary>The provided <see cref="ITextMetrics"/>, with all digits made equally wide so that changing numbers stand still.</summary>
public static class Typeface
{
    private const float MissingAdvance = 0.5f;

    private static readonly FixedPitch Fallback = new();
    private static readonly SortedSet<char> Lacking = [];

    static Typeface() => Statics.ResetWith(Lacking.Clear);

    /// <summary>The characters that some text needed and the font lacks.</summary>
    public static IReadOnlyCollection<char> MissingGlyphs => Lacking;

    internal static ITextMetrics Metrics => App.FindService<ITextMetrics>() ?? Fallback;

    /// <summary>The room that a character takes, and how far into that room it is drawn, as shares of the font size.</summary>
    internal static (float Advance, float Inset) Measure(ITextMetrics metrics, char character, bool bold)
    {
        if (metrics.Advance(character, bold) is not { } own)
        {
            Lacking.Add(character);
            return (MissingAdvance, 0f);
        }
        var room = char.IsAsciiDigit(character) ? metrics.Advance('0', bold) ?? own : own;
        return (room, (room - own) * 0.5f);
    }
}
