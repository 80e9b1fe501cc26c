/*
 * Runs once per frame from Ui.BeginFrame, after layouts are settled: Process finds the foremost
 * widget under the pointer and sends messages from there. Its order is hover, wheel, drag and
 * release of the current press, then a new press, so one button can follow another within a single
 * call. Nearest climbs from the hit widget to the closest node that listens, and Tell calls the
 * matching components of that node alone. The nodes chosen at a press are kept until its release,
 * wherever the pointer goes.
 */
namespace Brastell.Engine;

/// <summary>Turns the mouse into events for widgets: down; begin-drag and drag; up, click, drop, end-drag. One press at a time.</summary>
public static class Pointer
{
    /// <summary>Logical pixels that the pointer must travel before a press becomes a drag.</summary>
    public const float DragThreshold = 10f;

    /// <summary>A pointer at rest looks only this often for widgets that have come or gone under it.</summary>
    private const int FramesBetweenIdleLooks = 6;

    /// <summary>
    /// Nodes told of an enter but not yet of an exit. A button and the panel around it can both be
    /// here; moving onto the bare panel ends only the button's hover.
    /// </summary>
    private static readonly List<Node> HoveredNodes = [];
    private static Widget? hit;
    private static Key button;
    private static Node? pressed;
    private static Node? dragged;
    private static bool dragging;
    private static Vector2 lastPosition;

    static Pointer() => Statics.ResetWith(() =>
    {
        HoveredNodes.Clear();
        hit = null;
        button = Key.None;
        pressed = null;
        dragged = null;
        dragging = false;
    });

    /// <summary>Whether a widget takes the pointer where it is now.</summary>
    public static bool IsOverUi => Ui.HitAt(Input.PointerPosition) is not null;

    /// <summary>
    /// Built anew at each read, so listeners get the fields as they stand then; Release relies on
    /// this when it changes pressed between messages.
    /// </summary>
    private static PointerEvent Event => new(Input.PointerPosition, Input.PointerPosition - lastPosition, button, hit, pressed);

    internal static void Process()
    {
        var busy = button != Key.None || Input.AnyPressed || Input.PointerDelta != Vector2.Zero || Input.Wheel != 0f;
        if (!busy && Time.FrameCount % FramesBetweenIdleLooks != 0)
            return;
        hit = Input.CursorLocked ? null : Ui.HitAt(Input.PointerPosition);
        Hover();
        if (Input.Wheel != 0f)
            Tell<IWheelListener>(Nearest<IWheelListener>(hit?.Node), static (listener, _) => listener.OnWheel(Input.Wheel));

        if (button != Key.None)
        {
            Drag();
            if (!Input.Held(button))
                Release();
        }
        for (var key = Key.MouseLeft; key <= Key.MouseMiddle && button == Key.None; key++)
        {
            if (Input.Pressed(key))
                Press(key);
        }
    }

    private static void Hover()
    {
        // Backwards, so that RemoveAt does not shift a node that is still to be visited.
        for (var i = HoveredNodes.Count - 1; i >= 0; i--)
        {
            var node = HoveredNodes[i];
            if (hit is not null && hit.Node.IsWithin(node))
                continue;
            HoveredNodes.RemoveAt(i);
            Tell<IHoverListener>(node, static (listener, pointer) => listener.OnPointerExit(pointer));
        }
        for (var node = Nearest<IHoverListener>(hit?.Node); node is not null; node = Nearest<IHoverListener>(node.Parent))
        {
            if (HoveredNodes.Contains(node))
                continue;
            HoveredNodes.Add(node);
            Tell<IHoverListener>(node, static (listener, pointer) => listener.OnPointerEnter(pointer));
        }
    }

    private static void Press(Key key)
    {
        // Taken even when nothing was hit: both nodes are then null, nobody is told, and other
        // buttons must wait until this one is let go.
        button = key;
        lastPosition = Input.PointerPosition;
        dragging = false;
        pressed = Nearest<IPressListener>(hit?.Node);
        dragged = Nearest<IDraggable>(hit?.Node);
        Tell<IPointerDown>(pressed, static (listener, pointer) => listener.OnPointerDown(pointer));
    }

    private static void Drag()
    {
        if (dragged?.Get<IDraggable>() is not { } draggable || Input.PointerPosition == lastPosition)
            return;
        if (!dragging)
        {
            // Until a drag starts, lastPosition is where the press began. Pressed at x = 100, the
            // pointer at 106 has gone 6 and sends nothing; at 112 it has gone 12, and both the
            // begin and the first drag message carry that whole movement.
            if (!draggable.DragsAtOnce && Vector2.Distance(Input.PointerPosition, lastPosition) < DragThreshold)
                return;
            dragging = true;
            Tell<IDraggable>(dragged, static (listener, pointer) => listener.OnBeginDrag(pointer));
        }
        Tell<IDraggable>(dragged, static (listener, pointer) => listener.OnDrag(pointer));
        lastPosition = Input.PointerPosition;
    }

    private static void Release()
    {
        Tell<IPointerUp>(pressed, static (listener, pointer) => listener.OnPointerUp(pointer));
        // Dragging some other node, such as a list around a button, cancels the button's click; a
        // node that is itself dragged is still clicked.
        if (!dragging || dragged == pressed)
            Tell<IPointerClick>(pressed, static (listener, pointer) => listener.OnPointerClick(pointer));
        if (dragging)
        {
            // Makes the drop and end-drag events name the dragged node as the pressed one. The
            // target hears of the drop before the drag ends.
            pressed = dragged;
            Tell<IDropTarget>(Nearest<IDropTarget>(hit?.Node), static (listener, pointer) => listener.OnDrop(pointer));
            Tell<IDraggable>(dragged, static (listener, pointer) => listener.OnEndDrag(pointer));
        }
        button = Key.None;
        pressed = null;
        dragged = null;
    }

    private static Node? Nearest<TListener>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component.IsRunning && component is TListener)
                    return node;
            }
        }
        return null;
    }

    private static void Tell<TListener>(Node? node, Action<TListener, PointerEvent> message)
    {
        if (node is null)
            return;
        foreach (var component in node.Components)
        {
            // Caught for each component, so the remaining listeners and the rest of Process still
            // run after one fails.
            try
            {
                if (component.IsRunning && component is TListener listener)
                    message(listener, Event);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }
}
