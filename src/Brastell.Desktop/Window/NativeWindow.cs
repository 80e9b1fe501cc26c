using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brastell.Desktop;

/// <summary>The system's window, with an OpenGL context that is current on the thread that made it.</summary>
internal sealed unsafe class NativeWindow : IDisposable
{
    private const string Title = "Brastell";
    private const int SmallestSide = 240;

    /// <summary>A side of a picture that every card that runs OpenGL 3.3 can draw.</summary>
    private const int SurelyDrawable = 8192;

    /// <summary>The numbers are the library's codes for no OpenGL, too old a version and no fitting pixel format.</summary>
    private static readonly string[] FatalWarnings =
        ["GLFW: Failed to initialize", "GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

    /// <summary>A window that the card could not draw, which the system was asked to shrink.</summary>
    private (int Width, int Height) shrunkFrom;

    /// <param name="limits">Limits tighter than the card's own, as a smaller card would have.</param>
    /// <param name="fitScreen">Whether a size that the screen cannot hold is made smaller to fit it, as the player's window is.</param>
    public NativeWindow(int width, int height, bool vsync, DrawingLimits? limits = null, bool fitScreen = false)
    {
        if (OperatingSystem.IsLinux() && !X11Drawable.IsOnX)
            throw new StartupException("StartupNoDisplay");

        NativeHeap.KeepFreedMemory();
        GamePadLibrary.KeepLoaded();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (vsync ? ConfigFlags.VSyncHint : 0));
        // The window library draws in the window as it makes it, before the card can be asked what it can draw: a larger
        // window is made at a size that every card can draw, and then grown.
        Raylib.InitWindow(Math.Min(width, SurelyDrawable), Math.Min(height, SurelyDrawable), Title);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetWindowMinSize(Math.Min(width, SmallestSide), Math.Min(height, SmallestSide));
        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the game's back button.
        WindowIcon.Set();

        Limits = Tightest(DrawingLimits.Query(), limits);
        DrawingLimits.Card = Limits;
        Raylib.SetWindowMaxSize(Limits.ViewportWidth, Limits.ViewportHeight);
        (int Width, int Height) wanted = fitScreen && FindScreenArea() is { } area ? WindowFit.Size(width, height, area.Work, area.Frame) : (width, height);
        if (wanted != (Math.Min(width, SurelyDrawable), Math.Min(height, SurelyDrawable)))
            GrowTo(Limits.Window(wanted.Width, wanted.Height));
        if (fitScreen && FindScreenArea() is { } placed)
            PutOnScreen(placed.Work, placed.Frame, resized: wanted != (width, height));
    }

    public DrawingLimits Limits { get; }

    /// <summary>The window's pixels, or as many as the card can draw while a larger window is being shrunk.</summary>
    public Surface Surface
    {
        get
        {
            var (width, height) = Limits.Window(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            return Surface.Window(width, height);
        }
    }

    /// <summary>
    /// Whether the card can draw the window as it is. A window made larger than that, by a script or a window manager that
    /// ignores its largest size, is asked to shrink back, and nothing may be drawn in it until it has: a software renderer
    /// crashes on a frame of 32767 × 32767 pixels.
    /// </summary>
    public bool Fits()
    {
        var size = ActualSize();
        var fitted = Limits.Window(size.Width, size.Height);
        if (fitted == size)
            return true;
        if (shrunkFrom != size)
        {
            shrunkFrom = size;
            Log.Warning($"The window is {size.Width}x{size.Height} pixels, more than the graphics card can draw: it is made {fitted.Width}x{fitted.Height}.");
            // The window's size is in screen units, which a high-density display counts in more than one pixel.
            var pixelsPerUnit = Raylib.GetWindowScaleDPI();
            Raylib.SetWindowSize(
                Math.Max((int)(fitted.Width / Math.Max(pixelsPerUnit.X, 1f)), 1), Math.Max((int)(fitted.Height / Math.Max(pixelsPerUnit.Y, 1f)), 1));
        }
        return false;
    }

    /// <summary>
    /// Keeps every other client of the display off until disposed of. The driver asks the size again as the window is drawn on, and a
    /// resize that came between our look (<see cref="Fits"/>) and its own would hand it a window past its limits: so on X the server
    /// is grabbed from before our look until the drawing has been sent, and no script or window manager can resize the window
    /// meanwhile. Grab it for a few calls, never for a frame or the wait for the screen. Elsewhere it does nothing.
    /// </summary>
    public X11Drawable.ServerGrab GrabServer() => X11Drawable.GrabServer();

    /// <summary>Waits a second at most for a window that is being shrunk to fit the card. It reads input, so only between frames.</summary>
    /// <returns>Whether it fits.</returns>
    public bool WaitUntilItFits()
    {
        for (var wait = 0; wait < 100; wait++)
        {
            if (Fits())
                return true;
            Raylib.WaitTime(0.01);
            Raylib.PollInputEvents();
        }
        return Fits();
    }

    /// <summary>
    /// The size of the window's pixels as the driver will find it when it is next drawn on. The window library learns of a new
    /// size only when it next reads its events, and a frame is long: so on X the server is asked, as the driver asks it.
    /// </summary>
    private static (int Width, int Height) ActualSize() => X11Drawable.Size() ?? (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>
    /// The work area and the window's frame. A window manager frames the window a moment after it is shown, and says so in a property
    /// of the window: it is given a few tenths of a second.
    /// </summary>
    private static (ScreenBox Work, WindowFrame Frame)? FindScreenArea()
    {
        var area = ScreenArea.Find();
        for (var wait = 0; wait < 30 && X11Drawable.IsOnX && X11Window.WorkArea() is not null && area is { Frame: var frame } && frame == default; wait++)
        {
            Raylib.WaitTime(0.01);
            Raylib.PollInputEvents();
            area = ScreenArea.Find();
        }
        return area;
    }

    /// <summary>Moves the window, frame and all, wholly onto the work area, if it is not or it was made smaller to fit it.</summary>
    private static void PutOnScreen(ScreenBox work, WindowFrame frame, bool resized)
    {
        var corner = Raylib.GetWindowPosition();
        var pixels = new ScreenBox((int)corner.X, (int)corner.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (WindowFit.Place(pixels, work, frame, resized) is { } place)
            Raylib.SetWindowPosition(place.X, place.Y);
    }

    /// <summary>Asks for a size and waits a second at most for the window to take it.</summary>
    private void GrowTo((int Width, int Height) size)
    {
        Raylib.SetWindowSize(size.Width, size.Height);
        for (var wait = 0; wait < 100 && (Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) != size; wait++)
        {
            Raylib.WaitTime(0.01);
            Raylib.PollInputEvents();
        }
    }

    public void Show() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

    private static DrawingLimits Tightest(DrawingLimits card, DrawingLimits? asked) => asked is not { } other ? card : new(
        Math.Min(card.TextureSide, other.TextureSide), Math.Min(card.RenderbufferSide, other.RenderbufferSide),
        Math.Min(card.ViewportWidth, other.ViewportWidth), Math.Min(card.ViewportHeight, other.ViewportHeight),
        Math.Min(card.PictureBytes, other.PictureBytes));

    // When it cannot make a window, the library warns and then carries on into a crash. This is the only chance to leave properly.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (!Array.Exists(FatalWarnings, warning.StartsWith))
            return;
        Console.Error.WriteLine("The window cannot be opened: Brastell needs a display with OpenGL 3.3.");
        Environment.Exit(1);
    }
}
