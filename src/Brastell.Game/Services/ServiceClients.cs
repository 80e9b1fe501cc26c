namespace Brastell.Game;

/// <summary>What the services need of the lobby's hangar.</summary>
public interface IHangar
{
    /// <summary>Null outside the lobby.</summary>
    static IHangar? Current => Scenes.FindComponent<IHangar>();

    void MessageShow(string text);

    void MessageBoxShow(string text);

    /// <summary>Adds crystals, saves, and tells the player.</summary>
    void ProcessCrystalBuy(int crystals);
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
