namespace Brastell.Content;

/// <summary>The seven terrain scenes.</summary>
public static class WorldScenes
{
    public static void Register()
    {
        for (var number = 1; number <= SceneNames.Worlds; number++)
            Scenes.Register(SceneNames.World(number), Build);
    }

    private static void Build(Scene scene)
    {
        scene.Add(Light.Sun(pitch: 50f, yaw: 70f, Color.Hex(0xFFF2DC)));
        scene.Sky = Skies.Day();
        scene.Fog = new(Color.Hex(0x5E7C98), Start: 150f, End: 600f);
        var soil = Tiling.Texture(128, uv => Maths.Lerp(Color.Hex(0x22391F), Color.Hex(0x4A6634), Tiling.Clouds(uv, cells: 8)));
        var ground = new TerrainData(new(1000f, 10f, 509f)) { Layers = [.. Enumerable.Repeat(new TerrainLayer(soil, new(60f)), 4)] };
        var tiles = new Node[QV_RepeatTerrain.Tiles];
        for (var i = 0; i < tiles.Length; i++)
        {
            tiles[i] = scene.Add("Tile", new(-500f, -42f, (i - 2 + i % 2) * 509f)).With(new Terrain { Data = ground }, new TerrainCollider());
            (tiles[i].Layer, tiles[i].Tag, tiles[i].LocalScale) = (GameLayers.Ground, Tags.Terrain, new(1f, 1f, 1 - i % 2 * 2));
        }
        tiles[0].Add(new QV_TerrainGen { isDefenceMode = true, Tiling = 3f, heightScale = 1f, heightMax = 1f });
        scene.Add(QV_RepeatTerrain.NodeName).Add(new QV_RepeatTerrain { RTerrains = tiles });
    }
}
