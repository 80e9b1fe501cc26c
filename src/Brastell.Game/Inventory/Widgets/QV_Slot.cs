namespace Brastell.Game;

/// <summary>A place in a simple drag-and-drop group that holds at most one carried widget.</summary>
public sealed class QV_Slot : Component, IDropTarget
{
    public Node? item => Node.Children.Count > 0 ? Node.Children[0] : null;

    public void OnDrop(PointerEvent pointer)
    {
        if (item is not null || QV_DragHandler.itemBeingDragged is not { } dragged)
            return;
        dragged.SetParent(Node, keepWorldPose: false);
        dragged.LocalPosition = Vector3.Zero;
        for (var node = Node; node is not null; node = node.Parent)
        {
            if (node.Get<IHasChanged>() is { } listener)
            {
                listener.HasChanged();
                return;
            }
        }
    }
}
