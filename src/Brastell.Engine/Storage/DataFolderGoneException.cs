namespace Brastell.Engine;

/// <summary>
/// The data folder that the game holds is no longer at its path: moved away, removed, or put back by another folder. Nothing is written
/// in its place, for what the game wrote there would not be where the player's game is when the folder comes back.
/// </summary>
public sealed class DataFolderGoneException(string folder)
    : IOException($"The data folder \"{folder}\" is gone: it was moved or removed, or another folder stands in its place.");
