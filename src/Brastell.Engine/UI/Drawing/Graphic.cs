namespace Brastell.Engine;

/// <summary>Something drawn in the rectangle of its node's widget.</summary>
[RunOrder(Ui.RunOrder)]
public abstract class Graphic : Component
{
    public Color Color = Color.White;

    /// <summary>If set, multiplies the colour at the bottom edge and fades out toward the top.</summary>
    public Color? BottomTint;

    /// <summary>Whether the pointer stops at it, however faint it is.</summary>
    public bool Hittable;

    public Widget Widget => Node.Widget ?? Node.Add<Widget>();

    /// <summary>The opacity of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color.A = value;
    }

    /// <summary>Adds its quads, in the widget's own space. It must change nothing that the rules can read.</summary>
    protected internal abstract void Paint(UiPainter painter, Rect rect);

    private protected sealed override void BeforeCreate() => _ = Widget;
}
