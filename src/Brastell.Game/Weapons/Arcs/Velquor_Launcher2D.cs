/*
 * Casts through the flat physics and leaves the launching to ArcLauncher; Aim goes through Cast,
 * so both find the same hits.
 */
namespace Brastell.Game;

/// <summary>A harmless launcher for flat scenes: it casts in x and y only.</summary>
public sealed class Velquor_Launcher2D : ArcLauncher
{
    public bool launchOnStart;

    protected override void OnStart()
    {
        if (launchOnStart)
            LaunchRay();
    }

    public void LaunchRay() => Launch(Node);

    protected override bool Cast(Vector3 from, Vector3 direction, float distance, int mask, out CastHit hit)
    {
        var hasStruck = Physics.Raycast2D(from.XY, direction.XY, out hit, distance, mask);
        // The flat cast works in x and y, so its point is put on the plane z = 0.
        hit = hit with { Point = hit.Point with { Z = 0f } };
        return hasStruck;
    }

    /// <summary>
    /// A miss ends the ray at the full Distance, with nothing struck.
    /// </summary>
    protected override (Vector3 Place, Node? Struck) Aim(Node start, Vector3 direction) =>
        Cast(start.Position, direction, Distance, layers, out var hit) ? (hit.Point,
            hit.BodyNode) : (start.Position + direction * Distance, null);
}
