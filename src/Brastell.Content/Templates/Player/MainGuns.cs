/*
 * Builds the player's main bullets, the sparks where they hit, and the bomb. A table describes the
 * guns, and a gun's position there is its id in both the bullet pool and the hit pool. Register
 * puts the first two guns and the bomb under resource paths, and Stock fills the pools from the
 * whole table. Bullets combine a swept trigger at the head with a long capsule along the line of
 * sight, which side bullets and missiles borrow.
 */
using static Brastell.Content.EffectLayers;
using static Brastell.Game.QV_PlayerWeapon;

namespace Brastell.Content;

/// <summary>The bullets of the twelve ships, which the front-weapon cards fire too, and the bomb.</summary>
public static class MainGuns
{
    /// <summary>A full fan with two side guns of the same kind keeps about this many in the air.</summary>
    private const int BulletsPerPool = 80;

    private const int HitsPerPool = 12;

    /// <summary>The length of a bullet's hit zone along the line of sight.</summary>
    private const float Depth = 12f;

    private static readonly Color Pink = new(1f, 0.55f, 0.85f), Rose = new(1f, 0.62f, 0.68f), Ice = new(0.62f, 0.9f, 1f);
    private static readonly Color Amber = new(1f, 0.72f, 0.16f), Lime = new(0.66f, 1f, 0.14f);

    /// <summary>
    /// Order matters: the position is the pool id, and Register takes the first two by number. A
    /// new gun belongs at the end.
    /// </summary>
    private static readonly Gun[] Guns =
    [
        new("Projectile Laser Blue", ProjectileLaserBlue, EffectColors.Cyan, PlayerShot.Bolt, EffectAtlas.Star),
        new("Projectile Feather", ProjectileFeather, Ice, PlayerShot.Lance, EffectAtlas.Needle) { Scale = 0.75f },
        new("Projectile Arrow Green", ProjectileArrowGreen, EffectColors.Green, PlayerShot.Arrow, EffectAtlas.Chevron),
        new("Projectile Fireball", ProjectileFireball, new(1f, 0.6f, 0.14f), PlayerShot.Plasma, EffectAtlas.Blast),
        new("Projectile Pink Gum", ProjectilePinkGum, Pink, PlayerShot.Pulse, EffectAtlas.Bubble),
        new("Projectile Spin Blue", ProjectileSpinBlue, EffectColors.Blue, PlayerShot.Star, EffectAtlas.Vortex) { Shell = EffectAtlas.Vortex },
        new("Projectile Electric Orange Ball", ProjectileElectricOrangeBall, Amber, PlayerShot.Electric, EffectAtlas.Crackle) { HasTrail = true },
        new("Projectile Electric Purple Ball", ProjectileElectricPurpleBall, EffectColors.Violet, PlayerShot.Electric, EffectAtlas.Crackle)
            { Shell = EffectAtlas.Ring, HasTrail = true },
        new("Projectile Radioactive Ball", ProjectileRadioactiveBall, Lime, PlayerShot.Plasma, EffectAtlas.Shockwave) { Shell = EffectAtlas.Ring },
        new("Projectile Bubble Blue", ProjectileBubbleBlue, EffectColors.Cyan, PlayerShot.Wave, EffectAtlas.Bubble) { Shell = EffectAtlas.Bubble },
        new("Projectile Bubble Rose", ProjectileBubbleRose, Rose, PlayerShot.Star, EffectAtlas.Star) { Shell = EffectAtlas.Bubble, HasTrail = true },
        new("Projectile Spell Violet", ProjectileSpellViolet, EffectColors.Violet, PlayerShot.Lance, EffectAtlas.Runes)
            { Shell = EffectAtlas.Runes, HasTrail = true },
    ];

    /// <summary>
    /// Looks up what Register stored under the same path, so Register has to run first.
    /// </summary>
    public static Template Bomb => Resources.Require<Template>("Prefabs/02.Bullets/QV_Eff_Burst_2_oneShot");

