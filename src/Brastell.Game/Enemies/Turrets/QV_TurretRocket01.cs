namespace Brastell.Game;

/// <summary>A capital ship's rocket turret. It aims by itself and fires on the ship's order.</summary>
public sealed class QV_TurretRocket01 : Turret
{
    private const int DamagePerStage = 100;

    public Node aim_pivot = null!;
    public Node aim_tilt = null!;

    private bool destroyFlag;

    public QV_TurretRocket01() => radarRange = 150f;

    protected override void OnEnable()
    {
        destroyFlag = Node.Get<TRELK_DamageCatcher>() is { Alive: false };
        Run(Arming());
    }

    protected override void OnFrame()
    {
        if (destroyFlag || !HasTargetInRange || QV_GameController.instance is { restart: true })
            return;
        Aim(aim_pivot, aim_tilt, target!.Position + target.Forward);
        aim_pivot.LocalEulerAngles = Vector3.Up * aim_pivot.LocalEulerAngles.Y;
    }

    public void FireProjectile()
    {
        if (muzzlePositions.Count > 0 && Dice.Game.Pick(muzzlePositions).Live() is { } muzzle)
            PoolFire(EnemyBulletIds.TurretRocket, muzzle.Position, muzzle.Rotation);
    }

    protected override void Prime(Node shot) => shot.Get<Missile>()?.target = target;

    // A frame later, because the player's ship may not have been assembled yet.
    private IEnumerator<Wait> Arming()
    {
        yield return Wait.Frame;
        target = QV_PoolMgr.instance?.GetPlayerT();
        damage = (QV_GameController.instance?._stageLevel ?? 1) * DamagePerStage;
    }
}
