namespace Brastell.Game;

/// <summary>What cards are being ticked for.</summary>
public enum CheckPurpose
{
    /// <summary>Several stacks, each with a count.</summary>
    Reinforce = 0,

    /// <summary>Exactly one card.</summary>
    Single = 1,

    Sell = 101,
}

/// <summary>Shows the cards that are ticked in a grid.</summary>
public interface IChosenCardsDisplay
{
    void DisplaySelectedItems();
}

/// <summary>A panel that uses up cards for a chance of success, which never needs to pass 100 percent.</summary>
public interface IReinforcementPanel
{
    float GetSucessProb();

    /// <summary>The chance if the slot's <see cref="InventorySlot.selCardCount"/> cards were ticked beside the others.</summary>
    float GetSucessPredictProb(InventorySlot slot);

    bool GetIsRFMaxLevel();
}

// In check mode a tap ticks a slot, for an upgrade or a sale, instead of picking its item up.
public sealed partial class SlotManager
{
    public CheckPurpose upgaradeMode;

    /// <summary>Taps choose counts, and from the next redraw on only <see cref="selectedItemInCheckMode"/> is exempt.</summary>
    public bool selectedCheckMode;

    /// <summary>Set while a display of the ticked cards is shown.</summary>
    public bool isItemSelMode;

    /// <summary>Nodes with an <see cref="IChosenCardsDisplay"/>.</summary>
    public List<Node> elementSlotObjs = [];

    public IReinforcementPanel? mEquipIntension;
    public CardCountPopUp? countPopUp;

    private Predicate<SlotItem> isOffered = static _ => true;

    public bool isCheckMode { get; private set; }

    /// <summary>The item that is being upgraded.</summary>
    public SlotItem? selectedItemInCheckMode { get; set; }

    public List<CheckSelectedSlotItem> checkSelSlotItemList { get; } = [];

    /// <summary>The panel whose chance limits the counts just now.</summary>
    internal IReinforcementPanel? LimitingPanel => upgaradeMode == CheckPurpose.Reinforce ? mEquipIntension : null;

    public void CheckModeActive() => SetCheckMode(true, static _ => true);

    public void CheckModeActiveOff() => SetCheckMode(false, static _ => true);

    /// <summary>Offers everything but what was picked up last.</summary>
    public void CheckModeActiveExceptSelItem()
    {
        var upgraded = selectedItemInCheckMode = itemHandler.LastSelectedItem;
        SetCheckMode(true, item => item != upgraded);
    }

    /// <summary>Offers the other copies of a card that have its grade, and are at the top of their level and reinforcement.</summary>
    public void CheckModeActiveForLevelRFMax(SlotItem card)
    {
        selectedItemInCheckMode = card;
        SetCheckMode(true, item => item != card && item.Id == card.Id && item.CurrGrade == card.CurrGrade
            && item.CurrLevel == StatRules.GetMaxLevel(item.CurrGrade) && item.CurrRFLevel == ItemFactory.MaxReinforcement(card.Row));
    }

    public void CheckModeActiveElseItem(string typeStr) => SetCheckMode(true, item => item.Type.Contains(typeStr, StringComparison.Ordinal));

    public void UpgradeModeReset() => upgaradeMode = CheckPurpose.Reinforce;

    public void AllClearIsCheckSel()
    {
        slotList.ForEach(static slot => slot.Choose(0));
        ShowChecks();
    }

    public void ClearCheckSelSlotItemList() => checkSelSlotItemList.Clear();

    /// <summary>Rebuilds the list from the slots, and tells the displays.</summary>
    public void DisplaySelectedItems()
    {
        if (upgaradeMode == CheckPurpose.Single)
            ClearCheckSelSlotItemList();
        if (isCheckMode)
        {
            checkSelSlotItemList.RemoveAll(entry => entry.item.Tab == LastRefreshedTab);
            KeepChecksInStep();
        }
        SetCheckSelFromSelectedItems();
    }

