namespace Brastell.Game;

/// <summary>The player's account: sign-in, achievements, the leaderboard and the cloud copy of the saved game.</summary>
public sealed partial class GameServiceMgr : Singleton<GameServiceMgr>
{
    /// <summary>The last two achievements lie beyond the last stage that a record can show as cleared.</summary>
    private const int FirstUnreachableStage = 50;

    public string[] AchieveID = [];
    public string leaderboardId = "";

    public QV_LogInOut? logInOut;
    public MessageLine? msgTxtObj;
    public Notice? messageBox;
    public Node? mLoadingAnim;

    /// <summary>The stage whose clearing earns each achievement.</summary>
    public static IReadOnlyList<int> AchievementStages { get; } = [5, 10, 20, 50, 100];

    private static IGameServices Services => App.Service<IGameServices>();

    public bool isLogIn() => Services.User is not null;

    public void OnBtnLoginClicked()
    {
        if (isLogIn())
        {
            logInOut?.SetToggleName();
            return;
        }
        SignIn(succeeded =>
        {
            if (!succeeded)
                ShowMessage("Login Fail : ");
        });
    }

    public void OnBtnLogoutClicked()
    {
        Services.SignOut();
        ShowMessage("LogOut...");
        logInOut?.SetToggleName();
    }

    public void doAchievementOne(int id)
    {
        if (id >= 0 && id < AchieveID.Length)
            Services.CompleteAchievement(AchieveID[id]);
    }

    public void ReportScore(int score) => Services.ReportScore(leaderboardId, score);

    public void doAchievementShow() => ShowWhenSignedIn(Services.ShowAchievements);

    public void doLeaderboardShow() => ShowWhenSignedIn(Services.ShowLeaderboard);

    public void ShowMessage(string text) => msgTxtObj?.Show(text);

    private static bool IsClearStage(int stage)
    {
        var (planet, index) = Math.DivRem(stage - 1, ProgressKeys.StagesPerPlanet);
        var played = DataManager.Required.GetGameData().planetsInfo.ElementAtOrDefault(planet)?.stages.ElementAtOrDefault(index);
        return stage < FirstUnreachableStage && StatText.Get(played?.currMode, "MAX") != 0;
    }

    private void ShowWhenSignedIn(Action showScreen)
    {
        if (isLogIn())
        {
            showScreen();
            return;
        }
        mLoadingAnim?.Active = true;
        SignIn(succeeded =>
        {
            messageBox?.Close();
            mLoadingAnim?.Active = false;
            if (succeeded)
                Delay(0.3f, showScreen); // Time for the achievements earned while signed out to be caught up.
        });
    }

    private void SignIn(Action<bool> then) => Services.Authenticate(succeeded =>
    {
        if (IsDestroyed)
            return;
        if (succeeded)
            Services.LoadAchievements(CheckAchievements);
        logInOut?.SetToggleName();
        then(succeeded);
    });

    /// <summary>Reports what the saved game has earned and the account does not yet show.</summary>
    private void CheckAchievements(IReadOnlyList<(string Id, bool Completed)> known)
    {
        if (IsDestroyed || known.Count == 0)
            return;
        for (var id = 0; id < AchieveID.Length; id++)
        {
            if (IsClearStage(AchievementStages[id]) && !known.Contains((AchieveID[id], true)))
                doAchievementOne(id);
        }
    }
}
