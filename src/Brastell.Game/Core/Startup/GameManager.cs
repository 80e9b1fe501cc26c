namespace Brastell.Game;

/// <summary>Counts the times that the game was opened, for the rating prompt.</summary>
public sealed class GameManager : Component
{
    public const string OpenCounterKey = "gameOpenCounter";

    public RateGame rateGame = null!;

    protected override void OnStart()
    {
        var count = Preferences.GetInt(OpenCounterKey) + 1;
        Preferences.SetInt(OpenCounterKey, count);
        rateGame.Init(count);
    }
}
