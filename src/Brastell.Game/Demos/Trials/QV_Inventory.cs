using System.Text;

namespace Brastell.Game;

/// <summary>Lists, in one line, what the slots of a drag-and-drop group hold.</summary>
public sealed class QV_Inventory : Component, IHasChanged
{
    public Node slots = null!;
    public Label inventoryText = null!;

    protected override void OnStart() => HasChanged();

    public void HasChanged() => inventoryText.Text = Listing(slots.Children.Select(slot => slot.Require<QV_Slot>().item?.Name));

    /// <summary>" - A - B - " for slots that hold A, nothing and B.</summary>
    public static string Listing(IEnumerable<string?> names)
    {
        var text = new StringBuilder(" - ");
        foreach (var name in names.OfType<string>())
            text.Append(name).Append(" - ");
        return text.ToString();
    }
}
