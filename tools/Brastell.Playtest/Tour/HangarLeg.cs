/*
 * Walks the ship room from its dialogs to the take-off, with Look waiting before each picture it
 * takes. The dialogs and the change of ship go through buttons and keys, while the side weapons
 * are written into the game data and the launch is started by direct calls.
 */
namespace Brastell.Playtest;

/// <summary>The ship room: a locked ship, every dialog of the menu, and the launch.</summary>
internal sealed class HangarLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) => options with { Scene = SceneNames.Lobby };

    public override void Walk(GameDriver game)
    {
        game.EnterLobby();
        game.Seconds(2f);
        game.Shot("ship");
        foreach (var (button, shot) in ((string, string)[])
            [("Ship details", "details"), ("Shop", "gold-shop"), ("More crystals", "crystals"), ("Settings", "settings")])
        {
            game.Press(button);
            Look(game, shot, 0.6f);
            // Escape closes the dialog, which clears the way to the next button in the list.
            game.Tap(Key.Escape);
        }
        game.Seconds(0.2f);
        // With no dialog left to close, Escape asks whether to quit, and Stay answers it.
        game.Tap(Key.Escape);
        Look(game, "quit", 0.6f);
        game.Press("Stay");

        game.Press("Previous ship");
        Look(game, "locked", 2f);
        game.Press("Next ship");
        game.Seconds(2f);
        var equipped = DataManager.Required.GetGameData().EquippedItems;
        // The ids must be in place before SetFlightInfo, which brings the shown ship into line
        // with them.
        equipped[(int)LoadoutSlot.MiddleLeft].Id = 2002;
        equipped[(int)LoadoutSlot.MiddleRight].Id = 2004;
        QV_PlayerSelect.Required.SetFlightInfo(QV_PlayerSelect.Required.playerShipID, isWeapon: true);

        // The counters along the top count over from the locked ship's figures; the picture waits for them to settle.
        var hp = QV_MainMenuCTRL.Required._hpVal!;
        game.WaitUntil(() => hp.displayScore == hp.score, 5f);
        Look(game, "side-weapons", 0.2f);

        // The two pictures fall about 1 and 1.65 seconds after these calls.
        QV_MainMenuCTRL.Required.OnButtonGo();
        QV_PlayerGoAnim.Required.PlayerShipGoAnim();
        Look(game, "doors", 1f);
        Look(game, "take-off", 0.65f);
    }

    private static void Look(GameDriver game, string shot, float after)
    {
        game.Seconds(after);
        game.Shot(shot);
    }
}
