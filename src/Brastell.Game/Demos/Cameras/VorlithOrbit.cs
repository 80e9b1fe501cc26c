namespace Brastell.Game;

/// <summary>
/// An orbit camera that keeps swinging a little after the right mouse button lets go, zooms with the wheel and comes in front
/// of whatever would hide its target.
/// </summary>
public sealed class VorlithOrbit : Component
{
    /// <summary>How far in front of a wall the camera stays.</summary>
    private const float WallGap = 0.2f;

    public Node? target;
    public float distance = 5f;
    public float xSpeed = 120f, ySpeed = 120f;
    public float yMinLimit = -20f, yMaxLimit = 80f;
    public float distanceMin = 0.5f, distanceMax = 15f;
    public float smoothTime = 2f;
    public float rotationYAxis, rotationXAxis, velocityX, velocityY;

    protected override void OnStart()
    {
        rotationXAxis = Node.EulerAngles.X;
        rotationYAxis = Node.EulerAngles.Y;
        if (Node.Get<Body>() is { } body)
            body.Locks |= Locks.Rotation;
    }

    protected override void OnLateFrame()
    {
        if (target.Live() is not { } focus)
            return;
        if (Input.Held(Key.MouseRight))
        {
            velocityX += xSpeed * Input.MouseAxes.X * distance * 0.02f;
            velocityY += ySpeed * Input.MouseAxes.Y * 0.02f;
        }
        rotationYAxis += velocityX;
        rotationXAxis = ClampAngle(rotationXAxis - velocityY, yMinLimit, yMaxLimit);
        distance = Maths.Clamp(distance - 5f * Input.Wheel, distanceMin, distanceMax);

        var rotation = Quaternion.Euler(rotationXAxis, rotationYAxis, 0f);
        var back = rotation * Vector3.Back;
        // The chosen distance is kept: the camera only comes closer while something stands in the way.
        var shown = Physics.Raycast(focus.Position, back, out var wall, distance, LayerMasks.Sight)
            ? MathF.Max(wall.Distance - WallGap, 0f)
            : distance;
        Node.SetPose(focus.Position + back * shown, rotation);

        velocityX = Maths.Lerp(velocityX, 0f, Time.Delta * smoothTime);
        velocityY = Maths.Lerp(velocityY, 0f, Time.Delta * smoothTime);
    }

    /// <summary>Brings an angle within one turn of zero, then within the limits.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360f)
            angle += 360f;
        if (angle > 360f)
            angle -= 360f;
        return Maths.Clamp(angle, min, max);
    }
}
