namespace Brastell.Playtest;

/// <summary>
/// What a data folder holds after a power cut: its files by their names within it, and its folders. A file's time of change survives
/// with its content, as the file system noted it when that content was written (<paramref name="Times"/>, by name, where known).
/// </summary>
public sealed record Survivors(IReadOnlyDictionary<string, byte[]> Files, IReadOnlyList<string> Folders, IReadOnlyDictionary<string, DateTime>? Times = null)
{
    /// <summary>
    /// Empties <paramref name="folder"/> and puts back only what survived, as the next start will find it. The power took every process
    /// with it, so none may hold the folder still: a game that did would keep its files open, and Windows removes no file held so.
    /// </summary>
    /// <exception cref="DataFolderInUseException">A game still holds the folder.</exception>
    public void LandIn(string folder)
    {
        SafeFile.Hold(folder).Dispose();
        foreach (var inside in Directory.EnumerateDirectories(folder))
            Directory.Delete(inside, recursive: true);
        foreach (var file in Directory.EnumerateFiles(folder))
            File.Delete(file);
        foreach (var inside in Folders)
            Directory.CreateDirectory(Path.Join(folder, inside));
        foreach (var (name, content) in Files)
        {
            File.WriteAllBytes(Path.Join(folder, name), content);
            // A file whose time was never learnt keeps the one that its writing here gives it, as a new file would.
            if (Times is not null && Times.TryGetValue(name, out var time))
                File.SetLastWriteTimeUtc(Path.Join(folder, name), time);
        }
    }
}

/// <summary>
/// A disk that keeps through a power cut only what the game made durable, in the manner of SQLite's crash tests: a file's content
/// once it was synced, and a new name, a rename or a removal once the folder that holds it was synced. Until then the old name stands
/// on the platter, or none, and a file whose content was never synced comes back empty. Each operation is applied once the system has
/// made it and said that it succeeded, in the order that it made them: a sync or a close that failed keeps nothing, for the system said
/// that the data did not make it, and a folder synced before a rename in it does not keep the rename. The failure is read from the
/// answer itself, not from what the game does next: a draft whose sync or close failed stays lost, even if the game goes on to close
/// it, rename it and sync its folder. A folder's sync that failed may have pushed its names or not, as the system does not say:
/// <see cref="FailedFolderSyncLands"/> picks which, so that a trial can take each way.
/// </summary>
public sealed class DurableDisk : IFileFaults
{
    private readonly string root;
    private readonly IFileFaults? faults;
    private readonly Dictionary<string, Content> live;
    private readonly Dictionary<string, Content> kept;
    private readonly HashSet<string> liveFolders;
    private readonly HashSet<string> keptFolders;

    /// <summary>The call under way, if its answer was a failure: the system did not make it, whatever the game makes of the answer.</summary>
    private FileCall? failed;

    /// <param name="root">The data folder, as the game names it; what lies outside is not modelled.</param>
    /// <param name="faults">The faults to pass each operation to first: what they fail never happened.</param>
    public DurableDisk(string root, IFileFaults? faults = null)
    {
        this.root = Path.GetFullPath(root);
        this.faults = faults;
        // The lock file is held by the game, and its content means nothing; the log is open in the game, which lets others read it.
        live = Directory.EnumerateFiles(this.root, "*", SearchOption.AllDirectories)
            .ToDictionary(path => path, path => new Content { Kept = Path.GetFileName(path) == SafeFile.HoldFileName ? [] : SafeFile.ReadShared(path), Written = File.GetLastWriteTimeUtc(path) });
        kept = new(live);
        liveFolders = [.. Directory.EnumerateDirectories(this.root, "*", SearchOption.AllDirectories)];
        keptFolders = [.. liveFolders];
    }

    /// <summary>
    /// Asked before each write; true cuts the power there, before the write reaches the disk. The log's writes do not ask: they come by
    /// the wall clock, and a cut timed by them would fall at another moment in each run.
    /// </summary>
    public Func<bool>? CutWhen { get; set; }

    public bool IsCut { get; private set; }

    /// <summary>Counts the changes to what would survive, so that two moments with the same count leave the same disk.</summary>
    public int Version { get; private set; }

    /// <summary>Moves of a file that the model does not hold: each one makes its figures doubtful.</summary>
    public int Unmodelled { get; private set; }

    /// <summary>Whether a folder's sync whose answer was a failure pushed the folder's names all the same; by default it pushed nothing.</summary>
    public bool FailedFolderSyncLands { get; init; }

