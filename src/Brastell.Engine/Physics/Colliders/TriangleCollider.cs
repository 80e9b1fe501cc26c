/*
 * Tests a probing shape against triangles that a derived class supplies in the node's local space.
 * Measure must run first, since it stores the matrices that the other methods use. Overlaps and
 * Stops turn the probe's position into an offset from the node's origin, gather the triangles near
 * it, test them in turn and shift the result back. Encloses covers a probe that is inside and
 * touches no face.
 */
namespace Brastell.Engine;

/// <summary>A solid whose surface is triangles. What lies behind their front faces counts as inside.</summary>
public abstract class TriangleCollider : Collider
{
    /// <summary>Upward, and askew so that it does not run along the seams of a regular model.</summary>
    private static readonly Vector3 WayOut = Vector3.Normalize(new(0.0137f, 1f, 0.0291f));

    /// <summary>
    /// Shared by all triangle colliders and refilled by both TrianglesNear and Encloses, so a
    /// returned list holds only until the next call of either.
    /// </summary>
    private static readonly List<Triangle> Nearby = [];

    private Matrix4x4 toWorld;

    /// <summary>Undoes the rotation and scale; null while a scale of 0 makes that impossible.</summary>
    private Matrix4x4? toLocal;

    private protected TriangleCollider()
    {
    }

    /// <summary>
    /// Must contain every triangle that Collect can give: Encloses rejects points outside it and
    /// takes the length of its ray from its height.
    /// </summary>
    private protected abstract Bounds LocalBounds { get; }

    internal sealed override Convex Measure()
    {
        toWorld = Node.WorldMatrix;
        toLocal = Matrix4x4.Invert(toWorld with { Translation = Vector3.Zero }, out var inverse) ? inverse : null;
        return Convex.Box(LocalBounds, toWorld);
    }

    internal sealed override bool Overlaps(in Convex probe, out Meeting meeting)
    {
        // A boundary holds whole hulls, and must not cost a visit to each of their triangles.
        if (probe.Reach > Shape.Reach && Holds(probe, Shape))
        {
            meeting = new(0f, Shape.Center, (probe.Center - Shape.Center).Normalized);
            return true;
        }

        var near = probe.Shifted(-toWorld.Translation);
        foreach (var triangle in TrianglesNear(near, Vector3.Zero, 0f))
        {
            if (ConvexTests.Overlap(near, Convex.Of(triangle.Oriented(toWorld)), out meeting))
            {
                meeting = meeting.Shifted(toWorld.Translation);
                return true;
            }
        }
        // No face is touched, so the probe is wholly inside or wholly outside, and its centre
        // alone decides.
        meeting = new(0f, probe.Center, Vector3.UnitY);
        return Encloses(near.Center);
    }

    internal sealed override bool Stops(in Convex probe, Vector3 direction, float length, out Meeting meeting)
    {
        var near = probe.Shifted(-toWorld.Translation);
        meeting = new(0f, probe.Center, -direction);
        if (Encloses(near.Center))
            return true;

        var stopped = false;
        foreach (var local in TrianglesNear(near, direction, length))
        {
            if (!Strikes(near, direction, length, local.Oriented(toWorld), out var strike))
                continue;
            stopped = true;
            // The hit shortens the sweep, so a later triangle counts only if it is no farther.
            length = strike.Distance;
            meeting = strike.Shifted(toWorld.Translation);
            if (length == 0f)
                break;
        }
        return stopped;
    }

    private protected abstract void Collect(in Corridor local, List<Triangle> found);

    private static bool Holds(in Convex outer, in Convex inner)
    {
        var extents = inner.Extents;
        for (var corner = 0; corner < 8; corner++)
        {
            // The three bits of the number choose the signs: corner 5 gives (1, -1, 1).
            var side = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2f - Vector3.One;
            if (outer.DistanceTo(inner.Center + extents * side) > 0.01f)
                return false;
        }
        return true;
    }

    private static bool Strikes(in Convex probe, Vector3 direction, float length, in Triangle triangle, out Meeting strike)
    {
        if (probe.Reach > 0f)
            return ConvexTests.Sweep(probe, direction, length, Convex.Of(triangle), out strike);
        var meets = triangle.Meets(probe.Center, direction, out var distance) && distance <= length;
        var normal = meets ? Vector3.Normalize(triangle.Facing) : default;
        strike = new(distance, probe.Center + direction * distance, Vector3.Dot(normal, direction) > 0f ? -normal : normal);
        return meets;
    }

    private List<Triangle> TrianglesNear(in Convex near, Vector3 direction, float length)
    {
        Nearby.Clear();
        if (toLocal is { } matrix)
        {
            var box = near.Bounds.Transformed(matrix);
            // The direction is not normalized again, so length stays right as a multiple of it: at
            // scale 2 a unit direction becomes 0.5 long, and length 10 covers 5 local units.
            Collect(new(box.Center, box.Extents, Vector3.TransformNormal(direction, matrix), length), Nearby);
        }
        else
        {
            Collect(Corridor.Everywhere, Nearby);
        }
        return Nearby;
    }

    /// <summary>From inside, the way out leaves more faces than it enters. That also holds where parts of a model overlap.</summary>
    private bool Encloses(Vector3 offset)
    {
        if (toLocal is not { } matrix)
            return false;
        var (point, bounds) = (Vector3.TransformNormal(offset, matrix), LocalBounds);
        if (!bounds.Contains(point))
            return false;

        Nearby.Clear();
        // The ray is nearly upright, so it leaves the bounds well within twice their height.
        Collect(new(point, Vector3.Zero, WayOut, bounds.Size.Y * 2f), Nearby);
        var depth = 0;
        foreach (var triangle in Nearby)
        {
            if (triangle.Meets(point, WayOut, out _))
                depth += Vector3.Dot(triangle.Facing, WayOut) > 0f ? 1 : -1;
        }
        // Inside one part with another overhead, the ray leaves, enters and leaves: 1 - 1 + 1 = 1.
        // Below a closed part it enters and leaves, which gives 0.
        return depth > 0;
    }
}
