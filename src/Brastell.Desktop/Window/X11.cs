using System.Runtime.InteropServices;

namespace Brastell.Desktop;

/// <summary>The little that we ask of the X window system behind the window library's back.</summary>
internal static unsafe partial class X11
{
    private const string Core = "libX11.so.6";
    private const string Extension = "libXi.so.6";
    private const string OpenGL = "libGL.so.1";

    public static bool HasInputExtension => NativeLibrary.TryLoad(Extension, out _);

    /// <summary>Our own connection, or 0 if there is no display. It is never closed: a server resets when its last client leaves.</summary>
    public static nint Display { get; } = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Core, out _) ? XOpenDisplay(0) : 0;

    [LibraryImport(Core)]
    public static partial nint XOpenDisplay(nint name);

    [LibraryImport(Core)]
    public static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(Core)]
    public static partial int XPending(nint display);

    [LibraryImport(Core, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    /// <summary>Returns 0 when the property could be asked; <paramref name="data"/> is then the caller's to free, if it is not null.</summary>
    [LibraryImport(Core)]
    public static partial int XGetWindowProperty(nint display, nuint window, nuint property, nint offset, nint length, int delete,
        nuint type, out nuint actualType, out int format, out nuint count, out nuint bytesAfter, out void* data);

    /// <summary>Returns 0 when it failed; <paramref name="children"/> is then the caller's to free, if it is not null.</summary>
    [LibraryImport(Core)]
    public static partial int XQueryTree(nint display, nuint window, out nuint root, out nuint parent, out nuint* children, out uint count);

    [LibraryImport(Core)]
    public static partial int XFree(void* data);

    // What these return means nothing: errors come as events.

    /// <summary>While the server is grabbed, it serves no other client: no script or window manager can resize a window then.</summary>
    [LibraryImport(Core)]
    public static partial void XGrabServer(nint display);

    [LibraryImport(Core)]
    public static partial void XUngrabServer(nint display);

    [LibraryImport(Core)]
    public static partial void XFlush(nint display);

    public const int GlxWidth = 0x801D, GlxHeight = 0x801E;

    [LibraryImport(OpenGL, EntryPoint = "glXGetCurrentDisplay")]
    public static partial nint GlxGetCurrentDisplay();

    [LibraryImport(OpenGL, EntryPoint = "glXGetCurrentDrawable")]
    public static partial nuint GlxGetCurrentDrawable();

    /// <summary>Asks the server, which knows a new size before the window library has read of it.</summary>
    [LibraryImport(OpenGL, EntryPoint = "glXQueryDrawable")]
    public static partial void GlxQueryDrawable(nint display, nuint drawable, int attribute, out uint value);

    [LibraryImport(Core)]
    public static partial int XNextEvent(nint display, Event* next);

    [LibraryImport(Core)]
    public static partial int XGetEventData(nint display, Event* cookie);

    [LibraryImport(Core)]
    public static partial void XFreeEventData(nint display, Event* cookie);

    [LibraryImport(Extension)]
    public static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(Extension)]
    public static partial int XISelectEvents(nint display, nuint window, EventMask* masks, int count);

    [StructLayout(LayoutKind.Sequential)]
    public struct EventMask
    {
        public int Device;
        public int Length;
        public int* Bits;
    }

    /// <summary>An event in a 64-bit process, with only the field that we read.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    public struct Event
    {
        [FieldOffset(48)] public RawEvent* Data;
    }

    [StructLayout(LayoutKind.Explicit)]
    public struct RawEvent
    {
        [FieldOffset(56)] public int Button;
    }
}
