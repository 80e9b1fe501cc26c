/*
 * Closes a share of the remaining gap each frame, so the node slows as it nears its target;
 * rotation is untouched.
 */
namespace Brastell.Game;

/// <summary>Eases its node after another.</summary>
public sealed class TRELK_TrackObject : Component
{
    public Node? TrackingTargetTransform;
    public float TrackingSpeed = 1f;

    protected override void OnFrame()
    {
        if (TrackingTargetTransform.Live() is { } tracked)
            Node.Position += (tracked.Position - Node.Position) * (TrackingSpeed * Time.Delta);
    }
}
