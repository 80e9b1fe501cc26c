namespace Brastell.Game;

/// <summary>A ship that flies ahead by itself and is steered with the arrow keys.</summary>
public sealed class ManuelFlyStarship : Component
{
    public float FlyForwardSpeed = 5f;

    /// <summary>Half the turn rate, in degrees per second.</summary>
    public float RotationSpeed = 2.5f;

    protected override void OnFrame()
    {
        var turn = RotationSpeed * 2f * Time.Delta;
        Node.RotateInWorld(Node.Right, Cycle.Axis(Key.Up, Key.Down) * turn);
        Node.RotateInWorld(Node.Up, Cycle.Axis(Key.Right, Key.Left) * turn);
        Node.Position += Node.Forward * (FlyForwardSpeed * Time.Delta);
    }
}
