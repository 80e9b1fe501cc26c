namespace Brastell.Game;

/// <summary>The side of its reference point that a viewer opens to.</summary>
public enum ViewerAnchor { TopLeft, TopRight, BottomLeft, BottomRight }

/// <summary>What a viewer opens beside.</summary>
public enum ViewerStandard { Slot, Cursor, None }

/// <summary>A panel that shows the item of a slot. It fades in after a short delay, and hides at once.</summary>
public abstract class ContentViewer : Component
{
    public OpacityGroup group = null!;
    public ViewerAnchor anchor;
    public ViewerStandard standard;
    public float displayDelay = 0.5f;
    public float fadeDuration = 0.1f;

    /// <summary>Whether the shown panel stops the pointer.</summary>
    public bool blockRaycast;

    private Routine? displayViewer;

    /// <summary>Whether it is meant to be shown.</summary>
    public bool IsEnabled { get; private set; }

    protected override void OnCreate() => ViewerDisable();

    protected override void OnStart()
    {
        foreach (var handler in ItemHandler.HandlerList)
            EventCall(handler);
    }

    public void ViewerEnable(InventorySlot slot)
    {
        IsEnabled = true;
        displayViewer?.Stop();
        displayViewer = Run(DisplayViewer(slot));
    }

    public void ViewerDisable()
    {
        IsEnabled = false;
        displayViewer?.Stop();
        group.Alpha = 0f;
        group.Interactable = false;
        group.BlocksPointer = false;
    }

    /// <summary>The centre of a panel beside something, pushed back where it would leave the screen on the side that it opens to.</summary>
    public static Vector2 Beside(Rect reference, Vector2 size, ViewerAnchor anchor, Vector2 screen)
    {
        var left = anchor is ViewerAnchor.TopLeft or ViewerAnchor.BottomLeft;
        var up = anchor is ViewerAnchor.TopLeft or ViewerAnchor.TopRight;
        var half = size / 2f;
        return new(
            left ? Math.Max(reference.Min.X - half.X, half.X) : Math.Min(reference.Max.X + half.X, screen.X - half.X),
            up ? Math.Min(reference.Min.Y + half.Y, screen.Y - half.Y) : Math.Max(reference.Max.Y - half.Y, half.Y));
    }

    public abstract void OnDisplay(PointerEvent pointer, InventorySlot slot);

    public abstract void DrawContent(InventorySlot slot);

    /// <summary>Subscribes to the events of a handler that open and close it.</summary>
    protected virtual void EventCall(ItemHandler handler) => handler.OnSlotClick += OnDisplay;

    private IEnumerator<Wait> DisplayViewer(InventorySlot slot)
    {
        if (group.Alpha <= 0f && displayDelay > 0f)
            yield return Wait.Seconds(displayDelay);
        DrawContent(slot);
        if (standard != ViewerStandard.None)
            Place(slot);
        group.Interactable = true;
        group.BlocksPointer = blockRaycast;
        while (IsEnabled && group.Alpha < 1f)
        {
            group.Alpha += Time.Delta / fadeDuration;
            yield return Wait.Frame;
        }
    }

    private void Place(InventorySlot slot)
    {
        Ui.Settle();
        var pointer = Input.PointerPosition;
        var reference = standard == ViewerStandard.Slot ? slot.Node.Widget!.ScreenRect : new(pointer.X, pointer.Y, 0f, 0f);
        Node.Position = new(Beside(reference, Node.Widget!.ScreenRect.Size, anchor, new(Screen.Width, Screen.Height)), 0f);
    }
}
