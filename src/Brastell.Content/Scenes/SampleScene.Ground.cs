/*
 * Sets up the sample scene's surroundings: camera, sun, sky, fog and a generated terrain.
 * AddSetting places them, Valley shapes the ground from noise and paints it by slope and height,
 * and Soil makes the texture of each painted layer.
 */
namespace Brastell.Content;

public static partial class SampleScene
{
    /// <summary>
    /// The valley is placed at height -25, so with 20 units of relief it stays below -5 and under
    /// the ships, which fly at 0.
    /// </summary>
    private static readonly Vector3 ValleySize = new(260f, 20f, 260f);

    /// <summary>A camera, and daylight on a green valley under the samples.</summary>
    private static void AddSetting(Scene scene)
    {
        // To the left of the samples, since the panel covers that side of the screen.
        scene.Add(Camera.MainNode(out var camera)).SetPose(new(-12f, 35f, -32f), Quaternion.Euler(47f, 0f, 0f));
        camera.FieldOfView = 50f;
        scene.Add(Light.Sun(pitch: 46f, yaw: 55f, Color.Hex(0xFFF2DC)));
        scene.Sky = Skies.Day();
        // The camera stands about 49 units from the origin, so fog that starts at 40 hardly
        // touches the ships.
        scene.Fog = new(Color.Hex(0x7E9CB8), Start: 40f, End: 330f);
        scene.Add("Valley", new(-135f, -25f, -40f)).Add(new Terrain { Data = Valley() });
    }

    private static TerrainData Valley()
    {
        var valley = new TerrainData(ValleySize)
        {
            Layers = [Soil(0x22391F, 0x4A6634, seed: 1), Soil(0x3A3632, 0x756B5E, seed: 2), Soil(0x4E4834, 0x7C7254, seed: 3)],
        };
        var (heights, side) = (valley.GetHeights(), valley.Resolution);
        for (var i = 0; i < heights.Length; i++)
        {
            // Turns the flat index into row and column: with a side of 5, index 7 is z 1, x 2.
            var (z, x) = Math.DivRem(i, side);
            heights[z, x] = Maths.Ramp(0.38f, 0.75f, Noise.Fractal(x * 0.035f, z * 0.03f, octaves: 5));
        }
        // SlopeAt below reads the terrain data, so the heights must be stored first.
        valley.SetHeights(heights);

        var weights = new float[side, side, valley.Layers.Count];
        for (var i = 0; i < heights.Length; i++)
        {
            var (z, x) = Math.DivRem(i, side);
            // Rock starts at a slope of 22 and is full at 38, so a slope of 30 gives (30 - 22) /
            // 16 = 0.5.
            var rock = Maths.InverseLerp(22f, 38f, valley.SlopeAt(x / (side - 1f), z / (side - 1f)));
            // The bounds run downwards: height 0 is all sand, 0.04 is half, and 0.08 has none.
            var sand = Maths.InverseLerp(0.08f, 0f, heights[z, x]);
            weights[z, x, 0] = (1f - rock) * (1f - sand);
            weights[z, x, 1] = rock;
            weights[z, x, 2] = sand;
        }
        valley.SetSplat(weights);
        return valley;
    }

    private static TerrainLayer Soil(int dark, int light, int seed)
    {
        return new(Tiling.Texture(256, uv => Maths.Lerp(Color.Hex(dark), Color.Hex(light), Mottle(uv))), TileSize: new(30f));

        // Grain aside, a cloud value of 0.325 gives the dark colour and 0.825 the light one.
        float Mottle(Vector2 uv) => Tiling.Clouds(uv, cells: 8, octaves: 5, seed) * 2f - 0.65f + Tiling.Grain(uv, cells: 128, seed) * 0.3f;
    }
}
