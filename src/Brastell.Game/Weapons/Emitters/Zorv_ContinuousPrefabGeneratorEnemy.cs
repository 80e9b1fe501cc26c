namespace Brastell.Game;

/// <summary>A large ship's bolt stream. It takes turns with the ship's bullet patterns, and is silent on the normal mode.</summary>
public sealed class Zorv_ContinuousPrefabGeneratorEnemy : Zorv_Emitter
{
    /// <summary>It attacks only from further ahead of the player than this.</summary>
    private const float LeastRange = 80f;

    /// <summary>Bolts come from this far behind the emitter.</summary>
    private const float RunUp = 25f;

    private const float TurnSeconds = 3f;
    private const int HighestRaisedBolt = 9;

    public PyxShotCtrl? mPyxShot;
    public int mDamage = 200;

    /// <summary>It belongs to a capital ship, whose crew aims it at the player and says when to fire.</summary>
    public bool isSpecialBoss;

    private Flow stream;

    /// <summary>The bolt pool that the stream takes from.</summary>
    public int mID { get; private set; }

    private bool CanRestartPatterns => mPyxShot.Live() is { Node.ActiveInScene: true } && IsAttackable();

    protected override void OnEnable()
    {
        stream = new() { stop = true };
        StopRoutines();
        Run(StartPyxShotPattern0());
    }

    protected override void OnFrame()
    {
        if (stream.IsDue(createTimeIntervals, stopAfter))
            FireBolt();
    }

    public bool IsAttackable() => Node.Position.Z - (Battlefield.Player?.Position.Z ?? 0f) > LeastRange;

    public void ShootStart(int id)
    {
        stream = default;
        mID = id;
    }

    private IEnumerator<Wait> StartPyxShotPattern0()
    {
        while (true)
        {
            yield return Wait.Seconds(1f);
            if (isSpecialBoss || QV_GameController.instance is not { } stage)
                yield break;

            var (planet, mode) = (stage._currPlanetID, stage.stageDifficultyMode);
            if (stage.enemyMMissileCount % 2 == 0 && CanRestartPatterns)
            {
                stage.enemyMMissileCount++;
                yield return Wait.For(PatternTurn());
            }
            if (mode > 0 && IsAttackable())
                yield return Wait.For(BoltTurn(Math.Min(planet + mode, HighestRaisedBolt), lull: 0.5f));
            if (CanRestartPatterns)
                yield return Wait.For(PatternTurn());
            if (mode > 1 && IsAttackable())
                yield return Wait.For(BoltTurn(planet, lull: 1f));
        }
    }

    private IEnumerator<Wait> PatternTurn()
    {
        mPyxShot.Live()?.StopShotRoutine();
        yield return Wait.Seconds(1f);
        mPyxShot.Live()?.StartShotRoutine();
        yield return Wait.Seconds(TurnSeconds);
    }

    private IEnumerator<Wait> BoltTurn(int id, float lull)
    {
        mPyxShot.Live()?.StopShotRoutine();
        yield return Wait.Seconds(lull);
        ShootStart(id);
        yield return Wait.Seconds(TurnSeconds);
    }

    private void FireBolt()
    {
        var way = isSpecialBoss && Battlefield.Player is { } player ? player.Position - Node.Position : Vector3.Back;
        if (QV_PoolMgr.instance?.enemyBoltPool.Take(mID, Node.Position + Vector3.Forward * RunUp, Quaternion.Look(way)) is not { } bolt)
            return;
        Release(bolt);
        bolt.Get<QV_ContactForEnemyBullet>()?.damageValue = mDamage;
    }
}
