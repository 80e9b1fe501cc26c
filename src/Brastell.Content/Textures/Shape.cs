namespace Brastell.Content;

/// <summary>
/// A flat figure, known by its signed distance: negative inside. Figures combine with | (union), &amp; (overlap) and − (cut).
/// y is up, and angles run anticlockwise from +x.
/// </summary>
/// <param name="bounds">Holds the whole figure; the painter looks no further.</param>
public sealed class Shape(Func<Vector2, float> distance, Rect bounds)
{
    public Rect Bounds => bounds;

    public float Distance(Vector2 point) => distance(point);

    public static Shape Circle(float x, float y, float radius) =>
        new(p => (p - new Vector2(x, y)).Length() - radius, Centred(new(x, y), new(radius)));

    public static Shape Ellipse(float x, float y, float radiusX, float radiusY) => Circle(0, 0, 1).Scaled(radiusX, radiusY).Moved(x, y);

    /// <summary>A box about its centre, with rounded corners.</summary>
    public static Shape Box(float x, float y, float width, float height, float radius = 0f)
    {
        var (centre, half) = (new Vector2(x, y), new Vector2(width, height) * 0.5f);
        return new(p =>
        {
            var past = Vector2.Abs(p - centre) - half + new Vector2(radius);
            return Vector2.Max(past, Vector2.Zero).Length() + MathF.Min(MathF.Max(past.X, past.Y), 0f) - radius;
        }, Centred(centre, half));
    }

    /// <summary>A box about its centre, with each corner cut off by its own amount.</summary>
    public static Shape CutBox(
        float x, float y, float width, float height, float topLeft, float topRight, float bottomRight, float bottomLeft)
    {
        var (w, h) = (width / 2f, height / 2f);
        return Polygon((-w, h - topLeft), (topLeft - w, h), (w - topRight, h), (w, h - topRight),
            (w, bottomRight - h), (w - bottomRight, -h), (bottomLeft - w, -h), (-w, bottomLeft - h)).Moved(x, y);
    }

    public static Shape CutBox(float x, float y, float width, float height, float cut) => CutBox(x, y, width, height, cut, cut, cut, cut);

    /// <summary>Any closed outline, concave too.</summary>
    public static Shape Polygon(params (float X, float Y)[] corners) => Polygon(Vectors(corners));

    /// <summary>A polygon with equal sides and a corner at the top.</summary>
    public static Shape Regular(float x, float y, float radius, int sides) => Polygon(Wheel(new(x, y), sides, _ => radius));

    public static Shape Star(float x, float y, float radius, float innerRadius, int points = 5) =>
        Polygon(Wheel(new(x, y), points * 2, i => i % 2 == 0 ? radius : innerRadius));

    /// <summary>A line through the points, with round ends and joints.</summary>
    public static Shape Line(float width, params (float X, float Y)[] points)
    {
        var path = Vectors(points);
        return new Shape(p => DistanceToPath(p, path, path[0]), Around(path)).Grown(width / 2f);
    }

    public static Shape Ring(float x, float y, float radius, float width) => Circle(x, y, radius).Outline(width);

    /// <summary>A stretch of a ring, with round ends.</summary>
    public static Shape Arc(float x, float y, float radius, float width, float fromDegrees, float toDegrees)
    {
        var (first, last) = (Vector2.UnitX.Rotated(fromDegrees) * radius, Vector2.UnitX.Rotated(toDegrees) * radius);
        return new Shape(p => Maths.Repeat(Maths.Atan2(p.Y, p.X) - fromDegrees, 360f) <= toDegrees - fromDegrees
            ? MathF.Abs(p.Length() - radius)
            : MathF.Min((p - first).Length(), (p - last).Length()), Centred(Vector2.Zero, new(radius))).Grown(width / 2f).Moved(x, y);
    }

    public static Shape operator |(Shape a, Shape b) => new(
        p => MathF.Min(a.Distance(p), b.Distance(p)), Around([a.Bounds.Min, a.Bounds.Max, b.Bounds.Min, b.Bounds.Max]));

