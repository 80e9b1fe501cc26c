namespace Brastell.Desktop;

/// <summary>Under X11 we hear of every button release ourselves, on a connection of our own, as raw events of the whole screen.</summary>
internal sealed unsafe class X11Releases : IButtonReleases
{
    private const int AllPointers = 1;
    private const int RawButtonRelease = 16;

    /// <summary>The server's numbers for the left, right and middle buttons, in the order of <see cref="PointerButtons.Buttons"/>.</summary>
    private static readonly int[] ButtonNumbers = [1, 3, 2];

    private X11Releases()
    {
    }

    /// <summary>Listens if there is an X server with the input extension, else returns null.</summary>
    public static X11Releases? Listen()
    {
        if (X11.Display == 0 || !X11.HasInputExtension)
            return null;
        var (major, minor, bits) = (2, 2, 1 << RawButtonRelease);
        var mask = new X11.EventMask { Device = AllPointers, Length = sizeof(int), Bits = &bits };
        var listening = X11.XIQueryVersion(X11.Display, ref major, ref minor) == 0
            && X11.XISelectEvents(X11.Display, X11.XDefaultRootWindow(X11.Display), &mask, 1) == 0;
        return listening ? new() : null;
    }

    public void Take(Span<int> releases)
    {
        while (X11.XPending(X11.Display) > 0)
        {
            var button = Array.IndexOf(ButtonNumbers, NextReleasedButton());
            if (button >= 0)
                releases[button]++;
        }
    }

    /// <summary>The connection is our own and stays open: a server resets when its last client leaves.</summary>
    public void Dispose()
    {
    }

    private static int NextReleasedButton()
    {
        X11.Event next;
        // On a failed read the event holds nothing worth looking at.
        if (X11.XNextEvent(X11.Display, &next) != 0 || X11.XGetEventData(X11.Display, &next) == 0)
            return 0;
        var button = next.Data->Button;
        X11.XFreeEventData(X11.Display, &next);
        return button;
    }
}
