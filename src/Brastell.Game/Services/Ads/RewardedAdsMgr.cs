/*
 * An offer button records in AdRewordMode what is owed, then a routine asks the plug-in and the
 * SDK in turn until one has an ad, and shows it. Both sources answer through the public callbacks,
 * which set the load states that the routine polls. The earned callback leads to RewardGet, which
 * pays by AdRewordMode, so the mode must be set before an ad is shown. Paying, closing and giving
 * up all finish in EndFlow. The continue offer skips the loading routine.
 */
namespace Brastell.Game;

/// <summary>Shows a rewarded video, from the plug-in or else from the SDK, and pays what it was watched for.</summary>
public sealed class RewardedAdsMgr : Singleton<RewardedAdsMgr>, IRewardedAdListener
{
    public const int HangarCrystals = 10;

    /// <summary>
    /// If neither source ever answers, the player waits about 5 attempts × 2 sources × 10 waits ×
    /// 0.25 seconds = 25 seconds before the flow gives up.
    /// </summary>
    private const int Attempts = 5;
    private const int WaitsPerSource = 10;
    private const float WaitSeconds = 0.25f;
    private const float SdkRetrySeconds = 4f;

    public string appId = "";

    /// <summary>The SDK's ad unit.</summary>
    public string test_ad_unitID = "";

    /// <summary>The plug-in's ad unit.</summary>
    public string test_adm_unitID = "";

    public QV_AdsTimeMgr? mAdsTimeMgr;
    public Node? mLoadingAnim;

    /// <summary>The stage's two reward buttons, given back when an ad ends unpaid.</summary>
    public Button? mRewardByBtn;

    /// <inheritdoc cref="mRewardByBtn"/>
    public Button? mRewardNormalByBtn;

    private IRewardedAd? ad;
    private LoadState plugInLoad;
    private LoadState sdkLoad;
    private Reward AdRewordMode;
    private bool isRewardSuccess;
    /// <summary>
    /// Holds off a second tap on the hangar's button from the first tap until EndFlow.
    /// </summary>
    private bool isAdRewardHangar;

    /// <summary>The ads that each source has loaded, for the log.</summary>
    private int ad_Count, adm_Count;

    private enum Reward
    {
        HangarCrystals,
        Continue,
        StageRewardTimesFive,
        StageCrystals,
    }

    private enum LoadState
    {
        Unknown,
        Loaded,
        Failed,
    }

    protected override void OnStart()
    {
        App.Service<IAdSdk>().Initialize(appId);
        Run(SettingUpPlugIn());
    }

    /// <summary>The hangar's ad button.</summary>
    public void OnBtnViewAdClicked()
    {
        // The offline check comes first, so its message appears even during a cool-down. Without
        // an mAdsTimeMgr the comparison with false does not hold, and no cool-down applies.
        if (IsOffline() || isAdRewardHangar || mAdsTimeMgr?.CanShowAds() == false)
            return;
        isAdRewardHangar = true;
        LoadAndShow(Reward.HangarCrystals);
    }

    /// <summary>A player who has just died is not kept waiting for a load: this shows whatever is ready.</summary>
    public void OnBtnViewAd_GameCont_Clicked()
    {
        AdRewordMode = Reward.Continue;
        plugInLoad = LoadState.Unknown;
        QV_MgrPlugIn.Required.ADM_showRewardedVideo();
    }

    public void OnBtnViewAd_10XReward_Clicked() => OfferStageReward(Reward.StageRewardTimesFive);

    public void OnBtnViewAd_10Reward_Clicked() => OfferStageReward(Reward.StageCrystals);

    public void ADM_OnAdLoaded()
    {
        adm_Count++;
        plugInLoad = LoadState.Loaded;
    }

    public void ADM_OnAdFailedToLoad(int errorCode)
    {
        Log.Info($"The plug-in's ad failed to load: {errorCode} (plug-in loads {adm_Count}, SDK loads {ad_Count})");
        plugInLoad = LoadState.Failed;
    }

    /// <summary>What the plug-in says the ad is worth changes nothing: each reward pays what it always pays.</summary>
    public void ADM_OnAdRewarded(int rewardAmount)
    {
        Log.Info($"The plug-in's ad rewards {rewardAmount} (plug-in loads {adm_Count}, SDK loads {ad_Count})");
        OnUserEarnedReward();
    }

    public void ADM_OnAdStarted() => QV_SoundMgr.instance?.MusicVolumeOff();

    /// <summary>The plug-in could not show its ad.</summary>
    public void NextSdkAdShow()
    {
        if (ad is { IsLoaded: true })
        {
            sdkLoad = LoadState.Unknown;
            ad.Show();
            return;
        }
        // An SDK ad that exists but is not loaded is requested afresh after 4 seconds, for a later
        // offer. The present offer does not wait for it and ends now.
        if (ad is not null)
            Delay(SdkRetrySeconds, LoadAd);
        GiveUp();
    }

    public void OnAdLoaded()
    {
        ad_Count++;
        sdkLoad = LoadState.Loaded;
    }

    public void OnAdFailedToLoad()
    {
        Log.Info($"The SDK's ad failed to load (plug-in loads {adm_Count}, SDK loads {ad_Count})");
        sdkLoad = LoadState.Failed;
    }

