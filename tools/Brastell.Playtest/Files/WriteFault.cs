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

    /// <summary>One file fails from its kth write on: a file that another program keeps open.</summary>
    File,

    /// <summary>The Nth read of a file that the game wrote fails, once.</summary>
    Read,

    /// <summary>The sync of the Nth write fails, once, after its data went out: a failing disk's error.</summary>
    Sync,

    /// <summary>The close of the Nth write and of every one after it fails, after its data went out: a quota that is reached.</summary>
    Close,

    /// <summary>
    /// The Nth sync of a folder fails, once, after the renames in it were made: the names may have reached the disk or not, and the
    /// power model takes each way in a run of its own. Of the career's, or, with an outdated data version, the next start's.
    /// </summary>
    FolderSync,

    /// <summary>The power is cut after the Nth write, and only what was made durable survives to the next start.</summary>
    Power,

    /// <summary>From the Nth write on, the data folder is gone: moved away, as a share that drops takes it, until the game starts again.</summary>
    Gone,

    /// <summary>From the Nth write on, another folder, empty, stands at the data folder's path, until the game starts again.</summary>
    Replaced,

    /// <summary>
    /// The save file is kept open from its kth write on, so that a journal waits when the career ends; then the rth read of the next start
    /// fails, and every later read of its file in that start, as one that the player has no right to read; the start after it heals.
    /// </summary>
    JournalRead,

    /// <summary>The Nth write fails, once; then the next start cannot read one file, from its rth read on; the start after it heals.</summary>
    OnceThenRead,

    /// <summary>The career's data version is made an old one; the next start meets a disk that refuses its writes from the rth on; the start after it heals.</summary>
    OldVersion,

    /// <summary>The career's preferences are removed, as a player resetting the settings does; the next start refuses writes from the rth on; the start after it heals.</summary>
    SettingsGone,

    /// <summary>
    /// The Nth write, a file's landing, succeeds, and the disk breaks the file later, as a disk that lies does: the power goes before
    /// the file is next changed, and it comes back torn, zeroed, mixed with the copy it replaced or with a flipped bit.
    /// </summary>
    Lie,
}

/// <param name="Number">The write or read, counted from 1; for a file, its own kth write.</param>
/// <param name="File">The file that fails from its kth write, by its name in the data folder; a name that ends in * is every file
/// whose name begins so, as the preferences and their spare, which a folder kept open by another program would fail together.</param>
/// <param name="Second">Of the sweeps that start the game once more after the career: the read (or write) of that start from which
/// it fails; 0 for a start that fails nothing, which counts them.</param>
/// <param name="Lie">Of <see cref="WriteSweep.Lie"/>, what the disk does to the file that landed, which <paramref name="File"/> names.</param>
/// <param name="Lands">Of <see cref="WriteSweep.FolderSync"/>, whether the folder's names reached the disk though its sync failed.</param>
public sealed record WriteFault(WriteSweep Sweep, int Number, string? File = null, int Second = 0, DiskLie Lie = DiskLie.None, bool Lands = false)
{
    public static readonly WriteFault None = new(WriteSweep.None, 0);

    private const string IoError = "Input/output error";
    private const string KeptOpen = "The file is kept open by another program";

    /// <summary>What the sweep does to the career: the one place where a sweep's trigger is stated.</summary>
    public WriteRule Rule => Sweep switch
    {
        WriteSweep.Once or WriteSweep.OnceThenRead => new(WriteCount.Writes, Number, false, WriteHarm.Refuse, IoError),
        WriteSweep.Fill => new(WriteCount.Writes, Number, true, WriteHarm.Refuse, "No space left on device"),
        WriteSweep.File or WriteSweep.JournalRead => new(WriteCount.WritesOfFile, Number, true, WriteHarm.Refuse, KeptOpen, File),
        WriteSweep.Read => new(WriteCount.Reads, Number, false, WriteHarm.FailRead, IoError),
        WriteSweep.Sync => new(WriteCount.Writes, Number, false, WriteHarm.FailSync, "", Answer: SystemErrors.Code(SystemError.InputOutput)),
        WriteSweep.Close => new(WriteCount.Writes, Number, true, WriteHarm.FailClose, "", Answer: SystemErrors.Code(SystemError.QuotaExceeded)),
        WriteSweep.FolderSync when Second == 0 => FolderSyncFailing(Number),

        // After the Nth write, nothing more reaches the platter: the write after it is where the power goes.
        WriteSweep.Power => new(WriteCount.Writes, Number + 1, true, WriteHarm.CutPower, ""),
        WriteSweep.Gone or WriteSweep.Replaced => new(WriteCount.Writes, Number, true, WriteHarm.TakeFolder, ""),
        WriteSweep.Lie => new(WriteCount.Writes, Number, false, WriteHarm.Lie, ""),
        _ => WriteRule.Nothing,
    };

