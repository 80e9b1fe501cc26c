/*
 * Runs the ship's attack as one coroutine, started once the boss-time camera is on.
 * StartAttackPlayer waits, builds a round as an array of steps chosen by shootPattern, plays them
 * one after another, and repeats while the shooter is live. The steps share m_PyxShot: bolts
 * silence it and a burst starts it again. Weapons can go during a wait, so bursts and bolts check
 * theirs again afterwards.
 */
namespace Brastell.Game;

// The boss attack: rounds in which the ship's weapons take turns. A step whose weapon is missing or gone is skipped, waits and all.
public sealed partial class TRELK_AIController
{
    private const float OpeningPause = 4f;
    private const int LastCappedBoltKind = 9;

    /// <summary>The bullet-pattern shooter. The rounds end with it.</summary>
    public PyxShotCtrl? m_PyxShot;
    public QV_MultiMissileShipBoss? m_MultiMissile;

    /// <summary>Which order of attack the ship uses, 0 or 1.</summary>
    public int shootPattern;

    private List<QV_TurretRocket01> m_TurretRocket = [];
    private Zorv_ContinuousPrefabGeneratorEnemy? Zorv;
    private bool m_Pyxstart;

    /// <summary>
    /// Null also while the shooter's node is switched off, which ends the rounds just as its loss
    /// does.
    /// </summary>
    private PyxShotCtrl? LiveShooter => m_PyxShot.Live() is { Node.Active: true } shooter ? shooter : null;

    private static int Planet => QV_GameController.Required._currPlanetID;

    private void MountBoltEmitter()
    {
        if (m_PyxShot is null || QV_PoolMgr.instance?.EnemyMultiMissile is not [var emitter, ..])
            return;
        var mount = m_PyxShot.Node;
        Zorv = emitter.Spawn(mount.Position, mount.Rotation, mount).Get<Zorv_ContinuousPrefabGeneratorEnemy>();
        // At stage level 3 this gives 180 * 3 + 100 = 640.
        Zorv?.mDamage = 180 * QV_GameController.Required._contStageLevel + 100;
        Zorv?.isSpecialBoss = true;
    }

    private void StartAttackInTime()
    {
        // Asked every frame, so m_Pyxstart is set on the first success to keep a second coroutine
        // from starting.
        if (m_Pyxstart || m_PyxShot is null || QV_GameController.instance is not { isBossTimeCamera: true })
            return;
        m_Pyxstart = true;
        Run(StartAttackPlayer());
    }

    private IEnumerator<Wait> StartAttackPlayer()
    {
        yield return Wait.Seconds(OpeningPause);
        if (shootPattern is not (0 or 1))
            yield break;
        // The shooter is checked after a whole round, so the first is played even without one.
        // Building the array runs no step yet, but it does fix their arguments, among them the
        // bolt kind.
        do
        {
            foreach (var step in shootPattern == 0 ? StartPyxShotPattern0() : StartPyxShotPattern1())
                yield return Wait.For(step);
        }
        while (LiveShooter is not null);
    }

    private IEnumerator<Wait>[] StartPyxShotPattern0() =>
    [
        Burst(12f, thenRest: true), Salvo(3f),
        Burst(12f, thenRest: true), HardBolts(3f), Rockets(), Salvo(3f), VeryHardBolts(3f),
    ];

    private IEnumerator<Wait>[] StartPyxShotPattern1() =>
    [
        Burst(10f, thenRest: false), VeryHardBolts(2f), Salvo(1f), Salvo(1f), HardBolts(2f),
        Burst(12f, thenRest: false), HardBolts(2f), Rockets(), Salvo(1f), Salvo(1f), VeryHardBolts(2f),
    ];

    /// <summary>
    /// With a rest, 12 seconds of fire take 1 + 12 + 2 = 15 in all. Without one, the shooter fires
    /// on into the next steps until bolts or another burst stop it.
    /// </summary>
    private IEnumerator<Wait> Burst(float seconds, bool thenRest)
    {
        if (LiveShooter is not { } shooter)
            yield break;
        shooter.StopShotRoutine();
        yield return Wait.Seconds(1f);
        LiveShooter?.StartShotRoutine();
        yield return Wait.Seconds(seconds);
        if (!thenRest)
            yield break;
        LiveShooter?.StopShotRoutine();
        yield return Wait.Seconds(2f);
    }

    private IEnumerator<Wait> Salvo(float pause)
    {
        if (m_MultiMissile.Live() is not { } launcher)
            yield break;
        launcher.MultiAdvMissiles();
        yield return Wait.Seconds(pause);
    }

    private IEnumerator<Wait> Rockets()
    {
        if (m_TurretRocket.Count == 0)
            yield break;
        // A turret that is gone or no longer below the ship's node is passed over, but the 3
        // second wait follows all the same; only an empty list skips it.
        foreach (var turret in m_TurretRocket)
        {
            if (turret.IsLive() && turret.Node.IsWithin(Node))
                turret.FireProjectile();
        }
        yield return Wait.Seconds(3f);
    }

    /// <summary>
    /// On planet 8 in mode 2 the sum of 10 is cut to 9.
    /// </summary>
    private IEnumerator<Wait> HardBolts(float pause) =>
        Bolts(fromMode: 1, warning: 0.5f, Math.Min(Planet + CapitalCombat.Mode, LastCappedBoltKind), pause);

    private IEnumerator<Wait> VeryHardBolts(float pause) => Bolts(fromMode: 2, warning: 1f, Planet, pause);

    private IEnumerator<Wait> Bolts(int fromMode, float warning, int kind, float pause)
    {
        if (CapitalCombat.Mode < fromMode || Zorv.Live() is not { } emitter || !emitter.IsAttackable())
            yield break;
        LiveShooter?.StopShotRoutine();
        yield return Wait.Seconds(warning);
        emitter.Live()?.ShootStart(kind);
        yield return Wait.Seconds(pause);
    }
}
