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
}
