namespace Brastell.Game;

/// <summary>A guided missile of the player's side.</summary>
public sealed class SkarvelTargetEnemy : Skarvel
{
    public SkarvelTargetEnemy()
    {
        TargetTags = [Tags.Enemy];
        TargetNames = [Tags.Enemy];
    }
}
