using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>The hangar's crystals for a video.</summary>
public static class AdOffer
{
    /// <summary>The offer with its button and countdown. The timer behind it runs whether or not the card is shown.</summary>
    public static Node Card(SceneServices services)
    {
        var timer = services.Ads.mAdsTimeMgr = services.Ads.Node.Add<QV_AdsTimeMgr>();
        var card = Kit.Card(
            Icon(out var video, Icons.Video, 56),
            Column(
                Amount(Icons.Crystal, out _, $"+{RewardedAdsMgr.HangarCrystals}"),
                Row(Note(Term("AdOfferText")), Icon(Icons.Clock, 18).Out(out timer.waitingMark), Note(out timer.textProcessTimeS).Tinted(Theme.Cyan)))
                .Spaced(2).Aligned(Anchor.Left).Wide(),
            Primary(Term("Waiting"), services.Ads.OnBtnViewAdClicked).Named("Watch video").Out(out timer.button).Out(out timer.mRewardBtnS));
        timer.tintedImages.Add(video);
        return card.AtLeast(520, 0);
    }
}
