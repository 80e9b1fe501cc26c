/*
 * Follows a hold from the item handler's OnItemSelected to its OnEventEnded. In between, lastSlot
 * is set, and the picture moves only while it is.
 */
namespace Brastell.Game;

/// <summary>Carries the picture of a held item under the pointer, and tints the slot that it came from.</summary>
public sealed class SelectedItemTracker : Component
{
    public ItemHandler itemHandler = null!;
    public Image trackingImage = null!;
    public Color selectedSlotColor = Color.White.WithAlpha(0.3f);

    private InventorySlot? lastSlot;
    private Color lastSlotColor;

    protected override void OnCreate()
    {
        itemHandler.OnItemSelected += OnItemSelected;
        itemHandler.OnEventEnded += OnEventEnded;
    }

    protected override void OnLateFrame()
    {
        if (lastSlot is not null)
            trackingImage.Widget.Position = Node.Widget!.ToLocal(Input.PointerPosition);
    }

    private void OnItemSelected(InventorySlot slot, SlotItem item)
    {
        lastSlot = slot;
        // Read before the tint goes on, or the tint itself would be restored later.
        lastSlotColor = slot.face.slotIcon.Color;
        slot.face.slotIcon.Color = selectedSlotColor;
        trackingImage.Sprite = item.Icon;
        trackingImage.Node.Active = true;
    }

    private void OnEventEnded()
    {
        // A hold can end without having been announced, as with a stack that can't split; lastSlot
        // is then null and no colour changes.
        lastSlot?.face.slotIcon.Color = lastSlotColor;
        lastSlot = null;
        trackingImage.Node.Active = false;
    }
}
