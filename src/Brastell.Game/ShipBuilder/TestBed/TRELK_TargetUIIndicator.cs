namespace Brastell.Game;

/// <summary>One marker.</summary>
public sealed class TRELK_TargetUIIndicator : Component
{
    private const float EdgeMargin = 10f;

    public Image IndicatorImage = null!;

    /// <summary>Points to the right when it is not turned.</summary>
    public Image ArrowImage = null!;

    /// <summary>The point just inside the screen's edge that lies toward a projected point, and the angle from the centre to it.</summary>
    public static (Vector2 Place, float Degrees) EdgeToward(Vector3 projected, Vector2 screen)
    {
        var centre = Vector2.Truncate(screen / 2f);
        var way = (projected.XY - centre) * Maths.Sign(projected.Z); // What is behind the camera projects mirrored.
        if (way == Vector2.Zero)
            way = -Vector2.UnitY;
        var room = (centre - new Vector2(EdgeMargin)) / Vector2.Abs(way);
        return (centre + way * MathF.Min(room.X, room.Y), Maths.Atan2(way.Y, way.X));
    }

    public void UpdateIndicatorPosition(Vector3 projected, Color color)
    {
        var onScreen = projected.Z > 0f && Rect.Between(Vector2.Zero, Screen.Size).Contains(projected.XY);
        var (place, degrees) = onScreen ? (projected.XY, 0f) : EdgeToward(projected, Screen.Size);
        Node.Active = true;
        Node.Position = new(place, 0f);
        Node.LocalEulerAngles = new(0f, 0f, degrees);
        IndicatorImage.Enabled = onScreen;
        ArrowImage.Enabled = !onScreen;
        IndicatorImage.Color = ArrowImage.Color = color;
    }
}
