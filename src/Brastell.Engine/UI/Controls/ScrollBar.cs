/*
 * Show places the thumb by its anchors from the share in view and the progress, and keeps the
 * thumb's share, by which OnDrag turns pointer movement into a scroll offset.
 */
namespace Brastell.Engine;

/// <summary>The track of a scroll view's bar. It shows only while there is something to scroll, and can be dragged.</summary>
public sealed class ScrollBar : Component, IDraggable
{
    private const float ShortestThumb = 0.1f;

    public ScrollView? View;
    public Widget? Thumb;

    private float thumbShare;

    bool IDraggable.DragsAtOnce => true;

    void IDraggable.OnDrag(PointerEvent pointer)
    {
        if (View is null || Node.Widget is not { } track)
            return;
        var moved = track.ToLocal(pointer.Position) - track.ToLocal(pointer.Position - pointer.Delta);
        // The thumb can travel only the part of the track it does not fill: on a track of 200 with
        // share 0.25, dragging 75 of the free 150 scrolls half the range.
        View.Offset += (moved with { Y = -moved.Y }) / (track.Rect.Size * (1f - thumbShare)) * View.Range;
    }

    internal void Show(bool vertical, float shownShare, float progress)
    {
        Node.Active = shownShare < 0.999f;
        if (!Node.Active || Thumb is null)
            return;
        thumbShare = MathF.Max(shownShare, ShortestThumb);
        var start = Maths.Clamp01(progress) * (1f - thumbShare);
        // Vertical progress counts down from the top: at 0 with share 0.25 the thumb spans 0.75 to
        // 1.
        Thumb.AnchorMin = vertical ? new(0f, 1f - start - thumbShare) : new(start, 0f);
        Thumb.AnchorMax = vertical ? new(1f, 1f - start) : new(start + thumbShare, 1f);
    }
}
