namespace Brastell.Engine;

/// <summary>Keeps the camera on its node at the current <see cref="VirtualCamera"/>, and glides over when another one takes its place.</summary>
[RunOrder(AfterAllMoves)]
public sealed class CameraDirector : Component
{
    private const int AfterAllMoves = 500;

    /// <summary>The length of a glide in game time; 0 cuts.</summary>
    public float BlendSeconds = 2f;

    private Camera camera = null!;
    private VirtualCamera? shot;
    private float progress = 1f;

    // A glide is the way back to where it began, shrinking to nothing. So it rides along with a moving rig, and can be interrupted.
    private (Vector3 Offset, Quaternion Turn, float Zoom) wayBack;

    public bool IsBlending => progress < 1f;

    protected override void OnCreate() => camera = Node.Require<Camera>();

    // The first shot is taken up at once, so that other components already find the camera there in their first frame.
    protected override void OnStart() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var next = VirtualCamera.Current;
        Node.DrawnWith = next?.Node;
        if (next is null)
            return;
        next.Track();
        if (next != shot)
            Begin(next);

        progress = BlendSeconds > 0f ? Maths.MoveTowards(progress, 1f, Time.Delta / BlendSeconds) : 1f;
        var left = Maths.SmoothStep(1f, 0f, progress);
        Node.SetPose(next.Node.Position + wayBack.Offset * left, next.Node.Rotation * Maths.Slerp(Quaternion.Identity, wayBack.Turn, left));
        camera.FieldOfView = next.FieldOfView + wayBack.Zoom * left;
    }

    protected override void OnDisable() => Node.DrawnWith = null;

    private void Begin(VirtualCamera next)
    {
        wayBack = (Node.Position - next.Node.Position, next.Node.Rotation.Inverted * Node.Rotation, camera.FieldOfView - next.FieldOfView);
        progress = shot is null ? 1f : 0f;
        shot = next;
    }
}
