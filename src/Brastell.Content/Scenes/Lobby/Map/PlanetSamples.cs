/*
 * Sets up a test scene in which one GeneratorUi, the bench, is wired to a large planet and to the
 * controls that repaint it. The out arguments write the planet, slider and text straight into the
 * bench's fields, so the bench has to exist before any of them is built. A separate generator gets
 * Ocean's maps and colours for the line of variations.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>A scene for trying out planet templates: one large planet to repaint, under a line of variations.</summary>
public static class PlanetSamples
{
    public const string Name = "PlanetSamples";

    public static void Build(Scene scene)
    {
        scene.Sky = Skies.Space(Color.Hex(0x1C2C6C), Color.Hex(0x6C2C7C));
        scene.Add(Camera.MainNode(out _)).Position = new(0f, 0f, -4.2f);
        // The frame counter is created here because Note later writes its text into _fps, which
        // must not be null by then.
        var bench = new GeneratorUi { _cloudMap = PlanetKinds.Clouds, _template = PlanetKinds.Green, _fps = new() };
        scene.Add(PlanetKinds.Body(out bench._planet).With(bench));
        scene.Add(new Node("Line") { LocalPosition = new(-11.25f, 8.4f, 14f) }.With(new PlanetLineGenerator
        {
            _planetMesh = new(() => PlanetKinds.Body(out _)),
            _colorMap = PlanetKinds.Ocean.ColorMap,
            _glossMap = PlanetKinds.Ocean.GlossMap,
            _cloudMap = PlanetKinds.Clouds,
            _surfaceColor = PlanetKinds.Ocean.SurfaceColor,
            _atmosphereColor = PlanetKinds.Ocean.Atmospere,
            _cloudColor = PlanetKinds.Ocean.CloudColor,
            _craters = 12,
            _craterRadius = 0.4f,
        }));

        // All repeats Desert and Green, so Distinct cuts its nine entries to seven buttons,
        // numbered from 1.
        var kinds = PlanetKinds.All.Distinct().Select((kind, i) => Secondary($"{i + 1}", () => bench.HandleSwitchColormap(kind)).Width(72));
        scene.Add(ScreenCanvas("Workbench", 0, Column(
            Row([.. kinds]),
            Row(Label("Craters"), Slider(out bench._craters, value: 0.3f), Primary("Generate", bench.HandleGenerateButton)).Spaced(16),
            Note(out bench._fps._text).With(bench._fps)).At(Anchor.Bottom, 0, 12)));
    }
}
