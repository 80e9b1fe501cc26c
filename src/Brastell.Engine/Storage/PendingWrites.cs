namespace Brastell.Engine;

/// <summary>
/// The writes of one folder, several files as one through its journal: the journal that holds them all lands first, then each file
/// is put in place, then the journal is removed. A file that the disk refuses after the journal landed waits in it, and every read
/// and write of it goes through here until a later write, or the next start, puts it in place, so the game sees what it wrote. A file
/// that waits in no journal goes to the disk as it is.
/// </summary>
internal sealed class PendingWrites
{
    /// <summary>How often a start asks for a file that the disk refuses, and how long it waits before the next try, growing each time.</summary>
    private const int StartReadAttempts = 3;
    private const int StartReadPauseMilliseconds = 100;

    private readonly Disk disk;
    private readonly Drafts drafts;

    /// <summary>The journal's full path; null before a folder is opened, when only single files can be written.</summary>
    private readonly string? journalPath;

    /// <summary>The files of the journal, by full path, while not all of them are in place.</summary>
    private Dictionary<string, byte[]?> waiting = new(Disk.PathComparer);

    /// <summary>Writes with no folder opened: each file alone.</summary>
    public PendingWrites(Disk disk)
    {
        this.disk = disk;
        drafts = new(disk);
    }

    private PendingWrites(Disk disk, string folder)
        : this(disk) => journalPath = Path.Join(Path.GetFullPath(folder), Journal.FileName);

    /// <summary>
    /// The writes of <paramref name="folder"/>. A journal that a run left there with files not yet in place is finished now, or, while
    /// the disk still refuses them, read through until it takes them. Open it before anything reads those files.
    /// </summary>
    /// <exception cref="DataUnreadableException">
    /// The disk would not give the journal, tried again. Its files are newer than those beside it, so neither may be read or written
    /// around it: nothing was changed, and the journal waits for a start that can read it.
    /// </exception>
    public static PendingWrites Open(Disk disk, string folder)
    {
        var pending = new PendingWrites(disk, folder);
        var path = pending.journalPath!;
        if (!Disk.FileExists(path))
            return pending;
        try
        {
            pending.waiting = Journal.Read(Path.GetDirectoryName(path)!, pending.ReadAtStart(path, "The journal of files written together"));
        }
        catch (InvalidDataException damage)
        {
            disk.Log.Error($"The journal of files written together is damaged: {damage.Message}");
            pending.SetJournalAside();
            return pending;
        }
        pending.Finish();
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
        {
            if (waiting.Count > 0)
                Finish();
            return;
        }
        // One file alone is written whole or not at all already.
        if (waiting.Count == 0 && files.Count == 1)
        {
            var (path, content) = files.First();
            Put(path, content);
            return;
        }
        var journal = journalPath ?? throw new InvalidOperationException("No folder has been opened for the journal.");
        drafts.Write(journal, Journal.Write(Path.GetDirectoryName(journal)!, files));
        waiting = files;
        Finish();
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

    private bool IsWaiting(string path) => waiting.Count > 0 && waiting.ContainsKey(Path.GetFullPath(path));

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

    /// <summary>Puts every file of the journal in place and then removes it. What the disk refuses waits there for the next try.</summary>
    private void Finish()
    {
        try
        {
            foreach (var (path, content) in waiting)
                Put(path, content);
            disk.Remove(journalPath!);
            waiting = new(Disk.PathComparer);
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            disk.Log.Warning($"Files written together wait in the journal until the disk takes them: {failure.Message}");
        }
    }

    private void Put(string path, byte[]? content)
    {
        if (content is null)
            disk.Remove(path);
        else
            drafts.Write(path, content);
    }

    private void SetJournalAside()
    {
        try
        {
            disk.Log.Warning($"It was kept as {SetAside(journalPath!)}.");
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            disk.Log.Error($"Nor can it be moved aside: {failure.Message}");
        }
    }
}
