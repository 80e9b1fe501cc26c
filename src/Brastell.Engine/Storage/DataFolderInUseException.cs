namespace Brastell.Engine;

/// <summary>Another game, in another process, is using the data folder. It is not the disk's failure: nothing was written.</summary>
public sealed class DataFolderInUseException(string folder, Exception inner)
    : Exception($"Another Brastell is using the data folder \"{folder}\".", inner)
{
    public string Folder => folder;
}
