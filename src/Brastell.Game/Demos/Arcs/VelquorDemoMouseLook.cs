/*
 * Reads the mouse axes each frame and turns the node by them, in the way that the axes field
 * selects. Yaw is kept in the node's own rotation, while pitch is summed in rotationY, which both
 * pitching modes clamp and write back negated. On start, a body found on the node gets its
 * rotation locked.
 */
namespace Brastell.Game;

public enum RotationAxes { MouseXAndY, MouseX, MouseY }

/// <summary>Turns its node with the mouse: about the up axis, and (clamped) up and down.</summary>
public sealed class VelquorDemoMouseLook : Component
{
    public RotationAxes axes = RotationAxes.MouseXAndY;
    public float sensitivityX = 15f, sensitivityY = 15f;

    /// <summary>Not used: a walker turns right round.</summary>
    public float minimumX = -360f, maximumX = 360f;

    public float minimumY = -60f, maximumY = 60f;
    public float rotationY;

    protected override void OnStart()
    {
        // The |= keeps whatever locks the body already has.
        if (Node.Get<Body>() is { } body)
            body.Locks |= Locks.Rotation;
    }

    protected override void OnFrame()
    {
        var (mouseX, mouseY) = (Input.MouseAxes.X, Input.MouseAxes.Y);
        switch (axes)
        {
            case RotationAxes.MouseXAndY:
                var yaw = Node.LocalEulerAngles.Y + mouseX * sensitivityX;
                // With rotationY at 55 and a mouse movement of 1, 55 + 15 = 70 is clamped to 60,
                // and the node's X angle becomes -60.
                rotationY = Maths.Clamp(rotationY + mouseY * sensitivityY, minimumY, maximumY);
                Node.LocalEulerAngles = new(-rotationY, yaw, 0f);
                break;
            case RotationAxes.MouseX:
                Node.Rotate(0f, mouseX * sensitivityX, 0f);
                break;
            default:
                rotationY = Maths.Clamp(rotationY + mouseY * sensitivityY, minimumY, maximumY);
                Node.LocalEulerAngles = new(-rotationY, Node.LocalEulerAngles.Y, 0f);
                break;
        }
    }
}
