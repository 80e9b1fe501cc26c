/*
 * Input changes only the Desired values, and each frame the matching View values move part of the
 * way toward them and are written to the nodes. Keys act in the frame update in proportion to
 * time, while the public methods make one fixed step a call. The yaw goes to the pivot, the pitch
 * to the node below it and the distance to the camera, which is then aimed back at the pivot.
 * Following a target is separate: it moves this component's own node.
 */
namespace Brastell.Game;

/// <summary>
/// A camera on a turntable: keys or buttons turn it about its pivot, tilt it and take it nearer or farther, and it eases after
/// what was asked. It can also follow a target about.
/// </summary>
public sealed class LevelOrbitCamera : Component
{
    /// <summary>The steepest it may look up or down.</summary>
    private const float PitchLimit = 75f;

    /// <summary>A button press moves a tenth of what a second of holding a key does.</summary>
    private const float ButtonStep = 0.1f;

    public Key ZoomInKeyCode = Key.E;
    public Key ZoomOutKeyCode = Key.Q;
    public Key RotateUpKeyCode = Key.W;
    public Key RotateDownKeyCode = Key.S;
    public Key RotateLeftKeyCode = Key.A;
    public Key RotateRightKeyCode = Key.D;

    /// <summary>
    /// The View values are what is shown now and the Desired ones what was asked for. With these
    /// numbers the camera starts at 3 units and eases out to 8.
    /// </summary>
    public float ViewCameraTargetRotationY = 15f;
    public float ViewCameraRotationX = -45f;
    public float ViewCameraZoomDistance = 3f;
    public float DesiredCameraTargetRotationY = 15f;
    public float DesiredCameraRotationX = -45f;
    public float DesiredCameraZoomDistance = 8f;

    /// <summary>Degrees a second.</summary>
    public float ViewCameraRotationYSpeed = 60f;

    public float ViewCameraRotationXSpeed = 60f;

    /// <summary>Units a second.</summary>
    public float ViewCameraZoomSpeed = 30f;

    /// <summary>
    /// The zoom limits bind the asked distance, not the shown one, which may start outside them.
    /// </summary>
    public float ViewCameraZoomMIN = 8f;
    public float ViewCameraZoomMAX = 28f;

    /// <summary>Turns about y.</summary>
    public Node? ViewCameraTargetTransform;

    /// <summary>Tilts about x, below the first.</summary>
    public Node? ViewCameraHeightTransform;

    public Node? ViewCameraTransform;

    public bool LockToTargetTransform;
    public Node? TargetTransform;
    public float TrackingSpeed = 2f;
    public float TrackingYOffset = -2f;

    private Node myTransform = null!;

    protected override void OnStart() => myTransform = Node;

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        // The yaw has no limit and is not wrapped at 360, so it keeps adding up over several
        // turns.
        if (Input.Held(RotateLeftKeyCode))
            DesiredCameraTargetRotationY += ViewCameraRotationYSpeed * dt;
        if (Input.Held(RotateRightKeyCode))
            DesiredCameraTargetRotationY -= ViewCameraRotationYSpeed * dt;
        // Turning up makes the angle smaller, so this key needs only the lower limit and the
        // opposite key only the upper one.
        if (Input.Held(RotateUpKeyCode))
            DesiredCameraRotationX = MathF.Max(DesiredCameraRotationX - ViewCameraRotationXSpeed * dt, -PitchLimit);
        if (Input.Held(RotateDownKeyCode))
            DesiredCameraRotationX = MathF.Min(DesiredCameraRotationX + ViewCameraRotationXSpeed * dt, PitchLimit);
        if (Input.Held(ZoomInKeyCode))
            DesiredCameraZoomDistance = MathF.Max(DesiredCameraZoomDistance - ViewCameraZoomSpeed * dt, ViewCameraZoomMIN);
        if (Input.Held(ZoomOutKeyCode))
            DesiredCameraZoomDistance = MathF.Min(DesiredCameraZoomDistance + ViewCameraZoomSpeed * dt, ViewCameraZoomMAX);

        // The frame time is the share of the remaining gap that is closed, so the motion slows as
        // it nears its goal. At 60 frames a second, a gap of 30 degrees closes by 0.5 in the first
        // frame; the zoom closes at half that rate.
        ViewCameraTargetRotationY = Maths.Lerp(ViewCameraTargetRotationY, DesiredCameraTargetRotationY, dt);
        ViewCameraRotationX = Maths.Lerp(ViewCameraRotationX, DesiredCameraRotationX, dt);
        ViewCameraZoomDistance = Maths.Lerp(ViewCameraZoomDistance, DesiredCameraZoomDistance, dt * 0.5f);

        ViewCameraTargetTransform?.Rotation = Quaternion.Euler(0f, ViewCameraTargetRotationY, 0f);
        ViewCameraHeightTransform?.LocalRotation = Quaternion.Euler(ViewCameraRotationX, 0f, 0f);
        if (ViewCameraTransform is { } camera)
        {
            // Placed after both rotations are set, since its offset is measured in its parent's
            // axes, and aimed last, once its position is final.
            camera.LocalPosition = new(0f, 0f, ViewCameraZoomDistance);
            if (ViewCameraTargetTransform is { } pivot)
                camera.LookAt(pivot.Position);
        }

        // Eases toward a point 2 units below the target with the default offset, and stays put
        // once the target is gone.
        if (LockToTargetTransform && TargetTransform.Live() is { } target)
            myTransform.Position = Maths.Lerp(myTransform.Position, target.Position + Vector3.Up * TrackingYOffset, TrackingSpeed * dt);
    }

    /// <summary>
    /// Sets only the asked values, so the view glides there rather than jumping. As the yaw is not
    /// wrapped, a view at 405 degrees turns a full circle back to 45.
    /// </summary>
    public void ResetViewCameraToDefaults()
    {
        DesiredCameraTargetRotationY = 45f;
        DesiredCameraRotationX = -45f;
        DesiredCameraZoomDistance = 16f;
    }

    /// <summary>
    /// One press asks for 60 * 0.1 = 6 degrees.
    /// </summary>
    public void RotateCameraCounterClockwise() => DesiredCameraTargetRotationY += ViewCameraRotationYSpeed * ButtonStep;

    public void RotateCameraClockwise() => DesiredCameraTargetRotationY -= ViewCameraRotationYSpeed * ButtonStep;

    public void RotateCameraUp() => DesiredCameraRotationX = Maths.Clamp(DesiredCameraRotationX - ViewCameraRotationXSpeed * ButtonStep, -PitchLimit, PitchLimit);

    public void RotateCameraDown() => DesiredCameraRotationX = Maths.Clamp(DesiredCameraRotationX + ViewCameraRotationXSpeed * ButtonStep, -PitchLimit, PitchLimit);

    /// <summary>
    /// The step comes from the farthest distance, not the zoom speed: 28 * 0.1 = 2.8 units. From 10
    /// that would give 7.2, which is held at 8.
    /// </summary>
    public void ZoomCameraIn() => DesiredCameraZoomDistance = Maths.Clamp(DesiredCameraZoomDistance - ViewCameraZoomMAX * ButtonStep, ViewCameraZoomMIN, ViewCameraZoomMAX);

    public void ZoomCameraOut() => DesiredCameraZoomDistance = Maths.Clamp(DesiredCameraZoomDistance + ViewCameraZoomMAX * ButtonStep, ViewCameraZoomMIN, ViewCameraZoomMAX);
}
