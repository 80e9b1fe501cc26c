using System.Buffers.Binary;

namespace Brastell.Desktop;

/// <summary>
/// A Windows icon file: pictures of one icon at several sizes. The largest, of 256 pixels, is kept as PNG, and the rest as 32-bit
/// bitmaps with their transparency mask, as every version of Windows and every resource tool reads them.
/// </summary>
public static class IconFile
{
    private const int HeaderBytes = 6, EntryBytes = 16, BitmapHeaderBytes = 40;
    private const int LargestSide = 256;

    private static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The bytes of a file that holds the pictures, each square, in the order given.</summary>
    public static byte[] Write(IReadOnlyList<Texture> pictures)
    {
        var images = pictures.Select(Image).ToArray();
        var file = new byte[HeaderBytes + EntryBytes * images.Length + images.Sum(image => image.Length)];
        var span = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], 1); // An icon, not a cursor.
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)images.Length);
        var offset = HeaderBytes + EntryBytes * images.Length;
        for (var i = 0; i < images.Length; i++)
        {
            var entry = span.Slice(HeaderBytes + EntryBytes * i, EntryBytes);
            // A side of 256 does not fit in its byte, and is written as 0.
            entry[0] = (byte)pictures[i].Width;
            entry[1] = (byte)pictures[i].Height;
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], images[i].Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            images[i].CopyTo(span[offset..]);
            offset += images[i].Length;
        }
        return file;
    }

    /// <summary>The pictures of a file that <see cref="Write"/> made, in its order.</summary>
    /// <exception cref="InvalidDataException">The bytes are not such a file.</exception>
    public static IReadOnlyList<Texture> Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderBytes || BinaryPrimitives.ReadUInt16LittleEndian(file[2..]) != 1)
            throw new InvalidDataException("This is not an icon file.");
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file[4..]);
        var pictures = new List<Texture>(count);
        for (var i = 0; i < count; i++)
        {
            var entry = Slice(file, HeaderBytes + EntryBytes * i, EntryBytes);
            var image = Slice(file, BinaryPrimitives.ReadInt32LittleEndian(entry[12..]), BinaryPrimitives.ReadInt32LittleEndian(entry[8..]));
            pictures.Add(image.StartsWith(PngSignature) ? Png.Decode(image.ToArray()) : Bitmap(image));
        }
        return pictures;
    }

    private static byte[] Image(Texture picture)
    {
        if (picture.Width != picture.Height || picture.Width is < 1 or > LargestSide)
            throw new ArgumentException($"An icon's picture is square, of 1 to {LargestSide} pixels, not {picture.Width}x{picture.Height}.", nameof(picture));
        if (picture.Width == LargestSide)
            return Png.Encode(picture);

        // The colours run from the bottom row up, as a texture's do; then the mask, a bit a pixel, rows padded to four bytes.
        var side = picture.Width;
        var maskRow = (side + 31) / 32 * 4;
        var image = new byte[BitmapHeaderBytes + side * side * 4 + maskRow * side];
        var span = image.AsSpan();
        BinaryPrimitives.WriteInt32LittleEndian(span, BitmapHeaderBytes);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], side);
        BinaryPrimitives.WriteInt32LittleEndian(span[8..], side * 2); // The colours and the mask, one above the other.
        BinaryPrimitives.WriteUInt16LittleEndian(span[12..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span[14..], 32);
        BinaryPrimitives.WriteInt32LittleEndian(span[20..], image.Length - BitmapHeaderBytes);
        var colours = span[BitmapHeaderBytes..];
        var mask = colours[(side * side * 4)..];
        for (var i = 0; i < side * side; i++)
        {
            var pixel = picture.Pixels[i];
            (colours[i * 4], colours[i * 4 + 1], colours[i * 4 + 2], colours[i * 4 + 3]) = (pixel.B, pixel.G, pixel.R, pixel.A);
            if (pixel.A == 0)
                mask[i / side * maskRow + i % side / 8] |= (byte)(0x80 >> i % side % 8);
        }
        return image;
    }

    private static Texture Bitmap(ReadOnlySpan<byte> image)
    {
        var header = Slice(image, 0, BitmapHeaderBytes);
        var side = BinaryPrimitives.ReadInt32LittleEndian(header[4..]);
        if (side is < 1 or > LargestSide || BinaryPrimitives.ReadInt32LittleEndian(header[8..]) != side * 2 ||
            BinaryPrimitives.ReadUInt16LittleEndian(header[14..]) != 32)
            throw new InvalidDataException("An icon's picture is not a square 32-bit bitmap.");
        var colours = Slice(image, BitmapHeaderBytes, side * side * 4);
        var picture = new Texture(side, side);
        for (var i = 0; i < side * side; i++)
            picture.Pixels[i] = new(colours[i * 4 + 2], colours[i * 4 + 1], colours[i * 4], colours[i * 4 + 3]);
        return picture;
    }

    private static ReadOnlySpan<byte> Slice(ReadOnlySpan<byte> bytes, int start, int length) =>
        start >= 0 && length >= 0 && start <= bytes.Length - length
            ? bytes.Slice(start, length)
            : throw new InvalidDataException("The icon file ends before its pictures do.");
}
