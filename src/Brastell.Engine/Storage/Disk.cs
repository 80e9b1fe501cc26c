namespace Brastell.Engine;

/// <summary>
/// Every touch of the file system, and nothing else touches it (the analyser sees to that). Each operation is told to the faults
/// first, then checked against the folder held, then made; once the system says that it succeeded, the faults hear of it again.
/// Looking whether a file is there is no operation: it is neither told nor checked.
/// </summary>
internal sealed class Disk(LogFile log)
{
    /// <summary>Where what the disk did of its own accord is noted.</summary>
    public LogFile Log => log;

    /// <summary>The disk's failures, when they are being tried.</summary>
    public IFileFaults? Faults { get; set; }

    /// <summary>The system calls beneath the writes, which only a test of the system's own failures replaces.</summary>
    public IDiskCalls Calls { get; set; } = NativeDisk.Calls;

    /// <summary>The folder that the game holds: nothing inside it is touched once it is gone from its path.</summary>
    public FolderHold? Held { get; set; }

    /// <summary>Compares full paths as the disk does.</summary>
    public static StringComparer PathComparer => OperatingSystem.IsWindows() ? StringComparer.OrdinalIgnoreCase : StringComparer.Ordinal;

    /// <summary>Tells the faults of an operation and checks it against the folder held, for one that the journal answers instead of the disk.</summary>
    public void Ask(FileOperation operation, string path) => Before(new(operation, Path.GetFullPath(path)));

    public static bool FileExists(string path) => File.Exists(path);

    /// <summary>Whether anything, a file or a folder, has the name.</summary>
    public static bool PathExists(string path) => Path.Exists(path);

    public long Length(string path) => Made(FileOperation.Read, path, full => new FileInfo(full).Length);

    /// <summary>When the file's content last changed, as the file system keeps it; a copy made by hand changes it, a disk that breaks a file does not.</summary>
    public DateTime LastWriteTimeUtc(string path) => Made(FileOperation.Read, path, File.GetLastWriteTimeUtc);

    public byte[] ReadAllBytes(string path) => Made(FileOperation.Read, path, File.ReadAllBytes);

    public string ReadAllText(string path) => Made(FileOperation.Read, path, full => File.ReadAllText(full));

