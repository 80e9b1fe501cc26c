namespace Brastell.Engine;

/// <summary>A text and its style, measured and broken into lines only when one of them, or its rectangle, has changed.</summary>
internal sealed partial class TextBlock
{
    /// <summary>Lets text fit a rectangle that was sized to it, despite rounding.</summary>
    private const float Tolerance = 0.05f;
    private const float ShrinkStep = 0.5f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private readonly List<Line> trialLines = [];
    private char[] characters = [];
    private int length;
    private string? cachedText = "";
    private bool lettersAreStale = true;
    private Vector2? fittedTo;
    private float fittedSize;

    /// <summary>A run of letters, and its width in font sizes.</summary>
    private readonly record struct Line(int Start, int End, float Width);

    public TextStyle Style
    {
        get;
        set
        {
            lettersAreStale |= field != value;
            field = value;
        }
    } = new();

    public string Text => cachedText ??= new(characters, 0, length);

    /// <summary>Returns whether that was a change.</summary>
    public bool Set(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(characters.AsSpan(0, length)))
            return false;
        if (characters.Length < text.Length)
            characters = new char[text.Length + 16];
        text.CopyTo(characters);
        length = text.Length;
        cachedText = null;
        lettersAreStale = true;
        return true;
    }

    /// <summary>The size that it takes at its full font size, given a width to wrap at.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity) => Break(width, Style.FontSize, trialLines);

    /// <summary>The font size at which it is shown in a rectangle of the given size.</summary>
    public float FitTo(Vector2 room)
    {
        ReadLetters();
        if (fittedTo == room)
            return fittedSize;
        fittedTo = room;
        fittedSize = Style.FontSize;
        while (Exceeds(Break(room.X, fittedSize, lines), room) && Style.MinFontSize > 0f && fittedSize > Style.MinFontSize)
            fittedSize = MathF.Max(fittedSize - ShrinkStep, Style.MinFontSize);
        return fittedSize;
    }

    public bool Overflows(Vector2 room) => Exceeds(Break(room.X, FitTo(room), trialLines), room);

    /// <summary>The lines as they are drawn in a rectangle of the given size, and their widths.</summary>
    public List<(string Text, float Width)> LinesIn(Vector2 room)
    {
        FitTo(room);
        return [.. lines.Select(line => (new string([.. letters[line.Start..line.End].Select(letter => letter.Character)]), line.Width * fittedSize))];
    }

    /// <summary>The leading above the first line and below the last is empty, so it may hang over.</summary>
    private bool Exceeds(Vector2 size, Vector2 room) =>
        size.X > room.X + Tolerance || size.Y - (Style.LineHeight - 1f) * fittedSize > room.Y + Tolerance;

    private void ReadLetters()
    {
        if (!lettersAreStale)
            return;
        Markup.Read(characters.AsSpan(0, length), Style, letters);
        lettersAreStale = false;
        fittedTo = null;
    }

    private Vector2 Break(float width, float fontSize, List<Line> into)
    {
        ReadLetters();
        into.Clear();
        var (limit, widest) = (Style.Wrap ? (width + Tolerance) / fontSize : float.PositiveInfinity, 0f);
        for (var start = 0; start <= letters.Count;)
        {
            into.Add(NextLine(letters, ref start, limit));
            widest = MathF.Max(widest, into[^1].Width);
        }
        return new Vector2(widest, into.Count * Style.LineHeight) * fontSize;
    }

    /// <summary>
    /// Breaks at the last space that fits, or else after the last slash, backslash, hyphen or query mark, as an address or a compound
    /// breaks, and only inside a word that has none of them. A path breaks only after its separators.
    /// </summary>
    private static Line NextLine(List<Letter> letters, ref int start, float limit)
    {
        var line = new Line(start, start, 0f);
        (Line Line, int Resume)? breakable = null;
        while (line.End < letters.Count && letters[line.End] is { Character: not '\n' } letter)
        {
            if (letter.Character == ' ' && !letter.InPath)
                breakable = (line, line.End + 1);
            if (line.Width + letter.Advance > limit && line.End > line.Start)
            {
                start = breakable?.Resume ?? line.End;
                return breakable?.Line ?? line;
            }
            line = new(line.Start, line.End + 1, line.Width + letter.Advance);
            if (PathText.IsSeparator(letter.Character) || (!letter.InPath && letter.Character is '-' or '?' or '&'))
                breakable = (line, line.End);
        }
        start = line.End + 1;
        return line;
    }
}
