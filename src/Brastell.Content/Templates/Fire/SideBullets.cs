/*
 * Fills the pools of the player's side emitters with templates made from one table. An entry's
 * position is its pool id, and its weapon decides the build: a steered pod missile, a homing radar
 * missile, or a bullet that flies on its own projectile script. The two missile builds share the
 * player's common missile body, and all three carry a warhead that names the entry's row in the
 * projectile table. Size and colour come from the entry as well.
 */
using static Brastell.Game.QV_PlayerWeapon;

namespace Brastell.Content;

/// <summary>What the emitters on the player's side fire.</summary>
public static class SideBullets
{
    private const int BulletsPerPool = 36;
    /// <summary>
    /// The radar missile flies at 0.8 of this, 120, and the bullets start at half of it, 75.
    /// </summary>
    private const float Speed = 150f;

    private static readonly Color Ice = new(0.62f, 0.9f, 1f), Lime = new(0.66f, 1f, 0.14f);

    /// <summary>In the order of their pools, which <see cref="QV_PlayerDmgMgr.GetPlayerProjectileID"/> gives.</summary>
    private static readonly Kind[] Kinds =
    [
        new(BasicBullet, "Basic Bullet", EffectColors.Cyan, PlayerShot.Bolt),
        new(BasicMissile, "Sub Missile1", EffectColors.Cyan),
        new(BasicMissile, "Sub Missile2", EffectColors.Blue, Size: 1.3f),
        new(MiniRocket, "Missile Pod Missile", EffectColors.Cyan, Size: 0.8f),
        new(GreenLaser, "Sub Beam1", EffectColors.Green, PlayerShot.Lance),
        new(BaseBullet, "Sub Ice1", Ice, PlayerShot.Arrow),
        new(SonicWave, "Sub Wind2", Ice, PlayerShot.Wave, Size: 1.4f),
        new(RedLaser, "Sub Beam2", new(1f, 0.55f, 0.45f), PlayerShot.Lance),
        new(ElectricBullet, "Sub Lightning1", EffectColors.Blue, PlayerShot.Electric),
        new(StarBullet, "Sub Shuriken", EffectColors.Gold, PlayerShot.Star),
        new(Meteor, "Sub Meteor", EffectColors.Gold, PlayerShot.Plasma, Size: 1.7f),
        new(PurpleBullet, "Sub Dark1", EffectColors.Violet, PlayerShot.Pulse),
        new(FieryRocket, "Sub Fire2", EffectColors.Fire, Size: 1.2f),
        new(SmokyRocket, "Sub Missile2", Ice, Size: 1.5f),
        new(VulcanBullet, "Machinegun Bullet", EffectColors.Gold, PlayerShot.Bolt, Size: 0.6f),
        new(PlasmaMissile, "Sub Water2", EffectColors.Cyan, PlayerShot.Plasma),
        new(AcidBullet, "Sub Wind1", Lime, PlayerShot.Pulse),
    ];

    public static void Stock(PoolKind pools)
    {
        // The position in the table becomes the pool id, so inserting or moving an entry shifts
        // the ids of those after it. The loop variables are new on each turn, so a template keeps
        // its own kind however late it builds.
        foreach (var (id, kind) in Kinds.Index())
            pools.Stock(id, new(() => kind.Weapon switch
            {
                MiniRocket => PodMissile(kind),
                BasicMissile => RadarMissile(kind),
                _ => Bullet(kind),
            }), BulletsPerPool);
    }

    /// <summary>
    /// The weapon type separates pod missiles, which pass SideMissile, from the rest, which pass
    /// MultiBoltSkill.
    /// </summary>
    private static QV_ContactForPlayerBullet Warhead(Kind kind, QV_PlayerWeaponType type) =>
        new() { weaponTypeID = type, weaponID = kind.Weapon, projectileName = kind.Row };

    private static Node Missile(Kind kind, QV_PlayerWeaponType type) =>
        Missiles.Friendly(kind.Weapon.ToString(), Warhead(kind, type), kind.Color, kind.Size).With(MissileModels.Javelin.ToNode());

    private static Node PodMissile(Kind kind)
    {
        // Built before its script, because the script needs the trail that already hangs among the
        // missile's children.
        var missile = Missile(kind, QV_PlayerWeaponType.SideMissile);
        return missile.With(new MissileScript
        {
            MissileSpeed = 110f,
            MissileSteering = 7f,
            WanderTime = 0.12f,
            SteeringEndTime = 2.5f,
            range = 150f,
            angle = 50f,
            Trailrenderer = missile.GetInChildren<TrailRenderer>(includeInactive: true)!,
        });
    }

    /// <summary>It dives on whatever it finds on the ground, and hits aircraft that are in its way.</summary>
    private static Node RadarMissile(Kind kind) => Missile(kind, QV_PlayerWeaponType.MultiBoltSkill).With(
        new QV_BulletMover { typeOfPattern = BulletFlight.Homing, speed = Speed * 0.8f, rotationSpeed = 0.14f, liveTime = 4f },
        new QV_Radar_GMissile { range = 130f },
        Effects.MissileExhaust(1.3f, kind.Color));

    /// <summary>
    /// Takes the kinds that have no missile build of their own. FieryRocket and SmokyRocket come
    /// here too, and having no Shot they get the rocket's head and exhaust.
    /// </summary>
    private static Node Bullet(Kind kind)
    {
        // A hit hides the head and the hit zones, and leaves the smoke to clear.
        var head = new Node("Head") { Tag = Tags.PlayerBullet, Layer = GameLayers.PlayerBullet }
            .With(new SphereCollider { Radius = 1.4f, IsTrigger = true, IsSwept = true });
        var sight = MainGuns.LineOfSight();
        // The two nodes listed here must be the same objects that are added to the bullet below,
        // which is why they are made first and kept in variables.
        var flight = new Zorv_Projectile { startSpeed = Speed / 2f, instantlyDestroy = [head, sight] };
        var bullet = new Node(kind.Weapon.ToString()) { LocalScale = new(kind.Size) }.With(new Body(), flight, Warhead(kind, QV_PlayerWeaponType.MultiBoltSkill), head, sight);

        if (kind.Shot is { } shot)
        {
            head.Add(BulletLooks.Player(shot, color: kind.Color));
            return bullet;
        }
        // The exhaust goes on the bullet and not on the head, so hiding the head leaves it in
        // place. The flight script is given its particle system after both exist.
        head.Add(MissileModels.Javelin.ToNode());
        var exhaust = bullet.Add(Effects.MissileExhaust(1.1f, kind.Color));
        exhaust.LocalPosition = Vector3.Back * 1.9f;
        flight.particleSystemRoot = exhaust.Require<ParticleSystem>();
        return bullet;
    }

    /// <param name="Row">Its name in the projectile table.</param>
    /// <param name="Shot">None for a rocket.</param>
    private sealed record Kind(QV_PlayerWeapon Weapon, string Row, Color Color, PlayerShot? Shot = null, float Size = 1f);
}
