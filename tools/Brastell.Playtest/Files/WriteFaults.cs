namespace Brastell.Playtest;

/// <summary>How the disk lets the game down in one run of the write trial.</summary>
public enum WriteSweep
{
    /// <summary>Nothing fails: the run that counts the writes.</summary>
    None,

    /// <summary>The Nth write fails, once.</summary>
    Once,

    /// <summary>The Nth write and every one after it fail: a disk that fills.</summary>
    Fill,

    /// <summary>One file fails from its kth write on: a file that another program holds.</summary>
    File,

    /// <summary>The Nth read of a file that the game wrote fails, once.</summary>
    Read,

    /// <summary>The sync of the Nth write fails, once, after its data went out: a failing disk's error.</summary>
    Flush,

    /// <summary>The close of the Nth write and of every one after it fails, after its data went out: a quota that is reached.</summary>
    Close,

    /// <summary>The power is cut after the Nth write, and only what was made durable survives to the next start.</summary>
    Power,

    /// <summary>From the Nth write on, the data folder is gone: moved away, as a share that drops takes it, until the game starts again.</summary>
    Gone,

    /// <summary>From the Nth write on, another folder, empty, stands at the data folder's path, until the game starts again.</summary>
    Replaced,

    /// <summary>
    /// The save file is held from its kth write on, so that a journal waits when the career ends; then the rth read of the next start
    /// fails, and every later read of its file in that start, as one that the player has no right to read; the start after it heals.
    /// </summary>
    JournalRead,

    /// <summary>The Nth write fails, once; then the next start cannot read one file, from its rth read on; the start after it heals.</summary>
    OnceThenRead,

    /// <summary>The career's data version is made an old one; the next start meets a disk that refuses its writes from the rth on; the start after it heals.</summary>
    OldVersion,

    /// <summary>The career's preferences are removed, as a player resetting the settings does; the next start refuses writes from the rth on; the start after it heals.</summary>
    SettingsGone,
}

/// <param name="Number">The write or read, counted from 1; for a file, its own kth write.</param>
/// <param name="File">The file that fails from its kth write, by its name in the data folder; a name that ends in * is every file
/// whose name begins so, as the preferences and their spare, which a folder held by another program would fail together.</param>
/// <param name="Second">Of the sweeps that start the game once more after the career: the read (or write) of that start from which
/// it fails; 0 for a start that fails nothing, which counts them.</param>
public sealed record WriteFault(WriteSweep Sweep, int Number, string? File = null, int Second = 0)
{
    public static readonly WriteFault None = new(WriteSweep.None, 0);

    /// <summary>Whether the career is followed by a start on a disk that fails again, before the start with the fault gone.</summary>
    public bool HasSecondStart => Sweep is WriteSweep.JournalRead or WriteSweep.OnceThenRead or WriteSweep.OldVersion or WriteSweep.SettingsGone;

    /// <summary>Whether the second start fails writes, from its <see cref="Second"/>th on, rather than reads.</summary>
    public bool RefusesWritesOnSecondStart => Sweep is WriteSweep.OldVersion or WriteSweep.SettingsGone;

    public override string ToString() => Sweep switch
    {
        WriteSweep.None => "no fault",
        WriteSweep.Once => $"write {Number} fails once",
        WriteSweep.Fill => $"writes from {Number} on fail",
        WriteSweep.File => $"{File} fails from its write {Number} on",
        WriteSweep.Flush => $"the sync of write {Number} fails once",
        WriteSweep.Close => $"closes from write {Number} on fail",
        WriteSweep.Power => $"the power is cut after write {Number}",
        WriteSweep.Gone => $"the data folder is gone from write {Number} on",
        WriteSweep.Replaced => $"another folder stands for the data folder from write {Number} on",
        WriteSweep.JournalRead => $"{File} fails from its write {Number} on, then the next start fails from its read {Second} on that file",
        WriteSweep.OnceThenRead => $"write {Number} fails once, then the next start fails from its read {Second} on that file",
        WriteSweep.OldVersion => $"an outdated data version starts with writes from {Second} on failing",
        WriteSweep.SettingsGone => $"the settings removed, the next start fails writes from {Second} on",
        _ => $"read {Number} fails",
    };
}

