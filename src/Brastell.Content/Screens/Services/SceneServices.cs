using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>Adds to a scene what the lobby and a stage both need of the platform: the bridge, ads, the account and analytics.</summary>
public sealed class SceneServices
{
    /// <summary>In front of the game's own screens.</summary>
    public const int Order = 800;

    public SceneServices(Scene scene)
    {
        var waiting = Group("Waiting", Cover(Theme.Navy.WithAlpha(0.6f)), Icon(TitleArt.Spinner, 96).With(new Spinner())).Hidden();
        Ads = new() { appId = "brastell", test_ad_unitID = "rewarded-sdk", test_adm_unitID = "rewarded-plug-in", mLoadingAnim = waiting };
        Account = new()
        {
            AchieveID = [.. GameServiceMgr.AchievementStages.Select(AchievementId)],
            leaderboardId = "stage-scores",
            mLoadingAnim = waiting,
        };
        scene.Add("PlugIn").With(ScreenFit, new QV_MgrPlugIn { mCSCamSize = ScreenFit }, Ads, Account, new AnalyticsEventMgr());
        scene.Add(ScreenCanvas("Service messages", Order + 40, waiting, SceneParts.NoticeBox(out var box), SceneParts.MessageToast(out var line)));
        MessageBox = box;
        MessageLine = line;
        Account.messageBox = MessageBox;
        Account.msgTxtObj = MessageLine;
    }

    public csCameraSize ScreenFit { get; } = new() { isPotraitMode = true };
    public RewardedAdsMgr Ads { get; }
    public GameServiceMgr Account { get; }
    public Notice MessageBox { get; }
    public MessageLine MessageLine { get; }

    public static string AchievementId(int stage) => $"clear-stage-{stage}";
}
