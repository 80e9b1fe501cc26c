using Raylib_cs;

namespace Brastell.Desktop;

/// <summary>
/// Hears the mouse buttons come up as the system tells it, behind the window library, which only says how they stand at each frame.
/// </summary>
internal interface IButtonReleases : IDisposable
{
    /// <summary>Adds to each button's count, in the order of <see cref="PointerButtons.Buttons"/>, the releases heard since the last call.</summary>
    void Take(Span<int> releases);
}

/// <summary>
/// Turns how the mouse buttons stand at each frame, and the releases that the system told of in between, into the game's presses
/// and releases. A tap on a touchpad, or any click in a slow frame, goes down and up between two frames, where the window library
/// never shows it held: a release with no hold seen before it is such a click.
/// </summary>
internal sealed class PointerButtons(IButtonReleases? ears) : IDisposable
{
    public static readonly (Key Key, MouseButton Button)[] Buttons =
        [(Key.MouseLeft, MouseButton.Left), (Key.MouseRight, MouseButton.Right), (Key.MouseMiddle, MouseButton.Middle)];

    private readonly bool[] held = new bool[Buttons.Length];
    private readonly bool[] seenHeld = new bool[Buttons.Length];
    private readonly int[] releases = new int[Buttons.Length];

    /// <summary>Call once a frame. <paramref name="changed"/> hears each button that goes down or up, in order.</summary>
    /// <param name="downNow">How each button stands, in the order of <see cref="Buttons"/>.</param>
    /// <param name="listening">False where the releases heard are not this window's, as when the pointer is elsewhere.</param>
    public void Read(ReadOnlySpan<bool> downNow, bool listening, Action<Key, bool> changed)
    {
        Array.Clear(releases);
        ears?.Take(releases);
        for (var i = 0; i < Buttons.Length; i++)
        {
            var heard = releases[i];
            // The release of a hold that the game has seen may be heard a frame before or after the library shows it.
            if (heard > 0 && seenHeld[i])
            {
                heard--;
                seenHeld[i] = false;
            }
            if (heard > 0 && listening && !downNow[i])
            {
                Set(i, down: false, changed);
                Set(i, down: true, changed);
                Set(i, down: false, changed);
            }
            seenHeld[i] |= downNow[i];
            Set(i, downNow[i], changed);
        }
    }

    /// <summary>Stops listening, before the window goes.</summary>
    public void Dispose() => ears?.Dispose();

    private void Set(int button, bool down, Action<Key, bool> changed)
    {
        if (held[button] == down)
            return;
        held[button] = down;
        changed(Buttons[button].Key, down);
    }
}
