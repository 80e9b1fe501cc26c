namespace Brastell.Game;

/// <summary>What the services need of the lobby's hangar.</summary>
public interface IHangar : IMessageLine
{
    /// <summary>Null outside the lobby.</summary>
    static new IHangar? Current => Scenes.FindComponent<IHangar>();

    /// <summary>Adds crystals, saves, and tells the player.</summary>
    void ProcessCrystalBuy(int crystals);
}

/// <summary>Where a scene tells the player something: a short line, or a box to close.</summary>
public interface IMessageLine
{
    /// <summary>Null in a scene that has none.</summary>
    static IMessageLine? Current => Scenes.FindComponent<IMessageLine>();

    void MessageShow(string text);

    void MessageBoxShow(string text);
}

/// <summary>What the ads and the rating prompt need of a stage that is ending.</summary>
public interface IStageEnding
{
    /// <summary>Null outside a stage.</summary>
    static IStageEnding? Current => Scenes.FindComponent<IStageEnding>();

    void AdRewordGameCont();

    void AdReword10xReward();

    void AdReword10Reward();

    /// <summary>Told with false whenever an ad is over: paid, closed early, or never shown.</summary>
    void Set_IsAdShow10xProcess(bool isShowing);

    void RewardShowDirect();

    /// <summary>A page is about to be opened, so coming back from it is no reason to pause.</summary>
    void NotePageOpening();
}
