namespace Brastell.Engine;

/// <summary>
/// The writes of one folder, several files as one through its journal. A write of several files is kept once its journal has landed,
/// synced, renamed in and its folder synced: each journal is laid in the other of two places than the last, so that a disk that
/// breaks one after it landed leaves the one before. The files wait in it, and every read and write of them goes through here, until
/// <see cref="Settle"/> (at a scene change, a minimise, quit, or the next start) puts them in place, each synced before its rename,
/// and removes the journals. A file that waits in no journal goes to the disk as it is.
/// </summary>
internal sealed class PendingWrites
{
    /// <summary>How often a start asks for a file that the disk refuses, and how long it waits before the next try, growing each time.</summary>
    private const int StartReadAttempts = 3;
    private const int StartReadPauseMilliseconds = 100;

    private readonly Disk disk;
    private readonly Drafts drafts;

    /// <summary>The folder of the journal; null before a folder is opened, when only single files can be written.</summary>
    private readonly string? folder;

    /// <summary>The files of the journal, by full path, while not all of them are in place.</summary>
    private Dictionary<string, byte[]?> waiting = new(Disk.PathComparer);

    /// <summary>The number of the last journal laid, or read at the start: the next is laid with a greater one.</summary>
    private long number;

    /// <summary>Which of <see cref="Places"/> holds the last journal laid, or read at the start: the next goes in the other.</summary>
    private int last = 1;

    /// <summary>Writes with no folder opened: each file alone.</summary>
    public PendingWrites(Disk disk)
    {
        this.disk = disk;
        drafts = new(disk);
    }

    private PendingWrites(Disk disk, string folder)
        : this(disk) => this.folder = Path.GetFullPath(folder);

    /// <summary>The two places of the journal, by full path.</summary>
    private string[] Places => [Path.Join(folder, Journal.FileName), Path.Join(folder, Journal.OtherName)];

    /// <summary>
    /// Whether a journal was found damaged at the start, and set aside: what it held may be newer than what is read now, so the player
    /// is told. Read once.
    /// </summary>
    public bool TakeDamagedJournal()
    {
        var found = damagedJournal;
        damagedJournal = false;
        return found;
    }

    private bool damagedJournal;

    /// <summary>
    /// The writes of <paramref name="folder"/>. A journal that a run left there with files not yet in place is finished now, or, while
    /// the disk still refuses them, read through until it takes them. Of the two the whole one with the greater number is the last
    /// laid; a damaged one is set aside, never replayed. Open it before anything reads those files.
    /// </summary>
    /// <exception cref="DataUnreadableException">
    /// The disk would not give a journal, tried again. Its files may be newer than those beside it, so neither may be read
    /// or written around it: nothing was changed, and the journal waits for a start that can read it.
    /// </exception>
    public static PendingWrites Open(Disk disk, string folder)
    {
        var pending = new PendingWrites(disk, folder);
        var found = pending.Places.Index().Where(place => Disk.FileExists(place.Item))
            .Select(place => (Place: place.Index, Bytes: pending.ReadAtStart(place.Item, "The journal of files written together")))
            .ToList();
        (Journal.Laid Journal, int Place)? newest = null;
        foreach (var (place, bytes) in found)
        {
            try
            {
                var laid = Journal.Read(pending.folder!, bytes);
                if (newest is null || laid.Number > newest.Value.Journal.Number)
                    newest = (laid, place);
            }
            catch (InvalidDataException damage)
            {
                disk.Log.Error($"The journal of files written together is damaged: {damage.Message}");
                pending.damagedJournal = true;
                pending.SetJournalAside(pending.Places[place]);
            }
        }
        if (newest is not { } chosen)
            return pending;
        (pending.waiting, pending.number, pending.last) = (chosen.Journal.Files, chosen.Journal.Number, chosen.Place);
        // What a start puts in place is looked at by whatever reads it next, as a file that was there before.
        pending.Settle();
        return pending;
    }