    public static Shape operator &(Shape a, Shape b) => new(p => MathF.Max(a.Distance(p), b.Distance(p)), a.Bounds.Intersection(b.Bounds));

    public static Shape operator -(Shape a, Shape b) => new(p => MathF.Max(a.Distance(p), -b.Distance(p)), a.Bounds);

    /// <summary>Fatter, with rounder corners; a negative amount makes it thinner.</summary>
    public Shape Grown(float amount) => new(p => distance(p) - amount, Centred(bounds.Center, bounds.Size / 2f + new Vector2(amount)));

    /// <summary>A band centred on the edge.</summary>
    public Shape Outline(float width) => new Shape(p => MathF.Abs(distance(p)), bounds).Grown(width / 2f);

    public Shape Moved(float x, float y) => new(p => distance(p - new Vector2(x, y)), bounds with { X = bounds.X + x, Y = bounds.Y + y });

    /// <summary>Turned anticlockwise about the origin.</summary>
    public Shape Rotated(float degrees) => Transformed(Matrix3x2.CreateRotation(degrees * Maths.DegToRad), 1f);

    /// <summary>Scaled about the origin.</summary>
    public Shape Scaled(float factor) => Scaled(factor, factor);

    /// <inheritdoc cref="Scaled(float)"/>
    public Shape Scaled(float x, float y) => Transformed(Matrix3x2.CreateScale(x, y), MathF.Min(MathF.Abs(x), MathF.Abs(y)));

    /// <summary>Itself and its mirror image across x = 0.</summary>
    public Shape Mirrored() => this | Scaled(-1f, 1f);

    /// <summary>Copies of itself all round the origin, as the teeth of a gear.</summary>
    public Shape Radial(int count) => Enumerable.Range(0, count).Select(i => Rotated(360f * i / count)).Aggregate((a, b) => a | b);

    private Shape Transformed(Matrix3x2 matrix, float stretch)
    {
        Matrix3x2.Invert(matrix, out var inverse);
        Vector2[] corners = [bounds.Min, bounds.Max, new(bounds.X, bounds.Max.Y), new(bounds.Max.X, bounds.Y)];
        return new(p => distance(Vector2.Transform(p, inverse)) * stretch, Around([.. corners.Select(c => Vector2.Transform(c, matrix))]));
    }

    private static Shape Polygon(Vector2[] corners) =>
        new(p => DistanceToPath(p, corners, corners[^1]) * (Encloses(corners, p) ? -1f : 1f), Around(corners));

    private static float DistanceToPath(Vector2 point, Vector2[] path, Vector2 from)
    {
        var nearest = float.MaxValue;
        foreach (var to in path)
        {
            var (edge, offset) = (to - from, point - from);
            nearest = MathF.Min(nearest, (offset - edge * Maths.Clamp01(Vector2.Dot(offset, edge) / edge.LengthSquared())).LengthSquared());
            from = to;
        }
        return MathF.Sqrt(nearest);
    }

    private static bool Encloses(Vector2[] corners, Vector2 point)
    {
        var (inside, from) = (false, corners[^1]);
        foreach (var to in corners)
        {
            if (from.Y > point.Y != to.Y > point.Y && point.X < from.X + (point.Y - from.Y) / (to.Y - from.Y) * (to.X - from.X))
                inside = !inside;
            from = to;
        }
        return inside;
    }

    private static Vector2[] Wheel(Vector2 centre, int count, Func<int, float> radius) =>
        [.. Enumerable.Range(0, count).Select(i => centre + Vector2.UnitY.Rotated(360f * i / count) * radius(i))];

    private static Vector2[] Vectors((float X, float Y)[] points) => Array.ConvertAll(points, p => new Vector2(p.X, p.Y));

    private static Rect Centred(Vector2 centre, Vector2 half) => Rect.Between(centre - half, centre + half);

    private static Rect Around(Vector2[] points) => Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
}
