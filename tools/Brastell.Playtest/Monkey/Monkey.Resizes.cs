using Brastell.Desktop;

namespace Brastell.Playtest;

public sealed partial class Monkey
{
    /// <summary>The largest window that the system makes: a script or a window manager can ask for it.</summary>
    private const int LargestWindowSide = 32767;

    public int ResizeStorms { get; private set; }

    /// <summary>The resizes of the storms, and those of them past what the software renderer can draw.</summary>
    public int StormResizes { get; private set; }

    public int ResizesPastLimits { get; private set; }

    /// <summary>
    /// Drags the window's corner about, or has a script size it, many times in a row with a frame or a few between, past what
    /// the graphics card can draw now and then, and lets go at an ordinary size.
    /// </summary>
    private void ResizeStorm()
    {
        ResizeStorms++;
        for (var resizes = dice.Next(5, 41); resizes > 0; resizes--)
        {
            var (width, height) = (AnySide(), AnySide());
            var card = DrawingLimits.SoftwareRenderer;
            if (width > card.ViewportWidth || height > card.ViewportHeight)
                ResizesPastLimits++;
            game.Resize(width, height);
            StormResizes++;
            game.Frames(dice.Next(0, 4));
        }
        var (lastWidth, lastHeight) = Sizes[dice.Next(Sizes.Length)];
        game.Resize(lastWidth, lastHeight);
    }

    /// <summary>A side of an ordinary window, a side from one pixel to the largest, or one just past the card's limit.</summary>
    private int AnySide() => dice.Next(3) switch
    {
        0 => dice.Next(2) == 0 ? Sizes[dice.Next(Sizes.Length)].Width : Sizes[dice.Next(Sizes.Length)].Height,
        1 => (int)Math.Round(Math.Pow(LargestWindowSide, dice.NextDouble())),
        _ => dice.Next(2) == 0 ? DrawingLimits.SoftwareRenderer.ViewportWidth + 1 : LargestWindowSide,
    };
}