    /// <summary>
    /// Reads a file that a start must read before it may write anything beside it. A disk that failed one read may give it at the
    /// next, so it is asked for a few times before the start gives up. A refusal is no damage: the file stays where it is.
    /// </summary>
    /// <param name="what">The file, as the log and the player are told of it.</param>
    /// <exception cref="DataUnreadableException">The disk would not give it.</exception>
    public byte[] ReadAtStart(string path, string what)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return ReadAllBytes(path);
            }
            catch (Exception failure) when (Disk.IsFailure(failure) && attempt < StartReadAttempts)
            {
                disk.Log.Warning($"{what} could not be read, and is tried again: {failure.Message}");
                Thread.Sleep(StartReadPauseMilliseconds * attempt);
            }
            catch (Exception failure) when (Disk.IsFailure(failure))
            {
                disk.Log.Error($"{what} cannot be read: {failure.Message}");
                throw new DataUnreadableException(Path.GetDirectoryName(Path.GetFullPath(path))!, what, failure);
            }
        }
    }

    /// <inheritdoc cref="SafeFile.WriteTogether"/>
    public void WriteTogether(IEnumerable<FileChange> changes)
    {
        var files = new Dictionary<string, byte[]?>(waiting, Disk.PathComparer);
        var changed = false;
        foreach (var change in changes)
        {
            files[Path.GetFullPath(change.Path)] = change.Content;
            changed = true;
        }
        if (!changed)
            return;
        // One file alone is written whole or not at all already.
        if (waiting.Count == 0 && files.Count == 1)
        {
            var (path, content) = files.First();
            Put(path, content);
            return;
        }
        if (folder is null)
            throw new InvalidOperationException("No folder has been opened for the journal.");
        try
        {
            Lay(files);
        }
        catch (JournalUncertainException uncertain)
        {
            TakeBack(files);
            throw uncertain.Failure;
        }
        waiting = files;
    }

    /// <summary>
    /// Puts in place what waits in the journal and then removes it: each file synced before its rename, the renames made durable by
    /// one sync of their folder, then the journal's removal by another. What the disk refuses waits in the journal for the next try.
    /// </summary>
    /// <returns>The files put in place, by full path, with what they now hold (null for one removed); none if the disk refused.</returns>
    public IReadOnlyDictionary<string, byte[]?> Settle()
    {
        if (waiting.Count == 0)
            return waiting;
        try
        {
            foreach (var (path, content) in waiting)
            {
                if (content is null)
                {
                    disk.Remove(path, syncFolder: false);
                }
                else
                {
                    drafts.Prepare(path, content);
                    drafts.Land(path, syncFolder: false);
                }
            }
            foreach (var inside in waiting.Keys.Select(path => Path.GetDirectoryName(path)!).Distinct(Disk.PathComparer))
                disk.SyncFolder(inside);
            // Until the removal is known to have landed the journal may still be on the disk, to be replayed over anything written
            // alone: its files go on waiting in it, and their writes through a journal of a greater number.
            RemoveJournals();
            var settled = waiting;
            waiting = new(Disk.PathComparer);
            return settled;
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            disk.Log.Warning($"Files written together wait in the journal until the disk takes them: {failure.Message}");
            return new Dictionary<string, byte[]?>();
        }
    }

    public void Write(string path, ReadOnlySpan<byte> content)
    {
        if (IsWaiting(path))
            WriteTogether([new(path, content.ToArray())]);
        else
            drafts.Write(path, content);
    }

    /// <inheritdoc cref="SafeFile.TryCreate"/>
    public bool TryCreate(string path, byte[] content)
    {
        if (IsWaiting(path) && !Exists(path))
        {
            WriteTogether([new(path, content)]);
            return true;
        }
        return !Exists(path) && drafts.Create(path, content);
    }

    public bool Exists(string path) => Waiting(path, out var content) ? content is not null : Disk.FileExists(path);

    public long Length(string path) => Read(path, out var content) ? content.Length : disk.Length(path);

    public byte[] ReadAllBytes(string path) => Read(path, out var content) ? [.. content] : disk.ReadAllBytes(path);

    /// <summary>Null while the journal holds the file's content: the file on the disk is then not the one that reads.</summary>
    public DateTime? LastWriteTimeUtc(string path) => IsWaiting(path) ? null : disk.LastWriteTimeUtc(path);

    public string ReadAllText(string path) => Read(path, out var content) ? System.Text.Encoding.UTF8.GetString(content) : disk.ReadAllText(path);

    public void Delete(string path)
    {
        if (IsWaiting(path))
            WriteTogether([FileChange.Removal(path)]);
        else
            disk.Remove(path);
    }

    /// <inheritdoc cref="SafeFile.SetAside"/>
    public string SetAside(string path)
    {
        if (!Waiting(path, out var content))
            return drafts.MoveAside(path);
        var aside = Drafts.AsidePath(path);
        drafts.Write(aside, content ?? throw Gone(path));
        WriteTogether([FileChange.Removal(path)]);
        return aside;
    }

    private static FileNotFoundException Gone(string path) => new($"{path} has been removed.", path);

    public bool IsWaiting(string path) => waiting.Count > 0 && waiting.ContainsKey(Path.GetFullPath(path));

    private bool Waiting(string path, out byte[]? content)
    {
        content = null;
        return waiting.Count > 0 && waiting.TryGetValue(Path.GetFullPath(path), out content);
    }

    /// <summary>Whether a read of the file is answered by the journal; it is told to the disk's faults all the same, as a read.</summary>
    private bool Read(string path, out byte[] content)
    {
        if (!Waiting(path, out var waits))
        {
            content = [];
            return false;
        }
        disk.Ask(FileOperation.Read, path);
        content = waits ?? throw Gone(path);
        return true;
    }

    /// <summary>
    /// Lays a journal of <paramref name="files"/> in the place that does not hold the last one: written and synced, renamed in and its
    /// folder synced. If the draft fails, nothing changed; once the rename has been made, a failure leaves the disk unsure.
    /// </summary>
    /// <exception cref="IOException">Nothing changed.</exception>
    /// <exception cref="UnauthorizedAccessException">Nothing changed.</exception>
    /// <exception cref="JournalUncertainException">The new journal may or may not have landed.</exception>
    private void Lay(Dictionary<string, byte[]?> files)
    {
        var place = 1 - last;
        drafts.Prepare(Places[place], Journal.Write(folder!, ++number, files));
        // From here the place may hold the new journal: the next goes in the other, which holds the one before it.
        last = place;
        try
        {
            drafts.Land(Places[place]);
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            throw new JournalUncertainException(failure);
        }
    }

    /// <summary>
    /// A journal that may have landed, though its write failed (a rename made and its folder's sync refused), would be replayed at the
    /// next start over whatever is written after it. Before anything else is written, the journal that stood before it is laid again
    /// with a greater number (or, if none stood, the new one is removed), durably; if the disk refuses that too, the new journal counts
    /// as landed, and its files are read and written through it, so that no later write is ever undone by a replay.
    /// </summary>
    private void TakeBack(Dictionary<string, byte[]?> files)
    {
        try
        {
            if (waiting.Count > 0)
            {
                Lay(waiting);
            }
            else
            {
                RemoveJournals();
            }
            disk.Log.Warning("A journal that may have landed was taken back.");
        }
        catch (Exception failure) when (Disk.IsFailure(failure) || failure is JournalUncertainException)
        {
            disk.Log.Error($"A journal that may have landed could not be taken back, and counts as landed: {failure.Message}");
            waiting = files;
        }
    }

    /// <summary>
    /// Removes both journals, durably. The one before the last goes first, its removal synced before the last is removed: the disk may
    /// never hold it without the last, or it would be replayed over the newer files in place.
    /// </summary>
    private void RemoveJournals()
    {
        disk.Remove(Places[1 - last]);
        disk.Remove(Places[last], syncFolder: false);
        disk.SyncFolder(folder!);
    }

    private void Put(string path, byte[]? content)
    {
        if (content is null)
            disk.Remove(path);
        else
            drafts.Write(path, content);
    }

    private void SetJournalAside(string path)
    {
        try
        {
            disk.Log.Warning($"It was kept as {drafts.MoveAside(path)}.");
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            disk.Log.Error($"Nor can it be moved aside: {failure.Message}");
        }
    }

    /// <summary>A journal whose write failed after a rename of it was made: it may be on the disk, or not.</summary>
    private sealed class JournalUncertainException(Exception failure) : Exception(failure.Message, failure)
    {
        public Exception Failure { get; } = failure;
    }
}
