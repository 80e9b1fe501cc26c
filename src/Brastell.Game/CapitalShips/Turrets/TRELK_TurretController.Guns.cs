/*
 * Takes the turret through its cycle: FireOrReload first waits out a required reload, then opens
 * the bay doors, and only then lets FireAtTarget shoot. Barrels take turns through CurrentBarrel,
 * and the end of a round clears TurretReloaded, which starts the reload again. PrepareGuns has to
 * run first, since it collects the barrels and mounts the linked flash.
 */
namespace Brastell.Game;

// The firing cycle, the long reload behind bay doors, and the shot that linked barrels fire together.
public sealed partial class TRELK_TurretController
{
    public float TimeBetweenBarrelFire = 0.5f;
    public bool FireAllBarrelsAtOnce;

    /// <summary>Whether every cycle through the barrels is followed by a long reload.</summary>
    public bool TurretNeedsReloading;
    /// <summary>
    /// Matters only with TurretNeedsReloading. If set beforehand, the first round is fired without
    /// a wait.
    /// </summary>
    public bool TurretReloaded;
    public float TurretReloadTime = 6f;

    public bool HasBayDoors;
    public bool CloseDoorsAfterFiring;
    public Node[] BayDoorTransforms = [];
    public float DoorOpenSpeed = 4f;
    public float ClosedYAngle;
    public float OpenYAngle;

    /// <summary>
    /// The linked shot also needs FireAllBarrelsAtOnce, a projectile and a firing point.
    /// </summary>
    public bool BarrelsAreLinked;
    public Node? LinkedFiringPoint;
    public Template? LinkedProjectilePrefab;
    public Template? LinkedMuzzleBlastPrefab;
    public AudioSource? LinkedFireSFX;
    public float MuzzleFlashTime = 0.25f;
    public bool RandomizeMuzzle;
    public float PercentToRandomize = 0.25f;

    private List<TRELK_WeaponBarrel> TurretWeapons = [];
    private int CurrentBarrel;
    private MuzzleFlare? linkedBlast;
    private PeriodTimer BarrelReloadTimer;
    private PeriodTimer TurretReloadTimer;
    private float doorAngle;

    /// <summary>Makes the turret reload for this long after every cycle, starting now.</summary>
    public void RequireReloading(float seconds)
    {
        TurretNeedsReloading = true;
        TurretReloadTime = seconds;
        TurretReloadTimer = default;
    }

    private void PrepareGuns()
    {
        TurretWeapons = Node.GetAllInChildren<TRELK_WeaponBarrel>();
        // A missing blast or firing point leaves this null, and linked shots then show no flash. A
        // variation of 0 keeps the flash at its own size.
        linkedBlast = MuzzleFlare.Mount(LinkedMuzzleBlastPrefab?.Root, LinkedFiringPoint, RandomizeMuzzle ? PercentToRandomize : 0f);
        if (HasBayDoors)
            SetDoors(ClosedYAngle);
    }

    /// <summary>
    /// Each call does one of three things, so no shot is fired in a frame spent reloading or
    /// opening doors. The exact comparison with OpenYAngle works because MoveTowards ends on its
    /// goal instead of passing it.
    /// </summary>
    private void FireOrReload()
    {
        if (TurretNeedsReloading && !TurretReloaded)
        {
            TurretReloaded = TurretReloadTimer.Tick(TurretReloadTime);
            if (CloseDoorsAfterFiring)
                MoveDoors(0f);
        }
        else if (TurretNeedsReloading && HasBayDoors && BayDoorTransforms.Length > 0 && doorAngle != OpenYAngle)
        {
            MoveDoors(OpenYAngle);
        }
        else
        {
            FireAtTarget();
        }
    }

    /// <summary>
    /// DoorOpenSpeed is an angle per second: at 4, a swing of 20 takes 5 seconds.
    /// </summary>
    private void MoveDoors(float toward) => SetDoors(Maths.MoveTowards(doorAngle, toward, DoorOpenSpeed * Time.Delta));

    private void SetDoors(float angle)
    {
        doorAngle = angle;
        foreach (var door in BayDoorTransforms)
            door.LocalEulerAngles = new(0f, angle, 0f);
    }

    private void FireAtTarget()
    {
        if (ActiveCurrentTarget is not { } aim)
        {
            // Losing the target restarts the round at the first barrel but keeps the turret
            // loaded. The barrel timer stands still meanwhile.
            CurrentBarrel = 0;
            return;
        }
        if (!BarrelReloadTimer.Tick(TimeBetweenBarrelFire))
            return;

        // Null if the turret has no barrels. It then fails the line-of-sight check, but with
        // UseLoS off it can still fire a linked shot.
        var barrel = CurrentBarrel < TurretWeapons.Count ? TurretWeapons[CurrentBarrel] : null;
        if (CurrentTarget is { } target && (!UseLoS || CheckBarrelLOSTarget(barrel, aim)))
        {
            if (FireAllBarrelsAtOnce)
                FireBroadside(target, aim);
            else
                barrel?.FireWeapon(target);
        }
        // The turn passes on even if the view was blocked and nothing was fired. A broadside
        // counts as one turn too, so three barrels fired together give three broadsides to a
        // round.
        if (++CurrentBarrel >= TurretWeapons.Count)
        {
            CurrentBarrel = 0;
            // Stays loaded only if no reload is required; otherwise the next call begins the wait.
            TurretReloaded = TurretReloaded && !TurretNeedsReloading;
        }
    }

    /// <summary>
    /// Sees can also answer null, which counts as not seen.
    /// </summary>
    private bool CheckBarrelLOSTarget(TRELK_WeaponBarrel? barrel, Node aim) => barrel is not null && Sees(barrel.Muzzle, aim) == true;

    /// <summary>
    /// The linked shot comes on top of the barrels' own. It flies at the aim point, while the
    /// barrels are given the target as a whole.
    /// </summary>
    private void FireBroadside(Node target, Node aim)
    {
        foreach (var barrel in TurretWeapons)
            barrel.FireWeapon(target);
        if (BarrelsAreLinked && LinkedProjectilePrefab is not null && LinkedFiringPoint is not null)
            FireLinkedProjectile(LinkedProjectilePrefab, LinkedFiringPoint, aim);
    }

    private void FireLinkedProjectile(Template projectile, Node from, Node aim)
    {
        LinkedFireSFX?.Play();
        linkedBlast?.Show(MuzzleFlashTime);
        // Without a pooling manager, or if it returns nothing, the shot is spawned directly.
        var shot = TRELK_PoolingManager.GlobalAccess?.SpawnNewObject(projectile, from.Position, from.Rotation)
            ?? projectile.Spawn(from.Position, from.Rotation);
        shot.Get<TRELK_MissileController>()?.Fire(aim, from.Position);
    }
}
