namespace Brastell.Game;

/// <summary>Turns its node with the movement keys: "Vertical" about forward, "Horizontal" about up.</summary>
public sealed class VelquorDemo5_rotation : Component
{
    public float rotationSpeed = 90f;

    protected override void OnFrame()
    {
        Node.Rotate(0f, 0f, rotationSpeed * Time.Delta * Input.KeyAxes.Y);
        Node.Rotate(0f, rotationSpeed * Time.Delta * Input.KeyAxes.X, 0f);
    }
}
