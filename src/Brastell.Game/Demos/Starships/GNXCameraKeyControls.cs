namespace Brastell.Game;

/// <summary>
/// Moves a camera and the rig that it hangs from with the keyboard: W and S raise and lower it, Q and E bring it in and out,
/// A and D turn the rig, and the arrow keys slide the rig over the ground.
/// </summary>
[RunOrder(10)] // After whatever places the camera when the scene starts.
public sealed class GNXCameraKeyControls : Component
{
    public float MoveSpeed = 5f;
    public float RotationSpeed = 5f;

    private Node parentTransform = null!;
    private Vector3 currentParentPosition;
    private Vector3 currentParentEulers;
    private Vector3 currentLocalPos;

    protected override void OnStart()
    {
        parentTransform = Node.Root;
        currentParentPosition = parentTransform.Position;
        currentParentEulers = parentTransform.EulerAngles;
        currentLocalPos = Node.LocalPosition;
    }

    protected override void OnFrame()
    {
        var step = MoveSpeed * Time.Delta;
        currentLocalPos.Y += Cycle.Axis(Key.W, Key.S) * step;
        currentLocalPos.Z += Cycle.Axis(Key.Q, Key.E) * step * 2f;
        currentParentEulers.Y += Cycle.Axis(Key.A, Key.D) * RotationSpeed * Time.Delta;
        currentParentPosition.Z += Cycle.Axis(Key.Up, Key.Down) * step;
        currentParentPosition.X += Cycle.Axis(Key.Left, Key.Right) * step;
        Node.LocalPosition = currentLocalPos;
        parentTransform.Position = currentParentPosition;
        parentTransform.EulerAngles = currentParentEulers;
    }
}
