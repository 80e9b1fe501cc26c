namespace Brastell.Game;

/// <summary>The tags that the rules tell nodes apart by. docs/physics.md says what carries which.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string PlayerShield = "PlayerShield";
    public const string PlayerRange = "PlayerRange";
    public const string PlayerBullet = "PlayerBullet";
    public const string Enemy = "Enemy";
    public const string EnemySky = "EnemySky";
    public const string EnemySkyBoss = "EnemySkyBoss";
    public const string EnemyLand = "EnemyLand";
    public const string EnemyBoat = "EnemyBoat";
    public const string EnemyBullet = "EnemyBullet";
    public const string Item = "Item";
    public const string Cloud = "Cloud";
    public const string WreckLand = "WreckLand";

    /// <summary>The text really has three r's.</summary>
    public const string Terrain = "Terrrain";

    public const string GameController = "GameController";

    /// <summary>A vehicle that can be selected in the vehicle demo.</summary>
    public const string Unit = "Unit";

    /// <summary>Whether the player's weapons damage what carries this tag.</summary>
    public static bool IsEnemy(string tag) => tag is Enemy or EnemySky or EnemySkyBoss or EnemyLand;

    /// <summary>Whether drones and chain lightning seek out what carries this tag.</summary>
    public static bool IsPrey(string tag) => tag is EnemySky or EnemySkyBoss or EnemyLand;
}
