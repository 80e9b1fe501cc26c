/*
 * Acts on one inventory item through a small menu. A primary tap on a filled slot opens it, and
 * DrawContent keeps that slot and words the buttons by the item's tab. Use, Remove and Sell work
 * on the kept slot and finish in Done, unless there is no item or no room.
 */
namespace Brastell.Game;

/// <summary>A small menu beside a tapped item: use or wear it, take it off or throw it away, or sell it.</summary>
public sealed class MenuViewer : ContentViewer
{
    public InventoryManager inventory = null!;
    public Label useText = null!, removeText = null!;
    public Button removeButton = null!, sellButton = null!;

    public InventorySlot? slot { get; private set; }

    /// <summary>
    /// A primary tap on a filled slot runs both steps, so the slot kept before is dropped before
    /// the new one shows. A secondary press on a filled slot changes nothing.
    /// </summary>
    public override void OnDisplay(PointerEvent pointer, InventorySlot slot)
    {
        if (slot.Item is null || pointer.IsPrimary || pointer.Button == Key.MouseMiddle)
            Cancel();
        if (slot.Item is not null && pointer.IsPrimary)
            ViewerEnable(slot);
    }

    public void Cancel()
    {
        ViewerDisable();
        slot = null;
    }

    public override void DrawContent(InventorySlot slot)
    {
        this.slot = slot;
        var item = slot.Item!;
        var tabName = item.Tab?.TabName;
        anchor = tabName == TabNames.QuickSlot ? ViewerAnchor.TopRight : ViewerAnchor.BottomRight;
        removeText.Term = tabName == TabNames.QuickSlot ? "착용 해제" : "버리기";
        removeButton.Interactable = tabName != TabNames.Shop;
        sellButton.Interactable = tabName is not (TabNames.Shop or TabNames.QuickSlot);
        useText.Term = tabName == TabNames.Shop ? "구매" : item is Equipment ? "착용" : "사용";
    }

    public void Use()
    {
        if (slot?.Item is not { } item)
            return;
        slot.itemHandler.Use(item);
        Done();
    }

    /// <summary>Takes an item off and back to its own tab, which must have room, or throws it away.</summary>
    public void Remove()
    {
        if (slot?.Item is not { Tab: { } tab } item)
            return;
        // With no room the method returns before Done, so nothing is saved and the menu stays
        // open.
        if (tab.TabName != TabNames.QuickSlot)
            tab.Remove(item);
        else if (!slot.itemHandler.Unequip(item))
        {
            SlotManager.Tell(SlotManager.NoRoomTerm);
            return;
        }
        Done();
    }

    public void Sell()
    {
        if (slot?.Item is not { } item)
            return;
        // The ref changes the manager's own money, so the label is set afterwards from the new
        // total.
        ShopHelper.Sell(ref inventory.money, item);
        inventory.moneyText?.SetNumber(inventory.money);
        Done();
    }

    private void Done()
    {
        inventory.SaveTabs();
        SlotManager.RefreshAll();
        Cancel();
    }
}