/// <summary>One operation that reached the disk, or was made to fail before it did.</summary>
/// <param name="Number">Among the writes (every operation that changes the disk) or among the reads.</param>
public sealed record DiskTouch(int Number, FileOperation Operation, string File, string Step);

/// <summary>
/// Counts every operation of the game on the disk, and fails those that the fault names, as the disk would: a write or a delete
/// that changes the disk is a write; reading back a file is a read. The step under way is noted with each, for the report.
/// The log's lines go out by the wall clock, a second apart and at scene changes, so that a run may write them once more or once
/// less than the next: they are counted apart, and only the log's opening at each start is one of the numbered writes, so that
/// the Nth write is the same write in every run. The lines fail only where a fault stands: a full disk, or the log file held.
/// </summary>
public sealed class WriteFaults(WriteFault fault, string folder) : IFileFaults
{
    private readonly Dictionary<string, int> writesOf = [];
    private readonly List<DiskTouch> failed = [];
    private readonly List<DiskTouch> touches = [];
    private readonly List<int> synced = [];
    private readonly HashSet<string> lastWriteFailed = [];
    private int writesOfGroup;

    /// <summary>Set as the game holds its folder at a start: the log's next write is its opening, which the start makes in its order.</summary>
    private bool isLogOpening;

    /// <summary>The file that the second start cannot read, once its read has come.</summary>
    private string? unreadable;

    /// <summary>Set when the folder is to go at the next operation: the write that took it away was the hold.</summary>
    private bool isTakeAwayDue;

    public WriteFault Fault { get; } = fault;

    /// <summary>The step of the career under way.</summary>
    public string Step { get; set; } = "";

    /// <summary>
    /// While false, writes are not counted and fail only where the fault already stands: the disk full, or the file held. The
    /// trial's own writes into the game (its stock of everything) pass so.
    /// </summary>
    public bool Counts { get; set; } = true;

    /// <summary>While false, nothing is counted and nothing fails: what the trial does itself, or after the fault has gone.</summary>
    public bool IsOn { get; set; } = true;

    public int Writes { get; private set; }

    /// <summary>The writes of the log's lines, which are not among <see cref="Writes"/>.</summary>
    public int LogWrites { get; private set; }

    /// <summary>Whether the data folder has been taken from its path.</summary>
    public bool IsFolderAway => Directory.Exists(Away);

    /// <summary>Where the data folder is: at its path, or where it went.</summary>
    public string FolderNow => IsFolderAway ? Away : folder;

    /// <summary>Where the data folder went, while it is gone.</summary>
    private string Away => folder + ".away";

    public int Reads { get; private set; }

    /// <summary>
    /// While set, the career is over and the game starts once more on a disk that fails as <see cref="WriteFault.Second"/> says: the
    /// first fault has gone, and the start's own reads and writes are counted.
    /// </summary>
    public bool InSecondStart
    {
        get;
        set
        {
            field = value;
            StartReads = 0;
            StartWrites = 0;
            unreadable = null;
        }
    }

    public int StartReads { get; private set; }

    public int StartWrites { get; private set; }

    /// <summary>Whether the next write would reach the disk: the fault has gone, or spent itself, or fails other files alone.</summary>
    public bool TakesWrites => !IsOn || (InSecondStart
        ? !Fault.RefusesWritesOnSecondStart || StartWrites + 1 < Fault.Second
        : Fault.Sweep switch
        {
            WriteSweep.Once or WriteSweep.OnceThenRead or WriteSweep.Flush => Writes >= Fault.Number,
            WriteSweep.Fill or WriteSweep.Close or WriteSweep.Gone or WriteSweep.Replaced => Writes + 1 < Fault.Number,
            WriteSweep.File or WriteSweep.JournalRead => !Stands(Fault.File!.TrimEnd('*')),
            _ => true,
        });

    /// <summary>Whether the last write of the file, by its name in the data folder, was made to fail.</summary>
    public bool LastWriteFailed(string file) => lastWriteFailed.Contains(file);