    /// <summary>
    /// What the start after the career does, on a disk that fails again; null if there is no such start. Its reads and writes are
    /// counted afresh: a read makes its file unreadable from then on, as one that the player has lost the right to read.
    /// </summary>
    public WriteRule? SecondStart => Sweep switch
    {
        WriteSweep.JournalRead or WriteSweep.OnceThenRead => new(WriteCount.Reads, Second, true, WriteHarm.DenyFile, ""),
        WriteSweep.OldVersion or WriteSweep.SettingsGone => new(WriteCount.Writes, Second, true, WriteHarm.Refuse, "Read-only file system"),
        WriteSweep.FolderSync when Second > 0 => FolderSyncFailing(Second),
        _ => null,
    };

    /// <summary>Whether the start after the career meets an outdated data version, whose save it is to remove.</summary>
    public bool IsOutdatedStart => Sweep == WriteSweep.OldVersion || (Sweep == WriteSweep.FolderSync && Second > 0);

    private WriteRule FolderSyncFailing(int number) =>
        new(WriteCount.FolderSyncs, number, false, WriteHarm.FailFolderSync, "", Answer: SystemErrors.Code(SystemError.InputOutput), Lands: Lands);

    public override string ToString() => Sweep switch
    {
        WriteSweep.None => "no fault",
        WriteSweep.Once => $"write {Number} fails once",
        WriteSweep.Fill => $"writes from {Number} on fail",
        WriteSweep.File => $"{File} fails from its write {Number} on",
        WriteSweep.Sync => $"the sync of write {Number} fails once",
        WriteSweep.Close => $"closes from write {Number} on fail",
        WriteSweep.FolderSync => $"{(Second > 0 ? $"an outdated data version starts, and its folder sync {Second}" : $"folder sync {Number}")}{(File is null ? "" : $" (after {File})")} fails once, {(Lands ? "its names kept" : "its names lost")}",
        WriteSweep.Power => $"the power is cut after write {Number}",
        WriteSweep.Gone => $"the data folder is gone from write {Number} on",
        WriteSweep.Replaced => $"another folder stands for the data folder from write {Number} on",
        WriteSweep.JournalRead => $"{File} fails from its write {Number} on, then the next start fails from its read {Second} on that file",
        WriteSweep.OnceThenRead => $"write {Number} fails once, then the next start fails from its read {Second} on that file",
        WriteSweep.OldVersion => $"an outdated data version starts with writes from {Second} on failing",
        WriteSweep.SettingsGone => $"the settings removed, the next start fails writes from {Second} on",
        WriteSweep.Lie => $"{File} {DiskLies.Describe(Lie)} after it landed at write {Number}",
        _ => $"read {Number} fails",
    };
}

/// <summary>What a rule numbers the game's operations by.</summary>
public enum WriteCount
{
    /// <summary>Every operation that changes the disk, the log's lines aside.</summary>
    Writes,

    /// <summary>The writes of one file (or of the files whose name begins so), the lines of the log among them if it is the log.</summary>
    WritesOfFile,

    /// <summary>Every read of a file.</summary>
    Reads,

    /// <summary>Every sync of a folder.</summary>
    FolderSyncs,
}

