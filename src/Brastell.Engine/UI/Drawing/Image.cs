namespace Brastell.Engine;

/// <summary>The way that an image grows as its <see cref="Image.Fill"/> rises.</summary>
public enum FillMode
{
    Rightward,
    Leftward,
    Upward,
    Downward,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,

    /// <summary>From twelve o'clock.</summary>
    Anticlockwise,
}

/// <summary>A sprite, or without one a plain rectangle. A sprite with a border is sliced, so that its corners keep their size.</summary>
public sealed class Image : Graphic
{
    /// <summary>The share of a segment's pitch that is left empty.</summary>
    private const float SegmentGap = 0.16f;

    public Sprite? Sprite;
    public FillMode FillMode;

    /// <summary>Shrinks the picture on one axis instead of distorting it.</summary>
    public bool KeepAspect;

    /// <summary>Above 1, the image is repeated as that many cells side by side.</summary>
    public int Segments;

    public Image() => Hittable = true;

    /// <summary>How much of it shows, from 0 to 1.</summary>
    [field: Copied]
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1f;

    protected internal override void Paint(UiPainter painter, Rect rect)
    {
        if (Fill <= 0f)
            return;
        if (KeepAspect && Sprite is not null)
        {
            var size = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            rect = Rect.Between(rect.Center - size * 0.5f, rect.Center + size * 0.5f);
        }
        if (!painter.Begin(Sprite?.Texture ?? Texture.White, rect))
            return;

        var shade = new Shade(Color, BottomTint, rect);
        if (FillMode >= FillMode.Clockwise && Fill < 1f)
            PaintSweep(painter, rect, shade);
        else if (Segments <= 1)
            PaintSlices(painter, rect, FilledPart(rect), shade);
        else
        {
            var pitch = rect.Width / (Segments - SegmentGap);
            for (var i = 0; i < Segments; i++)
                PaintSlices(painter, rect with { X = rect.X + i * pitch, Width = pitch * (1f - SegmentGap) }, FilledPart(rect), shade);
        }
    }

    private Rect FilledPart(Rect rect) => FillMode switch
    {
        FillMode.Rightward => rect with { Width = rect.Width * Fill },
        FillMode.Leftward => rect with { X = rect.X + rect.Width * (1f - Fill), Width = rect.Width * Fill },
        FillMode.Upward => rect with { Height = rect.Height * Fill },
        FillMode.Downward => rect with { Y = rect.Y + rect.Height * (1f - Fill), Height = rect.Height * Fill },
        _ => rect,
    };

    private void PaintSlices(UiPainter painter, Rect rect, Rect shown, in Shade shade)
    {
        var uv = Sprite?.Uv ?? Rect.Unit;
        if (Sprite is null || Sprite.Border == Vector4.Zero)
        {
            PaintPart(painter, rect, uv, shown, shade);
            return;
        }

        // In a rectangle too small for them, the borders shrink alike on both axes, so that corners keep their shape.
        var edge = Sprite.Border / Sprite.Density;
        edge *= MathF.Min(1f, MathF.Min(rect.Width / MathF.Max(edge.X + edge.Z, 1f), rect.Height / MathF.Max(edge.Y + edge.W, 1f)));
        var uvEdge = Sprite.Border / new Vector4(Sprite.Texture.Width, Sprite.Texture.Height, Sprite.Texture.Width, Sprite.Texture.Height);
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + new Vector2(edge.X, edge.Y), rect.Max - new Vector2(edge.Z, edge.W), rect.Max];
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.Min + new Vector2(uvEdge.X, uvEdge.Y), uv.Max - new Vector2(uvEdge.Z, uvEdge.W), uv.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                PaintPart(painter, Cell(cuts, column, row), Cell(uvs, column, row), shown, shade);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            Rect.Between(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    private static void PaintPart(UiPainter painter, Rect rect, Rect uv, Rect shown, in Shade shade)
    {
        var part = rect.Intersection(shown);
        if (part.Width <= 0f || part.Height <= 0f)
            return;
        var uvPerUnit = uv.Size / rect.Size;
        painter.Add(part, Rect.Between(uv.Min + (part.Min - rect.Min) * uvPerUnit, uv.Min + (part.Max - rect.Min) * uvPerUnit), shade);
    }

    /// <summary>One triangle from the centre for each eighth of the turn, so that none has to go round a corner.</summary>
    private void PaintSweep(UiPainter painter, Rect rect, in Shade shade)
    {
        var (uv, sweep) = (Sprite?.Uv ?? Rect.Unit, Fill * 360f);
        var centre = painter.Corner(rect.Center, uv.Center, shade);
        for (var from = 0f; from < sweep; from += 45f)
        {
            var (a, b) = (OnRim(from), OnRim(MathF.Min(from + 45f, sweep)));
            var last = painter.Corner(rect.Min + rect.Size * b, uv.Min + uv.Size * b, shade);
            painter.Add(centre, painter.Corner(rect.Min + rect.Size * a, uv.Min + uv.Size * a, shade), last, last);
        }
    }

    private Vector2 OnRim(float degrees)
    {
        var way = Vector2.UnitY.Rotated(FillMode == FillMode.Clockwise ? -degrees : degrees);
        return Anchor.Center + way * (0.5f / MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y)));
    }
}
