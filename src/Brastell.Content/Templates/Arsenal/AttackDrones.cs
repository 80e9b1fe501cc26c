/*
 * Builds the drones that circle a ship and launch homing missiles, one bay for the player and one
 * for bosses. PlayerDrone and BossDrone first fill a launcher with its missile and its hit effect,
 * then pass it to Drone, which adds the body, the aura and the circling animation. The player's
 * drones are described by the Kinds table, and the bosses' are repainted copies of the same
 * models. Bay hands the finished, inactive drones to a controller in table order, so a drone's
 * index is its identity throughout.
 */
using static Brastell.Content.EffectLayers;

namespace Brastell.Content;

/// <summary>The drone bays of the player's ship and of the bosses.</summary>
public static class AttackDrones
{
    /// <summary>
    /// An upper limit: with fewer models, the boss bay simply has fewer drones.
    /// </summary>
    private const int BossSlots = 20;

    /// <summary>The player's salvo is ten. A boss's is up to sixteen, and slow enough for two to be in the air.</summary>
    private const int PlayerPool = 12, BossPool = 32;

    private const float MissileSize = 1.3f;

    private static readonly Color Ice = new(0.62f, 0.9f, 1f), Mint = new(0.3f, 1f, 0.62f), Amber = new(1f, 0.62f, 0.14f), Lime =
        new(0.6f, 1f, 0.18f);

    /// <summary>In the order of the cards.</summary>
    private static readonly Kind[] Kinds =
    [
        new("Sub Beam1", EffectColors.Cyan, PlayerShot.Bolt, EffectAtlas.Star),
        new("Sub Beam2", new(0.2f, 1f, 0.9f), PlayerShot.Lance, EffectAtlas.Cross),
        new("Sub Fire1", Amber, PlayerShot.Pulse, EffectAtlas.Blast),
        new("Sub Fire2", Amber, PlayerShot.Plasma, EffectAtlas.Blast) { Whirl = EffectAtlas.Blast, Explodes = true },
        new("Sub Ice1", Ice, PlayerShot.Arrow, EffectAtlas.Needle),
        new("Sub Ice2", Ice, PlayerShot.Lance, EffectAtlas.Star) { Whirl = EffectAtlas.Star },
        new("Sub Lightning1", new(1f, 0.92f, 0.25f), PlayerShot.Electric, EffectAtlas.Crackle) { Weapon = QV_PlayerWeapon.ElectricBullet },
        new("Sub Lightning2", EffectColors.Blue, PlayerShot.Electric, EffectAtlas.Crackle)
            { Weapon = QV_PlayerWeapon.ElectricBullet, Whirl = EffectAtlas.Crackle },
        new("Sub Wind1", Mint, PlayerShot.Wave, EffectAtlas.Crescent),
        new("Sub Wind2", Mint, PlayerShot.Star, EffectAtlas.Vortex) { Whirl = EffectAtlas.Vortex },
        new("Sub Water1", EffectColors.Blue, PlayerShot.Pulse, EffectAtlas.Bubble),
        new("Sub Water2", EffectColors.Blue, PlayerShot.Plasma, EffectAtlas.Vortex) { Whirl = EffectAtlas.Vortex },
        new("Sub Holy1", EffectColors.Gold, PlayerShot.Pulse, EffectAtlas.Ring) { Whirl = EffectAtlas.Ring },
        new("Sub Holy2", EffectColors.Gold, PlayerShot.Lance, EffectAtlas.Runes) { Whirl = EffectAtlas.Cross },
        new("Sub Dark1", EffectColors.Violet, PlayerShot.Bolt, EffectAtlas.Crescent),
        new("Sub Dark2", EffectColors.Violet, PlayerShot.Plasma, EffectAtlas.Shockwave) { Whirl = EffectAtlas.Vortex },
        new("Sub Shuriken", Ice, PlayerShot.Star, EffectAtlas.Cross) { Whirl = EffectAtlas.Crescent },
        new("Sub Meteor", Amber, PlayerShot.Plasma, EffectAtlas.Shockwave) { Head = MissileModels.Meteor, Explodes = true },
        new("Sub Missile1", EffectColors.Gold, null, EffectAtlas.Blast) { Head = MissileModels.Javelin, Swarm = () =>
            new QV_ParticleHomingMover() },
        new("Sub Missile2", EffectColors.Cyan, null, EffectAtlas.Shockwave) { Head = MissileModels.Torpedo, Explodes = true },
        new("Sub Cure", Lime, PlayerShot.Arrow, EffectAtlas.Cross) { Swarm = () => new QV_AttackerMover() },
        new("Sub Elixir", Mint, PlayerShot.Pulse, EffectAtlas.Bubble) { Whirl = EffectAtlas.Bubble, Swarm = () => new QV_AttackerMover() },
        new("Sub Revive", EffectColors.Gold, PlayerShot.Wave, EffectAtlas.Chevron)
            { Whirl = EffectAtlas.Blast, Explodes = true, Swarm = () => new QV_AttackerMover() },
    ];

