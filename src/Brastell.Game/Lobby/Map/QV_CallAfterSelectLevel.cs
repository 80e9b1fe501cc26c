namespace Brastell.Game;

/// <summary>Takes the confirmed stage, fades the lobby out, generates the stage and leaves for it.</summary>
public sealed class QV_CallAfterSelectLevel : Component
{
    public const string LaunchFailedTerm = "LaunchFailed";

    private const float LaunchDelay = 3f;

    private int _levelIndex;

    /// <summary>Set when a launch could not write what the battle reads. The lobby that comes back says so.</summary>
    private static bool hasFailed;

    static QV_CallAfterSelectLevel() => Statics.ResetWith(() => hasFailed = false);

    protected override void OnStart()
    {
        if (!hasFailed)
            return;
        hasFailed = false;
        DataManager.instance?.showTrouble?.Invoke(LaunchFailedTerm);
    }

    public void CallAfterSelectLevelExample(int levelIndex)
    {
        var menu = QV_MainMenuCTRL.Required;
        menu.FadePON();
        menu.FadeToBlack(1f, 1f, 20);
        _levelIndex = levelIndex;
        Delay(LaunchDelay, LoadStage);
    }

    private void LoadStage()
    {
        var (page, maker, levelID) = (QV_PlanetMakerMgr.Required, QV_StageMakerMgr.Required, _levelIndex + 1);
        QV_PlayerSelect.Required.SavePlayerJson();
        try
        {
            maker.PlayerLevelAdjustToJson();
            maker.MakeStage(ProgressKeys.CurrentPlanet, levelID, page.currPlanetsName);
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            // Nothing is spent yet. The ship has left and the screen is black, so the lobby opens afresh.
            Log.Error($"The stage could not be made ready: {failure.Message}");
            hasFailed = true;
            Scenes.Load(SceneNames.LoadLobby);
            return;
        }
        QV_MainMenuCTRL.Required.UpdateFPower();

        Preferences.SetInt(ProgressKeys.Stage, levelID);
        DataManager.Required.GetGameData().playerResource.stageLevel = levelID;
        QV_BoltMgr.instance?.Spend();
        if (QV_LevelSelection.Required.levels[_levelIndex].StarsIn(Preferences.GetInt(StageKeys.Difficulty)) is { } stars)
            Preferences.SetInt("stageStars", stars);
        Buff.TakeOff();
        Preferences.SetInt(StageKeys.PlanetAttribute, page.mainPlanetAttr);
        Preferences.SetInt("stageSelOk", 1);
        Preferences.SetString("currLang", Terms.Language);

        GC.Collect(); // Now, while the screen is black, rather than in the battle.
        Scenes.Load(SceneNames.LoadStage);
    }
}
