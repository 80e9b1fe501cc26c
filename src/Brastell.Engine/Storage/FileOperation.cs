namespace Brastell.Engine;

/// <summary>What a file operation does to the disk, as <see cref="IFileFaults"/> is told of it.</summary>
public enum FileOperation
{
    Write,
    Read,
    Delete,

    /// <summary>A file is renamed: <see cref="FileCall.Source"/> is its old path.</summary>
    Move,

    /// <summary>A folder is made: each new one is told, the highest first.</summary>
    CreateFolder,
    Log,

    /// <summary>The data folder's lock file is opened, and made if need be. Nothing is written in it.</summary>
    Lock,

    /// <summary>A file just written is pushed to the disk; the path is the draft's. The data has gone out, but is not yet safe.</summary>
    Sync,

    /// <summary>A file just written and synced is closed; the path is the draft's.</summary>
    Close,

    /// <summary>A folder's names are pushed to the disk after a rename, a removal or a new folder in it; the path is the folder's.</summary>
    SyncFolder,
}

/// <summary>What each operation is, stated once, so that every disk that fails on purpose asks here rather than working it out.</summary>
public static class FileOperations
{
    /// <summary>A read of a file's content, or of its length.</summary>
    public static bool IsRead(this FileOperation operation) => operation == FileOperation.Read;

    /// <summary>
    /// Follows a write whose data has gone out already: the draft's sync and close, and the folder's sync after a rename, a removal or a
    /// new folder. A disk that refuses writes refuses them before these; a failing disk fails these after.
    /// </summary>
    public static bool FollowsData(this FileOperation operation) => operation is FileOperation.Sync or FileOperation.Close or FileOperation.SyncFolder;

    /// <summary>Changes what the disk holds, or might: every operation but a read and what follows a write.</summary>
    public static bool IsWrite(this FileOperation operation) => !operation.IsRead() && !operation.FollowsData();

    /// <summary>Changes a file's own content or name: a write, a rename or a removal, not a folder, a log line or the lock file.</summary>
    public static bool ChangesFile(this FileOperation operation) => operation is FileOperation.Write or FileOperation.Move or FileOperation.Delete;
}

/// <summary>One operation as the fault seam is told of it.</summary>
/// <param name="Path">The full path that it touches: of a move, where the file goes.</param>
/// <param name="Source">Of a move, the full path that the file comes from; otherwise null.</param>
public readonly record struct FileCall(FileOperation Operation, string Path, string? Source = null);

/// <summary>Makes the disk fail on purpose, to try how the game takes a full disk, a locked file or a read-only folder.</summary>
public interface IFileFaults
{
    /// <summary>
    /// Called before each operation reaches the disk. Throwing an <see cref="IOException"/> makes it fail as the disk would, before the
    /// system is asked; a sync's or a close's failure, which comes after the data went out, is given as its answer instead
    /// (<see cref="Answered"/>).
    /// </summary>
    void Before(FileCall call);

    /// <summary>
    /// Given the system's own answer to a sync, a close or a folder's sync (0, or its error code), gives the answer that the game is to
    /// read, as the disk that is tried would have given it. It is read as the system's answer is, so that what the game makes of each
    /// code is tried too: "invalid argument" on Linux is a file system that cannot sync, and no failure; "input/output error" is one.
    /// </summary>
    int Answered(FileCall call, int answer) => answer;

    /// <summary>
    /// Called once the system has done the operation and said that it succeeded; an operation that failed is not told here. A model of
    /// the disk applies an operation here, in the order that the system made them.
    /// </summary>
    void After(FileCall call)
    {
    }
}
