/*
 * Adds 50 degrees a second, scaled by the frame's length, while IsRotation is set; clearing it
 * freezes the angle reached.
 */
namespace Brastell.Game;

/// <summary>Spins about its own forward axis.</summary>
public sealed class QV_MultiLaserRotate : Component
{
    private const float DegreesPerSecond = 50f;

    public bool IsRotation;

    protected override void OnFrame()
    {
        if (IsRotation)
            Node.Rotate(0f, 0f, DegreesPerSecond * Time.Delta);
    }
}
