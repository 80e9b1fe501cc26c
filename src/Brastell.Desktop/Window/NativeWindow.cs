using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brastell.Desktop;

/// <summary>The system's window, with an OpenGL context that is current on the thread that made it.</summary>
internal sealed unsafe class NativeWindow : IDisposable
{
    private const string Title = "Brastell";
    private const int SmallestSide = 240;

    /// <summary>The numbers are the library's codes for no OpenGL, too old a version and no fitting pixel format.</summary>
    private static readonly string[] FatalWarnings =
        ["GLFW: Failed to initialize", "GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

    public NativeWindow(int width, int height, bool vsync)
    {
        if (OperatingSystem.IsLinux() && X11.Display == 0)
            throw new StartupException("There is no display to open the window on: check DISPLAY.");

        NativeHeap.KeepFreedMemory();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (vsync ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(width, height, Title);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetWindowMinSize(Math.Min(width, SmallestSide), Math.Min(height, SmallestSide));
        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the game's back button.
    }

    public Surface Surface => Surface.Window(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public void Show() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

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
