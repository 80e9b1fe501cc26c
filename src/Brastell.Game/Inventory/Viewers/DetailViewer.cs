using StatMap = System.Collections.Generic.OrderedDictionary<string, string>;

namespace Brastell.Game;

/// <summary>Shows a tapped item beside what is equipped in its place, and puts it into the quick slots or takes it out.</summary>
public abstract class DetailViewer : ContentViewer
{
    private const float EquipPartSeconds = 0.25f;

    /// <summary>The hangar picture stays until the panel has had time to come up over it.</summary>
    private const float FigureHidesAfter = 0.5f;

    public SlotManager m_QuickSlotMgr = null!;
    public QV_SlotLineSel m_SlotLineSel = null!;

    /// <summary>The buttons that choose a quick slot, which <see cref="m_EquipOnButton"/> reveals.</summary>
    public OpacityGroup m_EquipPart = null!;

    public Node m_EquipOnButton = null!;
    public Node m_EquipOffButton = null!;

    /// <summary>The tapped item.</summary>
    public ItemColumn columnS = null!;

    /// <summary>The items in the first and the second quick slot that would take it.</summary>
    public ItemColumn? columnL, columnR;

    /// <summary>What the panel covers, and which hides meanwhile.</summary>
    public Node? quickFlightImg;

    private Routine? reveal;
    private Routine? figureHiding;

    /// <summary>The slot drawn last, even if its item has since moved away.</summary>
    public InventorySlot? currInventorySlot { get; private set; }

    public SlotItem? currItem { get; private set; }

    /// <summary>It answers taps only while the quick-slot panel of this name is shown.</summary>
    protected abstract string PanelName { get; }

    protected SlotItem? Left => m_QuickSlotMgr.selSlotList.ElementAtOrDefault(0)?.Item;

    protected SlotItem? Right => m_QuickSlotMgr.selSlotList.ElementAtOrDefault(1)?.Item;

    public override void OnDisplay(PointerEvent pointer, InventorySlot slot)
    {
        if (QuickSlotHandler.GetActiveQuickSlotName() != PanelName || (slot.Item is not null && pointer.Button == Key.MouseRight))
            return;
        Cancel();
        if (slot.Item is not null && pointer.IsPrimary)
            Open(slot);
    }

    public virtual void Open(InventorySlot slot)
    {
        reveal?.Stop();
        m_EquipPart.Alpha = 0f;
        m_EquipPart.Interactable = false;
        m_EquipPart.BlocksPointer = false;
        figureHiding?.Stop();
        if (quickFlightImg is not null)
            figureHiding = Run(QuickFlightImgDisAppear(quickFlightImg));
        ViewerEnable(slot);
    }

    public virtual void Cancel()
    {
        ViewerDisable();
        currItem = null;
        figureHiding?.Stop();
        quickFlightImg?.Active = true;
        m_SlotLineSel.SetSlotLine(-1, -1);
    }

    public void ContentRefresh()
    {
        if (currInventorySlot is not null)
            DrawContent(currInventorySlot);
    }

    public override void DrawContent(InventorySlot slot)
    {
        currInventorySlot = slot;
        currItem = slot.Item;
        var equipped = slot.slotManager.isQuickSlot;
        slot.itemHandler.LastSelectedItem = equipped ? null : currItem;
        m_EquipOnButton.Active = currItem is { IsLocked: false } && !equipped && m_EquipPart.Alpha <= 0f;
        m_EquipOffButton.Active = currItem is { IsLocked: false } && equipped;

        var places = m_QuickSlotMgr.selSlotList;
        m_SlotLineSel.SetSlotLine(places.ElementAtOrDefault(0)?.Index ?? -1, places.ElementAtOrDefault(1)?.Index ?? -1);
        columnR?.Node.Active = places.Count > 1;
        Draw(columnS, currItem);
        Draw(columnL, Left);
        Draw(columnR, Right);
    }

    public void MoveRightContainer()
    {
        m_EquipOnButton.Active = false;
        reveal = Run(MoveRight_ShowEquipPart());
    }

    /// <summary>Takes the item out of its quick slot, if there is room for it.</summary>
    public void ButtonDownEquipOff()
    {
        if (currInventorySlot is { } shown && !HoldsWhatIsShown(shown))
            return;
        if (currInventorySlot is { Item: { } item } slot && PutAway(item))
            slot.slotManager.Commit();
        else
            SlotManager.Tell(SlotManager.NoRoomTerm);
        Cancel();
    }

    protected abstract bool PutAway(SlotItem item);

    /// <summary>
    /// Whether the slot still holds the item that the panel shows, as a button that moves it must check when it acts. A card sheet
    /// leaves the panel open beneath it while the grid is sorted or shows another tab; if the slot now holds something else, the
    /// panel is drawn again for that, and nothing is moved.
    /// </summary>
    protected bool HoldsWhatIsShown(InventorySlot slot)
    {
        if (slot.Item == currItem)
            return true;
        DrawContent(slot);
        return false;
    }

    protected abstract ItemTexts Describe(SlotItem item);

    /// <summary>The term of a stat; null leaves it out.</summary>
    protected abstract string? FindStatName(string key);

    /// <summary>What is shown on top of the stored value.</summary>
    protected virtual int Bonus(SlotItem item, string key) => 0;

    /// <summary>A line for every stat that one of the three items has, so that the columns read across.</summary>
    protected string StatList(SlotItem item, Func<SlotItem, StatMap> mapOf)
    {
        var keys = new[] { Left, Right, currItem }.OfType<SlotItem>().SelectMany(compared => mapOf(compared).Keys).Distinct();
        return string.Join('\n',
            from key in keys
            let term = FindStatName(key)
            where term is not null
            select ItemColumn.Line(Terms.Translate(term), Value(item, key), Value(currItem ?? item, key)));

        int Value(SlotItem of, string key) => (int.TryParse(mapOf(of).GetValueOrDefault(key), out var stored) ? stored : 0) + Bonus(of, key);
    }

    protected static string Translated(string? term) => string.IsNullOrEmpty(term) ? "" : Terms.Translate(term);

    private void Draw(ItemColumn? column, SlotItem? item) => column?.Show(item, item is null ? default : Describe(item));

    private IEnumerator<Wait> QuickFlightImgDisAppear(Node figure)
    {
        yield return Wait.Seconds(FigureHidesAfter);
        if (IsEnabled)
            figure.Active = false;
    }

    private IEnumerator<Wait> MoveRight_ShowEquipPart()
    {
        while (m_EquipPart.Alpha < 1f)
        {
            m_EquipPart.Alpha += Time.Delta / EquipPartSeconds;
            yield return Wait.Frame;
        }
        m_EquipPart.Interactable = true;
        m_EquipPart.BlocksPointer = true;
    }
}
