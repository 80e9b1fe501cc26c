/*
 * Sets up the ship builder and three scenes for testing generation, flight and damage. Register
 * ties each scene name to a method that fills an empty scene, and all four start from AddSpace for
 * sky, sun and managers. The builder and the flight test share AddPilot, and the cameras come from
 * Lens, or from Eye when they must keep watching a node. In the builder the controller is made
 * first, then its cameras, then the save manager, and last the screen that needs both.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>The ship builder and its three test scenes. Nothing in the game leads to them, and they touch no saved game.</summary>
public static class BuilderScenes
{
    public const string Builder = "ShipBuilder";
    public const string Generation = "ShipGeneration";
    public const string FlightTest = "ShipFlightTest";
    public const string DamageTest = "ShipDamageTest";

    /// <summary>
    /// Hands over methods and not finished scenes, so nothing is built here. A new scene needs a
    /// name above and a line here.
    /// </summary>
    public static void Register()
    {
        Scenes.Register(Builder, BuildBuilder);
        Scenes.Register(Generation, BuildGeneration);
        Scenes.Register(FlightTest, BuildFlightTest);
        Scenes.Register(DamageTest, BuildDamageTest);
    }

    private static void BuildBuilder(Scene scene)
    {
        // The initialisers run in written order and add nodes to the scene as they go. AddSpace
        // and StartingEnvironment name the same environment, so the sky set here agrees with the
        // controller's starting choice; change the two together.
        var controller = new TRELK_ConstructorController
        {
            ModularStarshipScript = scene.Add("ModularConstructor").Add(Shipyard.Generator(StarshipGenerationModes.Constructor)),
            MainDirectionalLight = AddSpace(scene, EnvironmentTypes.GreenNebulaEnvironment),
            Backdrops = BuilderArt.Backdrops(),
            SciFiGridGO = scene.Add(BuilderArt.Grid()),
            SelectionBox_Green = scene.Add(BuilderArt.SelectionBox()).Hidden(),
            PlayerControllerScript = AddPilot(scene, keysAtLeft: true),
            provingGround = new() { Enabled = false },
            AIStarshipPrefabs = TestShips.ByDifficulty,
            offsetFromRearSection = new(12f, 9f, -14f),
            offsetFromSection = new(18f, 13f, 3f),
            offsetFromFrontSection = new(12f, 9f, 14f),
            viewerCameraOffsetClose = new(12f, 7f, 7f),
            viewerCameraOffsetMedium = new(16f, 9f, 11f),
            viewerCameraOffsetFar = new(22f, 12f, 13f),
            Preferences = new()
            {
                StartingEnvironment = EnvironmentTypes.GreenNebulaEnvironment,
                StartingViewingEnvironment = EnvironmentTypes.PurpleBlueNebula,
                StartingStarshipColorScheme = StarshipColorSchemes.Blue,
                StartingRearModulePrefab = Shipyard.Module(Sections.QuadDrive),
                StartingMidModulePrefabs = [Shipyard.Module(Sections.MarkV), Shipyard.Module(Sections.TowerBridge), Shipyard.Module(Sections.MissileDeck)],
                StartingForwardModulePrefab = Shipyard.Module(Sections.Prow),
            },
            MainMenuController = new()
            {
                MainMenuStarshipPrefab = TestShips.Cruiser,
                EnemyShipPrefab = TestShips.Carrier,
                cameraOffsetPosition = new(-30f, 12f, -8f),
                shipOffsetPosition = new(0f, 1f, 11f),
            },
        };
        controller.SciFiGridGO.Position = Vector3.Down * 7f;
        // Has to follow the initialiser above, because it reads the menu controller and its camera
        // offset.
        AddCameras(scene, controller);
        var saves = new TRELK_SaveManager { ConstructionController = controller };
        // The preferences, the menu controller and the proving ground are fields of the controller
        // and also components of this node, so the same instances are used in both roles.
        scene.Add("Constructor").With(controller, controller.Preferences, controller.MainMenuController, controller.provingGround, saves);
        // Comes last, since the screen binds its buttons to the controller and the save manager,
        // and reads the controller's section limit while it is being built.
        new BuilderScreen(controller, saves).AddTo(scene);
    }

    /// <summary>
    /// Gives the controller its five cameras: menu, main, testing, viewer and turntable. Nodes that
    /// an eye watches are made before the eye.
    /// </summary>
    private static void AddCameras(Scene scene, TRELK_ConstructorController controller)
    {
        const float Glide = 5f;
        var menu = controller.MainMenuController;
        menu.mainMenuCameraTargetTransform = scene.Add("Menu focus");
        controller.MainMenuCameraGO = menu.mainMenuCameraTransform = scene.Add(Eye(menu.mainMenuCameraTargetTransform, menu.cameraOffsetPosition));

        // The two goals are bare nodes. Focus and Dolly trail after them at the same speed, so the
        // cameras on the dolly glide when a goal jumps.
        controller.CameraTransform = scene.Add("Camera goal");
        controller.CameraTargetTransform = scene.Add("Focus goal");
        var focus = scene.Add("Focus").With(new TRELK_TrackObject { TrackingTargetTransform = controller.CameraTargetTransform, TrackingSpeed = Glide });
        var dolly = scene.Add("Dolly", new(24f, 16f, 8f)).With(new TRELK_TrackObject { TrackingTargetTransform = controller.CameraTransform, TrackingSpeed = Glide });
        // Both eyes sit at the dolly's own origin and watch the same focus, so changing from one
        // to the other does not move the view.
        controller.MainCameraGO = dolly.Add(Eye(focus));
        controller.TestingCameraGO = dolly.Add(Eye(focus));

        // Yaw and pitch have a node each, with the lens below both, so that turning one leaves the
        // other's angle alone. The yaw node doubles as the camera object and the target.
        controller.ViewerCameraGO = controller.ViewCameraTargetTransform = scene.Add("Viewer yaw");
        controller.ViewCameraHeightTransform = controller.ViewerCameraGO.AddChild("Viewer pitch");
        controller.ViewCameraTransform = controller.ViewCameraHeightTransform.Add(Lens(wider: true));
        // The half turn makes the lens face back along its parent's z axis, so it looks at the
        // pivot when it is moved out in the positive direction.
        controller.ViewCameraTransform.LocalEulerAngles = new(0f, 180f, 0f);

        // The eye hangs on the spinning node, so it circles at a height of 12 and a radius of
        // about 25, the length of (21, 14), while it watches the focus.
        controller.FinalCameraGO = scene.Add("Turntable").With(new TRELK_SpinObject { SpinSpeed = 12f }, Eye(focus, new(21f, 12f, 14f)));
    }

    private static void BuildGeneration(Scene scene)
    {
        AddSpace(scene, EnvironmentTypes.PurpleBlueNebula);
        var generator = scene.Add("Generator").Add(Shipyard.Generator(StarshipGenerationModes.Randomized));
        generator.ColorSchemeToUse = StarshipColorSchemes.Cyan;
        // The pivot is the parent of the camera as well as what it watches, and the component
        // receives both nodes.
        var pivot = scene.Add("Pivot");
        pivot.Add(new GenerationDemoGUI { CameraTargetTransform = pivot, CameraTransform = pivot.Add(Eye(pivot, wider: true)) });
    }

    private static void BuildFlightTest(Scene scene)
    {
        AddSpace(scene, EnvironmentTypes.RedOrangeNebula);
        var pilot = AddPilot(scene, keysAtLeft: false);
        // The pilot and the chase node below must refer to the same clone, so it is kept in a
        // local as well.
        var ship = pilot.Starship = scene.Add(TestShips.Cruiser.Clone());
        // The delay also decides whether there is one: 0 makes the frigate's DelaySpawning false,
        // and 5 makes the carrier's true.
        foreach (var (opponent, place, delay) in (ReadOnlySpan<(Template, Vector3, float)>)[(TestShips.Frigate, new(30f, 0f, 80f), 0f), (TestShips.Carrier, new(-110f, 6f, 20f), 5f)])
        {
            var spawner = scene.Add("Spawner", place);
            // Turned towards the world's origin after being placed, because the direction depends
            // on the position.
            spawner.LookAt(Vector3.Zero);
            spawner.Add(new TRELK_SimpleSpawner
            {
                StarshipPrefabToSpawn = opponent,
                DelaySpawning = delay > 0f,
                DelayTime = delay,
                AdjustAIHullStrength = true,
                AdjustmentPercent = 0.5f,
            });
        }

        // Follows the ship, carrying the two eyes below with it, so their offsets are measured
        // from the chase node and not from the world.
        var chase = scene.Add("Chase").With(new TRELK_TrackObject { TrackingTargetTransform = ship });
        // The pilot's own camera is first in the list, followed by one high overhead and one close
        // to the side. AddPilot must have run, since it creates the first.
        Node[] cameras = [pilot.starshipCamera.Node, chase.Add(Eye(chase, new(0f, 90f, -40f))), chase.Add(Eye(chase, new(18f, 4f, 24f)))];
        scene.Add("Test bed").With(new ProvingGround(), new PlayerControlsDEMO(), new TRELK_CameraSwitcher { CameraGOs = cameras });
    }

    private static void BuildDamageTest(Scene scene)
    {
        AddSpace(scene, EnvironmentTypes.DarknessComes);
        var livery = Livery.Schemes[StarshipColorSchemes.Red];
        var explosion = new Template(() => Effects.Explosion(6f).SelfDestroying().WithSound(Sounds.Explosion));
        // Two copies of one section stand side by side, and only the right one gets the damage
        // components, so the left one serves for comparison.
        foreach (var (x, isTested) in (ReadOnlySpan<(float, bool)>)[(-4f, false), (4f, true)])
        {
            var section = scene.Add(Sections.Citadel.ToNode(Outfit.Ship));
            section.Position = new(x, 0f, 0f);
            section.With(new TRELK_SpinObject { SpinSpeed = 15f });
            // Paints the section before the test components are added, with the same livery that
            // they receive as OriginalMaterials.
            TRELK_MaterialUpdater.Swap(section, Livery.Primer.Materials, livery.Materials);
            // Every mesh piece gets a component of its own. The untested copy yields an empty
            // list, so the loop does nothing for it.
            foreach (var piece in isTested ? section.GetAllInChildren<MeshRenderer>() : [])
            {
                piece.Node.Add(new Test_DamageTesting
                {
                    ExplosionPrefab = explosion,
                    OriginalMaterials = livery.Materials,
                    Damage1Materials = Livery.Damaged.Materials,
                    DestroyedMaterials = Livery.Destroyed.Materials,
                });
            }
        }
        scene.Add(Eye(scene.Add("Focus", Vector3.Up), new(0f, 5f, -11f)));
        // The captions stand 230 to the left and right of the middle, in the same order as the
        // sections at -4 and 4.
        scene.Add(ScreenCanvas("Captions", 0, Title(Term("INTACT")).Outlined().At(Anchor.Bottom, -230, 100), Title(Term("UNDER FIRE")).Outlined().At(Anchor.Bottom, 230, 100)));
    }

    /// <summary>Adds the sky, the light and the managers that ships need, and returns the sun.</summary>
    private static Light AddSpace(Scene scene, EnvironmentTypes environment)
    {
        // The enum's value is used as an index, so the order of BuilderArt's environments must
        // match EnvironmentTypes.
        var backdrop = BuilderArt.Backdrops()[(int)environment];
        scene.Sky = backdrop.Sky;
        scene.Ambient = Ambient.Space;
        scene.Add(CapitalEffects.Managers(scale: 1f));
        return scene.Add(Light.Sun(42f, -115f, backdrop.LightColor, 1.1f)).Require<Light>();
    }

    /// <summary>
    /// Makes the pilot with its orbiting camera, dust and display. It sets no ship: the flight test
    /// assigns one afterwards.
    /// </summary>
    private static TRELK_PCS AddPilot(Scene scene, bool keysAtLeft)
    {
        var pilot = new TRELK_PCS { CameraLerpSpeed = 2f, OrbitKeyRotationSpeed = 45f };
        var camera = Lens();
        pilot.starshipCamera = camera.Require<Camera>();
        // Placed relative to the orbit node, which becomes its parent below. From 17 up and 40
        // back, a tilt of 15 degrees drops about 10.7 on the way, so the view passes roughly 6
        // above the orbit's centre.
        camera.LocalPosition = new(0f, 17f, -40f);
        camera.LocalEulerAngles = new(15f, 0f, 0f);
        pilot.CameraOrbitTransform = scene.Add("Camera orbit").With(camera, BuilderArt.SpaceDust());
        scene.Add("Pilot").With(pilot, TestHud.Build(pilot, keysAtLeft));
        return pilot;
    }

    /// <summary>
    /// A camera that sees as far to the sides in a tall window as in a wide one, since ships are long. A wider view is for the
    /// cameras that stand too close to take in a long ship otherwise.
    /// </summary>
    private static Node Lens(bool wider = false) => Camera.MainNode(out _).With(new WidthKeeper { FieldOfView = wider ? 78f : 60f });

    /// <summary>A camera that keeps looking at something.</summary>
    private static Node Eye(Node watched, Vector3 place = default, bool wider = false)
    {
        // The place is set on the node itself, so it counts from whichever parent the caller then
        // gives the eye.
        var eye = Lens(wider).With(new TRELK_LookAtTarget { LookAtTransform = watched });
        eye.LocalPosition = place;
        return eye;
    }
}
