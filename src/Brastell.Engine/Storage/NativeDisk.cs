using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Brastell.Engine;

/// <summary>The systems that the game runs on, as far as the disk is concerned: each numbers its errors its own way.</summary>
internal enum DiskSystem
{
    Linux,
    Mac,

    /// <summary>The other systems of that family, whose numbers macOS took.</summary>
    Bsd,
    Windows,
}

/// <summary>
/// The system calls that make a write durable, each answering 0 or the system's own error code as it stands: what a code means is
/// read above them (<see cref="NativeDisk.CannotSync"/>), so that a test that fails a call here is read as the system's answer is.
/// The runtime's own flush and close do not say when the disk refused them (a flush to the disk that fails returns normally on Linux,
/// and a close's error is dropped), so a failing disk, a network share or a quota passed for a sound one.
/// </summary>
internal interface IDiskCalls
{
    /// <summary>Pushes the file's content to the disk (fsync; FlushFileBuffers on Windows).</summary>
    int Sync(SafeFileHandle file);

    /// <summary>Closes the file: after the call the handle is closed, whatever the answer.</summary>
    int Close(SafeFileHandle file);

    /// <summary>Pushes the folder's names to the disk, so that a rename or a removal in it outlasts a power cut. Windows has no such call.</summary>
    int SyncFolder(string folder);

    /// <summary>Whether a move is made by <see cref="Move"/>, which is on the disk when it returns: on Windows, where no folder is synced.</summary>
    bool MovesThrough { get; }

    /// <summary>Moves a file so that the move is on the disk before the call returns (MoveFileExW, writing through); its codes are Windows's.</summary>
    int Move(string from, string to, bool overwrite);
}

/// <summary>What a system's error code means, as far as the disk is concerned.</summary>
public enum SystemError
{
    /// <summary>"Input/output error": the disk's own failure (EIO; ERROR_IO_DEVICE).</summary>
    InputOutput,

    /// <summary>"No space left on device" (ENOSPC; ERROR_DISK_FULL, and ERROR_HANDLE_DISK_FULL of a file that grows).</summary>
    NoSpace,

    /// <summary>"Disk quota exceeded" (EDQUOT; ERROR_DISK_QUOTA_EXCEEDED).</summary>
    QuotaExceeded,

    /// <summary>"Invalid argument" (EINVAL; ERROR_INVALID_PARAMETER): of a sync, a file system that has none.</summary>
    InvalidArgument,

    /// <summary>"Not supported" (ENOTSUP); macOS has a second, "operation not supported on socket", which a sync may give too.</summary>
    NotSupported,
    OperationNotSupported,

    /// <summary>"Resource temporarily unavailable" (EWOULDBLOCK) of a lock asked not to wait; its number is the other family's "deadlock".</summary>
    WouldBlock,

    /// <summary>Windows's "access denied", which the runtime throws as <see cref="UnauthorizedAccessException"/>.</summary>
    AccessDenied,

    /// <summary>Windows's refusals of a file that another handle holds.</summary>
    SharingViolation,
    LockViolation,

    /// <summary>"File exists" (EEXIST; ERROR_FILE_EXISTS, and ERROR_ALREADY_EXISTS of a folder made): the name is taken.</summary>
    NameExists,

    /// <summary>"Not a directory" (ENOTDIR; ERROR_DIRECTORY): a part of the path that should be a folder is a file.</summary>
    NotAFolder,
}

/// <summary>The one table of the systems' error codes: what each number means on each system, and each meaning's number.</summary>
public static class SystemErrors
{
    /// <summary>The runtime hands Windows's codes on in the low word of a code of this kind.</summary>
    private const int FromWindows = unchecked((int)0x80070000);

    /// <summary>The number that the system that this process runs on gives <paramref name="error"/>: the one that a fault is made with.</summary>
    public static int Code(SystemError error) => Code(NativeDisk.Current, error);

    /// <summary>Whether the system that this process runs on said <paramref name="error"/> of <paramref name="failure"/>.</summary>
    public static bool Means(IOException failure, SystemError error) => Means(NativeDisk.Current, failure.HResult, error);

    /// <summary>
    /// Whether <paramref name="code"/> means <paramref name="error"/> on <paramref name="system"/>, as the system gives it or as the
    /// runtime hands it on; a code that a system does not have means nothing.
    /// </summary>
    internal static bool Means(DiskSystem system, int code, SystemError error)
    {
        var number = system == DiskSystem.Windows && (code & ~0xFFFF) == FromWindows ? code & 0xFFFF : code;
        return number != 0 && Codes(system, error).Contains(number);
    }

    internal static int Code(DiskSystem system, SystemError error) => Codes(system, error) is [var first, ..] ? first : 0;

