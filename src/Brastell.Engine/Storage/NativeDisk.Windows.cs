using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Brastell.Engine;

internal static partial class NativeDisk
{
    /// <summary>The calls of Windows.</summary>
    public static partial class Windows
    {
        public const int MoveReplaceExisting = 0x1;
        public const int MoveWriteThrough = 0x8;
        public const uint ListFolder = 0x1;
        public const uint ReadAttributes = 0x80;
        public const uint ShareRead = 1;
        public const uint ShareWrite = 2;
        public const uint ShareDelete = 4;
        public const uint OpenExisting = 3;
        public const uint BackupSemantics = 0x02000000;

        private const string Kernel = "kernel32.dll";

        [LibraryImport(Kernel, SetLastError = true)]
        [return: MarshalAs(UnmanagedType.Bool)]
        public static partial bool FlushFileBuffers(SafeFileHandle file);

        [LibraryImport(Kernel, SetLastError = true)]
        [return: MarshalAs(UnmanagedType.Bool)]
        public static partial bool CloseHandle(nint handle);

        /// <summary>Moves a file; the paths are given in their extended form, so that a deep data folder is no reason to refuse a save.</summary>
        public static bool MoveFileEx(string from, string to, int flags) => MoveFileExW(WindowsPath.ToExtended(from), WindowsPath.ToExtended(to), flags);

        /// <summary>Opens a file or a folder; the path is given in its extended form, as for <see cref="MoveFileEx"/>.</summary>
        public static SafeFileHandle CreateFile(string name, uint access, uint share, nint security, uint disposition, uint flags, nint template) =>
            CreateFileW(WindowsPath.ToExtended(name), access, share, security, disposition, flags, template);

        [LibraryImport(Kernel, SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
        [return: MarshalAs(UnmanagedType.Bool)]
        private static partial bool MoveFileExW(string from, string to, int flags);

        [LibraryImport(Kernel, SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
        private static partial SafeFileHandle CreateFileW(string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);

        [LibraryImport(Kernel, SetLastError = true)]
        public static partial int GetFileInformationByHandle(SafeFileHandle file, out FileInformation information);

        /// <summary>The system's record: its three times are pairs of four-byte words, so nothing is padded.</summary>
        [StructLayout(LayoutKind.Sequential, Pack = 4)]
        public struct FileInformation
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
    }
}
