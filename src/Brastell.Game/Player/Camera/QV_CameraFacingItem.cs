namespace Brastell.Game;

/// <summary>Turns a pickup's face to the camera.</summary>
public sealed class QV_CameraFacingItem : Billboard
{
    protected override void Face(Node eye) => Node.LookAt(eye.Position, AxisVector);
}
