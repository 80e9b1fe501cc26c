using System.Globalization;
using Brastell.Content;

namespace Brastell.Game.Tests;

public sealed class DailyRewardTests
{
    private static DailyRewards Rewards => DailyRewards.GetInstance(0)!;

    [Fact]
    public void TheGiftComesOnceAndEachDayOpensADayAfterTheLast()
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby });
        game.EnterLobby();
        game.Restart(crash: true);
        game.EnterLobby();
        var record = DataManager.Required.GetGameData();
        Assert.Equal(500, record.playerResource.crystal);
        Assert.Equal(1000, record.playerResource.gold);

        Assert.Equal(0, AfterHours(game, 23));
        foreach (var (hours, day) in ((int, int)[])[(1, 2), (24, 3), (24, 4), (24, 5), (24, 6), (47, 7), (24, 1), (24, 2), (48, 1)])
        {
            Assert.Equal(day, AfterHours(game, hours));
            game.Press("Daily");
            game.TakeGifts();
        }
        Assert.Equal(900, record.playerResource.crystal);
        Assert.Equal(8000, record.playerResource.gold);
        Assert.Equal(600, record.playerResource.star);
        Assert.Contains(record.middleWeaponTab, card => card.Id == 2001 && StatText.Get(card.Stat, SlotItem.CardCountKey) == 3);
    }

    /// <summary>A day is counted from the moment of the last claim: putting the clock back only puts the next claim further off.</summary>
    [Fact]
    public void AClockPutBackGivesNothingUntilADayAfterTheClaim()
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby });
        game.EnterLobby();
        foreach (var (hours, day) in ((int, int)[])[(-25, 0), (-72, 0), (120, 0), (1, 2)])
            Assert.Equal(day, AfterHours(game, hours));
        game.Press("Daily");
        game.TakeGifts();
        Assert.Equal(2, Preferences.GetInt(DailyRewards.LAST_REWARD));
        Assert.Equal(0, AfterHours(game, -30));
    }

    /// <summary>The test panel's day puts the reward clock forward, and stays with it across a restart.</summary>
    [Fact]
    public void TheTestPanelsDayPutsTheRewardClockForward()
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby, TestKeys = true });
        game.EnterLobby();
        game.Press("Daily");
        game.Press("+1 day");
        Assert.Equal(2, Rewards.availableReward);
        game.Press("Claim daily");
        game.TakeGifts();
        game.Restart();
        game.EnterLobby();
        Assert.Equal((TimeSpan.FromDays(1), 0), (Rewards.debugTime, Rewards.availableReward));
        Assert.Equal(3, AfterHours(game, 24));
    }

    /// <summary>
    /// A change of time zone moves no time: a claim at the start of the day in the first zone and a start one minute later in the last
    /// offer nothing. Times kept before they carried their offset read as the local time of the zone the player is in.
    /// </summary>
    [Fact]
    public void AChangeOfTimeZoneMakesNoDay()
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby });
        game.Clock.Zone = PlaytestClock.ZoneAt(TimeSpan.FromHours(14));
        game.EnterLobby();
        game.Clock.Zone = PlaytestClock.ZoneAt(TimeSpan.FromHours(-11));
        Assert.Equal(0, AfterHours(game, 0));
        game.Clock.Skip(TimeSpan.FromMinutes(1));
        game.Restart();
        game.EnterLobby();
        Assert.Equal(0, Rewards.availableReward);

        foreach (var (hoursAgo, day) in ((int, int)[])[(23, 0), (25, 2)])
        {
            var claimed = game.Clock.GetLocalNow().DateTime - TimeSpan.FromHours(hoursAgo);
            Preferences.SetString(DailyRewards.LAST_REWARD_TIME, claimed.ToString("O", CultureInfo.InvariantCulture));
            Assert.Equal(day, AfterHours(game, 0));
        }
    }

    /// <summary>A claim is kept in the preferences and its payment in the save: whichever of them the disk refuses, the two go together.</summary>
    [Theory]
    [InlineData("preferences")]
    [InlineData("gameDataIO")]
    [InlineData("")]
    public void AGiftIsNeitherPaidTwiceNorTakenUnpaidWhenOneOfItsFilesCannotBeWritten(string lockedFile)
    {
        using var locked = SafeFile.FailWith(FailingDisk.Writing(lockedFile));
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby });
        TakeGiftsPastNotices(game);
        game.Restart(crash: true);
        locked.Dispose();
        TakeGiftsPastNotices(game);
        game.Restart(crash: true);
        TakeGiftsPastNotices(game);

        var purse = DataManager.Required.GetGameData().playerResource;
        Assert.Equal((500, 1000), (purse.crystal, purse.gold));
        Assert.Equal(1, Preferences.GetInt(DailyRewardsInterface.GiftTakenKey));
    }

    /// <summary>The fourth day's three cards come in the save that notes the claim: a crash after it loses none of them.</summary>
    [Fact]
    public void ADayOfSeveralCardsIsClaimedAndPaidInOneSave()
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby });
        game.EnterLobby();
        foreach (var day in (int[])[2, 3])
        {
            Assert.Equal(day, AfterHours(game, 24));
            game.Press("Daily");
            game.TakeGifts();
        }
        Assert.Equal(4, AfterHours(game, 24));
        var saves = 0;
        using (SafeFile.FailWith(new FailingDisk((operation, path) => operation == FileOperation.Move && path.EndsWith("gameDataIO.dat", StringComparison.Ordinal) && ++saves > 1)))
        {
            game.Press("Daily");
            TakeGiftsPastNotices(game);
            game.Restart(crash: true);
        }
        game.EnterLobby();
        Assert.Equal(4, Preferences.GetInt(DailyRewards.LAST_REWARD));
        Assert.Contains(DataManager.Required.GetGameData().middleWeaponTab, card => card.Id == 2001 && StatText.Get(card.Stat, SlotItem.CardCountKey) == 3);
    }

    /// <summary>Takes whatever the lobby offers, closing the notices of saves that failed on the way.</summary>
    private static void TakeGiftsPastNotices(GameDriver game)
    {
        game.WaitForScene(SceneNames.Lobby);
        for (var look = 0; look < 6; look++)
        {
            game.Seconds(0.5f);
            foreach (var button in (string[])["OK", "Claim gift", "Claim daily", "Daily OK"])
            {
                if (GameDriver.CanPress(button))
                    game.Press(button);
            }
        }
    }

    [Fact]
    public void TheConnectionGiftComesOnceInEachOfItsHours()
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby });
        game.EnterLobby();
        var record = DataManager.Required.GetGameData();
        var crystals = record.playerResource.crystal;

        // From nine in the morning: noon, a quarter to three (in the first window), four, then a quarter past eight, and the next day at three.
        foreach (var (hours, offered) in ((double, bool)[])[(3, false), (2.75, true), (1.25, false), (4.25, true), (0.1, false), (18.65, true)])
        {
            game.Clock.Skip(TimeSpan.FromHours(hours));
            game.Restart();
            game.WaitForScene(SceneNames.Lobby);
            game.Seconds(12f);
            Assert.Equal(offered, GameDriver.CanPress("Claim connection gift"));
            if (offered)
                game.Press("Claim connection gift");
            game.TakeGifts();
        }
        Assert.Equal(crystals + 300, DataManager.Required.GetGameData().playerResource.crystal);
    }

    [Fact]
    public void TheConnectionGiftFindsAPlayerWhoStaysInTheLobby()
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby });
        game.Clock.Skip(TimeSpan.FromHours(5.5) - TimeSpan.FromSeconds(5));
        game.EnterLobby();
        Assert.False(GameDriver.CanPress("Claim connection gift"), "The connection gift can be claimed before it is due.");
        game.Seconds(21f);
        Assert.True(GameDriver.CanPress("Claim connection gift"), "The connection gift cannot be claimed when due.");
    }

    [Theory]
    [InlineData(true, "/nothing", "/api/timezone/EST")]
    [InlineData(false, "/real_morelist/morelist.json", "/TarvExtNotify/ExtNotify.aspx")]
    [InlineData(false)]
    public void TheWebClockTriesEachServiceAndAlwaysComesToAnEnd(bool succeeds, params string[] paths)
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby });
        game.EnterLobby();
        var rewards = new DailyRewards { instanceId = 1, cloudClockList = [.. paths.Select(path => new CloudClock { url = ServiceAddresses.Server + path })] };
        bool? failed = null;
        rewards.onInitialize += (error, _) => failed = error;
        Node.Create("Web clock").Add(rewards);

        game.WaitUntil(() => failed is not null, seconds: 2f);
        Assert.Equal(!succeeds, failed);
        Assert.Equal(succeeds, rewards.isInitialized);
        if (succeeds)
            Assert.Equal(game.Clock.GetUtcNow(), rewards.now, TimeSpan.FromSeconds(2));
    }

    [Fact]
    public void ATimedRewardRunsOnWhileTheGameIsClosed()
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby, TestKeys = true });
        foreach (var isReady in (bool[])[false, false, true])
        {
            game.EnterLobby();
            Assert.Equal(isReady, TimedRewards.GetInstance(0)!.canClaim);
            game.Clock.Skip(TimeSpan.FromMinutes(31));
            game.Restart();
        }
    }

    private static int AfterHours(GameDriver game, int hours)
    {
        game.Clock.Skip(TimeSpan.FromHours(hours) + TimeSpan.FromSeconds(1));
        game.Minimise();
        game.Frames(2);
        return Rewards.availableReward;
    }
}
