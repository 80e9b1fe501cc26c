namespace Brastell.Playtest;

/// <summary>The busiest minute of a late stage on the hardest mode.</summary>
internal class BattleLoad : BenchLoad
{
    private const int VeryHard = 2;
    private const int Seconds = 60;

    /// <summary>The screen is at its fullest from this long into the last wave.</summary>
    private const int BuildUpSeconds = 25;

    /// <summary>The cards that keep the most in the air: trailed bullets, missiles, a beam, chain lightning and a swarm.</summary>
    private static readonly int[] CostliestCards = [1011, 1012, 2002, 2004, 3008, 3019, 4002, 4003];

    private Pilot pilot = null!;
    private QV_PlayerController ship = null!;

    protected virtual int Stage => 47;

    public override int Prepare(GameDriver game)
    {
        var stage = game.LaunchStage(Stage, VeryHard, record =>
        {
            FairLoadout.Equip(record, Stage);
            FairLoadout.EquipCards(record, CostliestCards);
        });
        pilot = new();
        ship = stage.playerT!.Require<QV_PlayerController>();

        for (var lastWaveFrames = 0; lastWaveFrames < BuildUpSeconds * App.FrameRate;)
        {
            lastWaveFrames += stage.currWave == stage.totalWave ? 1 : 0;
            BeforeFrame();
            game.Frames();
        }
        return Seconds * App.FrameRate;
    }

    public override void BeforeFrame()
    {
        // The minute must be flown to its end, however badly the pilot does.
        ship.SetAbsoluteDefence(true);
        pilot.Act();
    }
}
