namespace Brastell.Game;

/// <summary>A ground turret that fires a volley from its muzzles, one after another, as the ship approaches.</summary>
public class QV_GunTurret : Turret
{
    private const float FiringMargin = 300f;
    private const float ScreenMargin = 50f;
    private const float LongestHesitation = 2f;

    public float reloadTime = 4f;

    /// <summary>The seconds between the shots of a volley. It also sets their spread of speed and aim.</summary>
    public FloatRange confireTime1 = (0.1f, 0.2f);

    /// <summary>The passes over the muzzles that the stage file asks for. A volley is always one pass.</summary>
    public int confireNum = 4;

    public float bulletSpeed = 5f;

    /// <summary>How long its aim stands still when a volley starts.</summary>
    public float firePauseTime = 0.05f;

    public bool screenOutCheck = true;

    /// <summary>The base and the barrel that are seen.</summary>
    public Node game_pan = null!, game_tilt = null!;

    /// <summary>Their unseen twins, which hold the exact aim.</summary>
    public Node aim_pan = null!, aim_tilt = null!;

    private Quaternion aim_pan_start;
    private Quaternion aim_tilt_start;
    private float nextFireTime;
    private float nextMoveTime;
    private bool hasBeenSeen;

    protected override void OnCreate()
    {
        aim_pan_start = aim_pan.Rotation;
        aim_tilt_start = aim_tilt.LocalRotation;
    }

    protected override void OnEnable() => hasBeenSeen = false;

    protected override void OnStart() => target = QV_GameController.instance?.playerT ?? target;

    protected override void OnFrame()
    {
        if (!target.IsLive())
            Follow(game_pan, game_tilt, aim_pan_start, aim_tilt_start);
        else if (HasTargetInRange)
            Engage(target);
        if (screenOutCheck)
            ParkOncePassed();
    }

    public void OnEnemyTargetDestroyed(Node sender) => target = null;

    public IEnumerator<Wait> FireProjectile()
    {
        confireNum = 1;
        foreach (var muzzle in muzzlePositions)
        {
            FireFrom(muzzle);
            yield return Wait.Seconds(Scatter());
        }
    }

    protected void FireFrom(Node muzzle)
    {
        if (PoolFire(EnemyBulletIds.TurretGun, muzzle.Position, muzzle.Rotation) is not null)
            muzzle.GetInChildren<ParticleSystem>()?.Play();
    }

    protected void Reload()
    {
        nextFireTime = Time.Now + reloadTime;
        nextMoveTime = Time.Now + firePauseTime;
    }

    protected override void Prime(Node shot)
    {
        shot.Get<QV_Projectile>()?.speed = bulletSpeed + Scatter() * 10f;
        shot.Rotate(0f, Scatter() * 1.5f, Scatter() * 1.5f);
    }

    private float Scatter() => confireTime1.Roll(Dice.Game);

    private void Engage(Node ship)
    {
        if (Time.Now >= nextMoveTime)
        {
            Aim(aim_pan, aim_tilt, ship.Position);
            Follow(game_pan, game_tilt, aim_pan.Rotation, aim_tilt.LocalRotation);
        }
        if (Time.Now < nextFireTime + Dice.Game.Range(0f, LongestHesitation))
            return;
        Reload();
        if (QV_GameController.instance is not { isStartGame: false } && IsAbovePlayerBy(FiringMargin))
            Run(FireProjectile());
    }

    // It is placed far beyond the top of the screen, and must not take that for having left it.
    private void ParkOncePassed()
    {
        if (!ScreenEdges.IsBeyond(Node.Position, ScreenMargin, ScreenMargin))
            hasBeenSeen = true;
        else if (hasBeenSeen)
            ScreenEdges.Retire(Node);
    }
}
