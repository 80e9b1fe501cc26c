namespace Brastell.Engine;

/// <summary>Keyboard and mouse as they stand for this frame: every component reads the same. The mouse is the finger.</summary>
public static class Input
{
    /// <summary>How fast a key axis rises and falls, per second.</summary>
    private const float AxisRate = 3f;

    /// <summary>Pixels of travel that make 1 on a mouse axis.</summary>
    private const float PixelsPerMouseUnit = 10f;

    private static readonly HashSet<Key> HeldKeys = [];
    private static readonly HashSet<Key> PressedKeys = [];
    private static readonly HashSet<Key> ReleasedKeys = [];

    static Input() => Statics.ResetWith(() =>
    {
        HeldKeys.Clear();
        PressedKeys.Clear();
        ReleasedKeys.Clear();
        KeyboardTaker = null;
        Feed = new();
        PointerPosition = default;
        PointerDelta = default;
        Wheel = 0f;
        TypedText = "";
        KeyAxes = default;
        CursorLocked = false;
    });

    /// <summary>Where the window, or a playtest, puts what the player does.</summary>
    public static InputFeed Feed { get; private set; } = new();

    /// <summary>In logical pixels from the bottom left.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static Vector2 PointerDelta { get; private set; }

    /// <summary>The pointer's travel in this frame, scaled for steering a camera.</summary>
    public static Vector2 MouseAxes => PointerDelta / PixelsPerMouseUnit;

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The arrow keys and WASD, eased between −1 and 1: x is horizontal, y vertical.</summary>
    public static Vector2 KeyAxes { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>Asks the window to hide the cursor and keep it inside.</summary>
    public static bool CursorLocked { get; set; }

    /// <summary>While set, key presses go here and the game sees none, as when another app is in front. The mouse is not affected.</summary>
    public static Action<Key>? KeyboardTaker { get; set; }

    public static bool AnyPressed => PressedKeys.Count > 0;

    public static bool AnyHeld => HeldKeys.Count > 0;

    public static bool Held(Key key) => HeldKeys.Contains(key);

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool Pressed(Key key) => PressedKeys.Contains(key);

    /// <summary>Whether the key came up in this frame.</summary>
    public static bool Released(Key key) => ReleasedKeys.Contains(key);

    internal static void BeginFrame()
    {
        PressedKeys.Clear();
        ReleasedKeys.Clear();
        // A key changes once a frame at most, so that even the quickest tap is seen as a press and then a release.
        while (Feed.Changes.TryPeek(out var change) && !Pressed(change.Key) && !Released(change.Key))
        {
            Feed.Changes.Dequeue();
            if (change is { Down: true, Key: > Key.MouseMiddle } && KeyboardTaker is { } taker)
                taker(change.Key);
            else if (change.Down ? HeldKeys.Add(change.Key) : HeldKeys.Remove(change.Key))
                (change.Down ? PressedKeys : ReleasedKeys).Add(change.Key);
        }

        PointerDelta = Feed.Pointer - PointerPosition;
        PointerPosition = Feed.Pointer;
        (Wheel, TypedText) = Feed.TakeWheelAndText();
        KeyAxes = new(Eased(KeyAxes.X, Key.A, Key.Left, Key.D, Key.Right), Eased(KeyAxes.Y, Key.S, Key.Down, Key.W, Key.Up));
    }

    private static float Eased(float value, Key less, Key lessToo, Key more, Key moreToo)
    {
        var wanted = (Held(more) || Held(moreToo) ? 1f : 0f) - (Held(less) || Held(lessToo) ? 1f : 0f);
        return Maths.MoveTowards(wanted * value < 0f ? 0f : value, wanted, AxisRate * Time.RealDelta);
    }
}

/// <summary>What the player has done since the last frame began.</summary>
public sealed class InputFeed
{
    private float wheel;
    private string text = "";

    /// <summary>In logical pixels from the bottom left.</summary>
    public Vector2 Pointer { get; set; }

    internal Queue<(Key Key, bool Down)> Changes { get; } = new();

    public void Press(Key key) => Changes.Enqueue((key, true));

    public void Release(Key key) => Changes.Enqueue((key, false));

    public void Scroll(float notches) => wheel += notches;

    public void Type(string characters) => text += characters;

    internal (float Wheel, string Text) TakeWheelAndText()
    {
        var taken = (wheel, text);
        wheel = 0f;
        text = "";
        return taken;
    }
}
