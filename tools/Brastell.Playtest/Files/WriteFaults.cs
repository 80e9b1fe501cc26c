namespace Brastell.Playtest;

/// <summary>One operation that reached the disk, or was made to fail before it did, or whose answer was made a failure.</summary>
/// <param name="Number">Among the writes (every operation that changes the disk) or among the reads.</param>
public sealed record DiskTouch(int Number, FileOperation Operation, string File, string Step);

/// <summary>The file that landed at a lie's write, by its name in the data folder, and the copy that it replaced, if there was one.</summary>
public sealed record LieLanding(string File, byte[]? Previous);

/// <summary>
/// Counts every operation of the game on the disk, and fails those that the fault's rule hits, as the disk would: a write or a
/// delete that changes the disk is a write; reading back a file is a read; what follows a write's data (its sync, its close, the
/// folder's sync) is its write's, and fails in the system's answer, once the real call was made. The step under way is noted with
/// each, for the report.
/// The log's lines go out by the wall clock, a second apart and at scene changes, so that a run may write them once more or once
/// less than the next: they are counted apart, and only the log's opening at each start is one of the numbered writes, so that
/// the Nth write is the same write in every run. The lines fail only where a fault stands: a full disk, or the log file kept open.
/// </summary>
public sealed class WriteFaults(WriteFault fault, string folder) : IFileFaults
{
    private readonly Dictionary<string, int> writesOf = [];
    private readonly List<DiskTouch> failed = [];
    private readonly List<DiskTouch> touches = [];
    private readonly List<int> synced = [];
    private readonly HashSet<string> lastWriteFailed = [];
    private readonly WriteRule career = fault.Rule;
    private readonly WriteRule secondStart = fault.SecondStart ?? WriteRule.Nothing;
    private int writesOfGroup;

    /// <summary>Set as the game locks its folder at a start: the log's next write is its opening, which the start makes in its order.</summary>
    private bool isLogOpening;

    /// <summary>The file that the second start cannot read, once its read has come.</summary>
    private string? unreadable;

    /// <summary>Set when the folder is to go at the next operation: the write that took it away was the lock.</summary>
    private bool isTakeAwayDue;

    public WriteFault Fault { get; } = fault;

    /// <summary>The step of the career under way.</summary>
    public string Step { get; set; } = "";

    /// <summary>
    /// While false, writes are not counted and fail only where the fault already stands: the disk full, or the file kept open. The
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
    /// While set, the career is over and the game starts once more on a disk that fails as <see cref="WriteFault.SecondStart"/> says:
    /// the first fault has gone, and the start's own reads and writes are counted.
    /// </summary>
    public bool InSecondStart
    {
        get;
        set
        {
            field = value;
            StartReads = 0;
            StartWrites = 0;
            StartFolderSyncs = 0;
            StartFolderSyncFiles.Clear();
            unreadable = null;
        }
    }

    public int StartReads { get; private set; }

    public int StartWrites { get; private set; }

    /// <summary>The syncs of a folder that the career made, and those of the second start.</summary>
    public int FolderSyncs { get; private set; }

    public int StartFolderSyncs { get; private set; }

    /// <summary>
    /// Of each folder sync of the career, and of the second start, in order: the file whose rename or removal it makes durable, the
    /// last one named since the sync before it (or, with none, the folder itself), so that a sweep of folder syncs goes by file as the
    /// other sweeps do.
    /// </summary>
    public List<string> FolderSyncFiles { get; } = [];

    public List<string> StartFolderSyncFiles { get; } = [];

    /// <summary>The file of the last rename or removal since the last folder sync, which the next one makes durable.</summary>
    private string lastNamed = "";

    /// <summary>The rule that the disk fails by now: the career's, or the second start's.</summary>
    private WriteRule Rule => InSecondStart ? secondStart : career;

    /// <summary>Whether the next write would reach the disk: the fault has gone, or spent itself, or fails other files alone.</summary>
    public bool TakesWrites => !IsOn || !Rule.StopsWrites || !Rule.Hits(NumberNow(Rule.File?.TrimEnd('*') ?? "") + 1);

