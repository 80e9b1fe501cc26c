namespace Brastell.Game;

/// <summary>A top-down camera that slides when the pointer nears an edge of the screen, and zooms with the wheel.</summary>
public sealed class CameraMovement : Component
{
    /// <summary>A notch of the wheel counts as a tenth, so a notch zooms by a tenth of <see cref="ZoomSpeed"/>.</summary>
    private const float WheelPerNotch = 0.1f;

    public int TerrainHalfSize = 500;

    /// <summary>The width of the band along each edge, as a share of the screen.</summary>
    public float MovementMargin = 0.1f;

    /// <summary>Units a frame at the very edge.</summary>
    public float MovementSpeed = 2.5f;

    public int ZoomSpeed = 20;
    public int MinHeight = 30;
    public int MaxHeight = 100;
    public bool isMovementAllowed = true;

    private int maxAllowedMovement;
    private Vector2 screenSize;

    protected override void OnStart()
    {
        maxAllowedMovement = TerrainHalfSize;
        screenSize = Screen.Size;
    }

    protected override void OnFrame()
    {
        if (Input.Pressed(Key.Space))
            isMovementAllowed = !isMovementAllowed;
        if (!isMovementAllowed)
            return;

        var candidate = Zoomed(Node.Position, Camera.Main?.Node.Forward ?? Node.Forward, Input.Wheel * WheelPerNotch);
        candidate += EdgePush(Input.PointerPosition, Screen.Size, screenSize * MovementMargin);
        if (MathF.Abs(candidate.X) < maxAllowedMovement && MathF.Abs(candidate.Z) < maxAllowedMovement)
            Node.Position = candidate;
    }

    /// <summary>The zoomed position, or the same one if the step would take the camera out of its heights.</summary>
    public Vector3 Zoomed(Vector3 position, Vector3 forward, float wheel)
    {
        var zoomed = position + forward * wheel * ZoomSpeed;
        return zoomed.Y < MinHeight || zoomed.Y > MaxHeight ? position : zoomed;
    }

    /// <summary>The push of the edge bands: strongest at the edge, nothing at their inner side. In world axes, per frame.</summary>
    public Vector3 EdgePush(Vector2 mouse, Vector2 screen, Vector2 band)
    {
        var push = Vector3.Zero;
        if (mouse.X > 0f && mouse.X < band.X)
            push -= Vector3.Right * (1f - mouse.X / band.X);
        if (mouse.X > screen.X - band.X && mouse.X < screen.X)
            push += Vector3.Right * (1f - (screen.X - mouse.X) / band.X);
        if (mouse.Y > 0f && mouse.Y < band.Y)
            push -= Vector3.Forward * (1f - mouse.Y / band.Y);
        if (mouse.Y > screen.Y - band.Y && mouse.Y < screen.Y)
            push += Vector3.Forward * (1f - (screen.Y - mouse.Y) / band.Y);
        return push * MovementSpeed;
    }
}
