using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>What the demo scenes share: the card that lists their keys, and the ground that the vehicles and units stand on.</summary>
public static class DemoKit
{
    /// <summary>A card in a top corner with the scene's name and what each key does, in the scene's own words.</summary>
    /// <param name="keys">The keys as printed on them, and the term of what they do.</param>
    public static Node KeysCard(string titleTerm, params (Caption Keys, string Term)[] keys) => ScreenCanvas("Keys", 10,
        Panel(
            Title(Term(titleTerm)).Aligned(Anchor.Left),
            KeyRows(keys))
            .Spaced(8).Padded(16, 12).Width(400).At(Anchor.TopLeft, 16, -16));

    /// <summary>The keys of a card, each beside what it does.</summary>
    public static Node KeyRows(params (Caption Keys, string Term)[] keys) =>
        Column([.. keys.Select(key => Row(Label(key.Keys).Tinted(Theme.Amber).Width(112), Note(Term(key.Term)).Wide().Aligned(Anchor.Left)).Spaced(8).Wide())])
            .Spaced(4).Wide();

    /// <summary>Green, gently rolling country, level enough for wheels, with its sun, sky, rocks and trees.</summary>
    /// <param name="halfSize">From the middle to each edge, which the haze hides.</param>
    /// <param name="clearing">Half the side of the square in the middle that is kept clear.</param>
    public static Node Meadow(Scene scene, float halfSize, int seed, float clearing)
    {
        scene.Sky = Skies.Day();
        scene.Fog = new(Color.Hex(0x8FA8C0), Start: halfSize * 0.3f, End: halfSize * 1.05f);
        scene.Add(Light.Sun(pitch: 48f, yaw: 35f, Color.Hex(0xFFF0D8)));

        var size = new Vector3(halfSize * 2f, 40f, halfSize * 2f);
        var land = new TerrainData(size) { Layers = [Soil(0x29421F, 0x557538, 1), Soil(0x4A3F30, 0x7E6F58, 2), Soil(0x3C3A36, 0x6E6A62, 3)] };
        var (heights, side) = (land.GetHeights(), land.Resolution);
        var weights = new float[side, side, land.Layers.Count];
        for (var i = 0; i < heights.Length; i++)
        {
            var (z, x) = Math.DivRem(i, side);
            var rise = Noise.Fractal(x * 0.05f + seed, z * 0.05f, octaves: 4);
            heights[z, x] = 0.2f + rise * 0.12f;
            var path = Maths.InverseLerp(0.46f, 0.5f, Noise.Fractal(x * 0.09f, z * 0.09f + seed, octaves: 2));
            var rock = Maths.InverseLerp(0.62f, 0.75f, rise);
            weights[z, x, 0] = (1f - path) * (1f - rock);
            weights[z, x, 1] = path * (1f - rock);
            weights[z, x, 2] = rock;
        }
        land.SetHeights(heights);
        land.SetSplat(weights);
        var ground = scene.Add("Ground", new(-halfSize, -8f, -halfSize)).With(new Terrain { Data = land, DetailDistance = 260f }, new TerrainCollider());
        ground.Layer = GameLayers.Ground;
        ground.Tag = Tags.Terrain;
        scene.Add(Scenery(ground, halfSize, seed, clearing));
        return ground;
    }

    /// <summary>The height of the ground at a place, for standing things on it.</summary>
    public static Vector3 OnGround(Node ground, float x, float z)
    {
        var land = ground.Require<Terrain>().Data!;
        var local = new Vector2(x, z) - ground.Position.XZ;
        return new(x, ground.Position.Y + land.HeightAt(local.X / land.Size.X, local.Y / land.Size.Z), z);
    }

    /// <summary>Rocks, trees and an outpost or two, placed the same in every run: about one to every 2,000 square units.</summary>
    private static Node Scenery(Node ground, float halfSize, int seed, float clearing)
    {
        var scenery = new Node("Scenery");
        var paint = new Material(Shaders.Lit) { Name = "Meadow scenery" };
        paint.SetColor(Material.PaintProperty, Color.Hex(0x5E6B3E));
        paint.SetColor(Material.AccentProperty, Color.Hex(0x7A746A));
        var dice = new Dice(seed);
        Model[] kinds = [Stones.Boulder, Stones.Boulder, Stones.Hoodoo, Plants.Oak, Plants.Pine, Plants.Pine];
        var (edge, count) = (halfSize - 10f, (int)(halfSize * halfSize / 500f));
        for (var i = 0; i < count; i++)
        {
            var (x, z) = (dice.Range(-edge, edge), dice.Range(-edge, edge));
            if (MathF.Abs(x) < clearing && MathF.Abs(z) < clearing)
                continue;
            var piece = scenery.Add(kinds[dice.Range(0, kinds.Length)].ToNode(material: paint));
            piece.Position = OnGround(ground, x, z) - Vector3.Up * 0.3f;
            piece.LocalEulerAngles = new(0f, dice.Range(0f, 360f), 0f);
            piece.LocalScale = new(dice.Range(2.5f, 5f));
        }
        for (var i = 0; i < count / 150; i++)
        {
            var (x, z) = (dice.Range(-edge, edge), dice.Range(-edge, edge));
            if (MathF.Abs(x) < clearing + 20f && MathF.Abs(z) < clearing + 20f)
                continue;
            var outpost = scenery.Add(Buildings.Outpost.ToNode(material: paint));
            outpost.Position = OnGround(ground, x, z);
            outpost.LocalEulerAngles = new(0f, dice.Range(0f, 360f), 0f);
            outpost.LocalScale = new(6f);
        }
        return scenery;
    }

    private static TerrainLayer Soil(int dark, int light, int seed)
    {
        return new(Tiling.Texture(256, uv => Maths.Lerp(Color.Hex(dark), Color.Hex(light), Mottle(uv))), TileSize: new(24f));

        float Mottle(Vector2 uv) => Tiling.Clouds(uv, cells: 8, octaves: 5, seed) * 2f - 0.65f + Tiling.Grain(uv, cells: 128, seed) * 0.3f;
    }
}
