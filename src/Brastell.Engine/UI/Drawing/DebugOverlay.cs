namespace Brastell.Engine;

/// <summary>
/// Labels, boxes and pictures that last for one frame, over everything else: call it from <c>OnFrame</c>. Unlike the rest of
/// the UI, its rectangles are in logical pixels from the <em>top</em> left, as a list of lines reads.
/// </summary>
public static class DebugOverlay
{
    private const float DefaultFontSize = 16f;

    private static readonly Color BoxColor = new(0.02f, 0.04f, 0.08f, 0.75f);
    private static readonly List<(Rect Rect, Color Color, Texture? Texture, TextBlock? Text)> Items = [];
    private static readonly List<TextBlock> Blocks = [];
    private static int blocksUsed;

    static DebugOverlay() => Statics.ResetWith(() =>
    {
        Clear();
        Blocks.Clear();
    });

    /// <summary>The texts put up in this frame.</summary>
    public static IEnumerable<string> Texts => Blocks.Take(blocksUsed).Select(block => block.Text);

    public static void Label(Rect rect, ReadOnlySpan<char> text, Color? color = null, float fontSize = DefaultFontSize, Vector2? align = null)
    {
        if (blocksUsed == Blocks.Count)
            Blocks.Add(new());
        var block = Blocks[blocksUsed++];
        block.Style = new() { FontSize = fontSize, Align = align ?? Anchor.TopLeft, Wrap = true, Outline = Color.Black };
        block.Set(text);
        Items.Add((rect, color ?? Color.White, null, block));
    }

    /// <summary>A dark plate with a title along its top.</summary>
    public static void Box(Rect rect, ReadOnlySpan<char> title = default)
    {
        Picture(rect, Texture.White, BoxColor);
        if (!title.IsEmpty)
            Label(rect, title, align: Anchor.Top);
    }

    public static void Picture(Rect rect, Texture texture, Color? tint = null) => Items.Add((rect, tint ?? Color.White, texture, null));

    internal static void Clear()
    {
        Items.Clear();
        blocksUsed = 0;
    }

    internal static void Paint(UiPainter painter)
    {
        foreach (var (fromTop, color, texture, text) in Items)
        {
            var rect = fromTop with { Y = Screen.Height - fromTop.Y - fromTop.Height };
            text?.Paint(painter, rect, color);
            if (texture is not null && painter.Begin(texture, rect))
                painter.Add(rect, Rect.Unit, new(color));
        }
    }
}
