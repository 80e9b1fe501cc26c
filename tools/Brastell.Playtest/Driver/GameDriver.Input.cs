namespace Brastell.Playtest;

public sealed partial class GameDriver
{
    /// <summary>How long a player would wait for a panel to fade in before giving up on its button.</summary>
    private const float Patience = 5f;

    private const int DragFrames = 8;

    /// <summary>Where a widget is tried, as shares of what is seen of it: the middle first.</summary>
    private static readonly Vector2[] AimPoints = [new(0.5f, 0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f)];

    /// <summary>Whether a text, or the translation of a term, stands somewhere in a visible label.</summary>
    public static bool Shows(string textOrTerm)
    {
        var text = Terms.Find(textOrTerm) ?? textOrTerm;
        return Ui.VisibleLabels().Exists(label => label.Text.Contains(text, StringComparison.Ordinal));
    }

    /// <summary>Whether <see cref="Press(string, float)"/> would succeed at once.</summary>
    public static bool CanPress(string name) => FindPressable(name) is not null;

    /// <summary>Where a player could press a widget now; null if it is hidden, covered, disabled or off screen.</summary>
    public static Vector2? PressPoint(Node node)
    {
        if (!node.ActiveInScene || node.Widget is not { } widget || OpacityGroup.OpacityOf(node) < 0.5f)
            return null;
        var listener = node.GetInParents<IPressListener>();
        if (listener is null or Control { IsInteractable: false } || Ui.VisibleRect(widget) is not { Width: > 0f, Height: > 0f } seen)
            return null;
        foreach (var share in AimPoints)
        {
            var point = seen.Min + seen.Size * share;
            if (Ui.HitAt(point)?.Node.GetInParents<IPressListener>() == listener)
                return point;
        }
        return null;
    }

    /// <summary>Presses the widget that has this node name, or that shows this term or text, as soon as a player could.</summary>
    public void Press(string name, float patience = Patience)
    {
        WaitUntil(() => CanPress(name), patience, $"something named \"{name}\" that can be pressed");
        Press(FindPressable(name)!);
    }

    public void Press(Node node, float patience = Patience) => Click(SteadyPressPoint(node, patience));

    public void Click(Vector2 point, Key button = Key.MouseLeft)
    {
        MoveTo(point);
        Tap(button);
    }

    public void Drag(Node from, Node to) => Drag(SteadyPressPoint(from, Patience), SteadyPressPoint(to, Patience));

    public void Drag(Vector2 from, Vector2 to, Key button = Key.MouseLeft)
    {
        MoveTo(from);
        Hold(button);
        for (var frame = 1; frame <= DragFrames; frame++)
            MoveTo(Maths.Lerp(from, to, (float)frame / DragFrames));
        Release(button);
    }

    /// <summary>Moves the pointer, in logical pixels, and runs a frame. It cannot leave the window.</summary>
    public void MoveTo(Vector2 point)
    {
        Input.Feed.Pointer = Vector2.Clamp(point, Vector2.Zero, Screen.Size);
        Frames();
    }

    public void Tap(Key key)
    {
        Hold(key);
        Release(key);
    }

    public void Hold(Key key)
    {
        Input.Feed.Press(key);
        Frames();
    }

    public void Release(Key key)
    {
        Input.Feed.Release(key);
        Frames();
    }

    public void Scroll(float notches)
    {
        Input.Feed.Scroll(notches);
        Frames();
    }

    public void Type(string text)
    {
        Input.Feed.Type(text);
        Frames();
    }

    /// <summary>The first widget of that node name, term or text that a player could press now.</summary>
    internal static Node? FindPressable(string name) => Scenes.FindComponents<Widget>()
        .Select(widget => widget.Node)
        .Where(node => node.Name == name || (node.Get<Label>() is { } label && (label.Term == name || label.Text == name)))
        .OrderBy(node => node.GetInParents<IPressListener>() is Control ? 0 : 1)
        .FirstOrDefault(node => PressPoint(node) is not null);

    /// <summary>Waits for a widget to be within reach and to have stopped sliding about.</summary>
    private Vector2 SteadyPressPoint(Node node, float patience) =>
        TrySteadyPressPoint(node, patience)
        ?? throw Failure($"Waited {patience} s in vain for {node} to be pressable: it is hidden, covered, disabled or off screen");

    /// <summary>Where a widget can be pressed, once it is within reach and has stopped sliding about; null if it never is.</summary>
    public Vector2? TrySteadyPressPoint(Node node, float patience)
    {
        Vector2? before = null, now = null;
        return TryWaitUntil(IsSteady, patience) ? now : null;

        bool IsSteady()
        {
            (before, now) = (now, PressPoint(node));
            return before is { } earlier && now is { } point && Vector2.Distance(earlier, point) < 2f;
        }
    }
}
