namespace Brastell.Game;

/// <summary>Fires salvos of guided missiles: on a capital ship when its AI says so, on a sea ship by its own timer.</summary>
public sealed class QV_MultiMissileShipBoss : Component
{
    /// <summary>A sea ship holds its fire unless it is this many pixels above the player on screen.</summary>
    private const float ScreenMargin = 50f;

    /// <summary>The hull piece that it sits on.</summary>
    public TRELK_DamageCatcher? mDamageCatcher;

    public int missileNum = 20;
    public float fireRateMissile = 30f;
    public float firstDelayTime = 20f;
    public bool isShipUnit;

    private float? nextFireMissile;
    private bool isStop;

    private bool IsTargetRange =>
        QV_GameController.instance?.playerT.Live() is not { } player || Camera.Main is not { } camera
        || camera.WorldToScreen(Node.Position).Y >= camera.WorldToScreen(player.Position).Y + ScreenMargin;

    protected override void OnFrame()
    {
        if (!isShipUnit || Time.Now <= (nextFireMissile ??= Time.Now + firstDelayTime))
            return;
        nextFireMissile = Time.Now + fireRateMissile;
        if (IsTargetRange)
            MultiAdvMissiles();
    }

    public void StopAttack() => isStop = true;

    public void MultiAdvMissiles()
    {
        if (isStop || mDamageCatcher is { HullStrength: <= 0f })
            return;
        var dice = Dice.Game;
        for (var i = 0; i < missileNum; i++)
        {
            var direction = isShipUnit
                ? new Vector3(dice.Spread(1f), dice.Range(0.5f, 1f), dice.Range(-1f, 0f))
                : new Vector3(dice.Spread(1f), dice.Spread(1f), dice.Spread(1f));
            var missile = PoolFire(EnemyBulletIds.GuidedMissile, Node.Position, Quaternion.Look(direction), QV_BossSelMgr.ContactDamage);
            if (missile?.Get<Skarvel>() is { } guidance)
            {
                guidance.AnglePerSecond = 100f;
                guidance.Angle2PerSecond = 10f;
            }
        }
    }

    private static Node? PoolFire(int poolId, Vector3 position, Quaternion rotation, int damage)
    {
        var missile = StageEffects.FireBullet(poolId, position, rotation);
        missile?.Get<QV_ContactForEnemyBullet>()?.damageValue = damage;
        return missile;
    }
}
