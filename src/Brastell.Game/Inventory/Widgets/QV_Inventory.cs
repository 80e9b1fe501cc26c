namespace Brastell.Game;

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
