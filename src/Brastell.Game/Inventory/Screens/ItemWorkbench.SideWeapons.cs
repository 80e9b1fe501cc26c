/*
 * Fits the ship's two middle-weapon places from a rack, working directly on the quick-slot tab.
 * Choosing an entry remembers it and opens the dialog, from which a weapon is fitted or removed on
 * one side. Both actions move cards through the item handler, then commit the inventory, mark the
 * rack again and close the dialog. The marks are read from the tab each time, also after a reload
 * has replaced the items.
 */
namespace Brastell.Game;

// The rack of side weapons: the four middle weapons, each fitted on the left, on the right or not at all.
public sealed partial class ItemWorkbench
{
    public const string NoCardTerm = "보유하지않은파츠";
    public const string LeftTerm = "왼쪽", RightTerm = "오른쪽";

    public List<QV_SideWeaponItemSlot> sideWeapons = [];
    public DialogCall sideWeaponDialog = null!;

    private QV_SideWeaponItemSlot? chosen;

    private InventoryTab Loadout => TabManager.Required[TabNames.QuickSlot];

    /// <summary>Opens the dialog of one weapon of the rack.</summary>
    public void ChooseSideWeapon(QV_SideWeaponItemSlot entry)
    {
        chosen = entry;
        // The marks are refreshed first because the dialog receives copies of installed and
        // isLeft.
        ShowSideWeapons();
        var dialog = sideWeaponDialog;
        dialog.installed = entry.installed;
        dialog.isLeft = entry.isLeft;
        dialog.slotWeaponType = entry.slotWeaponType;
        dialog.starNum = entry.starNum;
        dialog.newImage = entry.icon;
        dialog.Open();
    }

    public void FitLeft() => Fit(LoadoutSlot.MiddleLeft);

    public void FitRight() => Fit(LoadoutSlot.MiddleRight);

    public void RemoveLeft() => Remove(LoadoutSlot.MiddleLeft);

    public void RemoveRight() => Remove(LoadoutSlot.MiddleRight);

    private void StartSideWeapons()
    {
        inventory.Reloaded += ShowSideWeapons;
        ShowSideWeapons();
    }

    /// <summary>Marks each weapon where the ship carries it now.</summary>
    private void ShowSideWeapons()
    {
        var (left, right) = (Loadout[(int)LoadoutSlot.MiddleLeft]?.Number ?? 0, Loadout[(int)LoadoutSlot.MiddleRight]?.Number ?? 0);
        foreach (var entry in sideWeapons)
        {
            // Cleared before the update, so that an entry it leaves untouched counts as not fitted
            // and loses its text.
            entry.installed = false;
            entry.PlayerSideWeaponSlotUpdate(left, right);
            entry.install_Text?.Term = !entry.installed ? null : entry.isLeft ? LeftTerm : RightTerm;
        }
    }

    private void Fit(LoadoutSlot side)
    {
        if (chosen is null)
            return;
        var handler = inventory.slotManager.itemHandler;
        // A card already in the loadout wins, so a weapon on the right that is fitted left changes
        // sides; only the search of the tab asks for an unlocked card.
        var fitted = Loadout.GetItemsAll().FirstOrDefault(item => item.Number == chosen.itemID);
        var card = fitted ?? TabManager.Required[TabNames.MiddleWeapon].GetItemsAll().FirstOrDefault(item => item.Number == chosen.itemID && !item.IsLocked);
        if (card is null)
        {
            MessageShow(Terms.Translate(NoCardTerm));
            return;
        }
        if (Loadout[(int)side] is { } occupant)
        {
            // Fitting a card where it already sits moves nothing, but still commits and closes the
            // dialog.
            if (occupant != card)
                handler.Switch(card, occupant);
        }
        else
            handler.Move(card, Loadout, (int)side);
        Done();
    }

    private void Remove(LoadoutSlot side)
    {
        if (Loadout[(int)side] is not { } card)
            return;
        // On failure nothing is committed and the dialog stays open.
        if (!inventory.slotManager.itemHandler.Unequip(card))
        {
            SlotManager.Tell(SlotManager.NoRoomTerm);
            return;
        }
        Done();
    }

    private void Done()
    {
        inventory.Commit();
        ShowSideWeapons();
        sideWeaponDialog.Node.GetInChildren<Dialog>(includeInactive: true)?.Close();
    }
}
