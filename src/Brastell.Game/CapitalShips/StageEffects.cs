namespace Brastell.Game;

/// <summary>What capital ships take from a stage's pools and do to its player. Away from a stage it all comes to nothing.</summary>
internal static class StageEffects
{
    public static Node? ShowEffect(int poolId, Vector3 position, Quaternion rotation) =>
        QV_PoolMgr.instance?.effectPool.Show(poolId, position, rotation);

    public static Node? FireBullet(int poolId, Vector3 position, Quaternion rotation) =>
        QV_PoolMgr.instance?.enemyBulletPool.Show(poolId, position, rotation);

    public static void ShowExplosion(int poolId, string name, Vector3 position, Quaternion rotation) =>
        QV_PoolMgr.instance?.explosionPool.Show(poolId, position, rotation)?.Name = name;

    /// <summary>Shows an explosion from the stage's pool with that id, or for an id of 0 or less from the ships' own pool.</summary>
    public static void ShowExplosion(Template? look, int poolId, Node at)
    {
        if (look is null || TRELK_PoolingManager.GlobalAccess is not { } pools)
            return;
        if (poolId > 0)
            ShowExplosion(poolId, look.Name, at.Position, at.Rotation);
        else
            pools.SpawnNewObject(look, at.Position, at.Rotation);
    }

    public static void SparkOver(Node node) => ShowEffect(EffectIds.HitSpark, node.Position + Vector3.Up, node.Rotation);

    public static bool IsPlayerOrShield(Node node) => node.Tag is Tags.Player or Tags.PlayerShield;

    /// <summary>Hurts the player's ship or shield, whichever the node is. Anything else is left alone.</summary>
    public static void HurtPlayer(Node struck, int damage)
    {
        if (struck.Tag == Tags.Player)
            struck.Get<QV_PlayerController>()?.HpDown(damage);
        else if (struck.Tag == Tags.PlayerShield)
            struck.Get<QV_ContactForPlayerShild>()?.HpDown(damage);
    }
}