    public static void Register()
    {
        Resources.Register("Prefabs/02.Bullets/QV_Projectile Player2", new Template(() => Bullet(Guns[0])));
        Resources.Register("Prefabs/02.Bullets/QV_Projectile Player2_2", new Template(() => Bullet(Guns[1])));
        // Blast and shockwave are sized from the bomb's own radius, at 1.4 and 3 times, so the
        // picture follows if the radius changes.
        Resources.Register("Prefabs/02.Bullets/QV_Eff_Burst_2_oneShot", new Template(() => Effects.Explosion(BombRun.Radius * 1.4f, EffectColors.Blue)
            .With(Effects.Shockwave(BombRun.Radius * 3f)).WithSound(AudioIds.SoundsNames.skill03_Snd).SelfDestroying()));
    }

    public static void Stock(QV_PoolMgr pools)
    {
        foreach (var (id, gun) in Guns.Index())
        {
            // Bullet and hit share one id, so a gun's spark is found with the number of its
            // bullet. With twelve guns this asks for 960 bullets and 144 hits.
            pools.playerBasicBulletPool.Stock(id, new(() => Bullet(gun)), BulletsPerPool);
            pools.explosionPlayerBasicBulletPool.Stock(id, new(() => Hit(gun)), HitsPerPool);
        }
    }

    private static Node Bullet(Gun gun)
    {
        // The head is a small swept sphere, so a bullet at speed 200 does not skip over a thin
        // target between two steps. The projectile name is used both for the node and for the row
        // its contact script reads.
        var bullet = new Node(gun.Projectile) { Tag = Tags.PlayerBullet, Layer = GameLayers.PlayerBullet }.With(
            new Body(),
            new SphereCollider { Radius = 1.1f, IsTrigger = true, IsSwept = true },
            new QV_BulletMover { speed = 200f },
            new QV_ContactForPlayerBullet { projectileName = gun.Projectile, weaponID = gun.Weapon },
            BulletLooks.Player(gun.Shot, gun.Shell is null ? gun.Scale : gun.Scale * 0.65f, gun.Color),
            LineOfSight());
        // A gun with a shell has its head drawn at 0.65 of its scale, which leaves room for the
        // whirl around it: a scale of 1 becomes 0.65, while the feather, which has no shell, stays
        // at 0.75. The whirl itself is a fixed 3.2 and does not follow the scale.
        if (gun.Shell is { } shell)
        {
            var whirl = new FlareLayer(EffectMaterials.Light, shell, new(3.2f), gun.Color.Scaled(0.8f)) { Spin = 600f };
            bullet.Add(new FlareRenderer { Flare = new(whirl) });
        }
        // The trail and QV_BL_Bullet come as a pair; a gun without a trail gets neither.
        return gun.HasTrail ? bullet.With(new QV_BL_Bullet(), Effects.LightTrail(1.3f, gun.Color, seconds: 0.07f)) : bullet;
    }

    /// <summary>A bullet also strikes what it passes a little over or under, if it covers it on the screen.</summary>
    public static Node LineOfSight() => new Node("ColliderPivot").With(
        new QV_CameraFacingCollider(),
        new Node("Collider") { Tag = Tags.PlayerBullet, Layer = GameLayers.PlayerBullet }.With(
            new CapsuleCollider { Direction = Axis.Z, Radius = 1f, Height = Depth, IsTrigger = true },
            new QV_PlayerBulletChild_OnTriggerEnter()));

    /// <summary>
    /// Ends by parking itself, since it comes from a pool. The bomb's explosion, made from a
    /// registered template, destroys itself instead.
    /// </summary>
    private static Node Hit(Gun gun) => Effects.HitSpark(4.5f, gun.Color)
        .With(Flash(gun.Splash, 6.5f, 0.2f, gun.Color).Tuned(splash => splash.SizeOverLife = Swell))
        .WithSound(AudioIds.SoundsNames.FxBulletImpact)
        .SelfParking();

    /// <param name="Projectile">Its row in the projectile table.</param>
    /// <param name="Splash">The picture that blooms where it hits.</param>
    private sealed record Gun(string Projectile, QV_PlayerWeapon Weapon, Color Color, PlayerShot Shot, Rect Splash)
    {
        /// <summary>A picture that whirls round its head.</summary>
        public Rect? Shell { get; init; }

        /// <summary>The middle bullet of a fan is fired at twice this.</summary>
        public float Scale { get; init; } = 1f;

        public bool HasTrail { get; init; }
    }
}
