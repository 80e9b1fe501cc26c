/*
 * Walks a canvas's node tree with the point carried into each child's local space, and appends
 * hits from front to back. Children come before their parent and later siblings before earlier
 * ones, so the first one added is frontmost. A group that lets the pointer through, or a clip that
 * the point misses, drops its whole subtree.
 */
namespace Brastell.Engine;

/// <summary>Finds the widgets under a point, in the reverse of the order that they are drawn in.</summary>
internal static class HitTest
{
    public static void Collect(ICanvas canvas, Vector2 screenPoint, List<Widget> into)
    {
        if (canvas.TryProject(screenPoint, out var point))
            Collect(canvas.Node, point, into);
    }

    private static void Collect(Node node, Vector2 point, List<Widget> into)
    {
        if (node.Get<OpacityGroup>() is { Enabled: true, BlocksPointer: false })
            return;
        var inside = node.Widget?.Rect.Contains(point) ?? false;
        if (!inside && node.Get<Clip>() is { Enabled: true })
            return;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            // A child with a canvas of its own is skipped with everything below it, as one call
            // covers one canvas.
            if (child.Active && child.Get<ICanvas>() is null)
                Collect(child, Flat.Untransform(point, child.LocalMatrix), into);
        }
        if (inside && IsHittable(node))
            into.Add(node.Widget!);
    }

    private static bool IsHittable(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true, Hittable: true })
                return true;
        }
        return false;
    }
}
