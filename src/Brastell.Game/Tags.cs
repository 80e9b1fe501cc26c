namespace Brastell.Game;

/// <summary>The tags that the rules tell nodes apart by.</summary>
public static class Tags
{
    public const string Player = "Player";
}
