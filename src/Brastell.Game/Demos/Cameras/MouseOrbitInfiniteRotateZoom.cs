/*
 * Turns the camera by the drag, takes a distance from the wheel and pans the target, and only then
 * places the camera, so that the last step builds on all three changes.
 */
namespace Brastell.Game;

/// <summary>An orbit camera without limits: a right drag swings it round its target, the wheel zooms and the movement keys pan the target.</summary>
public sealed class MouseOrbitInfiniteRotateZoom : Component
{
    public Node? target;
    public float xSpeed = 0.5f, ySpeed = 0.5f;
    public float scrollSpeed = 50f, panSpeeed = 50f;
    public float zoomMin = 0.2f, zoomMax = 800f, distance = 800f;
    public bool isActivated;
    public float x, y;

    protected override void OnStart()
    {
        x = Node.EulerAngles.Y;
        y = Node.EulerAngles.X;
    }

    protected override void OnLateFrame()
    {
        if (Input.Pressed(Key.MouseRight))
            isActivated = true;
        if (Input.Released(Key.MouseRight))
            isActivated = false;
        if (target.Live() is not { } focus)
            return;
        if (isActivated)
        {
            x += Input.MouseAxes.X * xSpeed;
            y -= Input.MouseAxes.Y * ySpeed;
            Node.RotateAround(focus.Position, Node.Up, x);
            Node.RotateAround(focus.Position, Node.Right, y);
            // RotateAround turns by an amount, not to an angle, so a kept value would be applied
            // again next frame.
            x = 0f;
            y = 0f;
        }
        // From 100 units away at speed 50, a Wheel of 1 gives 50, and 2 gives 0, which is raised
        // to zoomMin.
        if (Input.Wheel != 0f)
            distance = Maths.Clamp(Vector3.Distance(Node.Position, focus.Position) - Input.Wheel * scrollSpeed, zoomMin, zoomMax);
        focus.Position += (Vector3.Up * Input.KeyAxes.Y + Vector3.Right * Input.KeyAxes.X) * (Time.Delta * panSpeeed);
        // Backing off along the view direction keeps the target centred, even after a pan.
        Node.Position = focus.Position - Node.Forward * distance;
    }
}
