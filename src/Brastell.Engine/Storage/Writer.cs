namespace Brastell.Engine;

/// <summary>
/// Files to go to the disk as one, as a frame hands them on: their bytes as they stand now, and what is to be worked out from the
/// disk as the writer finds it (<paramref name="FromDisk"/>), which is called beside the game's thread, and must touch nothing of the
/// live game.
/// </summary>
public sealed record WriteSet(IReadOnlyList<FileChange> Files, Func<IReadOnlyList<FileChange>>? FromDisk = null);

/// <summary>
/// A file to go to the disk on its own, as a frame hands it on: its content, or an edit that the writer works out from the file as it
/// finds it (<paramref name="ReadsDisk"/>), beside the game's thread, which must touch nothing of the live game.
/// </summary>
/// <param name="Edit">The content to write, from the content found (null for none, or when the disk is not read).</param>
internal sealed record LoneFile(Func<byte[]?, byte[]> Edit, bool ReadsDisk)
{
    public static LoneFile Of(byte[] content) => new(_ => content, ReadsDisk: false);

    /// <summary>This, handed after <paramref name="earlier"/>: its content, or its edit of what the earlier one writes.</summary>
    public LoneFile After(LoneFile earlier) => ReadsDisk ? new(found => Edit(earlier.Edit(found)), earlier.ReadsDisk) : this;

    /// <inheritdoc cref="After(LoneFile)"/>
    public LoneFile After(byte[]? content) => ReadsDisk ? new(_ => Edit(content), ReadsDisk: false) : this;
}

/// <summary>
/// The writer beside the game's thread: what a frame hands on is made durable here, and the frame goes on. Whatever else touches the
/// disk waits until what was handed before it has been written, so that nothing is read or written out of its order. A set handed
/// while another is being written goes with the next write, merged with whatever else waits: the newest content of a file wins. Each
/// set's end (kept, or the disk's refusal) is told back on the game's thread, in the order that the sets were handed. Files handed
/// on their own are written after the rest of their write, once its end is known, so that a save is told kept without waiting for
/// them, and each alone: a refusal of one is logged and told to no one, for nothing handed with it depends on it.
/// </summary>
internal sealed class Writer : IDisposable
{
    /// <summary>Held while anything touches the disk: by the writer for each write, and by the game's thread for what it does itself.</summary>
    private readonly Lock gate = new();

    /// <summary>Guards what waits and what is being written.</summary>
    private readonly Lock queue = new();

    private readonly Action<Order> write;
    private readonly Action<IReadOnlyDictionary<string, LoneFile>> writeAlone;
    private readonly List<(Order Order, Exception? Failure)> settled = [];
    private readonly AutoResetEvent handed = new(false);
    private readonly ManualResetEventSlim idle = new(true);

    private Order? waiting;
    private bool isStopped;
    private Thread? thread;

    /// <param name="write">Makes one set durable, on the writer's thread with the disk to itself; it throws as the disk refuses.</param>
    /// <param name="writeAlone">Writes the files handed on their own, on the writer's thread with the disk to itself; it never throws.</param>
    public Writer(Action<Order> write, Action<IReadOnlyDictionary<string, LoneFile>> writeAlone)
    {
        this.write = write;
        this.writeAlone = writeAlone;
    }

    /// <summary>Whether the calling thread is the writer's own, which never waits for itself.</summary>
    public bool IsWriterThread => Thread.CurrentThread == thread;

    /// <summary>Hands <paramref name="order"/> on to be written; it goes with whatever waits, and returns at once.</summary>
    public void Hand(Order order)
    {
        lock (queue)
        {
            waiting = waiting is null ? order : waiting.Then(order);
            idle.Reset();
            isStopped = false;
            thread ??= StartThread();
        }
        handed.Set();
    }

    /// <summary>
    /// Waits until everything handed on has been written, for at most <paramref name="patience"/>: returns false if the disk has not
    /// answered by then. The writer's own thread never waits.
    /// </summary>
    public bool WaitUntilIdle(TimeSpan? patience = null) => IsWriterThread || idle.Wait(patience ?? Timeout.InfiniteTimeSpan);

    /// <summary>Does <paramref name="touch"/> with the disk to itself, once everything handed on before it has been written.</summary>
    public T Now<T>(Func<T> touch)
    {
        WaitUntilIdle();
        lock (gate)
            return touch();
    }

