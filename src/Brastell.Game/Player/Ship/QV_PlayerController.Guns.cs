/*
 * Fires volleys on a timer while steering phases and battle state allow it. PrepareGuns shortens
 * the interval once by the speed bonus; Fire then aims on each step, counts the volley and
 * launches the main bullets and, on volleys that GunSpread picks, the side guns. Every bullet goes
 * through Launch, which takes it from the pool.
 */
namespace Brastell.Game;

// The guns fire by themselves.
public sealed partial class QV_PlayerController
{
    private const float BaseBulletSpeed = 200f;
    private const float BulletSpeedPerBonus = 0.3f;
    private const float SideGunOffset = 2f;
    private const float SideGunDamage = 0.5f;

    private Node m_laser = null!;
    private float nextFire;

    /// <summary>The volleys fired so far.</summary>
    private int restCount;

    public int mainBulletNum { get; private set; } = 1;

    public void AttackPowerUp()
    {
        WearEffect(EffectIds.Recovery);
        mainBulletNum = Math.Min(mainBulletNum + 1, GunSpread.MostBullets);
    }

    private void PrepareGuns()
    {
        m_laser = Node.RequireChild(ShipParts.Lasers);
        // A bonus of 1000 makes the interval 10000 / 10900 of the original, about 8% shorter.
        fireRate = fireRate * 10000f / (pools.GetPlayerSpeedAdditveValue() * BulletSpeedPerBonus * 3f + 10000f);
    }

    private void Fire()
    {
        // Drops the pitch so that shots stay level while the ship leans. It comes before the
        // checks, so the laser is aimed even when the guns are silent.
        shotSpawn.Rotation = m_laser.Rotation = Quaternion.Look(Node.Forward with { Y = 0f });
        if (!isFireActive || isStartAction || !gameController.isBattleState || Time.Now <= nextFire)
            return;
        nextFire = Time.Now + fireRate;
        // Raised before use, so the first volley is number 1.
        restCount++;

        var guns = QV_PlayerDmgMgr.Required;
        FireMainGun(guns.basicProjectileID);
        if (!GunSpread.SideGunsFire(restCount))
            return;
        FireSideGun(guns.sideLeftProjectileID, -SideGunOffset);
        FireSideGun(guns.sideRightProjectileID, SideGunOffset);
    }

    private void FireMainGun(int poolId)
    {
        var bulletSpeed = BaseBulletSpeed + BulletSpeedPerBonus * pools.GetPlayerSpeedAdditveValue();
        for (var bullet = 0; bullet < mainBulletNum; bullet++)
        {
            if (GunSpread.Fires(pools.playerShipID, bullet, restCount))
                Launch(poolId, GunSpread.ShapeOf(pools.playerShipID, bullet), bulletSpeed, pools.GetPlayerDamageAdditveValue());
        }
        QV_SoundMgr.instance?.PlaySfx(Node.Position, AudioIds.SoundsNames.Player_Projectile_Feather);
    }

    private void FireSideGun(int poolId, float offset)
    {
        // An equipped number of 0 arrives here as -1 and means no gun on that side.
        if (poolId >= 0)
            Launch(poolId, new(Scale: 1f, offset, Yaw: 0f, SideGunDamage), BaseBulletSpeed, damageBonus: 0);
    }

    private void Launch(int poolId, BulletShape shape, float bulletSpeed, int damageBonus)
    {
        var (from, heading) = (shotSpawn.Position + shotSpawn.Right * shape.Shift, shotSpawn.Rotation * Quaternion.Euler(0f, shape.Yaw, 0f));
        if (pools.playerBasicBulletPool.Take(poolId, from, heading) is not { } bullet)
            return;
        bullet.LocalScale = new(shape.Scale);
        var (hit, mover) = (bullet.Require<QV_ContactForPlayerBullet>(), bullet.Require<QV_BulletMover>());
        hit.dmgScale = shape.DamageScale;
        hit.damageAddtive = damageBonus;
        mover.typeOfPattern = BulletFlight.Level;
        mover.speed = bulletSpeed;
        // Activated last, once damage, flight pattern and speed are set, as the bullet may carry
        // values from an earlier use.
        bullet.Active = true;
    }
}
