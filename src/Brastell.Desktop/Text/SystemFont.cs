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

    private static SystemFont? installed;

    private readonly FontFace regularFace;
    private readonly FontFace boldFace;

    private SystemFont(string regular, string? bold)
    {
        regularFace = new(regular);
        boldFace = File.Exists(bold) ? new(bold) : regularFace;
    }

    /// <summary>Gives a run of the game its font, with or without a window. Call it after each <see cref="Launcher.Start"/>.</summary>
    /// <param name="path">A file to use instead of the system's font.</param>
    /// <exception cref="StartupException">There is no such font, or it cannot be read.</exception>
    public static void Provide(string? path = null)
    {
        try
        {
            App.Provide<ITextMetrics>(path is null ? installed ??= FindInstalled() : new SystemFont(path, null));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException)
        {
            throw new StartupException($"The font cannot be read: {failure.Message}");
        }
    }

    public float? Advance(char character, bool bold) => (bold ? boldFace : regularFace).Advance(character);

    public GlyphBitmap Rasterize(char character, bool bold, int pixelSize) => (bold ? boldFace : regularFace).Rasterize(character, pixelSize);

    private static SystemFont FindInstalled() => Array.Find(Candidates, candidate => File.Exists(candidate.Regular)) is (not null, _) found
        ? new(found.Regular, found.Bold)
        : throw new StartupException("No font with Hangul was found: install fonts-nanum, or name one with --font FILE.");
}
