using System.Diagnostics;

namespace Brastell.Playtest;

/// <param name="Stars">The stage's rating, from 0 to 3.</param>
/// <param name="BytesPerFrame">The mean allocation of a frame from take-off to the outcome, without the pilot's own.</param>
public sealed record SortieResult(Outcome Outcome, int Stars, int Score, double GameSeconds, double WallSeconds, double BytesPerFrame)
{
    public int ScoreMax { get; init; }
    public int Wave { get; init; }
    public int HitPoints { get; init; }
    public int SkillsUsed { get; init; }

    /// <summary>How often the ship was lost and flown on after a video, when continues were taken.</summary>
    public int Continues { get; init; }

    /// <summary>On a defeat, what took the ship's last hit points, or "time" if the stage's time ran out.</summary>
    public string? KilledBy { get; init; }

    /// <summary>What hurt the ship, and how much, the worst first.</summary>
    public string Wounds { get; init; } = "";

    /// <summary>The gold and the stars that the ship picked up, which the results pay out.</summary>
    public (int Gold, int Stars) PickedUp { get; init; }
}

/// <summary>One flight through a stage that has been launched, to its results. It takes no continue unless told to.</summary>
/// <param name="flyer">The all-seeing <see cref="Pilot"/> unless another is given.</param>
public sealed class Sortie(GameDriver game, QV_GameController stage, IPilot? flyer = null)
{
    /// <summary>A stage that takes more than this many continues is not one that a person would fly on with.</summary>
    private const int MostContinues = 30;

    /// <summary>The stage's own limit for its last wave is 740 seconds.</summary>
    private const float LongestFlight = 1500f;

    /// <summary>How far into a wave or a boss fight the screen is busy enough for a picture.</summary>
    private const float SecondsToShot = 9f;

    /// <summary>When a capital ship has taken a beating. Its break-up is in the picture of the outcome.</summary>
    private const float SecondsToBattered = 40f;

    /// <summary>A gate's wreck has shed a few of its parts by then.</summary>
    private const float SecondsToShedding = 1.5f;

    private const int FramesBetweenLooks = 15;

    private readonly IPilot pilot = flyer ?? new Pilot();
    private readonly Wounds wounds = new();
    private readonly QV_PlayerController ship = stage.playerT!.Require<QV_PlayerController>();
    private (int Wave, bool IsBoss) phase;
    private float shotAt = float.MaxValue;
    private readonly Dictionary<string, float> laterShots = [];

    private int continues;

    /// <summary>Each time the ship is lost, watch the video that the offer to continue asks for, and fly on.</summary>
    public bool TakesContinues { get; init; }

    private Outcome? Ending => stage.isVictory ? Outcome.Victory : stage.gameOver || (ship.currentHP == 0 && !WillContinue) ? Outcome.Defeat : null;

    private bool WillContinue => TakesContinues && continues < MostContinues;

    public SortieResult Fly()
    {
        game.Frames();
        var (clock, takeOff, deadline) = (Stopwatch.StartNew(), Time.Now, Time.RealNow + LongestFlight);
        var (frames, bytes) = (0, 0L);
        for (; Ending is null && Time.RealNow < deadline; frames++)
        {
            if (WillContinue && ship.currentHP == 0 && stage.GetQAMenuActivity())
                Continue();
            pilot.Act();
            wounds.Before(ship);
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            game.Frames();
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            wounds.After(ship);
            TakePictures();
            TakeLaterPictures();
        }
        var (outcome, gameSeconds, wallSeconds) = (Ending ?? Outcome.Stuck, Time.Now - takeOff, clock.Elapsed.TotalSeconds);

        pilot.LetGo();
        game.Seconds(outcome == Outcome.Victory ? 3f : 1f);
        game.Shot("outcome");
        if (outcome != Outcome.Stuck)
            game.AwaitResults();
        game.Shot("result");
        var bytesPerFrame = Math.Round((double)bytes / frames, 1);
        return new(outcome, stage.StarsWon, stage.score, Math.Round(gameSeconds, 1), Math.Round(wallSeconds, 2), bytesPerFrame)
        {
            ScoreMax = stage.scoreMax,
            Wave = stage.currWave,
            HitPoints = ship.currentHP,
            SkillsUsed = pilot.SkillsUsed,
            Continues = continues,
            KilledBy = outcome != Outcome.Defeat ? null : ship.currentHP > 0 ? "time" : wounds.LastCause,
            Wounds = wounds.Summary,
            PickedUp = (stage.FxI_collectedGold, stage.FxI_collectedStars),
        };
    }

    private void Continue()
    {
        pilot.LetGo();
        game.Frames();
        game.Press("Continue for a video");
        game.WatchVideo();
        game.WaitUntil(() => ship.currentHP > 0 && !stage.GetQAMenuActivity(), 5f);
        continues++;
    }

    private void TakePictures()
    {
        var now = (Wave: stage.currWave, IsBoss: phase.IsBoss || stage.isBossTimeCamera || IsLastBossOut());
        if (now != phase)
        {
            phase = now;
            shotAt = Time.Now + (now.IsBoss ? SecondsToShot / 2f : SecondsToShot);
        }
        if (Time.Now < shotAt)
            return;
        shotAt = float.MaxValue;
        game.Shot(phase.IsBoss ? "boss" : $"wave-{phase.Wave}");
        if (phase.IsBoss && QV_BossSelMgr.Required.Boss is not null)
            laterShots.TryAdd("boss-battered", Time.Now + SecondsToBattered);
    }

    /// <summary>A capital ship that has been under fire for a while, and the first gate that was shot down, as it falls apart.</summary>
    private void TakeLaterPictures()
    {
        if (Time.FrameCount % FramesBetweenLooks == 0 && !laterShots.ContainsKey("gate") && Scenes.FindComponent<GNXStarshipDebris>() is not null)
            laterShots["gate"] = Time.Now + SecondsToShedding;
        if (laterShots.FirstOrDefault(shot => Time.Now >= shot.Value) is ({ } name, _))
        {
            laterShots[name] = float.MaxValue;
            game.Shot(name);
        }
    }

    private bool IsLastBossOut()
    {
        var units = QV_PoolMgr.Required.enemySkyUnitPool;
        return stage.currWave == stage.totalWave
            && units[units.Count - 1] is [{ Active: true } unit, ..] && unit.Require<QV_ContactForEnemy>().isLastBoss;
    }
}
