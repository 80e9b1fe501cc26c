namespace Brastell.Playtest;

/// <summary>The last capital ship on the hardest mode, from its arrival through its break-up.</summary>
internal sealed class BossLoad : BenchLoad
{
    private const int VeryHard = 2;

    /// <summary>If the pilot has not won by then, the ship is given its death blow, so that the break-up is always measured.</summary>
    private const int FightSeconds = 56;
    private const int BreakUpSeconds = 4;

    private Pilot pilot = null!;
    private QV_PlayerController ship = null!;
    private int framesToDeathBlow = -1;

    public override int Prepare(GameDriver game)
    {
        var stage = game.LaunchStage(ProgressKeys.LastStage, VeryHard, record => FairLoadout.Equip(record, ProgressKeys.LastStage));
        pilot = new();
        ship = stage.playerT!.Require<QV_PlayerController>();
        while (!stage.isBossTimeCamera)
        {
            BeforeFrame();
            game.Frames();
        }
        framesToDeathBlow = FightSeconds * App.FrameRate;
        return (FightSeconds + BreakUpSeconds) * App.FrameRate;
    }

    public override void BeforeFrame()
    {
        ship.SetAbsoluteDefence(true);
        pilot.Act();
        if (framesToDeathBlow-- == 0)
            QV_BossSelMgr.Required.Boss?.GetAllInChildren<TRELK_DamageCatcher>().ForEach(piece => piece.Damage(piece.HullStrength + 1f));
    }
}