    /// <summary>Of each file, by its name in the data folder, how many writes it had.</summary>
    public IReadOnlyDictionary<string, int> WritesOf => writesOf;

    public IReadOnlyList<DiskTouch> Failed => failed;

    /// <summary>Every operation, in order, when <see cref="Notes"/> is set: the run with no fault, from which the others are aimed.</summary>
    public IReadOnlyList<DiskTouch> Touches => touches;

    /// <summary>The writes whose file was synced and closed, of the run with no fault: those that a failed sync or close can aim at.</summary>
    public IReadOnlyList<int> Synced => synced;

    public bool Notes { get; init; }

    public void Before(FileOperation operation, string path)
    {
        if (!IsOn)
            return;
        var file = NameOf(path);
        if (operation is FileOperation.Sync or FileOperation.Close or FileOperation.SyncFolder)
        {
            AfterWrite(operation, file);
            return;
        }
        if (isTakeAwayDue)
        {
            isTakeAwayDue = false;
            TakeTheFolderAway();
        }
        var isLogLine = operation == FileOperation.Log && !isLogOpening;
        isLogOpening = operation == FileOperation.Hold || (isLogOpening && operation != FileOperation.Log);
        if (operation == FileOperation.Move)
            lastWriteFailed.Remove(file);
        if (InSecondStart)
        {
            BeforeInSecondStart(operation, file, isLogLine);
            return;
        }
        if (!Counts)
        {
            if (operation != FileOperation.Read && Stands(file))
                Fail(new(Writes, operation, file, Step), Fault.Sweep == WriteSweep.Fill ? "No space left on device" : "The file is held by another program");
            return;
        }
        if (isLogLine)
        {
            LogLine(file);
            return;
        }
        if (Notes)
            touches.Add(new(operation == FileOperation.Read ? Reads + 1 : Writes + 1, operation, file, Step));
        if (operation == FileOperation.Read)
        {
            Reads++;
            if (Fault is { Sweep: WriteSweep.Read } && Reads == Fault.Number)
                Fail(new(Reads, operation, file, Step), "Input/output error");
            return;
        }
        Writes++;
        var ofFile = writesOf[file] = writesOf.GetValueOrDefault(file) + 1;
        if (Fault.File is { } held && held.EndsWith('*') && file.StartsWith(held[..^1], StringComparison.Ordinal))
            ofFile = ++writesOfGroup;
        switch (Fault.Sweep)
        {
            case WriteSweep.Once or WriteSweep.OnceThenRead when Writes == Fault.Number:
                Fail(new(Writes, operation, file, Step), "Input/output error");
                break;
            case WriteSweep.Fill when Writes >= Fault.Number:
                Fail(new(Writes, operation, file, Step), "No space left on device");
                break;
            case WriteSweep.File or WriteSweep.JournalRead when Holds(file) && ofFile >= Fault.Number:
                Fail(new(Writes, operation, file, Step), "The file is held by another program");
                break;
            case WriteSweep.Gone or WriteSweep.Replaced when Writes == Fault.Number:
                // Not a refusal: the write goes on to the disk as it now stands, and the game must see for itself where it would land.
                // A folder taken before the game holds it is merely the folder that it starts in: it goes just after the hold.
                failed.Add(new(Writes, operation, file, Step));
                if (operation == FileOperation.Hold)
                    isTakeAwayDue = true;
                else
                    TakeTheFolderAway();
                break;
        }
    }

    /// <summary>A line of the log written out: it fails on a disk that is full by now, or while its file is held.</summary>
    private void LogLine(string file)
    {
        LogWrites++;
        var ofFile = writesOf[file] = writesOf.GetValueOrDefault(file) + 1;
        if (Fault.Sweep == WriteSweep.Fill && Writes >= Fault.Number)
            Fail(new(Writes, FileOperation.Log, file, Step), "No space left on device");
        else if (Fault.Sweep is WriteSweep.File or WriteSweep.JournalRead && Holds(file) && ofFile >= Fault.Number)
            Fail(new(Writes, FileOperation.Log, file, Step), "The file is held by another program");
    }

