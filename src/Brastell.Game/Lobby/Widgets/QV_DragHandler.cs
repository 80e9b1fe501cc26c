namespace Brastell.Game;

/// <summary>Lets a widget be carried about. It goes back to its place unless a drop slot has adopted it.</summary>
public sealed class QV_DragHandler : Component, IDraggable
{
    private Vector3 startPosition;
    private Node? startParent;

    static QV_DragHandler() => Statics.ResetWith(() => itemBeingDragged = null);

    public static Node? itemBeingDragged { get; private set; }

    public void OnBeginDrag(PointerEvent pointer)
    {
        itemBeingDragged = Node;
        startPosition = Node.Position;
        startParent = Node.Parent;
        Node.Get<OpacityGroup>()?.BlocksPointer = false;
    }

    public void OnDrag(PointerEvent pointer) => Node.Position = new(Input.PointerPosition, 0f);

    public void OnEndDrag(PointerEvent pointer)
    {
        itemBeingDragged = null;
        Node.Get<OpacityGroup>()?.BlocksPointer = true;
        if (Node.Parent == startParent)
            Node.Position = startPosition;
    }
}
