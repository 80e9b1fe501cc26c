/*
 * Checks how DrawingLimits cuts requested sizes down to what a graphics card can make. Target
 * shrinks both sides together to keep the shape and also respects a limit in bytes, while Window
 * cuts each side by itself.
 */
namespace Brastell.Desktop.Tests;

public sealed class DrawingLimitsTests
{
    /// <summary>
    /// The limits differ on purpose of the cases: 8192 bounds a target, and 16384 by 12000 bounds a
    /// window.
    /// </summary>
    private static readonly DrawingLimits Card = new(TextureSide: 16384, RenderbufferSide: 8192, ViewportWidth: 16384, ViewportHeight: 12000);

    /// <summary>
    /// For 32767 by 720 the scale is 8192 / 32767, which makes the height 180. Fractions are
    /// dropped, so 24.576 becomes 24, but no side falls below 1.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(8192, 8192, 8192, 8192)]
    [InlineData(32767, 32767, 8192, 8192)]
    [InlineData(32767, 720, 8192, 180)]
    [InlineData(120, 40000, 24, 8192)]
    [InlineData(0, 0, 1, 1)]
    [InlineData(100000, 1, 8192, 1)]
    public void ATargetIsAsAskedOrTheLargestOfItsShapeThatTheCardCanMake(float width, float height, int fittedWidth, int fittedHeight) =>
        Assert.Equal((fittedWidth, fittedHeight), Card.Target(new(width, height)));

    /// <summary>Mesa's software renderer: 16384 pixels a side, but no picture over 1.5 GiB.</summary>
    [Theory]
    [InlineData(16384, 16384, 4, 16384, 16384)]
    [InlineData(16384, 16384, 8, 14184, 14184)]
    [InlineData(16384, 9216, 8, 16384, 9216)]
    [InlineData(32767, 16384, 8, 16384, 8192)]
    [InlineData(16384, 1, 8, 16384, 1)]
    [InlineData(1280, 720, 8, 1280, 720)]
    public void APictureIsMadeNoLargerThanTheCardsMemoryAllows(float width, float height, int bytesPerPixel, int fittedWidth, int fittedHeight)
    {
        var software = DrawingLimits.SoftwareRenderer;
        // A square of 16384 takes 1 GiB at 4 bytes a pixel and fits; at 8 bytes it takes 2 GiB and
        // must shrink.
        var fitted = software.Target(new(width, height), bytesPerPixel);

        Assert.Equal((fittedWidth, fittedHeight), fitted);
        // Widened to long because 16384 * 16384 * 8 is already too large for an int.
        Assert.InRange((long)fitted.Width * fitted.Height * bytesPerPixel, 1, software.PictureBytes);
    }

    [Fact]
    public void APictureTooLargeForTheCardsMemoryKeepsItsShapeAndLosesNoMoreThanAPixelASide()
    {
        var card = Card with { PictureBytes = 1_000_003 };
        var fitted = card.Target(new(1920, 1080), bytesPerPixel: 8);

        // The exact fit is about 471.4 by 265.2; rounded down, 471 * 265 * 8 = 998,520 bytes. The
        // lower bound allows one lost row and column of the requested size.
        Assert.InRange((long)fitted.Width * fitted.Height * 8, 1_000_003 - (1920 + 1080) * 8, 1_000_003);
        Assert.Equal(1920f / 1080f, (float)fitted.Width / fitted.Height, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(32767, 32767, 16384, 12000)]
    [InlineData(32767, 720, 16384, 720)]
    [InlineData(720, 12001, 720, 12000)]
    public void AWindowKeepsEachSideThatAViewportCanCover(int width, int height, int fittedWidth, int fittedHeight) =>
        Assert.Equal((fittedWidth, fittedHeight), Card.Window(width, height));
}
