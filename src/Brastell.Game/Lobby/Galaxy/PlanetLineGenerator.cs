/*
 * Spawns a row of planets that share one set of maps and gradients and differ by seed. A coroutine
 * waits a frame, then CreatePlanet draws the land, paints the maps, draws the look and dresses a
 * new body. With a fixed _seed the row comes out the same each time.
 */
namespace Brastell.Game;

/// <summary>Lines up variations of one template, a planet a frame.</summary>
public sealed class PlanetLineGenerator : Component
{
    private const float Spacing = 2.5f;

    private static readonly string[] _names =
        ["Kamora V", "Shishibek", "Vauzu", "Kuluktan", "Foma IX", "Solocton", "Belios", "Zundarrak", "Elisis"];

    public int _amountOfPlanets = 10;
    public int _seed = 239;
    public bool _useTimeRandom;

    /// <summary>Has a <see cref="PlanetBody"/>.</summary>
    public Template _planetMesh = null!;

    public Texture _colorMap = null!, _glossMap = null!, _cloudMap = null!;
    public Gradient _surfaceColor = null!, _atmosphereColor = null!, _cloudColor = null!;

    /// <summary>A thinner, sharper shell of air than the galaxy's, so that the line reads as a row of moons.</summary>
    public float _atmosphereHeight = 0.03f, _atmosphereFaloff = 14f;

    public float _specularIntensity = 0.3f, _specularPower = 30f;
    public float _cloudDensity = 0.8f, _cloudDensityVariation = 0.3f;
    public float _cloudAmount = 0.7f, _cloudAmountVariation = 0.5f;
    /// <summary>
    /// An exclusive bound: 5 gives 0 to 4 craters, and both 0 and 1 give none.
    /// </summary>
    public int _craters;
    /// <summary>
    /// Must be at least 0.01, the lower end of the draw, or NextRandomFloat throws.
    /// </summary>
    public float _craterRadius = 4f;

    protected override void OnStart() => Run(Creating());

    private IEnumerator<Wait> Creating()
    {
        if (_useTimeRandom)
            _seed = Environment.TickCount;
        // Each planet gets its own seed from this sequence, so a longer row keeps its earlier
        // planets unchanged.
        var seeds = new Random(_seed);
        for (var i = 0; i < _amountOfPlanets; i++)
        {
            yield return Wait.Frame;
            CreatePlanet(i * Spacing, seeds.Next());
        }
    }

    private void CreatePlanet(float xShift, int seed)
    {
        var random = new Random(seed);
        var options = new HeightMapOptions
        {
            CraterAmount = random.Next(0, _craters),
            MaxCraterRadius = random.NextRandomFloat(0.01f, _craterRadius),
            MaxCraterHeight = 0.4f,
            SeaLevel = random.NextRandomFloat() * 0.4f + 0.3f,
        };
        var textures = TextureProcessing.Generate(seed, options, _colorMap, _glossMap);
        var own = new PlanetTemplate
        {
            ColorMap = _colorMap,
            GlossMap = _glossMap,
            Atmospere = _atmosphereColor,
            AtmospereHeight = _atmosphereHeight,
            AtmospereFaloff = _atmosphereFaloff,
            SurfaceColor = _surfaceColor,
            CloudColor = _cloudColor,
        };
        // Both rules ignore the template's Clouds, which is why it is left unset above.
        var look = PlanetLook.Draw(random, own, _cloudMap,
            draw => Vary(_cloudAmount, _cloudAmountVariation, draw), draw => Vary(_cloudDensity, _cloudDensityVariation, draw));
        // These must follow Draw, which has already written its own 0.5 and 100 to the surface.
        look.Surface.SetFloat("_specularIntensity", _specularIntensity);
        look.Surface.SetFloat("_specularPower", _specularPower);

        var planet = _planetMesh.Spawn(Node);
        // Next() is never negative, so the remainder is a valid index. Names can repeat.
        planet.Name = _names[seed % _names.Length];
        planet.LocalPosition = new(xShift, 0f, 0f);
        planet.Require<PlanetBody>().Wear(look.PaintedWith(textures));
    }

    /// <summary>
    /// A draw of 0.5 gives the usual value. With 0.7 and 0.5, a draw of 0 gives 0.2, and a draw of
    /// 1 gives 1.2, cut to 1.
    /// </summary>
    private static float Vary(float usual, float variation, float draw) => Maths.Clamp01(usual + variation * (draw - 0.5f) * 2f);
}
