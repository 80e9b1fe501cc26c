namespace Brastell.Game;

/// <summary>Slides its node along its own forward axis. Forward and backward together cancel out.</summary>
public sealed class GNXMoveObject : Component
{
    public bool MoveObjectForward;
    public bool MoveObjectBackward;
    public float MoveSpeed = 5f;

    protected override void OnFrame()
    {
        var sense = (MoveObjectForward ? 1f : 0f) - (MoveObjectBackward ? 1f : 0f);
        Node.Position += Node.Forward * (sense * MoveSpeed * Time.Delta);
    }
}
