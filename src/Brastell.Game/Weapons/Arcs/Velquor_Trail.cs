/*
 * Records where the node has been in OnLateFrame, and feeds those places to an arc in OnFrame,
 * newest first. The arc is spawned once there are two segments, and ended when the node rests and
 * fewer than two are left. Segments are trimmed by age, by length along the way, or both.
 */
namespace Brastell.Game;

/// <summary>Lays an arc along the way that its node has lately come.</summary>
public sealed class Velquor_Trail : Component
{
    /// <summary>Within this squared distance of the newest segment, the node has not moved on.</summary>
    private const float Stillness = 0.001f;

    public Template arcPrefab = null!;
    public bool truncateByDistance, truncateByLifetime;
    public float distanceThreshold = 10f, lifetimeThreshold = 1f;

    /// <summary>The least distance between two segments.</summary>
    public float precision = 0.01f;

    public Node? globalSpaceTransform;

    /// <summary>Newest first.</summary>
    private readonly List<(Vector3 pos, float birthtime)> segments = [];

    /// <summary>
    /// A destroyed arc reads as null, so OnFrame spawns another.
    /// </summary>
    private Velquor_Arc? currentArc { get => field.Live(); set; }

    protected override void OnFrame()
    {
        if (segments.Count >= 2)
            currentArc ??= arcPrefab.Spawn(Node.Position, Quaternion.Identity, globalSpaceTransform).Require<Velquor_Arc>();
        if (currentArc is not { } arc)
            return;
        // The node's own place leads the shape only if it differs from the newest segment, which
        // would otherwise be doubled.
        var hasMoved = segments.Count > 0 && Vector3.DistanceSquared(Node.Position, segments[0].pos) > Stillness;
        if (!hasMoved && segments.Count < 2)
        {
            // This arc was spawned without the pool, so End destroys it.
            DetachRay(newshape: false)?.End();
            return;
        }
        arc.shapePoints.Clear();
        if (hasMoved)
            arc.shapePoints.Add(Node.Position);
        foreach (var segment in segments)
            arc.shapePoints.Add(segment.pos);
    }

    protected override void OnLateFrame()
    {
        if (truncateByLifetime && segments.Count >= 2)
            DropOld();
        if (truncateByDistance && segments.Count >= 2)
            DropFar();
        // This follows the trimming, so a cleared list gets the node's place back as its first
        // segment.
        if (segments.Count == 0 || Vector3.Distance(Node.Position, segments[0].pos) > precision)
            segments.Insert(0, (Node.Position, Time.Now));
    }

    /// <summary>Leaves the arc to itself.</summary>
    public Velquor_Arc? DetachRay(bool newshape)
    {
        (var arc, currentArc) = (currentArc, null);
        // If the segments stay, the next arc is laid along the same way.
        if (newshape)
            segments.Clear();
        return arc;
    }

    /// <summary>
    /// Counts the leading segments still within the lifetime and keeps two more, so 3 young ones of
    /// 10 leave 5. With none young all go, which lets the arc of a resting node end.
    /// </summary>
    private void DropOld()
    {
        var young = 0;
        while (young < segments.Count && Time.Now - segments[young].birthtime <= lifetimeThreshold)
            young++;
        Keep(young == 0 ? 0 : young + 2);
    }

    /// <summary>
    /// Measures from the node back through the segments, and keeps the first one past the
    /// threshold. With a threshold of 10 and sums of 0, 4, 8 and 12, four stay. If even the newest
    /// is too far off, all go.
    /// </summary>
    private void DropFar()
    {
        var (near, length, last) = (0, 0f, Node.Position);
        while (near < segments.Count && (length += Vector3.Distance(last, segments[near].pos)) <= distanceThreshold)
            last = segments[near++].pos;
        Keep(near == 0 ? 0 : near + 1);
    }

    /// <summary>
    /// The count may exceed what there is, and then nothing is removed.
    /// </summary>
    private void Keep(int count)
    {
        if (count < segments.Count)
            segments.RemoveRange(count, segments.Count - count);
    }
}
