namespace Brastell.Game;

/// <summary>The default record: what a new player starts with. It is one object for the whole run.</summary>
public sealed class GameDataObject : GameRecord
{
    public const string ResourceName = "GameDataIO";

    public string? version;
}
