namespace Brastell.Content;

public static partial class WeaponRange
{
    /// <summary>As large as a mid-boss flies in a stage.</summary>
    private const float PlatformSize = 3f;

    private static readonly Template Spark = new(() => Effects.HitSpark(3f, EffectColors.Green).SelfDestroying());
    private static readonly Template Flash = new(() => Effects.MuzzleFlash(1.2f, EffectColors.Green).SelfDestroying());

    /// <summary>A mid-boss's five-weapon platform, firing its darts, shells, rockets and torpedoes toward the camera.</summary>
    private static Node Platform(Node bay)
    {
        var model = EnemyShips.Ironclaw;
        var look = bay.Add(model.ToNode("Model").With(model.Flames()));
        look.LocalEulerAngles = new(0f, 180f, 0f);
        look.LocalScale = new(PlatformSize);
        EnemyGuns.Arm(bay.Add(new Node("Guns") { LocalEulerAngles = new(0f, 180f, 0f), LocalScale = new(PlatformSize) }), model);
        return bay;
    }

    /// <summary>Two fighters on show: one slides to and fro as a unit on a stand does, the other dodges inside its box.</summary>
    private static Node Showcase(Node bay)
    {
        var stand = Fighter(bay, EnemyShips.Hornet, new(-14f, 0f, 4f));
        stand.Add(new QV_DemoMover { unitType = QV_DemoMover.UnitType.Ship, moveType = QV_DemoMover.MoveType.Evade, dodge = 10f, tilt = 4f });
        var dodger = Fighter(bay, EnemyShips.Sickle, new(14f, 0f, -4f));
        dodger.Add(new QV_EvasiveManeuver
        {
            typeOfPattern = 1,
            dodge = 14f,
            tilt = 3f,
            boundary = new() { xMin = -34f, xMax = 34f, zMin = -12f, zMax = 12f },
        });
        return bay;
    }

    /// <summary>A pen that traces a looping figure inside its frame and leaves the line of where it went.</summary>
    private static Node Plotter(Node bay)
    {
        var plotter = bay.AddChild("Plotter", new(0f, 4f, 0f)).With(new AnimationPlayer { Clip = Figure, PlayOnEnable = true });
        plotter.Add(new Node("Pen").With(
            new LineRenderer { SharedMaterial = EffectMaterials.Light, Uv = EffectAtlas.Line, StartColor = EffectColors.Cyan, EndColor = EffectColors.Violet, StartWidth = 0.9f, EndWidth = 0.2f },
            new QV_TrailRenderer_Local { distIncrement = 0.4f, limitTrailLength = true, maxPositions = 160 }));
        return bay;
    }

    /// <summary>A short beam from a gantry across a carousel of drones, with its texture scrolling and its sweep sparking on each.</summary>
    private static Node Laser(Node bay)
    {
        var mount = bay.Add(GroundModels.Emplacement.ToNode("Mount"));
        mount.LocalPosition = new(-28f, 0.5f, 0f);
        mount.LocalScale = new(1.6f);
        var head = mount.Add(GroundModels.GunHead.ToNode("Head"));
        head.LocalEulerAngles = new(0f, 90f, 0f);
        var emitter = bay.AddChild("Laser", new(-25f, 4f, 0f));
        emitter.LocalEulerAngles = new(0f, 90f, 0f);
        var end = emitter.AddChild("Beam end", Vector3.Forward * 52f);
        var line = new LineRenderer { SharedMaterial = ScrollingBeam.Value, StartColor = EffectColors.Green.Hot(), EndColor = EffectColors.Green, TileLength = 6f };
        emitter.With(line, new Zorv_UVScroller { thisMat = ScrollingBeam.Value, speedX = -2.5f, speedY = 0f });
        emitter.Add(new Zorv_Laser
        {
            projectileName = "Range laser",
            HitEffect = Spark,
            muzzleFire = Flash,
            length = 52f,
            theoreticalEnd = end,
            myLines = [line],
            myLineWidths = [1.4f],
        });

        var carousel = bay.AddChild("Carousel", new(14f, 4f, 0f)).With(new Zorv_ContinuousRotation { Y = 30f });
        var posts = Enumerable.Range(0, 3).Select(i => carousel.AddChild("Post " + i, Quaternion.Euler(0f, i * 120f, 0f) * Vector3.Forward * 14f));
        return bay.With(new TargetYard { drone = Drone, posts = [.. posts] });
    }

