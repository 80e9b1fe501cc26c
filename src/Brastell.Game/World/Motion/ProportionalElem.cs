namespace Brastell.Game;

/// <summary>Keeps a widget in proportion to another, which was <see cref="parentSize"/> when it was designed.</summary>
public abstract class ProportionalElem : Component
{
    public Widget rectParent = null!;
    public Vector2 parentSize = Vector2.One;

    /// <summary>Stands in for <see cref="parentSize"/> while the window is tall.</summary>
    public Vector2? portraitSize;

    protected float Proportion => MathF.Min(rectParent.Width / DesignedFor.X, rectParent.Height / DesignedFor.Y);

    private Vector2 DesignedFor => Screen.IsPortrait && portraitSize is { } tall ? tall : parentSize;
}
