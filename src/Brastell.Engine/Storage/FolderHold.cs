using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Brastell.Engine;

/// <summary>
/// A handle on the data folder itself, not on a name in it: it keeps a second game off the folder however its files are removed or
/// replaced, and knows the folder by what the system calls it (device and inode, or volume and file id), so that a folder moved away,
/// removed, or put back by another under the same path is told from the one that the game began in.
/// </summary>
internal sealed partial class FolderHold : IDisposable
{
    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;
    private const int LockExclusive = 2;
    private const int LockNonBlocking = 4;
    private const int LinuxCloseOnExec = 0x80000;
    private const int MacCloseOnExec = 0x1000000;

    private const uint ListFolder = 0x1;
    private const uint ReadAttributes = 0x80;
    private const uint ShareRead = 1;
    private const uint ShareWrite = 2;
    private const uint ShareDelete = 4;
    private const uint OpenExisting = 3;
    private const uint BackupSemantics = 0x02000000;

    /// <summary>Larger than the system's record of a file on any system we run on.</summary>
    private const int StatBytes = 512;

    private readonly SafeFileHandle handle;
    private readonly FolderIdentity identity;

    private FolderHold(string folder, SafeFileHandle handle, FolderIdentity identity)
    {
        Folder = folder;
        this.handle = handle;
        this.identity = identity;
    }

    /// <summary>The folder's full path, as it was held.</summary>
    public string Folder { get; }

    /// <summary>Holds <paramref name="folder"/>, which must exist.</summary>
    /// <exception cref="DataFolderInUseException">Another game holds it.</exception>
    /// <exception cref="IOException">The folder cannot be opened.</exception>
    public static FolderHold Take(string folder)
    {
        var full = Path.GetFullPath(folder);
        return OperatingSystem.IsWindows() ? TakeOnWindows(full) : TakeOnUnix(full);
    }

    /// <summary>Whether the path still leads to the folder that is held: false once it was moved, removed or replaced.</summary>
    public bool IsInPlace() => IdentityAt(Folder) is { } now && now == identity;

    public void Dispose() => handle.Dispose();

    /// <summary>
    /// The system's lock on the folder's own descriptor. It is let go of with the process, however that ends, and no file that is
    /// removed or made again in the folder touches it.
    /// </summary>
    private static FolderHold TakeOnUnix(string folder)
    {
        var descriptor = Unix.Open(folder, OperatingSystem.IsMacOS() ? MacCloseOnExec : LinuxCloseOnExec);
        if (descriptor < 0)
            throw Failure($"The data folder \"{folder}\" cannot be opened");
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            if (Unix.Flock(descriptor, LockExclusive | LockNonBlocking) != 0)
            {
                var error = Marshal.GetLastPInvokeError();
                var failure = Failure($"The data folder \"{folder}\" cannot be locked");
                throw error is LinuxWouldBlock or BsdWouldBlock ? new DataFolderInUseException(folder, failure) : failure;
            }
            var record = new byte[StatBytes];
            if (Unix.Status(descriptor, record) != 0)
                throw Failure($"The data folder \"{folder}\" cannot be examined");
            return new(folder, handle, FolderIdentity.FromUnix(record));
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
    private static FolderHold TakeOnWindows(string folder)
    {
        var handle = Windows.CreateFile(folder, ListFolder | ReadAttributes, ShareRead | ShareWrite, 0, OpenExisting, BackupSemantics, 0);
        if (handle.IsInvalid)
        {
            handle.Dispose();
            throw Failure($"The data folder \"{folder}\" cannot be opened");
        }
        if (Windows.GetFileInformationByHandle(handle, out var information) == 0)
        {
            handle.Dispose();
            throw Failure($"The data folder \"{folder}\" cannot be examined");
        }
        return new(folder, handle, FolderIdentity.FromWindows(information));
    }

    private static FolderIdentity? IdentityAt(string folder)
    {
        if (!OperatingSystem.IsWindows())
        {
            var record = new byte[StatBytes];
            return Unix.Status(folder, record) == 0 ? FolderIdentity.FromUnix(record) : null;
        }
        using var handle = Windows.CreateFile(folder, ReadAttributes, ShareRead | ShareWrite | ShareDelete, 0, OpenExisting, BackupSemantics, 0);
        return !handle.IsInvalid && Windows.GetFileInformationByHandle(handle, out var information) != 0 ? FolderIdentity.FromWindows(information) : null;
    }

    private static IOException Failure(string what)
    {
        var error = Marshal.GetLastPInvokeError();
        return new($"{what}: {Marshal.GetPInvokeErrorMessage(error)}", error);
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

        public static FolderIdentity FromWindows(WindowsFileInformation information) =>
            new(information.VolumeSerialNumber, ((ulong)information.FileIndexHigh << 32) | information.FileIndexLow);
    }

    /// <summary>The system's record: its three times are pairs of four-byte words, so nothing is padded.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private struct WindowsFileInformation
    {
        public uint FileAttributes;
        public ulong CreationTime;
        public ulong LastAccessTime;
        public ulong LastWriteTime;
        public uint VolumeSerialNumber;
        public uint FileSizeHigh;
        public uint FileSizeLow;
        public uint NumberOfLinks;
        public uint FileIndexHigh;
        public uint FileIndexLow;
    }

    private static partial class Unix
    {
        private const string C = "libc";

        [LibraryImport(C, EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        public static partial int Open(string path, int flags);

        [LibraryImport(C, EntryPoint = "flock", SetLastError = true)]
        public static partial int Flock(int descriptor, int operation);

        /// <summary>On an Intel Mac the plain names give the old record, whose inode has four bytes: the new one has its own names.</summary>
        private static bool IsIntelMac => OperatingSystem.IsMacOS() && RuntimeInformation.ProcessArchitecture == Architecture.X64;

        public static int Status(int descriptor, byte[] record) => IsIntelMac ? FileStatus64(descriptor, record) : FileStatus(descriptor, record);

        public static int Status(string path, byte[] record) => IsIntelMac ? PathStatus64(path, record) : PathStatus(path, record);

        [LibraryImport(C, EntryPoint = "fstat", SetLastError = true)]
        private static partial int FileStatus(int descriptor, [Out] byte[] record);

        [LibraryImport(C, EntryPoint = "stat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int PathStatus(string path, [Out] byte[] record);

        [LibraryImport(C, EntryPoint = "fstat$INODE64", SetLastError = true)]
        private static partial int FileStatus64(int descriptor, [Out] byte[] record);

        [LibraryImport(C, EntryPoint = "stat$INODE64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int PathStatus64(string path, [Out] byte[] record);
    }

    private static partial class Windows
    {
        private const string Kernel = "kernel32.dll";

        [LibraryImport(Kernel, EntryPoint = "CreateFileW", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
        public static partial SafeFileHandle CreateFile(string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);

        [LibraryImport(Kernel, SetLastError = true)]
        public static partial int GetFileInformationByHandle(SafeFileHandle file, out WindowsFileInformation information);
    }
}
