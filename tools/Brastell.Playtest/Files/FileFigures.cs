namespace Brastell.Playtest;

/// <summary>What one kind of damaged file did to the game.</summary>
/// <param name="Faults">Crashes, hangs and good data overwritten, in words, the first few times.</param>
/// <param name="Played">Loaded files that were then played: the lobby for a save or a cloud copy, a few seconds of the battle for a stage.</param>
public sealed record FileFigures(int Rounds, int Loaded, int Refused, int Played, int Failures, double SlowestMs, IReadOnlyList<string> Faults);
