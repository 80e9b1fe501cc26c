namespace Brastell.Engine;

/// <summary>
/// Everything the game keeps on the disk, in one object that <see cref="Runtime"/> owns: the disk beneath it, the data folder's hold
/// and writes, the log's file and the preferences. <see cref="SafeFile"/>, <see cref="Preferences"/> and <see cref="Log"/> are the
/// game's ways in, and hold nothing of their own. A test that wants a storage of its own gives <see cref="Runtime.Storage"/> a new one.
/// </summary>
public sealed class Storage
{
    /// <summary>A storage on the system's own disk, with nothing open.</summary>
    public Storage()
    {
        Log = new();
        Disk = new(Log);
        Pending = new(Disk);
        Preferences = new(this);
    }

    /// <summary>The disk beneath the game's files. It outlives restarts, as a disk does, and the faults and calls that a test gives it.</summary>
    internal Disk Disk { get; }

    /// <summary>The writes of the data folder, once its journal is opened; until then, files are written alone.</summary>
    internal PendingWrites Pending { get; private set; }

    /// <summary>The log's file, and who listens to its lines.</summary>
    internal LogFile Log { get; }

    internal PreferencesFile Preferences { get; private set; }

    /// <summary>The data folder's hold, which keeps a second copy of the game off it.</summary>
    private FolderHold? hold;

    /// <summary>
    /// Holds <paramref name="folder"/>, a full path that <see cref="Disk.CreateFolder"/> made, and opens what lies in it: the log, the
    /// journal (finishing what a run left in it) and the preferences.
    /// </summary>
    /// <exception cref="DataFolderInUseException">Another process's game uses the folder, which is left as it was.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be written.</exception>
    /// <exception cref="DataUnreadableException">The journal or the preferences are there, and the disk will not give them.</exception>
    internal void Open(string folder)
    {
        // Before anything in the folder is opened: a second copy must not so much as empty the first one's log.
        hold = FolderHold.Take(Disk, folder);
        // The files that the game writes are the ones checked.
        Disk.Held = hold;
        var drafts = new Drafts(Disk);
        drafts.CheckWritable(folder);
        Log.Open(Disk.OpenLog(Path.Join(folder, "brastell.log")));
        drafts.Clear(folder);
        Pending = PendingWrites.Open(Disk, folder);
        Preferences.Open(Path.Join(folder, "preferences.json"));
    }

    /// <summary>Forgets the run before without a word to it, as the end of a process would: nothing is open, and the disk stays.</summary>
    internal void Reset()
    {
        LetGoOfTheFolder();
        Log.Reset();
        Pending = new(Disk);
        Preferences = new(this);
    }

    /// <summary>Writes out the preferences and closes the log: the end of a run in good order.</summary>
    internal void Close()
    {
        Preferences.Flush();
        Log.Close();
        LetGoOfTheFolder();
    }

    /// <summary>Lets go of the folder and closes the log without writing out what waits, as the end of the process would.</summary>
    internal void Abandon()
    {
        Log.Abandon();
        LetGoOfTheFolder();
    }

    /// <summary>Whether the data folder that is held is gone from its path now, looked for afresh.</summary>
    internal bool IsHeldFolderGone() => Disk.Held is { } held && !held.IsInPlace();

    private void LetGoOfTheFolder()
    {
        if (Disk.Held == hold)
            Disk.Held = null;
        hold?.Dispose();
        hold = null;
    }
}
