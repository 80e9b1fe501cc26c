using System.Text;

namespace Brastell.Desktop;

/// <summary>
/// The kinds of refusal that a player is told of in the game's own words, read from what the disk threw: the system's words are
/// in the system's language, and seldom say what to do.
/// </summary>
internal static class Refusals
{
    /// <summary>The longest name that the common file systems take: in letters on Windows, in bytes of UTF-8 elsewhere.</summary>
    private const int LongestName = 255;

    /// <summary>The problem <paramref name="term"/> at <paramref name="folder"/>, with the reason in the game's words where it knows it.</summary>
    public static StartupProblem Problem(string term, string folder, Exception cause) => new(term, folder, cause, Reason(cause, folder));

    /// <summary>The term for the kind of refusal that the system reported at <paramref name="folder"/>, if the game knows it.</summary>
    public static string? Reason(Exception cause, string folder) => cause switch
    {
        DataFolderGoneException => "StartupReasonGone",
        // Windows says that a name longer than its file systems take is not found, or is no name at all.
        PathTooLongException => "StartupReasonTooLong",
        IOException or UnauthorizedAccessException when HasTooLongAName(folder) => "StartupReasonTooLong",
        UnauthorizedAccessException => "StartupReasonRefused",
        IOException failure when SystemErrors.Means(failure, SystemError.NoSpace) || SystemErrors.Means(failure, SystemError.QuotaExceeded) => "StartupReasonFull",
        // Windows says that a part of the path was not found when a file stands where one of its folders should be.
        IOException failure when SystemErrors.Means(failure, SystemError.NameExists) || SystemErrors.Means(failure, SystemError.NotAFolder)
            || FileInTheWay(folder) => "StartupReasonInTheWay",
        FileNotFoundException or DirectoryNotFoundException or DriveNotFoundException => "StartupReasonNotFound",
        IOException failure when SafeFile.IsLockedElsewhere(failure) => "StartupReasonInUse",
        _ => null,
    };

    private static bool HasTooLongAName(string folder) => folder.Split('/', '\\').Any(name =>
        (OperatingSystem.IsWindows() ? name.Length : Encoding.UTF8.GetByteCount(name)) > LongestName);

    /// <summary>Whether a file stands at the folder's path, or at the path of a folder above it.</summary>
    private static bool FileInTheWay(string folder)
    {
        try
        {
            for (var path = Path.GetFullPath(folder); path is not null; path = Path.GetDirectoryName(path))
            {
                if (File.Exists(path))
                    return true;
            }
        }
        catch (Exception unreadable) when (unreadable is ArgumentException or IOException or UnauthorizedAccessException)
        {
            // A path that cannot even be read as one has no file in it that the player could move.
        }
        return false;
    }
}
