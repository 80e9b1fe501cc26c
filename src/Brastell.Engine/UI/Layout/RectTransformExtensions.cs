/*
 * Converts between a widget's corners in its parent's space and the pivot, anchors and size that
 * it stores. Sizes are read from the resolved Rect, but written through the widget's setters. The
 * corner setters go through Place, which moves the node and leaves pivot and anchors alone.
 */
namespace Brastell.Engine;

/// <summary>Size, anchor and corner operations on a widget, in its parent's space.</summary>
public static class RectTransformExtensions
{
    public static Vector2 GetSize(this Widget widget) => widget.Rect.Size;

    public static float GetWidth(this Widget widget) => widget.Rect.Width;

    public static float GetHeight(this Widget widget) => widget.Rect.Height;

    /// <summary>Grows or shrinks the widget about its pivot, whatever its anchors.</summary>
    public static void SetSize(this Widget widget, Vector2 size)
    {
        widget.Width = size.X;
        widget.Height = size.Y;
    }

    public static void SetWidth(this Widget widget, float width) => widget.SetSize(new(width, widget.GetHeight()));

    public static void SetHeight(this Widget widget, float height) => widget.SetSize(new(widget.GetWidth(), height));

    public static void SetPivotAndAnchors(this Widget widget, Vector2 anchor)
    {
        widget.Pivot = anchor;
        widget.AnchorMin = anchor;
        widget.AnchorMax = anchor;
    }

    /// <summary>Moves the anchors onto the widget's corners, so that it keeps its share of the parent when that resizes.</summary>
    public static void AnchorToCorners(this Widget widget)
    {
        ArgumentNullException.ThrowIfNull(widget);
        // A parent without width or height has no shares to divide by, so the anchors stay as they
        // are.
        if (widget.Node.Parent?.Widget is not { } parent || parent.Rect.Width == 0f || parent.Rect.Height == 0f)
            return;
        // Both corners are worked out before the first write, as Rect may follow the anchors. With
        // a parent from -100 to 100 and a widget edge at -50, the anchor is 50 / 200 = 0.25.
        var (area, place) = (parent.Rect, widget.Node.LocalPosition.XY);
        var (min, max) = (place + widget.Rect.Min, place + widget.Rect.Max);
        widget.AnchorMin = (min - area.Min) / area.Size;
        widget.AnchorMax = (max - area.Min) / area.Size;
        // The anchors now hold the whole rectangle, so the size and offset on top of them go to
        // zero.
        widget.Size = Vector2.Zero;
        widget.Position = Vector2.Zero;
    }

    public static void SetBottomLeftPosition(this Widget widget, Vector2 corner) => Place(widget, corner, left: true, bottom: true);

    public static void SetTopLeftPosition(this Widget widget, Vector2 corner) => Place(widget, corner, left: true, bottom: false);

    public static void SetBottomRightPosition(this Widget widget, Vector2 corner) => Place(widget, corner, left: false, bottom: true);

    public static void SetRightTopPosition(this Widget widget, Vector2 corner) => Place(widget, corner, left: false, bottom: false);

    private static void Place(Widget widget, Vector2 corner, bool left, bool bottom)
    {
        var (pivot, size) = (widget.Pivot, widget.Rect.Size);
        // The node sits at the pivot, so a right edge at 100 with width 40 and pivot 0.25 puts it
        // at 100 - 0.75 * 40 = 70.
        var x = left ? corner.X + pivot.X * size.X : corner.X - (1f - pivot.X) * size.X;
        var y = bottom ? corner.Y + pivot.Y * size.Y : corner.Y - (1f - pivot.Y) * size.Y;
        widget.Node.LocalPosition = new(x, y, widget.Node.LocalPosition.Z);
    }
}
