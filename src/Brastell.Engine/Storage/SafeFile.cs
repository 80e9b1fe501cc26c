using System.Text;

namespace Brastell.Engine;

/// <summary>Writes files so that a crash at any moment leaves the old content or the new, never a mixture.</summary>
public static class SafeFile
{
    /// <summary>Writes beside the target, flushes to the disk and renames over it. If this throws, the old file stands.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".new";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <inheritdoc cref="Write(string, ReadOnlySpan{byte})"/>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a new file as <see cref="Write(string, string)"/> does, but never over one that exists: then it returns false.</summary>
    public static bool TryCreate(string path, string text)
    {
        if (Path.Exists(path))
            return false;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".new";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: false);
        return true;
    }

    /// <summary>Moves a damaged file to a name that nothing will overwrite, and returns that path.</summary>
    public static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged{number}").First(name => !Path.Exists(name));
        File.Move(path, aside);
        return aside;
    }

    /// <summary>Whether a name from outside can stand as a file name without leading anywhere else.</summary>
    public static bool IsPlainName(string name) =>
        name.Length is > 0 and <= 100 && !name.Contains("..") && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '_' or '-');

    /// <summary>Whether an exception is the disk's doing rather than ours: <c>catch (Exception e) when (SafeFile.IsDiskFailure(e))</c>.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
