/*
 * Builds a target range scene and the missile templates fired in it. Register files the templates
 * in Resources for DemoEmitter to launch, then registers Build, which lays out the sky, rocks,
 * drones, the flying eye and a help panel. A missile starts as a Skarvel holding only what sets
 * its kind apart. Seeking adds the search for a target, which Rocket and Dart go without, and
 * Shell adds what they share and wraps it in a node. Drones and missiles meet through two things:
 * the tag that Seeking looks for and the method name that Shell sets.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>Eight kinds of guided missile, fired from a free-flying eye at target drones that roam the space round the origin.</summary>
public static class MissileRange
{
    public const string Name = "MissileDemo";

    private const int Drones = 7;

    private static readonly Template Blast = new(() => Effects.Explosion(9f).SelfDestroying());

    private static readonly Template SmallBlast = new(() => Effects.Explosion(5f, EffectColors.Cyan).SelfDestroying());

    /// <summary>
    /// The Enemy tag is what makes a drone a target, since Seeking searches by that tag alone;
    /// TargetMove_03 also holds the method that a striking missile names.
    /// </summary>
    private static readonly Template Drone = new(() =>
    {
        var drone = EnemyShips.Watcher.ToNode("Target drone");
        drone.Tag = Tags.Enemy;
        drone.Layer = GameLayers.Enemys;
        drone.Add(Effects.PickupHalo(9f, EffectColors.Red));
        return drone.With(new SphereCollider { Radius = 3f }, new TargetMove_03 { speed = 0.25f, range = 120f });
    });

    public static void Register()
    {
        // The order here must follow DemoEmitter.TemplateNames, because Zip pairs the two by
        // position. It stops at the shorter list, so a kind without a name is left unregistered
        // and no error is raised. The names given to the builders below only name nodes.
        Template[] kinds = [Rocket(), Simple(), Salvo(), Faller(), Dart(), Avoider(), Beam("RandomMoveBeam", smooth: false), Beam("SmoothMoveBeam", smooth: true)];
        foreach (var (name, kind) in DemoEmitter.TemplateNames.Zip(kinds))
            Resources.Register(name, kind);
        Scenes.Register(Name, Build);
    }

    private static void Build(Scene scene)
    {
        scene.Sky = Skies.Space(Color.Hex(0x1E3A6C), Color.Hex(0xC85A2A), seed: 5);
        scene.Ambient = Ambient.Space;
        scene.Add(Light.Sun(pitch: 35f, yaw: -40f, Color.Hex(0xFFF0DC), 1.15f));
        foreach (var (place, size) in new[] { (new Vector3(-90f, -30f, 140f), 14f), (new Vector3(110f, 20f, 180f), 20f), (new Vector3(30f, -60f, 90f), 9f) })
        {
            var rock = scene.Add(Stones.Asteroids[0].ToNode("Asteroid"));
            rock.Position = place;
            rock.LocalScale = new(size);
        }
        // Draws are taken in a fixed order for each drone: x, y, z, then heading. An extra draw
        // anywhere in the loop shifts the values of those that follow.
        var dice = new Dice(3);
        for (var i = 0; i < Drones; i++)
            Drone.Spawn(new(dice.Spread(50f), dice.Range(10f, 50f), dice.Range(30f, 90f)), Quaternion.Euler(0f, dice.Range(0f, 360f), 0f), scene.Add("Drone " + i));

        // Camera and launcher are both children of the eye, so they travel with it; the launcher
        // sits 2.5 below and 4 ahead.
        var eye = scene.Add("Eye", new(0f, 25f, -60f)).With(new EmitterMovement { speed = 0.6f });
        eye.Add(Camera.MainNode(out var camera));
        camera.FarClip = 2000f;
        eye.AddChild("Launcher", new(0f, -2.5f, 4f)).With(new DemoEmitter());
        var help = Panel(Paragraph(out _).Named(DemoEmitter.InformationName).Wide()).Width(460f).At(Anchor.TopLeft, 24, -24);
        scene.Add(ScreenCanvas("Help", 10, help));
    }

    /// <summary>Flies straight, and bursts three seconds out.</summary>
    private static Template Rocket() => Missile("Rocket", MissileModels.Javelin, EffectColors.Orange, new Skarvel
    {
        m_isActiveMovementComp = true,
        MinSpeed = 1.4f,
        MaxSpeed = 1.4f,
        m_isActiveFuseComp = true,
        FuseType = Skarvel.FuseTypes.Time,
        Time = 3f,
    });

    /// <summary>Turns after its target by torque, the way a real airframe would.</summary>
    private static Template Simple() => Missile("SimpleMissile(Rotate-Torque)", MissileModels.Stinger, EffectColors.Gold, Seeking(new Skarvel
    {
        m_isActiveMovementComp = true,
        MoveType = Skarvel.MoveTypes.AddForce,
        MinPower = 0.9f,
        MaxPower = 0.9f,
        ForceMode = ForceMode.Acceleration,
        RotType = Skarvel.RotateTypes.Torque,
        TorquePower = 0.6f,
    }), drag: 0.6f);

    /// <summary>Six small seekers in a spray, each on its own course.</summary>
    private static Template Salvo() => new(() =>
    {
        // Pitch alternates between -10 and 10 while yaw climbs by 10 from -25 to 25, so seeker 0
        // leaves at (-10, -25) and seeker 5 at (10, 25). The parent's time of 8 is longer than the
        // 7 that Shell allows a seeker at most.
        var salvo = new Node("MultiMissileEmitter");
        for (var i = 0; i < 6; i++)
            salvo.Add(Small(i)).LocalEulerAngles = new(-10f + i % 2 * 20f, -25f + i * 10f, 0f);
        return salvo.With(new Zorv_DestroyThisTimed { destroyTime = 8f });
    });

    /// <summary>Runs out of fuel a second and a half out, and drops.</summary>
    private static Template Faller() => Missile("LowPowerFallMissile", MissileModels.Grub, EffectColors.Orange, Seeking(new Skarvel
    {
        m_isActiveMovementComp = true,
        MinSpeed = 0.6f,
        MaxSpeed = 0.7f,
        AnglePerSecond = 60f,
        Angle2PerSecond = 60f,
        CanFallFlag = true,
        FallStartTime = 1.5f,
        Drag = 0.2f,
    }));

    /// <summary>So fast that it tests a line through each step for what it meets.</summary>
    private static Template Dart() => Missile("HighSpeedRocket(LineCollider)", MissileModels.Javelin, EffectColors.Cyan, new Skarvel
    {
        m_isActiveMovementComp = true,
        MinSpeed = 5f,
        MaxSpeed = 5f,
        RayCollider = Skarvel.RayColliders.Line,
    });

    /// <summary>Steers round what lies between it and its target.</summary>
    private static Template Avoider() => Missile("AvoidanceMissile", MissileModels.Torpedo, EffectColors.Green, Seeking(new Skarvel
    {
        m_isActiveMovementComp = true,
        MinSpeed = 0.9f,
        MaxSpeed = 0.9f,
        m_isActiveAvoidComp = true,
        EnableAvid = true,
        DistanceBetweenObstacle = 14f,
        CanCreateUpRoute = true,
        CanCreateDownRoute = true,
    }));

    /// <summary>A bolt of light that wanders on its way to the target, by fits and starts or smoothly.</summary>
    private static Template Beam(string name, bool smooth) => new(() =>
    {
        // Swings from -1 to 1 and back, so it ends where it began. Only the smooth beam uses it,
        // on both axes, with long intervals and an amplitude of 6; the other gets empty curves, an
        // amplitude of 14 and intervals of 0.2 at most.
        var wander = Curve.Eased((0f, -1f), (0.5f, 1f), (1f, -1f));
        var guidance = Seeking(new Skarvel
        {
            m_isActiveMovementComp = true,
            MinSpeed = 1.2f,
            MaxSpeed = 1.2f,
            AnglePerSecond = 240f,
            Angle2PerSecond = 360f,
            m_isActiveOffsetComp = true,
            RandomAmplitude = smooth ? 6f : 14f,
            RandomOffsetX = smooth ? wander : new(),
            RandomOffsetY = smooth ? wander : new(),
            RandomOffsetIntervalMin = smooth ? 0.6f : 0.08f,
            RandomOffsetIntervalMax = smooth ? 0.9f : 0.2f,
        });
        var bolt = Shell(name, guidance, SmallBlast);
        // A beam has no airframe fitted, so this trail and the core below are its whole look.
        bolt.Add(Effects.LightTrail(2.2f, smooth ? EffectColors.Violet : EffectColors.Cyan, seconds: 0.5f));
        bolt.Add(new Node("Core").With(BulletLooks.Player(PlayerShot.Plasma, 0.7f, smooth ? EffectColors.Violet : EffectColors.Cyan)));
        return bolt;
    });

    /// <summary>
    /// The interval grows with the index, from 0.3 for seeker 0 to 0.55 for seeker 5, so that no
    /// two in a salvo share the same one.
    /// </summary>
    private static Node Small(int index)
    {
        var guidance = Seeking(new Skarvel { m_isActiveMovementComp = true, MinSpeed = 0.8f, MaxSpeed = 1f, AnglePerSecond = 30f, Angle2PerSecond = 200f });
        guidance.FollowActiveInterval = 0.3f + index * 0.05f;
        var missile = Shell("Seeker " + index, guidance, SmallBlast);
        Missiles.Fitted(missile, MissileModels.Stinger, EffectColors.Cyan).LocalScale = new(0.7f);
        return missile;
    }

    /// <summary>
    /// The guidance is made by the caller, once, and captured; the node round it is made when the
    /// template's factory runs.
    /// </summary>
    private static Template Missile(string name, Model airframe, Color flame, Skarvel guidance, float drag = 0f) =>
        new(() => Missiles.Fitted(Shell(name, guidance, Blast, drag), airframe, flame));

    /// <summary>What every demo missile is: it ends on what it meets, bursts, sounds, and tells a drone how hard it was struck.</summary>
    private static Node Shell(string name, Skarvel guidance, Template blast, float drag = 0f)
    {
        // These settings overwrite whatever the caller put in the same fields. Rocket's own fuse
        // of 3 still counts, as it comes before the shortest life of 6.
        guidance.m_isActiveDestroyComp = true;
        guidance.DestroyTimeMin = 6f;
        guidance.DestroyTimeMax = 7f;
        guidance.m_isActiveCollisionComp = true;
        guidance.EnableCollisionInterval = 0.1f;
        guidance.CollideEachOther = false;
        guidance.m_isActiveEffectComp = true;
        guidance.ExplosionEffect = blast;
        guidance.m_isActiveAudioComp = true;
        guidance.ShotSe = Sounds.MissileLaunch;
        guidance.ShotSEVolume = 0.6f;
        guidance.m_isActiveEventComp = true;
        // The method is named through nameof, so a rename in TargetMove_03 carries over to here.
        // EventValue has to match the field that holds the number, here FloatValue.
        guidance.CallMethodName = nameof(TargetMove_03.CallMethod);
        guidance.EventValue = Skarvel.Values.Float;
        guidance.FloatValue = 25f;
        return new Node(name) { Layer = GameLayers.PlayerBullet }.With(
            new Body { Drag = drag }, new BoxCollider { Size = new(0.8f, 0.8f, 2.4f) }, guidance);
    }

    /// <summary>
    /// Changes the Skarvel it is given and returns that same object, so it can wrap an initializer.
    /// </summary>
    private static Skarvel Seeking(Skarvel missile)
    {
        missile.m_isActiveSearchComp = true;
        missile.SearchType = Skarvel.SearchTypes.Tag;
        missile.TargetTags = [Tags.Enemy];
        missile.CanInitsearch = true;
        missile.CanResearch = true;
        missile.SearchInterval = 0.5f;
        missile.Sight = new(120f);
        // Keeps a turning mode the caller has chosen, such as Simple's Torque, and replaces only
        // NoRotate, with which a seeker could find a target but not turn to it.
        missile.RotType = missile.RotType == Skarvel.RotateTypes.NoRotate ? Skarvel.RotateTypes.PerSecond : missile.RotType;
        return missile;
    }
}
