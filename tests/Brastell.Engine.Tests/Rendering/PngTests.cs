namespace Brastell.Engine.Tests;

public sealed class PngTests
{
    [Fact]
    public void APngKeepsItsPixelsAndRubbishIsRefused()
    {
        var picture = Texture.Paint(5, 3, uv => new(uv.X, uv.Y, 0f, 0.5f));

        Assert.Equal(picture.Pixels, Png.Decode(Png.Encode(picture)).Pixels);
        Assert.Throws<InvalidDataException>(() => Png.Decode([1, 2, 3]));
    }
}
