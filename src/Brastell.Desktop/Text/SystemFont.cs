namespace Brastell.Desktop;

/// <summary>
/// The fonts of this computer that the game draws in: one that has Hangul, which the game needs in every language, and, for every
/// language but Korean, a Latin one. A Hangul font draws the backslash as a won sign, as Korean readers know it in a path
/// (C:₩Program Files), which reads wrong in English: there the Latin font draws what it has, and the Hangul font the rest.
/// </summary>
public sealed class SystemFont : ITextMetrics
{
    private static readonly string WindowsFonts = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);

    private static readonly (string Regular, string? Bold)[] HangulFonts =
    [
        ("/usr/share/fonts/truetype/nanum/NanumSquareR.ttf", "/usr/share/fonts/truetype/nanum/NanumSquareB.ttf"),
        ("/usr/share/fonts/truetype/nanum/NanumGothic.ttf", "/usr/share/fonts/truetype/nanum/NanumGothicBold.ttf"),
        (Path.Join(WindowsFonts, "malgun.ttf"), Path.Join(WindowsFonts, "malgunbd.ttf")),
        ("/System/Library/Fonts/AppleSDGothicNeo.ttc", null),
        ("/System/Library/Fonts/Supplemental/AppleGothic.ttf", null),
    ];

    /// <summary>
    /// Narrow faces first: a face wider than the Hangul font's Latin letters, in which the screens were laid out, is drawn narrower to
    /// fit (<see cref="Latin"/>), and so smaller; a narrow one keeps its letters at their full height.
    /// </summary>
    private static readonly (string Regular, string? Bold)[] LatinFonts =
    [
        ("/usr/share/fonts/truetype/dejavu/DejaVuSansCondensed.ttf", "/usr/share/fonts/truetype/dejavu/DejaVuSansCondensed-Bold.ttf"),
        ("/usr/share/fonts/truetype/liberation2/LiberationSans-Regular.ttf", "/usr/share/fonts/truetype/liberation2/LiberationSans-Bold.ttf"),
        ("/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf", "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf"),
        ("/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf", "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf"),
        ("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf", "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf"),
        (Path.Join(WindowsFonts, "segoeui.ttf"), Path.Join(WindowsFonts, "segoeuib.ttf")),
        (Path.Join(WindowsFonts, "arial.ttf"), Path.Join(WindowsFonts, "arialbd.ttf")),
        (Path.Join(WindowsFonts, "tahoma.ttf"), Path.Join(WindowsFonts, "tahomabd.ttf")),
        ("/System/Library/Fonts/Helvetica.ttc", null),
        ("/System/Library/Fonts/Supplemental/Arial.ttf", "/System/Library/Fonts/Supplemental/Arial Bold.ttf"),
    ];

    /// <summary>The system's font with Hangul, once found.</summary>
    private static SystemFont? hangul;

    /// <summary>The system's Latin font with the Hangul font behind it, once found; the Hangul font alone if there is no Latin one.</summary>
    private static SystemFont? latin;

    private readonly FontFace regularFace;
    private readonly FontFace boldFace;

    /// <summary>The system's font with Hangul, for the letters that this one lacks.</summary>
    private readonly SystemFont? fallback;

    /// <summary>The letters by whose width a Latin face is set against the Hangul font's own Latin letters.</summary>
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    private SystemFont(string regular, string? bold, SystemFont? fallback = null)
        : this(new FontFace(regular), File.Exists(bold) ? new FontFace(bold) : null, fallback)
    {
    }

    private SystemFont(FontFace regular, FontFace? bold, SystemFont? fallback)
    {
        regularFace = regular;
        boldFace = bold ?? regular;
        this.fallback = fallback;
    }

    /// <summary>
    /// A Latin font of the system, with the Hangul font behind it. The screens were laid out in the Hangul font's Latin letters, so a face
    /// that is wider than those at the same height of its capitals (DejaVu Sans is a tenth wider, its bold a fifth) is drawn narrower, as
    /// wide as they are, and every label fits as it was laid out; a narrower one is drawn as its maker drew it.
    /// </summary>
    internal static SystemFont Latin(string regular, string? bold, SystemFont hangul) =>
        new(Fitted(regular, hangul.regularFace), File.Exists(bold) ? Fitted(bold, hangul.boldFace) : null, hangul);

    private static FontFace Fitted(string path, FontFace laidOutIn)
    {
        var face = new FontFace(path);
        var narrowing = laidOutIn.Width(Alphabet) / face.Width(Alphabet);
        return narrowing < 1f ? new FontFace(path, narrowing) : face;
    }

    /// <summary>
    /// Gives a run of the game its font for the language of the run, with or without a window. Call it after each
    /// <see cref="Launcher.Start"/>.
    /// </summary>
    /// <param name="path">A file to use instead of the system's fonts.</param>
    /// <exception cref="StartupException">There is no such font, it cannot be read, or it lacks letters that the language needs.</exception>
    public static void Provide(string? path = null)
    {
        try
        {
            App.Provide<ITextMetrics>(path is not null ? Named(path) : Terms.Language == "ko" ? FindHangul() : FindLatin());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException)
        {
            throw new StartupException("StartupFontUnreadable", failure.Message);
        }
    }

    public float? Advance(char character, bool bold) => FaceOf(character, bold).Advance(character);

    public GlyphBitmap Rasterize(char character, bool bold, int pixelSize) => FaceOf(character, bold).Rasterize(character, pixelSize);

    /// <summary>The file that a character is drawn from.</summary>
    internal string FileOf(char character, bool bold) => FaceOf(character, bold).Source;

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
        Directory.Exists(path) ? throw new StartupException("StartupFontIsFolder", path)
        : !File.Exists(path) ? throw new StartupException("StartupFontMissing", path)
        : path;

    /// <summary>A font that the player named. The letters it lacks come from the system's font with Hangul, if there is one.</summary>
    private static SystemFont Named(string path)
    {
        CheckPath(path);
        var named = new SystemFont(path, null, TryFindHangul());
        if (named.fallback is null && Terms.Language == "ko" && MissingLetters(named, KoreanTexts()) is { Length: > 0 } missing)
        {
            throw missing.Length == HangulLetters(KoreanTexts()).Length
                ? new StartupException("StartupFontNoHangul", path)
                : new StartupException("StartupFontLacksHangul", path, missing.Length, missing.Length > 5 ? $"{missing[..5]}…" : missing);
        }
        return named;
    }

    private static IEnumerable<string> KoreanTexts() => Terms.Keys.Select(key => Terms.Find(key) ?? key).Concat(Terms.Keys);

    private static bool IsHangul(char letter) => letter is >= '\uAC00' and <= '\uD7A3' or >= '\u1100' and <= '\u11FF' or >= '\u3130' and <= '\u318F';

    private static SystemFont? TryFindHangul() => hangul ??= Installed(HangulFonts) is { } found ? new(found.Regular, found.Bold) : null;

    private static SystemFont FindHangul() => TryFindHangul()
        ?? throw new StartupException("StartupNoHangulFont");

    private static SystemFont FindLatin()
    {
        if (latin is not null)
            return latin;
        var hangulFont = FindHangul();
        if (Installed(LatinFonts) is not { } found)
        {
            Log.Warning($"No Latin font was found: all text is drawn in {hangulFont.regularFace.Source}, which may draw a backslash as a won sign.");
            return latin = hangulFont;
        }
        Log.Info($"Text is drawn in {found.Regular}, and Hangul in {hangulFont.regularFace.Source}.");
        return latin = Latin(found.Regular, found.Bold, hangulFont);
    }

    private static (string Regular, string? Bold)? Installed((string Regular, string? Bold)[] fonts) =>
        Array.FindIndex(fonts, font => File.Exists(font.Regular)) is >= 0 and var at ? fonts[at] : null;

    private FontFace FaceOf(char character, bool bold) =>
        fallback is not null && (bold ? boldFace : regularFace).Advance(character) is null
            ? fallback.FaceOf(character, bold)
            : bold ? boldFace : regularFace;
}
