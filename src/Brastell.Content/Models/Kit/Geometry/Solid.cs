/*
 * Collects polygons, each with a band and side number, and turns them into painted faces. Of keeps
 * loose polygons wound as they come, while Through skins a stack of rings and then settles which
 * way is out. Both store through Add, which drops degenerate polygons, so ToFaces can rely on a
 * usable normal for each.
 */
namespace Brastell.Content;

/// <summary>The unpainted polygons of one shape, before it is placed.</summary>
internal sealed class Solid
{
    private const float SmallestArea = 1e-9f;

    private readonly List<(Vector3[] Corners, int Band, int Side)> polygons = [];

    public static Solid Of(IEnumerable<Vector3[]> polygons)
    {
        var solid = new Solid();
        foreach (var corners in polygons)
            solid.Add(corners, 0, 0);
        return solid;
    }

    /// <summary>Joins each ring of corners to the next, and turns the result to face outward.</summary>
    public static Solid Through(IEnumerable<IEnumerable<Vector3>> outlines, bool capped = true)
    {
        var rings = outlines.Select(ring => ring.ToArray()).ToArray();
        // Corner i joins corner i of the next ring, so the rings need equal corner counts.
        var (solid, count) = (new Solid(), rings[0].Length);
        for (var band = 0; band + 1 < rings.Length; band++)
        {
            var (near, far) = (rings[band], rings[band + 1]);
            for (var i = 0; i < count; i++)
            {
                var next = (i + 1) % count;
                // The left half starts each face at the mirrored corner, so that both halves are split along matching diagonals.
                Vector3[] quad = i < count / 2 ? [near[i], near[next], far[next], far[i]] : [near[next], far[next], far[i], near[i]];
                // Mirrored edges share a side number: eight corners give 1, 2, 3, 4, 3, 2, 1, 0.
                solid.Add(quad, band, Math.Min(i + 1, count - 1 - i));
            }
        }
        if (capped)
        {
            solid.Add([.. Enumerable.Reverse(rings[0])], -1, -1);
            solid.Add(rings[^1], rings.Length - 1, -1);
        }
        // For a closed shape the sum is about three times its volume, and negative when the faces
        // wind inward.
        if (solid.polygons.Sum(p => Vector3.Dot(Polygons.Centre(p.Corners), Polygons.AreaVector(p.Corners))) < 0f)
            solid.Flip();
        return solid;
    }

    public Face[] ToFaces(Skin skin, float creaseDegrees, bool inward)
    {
        // Comes before the normals, which follow the winding. It reverses the stored corners, so a
        // second inward call would undo it.
        if (inward)
            Flip();
        var normals = polygons.ConvertAll(polygon => Polygons.Normal(polygon.Corners));
        var meeting = polygons.SelectMany((polygon, i) => polygon.Corners.Select(corner => (Key: Weld(corner), Normal: normals[i])))
            .ToLookup(corner => corner.Key, corner => corner.Normal);
        // The slack lets flat neighbours blend even at 0 degrees, and lets each face's own normal
        // pass, so Aggregate never gets an empty sequence.
        var limit = Maths.Cos(creaseDegrees) - 1e-4f;
        return [.. polygons.Select((polygon, i) => new Face(
            polygon.Corners,
            Array.ConvertAll(polygon.Corners, corner =>
                meeting[Weld(corner)].Where(other => Vector3.Dot(other, normals[i]) >= limit).Aggregate(Vector3.Add).Normalized),
            Polygons.Triangulate(polygon.Corners),
            skin.At(new(polygon.Band, polygon.Side, normals[i]))))];
    }

    private static Vector3 Weld(Vector3 corner) => Vector3.Round(corner * 4096f);

    private void Add(Vector3[] corners, int band, int side)
    {
        corners = Polygons.Distinct(corners);
        // Where a ring shrinks to a point, its quads have become triangles by now and its cap has
        // no area, so the cap is dropped.
        if (Polygons.AreaVector(corners).Length() > SmallestArea)
            polygons.Add((corners, band, side));
    }

    private void Flip() => polygons.ForEach(polygon => Array.Reverse(polygon.Corners));
}