    /// <summary>
    /// Whether the power goes before the write that comes now: the rule's cut is due, or a lie's, which comes before the file that
    /// landed is changed again (a write of its own, or a journal laid that carries it, only makes a draft before that write).
    /// </summary>
    public bool IsCutDue => IsOn && ((Rule.Harm == WriteHarm.CutPower && Rule.Hits(Writes + 1)) || (Landed is not null && isLieDue));

    /// <summary>Of a lie, the file that landed at its write, and the copy it replaced; null until it has landed.</summary>
    public LieLanding? Landed { get; private set; }

    /// <summary>
    /// Set once the file that landed for a lie is about to be changed, and of a journal, once its folder was synced after it landed,
    /// as it then holds the save that was kept: the power goes before the next write.
    /// </summary>
    private bool isLieDue;

    private static bool IsJournal(string file) => file is NextStart.JournalName or NextStart.JournalOtherName;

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

    public void Before(FileCall call)
    {
        if (!IsOn)
            return;
        var (operation, file) = (call.Operation, NameOf(call.Path));
        if (operation.FollowsData())
        {
            // It fails in its answer, once the system has made it: see Answered.
            if (Notes && Counts && operation == FileOperation.Sync)
                synced.Add(Writes);
            if (operation == FileOperation.SyncFolder && (Counts || InSecondStart))
            {
                _ = InSecondStart ? ++StartFolderSyncs : ++FolderSyncs;
                // A sync with nothing named since the last one (a folder made, a second folder of one settle) goes by its folder.
                (InSecondStart ? StartFolderSyncFiles : FolderSyncFiles).Add(lastNamed.Length > 0 ? lastNamed : $"{file}/");
                lastNamed = "";
            }
            if (Landed is not null && operation == FileOperation.SyncFolder && IsJournal(Landed.File))
                isLieDue = true;
            return;
        }
        if (isTakeAwayDue)
        {
            isTakeAwayDue = false;
            TakeTheFolderAway();
        }
        var isLogLine = operation == FileOperation.Log && !isLogOpening;
        isLogOpening = operation == FileOperation.Lock || (isLogOpening && operation != FileOperation.Log);
        if (operation == FileOperation.Move)
            lastWriteFailed.Remove(file);
        if (operation is FileOperation.Move or FileOperation.Delete)
            lastNamed = file;
        if (Landed is not null && operation != FileOperation.Read)
            isLieDue |= file == Landed.File || (operation == FileOperation.Write && IsJournal(file));
        if (!Counts && !InSecondStart)
        {
            // The trial's stock: numbered on no count.
            if (operation.IsWrite() && Refuses(file, numbered: false))
                Fail(new(Writes, operation, file, Step), Rule.Why);
            return;
        }
        if (operation.IsRead())
            Read(file);
        else if (isLogLine)
            LogLine(file);
        else
            Write(operation, call.Path, file);
    }

    private void Read(string file)
    {
        var number = InSecondStart ? ++StartReads : Reads + 1;
        if (!InSecondStart)
        {
            if (Notes)
                touches.Add(new(number, FileOperation.Read, file, Step));
            Reads = number;
        }
        if (Rule.Harm == WriteHarm.FailRead && Rule.Hits(number))
            Fail(new(number, FileOperation.Read, file, Step), Rule.Why);
        if (Rule.Harm == WriteHarm.DenyFile && unreadable is null && Rule.Hits(number))
            unreadable = file;
        if (file == unreadable)
        {
            failed.Add(new(number, FileOperation.Read, file, Step));
            throw new UnauthorizedAccessException($"Access to the path '{file}' is denied.");
        }
    }

