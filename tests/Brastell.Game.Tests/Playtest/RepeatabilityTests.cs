namespace Brastell.Game.Tests;

public sealed class RepeatabilityTests
{
    /// <summary>Also catches static state that a restart does not reset, since the second flight inherits it from the one between.</summary>
    [Fact]
    public void TheSameSeedFliesTheSameBattleAndAnotherSeedDoesNot()
    {
        var (first, other, again) = (Fly(seed: 7), Fly(seed: 8), Fly(seed: 7));
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    private static (int Score, Vector3 Ship, float NextRoll) Fly(int seed)
    {
        using var game = new GameDriver(new() { Seed = seed });
        var stage = game.LaunchStage(16, prepare: record => FairLoadout.Equip(record, 16));
        game.Fly(new Pilot(), 40f);
        return (stage.score, stage.playerT!.Position, Dice.Game.Value);
    }
}
