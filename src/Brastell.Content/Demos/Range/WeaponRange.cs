using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>
/// A row of bays over a dark plain, each showing one enemy weapon or effect at work away from a stage: the arrows and number keys
/// walk the camera from bay to bay.
/// </summary>
public static partial class WeaponRange
{
    public const string Name = "WeaponRange";

    /// <summary>From one bay's middle to the next. The showcase bay sits on x = 0, since its ships dodge toward the middle.</summary>
    private const float Spacing = 110f;

    public static void Register() => Scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        scene.Sky = Skies.Space(Color.Hex(0x1C2E5A), Color.Hex(0x8A3A9A), seed: 21);
        scene.Ambient = Ambient.Space;
        scene.Add(Light.Sun(pitch: 42f, yaw: -25f, Color.Hex(0xFFF0DC), 1.1f));
        scene.Add(Weather.Stardust());

        Node[] bays =
        [
            Platform(scene.Add("RangePlatform", new(-Spacing, 0f, 0f))),
            Showcase(scene.Add("RangeShowcase", Vector3.Zero)),
            Plotter(scene.Add("RangeTrails", new(Spacing, 0f, 0f))),
            Laser(scene.Add("RangeLaser", new(Spacing * 2f, 0f, 0f))),
            FlatBeam(scene.Add("RangeFlatBeam", new(Spacing * 3f, 0f, 0f))),
            Bolts(scene.Add("RangeBolts", new(Spacing * 4f, 0f, 0f))),
        ];
        var dice = new Dice(21);
        for (var i = 0; i < 12; i++)
        {
            var rock = scene.Add(Stones.Asteroids[i % Stones.Asteroids.Length].ToNode("Asteroid", RockPaint.Value));
            rock.Position = new(-Spacing * 2f + i * Spacing * 0.5f + dice.Spread(20f), dice.Range(-60f, 40f), dice.Range(120f, 220f));
            rock.LocalScale = new(dice.Range(8f, 20f));
        }

        var eye = scene.Add(Camera.MainNode(out var camera));
        camera.FarClip = 2000f;
        camera.FieldOfView = 55f;
        var guide = scene.Add("Guide").Add(new RangeGuide { bays = [.. bays], eye = eye, current = 1, viewOffset = new(0f, 12f, -38f) });
        scene.Add(Card(guide));
    }

    private static Node Card(RangeGuide guide) => ScreenCanvas("Keys", 10,
        Panel(
            Note(Term("RangeTitle")).Aligned(Anchor.Left),
            Title(out guide.bayName).Aligned(Anchor.Left),
            Paragraph(out guide.bayNote).Wide(),
            DemoKit.KeyRows(Keys()),
            Row(Secondary(Term("RangePrevious"), guide.Previous).Named("Previous bay"), Secondary(Term("RangeNext"), guide.Next).Named("Next bay")).Spaced(8))
            .Spaced(8).Padded(16, 12).Width(420).At(Anchor.TopLeft, 16, -16));

    private static readonly PerRun<Material> RockPaint = new(() =>
    {
        var paint = new Material(Shaders.Lit) { Name = "Range rock" };
        paint.SetColor(Material.PaintProperty, Color.Hex(0x5A5060));
        paint.SetColor(Material.AccentProperty, Color.Hex(0x8A7C8E));
        return paint;
    });

    private static (Caption Keys, string Term)[] Keys() => [("←  →", "RangeWalk"), ("1 – 6", "RangeJump")];
}
