/*
 * Gives the player enough currency and cards in the lobby, then buys each upgrade in turn: ship,
 * equipment, pilot. The record is edited once, ahead of all purchases, so every later step relies
 * on those amounts. Improve handles the two card upgrades, which share the same sequence of taps.
 */
namespace Brastell.Playtest;

/// <summary>A rich player takes every kind of paid step.</summary>
internal sealed class UpgradesLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) => options with { Scene = SceneNames.Lobby };

    public override void Walk(GameDriver game)
    {
        game.EnterLobby();
        game.EditRecord(record =>
        {
            var purse = record.playerResource;
            purse.gold = 90_000;
            purse.star = 9_000;
            purse.crystal = 3_000;
            purse.openStageMax = 8;
            record.frontWeaponTab = [MainRoad.GrownCard(1011), MainRoad.GrownCard(1011), MainRoad.Stack(1008, 1), MainRoad.Stack(1003, 1)];
        });
        game.Upgrade("ShipLevel", "ship-level");
        game.Upgrade("ShipReinforce", "ship-reinforcement");
        game.Upgrade("ShipLaser", "laser");
        game.Upgrade("ShipMissile", "missile");
        game.Press("Next ship");
        game.Upgrade("Unlock ship", "unlock");

        var slots = game.OpenEquipment().slotManager.slotList;
        // Each of the slots 0 to 3 is used once, so neither improvement needs a card the other has
        // already changed.
        Improve(game, slots[2], "Reinforce card", slots[3], "Confirm enhancement", "enhancement");
        // Leaves the first card's view before the next one is tapped.
        game.Tap(Key.Escape);
        game.Frames(4);
        Improve(game, slots[0], "Transcend card", slots[1], "Confirm transcendence", "transcendence");
        Scenes.FindComponent<InventoryManager>()!.Close();

        game.Press("Pilots");
        game.WaitUntil(() => GameDriver.CanPress("Pilot level"));
        game.Seconds(1.5f);
        game.Shot("pilot-steps");
        game.Upgrade("Pilot level", "pilot-level");
        game.Upgrade("Pilot reinforcement", "pilot-reinforcement");
    }

    /// <summary>
    /// The card must be chosen before its opener is pressed, and the material before the confirm
    /// button. The shot name is used for the picture before confirming and is passed on to Upgrade.
    /// </summary>
    private static void Improve(GameDriver game, InventorySlot card, string opener, InventorySlot material, string button, string shot)
    {
        game.TapSlot(card);
        game.Press(opener);
        game.TapSlot(material);
        game.Shot(shot);
        game.Upgrade(button, shot);
    }
}
