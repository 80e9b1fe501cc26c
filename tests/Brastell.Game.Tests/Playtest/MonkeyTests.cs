/*
 * Drives whole games through GameDriver, by random play and by scripted steps, and checks what is
 * left in the record and whether the lobby can still be reached. The random run is judged by its
 * findings and by the monkey's ledger and reach. The other tests try those instruments on known
 * cases: the ledger on planted losses, WayHome on first starts and on a blocked screen.
 */
namespace Brastell.Game.Tests;

public sealed class MonkeyTests
{
    /// <summary>
    /// Looked up at each use, so a game must be running before a test touches it.
    /// </summary>
    private static GameDataIO Record => DataManager.Required.GetGameData();

    /// <summary>From the save of a player half-way through, with a full inventory: the later planets and the lobby's screens.</summary>
    [Fact]
    public void AFewMinutesOfRandomPlayLeaveTheGameWhole()
    {
        var findings = new Findings();
        // Declared outside the using block because its ledger and reach are read after the game is
        // disposed.
        var monkey = (Monkey?)null;
        using (var game = new GameDriver(new() { Seed = 4 }, findings))
        {
            monkey = new Monkey(game, seed: 4, CareerPoint.MidWay);
            monkey.Play(seconds: 240);
        }
        var (ledger, reach) = (monkey.Ledger, monkey.Reach);
        // The lower bounds come first: zero faults would prove nothing of a run that hardly acted,
        // fought or saved.
        Assert.True(monkey.Actions > 40, $"Only {monkey.Actions} actions");
        Assert.Contains(SceneNames.Battle, findings.Scenes);
        // Each entry starts with its stage number and a space; one number above StagesPerPlanet is
        // enough.
        Assert.Contains(reach.StagesFlown, stage => int.Parse(stage.Split(' ')[0]) > ProgressKeys.StagesPerPlanet);
        Assert.True(reach.ScreensOpened.Count > 8, $"Only {string.Join(", ", reach.ScreensOpened)} opened");
        Assert.True(ledger.SavesAudited > 2, $"Only {ledger.SavesAudited} saves audited");
        Assert.Equal(0, findings.Exceptions);
        Assert.Equal(0, monkey.SoftLocks);
        Assert.Empty(monkey.UnaskedQuits);
        Assert.Equal(0, ledger.LostItems);
        Assert.Equal(0, ledger.NegativeBalances);
    }

    [Fact]
    public void TheLedgerMissesNoCardThatGoesUnpaidAndNoPurseBelowZero()
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby });
        game.EnterLobby();
        var ledger = new Ledger();
        Record.frontWeaponTab.Add(MainRoad.Stack(1001, cards: 3));
        // The stack has to be in a checked save before it goes, or its loss could not show.
        Save();

        Record.frontWeaponTab.RemoveAt(Record.frontWeaponTab.Count - 1); // Given away for nothing.
        Save();
        // Cards count, not stacks: one entry of three removed makes 3.
        Assert.Equal(3, ledger.LostItems);
        Assert.Equal(0, ledger.NegativeBalances);

        var sold = MainRoad.Stack(1002, cards: 2);
        Record.frontWeaponTab.Add(sold);
        Save();
        Record.frontWeaponTab.RemoveAt(Record.frontWeaponTab.Count - 1);
        // Both cards are paid for at the stack's own grade and levels, so the running total stays
        // at 3.
        Record.playerResource.gold += 2 * Prices.EquipSale(sold.CurrGrade, sold.CurrLevel, sold.CurrRFLevel); // Sold.
        Save();
        Assert.Equal(3, ledger.LostItems);

        Record.playerResource.crystal = -1;
        Save();
        Assert.Equal(1, ledger.NegativeBalances);

        void Save()
        {
            game.Frames(); // Saves within one frame can share a time stamp on the disk.
            // The offset grows with the audits: after two, the stamp is two seconds ahead of the
            // clock.
            LedgerTests.Stamp(DateTime.UtcNow.AddSeconds(ledger.SavesAudited));
            DataManager.Required.SaveFromGameDataIO(Record);
            ledger.Check();
        }
    }

    /// <summary>The way home must pass the consent gates, and must not take the back key's quitting at the logo for a lock.</summary>
    [Theory]
    [InlineData("en", "US")]
    [InlineData("en", "DE")]
    [InlineData("ko", "KR")]
    public void TheWayHomeLeadsFromAFirstStartIntoTheLobby(string language, string country)
    {
        using var game = new GameDriver(new() { Language = language, Country = country });
        Assert.True(WayHome.TryGoHome(game), WayHome.Describe());
    }

    [Fact]
    public void AScreenWithNoWayOutIsASoftLock()
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby });
        game.EnterLobby();
        // Shows that the way is open first, so that the failure below can only come from the wall.
        Assert.True(WayHome.TryGoHome(game), WayHome.Describe());

        Node.Create("Wall").With(new Canvas { Order = int.MaxValue }).Add(new Node("Cover").With(
            new Widget { Size = new(5000f) }, new Image { Hittable = true }));
        Assert.False(WayHome.TryGoHome(game), "The way home went through a wall that covers the whole screen.");
    }
}
