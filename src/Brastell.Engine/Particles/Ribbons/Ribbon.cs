namespace Brastell.Engine;

/// <summary>A point of a ribbon, in the world. <paramref name="U"/> is the texture coordinate along the ribbon.</summary>
public readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color, float U);

/// <summary>Draws a band through a row of points, turned to the camera and without gaps at the bends.</summary>
public static class Ribbon
{
    /// <summary>A bend gentler than about ten degrees looks the same mitred, so it is not rounded.</summary>
    private const float GentleBend = 0.985f;

    /// <param name="uv">The picture, lying on its side: a point's U of 0 is at its left edge and 1 at its right.</param>
    /// <param name="cornerVertices">Extra corners that round the outside of each bend; with none, a bend is one mitre.</param>
    /// <param name="capVertices">Extra corners that round each open end into a half disc; with none, the ends are cut square.</param>
    public static void AddRibbon(this DrawList list, Material material, ReadOnlySpan<RibbonPoint> points, Rect uv,
        int cornerVertices = 0, int capVertices = 0)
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
            var (arriving, leaving, eye) = ((point.Position - before).Normalized, (after - point.Position).Normalized, point.Position - list.EyePosition);
            if (Vector3.Cross(arriving + leaving, eye).Normalized is var side && side != Vector3.Zero)
                across = side;

            var (half, u) = (point.Width * 0.5f, uv.X + uv.Width * point.U);
            var low = new QuadVertex(point.Position - across * half, new(u, uv.Y), point.Color);
            var high = new QuadVertex(point.Position + across * half, new(u, uv.Y + uv.Height), point.Color);
            if (cornerVertices > 0 && i > 0 && i < points.Length - 1
                && Vector3.Cross(arriving, eye).Normalized is var sideIn && Vector3.Cross(leaving, eye).Normalized is var sideOut
                && sideIn != Vector3.Zero && sideOut != Vector3.Zero && Vector3.Dot(sideIn, sideOut) < GentleBend)
            {
                // The outer edge sweeps round the point; the inner one keeps its single corner.
                var turnsHigh = Vector3.Dot(leaving, sideIn) > 0f;
                for (var k = 0; k <= cornerVertices + 1; k++)
                {
                    var sweep = Maths.Lerp(sideIn, sideOut, k / (cornerVertices + 1f)).Normalized * half;
                    var (l, h) = turnsHigh
                        ? (low with { Position = point.Position - sweep }, high)
                        : (low, high with { Position = point.Position + sweep });
                    quads.Add(lastLow, lastHigh, h, l);
                    lastLow = l;
                    lastHigh = h;
                }
                continue;
            }
            if (i > 0)
                quads.Add(lastLow, lastHigh, high, low);
            lastLow = low;
            lastHigh = high;
        }
        if (capVertices <= 0 || closed)
            return;
        AddCap(quads, list, points[0], points[0].Position - points[1].Position, points[1].Position - points[0].Position, uv, capVertices);
        AddCap(quads, list, points[^1], points[^1].Position - points[^2].Position, points[^1].Position - points[^2].Position, uv, capVertices);
    }

    /// <summary>A half disc beyond an end, whose straight edge is the ribbon's last edge across.</summary>
    /// <param name="travel">The way that the ribbon runs there, which sets which side is which.</param>
    private static void AddCap(QuadBatch quads, DrawList list, RibbonPoint end, Vector3 outward, Vector3 travel, Rect uv, int count)
    {
        var eye = end.Position - list.EyePosition;
        var side = Vector3.Cross(travel, eye).Normalized;
        var beyond = Vector3.Cross(eye, side).Normalized * MathF.Sign(Vector3.Dot(Vector3.Cross(eye, side), outward));
        if (side == Vector3.Zero || beyond == Vector3.Zero)
            return;
        var (half, u) = (end.Width * 0.5f, uv.X + uv.Width * end.U);
        var centre = new QuadVertex(end.Position, new(u, uv.Y + uv.Height * 0.5f), end.Color);
        var last = Rim(0);
        for (var k = 1; k <= count + 1; k++)
        {
            var next = Rim(k);
            quads.Add(centre, last, next, next);
            last = next;
        }

        QuadVertex Rim(int k)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * k / (count + 1));
            return new(end.Position + (side * cos + beyond * sin) * half, new(u, uv.Y + uv.Height * (1f + cos) * 0.5f), end.Color);
        }
    }
}
