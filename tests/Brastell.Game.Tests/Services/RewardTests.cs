/*
 * Builds a small scene of its own, with the ad card, the account button and the rating prompt
 * around a counting client, and checks that each reward is paid the right number of times. The
 * constructor registers and loads that scene, so every test starts with it running. Tests then
 * press buttons or call the ad manager and the prompt, and read the totals and the last message
 * from the client.
 */
using Brastell.Device;

namespace Brastell.Game.Tests;

/// <summary>Ads, support rewards and the rating prompt, against a client that only counts what it is given.</summary>
public sealed class RewardTests : IDisposable
{
    private readonly GameDriver game = new(new() { Scene = SampleScene.Name });
    private readonly Client client = new();
    /// <summary>
    /// Filled in by the scene's build callback, so it is null until the constructor has loaded the
    /// scene.
    /// </summary>
    private RateGame rating = null!;

    public RewardTests()
    {
        Scenes.Register("Counter", scene =>
        {
            scene.Add(SceneParts.Data(out var data)).With(client);
            var services = new SceneServices(scene);
            scene.Add(Kit.ScreenCanvas("Menu", 0, Kit.Column(AdOffer.Card(services), new AccountScreen(scene, services, data).OpenButton())));
            scene.Add(RatingScreen.Build(out rating));
        });
        Scenes.Load("Counter");
        // Lets the load finish, so that the buttons and the rating prompt exist before a test body
        // runs.
        game.Seconds(2f);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// When the plug-in fails, the video has to come from the other source and still pay exactly
    /// 10. The button is still off 50 seconds after the video and must be back within 12 more, so
    /// the cool-down ends between 50 and 62 seconds.
    /// </summary>
    [Theory]
    [InlineData(Fault.None)]
    [InlineData(Fault.Fails)]
    public void AWatchedVideoPaysOnceFromEitherSourceAndThenCoolsDown(Fault plugIn)
    {
        LocalDevice.Current.Faults[Service.PlugInAds] = plugIn;
        game.Press("Watch video");
        game.WatchVideo();
        game.Seconds(50f);
        Assert.Equal(10, client.Crystals);
        Assert.False(GameDriver.CanPress("Watch video"), "The video can be watched again before it has cooled down.");
        game.WaitUntil(() => GameDriver.CanPress("Watch video"), 12f);
    }

    [Fact]
    public void AVideoClosedEarlyPaysNothingAndItsEscapeDoesNotReachTheGame()
    {
        game.Press("Watch video");
        game.WaitUntil(() => GameDriver.CanPress("Close video"));
        game.Hold(Key.Escape);
        Assert.False(Input.Pressed(Key.Escape), "The video's escape reached the game.");
        // The short limit also shows that a video closed early starts no long cool-down.
        game.WaitUntil(() => GameDriver.CanPress("Watch video"), 3f);
        Assert.Equal(0, client.Crystals);
    }

    [Theory]
    [InlineData(Fault.Fails)]
    [InlineData(Fault.Rubbish)]
    public void WithNoVideoToShowNobodyIsLeftWaiting(Fault plugIn)
    {
        LocalDevice.Current.Faults[Service.PlugInAds] = plugIn;
        LocalDevice.Current.Faults[Service.SdkAds] = Fault.Fails;
        // Set beforehand so that the wait below ends only once the client is told that no ad is
        // showing.
        client.IsWaitingForAd = true;
        RewardedAdsMgr.Required.OnBtnViewAd_10XReward_Clicked();
        game.WaitUntil(() => !client.IsWaitingForAd);
        Assert.Equal(0, client.Crystals);
        Assert.Equal(Terms.Translate("광고다시시도메시지"), client.Message);
    }

    [Fact]
    public void SupportPaysOnceAndNeverForRubbish()
    {
        game.Press("Account");
        game.Press("AccountSupport");
        LocalDevice.Current.Faults[Service.Web] = Fault.Rubbish;
        game.Press("SupportRedeem");
        game.Seconds(0.5f);
        LocalDevice.Current.Faults.Clear();
        // The first redeem pays 100 and its notice is confirmed; the second must only bring up a
        // message. A total of exactly 100 also shows that the earlier rubbish answer paid nothing.
        foreach (var button in (string[])["SupportRedeem", "확인", "SupportRedeem"])
            game.Press(button);
        game.WaitUntil(() => GameDriver.Shows("미처리메시지"));
        Assert.Equal(100, client.Crystals);
    }

    /// <summary>
    /// Only putting it off lets the prompt return, at twice the reminder count. Three stars end
    /// with the confirmation, while four lead on to the store button, yet each path asks for one
    /// reward panel.
    /// </summary>
    [Theory]
    [InlineData(true, "RateLater")]
    [InlineData(false, "RateStore")]
    [InlineData(false, "RateStars", "Star 3", "확인")]
    [InlineData(false, "RateStars", "Star 4", "확인", "RateStore")]
    [InlineData(false, "RateWrite", "RateSend")]
    public void EveryWayOutOfTheRatingPromptAsksForTheRewardOnce(bool comesBack, params string[] buttons)
    {
        // One below the reminder count must not bring up the prompt, and the exact count must.
        Assert.False(rating.Init(rating.remindRating - 1), "The rating prompt came before it was due.");
        Assert.True(rating.Init(rating.remindRating), "The rating prompt did not come when due.");
        foreach (var button in buttons)
            game.Press(button);
        Assert.Equal(1, client.RewardPanels);
        Assert.False(rating.Init(rating.remindRating), "The rating prompt came again after it was answered.");
        Assert.Equal(comesBack, rating.Init(rating.remindRating * 2));
    }

    /// <summary>
    /// Stands in for both the hangar and the stage ending. The ad callbacks add one crystal each
    /// rather than a real reward, so a stray call shows in the totals, as 11 where 10 is expected.
    /// </summary>
    private sealed class Client : Component, IHangar, IStageEnding
    {
        public int Crystals { get; private set; }
        public int RewardPanels { get; private set; }
        public string? Message { get; private set; }
        public bool IsWaitingForAd { get; set; }

        /// <summary>
        /// Plain messages and message boxes share one field, so tests see only the latest text, not
        /// which way it was shown.
        /// </summary>
        public void MessageShow(string text) => Message = text;
        public void MessageBoxShow(string text) => Message = text;
        public void ProcessCrystalBuy(int crystals) => Crystals += crystals;
        public void AdRewordGameCont() => Crystals++;
        public void AdReword10xReward() => Crystals++;
        public void AdReword10Reward() => Crystals++;
        public void Set_IsAdShow10xProcess(bool isShowing) => IsWaitingForAd = isShowing;
        public void RewardShowDirect() => RewardPanels++;
        public void NotePageOpening() => Message = null;
    }
}
