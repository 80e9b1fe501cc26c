namespace Brastell.Engine;

/// <summary>Text that stands in the world at its node, without a canvas. Its font size is in the node's units.</summary>
public sealed class Text3D : Renderer
{
    public Color Color = Color.White;

    /// <summary>Drawn square to the camera; otherwise it reads from the node's −z side.</summary>
    public bool FacesCamera = true;

    /// <summary>Drawn over whatever stands in front of it.</summary>
    public bool OnTop;

    [Copied] private readonly TextBlock block = new() { Style = new() { FontSize = 1f, Bold = true, Outline = Color.Black } };

    public string Text
    {
        get => block.Text;
        set => block.Set(value);
    }

    /// <summary>Its alignment says which point of the text lies at the node.</summary>
    public TextStyle Style
    {
        get => block.Style;
        set => block.Style = value;
    }

    public float FontSize
    {
        get => Style.FontSize;
        set => Style = Style with { FontSize = value };
    }

    public override Bounds Bounds => WorldPainter.BoundsOf(Node, Area);

    private Rect Area
    {
        get
        {
            var size = block.Measure();
            return Rect.Between(-size * Style.Align, size - size * Style.Align);
        }
    }

    public override void Draw(DrawList list) => block.Paint(WorldPainter.For(list, Node, FacesCamera, OnTop), Area, Color);
}
