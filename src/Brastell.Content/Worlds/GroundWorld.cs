namespace Brastell.Content;

/// <summary>A world with ground under an open sky.</summary>
internal abstract class GroundWorld : World
{
    /// <summary>The ground's texture goes evenly into a tile.</summary>
    private const float PatternSize = Flightpath.TileLength / 4f;

    private const float DetailDistance = 185f;

    private readonly Lazy<Texture> patterns;

    protected GroundWorld() => patterns = new(() => GroundPatterns.Pack(
        GroundPatterns.Flat(uv => GroundPatterns.Patches(uv, 6, 6)), CoverRelief(), GroundPatterns.Embossed(GroundPatterns.Crags, 2.6f),
        GroundPatterns.Flat(LiquidPattern)));

    /// <summary>The colour that the world lends to its haze.</summary>
    protected abstract int Air { get; }

    /// <summary>The height above the sea at which the summit's colour begins.</summary>
    protected abstract float SummitLevel { get; }

    /// <summary>A keyword of the ground's shader, for a liquid that is not water.</summary>
    protected virtual string? Liquid => null;

    /// <summary>Copies of the liquid's pattern that pass in a second.</summary>
    protected virtual Vector2 Flow => new(0.012f, 0.035f);

    /// <summary>The height of a spot above <see cref="Flightpath.Floor"/>. The sea is at −2.</summary>
    protected abstract float Relief(Spot spot);

    protected abstract float[] CoverRelief();

    protected virtual float LiquidPattern(Vector2 uv) => GroundPatterns.Waves(uv);

    protected virtual Node Clouds() => Weather.Clouds();

    protected override Material SkyOf(Look look, int index) =>
        Skies.Air(Color.Hex(look.Hour.Zenith), FogOf(look.Hour).Color, Color.Hex(look.Hour.Sun), look.Hour.Cover, look.Hour.Stars, index);

    protected override Fog FogOf(Hour hour)
    {
        var (haze, air) = (Color.Hex(hour.Haze), Color.Hex(Air));
        return new(Maths.Lerp(haze, air.Scaled(MathF.Min(haze.Luminance / air.Luminance, 1f)), 0.55f), Start: 70f, hour.Visibility);
    }

    protected override void Furnish(Scene scene, Node[] tiles, QV_TerrainShape shape, QV_RepeatIslands islands)
    {
        scene.GroundLevel = Flightpath.SeaLevel;
        scene.Add(Clouds());
        shape.mMatBigmountain = shape.mMaterials = Painted(GroundMaterial);

        var size = new Vector3(Flightpath.TileWidth, Flightpath.Ceiling - Flightpath.Bedrock, Flightpath.TileLength);
        var grounds = Array.ConvertAll(tiles, _ => new TerrainData(size));
        for (var i = 0; i < tiles.Length; i++)
        {
            grounds[i].Neighbours = (grounds[(i + tiles.Length - 1) % tiles.Length], grounds[(i + 1) % tiles.Length]);
            tiles[i].Layer = GameLayers.Ground;
            tiles[i].Tag = Tags.Terrain;
            shape.mMeshRenderer.Add(tiles[i].Add(new Terrain { Data = grounds[i], DetailDistance = DetailDistance }));
            tiles[i].With(
                new TerrainCollider(),
                new QV_TerrainGen { isDefenceMode = true, Tiling = 2.5f, heightScale = 1f, heightMax = 1f, landform = new Landform(Relief, i) });

            // Mirror images to either side, for when the camera swings round a capital ship.
            foreach (var x in (float[])[0f, Flightpath.TileWidth * 2f])
            {
                var flank = tiles[i].AddChild("Flank", new(x, 0f, 0f));
                flank.LocalScale = new(-1f, 1f, 1f);
                shape.mMeshRenderer.Add(flank.Add(new Terrain { Data = grounds[i], DetailDistance = DetailDistance }));
            }
        }
    }

    private Material GroundMaterial()
    {
        var material = new Material("Landscape");
        material.SetTexture("_Patterns", patterns.Value);
        material.SetFloat("_Level", Flightpath.SeaLevel);
        material.SetFloat("_TileSize", PatternSize);
        material.SetFloat("_SummitLevel", SummitLevel);
        material.SetFloat("_CloudShadow", 0.45f);
        material.SetVector("_Flow", new(Flow, 0f, 0f));
        if (Liquid is not null)
            material.SetKeyword(Liquid, true);
        return material;
    }
}