    /// <summary>Every number that <paramref name="system"/> gives <paramref name="error"/>, the one that a fault is made with first.</summary>
    private static ReadOnlySpan<int> Codes(DiskSystem system, SystemError error) => (system, error) switch
    {
        (DiskSystem.Windows, SystemError.InputOutput) => [1117],
        (DiskSystem.Windows, SystemError.NoSpace) => [112, 39],
        (DiskSystem.Windows, SystemError.QuotaExceeded) => [1295],
        (DiskSystem.Windows, SystemError.InvalidArgument) => [87],
        (DiskSystem.Windows, SystemError.AccessDenied) => [5],
        (DiskSystem.Windows, SystemError.SharingViolation) => [32],
        (DiskSystem.Windows, SystemError.LockViolation) => [33],
        (DiskSystem.Windows, SystemError.NameExists) => [80, 183],
        (DiskSystem.Windows, SystemError.NotAFolder) => [267],
        (DiskSystem.Windows, _) => [],
        (_, SystemError.InputOutput) => [5],
        (_, SystemError.NoSpace) => [28],
        (_, SystemError.InvalidArgument) => [22],
        (_, SystemError.NameExists) => [17],
        (_, SystemError.NotAFolder) => [20],
        (DiskSystem.Linux, SystemError.QuotaExceeded) => [122],
        (DiskSystem.Linux, SystemError.NotSupported) => [95],
        (DiskSystem.Linux, SystemError.WouldBlock) => [11],
        (_, SystemError.QuotaExceeded) => [69],
        (_, SystemError.NotSupported) => [45],
        (DiskSystem.Mac, SystemError.OperationNotSupported) => [102],
        (_, SystemError.WouldBlock) => [35],
        _ => [],
    };
}

/// <summary>The system beneath the disk: every call bound once, in its halves for each family, and what its error codes mean, read once.</summary>
internal static partial class NativeDisk
{

    /// <summary>The system that this process runs on.</summary>
    public static DiskSystem Current { get; } =
        OperatingSystem.IsWindows() ? DiskSystem.Windows
        : OperatingSystem.IsLinux() || OperatingSystem.IsAndroid() ? DiskSystem.Linux
        : OperatingSystem.IsMacOS() ? DiskSystem.Mac
        : DiskSystem.Bsd;

    /// <summary>The calls as the system makes them.</summary>
    public static IDiskCalls Calls { get; } = new SystemCalls();

    /// <summary>The syncs of a file or a folder that this process has asked of the system (fsync; FlushFileBuffers), whatever they answered.</summary>
    public static long SyncsMade => Interlocked.Read(ref syncsMade);

    private static long syncsMade;

    /// <summary>
    /// A lock refused because another process has it: "would block" of a lock asked not to wait on Unix (whose number is "deadlock" on
    /// the other family), a sharing or lock violation on Windows.
    /// </summary>
    public static bool WouldBlock(DiskSystem system, int code) => SystemErrors.Means(system, code, SystemError.WouldBlock)
        || SystemErrors.Means(system, code, SystemError.SharingViolation) || SystemErrors.Means(system, code, SystemError.LockViolation);

    /// <summary>
    /// A sync refused because the file system has none (some shares and the like): there is nothing to wait for, so it is no failed
    /// write. An error of the disk itself is never one: a sync that failed lost the data.
    /// </summary>
    public static bool CannotSync(DiskSystem system, int code) => system != DiskSystem.Windows
        && (SystemErrors.Means(system, code, SystemError.InvalidArgument) || SystemErrors.Means(system, code, SystemError.NotSupported)
            || SystemErrors.Means(system, code, SystemError.OperationNotSupported));

    /// <summary>The one way that an error code of <paramref name="system"/> becomes an exception, as the runtime's own would be.</summary>
    /// <param name="what">What failed, as the message begins.</param>
    public static Exception Failure(DiskSystem system, int code, string what)
    {
        var message = $"{what}: {Marshal.GetPInvokeErrorMessage(code)}";
        return SystemErrors.Means(system, code, SystemError.AccessDenied) ? new UnauthorizedAccessException(message) : new IOException(message, code);
    }

    /// <summary>The exception for the last call of this thread that failed.</summary>
    public static Exception LastFailure(string what) => Failure(Current, Marshal.GetLastPInvokeError(), what);

    private sealed class SystemCalls : IDiskCalls
    {
        public bool MovesThrough => Current == DiskSystem.Windows;

        public int Sync(SafeFileHandle file)
        {
            Interlocked.Increment(ref syncsMade);
            return Current == DiskSystem.Windows
                ? Answer(Windows.FlushFileBuffers(file))
                : Answer(Unix.Fsync((int)file.DangerousGetHandle()) == 0);
        }

        public int Close(SafeFileHandle file)
        {
            var handle = file.DangerousGetHandle();
            // The runtime must not close it again: by now the number may belong to another file.
            file.SetHandleAsInvalid();
            // Linux has closed the file even when a close is interrupted, so it is never tried again; it failed all the same.
            return Current == DiskSystem.Windows ? Answer(Windows.CloseHandle(handle)) : Answer(Unix.Close((int)handle) == 0);
        }

        public int SyncFolder(string folder)
        {
            if (Current == DiskSystem.Windows)
                return 0;
            var descriptor = Unix.Open(folder, Unix.ReadOnly);
            if (descriptor < 0)
                return Marshal.GetLastPInvokeError();
            Interlocked.Increment(ref syncsMade);
            var error = Answer(Unix.Fsync(descriptor) == 0);
            // A folder opened only to be read has nothing that its close could lose.
            _ = Unix.Close(descriptor);
            return error;
        }

        public int Move(string from, string to, bool overwrite) => Answer(Windows.MoveFileEx(from, to, Windows.MoveWriteThrough | (overwrite ? Windows.MoveReplaceExisting : 0)));

        private static int Answer(bool succeeded) => succeeded ? 0 : Marshal.GetLastPInvokeError();
    }
}
