/*
 * Supplies what the enemies fire: the pattern chooser and bolt emitter for the pool manager, a
 * separate pool of pattern bullets, and the stock of the bullet and bolt pools.
 */
namespace Brastell.Content;

public sealed partial class BattleScene
{
    partial void AddEnemyFire()
    {
        // The pool loader asks it for patterns as soon as the scene is created.
        pools.m_QV_WeaponMgr = controller.Add(EnemyPatterns.Chooser());
        pools.EnemyMultiMissile = [EnemyFire.BoltEmitter];
        scene.Add(nameof(PyxObjectPool)).Add(new PyxObjectPool { m_initializePoolList = [new(EnemyFire.PatternBullet, 400)] });

        pools.enemyBulletPool.Stock(EnemyBulletIds.ShipGun, EnemyFire.ShipBullet, 30);
        pools.enemyBulletPool.Stock(EnemyBulletIds.TurretGun, EnemyFire.TurretBullet, 60);
        pools.enemyBulletPool.Stock(EnemyBulletIds.MidBossPattern, EnemyFire.MidBossBullet, 240);
        pools.enemyBulletPool.Stock(EnemyBulletIds.GuidedMissile, new(Missiles.Enemy), 60);
        // The pool id and the number given to EnemyFire.Bolt are the same, from 0 to BoltKinds -
        // 1.
        for (var kind = 0; kind < EnemyFire.BoltKinds; kind++)
            pools.enemyBoltPool.Stock(kind, EnemyFire.Bolt(kind), 36);
    }
}
