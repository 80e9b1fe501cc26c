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
            (purse.gold, purse.star, purse.crystal, purse.openStageMax) = (90_000, 9_000, 3_000, 8);
            record.frontWeaponTab = [MainRoad.GrownCard(1011), MainRoad.GrownCard(1011), MainRoad.Stack(1008, 1), MainRoad.Stack(1003, 1)];
        });
        game.Upgrade("ShipLevel", "ship-level");
        game.Upgrade("ShipReinforce", "ship-reinforcement");
        game.Upgrade("ShipLaser", "laser");
        game.Upgrade("ShipMissile", "missile");
        game.Press("Next ship");
        game.Upgrade("Unlock ship", "unlock");

        var slots = game.OpenEquipment().slotManager.slotList;
        Improve(game, slots[2], "Reinforce card", slots[3], "Confirm enhancement", "enhancement");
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

    private static void Improve(GameDriver game, InventorySlot card, string opener, InventorySlot material, string button, string shot)
    {
        game.TapSlot(card);
        game.Press(opener);
        game.TapSlot(material);
        game.Shot(shot);
        game.Upgrade(button, shot);
    }
}

/// <summary>A first visit: the gift, the first day, and the cards that the gift buys.</summary>
internal sealed class GachaLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) => options with { Scene = SceneNames.Lobby };

    public override void Walk(GameDriver game)
    {
        game.WaitUntil(() => GameDriver.CanPress("Claim gift"));
        Picture(game, 1f, "gift");
        game.Press("Claim gift");
        Picture(game, 0.5f, "daily");
        game.Press("Claim daily");
        Picture(game, 0.5f, "daily-prize");
        game.Press("Daily OK");
        game.Press("Daily");
        Picture(game, 0.5f, "daily-claimed");
        game.Press(Scenes.FindComponents<DailyRewardUI>()[^1].Node);
        Picture(game, 0.5f, "daily-card");
        game.Press("Close");
        game.Press("Close daily");

        game.EditRecord(record => record.playerResource.crystal = 1100);
        game.Press("Gacha");
        Picture(game, 0.5f, "gacha");
        game.Press("Draw one");
        Picture(game, 0.5f, "gacha-question");
        game.Press("Gacha Yes");
        Picture(game, 1.4f, "gacha-charge");
        Picture(game, 0.9f, "gacha-burst");
        Picture(game, 1f, "gacha-one");
        game.Press("Draw eleven");
        game.Press("Gacha Yes");
        game.Press("Card 2");
        Picture(game, 0.8f, "gacha-eleven");
        game.Press("Open all");
        Picture(game, 1.8f, "gacha-opened");
        game.Press("Gacha OK");
        game.Press("Leave gacha");

        // Put away until the afternoon, the lobby has a gift for whoever drops by.
        game.Clock.Skip(TimeSpan.FromHours(6));
        game.Minimise();
        game.WaitUntil(() => GameDriver.CanPress("Claim connection gift"), 12f);
        Picture(game, 0.5f, "connection-gift");
        game.Press("Claim connection gift");
    }

    private static void Picture(GameDriver game, float after, string name)
    {
        game.Seconds(after);
        game.Shot(name);
    }
}

/// <summary>What only developers see: the timed reward, the free reinforcement and the unit screen's upgrade area.</summary>
internal sealed class FreeUpgradesLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) => options with { Scene = SceneNames.Lobby, TestKeys = true };

    public override void Walk(GameDriver game)
    {
        game.EnterLobby();
        game.Upgrade("Free reinforcement", "free-reinforcement");
        game.Press("Timed");
        game.Press("Reset timed");
        game.Shot("timed");
        game.Press("Claim timed");
        game.Press("Timed choice");
        game.Press("Timed OK");
        game.Press("Close");

        var slots = game.OpenUnits().slotManager.slotList;
        foreach (var tab in (string[])[TabNames.Ships, TabNames.Drones])
        {
            game.Press(tab);
            game.TapSlot(slots[0]);
            game.Press("Unit upgrades");
            foreach (var panel in (string[])["UnitLevel", "UnitReinforce", "UnitEvolve", "TranscendTitle", "UnitAwaken", "UnitChip"])
            {
                game.Press(panel);
                var shot = panel == "UnitReinforce" ? $"{tab}-{panel}" : null;
                if (shot is not null)
                    game.Shot(shot);
                game.Upgrade("Upgrade unit", shot);
            }
            game.Press("Close");
            game.Press("Close detail");
        }
    }
}
