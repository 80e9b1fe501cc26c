/*
 * Turns a seed and options into a planet's colour, effects and normal maps. Generate paints a
 * height map, adds craters if there are any, and derives the other maps from the result. Each
 * later step goes through ProcessTexture, which reads the heights and writes a new texture of the
 * same size. The random numbers are drawn here on the processor; the passes do the painting.
 */
namespace Brastell.Game;

public sealed class HeightMapOptions
{
    public float SeaLevel = 0.5f;
    public float Scale = 1f, ScaleCascade = 2.7f;
    public float Weight = 0.3f, WeightCascade = 0.5f;

    /// <summary>The height of every map in pixels. They are twice as wide.</summary>
    public int Resolution = 512;

    public int CraterAmount = 5;
    public float MaxCraterRadius = 0.3f, MaxCraterHeight = 0.2f;
}

/// <param name="elevation">From −1 at the south pole to 1 at the north pole.</param>
/// <param name="azimuth">In turns.</param>
public readonly record struct CraterInfo(float elevation, float azimuth, float radius, float height)
{
    /// <summary>
    /// Each crater takes four draws in a fixed order, so raising CraterAmount keeps the earlier
    /// craters and adds more. If there are craters, MaxCraterRadius must be at least 0.01 and
    /// MaxCraterHeight at least 0.1, or the draw throws.
    /// </summary>
    public static CraterInfo[] GenerateCraters(int seed, HeightMapOptions options)
    {
        var random = new Random(seed);
        return [.. Enumerable.Range(0, options.CraterAmount).Select(_ => new CraterInfo(
            random.NextRandomFloat(-1f, 1f), random.NextRandomFloat(),
            random.NextRandomFloat(0.01f, options.MaxCraterRadius), random.NextRandomFloat(0.1f, options.MaxCraterHeight)))];
    }
}

public sealed record PlanetTextures(Texture Albedo, Texture Effects, Texture Normals);

public static class Utils
{
    /// <summary>
    /// The double is below 1, but the cast to float can round it up to exactly 1.
    /// </summary>
    public static float NextRandomFloat(this Random random) => (float)random.NextDouble();

    /// <summary>
    /// Equal bounds are allowed and give min. From 0.01 to 0.4, a draw of 0.5 gives 0.205.
    /// </summary>
    public static float NextRandomFloat(this Random random, float min, float max) =>
        max < min ? throw new InvalidOperationException("min should be lower than max") : min + (max - min) * random.NextRandomFloat();
}

/// <summary>Paints a planet's maps from a seed. They are made on the graphics card and stay there, so nothing waits for them.</summary>
public static class TextureProcessing
{
    private const float NoiseSpace = 8000f;
    private const float NormalScale = 2f;

    public static PlanetTextures Generate(int seed, HeightMapOptions options, Texture? colorMap, Texture? effectsMap)
    {
        var craters = CraterInfo.GenerateCraters(seed, options);
        var heights = new RenderTexture(2 * options.Resolution, options.Resolution);
        GenerateHeightmap(heights, options, seed);
        // The crater pass returns a new texture, so heights must be reassigned for the later maps
        // to show craters.
        if (craters.Length > 0)
            heights = AddCreaters(heights, craters);
        // Made before the normals, whose pass reads it as well as the heights.
        var effects = CreateAlbedoLandscape(heights, effectsMap);
        return new(CreateAlbedoLandscape(heights, colorMap), effects, CreateNormalTexture(heights, effects, NormalScale));
    }

    public static void GenerateHeightmap(RenderTexture target, HeightMapOptions options, int seed)
    {
        var (random, pass) = (new Random(seed), new Material("PlanetHeights"));
        // The seed decides only this offset, each part from 0 to 8000. Planets with the same seed
        // and different options therefore start from the same place in the noise.
        pass.SetVector("_coordinates", new(random.NextRandomFloat() * NoiseSpace, random.NextRandomFloat() * NoiseSpace, 0f, 0f));
        pass.SetFloat("_seaLevel", options.SeaLevel);
        pass.SetFloat("_scale", options.Scale);
        pass.SetFloat("_scaleCascade", options.ScaleCascade);
        pass.SetFloat("_weight", options.Weight);
        pass.SetFloat("_weightCascade", options.WeightCascade);
        IGraphics.Current.RunPass(pass, target);
    }

    public static RenderTexture AddCreaters(RenderTexture heightTexture, CraterInfo[] craters)
    {
        var pass = new Material("PlanetCraters");
        // The component order is what the crater pass receives, so it must change together with
        // that pass.
        pass.SetVectorArray("_craterData", [.. craters.Select(c => new Vector4(c.elevation, c.azimuth, c.radius, c.height))]);
        pass.SetFloat("_craterCount", craters.Length);
        return ProcessTexture(heightTexture, pass);
    }

    public static Texture CreateAlbedoLandscape(RenderTexture heightTexture, Texture? colorMap)
    {
        // Effects maps come through here too, so both kinds of map are checked. A null map skips
        // the check and is still handed to the pass.
        if (colorMap is not null)
            CheckResourceImportSettings(colorMap);
        var pass = new Material("PlanetAlbedo");
        pass.SetTexture("_colorTex", colorMap);
        return ProcessTexture(heightTexture, pass);
    }

    public static Texture CreateNormalTexture(RenderTexture heightTexture, Texture waterLevelMap, float scale)
    {
        var pass = new Material("PlanetNormals");
        pass.SetTexture("_effectsTex", waterLevelMap);
        pass.SetFloat("_normalScale", scale);
        pass.SetFloat("_resolutionV", heightTexture.Width);
        return ProcessTexture(heightTexture, pass);
    }

    public static RenderTexture ProcessTexture(RenderTexture heightMap, Material pass)
    {
        // The target is separate because the pass reads the heights while writing, and Generate
        // needs them intact for the next maps.
        var map = new RenderTexture(heightMap.Width, heightMap.Height);
        IGraphics.Current.RunPass(pass, map, heightMap);
        return map;
    }

    /// <summary>
    /// Only warns, and painting goes on with the texture as it is.
    /// </summary>
    public static void CheckResourceImportSettings(Texture resource)
    {
        if (resource.Wrap != TextureWrap.Clamp)
            Log.Warning($"resource {resource.Name}: wrapMode must be \"Clamp\" to avoid artifacts. Please change texture import settings");
    }
}
