using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brastell.Engine;

/// <summary>A sphere, capsule, box or triangle in the world: a sharp core, thickened all round by a radius.</summary>
internal readonly struct Convex : ISupportMappable
{
    private readonly Core core;

    // From the centre: to a segment's end (u alone), to a box's three faces, or to a triangle's corners.
    private readonly Vector3 u;
    private readonly Vector3 v;
    private readonly Vector3 w;

    private Convex(Core core, Vector3 center, Vector3 u, Vector3 v, Vector3 w, float radius, float reach)
    {
        this.core = core;
        this.u = u;
        this.v = v;
        this.w = w;
        Center = center;
        Radius = radius;
        Reach = reach;
    }

    private enum Core
    {
        Point,
        Segment,
        Box,
        Triangle,
    }

    public Vector3 Center { get; init; }

    public float Radius { get; }

    /// <summary>No part of the shape is farther than this from its centre.</summary>
    public float Reach { get; }

    public bool HasPointCore => core == Core.Point;

    /// <summary>Half the size of the axis-aligned box around it. Not for triangles.</summary>
    public Vector3 Extents => Vector3.Abs(u) + Vector3.Abs(v) + Vector3.Abs(w) + new Vector3(Radius);

    public Bounds Bounds => new(Center, Extents * 2f);

    public static Convex Sphere(Vector3 center, float radius) => new(Core.Point, center, default, default, default, radius, radius);

    public static Convex Capsule(Vector3 center, Vector3 toEnd, float radius) =>
        new(toEnd == Vector3.Zero ? Core.Point : Core.Segment, center, toEnd, default, default, radius, toEnd.Length() + radius);

    public static Convex Box(Bounds local, in Matrix4x4 toWorld)
    {
        var half = local.Extents;
        var (u, v, w) = (toWorld.X.AsVector3() * half.X, toWorld.Y.AsVector3() * half.Y, toWorld.Z.AsVector3() * half.Z);
        var reach = MathF.Sqrt(u.LengthSquared() + v.LengthSquared() + w.LengthSquared());
        return new(Core.Box, Vector3.Transform(local.Center, toWorld), u, v, w, 0f, reach);
    }

    public static Convex Of(in Triangle triangle)
    {
        var center = (triangle.A + triangle.B + triangle.C) / 3f;
        var (u, v, w) = (triangle.A - center, triangle.B - center, triangle.C - center);
        var reach = MathF.Sqrt(MathF.Max(u.LengthSquared(), MathF.Max(v.LengthSquared(), w.LengthSquared())));
        return new(Core.Triangle, center, u, v, w, 0f, reach);
    }

    public Convex Shifted(Vector3 by) => this with { Center = Center + by };

    /// <summary>The point of the core that is nearest to a point. Both are measured from the centre.</summary>
    public Vector3 NearestInCore(Vector3 offset) => core switch
    {
        Core.Point => Vector3.Zero,
        Core.Segment => Within(offset, u),
        Core.Box => Within(offset, u) + Within(offset, v) + Within(offset, w),
        _ => new Triangle(u, v, w).Nearest(offset),
    };

    /// <summary>Whether this is a box with the point strictly inside.</summary>
    public bool IsBoxAround(Vector3 point) =>
        core == Core.Box && IsBetweenFaces(point - Center, u) && IsBetweenFaces(point - Center, v) && IsBetweenFaces(point - Center, w);

    /// <summary>How far a point lies outside the shape; zero or less inside.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point - Center, NearestInCore(point - Center)) - Radius;

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 way = direction;
        var (alongU, alongV, alongW) = (Vector3.Dot(way, u), Vector3.Dot(way, v), Vector3.Dot(way, w));
        if (core == Core.Triangle)
            result = alongU >= alongV && alongU >= alongW ? u : alongV >= alongW ? v : w;
        else
            result = u * Maths.Sign(alongU) + v * Maths.Sign(alongV) + w * Maths.Sign(alongW);
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    private static bool IsBetweenFaces(Vector3 offset, Vector3 halfAxis) => MathF.Abs(Vector3.Dot(offset, halfAxis)) < halfAxis.LengthSquared();

    private static Vector3 Within(Vector3 offset, Vector3 halfAxis) =>
        halfAxis * Maths.Clamp(Vector3.Dot(offset, halfAxis) / (halfAxis.LengthSquared() + 1e-20f), -1f, 1f);
}
