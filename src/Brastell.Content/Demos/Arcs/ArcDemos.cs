/*
 * Registers the arc demo scenes and builds the menu, the mirror field and the bank shot game.
 * Register ties scene names to build methods; the menu's buttons then open scenes by those names,
 * and each demo carries a quitter. Both mirror scenes get their panels through Mirror, which puts
 * them on the one layer that the launchers reflect from. Models and templates are static and
 * shared by the scenes, while launchers, managers and generators are created anew by each build.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>The arc demos: a menu, a field of tumbling mirrors, and a flat game of banking the arc onto a hidden target.</summary>
public static partial class ArcDemos
{
    /// <summary>
    /// The menu takes its name from the quitter's own constant, so the two cannot drift apart.
    /// </summary>
    public const string Switcher = VelquorDemo_SceneQuitter.Switcher, MirrorField = "ArcMirrorField", BankShot = "ArcBankShot";

    /// <summary>Mirrors are scenery to the rays; targets and spheres are props.</summary>
    private const int MirrorLayer = GameLayers.Scenery;

    /// <summary>
    /// Worked out on each read instead of stored, so the static models can use it whatever order
    /// the fields of this partial class are initialised in.
    /// </summary>
    private static Palette Chrome => new(hull: 0xC8D2DE, trim: 0x263040, accent: 0x35D6FF, glow: 0x35D6FF);

    private static readonly Model MirrorPanel = new("Mirror panel", Chrome, m =>
    {
        m.Slab(m.Trim.Rim(m.Shade), 0.5f, 0.1f, (-3f, -3f), (3f, -3f), (3f, 3f), (-3f, 3f));
        // A glass sheet on either side of the frame, at 0.5 above and -0.05 below, makes the panel
        // look like a mirror from both faces.
        m.At(0, 0.5f, 0).Slab(m.Glass, 0.05f, 0.02f, (-2.7f, -2.7f), (2.7f, -2.7f), (2.7f, 2.7f), (-2.7f, 2.7f));
        m.At(0, -0.05f, 0).Slab(m.Glass, 0.05f, 0.02f, (-2.7f, -2.7f), (2.7f, -2.7f), (2.7f, 2.7f), (-2.7f, 2.7f));
    });

    private static readonly Model MirrorBar = new("Mirror bar", Chrome, m =>
    {
        m.Box(m.Trim, 1.2f, 9f, 1.6f, 0.2f);
        // The bar is 1.2 wide, so its sides are at 0.6. Glass centred at 0.62 stands slightly
        // proud of them, and mirroring repeats it on the other side.
        m.Mirrored().At(0.62f, 0, 0).Box(m.Glass, 0.06f, 8.4f, 1.3f);
    });

    private static readonly Model Orb = new("Orb", Chrome, m => m.Ball(m.Hull.Bands(m.Accent, 3), 2.5f, sides: 16));

    private static readonly Model Beacon = new("Target beacon", new(0xF0C040, 0x3A2A18, 0xFF6A28, 0xFFB53C), m =>
    {
        m.Upright().Ring(m.Glow, 2.4f, 0.5f, 0.6f, sides: 20);
        m.Upright().Ball(m.Accent, 1.2f, sides: 12);
    });

    private static readonly Gradient Heat = new((0f, Color.Hex(0xD8E8FF)), (0.5f, Color.Hex(0xFFB53C)), (1f, Color.Hex(0xFF4020)));

    private static readonly Template Sparks = new(() => Effects.SparkEmitter(3f, EffectColors.Gold).Edited<ParticleSystem>(static sparks => sparks.Rate = 60f));

    /// <summary>
    /// The collider is the 6 by 0.5 by 6 frame, raised by 0.25 because the slab starts at the
    /// origin. Arcs therefore turn at the frame's surface, 0.05 beneath the glass.
    /// </summary>
    private static readonly Template Panel3D = new(() => Mirror(MirrorPanel, new VelquorDemo3Mirror(), new BoxCollider { Center = new(0f, 0.25f, 0f), Size = new(6f, 0.5f, 6f) }));

    /// <summary>
    /// The collider is 40 deep though the bar is only 1.6. Depth runs along the camera's view in
    /// the flat game, so the extra does not show, and a ray slightly off the plane still hits.
    /// </summary>
    private static readonly Template Panel2D = new(() => Mirror(MirrorBar, new VelquorDemo4Mirror2d(), new BoxCollider { Size = new(1.2f, 9f, 40f) }));

    private static readonly Template Sphere = new(() => Orb.ToNode("Sphere").With(new SphereCollider { Radius = 2.5f }));

    /// <summary>
    /// The sphere is as large as the beacon's ring and keeps off the mirror layer, so an arc ends
    /// on a target instead of bouncing away.
    /// </summary>
    private static readonly Template Target = new(() => Beacon.ToNode("Target").With(new SphereCollider { Radius = 2.4f, Center = Vector3.Zero }, new VelquorDemo4_Target()));

    /// <summary>
    /// Only hands over the build methods; no scene is built here. A new demo needs a name, a line
    /// here and a Choice in the menu.
    /// </summary>
    public static void Register()
    {
        Scenes.Register(Switcher, BuildSwitcher);
        Scenes.Register(MirrorField, BuildMirrorField);
        Scenes.Register(BankShot, BuildBankShot);
        Scenes.Register(Walk, BuildWalk);
        Scenes.Register(Letter, BuildLetter);
        Scenes.Register(Trails, BuildTrails);
    }

    private static void BuildSwitcher(Scene scene)
    {
        scene.Sky = Skies.Space(Color.Hex(0x123A5C), Color.Hex(0x35D6FF), seed: 9);
        scene.Ambient = Ambient.Space;
        scene.Add(Camera.MainNode(out _));
        // Created before the menu because the exit button is bound to its QuitApp method. The same
        // instance is then added to the scene.
        var selector = new VelquorDemo_SceneSelector();
        var menu = Panel(
                Title(Term("아크 데모")),
                Choice("아크 산책", Walk), Choice("아크 글자", Letter), Choice("거울 들판", MirrorField), Choice("반사 사격", BankShot), Choice("아크 꼬리", Trails),
                Danger(Term("종료"), selector.QuitApp).Wide())
            .Width(440f).At(Anchor.Center);
        scene.Add(ScreenCanvas("Arc demos", 10, menu));
        scene.Add("Selector").With(selector);
    }

    private static void BuildMirrorField(Scene scene)
    {
        scene.Sky = Skies.Space(Color.Hex(0x2A1850), Color.Hex(0x35D6FF), seed: 4);
        scene.Ambient = Ambient.Space;
        scene.Add(Light.Sun(pitch: 40f, yaw: 30f, Color.Hex(0xF4F0FF), 1.1f));
        var focus = scene.Add("Focus");
        var eye = scene.Add(Camera.MainNode(out var camera)).With(new MouseOrbitInfiniteRotateZoom { target = focus, distance = 95f, zoomMin = 20f, zoomMax = 220f, panSpeeed = 30f });
        // This start agrees with the orbit settings: 40 up and 85 back is about 94 from the focus,
        // close to the distance of 95, and the downward angle is about 25 degrees.
        eye.Position = new(0f, 40f, -85f);
        eye.EulerAngles = new(25f, 0f, 0f);
        camera.FarClip = 1000f;

        // The forbidden zone is the emitter's own position, which keeps a mirror from being placed
        // over the source of the arc. Move the emitter and this has to follow.
        var field = new VelquorDemo3GenerateMirrors
        {
            mirrorPrefab = Panel3D,
            spherePrefab = Sphere,
            mirrorCount = 36,
            mirrorSphereRatio = 0.15f,
            center = Vector3.Zero,
            size = new(18f, 10f, 18f),
            forbiddenZones = [new(-42f, 0f, 0f)],
            minDistance = 6.5f,
        };
        scene.Add("Field").With(field);
        var launcher = new Velquor_Launcher
        {
            arcPrefab = Arcs.Ray(ArcsPlaybackType.loop, 0.6f),
            Distance = 400f,
            layers = Layers.Mask(MirrorLayer) | LayerMasks.Default,
            endBehaviour = RayTransformBehaivour.follow_raycast,
            startBehaviour = RayTransformBehaivour.stick,
            launchOnStart = true,
            reflectionSettings = new() { reflections = ReflectSettings.reflect_by_layer, reflectLayers = Layers.Mask(MirrorLayer), sendMessageToReflectors = true, reflectionCountLimit = 24 },
        };
        var emitter = scene.Add("Arc emitter", new(-42f, 0f, 0f)).With(Effects.ChargeUp(4f, EffectColors.Green), launcher, new Velquor_PoolManager(), new Velquor_Manager());
        // A yaw of 90 turns forward to +X, from x -42 towards the field around the origin.
        emitter.EulerAngles = new(0f, 90f, 0f);
        launcher.globalSpaceTransform = scene.Add("Arcs");
        scene.Add(ScreenCanvas("Help", 10, HelpPanel("거울 들판", "거울 들판 안내")));
        scene.Add("Quitter").With(new VelquorDemo_SceneQuitter());
    }

    private static void BuildBankShot(Scene scene)
    {
        scene.Sky = Skies.Space(Color.Hex(0x0E2A48), Color.Hex(0xFFB53C), seed: 6);
        scene.Ambient = Ambient.Space;
        scene.Add(Light.Sun(pitch: 30f, yaw: 20f, Color.Hex(0xF0F4FF), 1.1f));
        scene.Add(Camera.MainNode(out var camera)).Position = new(0f, 0f, -100f);
        camera.Orthographic = true;
        camera.OrthographicSize = 45f;

        // Has to exist before the score row, because the labels below are written straight into
        // its pointsText and levelText fields.
        var manager = new VelquorDemo4_Manager { targetPrefab = Target };
        // A size of 0 in z keeps the mirrors in the plane of play, and the forbidden zone keeps
        // them off the gun at x -62. The placement mask holds only the mirror layer, so its
        // raycasts do not see other objects.
        var generator = new VelquorDemo3GenerateMirrors
        {
            mirrorPrefab = Panel2D,
            mirrorCount = 3,
            center = new(12f, 0f, 0f),
            size = new(48f, 30f, 0f),
            minDistance = 12f,
            forbiddenZones = [new(-62f, 0f, 0f)],
            placementRaycastMask = Layers.Mask(MirrorLayer),
        };
        scene.Add("Manager", new(-62f, 0f, 0f)).With(manager, generator);
        // There is no launchOnStart here, as the gun controller holds the launcher and decides
        // when to fire. Messages to hit objects are switched on so that a target can learn it was
        // struck.
        var launcher = new Velquor_Launcher2D
        {
            arcPrefab = Arcs.Ray(ArcsPlaybackType.pingpong_once, 0.7f),
            Distance = 600f,
            layers = Layers.Mask(MirrorLayer) | LayerMasks.Default,
            endBehaviour = RayTransformBehaivour.follow_raycast,
            SendMessageToHitObjects = true,
            reflectionSettings = new() { reflections = ReflectSettings.reflect_by_layer, reflectLayers = Layers.Mask(MirrorLayer), sendMessageToReflectors = true, reflectionCountLimit = 12 },
        };
        var gun = scene.Add("Gun", new(-62f, 0f, 0f)).With(launcher, new Velquor_PoolManager(), new Velquor_Manager(),
            new VelquorDemo4_GunController { speed = 50f, launcher = launcher, manager = manager });
        gun.EulerAngles = new(0f, 90f, 0f);
        // The gun is yawed by 90 so that its forward, and the shot, point along +X. The model is
        // turned back by the same 90, so it stays flat to the camera.
        gun.Add(FlatStage.Lying(MechModels.Lance, 2.2f)).LocalEulerAngles = new(0f, -90f, 0f);
        launcher.globalSpaceTransform = scene.Add("Arcs");

        var score = Row(Label(out manager.pointsText).Large().Bold().Outlined(), Spacer(), Label(out manager.levelText).Large().Bold().Outlined())
            .Docked(Anchor.Top, 64f, 24f).Padded(24, 0);
        scene.Add(ScreenCanvas("Bank shot", 10, score, HelpPanel("반사 사격", "반사 사격 안내").At(Anchor.BottomLeft, 24, 24)));
        scene.Add("Quitter").With(new VelquorDemo_SceneQuitter());
    }

    /// <summary>A menu button that opens a demo.</summary>
    private static Node Choice(string term, string scene)
    {
        // The same opener both handles the click and is attached to the button, so the component
        // that knows the scene name lives as long as the button does.
        var opener = new UISceneLoadButton { SceneName = scene };
        return Secondary(Term(term), opener.OnObjectClick).Wide().With(opener);
    }

    /// <summary>
    /// Takes keys for Term, not finished text. The position is only a default: the bank shot moves
    /// its panel to the bottom left, clear of the score row.
    /// </summary>
    private static Node HelpPanel(string title, string help) =>
        Panel(Title(Term(title)), Paragraph(Term(help)).Wide()).Width(460f).At(Anchor.TopLeft, 24, -24).InPortrait(static panel => panel.Width(620f));

    private static Node Mirror(Model model, VelquorDemoMirror mirror, Collider collider)
    {
        mirror.hitParticles = Sparks;
        mirror.colorGrad = Heat;
        var node = model.ToNode(model.Name);
        // Without this layer the launchers would not reflect from the panel, and the bank shot's
        // placement check would not see it.
        node.Layer = MirrorLayer;
        return node.With(collider, mirror);
    }
}
