namespace Brastell.Game;

// The ways out of a stage: to the lobby, to the same stage again, or to the next.
public sealed partial class QV_GameController
{
    private const float FadeOutSeconds = 0.5f;

    public Briefing briefing = null!;

    /// <summary>Out of sight behind the briefing.</summary>
    public OpacityGroup rewardPanels = null!;

    /// <summary>An exit has begun. There is only ever one.</summary>
    public bool isLoadCall { get; private set; }

    /// <param name="mode">1 has the lobby open on its stage map, 0 on its first room.</param>
    public void MenuSceneLoadMode(int mode)
    {
        Preferences.SetInt(QV_SoundEffectPlay.LobbyModeKey, mode);
        MenuSceneLoad();
    }

    public void MenuSceneLoad() => Leave(SceneNames.LoadLobby, seconds: 1.4f);

    public void BriefRetry() => Brief(isNextStage: false, ReStartGame);

    public void BriefNextStage()
    {
        if (_contStageLevel >= ProgressKeys.LastStage)
            MessageBoxShow(Terms.Translate("스테이지Max도달메시지"));
        else
            Brief(isNextStage: true, NextStageStartGame);
    }

    private void Brief(bool isNextStage, Action launch)
    {
        briefing.difficulty.SetNextStage(isNextStage);
        briefing.launch = launch;
        briefing.cancelled = () => rewardPanels.Alpha = 1f;
        rewardPanels.Alpha = 0f;
        briefing.Open();
    }

    private void ReStartGame()
    {
        ProgressKeys.MoveTo(_contStageLevel); // A victory has moved on already.
        Preferences.SetInt(StageKeys.PlayedDifficulty, stageDifficultyMode);
        RetryOrNextLoadMenu(isNextStage: false);
    }

    private void NextStageStartGame()
    {
        Preferences.SetInt(StageKeys.FinishedStage, _contStageLevel);
        RetryOrNextLoadMenu(isNextStage: true);
    }

    private void RetryOrNextLoadMenu(bool isNextStage)
    {
        Preferences.SetInt("stageSelOk", 1);
        Preferences.SetInt(StageKeys.RetryOrNext, isNextStage ? 1 : 0);
        HideRewardPanels();
        Buff.ReportChosen(); // The next battle spends them once it has begun.
        Leave(SceneNames.RetryOrNext, seconds: 1f);
    }

    private void HideRewardPanels() => rewardCanvas.Node.Active = rewardCanvas1Normal.Node.Active = nonRewardCanvas.Active = false;

    private void Leave(string loaderScene, float seconds)
    {
        if (isLoadCall)
            return;
        isLoadCall = true;
        Time.Scale = 1f;
        fadingIn?.Stop();
        fadeCanvas.Active = true;
        Run(Tween.Play(0f, 1f, FadeOutSeconds, alpha => fadePanelT.Alpha = alpha));
        Delay(seconds, () =>
        {
            Preferences.SetInt("firstEnter", 0);
            Scenes.Load(loaderScene);
        });
    }
}
