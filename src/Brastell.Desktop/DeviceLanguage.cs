using System.Runtime.InteropServices;

namespace Brastell.Desktop;

/// <summary>The language that the system speaks to its user, as far as the game speaks it: Korean, or else English.</summary>
internal static partial class DeviceLanguage
{
    private const int PrimaryLanguageMask = 0x3FF;
    private const int WindowsKorean = 0x12;

    /// <summary>The C library's settings of the language of messages, the one that holds first.</summary>
    private static readonly string[] LocaleSettings = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>"ko" or "en".</summary>
    public static string Code => IsKorean() ? "ko" : "en";

    private static bool IsKorean() => OperatingSystem.IsWindows()
        ? (GetUserDefaultUILanguage() & PrimaryLanguageMask) == WindowsKorean
        : Locale() is { } name && name.Replace('_', '-').Split('-')[0].Equals("ko", StringComparison.OrdinalIgnoreCase);

    /// <summary>The locale that the system's own programs speak in, as the C library reads it.</summary>
    private static string? Locale() => LocaleSettings.Select(Environment.GetEnvironmentVariable).FirstOrDefault(name => !string.IsNullOrEmpty(name));

    [LibraryImport("kernel32.dll")]
    private static partial ushort GetUserDefaultUILanguage();
}
