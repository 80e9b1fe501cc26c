namespace Brastell.Engine;

/// <summary>A component that knows how much room the content of its widget needs.</summary>
public interface IContentSize
{
    float ContentWidth { get; }

    float ContentHeight(float width);
}

// Anchors take effect at once. Sizes that come from content, and places that come from a layout, are worked out once
// before the frame is drawn, and only for the branches in which something changed.
public sealed partial class Widget
{
    private Rect? slot;
    [Copied] private Vector2 fitted;
    private bool arranging;

    /// <summary>Takes its width from its text or layout instead of <see cref="Size"/>.</summary>
    [field: Copied]
    public bool FitWidth { get; set => Change(ref field, value); }

    /// <summary>Takes its height from its text or layout instead of <see cref="Size"/>.</summary>
    [field: Copied]
    public bool FitHeight { get; set => Change(ref field, value); }

    /// <summary>The least size that fitting may give it.</summary>
    [field: Copied]
    public Vector2 MinSize { get; set => Change(ref field, value); }

    /// <summary>In a stack: along it, this widget's share of the spare room; across it, anything above 0 fills the stack.</summary>
    [field: Copied]
    public Vector2 Grow { get; set => Change(ref field, value); }

    /// <summary>Keeps to its anchors although its parent has a layout, as a background or a badge does.</summary>
    [field: Copied]
    public bool IgnoresLayout
    {
        get;
        set
        {
            if (field == value)
                return;
            slot = null;
            Change(ref field, value);
            Node?.Parent?.Widget?.ContentChanged();
        }
    }

    internal bool LayoutQueued { get; set; }

    internal float WantedWidth => FitWidth && Content is { } content ? MathF.Max(content.ContentWidth, MinSize.X) : MathF.Max(Size.X, 0f);

    private Layout? Layout => Node.Get<Layout>();

    private IContentSize? Content => Node.Get<IContentSize>();

    private bool InLayout => !IgnoresLayout && Node?.Parent?.Widget?.Layout is not null;

    internal float WantedHeight(float width) =>
        FitHeight && Content is { } content ? MathF.Max(content.ContentHeight(width), MinSize.Y) : MathF.Max(Size.Y, 0f);

    /// <summary>Its text, its children or its layout's settings are not what they were.</summary>
    internal void ContentChanged()
    {
        if (FitWidth || FitHeight || Layout is not null)
            NeedLayout();
    }

    /// <summary>For a layout to put its child in a rectangle of the parent's space.</summary>
    internal void Assign(Rect place)
    {
        slot = place;
        Arrange();
    }

    internal void Arrange()
    {
        arranging = true;
        if (slot is null)
        {
            fitted.X = WantedWidth;
            fitted.Y = WantedHeight(FreeSize().X);
        }
        Place();
        Layout?.Arrange(Rect);
        arranging = false;
    }

    private protected override void RunningChanged(bool running)
    {
        if (running)
            NeedLayout();
    }

    private Vector2 FreeSize()
    {
        var anchored = Vector2.Max(AnchorSpan + Size, Vector2.Zero);
        return new(FitWidth ? fitted.X : anchored.X, FitHeight ? fitted.Y : anchored.Y);
    }

    private void NeedLayout()
    {
        if (!Node.ActiveInScene)
            return;
        var top = this;
        while (top.InLayout)
            top = top.Node.Parent!.Widget!;
        if (top.FitWidth || top.FitHeight || top.Layout is not null)
            Ui.QueueLayout(top);
    }
}
