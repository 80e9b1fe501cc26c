/*
 * Creates the equipment and unit screens and ties each to a lobby button; AddUpgrades uses both
 * fields, so it has to run after this.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

public sealed partial class LobbyScene
{
    private EquipmentScreen equipment = null!;
    private UnitScreen units = null!;

    partial void AddInventories()
    {
        equipment = new(scene);
        units = new(scene);
        AddPage(equipment.Page, order: 100);
        AddPage(units.Page, order: 110);
        equipButton.Clicked = equipment.Manager.Open;
        AddMenuTile(Icons.Drone, Term("유닛"), units.Manager.Open, "Open units");
    }
}
