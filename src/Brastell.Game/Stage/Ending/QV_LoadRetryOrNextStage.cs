namespace Brastell.Game;

/// <summary>Leads from a result straight into the same stage or the next, and then moves into the battle scene.</summary>
public sealed class QV_LoadRetryOrNextStage : Component
{
    /// <summary>Hidden when the switch is over.</summary>
    public Node? TopLoad;

    public Label? stageText;

    /// <summary>Told the stage that is about to load, within its planet, so that its song can be made meanwhile.</summary>
    public Action<int>? stageChosen;

    /// <summary>Covers the screen while the scenes change places.</summary>
    public Node? blackout;

    protected override void OnStart() => Run(Loading());

    /// <summary>Leaves the preferences and the stage file as a launch from the stage map would.</summary>
    private static void Prepare(int number, bool keepsFile)
    {
        ProgressKeys.MoveTo(number);
        var planet = DataManager.Required.GetGameData().planetsInfo[ProgressKeys.CurrentPlanet];
        Preferences.SetInt(StageKeys.PlanetAttribute, planet.attr);
        if (!keepsFile)
            QV_StageMakerMgr.Required.MakeStage(ProgressKeys.CurrentPlanet, ProgressKeys.CurrentStage, planet.planetName ?? "");
    }

    private IEnumerator<Wait> Loading()
    {
        var isRetry = Preferences.GetInt(StageKeys.RetryOrNext) == 0;
        var number = isRetry ? StageKeys.StageToRetry : ProgressKeys.ContinuousOrFirst(Preferences.GetInt(StageKeys.FinishedStage, 1) + 1);
        var mode = Preferences.GetInt(StageKeys.Difficulty);
        stageText?.Text = Terms.Translate("Stage ") + number;
        if (!StageLaunch.TryWrite(() => Prepare(number, keepsFile: isRetry && Preferences.GetInt(StageKeys.PlayedDifficulty, -1) == mode)))
            yield break;
        stageChosen?.Invoke(ProgressKeys.CurrentStage);

        var loaderScene = Scenes.Active;
        var loads = new List<SceneLoad>();
        foreach (var name in (string[])[SceneNames.Battle, SceneNames.Terrain(ProgressKeys.CurrentPlanet, ProgressKeys.CurrentStage)])
        {
            loads.Add(Scenes.LoadAdditive(name, held: true));
            yield return Wait.Until(() => loads[^1].Progress >= SceneLoad.Ready);
        }

        yield return Wait.Seconds(1f);
        blackout?.Active = true;
        yield return Wait.For(kx_SceneLoader.Entering(loaderScene, loads));
        TopLoad?.Active = false;
    }
}
