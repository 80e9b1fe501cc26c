namespace Brastell.Engine;

/// <summary>
/// The logical screen, in pixels from the bottom left. Its size is a game rule, so it does not follow the window's
/// resolution: it has the window's aspect and 720 on its short side, unless the game sets a size itself.
/// </summary>
public static class Screen
{
    private const float ShortSide = 720f;

    private static Vector2? chosenSize;

    static Screen() => Statics.ResetWith(() =>
    {
        WindowSize = new(1280, 720);
        chosenSize = null;
        Resized = null;
    });

    /// <summary>Raised when the window has a new size.</summary>
    public static event Action? Resized;

    /// <summary>The window's own pixels.</summary>
    public static Vector2 WindowSize { get; private set; } = new(1280, 720);

    public static Vector2 Size => chosenSize ?? Vector2.Round(WindowSize * (ShortSide / MathF.Min(WindowSize.X, WindowSize.Y)));

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <summary>Width over height of the picture.</summary>
    public static float Aspect => WindowSize.X / WindowSize.Y;

    public static bool IsPortrait => WindowSize.Y > WindowSize.X;

    /// <summary>Sets the logical size until the window next changes. The window itself is never resized.</summary>
    public static void SetLogicalSize(int width, int height) => chosenSize = new(Math.Max(width, 1), Math.Max(height, 1));

    /// <summary>For the host to report its window. A size of nothing, as when minimised, is ignored.</summary>
    public static void SetWindowSize(int width, int height)
    {
        if (width <= 0 || height <= 0 || WindowSize == new Vector2(width, height))
            return;
        WindowSize = new(width, height);
        chosenSize = null;
        Resized?.Invoke();
    }
}
