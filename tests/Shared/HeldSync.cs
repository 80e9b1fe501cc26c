namespace Brastell.Engine;

/// <summary>
/// A disk whose first sync that <paramref name="holds"/> picks (any sync, if none) waits until it is released, as a slow or hung disk
/// would, and which notes what each move put in place. It refuses every write of the file named <paramref name="refused"/>, if one
/// is, as a full disk would.
/// </summary>
public sealed class HeldSync(Func<string, bool>? holds = null, string? refused = null) : IFileFaults, IDisposable
{
    private readonly ManualResetEventSlim held = new();
    private readonly ManualResetEventSlim released = new();
    private bool isHolding;

    /// <summary>Each file that a move put in place, by full path, with what it held then, in their order.</summary>
    public List<(string Path, byte[] Content)> Moved { get; } = [];

    /// <summary>A disk whose first sync of <paramref name="file"/>'s draft waits.</summary>
    public static HeldSync OfDraft(string file) => new(path => path == Path.GetFullPath(file + SafeFile.DraftSuffix));

    /// <summary>What the moves put in place at <paramref name="file"/>, in their order.</summary>
    public IEnumerable<byte[]> MovedTo(string file) => Moved.Where(move => move.Path == Path.GetFullPath(file)).Select(move => move.Content);

    public bool WaitUntilHeld() => held.Wait(TimeSpan.FromSeconds(10));

    public void Release() => released.Set();

    public void Before(FileCall call)
    {
        if (call.Operation.ChangesFile() && Path.GetFileName(call.Path) == refused)
            throw new IOException($"There is no room on the disk for {refused}.");
        if (call.Operation != FileOperation.Sync || isHolding || holds?.Invoke(call.Path) == false)
            return;
        isHolding = true;
        held.Set();
        // Bounded, so that a test whose assertion fails before it lets go fails rather than waits for ever: the writer that the
        // fault's removal waits for is the one held here.
        released.Wait(TimeSpan.FromSeconds(20));
    }

    public void After(FileCall call)
    {
        if (call.Operation == FileOperation.Move)
            Moved.Add((call.Path, File.ReadAllBytes(call.Path)));
    }

    public void Dispose()
    {
        released.Set();
        held.Dispose();
        released.Dispose();
    }
}
