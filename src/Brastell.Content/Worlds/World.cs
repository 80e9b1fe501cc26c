namespace Brastell.Content;

/// <summary>One of a world's seven stages.</summary>
/// <param name="Season">How far its colours have gone from the world's first paint to its second.</param>
internal sealed record Look(Hour Hour, float Season, Func<Node>? Weather = null);

/// <summary>What all terrain scenes have: seven looks, a loop of strewn tiles, landmarks, and the base that the flight starts from.</summary>
internal abstract class World
{
    /// <summary>Where the landmarks first stand, and where the camera is when they are well behind and move on.</summary>
    private const float LandmarksAhead = 450f, LandmarksPassed = 780f;

    protected abstract Look[] Looks { get; }
    protected abstract (GroundPaint First, GroundPaint Second) Paints { get; }
    protected abstract Prop[] Props { get; }

    /// <summary>The mountains among the landmarks.</summary>
    protected abstract Mesh Mountain { get; }

    /// <summary>The height that the landmarks rise from.</summary>
    protected virtual float LandmarkBase => Flightpath.SeaLevel - 10f;

    protected virtual float LandmarkStep => Flightpath.TileLength * 2f;

    public void Build(Scene scene)
    {
        var shape = new QV_TerrainShape { posy = LandmarkBase, isSkyBoxChg = true, materialID = ProgressKeys.CurrentStage - 1 };
        shape.mMatSkyBox = [.. Looks.Select(SkyOf)];
        shape.mMatRocks = Painted(() => new(Shaders.Lit));
        AddAir(scene);

        var tiles = Enumerable.Range(0, QV_RepeatTerrain.Tiles).Select(tile => scene.Add($"Tile {tile}", Flightpath.TileOrigin(tile))).ToArray();
        shape.mMeshRocks.AddRange(tiles.Select((tile, i) => tile.Add(new Scatter { Props = Props, Tile = i })));
        var islands = new QV_RepeatIslands
        {
            RTerrains = [AddLandmarks(scene, shape)],
            zLength = (int)LandmarkStep * 4,
            zOffset = (int)LandmarksPassed * 4,
        };
        var ground = new QV_RepeatTerrain { RTerrains = tiles, zLength = (int)Flightpath.LoopLength };
        scene.Add(QV_RepeatTerrain.NodeName).With(ground, islands);
        LaunchDeck.AddTo(scene, ground);
        Furnish(scene, tiles, shape, islands);
    }

    protected abstract Material SkyOf(Look look, int index);

    protected abstract Fog FogOf(Hour hour);

    /// <summary>Adds what is the world's own.</summary>
    protected abstract void Furnish(Scene scene, Node[] tiles, QV_TerrainShape shape, QV_RepeatIslands islands);

    /// <summary>A material for each look.</summary>
    protected List<Material> Painted(Func<Material> make) =>
        [.. Looks.Select(look => GroundPaint.Blend(make(), Paints.First, Paints.Second, look.Season))];

    private void AddAir(Scene scene)
    {
        Node[] rigs = [new("No stage"), .. Looks.Select(look => look.Hour.Rig(FogOf(look.Hour)))];
        scene.Add("Lights").With(rigs).Add(new QV_LightSelMgr { Lights = rigs });

        var kinds = Looks.Select(look => look.Weather).OfType<Func<Node>>().Distinct().ToList();
        Node[] weathers = [.. kinds.Select(make => make())];
        scene.Add("Weather").With(weathers).Add(new QV_WeatherMgr
        {
            WeatherObj = weathers,
            WeatherID = [.. Looks.Select(look => look.Weather is null ? QV_WeatherMgr.Clear : kinds.IndexOf(look.Weather))],
        });
    }

    /// <summary>A range of mountains beside the flight, laid out differently for each look.</summary>
    private Node AddLandmarks(Scene scene, QV_TerrainShape shape)
    {
        var set = scene.Add("Landmarks", new(QV_RepeatIslands.SideShift / 2f, 0f, LandmarksAhead));
        var range = set.AddChild("Range").With(shape);
        for (var look = 0; look < Looks.Length; look++)
        {
            var (island, dice) = (range.AddChild($"Island {look}"), new Dice(look));
            shape.mIslands.Add(island);
            for (var i = -1; i <= 1; i++)
            {
                var mountain = island.AddChild("Mountain", new(dice.Spread(14f), 0f, i * 85f + dice.Spread(15f)));
                mountain.Layer = GameLayers.Scenery;
                mountain.LocalEulerAngles = new(0f, dice.Range(0f, 360f), 0f);
                shape.mMeshBigmountain.Add(mountain.Add(new MeshRenderer { Mesh = Mountain }));
                mountain.With(
                    new MeshCollider(),
                    new QV_MeshScale { ScaleX = -dice.Range(0.75f, 1f), ScaleY = dice.Range(0.75f, 1f), RecalculateNormals = true });
            }
        }
        return set;
    }
}
