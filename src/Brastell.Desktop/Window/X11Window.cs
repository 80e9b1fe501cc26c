namespace Brastell.Desktop;

/// <summary>What the window manager says of the screen and of the game's window, read on our own connection to the X server.</summary>
internal static unsafe class X11Window
{
    private const nuint AnyPropertyType = 0;

    /// <summary>The game's top-level window: the one that names this process, among the screen's windows or inside a manager's frame.</summary>
    public static nuint? Ours()
    {
        var display = X11.Display;
        var pid = Atom("_NET_WM_PID");
        if (pid == 0)
            return null;
        var root = X11.XDefaultRootWindow(display);
        foreach (var top in Children(root))
        {
            if (IsOurs(top, pid))
                return top;
            foreach (var inner in Children(top))
            {
                if (IsOurs(inner, pid))
                    return inner;
            }
        }
        return null;
    }

    /// <summary>The manager's work area of the current desktop, over all monitors; null where no manager gives one.</summary>
    public static ScreenBox? WorkArea()
    {
        var root = X11.XDefaultRootWindow(X11.Display);
        var areas = Cardinals(root, "_NET_WORKAREA");
        if (areas is null || areas.Length < 4)
            return null;
        var current = Cardinals(root, "_NET_CURRENT_DESKTOP") is [var number, ..] ? number : 0UL;
        var desktop = (current + 1) * 4 <= (ulong)areas.Length ? (int)current : 0;
        var area = areas.AsSpan(desktop * 4, 4);
        return area[2] > 0 && area[3] > 0 ? new((int)area[0], (int)area[1], (int)area[2], (int)area[3]) : null;
    }

    /// <summary>The sizes of the manager's frame round the window: none where there is no manager, or it has not framed it yet.</summary>
    public static WindowFrame Frame(nuint window) =>
        Cardinals(window, "_NET_FRAME_EXTENTS") is [var left, var right, var top, var bottom, ..]
            ? new((int)left, (int)top, (int)right, (int)bottom)
            : default;

    private static bool IsOurs(nuint window, nuint pid) => Cardinals(window, pid) is [var number, ..] && number == (ulong)Environment.ProcessId;

    private static nuint Atom(string name) => X11.XInternAtom(X11.Display, name, onlyIfExists: 1);

    private static ulong[]? Cardinals(nuint window, string name) => Atom(name) is not 0 and var atom ? Cardinals(window, atom) : null;

    /// <summary>A property of 32-bit numbers, which the library hands over as longs.</summary>
    private static ulong[]? Cardinals(nuint window, nuint atom)
    {
        if (X11.XGetWindowProperty(X11.Display, window, atom, 0, 64, 0, AnyPropertyType, out _, out var format, out var count, out _, out var data) != 0)
            return null;
        try
        {
            return format == 32 && data != null ? new ReadOnlySpan<ulong>(data, (int)count).ToArray() : null;
        }
        finally
        {
            if (data != null)
                _ = X11.XFree(data);
        }
    }

    private static nuint[] Children(nuint window)
    {
        if (X11.XQueryTree(X11.Display, window, out _, out _, out var children, out var count) == 0 || children == null)
            return [];
        try
        {
            return new ReadOnlySpan<nuint>(children, (int)count).ToArray();
        }
        finally
        {
            _ = X11.XFree(children);
        }
    }
}
