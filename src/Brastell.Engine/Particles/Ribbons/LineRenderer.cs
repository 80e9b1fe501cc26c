using System.Runtime.InteropServices;

namespace Brastell.Engine;

/// <summary>A band through a list of points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> Points = [];

    /// <summary>False takes the points in the node's space.</summary>
    public bool WorldSpace = true;

    /// <summary>Joins the last point to the first.</summary>
    public bool Closed;

    /// <summary>The number of points. New ones are at zero.</summary>
    public int Count
    {
        get => Points.Count;
        set
        {
            var kept = Math.Min(Points.Count, value);
            CollectionsMarshal.SetCount(Points, value);
            CollectionsMarshal.AsSpan(Points)[kept..].Clear();
        }
    }

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    private protected override void Trace(List<Vector3> path, in Matrix4x4 pose)
    {
        // Points in the world are mostly set from the node's own place, so they take its draw-time lag and stay on the muzzle.
        var lag = pose.Translation - Node.Position;
        foreach (var point in Points)
            path.Add(WorldSpace ? point + lag : Vector3.Transform(point, pose));
        if (Closed && path.Count > 2)
            path.Add(path[0]);
    }
}