    /// <summary>The sets whose writes have ended since the last call, in the order that they were handed, with the refusal of each.</summary>
    public List<(Order Order, Exception? Failure)>? TakeSettled()
    {
        lock (queue)
        {
            // Most frames have nothing to hear of, and make no garbage for it.
            if (settled.Count == 0)
                return null;
            var ended = new List<(Order, Exception?)>(settled);
            settled.Clear();
            return ended;
        }
    }

    /// <summary>
    /// Drops what waits to be written, as the end of the process would, and waits for at most <paramref name="patience"/> for the write
    /// under way to end, so that nothing more is written once this returns true.
    /// </summary>
    public bool Abandon(TimeSpan patience)
    {
        lock (queue)
        {
            waiting = null;
            isStopped = true;
        }
        handed.Set();
        return WaitUntilIdle(patience);
    }

    /// <summary>Lets the thread end once it is idle. One that hangs on the disk is left to the end of the process, and holds nothing else.</summary>
    public void Dispose()
    {
        lock (queue)
            isStopped = true;
        handed.Set();
    }

    private Thread StartThread()
    {
        // It must not keep a process alive that the game has left, nor hold up its end: quitting waits for it, within bounds.
        var started = new Thread(Run) { IsBackground = true, Name = "Disk writer" };
        started.Start();
        return started;
    }

    private void Run()
    {
        while (true)
        {
            Order? next;
            lock (queue)
            {
                next = waiting;
                waiting = null;
                if (next is null)
                {
                    idle.Set();
                    if (isStopped)
                    {
                        thread = null;
                        return;
                    }
                }
            }
            if (next is null)
            {
                handed.WaitOne();
                continue;
            }
            Exception? failure = null;
            try
            {
                lock (gate)
                    write(next);
            }
            catch (Exception refused)
            {
                // Told on the game's thread, as a refusal of the disk or as a fault of ours.
                failure = refused;
            }
            lock (queue)
                settled.Add((next, failure));
            if (next.Alone.Count > 0)
            {
                lock (gate)
                    writeAlone(next.Alone);
            }
        }
    }

    /// <summary>
    /// What a write holds: files by their full path in the order first handed, the newest content of each, and what to tell. A file is
    /// either of those written as one or of those written on their own, as it was last handed.
    /// </summary>
    internal sealed class Order
    {
        public Dictionary<string, byte[]?> Files { get; } = new(Disk.PathComparer);

        /// <summary>Files written on their own, by full path, once the rest is written.</summary>
        public Dictionary<string, LoneFile> Alone { get; } = new(Disk.PathComparer);

        /// <summary>What is worked out from the disk as the write is made, the newest handed.</summary>
        public Func<IReadOnlyList<FileChange>>? FromDisk { get; set; }

        /// <summary>Whether what waits in the journal is put in place once the files are written, as a scene change asks.</summary>
        public bool Settles { get; set; }

        /// <summary>The preferences' text, if they go with this write, and their file.</summary>
        public (string Path, byte[] Text)? Preferences { get; set; }

        /// <summary>Told on the game's thread once the write has ended, with the disk's refusal if it refused: one for each set merged in.</summary>
        public List<Action<Exception?>> Settled { get; } = [];

        /// <summary>Told on the writer's thread, before anything is written after it, if the write was refused.</summary>
        public List<Action> Refused { get; } = [];

        /// <summary>Whether the write is of the preferences alone, which need no journal.</summary>
        public bool IsPreferencesAlone => Files.Count == 0 && FromDisk is null;

        /// <summary>
        /// This and a later one as one write: the later content of a file wins, and it goes as the later one hands it, with the files
        /// written as one or on its own, worked out over what this one held of it if the later one edits it.
        /// </summary>
        public Order Then(Order later)
        {
            foreach (var (path, content) in later.Files)
            {
                Files[path] = content;
                Alone.Remove(path);
            }
            foreach (var (path, file) in later.Alone)
            {
                Alone[path] = Files.Remove(path, out var together) ? file.After(together)
                    : Alone.TryGetValue(path, out var earlier) ? file.After(earlier)
                    : file;
            }
            FromDisk = later.FromDisk ?? FromDisk;
            Settles |= later.Settles;
            Preferences = later.Preferences ?? Preferences;
            Settled.AddRange(later.Settled);
            Refused.AddRange(later.Refused);
            return this;
        }

        public List<FileChange> Changes()
        {
            var changes = Files.Select(file => new FileChange(file.Key, file.Value)).ToList();
            if (FromDisk?.Invoke() is { } found)
                changes.AddRange(found.Where(change => !Files.ContainsKey(Path.GetFullPath(change.Path))));
            return changes;
        }
    }
}
