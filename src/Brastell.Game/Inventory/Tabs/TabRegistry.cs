/*
 * Builds an InventoryTab for each distinct name in tabList when the component is created, then
 * hands them out by name or number. The static GetTab methods go through the singleton instance,
 * and log and return null when it or the tab is missing; the indexer throws instead. The current
 * tab is kept as a position in tabList, so GetCurrentTab goes from number to name to tab.
 */
namespace Brastell.Game;

/// <summary>Makes a scene's tabs, and lets any code reach them by name.</summary>
[RunOrder(-900)]
public abstract class TabRegistry<TSelf> : Singleton<TSelf>, ITabRegistry where TSelf : TabRegistry<TSelf>
{
    public List<TabProperty> tabList = [];

    private readonly OrderedDictionary<string, InventoryTab> tabs = [];

    public int currentTabID { get; private set; }

    public InventoryTab this[string name] => tabs[name];

    protected override void OnCreate()
    {
        // A repeated name keeps the first tab and its capacity.
        foreach (var (name, capacity) in tabList)
            tabs.TryAdd(name, new(name, capacity));
    }

    public static InventoryTab? GetTab(string name) =>
        instance?.tabs.GetValueOrDefault(name) ?? Missing($"인벤토리 탭 : 정의되지 않은 인벤토리 탭입니다.{name}");

    public static InventoryTab? GetTab(int number) =>
        instance?.tabs.Values.ElementAtOrDefault(number) ?? Missing("인벤토리 탭 : 인덱스 범위를 초과했습니다.");

    /// <summary>A name that no tab has changes nothing.</summary>
    public void SetCurretTabName(string name)
    {
        if (tabList.FindLastIndex(tab => tab.tabName == name) is >= 0 and var id)
            currentTabID = id;
    }

    public string GetCurrentTabName() => tabList[currentTabID].tabName;

    public InventoryTab GetCurrentTab() => tabs[GetCurrentTabName()];

    private static InventoryTab? Missing(string complaint)
    {
        Log.Info(complaint);
        return null;
    }
}
