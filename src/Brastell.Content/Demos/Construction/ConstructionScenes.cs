using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>
/// The construction ship's scene: a tender whose nanobots build starbases, stardocks and jump gates in front of it. Nothing in
/// the game leads here, and it touches no saved game.
/// </summary>
public static class ConstructionScenes
{
    public const string ConstructionShip = "constructionShipDemoScene";

    /// <summary>The middle of what the camera circles: between the tender and what it builds.</summary>
    private static readonly Vector3 Focus = new(0f, 14f, 34f);

    public static void Register() => Scenes.Register(ConstructionShip, BuildConstructionShip);

    private static void BuildConstructionShip(Scene scene)
    {
        AddSpace(scene, EnvironmentTypes.PurpleBlueNebula, sunYaw: 215f);
        var tender = scene.Add(Constructors.Tender.ToNode(ColorSchemeTypes.Gray)).Require<ConstructionStarship>();
        tender.UnitColoring = ColorSchemeTypes.Gray;
        AddOrbitingCamera(scene, Focus, new(0f, 52f, -118f), degreesPerSecond: 3f);
        var orders = scene.Add("Orders").Add(new ConstructionOrders { Ship = tender });
        scene.Add(OrdersScreen(orders));
    }

    /// <summary>The sky, the sun, the starship managers and drifting dust.</summary>
    internal static void AddSpace(Scene scene, EnvironmentTypes environment, float sunYaw)
    {
        var backdrop = BuilderArt.Backdrops()[(int)environment];
        scene.Sky = backdrop.Sky;
        scene.Ambient = Ambient.Space;
        scene.Add(Light.Sun(40f, sunYaw, backdrop.LightColor, 1.15f));
        scene.Add(Starships.Managers());
        scene.Add(BuilderArt.SpaceDust());
    }

    /// <summary>A camera that looks at the focus from the offset, and slowly circles it.</summary>
    private static void AddOrbitingCamera(Scene scene, Vector3 focus, Vector3 offset, float degreesPerSecond) =>
        AddCameras(scene.Add("Camera pivot", focus).With(new TRELK_SpinObject { SpinSpeed = degreesPerSecond }), focus, offset);

    /// <summary>
    /// Cameras under <paramref name="parent"/> that look at the focus from the offset: in a tall window one that stands further
    /// back with a wider view, so that the sides of the scene stay in sight.
    /// </summary>
    internal static void AddCameras(Node parent, Vector3 focus, Vector3 offset)
    {
        const float Back = 1.4f, TallView = 90f;
        var wide = parent.Add(Camera.MainNode(out _));
        var tall = parent.Add(Camera.MainNode(out var tallCamera));
        tallCamera.FieldOfView = TallView;
        foreach (var (eye, distance) in ((Node, float)[])[(wide, 1f), (tall, Back)])
        {
            eye.Position = focus + offset * distance;
            eye.LookAt(focus);
        }
        parent.Add(new OrientationSwitch { landscape = wide, portrait = tall });
    }

    private static Node OrdersScreen(ConstructionOrders orders)
    {
        var panel = Panel(
            Title(Term("ConstructionTitle")).Small().Bold(),
            Paragraph(Term("ConstructionBlurb")).Small().Tinted(Theme.Muted).Wide(),
            Tabs(Tab(Term("ConstructionStarbase"), () => orders.ChooseKind(BuildableKinds.Starbase)).Named("Starbase"),
                Tab(Term("ConstructionStardock"), () => orders.ChooseKind(BuildableKinds.Stardock)).Named("Stardock"),
                Tab(Term("ConstructionJumpgate"), () => orders.ChooseKind(BuildableKinds.Jumpgate)).Named("Jump gate")),
            Tabs(Tab(Term("ConstructionSmall"), () => orders.ChooseSize(StarshipTypes.Small)).Named("Small"),
                Tab(Term("ConstructionMedium"), () => orders.ChooseSize(StarshipTypes.Medium)).Named("Medium"),
                Tab(Term("ConstructionLarge"), () => orders.ChooseSize(StarshipTypes.Large)).Named("Large")),
            Row(Label(out orders.ColorText).Wide(), Secondary(Term("ConstructionNextColour"), orders.NextColor, Icons.Retry).Small().Named("Next colour"))
                .Spaced(12).Wide(),
            Primary(Term("ConstructionBuild"), orders.Build, Icons.Wrench).Named("Build").Wide(),
            Divider(),
            Label(out orders.StatusText).Small().Bold(),
            Bar(out orders.Progress, Theme.Cyan, value: 0f))
            .Padded(16, 14).Spaced(10).Width(380);
        return ScreenCanvas("Construction orders", 10,
            panel.At(Anchor.TopLeft, 16, -16).InPortrait(side => side.At(Anchor.Bottom, 0, 16)));
    }
}
