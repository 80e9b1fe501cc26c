using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brastell.Engine;

/// <summary>Where a probing shape meets another.</summary>
/// <param name="Distance">For a sweep, how far the probe went: 0 if it began inside. Otherwise the gap, negative when sunk in.</param>
/// <param name="Point">On the surface of the other shape.</param>
/// <param name="Normal">From the other shape toward the probe.</param>
internal readonly record struct Meeting(float Distance, Vector3 Point, Vector3 Normal)
{
    public Meeting Shifted(Vector3 by) => this with { Point = Point + by };
}

/// <summary>Exact tests between two convex shapes. They work on offsets, so they are as good far from the origin as near it.</summary>
internal static class ConvexTests
{
    private const float CloseEnough = 1e-3f;
    private const int MostAdvances = 24;

    public static bool Overlap(in Convex probe, in Convex other, out Meeting meeting)
    {
        var reach = probe.Reach + other.Reach;
        if (Vector3.DistanceSquared(probe.Center, other.Center) > reach * reach)
        {
            meeting = default;
            return false;
        }
        meeting = Gap(probe, probe.Center - other.Center, other).Shifted(other.Center);
        return meeting.Distance <= 0f;
    }

    /// <summary>Moves the probe along a unit direction until it touches.</summary>
    public static bool Sweep(in Convex probe, Vector3 direction, float length, in Convex other, out Meeting meeting)
    {
        var offset = probe.Center - other.Center;
        var gap = Gap(probe, offset, other);
        var (travelled, probed) = (0f, 0f);

        // The plane across the gap lies between the shapes, so the probe can always go as far as that plane.
        for (var i = 0; i < MostAdvances && gap.Distance > (i == 0 ? 0f : CloseEnough); i++)
        {
            var closing = -Vector3.Dot(direction, gap.Normal);
            travelled = probed + gap.Distance / closing;
            if (closing <= 0f || travelled > length)
            {
                meeting = default;
                return false;
            }
            // The next look is from just short of the plane, where there is still a gap to find the nearest points across.
            probed = travelled - CloseEnough * 0.5f;
            var next = Gap(probe, offset + direction * probed, other);
            // Between sharp shapes that all but touch, the direction of the gap is only rounding noise.
            gap = next.Distance + probe.Radius + other.Radius > CloseEnough ? next : next with { Normal = gap.Normal };
        }
        meeting = new(travelled, gap.Point + other.Center, gap.Normal);
        return true;
    }

    /// <summary>The gap with the other shape's centre at the origin and the probe's at <paramref name="offset"/>.</summary>
    private static Meeting Gap(in Convex probe, Vector3 offset, in Convex other)
    {
        var (onProbe, onOther) = NearestPoints(probe, offset, other);
        var distance = Vector3.Distance(onProbe, onOther);
        var radii = probe.Radius + other.Radius;
        if (distance < 1e-4f)
            return new(-radii, onOther, offset == Vector3.Zero ? Vector3.UnitY : offset.Normalized);
        var normal = (onProbe - onOther) / distance;
        return new(distance - radii, onOther + normal * other.Radius, normal);
    }

    private static (Vector3 OnProbe, Vector3 OnOther) NearestPoints(in Convex probe, Vector3 offset, in Convex other)
    {
        // Two cases are most of a battle and need no search: a round bullet, and anything well inside a boundary.
        var nearCenter = other.NearestInCore(offset);
        if (probe.HasPointCore || Vector3.DistanceSquared(nearCenter, offset) < 1e-8f)
            return (offset, nearCenter);
        var nearOther = offset + probe.NearestInCore(-offset);
        if (other.HasPointCore || nearOther.LengthSquared() < 1e-8f)
            return (nearOther, Vector3.Zero);

        if (NarrowPhase.Distance(other, probe, JQuaternion.Identity, offset, out var onOther, out var onProbe, out _, out _))
        {
            // The search starts from the centres, and leaves both points at zero if it cannot better them.
            return onProbe == onOther ? (offset, Vector3.Zero) : (onProbe, onOther);
        }
        var shared = other.NearestInCore(offset + probe.NearestInCore(nearCenter - offset));
        return (shared, shared);
    }
}
