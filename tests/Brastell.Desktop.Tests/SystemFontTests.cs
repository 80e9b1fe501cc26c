namespace Brastell.Desktop.Tests;

public sealed class SystemFontTests : EngineTest
{
    [Fact]
    public void TheFontHasHangulAndStandsOnItsBaselineWithoutAWindow()
    {
        SystemFont.Provide();
        var font = App.Service<ITextMetrics>();
        var capital = font.Rasterize('E', bold: false, pixelSize: 100);

        Assert.InRange(font.Advance('한', bold: true) ?? 0f, 0.8f, 1.1f);
        Assert.Null(font.Advance('\u0F00', bold: false));
        Assert.InRange(capital.TopLeft.Y, 70f, 74f);
        Assert.InRange(capital.TopLeft.Y - capital.Height, -1f, 1f);
    }

    /// <summary>
    /// The Hangul font draws a backslash as a won sign, as Korean readers know a path: in English every path read C:₩Program Files₩….
    /// English takes a Latin font, with its Hangul borrowed from the Hangul font; Korean keeps the Hangul font whole, won sign and all.
    /// </summary>
    [Fact]
    public void EnglishDrawsABackslashAsOneAndKoreanAsTheHangulFontDoes()
    {
        Terms.Language = "ko";
        SystemFont.Provide();
        var korean = (SystemFont)App.Service<ITextMetrics>();
        Terms.Language = "en";
        SystemFont.Provide();
        var english = (SystemFont)App.Service<ITextMetrics>();

        Assert.False(LeansLikeABackslash(korean.Rasterize('\\', bold: false, pixelSize: 100)), "The Hangul font has a backslash of its own.");
        foreach (var bold in (bool[])[false, true])
        {
            Assert.True(LeansLikeABackslash(english.Rasterize('\\', bold, pixelSize: 100)), $"English draws a backslash (bold: {bold}) as something else.");
            Assert.NotEqual(korean.FileOf('\\', bold), english.FileOf('\\', bold));
            Assert.Equal(korean.FileOf('한', bold), english.FileOf('한', bold));
            Assert.Equal(korean.Rasterize('한', bold, pixelSize: 40), english.Rasterize('한', bold, pixelSize: 40), GlyphComparer.Instance);
            Assert.Equal(korean.FileOf('한', bold), korean.FileOf('W', bold));
        }
    }

    [Fact]
    public void AFileThatIsNoFontIsRefused()
    {
        var path = Path.Join(DataFolder, "cut short.ttf");
        File.WriteAllBytes(path, [0, 1, 0, 0, 0, 1, .. Enumerable.Repeat(byte.MaxValue, 64)]);
        Assert.Throws<StartupException>(() => SystemFont.Provide(path));
    }

    /// <summary>
    /// The screens were laid out in the Hangul font's Latin letters. A system whose Latin font is wider, as DejaVu Sans is, spilled
    /// labels over their buttons in English: the face is drawn as wide as the letters it stands in for, and no wider.
    /// </summary>
    [Fact]
    public void AWideLatinFontIsDrawnNoWiderThanTheLettersTheScreensWereLaidOutIn()
    {
        const string Dejavu = "/usr/share/fonts/truetype/dejavu/";
        const string Letters = "Hangar Missions, Stage 12: JUMP GATE 0123456789";
        Terms.Language = "ko";
        SystemFont.Provide();
        var hangul = (SystemFont)App.Service<ITextMetrics>();
        var latin = SystemFont.Latin(Dejavu + "DejaVuSans.ttf", Dejavu + "DejaVuSans-Bold.ttf", hangul);

        foreach (var bold in (bool[])[false, true])
        {
            var (laidOut, drawn) = (Width(hangul, Letters, bold), Width(latin, Letters, bold));
            Assert.InRange(drawn, laidOut * 0.9f, laidOut * 1.02f);
            Assert.Equal(latin.Advance('한', bold), hangul.Advance('한', bold));
        }

        static float Width(ITextMetrics font, string letters, bool bold) => letters.Sum(letter => font.Advance(letter, bold) ?? 0f);
    }

    /// <summary>Korean with a font that has only Latin letters was blank: every Hangul letter was missing.</summary>
    [Theory]
    [InlineData("ko")]
    [InlineData("en")]
    public void ANamedFontWithoutHangulBorrowsItsLettersFromTheSystemsFont(string language)
    {
        // Not the Latin font that the system's English is drawn in, so that what the named font draws can be told from it.
        const string LatinOnly = "/usr/share/fonts/truetype/dejavu/DejaVuSansMono.ttf";
        SystemFont.Provide();
        var system = App.Service<ITextMetrics>();
        Terms.Language = language;
        SystemFont.Provide(LatinOnly);
        var font = App.Service<ITextMetrics>();

        Assert.Equal(system.Advance('한', bold: false), font.Advance('한', bold: false));
        Assert.True(font.Rasterize('한', bold: false, pixelSize: 40).Height > 20, "The Hangul letter was not drawn.");
        Assert.NotEqual(system.Advance('W', bold: false), font.Advance('W', bold: false));
        Assert.Equal("", SystemFont.MissingLetters(font, ["브라스텔 Hangar"]));
    }

    [Fact]
    public void TheHangulThatAFontLacksIsNamedOnceAndInOrder()
    {
        var latinOnly = new LatinOnlyMetrics();
        Assert.Equal("가한", SystemFont.MissingLetters(latinOnly, ["한 가 Hello", "한!"]));
        Assert.Equal("", SystemFont.MissingLetters(latinOnly, ["Hello"]));
    }

    [Fact]
    public void AFolderOrANameOfNothingIsNoFont()
    {
        Assert.Contains("is a folder", Assert.Throws<StartupException>(() => SystemFont.Provide(DataFolder)).Message);
        Assert.Contains("does not exist", Assert.Throws<StartupException>(() => SystemFont.Provide(Path.Join(DataFolder, "none.ttf"))).Message);
    }

    /// <summary>Whether the ink of a glyph's upper half lies well left of its lower half's, as a backslash's does and a won sign's does not.</summary>
    private static bool LeansLikeABackslash(GlyphBitmap glyph)
    {
        var half = glyph.Height / 2;
        return glyph.Width > 0 && InkMiddle(0, half) < InkMiddle(glyph.Height - half, glyph.Height) - glyph.Width * 0.25f;

        float InkMiddle(int fromRow, int toRow)
        {
            var (ink, moment) = (0f, 0f);
            for (var y = fromRow; y < toRow; y++)
            {
                for (var x = 0; x < glyph.Width; x++)
                {
                    ink += glyph.Coverage[y * glyph.Width + x];
                    moment += glyph.Coverage[y * glyph.Width + x] * x;
                }
            }
            return moment / Math.Max(ink, 1f);
        }
    }

    private sealed class GlyphComparer : IEqualityComparer<GlyphBitmap>
    {
        public static readonly GlyphComparer Instance = new();

        public bool Equals(GlyphBitmap x, GlyphBitmap y) =>
            (x.Width, x.Height, x.TopLeft) == (y.Width, y.Height, y.TopLeft) && x.Coverage.AsSpan().SequenceEqual(y.Coverage);

        public int GetHashCode(GlyphBitmap glyph) => HashCode.Combine(glyph.Width, glyph.Height);
    }

    private sealed class LatinOnlyMetrics : ITextMetrics
    {
        public float? Advance(char character, bool bold) => char.IsAscii(character) ? 0.5f : null;

        public GlyphBitmap Rasterize(char character, bool bold, int pixelSize) => new([], 0, 0, default);
    }
}
