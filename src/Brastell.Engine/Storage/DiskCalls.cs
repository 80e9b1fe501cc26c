using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Brastell.Engine;

/// <summary>
/// The system calls that make a write durable, each answering 0 or the system's error code. The runtime's own flush and close do
/// not say when the disk refused them (a flush to the disk that fails returns normally on Linux, and a close's error is dropped), so
/// a failing disk, a network share or a quota passed for a sound one and a save that never reached the disk was reported done.
/// </summary>
internal interface IDiskCalls
{
    /// <summary>Pushes the file's content to the disk (fsync; FlushFileBuffers on Windows).</summary>
    int Sync(SafeFileHandle file);

    /// <summary>Closes the file: after the call the handle is closed, whatever the answer.</summary>
    int Close(SafeFileHandle file);

    /// <summary>Pushes the folder's names to the disk, so that a rename or a removal in it outlasts a power cut. Windows has no such call.</summary>
    int SyncFolder(string folder);
}

/// <summary>The calls as the system makes them.</summary>
internal sealed partial class SystemDiskCalls : IDiskCalls
{
    public static readonly SystemDiskCalls Instance = new();

    private const string Libc = "libc";
    private const string Kernel32 = "kernel32.dll";
    private const int ReadOnly = 0;
    private const int MoveReplaceExisting = 0x1;
    private const int MoveWriteThrough = 0x8;
    private const int LinuxNotSupported = 95;
    private const int BsdNotSupported = 45;
    private const int InvalidArgument = 22;

    private SystemDiskCalls()
    {
    }

    public int Sync(SafeFileHandle file)
    {
        if (OperatingSystem.IsWindows())
            return FlushFileBuffers(file) ? 0 : Marshal.GetLastPInvokeError();
        return SyncDescriptor((int)file.DangerousGetHandle());
    }

    public int Close(SafeFileHandle file)
    {
        var handle = file.DangerousGetHandle();
        // The runtime must not close it again: by now the number may belong to another file.
        file.SetHandleAsInvalid();
        if (OperatingSystem.IsWindows())
            return CloseHandle(handle) ? 0 : Marshal.GetLastPInvokeError();
        // Linux has closed the file even when a close is interrupted, so it is never tried again; it failed all the same.
        return close((int)handle) == 0 ? 0 : Marshal.GetLastPInvokeError();
    }

    public int SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return 0;
        var descriptor = open(folder, ReadOnly);
        if (descriptor < 0)
            return Marshal.GetLastPInvokeError();
        var error = SyncDescriptor(descriptor);
        // A folder opened only to be read has nothing that its close could lose.
        _ = close(descriptor);
        return error;
    }

    /// <summary>Moves a file on Windows so that the move is on the disk before the call returns, the nearest it has to a folder's sync.</summary>
    /// <returns>0, or the system's error code.</returns>
    public static int MoveThrough(string from, string to, bool overwrite) =>
        MoveFileExW(from, to, MoveWriteThrough | (overwrite ? MoveReplaceExisting : 0)) ? 0 : Marshal.GetLastPInvokeError();

    private static int SyncDescriptor(int descriptor)
    {
        if (fsync(descriptor) == 0)
            return 0;
        var error = Marshal.GetLastPInvokeError();
        // A file system that cannot sync at all (some shares) leaves nothing to wait for: that is no failed write.
        return error is InvalidArgument || error == (OperatingSystem.IsLinux() ? LinuxNotSupported : BsdNotSupported) ? 0 : error;
    }

    [LibraryImport(Libc, SetLastError = true)]
    private static partial int fsync(int descriptor);

    [LibraryImport(Libc, SetLastError = true)]
    private static partial int close(int descriptor);

    [LibraryImport(Libc, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport(Kernel32, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FlushFileBuffers(SafeFileHandle file);

    [LibraryImport(Kernel32, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool CloseHandle(nint handle);

    [LibraryImport(Kernel32, SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool MoveFileExW(string from, string to, int flags);
}
