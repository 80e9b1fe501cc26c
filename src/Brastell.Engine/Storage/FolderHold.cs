using Microsoft.Win32.SafeHandles;
using static Brastell.Engine.NativeDisk;

namespace Brastell.Engine;

/// <summary>
/// The game's hold on its data folder, which keeps every other process off it until it is disposed or the process ends, however it
/// ends: it is the system's lock on the folder itself and on an open lock file in it, which the system lets go of with the process, so
/// a killed game leaves nothing in the way, and a lock file that is removed or replaced lets no second game in. It knows the folder by
/// what the system calls it (device and inode, or volume and file id), so that a folder moved away, removed, or put back by another
/// under the same path is told from the one that the game began in: once it is, every operation inside it fails.
/// </summary>
internal sealed class FolderHold : IDisposable
{
    /// <summary>The file in a data folder whose lock says that a game is using the folder. Its content means nothing.</summary>
    public const string LockFileName = "brastell.lock";

    private readonly SafeFileHandle handle;
    private readonly FolderIdentity identity;
    private readonly Stream lockFile;

    /// <summary>Whether the folder was found gone at the last look: its going and its return are logged once each.</summary>
    private bool isGone;

    private readonly LogFile log;

    private FolderHold(string folder, SafeFileHandle handle, FolderIdentity identity, Stream lockFile, LogFile log)
    {
        this.log = log;
        Folder = folder;
        this.handle = handle;
        this.identity = identity;
        this.lockFile = lockFile;
    }

    /// <summary>The folder's full path, as it was held.</summary>
    public string Folder { get; }

    /// <summary>Holds <paramref name="folder"/>, which must exist.</summary>
    /// <exception cref="DataFolderInUseException">Another game holds it.</exception>
    /// <exception cref="IOException">The folder cannot be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be written.</exception>
    public static FolderHold Take(Disk disk, string folder)
    {
        var full = Path.GetFullPath(folder);
        (SafeFileHandle Handle, FolderIdentity Identity)? locked = null;
        try
        {
            // The file as well: a game of an older make, which locks only the file, is kept off too, and kept out.
            var file = disk.Lock(Path.Join(full, LockFileName), () => locked = Current == DiskSystem.Windows ? LockOnWindows(full) : LockOnUnix(full));
            return new(full, locked!.Value.Handle, locked.Value.Identity, file, disk.Log);
        }
        catch (IOException failure) when (locked is not null && WouldBlock(Current, failure.HResult))
        {
            locked.Value.Handle.Dispose();
            throw new DataFolderInUseException(full, failure);
        }
        catch
        {
            locked?.Handle.Dispose();
            throw;
        }
    }

    /// <summary>Whether <paramref name="path"/> is the folder or lies within it, both full paths: a folder beside it whose name begins the same does not.</summary>
    public static bool IsInside(string path, string folder) =>
        path.Length >= folder.Length && path.StartsWith(folder, OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal)
        && (path.Length == folder.Length || path[folder.Length] is '/' or '\\' || Path.EndsInDirectorySeparator(folder));

    /// <summary>Whether the path still leads to the folder that is held: false once it was moved, removed or replaced.</summary>
    public bool IsInPlace() => IdentityAt(Folder) is { } now && now == identity;

    /// <summary>
    /// Fails an operation inside the folder once the path no longer leads to it: nothing is written into a folder made anew in its
    /// place, nor read from one. Its going and its return are logged, though not by the log's own writes, which are the log's to count.
    /// </summary>
    /// <exception cref="DataFolderGoneException">The folder is gone from its path.</exception>
    public void Check(FileOperation operation, string path)
    {
        if (!IsInside(path, Folder))
            return;
        var inPlace = IsInPlace();
        if (operation != FileOperation.Log && inPlace == isGone)
        {
            isGone = !inPlace;
            if (inPlace)
                log.Warning($"The data folder \"{Folder}\" is back: the game is saved there again.");
            else
                log.Error($"The data folder \"{Folder}\" is gone: it was moved or removed, or another folder stands in its place. Nothing is saved, nor made anew there, until it is back.");
        }
        if (!inPlace)
            throw new DataFolderGoneException(Folder);
    }

