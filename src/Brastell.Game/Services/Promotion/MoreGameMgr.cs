namespace Brastell.Game;

/// <summary>Opens and closes the more-games panel, and fills its landscape layout. At start-up it holds the loader until Start.</summary>
public sealed class MoreGameMgr : PromotionPanel
{
    public string developerPageUrl = "";
    public string socialPageUrl = "";
    public string helpDeskBaseUrl = "";

    /// <summary>Whether it may show at start-up.</summary>
    public bool isStartShow;

    public QV_LoadStageMgr? mLoadStageMgr;

    /// <summary>The whole panel. While its pictures load it is unseen, but already in the pointer's way, so a fill that fails closes it.</summary>
    public OpacityGroup moreGamesObj = null!;

    public MessageLine? messageText;

    /// <summary>Told when the panel opens and closes, for the back key's sake.</summary>
    public Action<bool>? openChanged;

    private Routine? request;

    public bool IsOpen => moreGamesObj.Node.Active;

    protected override string Layout => "row";

    protected override int IconAttempts => 10;

    protected override void OnPause(bool paused)
    {
        // The player may be back from the store with one more game installed.
        if (!paused && IsOpen)
            MoreGamesCall();
    }

    /// <summary>Shows the panel if the game was last left from its lobby, and never on the very first start.</summary>
    public void MoreGamesStartShow()
    {
        var isFirstRun = !Preferences.Has("firstRun");
        if (isStartShow && Platform.Device.IsOnline)
        {
            Preferences.SetInt("firstRun", 1);
            if (!isFirstRun && Preferences.GetInt("firstEnter") == 1)
            {
                JsonCall();
                MoreGamesCall();
                return;
            }
        }
        ReleaseLoader();
    }

    /// <summary>The lobby's button.</summary>
    public void OnBtnMoreGamesCall()
    {
        if (!Platform.Device.IsOnline)
            IHangar.Current?.MessageBoxShow(Terms.Translate(Platform.OfflineTerm));
        MoreGamesCall();
    }

    /// <summary>The Start button.</summary>
    public void Close()
    {
        request?.Stop();
        moreGamesObj.Node.Active = false;
        openChanged?.Invoke(false);
        ReleaseLoader();
    }

    public void MoreGamesPageOpen() => Platform.OpenAddress(developerPageUrl);

    public void SocialPageOpen() => Platform.OpenAddress(socialPageUrl);

    public void HelpDeskPageOpen() => Platform.OpenAddress(TarnvaleDoor.HelpDeskPage(helpDeskBaseUrl));

    protected override void OnNoticeFailed() => messageText?.Show(Terms.Translate(Platform.OfflineTerm));

    private void MoreGamesCall()
    {
        if (!Platform.Device.IsOnline)
            ReleaseLoader();
        else if (request is not { IsRunning: true })
            request = Run(FetchingList(OpenUnseen, filled: () => moreGamesObj.Alpha = 1f, failed: Apologise), failed: Close);
    }

    private void OpenUnseen()
    {
        if (IsOpen)
            return;
        moreGamesObj.Alpha = 0f;
        moreGamesObj.Node.Active = true;
        openChanged?.Invoke(true);
    }

    private void Apologise()
    {
        OnNoticeFailed();
        Close();
    }

    private void ReleaseLoader() => mLoadStageMgr?.SetStartLoadLevel();
}
