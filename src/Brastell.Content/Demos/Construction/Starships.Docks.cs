namespace Brastell.Content;

// What makes a stardock more than its frame: the machinery that builds, its hum and the lights over the slip.
public static partial class Starships
{
    private static void FitStardock(Node root, ColorSchemeTypes scheme, float scale, int arches)
    {
        const float HalfLength = 16f * 0.42f, LightHeight = 4f, Reach = 9f;
        var lights = new List<Light>();
        for (var i = 0; i < arches; i++)
        {
            var z = Maths.Lerp(-HalfLength, HalfLength, i / (arches - 1f));
            var light = new Light { Type = LightType.Point, Color = StarshipPaint.Lights(scheme), Intensity = 0f, Range = Reach * scale };
            lights.Add(light);
            root.AddChild($"Slip light {i + 1}", new Vector3(0f, LightHeight, z) * scale).Add(light);
        }
        root.Add(new StardockController { ConstructionLoop01 = Sounds.Construction, StarDockLights = lights, ColorToBuild = scheme });
    }
}
