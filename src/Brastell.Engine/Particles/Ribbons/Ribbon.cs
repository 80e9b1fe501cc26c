namespace Brastell.Engine;

/// <summary>A point of a ribbon, in the world. <paramref name="U"/> is the texture coordinate along the ribbon.</summary>
public readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color, float U);

/// <summary>Draws a band through a row of points, turned to the camera and without gaps at the bends.</summary>
public static class Ribbon
{
    /// <param name="uv">The picture, lying on its side: a point's U of 0 is at its left edge and 1 at its right.</param>
    public static void AddRibbon(this DrawList list, Material material, ReadOnlySpan<RibbonPoint> points, Rect uv)
    {
        if (points.Length < 2)
            return;
        var quads = list.Quads(material);
        var closed = points.Length > 3 && points[0].Position == points[^1].Position;
        var across = list.EyeRight;
        QuadVertex lastLow = default, lastHigh = default;
        for (var i = 0; i < points.Length; i++)
        {
            var point = points[i];
            var before = points[i > 0 ? i - 1 : closed ? points.Length - 2 : i].Position;
            var after = points[i < points.Length - 1 ? i + 1 : closed ? 1 : i].Position;
            var along = (point.Position - before).Normalized + (after - point.Position).Normalized;
            if (Vector3.Cross(along, point.Position - list.EyePosition).Normalized is var side && side != Vector3.Zero)
                across = side;

            var (half, u) = (across * (point.Width * 0.5f), uv.X + uv.Width * point.U);
            var low = new QuadVertex(point.Position - half, new(u, uv.Y), point.Color);
            var high = new QuadVertex(point.Position + half, new(u, uv.Y + uv.Height), point.Color);
            if (i > 0)
                quads.Add(lastLow, lastHigh, high, low);
            (lastLow, lastHigh) = (low, high);
        }
    }
}
