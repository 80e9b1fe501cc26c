namespace Brastell.Engine;

/// <summary>A disk that refuses to write the files named, as a full disk or a file held by another program would, until it is disposed.</summary>
public sealed class RefusedWrites : IFileFaults, IDisposable
{
    private readonly string[] names;
    private readonly IDisposable hold;

    public RefusedWrites(params string[] names)
    {
        this.names = names;
        hold = SafeFile.FailWith(this);
    }

    /// <summary>How many writes it has refused.</summary>
    public int Refused { get; private set; }

    public void Before(FileOperation operation, string path)
    {
        if (operation is not (FileOperation.Write or FileOperation.Move) || !names.Contains(Path.GetFileName(path)))
            return;
        Refused++;
        throw new IOException($"There is no space left on the disk for {Path.GetFileName(path)}.");
    }

    public void Dispose() => hold.Dispose();
}
