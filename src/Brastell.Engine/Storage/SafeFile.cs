using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Brastell.Engine;

/// <summary>
/// The one way to the disk for every file the game writes, and for reading them back. It writes so that a crash at any moment leaves
/// the old content or the new, never a mixture, and nothing goes to the disk without passing <see cref="Faults"/>.
/// Files that belong together are written as one through a journal (<see cref="WriteTogether"/>). It holds nothing of its own: what
/// it reaches is <see cref="Runtime.Storage"/>.
/// </summary>
public static class SafeFile
{
    /// <summary>Where a write goes before it is renamed over its target.</summary>
    public const string DraftSuffix = Drafts.Suffix;

    /// <summary>The file in a data folder whose lock says that a game is using the folder. Its content means nothing.</summary>
    public const string HoldFileName = FolderHold.LockFileName;

    /// <summary>The disk's failures, when they are being tried. It outlives restarts, as a disk does.</summary>
    public static IFileFaults? Faults
    {
        get => Storage.Now(() => Disk.Faults);
        set => Storage.Now(() => Disk.Faults = value);
    }

    /// <summary>The system calls beneath the writes, which only a test of the system's own failures replaces.</summary>
    internal static IDiskCalls Calls
    {
        get => Storage.Now(() => Disk.Calls);
        set => Storage.Now(() => Disk.Calls = value);
    }

    private static Storage Storage => Runtime.Storage;

    private static Disk Disk => Storage.Disk;

    private static PendingWrites Pending => Storage.Pending;

    /// <summary>Makes the disk fail by <paramref name="faults"/> until the result is disposed.</summary>
    public static IDisposable FailWith(IFileFaults faults)
    {
        var before = Faults;
        Faults = faults;
        return new Restore(() => Faults = before);
    }

    /// <summary>
    /// Puts in place what a journal in <paramref name="folder"/> holds, as the next start there would, for a look into a folder that
    /// no running game uses (the game there was killed). The journal of this run stays as it was.
    /// </summary>
    public static void SettleJournalIn(string folder) => Storage.Now(() => PendingWrites.Open(Disk, folder));

    /// <summary>
    /// Writes several files as one, within the journal's folder: once it returns, all of them have changed, durably; if this throws,
    /// none of them changed (should the disk refuse even to take back a journal that may have landed, they read as changed, and go on
    /// to the disk with the next write). A journal that holds them all lands, and they are read from it until <see cref="Settle"/>
    /// or the next start puts them in place. A file of the set whose content is null is removed.
    /// </summary>
    public static void WriteTogether(params IEnumerable<FileChange> changes) => Storage.Now(() => Pending.WriteTogether(changes));

    /// <summary>
    /// Told, on the writer's thread, of the files that a settle (<see cref="Settle"/>, a scene change, a minimise, quit) has just put in
    /// place, by full path, with what they hold (null for one removed): each is now at its own name, with the time that the file system
    /// gave it there. It stands through restarts, as the code that listens does.
    /// </summary>
    public static event Action<IReadOnlyDictionary<string, byte[]?>>? PutInPlace;

    /// <summary>Tells <see cref="PutInPlace"/> of what a settle put in place; a listener's fault is logged, and the rest are told.</summary>
    internal static void TellPutInPlace(IReadOnlyDictionary<string, byte[]?> settled)
    {
        if (settled.Count == 0 || PutInPlace is not { } listeners)
            return;
        foreach (var listener in listeners.GetInvocationList().Cast<Action<IReadOnlyDictionary<string, byte[]?>>>())
            Log.Guard(() => listener(settled), "What a settle put in place");
    }

    /// <summary>The syncs of a file or a folder that this process has asked of the system itself, for a measure of what a save costs.</summary>
    public static long SyncsMade => NativeDisk.SyncsMade;

    /// <summary>
    /// Whether the start found a journal of files written together damaged, and set it aside: what it held may be newer than what is
    /// read now, so the player is to be told. Read once: the second call says no.
    /// </summary>
    public static bool TakeDamagedJournal() => Storage.Now(() => Pending.TakeDamagedJournal());

    /// <summary>Writes beside the target, flushes to the disk and renames over it. If this throws, the old file stands and no draft is left.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content) => Write(path, content.ToArray());

    /// <inheritdoc cref="Write(string, ReadOnlySpan{byte})"/>
    public static void Write(string path, byte[] content) => Storage.Now(() => Pending.Write(path, content));

    /// <inheritdoc cref="Write(string, ReadOnlySpan{byte})"/>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Hands the file on to the writer beside the game's thread, to be written as <see cref="Write(string, byte[])"/> writes it, and
    /// returns at once: after whatever was handed before it, on its own (through the journal only if it waits there), never in another
    /// write's journal. The newest content handed of a file wins, alone or with others. A refusal is logged, and tells nothing else
    /// handed on beside it that it failed. For a file that no one waits to know is written.
    /// </summary>
    public static void WriteLater(string path, byte[] content) => Storage.WriteLater(path, LoneFile.Of(content));

