namespace Brastell.Game;

/// <summary>A figure that turns back to its pose when it is let go.</summary>
public sealed class QV_CharDragRotate : DragRotator
{
    public bool isEnable = true;

    protected override bool IsOn => isEnable;

    protected override float Drag => Input.MouseAxes.X * 3f;

    public void SetEnable(bool enable) => isEnable = enable;

    protected override void Coast()
    {
        if (Rotation == RotationState.AUTO && !Seek(Node.LocalEulerAngles.Y, tolerance: 2f, speed: 1f, eagerness: 0.5f))
        {
            Rotation = RotationState.STOP;
            m_currAxis = 0f;
        }
    }
}
