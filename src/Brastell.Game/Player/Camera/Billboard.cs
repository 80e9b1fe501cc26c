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
