namespace Brastell.Engine;

/// <summary>What the pointer did. Positions are in logical pixels from the bottom left.</summary>
/// <param name="Delta">The travel since the last event of this drag.</param>
/// <param name="Hit">The widget that is under the pointer now.</param>
/// <param name="Pressed">The node that took the press; for a drop, the one that is dragged.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Key Button, Widget? Hit, Node? Pressed)
{
    public bool IsPrimary => Button == Key.MouseLeft;

    /// <summary>Tells fingers apart; each mouse button counts as one.</summary>
    public int PointerId => Button - Key.MouseLeft;
}

/// <summary>The nearest node above the widget hit that has any of these takes the whole press.</summary>
public interface IPressListener;

public interface IPointerDown : IPressListener
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told wherever the pointer is released.</summary>
public interface IPointerUp : IPressListener
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Told after the release, wherever that was, unless a node further up took the press as a drag.</summary>
public interface IPointerClick : IPressListener
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IDraggable : IPressListener
{
    /// <summary>Whether the drag begins with the first movement instead of after <see cref="Pointer.DragThreshold"/>.</summary>
    bool DragsAtOnce => false;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Told when a drag is released over its node or anything below it.</summary>
public interface IDropTarget
{
    void OnDrop(PointerEvent pointer);
}

/// <summary>Told when the pointer comes to be over its node or anything below it, and when it no longer is.</summary>
public interface IHoverListener
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IWheelListener
{
    void OnWheel(float notches);
}
