namespace Brastell.Game;

/// <summary>The cool-down of the hangar's ad, and the look of its button.</summary>
public sealed class QV_AdsTimeMgr : Component
{
    private const string StampKey = "BeforeAdsTime";

    /// <summary>The cool-down in seconds.</summary>
    public int boltWaitingTime = 60;

    /// <summary>The countdown, or "Ready".</summary>
    public Label? textProcessTime;

    /// <summary>A second countdown, which is blank when the ad is ready.</summary>
    public Label? textProcessTimeS;

    public Button? button;
    public Label? mRewardBtnS;
    public List<Image> tintedImages = [];
    public Node? waitingMark;
    public Color mActiveColor = Color.White;
    public Color mInActiveColor = Color.Grey;

    private bool isCanShowAds;

    protected override void OnStart()
    {
        SetRewardBtnS(false);
        Repeat(2f, 1f, CheckBoltTime);
    }

    public bool CanShowAds() => isCanShowAds;

    /// <summary>Starts a cool-down now.</summary>
    public void ResetShowAds()
    {
        isCanShowAds = false;
        Preferences.SetInt(StampKey, Platform.UnixSeconds);
    }

    /// <summary>Leaves one second of the cool-down.</summary>
    public void AdsTimeZero() => Preferences.SetInt(StampKey, Platform.UnixSeconds - boltWaitingTime + 1);

    public void SetRewardBtnS(bool active)
    {
        foreach (var image in tintedImages)
            image.Color = active ? mActiveColor : mInActiveColor;
        waitingMark?.Active = !active;
        button?.Interactable = active;
        mRewardBtnS?.Term = active ? "Get" : "Waiting";
    }

    private void CheckBoltTime()
    {
        if (!Preferences.Has(StampKey))
            AdsTimeZero();
        else if (Preferences.GetInt(StampKey) > Platform.UnixSeconds)
            ResetShowAds(); // The clock went back.

        var remaining = TimeSpan.FromSeconds(boltWaitingTime - ((long)Platform.UnixSeconds - Preferences.GetInt(StampKey)));
        isCanShowAds = remaining <= TimeSpan.Zero;
        var countdown = $"{remaining.Minutes:D2}:{remaining.Seconds:D2}";
        textProcessTime?.Text = isCanShowAds ? "Ready" : countdown;
        textProcessTimeS?.Text = isCanShowAds ? "" : countdown;
        SetRewardBtnS(isCanShowAds);
    }
}
