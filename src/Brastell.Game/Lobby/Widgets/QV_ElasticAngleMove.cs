/*
 * Damps the yaw towards targetAngle frame by frame, keeping the velocity in yVelocity in between.
 */
namespace Brastell.Game;

/// <summary>Swings its node's yaw smoothly after a target.</summary>
public sealed class QV_ElasticAngleMove : Component
{
    public float targetAngle;
    public float smooth = 0.3f;

    private float yVelocity;

    protected override void OnFrame()
    {
        var angles = Node.LocalEulerAngles;
        // Takes the short way round: from 350 to 10, the goal is 370.
        var goal = angles.Y + Maths.DeltaAngle(angles.Y, targetAngle);
        Node.LocalEulerAngles = angles with { Y = Maths.SmoothDamp(angles.Y, goal, ref yVelocity, smooth, Time.Delta) };
    }
}
