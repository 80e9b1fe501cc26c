using System.Diagnostics;

namespace Brastell.Desktop;

/// <summary>The window and all that draws into it. One can be open at a time, and only the thread that opened it may use it.</summary>
public sealed class GameWindow : IDisposable
{
    private readonly NativeWindow native;
    private readonly Gpu gpu;
    private readonly SceneRenderer scenes;
    private readonly OverlayPainter painter;
    /// <summary>The frame is drawn here and copied to the window in one go at the end, the only time the window is drawn on.</summary>
    private readonly RenderTarget canvas;
    private readonly Material copy = new("Copy");

    /// <param name="vsync">False lets frames be shown as fast as they are drawn, for measuring them.</param>
    /// <param name="limits">Limits tighter than the graphics card's own, as a smaller card would have.</param>
    /// <param name="fitScreen">Whether a size that the screen cannot hold is made smaller to fit it, keeping its shape, as the player's window is.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow(int width, int height, bool vsync = false, DrawingLimits? limits = null, bool fitScreen = false)
    {
        native = new(width, height, vsync, limits, fitScreen);
        gpu = new();
        scenes = new(gpu);
        painter = new(gpu);
        canvas = new(Gl.Rgba8);
    }

    /// <summary>Drawn in this order over the picture of the cameras.</summary>
    public List<IOverlay> Overlays { get; } = [new UiOverlay()];

    /// <summary>The draw calls of the latest frame, image passes and overlays included.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>How many meshes and textures the graphics card holds for the game.</summary>
    public int CachedAssets => gpu.CachedAssets;

    /// <summary>What the graphics card can draw, and so how large the window can be.</summary>
    public DrawingLimits Limits => native.Limits;

    /// <summary>The window's size in pixels, as far as the card can draw it: the size that the game is told.</summary>
    public (int Width, int Height) Size => (native.Surface.Width, native.Surface.Height);

    /// <summary>Offers the window's services to a run of the game. Call it after each <see cref="Launcher.Start"/>.</summary>
    public void Connect()
    {
        App.Provide<IGraphics>(scenes);
        if (App.FindService<ITextMetrics>() is null)
            SystemFont.Provide();
        Screen.SetWindowSize(native.Surface.Width, native.Surface.Height);
    }

    /// <summary>Draws the game as it stands and shows it. This is the call to hand to <see cref="Runtime.Frame"/>.</summary>
    public void Draw()
    {
        // A window that is larger than the card can draw is being shrunk: until it has been, no frame is drawn in it.
        if (native.Fits() && Paint())
            native.Show();
    }

    /// <summary>Draws the game as it stands and returns the picture.</summary>
    /// <exception cref="InvalidOperationException">The window is larger than the card can draw, and stays so.</exception>
    public Texture Capture()
    {
        Texture? picture = null;
        if (!native.WaitUntilItFits() || !Paint(() => picture = native.Surface.Read()) || picture is null)
            throw new InvalidOperationException("The window is larger than the graphics card can draw, and the system keeps it so.");
        foreach (ref var pixel in picture.Pixels.AsSpan())
            pixel.A = byte.MaxValue;
        native.Show();
        return picture;
    }

    public void SaveScreenshot(string path) => SafeFile.Write(path, Png.Encode(Capture()));

    /// <summary>Draws and shows a frame, and returns the milliseconds until the graphics card had finished with it.</summary>
    public double TimeDraw()
    {
        var start = Stopwatch.GetTimestamp();
        Draw();
        return MillisecondsUntilFinished(start);
    }

    /// <summary>The same for the least that a frame can be: its canvas is cleared and copied to the window.</summary>
    public double TimeEmptyDraw()
    {
        var start = Stopwatch.GetTimestamp();
        canvas.Sized(native.Surface.Size).Surface.Bind();
        Surface.Clear(Color.Black);
        bool shown;
        using (native.GrabServer())
        {
            if (shown = native.Fits())
                gpu.Pass(copy, native.Surface, canvas.Texture);
        }
        if (shown)
            native.Show();
        return MillisecondsUntilFinished(start);
    }

    public void Dispose()
    {
        canvas.Dispose();
        painter.Dispose();
        scenes.Dispose();
        gpu.Dispose();
        native.Dispose();
    }

    private static unsafe double MillisecondsUntilFinished(long start)
    {
        Gl.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <param name="thenOnWindow">What else to do with the window once the frame is on it.</param>
    /// <returns>Whether the frame reached the window.</returns>
    private bool Paint(Action? thenOnWindow = null)
    {
        gpu.DrawCalls = 0;
        var picture = canvas.Sized(native.Surface.Size).Surface;
        scenes.Draw(picture);
        foreach (var overlay in Overlays)
        {
            painter.Begin(picture);
            overlay.Draw(painter);
        }
        // A frame takes a while to draw, and the window may have been made larger than the card can draw meanwhile.
        // It is asked once more just before the window is drawn on: this copy, stretched if the card could not make
        // the canvas as large as the window.
        bool shown;
        using (native.GrabServer())
        {
            if (shown = native.Fits())
            {
                gpu.Pass(copy, native.Surface, canvas.Texture);
                thenOnWindow?.Invoke();
            }
        }
        gpu.EndFrame();
        DrawCalls = gpu.DrawCalls;
        return shown;
    }
}
