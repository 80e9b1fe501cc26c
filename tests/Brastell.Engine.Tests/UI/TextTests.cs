/*
 * Checks a label's measured width, wrapping, shrinking, colours, translated terms and allocation.
 * The tests share one label on a plate 100 wide, with a font size of 20 and a line height of 1, so
 * a line adds 20 to the height. Letters advance by half the font size, so ten of them fill a line.
 */
namespace Brastell.Engine.Tests;

public sealed class TextTests : UiTest
{
    private readonly Label label = new() { Style = new() { FontSize = 20, LineHeight = 1, Wrap = true } };

    public TextTests() => Plate(Root, new(0, 0, 100, 20), label);

    /// <summary>
    /// Width is that of the widest line before wrapping. Hangul advances 20, so eleven syllables
    /// measure 220 and wrap five to a line into three. The slash allows a break after it: "aaaaa/",
    /// ten b's, two b's. An unknown tag such as &lt;x&gt; counts as text, which gives seven
    /// characters and 70.
    /// </summary>
    [Theory]
    [InlineData("ten chars!", 100, 1)]
    [InlineData("aaaa bbbbb c", 120, 2)]
    [InlineData("a\n\nb", 10, 3)]
    [InlineData("가나다 라마바", 130, 2)]
    [InlineData("가나다라마바사아자차카", 220, 3)]
    [InlineData("aaaaa/bbbbbbbbbbbb", 180, 3)]
    [InlineData("12(<color=orange> +3</color>)", 70, 1)]
    [InlineData("<b><color=#FF000080>a</color></b>", 10, 1)]
    [InlineData("a<x>1<2", 70, 1)]
    public void TextIsMeasuredWithoutItsTagsAndWrapped(string text, float width, int lines)
    {
        label.Text = text;
        Assert.Equal(width, label.ContentWidth);
        Assert.Equal(lines * 20f, label.PreferredHeight);
    }

    /// <summary>
    /// Twelve letters need 100 / (12 * 0.5) = 16.67, and 16.5 is shown. Thirty would need 6.67, so
    /// the size stops at 14 and the text overflows.
    /// </summary>
    [Theory]
    [InlineData(10, 20f, false)]
    [InlineData(12, 16.5f, false)]
    [InlineData(30, 14f, true)]
    public void TextShrinksToFitButNoFurtherThanItsLeastSize(int characters, float fontSize, bool overflows)
    {
        label.Style = label.Style with { Wrap = false, MinFontSize = 14 };
        label.Text = new('x', characters);
        Assert.Equal(fontSize, label.ShownFontSize);
        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void DigitsAreEquallyWideAndTagsColourTheirLetters()
    {
        App.Provide<ITextMetrics>(new NarrowOnes());
        label.Text = "1<color=#00FF00>1</color>1";
        label.Alpha = 0.5f;

        // The narrow 1 would advance only 5, yet three of them measure 30, because digits take the
        // width of the wider ones.
        Assert.Equal(30f, label.ContentWidth);
        // A letter has four vertices, so 0, 4 and 8 begin the three digits.
        var vertices = new Overlay().Describe(Screen.Size)[^1].Vertices;
        Assert.Equal([new(1, 1, 1, 0.5f), new(0, 1, 0, 0.5f), new Color(1, 1, 1, 0.5f)], [vertices[0].Color, vertices[4].Color, vertices[8].Color]);
    }

    [Fact]
    public void ATermFollowsTheLanguageAlsoInACopyUntilATextReplacesIt()
    {
        Terms.Add("""{ "go": { "en": "Go", "ko": "출발" } }""");
        label.Term = "go";
        var copy = label.Node.Spawn(Root).Require<Label>();
        // Setting a number drops the term from this label only; the copy keeps its own and follows
        // the language.
        label.SetNumber(1200, "N0", "+", " HP");
        Assert.Equal("Go", copy.Text);

        Terms.Language = "ko";
        Frames();
        Assert.Equal("+1,200 HP", label.Text);
        Assert.Equal("출발", copy.Text);
    }

    [Fact]
    public void ACountingNumberAllocatesNothing()
    {
        App.Provide<ITextMetrics>(new NarrowOnes());
        label.Widget.FitWidth = true;
        var overlay = new Overlay();
        // A first run gets one-time allocations out of the way before the measured one.
        Count();
        Assert.Equal(0, LeastAllocatedBy(Count));

        void Count()
        {
            for (var score = 100; score < 200; score++)
            {
                label.SetNumber(score);
                MoveTo(score, 10);
                overlay.Describe(Screen.Size);
            }
        }
    }

    private sealed class NarrowOnes : ITextMetrics
    {
        public float? Advance(char character, bool bold) => character == '1' ? 0.25f : 0.5f;

        public GlyphBitmap Rasterize(char character, bool bold, int pixelSize) => new([255], 1, 1, Vector2.UnitY);
    }
}
