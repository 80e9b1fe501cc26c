namespace Brastell.Game;

/// <summary>A place in a drag-and-drop group that takes one carried widget and keeps it.</summary>
public sealed class QV_Slot : Component, IDropTarget
{
    /// <summary>What the slot holds: its first child, if it has one.</summary>
    public Node? item => Node.Children.Count > 0 ? Node.Children[0] : null;

    public void OnDrop(PointerEvent pointer)
    {
        if (item is not null || QV_DragHandler.itemBeingDragged is not { } dropped)
            return;
        dropped.SetParent(Node, keepWorldPose: false);
        dropped.LocalPosition = Vector3.Zero;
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
