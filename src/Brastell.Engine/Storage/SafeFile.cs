using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Brastell.Engine;

/// <summary>What a file operation does to the disk, as <see cref="IFileFaults"/> is told of it.</summary>
public enum FileOperation
{
    Write,
    Read,
    Delete,
    Move,
    CreateFolder,
    Log,
    Hold,

    /// <summary>A file just written is pushed to the disk; the path is the draft's. The data has gone out, but is not yet safe.</summary>
    Sync,

    /// <summary>A file just written and synced is closed; the path is the draft's.</summary>
    Close,

    /// <summary>A folder's names are pushed to the disk after a rename, a removal or a new folder in it; the path is the folder's.</summary>
    SyncFolder,
}

/// <summary>Makes the disk fail on purpose, to try how the game takes a full disk, a locked file or a read-only folder.</summary>
public interface IFileFaults
{
    /// <summary>Called before each operation reaches the disk. Throwing an <see cref="IOException"/> makes it fail as the disk would.</summary>
    void Before(FileOperation operation, string path);
}

/// <summary>
/// The one way to the disk for every file the game writes, and for reading them back. It writes so that a crash at any moment leaves
/// the old content or the new, never a mixture, and nothing goes to the disk without passing <see cref="Faults"/>.
/// Files that belong together are written as one through a journal (<see cref="WriteTogether"/>).
/// </summary>
public static class SafeFile
{
    /// <summary>Where a write goes before it is renamed over its target.</summary>
    public const string DraftSuffix = ".new";

    /// <summary>The file in a data folder whose lock says that a game is using the folder. Its content means nothing.</summary>
    public const string HoldFileName = "brastell.lock";

    private const int ErrorSharingViolation = 32;
    private const int ErrorLockViolation = 33;
    private const int ErrorAccessDenied = 5;
    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;

    /// <summary>How often a start asks for a file that the disk refuses, and how long it waits before the next try, growing each time.</summary>
    private const int StartReadAttempts = 3;
    private const int StartReadPauseMilliseconds = 100;

    private static string? journalPath;

    /// <summary>The data folder that this game holds, while it does.</summary>
    private static FolderHold? held;

    /// <summary>Whether the held folder was found gone at the last look: its going and its return are logged once each.</summary>
    private static bool isHeldFolderGone;

    /// <summary>
    /// The files of the journal, by full path, while not all of them are in place: the disk refused one after the journal had landed.
    /// Every read and write of one of them goes through here, so the game sees what it wrote.
    /// </summary>
    private static Dictionary<string, byte[]?> waiting = new(PathComparer);

    static SafeFile() => Statics.ResetWith(() =>
    {
        journalPath = null;
        waiting = new(PathComparer);
        isHeldFolderGone = false;
    });

    /// <summary>Compares full paths as the disk does.</summary>
    internal static StringComparer PathComparer => OperatingSystem.IsWindows() ? StringComparer.OrdinalIgnoreCase : StringComparer.Ordinal;

    /// <summary>The disk's failures, when they are being tried. It outlives restarts, as a disk does.</summary>
    public static IFileFaults? Faults { get; set; }

    /// <summary>The system calls beneath the writes, which only a test of the system's own failures replaces.</summary>
    internal static IDiskCalls Calls { get; set; } = SystemDiskCalls.Instance;

    /// <summary>Makes the disk fail by <paramref name="faults"/> until the result is disposed.</summary>
    public static IDisposable FailWith(IFileFaults faults)
    {
        var before = Faults;
        Faults = faults;
        return new Restore(() => Faults = before);
    }

    /// <summary>
    /// Makes <paramref name="folder"/> the home of the journal. One that a run left there with files not yet in place is finished now,
    /// or, while the disk still refuses them, read through until it takes them. Call it before anything reads those files.
    /// </summary>
    /// <exception cref="DataUnreadableException">
    /// The disk would not give the journal, tried again. Its files are newer than those beside it, so neither may be read or written
    /// around it: nothing was changed, and the journal waits for a start that can read it.
    /// </exception>
    public static void OpenJournal(string folder)
    {
        var path = Path.Join(Path.GetFullPath(folder), Journal.FileName);
        journalPath = path;
        waiting = new(PathComparer);
        if (!File.Exists(path))
            return;
        try
        {
            waiting = Journal.Read(Path.GetDirectoryName(path)!, ReadAtStart(path, "The journal of files written together"));
        }
        catch (InvalidDataException damage)
        {
            Log.Error($"The journal of files written together is damaged: {damage.Message}");
            SetJournalAside(path);
            return;
        }
        Finish();
    }

