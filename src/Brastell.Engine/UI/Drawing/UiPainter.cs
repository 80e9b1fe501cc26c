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
        var gradient = node.Get<LabelGradient>() is { Enabled: true } found ? found : null;
        foreach (var component in node.Components)
        {
            if (component is not Graphic { Enabled: true, Color.A: > 0f } graphic)
                continue;
            if (gradient is not null)
                PaintRecoloured(graphic, gradient);
            else
                graphic.Paint(this, graphic.Widget.Rect);
        }
        if (node.Children.Count > 0)
            PaintChildren(node);
    }

    /// <summary>Paints a graphic through its gradient: its quads are gathered as a stream of triangles, recoloured and rebuilt.</summary>
    private void PaintRecoloured(Graphic graphic, LabelGradient gradient)
    {
        var recorder = Recorder.Shared;
        recorder.Start(this);
        graphic.Paint(recorder, graphic.Widget.Rect);
        recorder.Close();
        var stream = recorder.Stream;
        var own = graphic.Color.WithAlpha(Maths.Clamp01(graphic.Color.A) * Opacity);
        gradient.Recolour(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(stream), own);
        foreach (var (texture, area, first, end) in recorder.Runs)
        {
            if (!Begin(texture, area))
                continue;
            if (gradient.mode == LabelGradient.BuildMode.Triangles)
            {
                // Each triangle as a quad whose last corner repeats its third.
                for (var i = first; i + 2 < end; i += 3)
                    Add(stream[i], stream[i + 1], stream[i + 2], stream[i + 2]);
            }
            else
            {
                for (var i = first; i + 3 < end; i += 4)
                    Add(stream[i], stream[i + 1], stream[i + 2], stream[i + 3]);
            }
        }
        recorder.Finish();
    }

    /// <summary>Takes a graphic's quads as a triangle stream instead of drawing them.</summary>
    private sealed class Recorder : UiPainter
    {
        public static readonly Recorder Shared = new();

        private UiPainter? outer;

        public List<QuadVertex> Stream { get; } = [];

        public List<(Texture Texture, Rect Area, int First, int End)> Runs { get; } = [];

        public override float? PixelsPerUnit => outer?.PixelsPerUnit;

        public void Start(UiPainter painter)
        {
            outer = painter;
            Transform = painter.Transform;
            Opacity = painter.Opacity;
            Stream.Clear();
            Runs.Clear();
        }

        public void Finish() => outer = null;

        public override bool Begin(Texture texture, Rect area)
        {
            Close();
            Runs.Add((texture, area, Stream.Count, Stream.Count));
            return true;
        }

        public override void Add(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d) => Stream.AddRange(b, c, d, d, a, b);

        public void Close()
        {
            if (Runs is [.., var last])
                Runs[^1] = last with { End = Stream.Count };
        }
    }

    private protected virtual void PaintChildren(Node node)
    {
        var (transform, opacity) = (Transform, Opacity);
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!child.Active || child.Get<ICanvas>() is not null)
                continue;
            Transform = child.LocalMatrix * transform;
            Opacity = opacity;
            PaintTree(child);
        }
    }
}
