namespace Brastell.Desktop.Tests;

public sealed class WindowFitTests
{
    /// <summary>A screen of 1600 × 1000 with a taskbar of 40 at its foot, and a frame of 8 with a title bar of 31.</summary>
    private static readonly ScreenBox Work = new(0, 0, 1600, 960);
    private static readonly WindowFrame Frame = new(8, 31, 8, 8);

    /// <summary>
    /// The README's portrait example on a screen 1,000 pixels high took 1,280 of them from the top edge: its title bar and the top of the
    /// game were off the screen. A size that does not fit, frame and all, is made the largest of its shape that does; one that fits is kept.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 0, 0, 0, 0, 562, 1000)]
    [InlineData(720, 1280, 8, 31, 8, 8, 518, 921)]
    [InlineData(1280, 720, 8, 31, 8, 8, 1280, 720)]
    [InlineData(1584, 921, 8, 31, 8, 8, 1584, 921)]
    [InlineData(1585, 921, 8, 31, 8, 8, 1584, 920)]
    [InlineData(1920, 1080, 8, 31, 8, 8, 1584, 891)]
    [InlineData(8192, 120, 8, 31, 8, 8, 1584, 23)]
    [InlineData(120, 120, 8, 31, 8, 8, 120, 120)]
    public void ASizeThatDoesNotFitTheWorkAreaIsMadeSmallerKeepingItsShape(int width, int height, int left, int top, int right, int bottom, int fittedWidth, int fittedHeight)
    {
        var work = (left, top) == (0, 0) ? new ScreenBox(0, 0, 1600, 1000) : Work;
        Assert.Equal((fittedWidth, fittedHeight), WindowFit.Size(width, height, work, new(left, top, right, bottom)));
    }

    /// <summary>Where the window's pixels go: kept where the window is wholly on the work area, else in its middle with its title bar in reach.</summary>
    [Theory]
    [InlineData(440, -140, 518, 921, 541, 31)]
    [InlineData(160, 140, 1280, 720, null, null)]
    [InlineData(160, 260, 1280, 720, 160, 131)]
    [InlineData(-300, 100, 1280, 720, 160, 131)]
    [InlineData(8, 31, 1584, 921, null, null)]
    [InlineData(100, 100, 2000, 1500, 8, 31)]
    public void AWindowNotWhollyOnTheWorkAreaIsPutInItsMiddle(int x, int y, int width, int height, int? placedX, int? placedY)
    {
        var place = WindowFit.Place(new(x, y, width, height), Work, Frame);
        Assert.Equal(placedX is null ? null : (placedX.Value, placedY!.Value), place);
    }

    /// <summary>A window made smaller to fit was left where the system had put it at its old size, off the middle.</summary>
    [Fact]
    public void AWindowMadeSmallerGoesInTheMiddle()
    {
        var screen = new ScreenBox(0, 0, 1600, 1000);
        Assert.Equal((519, 0), WindowFit.Place(new(440, 0, 562, 1000), screen, default, resized: true));
        Assert.Null(WindowFit.Place(new(440, 0, 562, 1000), screen, default));
    }

    [Fact]
    public void AWorkAreaOnASecondMonitorIsKeptToIt()
    {
        var second = new ScreenBox(1920, 0, 1080, 1880);
        Assert.Equal((2100, 311), WindowFit.Place(new(0, 0, 720, 1280), second, Frame));
        Assert.Equal(new ScreenBox(1920, 0, 1080, 1000), second.Meet(new(0, 0, 3000, 1000)));
        Assert.Null(second.Meet(new(0, 0, 1920, 1080)));
    }
}
