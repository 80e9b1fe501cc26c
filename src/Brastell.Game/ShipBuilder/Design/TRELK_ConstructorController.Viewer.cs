namespace Brastell.Game;

// The camera that orbits the finished ship. Keys and buttons set a goal, and the camera eases after it.
public sealed partial class TRELK_ConstructorController
{
    private const float PitchLimit = 75f;
    private const float KeySpeed = 60f;

    /// <summary>A press of a turning button is worth this long on its key.</summary>
    private const float ButtonSeconds = 0.1f;

    private static readonly (float Yaw, float Pitch, float Zoom) DefaultView = (45f, -45f, 16f);

    /// <summary>The yaw pivot, which holds the pitch pivot, which holds the camera.</summary>
    public Node ViewCameraTargetTransform = null!;

    public Node ViewCameraHeightTransform = null!;
    public Node ViewCameraTransform = null!;
    public float ViewCameraZoomMIN = 8f;
    public float ViewCameraZoomMAX = 28f;

    public Vector3 viewerCameraOffsetClose = new(8f, 5.5f, 4f);
    public Vector3 viewerCameraOffsetMedium = new(9f, 6.5f, 6f);
    public Vector3 viewerCameraOffsetFar = new(10f, 8f, 4f);

    private (float Yaw, float Pitch, float Zoom) view = DefaultView;
    private (float Yaw, float Pitch, float Zoom) desiredView = DefaultView;

    public void ResetViewCameraToDefaults() => desiredView = DefaultView;

    public void RotateCameraCounterClockwise() => NudgeView(yaw: KeySpeed * ButtonSeconds);

    public void RotateCameraClockwise() => NudgeView(yaw: -KeySpeed * ButtonSeconds);

    public void RotateCameraUp() => NudgeView(pitch: -KeySpeed * ButtonSeconds);

    public void RotateCameraDown() => NudgeView(pitch: KeySpeed * ButtonSeconds);

    public void ZoomCameraIn() => NudgeView(zoom: -ViewCameraZoomMAX / 10f);

    public void ZoomCameraOut() => NudgeView(zoom: ViewCameraZoomMAX / 10f);

    /// <summary>Stands back far enough to take in the whole ship; past six sections it looks a little ahead of the middle.</summary>
    private void SetupViewerCamera()
    {
        Frame(Vector3.Zero, SectionCount switch { < 4 => viewerCameraOffsetClose, <= 6 => viewerCameraOffsetMedium, _ => viewerCameraOffsetFar });
        if (SectionCount > 6)
            CameraTargetTransform.Position = Vector3.Forward;
    }

    private void NudgeView(float yaw = 0f, float pitch = 0f, float zoom = 0f) => desiredView = (
        desiredView.Yaw + yaw,
        Maths.Clamp(desiredView.Pitch + pitch, -PitchLimit, PitchLimit),
        Maths.Clamp(desiredView.Zoom + zoom, ViewCameraZoomMIN, ViewCameraZoomMAX));

    private void UpdateViewerCamera()
    {
        var step = KeySpeed * Time.Delta;
        NudgeView(Cycle.Axis(Key.A, Key.D) * step, Cycle.Axis(Key.S, Key.W) * step, Cycle.Axis(Key.Q, Key.E) * step);
        view = (
            Maths.Lerp(view.Yaw, desiredView.Yaw, Time.Delta),
            Maths.Lerp(view.Pitch, desiredView.Pitch, Time.Delta),
            Maths.Lerp(view.Zoom, desiredView.Zoom, Time.Delta));
        ViewCameraTargetTransform.EulerAngles = new(0f, view.Yaw, 0f);
        ViewCameraHeightTransform.LocalEulerAngles = new(view.Pitch, 0f, 0f);
        ViewCameraTransform.LocalPosition = new(0f, 0f, view.Zoom);
    }
}
