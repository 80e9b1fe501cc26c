using System.Globalization;

namespace Brastell.Engine;

/// <summary>Text in a widget. It understands <c>&lt;color=…&gt;</c> and <c>&lt;b&gt;</c>.</summary>
public sealed class Label : Graphic, IContentSize
{
    private const int LongestNumber = 64;

    [Copied] private readonly TextBlock block = new();
    [Copied] private string? term;

    /// <summary>Shown as it stands. Setting it ends any binding to a term.</summary>
    public string Text
    {
        get => block.Text;
        set => SetText(value);
    }

    /// <summary>The key of the term that it shows, in whatever language is current; null for a plain text.</summary>
    public string? Term
    {
        get => term;
        set
        {
            term = value;
            Retranslate();
        }
    }

    /// <summary>Change it with <c>label.Style = label.Style with { … }</c>.</summary>
    public TextStyle Style
    {
        get => block.Style;
        set
        {
            if (block.Style == value)
                return;
            block.Style = value;
            Node?.Widget?.ContentChanged();
        }
    }

    public float FontSize
    {
        get => Style.FontSize;
        set => Style = Style with { FontSize = value };
    }

    /// <summary>The font size after shrinking to fit.</summary>
    public float ShownFontSize => block.FitTo(Widget.Rect.Size);

    /// <summary>Whether it spills out of its widget even after shrinking.</summary>
    public bool Overflows => block.Overflows(Widget.Rect.Size);

    /// <summary>The height that it needs at its widget's width.</summary>
    public float PreferredHeight => ContentHeight(Widget.Width);

    /// <summary>The width that it needs without wrapping.</summary>
    public float ContentWidth => block.Measure().X;

    /// <summary>Its lines as they are drawn in its widget, and their widths.</summary>
    public List<(string Text, float Width)> Lines => block.LinesIn(Widget.Rect.Size);

    internal Vector2 TextEnd => block.EndIn(Widget.Rect);

    public float ContentHeight(float width) => block.Measure(width).Y;

    /// <summary>Sets the text without allocating.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        term = null;
        Show(text);
    }

    /// <summary>Shows a number without allocating: <c>SetNumber(1200, "N0", suffix: " HP")</c> reads "1,200 HP".</summary>
    public void SetNumber<T>(T number, string? format = null, string prefix = "", string suffix = "") where T : ISpanFormattable
    {
        Span<char> text = stackalloc char[prefix.Length + LongestNumber + suffix.Length];
        prefix.CopyTo(text);
        number.TryFormat(text.Slice(prefix.Length, LongestNumber), out var digits, format, CultureInfo.InvariantCulture);
        suffix.CopyTo(text[(prefix.Length + digits)..]);
        SetText(text[..(prefix.Length + digits + suffix.Length)]);
    }

    internal void Retranslate()
    {
        if (term is not null)
            Show(Terms.Translate(term));
    }

    protected internal override void Paint(UiPainter painter, Rect rect) => block.Paint(painter, rect, Color, BottomTint);

    protected override void OnEnable() => Retranslate();

    private void Show(ReadOnlySpan<char> text)
    {
        if (block.Set(text))
            Node?.Widget?.ContentChanged();
    }
}
