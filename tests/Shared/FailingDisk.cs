namespace Brastell.Engine;

/// <summary>A disk that refuses what <paramref name="fails"/> picks, as a full or locked one would. It counts what it refused.</summary>
/// <param name="refusal">The exception for a refused operation, of the file's name; an <see cref="IOException"/> of a full disk if none.</param>
public sealed class FailingDisk(Func<FileOperation, string, bool> fails, Func<string, Exception>? refusal = null) : IFileFaults
{
    public int Refused { get; private set; }

    /// <summary>Refuses every write of the files whose names begin with one of <paramref name="names"/>, their spares included.</summary>
    public static FailingDisk Writing(params string[] names) =>
        new((operation, path) => operation.ChangesFile() && names.Any(name => Path.GetFileName(path).StartsWith(name, StringComparison.Ordinal)));

    /// <summary>Refuses to write and to rename over the files of exactly these names, as a file held by another program.</summary>
    public static FailingDisk Named(params string[] names) =>
        new((operation, path) => operation is FileOperation.Write or FileOperation.Move && names.Contains(Path.GetFileName(path)));

    /// <summary>
    /// Refuses every write, as a full disk does, or of one file alone; reads still work, and so does the log. The lock file is opened,
    /// never written: a full disk lets a game take its folder.
    /// </summary>
    public static FailingDisk Full(string? file = null) =>
        new((operation, path) => operation.IsWrite() && operation is not (FileOperation.Log or FileOperation.Lock) && IsOf(path, file));

    /// <summary>Refuses every new file, as a folder made read-only after the game had written in it does: its old files still open.</summary>
    public static FailingDisk ReadOnly() =>
        new((operation, _) => operation == FileOperation.Write, _ => new UnauthorizedAccessException("Access to the path is denied."));

    /// <summary>Will not give the file: every read of it fails.</summary>
    public static FailingDisk Unreadable(string file) =>
        new((operation, path) => operation.IsRead() && IsOf(path, file), _ => new IOException("Input/output error"));

    public void Before(FileCall call)
    {
        if (!fails(call.Operation, call.Path))
            return;
        Refused++;
        var name = Path.GetFileName(call.Path);
        throw refusal?.Invoke(name) ?? new IOException($"There is no room on the disk for {name}.");
    }

    private static bool IsOf(string path, string? file) => file is null || path == Path.GetFullPath(file);
}
