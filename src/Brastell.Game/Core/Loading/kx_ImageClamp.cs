namespace Brastell.Game;

/// <summary>Scrolls the repeating picture of the raw image on its node.</summary>
public sealed class kx_ImageClamp : Component
{
    public enum Direction
    {
        Left,
        Right,
        Up,
        Down,
    }

    public Direction m_Direction = Direction.Right;

    /// <summary>In widths or heights of the picture per second.</summary>
    public float Speed;

    private RawImage m_Image = null!;

    protected override void OnCreate() => m_Image = Node.Require<RawImage>();

    protected override void OnFrame()
    {
        // The window onto the picture moves against the way that the picture is to be seen moving.
        var shift = Time.Delta * Speed * m_Direction switch
        {
            Direction.Left => Vector2.UnitX,
            Direction.Right => -Vector2.UnitX,
            Direction.Up => -Vector2.UnitY,
            _ => Vector2.UnitY,
        };
        m_Image.Uv = m_Image.Uv with { X = m_Image.Uv.X + shift.X, Y = m_Image.Uv.Y + shift.Y };
    }
}