    /// <summary>
    /// Repainted once, when the class is first used, and then shared by every boss bay that is
    /// built.
    /// </summary>
    private static readonly Model[] Captured =
        [.. AttackDroneModels.All.Take(BossSlots).Select(model => model.Repainted(new(0xC8B098, 0x36202A, 0xE02C38, 0xFF2898, glass: 0xE05888)))];

    /// <summary>
    /// A kind's place in the table also picks its model and its orbit, so moving a row changes all
    /// three together.
    /// </summary>
    public static Node PlayerBay() => Bay([.. Kinds.Select(PlayerDrone)]);

    public static Node BossBay() => Bay([.. Captured.Select(BossDrone)]);

    /// <summary>
    /// The controller and the tree hold the same nodes, in the same order.
    /// </summary>
    private static Node Bay(Node[] drones) => new Node("Attacker").With(new QV_AttrackerCTRL { attackerObjs = drones }).With(drones);

    /// <summary>Each circles the ship from a place of its own, so that no two ever meet.</summary>
    private static Node Drone(Model model, int index, float radius, float scale, QV_ParticleHoming launcher, Color glow)
    {
        var body = model.ToNode().With(model.Flames(), Effects.LightTrail(0.7f, glow.WithAlpha(0.5f), seconds: 0.25f).With(new QV_TrailInit()));
        body.LocalScale = new(scale);
        // The aura is made here for both sides, but master and triggerEffect must already be set
        // on the launcher, since the next lines switch them off.
        launcher.m_System = Flash(EffectAtlas.Glow, 3f, 0.4f, glow.WithAlpha(0.25f)).Streaming(5f).Tuned(aura => aura.EmissionEnabled = false);
        launcher.master.Active = false;
        launcher.triggerEffect.Active = false;
        body.With(launcher, launcher.m_System, launcher.master, launcher.triggerEffect);
        // The outer node stays at the ship's centre and carries the animation, while the body
        // inside it is what moves. It is also the outer node that starts inactive.
        var orbit = new Node(model.Name) { Active = false }.With(body);
        return orbit.With(new AnimationPlayer { Clip = Circuit(model.Name, index, radius) });
    }

    /// <summary>
    /// The path must match the name of the body under the animated node, or the track has nothing
    /// to move.
    /// </summary>
    private static AnimationClip Circuit(string path, int index, float radius)
    {
        const int Steps = 32;
        const float Seconds = 5f, GoldenAngle = 137.5f;
        // Index sets height, distance and starting angle. Drone 4 of the player flies at height
        // 1.8, since 4 % 3 is 1, at radius 6.5, since 4 is even, and starts at 550 degrees, which
        // is 190. Successive drones start 137.5 degrees apart, which spreads any number of them
        // without bunching.
        var height = 1f + index % 3 * 0.8f;
        // There are 33 keys for 32 steps: the last is a full turn after the first and so falls on
        // the same place, which lets the clip loop without a jump. Step 8 comes at 1.25 seconds, a
        // quarter of the way round.
        var circle = Curve3.Linear([.. Enumerable.Range(0, Steps + 1).Select(step => (Seconds * step / Steps, Place(step)))]);
        return new(Seconds, Track.Position(path, circle)) { Loop = true };

        Vector3 Place(int step) =>
            Quaternion.Euler(0f, index * GoldenAngle + 360f * step / Steps, 0f) * new Vector3(0f, height, radius + index % 2 * 2f);
    }

    /// <summary>
    /// The index also reads AttackDroneModels.All, which must therefore hold at least as many
    /// models as Kinds has rows.
    /// </summary>
    private static Node PlayerDrone(Kind kind, int index)
    {
        var launcher = new QV_ParticleHoming { poolMax = PlayerPool, triggerEffect = Burst(kind) };
        // The missile needs the launcher, so that its contact can refer back to it, and the
        // launcher needs the missile; hence it is made first and completed here.
        launcher.master = Seeker(kind, launcher);
        var drone = Drone(AttackDroneModels.All[index], index, radius: 6.5f, scale: 0.7f, launcher, kind.Color);
        // Swarm is a function rather than an object so that each drone built gets a mover of its
        // own. This has to come after Drone, which is what puts the launcher on a node; before
        // that there is no launcher.Node to use.
        if (kind.Swarm?.Invoke() is { } swarm)
        {
            swarm.controlObj = launcher.Node;
            swarm.damageValue = 70;
            swarm.range = 110f;
            launcher.Node.AddChild("Swarm").With(swarm,
                Flash(EffectAtlas.Star, 3.6f, 3f, kind.Color.Scaled(2f)).Streaming(1.5f, ParticleSpace.World)
                .From(EmitterShape.Cone(40f)).Tuned(motes =>
                {
                    motes.Speed = 40f;
                    motes.Spin = 400f;
                    // Without curves over their life, the motes keep their full size and colour
                    // until they vanish.
                    motes.SizeOverLife = null;
                    motes.ColorOverLife = null;
                }));
        }
        return drone;
    }