    public void SetCheckSelFromSelectedItems()
    {
        foreach (var display in elementSlotObjs.Where(node => node.ActiveInScene))
            display.Send<IChosenCardsDisplay>(static cards => cards.DisplaySelectedItems());
    }

    /// <summary>Takes the ticked cards out of the equipment tabs. The caller redraws and saves.</summary>
    public void RemoveItemsOfCheckSelSlotItemList()
    {
        foreach (var (item, cardNum) in checkSelSlotItemList)
        {
            if (item.Tab is { } tab && TabNames.Equipment.Contains(tab.TabName))
                tab.RemoveCards(item, cardNum);
        }
        ClearCheckSelSlotItemList();
        AllClearIsCheckSel();
    }

    /// <summary>What a tap does in check mode.</summary>
    public void ToggleCheck(InventorySlot slot)
    {
        if (slot.Item is not { IsLocked: false } item || slot.isCheckExemption)
            return;
        if (upgaradeMode == CheckPurpose.Single)
            AllClearIsCheckSel();

        if (slot.isCheckSel)
            slot.Choose(0);
        else if (!selectedCheckMode)
            slot.Choose(Math.Max(item.Cards, 1));
        else if (ObstacleToTicking(item) is { } term)
            Tell(term);
        else
            Tick(slot, item);
        ShowChecks();
        if (isItemSelMode || IsSelling)
            DisplaySelectedItems();
    }

    private string? ObstacleToTicking(SlotItem item) =>
        LimitingPanel?.GetIsRFMaxLevel() == true ? "강화최고치도달메시지"
        : LimitingPanel?.GetSucessProb() >= CardCountPopUp.Certain ? CardCountPopUp.CertainTerm
        : upgaradeMode == CheckPurpose.Single && item.Cards > 1 && item.Tab!.IsFull ? NoRoomTerm
        : null;

    private void Tick(InventorySlot slot, SlotItem item)
    {
        slot.Choose(1);
        if (item.Cards <= 1)
            return;
        if (upgaradeMode != CheckPurpose.Single)
        {
            countPopUp?.ShowInputFieldPopUp(slot);
            return;
        }
        ItemHandler.SplitToOneElse(item);
        Redraw();
        SaveTabs();
    }

    private void SetCheckMode(bool on, Predicate<SlotItem> offered)
    {
        isCheckMode = on;
        isOffered = offered;
        countPopUp?.Node.Active = false;
        foreach (var slot in slotList)
            slot.isCheckExemption = slot.Item is { } item && !offered(item);
        AllClearIsCheckSel();
    }

    private void KeepChecksInStep()
    {
        if (upgaradeMode == CheckPurpose.Single)
            ClearCheckSelSlotItemList();
        foreach (var slot in slotList)
        {
            slot.isCheckExemption = slot.Item is not null && IsExempt(slot.Item);
            if (slot.isCheckExemption)
                slot.Choose(0);
            if (slot.Item is not { } item)
                continue;
            if (!slot.isCheckSel)
                checkSelSlotItemList.RemoveAll(entry => entry.item == item);
            else if (!checkSelSlotItemList.Exists(entry => entry.item == item))
                checkSelSlotItemList.Add(new(item, slot.selCardCount));
        }
    }

    // Upgrades never use a pilot up, so one would be material for nothing.
    private bool IsExempt(SlotItem item) =>
        (item.Row is PilotsInfoRowData && !IsSelling) || (selectedCheckMode ? item == selectedItemInCheckMode : !isOffered(item));

    private void ShowChecks()
    {
        slotList.ForEach(static slot => slot.ShowCheck());
        SlotEmphasis();
        UpdateEquipSellBox();
    }

    /// <summary>A ticked stack, and how many of its cards are meant.</summary>
    public sealed record CheckSelectedSlotItem(SlotItem item, int cardNum);
}
