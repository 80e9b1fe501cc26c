namespace Brastell.Game;

// The camera rides on a pivot that follows the ship, orbits it freely, or stays turned toward the target.
public sealed partial class TRELK_PCS
{
    /// <summary>Carries the camera and the space dust.</summary>
    public Node CameraOrbitTransform = null!;

    public Camera starshipCamera = null!;
    public float CameraLerpSpeed = 1f;
    public float OrbitKeyRotationSpeed = 4f;

    private float mouseRotationStartPos;
    private float MouseRotationSpeed;

    public bool OrbitCameraFollow { get; private set; } = true;

    public bool LockCameraToTarget { get; private set; }

    public void ActivatePlayerCamera() => CameraOrbitTransform.Active = true;

    public void DeactivatePlayerCamera() => CameraOrbitTransform.Active = false;

    private void UpdateCamera(Node ship)
    {
        LockCameraToTarget = CurrentTargetScript is not null && LockCameraToTarget != Input.Released(Key.Y);
        var (pivot, ease) = (CameraOrbitTransform, CameraLerpSpeed * Time.Delta);
        if (!LockCameraToTarget)
            ReadOrbitControls();

        pivot.Position = LockCameraToTarget || OrbitCameraFollow ? Maths.Lerp(pivot.Position, ship.Position, ease) : ship.Position;
        if (LockCameraToTarget)
            pivot.LookAt(CurrentTargetScript!.Node.Position with { Y = Node.Position.Y });
        else if (OrbitCameraFollow)
            pivot.Rotation = Maths.Lerp(pivot.Rotation, ship.Rotation, ease);
        else
            pivot.RotateInWorld(Vector3.Up, OrbitSpeed() * Time.Delta);
    }

    private void ReadOrbitControls()
    {
        if (Input.Pressed(Key.MouseRight))
            mouseRotationStartPos = Input.PointerPosition.X;
        if (Input.Held(Key.MouseRight))
        {
            OrbitCameraFollow = false;
            MouseRotationSpeed = mouseRotationStartPos - Input.PointerPosition.X;
        }
        else if (Input.Released(Key.R))
            OrbitCameraFollow = !OrbitCameraFollow;
    }

    /// <summary>In degrees a second. A spin given with the mouse dies away once the button is let go.</summary>
    private float OrbitSpeed()
    {
        if (Input.Held(Key.I) || Input.Held(Key.O))
            return Cycle.Axis(Key.I, Key.O) * OrbitKeyRotationSpeed;
        if (!Input.Held(Key.MouseRight))
            MouseRotationSpeed = Maths.Lerp(MouseRotationSpeed, 0f, Time.Delta);
        return MouseRotationSpeed;
    }
}
