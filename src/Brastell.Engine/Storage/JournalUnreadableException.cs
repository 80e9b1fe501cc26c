namespace Brastell.Engine;

/// <summary>
/// The journal of files written together is in the data folder, and the disk will not give it. What it holds is newer than the files
/// beside it, so nothing may be read or written in their place until it can be read: the start stops, and has changed nothing.
/// </summary>
public sealed class JournalUnreadableException(string folder, Exception inner)
    : IOException($"The save that waits in \"{folder}\" cannot be read from the disk: {inner.Message}", inner)
{
    public string Folder => folder;
}
