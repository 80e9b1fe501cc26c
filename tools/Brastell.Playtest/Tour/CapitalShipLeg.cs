namespace Brastell.Playtest;

/// <summary>The first stage with a capital ship, flown into its boss fight until its turrets fire and its sections take damage.</summary>
internal sealed class CapitalShipLeg : TourLeg
{
    /// <summary>The waves before the boss take a pilot about 215 seconds; well beyond that the stage is stuck.</summary>
    private const float Approach = 300f;

    public override void Walk(GameDriver game)
    {
        var stage = game.LaunchStage(QV_BossSelMgr.BossStages[0]);
        game.WaitUntil(() => stage is { isStartGame: true, isBattleState: true });
        var pilot = new Pilot();
        for (var end = Time.RealNow + Approach; !stage.isBossTime && Time.RealNow < end; game.Frames())
            pilot.Act();
        if (!stage.isBossTime)
            throw new PlaytestException($"No capital ship came in {Approach} seconds: wave {stage.currWave} of {stage.totalWave}.");
        game.Fly(pilot, seconds: 8f);
        game.Shot("capital-ship");
        game.Fly(pilot, seconds: 12f);
        game.Shot("capital-ship-battered");
        if (QV_BossSelMgr.Required.Boss is null)
            throw new PlaytestException("The boss fight began without its capital ship.");
    }
}
