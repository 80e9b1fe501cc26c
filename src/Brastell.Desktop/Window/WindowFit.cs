namespace Brastell.Desktop;

/// <summary>A rectangle of the screen, in the window's units, from its top left.</summary>
internal readonly record struct ScreenBox(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;

    public bool Holds(ScreenBox other) => other.X >= X && other.Y >= Y && other.Right <= Right && other.Bottom <= Bottom;

    /// <summary>The part that both cover, or null if they do not meet.</summary>
    public ScreenBox? Meet(ScreenBox other)
    {
        var (left, top) = (Math.Max(X, other.X), Math.Max(Y, other.Y));
        var (right, bottom) = (Math.Min(Right, other.Right), Math.Min(Bottom, other.Bottom));
        return right > left && bottom > top ? new(left, top, right - left, bottom - top) : null;
    }
}

/// <summary>What the system draws around the window's pixels: its borders and, at the top, its title bar.</summary>
internal readonly record struct WindowFrame(int Left, int Top, int Right, int Bottom);

/// <summary>
/// A window that fits the screen. A size asked for that does not fit the work area (the screen less its taskbars and panels), frame and
/// all, is made smaller, keeping its shape; and a window that is not wholly on the work area is put in its middle, never with its
/// title bar above the top, so that the player can reach it and move the window. Only the window changes: the game's screen keeps its
/// rule, a logical size of the window's shape.
/// </summary>
internal static class WindowFit
{
    /// <summary>The size of the window's pixels: the one asked for if it fits, or the largest of its shape that does.</summary>
    public static (int Width, int Height) Size(int width, int height, ScreenBox work, WindowFrame frame)
    {
        var room = (Width: work.Width - frame.Left - frame.Right, Height: work.Height - frame.Top - frame.Bottom);
        if (width <= room.Width && height <= room.Height)
            return (width, height);
        var (roomWidth, roomHeight) = ((long)Math.Max(room.Width, 1), (long)Math.Max(room.Height, 1));
        // In whole numbers, so that the side that limits it takes the room exactly.
        return roomWidth * height <= roomHeight * width
            ? ((int)roomWidth, (int)Math.Max(roomWidth * height / width, 1))
            : ((int)Math.Max(roomHeight * width / height, 1), (int)roomHeight);
    }

    /// <summary>
    /// Where the window's pixels go, their top left: null where the window, frame and all, is wholly on the work area already and was
    /// not <paramref name="resized"/> to fit it, which it was placed for at its old size.
    /// </summary>
    public static (int X, int Y)? Place(ScreenBox pixels, ScreenBox work, WindowFrame frame, bool resized = false)
    {
        var whole = new ScreenBox(pixels.X - frame.Left, pixels.Y - frame.Top,
            pixels.Width + frame.Left + frame.Right, pixels.Height + frame.Top + frame.Bottom);
        if (work.Holds(whole) && !resized)
            return null;
        // Centred, or from the top left where it is larger still: the title bar and the left edge stay in reach.
        var x = work.X + Math.Max((work.Width - whole.Width) / 2, 0);
        var y = work.Y + Math.Max((work.Height - whole.Height) / 2, 0);
        return (x + frame.Left, y + frame.Top);
    }
}
