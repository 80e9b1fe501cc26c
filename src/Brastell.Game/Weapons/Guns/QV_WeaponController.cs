/*
 * Fires pooled bullets from the muzzle while the component is enabled. Ships and turrets repeat
 * Fire on a timer, while a mid boss runs StartBulletPattern, an endless routine that starts others
 * for its figures and does not wait for them to end. The figures come down to Instantiate_bullet,
 * and every shot to PoolFire. Disabling stops timer and routines alike, so enabling again starts
 * the programme from its top.
 */
namespace Brastell.Game;

/// <summary>An enemy gun: single shots at a steady rate, or a mid boss's programme of sweeps, spirals and rings.</summary>
public sealed class QV_WeaponController : Component
{
    public enum BulletType { Ship, MidBoss, Turret }

    private const float MuzzleClearance = 0.3f;
    private const float PatternSpeed = 5f;

    public BulletType typeOfPattern;
    public Node shotSpawn = null!;

    /// <summary>Seconds between single shots, and before the first.</summary>
    public float fireRate, delay;

    private float MuzzleYaw => shotSpawn.EulerAngles.Y;

    protected override void OnEnable()
    {
        if (typeOfPattern == BulletType.MidBoss)
            Run(StartBulletPattern());
        else
            Repeat(delay, fireRate, Fire);
    }

    protected override void OnDisable()
    {
        CancelDelayed();
        StopRoutines();
    }

    /// <summary>
    /// Takes the muzzle's whole rotation, pitch included, whereas a pattern bullet is given only a
    /// yaw.
    /// </summary>
    public void Fire() => PoolFire(typeOfPattern == BulletType.Turret ? EnemyBulletIds.TurretGun : EnemyBulletIds.ShipGun, shotSpawn.Rotation);

    /// <summary>The bullet keeps whatever damage it holds. The gun is heard even if the pool is empty.</summary>
    private Node? PoolFire(int enemyBulletType, Quaternion rotation)
    {
        QV_SoundMgr.instance?.PlaySfx(Node.Position, AudioIds.SoundsNames.Player_Projectile_Feather);
        return QV_PoolMgr.instance?.enemyBulletPool.Show(enemyBulletType, shotSpawn.Position + rotation * Vector3.Forward * MuzzleClearance, rotation);
    }

    private void Instantiate_bullet(float yaw) =>
        PoolFire(EnemyBulletIds.MidBossPattern, Quaternion.Euler(0f, yaw, 0f))?.Get<QV_BulletMover>()?.speed = PatternSpeed;

    /// <summary>Twenty-four seconds, over and over. The figures overlap.</summary>
    private IEnumerator<Wait> StartBulletPattern()
    {
        const int Shots = 20;
        while (true)
        {
            // A sweep lasts 20 x 0.2 = 4 seconds, so the second, begun half a second later, runs
            // beside the first.
            Run(Blast(Shots, spread: 120f, shotTime: 0.2f));
            yield return Wait.Seconds(0.5f);
            Run(Blast(Shots, spread: 120f, shotTime: 0.2f));
            yield return Wait.Seconds(6f);
            // The spiral fires 40 shots over 8 seconds, and so runs on past the 6-second wait into
            // the next bursts.
            Run(Spiral(Shots, volly: 2, shotTime: 0.2f));
            Run(Burst(Shots, volly: 5, vollyTime: 1f));
            yield return Wait.Seconds(6f);
            Run(Burst(Shots, volly: 3, vollyTime: 1f));
            yield return Wait.Seconds(0.5f);
            Run(Burst(Shots, volly: 3, vollyTime: 1f));
            yield return Wait.Seconds(3f);
            Run(Burst(Shots, volly: 3, vollyTime: 1f));
            Run(Flower(flowerTime: 5f, directions: 6, rotTime: 5f, waitTime: 0.2f));
            yield return Wait.Seconds(8f);
        }
    }

    /// <summary>One sweep across the muzzle's line.</summary>
    private IEnumerator<Wait> Blast(int shotNum, float spread, float shotTime) =>
        Sweep(MuzzleYaw - spread / 2f, spread / (shotNum - 1), shotNum, shotTime);

    /// <summary>Whole turns, clockwise.</summary>
    private IEnumerator<Wait> Spiral(int shotNum, int volly, float shotTime) => Sweep(MuzzleYaw, 360f / shotNum, shotNum * volly, shotTime);

    /// <summary>
    /// Blast and Spiral read the muzzle's yaw once, when called, so a later turn does not bend the
    /// figure, though each bullet leaves from the muzzle's current position. A blast of 20 over 120
    /// degrees starts 60 below that yaw and steps by 120 / 19, about 6.3, to end 60 above it.
    /// </summary>
    private IEnumerator<Wait> Sweep(float firstYaw, float step, int shots, float shotTime)
    {
        for (var i = 0; i < shots; i++)
        {
            Instantiate_bullet(firstYaw + step * i);
            yield return Wait.Seconds(shotTime);
        }
    }

    private IEnumerator<Wait> Burst(int shotNum, int volly, float vollyTime)
    {
        for (var i = 0; i < volly; i++)
        {
            // Yaw 0 is the world's, so these rings ignore where the muzzle points and repeat the
            // same directions.
            Ring(shotNum, firstYaw: 0f);
            yield return Wait.Seconds(vollyTime);
        }
    }

    /// <summary>Rings, each turned <paramref name="rotTime"/> degrees on from the last.</summary>
    private IEnumerator<Wait> Flower(float flowerTime, int directions, float rotTime, float waitTime)
    {
        // Six directions lie 60 degrees apart, so at 5 degrees a ring the thirteenth falls on the
        // first one's lines. The loop ends only if waitTime is above zero.
        for (var yaw = 0f; flowerTime > 0f; flowerTime -= waitTime, yaw += rotTime)
        {
            Ring(directions, yaw);
            yield return Wait.Seconds(waitTime);
        }
    }

    private void Ring(int shots, float firstYaw)
    {
        for (var i = 0; i < shots; i++)
            Instantiate_bullet(firstYaw + 360f / shots * i);
    }
}
