namespace Brastell.Engine;

internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    /// <summary>Lets a ray along the seam between two triangles hit at least one of them.</summary>
    private const float Seam = 1e-5f;

    /// <summary>Out of the front face, at no particular length.</summary>
    public Vector3 Facing => Vector3.Cross(B - A, C - A);

    public Aabb Box => new(Vector3.MinNative(A, Vector3.MinNative(B, C)), Vector3.MaxNative(A, Vector3.MaxNative(B, C)));

    /// <summary>Turned and scaled, but not moved.</summary>
    public Triangle Oriented(in Matrix4x4 matrix) =>
        new(Vector3.TransformNormal(A, matrix), Vector3.TransformNormal(B, matrix), Vector3.TransformNormal(C, matrix));

    public Vector3 Nearest(Vector3 point)
    {
        var facing = Facing;
        if (IsOver(point, facing, 0f))
            return point - facing * (Vector3.Dot(point - A, facing) / facing.LengthSquared());
        return Nearer(point, NearestOnEdge(point, A, B), Nearer(point, NearestOnEdge(point, B, C), NearestOnEdge(point, C, A)));
    }

    /// <summary>Whether a ray strikes either face ahead of its origin.</summary>
    public bool Meets(Vector3 origin, Vector3 direction, out float distance)
    {
        var facing = Facing;
        distance = Vector3.Dot(A - origin, facing) / Vector3.Dot(direction, facing);
        return distance > 0f && float.IsFinite(distance) && IsOver(origin + direction * distance, facing, Seam);
    }

    private static Vector3 NearestOnEdge(Vector3 point, Vector3 from, Vector3 to) =>
        Maths.Lerp(from, to, Vector3.Dot(point - from, to - from) / (to - from).LengthSquared());

    private static Vector3 Nearer(Vector3 point, Vector3 a, Vector3 b) =>
        Vector3.DistanceSquared(point, a) <= Vector3.DistanceSquared(point, b) ? a : b;

    private bool IsOver(Vector3 point, Vector3 facing, float allowance)
    {
        var least = -allowance * facing.LengthSquared();
        return Vector3.Dot(Vector3.Cross(B - A, point - A), facing) > least
            && Vector3.Dot(Vector3.Cross(C - B, point - B), facing) > least
            && Vector3.Dot(Vector3.Cross(A - C, point - C), facing) > least;
    }
}
