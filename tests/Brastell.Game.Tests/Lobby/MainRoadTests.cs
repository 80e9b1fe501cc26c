/*
 * Plays a new player's whole road in one run, from the consent question through the lobby and a
 * flown stage back to the map. The flight's own star count is then what the map must show, and
 * victory must have opened stage 2.
 */
namespace Brastell.Game.Tests;

public sealed class MainRoadTests
{
    [Fact]
    public void ANewPlayerGetsFromTheLogoThroughTheFirstStageAndBackToTheMapByPointerAlone()
    {
        using var game = new GameDriver(new() { Country = "DE" });
        game.Press("Agree", patience: 20f);
        game.EnterLobby();
        game.OpenStageMap();
        game.TapStage(1);
        // Taken before launch, so the reward shows as a rise whatever the starting purse.
        var goldBefore = DataManager.Required.GetGameData().playerResource.gold;

        var flight = new Sortie(game, game.LaunchFromMap()).Fly();
        Assert.Equal(Outcome.Victory, flight.Outcome);
        game.TakeReward();
        game.LeaveToLobby();

        game.OpenStageMap();
        Assert.Equal(flight.Stars, QV_LevelSelection.Required.levels[0].state_L1);
        Assert.True(DataManager.Required.GetGameData().playerResource.gold > goldBefore, "The first stage paid no gold.");
        game.TapStage(2);
        Assert.False(GameDriver.Shows(QV_LevelSelection.ClosedStageTerm), "The map says the next stage is closed.");
        Assert.Equal(2, ProgressKeys.CurrentStage);
    }
}