    /// <summary>A drone on the laser's carousel: the beam kills it outright, and the carousel hangs a new one a little later.</summary>
    private static readonly Template Drone = new(() =>
    {
        var drone = new Node("Drone") { Tag = Tags.Enemy, Layer = GameLayers.Enemys };
        drone.Add(EnemyShips.Watcher.ToNode("Hull")).LocalScale = new(2f);
        return drone.With(new SphereCollider { Radius = 3f }, new Zorv_Enemy { explosion = Burst });
    });

    private static readonly Template Burst = new(() => Effects.Explosion(8f).SelfDestroying());

    /// <summary>A flat beam in the plane of the screen, cut short by the arms of a turning paddle.</summary>
    private static Node FlatBeam(Node bay)
    {
        var beam = bay.Add(SkillLasers.FlatBeam());
        beam.LocalPosition = new(-22f, 6f, 0f);
        beam.LocalEulerAngles = new(0f, 90f, 0f);
        var paddle = bay.AddChild("Paddle", new(12f, 6f, 0f)).With(new Zorv_ContinuousRotation { Z = 50f });
        foreach (var angle in (ReadOnlySpan<float>)[0f, 180f])
        {
            var arm = paddle.AddChild("Arm", Quaternion.Euler(0f, 0f, angle) * Vector3.Up * 9f);
            arm.Add(Stones.Asteroids[(int)angle / 180].ToNode("Rock", RockPaint.Value)).LocalScale = new(3.5f);
            arm.With(new SphereCollider { Radius = 3.5f });
        }
        return bay;
    }

    /// <summary>
    /// A carrier ordered to fire, by turns, a stream of each kind of bolt from the weakest to the strongest, and a salvo of guided missiles.
    /// </summary>
    private static Node Bolts(Node bay)
    {
        var pools = new QV_PoolMgr { LoadsStage = false };
        for (var kind = 0; kind < EnemyFire.BoltKinds; kind++)
            pools.enemyBoltPool.Stock(kind, EnemyFire.Bolt(kind), 24);
        pools.enemyBulletPool.Stock(EnemyBulletIds.GuidedMissile, new(Missiles.Enemy), 20);
        var model = EnemyShips.Broodmother;
        var carrier = bay.AddChild("Carrier", new(0f, 0f, 40f));
        var look = carrier.Add(model.ToNode("Model").With(model.Flames()));
        look.LocalEulerAngles = new(0f, 180f, 0f);
        look.LocalScale = new(PlatformSize);
        // Bolts set out 25 units further along +z than their emitter: this one sits that far behind the carrier's nose.
        var emitter = carrier.AddChild("Bolt emitter", new(0f, 0f, -30f)).Add(new Zorv_ContinuousPrefabGeneratorEnemy
        {
            isSpecialBoss = true,
            createTimeIntervals = 0.12f,
            stopAfter = 1.4f,
            x_rnd = 5f,
            y_rot_rnd = 24f,
        });
        var guns = carrier.Add(new Node("Guns") { LocalEulerAngles = new(0f, 180f, 0f), LocalScale = new(PlatformSize) });
        EnemyGuns.Arm(guns, model);
        var salvo = guns.Require<MultiMissileEmitter>();
        return bay.With(pools, new RangeOrders { emitter = emitter, salvo = salvo, kinds = EnemyFire.BoltKinds, every = 2.5f });
    }

    private static Node Fighter(Node bay, Model model, Vector3 place)
    {
        var ship = bay.Add(new Node(model.Name) { LocalPosition = place });
        var look = ship.Add(model.ToNode("Model").With(model.Flames()));
        look.LocalEulerAngles = new(0f, 180f, 0f);
        look.LocalScale = new(2.5f);
        return ship.With(new Body());
    }

    /// <summary>
    /// A figure of eight round the plotter's middle. The line is drawn in the pen's own space, so the figure rides along with the
    /// pen and sways as it is drawn.
    /// </summary>
    private static readonly AnimationClip Figure = new(4f,
        Track.Position("Pen", Curve3.Smooth(
            (0f, Vector3.Zero), (0.5f, new(7f, 4f, 0f)), (1f, new(10f, 0f, 0f)), (1.5f, new(7f, -4f, 0f)), (2f, Vector3.Zero),
            (2.5f, new(-7f, 4f, 0f)), (3f, new(-10f, 0f, 0f)), (3.5f, new(-7f, -4f, 0f)), (4f, Vector3.Zero))))
    {
        Loop = true,
    };

    private static readonly PerRun<Material> ScrollingBeam = new(() => new(Shaders.Unlit)
    {
        Name = "Range beam",
        Blend = Blend.Additive,
        Order = 12,
        MainTexture = EffectMaterials.BeamCore.Value.MainTexture,
    });
}
