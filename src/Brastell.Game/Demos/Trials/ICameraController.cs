namespace Brastell.Game;

/// <summary>
/// A free camera: held keys fly it, Shift faster and Control slower, and the right mouse button looks about. Its node is hung
/// below a mount that turns and a child that tilts.
/// </summary>
public sealed class ICameraController : Component
{
    /// <summary>Its speeds were measured in frames at 60 a second.</summary>
    private const float FramesPerSecond = 60f;

    private static readonly (Key Key, Vector3 Way)[] Moves =
        [(Key.W, Vector3.Forward), (Key.S, Vector3.Back), (Key.A, Vector3.Left), (Key.D, Vector3.Right), (Key.Q, Vector3.Down), (Key.E, Vector3.Up)];

    public float speed = 10f;
    public float mouseMoveSpeed = 1f;
    public float shiftMulti = 3f;
    public float controlMulti = 0.5f;

    private Vector3 oldMousePosition;
    private Node cameraMountGO = null!;
    private Node cameraChildGO = null!;
    private Node t = null!;

    protected override void OnCreate()
    {
        t = Node;
        cameraMountGO = new Node("CameraMount");
        cameraChildGO = cameraMountGO.AddChild("CameraChild");
        (Node.Scene ?? Scenes.Active).Add(cameraMountGO);
        cameraMountGO.SetPose(t.Position, t.Rotation);
        t.SetParent(cameraChildGO, keepWorldPose: true);
        oldMousePosition = new(Input.PointerPosition, 0f);
    }

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        var mouse = new Vector3(Input.PointerPosition, 0f);
        var turn = (mouse - oldMousePosition) * mouseMoveSpeed * (dt * FramesPerSecond);
        if (Input.Held(Key.MouseRight))
        {
            cameraMountGO.Rotate(0f, turn.X, 0f);
            cameraChildGO.Rotate(-turn.Y, 0f, 0f);
        }
        oldMousePosition = mouse;
        cameraMountGO.Position += Flight(dt);
    }

    /// <summary>Where the held keys take the mount this frame, in world axes.</summary>
    public Vector3 Flight(float dt)
    {
        var way = Vector3.Zero;
        foreach (var (key, direction) in Moves)
        {
            if (Input.Held(key))
            {
                way = direction * speed;
                break; // Only the first key held counts.
            }
        }
        if (Input.Held(Key.LeftShift) || Input.Held(Key.RightShift))
            way *= shiftMulti;
        else if (Input.Held(Key.LeftControl) || Input.Held(Key.RightControl))
            way *= controlMulti;
        var facing = Quaternion.Euler(cameraChildGO.LocalEulerAngles.X, cameraMountGO.LocalEulerAngles.Y, 0f);
        return facing * (way * (dt * FramesPerSecond));
    }
}
