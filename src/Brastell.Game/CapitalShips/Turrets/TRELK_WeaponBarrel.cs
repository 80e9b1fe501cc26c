/*
 * Fires one gun of a turret and times its reload. FireWeapon does nothing until Reloaded is set;
 * it then clears that flag, resets the timers and sends off a projectile, a volley or a beam. From
 * there OnFrame carries the reload on, easing back the recoil and the tilt and showing the
 * charging effects, until Reload sets the flag again. A new barrel starts unloaded, so its first
 * shot also waits for ReloadTime.
 */
namespace Brastell.Game;

public enum TRELK_WeaponTypes { Projectile, Missile, Beam }

/// <summary>One barrel of a turret. It fires bolts, missiles or a beam, and recoils, spins and charges while it reloads.</summary>
public sealed class TRELK_WeaponBarrel : Component
{
    private const float VolleyScatter = 5f;

    public TRELK_WeaponTypes WeaponType;
    public float ReloadTime = 2f;
    public Node? FirePointTransform;
    public AudioSource? BarrelFiringSFX;

    /// <summary>Each id names a pool of the stage to take the object from. Below 0, the template beside it is used.</summary>
    public Template? ProjectilePrefab;
    /// <summary>
    /// Even with an id set, ProjectilePrefab must be present, for FireWeapon launches nothing
    /// without it.
    /// </summary>
    public int ProjectileID = -1;
    public Template? MuzzleFlashPrefab;
    public int MuzzleFlashID = -1;
    public Template? BarrelExhaustPrefab;
    public int BarrelExhaustID = -1;

    public Node? ExhaustPortTransform;
    public float MuzzleFlashTime = 0.25f;
    public bool RandomizeMuzzle;
    public float PercentToRandomize = 0.25f;

    /// <summary>The part that recoils.</summary>
    public Node? BarrelTransform;
    public float BarrelKickbackDistance = 0.35f;
    public float BarrelReturnSpeed = 2f;

    /// <summary>The part that spins from a shot until it is reloaded.</summary>
    public Node? BarrelZRotationTransform;
    public float ZSpinSpeed = 2.5f;
    public bool RotateOpposite;

    /// <summary>Shown while it reloads.</summary>
    public Node[] ChargingEffectGOs = [];

    /// <summary>The part that tilts from the fired angle to the charged one while it reloads.</summary>
    public Node? ChargingXRotationTransform;
    public float XRotationCharged = -22f;
    public float XRotationFired = 15f;

    private MuzzleFlare? activeMuzzleFlash;
    private ParticleSystem? BarrelExhaustEffect;
    private Vector3 barrelStartingLocPos;
    /// <summary>
    /// Kept as a signed number, because an angle read back from a rotation may come out as 338
    /// instead of -22 and upset the share worked out in UpdateChargingRotation.
    /// </summary>
    private float chargingAngle;
    private float reloadTimer;
    private float zSpinTimer;

    public bool Reloaded { get; private set; }

    public Node Muzzle => FirePointTransform ?? Node;

    protected override void OnCreate()
    {
        Tilt(XRotationFired);
        ShowChargingEffects(false);
    }

    protected override void OnStart()
    {
        // Recorded before a shot can move the barrel: recoil is measured from here, and Reload
        // eases back to it.
        barrelStartingLocPos = BarrelTransform?.LocalPosition ?? default;
        // With an id of 0 or more the look comes from the pool alone: if there is no pool manager,
        // LookOf gives null and does not fall back on the template.
        activeMuzzleFlash = MuzzleFlare.Mount(LookOf(MuzzleFlashPrefab, MuzzleFlashID), Muzzle, RandomizeMuzzle ? PercentToRandomize : 0f);
        if (ExhaustPortTransform is { } port && LookOf(BarrelExhaustPrefab, BarrelExhaustID) is { } look)
        {
            var exhaust = look.Spawn(port.Position, port.Rotation, port);
            exhaust.Active = true;
            BarrelExhaustEffect = exhaust.Get<ParticleSystem>();
        }
    }

    protected override void OnFrame()
    {
        activeMuzzleFlash?.UpdateMuzzleFlash();
        UpdateZRotation();
        if (!Reloaded)
            Reload();
    }

