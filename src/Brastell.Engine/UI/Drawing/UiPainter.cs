namespace Brastell.Engine;

/// <summary>A colour that may change from the top of an area to its bottom.</summary>
public readonly struct Shade(Color color, Color? bottomTint = null, Rect area = default)
{
    public Color At(float y) => bottomTint is { } tint ? Maths.Lerp(color * tint, color, (y - area.Y) / area.Height) : color;
}

/// <summary>Turns a tree of widgets into quads, for the screen or for the world.</summary>
public abstract class UiPainter
{
    private protected UiPainter()
    {
    }

    /// <summary>How many pixels of the window one unit of the current widget covers; null in the world, where that varies.</summary>
    public virtual float? PixelsPerUnit => null;

    private protected Matrix4x4 Transform { get; set; }

    private protected float Opacity { get; set; }

    /// <summary>Starts a run of quads that share a texture and stay inside an area. False means that they would not be seen.</summary>
    public abstract bool Begin(Texture texture, Rect area);

    /// <summary>Adds a quad whose corners go round it.</summary>
    public abstract void Add(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d);

    public void Add(Rect rect, Rect uv, in Shade shade) => Add(
        Corner(rect.Min, uv.Min, shade),
        Corner(new(rect.X, rect.Max.Y), new(uv.X, uv.Max.Y), shade),
        Corner(rect.Max, uv.Max, shade),
        Corner(new(rect.Max.X, rect.Y), new(uv.Max.X, uv.Y), shade));

    public QuadVertex Corner(Vector2 point, Vector2 uv, in Shade shade)
    {
        var color = shade.At(point.Y);
        return new(Vector3.Transform(new Vector3(point, 0f), Transform), uv, color.WithAlpha(Maths.Clamp01(color.A) * Opacity));
    }

    /// <summary>Paints a canvas's node, for which the transform is already set, and all that is active below it.</summary>
    internal void PaintTree(Node node)
    {
        if (node.Get<OpacityGroup>() is { Enabled: true } group)
            Opacity *= group.Alpha;
        if (Opacity <= 0f)
            return;
        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true, Color.A: > 0f } graphic)
                graphic.Paint(this, graphic.Widget.Rect);
        }
        if (node.Children.Count > 0)
            PaintChildren(node);
    }

    private protected virtual void PaintChildren(Node node)
    {
        var (transform, opacity) = (Transform, Opacity);
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!child.Active || child.Get<ICanvas>() is not null)
                continue;
            (Transform, Opacity) = (child.LocalMatrix * transform, opacity);
            PaintTree(child);
        }
    }
}
