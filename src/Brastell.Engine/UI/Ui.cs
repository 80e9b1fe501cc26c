namespace Brastell.Engine;

/// <summary>The UI as a whole: its turn in the frame, and questions about what is on screen.</summary>
public static class Ui
{
    /// <summary>Canvases and widgets are ready before any component of the game that uses them.</summary>
    internal const int RunOrder = -10_000;

    private static readonly Queue<Widget> PendingLayouts = new();
    private static string language = "";

    static Ui() => Statics.ResetWith(() =>
    {
        PendingLayouts.Clear();
        ScreenCanvases.Clear();
        TouchableWorldCanvases.Clear();
        language = "";
    });

    /// <summary>From back to front.</summary>
    internal static List<Canvas> ScreenCanvases { get; } = [];

    internal static List<WorldCanvas> TouchableWorldCanvases { get; } = [];

    /// <summary>Does any pending layout now, for code that must read a fitted size in the frame that changed it.</summary>
    public static void Settle()
    {
        foreach (var canvas in ScreenCanvases)
            canvas.CoverScreen();
        while (PendingLayouts.TryDequeue(out var widget))
        {
            widget.LayoutQueued = false;
            if (widget.Node.ActiveInScene)
                widget.Arrange();
        }
    }

    /// <summary>The foremost widget that takes the pointer at a point of the screen.</summary>
    public static Widget? HitAt(Vector2 screenPoint)
    {
        using var hits = Scratch<Widget>.Borrow();
        return HitsAt(screenPoint, hits.Items) is [var first, ..] ? first : null;
    }

    /// <summary>Every widget that takes the pointer at a point, from front to back, appended to <paramref name="into"/> if given.</summary>
    public static List<Widget> HitsAt(Vector2 screenPoint, List<Widget>? into = null)
    {
        into ??= [];
        Settle();
        for (var i = ScreenCanvases.Count - 1; i >= 0; i--)
            HitTest.Collect(ScreenCanvases[i], screenPoint, into);
        for (var i = TouchableWorldCanvases.Count - 1; i >= 0; i--)
            HitTest.Collect(TouchableWorldCanvases[i], screenPoint, into);
        return into;
    }

    /// <summary>The labels that show some text on the screen: neither faded out nor scrolled away, though perhaps covered.</summary>
    public static List<Label> VisibleLabels() => Scenes.FindComponents<Label>().Where(label => label.Text != "" && IsVisible(label)).ToList();

    /// <summary>Whether some of a graphic is on screen, inside every clip above it, and not faded out.</summary>
    public static bool IsVisible(Graphic graphic) =>
        graphic.IsRunning && graphic.Color.A * OpacityGroup.OpacityOf(graphic.Node) > 0.01f
        && VisibleRect(graphic.Widget) is { Width: > 0f, Height: > 0f };

    /// <summary>What the screen's edges and the clips above a widget leave of its <see cref="Widget.ScreenRect"/>.</summary>
    public static Rect VisibleRect(Widget widget)
    {
        var rect = widget.ScreenRect.Intersection(Rect.Between(Vector2.Zero, Screen.Size));
        for (var node = widget.Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<Clip>() is { Enabled: true } && node.Widget is { } window)
                rect = rect.Intersection(window.ScreenRect);
        }
        return rect;
    }

    internal static void QueueLayout(Widget widget)
    {
        if (widget.LayoutQueued || !widget.Node.ActiveInScene)
            return;
        widget.LayoutQueued = true;
        PendingLayouts.Enqueue(widget);
    }

    internal static void BeginFrame()
    {
        if (language != Terms.Language)
        {
            language = Terms.Language;
            foreach (var label in Scenes.FindComponents<Label>())
                label.Retranslate();
        }
        DebugOverlay.Clear();
        Settle();
        Pointer.Process();
        ObjectClicks.Process();
    }
}
