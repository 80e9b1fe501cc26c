namespace Brastell.Game;

/// <summary>Takes the confirmed stage, fades the lobby out, generates the stage and leaves for it.</summary>
public sealed class QV_CallAfterSelectLevel : Component
{
    private const float LaunchDelay = 3f;

    private int _levelIndex;

    protected override void OnStart() => StageLaunch.TellIfTurnedBack();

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
        // The ship has left and the screen is black, so a launch turned back opens the lobby afresh.
        if (!StageLaunch.TryWrite(() =>
            {
                maker.PlayerLevelAdjustToJson();
                maker.MakeStage(ProgressKeys.CurrentPlanet, levelID, page.currPlanetsName);
            }))
            return;
        QV_MainMenuCTRL.Required.UpdateFPower();

        Preferences.SetInt(ProgressKeys.Stage, levelID);
        DataManager.Required.GetGameData().playerResource.stageLevel = levelID;
        QV_BoltMgr.instance?.Spend();
        if (QV_LevelSelection.Required.levels[_levelIndex].StarsIn(Preferences.GetInt(StageKeys.Difficulty)) is { } stars)
            Preferences.SetInt("stageStars", stars);
        Buff.ReportChosen(); // The battle spends them once it has begun.
        Preferences.SetInt(StageKeys.PlanetAttribute, page.mainPlanetAttr);
        Preferences.SetInt("stageSelOk", 1);
        Preferences.SetString("currLang", Terms.Language);

        GC.Collect(); // Now, while the screen is black, rather than in the battle.
        Scenes.Load(SceneNames.LoadStage);
    }
}
