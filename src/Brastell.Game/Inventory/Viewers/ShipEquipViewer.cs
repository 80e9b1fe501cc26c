/*
 * Supplies the unit panel with the ship panel, the ship tab and a ship's texts.
 */
namespace Brastell.Game;

public sealed class ShipEquipViewer : UnitViewer
{
    protected override string PanelName => QuickSlotHandler.ShipPanel;

    protected override string TabName => TabNames.Ships;

    /// <summary>
    /// The second and third stat lists stay empty for any ship other than the one described.
    /// </summary>
    protected override ItemTexts Describe(SlotItem item) => new(
        $"Lv.{item.CurrLevel}  {NameBlock(item, item.CurrRFLevel)}",
        StatList(item, ship => ship.StatDic),
        StatList(item, ship => ship == item ? ship.StatExtDic : []),
        StatList(item, ship => ship == item ? ship.StatAttrDic : []),
        Translated(item.Description));
}
