using System.Text;

namespace Brastell.Engine;

/// <summary>What a file operation does to the disk, as <see cref="IFileFaults"/> is told of it.</summary>
public enum FileOperation
{
    Write,
    Read,
    Delete,
    Move,
    CreateFolder,
    Log,
    Hold,
}

/// <summary>Makes the disk fail on purpose, to try how the game takes a full disk, a locked file or a read-only folder.</summary>
public interface IFileFaults
{
    /// <summary>Called before each operation reaches the disk. Throwing an <see cref="IOException"/> makes it fail as the disk would.</summary>
    void Before(FileOperation operation, string path);
}

/// <summary>
/// The one way to the disk for every file the game writes, and for reading them back. It writes so that a crash at any moment leaves
/// the old content or the new, never a mixture, and nothing goes to the disk without passing <see cref="Faults"/>.
/// </summary>
public static class SafeFile
{
    /// <summary>Where a write goes before it is renamed over its target.</summary>
    public const string DraftSuffix = ".new";

    /// <summary>The file in a data folder whose lock says that a game is using the folder. Its content means nothing.</summary>
    public const string HoldFileName = "brastell.lock";

    private const int ErrorSharingViolation = 32;
    private const int ErrorLockViolation = 33;
    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;

    /// <summary>The disk's failures, when they are being tried. It outlives restarts, as a disk does.</summary>
    public static IFileFaults? Faults { get; set; }

    /// <summary>Makes the disk fail by <paramref name="faults"/> until the result is disposed.</summary>
    public static IDisposable FailWith(IFileFaults faults)
    {
        var before = Faults;
        Faults = faults;
        return new Restore(() => Faults = before);
    }

