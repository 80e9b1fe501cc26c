namespace Brastell.Playtest;

/// <summary>One stretch of the tour: a fresh game, walked through some of its screens with a shot at each.</summary>
internal abstract class TourLeg
{
    /// <summary>"lobby" for LobbyLeg.</summary>
    public string Name => GetType().Name[..^"Leg".Length].ToLowerInvariant();

    /// <summary>How the game is started for this leg: in which scene, in which country and so on.</summary>
    public virtual PlaytestOptions Configure(PlaytestOptions options) => options;

    public abstract void Walk(GameDriver game);
}
