namespace Brastell.Game;

/// <summary>The order in which the battle's managers are created and started, for <see cref="RunOrderAttribute"/>.</summary>
public static class BattleOrder
{
    /// <summary>Fills the pools when it is created, and assembles the ship when it starts.</summary>
    public const int Pools = -400;

    public const int Stage = -300;
    public const int CameraRig = -250;
    public const int Skills = -200;
}
