namespace Brastell.Game.Tests;

/// <summary>Every screen of the lobby that a player can open, and how a player opens it from the ship room.</summary>
public static class LobbyScreens
{
    private static readonly Screen[] All =
    [
        new("ship room", _ => { }),
        new("daily rewards", game => game.Press("Daily")),
        new("daily card", game =>
        {
            // The fourth day's prize is a card, whose tile opens its details.
            game.Press("Daily");
            game.Press(Scenes.Require("Daily rewards").GetAllInChildren<DailyRewardUI>()[3].Node);
        }),
        // The timed reward is ready only after a while, which the developer aids cut short.
        new("timed reward", game => game.Press("Timed"), NeedsAids: true),
        new("timed choice", game => Press(game, "Timed", "Reset timed", "Claim timed"), NeedsAids: true),
        new("timed prize", game => Press(game, "Timed", "Reset timed", "Claim timed", "Timed choice"), NeedsAids: true),
        new("free reinforcement", game => game.Press("Free reinforcement"), NeedsAids: true),
        new("ship upgrade", game => game.Press("ShipLevel")),
        new("gacha", game => game.Press("Gacha")),
        new("gacha question", game => Press(game, "Gacha", "Draw one")),
        new("gacha's card", game =>
        {
            Draw(game, "Draw one");
            game.WaitUntil(() => GameDriver.CanPress("Leave gacha"));
        }),
        new("gacha's eleven cards", game =>
        {
            Draw(game, "Draw eleven");
            game.WaitUntil(() => GameDriver.CanPress("Open all"));
            game.Seconds(0.5f); // The cards are dealt one after another.
        }),
        new("gacha's eleven cards opened", game =>
        {
            Draw(game, "Draw eleven");
            game.Press("Open all");
            game.WaitUntil(() => GameDriver.CanPress("Gacha OK"));
        }),
        new("ship details", game => game.Press("Ship details")),
        new("gold shop", game => game.Press("Shop")),
        new("free crystals", game => game.Press("More crystals")),
        new("settings", game => game.Press("Settings")),
        new("settings with the aids' modes", game => Press(game, "Settings", "Modes"), NeedsAids: true),
        new("account", game => game.OpenAccount()),
        new("account's reminders", game => Account(game, "AccountAlerts")),
        new("account's support", game => Account(game, "AccountSupport")),
        new("help desk page", game => SystemScreen(game, "AccountSupport", "SupportHelpDesk")),
        new("support reward message", game =>
        {
            Account(game, "AccountSupport", "SupportRedeem");
            game.Seconds(1f);
        }),
        new("privacy question", game => Account(game, "AccountAlerts", "Privacy"), InTheEu: true),
        new("privacy withdrawal", game => Account(game, "AccountAlerts", "Privacy", "PrivacyWithdraw"), InTheEu: true),
        new("privacy page", game => SystemScreen(game, "AccountAlerts", "Privacy", "PrivacyLearnMore"), InTheEu: true),
        new("cloud load question", game => Account(game, "AccountCloud", "CloudLoad")),
        new("achievements", game => SystemScreen(game, "AccountCloud", "Achievements")),
        new("leaderboard", game => SystemScreen(game, "AccountCloud", "Leaderboard")),
        new("more games", game => Press(game, "Settings", "More games")),
        new("quit question", game => Press(game, "Settings", "Quit game")),
        new("equipment", game => game.TapSlot(game.OpenEquipment().slotManager.slotList[0])),
        new("card detail's places", game =>
        {
            TapCard(game, 0);
            game.Press("Equip card");
        }),
        new("equipped card detail", game => game.TapSlot(Stock(game).quickSlotManager.slotList[0])),
        new("locked card detail", game => TapCard(game, 3)),
        new("card level-up question", game =>
        {
            TapCard(game, 0);
            game.Press("Level up card");
        }),
        new("card level-up result", game =>
        {
            TapCard(game, 0);
            Press(game, "Level up card", "Upgrade Yes");
        }),
        new("enhancement", game =>
        {
            TapCard(game, 0);
            game.Press("Reinforce card");
            game.TapSlot(Slot(1));
        }),
        new("enhancement's card count", game =>
        {
            TapCard(game, 0);
            game.Press("Reinforce card");
            game.TapSlot(Slot(2));
        }),
        new("enhancement question", game =>
        {
            TapCard(game, 0);
            game.Press("Reinforce card");
            game.TapSlot(Slot(1));
            game.Press("Confirm enhancement");
        }),
        new("transcendence", game =>
        {
            TapCard(game, 4);
            game.Press("Transcend card");
            game.TapSlot(Slot(5));
        }),
        new("sell mode", game =>
        {
            Stock(game);
            game.Press("Sell mode");
            game.TapSlot(Slot(1));
        }),
        new("sale's card count", game =>
        {
            Stock(game);
            game.Press("Sell mode");
            game.TapSlot(Slot(2));
        }),
        new("units", game => game.TapSlot(game.OpenUnits().slotManager.slotList[0])),
        new("unit upgrades", game =>
        {
            game.TapSlot(game.OpenUnits().slotManager.slotList[0]);
            game.Press("Unit upgrades");
        }, NeedsAids: true),
        new("pilot room", game => game.Press("Pilots")),
        new("stage map", game => game.OpenStageMap()),
        new("galaxy", game =>
        {
            game.OpenStageMap();
            game.Press("Galaxy");
        }),
        new("briefing", game =>
        {
            game.OpenStageMap();
            game.Press("Go");
        }),
    ];

