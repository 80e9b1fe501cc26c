/*
 * Fires timed salvos of missiles taken from a pool. OnStart fills the missile and effect pools and
 * sets the first launch time; OnFrame waits for it, sets the next one and picks a pattern by side
 * and launchType. Fans leave within one frame, ranks through a coroutine, and both go through
 * Launch. A copy counts as free while it is inactive, so switching it off is what returns it to
 * its pool.
 */
namespace Brastell.Game;

/// <summary>A drone's launcher: it fires salvos of guided missiles from a pool of its own, and keeps their hit effects too.</summary>
public sealed class QV_ParticleHoming : Component, IHitEffectSource
{
    /// <summary>The scene nodes that the copies wait under. An enemy's have <see cref="EnemySuffix"/>.</summary>
    public const string MastersName = "PoolMasters", EffectsName = "PoolTriggerEffects", EnemySuffix = "_Enemy";

    /// <summary>The values of <see cref="launchType"/>. The first three let a rank of missiles go from the middle outward.</summary>
    public const int ScatteredRank = 0, StraightRank = 1, PairedRank = 2, Fan = 3;

    private const float FanStep = 0.1f;
    private const float RankGap = 12f, RankOffset = 50f, RankSeconds = 0.25f;

    private static readonly Flight PlayerFlight = new(3f, 5f, 120f, 30f), EnemyFanFlight = new(1f, 1.5f, 120f, 30f), RankFlight =
        new(1f, 1.5f, 5f, 5f);

    public bool isEnemy;

    /// <summary>What the missiles and their hit effects are copied from.</summary>
    public Node master = null!, triggerEffect = null!;

    /// <summary>
    /// The size of each pool; missiles asked for beyond the free copies are skipped.
    /// </summary>
    public int poolMax;

    /// <summary>Glows from the first launch on.</summary>
    public ParticleSystem? m_System;

    public int missileNum = 20;
    public int launchType;
    public float fireRateMissile = 6f;
    /// <summary>
    /// Read once, in OnStart, so a later change does not move the first salvo.
    /// </summary>
    public float firstDelayTime = 8f;

    private Node[] masterList = [], triggerEffList = [];
    private float nextFireMissile;
    /// <summary>
    /// Nothing sets this back to false, and a rank already under way does not look at it.
    /// </summary>
    private bool isStop;

    protected override void OnStart()
    {
        masterList = Pool(master, MastersName, "master");
        triggerEffList = Pool(triggerEffect, EffectsName, "triggerEffect");
        nextFireMissile = Time.Now + firstDelayTime;
    }

    protected override void OnFrame()
    {
        if (isStop || Time.Now <= nextFireMissile || QV_GameController.instance is null)
            return;
        nextFireMissile = Time.Now + fireRateMissile;
        if (!isEnemy)
            LaunchFan(Vector3.Forward, PlayerFlight);
        else if (launchType == Fan)
            LaunchFan(Vector3.Back, EnemyFanFlight);
        else if (launchType is ScatteredRank or StraightRank or PairedRank)
            Run(LaunchingRank());
    }

    public Node? GetObjInMasterPool() => FirstFree(masterList);

    public Node? GetObjInTriggerEffPool() => FirstFree(triggerEffList);

    public void StopAttack() => isStop = true;

    /// <summary>
    /// Reserves nothing: until the caller activates the copy, the next request gets the same one.
    /// Null when none is free.
    /// </summary>
    private static Node? FirstFree(Node[] pool) => Array.Find(pool, static copy => !copy.Active && copy.IsLive());

    private static int SideOf(int missile) => missile % 2 == 0 ? -1 : 1;

    private Node[] Pool(Node original, string holderName, string prefix)
    {
        // The original is switched off even when no holder is found and the pool stays empty.
        original.Active = false;
        if (Scenes.Find(isEnemy ? holderName + EnemySuffix : holderName) is not { } holder)
            return [];
        var copies = new Node[poolMax];
        for (var i = 0; i < poolMax; i++)
        {
            copies[i] = original.Spawn(PoolKind.ParkingPlace, Quaternion.Identity, holder);
            copies[i].Name = $"{prefix}_{i}";
        }
        return copies;
    }

    private void LaunchFan(Vector3 heading, Flight flight)
    {
        // Sideways offsets run 0, 0.1, -0.2, 0.3, -0.4, so the fan widens with missileNum.
        for (var i = 0; i < missileNum; i++)
            Launch(Node.Position, heading + Vector3.Right * (i * SideOf(i) * FanStep), flight);
    }

    private IEnumerator<Wait> LaunchingRank()
    {
        for (var i = 0; i < missileNum; i++)
        {
            var heading = launchType == ScatteredRank ? new(Dice.Game.Spread(0.1f), 0f, Dice.Game.Range(-1f, 0f)) : Vector3.Back;
            // Missiles 0 to 3 start at -12, 12, -24 and 24 to the side, 50 along the world's Z
            // axis from the launcher's current place.
            Launch(Node.Position + new Vector3(SideOf(i) * (i / 2 + 1) * RankGap, 0f, RankOffset), heading, RankFlight);
            // A paired rank waits only after odd missiles, so 0 and 1 leave together; the others
            // wait after each missile.
            if (launchType != PairedRank || i % 2 == 1)
                yield return Wait.Seconds(RankSeconds);
        }
    }

    private void Launch(Vector3 from, Vector3 heading, Flight flight)
    {
        if (GetObjInMasterPool() is not { } missile)
            return;
        // Pose, speeds and damage are set while the missile is inactive, so whatever runs on
        // activation finds them ready.
        missile.SetPose(from, Quaternion.Look(heading));
        var guidance = missile.Require<Skarvel>();
        (guidance.MinSpeed, guidance.MaxSpeed, guidance.AnglePerSecond, guidance.Angle2PerSecond) = flight;
        if (isEnemy)
            missile.Require<QV_ContactForEnemyBullet>().damageValue = QV_PoolMgr.Required.lastBossBulletDamage;
        missile.Active = true;
        m_System?.EmissionEnabled = true;
    }

    /// <summary>Speeds in units a step, turns in degrees a second.</summary>
    private readonly record struct Flight(float MinSpeed, float MaxSpeed, float FirstTurn, float LastTurn);
}