    public void OnAdOpening()
    {
        isRewardSuccess = false;
        ADM_OnAdStarted();
    }

    public void OnUserEarnedReward()
    {
        // A repeated report for the same ad stops here, so that it is not paid twice.
        if (isRewardSuccess)
            return;
        isRewardSuccess = true;
        RewardGet();
    }

    public void OnAdClosed()
    {
        // Relies on the reward being reported before the close; a close that comes first counts as
        // unpaid. The cool-down is then cut to its last second, whichever reward was asked for.
        if (!isRewardSuccess)
        {
            mAdsTimeMgr?.AdsTimeZero();
            GiveButtonsBack();
        }
        EndFlow();
        QV_SoundMgr.instance?.MusicVolumeReturn();
    }

    private static bool IsOffline()
    {
        // The box needs a hangar, so outside the lobby nothing is shown here, and OfferStageReward
        // calls GiveUp to tell the player instead.
        if (!Platform.Device.IsOnline)
            IHangar.Current?.MessageBoxShow(Terms.Translate(Platform.OfflineTerm));
        return !Platform.Device.IsOnline;
    }

    private IEnumerator<Wait> SettingUpPlugIn()
    {
        yield return Wait.RealSeconds(1f);
        QV_MgrPlugIn.Required.ADM_InitAD(test_adm_unitID, testing: false);
        QV_MgrPlugIn.Required.ADM_loadRewardedVideoAd();
    }

    private void OfferStageReward(Reward reward)
    {
        if (IsOffline())
            GiveUp();
        else
            LoadAndShow(reward);
    }

    private void LoadAndShow(Reward reward)
    {
        AdRewordMode = reward;
        // Answers left from earlier loads are forgotten, so the routine makes at least one fresh
        // attempt.
        plugInLoad = LoadState.Unknown;
        sdkLoad = LoadState.Unknown;
        Run(AD_Load_Show_Start());
    }

    private IEnumerator<Wait> AD_Load_Show_Start()
    {
        mLoadingAnim?.Active = true;
        // A plug-in ad that loads during the SDK's turn is noticed only when that turn ends, and
        // is then preferred to the SDK's.
        for (var attempt = 0; attempt < Attempts && plugInLoad != LoadState.Loaded && sdkLoad != LoadState.Loaded; attempt++)
        {
            QV_MgrPlugIn.Required.ADM_loadRewardedVideoAd();
            yield return Wait.For(AwaitingAnswer(() => plugInLoad));
            if (plugInLoad == LoadState.Loaded)
                break;
            LoadAd();
            yield return Wait.For(AwaitingAnswer(() => sdkLoad));
        }
        mLoadingAnim?.Active = false;

        if (plugInLoad == LoadState.Loaded)
            QV_MgrPlugIn.Required.ADM_showRewardedVideo();
        else if (ad is { IsLoaded: true })
            ad.Show();
        else
        {
            GiveUp();
            yield break;
        }
        mAdsTimeMgr?.SetRewardBtnS(false);
    }

    private static IEnumerator<Wait> AwaitingAnswer(Func<LoadState> state)
    {
        // Waits at least once, for 0.25 seconds, and at most ten times. A failure ends the wait as
        // early as a load does.
        var waits = 0;
        do
            yield return Wait.RealSeconds(WaitSeconds);
        while (state() == LoadState.Unknown && ++waits < WaitsPerSource);
    }

    private void LoadAd()
    {
        // Offline, the previous ad is kept. Passing this as the listener is what brings the SDK's
        // answers to the callbacks above.
        if (Platform.Device.IsOnline)
            ad = App.Service<IAdSdk>().Load(test_ad_unitID, this);
    }

    private void RewardGet()
    {
        // Looked up when paying, not when offering: if no stage is there by then, the three stage
        // rewards do nothing.
        var stage = IStageEnding.Current;
        switch (AdRewordMode)
        {
            case Reward.HangarCrystals:
                IHangar.Current?.ProcessCrystalBuy(HangarCrystals);
                // Only the hangar's reward starts a full cool-down, and it does so before EndFlow
                // lets the button be tapped again.
                mAdsTimeMgr?.ResetShowAds();
                break;
            case Reward.Continue:
                stage?.AdRewordGameCont();
                break;
            case Reward.StageRewardTimesFive:
                stage?.AdReword10xReward();
                break;
            case Reward.StageCrystals:
                stage?.AdReword10Reward();
                break;
        }
        EndFlow();
    }

    /// <summary>No ad is coming, so nobody must be left waiting for one.</summary>
    private void GiveUp()
    {
        var apology = Terms.Translate("광고다시시도메시지");
        if (IHangar.Current is { } hangar)
            hangar.MessageShow(apology);
        else
            GameServiceMgr.instance?.ShowMessage(apology);
        GiveButtonsBack();
        EndFlow();
    }

    private void GiveButtonsBack()
    {
        mRewardByBtn?.Interactable = true;
        mRewardNormalByBtn?.Interactable = true;
    }

    private void EndFlow()
    {
        // A paid ad comes through here twice, at the payment and at the close, so whatever is
        // added must bear repeating.
        isAdRewardHangar = false;
        IStageEnding.Current?.Set_IsAdShow10xProcess(false);
    }
}