    /// <summary>The front weapons that the card sheets are opened on: a card to grow, a card and a stack to use up on it, a locked card, and two grown twins.</summary>
    private static readonly Func<ShipInventoryItem>[] Cards =
    [
        () => MainRoad.Stack(1002, 1), () => MainRoad.Stack(1003, 1), () => MainRoad.Stack(1003, 3), () => MainRoad.Stack(1004, 0, level: 0),
        () => MainRoad.GrownCard(1011), () => MainRoad.GrownCard(1011),
    ];

    /// <summary>Opens each screen in turn from the ship room, lets it settle, looks at it, and goes back to the ship room.</summary>
    /// <param name="look">
    /// Told the name of each screen while it is open. Screens that only the developer aids open are left out without them, and the
    /// privacy questions outside the countries that ask them.
    /// </param>
    public static void Walk(GameDriver game, Action<string> look)
    {
        foreach (var screen in All)
        {
            if ((screen.NeedsAids && !App.TestKeys) || (screen.InTheEu && !Consent.IsGdprCountry(QV_MgrPlugIn.Required.getCountryID())))
                continue;
            screen.Open(game);
            game.Seconds(0.3f);
            look(screen.Name);
            BackToShipRoom(game);
        }
    }

    private static void BackToShipRoom(GameDriver game)
    {
        Assert.Equal(WayHome.Walk.Home, WayHome.Go(game));
        if (QV_MainMenuCTRL.Required.roomID == Room.Ship)
            return;
        game.Press("Back to hangar", patience: 3f);
        game.WaitUntil(() => GameDriver.CanPress("Missions"));
    }

    private sealed record Screen(string Name, Action<GameDriver> Open, bool NeedsAids = false, bool InTheEu = false);

    /// <summary>Lays out the front weapons that the card sheets need, with the gold to grow them, and opens the equipment page on them.</summary>
    private static InventoryManager Stock(GameDriver game)
    {
        game.EditRecord(record =>
        {
            record.frontWeaponTab = [.. Cards.Select(card => card())];
            record.playerResource.gold = record.playerResource.star = 1_000_000;
        });
        var page = game.OpenEquipment();
        game.Press(TabNames.FrontWeapon);
        return page;
    }

    private static void TapCard(GameDriver game, int index)
    {
        Stock(game);
        game.TapSlot(Slot(index));
    }

    private static InventorySlot Slot(int index) => Scenes.FindComponent<InventoryManager>()!.slotManager.slotList[index];

    /// <summary>Draws, with crystals enough and empty equipment tabs to take the cards.</summary>
    private static void Draw(GameDriver game, string button)
    {
        game.EditRecord(record =>
        {
            record.playerResource.crystal = 10_000;
            (record.frontWeaponTab, record.middleWeaponTab, record.specialWeaponTab, record.shieldTab) = ([], [], [], []);
        });
        Press(game, "Gacha", button, "Gacha Yes");
    }

    private static void Account(GameDriver game, params string[] buttons)
    {
        game.OpenAccount();
        Press(game, buttons);
    }

    /// <summary>Opens a screen of the device, such as the browser or the game services, which sign in first where they must.</summary>
    private static void SystemScreen(GameDriver game, params string[] buttons)
    {
        Account(game, buttons);
        game.WaitUntil(() => GameDriver.CanPress("Close system screen"), seconds: 5f);
    }

    private static void Press(GameDriver game, params string[] buttons)
    {
        foreach (var button in buttons)
            game.Press(button);
    }
}
