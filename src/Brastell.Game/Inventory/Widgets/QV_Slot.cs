namespace Brastell.Game;

/// <summary>Told by a drop slot that what it holds has changed.</summary>
public interface IHasChanged
{
    void HasChanged();
}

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

/// <summary>Spells out what a drag-and-drop group holds, slot by slot.</summary>
public sealed class QV_Inventory : Component, IHasChanged
{
    public Node slots = null!;
    public Label inventoryText = null!;

    protected override void OnStart() => HasChanged();

    public void HasChanged() => inventoryText.Text = Summary(slots.Children.Select(slot => slot.Require<QV_Slot>().item?.Name));

    /// <summary>" - A - B - " for A, nothing and B.</summary>
    public static string Summary(IEnumerable<string?> held) => " - " + string.Concat(held.OfType<string>().Select(name => name + " - "));
}
