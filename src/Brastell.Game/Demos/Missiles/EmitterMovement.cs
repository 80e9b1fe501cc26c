namespace Brastell.Game;

/// <summary>A free-flying eye: W, A, S, D, Space and Left Shift move it along its own axes, and the mouse turns it.</summary>
public sealed class EmitterMovement : Component
{
    /// <summary>Units a frame.</summary>
    public float speed = 1f;

    public bool isInverceX, isInverceY;
    public float inverceX = 1f, inverceY = 1f;
    public float mouseX, mouseY;

    protected override void OnCreate()
    {
        Input.CursorLocked = true;
        if (isInverceX)
            inverceX = -inverceX;
        if (isInverceY)
            inverceY = -inverceY;
    }

    protected override void OnDestroy() => Input.CursorLocked = false;

    protected override void OnFrame()
    {
        var move = new Vector3(Along(Key.D, Key.A), Along(Key.Space, Key.LeftShift), Along(Key.W, Key.S));
        Node.Translate(move * speed);
    }

    protected override void OnStep()
    {
        mouseX += Input.MouseAxes.Y * inverceX;
        mouseY += Input.MouseAxes.X * inverceY;
        Node.LocalEulerAngles = new(mouseX, mouseY, 0f);
    }

    /// <summary>The first key held wins, as with a pair of opposed keys on a pad.</summary>
    private static float Along(Key more, Key less) => Input.Held(more) ? 1f : Input.Held(less) ? -1f : 0f;
}
