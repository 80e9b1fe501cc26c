namespace Brastell.Content;

/// <summary>
/// The starship scenes: a menu with ships streaming past, and viewers of single ships, of the fleet, of components, of jump gates
/// and of stardocks. Nothing in the game leads to them, and they touch no saved game.
/// </summary>
public static partial class StarshipDemos
{
    public const string Menu = "starshipDemoMenu";

    private static readonly Lazy<Dictionary<ColorSchemeTypes, Dictionary<StarshipTypes, Sprite[]>>> Pictures = new(() =>
        Enum.GetValues<ColorSchemeTypes>().ToDictionary(scheme => scheme, scheme => Enum.GetValues<StarshipTypes>().ToDictionary(size => size,
            size => Enumerable.Range(0, Starships.Designs(size).Count).Select(index => Picture(size, scheme, index)).ToArray())));

    public static void Register()
    {
        Scenes.Register(Menu, BuildMenu);
        Scenes.Register(DemoController.PremadeScene, scene => BuildViewer(scene, EnvironmentTypes.GreenNebulaEnvironment, Viewer.Premade));
        Scenes.Register(DemoController.FleetScene, BuildFleet);
        Scenes.Register(DemoController.ComponentScene,
            scene => StarshipComponents.AddViewer(scene, BuildViewer(scene, EnvironmentTypes.DarknessComes, Viewer.Components)));
        Scenes.Register(DemoController.JumpgateScene, scene => BuildViewer(scene, EnvironmentTypes.PurpleBlueNebula, Viewer.Jumpgates));
        Scenes.Register(DemoController.StardockScene, scene => BuildViewer(scene, EnvironmentTypes.RedOrangeNebula, Viewer.Stardocks));
    }

    private static void BuildMenu(Scene scene)
    {
        var demo = AddController(scene, EnvironmentTypes.PurpleBlueNebula);
        demo.DirLightTransform!.EulerAngles = new(40f, 25f, 0f); // From behind the camera, onto the ships as they pass.
        // Ships come from behind the camera and fly on into the distance, past the catalogue's icons raining down.
        var rig = scene.Add("Camera rig", new(-6f, 2f, -12f));
        rig.Add(Camera.MainNode(out _)).With(new GNXCameraKeyControls { MoveSpeed = 4f, RotationSpeed = 10f }, new WidthKeeper())
            .LocalEulerAngles = new(4f, 0f, 0f);
        demo.CreateIconSprites = true;
        demo.IconSpritePrefab = new(() => new Node("Icon").With(new SpriteRenderer { Size = new(1.3f), FacesCamera = true }));

        // A station far ahead, where the ships are heading, turning slowly, and repainted to stand out from the nebula.
        var station = scene.Add(Starships.Catalogue(ColorSchemeTypes.Gray).Starbases[2].Clone()).With(new SpinObject { RandomizeSpinSpeed = true },
            new PolygonCounter(), new GNX_RuntimeMaterialUpdater
            {
                OriginalMaterials = StarshipPaint.Set(ColorSchemeTypes.Gray),
                NewMaterials = StarshipPaint.Set(ColorSchemeTypes.Teal),
                DoUpdate = true,
            });
        station.SetPose(new(40f, -30f, 260f), Quaternion.Euler(-28f, 0f, 0f));
        scene.Add("Ambience").With(new AudioSource { Loop = true, Volume = 0.5f },
            new PlayRandomSFX { PossibleSounds = [Sounds.ReactorHum, Sounds.EngineHum] });
        // A click fires a rocket from one launcher and a torpedo from the other, from above and below by turns.
        List<DemoWeaponLauncher> launchers =
        [
            scene.Add("Rocket launcher", new(-40f, 0f, -60f)).Add(new DemoWeaponLauncher { RocketPrefab = StarshipRockets.QuickRocket }),
            scene.Add("Torpedo launcher", new(40f, 0f, -60f))
                .Add(new DemoWeaponLauncher { WeaponType = WeaponTypes.Torpedo, TorpedoPrefab = StarshipRockets.Torpedo }),
        ];
        scene.Add("Stream").Add(new MainMenuDemo { DemoControlScript = demo, spawnTimerFreq = 1.5f, WeaponLaunchers = launchers });
        scene.Add(MenuScreen(demo));
    }