    /// <summary>
    /// Writes <paramref name="draft"/>, the draft of <paramref name="path"/>, and makes it durable: the sync and the close are the system's
    /// own, read for their answer, since the disk may take the data and fail it only then, as a failing disk, a share or a quota does.
    /// If this throws, the draft has been removed, if the disk let it be.
    /// </summary>
    public void WriteDurably(string path, string draft, ReadOnlySpan<byte> content)
    {
        var full = Path.GetFullPath(draft);
        try
        {
            var file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write);
            try
            {
                // A disk that fills, fills while the draft is being written.
                var write = new FileCall(FileOperation.Write, Path.GetFullPath(path));
                Before(write);
                RandomAccess.Write(file, content, 0);
                After(write);
                var sync = new FileCall(FileOperation.Sync, full);
                Before(sync);
                Check(Synced(Answered(sync, Calls.Sync(file))), draft, "pushed to the disk");
                After(sync);
                Before(new(FileOperation.Close, full));
            }
            catch
            {
                file.Dispose();
                throw;
            }
            var close = new FileCall(FileOperation.Close, full);
            Check(Answered(close, Calls.Close(file)), draft, "closed");
            After(close);
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            Discard(draft);
            throw;
        }
    }

    /// <summary>
    /// Renames a file and makes the rename durable: the folder is synced, or on Windows the move writes through. Without
    /// <paramref name="syncFolder"/> the caller syncs the folder itself, once for several renames.
    /// </summary>
    public void Move(string from, string to, bool overwrite, bool syncFolder = true)
    {
        var call = new FileCall(FileOperation.Move, Path.GetFullPath(to), Path.GetFullPath(from));
        Before(call);
        if (Calls.MovesThrough)
        {
            var error = Calls.Move(call.Source!, call.Path, overwrite);
            if (error != 0)
                throw NativeDisk.Failure(DiskSystem.Windows, error, $"{from} could not be moved to {to}");
        }
        else
        {
            File.Move(from, to, overwrite);
        }
        After(call);
        // A move that wrote through stands for the folder's sync: there is nothing more to do, but it is told all the same.
        if (syncFolder)
            SyncFolder(Path.GetDirectoryName(call.Path)!);
    }

    /// <summary>
    /// Removes a file and makes its removal durable; one that is not there is no failure. Without <paramref name="syncFolder"/> the
    /// caller syncs the folder itself.
    /// </summary>
    public void Remove(string path, bool syncFolder = true)
    {
        var call = new FileCall(FileOperation.Delete, Path.GetFullPath(path));
        // A file missing because its folder has gone is not removed: it comes back with the folder.
        Held?.Check(call.Operation, call.Path);
        if (!File.Exists(path))
            return;
        Before(call);
        File.Delete(path);
        After(call);
        if (syncFolder)
            SyncFolder(Path.GetDirectoryName(call.Path)!);
    }

    /// <summary>A draft that cannot even be removed waits for the next write of its file, which begins by emptying it.</summary>
    public void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            log.Warning($"A draft could not be removed: {failure.Message}");
        }
    }

    /// <summary>
    /// Makes a folder and those above it, if need be, in one walk that tells each new one, and returns its full path. A new folder is
    /// a name in the one above it, as lost to a power cut as a file's until that one is synced: each is synced, the deepest first.
    /// </summary>
    public string CreateFolder(string path)
    {
        var full = Path.GetFullPath(path);
        Held?.Check(FileOperation.CreateFolder, full);
        var missing = new List<string>();
        for (var folder = full; folder is not null && !Directory.Exists(folder); folder = Path.GetDirectoryName(folder))
            missing.Add(folder);
        for (var i = missing.Count - 1; i >= 0; i--)
        {
            var call = new FileCall(FileOperation.CreateFolder, missing[i]);
            Before(call);
            Directory.CreateDirectory(missing[i]);
            After(call);
        }
        foreach (var made in missing)
            SyncFolder(Path.GetDirectoryName(made)!);
        return full;
    }

    /// <summary>Pushes the names in a folder to the disk, so that the renames and removals that a save relies on outlast a power cut.</summary>
    public void SyncFolder(string folder)
    {
        var call = new FileCall(FileOperation.SyncFolder, Path.GetFullPath(folder));
        Before(call);
        Check(Synced(Answered(call, Calls.SyncFolder(call.Path))), call.Path, "pushed to the disk");
        After(call);
    }

    /// <summary>Whether an exception is the disk's doing rather than ours: what every layer of the storage catches.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Reads a file as another program does while the game has it open, past the faults: Windows refuses a reader that does not share
    /// the writing and the removal.
    /// </summary>
    public static byte[] ReadShared(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var bytes = new MemoryStream();
        file.CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>The files ending in <paramref name="suffix"/> in the folder and in the folders directly in it.</summary>
    public static string[] FilesEndingIn(string folder, string suffix)
    {
        var folders = Directory.Exists(folder) ? [folder, .. Directory.EnumerateDirectories(folder)] : Array.Empty<string>();
        return [.. folders.SelectMany(inside => Directory.EnumerateFiles(inside, "*" + suffix))];
    }

    /// <summary>Opens a file to be written line by line, emptied first; every write to it is an operation of its own.</summary>
    public Stream OpenLog(string path)
    {
        var full = Path.GetFullPath(path);
        var stream = Made(FileOperation.Log, full, opened => new FileStream(opened, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0));
        return new LogStream(this, stream, full);
    }

    /// <summary>A write to the log, through the faults.</summary>
    public void WriteLog(Stream log, string path, ReadOnlySpan<byte> line)
    {
        var call = new FileCall(FileOperation.Log, path);
        Before(call);
        log.Write(line);
        After(call);
    }

    /// <summary>
    /// Opens the lock file, made if need be, and keeps every other opening off it, after <paramref name="lockFolder"/> has locked the
    /// folder itself. Nothing is written in it.
    /// </summary>
    public Stream Lock(string path, Action lockFolder) =>
        Made(FileOperation.Lock, path, full =>
        {
            lockFolder();
            return new FileStream(full, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
        });

    private T Made<T>(FileOperation operation, string path, Func<string, T> system)
    {
        var call = new FileCall(operation, Path.GetFullPath(path));
        Before(call);
        var result = system(call.Path);
        After(call);
        return result;
    }

    private void Before(FileCall call)
    {
        Faults?.Before(call);
        Held?.Check(call.Operation, call.Path);
    }

    private void After(FileCall call) => Faults?.After(call);

    private int Answered(FileCall call, int answer) => Faults?.Answered(call, answer) ?? answer;

    /// <summary>A file system that cannot sync at all leaves nothing to wait for: that is no failed write.</summary>
    private static int Synced(int error) => NativeDisk.CannotSync(NativeDisk.Current, error) ? 0 : error;

    private static void Check(int error, string path, string what)
    {
        if (error != 0)
            throw NativeDisk.Failure(NativeDisk.Current, error, $"{path} could not be {what}");
    }
}
