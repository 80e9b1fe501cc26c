/*
 * Builds three of the arc demo scenes: a walk among pylons, a letter traced by an arc, and a trail
 * drawn behind a moving orb. Each build method receives a scene and fills it with ground, camera,
 * actors, help panel and quitter. The walk also uses ArcBetween for its linked pylons and Step for
 * its stairs and terrace. Arcs are given a root node of their own to live under, so they do not
 * inherit the turning of whatever fires them.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

public static partial class ArcDemos
{
    /// <summary>
    /// These names serve both as the keys the scenes are registered under and as the targets of the
    /// menu buttons.
    /// </summary>
    public const string Walk = "ArcWalk", Letter = "ArcLetter", Trails = "ArcTrails";

    private static readonly Model Pylon = new("Arc pylon", Chrome, m =>
    {
        // Pairs of height and radius, from the foot up. The ball is centred at 7.6 with radius
        // 0.7, so it overlaps the column's tip at 7.2. ArcBetween uses the same 7.6 for the ends
        // of its arcs, so the two must change together.
        m.Column(m.Trim.Bands(m.Accent, 1).Bands(m.Glow, 3), 8, (0f, 1.4f), (0.6f, 1.2f), (6f, 0.7f), (6.6f, 0.9f), (7.2f, 0.5f));
        m.At(0, 7.6f, 0).Ball(m.Glow, 0.7f);
    });

    private static readonly Model Pad = new("Teleport pad", Chrome, m =>
    {
        m.Column(m.Trim.Bands(m.Glow, 1), 16, (0f, 4f), (0.3f, 3.8f), (0.35f, 3.2f));
        m.At(0, 0.35f, 0).Ring(m.Glow, 3.4f, 0.2f, 0.1f, sides: 24);
    });

    private static void BuildWalk(Scene scene)
    {
        DemoGround.AddTo(scene);
        // Looking is split in two: the body takes the mouse's X axis and the eye, a child 0.7
        // higher, takes Y. The controller therefore stays upright when the player looks up or
        // down.
        var walker = scene.Add("Walker", new(0f, 1.05f, -20f)).With(
            new CharacterController { SlopeLimit = 40f }, new VelquorDemoPlayerMotor(), new VelquorDemoMouseLook { axes = RotationAxes.MouseX });
        walker.Add(Camera.MainNode(out var eye)).With(new VelquorDemoMouseLook { axes = RotationAxes.MouseY }).LocalPosition = new(0f, 0.7f, 0f);
        eye.FieldOfView = 65f;

        // Pairs of pylons with arcs between them, and steps up to a terrace.
        foreach (var (from, to) in new[] { (new Vector3(-14f, 0f, 0f), new Vector3(14f, 0f, 0f)), (new Vector3(-14f, 0f, 24f), new Vector3(14f, 0f, 24f)), (new Vector3(14f, 0f, 0f), new Vector3(14f, 0f, 24f)) })
            ArcBetween(scene, from, to);
        // Four steps rise by 0.25 each, from 0.25 to 1, and lie 2.5 apart with a depth of 2.5, so
        // they meet without gaps. The last is as high as the terrace and reaches z 48.75, past the
        // terrace's near edge at 57.5 - 10 = 47.5.
        for (var step = 0; step < 4; step++)
            Step(scene, new(0f, 0f, 40f + step * 2.5f), new(16f, (step + 1) * 0.25f, 2.5f));
        Step(scene, new(0f, 0f, 57.5f), new(30f, 1f, 20f));
        var spinner = scene.Add(Pylon.ToNode("Spinner")).With(new Rotation_up());
        spinner.Position = new(-10f, 1f, 60f);
        // The crackle sits 7.6 away from the arm's origin, so a turn of the arm swings it round a
        // circle of that radius instead of spinning it in place. The pylon's own rotation is added
        // on top, because the arm is its child.
        spinner.AddChild("Arm").With(new Rotation_forward()).Add(Effects.ElectricCrackle(6f)).LocalPosition = new(0f, 7.6f, 0f);
        foreach (var x in new[] { -40f, 40f })
        {
            var block = scene.Add(DemoProps.Plinth(8f, 8f, 8f).ToNode("Bobbing block")).With(new BoxCollider { Center = new(0f, 4f, 0f), Size = new(8f) }, new ObstacleMove());
            block.Position = new(x, 90f, 70f);
        }
        // The trigger sends the walker back to its starting point, so this position has to match
        // the one the walker is added at. The pad itself stands on the terrace, whose top is at y
        // 1.
        var pad = scene.Add(Pad.ToNode("Teleport pad")).With(new SphereCollider { Radius = 3.5f, IsTrigger = true, Center = Vector3.Up }, new VelquorDemoTeleportZone { teleportTo = new(0f, 1.05f, -20f) });
        pad.Position = new(0f, 1f, 62f);
        pad.Layer = GameLayers.Default;

        // The view takes 30% of the screen's width and height near a corner, leaving the walker's
        // own camera visible around it.
        scene.Add("Overview camera", new(40f, 30f, -30f)).With(new Camera { Depth = 1f }, new VelquorDemo_FollowCamera { followTransform = walker, rect = new(0.01f, 0.01f, 0.3f, 0.3f) });
        scene.Add(ScreenCanvas("Help", 10, HelpPanel("아크 산책", "아크 산책 안내")));
        scene.Add("Quitter").With(new VelquorDemo_SceneQuitter());
    }

    private static void BuildLetter(Scene scene)
    {
        DemoGround.AddTo(scene);
        scene.Add(Camera.MainNode(out _)).SetPose(new(0f, 14f, -34f), Quaternion.Euler(12f, 0f, 0f));
        var board = scene.Add(DemoProps.Plinth(44f, 1.2f, 30f).ToNode("Backboard"));
        board.Position = new(0f, 12f, 30f);
        // A plinth is modelled lying down, so this quarter turn makes its depth of 30 the board's
        // height, from y -3 to 27. Its top then faces the camera at z 30 - 1.2 = 28.8, and the
        // letter's points at z 28 hang 0.8 in front of it.
        board.EulerAngles = new(-90f, 0f, 0f);
        board.Add(new BoxCollider { Center = new(0f, 0.6f, 0f), Size = new(44f, 1.2f, 30f) });

        // An S traced by an arc that grows along it again and again.
        var points = new[] { (9f, 24f), (-3f, 25f), (-9f, 20f), (-5f, 15.5f), (5f, 13.5f), (9f, 9f), (4f, 4f), (-8f, 4.5f) };
        // List order is drawing order: the stroke starts at the upper right and ends at the lower
        // left.
        var shape = points.Select((p, i) => scene.Add("Letter point " + i, new(p.Item1, p.Item2, 28f))).ToList();
        // The shape is set on a clone before it joins the scene, which leaves the arc template
        // unchanged and has the points in place from the start.
        var letter = Arcs.Ray(ArcsPlaybackType.loop, 3f).Clone();
        var arc = letter.Require<Velquor_Arc>();
        arc.shapeTransforms = shape;
        arc.interpolation = InterpolationType.CatmullRom_Splines;
        scene.Add(letter);

        // An empty layer mask leaves the ray nothing to hit, so Distance alone sets how far the
        // arc reaches. The shooter holds both this launcher and the letter's arc.
        var launcher = new Velquor_Launcher { arcPrefab = Arcs.Ray(ArcsPlaybackType.pingpong_once, 0.5f), Distance = 45f, layers = 0, endBehaviour = RayTransformBehaivour.follow_raycast };
        var gun = scene.Add("Launcher", new(-16f, 3f, -6f)).With(launcher, new Velquor_PoolManager(), new Velquor_Manager(), new VelquorDemoScene2Shooter { aLauncher = launcher, aLetter = arc, period = 0.7f });
        gun.Add(MechRig.Skin(MechModels.Lance));
        launcher.globalSpaceTransform = scene.Add("Arcs");
        scene.Add(ScreenCanvas("Help", 10, HelpPanel("아크 글자", "아크 글자 안내")));
        scene.Add("Quitter").With(new VelquorDemo_SceneQuitter());
    }

    private static void BuildTrails(Scene scene)
    {
        DemoGround.AddTo(scene);
        scene.Add(Camera.MainNode(out _)).SetPose(new(0f, 34f, -38f), Quaternion.Euler(40f, 0f, 0f));
        var colours = new[] { EffectColors.Blue, EffectColors.Green, EffectColors.Violet, EffectColors.Gold, EffectColors.Red };
        // The two masks keep the roles apart: the orb is looked for on the default layer and its
        // destination on the ground layer. The sphere is raised by its own radius of 2.5, so it
        // rests on the ground instead of sinking in.
        var orb = scene.Add("Trail orb").With(new SphereCollider { Radius = 2.5f, Center = Vector3.Up * 2.5f }, new VelquorDemo5_mousemove { objectMask = LayerMasks.Default, raycastMask = LayerMasks.Ground });
        orb.Add(Orb.ToNode()).LocalPosition = Vector3.Up * 2.5f;
        var nose = orb.AddChild("Nose", new(0f, 2.5f, 0f)).With(new VelquorDemo5_rotation { rotationSpeed = 120f });
        var trail = new Velquor_Trail { arcPrefab = Arcs.Crackling(colours[0]), truncateByDistance = true, distanceThreshold = 40f, precision = 1.5f, globalSpaceTransform = scene.Add("Trail arcs") };
        // The trail hangs on a tip 6 units out from the rotating nose. At the nose's centre it
        // would have no movement of its own to draw while the orb stands still.
        nose.AddChild("Tip", new(0f, 0f, 6f)).With(trail, Effects.PickupHalo(4f, EffectColors.Cyan));
        // Width and jitter grow with the index: the first prefab has 2 and 1, the fifth 2 + 4 ×
        // 0.6 = 4.4 and 5.
        scene.Add("Effect changer").With(new VelquorDemo5_EffectChanger { trail = trail, rayPrefabs = [.. colours.Select((colour, i) => Arcs.Crackling(colour, width: 2f + i * 0.6f, jitter: 1f + i))] });
        scene.Add(ScreenCanvas("Help", 10, HelpPanel("아크 꼬리", "아크 꼬리 안내")));
        scene.Add("Quitter").With(new VelquorDemo_SceneQuitter());
    }

    /// <summary>
    /// Places a pylon at each point and fires a looping arc from one ball to the other. Both ends
    /// are raised by the same 7.6, so the distance between the feet is also the arc's length: 28
    /// from x -14 to x 14. The mask is empty, so colliders in between do not shorten it.
    /// </summary>
    private static void ArcBetween(Scene scene, Vector3 from, Vector3 to)
    {
        var top = Vector3.Up * 7.6f;
        var start = scene.Add(Pylon.ToNode("Pylon")).With(new BoxCollider { Center = Vector3.Up * 3.6f, Size = new(2.4f, 7.2f, 2.4f) });
        start.Position = from;
        var end = scene.Add(Pylon.ToNode("Pylon")).With(new BoxCollider { Center = Vector3.Up * 3.6f, Size = new(2.4f, 7.2f, 2.4f) });
        end.Position = to;
        var launcher = new Velquor_Launcher
        {
            arcPrefab = Arcs.Ray(ArcsPlaybackType.loop, 0.8f),
            Distance = Vector3.Distance(from, to),
            layers = 0,
            launchOnStart = true,
            endBehaviour = RayTransformBehaivour.follow_raycast,
        };
        var head = scene.Add("Arc head", from + top).With(launcher, new Velquor_PoolManager(), new Velquor_Manager());
        head.LookAt(to + top);
        launcher.globalSpaceTransform = scene.Add("Arcs");
    }

    /// <summary>
    /// Place is the middle of the step's foot. The plinth rises from its origin, so the collider's
    /// centre is lifted by half the height to cover it.
    /// </summary>
    private static void Step(Scene scene, Vector3 place, Vector3 size)
    {
        var step = scene.Add(DemoProps.Plinth(size.X, size.Y, size.Z).ToNode("Step"));
        step.Position = place;
        step.Add(new BoxCollider { Center = new(0f, size.Y / 2f, 0f), Size = size });
    }
}
