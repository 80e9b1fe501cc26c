namespace Brastell.Game;

/// <summary>The game's layers, as numbers for <see cref="Node.Layer"/>. docs/physics.md says what goes on which.</summary>
public static class GameLayers
{
    public const int Default = Layers.Default;
    public const int Players = 8;
    public const int Enemys = 9;
    public const int PlayerBullet = 10;
    public const int PlayerBulletLand = 11;
    public const int EnemyBullet = 12;
    public const int Item = 13;
    public const int PlayerRange = 14;
    public const int Ground = 15;
    public const int Boundary = 16;
    public const int Scenery = 17;
    public const int DamageFx = 18;
    public const int LevelButton = 19;

    /// <summary>Only what the outline effect's hidden camera sees.</summary>
    public const int Outline = 30;
}

/// <summary>Sets of <see cref="GameLayers"/>, for casts and overlaps.</summary>
public static class LayerMasks
{
    public const int Default = 1 << GameLayers.Default;
    public const int Players = 1 << GameLayers.Players;
    public const int Enemys = 1 << GameLayers.Enemys;
    public const int EnemyBullet = 1 << GameLayers.EnemyBullet;
    public const int Ground = 1 << GameLayers.Ground;
    public const int DamageFx = 1 << GameLayers.DamageFx;
    public const int LevelButton = 1 << GameLayers.LevelButton;

    /// <summary>All that blocks a line of sight. Unlike <see cref="Layers.All"/>, it leaves out bullets and unseen volumes.</summary>
    public const int Sight = Default | Players | Enemys | Ground;
}
