namespace Brastell.Game.Tests;

/// <summary>What the monkey's books and watch make of the game's clocks: a fault of each kind must be seen, and a sound game pass.</summary>
public sealed class ClockWatchTests
{
    /// <summary>A day claimed when due passes; the same day paid again by a game that lost its note of the claim does not.</summary>
    [Fact]
    public void TheBooksFindADailyRewardPaidBeforeItsDay()
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby });
        game.EnterLobby();
        var claims = new DailyClaims();
        claims.Look();
        var first = Preferences.GetString(DailyRewards.LAST_REWARD_TIME);

        Claim(game, claims, after: TimeSpan.FromDays(1) + TimeSpan.FromSeconds(1));
        Assert.Equal((1, 0), (claims.Claims, claims.Undue));

        Preferences.SetString(DailyRewards.LAST_REWARD_TIME, first);
        Preferences.SetInt(DailyRewards.LAST_REWARD, 1);
        Claim(game, claims, after: TimeSpan.FromMinutes(5));
        Assert.Equal((2, 1), (claims.Claims, claims.Undue));
    }

    [Fact]
    public void TheWatchFindsACountdownThatStandsStill()
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby });
        game.EnterLobby();
        var countdowns = new Countdowns(game);
        Watch(15);
        Assert.Equal(0, countdowns.StoodStill);

        QV_BoltMgr.Required.boltWaitingTime = 0; // It stops counting, and its label keeps the last time it showed.
        Watch(15);
        Assert.Equal(1, countdowns.StoodStill);

        void Watch(int seconds)
        {
            for (var second = 0; second < seconds; second++)
            {
                game.Seconds(1f);
                countdowns.Look();
            }
        }
    }

    private static void Claim(GameDriver game, DailyClaims claims, TimeSpan after)
    {
        game.Clock.Skip(after);
        game.Minimise();
        game.Frames(2);
        game.Press("Daily");
        game.TakeGifts();
        claims.Look();
    }
}
