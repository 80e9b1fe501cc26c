namespace Brastell.Game;

/// <summary>Holds a muzzle at the player's height. Pattern bullets fly level, and a capital ship's own height wanders.</summary>
public sealed class AtPlayerHeight : Component
{
    protected override void OnFrame()
    {
        if (Battlefield.Player is { } player && Node.Parent is { } mount)
            Node.Position = mount.Position with { Y = player.Position.Y };
    }
}
