namespace Brastell.Game;

/// <summary>Draws the way that its node has gone within its parent, with the node's line.</summary>
public sealed class QV_TrailRenderer_Local : Component
{
    /// <summary>How far the node moves before the line gets another point.</summary>
    public float distIncrement = 0.1f;

    public bool limitTrailLength;
    public int maxPositions = 10;

    private LineRenderer myLine = null!;

    protected override void OnStart()
    {
        myLine = Node.Require<LineRenderer>();
        myLine.WorldSpace = false;
        Reset();
    }

    protected override void OnFrame()
    {
        if (Vector3.Distance(Node.LocalPosition, myLine.Points[^1]) > distIncrement)
            AddPoint(Node.LocalPosition);
    }

    public void Reset() => myLine.SetPoints(Node.LocalPosition);

    private void AddPoint(Vector3 point)
    {
        myLine.Points.Add(point);
        if (limitTrailLength && myLine.Count > maxPositions)
            myLine.Points.RemoveRange(0, myLine.Count - Math.Max(maxPositions, 1));
    }
}
