/*
 * Turns pointer events on a slot into moves, splits, uses and ticks of its item. A press stores
 * the item in itemHandler.SelectedItem; the release clears it, and Release and Drop pick the
 * action from the slot under the pointer. isDrag, cleared on each press and set by OnDrag, tells a
 * tap from a drag.
 */
namespace Brastell.Game;

public sealed partial class InventorySlot : IPointerDown, IPointerUp, IPointerClick, IDraggable, IHoverListener
{
    private bool isDrag;

    private ScrollView? ScrollRectParent => Node.GetInParents<ScrollView>();

    public void OnPointerDown(PointerEvent pointer)
    {
        // Cleared ahead of the guard, because a press that picks nothing up can still end in a
        // tick or a click.
        isDrag = false;
        if (!pointer.IsPrimary || Item is not { IsLocked: false } item || !isSelected || !itemHandler.movable || IsChoosing(slotManager))
            return;
        itemHandler.SelectedItem = itemHandler.LastSelectedItem = item;
        slotManager.m_InventoryManager?.TabDefenceOnOff(true);
        ScrollRectParent?.Enabled = false; // The drag that follows moves the item, not the list.
        // A stack that can't be split is held all the same, but unannounced, and Release answers
        // it with a message.
        if (!CannotSplit(item))
            itemHandler.OnItemSelected?.Invoke(this, item);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (itemHandler.SelectedItem is { } held)
        {
            slotManager.m_InventoryManager?.TabDefenceOnOff(false);
            ScrollRectParent?.Enabled = true;
            // Ends the hold before Release acts, so that the tracker puts the slot's old colour
            // back before a redraw sets a new one.
            itemHandler.ResetItems();
            if (held == Item) // The tabs may have been reloaded under the pointer.
                Release(held, pointer.Hit?.Node.GetInParents<InventorySlot>());
        }
        else if (slotManager.isCheckMode && pointer.IsPrimary && !isDrag)
            slotManager.ToggleCheck(this);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (isDrag)
            return;
        Node.Get<QV_SoundEffectPlay>()?.OnSoundSfx();
        if (Item is { IsLocked: true })
            lockBtn?.PlayIn();
        if (IsChoosing(slotManager))
            return;
        itemHandler.OnSlotClick?.Invoke(pointer, this);
        if (!pointer.IsPrimary || !itemHandler.usable || Item is null)
            return;
        itemHandler.Use(Item);
        slotManager.Commit();
    }

    public void OnPointerEnter(PointerEvent pointer) => itemHandler.OnSlotEnter?.Invoke(pointer, this);

    public void OnPointerExit(PointerEvent pointer) => itemHandler.OnSlotExit?.Invoke(pointer, this);

    public void OnBeginDrag(PointerEvent pointer) => ScrollRectParent?.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        isDrag = true;
        ScrollRectParent?.OnDrag(pointer);
    }

    public void OnEndDrag(PointerEvent pointer) => ScrollRectParent?.OnEndDrag(pointer);

    /// <summary>While cards are being ticked anywhere on the screen, nothing may move under the ticks.</summary>
    private static bool IsChoosing(SlotManager grid) => grid.isCheckMode || grid.m_InventoryManager?.slotManager.isCheckMode == true;

    /// <summary>
    /// True for 5 cards in a full tab, where the rest of the stack would find no place.
    /// </summary>
    private static bool CannotSplit(SlotItem item) => item.Cards > 1 && item.Tab!.IsFull;

    /// <summary>
    /// The first match wins, so a stack that can't split only brings the message, wherever it is
    /// dropped. Crossing grids needs moveToOtherSlot on both handlers. On its own slot, a stack
    /// splits only after a tap: 5 cards become 1 and 4.
    /// </summary>
    private void Release(SlotItem held, InventorySlot? target)
    {
        if (CannotSplit(held))
            SlotManager.Tell(SlotManager.NoRoomTerm);
        else if (target is null)
            itemHandler.DragOutEvent?.Invoke(held);
        else if (target.slotManager != slotManager && !(itemHandler.moveToOtherSlot && target.itemHandler.moveToOtherSlot))
            itemHandler.SlotMoveFailEvent?.Invoke(held);
        else if (target != this)
            Drop(held, target);
        else if (!isDrag && held.Cards > 1)
        {
            ItemHandler.SplitToOneElse(held);
            slotManager.Commit();
        }
    }

    private void Drop(SlotItem held, InventorySlot target)
    {
        // A swap sends the other item here, so this slot must take it too.
        if (!target.Accepts(held) || (target.Item is { } returning && !Accepts(returning)))
        {
            itemHandler.TypeNotMatchEvent?.Invoke(held, target);
            return;
        }
        // Merging comes before switching: a plain stack of 7 dropped on 5, with a MaxCount of 10,
        // leaves 2 and 10. The default case has changed nothing, so it skips the redraw and the
        // save.
        switch (target.Item)
        {
            case null:
                itemHandler.Move(held, target);
                break;
            case { IsLocked: false } other when itemHandler.merging && other.Name == held.Name:
                itemHandler.Merge(held, other);
                break;
            case { IsLocked: false } other when itemHandler.switching:
                itemHandler.Switch(held, other);
                break;
            default:
                return;
        }
        // The target may sit in another grid, which the Redraw inside slotManager.Commit doesn't
        // reach.
        target.slotManager.Redraw();
        slotManager.Commit();
    }
}
