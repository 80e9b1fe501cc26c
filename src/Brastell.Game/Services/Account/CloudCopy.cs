using System.IO.Compression;
using System.Text;

namespace Brastell.Game;

/// <summary>The form that the record takes on the cloud drive: Base64 of gzip of UTF-8.</summary>
public static class CloudCopy
{
    /// <summary>A few kilobytes can unpack to gigabytes. A real record is a small fraction of this.</summary>
    private const int MaxUnpackedBytes = 4 << 20;

    public static string Compression(string text)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return Convert.ToBase64String(packed.ToArray());
    }

    /// <summary>The text, or null if this is no cloud copy.</summary>
    public static string? DeCompression(string content)
    {
        try
        {
            using var gzip = new GZipStream(new MemoryStream(Convert.FromBase64String(content)), CompressionMode.Decompress);
            var unpacked = new byte[MaxUnpackedBytes + 1];
            var length = gzip.ReadAtLeast(unpacked, unpacked.Length, throwOnEndOfStream: false);
            return length <= MaxUnpackedBytes ? Encoding.UTF8.GetString(unpacked, 0, length) : throw new InvalidDataException("It is too large.");
        }
        catch (Exception failure) when (failure is FormatException or InvalidDataException)
        {
            Log.Warning($"The cloud copy cannot be unpacked: {failure.Message}");
            return null;
        }
    }
}
