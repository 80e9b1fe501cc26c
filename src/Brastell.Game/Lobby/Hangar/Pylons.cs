namespace Brastell.Game;

/// <summary>Hangs a side weapon from the wing above it, so that it never floats below a ship of another shape.</summary>
public static class Pylons
{
    /// <summary>Across and along the weapon, the lines on which to look for the hull.</summary>
    private const int Samples = 5;

    /// <summary>
    /// How far the weapon must rise for its top to meet the underside of the hull above it. Nothing if the hull already reaches down
    /// into it, or if nothing of the hull lies above it.
    /// </summary>
    public static float GapBelowWing(Node ship, Node weapon)
    {
        if (ship.Get<MeshRenderer>()?.Mesh is not { } hull || !Matrix4x4.Invert(ship.WorldMatrix, out var toShip))
            return 0f;
        var points = weapon.GetAllInChildren<MeshRenderer>()
            .SelectMany(part => part.Mesh?.Positions.Select(p => Vector3.Transform(Vector3.Transform(p, part.Node.WorldMatrix), toShip)) ?? []);
        return GapBelow(Bounds.Around([.. points]), hull.Positions, hull.Indices);
    }

    /// <summary>The same for a box and a mesh in one space, with y up.</summary>
    public static float GapBelow(Bounds box, Vector3[] positions, int[] indices)
    {
        var gap = float.PositiveInfinity;
        for (var i = 0; i < Samples * Samples; i++)
        {
            var across = new Vector2(i % Samples, i / Samples) / (Samples - 1);
            var column = new Vector2(Maths.Lerp(box.Min.X, box.Max.X, across.X), Maths.Lerp(box.Min.Z, box.Max.Z, across.Y));
            foreach (var height in Heights(positions, indices, column))
            {
                if (height <= box.Max.Y && height >= box.Min.Y)
                    return 0f; // It already hangs from the hull.
                if (height > box.Max.Y)
                    gap = MathF.Min(gap, height - box.Max.Y);
            }
        }
        return float.IsFinite(gap) ? gap : 0f;
    }

    /// <summary>The heights at which the vertical line through a point of the ground meets the triangles.</summary>
    private static IEnumerable<float> Heights(Vector3[] positions, int[] indices, Vector2 column)
    {
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
            var area = Cross(b - a, c - a);
            if (MathF.Abs(area) < 1e-6f)
                continue; // Seen edge on from below.
            var p = new Vector3(column.X, 0f, column.Y) - a;
            var (u, v) = (Cross(p, c - a) / area, Cross(b - a, p) / area);
            if (u >= 0f && v >= 0f && u + v <= 1f)
                yield return a.Y + u * (b.Y - a.Y) + v * (c.Y - a.Y);
        }
    }

    /// <summary>The cross product of two vectors laid flat on the ground.</summary>
    private static float Cross(Vector3 p, Vector3 q) => p.X * q.Z - p.Z * q.X;
}
