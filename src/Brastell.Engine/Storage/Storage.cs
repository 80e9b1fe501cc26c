namespace Brastell.Engine;

/// <summary>
/// Everything the game keeps on the disk, in one object that <see cref="Runtime"/> owns: the disk beneath it, the data folder's hold
/// and writes, the writer beside the game's thread that makes them durable, the log's file and the preferences. <see cref="SafeFile"/>, <see cref="Preferences"/> and <see cref="Log"/> are the
/// game's ways in, and hold nothing of their own. A test that wants a storage of its own gives <see cref="Runtime.Storage"/> a new one.
/// </summary>
public sealed class Storage
{
    /// <summary>How long the end of a run or a minimise waits for the disk to take what was handed on, before it goes without it.</summary>
    internal TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(5);

    /// <summary>A storage on the system's own disk, with nothing open.</summary>
    public Storage()
    {
        Log = new();
        Disk = new(Log);
        Pending = new(Disk);
        Preferences = new(this);
        Writer = NewWriter();
    }

    /// <summary>
    /// Whether what is handed on to the writer is waited for, and told of, before the call that handed it returns, so that the disk
    /// meets the same writes in the same order, at the same moment of the game, in every run of the same input: for the trials that
    /// number the writes and the books that replay them, which then judge each save as it is told kept. The writes are still made
    /// beside the game's thread. The game itself never waits.
    /// </summary>
    public bool WaitsForEachWrite { get; set; }

    /// <summary>Makes durable what a frame hands on, beside the game's thread; whatever else touches the disk waits for it.</summary>
    internal Writer Writer { get; private set; }

    /// <summary>The disk beneath the game's files. It outlives restarts, as a disk does, and the faults and calls that a test gives it.</summary>
    internal Disk Disk { get; }

    /// <summary>The writes of the data folder, once its journal is opened; until then, files are written alone.</summary>
    internal PendingWrites Pending { get; private set; }

    /// <summary>The log's file, and who listens to its lines.</summary>
    internal LogFile Log { get; }

    internal PreferencesFile Preferences { get; private set; }

    /// <summary>The data folder's hold, which keeps a second copy of the game off it.</summary>
    private FolderHold? hold;

