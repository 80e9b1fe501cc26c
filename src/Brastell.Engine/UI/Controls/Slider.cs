namespace Brastell.Engine;

/// <summary>A value chosen along the width of its widget.</summary>
public sealed class Slider : Control, IDraggable
{
    public float Min;
    public float Max = 1f;
    public bool WholeNumbers;

    /// <summary>Filled as far as the value.</summary>
    public Image? Fill;

    /// <summary>Anchored at the value. The pointer is measured against its parent.</summary>
    public Widget? Handle;

    /// <summary>Called when the player moves it; never when code does.</summary>
    public Action<float>? Changed;

    [field: Copied]
    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            Show();
        }
    }

    bool IDraggable.DragsAtOnce => true;

    void IDraggable.OnDrag(PointerEvent pointer)
    {
        if (Accepts(pointer))
            Press(pointer);
    }

    protected override void OnCreate() => Show();

    private protected override void Press(PointerEvent pointer)
    {
        var (track, before) = (Handle?.Node.Parent?.Widget ?? Node.Require<Widget>(), Value);
        Value = Maths.Lerp(Min, Max, (track.ToLocal(pointer.Position).X - track.Rect.X) / track.Width);
        if (Value != before)
            Changed?.Invoke(Value);
    }

    private void Show()
    {
        var share = Maths.InverseLerp(Min, Max, Value);
        Fill?.Fill = share;
        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMin with { X = share };
            Handle.AnchorMax = Handle.AnchorMax with { X = share };
        }
    }
}
