/*
 * Generates a planet from the current template at start, on each press and after a template
 * switch, then puts it on one body. The tick count seeds both the look and the maps.
 */
using System.Diagnostics;

namespace Brastell.Game;

/// <summary>A workbench for planet templates: paints a new planet at every press.</summary>
public sealed class GeneratorUi : Component
{
    public PlanetBody _planet = null!;
    public Slider _craters = null!;
    public Texture _cloudMap = null!;
    public PlanetTemplate _template = null!;
    public FpsMeter _fps = null!;

    protected override void OnStart() => HandleGenerateButton();

    public void HandleGenerateButton()
    {
        var (stopwatch, seed) = (Stopwatch.StartNew(), Environment.TickCount);
        var random = new Random(seed);
        // DrawOptions must take its numbers before Draw does, since both advance the same
        // generator and swapping them changes the planet.
        var textures = TextureProcessing.Generate(seed, PlanetLook.DrawOptions(random, _craters.Value), _template.ColorMap, _template.GlossMap);
        _planet.Wear(PlanetLook.Draw(random, _template, _cloudMap).PaintedWith(textures));
        _fps.SetGenerationTime(stopwatch.ElapsedMilliseconds);
    }

    public void HandleSwitchColormap(PlanetTemplate template)
    {
        _template = template;
        HandleGenerateButton();
    }
}
