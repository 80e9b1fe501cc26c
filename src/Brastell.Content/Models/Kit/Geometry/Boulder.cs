/*
 * Starts from an octahedron, splits each triangle into four per level of detail, and pushes the
 * corners out to a distance set by noise and cut by random planes. That distance depends only on
 * the corner's direction, so neighbouring triangles stay joined. A seed repeats its boulder only
 * while the draws keep their order.
 */
namespace Brastell.Content;

/// <summary>A ball that is dented by noise and then chipped flat by a few planes.</summary>
internal static class Boulder
{
    private const int Chips = 9;

    public static Solid Shape(float radius, int seed, int detail)
    {
        var dice = new Dice(seed);
        var (tilt, shift) = (dice.Rotation(), dice.Range(0f, 100f));
        // Drawn once into an array, as a lazy query would draw new planes for each corner.
        var chips = Enumerable.Range(0, Chips).Select(_ => (Normal: dice.OnUnitSphere(), Depth: dice.Range(0.62f, 0.92f))).ToArray();

        var triangles = Octahedron();
        for (var level = 0; level < detail; level++)
            triangles = triangles.SelectMany(Quarters);
        return Solid.Of(triangles.Select(corners => Array.ConvertAll(corners, corner => Surface(tilt * corner))));

        Vector3 Surface(Vector3 way)
        {
            var lumps = Noise.Fractal(way.X * 1.4f + shift, way.Y * 1.4f, 3) + Noise.Fractal(way.Z * 1.4f, way.Y + way.X + shift, 3);
            var reach = 0.4f + lumps * 0.65f;
            // A plane at depth 0.8 whose normal has a dot product of 0.5 with this direction is
            // met at 1.6. The floor of 0.01 keeps planes that face away from cutting.
            foreach (var (normal, depth) in chips)
                reach = MathF.Min(reach, depth / MathF.Max(Vector3.Dot(way, normal), 0.01f));
            return way * reach * radius;
        }
    }

    private static IEnumerable<Vector3[]> Octahedron()
    {
        Vector3[] equator = [Vector3.Forward, Vector3.Right, Vector3.Back, Vector3.Left];
        for (var i = 0; i < equator.Length; i++)
        {
            var next = equator[(i + 1) % equator.Length];
            yield return [Vector3.Up, equator[i], next];
            yield return [Vector3.Down, next, equator[i]];
        }
    }

    private static Vector3[][] Quarters(Vector3[] t)
    {
        var (ab, bc, ca) = ((t[0] + t[1]).Normalized, (t[1] + t[2]).Normalized, (t[2] + t[0]).Normalized);
        return [[t[0], ab, ca], [ab, t[1], bc], [ca, bc, t[2]], [ab, bc, ca]];
    }
}