    /// <summary>A write numbered on the counts: among all writes (or the second start's), and among its file's.</summary>
    private void Write(FileOperation operation, string path, string file)
    {
        if (InSecondStart)
        {
            StartWrites++;
            if (Refuses(file, numbered: true))
                Fail(new(StartWrites, operation, file, Step), Rule.Why);
            return;
        }
        if (Notes)
            touches.Add(new(Writes + 1, operation, file, Step));
        Writes++;
        OneMoreOf(file);
        if (Refuses(file, numbered: true))
            Fail(new(Writes, operation, file, Step), Rule.Why);
        if (Rule.Harm == WriteHarm.Lie && Rule.Begins(Writes) && operation == FileOperation.Move)
        {
            // Read before the rename: what the file held until now is what a block that was never written still holds.
            Landed = new(file, File.Exists(path) ? File.ReadAllBytes(path) : null);
        }
        if (Rule.Harm == WriteHarm.TakeFolder && Rule.Begins(Writes))
        {
            // Not a refusal: the write goes on to the disk as it now stands, and the game must see for itself where it would land.
            // A folder taken before the game locks it is merely the folder that it starts in: it goes just after the lock.
            failed.Add(new(Writes, operation, file, Step));
            if (operation == FileOperation.Lock)
                isTakeAwayDue = true;
            else
                TakeTheFolderAway();
        }
    }

    /// <summary>A line of the log written out: numbered among its file's writes alone.</summary>
    private void LogLine(string file)
    {
        LogWrites++;
        if (!InSecondStart)
            OneMoreOf(file);
        if (Refuses(file, numbered: Rule.Count == WriteCount.WritesOfFile))
            Fail(new(InSecondStart ? StartWrites : Writes, FileOperation.Log, file, Step), Rule.Why);
    }

    private void OneMoreOf(string file)
    {
        writesOf[file] = writesOf.GetValueOrDefault(file) + 1;
        if (Rule.File is { } keptOpen && keptOpen.EndsWith('*') && Rule.Numbers(file))
            writesOfGroup++;
    }

    /// <summary>
    /// What follows a write, once its data went out: the sync and the close of its file, and the folder's sync. They are no writes
    /// of their own, so that the other sweeps keep their numbers; a sync or close is its write's, by its number, and that of a write
    /// numbered on no count is hit only once a fault that stands has come. The system made the call: what fails is its answer, which
    /// the game reads as it reads the system's own.
    /// </summary>
    public int Answered(FileCall call, int answer)
    {
        var harm = call.Operation switch
        {
            FileOperation.Sync => WriteHarm.FailSync,
            FileOperation.Close => WriteHarm.FailClose,
            _ => WriteHarm.FailFolderSync,
        };
        var hits = harm == WriteHarm.FailFolderSync
            ? (Counts || InSecondStart) && Rule.Hits(NumberNow(""))
            : Counts ? Rule.Hits(Writes) : Rule.HitsAfter(Writes);
        if (!IsOn || answer != 0 || Rule.Harm != harm || !hits)
            return answer;
        var file = NameOf(call.Path);
        failed.Add(new(Writes, call.Operation, file, Step));
        lastWriteFailed.Add(file);
        return Rule.Answer;
    }

    /// <summary>Whether the rule refuses a write of the file now, which took its number already or takes none.</summary>
    private bool Refuses(string file, bool numbered)
    {
        if (Rule.Harm != WriteHarm.Refuse || !Rule.Numbers(file))
            return false;
        var now = NumberNow(file);
        return numbered ? Rule.Hits(now) : Rule.HitsAfter(now);
    }

    /// <summary>The number of the last operation on the rule's count: of every write, or of the file's (or its group's).</summary>
    private int NumberNow(string file) => Rule.Count switch
    {
        WriteCount.WritesOfFile when Rule.File!.EndsWith('*') => writesOfGroup,
        WriteCount.WritesOfFile => writesOf.GetValueOrDefault(file),
        WriteCount.Reads => InSecondStart ? StartReads : Reads,
        WriteCount.FolderSyncs => InSecondStart ? StartFolderSyncs : FolderSyncs,
        _ => InSecondStart ? StartWrites : Writes,
    };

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

    /// <summary>Stage files are named by their stage, and the log and drafts by what they serve: each counts as a file of its own.</summary>
    private string NameOf(string path)
    {
        var relative = Path.GetRelativePath(folder, path);
        return relative.StartsWith("..", StringComparison.Ordinal) ? Path.GetFileName(path) : relative.Replace('\\', '/');
    }

    private void Fail(DiskTouch touch, string why)
    {
        failed.Add(touch);
        if (touch.Operation is FileOperation.Write or FileOperation.Move)
            lastWriteFailed.Add(touch.File);
        throw new IOException(why);
    }
}
