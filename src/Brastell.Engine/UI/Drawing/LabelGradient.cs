namespace Brastell.Engine;

/// <summary>
/// Recolours the graphic on its node by multiplying its vertices with a blend of two colours, up and down or across. The
/// vertices are taken as a stream of triangles, three to a triangle and six to a quad (top left, top right, bottom right,
/// bottom right, bottom left, top left), and rebuilt from it as triangles or as quads of four.
/// </summary>
public sealed class LabelGradient : Component
{
    public enum GradientMode
    {
        /// <summary>One blend over the whole graphic.</summary>
        Global = 0,

        /// <summary>The same blend in each quad, glyph by glyph.</summary>
        Local = 1,
    }

    public enum GradientDir
    {
        Vertical = 0,
        Horizontal = 1,
        DiagonalLeftToRight = 2,
        DiagonalRightToLeft = 3,
    }

    public enum BuildMode
    {
        Triangles = 0,
        Quads = 1,
    }

    /// <summary>How close each channel must be to the graphic's colour for a vertex to take the blend, in local mode.</summary>
    private const float LocalTolerance = 0.003f;

    public GradientMode gradientMode = GradientMode.Global;
    public GradientDir gradientDir = GradientDir.Vertical;

    /// <summary>Recolours outlines and shadows too, not only the vertices of the graphic's own colour.</summary>
    public bool overwriteAllColor;
    public Color vertex1 = Color.White;
    public Color vertex2 = Color.Black;
    public BuildMode mode = BuildMode.Triangles;

    public Graphic? targetGraphic;

    protected override void OnStart() => targetGraphic ??= Node.Get<Graphic>();

    /// <summary>Recolours a stream in place. <paramref name="own"/> is the colour that the graphic gave its vertices.</summary>
    public void Recolour(Span<QuadVertex> stream, Color own)
    {
        // An empty text has no vertices, and nothing to recolour.
        if (stream.IsEmpty)
            return;
        if (gradientMode == GradientMode.Global)
            RecolourGlobally(stream, own);
        else if (targetGraphic is not null || Node.Get<Graphic>() is not null)
            RecolourLocally(stream, own);
    }

    /// <summary>The colour that vertex <paramref name="i"/> of a stream is multiplied with in local mode.</summary>
    public Color LocalColour(int i)
    {
        var m = i % 3;
        var even = i % 2 == 0;
        var corner = m == 0 || (i - 1) % 3 == 0;
        return gradientDir switch
        {
            GradientDir.Vertical => (even && m == 0) || (!even && m != 0) ? vertex1 : vertex2,
            GradientDir.Horizontal => even == corner ? vertex1 : vertex2,
            GradientDir.DiagonalLeftToRight => i % 4 == 0 ? vertex1 : (i + 2) % 4 == 0 ? vertex2 : Maths.Lerp(vertex2, vertex1, 0.55f),
            _ => (i + 3) % 4 == 0 ? vertex1 : (i + 1) % 4 == 0 ? vertex2 : Maths.Lerp(vertex2, vertex1, 0.5f),
        };
    }

    private void RecolourGlobally(Span<QuadVertex> stream, Color own)
    {
        // A diagonal has no meaning over a whole graphic: it reads as up and down from then on.
        if (gradientDir is GradientDir.DiagonalLeftToRight or GradientDir.DiagonalRightToLeft)
            gradientDir = GradientDir.Vertical;
        var across = gradientDir == GradientDir.Horizontal;
        var (a, b) = (Along(stream[^1], across), Along(stream[0], across));
        if (a == b)
        {
            // The first and last vertex of a quad are the same corner: then the blend spans the graphic's extent instead.
            a = float.MaxValue;
            b = float.MinValue;
            foreach (var vertex in stream)
            {
                a = MathF.Min(a, Along(vertex, across));
                b = MathF.Max(b, Along(vertex, across));
            }
        }
        for (var i = 0; i < stream.Length; i++)
        {
            if (!overwriteAllColor && stream[i].Color != own)
                continue;
            var share = b == a ? 1f : (Along(stream[i], across) - a) / (b - a);
            stream[i] = stream[i] with { Color = stream[i].Color * Maths.Lerp(vertex2, vertex1, share) };
        }
    }

    private void RecolourLocally(Span<QuadVertex> stream, Color own)
    {
        for (var i = 0; i < stream.Length; i++)
        {
            if (overwriteAllColor || Near(stream[i].Color, own))
                stream[i] = stream[i] with { Color = stream[i].Color * LocalColour(i) };
        }
    }

    private static float Along(in QuadVertex vertex, bool across) => across ? vertex.Position.X : vertex.Position.Y;

    private static bool Near(Color a, Color b) =>
        MathF.Abs(a.R - b.R) <= LocalTolerance && MathF.Abs(a.G - b.G) <= LocalTolerance &&
        MathF.Abs(a.B - b.B) <= LocalTolerance && MathF.Abs(a.A - b.A) <= LocalTolerance;
}
