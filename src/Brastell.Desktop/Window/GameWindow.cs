using System.Diagnostics;

namespace Brastell.Desktop;

/// <summary>The window and all that draws into it. One can be open at a time, and only the thread that opened it may use it.</summary>
public sealed class GameWindow : IDisposable
{
    private readonly NativeWindow native;
    private readonly Gpu gpu;
    private readonly SceneRenderer scenes;
    private readonly OverlayPainter painter;
    private readonly RenderTarget yardstick;
    private readonly Material copy = new("Copy");

    /// <param name="vsync">False lets frames be shown as fast as they are drawn, for measuring them.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow(int width, int height, bool vsync = false)
    {
        native = new(width, height, vsync);
        gpu = new();
        scenes = new(gpu);
        painter = new(gpu);
        yardstick = new(Gl.Rgba8, hasDepth: true);
    }

    /// <summary>Drawn in this order over the picture of the cameras.</summary>
    public List<IOverlay> Overlays { get; } = [new UiOverlay()];

    /// <summary>The draw calls of the latest frame, image passes and overlays included.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>How many meshes and textures the graphics card holds for the game.</summary>
    public int CachedAssets => gpu.CachedAssets;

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
        Paint();
        native.Show();
    }

    /// <summary>Draws the game as it stands and returns the picture.</summary>
    public Texture Capture()
    {
        Paint();
        var picture = native.Surface.Read();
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

    /// <summary>The same for the least that a frame can be: a render texture is cleared and copied to the window.</summary>
    public double TimeEmptyDraw()
    {
        var start = Stopwatch.GetTimestamp();
        yardstick.Sized(native.Surface.Size).Surface.Bind();
        Surface.Clear(Color.Black);
        gpu.Pass(copy, native.Surface, yardstick.Texture);
        native.Show();
        return MillisecondsUntilFinished(start);
    }

    public void Dispose()
    {
        yardstick.Dispose();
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

    private void Paint()
    {
        gpu.DrawCalls = 0;
        scenes.Draw(native.Surface);
        foreach (var overlay in Overlays)
        {
            painter.Begin(native.Surface);
            overlay.Draw(painter);
        }
        gpu.EndFrame();
        DrawCalls = gpu.DrawCalls;
    }
}
