namespace Brastell.Content;

/// <summary>Landmarks for the worlds with ground. They are drawn with the ground's own material, so they grow out of it.</summary>
internal static class Mountains
{
    private const int Rings = 14, Spokes = 28;
    private const float CraterDepth = 3f;

    private static readonly Lazy<Mesh> ButteMesh =
        new(() => Raise(Curve.Linear((0f, 27f), (13f, 26f), (16f, 18f), (21f, 16.5f), (24f, 9f), (40f, 0f)), 0f));
    private static readonly Lazy<Mesh> PeakMesh = new(() => Raise(Curve.Linear((0f, 35f), (10f, 25f), (24f, 14f), (48f, 0f)), 0f));
    private static readonly Lazy<Mesh> VolcanoMesh =
        new(() => Raise(Curve.Linear((0f, 24f), (8f, 24f), (11.5f, 28f), (24f, 16f), (52f, 0f)), 8f));

    public static Mesh Butte => ButteMesh.Value;
    public static Mesh Peak => PeakMesh.Value;
    public static Mesh Volcano => VolcanoMesh.Value;

    /// <summary>Turns an outline (the height at each radius), and weathers it by pushing its flanks in and out.</summary>
    private static Mesh Raise(Curve outline, float lakeRadius)
    {
        const int count = (Rings + 1) * Spokes;
        const float footRadius = 52f;
        var mesh = new Mesh { Positions = new Vector3[count], Uvs = new Vector2[count], Indices = Discs.Indices(Rings, Spokes) };
        mesh.Colors = new Color[count];
        for (var i = 0; i < count; i++)
        {
            var (ring, spoke) = Math.DivRem(i, Spokes);
            var radius = footRadius * MathF.Pow((float)ring / Rings, 1.25f);
            var outward = Vector2.UnitX.Rotated(360f * spoke / Spokes);
            var gullies = Noise.Fractal(outward.X * 1.9f + 5f, outward.Y * 1.9f + radius * 0.02f, octaves: 3);
            var place = outward * radius * (0.2f + 1.6f * gullies);
            mesh.Positions[i] = new(place.X, outline.Evaluate(radius), place.Y);
            mesh.Uvs[i] = new(0.6f + gullies * 0.8f, radius < lakeRadius ? -CraterDepth : 0f);
        }
        mesh.RecalculateNormals();
        return mesh;
    }
}

internal static class Discs
{
    /// <summary>The triangles between rings of vertices, which are numbered ring by ring from the middle outward.</summary>
    public static int[] Indices(int rings, int spokes) =>
    [
        .. Enumerable.Range(0, rings * spokes).SelectMany(i =>
        {
            var next = i - i % spokes + (i + 1) % spokes;
            return (int[])[i, next, next + spokes, i, next + spokes, i + spokes];
        }),
    ];
}
