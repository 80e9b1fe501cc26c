namespace Brastell.Engine;

/// <summary>
/// The form of a path that Windows' own calls take at any length. Given a plain path, a call that is not told otherwise stops at 260
/// letters, however long a path the runtime's own calls take: the runtime adds the extended form itself, but the game's own calls
/// (the folder's lock, the rename of every save) must add it too, or a deep data folder refuses every save, or the start.
/// </summary>
internal static class WindowsPath
{
    private const string Extended = @"\\?\";
    private const string ExtendedShare = @"\\?\UNC\";
    private const string Device = @"\\.\";

    /// <summary>
    /// <paramref name="path"/> in the extended form: made full first by <paramref name="fullPath"/> (the system's own on Windows, for
    /// a relative path, a path through "." or "..", and forward slashes, none of which the extended form reads for itself), then a
    /// drive's path as <c>\\?\C:\…</c> and a share's as <c>\\?\UNC\server\share\…</c>. A path already in that form, or naming a
    /// device, stands as it is.
    /// </summary>
    public static string ToExtended(string path, Func<string, string> fullPath)
    {
        if (path.StartsWith(Extended, StringComparison.Ordinal) || path.StartsWith(Device, StringComparison.Ordinal))
            return path;
        var full = fullPath(path).Replace('/', '\\');
        if (full.StartsWith(Extended, StringComparison.Ordinal) || full.StartsWith(Device, StringComparison.Ordinal))
            return full;
        return full.StartsWith(@"\\", StringComparison.Ordinal) ? ExtendedShare + full[2..] : Extended + full;
    }

    /// <summary>The extended form of a path on this system, made full as the system makes it.</summary>
    public static string ToExtended(string path) => ToExtended(path, Path.GetFullPath);
}
