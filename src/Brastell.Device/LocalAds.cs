/*
 * Offers rewarded ads through two doors that lead to the same VideoAd. The plug-in half answers
 * with named messages to the game's bridge, while LocalAdSdk answers by posting calls to a
 * listener. Both ask Works whether their service is up when an ad is loaded, and both report the
 * reward before the close, as VideoAd.Play raises them.
 */
namespace Brastell.Device;

// The plug-in's own source of ads.
public sealed partial class LocalDevice
{
    private const string NoFill = "3";

    /// <summary>
    /// Set by a load and spent by one showing. Closing the video loads the next ad, so the game
    /// need not ask again.
    /// </summary>
    private bool isAdLoaded;

    public void ADM_InitAd(string unitId, bool testing) => Log.Info($"The plug-in shows the ads of {unitId}.");

    public void ADM_loadRewardedVideoAd()
    {
        isAdLoaded = Works(Service.PlugInAds);
        if (isAdLoaded)
            Send("ADM_onRewardedVideoAdLoaded");
        else
            Send("ADM_onRewardedVideoAdFailedToLoad", NoFill);
    }

    public void ADM_showRewardedVideo()
    {
        // A service that talks rubbish still reports its load as a success, so its failure shows
        // up here. The check on VideoAd.instance keeps a second video from opening over one that
        // is playing.
        if (!isAdLoaded || !Works(Service.PlugInAds) || TalksRubbish(Service.PlugInAds) || VideoAd.instance is not null)
        {
            Send("ADM_onShowFail");
            return;
        }
        isAdLoaded = false;
        Send("ADM_OnAdOpening");
        Send("ADM_OnAdStarted");
        VideoAd.Play(rewarded: () => Send("ADM_onRewarded", "1"), closed: () =>
        {
            Send("ADM_OnAdClosed");
            ADM_loadRewardedVideoAd();
        });
    }
}

/// <summary>The second source of ads.</summary>
internal sealed class LocalAdSdk(LocalDevice device) : IAdSdk
{
    public void Initialize(string appId) => Log.Info($"The ad SDK serves {appId}.");

    public IRewardedAd Load(string unitId, IRewardedAdListener listener)
    {
        var ad = new Ad(listener);
        // Posted, so that the caller holds the returned ad before the listener hears of it.
        App.Post(() =>
        {
            ad.IsLoaded = device.Works(Service.SdkAds);
            if (ad.IsLoaded)
                listener.OnAdLoaded();
            else
                listener.OnAdFailedToLoad();
        });
        return ad;
    }

    private sealed class Ad(IRewardedAdListener listener) : IRewardedAd
    {
        public bool IsLoaded { get; set; }

        public void Show()
        {
            IsLoaded = false;
            App.Post(listener.OnAdOpening);
            VideoAd.Play(rewarded: () => App.Post(listener.OnUserEarnedReward), closed: () => App.Post(listener.OnAdClosed));
        }
    }
}
