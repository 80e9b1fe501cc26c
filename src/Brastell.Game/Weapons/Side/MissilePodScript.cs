namespace Brastell.Game;

/// <summary>Lets a salvo of homing missiles go, tube by tube, and then reloads. The reload cuts a slow salvo short.</summary>
public sealed class MissilePodScript : SideWeapon
{
    public const string FiringParameter = "Firing";

    private const int MissilePool = 3;

    /// <summary>The muzzle flash of each tube. Its missile starts from there.</summary>
    public ParticleSystem[] Tubes = [];

    public Animator Anim = null!;
    public float shootTime = 0.5f;
    public float shootInterval = 0.1f;

    /// <summary>Missiles in a salvo; at most one from each tube.</summary>
    public int missileNum = 1;

    public static Node? PoolFire(int enemyBulletID, Vector3 pos, Quaternion rot) =>
        QV_PoolMgr.Required.playerBulletPool.Show(enemyBulletID, pos, rot);

    protected override void OnTick(bool isEven)
    {
        StopRoutines();
        Anim.SetBool(FiringParameter, isEven);
        if (!isEven)
            return;
        nextFireTime = Time.Now + shootTime;
        Run(FiringSequence(shootInterval));
    }

    private IEnumerator<Wait> FiringSequence(float dsec)
    {
        for (var i = 0; i < Math.Min(missileNum, Tubes.Length); i++)
        {
            yield return Wait.Seconds(dsec);
            Tubes[i].Play();
            PoolFire(MissilePool, Tubes[i].Node.Position, Tubes[i].Node.Rotation);
        }
    }
}
