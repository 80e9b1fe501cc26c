using System.Runtime.InteropServices;
using System.Text;

namespace Brastell.Desktop;

/// <summary>
/// Where the game's words for a terminal go: its answers to --help and --list-scenes, and why it cannot start. On Windows the game is
/// a windowed program, so that no console opens beside it when it is started from an icon; it writes to the standard output and error
/// that it was handed (a file or a pipe), or else, having none, to the console of the terminal that started it, if there is one.
/// The words are UTF-8 on every system, so that a Hangul name in a path is not lost to a console's code page.
/// </summary>
internal static partial class Terminal
{
    private const string Kernel32 = "kernel32.dll";
    private const int StandardOutputHandle = -11;
    private const int StandardErrorHandle = -12;
    private const uint AttachParentProcess = uint.MaxValue;
    private const uint FileTypeUnknown = 0;
    private const uint FileTypeCharacter = 2;
    private const uint GenericRead = 0x80000000;
    private const uint GenericWrite = 0x40000000;
    private const uint ShareWrite = 2;
    private const uint OpenExisting = 3;

    /// <summary>
    /// Whether anyone reads standard error: a terminal, a file or a pipe, not the null device. A game started from an icon or a shortcut
    /// has none on Windows, and on Linux its desktop hands it the system's journal or nothing: then only a window can say why it cannot
    /// start.
    /// </summary>
    public static bool IsRead { get; private set; } = true;

    /// <summary>The width of the terminal that standard output is shown in, if it is one.</summary>
    public static int? Columns { get; private set; }

    /// <summary>Makes <see cref="Console.Out"/> and <see cref="Console.Error"/> reach the caller, in UTF-8.</summary>
    public static void Connect()
    {
        if (!OperatingSystem.IsWindows())
        {
            Console.SetOut(Utf8(Console.OpenStandardOutput()));
            Console.SetError(Utf8(Console.OpenStandardError()));
            IsRead = !OperatingSystem.IsLinux() || IsReadOnLinux();
            Columns = Console.IsOutputRedirected ? null : Console.WindowWidth;
            return;
        }
        var output = Handed(StandardOutputHandle);
        var error = Handed(StandardErrorHandle);
        // A windowed program started from a terminal is handed nothing: the terminal's console is its parent's.
        var console = output is null || error is null ? ParentConsole() : null;
        Console.SetOut(WriterFor(output, Console.OpenStandardOutput) ?? console?.Writer ?? Console.Out);
        Console.SetError(WriterFor(error, Console.OpenStandardError) ?? console?.Writer ?? Console.Error);
        IsRead = error is { } toError && !IsNullDevice(toError) || console is not null;
        Columns = (output is { } handed && GetConsoleMode(handed, out _) ? handed : output is null ? console?.Handle : null) is { } shown
            && GetConsoleScreenBufferInfo(shown, out var screen) ? screen.Right - screen.Left + 1 : null;
    }

    /// <summary>A device that is not a console: the null device, as standard error is where a launcher discards it.</summary>
    private static bool IsNullDevice(nint handle) => GetFileType(handle) == FileTypeCharacter && !GetConsoleMode(handle, out _);

    /// <summary>Standard error leads to a terminal, a file or a pipe: not to nothing, nor to the null device, nor to a socket of the journal.</summary>
    private static bool IsReadOnLinux()
    {
        var target = new FileInfo("/proc/self/fd/2").LinkTarget;
        return target is not null && target != "/dev/null" && !target.StartsWith("socket:", StringComparison.Ordinal);
    }

    /// <summary>The standard handle that the process was started with, if it leads anywhere.</summary>
    private static nint? Handed(int which) => GetStdHandle(which) is var handle && handle is not 0 and not -1 && GetFileType(handle) != FileTypeUnknown
        ? handle
        : null;

    /// <summary>A console is written in its own letters, whatever its code page; a file or a pipe takes UTF-8.</summary>
    private static TextWriter? WriterFor(nint? handle, Func<Stream> open) => handle switch
    {
        null => null,
        { } console when GetConsoleMode(console, out _) => TextWriter.Synchronized(new ConsoleWriter(console)),
        _ => Utf8(open()),
    };

    private static (TextWriter Writer, nint Handle)? ParentConsole()
    {
        if (!AttachConsole(AttachParentProcess))
            return null;
        var console = CreateFileW("CONOUT$", GenericRead | GenericWrite, ShareWrite, 0, OpenExisting, 0, 0);
        return console is 0 or -1 ? null : (TextWriter.Synchronized(new ConsoleWriter(console)), console);
    }

    private static TextWriter Utf8(Stream stream) =>
        TextWriter.Synchronized(new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)) { AutoFlush = true });

    /// <summary>Writes to a console as the system's own programs do, in UTF-16, so that it shows every letter that its font has.</summary>
    private sealed class ConsoleWriter(nint console) : TextWriter
    {
        public override Encoding Encoding => Encoding.Unicode;

        public override void Write(char value) => Write([value]);

        public override void Write(string? value) => Write(value.AsSpan());

        public override void Write(char[] buffer, int index, int count) => Write(buffer.AsSpan(index, count));

        public override unsafe void Write(ReadOnlySpan<char> letters)
        {
            fixed (char* start = letters)
            {
                for (var written = 0; written < letters.Length;)
                {
                    if (!WriteConsoleW(console, start + written, letters.Length - written, out var count, 0) || count == 0)
                        return; // The console went with its window: there is no one left to tell.
                    written += count;
                }
            }
        }
    }

    [LibraryImport(Kernel32, SetLastError = true)]
    private static partial nint GetStdHandle(int which);

    [LibraryImport(Kernel32)]
    private static partial uint GetFileType(nint handle);

    [LibraryImport(Kernel32)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetConsoleMode(nint handle, out uint mode);

    [LibraryImport(Kernel32, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint process);

    [LibraryImport(Kernel32)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetConsoleScreenBufferInfo(nint console, out ScreenBuffer info);

    /// <summary>The system's account of a console's screen: only the part that is shown is read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ScreenBuffer
    {
        public short Width, Height, CursorX, CursorY;
        public ushort Attributes;
        public short Left, Top, Right, Bottom;
        public short LargestWidth, LargestHeight;
    }

    [LibraryImport(Kernel32, SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);

    [LibraryImport(Kernel32, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static unsafe partial bool WriteConsoleW(nint console, char* letters, int count, out int written, nint reserved);
}
