namespace Brastell.Engine;

/// <summary>A place for the real camera to be. Switch one on and the <see cref="CameraDirector"/> glides there.</summary>
public sealed class VirtualCamera : Component
{
    private static readonly Roster<VirtualCamera> Running = [];

    /// <summary>The running one with the highest priority is live; among equals, the one that was enabled last.</summary>
    public int Priority;

    public float FieldOfView = 60f;

    /// <summary>If set, it keeps at <see cref="FollowOffset"/> from this node, along the world's axes.</summary>
    public Node? Follow;

    public Vector3 FollowOffset;

    /// <summary>If set, it aims at this node.</summary>
    public Node? LookAt;

    public static VirtualCamera? Current
    {
        get
        {
            VirtualCamera? best = null;
            foreach (var candidate in Running)
            {
                if (best is null || candidate.Priority >= best.Priority)
                    best = candidate;
            }
            return best;
        }
    }

    /// <summary>Brings its node up to date with its targets.</summary>
    internal void Track()
    {
        Node.DrawnWith = Follow.Live();
        if (Follow.IsLive())
            Node.Position = Follow.Position + FollowOffset;
        if (LookAt.IsLive())
            Node.LookAt(LookAt.Position);
    }

    private protected override void RunningChanged(bool running) => Running.Set(this, running);
}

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
