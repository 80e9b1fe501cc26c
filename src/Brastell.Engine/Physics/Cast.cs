/*
 * Sweeps a convex shape along a straight line and lists the colliders in its way, nearest first.
 * All does the work: it takes candidates from Physics.Near, filters them, runs each collider's own
 * Stops test and sorts the hits. First runs All on a borrowed list and keeps the front entry.
 */
using System.Runtime.InteropServices;

namespace Brastell.Engine;

/// <summary>A shape sent along a straight line.</summary>
internal readonly struct Cast(Convex shape, Vector3 direction, float distance)
{
    private readonly Vector3 way = direction.Normalized;
    private readonly float length = MathF.Min(distance, Physics.Unlimited);

    /// <summary>Set when something feels its way: only what is solid and no part of this node's tree is in its way.</summary>
    public Node? Traveller { get; init; }

    public bool AtAnyDepth { get; init; }

    public static bool IsObstacle(Collider collider, Node traveller) => !collider.IsTrigger && !collider.Node.IsWithin(traveller);

    public bool First(int mask, out CastHit first)
    {
        using var hits = Scratch<CastHit>.Borrow();
        first = All(mask, hits.Items) is [var nearest, ..] ? nearest : default;
        return hits.Items.Count > 0;
    }

    public List<CastHit> All(int mask, List<CastHit> into)
    {
        // The negated comparison also turns away a NaN length, which a plain test for zero or less
        // would let through.
        if (way == Vector3.Zero || !(length > 0f))
            return into;
        var first = into.Count;
        var extents = AtAnyDepth ? shape.Extents with { Z = Physics.Unlimited } : shape.Extents;
        foreach (var collider in Physics.Near(new(shape.Center, extents, way, length), mask, includeSwept: Traveller is null))
        {
            if (Traveller is not null && !IsObstacle(collider, Traveller))
                continue;
            var probe = AtAnyDepth ? shape.Shifted(Vector3.UnitZ * collider.Shape.Center.Z) : shape;
            if (collider.Stops(probe, way, length, out var meeting) && meeting.Distance > 0f)
                into.Add(new(collider, meeting.Point, meeting.Normal, meeting.Distance));
        }
        // Sorts just what this call appended: if the list came with 3 entries, sorting starts at
        // index 3 and those stay put.
        CollectionsMarshal.AsSpan(into)[first..].Sort(CastHit.NearestFirst);
        return into;
    }
}
