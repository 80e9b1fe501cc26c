/*
 * Supplies DragRotator with a drag speed and an idle motion: drifting in AUTO, or seeking an angle
 * in TARGET and then falling back to AUTO.
 */
namespace Brastell.Game;

/// <summary>Spins slowly by itself, and can be sent to one of a list of angles.</summary>
public sealed class QV_DragoRotate : DragRotator
{
    public bool inverseDir;
    public float AutoRotationSpeed = 0.1f;
    public float speedX = 1f;
    public float[] cityAngles = [];
    public int cityID;

    protected override float Drag => Input.MouseAxes.X * speedX;

    protected override void OnStart() => m_currAxis = AutoRotationSpeed;

    protected override void Coast()
    {
        if (Rotation == RotationState.AUTO)
            m_currAxis = Maths.MoveTowards(m_currAxis, AutoRotationSpeed, EaseStep);
        if (Rotation != RotationState.TARGET)
            return;
        // cityID must be a valid index whenever the list has entries; with an empty list, the
        // targetAngle already set is used.
        if (cityAngles.Length > 0)
            targetAngle = cityAngles[cityID];
        if (!Seek(Node.EulerAngles.Y, tolerance: 6f, speed: 2f, eagerness: 1.5f))
            Rotation = RotationState.AUTO;
    }

    protected override void Turn(float amount) => base.Turn(inverseDir ? -amount : amount);
}
