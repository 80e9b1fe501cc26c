namespace Brastell.Game;

/// <summary>Scatters salvos of guided missiles, from take-off until the capital ship comes.</summary>
public sealed class MultiMissileEmitter : Component
{
    public int missileNum = 20;
    public float fireRateMissile = 30f;
    public float firstDelayTime = 20f;
    public int damage = 100;

    private float nextFireMissile;

    protected override void OnCreate() => nextFireMissile = Time.Now + firstDelayTime;

    protected override void OnFrame()
    {
        if (Time.Now <= nextFireMissile || QV_GameController.instance is not { isStartGame: true, isBossTime: false })
            return;
        nextFireMissile = Time.Now + fireRateMissile;
        MultiAdvMissiles();
    }

    public void MultiAdvMissiles()
    {
        for (var i = 0; i < missileNum; i++)
        {
            var way = new Vector3(Dice.Game.Spread(1f), Dice.Game.Spread(1f), Dice.Game.Spread(1f));
            PoolFire(EnemyBulletIds.GuidedMissile, Node.Position, Quaternion.Look(way), damage);
        }
    }

    /// <summary>Launches an enemy bullet that does this much damage; null if its pool is empty.</summary>
    public static Node? PoolFire(int enemyBulletType, Vector3 position, Quaternion rotation, int damage)
    {
        var missile = QV_PoolMgr.instance?.enemyBulletPool.Take(enemyBulletType, position, rotation);
        missile?.Get<QV_ContactForEnemyBullet>()?.damageValue = damage;
        missile?.Active = true;
        return missile;
    }
}
