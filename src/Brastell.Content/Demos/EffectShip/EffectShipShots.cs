namespace Brastell.Content;

/// <summary>The effect ship's arsenal: each template is one effect of the pack, named by the term that the ship shows.</summary>
public static class EffectShipShots
{
    private static readonly Template Spark = new(() => Effects.HitSpark(4f, EffectColors.Cyan).SelfDestroying());
    private static readonly Template OrbBurst = new(() => Effects.Explosion(8f, EffectColors.Violet).SelfDestroying());

    /// <summary>A rocket's blast throws what floats near it aside.</summary>
    private static readonly Template RocketBlast = new(() =>
    {
        var blast = Effects.Explosion(10f).SelfDestroying();
        blast.Layer = GameLayers.PlayerBullet;
        return blast.With(new SphereCollider { Radius = 14f, IsTrigger = true }, new Zorv_ExplosiveForce { pushForce = 4000f, duration = 0.5f });
    });

    private static readonly Template RingBeam = new(() =>
    {
        var beam = Shot("Ring beam", speed: 110f, damage: 12f, life: 1.2f, Spark, radius: 1.2f);
        beam.Add(Effects.LightTrail(1.4f, EffectColors.Cyan, seconds: 0.25f));
        beam.Add(new Node("Look").With(BulletLooks.Player(PlayerShot.Lance, 1.6f, EffectColors.Cyan)));
        return beam;
    });

    public static List<Template> All { get; } = [Plasma(), BeamRing(), Rockets(), Orb()];

    /// <summary>Two bolts side by side from the wing roots.</summary>
    private static Template Plasma() => new(() =>
    {
        var pair = new Node("EffectShipPlasma");
        foreach (var side in (ReadOnlySpan<float>)[-1.6f, 1.6f])
        {
            var bolt = pair.Add(Shot("Plasma bolt", speed: 150f, damage: 10f, life: 2f, Spark, radius: 1f));
            bolt.LocalPosition = new(side, 0f, 0f);
            bolt.Add(new Node("Look").With(BulletLooks.Player(PlayerShot.Plasma, 1.4f, EffectColors.Blue)));
        }
        // The bolts leave at once; the empty pair goes soon after.
        return pair.With(new Zorv_DestroyThisTimed { destroyTime = 0.5f });
    });

    /// <summary>A ring of twelve beams thrown out all round the ship at once.</summary>
    private static Template BeamRing() => new(() => new Node("EffectShipBeamRing").With(new BeamEmitter { beam = RingBeam, way = 12, rad = 0f }));

    /// <summary>Four rockets that weave as they go and light their motors a moment after leaving.</summary>
    private static Template Rockets() => new(() =>
    {
        var salvo = new Node("EffectShipRockets");
        var weave = Curve.Smooth((0f, 1f), (0.5f, -1f), (1f, 1f));
        for (var i = 0; i < 4; i++)
        {
            var rocket = new Node("Rocket " + i) { Layer = GameLayers.PlayerBullet, LocalPosition = new(-3f + i * 2f, -0.6f, 0f) };
            rocket.Add(MissileModels.Stinger.ToNode()).LocalScale = new(0.8f);
            var motor = rocket.Add(Effects.EngineFlame(0.7f, EffectColors.Orange));
            motor.LocalPosition = new(0f, 0f, -1.2f);
            motor.LocalEulerAngles = new(0f, 180f, 0f);
            motor.Active = false;
            salvo.Add(rocket.With(
                new Zorv_InitialRotation { Y = -9f + i * 6f, Yrnd = 4f, local = true },
                new Body(),
                new SphereCollider { Radius = 1.2f, IsTrigger = true, IsSwept = true },
                new DemoShot { speed = 70f, damage = 40f, life = 3f, burst = RocketBlast },
                new Zorv_RocketMotion { sideMovement = weave, timeMulti = 1.5f, strMulti = 2400f, randomStart = true },
                new Zorv_ActivationSequence { activate = motor, atThisTime = 0.15f }));
        }
        return salvo.With(new Zorv_DestroyThisTimed { destroyTime = 0.5f });
    });

    /// <summary>A slow orb of plasma played from a sheet of pictures; when the sheet ends, the orb is spent.</summary>
    private static Template Orb() => new(() =>
    {
        var orb = Shot("EffectShipOrb", speed: 45f, damage: 60f, life: 0f, OrbBurst, radius: 3f);
        var sheet = orb.Add(new Node("Sheet") { LocalScale = new(9f) }.With(
            new MeshRenderer { Mesh = PlasmaSheet.Quad, SharedMaterial = PlasmaSheet.Material },
            new SpriteAnimator { fps = 20f },
            new SpriteLookAt()));
        sheet.LocalEulerAngles = new(0f, 180f, 0f);
        return orb;
    });

    private static Node Shot(string name, float speed, float damage, float life, Template burst, float radius) =>
        new Node(name) { Layer = GameLayers.PlayerBullet }.With(
            new Body(),
            new SphereCollider { Radius = radius, IsTrigger = true, IsSwept = true },
            new DemoShot { speed = speed, damage = damage, life = life, burst = burst });
}
