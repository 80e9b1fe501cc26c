namespace Brastell.Game;

/// <summary>Spins about its own forward axis, 80 degrees a second.</summary>
public sealed class Rotation_forward : Component
{
    protected override void OnFrame() => Node.Rotate(0f, 0f, 80f * Time.Delta);
}
