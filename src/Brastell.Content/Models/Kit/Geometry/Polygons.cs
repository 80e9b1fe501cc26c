namespace Brastell.Content;

/// <summary>Sums on flat, or nearly flat, outlines in space.</summary>
internal static class Polygons
{
    private const float SamePoint = 1e-5f;

    /// <summary>Points the way the polygon faces, and is as long as its area.</summary>
    public static Vector3 AreaVector(Vector3[] corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum / 2f;
    }

    /// <summary>Unlike the usual normalising, this holds for the tiniest face.</summary>
    public static Vector3 Normal(Vector3[] corners) => Vector3.Normalize(AreaVector(corners));

    public static Vector3 Centre(Vector3[] corners) => corners.Aggregate(Vector3.Add) / corners.Length;

    public static float Perimeter(Vector3[] corners) =>
        corners.Select((c, i) => Vector3.Distance(c, corners[(i + 1) % corners.Length])).Sum();

    /// <summary>Drops each corner that repeats the next.</summary>
    public static Vector3[] Distinct(Vector3[] corners) =>
        [.. corners.Where((corner, i) => Vector3.Distance(corner, corners[(i + 1) % corners.Length]) > SamePoint)];

    /// <summary>Moves every edge inward. Very sharp corners are held back, or they would shoot through the far side.</summary>
    public static Vector3[] Inset(Vector3[] corners, float distance)
    {
        var normal = Normal(corners);
        return [.. corners.Select((corner, i) =>
        {
            var before = Vector3.Cross(normal, corner - corners[(i + corners.Length - 1) % corners.Length]).Normalized;
            var after = Vector3.Cross(normal, corners[(i + 1) % corners.Length] - corner).Normalized;
            return corner + (before + after) * (distance / MathF.Max(1f + Vector3.Dot(before, after), 0.1f));
        })];
    }

    /// <summary>
    /// Cuts off one ear after another, so that concave outlines are covered exactly. Returns three corner indices a triangle.
    /// </summary>
    public static int[] Triangulate(Vector3[] corners)
    {
        var normal = Normal(corners);
        var left = Enumerable.Range(0, corners.Length).ToList();
        var triangles = new List<int>();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.AddRange(Before(ear), left[ear], After(ear));
            left.RemoveAt(ear);
        }
        return [.. triangles];

        int Before(int i) => left[(i + left.Count - 1) % left.Count];

        int After(int i) => left[(i + 1) % left.Count];

        float Turn(int a, int b, int c) => Vector3.Dot(Vector3.Cross(corners[b] - corners[a], corners[c] - corners[a]), normal);

        bool IsEar(int i)
        {
            var (a, b, c) = (Before(i), left[i], After(i));
            return Turn(a, b, c) > 0f
                && !left.Any(p => p != a && p != b && p != c && Turn(a, b, p) >= 0f && Turn(b, c, p) >= 0f && Turn(c, a, p) >= 0f);
        }
    }
}