    public void Dispose()
    {
        lockFile.Dispose();
        handle.Dispose();
    }

    /// <summary>
    /// The system's lock on the folder's own descriptor. It is let go of with the process, however that ends, and no file that is
    /// removed or made again in the folder touches it.
    /// </summary>
    private static (SafeFileHandle, FolderIdentity) LockOnUnix(string folder)
    {
        var descriptor = Unix.Open(folder, Unix.CloseOnExec);
        if (descriptor < 0)
            throw LastFailure($"The data folder \"{folder}\" cannot be opened");
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            if (Unix.Flock(descriptor, Unix.LockExclusive | Unix.LockNonBlocking) != 0)
            {
                var failure = LastFailure($"The data folder \"{folder}\" cannot be locked");
                throw WouldBlock(Current, failure.HResult) ? new DataFolderInUseException(folder, failure) : failure;
            }
            var record = new byte[Unix.StatBytes];
            if (Unix.Status(descriptor, record) != 0)
                throw LastFailure($"The data folder \"{folder}\" cannot be examined");
            return (handle, FolderIdentity.FromUnix(record));
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>
    /// A handle that shares reading and writing but not deletion, so that the folder cannot be moved or removed while the game runs.
    /// It asks to list the folder, for the system weighs the sharing of a handle only when it may touch the content: one that reads
    /// the attributes alone would keep nothing off. The lock file, held open in the same way, keeps a second game off it.
    /// </summary>
    private static (SafeFileHandle, FolderIdentity) LockOnWindows(string folder)
    {
        var handle = Windows.CreateFile(folder, Windows.ListFolder | Windows.ReadAttributes, Windows.ShareRead | Windows.ShareWrite, 0, Windows.OpenExisting, Windows.BackupSemantics, 0);
        if (handle.IsInvalid)
        {
            var failure = LastFailure($"The data folder \"{folder}\" cannot be opened");
            handle.Dispose();
            throw failure;
        }
        if (Windows.GetFileInformationByHandle(handle, out var information) == 0)
        {
            var failure = LastFailure($"The data folder \"{folder}\" cannot be examined");
            handle.Dispose();
            throw failure;
        }
        return (handle, FolderIdentity.FromWindows(information));
    }

    private static FolderIdentity? IdentityAt(string folder)
    {
        if (Current != DiskSystem.Windows)
        {
            var record = new byte[Unix.StatBytes];
            return Unix.Status(folder, record) == 0 ? FolderIdentity.FromUnix(record) : null;
        }
        using var handle = Windows.CreateFile(folder, Windows.ReadAttributes, Windows.ShareRead | Windows.ShareWrite | Windows.ShareDelete, 0, Windows.OpenExisting, Windows.BackupSemantics, 0);
        return !handle.IsInvalid && Windows.GetFileInformationByHandle(handle, out var information) != 0 ? FolderIdentity.FromWindows(information) : null;
    }

    /// <summary>Which folder a path leads to, as the system tells folders apart.</summary>
    private readonly record struct FolderIdentity(ulong Device, ulong Number)
    {
        /// <summary>
        /// From the system's record of a file: on Linux the device and the inode fill its first sixteen bytes on every processor; on
        /// macOS the device is four bytes and the inode begins at the eighth.
        /// </summary>
        public static FolderIdentity FromUnix(byte[] record) => OperatingSystem.IsMacOS()
            ? new(BitConverter.ToUInt32(record, 0), BitConverter.ToUInt64(record, 8))
            : new(BitConverter.ToUInt64(record, 0), BitConverter.ToUInt64(record, 8));

        public static FolderIdentity FromWindows(Windows.FileInformation information) =>
            new(information.VolumeSerialNumber, ((ulong)information.FileIndexHigh << 32) | information.FileIndexLow);
    }
}
