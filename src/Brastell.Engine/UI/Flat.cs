namespace Brastell.Engine;

/// <summary>Transforms as the UI sees them: from the front, with depth dropped.</summary>
internal static class Flat
{
    /// <summary>The point of the x-y plane that a transform takes to the given one; NaN if that plane is seen edge on.</summary>
    public static Vector2 Untransform(Vector2 point, in Matrix4x4 m) =>
        Matrix3x2.Invert(new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var inverse) ? Vector2.Transform(point, inverse) : new(float.NaN);

    /// <summary>The upright box around a transformed rectangle.</summary>
    public static Rect Around(Rect rect, in Matrix4x4 m)
    {
        var box = new Bounds(new(rect.Center, 0f), new(Vector2.Abs(rect.Size), 0f)).Transformed(m);
        return Rect.Between(box.Min.XY, box.Max.XY);
    }

    public static bool Overlap(Rect a, Rect b) => a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
