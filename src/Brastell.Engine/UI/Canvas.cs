namespace Brastell.Engine;

/// <summary>The root of a tree of widgets.</summary>
internal interface ICanvas
{
    Node Node { get; }

    /// <summary>Finds the point of the canvas's own space that lies under a point of the screen.</summary>
    bool TryProject(Vector2 screenPoint, out Vector2 onCanvas);

    Rect ScreenRectOf(Widget widget);
}

/// <summary>
/// Shows the widgets below it over the whole screen. It is laid out with 720 on its short side and at least 1280 on its long
/// one whatever the logical size, and is scaled so that the world position of a widget's node is its place in logical screen pixels.
/// </summary>
[RunOrder(Ui.RunOrder - 1)]
public sealed class Canvas : Component, ICanvas
{
    private const float ShortSide = 720f;
    private const float LongSide = 1280f;

    /// <summary>A higher order is drawn in front; among equals, the one enabled later.</summary>
    [field: Copied]
    public int Order
    {
        get;
        set
        {
            field = value;
            if (Ui.ScreenCanvases.Remove(this))
                Enlist();
        }
    }

    /// <summary>
    /// The size that screen canvases are laid out at. A window nearer to square than 16:9 gets a longer short side, so that a
    /// screen laid out for 1280 × 720, or for 720 × 1280, always has its whole width, or height, and nothing runs into anything.
    /// </summary>
    public static Vector2 LayoutSize
    {
        get
        {
            var window = Screen.WindowSize;
            return window * MathF.Max(ShortSide / MathF.Min(window.X, window.Y), LongSide / MathF.Max(window.X, window.Y));
        }
    }

    /// <summary>The widgets of this canvas that take the pointer at a point, from front to back.</summary>
    public List<Widget> HitsAt(Vector2 screenPoint, List<Widget>? into = null)
    {
        Ui.Settle();
        HitTest.Collect(this, screenPoint, into ??= []);
        return into;
    }

    bool ICanvas.TryProject(Vector2 screenPoint, out Vector2 onCanvas)
    {
        onCanvas = Flat.Untransform(screenPoint, Node.WorldMatrix);
        return true;
    }

    Rect ICanvas.ScreenRectOf(Widget widget) => Flat.Around(widget.Rect, widget.Node.WorldMatrix);

    internal void CoverScreen()
    {
        var widget = Node.Widget ?? Node.Add<Widget>();
        widget.IgnoresLayout = true;
        widget.Size = LayoutSize;
        Node.LocalScale = new Vector3(Screen.Size / LayoutSize, 1f) / Vector3.Max(Node.Parent?.WorldScale ?? Vector3.One, new(1e-6f));
        Node.SetPose(new(Screen.Size * 0.5f, 0f), Quaternion.Identity);
    }

    protected override void OnCreate() => CoverScreen();

    protected override void OnEnable() => Enlist();

    protected override void OnDisable() => Ui.ScreenCanvases.Remove(this);

    private void Enlist()
    {
        var place = Ui.ScreenCanvases.Count;
        while (place > 0 && Ui.ScreenCanvases[place - 1].Order > Order)
            place--;
        Ui.ScreenCanvases.Insert(place, this);
    }
}