    /// <summary>Whether the run has ended in good order (<see cref="Close"/>), which has waited for its writer as long as it may.</summary>
    private bool isClosed;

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
        Writer.Dispose();
        Writer = NewWriter();
        Preferences.Open(Path.Join(folder, "preferences.json"));
    }

    /// <summary>Does <paramref name="touch"/> on the disk once everything handed on before it has been written, with the disk to itself.</summary>
    internal T Now<T>(Func<T> touch) => Writer.Now(touch);

    /// <inheritdoc cref="Now{T}"/>
    internal void Now(Action touch) => Writer.Now(() =>
    {
        touch();
        return true;
    });

    /// <summary>
    /// Tells the game, on its own thread, what the writer did since the last call: the lines that it logged, then the end of each write,
    /// in the order that they were handed. Every frame begins with it.
    /// </summary>
    internal void Deliver()
    {
        Log.Deliver();
        if (Writer.TakeSettled() is not { } ended)
            return;
        foreach (var (order, failure) in ended)
        {
            if (failure is not null && !Engine.Disk.IsFailure(failure))
                Log.Write(LogLevel.Exception, $"The disk writer: {failure}");
            foreach (var settled in order.Settled)
                Engine.Log.Guard(() => settled(failure), "A write's end");
        }
    }

    /// <summary>Hands <paramref name="order"/> on to the writer, and with <see cref="WaitsForEachWrite"/> waits for it and tells of it.</summary>
    internal void Hand(Writer.Order order)
    {
        Writer.Hand(order);
        if (!WaitsForEachWrite)
            return;
        Writer.WaitUntilIdle();
        Deliver();
    }

    /// <summary>Hands on a file to be written on its own, after whatever was handed before it (<see cref="SafeFile.WriteLater(string, byte[])"/>).</summary>
    internal void WriteLater(string path, LoneFile file) => Hand(new() { Alone = { [Path.GetFullPath(path)] = file } });

    /// <summary>
    /// Hands on, after whatever was handed before it, the putting in place of what waits in the journal, as a scene change does: each
    /// file synced and renamed in, and the journal removed. It costs more syncs than a save, so it waits for moments that are no save.
    /// </summary>
    internal void SettleLater() => Hand(new() { Settles = true });

    /// <summary>
    /// Puts in place what waits in the journal, after whatever was handed on before, and waits, for at most <paramref name="patience"/>,
    /// until all of it is on the disk or refused, and tells the game of it.
    /// </summary>
    /// <returns>False if the disk has not answered by then: what waits may not be kept.</returns>
    internal bool Settle(TimeSpan patience)
    {
        Writer.Hand(new() { Settles = true });
        var answered = Writer.WaitUntilIdle(patience);
        Deliver();
        if (!answered)
            Log.Error("The disk has not answered: the last save may not be kept.");
        return answered;
    }

    /// <summary>Forgets the run before without a word to it, as the end of a process would: nothing is open, and the disk stays.</summary>
    internal void Reset()
    {
        // What the run before handed on is written first, as its end would have, unless its end has waited already; a writer that
        // hangs on the disk keeps that run's writes, and the next run has one of its own.
        if (!isClosed)
            Writer.WaitUntilIdle(Patience);
        isClosed = false;
        Writer.Dispose();
        LetGoOfTheFolder();
        Log.Reset();
        Pending = new(Disk);
        Writer = NewWriter();
        Preferences = new(this);
    }

    /// <summary>
    /// The end of a run in good order: hands on the preferences and the putting in place of what waits in the journal, waits, within
    /// bounds, for them and for what was handed on before, and closes the log. A disk that does not answer in time keeps what waits
    /// from being written, and the log says that the last save may not be kept.
    /// </summary>
    /// <returns>False if the disk had not answered in time.</returns>
    internal bool Close()
    {
        // The preferences go with what waits, and all of it is waited for within bounds: a disk that hangs must not hold up the quit.
        Preferences.FlushLater();
        var answered = Settle(Patience);
        Writer.Dispose();
        isClosed = true;
        Log.Close();
        LetGoOfTheFolder();
        return answered;
    }

    /// <summary>
    /// Lets go of the folder and closes the log without writing out what waits, as the end of the process would: what was handed on and
    /// not yet begun is dropped, and a write under way ends first, so that nothing more reaches the folder.
    /// </summary>
    internal void Abandon()
    {
        Writer.Abandon(Patience);
        Log.Abandon();
        LetGoOfTheFolder();
    }

    /// <summary>Whether the data folder that is held is gone from its path now, looked for afresh.</summary>
    internal bool IsHeldFolderGone() => Disk.Held is { } held && !held.IsInPlace();

    private Writer NewWriter()
    {
        // The writes of this run go to this run's folder, whatever a later one opens.
        var pending = Pending;
        var writer = new Writer(order => Write(pending, order), files => WriteAlone(pending, files));
        Log.IsAside = () => writer.IsWriterThread;
        return writer;
    }

    /// <summary>
    /// One write of what was handed on, on the writer's thread: the preferences alone as their two copies, all else through the journal;
    /// then, if a settle was asked, what waits in the journal is put in place, whether or not the disk took the write.
    /// </summary>
    private void Write(PendingWrites pending, Writer.Order order)
    {
        try
        {
            Write(pending, Log, order);
        }
        catch
        {
            foreach (var refused in order.Refused)
                refused();
            throw;
        }
        finally
        {
            if (order.Settles)
                SafeFile.TellPutInPlace(pending.Settle());
        }
    }

    /// <summary>
    /// The files handed on their own, each written as <see cref="SafeFile.Write(string, byte[])"/> writes it, on the writer's thread. What
    /// the disk refuses, to read for an edit or to write, is logged, and the file stands as it was: it is the writer's alone to tell.
    /// </summary>
    private void WriteAlone(PendingWrites pending, IReadOnlyDictionary<string, LoneFile> files)
    {
        foreach (var (path, file) in files)
        {
            try
            {
                pending.Write(path, file.Edit(file.ReadsDisk && pending.Exists(path) ? pending.ReadAllBytes(path) : null));
            }
            catch (Exception failure) when (Engine.Disk.IsFailure(failure))
            {
                Log.Error($"{path} could not be written, and stands as it was: {failure.Message}");
            }
            catch (Exception fault)
            {
                Log.Write(LogLevel.Exception, $"The disk writer, writing {path}: {fault}");
            }
        }
    }

    /// <summary>Writes <paramref name="order"/>'s files and preferences, as one or as the preferences' two copies alone.</summary>
    internal static void Write(PendingWrites pending, LogFile log, Writer.Order order)
    {
        if (order.Preferences is { } alone && order.IsPreferencesAlone)
        {
            PreferencesFile.WriteCopies(pending, log, alone.Path, alone.Text);
            return;
        }
        var changes = order.Changes();
        if (order.Preferences is { } preferences)
            changes.InsertRange(0, PreferencesFile.Copies(preferences.Path, preferences.Text));
        pending.WriteTogether(changes);
    }

    private void LetGoOfTheFolder()
    {
        if (Disk.Held == hold)
            Disk.Held = null;
        hold?.Dispose();
        hold = null;
    }
}
