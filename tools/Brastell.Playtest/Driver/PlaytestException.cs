namespace Brastell.Playtest;

/// <summary>The game did not let a player do what the playtest set out to do.</summary>
public sealed class PlaytestException(string message) : Exception(message);
