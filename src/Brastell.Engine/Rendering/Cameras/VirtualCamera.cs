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
