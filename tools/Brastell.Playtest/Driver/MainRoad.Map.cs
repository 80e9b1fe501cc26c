namespace Brastell.Playtest;

// From the hangar over the stage map into a battle.
public static partial class MainRoad
{
    /// <summary>From the ship room; returns when the map has unfolded and the camera stands still.</summary>
    public static void OpenStageMap(this GameDriver game)
    {
        game.Press("Missions");
        game.WaitUntil(() => GameDriver.CanPress("Go") && Scenes.Find("SelectLevel-0") is not null);
        game.WaitUntil(() => !Scenes.FindComponent<CameraDirector>()!.IsBlending);
        game.Seconds(0.5f);
    }

    /// <param name="stage">Within the planet, from 1.</param>
    public static void TapStage(this GameDriver game, int stage)
    {
        game.Click(Camera.Main!.WorldToScreen(Scenes.Require($"SelectLevel-{stage - 1}").Position).XY);
        game.Frames();
    }

    /// <summary>From the stage map, with the difficulty as it is and no buffs; returns when the battle has begun its take-off.</summary>
    public static QV_GameController LaunchFromMap(this GameDriver game)
    {
        game.Press("Go");
        game.Press("Choose buffs");
        game.Press("Launch");
        game.WaitUntil(() => QV_GameController.instance?.playerT is not null);
        return QV_GameController.Required;
    }

    /// <summary>Presses a planet's or a pilot's slot, from 0, in whichever row is showing.</summary>
    public static void PressSlot(this GameDriver game, int index) => game.Press(Scenes.Require($"slot_0_{index}").RequireChild("Button"));
}
