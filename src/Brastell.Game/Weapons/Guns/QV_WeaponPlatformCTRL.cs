namespace Brastell.Game;

/// <summary>Five pairs of weapons, each on a timer of its own. Its shots are not pooled: they must destroy themselves.</summary>
public sealed class QV_WeaponPlatformCTRL : Component
{
    public Template Bullet = null!, BulletBig = null!, Rocket = null!, Torpedo = null!, TorpedoBig = null!;

    /// <summary>The muzzle flash of all but the torpedoes.</summary>
    public Template EF_Enemy_Gun_Light_01 = null!;

    public Node ShotSpawn01 = null!, ShotSpawn02 = null!, ShotSpawn03 = null!, ShotSpawn04 = null!;
    public Node ShotSpawnRocket01 = null!, ShotSpawnRocket02 = null!;
    public Node ShotSpawnTorpedo01 = null!, ShotSpawnTorpedo02 = null!, ShotSpawnTorpedoBig01 = null!, ShotSpawnTorpedoBig02 = null!;

    /// <summary>Seconds between shots.</summary>
    public float fireRate, fireRateBigBullets, fireRateRocket, fireRateTorpedo, fireRateTorpedoBig;

    /// <summary>One more than the shots in a burst of the guns.</summary>
    public int fireCount;

    /// <summary>Seconds between bursts.</summary>
    public float fireCountTime;

    private float nextFire, nextFireBig, nextFireRocket, nextFireTorpedo, nextFireTorpedoBig;
    private int shoots;

    protected override void OnStart() => shoots = fireCount;

    protected override void OnStep()
    {
        if (shoots <= 1 && IsDue(ref nextFire, fireCountTime))
            shoots = fireCount;
        if (shoots > 1 && IsDue(ref nextFire, fireRate))
        {
            shoots--;
            Fire(Bullet, flashes: true, ShotSpawn01, ShotSpawn02);
        }

        if (IsDue(ref nextFireBig, fireRateBigBullets))
            Fire(BulletBig, flashes: true, ShotSpawn03, ShotSpawn04);
        if (IsDue(ref nextFireRocket, fireRateRocket))
            Fire(Rocket, flashes: true, ShotSpawnRocket01, ShotSpawnRocket02);
        if (IsDue(ref nextFireTorpedo, fireRateTorpedo))
            Fire(Torpedo, flashes: false, ShotSpawnTorpedo01, ShotSpawnTorpedo02);
        if (IsDue(ref nextFireTorpedoBig, fireRateTorpedoBig))
            Fire(TorpedoBig, flashes: false, ShotSpawnTorpedoBig01, ShotSpawnTorpedoBig02);
    }

    // Due in the step that its time falls on, not the one after: else rounding would make some pauses a step longer than set.
    private static bool IsDue(ref float next, float pause)
    {
        if (Time.Now + Time.Step / 2f < next)
            return false;
        next = Time.Now + pause;
        return true;
    }

    private void Fire(Template shot, bool flashes, params ReadOnlySpan<Node> muzzles)
    {
        foreach (var muzzle in muzzles)
        {
            shot.Spawn(muzzle.Position, muzzle.Rotation);
            if (flashes)
                EF_Enemy_Gun_Light_01.Spawn(muzzle.Position, muzzle.Rotation, Node);
        }
    }
}
