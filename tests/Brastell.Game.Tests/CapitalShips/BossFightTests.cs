/*
 * Plays stage 3 from launch to outcome with an automatic pilot and a fitting loadout, then checks
 * that the boss went through its phases on the way down.
 */
namespace Brastell.Game.Tests;

public sealed class BossFightTests
{
    [Fact]
    public void ThePilotBringsDownTheFirstCapitalShip()
    {
        using var game = new GameDriver(new());
        var stage = game.LaunchStage(3, prepare: record => FairLoadout.Equip(record, 3));
        // Fetched before the flight, so that the checks can still read the boss after its
        // destruction.
        var boss = QV_BossSelMgr.Required.Boss!;
        var helm = boss.Require<TRELK_StarshipController>();

        var flight = new Sortie(game, stage).Fly();

        Assert.Equal(Outcome.Victory, flight.Outcome);
        Assert.True(boss.IsDestroyed, "The boss was not destroyed.");
        Assert.True(helm.isCrazyMode, "The boss never went berserk.");
        Assert.True(helm.subDrones!.Active, "The boss never sent out its drones.");
        Assert.NotNull(TRELK_PoolingManager.Required.Node.Child("Boss Bolt_ObjectPool"));
        Assert.Empty(game.Exceptions);
    }
}
