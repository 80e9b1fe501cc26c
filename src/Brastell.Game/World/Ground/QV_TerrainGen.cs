namespace Brastell.Game;

/// <summary>What makes a canyon or a coast of a stage's plain hills.</summary>
public interface ILandform : IShared
{
    /// <summary>Reshapes the heights, which are indexed [z, x].</summary>
    void Carve(float[,] heights);
}

/// <summary>Raises the hills of the terrain on its node from the stage's seed, and paints them.</summary>
[RunOrder(Order)]
public sealed class QV_TerrainGen : Component
{
    /// <summary>Ahead of whatever stands on the ground.</summary>
    private const int Order = QV_LandUnitMgr.Order + 1;

    private const string DefaultSeed = "default";
    private const int NoiseOffsets = 100;

    /// <summary>The octave weights of the two styles of hill.</summary>
    private static readonly float[][] mapFC1 = [[1f, 0.3f, 0.2f, 0.16f, 0.17f, 0.05f], [1f, 0.3f, 0.31f, 0.11f, 0.03f, 0.08f]];

    public bool isStartGen = true;

    /// <summary>Leaves the land units to <see cref="QV_LandUnitMgr"/>. With both at work, every unit would be there twice.</summary>
    public bool isDefenceMode;

    public float Tiling = 0.5f;
    public float heightScale = 0.01f;
    public float heightMax = 0.1f;
    public ILandform? landform;

    /// <summary>What the stage's ground is seeded from.</summary>
    public static string StageSeed => Preferences.GetString(StageKeys.TerrainSeed, DefaultSeed);

    /// <summary>The shares of the four ground layers: two everywhere, one on level ground, and one on high slopes that face ahead.</summary>
    public static Vector4 SplatWeights(float height, float slope, Vector3 normal, int samples)
    {
        var level = 1f - Maths.Clamp01(slope * slope / (samples / 5f));
        var weights = new Vector4(0.4f, Maths.Clamp01(samples - height), level, height * Maths.Clamp01(normal.Z));
        return weights / Vector4.Sum(weights);
    }

    protected override void OnStart()
    {
        if (!isStartGen)
            return;
        var terrainData = Node.Require<Terrain>().Data!;
        var heights = GenerateMapByNoise(terrainData.Resolution, StageSeed);
        landform?.Carve(heights);
        if (!isDefenceMode)
            PlaceLandUnits(terrainData, heights);
        terrainData.SetHeights(heights);
        Terrrain_Alphamap2(terrainData);
    }

    public float[,] GenerateMapByNoise(int samples, string seed)
    {
        var weights = mapFC1[TextSeed.Generator(seed).Next(mapFC1.Length)];
        var offsets = TextSeed.Generator(seed);
        var randOffset = new Vector2(offsets.Next(NoiseOffsets), offsets.Next(NoiseOffsets));
        var heights = HillRecipe.Heights(samples, samples, Tiling, weights, weights.Sum(), randOffset);
        for (var z = 0; z < samples; z++)
        {
            for (var x = 0; x < samples; x++)
                heights[z, x] = MathF.Min(heightMax, heights[z, x] * heightScale);
        }
        return heights;
    }

    private static void Terrrain_Alphamap2(TerrainData ground)
    {
        var samples = ground.Resolution;
        var splat = new float[samples, samples, TerrainData.MaxLayers];
        for (var z = 0; z < samples; z++)
        {
            for (var x = 0; x < samples; x++)
            {
                var normal = ground.NormalAt((float)x / samples, (float)z / samples);
                var weights = SplatWeights(ground.Sample(x, z), Vector3.Angle(Vector3.UnitY, normal), normal, samples);
                for (var layer = 0; layer < TerrainData.MaxLayers; layer++)
                    splat[z, x, layer] = weights[layer];
            }
        }
        ground.SetSplat(splat);
    }

    private void PlaceLandUnits(TerrainData ground, float[,] heights)
    {
        var (origin, cell) = (Node.LocalPosition, ground.Size / ground.Resolution);
        var sites = LandSite.LoadLandPosBarrierInfo(origin.Z, cell.Z * 2f);
        LandPads.FlatLandFromHeight(heights, sites);

        var (stage, wave) = (QV_GameController.Required, -1);
        foreach (var site in sites)
        {
            wave += site.IsGate ? 1 : 0;
            var position = new Vector3(origin.X + cell.X * site.Across * 0.5f + ground.Size.X * 0.25f, 0f, origin.Z + cell.Z * site.Along);
            stage.AddToScoreMax(site.Register(position, site.RollKind()));
            if (wave >= 0)
                stage.FxI_EnemysTotal[wave]++;
        }
    }
}
