namespace Brastell.Game;

/// <summary>What <see cref="QV_PoolMgr.effectPool"/> holds.</summary>
public static class EffectIds
{
    public const int MuzzleFlash = 0;
    public const int HitSpark = 1;
    public const int UnitExplosion = 2;

    /// <summary>The player's ship, and land units.</summary>
    public const int HeavyExplosion = 3;

    public const int Recovery = 4;

    /// <summary>Also shown when a shield is picked up.</summary>
    public const int AttackUp = 5;

    public const int LandWreck = 6;
    public const int Splash = 7;
    public const int Arrival = 8;
    public const int Star = 9;
    public const int LightningHit = 10;
    public const int GuideLine = 19;
}

/// <summary>What <see cref="QV_PoolMgr.explosionPool"/> holds.</summary>
public static class ExplosionIds
{
    /// <summary>Where a side gun's bullet strikes.</summary>
    public const int BulletHit = 0;

    public const int Small = 1;
    public const int Medium = 2;
    public const int Large = 3;
    public const int StarshipWreck = 9;
    public const int Debris = 10;
    public const int BossSmoke = 16;
    public const int ShipExplosion = 17;
    public const int SmallShipExplosion = 18;
}

/// <summary>What <see cref="QV_PoolMgr.enemyBulletPool"/> holds.</summary>
public static class EnemyBulletIds
{
    public const int ShipGun = 0;
    public const int TurretGun = 1;
    public const int MidBossPattern = 2;
    public const int TurretRocket = 3;
    public const int GuidedMissile = 4;
    public const int Mine = 10;
}

/// <summary>What <see cref="QV_PoolMgr.itemPool"/> holds.</summary>
public static class ItemIds
{
    public const int Star1 = 0;
    public const int AttackUp = 1;
    public const int Health = 2;
    public const int Shield = 3;
    public const int Missiles = 4;
    public const int Gold1 = 5;
    public const int Star10 = 6;
    public const int Gold10 = 7;
    public const int Star50 = 8;
    public const int Gold50 = 9;
}
