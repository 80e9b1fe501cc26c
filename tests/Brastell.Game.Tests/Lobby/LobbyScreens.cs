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
        new("ship details", game => game.Press("Ship details")),
        new("gold shop", game => game.Press("Shop")),
        new("free crystals", game => game.Press("More crystals")),
        new("settings", game => game.Press("Settings")),
        new("settings with the aids' modes", game => Press(game, "Settings", "Modes"), NeedsAids: true),
        new("account", game => game.OpenAccount()),
        new("more games", game => Press(game, "Settings", "More games")),
        new("quit question", game => Press(game, "Settings", "Quit game")),
        new("equipment", game => game.TapSlot(game.OpenEquipment().slotManager.slotList[0])),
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

    /// <summary>Opens each screen in turn from the ship room, lets it settle, looks at it, and goes back to the ship room.</summary>
    /// <param name="look">Told the name of each screen while it is open. Screens that only the developer aids open are left out without them.</param>
    public static void Walk(GameDriver game, Action<string> look)
    {
        foreach (var screen in All)
        {
            if (screen.NeedsAids && !App.TestKeys)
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

    private sealed record Screen(string Name, Action<GameDriver> Open, bool NeedsAids = false);

    private static void Press(GameDriver game, params string[] buttons)
    {
        foreach (var button in buttons)
            game.Press(button);
    }
}