    /// <summary>Raised as the power is cut.</summary>
    public event Action? WasCut;

    /// <summary>Cuts the power: from now on nothing more reaches the platter.</summary>
    public void Cut()
    {
        if (IsCut)
            return;
        IsCut = true;
        WasCut?.Invoke();
    }

    /// <summary>What a start would find after a power cut now. A name kept in a folder that was itself lost is lost with it.</summary>
    public Survivors Survivors()
    {
        var surviving = kept.Where(file => Survives(Path.GetDirectoryName(file.Key)!)).ToList();
        return new(
            surviving.ToDictionary(file => Path.GetRelativePath(root, file.Key), file => file.Value.Kept ?? []),
            [.. keptFolders.Where(Survives).Select(folder => Path.GetRelativePath(root, folder)).Order(StringComparer.Ordinal)],
            surviving.Where(file => file.Value.Written is not null).ToDictionary(file => Path.GetRelativePath(root, file.Key), file => file.Value.Written!.Value));
    }

    public void Before(FileCall call)
    {
        failed = null;
        if (!IsCut && IsWithin(call.Path) && call.Operation.IsWrite() && call.Operation != FileOperation.Log && CutWhen?.Invoke() == true)
            Cut();
        faults?.Before(call);
    }

    public int Answered(FileCall call, int answer)
    {
        var given = faults?.Answered(call, answer) ?? answer;
        if (given != 0 && !IsCut && IsWithin(call.Path))
        {
            failed = call;
            if (live.TryGetValue(call.Path, out var draft))
                draft.Lost = true;
            if (call.Operation == FileOperation.SyncFolder && FailedFolderSyncLands)
                SyncFolder(call.Path);
        }
        return given;
    }

    public void After(FileCall call)
    {
        faults?.After(call);
        if (call == failed)
            failed = null;
        else if (!IsCut && IsWithin(call.Path))
            Model(call);
    }

    private void Model(FileCall call)
    {
        var path = call.Path;
        switch (call.Operation)
        {
            case FileOperation.Write:
                live[path + SafeFile.DraftSuffix] = new();
                break;
            case FileOperation.Log or FileOperation.Lock when !live.ContainsKey(path):
                live[path] = new() { Kept = [] };
                break;
            // Only a draft that was synced and closed is kept: either failing, the system said that its data did not make it.
            case FileOperation.Close when live.TryGetValue(path, out var synced) && !synced.Lost:
                synced.Kept = SafeFile.ReadShared(path);
                synced.Written = File.GetLastWriteTimeUtc(path);
                Version++;
                break;
            case FileOperation.Move:
                if (call.Source is { } from && live.Remove(from, out var moved))
                    live[path] = moved;
                else
                    Unmodelled++;
                break;
            case FileOperation.Delete:
                live.Remove(path);
                break;
            case FileOperation.CreateFolder when path != root:
                liveFolders.Add(path);
                break;
            case FileOperation.SyncFolder:
                SyncFolder(path);
                break;
        }
    }

    /// <summary>The names directly in <paramref name="folder"/> go to the platter as they stand: files and folders alike.</summary>
    private void SyncFolder(string folder)
    {
        foreach (var name in kept.Keys.Where(name => IsDirectlyIn(name, folder)).ToArray())
            kept.Remove(name);
        foreach (var (name, content) in live.Where(file => IsDirectlyIn(file.Key, folder)))
            kept[name] = content;
        keptFolders.RemoveWhere(name => IsDirectlyIn(name, folder));
        keptFolders.UnionWith(liveFolders.Where(name => IsDirectlyIn(name, folder)));
        Version++;
    }

    private bool Survives(string folder) => folder == root || (keptFolders.Contains(folder) && Survives(Path.GetDirectoryName(folder)!));

    private bool IsWithin(string path) => SafeFile.IsInside(Path.GetFullPath(path), root);

    private static bool IsDirectlyIn(string path, string folder) => Path.GetDirectoryName(path) == folder;

    /// <summary>A file's content as the platter holds it, whatever names it goes by.</summary>
    private sealed class Content
    {
        public byte[]? Kept { get; set; }

        /// <summary>The time of change that the file system gave the content kept, which a rename keeps.</summary>
        public DateTime? Written { get; set; }

        /// <summary>Whether the system failed its sync or its close: its data never reaches the platter.</summary>
        public bool Lost { get; set; }
    }
}
