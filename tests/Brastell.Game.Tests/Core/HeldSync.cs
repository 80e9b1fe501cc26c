namespace Brastell.Game.Tests;

/// <summary>
/// A disk whose first sync in the data folder waits until it is released, and which notes each journal renamed in and each save that
/// it puts in place. It refuses every write of the file named <paramref name="refused"/>, if one is, as a full disk would.
/// </summary>
internal sealed class HeldSync(string? refused = null) : IFileFaults, IDisposable
{
    private readonly ManualResetEventSlim held = new();
    private readonly ManualResetEventSlim released = new();
    private bool isHolding;

    public List<byte[]> Saves { get; } = [];

    public List<byte[]> Journals { get; } = [];

    public bool WaitUntilHeld() => held.Wait(TimeSpan.FromSeconds(10));

    public void Release() => released.Set();

    public void Before(FileCall call)
    {
        if (call.Operation.ChangesFile() && Path.GetFileName(call.Path) == refused)
            throw new IOException($"There is no room on the disk for {refused}.");
        if (call.Operation != FileOperation.Sync || isHolding)
            return;
        isHolding = true;
        held.Set();
        // Bounded, so that a test whose assertion fails before it lets go fails rather than waits for ever: the writer that
        // the fault's removal waits for is the one held here.
        released.Wait(TimeSpan.FromSeconds(20));
    }

    public void After(FileCall call)
    {
        if (call.Operation != FileOperation.Move)
            return;
        if (call.Path == Path.GetFullPath(SaveFile.Path))
            Saves.Add(File.ReadAllBytes(call.Path));
        else if (Path.GetFileName(call.Path).StartsWith("pending.journal", StringComparison.Ordinal))
            Journals.Add(File.ReadAllBytes(call.Path));
    }

    public void Dispose()
    {
        released.Set();
        held.Dispose();
        released.Dispose();
    }
}
