namespace Brastell.Game;

/// <summary>A kind of planet: what its heights are coloured by, and the ranges that its air and clouds are drawn from.</summary>
public sealed class PlanetTemplate : IShared
{
    /// <summary>Colour by height, from left to right. The coast is in the middle.</summary>
    public required Texture ColorMap;

    /// <summary>By height: red is the shine of water, green the glow of lava.</summary>
    public required Texture GlossMap;

    public required Gradient Atmospere;
    public float AtmospereHeight = 0.09f;
    public float AtmospereFaloff = 3f;
    public required Gradient SurfaceColor;
    public required Gradient CloudColor;
    public float Clouds;
}

/// <summary>One planet's materials, and its size relative to the usual.</summary>
public sealed record PlanetLook(Material Atmosphere, Material Surface, float Size)
{
    private const int MostCraters = 64;

    /// <summary>Draws the lie of the land. The order of the draws here and below is what makes a seed's planets what they are.</summary>
    public static HeightMapOptions DrawOptions(Random random, float craterDensity) => new()
    {
        CraterAmount = random.Next(0, (int)(craterDensity * MostCraters)),
        MaxCraterRadius = random.NextRandomFloat(0.01f, 0.4f),
        MaxCraterHeight = 0.4f,
        SeaLevel = random.NextRandomFloat() * 0.3f + 0.35f,
    };

    /// <summary>Draws colours, clouds and size.</summary>
    public static PlanetLook Draw(Random random, PlanetTemplate template, Texture cloudMap)
    {
        return Draw(random, template, cloudMap, Cloudiness, Cloudiness);

        float Cloudiness(float draw) => (draw * 0.5f + 0.5f) * template.Clouds;
    }

    /// <summary>The same, with rules of one's own for turning a draw into an amount and a density of cloud.</summary>
    public static PlanetLook Draw(
        Random random, PlanetTemplate template, Texture cloudMap, Func<float, float> amount, Func<float, float> density)
    {
        var air = template.Atmospere.Evaluate(random.NextRandomFloat());
        var atmosphere = new Material("PlanetAtmosphere") { Blend = Blend.Additive };
        atmosphere.SetFloat("AtmHeight", template.AtmospereHeight);
        atmosphere.SetFloat("AtmFaloff", template.AtmospereFaloff);
        atmosphere.SetColor("AtmColor", air);

        var surface = new Material("PlanetSurface");
        surface.SetTexture("_cloudsTex", cloudMap);
        surface.SetColor("_surfaceColor", template.SurfaceColor.Evaluate(random.NextRandomFloat()));
        surface.SetColor("_cloudsColor", template.CloudColor.Evaluate(random.NextRandomFloat()));
        surface.SetColor("AtmColor", air);
        surface.SetFloat("_specularIntensity", 0.5f);
        surface.SetFloat("_specularPower", 100f);
        surface.SetFloat("_cloudsAmount", amount(random.NextRandomFloat()));
        surface.SetFloat("_cloudsDensity", density(random.NextRandomFloat()));
        return new(atmosphere, surface, random.NextRandomFloat() * 0.6f + 0.7f);
    }

    public PlanetLook PaintedWith(PlanetTextures textures)
    {
        Surface.MainTexture = textures.Albedo;
        Surface.SetTexture("_effectsMap", textures.Effects);
        Surface.SetTexture("_normalMap", textures.Normals);
        return this;
    }
}