    /// <inheritdoc cref="WriteLater(string, byte[])"/>
    public static void WriteLater(string path, string text) => WriteLater(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Hands on, as <see cref="WriteLater(string, byte[])"/> does, a file whose new text <paramref name="edit"/> works out from its text as
    /// the writer finds it (null if there is none), so that the frame reads nothing. The edit runs beside the game's thread, and must
    /// touch nothing of the live game. A file that the disk will not give is not written.
    /// </summary>
    public static void EditLater(string path, Func<string?, string> edit) => Storage.WriteLater(path, new(
        found => Encoding.UTF8.GetBytes(edit(found is null ? null : Encoding.UTF8.GetString(found))), ReadsDisk: true));

    /// <summary>Writes a new file as <see cref="Write(string, string)"/> does, but never over one that exists: then it returns false.</summary>
    public static bool TryCreate(string path, string text) => Storage.Now(() => Pending.TryCreate(path, Encoding.UTF8.GetBytes(text)));

    public static bool Exists([NotNullWhen(true)] string? path) => path is not null && Storage.Now(() => Pending.Exists(path));

    /// <summary>The file's size in bytes.</summary>
    public static long Length(string path) => Storage.Now(() => Pending.Length(path));

    public static byte[] ReadAllBytes(string path) => Storage.Now(() => Pending.ReadAllBytes(path));

    /// <summary>When the file on the disk last changed; null while it waits in the journal, for the file on the disk is then not the one that reads.</summary>
    public static DateTime? LastWriteTimeUtc(string path) => Storage.Now(() => Pending.LastWriteTimeUtc(path));

    public static string ReadAllText(string path) => Storage.Now(() => Pending.ReadAllText(path));

    /// <summary>Removes a file; one that is not there is no failure.</summary>
    public static void Delete(string path) => Storage.Now(() => Pending.Delete(path));

    /// <summary>Moves a damaged file to a name that nothing will overwrite, and returns that path.</summary>
    public static string SetAside(string path) => Storage.Now(() => Pending.SetAside(path));

    /// <summary>
    /// Makes a folder and those above it, if need be, and returns its full path. Within the held data folder only while it is in place:
    /// the data folder itself is never made again while it is held.
    /// </summary>
    public static string CreateFolder(string path) => Storage.Now(() => Disk.CreateFolder(path));

    /// <summary>
    /// Keeps every other process off <paramref name="folder"/> until the result is disposed or this process ends, however it ends: the
    /// system's lock on the folder itself and on an open file in it, which it lets go of with the process.
    /// </summary>
    /// <exception cref="DataFolderInUseException">Another game holds the folder.</exception>
    /// <exception cref="IOException">The folder cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be written.</exception>
    public static IDisposable Hold(string folder) => Storage.Now(() => FolderHold.Take(Disk, folder));

    /// <inheritdoc cref="Drafts.CheckWritable"/>
    public static void CheckWritable(string folder) => Storage.Now(() => new Drafts(Disk).CheckWritable(folder));

    /// <inheritdoc cref="Drafts.Clear"/>
    public static void ClearDrafts(string folder) => Storage.Now(() => new Drafts(Disk).Clear(folder));

    /// <inheritdoc cref="FolderHold.IsInside"/>
    public static bool IsInside(string path, string folder) => FolderHold.IsInside(path, folder);

    /// <summary>
    /// Whether the data folder that the game holds is gone from its path now, looked for afresh: a write refused in the middle of a save
    /// may have been refused because the folder went.
    /// </summary>
    public static bool IsHeldFolderGone() => Runtime.Storage.IsHeldFolderGone();

    /// <summary>Whether a name from outside can stand as a file name without leading anywhere else.</summary>
    public static bool IsPlainName(string name) =>
        name.Length is > 0 and <= 100 && !name.Contains("..") && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '_' or '-');

    /// <summary>Whether an exception is the disk's doing rather than ours: <c>catch (Exception e) when (SafeFile.IsDiskFailure(e))</c>.</summary>
    public static bool IsDiskFailure(Exception exception) => Engine.Disk.IsFailure(exception);

    /// <summary>A share refused because another process holds the file's lock, as each system words it.</summary>
    public static bool IsLockedElsewhere(IOException failure) => NativeDisk.WouldBlock(NativeDisk.Current, failure.HResult);

    /// <summary>
    /// Puts in place what waits in the journal, as a minimise does: hands that on to the writer after what the game handed before it,
    /// waits, for at most <paramref name="patience"/>, until all of it is on the disk or refused, and tells the game of it (the saves'
    /// ends, what the writer logged) as the next frame would. For a tool or a test that looks at the files at their own names.
    /// </summary>
    /// <returns>False if the disk has not answered by then.</returns>
    public static bool Settle(TimeSpan? patience = null) => Storage.Settle(patience ?? Timeout.InfiniteTimeSpan);

    /// <inheritdoc cref="Disk.ReadShared"/>
    public static byte[] ReadShared(string path) => Engine.Disk.ReadShared(path);

    private sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
