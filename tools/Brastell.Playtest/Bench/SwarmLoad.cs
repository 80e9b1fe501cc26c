/*
 * Builds a scene of circling targets, a particle emitter and a large bullet pool, to load the
 * engine without a stage. Prepare registers the scene, loads it and lets it run through the
 * warm-up before it returns. From then on the components keep the load up: Spent parks a bullet by
 * making its node inactive, and Gun finds it inactive on a step of its own and fires it again.
 */
using Brastell.Content;

namespace Brastell.Playtest;

/// <summary>The engine alone under far more than a stage asks of it: 2,000 pooled bullets, 200 targets and 5,000 particles.</summary>
internal sealed class SwarmLoad : BenchLoad
{
    private const string SceneName = "Swarm";
    private const int Bullets = 2000;
    private const int ParkedBullets = 4000;
    private const int Targets = 200;
    private const int Particles = 5000;
    private const float Reach = 90f;

    /// <summary>Long enough for the runtime to have optimised every hot method and for every list to have reached its size.</summary>
    private const float WarmUpSeconds = 40f;

    public override int Prepare(GameDriver game)
    {
        game.Frames();
        Scenes.Register(SceneName, Build);
        Scenes.Load(SceneName);
        game.Seconds(WarmUpSeconds);
        return 1200;
    }

    private static void Build(Scene scene)
    {
        scene.Add(Camera.MainNode(out _)).SetPose(new(0f, 150f, -60f), Quaternion.Euler(70f, 0f, 0f));
        scene.Add(Light.Sun(50f, -30f, Color.White));

        for (var i = 0; i < Targets; i++)
        {
            var target = scene.Add(EnemyShips.Small[i % EnemyShips.Small.Count].ToNode());
            target.With(new Body(), new SphereCollider { Radius = 1.5f, IsTrigger = true }, new Circling());
            target.Layer = GameLayers.Enemys;
            target.Position = new(Dice.Game.Spread(Reach), 0f, Dice.Game.Range(0f, Reach));
        }

        var bullet = new Node("Bullet") { Layer = GameLayers.PlayerBullet, Active = false }
            .With(new Body(), new SphereCollider { Radius = 0.5f, IsTrigger = true, IsSwept = true }, BulletLooks.Player(PlayerShot.Bolt, 0.6f), new Spent());
        var pool = scene.Add("Pool").Add<Gun>();
        // Only these bodies go into the gun's list; the parked copies spawned below are left out
        // of it, so Gun never fires them.
        for (var i = 0; i < Bullets; i++)
            pool.bullets.Add(bullet.Spawn(pool.Node).Require<Body>());
        for (var i = 0; i < ParkedBullets; i++)
            bullet.Spawn(pool.Node);

        // The rate is 2,500 a second and each particle lives 2 seconds, so the count levels off at
        // 5,000, just the maximum.
        scene.Add("Sparks").Add(new ParticleSystem
        {
            Loop = true,
            Duration = 1f,
            Lifetime = 2f,
            Rate = Particles / 2f,
            MaxParticles = Particles,
            Shape = EmitterShape.Sphere(5f),
            Speed = new(10f, 45f),
            Size = 1f,
            Color = Color.Hex(0xFFB53C),
            Uv = EffectAtlas.Glow,
            SharedMaterial = EffectMaterials.Light,
        });
    }

    /// <summary>Fires every bullet again as soon as it is parked.</summary>
    private sealed class Gun : Component
    {
        public List<Body> bullets = [];

        protected override void OnStep()
        {
            foreach (var bullet in bullets)
            {
                if (bullet.Node.Active)
                    continue;
                // Starts at Z -45 to -63, behind the targets' starting band of 0 to 90. Without
                // the move, a bullet parked beyond Reach would be parked again by Spent.
                bullet.Node.Position = new(Dice.Game.Spread(Reach), 0f, -Reach * Dice.Game.Range(0.5f, 0.7f));
                bullet.Node.Active = true;
                bullet.Velocity = new(Dice.Game.Spread(10f), 0f, Dice.Game.Range(60f, 200f));
            }
        }
    }

    private sealed class Spent : Component
    {
        /// <summary>
        /// At 60 to 200 units a second, an unhindered bullet needs about 0.7 to 2.6 seconds to
        /// reach Z 90.
        /// </summary>
        protected override void OnStep() => Node.Active = Node.Position.Z < Reach;

        protected override void OnContactEnter(in Contact contact) => Node.Active = false;
    }

    private sealed class Circling : Component
    {
        protected override void OnStep()
        {
            // A quarter turn and 10 units forward each second close a circle in 4 seconds, about
            // 6.4 units in radius, so targets stay near where they were placed.
            Node.Rotate(0f, 90f * Time.Delta, 0f);
            Node.Translate(Vector3.Forward * 10f * Time.Delta);
        }
    }
}
