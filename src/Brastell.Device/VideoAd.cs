/*
 * Shows one advertisement as a system screen and tells the caller how it ended. Play builds the
 * screen and attaches the ad to it; OnStart then runs Playing, which fills the bar and at the end
 * reveals the continue button. Each way of closing leads to Dismissed, which looks at isWatched to
 * decide on the reward.
 */
using static Brastell.Content.Kit;

namespace Brastell.Device;

/// <summary>A short advertisement for one of the made-up games. It runs on real time, since the game may be standing still.</summary>
internal sealed class VideoAd : Singleton<VideoAd>
{
    private const float Seconds = 4f;
    private const int Pitches = 3;

    private Node backdrop = null!;
    private bool isWatched;
    private Node continueButton = null!;
    private ProgressBar progress = null!;
    private Label status = null!;

    protected override void OnStart() => Run(Playing());

    public static void Play(Action rewarded, Action closed)
    {
        // The remainder is 0 to 2, so the pitch is 1 to 3: frame 100 gives 1 + 1 = 2, which is
        // LAST EMBER. Entry 0, the game itself, is never advertised.
        var pitch = 1 + Time.FrameCount % Pitches;
        var game = PromotedGames.All[pitch];
        var ad = new VideoAd();
        // The tree is built before With(ad) attaches the component, so its node fields are filled
        // by the time Playing uses them.
        SystemScreens.Show(Dismissed, close => Group("Video",
            Cover(TitleArt.Night),
            ad.backdrop = TitleArt.Backdrop(pitch == 2 ? TitleArt.Assault : TitleArt.Patrol),
            TitleArt.Streaks(),
            Column(
                Title(game.Title).Edited<Label>(title => title.FontSize = 64f).Outlined(),
                Label(Term($"DeviceAdPitch{pitch}")).Large().Outlined().Tinted(Theme.Amber)).At(Anchor.Top, 0, -56).SlidesIn(-240, 0),
            Note(Term("DeviceAd")).Outlined().At(Anchor.TopLeft, 16, -16),
            IconButton(Icons.Close, close).Named("Close video").At(Anchor.TopRight, -16, -16),
            Panel(
                Label(out ad.status, Term("DeviceAdWait")),
                Bar(out ad.progress, Theme.Amber, value: 0f),
                ad.continueButton = Primary(Term("DeviceAdContinue"), close).Named("Finish video").Wide().PopsIn().Hidden())
                .Width(560).At(Anchor.Bottom, 0, 32)).With(ad));

        // Paid only now, or a continue would fly on unseen behind the video's last picture.
        void Dismissed()
        {
            // Closing early, by the cross or Escape, skips the reward but still reports the close.
            if (ad.isWatched)
                rewarded();
            closed();
        }
    }

    private IEnumerator<Wait> Playing()
    {
        yield return Wait.For(Tween.Play(0f, 1f, Seconds, share =>
        {
            progress.Value = share;
            // Grows slowly from full size to 1.2 times over the video.
            backdrop.LocalScale = new(1f + share * 0.2f);
        }, realTime: true));
        status.Term = "DeviceAdDone";
        // Set together with the button, so from here on the cross and Escape earn the reward as
        // well.
        continueButton.Active = isWatched = true;
    }
}
