namespace Brastell.Engine;

public static partial class Shaders
{
    /// <summary>A gradient with a sun, clouds and stars.</summary>
    public const string AirSky = "AirSky";

    /// <summary>Layers of stars behind a nebula.</summary>
    public const string SpaceSky = "SpaceSky";
}

/// <summary>Materials for <see cref="Scene.Sky"/>. A sky is painted once and again whenever it changes, so do not animate one.</summary>
public static class Skies
{
    /// <summary>How bright the stars are, from 0 to 1.</summary>
    public const string StarsProperty = "_Stars";

    public static Material Day() => Air(zenith: Color.Hex(0x2A63B8), horizon: Color.Hex(0xB4CFE6), cloud: Color.White);

    public static Material Dusk() => Air(zenith: Color.Hex(0x22285C), horizon: Color.Hex(0xE8905E), cloud: Color.Hex(0xF0A898), stars: 0.2f);

    public static Material Night() => Air(zenith: Color.Hex(0x040818), horizon: Color.Hex(0x1B2B4C), cloud: Color.Hex(0x36456A), stars: 1f);

    /// <summary>The sky of a world with air. Its sun, or moon, stands where the scene's sunlight comes from.</summary>
    /// <param name="cover">From 0 for a clear sky to 1 for an overcast one.</param>
    public static Material Air(Color zenith, Color horizon, Color cloud, float cover = 0.45f, float stars = 0f, int seed = 0)
    {
        var sky = Seeded(Shaders.AirSky, stars, seed);
        sky.SetColor("_Zenith", zenith);
        sky.SetColor("_Horizon", horizon);
        sky.SetColor("_Cloud", cloud);
        sky.SetFloat("_Cover", cover);
        return sky;
    }

    /// <summary>Stars, and a nebula of two colours.</summary>
    /// <param name="density">From 0 for bare stars to 1 for a sky full of gas.</param>
    public static Material Space(Color nebula, Color accent, float density = 0.6f, int seed = 0)
    {
        var sky = Seeded(Shaders.SpaceSky, stars: 1f, seed);
        sky.SetColor("_Nebula", nebula);
        sky.SetColor("_Accent", accent);
        sky.SetFloat("_Density", density);
        return sky;
    }

    private static Material Seeded(string shader, float stars, int seed)
    {
        var sky = new Material(shader);
        sky.SetFloat(StarsProperty, stars);
        sky.SetFloat("_Seed", Noise.Cell(seed, 0) * 40f);
        return sky;
    }
}
