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

    /// <summary>The system's font with Hangul, for the letters that a font named by the player lacks.</summary>
    private readonly SystemFont? fallback;

    private SystemFont(string regular, string? bold, SystemFont? fallback = null)
    {
        regularFace = new(regular);
        boldFace = File.Exists(bold) ? new(bold) : regularFace;
        this.fallback = fallback;
    }

    /// <summary>Gives a run of the game its font, with or without a window. Call it after each <see cref="Launcher.Start"/>.</summary>
    /// <param name="path">A file to use instead of the system's font.</param>
    /// <exception cref="StartupException">There is no such font, it cannot be read, or it lacks letters that the language needs.</exception>
    public static void Provide(string? path = null)
    {
        try
        {
            App.Provide<ITextMetrics>(path is null ? installed ??= FindInstalled() : Named(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException)
        {
            throw new StartupException($"The font cannot be read: {failure.Message}");
        }
    }

    public float? Advance(char character, bool bold) =>
        (bold ? boldFace : regularFace).Advance(character) ?? fallback?.Advance(character, bold);

    public GlyphBitmap Rasterize(char character, bool bold, int pixelSize) =>
        fallback is not null && (bold ? boldFace : regularFace).Advance(character) is null
            ? fallback.Rasterize(character, bold, pixelSize)
            : (bold ? boldFace : regularFace).Rasterize(character, pixelSize);

    /// <summary>
    /// The letters of the language's texts that the font lacks. Every language shows Hangul somewhere, but only Korean is
    /// unreadable without it.
    /// </summary>
    public static string MissingLetters(ITextMetrics font, IEnumerable<string> texts) =>
        new([.. HangulLetters(texts).Where(letter => font.Advance(letter, bold: false) is null)]);

    private static string HangulLetters(IEnumerable<string> texts) => new([.. texts.SelectMany(text => text).Where(IsHangul).Distinct().Order()]);

    /// <summary>Says what is wrong with the path of a font file, before anything is read from it.</summary>
    /// <returns>The path.</returns>
    /// <exception cref="StartupException">It names a folder, or nothing at all.</exception>
    public static string CheckPath(string path) =>
        Directory.Exists(path) ? throw new StartupException($"--font takes a font file, and \"{path}\" is a folder.")
        : !File.Exists(path) ? throw new StartupException($"--font names a file that does not exist: \"{path}\".")
        : path;

    /// <summary>A font that the player named. The letters it lacks come from the system's font with Hangul, if there is one.</summary>
    private static SystemFont Named(string path)
    {
        CheckPath(path);
        var named = new SystemFont(path, null, TryFindInstalled());
        if (named.fallback is null && Terms.Language == "ko" && MissingLetters(named, KoreanTexts()) is { Length: > 0 } missing)
        {
            var lacks = missing.Length == HangulLetters(KoreanTexts()).Length
                ? "has no Hangul, which Korean needs"
                : $"lacks {missing.Length} of the Hangul letters that Korean needs ({(missing.Length > 5 ? $"{missing[..5]}…" : missing)})";
            throw new StartupException($"The font \"{path}\" {lacks}, and no font of the system has them: name a font with Hangul, or install fonts-nanum.");
        }
        return named;
    }

    private static IEnumerable<string> KoreanTexts() => Terms.Keys.Select(key => Terms.Find(key) ?? key).Concat(Terms.Keys);

    private static bool IsHangul(char letter) => letter is >= '\uAC00' and <= '\uD7A3' or >= '\u1100' and <= '\u11FF' or >= '\u3130' and <= '\u318F';

    private static SystemFont? TryFindInstalled() => installed ??= Array.Find(Candidates, candidate => File.Exists(candidate.Regular)) is (not null, _) found
        ? new(found.Regular, found.Bold)
        : null;

    private static SystemFont FindInstalled() => TryFindInstalled()
        ?? throw new StartupException("No font with Hangul was found: install fonts-nanum, or name one with --font FILE.");
}
