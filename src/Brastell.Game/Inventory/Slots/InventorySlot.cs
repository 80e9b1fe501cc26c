namespace Brastell.Game;

/// <summary>One cell of a grid. It shows the entry of the same number in the tab that the grid drew last.</summary>
public sealed partial class InventorySlot : Component
{
    private const float Dimmed = 0.5f;

    public SlotManager slotManager = null!;
    public CardFace face = null!;
    public OpacityGroup group = null!;

    /// <summary>Shown while the slot belongs to the current tab.</summary>
    public Node? select;

    /// <summary>Rattles when a locked item is clicked.</summary>
    public UiTransition? lockBtn;

    public Node? checkBox;
    public Node? checkMark;
    public Node? priceBox;
    public Label? priceText;
    public Label? chosenText;

    /// <summary>The item types that may be dropped here; none means all.</summary>
    public string[] allowTypes = [];

    /// <summary>The equipment tabs during which it can be worked; none means all.</summary>
    public string[] allowTabs = [];

    public int Index { get; internal set; }

    public SlotItem? Item { get; private set; }

    public ItemHandler itemHandler => slotManager.itemHandler;

    public bool isSelected => allowTabs.Length == 0 || allowTabs.Contains(TabManager.Required.GetCurrentTabName());

    /// <summary>Ticked, in check mode.</summary>
    public bool isCheckSel { get; set; }

    /// <summary>May not be ticked.</summary>
    public bool isCheckExemption { get; internal set; }

    /// <summary>How many of its cards are ticked.</summary>
    public int selCardCount { get; set; }

    public void SetSlot(SlotItem? item)
    {
        Item = item;
        face.Show(item);
        face.slotIcon.Color = isSelected ? slotManager.activeColor : slotManager.inactiveColor;
        select?.Active = isSelected;
    }

    public bool Accepts(SlotItem item) => isSelected && (allowTypes.Length == 0 || allowTypes.Contains(item.Type));

    /// <summary>Ticks that many cards, or with 0 unticks the slot.</summary>
    internal void Choose(int cards)
    {
        isCheckSel = cards > 0;
        selCardCount = cards;
    }

    internal void Dim(bool dimmed) => group.Alpha = dimmed ? Dimmed : 1f;

    internal void ShowCheck()
    {
        var offered = slotManager.isCheckMode && !isCheckExemption && Item is { IsLocked: false };
        checkBox?.Active = offered;
        checkMark?.Active = isCheckSel;
        chosenText?.Text = selCardCount > 0 ? selCardCount.ToString() : "";
        priceBox?.Active = offered && slotManager.IsSelling;
        if (priceBox is { Active: true })
            priceText?.SetNumber(QV_PlayerSelect.Required.GetEquipSellGold(Item!));
    }
}
