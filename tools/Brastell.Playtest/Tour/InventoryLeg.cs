/*
 * Gives the player a collection and then works through the equipment screen and the unit screen.
 * Walk changes and saves the record before either screen is opened, so that both have something to
 * show. The two visits pick cards by slot position, so a change to the cards added in Walk can
 * change which card a tap meets.
 */
namespace Brastell.Playtest;

/// <summary>A player with a collection: equipping, comparing and selling cards, and lining up units.</summary>
internal sealed class InventoryLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) => options with { Scene = SceneNames.Lobby };

    public override void Walk(GameDriver game)
    {
        game.EnterLobby();
        var record = DataManager.Required.GetGameData();
        // The ids run from 1005 to 1012, with 1, 3 or 5 cards and levels 1 to 4. Id 1005 gets one
        // card at level 2, and 1006 gets three at level 3.
        record.frontWeaponTab.AddRange(Enumerable.Range(1005, 8).Select(id => MainRoad.Stack(id, cards: 1 + id % 3 * 2, level: 1 + id % 4)));
        record.playerResource.gold = 25_000;
        record.playerResource.star = 40;
        // Drones above id 12002 are put at level 0, whatever they had before.
        record.DronTab.ForEach(drone => drone.CurrLevel = drone.Id <= 12002 ? 1 : 0);
        DataManager.Required.SaveFromGameDataIO(record);

        // The argument is evaluated first, so the screen is open when the visit begins, and the
        // units open only after this visit has ended.
        VisitEquipment(game, game.OpenEquipment());
        VisitUnits(game, game.OpenUnits());
    }

    private static void VisitEquipment(GameDriver game, InventoryManager screen)
    {
        var slots = screen.slotManager.slotList;
        // Equipping is tried in two ways, here by dragging and below by a tap and a button.
        game.DragSlot(slots[8], screen.quickSlotManager.slotList[1]);
        game.Shot("equipment");
        game.TapSlot(slots[10]);
        game.Press("Equip card");
        game.Seconds(0.4f);
        game.Shot("equipment-detail");
        game.Press("Level up card");
        game.Seconds(0.4f);
        game.Shot("equipment-level-up");
        game.Press("Upgrade Yes");
        game.Seconds(0.4f);
        game.Shot("equipment-levelled");
        game.Press("Upgrade OK");
        game.TapSlot(slots[1]);
        game.Shot("equipment-locked");
        // The first equipment tab is passed over and the pilot tab is added at the end. The slot
        // list stays the same object, so slots[0] follows the open tab.
        foreach (var tab in TabNames.Equipment.Skip(1).Append(TabNames.Pilot))
        {
            game.Press(tab);
            game.TapSlot(slots[0]);
            game.Shot($"equipment-{tab}");
        }

        // The loop ended on the pilot tab, and the cards to sell are among the front weapons.
        game.Press(TabNames.FrontWeapon);
        game.Press("Sell mode");
        // This slot asks for a number of cards, which must be confirmed before slot 4 is tapped;
        // that one joins the sale with no question.
        game.TapSlot(slots[6]);
        game.Press("All cards");
        game.Shot("equipment-count");
        game.Press("Confirm count");
        game.TapSlot(slots[4]);
        game.Shot("equipment-sale");
        game.Press("Sell cards");
        game.Press("Back");
    }

    private static void VisitUnits(GameDriver game, UnitInventoryManager screen)
    {
        var slots = screen.slotManager.slotList;
        game.Shot("units");
        game.TapSlot(slots[0]);
        game.Press("Line up");
        game.Seconds(0.4f);
        game.Shot("units-ship");
        game.Press("Ship detail info");
        game.Seconds(0.4f);
        game.Shot("units-ship-info");
        game.Press("Close unit info");
        game.Seconds(0.3f);
        // The ship chosen with "Line up" is still waiting for a place, so the info window had to
        // be closed first.
        game.Press("Take free place");
        game.Press(TabNames.Drones);
        // The drone tab must be open for slots[0] to be a drone, and drones go to the second quick
        // slot manager.
        game.DragSlot(slots[0], screen.quickSlot2Manager.slotList[0]);
        game.TapSlot(slots[2]);
        game.Shot("units-drone");
        game.Press("Close detail");
        game.Press(TabNames.OtherItems);
        game.Shot("units-other");
        game.TapSlot(slots[1]);
        game.Shot("units-other-info");
        game.Press("Close item info");
    }
}
