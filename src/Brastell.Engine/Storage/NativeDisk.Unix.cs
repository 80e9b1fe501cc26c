using System.Runtime.InteropServices;

namespace Brastell.Engine;

internal static partial class NativeDisk
{
    /// <summary>The calls of Linux, macOS and the like.</summary>
    public static partial class Unix
    {
        public const int ReadOnly = 0;
        public const int LockExclusive = 2;
        public const int LockNonBlocking = 4;

        /// <summary>Larger than the system's record of a file on any system we run on.</summary>
        public const int StatBytes = 512;

        private const string C = "libc";
        private const int LinuxCloseOnExec = 0x80000;
        private const int MacCloseOnExec = 0x1000000;

        /// <summary>A descriptor that a program that the game starts does not inherit.</summary>
        public static int CloseOnExec => OperatingSystem.IsMacOS() ? MacCloseOnExec : LinuxCloseOnExec;

        /// <summary>On an Intel Mac the plain names give the old record, whose inode has four bytes: the new one has its own names.</summary>
        private static bool IsIntelMac => OperatingSystem.IsMacOS() && RuntimeInformation.ProcessArchitecture == Architecture.X64;

        [LibraryImport(C, EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        public static partial int Open(string path, int flags);

        [LibraryImport(C, EntryPoint = "close", SetLastError = true)]
        public static partial int Close(int descriptor);

        [LibraryImport(C, EntryPoint = "fsync", SetLastError = true)]
        public static partial int Fsync(int descriptor);

        [LibraryImport(C, EntryPoint = "flock", SetLastError = true)]
        public static partial int Flock(int descriptor, int operation);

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
}
