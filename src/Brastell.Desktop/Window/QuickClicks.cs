namespace Brastell.Desktop;

/// <summary>
/// The window library only tells how the buttons stand now, so a tap on a touchpad, which goes down and up within one frame,
/// would be lost. Under X11 we hear of every release ourselves, and so can tell when there was a click that nobody saw.
/// </summary>
internal sealed unsafe class QuickClicks
{
    private const int AllPointers = 1;
    private const int RawButtonRelease = 16;
    private const int LeftButton = 1;

    private readonly bool listening = X11.Display != 0 && X11.HasInputExtension && Listen();
    private bool seenHeld;

    /// <summary>Call once a frame. Returns whether the left button was clicked without ever being seen held.</summary>
    public bool WasMissed(bool heldNow)
    {
        var missed = false;
        while (listening && X11.XPending(X11.Display) > 0)
        {
            if (NextReleasedButton() != LeftButton)
                continue;
            missed |= !seenHeld;
            seenHeld = false;
        }
        seenHeld |= heldNow;
        return missed && !heldNow;
    }

    private static bool Listen()
    {
        var (major, minor, bits) = (2, 2, 1 << RawButtonRelease);
        var mask = new X11.EventMask { Device = AllPointers, Length = sizeof(int), Bits = &bits };
        return X11.XIQueryVersion(X11.Display, ref major, ref minor) == 0
            && X11.XISelectEvents(X11.Display, X11.XDefaultRootWindow(X11.Display), &mask, 1) == 0;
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
