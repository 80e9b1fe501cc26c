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
    /// Writes several files as one, within the journal's folder: if this throws, none of them changed; once it returns, all of them
    /// have. The journal that holds them all lands first; a file that the disk then refuses is read from it until a later write, or
    /// the next start, puts it in place. A file of the set whose content is null is removed. With no files, it only tries again to put
    /// in place what waits in the journal.
    /// </summary>
    public static void WriteTogether(params IEnumerable<FileChange> changes) => Storage.Now(() => Pending.WriteTogether(changes));

    /// <summary>Writes beside the target, flushes to the disk and renames over it. If this throws, the old file stands and no draft is left.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content) => Write(path, content.ToArray());

    /// <inheritdoc cref="Write(string, ReadOnlySpan{byte})"/>
    public static void Write(string path, byte[] content) => Storage.Now(() => Pending.Write(path, content));

    /// <inheritdoc cref="Write(string, ReadOnlySpan{byte})"/>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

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
    /// Waits, for at most <paramref name="patience"/>, until what the game handed on to the writer is on the disk or refused, and tells
    /// the game of it (the saves' ends, what the writer logged) as the next frame would.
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
