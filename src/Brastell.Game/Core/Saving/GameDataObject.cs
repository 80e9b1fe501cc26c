namespace Brastell.Game;

/// <summary>The default record: what a new player starts with. It is one object for the whole run.</summary>
public sealed class GameDataObject : GameRecord
{
    public const string ResourceName = "GameDataIO";

    /// <summary>A second copy, as it was authored: unlike the default record, nothing ever points it at the live lists.</summary>
    public const string AuthoredName = "GameDataIO as authored";

    public string? version;
}
