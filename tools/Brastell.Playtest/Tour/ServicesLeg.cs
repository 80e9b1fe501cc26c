/*
 * Starts at the start-up scene with preferences that mark the player as having been here before,
 * then follows the panels in the order the game offers them. The more-games panel must be left
 * before Start can be pressed, and the rating prompt is finished before gifts are taken and the
 * account is opened. The later visits all begin from that account dialog.
 */
namespace Brastell.Playtest;

/// <summary>A returning player: the more-games panel in both orientations, the rating prompt and the account dialog.</summary>
internal sealed class ServicesLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) => options with { Scene = SceneNames.StartUp, Country = "FR" };

    public override void Walk(GameDriver game)
    {
        // These are written before the first wait, so the start-up flow finds them already set.
        foreach (var earlierVisit in (string[])[Consent.GDPRAgreeKey, Consent.ProvisionAgreeKey, "firstRun", "firstEnter"])
            Preferences.SetInt(earlierVisit, 1);
        Preferences.SetInt(GameManager.OpenCounterKey, 20);

        game.WaitUntil(() => GameDriver.CanPress("Game 6"));
        game.Shot("more-games");
        // Swapping the two sizes turns the screen, so 720 by 1280 becomes 1280 by 720; the saved
        // pair then restores it.
        var (width, height) = (game.Options.Width, game.Options.Height);
        game.Resize(height, width);
        game.Frames(3);
        game.Shot("more-games-turned");
        game.Resize(width, height);
        game.Frames(3);
        game.Visit("Game 1", "browser");
        game.Tap(Key.Escape);
        game.Press("Start");

        game.WaitUntil(() => GameDriver.CanPress("RateStars"));
        game.Visit("RateStars", "rating-stars");
        game.Press("Star 5");
        game.Visit("확인", "rating");
        game.Visit("RateWrite", "rating-mail");
        game.Press("RateSend");

        game.TakeGifts();
        game.OpenAccount();
        game.Visit("로그인", "account");
        game.Visit("Achievements", "achievements");
        game.Press("Close system screen");
        game.Visit("Leaderboard", "leaderboard");
        game.Press("Close system screen");
        game.Visit("AccountSupport", "support");
        game.Visit("AccountAlerts", "alerts");
        game.Visit("Privacy", "privacy-settings");
        game.Visit("PrivacyWithdraw", "privacy-withdrawal");
    }
}
