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

/// <summary>Walks its character controller with the movement keys, jumps while "Jump" (Space) is held, and falls.</summary>
public sealed class VelquorDemoPlayerMotor : Component
{
    public float speed = 6f, jumpSpeed = 8f, gravity = 20f;
    public Vector3 moveDirection;
    public CharacterController? controller;

    protected override void OnStart() => controller ??= Node.Get<CharacterController>();

    protected override void OnFrame()
    {
        if (controller is null)
            return;
        if (controller.IsGrounded)
        {
            moveDirection = Node.TransformDirection(new(Input.KeyAxes.X, 0f, Input.KeyAxes.Y)) * speed;
            if (Input.Held(Key.Space))
                moveDirection.Y = jumpSpeed;
        }
        moveDirection.Y -= gravity * Time.Delta;
        controller.Move(moveDirection * Time.Delta);
    }
}

/// <summary>Sends whatever walks or flies into it to another place. The ground and the props that it stands among stay put.</summary>
public sealed class VelquorDemoTeleportZone : Component
{
    public Vector3 teleportTo;

    protected override void OnContactEnter(in Contact contact)
    {
        if (contact.OtherBody is { } body)
            body.Node.Position = teleportTo;
        else if (contact.OtherNode.Get<CharacterController>() is { } walker)
            walker.Node.Position = teleportTo;
    }
}

/// <summary>A small picture in a corner of the screen that keeps its eye on something.</summary>
public sealed class VelquorDemo_FollowCamera : Component
{
    public Rect rect = new(0.01f, 0.01f, 0.4f, 0.4f);
    public Node? followTransform;
    public Camera? currentCamera;

    protected override void OnStart()
    {
        currentCamera ??= Node.Get<Camera>();
        currentCamera?.Viewport = rect;
    }

    protected override void OnLateFrame()
    {
        if (followTransform.Live() is { } followed)
            Node.LookAt(followed.Position);
    }
}

/// <summary>Bobs up and down by up to 80 units, at its own strength, once every six seconds.</summary>
public sealed class ObstacleMove : Component
{
    public float m_time, m_initPosY, m_rand;

    protected override void OnStart()
    {
        m_initPosY = Node.Position.Y;
        m_rand = Dice.Game.Range(-1f, 1f);
    }

    protected override void OnFrame()
    {
        m_time += 60f * Time.Delta;
        if (m_time > 360f)
            m_time = 0f;
        Node.Position = Node.Position with { Y = m_initPosY + Maths.Sin(m_time) * -80f * m_rand };
    }
}

/// <summary>Spins about its own forward axis, 80 degrees a second.</summary>
public sealed class Rotation_forward : Component
{
    protected override void OnFrame() => Node.Rotate(0f, 0f, 80f * Time.Delta);
}

/// <summary>Spins about its own up axis, 80 degrees a second.</summary>
public sealed class Rotation_up : Component
{
    protected override void OnFrame() => Node.Rotate(0f, 80f * Time.Delta, 0f);
}
