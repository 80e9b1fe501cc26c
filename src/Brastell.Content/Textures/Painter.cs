namespace Brastell.Content;

/// <summary>Paints smooth-edged shapes, each over the last, on a clear ground. The origin is the picture's centre and y is up.</summary>
public sealed class Painter
{
    /// <summary>An icon's drawing runs from −50 to 50 on both axes, whatever its size in pixels.</summary>
    public const float IconSpan = 100f;

    private static readonly Vector2 TowardLight = new Vector2(-0.5f, 1f).Normalized;

    private readonly int columns;
    private readonly int rows;
    private readonly float density;
    private readonly Color[] pixels;

    /// <param name="density">Pixels to one unit of the drawing.</param>
    public Painter(float width, float height, float density = 1f)
    {
        columns = Maths.RoundToInt(width * density);
        rows = Maths.RoundToInt(height * density);
        this.density = density;
        pixels = new Color[columns * rows];
    }

    /// <summary>A square picture, painted when it is first drawn.</summary>
    public static Sprite Icon(Action<Painter> draw, int pixels = 128) =>
        new(() => Paint(IconSpan, IconSpan, pixels / IconSpan, draw)) { Density = 2f };

    /// <summary>A picture measured in logical pixels, painted when it is first drawn.</summary>
    /// <param name="border">How much of each side keeps its size when the sprite is stretched.</param>
    public static Sprite Sprite(float width, float height, Action<Painter> draw, float border = 0f, float density = 2f) =>
        new(() => Paint(width, height, density, draw)) { Density = density, Border = new(border * density) };

    public static Texture Paint(float width, float height, float density, Action<Painter> draw)
    {
        var painter = new Painter(width, height, density);
        draw(painter);
        return painter.ToTexture();
    }

    public Painter Fill(Shape shape, Ink ink) => Lay(shape, ink, 0f, Coverage);

    /// <summary>A line centred on the shape's edge.</summary>
    public Painter Stroke(Shape shape, float width, Ink ink) => Fill(shape.Outline(width), ink);

    /// <summary>A halo that dies away outside the shape; in black, on a moved shape, a shadow. Paint it before the shape.</summary>
    public Painter Glow(Shape shape, float reach, Ink ink) => Lay(shape, ink, reach, distance => Falloff(distance / reach));

    /// <summary>Light that dies away inward from the edge.</summary>
    public Painter InnerGlow(Shape shape, float reach, Ink ink) =>
        Lay(shape, ink, 0f, distance => Coverage(distance) * Falloff(-distance / reach));

    /// <summary>Raises a filled shape: its rim is lit from the upper left and shaded opposite. A negative strength sinks it.</summary>
    public Painter Bevel(Shape shape, float width, float strength = 0.55f) => Visit(shape, 0f, (pixel, point, distance) =>
    {
        var onRim = Coverage(distance) * Coverage(-distance - width);
        if (onRim <= 0f)
            return pixel;
        var step = TowardLight * (0.5f / density);
        var light = (shape.Distance(point + step) - shape.Distance(point - step)) * density * strength;
        return Over((light > 0f ? Color.White : Color.Black).WithAlpha(Maths.Clamp01(MathF.Abs(light)) * onRim), pixel);
    });

    /// <summary>Rubs out everything under the shape.</summary>
    public Painter Erase(Shape shape) => Visit(shape, 0f, (pixel, _, distance) => pixel.WithAlpha(pixel.A * (1f - Coverage(distance))));

    public Texture ToTexture(TextureWrap wrap = TextureWrap.Clamp)
    {
        var texture = new Texture(columns, rows) { Wrap = wrap };
        for (var i = 0; i < pixels.Length; i++)
            texture.Pixels[i] = pixels[i].ToRgba();
        return texture.WithBledEdges();
    }

    private Painter Lay(Shape shape, Ink ink, float reach, Func<float, float> opacity) => Visit(shape, reach, (pixel, point, distance) =>
    {
        var share = opacity(distance);
        if (share <= 0f)
            return pixel;
        var color = ink.At((point - shape.Bounds.Min) / shape.Bounds.Size);
        return Over(color.WithAlpha(color.A * share), pixel);
    });

    /// <summary>Repaints the pixels within reach of a shape, given each one's colour, place and distance to it.</summary>
    private Painter Visit(Shape shape, float reach, Func<Color, Vector2, float, Color> repaint)
    {
        var centre = new Vector2(columns, rows) / 2f;
        var margin = new Vector2(reach * density + 1f);
        var min = Vector2.Max(shape.Bounds.Min * density + centre - margin, Vector2.Zero);
        var max = Vector2.Min(shape.Bounds.Max * density + centre + margin, new(columns, rows));
        for (var y = (int)min.Y; y < max.Y; y++)
        {
            for (var x = (int)min.X; x < max.X; x++)
            {
                var point = (new Vector2(x + 0.5f, y + 0.5f) - centre) / density;
                ref var pixel = ref pixels[y * columns + x];
                pixel = repaint(pixel, point, shape.Distance(point));
            }
        }
        return this;
    }

    private float Coverage(float distance) => Maths.Clamp01(0.5f - distance * density);

    private static float Falloff(float t) => MathF.Pow(1f - Maths.Clamp01(t), 2.5f);

    private static Color Over(Color top, Color under)
    {
        var alpha = top.A + under.A * (1f - top.A);
        return Maths.Lerp(under, top, top.A / alpha).WithAlpha(alpha);
    }
}
