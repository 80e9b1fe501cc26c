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
}
