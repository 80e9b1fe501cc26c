namespace Brastell.Desktop;

/// <summary>A font of this computer that has Hangul, which the game needs in every language.</summary>
public sealed class SystemFont : ITextMetrics
{
    private static readonly string WindowsFonts = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);

    private static readonly (string Regular, string? Bold)[] Candidates =
    [
        ("/usr/share/fonts/truetype/nanum/NanumSquareR.ttf", "/usr/share/fonts/truetype/nanum/NanumSquareB.ttf"),
        ("/usr/share/fonts/truetype/nanum/NanumGothic.ttf", "/usr/share/fonts/truetype/nanum/NanumGothicBold.ttf"),
        (Path.Join(WindowsFonts, "malgun.ttf"), Path.Join(WindowsFonts, "malgunbd.ttf")),
        ("/System/Library/Fonts/AppleSDGothicNeo.ttc", null),
        ("/System/Library/Fonts/Supplemental/AppleGothic.ttf", null),
    ];

    private readonly FontFace regularFace;
    private readonly FontFace boldFace;

    private SystemFont(string regular, string? bold)
    {
        regularFace = new(regular);
        boldFace = File.Exists(bold) ? new(bold) : regularFace;
    }

    /// <summary>Loads the given file, or else the system's font. The message of any exception is fit to show to the player.</summary>
    public static SystemFont Load(string? path = null)
    {
        if (path is not null)
            return File.Exists(path) ? new(path, null) : throw new FileNotFoundException($"There is no font file {path}.");
        return Array.Find(Candidates, candidate => File.Exists(candidate.Regular)) is (not null, _) found
            ? new(found.Regular, found.Bold)
            : throw new FileNotFoundException("No font with Hangul was found: install fonts-nanum, or name one with --font FILE.");
    }

    public float? Advance(char character, bool bold) => (bold ? boldFace : regularFace).Advance(character);

    public GlyphBitmap Rasterize(char character, bool bold, int pixelSize) => (bold ? boldFace : regularFace).Rasterize(character, pixelSize);
}
