namespace Brastell.Desktop;

/// <summary>
/// The window as the X server has it, asked on the connection of the current OpenGL context, which is the window library's and the
/// driver's. The server knows of a new size before the window library has read of it.
/// </summary>
internal static class X11Drawable
{
    /// <summary>Whether the window is on an X server, where what follows applies; elsewhere it does nothing.</summary>
    public static bool IsOnX => OperatingSystem.IsLinux() && X11.Display != 0;

    /// <summary>The size of the window's pixels as the server has them, as the driver will ask it; null where that cannot be asked.</summary>
    public static (int Width, int Height)? Size()
    {
        if (!IsOnX || X11.GlxGetCurrentDrawable() is not (> 0 and var drawable))
            return null;
        var display = X11.GlxGetCurrentDisplay();
        X11.GlxQueryDrawable(display, drawable, X11.GlxWidth, out var width);
        X11.GlxQueryDrawable(display, drawable, X11.GlxHeight, out var height);
        return width > 0 && height > 0 ? ((int)Math.Min(width, int.MaxValue), (int)Math.Min(height, int.MaxValue)) : null;
    }

    /// <summary>
    /// Makes the server serve the window's connection alone until the result is disposed of: no script or window manager can resize
    /// the window meanwhile. Its requests wait, and are served once the grab ends.
    /// </summary>
    public static ServerGrab GrabServer() => new(IsOnX ? X11.GlxGetCurrentDisplay() : 0);

    public readonly struct ServerGrab : IDisposable
    {
        private readonly nint display;

        public ServerGrab(nint display)
        {
            this.display = display;
            if (display != 0)
                X11.XGrabServer(display);
        }

        /// <summary>Ends the grab, and sends it at once: what was drawn meanwhile has been sent before it.</summary>
        public void Dispose()
        {
            if (display == 0)
                return;
            X11.XUngrabServer(display);
            X11.XFlush(display);
        }
    }
}
