namespace Brastell.Engine;

/// <summary>
/// Moves a child widget about by drag and wheel, and keeps it from leaving the view. Its node also needs a <see cref="Clip"/>
/// and something to hit. While disabled it stands still and ignores the drags that others pass on to it.
/// </summary>
public sealed class ScrollView : Component, IDraggable, IPointerDown, IWheelListener
{
    /// <summary>The share of its speed that a fling loses, as a rate per second.</summary>
    private const float Friction = 4f;
    private const float RestingSpeed = 4f;
    private const float WheelStep = 90f;
    private const float SpeedSmoothing = 20f;

    public Widget? Content;
    public bool Horizontal;
    public bool Vertical = true;
    public ScrollBar? Bar;

    private Vector2 velocity;
    private Vector2 travel;
    private bool dragging;

    /// <summary>How far the content reaches beyond the view.</summary>
    public Vector2 Range => Vector2.Max(ContentRect.Size - View.Rect.Size, Vector2.Zero);

    /// <summary>How far it is scrolled from the content's top left corner: right and down, from zero to <see cref="Range"/>.</summary>
    public Vector2 Offset
    {
        get => new(View.Rect.X - ContentRect.X, ContentRect.Max.Y - View.Rect.Max.Y);
        set
        {
            Ui.Settle();
            velocity = Vector2.Zero;
            MoveTo(value);
        }
    }

    private Widget View => Node.Require<Widget>();

    private Rect ContentRect => Content is null ? default : Flat.Around(Content.Rect, Content.MatrixWithin(Node));

    /// <summary>Scrolls so that a widget of the content is as near the middle of the view as it can be.</summary>
    public void Reveal(Widget item)
    {
        Ui.Settle();
        var fromMiddle = Flat.Around(item.Rect, item.MatrixWithin(Node)).Center - View.Rect.Center;
        Offset += fromMiddle with { Y = -fromMiddle.Y };
    }

    public void OnPointerDown(PointerEvent pointer) => velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEvent pointer)
    {
        dragging = IsRunning && pointer.IsPrimary;
        velocity = Vector2.Zero;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!dragging)
            return;
        var moved = View.ToLocal(pointer.Position) - View.ToLocal(pointer.Position - pointer.Delta);
        travel = moved with { X = -moved.X };
        MoveTo(Offset + travel);
    }

    public void OnEndDrag(PointerEvent pointer) => dragging = false;

    public void OnWheel(float notches) => velocity -= (Vertical ? Vector2.UnitY : Vector2.UnitX) * (notches * WheelStep * Friction);

    protected override void OnDisable()
    {
        dragging = false;
        velocity = Vector2.Zero;
    }

    protected override void OnLateFrame()
    {
        if (dragging && Time.RealDelta > 0f)
            velocity = Maths.Lerp(velocity, travel / Time.RealDelta, SpeedSmoothing * Time.RealDelta);
        else
            velocity = velocity.Length() > RestingSpeed ? velocity * MathF.Exp(-Friction * Time.RealDelta) : Vector2.Zero;
        travel = Vector2.Zero;

        Ui.Settle();
        var wanted = Offset + (dragging ? Vector2.Zero : velocity * Time.RealDelta);
        MoveTo(wanted);
        // A fling that has reached the end must not have to be worked off before the wheel can turn back.
        var reached = Vector2.Clamp(wanted, Vector2.Zero, Range);
        velocity = new(reached.X == wanted.X ? velocity.X : 0f, reached.Y == wanted.Y ? velocity.Y : 0f);
    }

    private void MoveTo(Vector2 offset)
    {
        var step = Vector2.Clamp(offset, Vector2.Zero, Range) - Offset;
        step = new(Horizontal ? -step.X : 0f, Vertical ? step.Y : 0f);
        if (step.LengthSquared() > 1e-6f)
            Content?.Position += step;
        var axis = Vertical ? 1 : 0;
        Bar?.Show(Vertical, View.Rect.Size[axis] / ContentRect.Size[axis], Offset[axis] / Range[axis]);
    }
}
