namespace Brastell.Game;

/// <summary>
/// What the equipment screen and the unit screen share: tabs that are filled from the saved game and written back after each change.
/// Whenever anyone else saves a change to those lists the tabs are filled again, shown or not, so they never overwrite a grant.
/// </summary>
[RunOrder(100)]
public abstract class InventoryScreen : Component
{
    public SlotManager slotManager = null!;

    /// <summary>The tab buttons, each named after its tab.</summary>
    public List<Node> tabList = [];

    public List<DetailViewer> viewers = [];

    /// <summary>What the player can pay with.</summary>
    public Label? goldText, starText;

    /// <summary>Covers the tab buttons.</summary>
    public Node? TabDefence;

    /// <summary>Whether it stays on show after its first load.</summary>
    public bool initActive = true;

    /// <summary>The purse of the item shop, which has nothing to do with the player's gold.</summary>
    public int money = 1000;

    public Label? moneyText;

    private ISavedTab[] savedTabs = [];
    private DataManager data = null!;

    /// <summary>Raised when every item has been replaced by a new object.</summary>
    public event Action? Reloaded;

    /// <summary>Raised when another tab is shown.</summary>
    public event Action<string>? TabShown;

    /// <summary>The button of the tab that was chosen last.</summary>
    public Node? curr_tabItem { get; private set; }

    public bool isCanSave { get; private set; }

    protected GameDataIO Record => data.GetGameData();

    protected abstract ITabRegistry Tabs { get; }

    protected override void OnStart()
    {
        data = DataManager.Required;
        data.Saved += OnRecordSaved;
        savedTabs = BindTabs();
        var handler = slotManager.itemHandler;
        handler.DragOutEvent = static item => Log.Info($"Drag Out: {item.Name}");
        handler.SlotMoveFailEvent = static item => Log.Info($"Slot Move Fail: {item.Name}");
        handler.TypeNotMatchEvent = static (item, _) => Log.Info($"Type doesn't match: {item.Type}");
        Reload();
        TabConvert(tabList[0]);
        Node.Active = initActive;
    }

    protected override void OnDestroy() => data?.Saved -= OnRecordSaved;

    public void Open()
    {
        Node.Active = true;
        Reload();
        slotManager.ResetScrollRectPosition();
    }

    public void Close()
    {
        CloseViewers();
        slotManager.SellModeOff();
        slotManager.itemHandler.ResetItems();
        TabDefenceOnOff(false);
        Node.Active = false;
    }

    /// <summary>Leaves whatever was entered last, and in the end the screen.</summary>
    public void Back()
    {
        if (slotManager.countPopUp is { Node.Active: true } popUp)
            popUp.CancelSelCount();
        else if (slotManager.IsSelling)
            slotManager.SellModeOff();
        else if (!slotManager.isCheckMode && viewers.Exists(viewer => viewer.IsEnabled))
            CloseViewers();
        else
            Close();
    }

    /// <summary>Fills the tabs from the record again.</summary>
    public void Reload()
    {
        CloseViewers();
        slotManager.ClearCheckSelSlotItemList();
        LoadTabs();
        isCanSave = true;
        RefreshSlots();
        ShowPurse();
        Reloaded?.Invoke();
    }

    public void SetCanSave(bool canSave) => isCanSave = canSave;

    public void SaveTabs()
    {
        if (!isCanSave)
            return;
        WriteTabs();
        data.SaveFromGameDataIO(Record);
    }

    /// <summary>Writes the tabs into the record without saving it, so that a change and its price reach the disk together.</summary>
    public void WriteTabs()
    {
        foreach (var tab in savedTabs)
            tab.Save(Record);
    }

    /// <summary>After items have moved or changed: saves, and redraws whatever shows them.</summary>
    public virtual void Commit()
    {
        SaveTabs();
        RefreshSlots();
        foreach (var viewer in viewers.Where(viewer => viewer.IsEnabled))
            viewer.ContentRefresh();
    }

    public virtual void RefreshSlots() => slotManager.Refresh(Tabs.GetCurrentTab());

    /// <param name="keepsViewers">For a panel that changes tabs to find material, and still needs the viewer's item.</param>
    public void ShowTab(string name, bool keepsViewers = false)
    {
        if (!keepsViewers && !slotManager.isCheckMode)
            CloseViewers();
        TabConvert(tabList.First(button => button.Name == name));
    }

    /// <summary>Shows the tab that a button is named after.</summary>
    public virtual void TabConvert(Node tabButton)
    {
        curr_tabItem = tabButton;
        foreach (var button in tabList)
            button.Require<Toggle>().IsOn = button == tabButton;
        Tabs.SetCurretTabName(tabButton.Name);
        RefreshSlots();
        slotManager.ResetScrollRectPosition();
        TabShown?.Invoke(tabButton.Name);
    }

    public void SortingSlotPannel()
    {
        if (!slotManager.isCheckMode)
            CloseViewers();
        Tabs.GetCurrentTab().SortByGrade();
        slotManager.Redraw();
        SaveTabs();
    }

    public void TabDefenceOnOff(bool on) => TabDefence?.Active = on;

    /// <summary>Buys an item from the item shop into the shown tab.</summary>
    public void BuyEvent(SlotItem item)
    {
        ShopHelper.Buy(ref money, item, Tabs.GetCurrentTab(), static () => Log.Info("돈 부족"));
        moneyText?.SetNumber(money);
        SlotManager.RefreshAll();
    }

    public void CloseViewers() => viewers.ForEach(static viewer => viewer.Cancel());

    protected abstract ISavedTab[] BindTabs();

    protected virtual void LoadTabs()
    {
        foreach (var tab in savedTabs)
            tab.Load(Record);
    }

    protected void Stock(string tabName, IEnumerable<BasicItem?> items)
    {
        foreach (var item in items.OfType<BasicItem>())
            Tabs[tabName].Add(ItemFactory.Stocked(item));
    }

    private void ShowPurse()
    {
        goldText?.SetNumber(Record.playerResource.gold, "N0");
        starText?.SetNumber(Record.playerResource.star, "N0");
    }

    private void OnRecordSaved()
    {
        ShowPurse();
        if (Array.Exists(savedTabs, tab => tab.IsStale(Record)))
            Reload();
    }
}
