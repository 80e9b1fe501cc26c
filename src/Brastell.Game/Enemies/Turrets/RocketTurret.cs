namespace Brastell.Game;

/// <summary>A ground turret, or a tank's, that fires rockets in bursts until the ship has passed it.</summary>
public sealed class RocketTurret : Turret
{
    private const float FiringMargin = 150f;

    /// <summary>The seconds between the rockets of a burst.</summary>
    public float reloadTime = 1f;

    /// <summary>The pause after a burst.</summary>
    public float reloadTimeBig = 2f;

    public int rocketTotalNum = 2;

    /// <summary>The speed that the stage file asks for. Rockets keep to their own.</summary>
    public float mSpeed = 5f;

    /// <summary>The base and the launcher that are seen.</summary>
    public Node game_pivot = null!, game_tilt = null!;

    /// <summary>Their unseen twins, which hold the exact aim.</summary>
    public Node aim_pivot = null!, aim_tilt = null!;

    private int rocketCount;
    private float nextFireTime;
    private float nextFireTimeBig;

    /// <summary>How far it has come round; it fires only from 1 on.</summary>
    private float sumT;

    protected override void OnFrame()
    {
        if (target.IsLive() && rocketCount < rocketTotalNum)
        {
            if (HasTargetInRange)
                Engage(target);
            nextFireTimeBig = Time.Now + reloadTimeBig;
        }
        if (rocketCount >= rocketTotalNum && Time.Now > nextFireTimeBig)
            rocketCount = 0;
    }

    public void FireProjectile()
    {
        nextFireTime = Time.Now + reloadTime;
        var muzzle = Dice.Game.Pick(muzzlePositions);
        if (PoolFire(EnemyBulletIds.TurretRocket, muzzle.Position, muzzle.Rotation * Quaternion.Euler(90f, 0f, 0f)) is not null)
            muzzle.GetInChildren<ParticleSystem>()?.Play();
    }

    protected override void Prime(Node shot) => shot.Get<Missile>()?.target = target;

    private void Engage(Node ship)
    {
        Aim(aim_pivot, aim_tilt, ship.Position + ship.Forward);
        Follow(game_pivot, game_tilt, aim_pivot.Rotation, aim_tilt.LocalRotation);
        sumT += Time.Delta * turnSpeed;
        if (Time.Now < nextFireTime || sumT <= 1f || ship.Position.Z >= Node.Position.Z || !IsAbovePlayerBy(FiringMargin))
            return;
        FireProjectile();
        rocketCount++;
    }
}
