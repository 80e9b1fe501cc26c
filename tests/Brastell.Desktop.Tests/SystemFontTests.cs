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

    [Fact]
    public void AFileThatIsNoFontIsRefused()
    {
        var path = Path.Join(DataFolder, "cut short.ttf");
        File.WriteAllBytes(path, [0, 1, 0, 0, 0, 1, .. Enumerable.Repeat(byte.MaxValue, 64)]);
        Assert.Throws<StartupException>(() => SystemFont.Provide(path));
    }

    /// <summary>Korean with a font that has only Latin letters was blank: every Hangul letter was missing.</summary>
    [Theory]
    [InlineData("ko")]
    [InlineData("en")]
    public void ANamedFontWithoutHangulBorrowsItsLettersFromTheSystemsFont(string language)
    {
        const string LatinOnly = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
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

    private sealed class LatinOnlyMetrics : ITextMetrics
    {
        public float? Advance(char character, bool bold) => char.IsAscii(character) ? 0.5f : null;

        public GlyphBitmap Rasterize(char character, bool bold, int pixelSize) => new([], 0, 0, default);
    }
}
