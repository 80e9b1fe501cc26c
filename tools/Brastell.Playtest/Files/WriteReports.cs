namespace Brastell.Playtest;

/// <summary>Something that went wrong in a run, with the failure that brought it about.</summary>
/// <param name="Write">The first write (or read) that was made to fail, 0 if none was.</param>
/// <param name="Step">The step in which that write failed; <paramref name="SeenIn"/> is where the trouble showed.</param>
public sealed record WriteFinding(string Fault, int Write, string Operation, string File, string Step, string SeenIn, string What);

public sealed record WriteRunReport(
    WriteFault Fault, int Writes, int Reads, IReadOnlyDictionary<string, int> WritesOf, int WritesFailed, IReadOnlyList<string> StepsCutShort,
    IReadOnlyList<WriteFinding> Faults, double GameSeconds, double WallSeconds, int StartReads = 0, int StartWrites = 0, int LogWrites = 0)
{
    /// <summary>Of the run with no fault: every write and read, in order, with its step.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public IReadOnlyList<DiskTouch> Touches { get; init; } = [];

    /// <summary>Of the run with no fault: the writes whose file was synced and closed.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public IReadOnlyList<int> Synced { get; init; } = [];

    /// <summary>
    /// Of the run with no fault: the writes after which a power cut leaves another disk, or finds another save said to be done, than
    /// a cut after the write before. A cut anywhere else leaves what one of these leaves.
    /// </summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public IReadOnlyList<int> CutPoints { get; init; } = [];

    /// <summary>The syncs of a folder that the career made, and those that the second start made.</summary>
    public int FolderSyncs { get; init; }

    public int StartFolderSyncs { get; init; }

    /// <summary>Of each folder sync of the career, and of the second start: the file whose rename or removal it makes durable.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public IReadOnlyList<string> FolderSyncFiles { get; init; } = [];

    [System.Text.Json.Serialization.JsonIgnore]
    public IReadOnlyList<string> StartFolderSyncFiles { get; init; } = [];

    /// <summary>Of a lie: whether it left its file as it was, having nothing to break (a copy the same as the one it replaced).</summary>
    public bool LieChangedNothing { get; init; }
}

/// <summary>What went wrong, of one kind: in how many runs, and the first of them.</summary>
internal sealed record WriteFaultKind(string What, int Runs, WriteFinding Example);

/// <param name="Writes">Of the run with no fault: its writes, by file (the log's lines among its own), and reads.</param>
/// <param name="LogWrites">Of the run with no fault: the writes of the log's lines, which are not among <paramref name="Writes"/>.</param>
/// <param name="CutShort">Steps that the run with no fault could not take: none, or the trial does not reach them.</param>
/// <param name="WritesFailed">Over all runs, the writes and reads made to fail.</param>
/// <param name="Lies">Of the lie sweep: the files lied about, and its lies.</param>
/// <param name="SecondStarts">Of the sweeps that start the game once more after the career: that start's reads and writes, with nothing failing.</param>
/// <param name="FilesReached">Of each sweep, the files that its runs aimed at: all of them in a sweep played whole.</param>
internal sealed record WritesReport(
    int Runs, int Writes, int Reads, IReadOnlyDictionary<string, int> WritesByFile, IReadOnlyList<string> CutShort, double SecondsARun, int WritesFailed, int RunsWithFaults,
    IReadOnlyDictionary<string, int> RunsBySweep, IReadOnlyList<WriteFaultKind> Kinds, IReadOnlyList<WriteFinding> Faults, double WallSeconds,
    IReadOnlyDictionary<string, string>? SecondStarts = null, int LogWrites = 0, LiesReport? Lies = null,
    IReadOnlyDictionary<string, IReadOnlyList<string>>? FilesReached = null) : Report
{
    public override bool IsClean() => RunsWithFaults == 0 && CutShort.Count == 0 && Runs > 0;
}

/// <param name="Files">How many files were lied about; <paramref name="RunsByFile"/> says in how many runs each.</param>
/// <param name="ByKind">The lies that broke their file, by kind.</param>
/// <param name="ChangedNothing">The lies that found nothing to break: a copy left the same as the one it replaced.</param>
internal sealed record LiesReport(int Files, IReadOnlyDictionary<string, int> RunsByFile, IReadOnlyDictionary<string, int> ByKind, int ChangedNothing);
