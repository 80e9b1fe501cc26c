using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brastell.Desktop;

/// <summary>
/// On Windows we hear of every button release in the window's own messages, and of the session's end: its procedure is ours first,
/// and then the library's. One window is open at a time, so the counts are the process's.
/// </summary>
internal sealed unsafe partial class WindowsReleases : IButtonReleases
{
    private const string User = "user32.dll";
    private const int WindowProcedure = -4;

    /// <summary>WM_LBUTTONUP, WM_RBUTTONUP and WM_MBUTTONUP, in the order of <see cref="PointerButtons.Buttons"/>.</summary>
    private static readonly uint[] ReleaseMessages = [0x0202, 0x0205, 0x0208];

    /// <summary>WM_ENDSESSION: the user logs off or the system shuts down, and the process is ended once the message returns.</summary>
    private const uint EndSession = 0x0016;

    private static readonly int[] Heard = new int[ReleaseMessages.Length];
    private static nint libraryProcedure;
    private static nint listenedTo;

    /// <summary>Listens to the library's window on Windows, else returns null.</summary>
    public static WindowsReleases? Listen()
    {
        if (!OperatingSystem.IsWindows() || Raylib.GetWindowHandle() is var window && window == null)
            return null;
        Array.Clear(Heard);
        delegate* unmanaged[Stdcall]<nint, uint, nuint, nint, nint> ours = &Procedure;
        libraryProcedure = SetWindowLongPtrW((nint)window, WindowProcedure, (nint)ours);
        if (libraryProcedure == 0)
            return null;
        listenedTo = (nint)window;
        return new();
    }

    /// <summary>
    /// Called as the session ends, on the game's thread (the one that reads the window's messages), in the middle of reading them: what
    /// is to be kept must be on the disk when it returns, for the system then ends the process. A windowed program is told of a log-off
    /// or a shutdown only in its window's messages, never by a console's signal.
    /// </summary>
    public static Action? SessionEnds { get; set; }

    /// <summary>Counts a message of the window, as its procedure is handed it.</summary>
    public static void Hear(uint message)
    {
        var button = Array.IndexOf(ReleaseMessages, message);
        if (button >= 0)
            Heard[button]++;
    }

    public void Take(Span<int> releases)
    {
        for (var i = 0; i < Heard.Length; i++)
            releases[i] += Heard[i];
        Array.Clear(Heard);
    }

    /// <summary>Hands the window back to the library alone, so that none of its last messages, as it closes, comes to us.</summary>
    public void Dispose()
    {
        if (listenedTo == 0)
            return;
        SetWindowLongPtrW(listenedTo, WindowProcedure, libraryProcedure);
        listenedTo = 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint Procedure(nint window, uint message, nuint wordParameter, nint longParameter)
    {
        Hear(message);
        // Asked first (WM_QUERYENDSESSION), the library lets the session end; this is the end itself, unless it was called off.
        if (message == EndSession && wordParameter != 0 && SessionEnds is { } ends)
            Log.Guard(ends, "The session's end");
        return CallWindowProcW(libraryProcedure, window, message, wordParameter, longParameter);
    }

    [LibraryImport(User)]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport(User)]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nuint wordParameter, nint longParameter);
}
