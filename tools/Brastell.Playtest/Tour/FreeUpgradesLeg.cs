/*
 * Opens the lobby with TestKeys on and presses the developers' controls: the free reinforcement,
 * the timed reward, then six upgrade panels for the first ship and the first drone. The walk makes
 * no checks of its own and leaves pictures to be looked at.
 */
namespace Brastell.Playtest;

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

        // The list is fetched once and serves both tabs, so slots[0] means the first slot of the
        // tab last pressed.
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
            // The upgrade area lies over the unit's detail, and both must go before the next tab
            // is pressed.
            game.Press("Close");
            game.Press("Close detail");
        }
    }
}
