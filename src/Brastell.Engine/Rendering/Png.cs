using System.Runtime.InteropServices;
using StbImageSharp;
using StbImageWriteSharp;

namespace Brastell.Engine;

/// <summary>Textures to and from the bytes of a PNG file.</summary>
public static class Png
{
    public static byte[] Encode(Texture texture)
    {
        var rows = new Rgba[texture.Pixels.Length];
        CopyUpsideDown(texture.Pixels, rows, texture.Width);
        using var stream = new MemoryStream();
        var bytes = MemoryMarshal.AsBytes(rows.AsSpan()).ToArray();
        new ImageWriter().WritePng(bytes, texture.Width, texture.Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are no picture.</exception>
    public static Texture Decode(byte[] bytes)
    {
        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(bytes, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception failure)
        {
            // The decoder tells damage in many ways: a refusal, or a stream, buffer or size that it trips over.
            throw new InvalidDataException($"The picture cannot be read: {failure.Message}", failure);
        }
        var texture = new Texture(image.Width, image.Height);
        CopyUpsideDown(MemoryMarshal.Cast<byte, Rgba>(image.Data), texture.Pixels, image.Width);
        return texture;
    }

    /// <summary>Files begin with the top row, textures with the bottom one.</summary>
    private static void CopyUpsideDown(ReadOnlySpan<Rgba> from, Span<Rgba> to, int width)
    {
        for (var start = 0; start < from.Length; start += width)
            from.Slice(start, width).CopyTo(to[(to.Length - width - start)..]);
    }
}