/// <summary>What a rule does to the operations it hits.</summary>
public enum WriteHarm
{
    /// <summary>The write is refused before it reaches the disk.</summary>
    Refuse,

    /// <summary>The read is refused.</summary>
    FailRead,

    /// <summary>The read is refused, and every later read of its file: the player has lost the right to read it.</summary>
    DenyFile,

    /// <summary>The write's data went out, and then the system's answer to its sync is a failure.</summary>
    FailSync,

    /// <summary>The write's data went out and was synced, and then the system's answer to its close is a failure.</summary>
    FailClose,

    /// <summary>The renames in a folder were made, and then the system's answer to the folder's sync is a failure.</summary>
    FailFolderSync,

    /// <summary>The power goes before the write, and only what was made durable survives.</summary>
    CutPower,

    /// <summary>The data folder leaves its path as the write is made, which goes on to the disk as it now stands.</summary>
    TakeFolder,

    /// <summary>
    /// The write, a file's landing, succeeds; the power goes before the file is next changed (before the next write of it, or the next
    /// journal laid, which would carry it; the journal itself at once, as it waits for its files), and the file comes back broken.
    /// </summary>
    Lie,
}

/// <summary>
/// Which operations a sweep hits, by their number on its count, and what it does to them. The disk fails by it and the trial predicts
/// by it (whether the next write would land), so that the two cannot drift apart. An operation that takes no number of its own (a
/// write of the trial's stock, a line of the log, the sync or close of an unnumbered write) is hit only by a fault that stands and
/// has come: at the numbered one before it, or earlier.
/// </summary>
/// <param name="From">The first operation hit, counted from 1; 0 hits nothing.</param>
/// <param name="ForGood">Whether every operation after the first is hit too: a fault that stands, rather than one that comes once.</param>
/// <param name="Why">The error that the disk gives, of what it refuses before the system is asked.</param>
/// <param name="File">Of <see cref="WriteCount.WritesOfFile"/>, the file; a name that ends in * is every file whose name begins so.</param>
/// <param name="Answer">Of a failed sync or close, the system's error code that the disk answers with in place of the system's own.</param>
/// <param name="Lands">Of a failed folder sync, whether the folder's names reached the disk all the same.</param>
public sealed record WriteRule(WriteCount Count, int From, bool ForGood, WriteHarm Harm, string Why, string? File = null, int Answer = 0, bool Lands = false)
{
    public static readonly WriteRule Nothing = new(WriteCount.Writes, 0, false, WriteHarm.Refuse, "");

    /// <summary>Whether the operation numbered so on the rule's count is hit.</summary>
    public bool Hits(int number) => From > 0 && number >= From && (ForGood || number == From);

    /// <summary>Whether an operation that takes no number, coming after the one numbered <paramref name="last"/>, is hit.</summary>
    public bool HitsAfter(int last) => ForGood && Hits(last);

    /// <summary>Whether the operation numbered so is the first hit: where a fault that comes at one moment comes.</summary>
    public bool Begins(int number) => From > 0 && number == From;

    /// <summary>Whether the rule, where it hits, keeps a write from landing: it refuses it, fails what follows it, or takes its folder.</summary>
    public bool StopsWrites => Harm is WriteHarm.Refuse or WriteHarm.FailSync or WriteHarm.FailClose or WriteHarm.FailFolderSync or WriteHarm.TakeFolder;

    /// <summary>
    /// Whether a sync or close that failed loses its data at the next power cut, which comes at the end of its step: the system said
    /// that it did not make it. So does a folder's sync whose names did not reach the disk.
    /// </summary>
    public bool LosesAtACut => Harm is WriteHarm.FailSync or WriteHarm.FailClose || (Harm == WriteHarm.FailFolderSync && !Lands);

    /// <summary>Whether the rule numbers the writes of this file, by its name in the data folder: every file, unless it counts one.</summary>
    public bool Numbers(string file) => Count != WriteCount.WritesOfFile
        || (File is { } keptOpen && (keptOpen.EndsWith('*') ? file.StartsWith(keptOpen[..^1], StringComparison.Ordinal) : file == keptOpen));
}
