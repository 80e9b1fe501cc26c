namespace Brastell.Game;

/// <summary>The detail panel of a drone, which compares it with the drones lined up, stat by stat.</summary>
public sealed class DronEquipViewer : UnitViewer
{
    protected override string PanelName => QuickSlotHandler.DronePanel;

    protected override string TabName => TabNames.Drones;

    protected override ItemTexts Describe(SlotItem item) =>
        new(NameBlock(item, item.CurrRFLevel), StatList(item, drone => drone.StatDic), StatList(item, drone => drone.StatExtDic), null, null);
}
