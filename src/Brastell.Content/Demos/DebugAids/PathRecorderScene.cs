using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>
/// A top-down view of the flight plane where a designer clicks out an enemy's path and writes it as a table, beside a probe
/// that reads the heading from the player's ship to an enemy circling it. It reads and writes no saved game.
/// </summary>
public static class PathRecorderScene
{
    public const string Name = "PathRecorder";

    /// <summary>The points lie on the camera's near plane, so the line is drawn a few pixels wide there.</summary>
    private const float LineWidth = 0.005f;

    /// <summary>Drawn over the ships, since the path lies in front of them all.</summary>
    private static readonly PerRun<Material> PathMaterial = new(() =>
        new(Shaders.Unlit) { Blend = Blend.Additive, DoubleSided = true, DepthTest = false, MainTexture = Texture.White });

    public static void Register() => Scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        scene.Sky = Skies.Space(Color.Hex(0x163A6E), Color.Hex(0x5A2C7C), density: 0.7f, seed: 5);
        scene.Add(Camera.MainNode(out var camera)).SetPose(new(0f, 60f, 0f), Quaternion.Euler(90f, 0f, 0f));
        camera.FieldOfView = 50f;
        scene.Add(Light.Sun(pitch: 60f, yaw: 30f, Color.Hex(0xFFF2DC)));

        var player = scene.Add("Player ship").With(PlayerShips.Kestrel.ToNode());
        player.LocalScale = new(2f);
        var orbit = scene.Add("Orbit").With(new TRELK_SpinObject { SpinSpeed = 24f });
        var enemy = orbit.AddChild("Enemy", new(14f, 0f, 0f));
        enemy.Add(EnemyShips.Mantis.ToNode()).LocalScale = new(2f);

        var line = scene.Add("Recorded path").With(new LineRenderer { SharedMaterial = PathMaterial.Value, StartColor = Theme.Cyan, EndColor = Theme.Amber });
        line.Add(new QV_LineRendererTest { thisCamera = camera, startWidth = LineWidth, endWidth = LineWidth });

        var probe = new QV_TestAngle { ob1 = player, ob2 = enemy };
        scene.Add("Angle test").With(probe);
        scene.Add(ScreenCanvas("Path recorder", 0,
            Panel(
                Row(Icon(Icons.Target, 36).Tinted(Theme.Cyan), Title(Term("PathRecorderTitle"))),
                Note(Term("PathRecorderHelp")),
                Entry(Term("PathRecorderAngle"), Label(out probe.readout).Bold().Tinted(Theme.Amber).Sized(96, 32)))
                .Named("Help").Width(560).At(Anchor.TopLeft, 16, -16)
                .InPortrait(panel => panel.Width(688))));
    }
}
