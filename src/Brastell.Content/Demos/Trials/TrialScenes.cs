/*
 * Registers the trial scenes' builders by name and builds the hub, a menu with one button for each
 * destination. The buttons share a single SceneLoader, which lives with its loading bar on a
 * canvas of its own, apart from the menu. A press runs SceneChoice.Load, which holds that loader
 * and the name of the scene to go to. Names tie the parts together, so a button's scene name has
 * to match the name its scene is registered under.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>
/// The trial scenes, and the hub that leads to each of them through the plain scene loader. The loader and its bar stay with
/// the game from scene to scene.
/// </summary>
public static partial class TrialScenes
{
    public const string Hub = "TrialScenes";
    public const string Orbit = "OrbitCameraTrial";
    public const string Scorch = "ScorchTrial";
    public const string FreeFlight = "FreeCameraTrial";
    public const string Missiles = "MissileTrial";
    public const string Warp = "WarpTrial";

    /// <summary>
    /// The order here is the order of the buttons. Register covers only the scenes built by this
    /// class, so the last three entries rely on being registered elsewhere.
    /// </summary>
    private static readonly (string Scene, string Term)[] Destinations =
    [
        (Orbit, "DemoOrbit"), (Scorch, "DemoScorch"), (FreeFlight, "DemoFreeFlight"), (Missiles, "DemoMissiles"), (Warp, "DemoWarp"),
        (VehicleDemo.Name, "DemoVehicles"), (SoundYard.Name, "DemoSound"), (BakerScene.Name, "DemoBaker"),
    ];

    public static void Register()
    {
        Scenes.Register(Hub, BuildHub);
        Scenes.Register(Orbit, BuildOrbit);
        Scenes.Register(Scorch, BuildScorch);
        Scenes.Register(FreeFlight, BuildFreeFlight);
        Scenes.Register(Missiles, BuildMissiles);
        Scenes.Register(Warp, BuildWarp);
        Resources.Register(WarpDestinations, WarpList);
    }

    private static void BuildHub(Scene scene)
    {
        scene.Sky = Skies.Space(Color.Hex(0x1C3C7C), Color.Hex(0x7C2C6C));
        scene.Ambient = Ambient.Space;
        scene.Add(Light.Sun(30f, -60f, Color.Hex(0xE8F0FF)));
        var eye = scene.Add(Camera.MainNode(out _));
        eye.SetPose(new(0f, 2f, -14f), Quaternion.Euler(6f, 0f, 0f));
        var ship = scene.Add(PlayerShips.Bulwark.ToNode().With(PlayerShips.Bulwark.Flames(), new TRELK_SpinObject { SpinSpeed = 12f }));
        ship.Position = new(3f, -1.5f, 8f);

        var loader = new SceneLoader();
        // Slider hands back the bar's node and, through the out argument, the control that the
        // loader drives. The player must not drag it, hence the next line.
        var bar = Slider(out loader.loadingBar);
        loader.loadingBar.Interactable = false;
        loader.LoadGroup = Panel(Title(Term("DemoLoading")), bar.Width(480)).At(Anchor.Bottom, 0, 48).Hidden();
        // The loader, its panel and DontDestroyObj share one canvas, so they outlive the hub
        // together and the loader keeps a bar to show.
        scene.Add(ScreenCanvas("Scene loader", 800, loader.LoadGroup).With(loader, new DontDestroyObj()));

        scene.Add(ScreenCanvas("Trials", 0,
            Panel(
                Title(Term("DemoTrials")),
                Column([.. Destinations.Select(place => Choice(loader, place.Scene, place.Term))]).Spaced(8).Wide())
                .Width(420).At(Anchor.Left, 48, 0)
                .InPortrait(panel => panel.At(Anchor.Top, 0, -48))));
    }

    private static Node Choice(SceneLoader loader, string scene, string term)
    {
        // Loader and scene are set before Load is bound to the button, and the choice also joins
        // the button's node as a component.
        var choice = new SceneChoice { Loader = loader, Scene = scene };
        return Secondary(Term(term), choice.Load).With(choice).Wide();
    }
}
