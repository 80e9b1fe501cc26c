namespace Brastell.Content;

/// <summary>The enemies' bullets and bolts.</summary>
public static class EnemyFire
{
    public const string PatternBulletResource = "Prefabs/02.Bullets/QV_Projectile Bullet Blue Enemy";
    public const int BoltKinds = 12;

    /// <summary>A bullet hurts only near its core, so that a graze is forgiven.</summary>
    private const float HitRadius = 0.85f;

    /// <summary>The guns of ships do not set their bullets' damage.</summary>
    private const int GunDamage = 80;

    /// <summary>From the weakest to the strongest.</summary>
    private static readonly (EnemyShot Shot, float Size)[] Looks =
    [
        (EnemyShot.MagentaOrb, 3f), (EnemyShot.RedOrb, 3.1f), (EnemyShot.OrangeOrb, 3.1f), (EnemyShot.Dart, 3.2f),
        (EnemyShot.Burr, 3.3f), (EnemyShot.Whirl, 3.3f), (EnemyShot.Halo, 3.4f),
    ];

    /// <summary>Its body does nothing but make a pattern bring it down to the player's height.</summary>
    public static Template PatternBullet { get; } = new(() => Graded("Pattern bullet").With(new Body { IsKinematic = true }));

    /// <summary>Having no body, it keeps the height that it is fired at.</summary>
    public static Template CapitalBullet { get; } = new(() => Graded("Capital bullet"));

    public static Template ShipBullet { get; } = new(() => Level(Bullet("Ship bullet", EnemyShot.Dart, 2f), speed: 40f));

    public static Template TurretBullet { get; } =
        new(() => Bullet("Turret bullet", EnemyShot.OrangeOrb, 2.3f).With(new Body { IsKinematic = true }, new QV_Projectile(), SightColumn()));

    public static Template MidBossBullet { get; } = new(() => Level(Bullet("Mid boss bullet", EnemyShot.MagentaOrb, 1.7f), speed: 5f));

    /// <summary>A burst of two seconds, which opens like a comet's tail as each bolt's thrust takes it aside.</summary>
    public static Template BoltEmitter { get; } = new(() => new Node("EnemyMultiMissile").With(new Zorv_ContinuousPrefabGeneratorEnemy
    {
        createTimeIntervals = 0.2f,
        stopAfter = 2.1f,
        x_rnd = 4f,
        y_rot_rnd = 30f,
    }));

    /// <summary>Later kinds are a little faster, and every third one snakes.</summary>
    public static Template Bolt(int kind) => new(() =>
    {
        var (look, hue) = (kind % 4) switch
        {
            0 => (EnemyShot.Dart, EffectColors.Red),
            1 => (EnemyShot.Burr, EffectColors.Orange),
            2 => (EnemyShot.MagentaOrb, EffectColors.Magenta),
            _ => (EnemyShot.Whirl, EffectColors.Red),
        };
        var bolt = Driven(Bullet("Bolt", look, 2.7f + kind * 0.04f), speed: 26f + kind, thrust: 12f + kind * 0.5f)
            .With(Effects.LightTrail(2f, hue, seconds: 0.4f), Effects.MuzzleFlash(4f, hue));
        return kind % 3 == 2 ? bolt.With(Snaking()) : bolt;
    });

    /// <summary>What every enemy shot is: a swept trigger that hurts the player.</summary>
    public static Node Harmful(string name, int damage = GunDamage) => new Node(name) { Layer = GameLayers.EnemyBullet, Tag = Tags.EnemyBullet }.With(
        new SphereCollider { Radius = HitRadius, IsTrigger = true, IsSwept = true },
        new QV_ContactForEnemyBullet { playerExpID = EffectIds.HitSpark, damageValue = damage });

    public static Node Bullet(string name, EnemyShot look, float size) => Harmful(name).With(BulletLooks.Enemy(look, size));

    /// <summary>Makes a shot fly by itself, in units a second and units a second squared.</summary>
    public static Node Driven(Node shot, float speed, float thrust) =>
        shot.With(new Body(), SightColumn(), new Zorv_Projectile { startSpeed = speed / 2f, continuousSpeed = thrust / (2f * Time.Step) });

    /// <summary>For a shot with a body that may pass a little over or under the ship: it hurts if it covers the ship on the screen.</summary>
    public static Node SightColumn() => new Node("ColliderPivot").With(
        new QV_CameraFacingCollider(),
        new Node("Collider") { Layer = GameLayers.EnemyBullet, Tag = Tags.EnemyBullet }
            .With(new CapsuleCollider { Direction = Axis.Z, Radius = HitRadius, Height = 36f, IsTrigger = true }));

    public static Zorv_RocketMotion Snaking() => new()
    {
        sideMovement = Curve.Eased((0f, 1f), (0.5f, -1f), (1f, 1f)),
        strMulti = 5000f,
    };

    private static Node Level(Node bullet, float speed) => bullet.With(new Body(), new QV_BulletMover { speed = speed });

    /// <summary>A bullet that looks as strong as it is.</summary>
    private static Node Graded(string name)
    {
        var bullet = Harmful(name);
        bullet.Require<QV_ContactForEnemyBullet>().bulletObj =
        [
            .. Looks.Select((look, i) => bullet.Add(new Node(look.Shot.ToString()) { Active = i == 0 }.With(BulletLooks.Enemy(look.Shot, look.Size)))),
        ];
        return bullet;
    }
}
