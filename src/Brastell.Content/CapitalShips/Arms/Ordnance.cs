/*
 * Holds the shots, missiles and fighters of capital ships as templates, in two sets: one
 * full-sized for bosses on a stage, one at 0.3 for ship against ship. The onStage flag picks size,
 * speed, targets and names within the shared builders. Shot makes the common body with its
 * collider, and NewBolt and NewMissile add looks and flight to it. Outfit chooses the set, and
 * turrets and launchers take templates from it.
 */
namespace Brastell.Content;

/// <summary>What capital ships shoot. Each is pooled by its name.</summary>
public sealed class Ordnance
{
    private readonly bool onStage;

    private Ordnance(bool onStage)
    {
        // The flag is set first because the builders below depend on it. They read Burst and Bolt
        // when they run, so Bolt may be assigned before Burst as long as no builder runs inside
        // this constructor.
        this.onStage = onStage;
        Bolt = new(() => NewBolt("Bolt", EnemyShot.Dart, size: 2.8f, speed: 62f));
        Plasma = new(() => NewBolt("Plasma", EnemyShot.OrangeOrb, size: 5f, speed: 42f));
        Burst = new(() => Pooled(Effects.Explosion(6f * Size).WithSound(Sounds.RocketExplosion), Named("Missile burst"), seconds: 2f));
        Missile = new(() => NewMissile("Missile", MissileModels.Stinger, RocketGuidanceTypes.Homing, damage: 12f));
        Torpedo = new(() => NewMissile("Torpedo", MissileModels.Grub, RocketGuidanceTypes.Homing, damage: 45f));
        Shell = new(() => NewMissile("Shell", MissileModels.Grub, RocketGuidanceTypes.Balistic, damage: 30f));
        Fighter = new(NewFighter);
    }

    public static Ordnance AgainstPlayer { get; } = new(onStage: true);

    /// <summary>Small, and able to strike hulls. Only its missiles do them harm.</summary>
    public static Ordnance AgainstShips { get; } = new(onStage: false);

    public Template Bolt { get; }
    public Template Plasma { get; }
    public Template Missile { get; }
    public Template Torpedo { get; }
    public Template Shell { get; }
    public Template Fighter { get; }
    private Template Burst { get; }

    private float Size => onStage ? 1f : 0.3f;

    /// <summary>An effect that goes back to the ships' pool after a time.</summary>
    public static Node Pooled(Node effect, string name, float seconds)
    {
        // The name must be set to the pool's name here, as the effect arrives with one of its own.
        effect.Name = name;
        return effect.With(new TRELK_PoolObject { TimedDespawn = true, LifeTime = seconds });
    }

    /// <summary>
    /// The two sets differ in size and targets, so the prefix keeps "Boss Bolt" and "Bolt" from
    /// sharing a pool.
    /// </summary>
    private string Named(string name) => onStage ? $"Boss {name}" : name;

    /// <summary>
    /// The radius is scaled by Size here, so callers pass it unscaled. The pool component has no
    /// timer: the lifetime comes from the projectile or missile component that the caller adds.
    /// </summary>
    private Node Shot(string name, float radius) => new Node(Named(name)) { Layer = GameLayers.EnemyBullet, Tag = Tags.EnemyBullet }
        .With(new SphereCollider { Radius = radius * Size, IsTrigger = true, IsSwept = true }, new TRELK_PoolObject());

    /// <summary>
    /// Lifetime is distance over speed, so bolts of any speed fly 260 units: about 4.2 seconds at
    /// 62 and 6.2 at 42. That is beyond the longest turret range, 230.
    /// </summary>
    private Node NewBolt(string name, EnemyShot look, float size, float speed) => Shot(name, size * 0.35f).With(
        BulletLooks.Enemy(look, size * Size),
        new TRELK_Projectile
        {
            ProjectileVelocity = speed,
            ProjectileLifeTime = 260f / speed,
            layerMask = onStage ? LayerMasks.Players : LayerMasks.Enemys,
            SpawnOnDestroyPrefab = onStage ? null : Burst,
        });

    private Node NewMissile(string name, Model model, RocketGuidanceTypes guidance, float damage)
    {
        var missile = Shot(name, 1.4f);
        // Dividing by the mesh's length brings any model to 4.5 times Size, whatever it was drawn
        // at. The mesh must have some depth along z.
        missile.Add(model.ToNode()).LocalScale = new(4.5f * Size / model.Mesh.Bounds.Size.Z);
        // Half of 4.5 is 2.25, so 2.3 puts the flame just behind the tail of a centred model.
        var exhaust = missile.AddChild("Tail", Vector3.Back * (2.3f * Size)).Add(Effects.MissileExhaust(1.7f * Size));
        var trail = missile.Add(Effects.LightTrail(1.4f * Size, EffectColors.Orange, 0.25f));
        // Only shells fall. Homing missiles get no Body here and are steered by their controller
        // alone.
        if (guidance == RocketGuidanceTypes.Balistic)
            missile.Add(new Body { UseGravity = true });
        return missile.With(new TRELK_MissileController
        {
            GuidanceType = guidance,
            RocketDamage = damage,
            RocketSpeed = onStage ? 26f : 14f,
            LifeTime = 12f,
            BalisticTimeToTarget = onStage ? 2.6f : 4f,
            targetAquisitionDelay = 0.3f,
            MaxTurnRate = 110f,
            CollisionMask = onStage ? 0 : LayerMasks.Enemys,
            collisionCheckTimerFreq = 0.1f,
            explosionPrefab = Burst,
            myThrusterParticleSystem = exhaust.Get<ParticleSystem>(),
            myTrailRenderer = trail.Get<TrailRenderer>(),
        });
    }

    /// <summary>
    /// Both sets share the craft, its guns and its flames. The ship version leaves early with the
    /// controller's default flight values, while the stage version gets faster ones and a contact
    /// component with hit points.
    /// </summary>
    private Node NewFighter()
    {
        var model = SmallCraft.Fighter;
        var craft = new Node("Fighter") { Layer = GameLayers.Enemys, Tag = Tags.EnemySky, LocalScale = new(onStage ? 1f : 0.16f) };
        var pilot = new TRELK_FighterController
        {
            ProjectilePrefab = Bolt,
            ExplosionPrefab = new(() => Effects.Explosion(8f * Size).With(new TRELK_DestroyTimed { LifeTime = 3f })),
            WeaponBarrels = [.. model.MountsNamed(Mount.Muzzle).Select(muzzle => craft.Add(muzzle.ToNode()))],
            EngineEffectTransforms = [craft.Add(model.Flames())],
        };
        craft.With(model.ToNode(), new SphereCollider { Radius = 4f, IsTrigger = true }, pilot);
        if (!onStage)
            return craft;

        // It has to outrun a carrier that is itself being chased, and is shot down like any small ship.
        pilot.FighterSpeed = 58f;
        pilot.fighterReturn1Speed = 58f;
        pilot.LaunchingTimeFreq = 0.7f;
        pilot.ThrustRamp = 0.5f;
        pilot.TurnRamp = 0.5f;
        pilot.AttackDistanceMAX = 100f;
        pilot.AttackDistanceMIN = 48f;
        pilot.SightRadius = 7f;
        pilot.BarrelFiringDelay = 0.2f;
        return craft.With(new QV_ContactForEnemy { unitType = QV_ContactForEnemy.UnitType.Ship, hpValue = 600, damageValue = 100 });
    }
}
