/*
 * Lays out an outdoor scene: light, sky, fog, a square terrain and 28 boulders scattered in a
 * ring. AddTo does the placing, while Build computes heights and soil weights on first use, and
 * the lazy field then hands that same terrain data to later scenes. Soil paints the three ground
 * textures.
 */
namespace Brastell.Content;

/// <summary>The daylit proving ground that the walking demos stand on: gentle relief around a flat middle, with rocks at its edge.</summary>
public static class DemoGround
{
    private const float Side = 320f;

    private static readonly Lazy<TerrainData> Field = new(Build);

    /// <summary>Sky, sun, fog and the ground, whose middle is level at y = 0.</summary>
    public static void AddTo(Scene scene)
    {
        scene.Add(Light.Sun(pitch: 44f, yaw: 35f, Color.Hex(0xFFF0D8), 1.1f));
        scene.Sky = Skies.Day();
        scene.Ambient = Ambient.Daylight;
        scene.Fog = new(Color.Hex(0x86A2BC), Start: 60f, End: 300f);
        // The terrain starts at its corner, so half a side back centres it. The flat height is 0.2
        // of 30, which is 6, and the drop of 6 brings it to y = 0.
        scene.Add(new Node("Ground") { LocalPosition = new(-Side / 2f, -6f, -Side / 2f), Layer = GameLayers.Ground }.With(new Terrain { Data = Field.Value }, new TerrainCollider()));
        // The fixed seed repeats the layout, so an extra draw inside the loop would move the rocks
        // after it.
        var dice = new Dice(7);
        for (var i = 0; i < 28; i++)
        {
            var (angle, reach) = (dice.Range(0f, 360f), dice.Range(55f, 120f));
            var rock = scene.Add(Stones.Boulder.ToNode());
            rock.Position = new(Maths.Sin(angle) * reach, -0.5f, Maths.Cos(angle) * reach);
            rock.LocalEulerAngles = new(0f, dice.Range(0f, 360f), 0f);
            rock.LocalScale = new(dice.Range(1.5f, 4f));
        }
    }

    private static TerrainData Build()
    {
        var ground = new TerrainData(new(Side, 30f, Side))
        {
            Layers = [Soil(0x3B4A2C, 0x66744A, seed: 4), Soil(0x4A4238, 0x85786A, seed: 5), Soil(0x2E3A44, 0x56626C, seed: 6)],
        };
        var (heights, side) = (ground.GetHeights(), ground.Resolution);
        var weights = new float[side, side, ground.Layers.Count];
        for (var i = 0; i < heights.Length; i++)
        {
            var (z, x) = Math.DivRem(i, side);
            var (u, v) = (x / (side - 1f) - 0.5f, z / (side - 1f) - 0.5f);
            // Level within 40 units of the middle, where the demos stand; hills beyond.
            var rim = Maths.Ramp(0.13f, 0.4f, MathF.Sqrt(u * u + v * v));
            heights[z, x] = 0.2f + rim * 0.75f * Noise.Fractal(x * 0.04f, z * 0.04f, octaves: 5);
            // Noise of 0.5 gives 0.3 here, and anything under about 0.31 gives none. The last
            // factor fades worn soil out as the rim takes over.
            var worn = Maths.Clamp01(Noise.Fractal(x * 0.09f + 3f, z * 0.09f, octaves: 3) * 1.6f - 0.5f) * (1f - rim);
            weights[z, x, 0] = (1f - rim) * (1f - worn);
            weights[z, x, 1] = rim;
            weights[z, x, 2] = worn;
        }
        ground.SetHeights(heights);
        ground.SetSplat(weights);
        return ground;
    }

    private static TerrainLayer Soil(int dark, int light, int seed)
    {
        return new(Tiling.Texture(256, uv => Maths.Lerp(Color.Hex(dark), Color.Hex(light), Mottle(uv))), TileSize: new(24f));

        float Mottle(Vector2 uv) => Tiling.Clouds(uv, cells: 8, octaves: 5, seed) * 2f - 0.65f + Tiling.Grain(uv, cells: 128, seed) * 0.3f;
    }
}
