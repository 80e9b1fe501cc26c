using System.Buffers.Binary;
using Raylib = Raylib_cs.Raylib;

namespace Brastell.Desktop;

/// <summary>One font file. Glyphs are rasterised on the processor, so no window is needed.</summary>
internal sealed class FontFace
{
    /// <summary>The rasteriser gives whole pixels, so widths are taken at a large size.</summary>
    private const int MeasuringSize = 256;
    private const int DirectoryHeaderBytes = 12;
    private const int DirectoryEntryBytes = 16;

    private readonly byte[] file;
    private readonly Dictionary<char, float?> advances = [];
    private readonly Dictionary<int, float> baselines = [];

    /// <summary>The rasteriser's size for a font size of 1.</summary>
    private readonly float scale;

    /// <param name="narrowing">How much narrower than its capitals' height would have it the face is drawn: 1 as its maker drew it.</param>
    public FontFace(string path, float narrowing = 1f)
    {
        Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Error);
        Source = path;
        file = File.ReadAllBytes(path);
        if (!TakeFirstFace(file) || Load('H', MeasuringSize).Bitmap is not { Height: > 0 } capital)
            throw new InvalidDataException($"{path} is not a TrueType or OpenType font with Latin letters.");
        scale = narrowing * ITextMetrics.CapHeight * MeasuringSize / capital.Height;
    }

    /// <summary>The font file's path.</summary>
    public string Source { get; }

    public float? Advance(char character)
    {
        if (!advances.TryGetValue(character, out var advance))
        {
            var pixels = Load(character, MeasuringSize).Advance;
            advances.Add(character, advance = pixels > 0 ? pixels * scale / MeasuringSize : null);
        }
        return advance;
    }

    /// <summary>How far the pen moves over all of <paramref name="letters"/>, as a share of the font size; a letter that the face lacks moves it by nothing.</summary>
    public float Width(string letters) => letters.Sum(letter => Advance(letter) ?? 0f);

    public GlyphBitmap Rasterize(char character, int pixelSize)
    {
        var size = Maths.RoundToInt(pixelSize * scale);
        if (!baselines.TryGetValue(size, out var baseline))
        {
            var capital = Load('H', size).Bitmap;
            baselines.Add(size, baseline = capital.TopLeft.Y - capital.Height);
        }
        var bitmap = Load(character, size).Bitmap;
        return bitmap with { TopLeft = bitmap.TopLeft - new Vector2(0f, baseline) };
    }

    /// <summary>
    /// Moves the first table directory of a collection to the front, where the rasteriser looks for it, and checks that every
    /// table lies inside the file, because the rasteriser does not.
    /// </summary>
    private static bool TakeFirstFace(Span<byte> font)
    {
        if (font.Length < DirectoryHeaderBytes + DirectoryEntryBytes)
            return false;
        var directory = font[(int)Math.Min(font.StartsWith("ttcf"u8) ? Word(font, 12) : 0, font.Length - DirectoryHeaderBytes)..];
        var length = DirectoryHeaderBytes + DirectoryEntryBytes * BinaryPrimitives.ReadUInt16BigEndian(directory[4..]);
        if (length > directory.Length || !(Word(directory, 0) == 0x10000 || directory.StartsWith("OTTO"u8) || directory.StartsWith("true"u8)))
            return false;
        directory[..length].CopyTo(font);
        for (var entry = DirectoryHeaderBytes; entry < length; entry += DirectoryEntryBytes)
        {
            if (Word(font, entry + 8) + Word(font, entry + 12) > font.Length)
                return false;
        }
        return true;

        static long Word(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt32BigEndian(bytes[at..]);
    }

    /// <summary>The bitmap is placed from the top of the line here, not yet from the baseline.</summary>
    private unsafe (GlyphBitmap Bitmap, int Advance) Load(char character, int size)
    {
        int codePoint = character;
        Raylib_cs.GlyphInfo* glyph;
        fixed (byte* data = file)
            glyph = Raylib.LoadFontData(data, file.Length, size, &codePoint, 1, Raylib_cs.FontType.Default);
        if (glyph is null)
            return (new([], 0, 0, default), 0);

        var image = glyph->Image;
        var coverage = image.Data is null || char.IsWhiteSpace(character)
            ? []
            : new Span<byte>(image.Data, image.Width * image.Height).ToArray();
        var loaded = (new GlyphBitmap(coverage, image.Width, image.Height, new(glyph->OffsetX, -glyph->OffsetY)), glyph->AdvanceX);
        Raylib.UnloadFontData(glyph, 1);
        return loaded;
    }
}