    /// <summary>
    /// What follows a write, once its data went out: the sync and the close of its file, and the folder's sync. They are no writes
    /// of their own, so that the other sweeps keep their numbers; a failed sync or close is the write's, by its number.
    /// </summary>
    private void AfterWrite(FileOperation operation, string file)
    {
        if (Notes && Counts && operation == FileOperation.Sync)
            synced.Add(Writes);
        var fails = (Fault.Sweep, operation) switch
        {
            (WriteSweep.Flush, FileOperation.Sync) => Counts && Writes == Fault.Number,
            (WriteSweep.Close, FileOperation.Close) => Writes >= Fault.Number,
            _ => false,
        };
        if (fails)
            Fail(new(Writes, operation, file, Step), operation == FileOperation.Sync ? "Input/output error" : "Disk quota exceeded");
    }

    /// <summary>
    /// Puts the data folder back, as a share that comes back or a player undoing a move does: what was made at its path meanwhile is
    /// hidden by it, and so lost. Called before each start, which is a new process: the fault is of the running game's folder.
    /// </summary>
    public void BringBackTheFolder()
    {
        if (!Directory.Exists(Away))
            return;
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        Directory.Move(Away, folder);
    }

    private void TakeTheFolderAway()
    {
        if (!Directory.Exists(folder) || Directory.Exists(Away))
            return;
        Directory.Move(folder, Away);
        if (Fault.Sweep == WriteSweep.Replaced)
            Directory.CreateDirectory(folder);
    }

    /// <summary>
    /// The second start's own faults: from its rth read on, the file of that read cannot be read, as one that the player has lost the
    /// right to; or its writes fail from the rth on, as a disk that refuses them.
    /// </summary>
    private void BeforeInSecondStart(FileOperation operation, string file, bool isLogLine)
    {
        if (isLogLine)
        {
            // Not one of the start's numbered writes: it fails only once the disk refuses them.
            LogWrites++;
            if (Fault.RefusesWritesOnSecondStart && Fault.Second > 0 && StartWrites >= Fault.Second)
                Fail(new(StartWrites, operation, file, Step), "Read-only file system");
            return;
        }
        if (operation == FileOperation.Read)
        {
            StartReads++;
            if (!Fault.RefusesWritesOnSecondStart && StartReads == Fault.Second)
                unreadable = file;
            if (file == unreadable)
            {
                failed.Add(new(StartReads, operation, file, Step));
                throw new UnauthorizedAccessException($"Access to the path '{file}' is denied.");
            }
            return;
        }
        StartWrites++;
        if (Fault.RefusesWritesOnSecondStart && Fault.Second > 0 && StartWrites >= Fault.Second)
            Fail(new(StartWrites, operation, file, Step), "Read-only file system");
    }

    /// <summary>Whether the next write of the file would fail: a disk already full, or a file already held.</summary>
    private bool Stands(string file) => Fault.Sweep switch
    {
        WriteSweep.Fill => Writes + 1 >= Fault.Number,
        WriteSweep.File or WriteSweep.JournalRead when Holds(file) => (Fault.File!.EndsWith('*') ? writesOfGroup : writesOf.GetValueOrDefault(file)) + 1 >= Fault.Number,
        _ => false,
    };

    private bool Holds(string file) =>
        Fault.File is { } held && (held.EndsWith('*') ? file.StartsWith(held[..^1], StringComparison.Ordinal) : file == held);

    /// <summary>Stage files are named by their stage, and the log and drafts by what they serve: each counts as a file of its own.</summary>
    private string NameOf(string path)
    {
        var relative = Path.GetRelativePath(folder, path);
        return relative.StartsWith("..", StringComparison.Ordinal) ? Path.GetFileName(path) : relative.Replace('\\', '/');
    }

    private void Fail(DiskTouch touch, string why)
    {
        failed.Add(touch);
        if (touch.Operation is FileOperation.Write or FileOperation.Move or FileOperation.Sync or FileOperation.Close)
            lastWriteFailed.Add(touch.File);
        throw new IOException(why);
    }
}
