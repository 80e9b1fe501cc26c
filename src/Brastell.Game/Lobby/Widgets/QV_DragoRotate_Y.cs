/*
 * Restores the stored angles at the start, then saves the current ones once a second. In AUTO,
 * Coast lets the turning speed run down to 0 while it brings the pitch into range and the roll to
 * 0. In the other modes Coast does nothing.
 */
namespace Brastell.Game;

/// <summary>Tips a model with the finger's upward movement, levels it again, and remembers how it was left.</summary>
public sealed class QV_DragoRotate_Y : DragRotator
{
    private const float DeadZone = 0.1f;
    private const float LowestPitch = -5f, HighestPitch = 25f;
    private const string PitchKey = "ShowAngleX", YawKey = "ShowAngleY", RollKey = "ShowAngleZ";

    public float reSpeedX = 20f, reSpeedY = 20f;

    /// <summary>In radians.</summary>
    protected override float Drag => MathF.Abs(Input.MouseAxes.Y) > DeadZone ? Input.MouseAxes.Y * 0.05f : 0f;

    protected override void OnStart()
    {
        Node.LocalEulerAngles = new(Preferences.GetFloat(PitchKey), Preferences.GetFloat(YawKey), Preferences.GetFloat(RollKey));
        Repeat(1f, 1f, StoreAngles);
    }

    protected override void Coast()
    {
        if (Rotation != RotationState.AUTO)
            return;
        m_currAxis = Maths.MoveTowards(m_currAxis, 0f, EaseStep);
        var angles = Node.LocalEulerAngles;
        // Limits only the goal, so a model tipped too far eases back at reSpeedX degrees a second
        // instead of jumping: at 20, 10 degrees take half a second.
        var pitch = Maths.Clamp(GetAngleDiff(0f, angles.X), LowestPitch, HighestPitch);
        Node.LocalEulerAngles = new(
            Maths.MoveTowardsAngle(angles.X, pitch, reSpeedX * Time.Delta), angles.Y, Maths.MoveTowardsAngle(angles.Z, 0f, reSpeedY * Time.Delta));
    }

    // This one takes the amount as radians.
    protected override void Turn(float amount) => Node.RotateInWorld(direction, amount * Maths.RadToDeg);

    private void StoreAngles()
    {
        var angles = Node.LocalEulerAngles;
        Preferences.SetFloat(PitchKey, angles.X);
        Preferences.SetFloat(YawKey, angles.Y);
        Preferences.SetFloat(RollKey, angles.Z);
    }
}
