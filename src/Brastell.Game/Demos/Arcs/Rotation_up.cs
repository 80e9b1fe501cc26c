namespace Brastell.Game;

/// <summary>Spins about its own up axis, 80 degrees a second.</summary>
public sealed class Rotation_up : Component
{
    protected override void OnFrame() => Node.Rotate(0f, 80f * Time.Delta, 0f);
}
