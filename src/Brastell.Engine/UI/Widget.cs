namespace Brastell.Engine;

/// <summary>
/// A rectangle of the UI, y up. Its pivot is its node's origin, so moving the node moves the widget and the other way round,
/// and the node's scale and rotation act about the pivot. In a parent that has a <see cref="Layout"/>, the layout places it.
/// </summary>
[RunOrder(Ui.RunOrder)]
public sealed partial class Widget : Component
{
    private const float DefaultSide = 100f;

    [Copied] private Vector2 position;
    private bool movingNode;

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    [field: Copied]
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The upper right anchor. Where the two differ, the widget stretches with its parent.</summary>
    [field: Copied]
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    [field: Copied]
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>Its size; on a stretched axis, what is added to the distance between the anchors.</summary>
    [field: Copied]
    public Vector2 Size { get; set => Change(ref field, value); } = new(DefaultSide);

    /// <summary>The pivot's offset from the anchors, or from the place that a layout gave it.</summary>
    public Vector2 Position
    {
        get => position;
        set
        {
            position = value;
            Place();
        }
    }

    /// <summary>A passing displacement on top of <see cref="Position"/>, for slides and shakes.</summary>
    public Vector2 Shift
    {
        get;
        set
        {
            field = value;
            Place();
        }
    }

    /// <summary>The area that it covers, in its own space.</summary>
    [field: Copied]
    public Rect Rect { get; private set; }

    /// <summary>The true width, whatever the anchors.</summary>
    public float Width
    {
        get => Rect.Width;
        set
        {
            FitWidth = false;
            Size = Size with { X = value - AnchorSpan.X };
        }
    }

    /// <summary>The true height, whatever the anchors.</summary>
    public float Height
    {
        get => Rect.Height;
        set
        {
            FitHeight = false;
            Size = Size with { Y = value - AnchorSpan.Y };
        }
    }

    /// <summary>The box around it in logical screen pixels, with any pending layout done.</summary>
    public Rect ScreenRect
    {
        get
        {
            Ui.Settle();
            return Node.GetInParents<ICanvas>()?.ScreenRectOf(this) ?? default;
        }
    }

    private Rect ParentRect => Node?.Parent?.Widget?.Rect ?? default;

    private Vector2 AnchorSpan => InLayout ? Vector2.Zero : ParentRect.Size * (AnchorMax - AnchorMin);

    /// <summary>Where the pivot stands in the parent when <see cref="Position"/> is zero.</summary>
    private Vector2 Origin => slot is { } given
        ? given.Min + given.Size * Pivot
        : ParentRect.Min + ParentRect.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>Puts both anchors and the pivot at one <see cref="Anchor"/>.</summary>
    public void Pin(Vector2 anchor, Vector2 offset = default)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = anchor;
        Position = offset;
    }

    /// <summary>Covers the parent, less a margin.</summary>
    public void Stretch(Insets margin = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = Anchor.Center;
        Size = -margin.Size;
        FitWidth = false;
        FitHeight = false;
        Position = new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) * 0.5f;
    }

    /// <summary>A point of the screen in this widget's own space.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Node.GetInParents<ICanvas>() is { } canvas && canvas.TryProject(screenPoint, out var onCanvas)
            ? Flat.Untransform(onCanvas, MatrixWithin(canvas.Node))
            : new(float.NaN);

    /// <summary>Takes its points into the space of a node above it.</summary>
    internal Matrix4x4 MatrixWithin(Node ancestor)
    {
        var matrix = Matrix4x4.Identity;
        for (var node = Node; node is not null && node != ancestor; node = node.Parent)
            matrix *= node.LocalMatrix;
        return matrix;
    }

    /// <summary>Becomes the rectangle of the node that it was just added to.</summary>
    internal void TakeOver()
    {
        if (Node.Widget is not null)
            throw new InvalidOperationException($"{Node} already has a widget.");
        Node.Widget = this;
        position += Node.LocalPosition.XY;
        Reparented();
    }

    internal void Reparented()
    {
        slot = null;
        Place();
        NeedLayout();
    }

    /// <summary>Takes up a move of the node. Inside a layout the move lasts only until the widget is next placed.</summary>
    internal void FollowNode()
    {
        if (!movingNode && !InLayout)
            position = Node.LocalPosition.XY - Origin - Shift;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        if (Node is null)
            return;
        Place();
        NeedLayout();
    }

    private void Place()
    {
        if (Node is null)
            return;
        movingNode = true;
        Node.LocalPosition = new(Origin + position + Shift, Node.LocalPosition.Z);
        movingNode = false;

        var size = slot?.Size ?? FreeSize();
        var rect = new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        if (rect == Rect)
            return;
        Rect = rect;
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Widget?.Place();
        if (!arranging && (FitHeight || Layout is not null))
            Ui.QueueLayout(this);
    }
}
