namespace Brastell.Game;

// The results of a stage, won or lost, and what they leave in the record.
public sealed partial class QV_GameController
{
    private const float BannerSeconds = 4f;
    private const float DepartureSeconds = 6f;

    /// <summary>How long the statistics panel takes to come in, before its figures begin to count.</summary>
    private const float StatisticsEntranceSeconds = 0.5f;

    /// <summary>How much longer the ship stays for what a capital ship sheds as it breaks up.</summary>
    private const float SalvageSeconds = 4.5f;

    private const string TriesKey = "Stage_Try";
    private const string TriedStageKey = "PrevContStage";

    private static readonly int[] ReportedTries = [1, 3, 5, 10, 15, 20, 30, 50, 100];
    private static readonly int[] ReportedClears = [2, 4, 6, 8, 10, 15, 20, 30, 40, 49];

    public Node stageComplete = null!;
    public StatisticsScreen statScreen = null!;

    /// <summary>Holds the flight pad, and all else that is of use only in flight.</summary>
    public Node touchZoneT = null!;

    public starFxController scoreStarAnimT = null!;
    public Label ui_resultText = null!;
    public Label ui_completeValue = null!;
    public QV_Text_ScoreAnim Fx_Bounus = null!, Fx_Stars = null!, Fx_Golds = null!, Fx_Enemys = null!, Fx_EnemysTotal = null!, Fx_Totals = null!;
    public Color victoryColor, defeatColor;

    private bool isCallStageComplete;

    /// <summary>The results have been shown and saved.</summary>
    public bool isStageResultState { get; private set; }

    /// <summary>It is the first in the stage's mode.</summary>
    public bool isStageFirstVictory { get; private set; }

    /// <summary>What this flight is worth so far, from 0 to 3.</summary>
    public int StarsWon => isVictory ? StageRating.Stars(score, scoreMax) : 0;

    protected override void OnFrame()
    {
        if (!restart || isCallStageComplete)
            return;
        isCallStageComplete = true;
        Run(StageComplete());
    }

    private IEnumerator<Wait> StageComplete()
    {
        var playTime = Time.Now - sTime;
        yield return Wait.Seconds(BannerSeconds);
        if (isVictory && isBossSpecial)
            yield return Wait.Seconds(SalvageSeconds);
        Player?.isEndAction = true;
        yield return Wait.Seconds(playerT is null ? 1f : DepartureSeconds);

        FxI_playTime = playTime;
        isStageResultState = true;
        ShowResults();
        RecordResults();
        ReportTry();
        if (isVictory)
            ReportVictory();
    }

    private void ShowResults()
    {
        ui_gameResText?.Node.Active = touchZoneT.Active = false;
        (ui_resultText.Term, ui_resultText.Color) = isVictory ? ("Stage Clear !", victoryColor) : ("Stage Fail", defeatColor);
        ui_completeValue.SetNumber(StageRating.Percent(score, scoreMax), suffix: "%");
        scoreStarAnimT.ea = StarsWon;
        Fx_Totals.score = score;
        Fx_Bounus.score = FxI_bonusScore;
        Fx_Stars.score = FxI_collectedStars;
        Fx_Golds.score = FxI_collectedGold;
        Fx_Enemys.score = FxI_destroyedEnemy;
        Fx_EnemysTotal.score = StageRating.EnemyTotal(FxI_destroyedEnemys, FxI_EnemysTotal);
        stageComplete.Active = statScreen.Node.Active = true;
        statScreen.Show();
        HoldCloseUntilCounted();
    }

    /// <summary>A tap that was meant for the ship as the stage ended must not skip the count.</summary>
    private void HoldCloseUntilCounted()
    {
        keys.closeBtn.Interactable = false;
        Delay(StatisticsEntranceSeconds + statScreen.pieChart.introSpeed, () => keys.closeBtn.Interactable = true);
    }

    /// <summary>One save holds it all, so that a crash cannot keep the gold and lose the victory.</summary>
    private void RecordResults()
    {
        var progress = StageProgress.Of(_contStageLevel);
        Owned.star += FxI_collectedStars;
        Owned.gold += FxI_collectedGold;
        progress.RecordScore(score);
        if (isVictory)
        {
            isStageFirstVictory = progress.RecordVictory(Math.Max(StarsWon, progress.StarsIn(progress.Mode)));
            OpenNextStage();
        }

        Buff.ResetAll();
        SaveRecord();
    }

    private void OpenNextStage()
    {
        if (_contStageLevel >= ProgressKeys.LastStage && _stageLevel == ProgressKeys.StagesPerPlanet)
            return;
        ProgressKeys.MoveTo(_contStageLevel + 1);
        if (_contStageLevel + 1 > ProgressKeys.HighestOpenStage)
            Preferences.SetInt(ProgressKeys.OpenStageMax, Owned.openStageMax = _contStageLevel + 1);
    }

    private void ReportTry()
    {
        var tries = 1 + (Preferences.GetInt(TriedStageKey) == _contStageLevel ? Preferences.GetInt(TriesKey) : 0);
        Preferences.SetInt(TriesKey, tries);
        Preferences.SetInt(TriedStageKey, _contStageLevel);
        if (ReportedTries.Contains(tries))
            AnalyticsEventMgr.instance?.OnEvent_Stage_Try($"{tries:00}");
    }

    private void ReportVictory()
    {
        GameServiceMgr.Required.doAchievementOne(GameServiceMgr.AchievementStages.ToList().IndexOf(_contStageLevel));
        GameServiceMgr.Required.ReportScore(score);
        if (ReportedClears.Contains(_contStageLevel))
            AnalyticsEventMgr.instance?.OnEvent_StageClear(_contStageLevel);
    }
}
