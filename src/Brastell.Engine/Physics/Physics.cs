using System.Runtime.InteropServices;

namespace Brastell.Engine;

/// <summary>What a cast struck.</summary>
/// <param name="Point">On the collider's surface.</param>
/// <param name="Distance">How far the ray or shape went.</param>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's own node.</summary>
    public Node Node => Collider.Node;

    public Body? Body => Collider.Body;

    /// <summary>The node of the collider's body, or the collider's own if it has none.</summary>
    public Node BodyNode => Body?.Node ?? Node;

    /// <summary>Nearest first, and in a stable order at one distance.</summary>
    internal static int NearestFirst(CastHit a, CastHit b) => (a.Distance, a.Collider.Serial).CompareTo((b.Distance, b.Collider.Serial));
}

/// <summary>
/// Casts and overlaps. They see triggers, and every collider as it is at that moment. A cast ignores a collider that it starts
/// inside and lists hits nearest first; an overlap includes it and lists colliders in the order they were enabled.
/// Lists are appended to <c>into</c> if one is given (see <see cref="Scratch{T}"/>), and then nothing is allocated.
/// </summary>
public static class Physics
{
    /// <summary>Longer than any stage.</summary>
    public const float Unlimited = 100_000f;

    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    private static readonly List<Collider> Candidates = [];

    public static bool Raycast(Vector3 origin, Vector3 direction, out CastHit hit, float distance = Unlimited, int mask = Layers.All) =>
        SphereCast(origin, 0f, direction, out hit, distance, mask);

    public static bool Raycast(Ray ray, out CastHit hit, float distance = Unlimited, int mask = Layers.All) =>
        Raycast(ray.Origin, ray.Direction, out hit, distance, mask);

    public static bool Linecast(Vector3 from, Vector3 to, out CastHit hit, int mask = Layers.All) =>
        Raycast(from, to - from, out hit, Vector3.Distance(from, to), mask);

    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out CastHit hit, float distance = Unlimited, int mask = Layers.All) =>
        new Cast(Convex.Sphere(origin, radius), direction, distance).First(mask, out hit);

    /// <summary>Casts the capsule whose axis runs between two points.</summary>
    public static bool CapsuleCast(
        Vector3 end, Vector3 otherEnd, float radius, Vector3 direction, out CastHit hit, float distance = Unlimited, int mask = Layers.All) =>
        new Cast(CapsuleBetween(end, otherEnd, radius), direction, distance).First(mask, out hit);

    /// <summary>A ray in x and y alone, which meets each collider at that collider's own depth. The point comes back with z = 0.</summary>
    public static bool Raycast2D(Vector2 origin, Vector2 direction, out CastHit hit, float distance = Unlimited, int mask = Layers.All)
    {
        var met = new Cast(Convex.Sphere(new(origin, 0f), 0f), new(direction, 0f), distance) { AtAnyDepth = true }.First(mask, out hit);
        hit = hit with { Point = new(hit.Point.XY, 0f), Normal = new(hit.Normal.XY.Normalized, 0f) };
        return met;
    }

    public static List<CastHit> RaycastAll(
        Vector3 origin, Vector3 direction, float distance = Unlimited, int mask = Layers.All, List<CastHit>? into = null) =>
        SphereCastAll(origin, 0f, direction, distance, mask, into);

    public static List<CastHit> SphereCastAll(
        Vector3 origin, float radius, Vector3 direction, float distance = Unlimited, int mask = Layers.All, List<CastHit>? into = null) =>
        new Cast(Convex.Sphere(origin, radius), direction, distance).All(mask, into ?? []);

    public static List<CastHit> CapsuleCastAll(
        Vector3 end, Vector3 otherEnd, float radius, Vector3 direction,
        float distance = Unlimited, int mask = Layers.All, List<CastHit>? into = null) =>
        new Cast(CapsuleBetween(end, otherEnd, radius), direction, distance).All(mask, into ?? []);

    public static List<Collider> OverlapSphere(Vector3 center, float radius, int mask = Layers.All, List<Collider>? into = null) =>
        Overlap(Convex.Sphere(center, radius), mask, into ?? []);

    public static List<Collider> OverlapBox(Bounds box, Quaternion rotation, int mask = Layers.All, List<Collider>? into = null) =>
        Overlap(Convex.Box(new(default, box.Size), Matrix4x4.CreateFromQuaternion(rotation)).Shifted(box.Center), mask, into ?? []);

    internal static void Step()
    {
        ColliderIndex.AnchorNewSweeps();
        Body.StepAll();
        ContactTracker.Step();
    }

    internal static List<Collider> Overlap(in Convex shape, int mask, List<Collider> into)
    {
        var first = into.Count;
        foreach (var collider in Near(new(Aabb.Around(shape.Center, shape.Extents)), mask, includeSwept: true))
        {
            if (collider.Overlaps(shape, out _))
                into.Add(collider);
        }
        CollectionsMarshal.AsSpan(into)[first..].Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
        return into;
    }

    /// <summary>The colliders worth an exact test. The list is good until the next query.</summary>
    internal static List<Collider> Near(in Corridor corridor, int mask, bool includeSwept)
    {
        Candidates.Clear();
        ColliderIndex.Refresh();
        ColliderIndex.Collect(corridor, mask, includeSwept, Candidates);
        // While a tree is being switched off, its other components may ask before its colliders have been told.
        Candidates.RemoveAll(static collider => !collider.Node.ActiveInScene);
        return Candidates;
    }

    private static Convex CapsuleBetween(Vector3 end, Vector3 otherEnd, float radius) =>
        Convex.Capsule((end + otherEnd) * 0.5f, (otherEnd - end) * 0.5f, radius);
}
