namespace Brastell.Game;

/// <summary>Keeps its node turned to a camera.</summary>
public abstract class Billboard : Component
{
    public enum Axis { up, down, left, right, forward, back }

    /// <summary>The main camera if it is not set.</summary>
    public Camera? referenceCamera;

    /// <summary>Which way is up.</summary>
    public Axis axis;

    protected Vector3 AxisVector => axis switch
    {
        Axis.down => Vector3.Down,
        Axis.left => Vector3.Left,
        Axis.right => Vector3.Right,
        Axis.forward => Vector3.Forward,
        Axis.back => Vector3.Back,
        _ => Vector3.Up,
    };

    protected sealed override void OnFrame()
    {
        if ((referenceCamera.Live() ?? Camera.Main) is { } camera)
            Face(camera.Node);
    }

    protected abstract void Face(Node eye);
}

/// <summary>Lays its child "Collider" along the line of sight, and keeps it switched off until that is done.</summary>
public sealed class QV_CameraFacingCollider : Billboard
{
    private Node? colliderObj;

    protected override void OnCreate() => colliderObj = Node.Child("Collider");

    protected override void OnEnable() => colliderObj?.Active = false;

    protected override void Face(Node eye)
    {
        Node.LookAt(eye.Position, eye.Rotation * AxisVector);
        colliderObj?.Active = true;
    }
}

/// <summary>Keeps a hit-point bar parallel to the picture.</summary>
public sealed class QV_CameraFacingHP : Billboard
{
    public bool reverseFace;

    protected override void Face(Node eye) => Node.Rotation = Quaternion.Look(reverseFace ? eye.Forward : -eye.Forward, eye.Rotation * AxisVector);
}

/// <summary>Turns a pickup's face to the camera.</summary>
public sealed class QV_CameraFacingItem : Billboard
{
    protected override void Face(Node eye) => Node.LookAt(eye.Position, AxisVector);
}
