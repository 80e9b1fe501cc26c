namespace Brastell.Playtest;

/// <summary>A returning player: the more-games panel, the rating prompt and the account dialog.</summary>
internal sealed class ServicesLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) => options with { Scene = SceneNames.StartUp, Country = "FR" };

    public override void Walk(GameDriver game)
    {
        foreach (var earlierVisit in (string[])[Consent.GDPRAgreeKey, Consent.ProvisionAgreeKey, "firstRun", "firstEnter"])
            Preferences.SetInt(earlierVisit, 1);
        Preferences.SetInt(GameManager.OpenCounterKey, 20);

        game.WaitUntil(() => GameDriver.CanPress("Game 6"));
        game.Shot("more-games");
        Visit(game, "Game 1", "browser");
        game.Tap(Key.Escape);
        game.Press("Start");

        game.WaitUntil(() => GameDriver.CanPress("RateStars"));
        Visit(game, "RateStars", "rating-stars");
        game.Press("Star 5");
        Visit(game, "확인", "rating");
        Visit(game, "RateWrite", "rating-mail");
        game.Press("RateSend");

        game.OpenAccount();
        Visit(game, "로그인", "account");
        Visit(game, "Achievements", "achievements");
        game.Press("Close system screen");
        Visit(game, "Leaderboard", "leaderboard");
        game.Press("Close system screen");
        Visit(game, "AccountSupport", "support");
        Visit(game, "AccountAlerts", "alerts");
        Visit(game, "Privacy", "privacy-settings");
        Visit(game, "PrivacyWithdraw", "privacy-withdrawal");
    }

    private static void Visit(GameDriver game, string button, string shot)
    {
        game.Press(button);
        game.Seconds(0.6f);
        game.Shot(shot);
    }
}