    /// <summary>Writes beside the target, flushes to the disk and renames over it. If this throws, the old file stands and no draft is left.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        WriteDraft(path, content);
        Move(path + DraftSuffix, path, overwrite: true);
    }

    /// <inheritdoc cref="Write(string, ReadOnlySpan{byte})"/>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a new file as <see cref="Write(string, string)"/> does, but never over one that exists: then it returns false.</summary>
    public static bool TryCreate(string path, string text)
    {
        if (Path.Exists(path))
            return false;
        CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        WriteDraft(path, Encoding.UTF8.GetBytes(text));
        Move(path + DraftSuffix, path, overwrite: false);
        return true;
    }

    public static bool Exists([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] string? path) => File.Exists(path);

    /// <summary>The file's size in bytes.</summary>
    public static long Length(string path)
    {
        Before(FileOperation.Read, path);
        return new FileInfo(path).Length;
    }

    public static byte[] ReadAllBytes(string path)
    {
        Before(FileOperation.Read, path);
        return File.ReadAllBytes(path);
    }

    public static string ReadAllText(string path)
    {
        Before(FileOperation.Read, path);
        return File.ReadAllText(path);
    }

    /// <summary>Removes a file; one that is not there is no failure.</summary>
    public static void Delete(string path)
    {
        if (!File.Exists(path))
            return;
        Before(FileOperation.Delete, path);
        File.Delete(path);
    }

    /// <summary>Moves a damaged file to a name that nothing will overwrite, and returns that path.</summary>
    public static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged{number}").First(name => !Path.Exists(name));
        Move(path, aside, overwrite: false);
        return aside;
    }

    /// <summary>Makes a folder and those above it, if need be, and returns its full path.</summary>
    public static string CreateFolder(string path)
    {
        var full = Path.GetFullPath(path);
        if (!Directory.Exists(full))
        {
            Before(FileOperation.CreateFolder, full);
            Directory.CreateDirectory(full);
        }
        return full;
    }

    /// <summary>Opens a file to be written line by line, emptied first; every write to it passes <see cref="Faults"/>.</summary>
    public static Stream OpenLog(string path)
    {
        Before(FileOperation.Log, path);
        return new CheckedStream(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0), path);
    }

    /// <summary>
    /// Keeps every other process off <paramref name="folder"/> until the result is disposed or this process ends, however it ends: the hold
    /// is the system's lock on an open file, which it lets go of with the process, so a killed game leaves nothing in the way.
    /// </summary>
    /// <exception cref="DataFolderInUseException">Another game holds the folder.</exception>
    /// <exception cref="IOException">The folder cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be written.</exception>
    public static IDisposable Hold(string folder)
    {
        var path = Path.Join(folder, HoldFileName);
        Before(FileOperation.Hold, path);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
        }
        catch (IOException failure) when (IsLockedElsewhere(failure))
        {
            throw new DataFolderInUseException(Path.GetFullPath(folder), failure);
        }
    }

    /// <summary>
    /// Writes and removes a draft in <paramref name="folder"/>, so that a folder that refuses new files, as a read-only or locked one
    /// does, is found at the start and not at the first save. A full disk is no reason to refuse a start: it may have room again soon.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">The folder refuses new files.</exception>
    public static void CheckWritable(string folder)
    {
        var probe = Path.Join(folder, HoldFileName);
        try
        {
            WriteDraft(probe, []);
            Discard(probe + DraftSuffix);
        }
        catch (IOException failure)
        {
            Log.Warning($"The data folder has no room for a new file: {failure.Message}");
        }
    }

    /// <summary>
    /// Removes the drafts that a game killed while writing left in <paramref name="folder"/> and the folders in it. Only the game that
    /// holds the folder may: another game's drafts are its writes under way. A draft that cannot be removed is logged and left.
    /// </summary>
    public static void ClearDrafts(string folder)
    {
        // The folders that the game makes lie one deep, and the data folder may be one that holds other things: look no further.
        var folders = Directory.Exists(folder) ? [folder, .. Directory.EnumerateDirectories(folder)] : Array.Empty<string>();
        foreach (var draft in folders.SelectMany(inside => Directory.EnumerateFiles(inside, "*" + DraftSuffix)).ToArray())
        {
            try
            {
                Delete(draft);
                Log.Info($"A draft that an earlier run left was removed: {draft}");
            }
            catch (Exception failure) when (IsDiskFailure(failure))
            {
                Log.Warning($"A draft that an earlier run left could not be removed: {failure.Message}");
            }
        }
    }

    /// <summary>Whether a name from outside can stand as a file name without leading anywhere else.</summary>
    public static bool IsPlainName(string name) =>
        name.Length is > 0 and <= 100 && !name.Contains("..") && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '_' or '-');

    /// <summary>Whether an exception is the disk's doing rather than ours: <c>catch (Exception e) when (SafeFile.IsDiskFailure(e))</c>.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>A share refused because another process holds the file's lock, as each system words it.</summary>
    private static bool IsLockedElsewhere(IOException failure) => OperatingSystem.IsWindows()
        ? (failure.HResult & 0xFFFF) is ErrorSharingViolation or ErrorLockViolation
        : failure.HResult == (OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock);

    private static void Before(FileOperation operation, string path) => Faults?.Before(operation, Path.GetFullPath(path));

    private static void WriteDraft(string path, ReadOnlySpan<byte> content)
    {
        var draft = path + DraftSuffix;
        try
        {
            using var stream = new FileStream(draft, FileMode.Create, FileAccess.Write);
            // A disk that fills, fills while the draft is being written.
            Before(FileOperation.Write, path);
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Discard(draft);
            throw;
        }
    }

    private static void Move(string from, string to, bool overwrite)
    {
        try
        {
            Before(FileOperation.Move, to);
            File.Move(from, to, overwrite);
        }
        catch (Exception failure) when (IsDiskFailure(failure) && from.EndsWith(DraftSuffix, StringComparison.Ordinal))
        {
            Discard(from);
            throw;
        }
    }

    /// <summary>A draft that cannot even be removed waits for the next write of its file, which begins by emptying it.</summary>
    private static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Warning($"A draft could not be removed: {failure.Message}");
        }
    }

    private sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    /// <summary>A log stream whose writes can fail on purpose, as the disk's would.</summary>
    private sealed class CheckedStream(FileStream inner, string path) : Stream
    {
        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => inner.Length;

        public override long Position
        {
            get => inner.Position;
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            Before(FileOperation.Log, path);
            inner.Write(buffer);
        }

        public override void Flush() => inner.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                inner.Dispose();
            base.Dispose(disposing);
        }
    }
}
