namespace Brastell.Playtest;

/// <summary>The first capital ship with a hangar, flown into its boss fight until its turrets fire and its fighters launch.</summary>
internal sealed class CapitalShipLeg : TourLeg
{
    /// <summary>Among the capital ships, in the order in which the player meets them.</summary>
    private const int Carrier = 2;

    /// <summary>The waves before this boss take a pilot about 280 seconds; well beyond that the stage is stuck.</summary>
    private const float Approach = 420f;

    public override void Walk(GameDriver game)
    {
        var stage = game.LaunchStage(QV_BossSelMgr.BossStages[Carrier]);
        game.WaitUntil(() => stage is { isStartGame: true, isBattleState: true });
        var pilot = new Pilot();
        for (var end = Time.RealNow + Approach; !stage.isBossTime && Time.RealNow < end; game.Frames())
            pilot.Act();
        if (!stage.isBossTime)
            throw new PlaytestException($"No capital ship came in {Approach} seconds: wave {stage.currWave} of {stage.totalWave}.");
        game.Fly(pilot, seconds: 8f);
        game.Shot("capital-ship");
        game.Fly(pilot, seconds: 14f);
        game.Shot("capital-ship-battered");
        if (Scenes.FindComponent<TRELK_CarrierController>() is null)
            throw new PlaytestException("The boss fight began without its carrier.");
    }
}
