/*
 * Turns the arc's markers and fixed points into a measured path that can be sampled by share of
 * its length. Measure must run first, since it fills the point, tangent and distance lists that
 * the indexer, ShareAt and PointAt read. The static curve maths also serves ArcSpine, which bends
 * its own joints the same way.
 */
namespace Brastell.Game;

/// <summary>The path that an arc follows, measured afresh each frame.</summary>
internal sealed class ArcShape(Velquor_Arc arc)
{
    private readonly List<Vector3> points = [], tangents = [];

    /// <summary>The distance along the path of each point, and of the closing one.</summary>
    private readonly List<float> locations = [];

    public int Count => points.Count;
    public float Length { get; private set; }

    public Vector3 this[int index] => points[index];

    public static Vector3 Hermite(Vector3 from, Vector3 leaving, Vector3 to, Vector3 arriving, float t)
    {
        var (square, cube) = (t * t, t * t * t);
        return (2f * cube - 3f * square + 1f) * from + (cube - 2f * square + t) * leaving + (3f * square - 2f * cube) * to + (cube - square) * arriving;
    }

    public static Vector3 TangentAt(ReadOnlySpan<Vector3> path, int index, bool closed)
    {
        var last = path.Length - 1;
        if (closed)
            return (path[index == last ? 0 : index + 1] - path[index == 0 ? last : index - 1]) / 2f;
        // An open path has one-sided differences at its ends, so the divisor is 1 there and 2
        // between them. The floor of 1 covers a path of a single point.
        var (before, after) = (Math.Max(index - 1, 0), Math.Min(index + 1, last));
        return (path[after] - path[before]) / Math.Max(after - before, 1);
    }

    public float ShareAt(int index) => locations[index] / Length;

    public void Measure()
    {
        points.Clear();
        tangents.Clear();
        locations.Clear();
        // A live marker wins, then the fixed point of the same index, then the arc's own position,
        // so a lost marker leaves the count of points unchanged.
        for (var i = 0; i < Math.Max(arc.shapeTransforms.Count, arc.shapePoints.Count); i++)
            points.Add(MarkerAt(i)?.Position ?? (i < arc.shapePoints.Count ? arc.shapePoints[i] : arc.Node.Position));

        Length = 0f;
        // A closed shape gets one distance more than it has points, for the way back to the first.
        // Sides of 3, 4 and 5 give 0, 3, 7 and 12.
        for (var i = 0; i < Count + (arc.closedShape && Count > 0 ? 1 : 0); i++)
            locations.Add(Length += Vector3.Distance(points[Math.Max(i - 1, 0)], points[i % Count]));
        for (var i = 0; i < Count; i++)
        {
            var tangent = TangentAt(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(points), i, arc.closedShape);
            if (arc.tangentsFromTransforms && MarkerAt(i) is { } marker)
                tangent = marker.Forward * (marker.LocalScale.X * tangent.Length() * arc.tangentsFromTransformsPower);
            tangents.Add(tangent);
        }
    }

    public Vector3 PointAt(float share)
    {
        var (along, from) = (Length * share, 0);
        while (from < locations.Count - 2 && locations[from + 1] < along)
            from++;
        var (t, to) = (Maths.InverseLerp(locations[from], locations[from + 1], along), (from + 1) % Count);
        return arc.interpolation == InterpolationType.Linear
            ? Maths.Lerp(points[from], points[to], t)
            : Hermite(points[from], tangents[from], points[to], tangents[to], t);
    }

    private Node? MarkerAt(int index) => index < arc.shapeTransforms.Count ? arc.shapeTransforms[index].Live() : null;
}