    public void FireWeapon(Node target)
    {
        if (!Reloaded)
            return;
        Reloaded = false;
        reloadTimer = 0f;
        // The spin has its own timer, so a barrel that has not fired yet stays still during its
        // first reload.
        zSpinTimer = ReloadTime;
        Tilt(XRotationFired);
        activeMuzzleFlash?.Show(MuzzleFlashTime);
        BarrelFiringSFX?.Play();
        BarrelExhaustEffect?.Play();
        if (ProjectilePrefab is not null)
        {
            // Set from the rest position, not from where the barrel is now, so shots fired before
            // it has fully returned do not add up.
            BarrelTransform?.LocalPosition = barrelStartingLocPos + Vector3.Back * BarrelKickbackDistance;
            if (CapitalCombat.Mode == 0)
                SpawnProjectile(ProjectilePrefab, Muzzle.Rotation, target);
            else
                Run(SpawnProjectileByMode(ProjectilePrefab, Muzzle.EulerAngles, target));
        }
        if (WeaponType == TRELK_WeaponTypes.Beam && Node.Get<BeamWeapon>() is { Enabled: true } beam)
            beam.FireBeam();
    }

    /// <summary>An effect to copy. The pool's own object stays in the pool, which would otherwise lose it with the turret.</summary>
    private static Node? LookOf(Template? template, int effectPool) =>
        template is not null && effectPool >= 0 ? QV_PoolMgr.instance?.effectPool.Take(effectPool) : template?.Root;

    private IEnumerator<Wait> SpawnProjectileByMode(Template projectile, Vector3 angles, Node target)
    {
        // Mode 1 gives 3 shots and mode 2 gives 5, each after its own wait, so five take about 0.5
        // to 1.25 seconds. They scatter around the muzzle's angles at the moment of firing, but
        // SpawnProjectile reads its position anew for each.
        for (var left = CapitalCombat.Mode switch { 1 => 3, 2 => 5, _ => 0 }; left > 0; left--)
        {
            yield return Wait.Seconds(Dice.Game.Range(0.1f, 0.25f));
            SpawnProjectile(projectile, Quaternion.Euler(angles + Dice.Game.EachAxis(-VolleyScatter, VolleyScatter)), target);
        }
    }

    private void SpawnProjectile(Template projectile, Quaternion rotation, Node target)
    {
        if (TRELK_PoolingManager.GlobalAccess is not { } pools)
            return;
        var from = Muzzle.Position;
        var shot = ProjectileID < 0 ? pools.SpawnNewObject(projectile, from, rotation) : StageEffects.FireBullet(ProjectileID, from,
            rotation);
        // The target is looked at again here, since it may have gone while a volley was under way.
        shot?.Get<TRELK_MissileController>()?.Fire(target.Live(), from);
    }

    private void Reload()
    {
        // Tested before this frame's time is added, so the barrel is ready on the frame after the
        // timer reaches ReloadTime. A ReloadTime of 0 returns here, before UpdateChargingRotation
        // could divide by it.
        Reloaded = reloadTimer >= ReloadTime;
        ShowChargingEffects(!Reloaded);
        if (Reloaded)
            return;
        UpdateChargingRotation();
        reloadTimer += Time.Delta;
        BarrelTransform?.LocalPosition = Maths.Lerp(BarrelTransform.LocalPosition, barrelStartingLocPos, BarrelReturnSpeed * Time.Delta);
    }

    private void UpdateChargingRotation()
    {
        // This is 1 at the fired angle and 0 at the charged one. With the defaults, 1 second into
        // the reload and at -3.5, the share is 0.5 * 0.5 = 0.25, which tilts the part to -8.125.
        var wayLeft = Maths.InverseLerp(XRotationCharged, XRotationFired, chargingAngle);
        Tilt(Maths.Lerp(chargingAngle, XRotationCharged, reloadTimer / ReloadTime * wayLeft));
    }

    private void Tilt(float angle)
    {
        chargingAngle = angle;
        ChargingXRotationTransform?.LocalEulerAngles = new(angle, 0f, 0f);
    }

    private void UpdateZRotation()
    {
        if (zSpinTimer <= 0f)
            return;
        zSpinTimer -= Time.Delta;
        BarrelZRotationTransform?.Rotate(0f, 0f, (RotateOpposite ? -ZSpinSpeed : ZSpinSpeed) * Time.Delta);
    }

    private void ShowChargingEffects(bool shown)
    {
        foreach (var effect in ChargingEffectGOs)
            effect.Active = shown;
    }
}