    private static void BuildFleet(Scene scene)
    {
        var demo = BuildViewer(scene, EnvironmentTypes.RedOrangeNebula, Viewer.Fleet);
        demo.CameraSpinScript!.DoSpin = false; // The selection marks a ship where it was on the screen when it was picked.
        // A patrol that the arrow keys steer.
        var patrol = scene.Add(Starships.Ship(StarshipTypes.Small, ColorSchemeTypes.Gray, 0).Clone()).With(new ManuelFlyStarship { FlyForwardSpeed = 3f });
        patrol.SetPose(new(-70f, 2f, 30f), Quaternion.Euler(0f, 90f, 0f));
        patrol.LocalScale = new(2.5f);
    }

    private static DemoController BuildViewer(Scene scene, EnvironmentTypes environment, Viewer viewer)
    {
        var demo = AddController(scene, environment);
        var pivot = scene.Add("Camera pivot");
        demo.CameraTargetTransform = pivot.With(demo.CameraSpinScript = new SpinObject { SpinSpeed = demo.CurrentSpinSpeed });
        demo.CameraTransform = pivot.Add(Camera.MainNode(out _)).With(new LookAtScript { Target = pivot }, new WidthKeeper());
        demo.FinalPositionTransform = scene.Add("Final position");
        scene.Add(ViewerScreen(demo, viewer));
        if (viewer is Viewer.Premade or Viewer.Fleet)
        {
            AddFleetPlaces(scene, demo);
            scene.Add("Rocket launcher", new(-40f, 0f, 60f)).Add(new DemoWeaponLauncher { RocketPrefab = StarshipRockets.Rocket });
        }
        return demo;
    }

    /// <summary>
    /// Rows across the fleet camera's view, which looks at (−11, −9.3, 0) from the front left: the carriers at the back, then the
    /// large, the medium and the small ships, nearest. Each entry is (across, away from the camera, up); the rows keep clear of the panels.
    /// </summary>
    private static void AddFleetPlaces(Scene scene, DemoController demo)
    {
        var (focus, across, away) = (new Vector3(-11f, -9.3f, 0f), new Vector3(-0.664f, 0f, -0.748f), new Vector3(0.748f, 0f, -0.664f));
        (float[] Across, float Away, float Up, List<Node> Places)[] rows =
        [
            ([-28f, 2f, 32f, 62f], 66f, 8f, demo.CarrierLocations),
            ([-29f, -1f, 28f, 57f], 24f, 0f, demo.LargeStarshipLocations),
            ([-14f, 6f, 26f, 46f], -10f, -1f, demo.MediumStarshipLocations),
            ([4f, 11f, 18f, 25f, 32f], -26f, -1f, demo.SmallStarshipLocations),
        ];
        foreach (var (xs, depth, up, places) in rows)
            places.AddRange(xs.Select(x => scene.Add("Fleet place", focus + across * x + away * depth + Vector3.Up * up)));
    }

    /// <summary>Adds the sky, the sun, the managers and the controller, with the scene's ships and their pictures.</summary>
    private static DemoController AddController(Scene scene, EnvironmentTypes environment)
    {
        var backdrop = BuilderArt.Backdrops()[(int)environment];
        scene.Sky = backdrop.Sky;
        scene.Ambient = Ambient.Space;
        var sun = scene.Add(Light.Sun(45f, 235f, backdrop.LightColor, 1.15f));
        scene.Add(Starships.Managers());
        scene.Add(BuilderArt.SpaceDust());
        var demo = new DemoController
        {
            MainMenuSceneName = Menu,
            DirLightTransform = sun,
            Prefabs = Enum.GetValues<ColorSchemeTypes>().ToDictionary(scheme => scheme, Starships.Catalogue),
            Icons = Pictures.Value,
            EmptyIconSprite = BuilderArt.Bracket,
        };
        scene.Add("Demo controller").Add(demo);
        return demo;
    }

    private static Sprite Picture(StarshipTypes size, ColorSchemeTypes scheme, int index) =>
        ModelPicture.Of(() => Starships.Ship(size, scheme, index).Clone(), PictureAngle.ThreeQuarter, 160);
}
