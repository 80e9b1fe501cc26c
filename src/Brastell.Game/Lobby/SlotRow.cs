/*
 * Builds a row of slots from a template for subclasses to fill. GenSlots destroys the old slots,
 * sizes the panel and spawns new ones, whose buttons report their column.
 */
namespace Brastell.Game;

/// <summary>Lays out slots side by side in a scrolling panel.</summary>
public abstract class SlotRow : Component
{
    /// <summary>Starts hidden.</summary>
    public Node? _btnsRoot;

    public Template _planetTemplate = null!;
    public Widget m_ScrollPannel = null!;
    public float slotSizeX = 120f, slotSizeY = 120f, slotGap = 10f;

    protected List<ChoiceSlot> Slots { get; } = [];

    /// <summary>
    /// An override must call this, or the root is not hidden.
    /// </summary>
    protected override void OnStart() => _btnsRoot?.Active = false;

    /// <summary>Replaces the slots. The panel is sized for those that are shown.</summary>
    protected void GenSlots(int count, int shown, Action<int> chosen)
    {
        Slots.ForEach(static slot => slot.Node.Destroy());
        Slots.Clear();
        // A gap on either side of each slot: three of 120 with gaps of 10 make 400.
        var slotwidth = slotSizeX * shown + slotGap * (shown + 1);
        m_ScrollPannel.Width = slotwidth;
        m_ScrollPannel.Height = slotSizeY + 2f * slotGap;
        foreach (var column in Enumerable.Range(0, count))
        {
            var slot = _planetTemplate.Spawn(m_ScrollPannel.Node).Require<ChoiceSlot>();
            slot.Node.Name = $"slot_0_{column}";
            slot.Node.Active = column < shown;
            // Measured from the panel's middle: those three sit at −130, 0 and 130.
            slot.Node.Widget!.Position = new((slotSizeX - slotwidth) / 2f + column * slotSizeX + slotGap * (column + 1), 0f);
            slot.button.Clicked = () => chosen(column);
            Slots.Add(slot);
        }
    }
}
