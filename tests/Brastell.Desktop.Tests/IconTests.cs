using System.Buffers.Binary;
using Brastell.Content;

namespace Brastell.Desktop.Tests;

public sealed class IconTests : EngineTest
{
    public static TheoryData<int> Sizes => [.. GameIcon.Sizes];

    /// <summary>The icon file is made once by the playtest tool's icon command and kept: the game's art must not have moved on from it.</summary>
    [Fact]
    public void TheProgramsIconIsWhatItsPainterPaintsNow()
    {
        var kept = WindowIcon.Pictures;

        Assert.Equal(GameIcon.Sizes, kept.Select(picture => picture.Width));
        foreach (var picture in kept)
        {
            var painted = GameIcon.Picture(picture.Width);
            var apart = Enumerable.Range(0, picture.Pixels.Length).Max(i => Difference(picture.Pixels[i], painted.Pixels[i]));
            // A step or two of 255 is rounding on another processor; a changed ship, light or tile is far more.
            Assert.True(apart <= 2, $"The kept icon of {picture.Width} pixels is {apart} steps away from what is painted now: run scripts/playtest icon.");
        }
    }

    /// <summary>Not blank, nor one colour: a light hull in the middle of a dark tile whose corners are clear, at every size.</summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void EverySizeShowsTheShipInTheMiddleOfATile(int side)
    {
        var picture = WindowIcon.Pictures.Single(picture => picture.Width == side);
        var hull = new List<Vector2>();
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                // The tile is blue and dark; only the lit hull is this light in every channel.
                if (picture[x, y] is { R: > 0.5f, G: > 0.5f, A: 1f })
                    hull.Add(new(x + 0.5f, y + 0.5f));
            }
        }
        var share = hull.Count / (float)(side * side);

        Assert.Equal(0f, picture[0, 0].A);
        Assert.Equal(0f, picture[side - 1, side - 1].A);
        Assert.Equal(1f, picture[side / 2, side / 8].A);
        Assert.True(picture.Pixels.Distinct().Count() > side * 2, $"The icon of {side} pixels has only {picture.Pixels.Distinct().Count()} colours.");
        Assert.True(share is > 0.04f and < 0.5f, $"The hull covers {share:P0} of the icon of {side} pixels.");
        var middle = hull.Aggregate(Vector2.Zero, (sum, point) => sum + point) / hull.Count / side;
        var reach = (hull.Max(point => point.X) - hull.Min(point => point.X), hull.Max(point => point.Y) - hull.Min(point => point.Y));
        Assert.True(Vector2.Distance(middle, new(0.5f)) < 0.1f, $"The hull of the icon of {side} pixels is centred on {middle}.");
        Assert.True(reach.Item1 > side * 0.4f && reach.Item2 > side * 0.3f, $"The hull of the icon of {side} pixels spans only {reach}.");
    }

    /// <summary>As Windows reads it: colours blue first from the bottom row, the clear pixels marked in the mask, the largest as PNG.</summary>
    [Fact]
    public void TheFileLaysItsPicturesOutAsWindowsReadsThem()
    {
        var small = new Texture(16, 16);
        small[0, 0] = Color.Bytes(10, 20, 30);
        small[15, 15] = Color.Bytes(40, 50, 60, 128);
        var large = Texture.Paint(256, 256, uv => new(uv.X, uv.Y, 0.5f));

        var file = IconFile.Write([small, large]);
        var entries = file.AsSpan(6);
        var bitmap = file.AsSpan(BinaryPrimitives.ReadInt32LittleEndian(entries[12..]));
        var png = file.AsSpan(BinaryPrimitives.ReadInt32LittleEndian(entries[28..]));

        Assert.Equal([0, 0, 1, 0, 2, 0], file[..6]);
        Assert.Equal((16, 0), (entries[0], entries[16]));
        Assert.Equal(32, BinaryPrimitives.ReadInt32LittleEndian(bitmap[8..]));
        Assert.Equal([30, 20, 10, 255], bitmap.Slice(40, 4).ToArray());
        Assert.Equal([60, 50, 40, 128], bitmap.Slice(40 + 255 * 4, 4).ToArray());
        // In the mask's first row, the opaque first pixel, then clear ones; in its last, clear ones up to the half-clear last.
        var mask = bitmap[(40 + 16 * 16 * 4)..];
        Assert.Equal((0x7F, 0xFF, 0xFF, 0xFE), (mask[0], mask[1], mask[15 * 4], mask[15 * 4 + 1]));
        Assert.Equal(0x89, png[0]);
        var read = IconFile.Read(file);
        Assert.Equal(small.Pixels, read[0].Pixels);
        Assert.Equal(large.Pixels, read[1].Pixels);
        Assert.Throws<InvalidDataException>(() => IconFile.Read(file.AsSpan(0, 200)));
    }

    private static int Difference(Rgba a, Rgba b) =>
        Math.Max(Math.Max(Math.Abs(a.R - b.R), Math.Abs(a.G - b.G)), Math.Max(Math.Abs(a.B - b.B), Math.Abs(a.A - b.A)));
}