    /// <summary>
    /// Puts in place what a journal in <paramref name="folder"/> holds, as the next start there would, for a look into a folder that
    /// no running game uses (the game there was killed). The journal of this run stays as it was.
    /// </summary>
    public static void SettleJournalIn(string folder)
    {
        var (ownPath, own) = (journalPath, waiting);
        try
        {
            OpenJournal(folder);
        }
        finally
        {
            (journalPath, waiting) = (ownPath, own);
        }
    }

    /// <summary>
    /// Writes several files as one, within the journal's folder: if this throws, none of them changed; once it returns, all of them
    /// have. The journal that holds them all lands first; a file that the disk then refuses is read from it until a later write, or
    /// the next start, puts it in place. A file of the set whose content is null is removed. With no files, it only tries again to put
    /// in place what waits in the journal.
    /// </summary>
    public static void WriteTogether(params IEnumerable<FileChange> changes)
    {
        var files = new Dictionary<string, byte[]?>(waiting, PathComparer);
        var changed = false;
        foreach (var change in changes)
        {
            files[Path.GetFullPath(change.Path)] = change.Content;
            changed = true;
        }
        if (!changed)
        {
            if (waiting.Count > 0)
                Finish();
            return;
        }
        // One file alone is written whole or not at all already.
        if (waiting.Count == 0 && files.Count == 1)
        {
            var (path, content) = files.First();
            Put(path, content);
            return;
        }
        var journal = journalPath ?? throw new InvalidOperationException("No folder has been opened for the journal.");
        WriteFile(journal, Journal.Write(Path.GetDirectoryName(journal)!, files));
        waiting = files;
        Finish();
    }

