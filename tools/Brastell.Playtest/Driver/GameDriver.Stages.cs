namespace Brastell.Playtest;

public sealed partial class GameDriver
{
    /// <summary>
    /// Launches a stage as the stage map would, whether or not it is open, and returns when the battle has begun its take-off.
    /// </summary>
    /// <param name="number">Across planets, from 1.</param>
    /// <param name="prepare">Changes the saved game first, to fly with other equipment.</param>
    public QV_GameController LaunchStage(int number, int mode = 0, Action<GameDataIO>? prepare = null)
    {
        Scenes.Load(SceneNames.Lobby);
        Frames(2);
        WaitUntil(() => QV_StageMakerMgr.instance is not null);

        var (planet, index) = Math.DivRem(number - 1, ProgressKeys.StagesPerPlanet);
        var record = DataManager.Required.GetGameData();
        var (world, progress) = (record.planetsInfo[planet], record.playerResource);
        prepare?.Invoke(record);
        progress.planetID = planet;
        progress.stageLevel = index + 1;
        progress.openStageMax = Math.Max(progress.openStageMax, number);
        var modes = world.stages[index].currMode;
        world.stages[index].currMode = StatText.Set(StatText.Set(modes, "CURR", mode), "MAX", Math.Max(mode, StatText.Get(modes, "MAX")));
        ProgressKeys.Store(progress);
        DataManager.Required.SaveFromGameDataIO(record);

        Preferences.SetInt(StageKeys.Difficulty, mode);
        Preferences.SetInt(StageKeys.PlanetAttribute, world.attr);
        QV_StageMakerMgr.Required.MakeStage(planet, index + 1, world.planetName ?? "");
        Buff.ReportChosen();

        Scenes.Load(SceneNames.LoadStage);
        WaitUntil(() => QV_GameController.instance?.playerT is not null);
        return QV_GameController.Required;
    }

    /// <summary>Lets a pilot fly the running battle for a while, and takes the pointer back.</summary>
    public void Fly(Pilot pilot, float seconds)
    {
        for (var end = Time.RealNow + seconds; Time.RealNow < end; Frames())
            pilot.Act();
        pilot.LetGo();
        Frames();
    }
}
