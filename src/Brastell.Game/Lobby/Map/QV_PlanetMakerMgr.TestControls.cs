namespace Brastell.Game;

// A developer's short cuts through the campaign. They change the live record, so what is saved is what is shown.
public sealed partial class QV_PlanetMakerMgr
{
    public MessageLine? messageText;

    public void ResetPlanetsStar()
    {
        QV_LoadStageMgr.ResetPlanetsStar();
        OnUpdateAllPlanets();
    }

    /// <summary>
    /// Takes the player back to the first ship, stage and an empty purse. The record's place changes behind every screen, so all of
    /// them read it again as after a load from the cloud: the map, the purse, and the hangar, which brings the first ship to its mount.
    /// </summary>
    public void ResetCurrentPlanetStar()
    {
        Record.playerResource.StartOver();
        QV_LoadStageMgr.ResetPlanetsStar();
        DataManager.Required.AnnounceReplaced();
        MessageShow("스테이지, 자원 정보가 초기화 되었습니다.");
    }

    public void StageAllOpen()
    {
        Record.playerResource.openStageMax = ProgressKeys.LastStage;
        foreach (var stage in Record.planetsInfo.SelectMany(planet => planet.stages))
            stage.currMode = StageInfo.EveryModeOpen;
        ProgressKeys.Store(Record.playerResource);
        DataManager.Required.SaveFromGameDataIO(Record);
        OnUpdateAllPlanets();
        MessageShow("모든 스테이지 플레이 가능합니다.");
    }

    public void ResetRateGame()
    {
        foreach (var key in (string[])["remindRating", "isAppRated", "gameOpenCounter"])
            Preferences.Delete(key);
        MessageShow("RateGame 을 초기화 합니다.");
    }

    public void MessageShow(string msg) => messageText?.Show(msg);
}
