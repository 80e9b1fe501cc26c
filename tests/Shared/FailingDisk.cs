namespace Brastell.Engine;

/// <summary>A disk that refuses what <paramref name="fails"/> picks, as a full or locked one would. It counts what it refused.</summary>
public sealed class FailingDisk(Func<FileOperation, string, bool> fails) : IFileFaults
{
    public int Refused { get; private set; }

    /// <summary>Refuses every write of the files whose names begin with one of <paramref name="names"/>, their spares included.</summary>
    public static FailingDisk Writing(params string[] names) =>
        new((operation, path) => operation is FileOperation.Write or FileOperation.Move or FileOperation.Delete
            && names.Any(name => Path.GetFileName(path).StartsWith(name, StringComparison.Ordinal)));

    /// <summary>Refuses every write, as a full disk does; reads still work.</summary>
    public static FailingDisk Full() => new((operation, _) => operation is not FileOperation.Read and not FileOperation.Log);

    public void Before(FileOperation operation, string path)
    {
        if (!fails(operation, path))
            return;
        Refused++;
        throw new IOException($"There is no room on the disk for {Path.GetFileName(path)}.");
    }
}
