/*
 * Checks that a PNG survives encoding and decoding, and that damaged bytes give either a picture
 * or an InvalidDataException. The damage test spoils a fresh copy of one good file in each trial,
 * in one of three ways, and lets the decoder read it.
 */
using System.Buffers.Binary;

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

    [Fact]
    public void ADamagedPngIsEitherAPictureOrRefusedAsNone()
    {
        var good = Png.Encode(Texture.Paint(40, 30, uv => new(MathF.Sin(uv.X * 91f) * 0.5f + 0.5f, uv.X * uv.Y, uv.Y, 1f)));
        // The fixed seed makes a failing trial number repeatable.
        var dice = new Random(5);
        for (var trial = 0; trial < 400; trial++)
        {
            var bytes = Damaged(good, dice);
            var failure = Record.Exception(() => Png.Decode(bytes));
            // Harmless damage may still decode, which leaves failure null; another exception type,
            // such as an index out of range, fails the test.
            Assert.True(failure is null or InvalidDataException, $"Damage {trial} gave {failure}");
        }
    }

    /// <summary>What a broken download or a torn cache file does to a PNG: stray bytes, a cut, a chunk that lies about its length.</summary>
    private static byte[] Damaged(byte[] good, Random dice)
    {
        var bytes = (byte[])good.Clone();
        switch (dice.Next(3))
        {
            case 0:
                for (var count = 1 + dice.Next(6); count > 0; count--)
                    bytes[dice.Next(bytes.Length)] = (byte)dice.Next(256);
                return bytes;
            case 1:
                return bytes[..dice.Next(bytes.Length)];
            default:
                // The list is filled before the lie is written, because finding the chunks relies
                // on true lengths.
                var lengths = ChunkStarts(bytes).ToList();
                var lie = dice.Next(3) switch { 0 => 0, 1 => dice.Next(64), _ => dice.Next() };
                BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(lengths[dice.Next(lengths.Count)]), lie);
                return bytes;
        }
    }

    private static IEnumerable<int> ChunkStarts(byte[] png)
    {
        // Chunks follow the 8-byte signature, and each adds 12 bytes of length, type and checksum
        // to its data: a 13-byte header chunk at 8 puts the next at 33.
        for (var at = 8; at + 8 <= png.Length; at += 12 + BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at)))
            yield return at;
    }
}
