/*
 * Shows the stage map first as a new player sees it, then with stars written into the record, and
 * goes on through the pilots' room to the launch. The closed stage must be pictured before
 * StageAllOpen is called. The walk makes no checks of its own.
 */
namespace Brastell.Playtest;

/// <summary>The stage map of a new player and of a seasoned one, the galaxy, the pilots' room, and the launch.</summary>
internal sealed class MapLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) => options with { Scene = SceneNames.Lobby };

    public override void Walk(GameDriver game)
    {
        game.EnterLobby();
        game.OpenStageMap();
        game.Shot("stage-map");
        game.TapStage(2);
        game.Seconds(0.4f);
        game.Shot("closed-stage");
        // The name is Korean for "OK" and answers the notice about the closed stage.
        game.Press("확인");

        var stages = DataManager.Required.GetGameData().planetsInfo[2].stages;
        // Each text holds one value for each of L1, L2 and L3, and the three stages get different
        // mixtures to show on the map.
        stages[0].starNum = "L1=3;L2=3;L3=1";
        stages[1].starNum = "L1=3;L2=2;L3=-1";
        stages[2].starNum = "L1=1;L2=-1;L3=-1";
        QV_PlanetMakerMgr.Required.StageAllOpen();
        game.Press("Galaxy");
        game.Seconds(0.4f);
        game.Shot("galaxy");
        game.PressSlot(2);
        game.Tap(Key.Escape);
        game.TapStage(4);
        game.Seconds(1.5f);
        game.Shot("stage-map-ocean");
        game.Press("Previous planet");
        game.Seconds(1.5f);
        game.Shot("stage-map-previous-planet");

        game.Tap(Key.Escape);
        game.Press("Pilots");
        game.Seconds(3.5f);
        game.Shot("pilot-meditating");
        // Slots count from 0 and pictures from 1, so slot 4 gives "pilot-5". Ending on slot 0
        // leaves the first pilot on view for the touch below.
        for (var slot = 4; slot >= 0; slot--)
        {
            game.PressSlot(slot);
            game.Seconds(1.5f);
            game.Shot($"pilot-{slot + 1}");
        }
        game.Click(Screen.Size * new Vector2(0.5f, 0.6f));
        game.Seconds(0.4f);
        game.Shot("pilot-touched");
        game.Tap(Key.Escape);
        game.Seconds(2f);
        game.Shot("pilot-in-hangar");

        game.OpenStageMap();
        foreach (var button in (string[])["Go", "Choose buffs", "Launch"])
            game.Press(button);
        game.Seconds(1.5f);
        game.Shot("launch");
    }
}
