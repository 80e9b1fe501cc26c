using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brastell.Desktop;

/// <summary>
/// The part of the screen that a window may take, and the frame around the game's window, as the system tells them: on Windows the
/// work area of the window's monitor; on X the window manager's work area on the window's monitor, or the monitor where there is none.
/// </summary>
internal static unsafe partial class ScreenArea
{
    private const string User = "user32.dll";
    private const uint MonitorNearest = 2;

    /// <summary>The work area and the frame, once the window is open; null where the system does not say.</summary>
    public static (ScreenBox Work, WindowFrame Frame)? Find()
    {
        if (OperatingSystem.IsWindows())
            return OnWindows((nint)Raylib.GetWindowHandle());
        var monitor = Raylib.GetCurrentMonitor();
        var corner = Raylib.GetMonitorPosition(monitor);
        var screen = new ScreenBox((int)corner.X, (int)corner.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (screen.Width <= 0 || screen.Height <= 0)
            return null;
        if (!X11Drawable.IsOnX)
            return (screen, default);
        var window = X11Window.Ours();
        var work = X11Window.WorkArea() is { } managed && managed.Meet(screen) is { } shared ? shared : screen;
        return (work, window is { } found ? X11Window.Frame(found) : default);
    }

    private static (ScreenBox Work, WindowFrame Frame)? OnWindows(nint window)
    {
        var monitor = new MonitorInfo { Size = sizeof(MonitorInfo) };
        if (window == 0 || !GetMonitorInfoW(MonitorFromWindow(window, MonitorNearest), ref monitor)
            || !GetWindowRect(window, out var outer) || !GetClientRect(window, out var inner))
            return null;
        var origin = new Point();
        if (!ClientToScreen(window, ref origin))
            return null;
        var work = monitor.Work;
        return (new(work.Left, work.Top, work.Right - work.Left, work.Bottom - work.Top),
            new(origin.X - outer.Left, origin.Y - outer.Top, outer.Right - origin.X - inner.Right, outer.Bottom - origin.Y - inner.Bottom));
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Rectangle
    {
        public int Left, Top, Right, Bottom;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Point
    {
        public int X, Y;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct MonitorInfo
    {
        public int Size;
        public Rectangle Whole, Work;
        public uint Flags;
    }

    [LibraryImport(User)]
    private static partial nint MonitorFromWindow(nint window, uint flags);

    [LibraryImport(User)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetMonitorInfoW(nint monitor, ref MonitorInfo info);

    [LibraryImport(User)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetWindowRect(nint window, out Rectangle rectangle);

    [LibraryImport(User)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetClientRect(nint window, out Rectangle rectangle);

    [LibraryImport(User)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool ClientToScreen(nint window, ref Point point);
}
