namespace Brastell.Engine;

/// <summary>A band along the way that its node has lately come, starting at the node. It is cleared when it is switched off.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    /// <summary>How long each stretch of the trail lasts.</summary>
    public float Seconds = 0.5f;

    /// <summary>How far the node moves before another point is laid.</summary>
    public float Spacing = 1f;

    /// <summary>While false, no more is laid and what there is fades away.</summary>
    public bool Emitting = true;

    /// <summary>Oldest first. The last one follows the node until it is far enough from the one before.</summary>
    private PooledList<Mark> marks;

    public void Clear() => marks.Clear();

    protected override void OnDisable() => Clear();

    protected override void OnLateFrame()
    {
        if (Emitting)
            Lay(new(Node.DrawMatrix.Translation, Time.Now));
        Expire(Time.Now - Seconds);
    }

    private protected override void Trace(List<Vector3> path, in Matrix4x4 pose)
    {
        for (var i = marks.Count - 1; i >= 0; i--)
            path.Add(marks.Span[i].Position);
    }

    private void Lay(Mark mark)
    {
        var laid = marks.Span;
        if (laid.Length >= 2 && Vector3.DistanceSquared(laid[^1].Position, laid[^2].Position) <= Spacing * Spacing)
            laid[^1] = mark;
        else
            marks.Add(mark);
    }

    /// <summary>Cuts the tail at a moment, between marks if need be, so that it draws in smoothly.</summary>
    private void Expire(float moment)
    {
        var laid = marks.Span;
        var expired = 0;
        while (expired < laid.Length && laid[expired].Time < moment)
            expired++;
        if (expired > 0 && expired < laid.Length)
        {
            var (older, newer) = (laid[expired - 1], laid[expired]);
            laid[--expired] = new(Maths.Lerp(older.Position, newer.Position, Maths.InverseLerp(older.Time, newer.Time, moment)), moment);
        }
        marks.RemoveFirst(expired);
    }

    private readonly record struct Mark(Vector3 Position, float Time);
}