    /// <summary>
    /// Layers the kind's optional looks onto a common friendly missile. Sub Meteor gets both a
    /// plasma shot and a solid head, Sub Missile1 only the head, and Sub Beam1 only its bolt.
    /// </summary>
    private static Node Seeker(Kind kind, QV_ParticleHoming launcher)
    {
        var warhead = new QV_ContactForPlayerBullet
        {
            m_ParticleHome = launcher,
            weaponTypeID = QV_PlayerWeaponType.ElementalMissile,
            weaponID = kind.Weapon,
            projectileName = kind.Row,
        };
        // It seeks flying enemies, flying bosses and ground enemies, by tag.
        var guidance = new SkarvelTargetEnemy { TargetTags = [Tags.EnemySky, Tags.EnemySkyBoss, Tags.EnemyLand], Sight = new(100f) };
        var seeker = Missiles.Friendly("Seeker", warhead, kind.Color, MissileSize).With(Missiles.Guided(guidance, seconds: 2f));
        if (kind.Shot is { } shot)
            seeker.Add(BulletLooks.Player(shot, color: kind.Color));
        if (kind.Whirl is { } whirl)
            seeker.Add(new FlareRenderer { Flare = new(new FlareLayer(EffectMaterials.Light, whirl, new(4.5f), kind.Color) { Spin = 700f }) });
        // Fitted comes last, so that it receives the missile with its shot and whirl already on.
        return kind.Head is { } head ? Missiles.Fitted(seeker, head, kind.Color) : seeker;
    }

    /// <summary>
    /// The kind's Splash picture is laid over either effect. The result parks itself when done,
    /// instead of being destroyed, so the launcher can use it again.
    /// </summary>
    private static Node Burst(Kind kind) => (kind.Explodes ? Effects.Explosion(7f, kind.Color) : Effects.HitSpark(6f, kind.Color))
        .With(Flash(kind.Splash, 10f, 0.3f, kind.Color.Scaled(1.3f)).Tuned(splash => splash.SizeOverLife = Swell))
        .SelfParking();

    private static Node BossDrone(Model model, int index)
    {
        var launcher = new QV_ParticleHoming
        {
            isEnemy = true,
            poolMax = BossPool,
            triggerEffect =
            Effects.Explosion(6f, EffectColors.Magenta).SelfParking()
        };
        // Runs through the enemy shots in turn and begins again after the last. The cast relies on
        // the EnemyShot values counting up from 0 without gaps.
        launcher.master = Missiles.Enemy().With(BulletLooks.Enemy((EnemyShot)(index % Enum.GetValues<EnemyShot>().Length), 2.6f));
        // Missiles.Enemy must supply this contact component. It needs the launcher, as the
        // player's warhead does.
        launcher.master.Require<QV_ContactForEnemyBullet>().m_ParticleHome = launcher;
        return Drone(model, index, radius: 13f, scale: 1.8f, launcher, EffectColors.Magenta);
    }

    /// <param name="Row">Its missile's name in the projectile table.</param>
    /// <param name="Splash">The picture that blooms where the missile hits.</param>
    private sealed record Kind(string Row, Color Color, PlayerShot? Shot, Rect Splash)
    {
        /// <summary>
        /// Only the two lightning kinds replace this default.
        /// </summary>
        public QV_PlayerWeapon Weapon { get; init; } = QV_PlayerWeapon.BasicMissile;

        /// <summary>A picture that spins round the missile.</summary>
        public Rect? Whirl { get; init; }

        /// <summary>A solid body, with a flame and smoke.</summary>
        public Model? Head { get; init; }

        /// <summary>
        /// Chooses an explosion of size 7 over a hit spark of size 6 in Burst.
        /// </summary>
        public bool Explodes { get; init; }

        /// <summary>Motes that it keeps sending out between its salvos.</summary>
        public Func<HomingSwarm>? Swarm { get; init; }
    }
}
