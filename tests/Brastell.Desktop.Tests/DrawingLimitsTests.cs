namespace Brastell.Desktop.Tests;

public sealed class DrawingLimitsTests
{
    private static readonly DrawingLimits Card = new(TextureSide: 16384, RenderbufferSide: 8192, ViewportWidth: 16384, ViewportHeight: 12000);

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

    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(32767, 32767, 16384, 12000)]
    [InlineData(32767, 720, 16384, 720)]
    [InlineData(720, 12001, 720, 12000)]
    public void AWindowKeepsEachSideThatAViewportCanCover(int width, int height, int fittedWidth, int fittedHeight) =>
        Assert.Equal((fittedWidth, fittedHeight), Card.Window(width, height));
}