    /// <summary>Writes beside the target, flushes to the disk and renames over it. If this throws, the old file stands and no draft is left.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        if (IsWaiting(path))
            WriteTogether(new FileChange(path, content.ToArray()));
        else
            WriteFile(path, content);
    }

    /// <inheritdoc cref="Write(string, ReadOnlySpan{byte})"/>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a new file as <see cref="Write(string, string)"/> does, but never over one that exists: then it returns false.</summary>
    public static bool TryCreate(string path, string text)
    {
        if (IsWaiting(path) && !Exists(path))
        {
            WriteTogether(new FileChange(path, Encoding.UTF8.GetBytes(text)));
            return true;
        }
        if (Exists(path) || Path.Exists(path))
            return false;
        CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        WriteDraft(path, Encoding.UTF8.GetBytes(text));
        Move(path + DraftSuffix, path, overwrite: false);
        return true;
    }

    public static bool Exists([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] string? path) =>
        path is not null && (Waiting(path, out var content) ? content is not null : File.Exists(path));

    /// <summary>The file's size in bytes.</summary>
    public static long Length(string path)
    {
        Before(FileOperation.Read, path);
        return Waiting(path, out var content) ? (content ?? throw Gone(path)).Length : new FileInfo(path).Length;
    }

    public static byte[] ReadAllBytes(string path)
    {
        Before(FileOperation.Read, path);
        return Waiting(path, out var content) ? [.. content ?? throw Gone(path)] : File.ReadAllBytes(path);
    }

    public static string ReadAllText(string path)
    {
        Before(FileOperation.Read, path);
        return Waiting(path, out var content) ? Encoding.UTF8.GetString(content ?? throw Gone(path)) : File.ReadAllText(path);
    }

    /// <summary>Removes a file; one that is not there is no failure.</summary>
    public static void Delete(string path)
    {
        if (IsWaiting(path))
            WriteTogether(FileChange.Removal(path));
        else
            DeleteFile(path);
    }

    /// <summary>Moves a damaged file to a name that nothing will overwrite, and returns that path.</summary>
    public static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged{number}").First(name => !Path.Exists(name));
        if (Waiting(path, out var content))
        {
            WriteFile(aside, content ?? throw Gone(path));
            WriteTogether(FileChange.Removal(path));
        }
        else
        {
            Move(path, aside, overwrite: false);
        }
        return aside;
    }

    /// <summary>
    /// Makes a folder and those above it, if need be, and returns its full path. Within the held data folder only while it is in place:
    /// the data folder itself is never made again while it is held.
    /// </summary>
    public static string CreateFolder(string path)
    {
        var full = Path.GetFullPath(path);
        CheckHeldFolder(FileOperation.CreateFolder, full);
        if (!Directory.Exists(full))
        {
            Before(FileOperation.CreateFolder, full);
            var highest = full;
            while (Path.GetDirectoryName(highest) is { } above && !Directory.Exists(above))
                highest = above;
            Directory.CreateDirectory(full);
            // A new folder is a name in the one above it, as lost to a power cut as a file's until that one is synced.
            for (var made = full; ; made = Path.GetDirectoryName(made)!)
            {
                SyncFolder(Path.GetDirectoryName(made)!);
                if (made == highest)
                    break;
            }
        }
        return full;
    }

    /// <summary>Opens a file to be written line by line, emptied first; every write to it passes <see cref="Faults"/>.</summary>
    public static Stream OpenLog(string path)
    {
        Before(FileOperation.Log, path);
        return new CheckedStream(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0), path);
    }

    /// <summary>
    /// Keeps every other process off <paramref name="folder"/> until the result is disposed or this process ends, however it ends: the hold
    /// is the system's lock on the folder itself and on an open file in it, which it lets go of with the process, so a killed game
    /// leaves nothing in the way, and a lock file that is removed or replaced lets no second game in. From then on every file operation
    /// in the folder first checks that the path still leads to the folder held, and fails with <see cref="DataFolderGoneException"/>
    /// once it does not: nothing is written into a folder made anew in its place, nor read from one.
    /// </summary>
    /// <exception cref="DataFolderInUseException">Another game holds the folder.</exception>
    /// <exception cref="IOException">The folder cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be written.</exception>
    public static IDisposable Hold(string folder)
    {
        var path = Path.Join(folder, HoldFileName);
        Before(FileOperation.Hold, path);
        var hold = FolderHold.Take(folder);
        try
        {
            // The file as well: a game of an older make, which locks only the file, is kept off too, and kept out.
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
            if (held is null)
            {
                // The first hold is the game's: the files it writes are the ones checked.
                held = hold;
                isHeldFolderGone = false;
            }
            return new Restore(() =>
            {
                if (held == hold)
                    held = null;
                file.Dispose();
                hold.Dispose();
            });
        }
        catch (IOException failure) when (IsLockedElsewhere(failure))
        {
            hold.Dispose();
            throw new DataFolderInUseException(Path.GetFullPath(folder), failure);
        }
        catch
        {
            hold.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Writes and removes a draft in <paramref name="folder"/>, so that a folder that refuses new files, as a read-only or locked one
    /// does, is found at the start and not at the first save. A full disk is no reason to refuse a start: it may have room again soon.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">The folder refuses new files.</exception>
    public static void CheckWritable(string folder)
    {
        var probe = Path.Join(folder, HoldFileName);
        try
        {
            WriteDraft(probe, []);
            Discard(probe + DraftSuffix);
        }
        catch (IOException failure)
        {
            Log.Warning($"The data folder has no room for a new file: {failure.Message}");
        }
    }

    /// <summary>
    /// Removes the drafts that a game killed while writing left in <paramref name="folder"/> and the folders in it. Only the game that
    /// holds the folder may: another game's drafts are its writes under way. A draft that cannot be removed is logged and left.
    /// </summary>
    public static void ClearDrafts(string folder)
    {
        // The folders that the game makes lie one deep, and the data folder may be one that holds other things: look no further.
        var folders = Directory.Exists(folder) ? [folder, .. Directory.EnumerateDirectories(folder)] : Array.Empty<string>();
        foreach (var draft in folders.SelectMany(inside => Directory.EnumerateFiles(inside, "*" + DraftSuffix)).ToArray())
        {
            try
            {
                Delete(draft);
                Log.Info($"A draft that an earlier run left was removed: {draft}");
            }
            catch (Exception failure) when (IsDiskFailure(failure))
            {
                Log.Warning($"A draft that an earlier run left could not be removed: {failure.Message}");
            }
        }
    }

    /// <summary>
    /// Whether the data folder that the game holds is gone from its path now, looked for afresh: a write refused in the middle of a save
    /// may have been refused because the folder went.
    /// </summary>
    public static bool IsHeldFolderGone() => held is { } hold && !hold.IsInPlace();

    /// <summary>Whether a name from outside can stand as a file name without leading anywhere else.</summary>
    public static bool IsPlainName(string name) =>
        name.Length is > 0 and <= 100 && !name.Contains("..") && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '_' or '-');

    /// <summary>Whether an exception is the disk's doing rather than ours: <c>catch (Exception e) when (SafeFile.IsDiskFailure(e))</c>.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>A share refused because another process holds the file's lock, as each system words it.</summary>
    public static bool IsLockedElsewhere(IOException failure) => OperatingSystem.IsWindows()
        ? (failure.HResult & 0xFFFF) is ErrorSharingViolation or ErrorLockViolation
        : failure.HResult == (OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock);

    private static void Before(FileOperation operation, string path)
    {
        var full = Path.GetFullPath(path);
        Faults?.Before(operation, full);
        CheckHeldFolder(operation, full);
    }

    /// <summary>
    /// Fails an operation inside the held folder once the path no longer leads to it. Its going and its return are logged, though not
    /// by the log's own writes, which are the log's to count.
    /// </summary>
    private static void CheckHeldFolder(FileOperation operation, string path)
    {
        if (held is not { } hold || !IsInside(path, hold.Folder))
            return;
        var inPlace = hold.IsInPlace();
        if (operation != FileOperation.Log && inPlace == isHeldFolderGone)
        {
            isHeldFolderGone = !inPlace;
            if (inPlace)
                Log.Warning($"The data folder \"{hold.Folder}\" is back: the game is saved there again.");
            else
                Log.Error($"The data folder \"{hold.Folder}\" is gone: it was moved or removed, or another folder stands in its place. Nothing is saved, nor made anew there, until it is back.");
        }
        if (!inPlace)
            throw new DataFolderGoneException(hold.Folder);
    }

    private static bool IsInside(string path, string folder) =>
        path.Length >= folder.Length && path.StartsWith(folder, OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal)
        && (path.Length == folder.Length || path[folder.Length] is '/' or '\\' || Path.EndsInDirectorySeparator(folder));

    private static bool IsWaiting(string path) => waiting.Count > 0 && waiting.ContainsKey(Path.GetFullPath(path));

    private static bool Waiting(string path, out byte[]? content)
    {
        content = null;
        return waiting.Count > 0 && waiting.TryGetValue(Path.GetFullPath(path), out content);
    }

    private static FileNotFoundException Gone(string path) => new($"{path} has been removed.", path);

    /// <summary>Puts every file of the journal in place and then removes it. What the disk refuses waits there for the next try.</summary>
    private static void Finish()
    {
        try
        {
            foreach (var (path, content) in waiting)
                Put(path, content);
            DeleteFile(journalPath!);
            waiting = new(PathComparer);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Warning($"Files written together wait in the journal until the disk takes them: {failure.Message}");
        }
    }

    /// <summary>
    /// Reads a file that a start must read before it may write anything beside it. A disk that failed one read may give it at the
    /// next, so it is asked for a few times before the start gives up. A refusal is no damage: the file stays where it is.
    /// </summary>
    /// <param name="what">The file, as the log and the player are told of it.</param>
    /// <exception cref="DataUnreadableException">The disk would not give it.</exception>
    internal static byte[] ReadAtStart(string path, string what)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return ReadAllBytes(path);
            }
            catch (Exception failure) when (IsDiskFailure(failure) && attempt < StartReadAttempts)
            {
                Log.Warning($"{what} could not be read, and is tried again: {failure.Message}");
                Thread.Sleep(StartReadPauseMilliseconds * attempt);
            }
            catch (Exception failure) when (IsDiskFailure(failure))
            {
                Log.Error($"{what} cannot be read: {failure.Message}");
                throw new DataUnreadableException(Path.GetDirectoryName(Path.GetFullPath(path))!, what, failure);
            }
        }
    }

    private static void SetJournalAside(string path)
    {
        try
        {
            Log.Warning($"It was kept as {SetAside(path)}.");
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Error($"Nor can it be moved aside: {failure.Message}");
        }
    }

    private static void Put(string path, byte[]? content)
    {
        if (content is null)
            DeleteFile(path);
        else
            WriteFile(path, content);
    }

    private static void WriteFile(string path, ReadOnlySpan<byte> content)
    {
        CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        WriteDraft(path, content);
        Move(path + DraftSuffix, path, overwrite: true);
    }

    private static void DeleteFile(string path)
    {
        // A file missing because its folder has gone is not removed: it comes back with the folder.
        CheckHeldFolder(FileOperation.Delete, Path.GetFullPath(path));
        if (!File.Exists(path))
            return;
        Before(FileOperation.Delete, path);
        File.Delete(path);
        SyncFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>
    /// Writes the draft and makes it durable before anything is renamed over the file: the sync and the close are the system's own,
    /// read for their answer, since the disk may take the data and fail it only then, as a failing disk, a share or a quota does.
    /// </summary>
    private static void WriteDraft(string path, ReadOnlySpan<byte> content)
    {
        var draft = path + DraftSuffix;
        try
        {
            var file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write);
            try
            {
                // A disk that fills, fills while the draft is being written.
                Before(FileOperation.Write, path);
                RandomAccess.Write(file, content, 0);
                Before(FileOperation.Sync, draft);
                Check(Calls.Sync(file), draft, "pushed to the disk");
                Before(FileOperation.Close, draft);
            }
            catch
            {
                file.Dispose();
                throw;
            }
            Check(Calls.Close(file), draft, "closed");
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Discard(draft);
            throw;
        }
    }

    /// <summary>Pushes the names in a folder to the disk, so that the renames and removals that a save relies on outlast a power cut.</summary>
    private static void SyncFolder(string folder)
    {
        Before(FileOperation.SyncFolder, folder);
        Check(Calls.SyncFolder(folder), folder, "pushed to the disk");
    }

    private static void Check(int error, string path, string what)
    {
        if (error != 0)
            throw new IOException($"{path} could not be {what}: {Marshal.GetPInvokeErrorMessage(error)}", error);
    }

    private static void Move(string from, string to, bool overwrite)
    {
        try
        {
            Before(FileOperation.Move, to);
            if (OperatingSystem.IsWindows())
                MoveThrough(from, to, overwrite);
            else
                File.Move(from, to, overwrite);
            // On Windows the move wrote through, which stands for the folder's sync: there is nothing more to do, but it is told all the same.
            SyncFolder(Path.GetDirectoryName(Path.GetFullPath(to))!);
        }
        catch (Exception failure) when (IsDiskFailure(failure) && from.EndsWith(DraftSuffix, StringComparison.Ordinal))
        {
            Discard(from);
            throw;
        }
    }

    /// <summary>Windows has no folder to sync: its move writes through instead, and says how it failed as the runtime's would.</summary>
    private static void MoveThrough(string from, string to, bool overwrite)
    {
        var error = SystemDiskCalls.MoveThrough(Path.GetFullPath(from), Path.GetFullPath(to), overwrite);
        if (error == 0)
            return;
        var message = $"{from} could not be moved to {to}: {Marshal.GetPInvokeErrorMessage(error)}";
        throw error is ErrorAccessDenied ? new UnauthorizedAccessException(message) : new IOException(message, error);
    }

    /// <summary>A draft that cannot even be removed waits for the next write of its file, which begins by emptying it.</summary>
    private static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Warning($"A draft could not be removed: {failure.Message}");
        }
    }

    private sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    /// <summary>A log stream whose writes can fail on purpose, as the disk's would.</summary>
    private sealed class CheckedStream(FileStream inner, string path) : Stream
    {
        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => inner.Length;

        public override long Position
        {
            get => inner.Position;
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            Before(FileOperation.Log, path);
            inner.Write(buffer);
        }

        public override void Flush() => inner.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                inner.Dispose();
            base.Dispose(disposing);
        }
    }
}
