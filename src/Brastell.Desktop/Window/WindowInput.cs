/*
 * Turns the window library's input state into presses, releases, pointer, scroll and typed text in
 * Input.Feed. Poll refreshes that state first, since both readers depend on it, then brings the
 * cursor's lock in line with Input.CursorLocked. Mouse buttons come through PointerButtons and
 * keys straight from the library, but both end in Set, which drops repeats.
 */
using Raylib_cs;

namespace Brastell.Desktop;

/// <summary>Passes what the player does at the window on to <see cref="Input.Feed"/>.</summary>
internal sealed class WindowInput : IDisposable
{
    /// <summary>
    /// Keys up to MouseMiddle in the enum's order are left out, as Counterpart would find no
    /// keyboard key of their name.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, Key> Keys =
        Enum.GetValues<Key>().Where(key => key > Key.MouseMiddle).ToDictionary(Counterpart);

    private readonly HashSet<Key> held = [];
    /// <summary>
    /// The window must be open by now, or Windows has no handle to listen to. With neither
    /// listener, clicks between frames are lost.
    /// </summary>
    private readonly PointerButtons buttons = new((IButtonReleases?)WindowsReleases.Listen() ?? X11Releases.Listen());
    private readonly bool[] buttonsDown = new bool[PointerButtons.Buttons.Length];
    private readonly Action<Key, bool> set;
    private bool cursorLocked;

    public WindowInput() => set = Set;

    public void Poll()
    {
        Raylib.PollInputEvents();
        ReadPointer();
        ReadKeys();
        if (cursorLocked == Input.CursorLocked)
            return;
        cursorLocked = Input.CursorLocked;
        if (cursorLocked)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }

    public void Dispose() => buttons.Dispose();

    /// <summary>
    /// Digits go by offset, so Digit3 becomes Zero + 3; keys not listed must share the library's
    /// name, or Parse throws.
    /// </summary>
    private static KeyboardKey Counterpart(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
        >= Key.Keypad0 and <= Key.Keypad9 => KeyboardKey.Kp0 + (key - Key.Keypad0),
        Key.Equals => KeyboardKey.Equal,
        Key.KeypadPlus => KeyboardKey.KpAdd,
        Key.KeypadMinus => KeyboardKey.KpSubtract,
        _ => Enum.Parse<KeyboardKey>(key.ToString()),
    };

    private void ReadPointer()
    {
        // At least one, so that a window of no size does not divide by zero.
        var share = Raylib.GetMousePosition() / Vector2.Max(new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);
        // The library counts from the top, the game from the bottom: a share of 0.25 down becomes
        // 0.75 up.
        Input.Feed.Pointer = new Vector2(share.X, 1f - share.Y) * Screen.Size;
        Input.Feed.Scroll(Raylib.GetMouseWheelMove());
        for (var i = 0; i < buttonsDown.Length; i++)
            buttonsDown[i] = Raylib.IsMouseButtonDown(PointerButtons.Buttons[i].Button);
        buttons.Read(buttonsDown, Raylib.IsCursorOnScreen(), set);
    }

    private void ReadKeys()
    {
        // The queue also has the keys that are up again already.
        while (Raylib.GetKeyPressed() is > 0 and var code)
        {
            // A key already up again is pressed here and released by the loop below, within the
            // same poll.
            if (Keys.TryGetValue((KeyboardKey)code, out var key))
                Set(key, down: true);
        }
        foreach (var (code, key) in Keys)
            Set(key, Raylib.IsKeyDown(code));
        while (Raylib.GetCharPressed() is > 0 and var character)
            Input.Feed.Type(char.ConvertFromUtf32(character));
    }

    private void Set(Key key, bool down)
    {
        if (down && held.Add(key))
            Input.Feed.Press(key);
        else if (!down && held.Remove(key))
            Input.Feed.Release(key);
    }
}
