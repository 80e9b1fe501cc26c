/*
 * Turns the node each frame by a share of the angle still left, so the steps shrink as it nears
 * the heading.
 */
namespace Brastell.Game;

/// <summary>Eases its node round to a heading, measured from its parent's.</summary>
public sealed class SetYRotationWithinRange : Component
{
    public float angularSpeed;
    public float targetYRotation;

    private float currentAngularSpeed;

    protected override void OnFrame()
    {
        var target = (Node.Parent?.Rotation ?? Quaternion.Identity) * Quaternion.Euler(0f, targetYRotation, 0f);
        // The clamped value is a rate for the slerp: at 3, a frame of 0.02 seconds covers 6% of
        // the remaining turn.
        currentAngularSpeed = Maths.Clamp(currentAngularSpeed + Quaternion.Angle(Node.Rotation, target), -angularSpeed, angularSpeed);
        Node.Rotation = Maths.Slerp(Node.Rotation, target, currentAngularSpeed * Time.Delta);
    }

    public void setYTargetRotation(float v) => targetYRotation = v;
}
