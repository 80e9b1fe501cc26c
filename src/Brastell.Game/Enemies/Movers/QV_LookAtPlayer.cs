namespace Brastell.Game;

/// <summary>Turns to face the player's ship, staying level.</summary>
public sealed class QV_LookAtPlayer : Component
{
    protected override void OnFrame()
    {
        if (QV_GameController.instance?.playerT is { } player)
            Node.LookAt(player.Position with { Y = Node.Position.Y });
    }
}
