namespace Brastell.Engine;

/// <summary>
/// A file that a start must read before all others (the journal of files written together, or the preferences) is in the data
/// folder, and the disk will not give it. What it holds may be newer than anything beside it, so nothing may be read or written in
/// its place until it can be read: the start stops, and has changed nothing.
/// </summary>
public sealed class DataUnreadableException(string folder, string file, Exception inner)
    : IOException($"{file} in \"{folder}\" cannot be read from the disk: {inner.Message}", inner)
{
    public string Folder => folder;
}
