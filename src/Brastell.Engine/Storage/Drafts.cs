namespace Brastell.Engine;

/// <summary>
/// Files put in place whole: each is written beside its target as a draft, made durable, and renamed over it, so that a crash at any
/// moment leaves the old content or the new, never a mixture. If a write throws, the old file stands and no draft is left.
/// </summary>
internal sealed class Drafts(Disk disk)
{
    /// <summary>Where a write goes before it is renamed over its target.</summary>
    public const string Suffix = ".new";

    public void Write(string path, ReadOnlySpan<byte> content) => PutInPlace(path, content, overwrite: true);

    /// <summary>Writes a new file as <see cref="Write"/> does, but never over anything that has its name: then it returns false.</summary>
    public bool Create(string path, ReadOnlySpan<byte> content)
    {
        if (Disk.PathExists(path))
            return false;
        PutInPlace(path, content, overwrite: false);
        return true;
    }

    /// <summary>Moves a damaged file to a name that nothing will overwrite, and returns that path.</summary>
    public string MoveAside(string path)
    {
        var aside = AsidePath(path);
        disk.Move(path, aside, overwrite: false);
        return aside;
    }

    /// <summary>The first name beside <paramref name="path"/> that a damaged file can be set aside as.</summary>
    public static string AsidePath(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged{number}").First(name => !Disk.PathExists(name));

    /// <summary>
    /// Writes and removes a draft in <paramref name="folder"/>, so that a folder that refuses new files, as a read-only or locked one
    /// does, is found at the start and not at the first save. A full disk is no reason to refuse a start: it may have room again soon.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">The folder refuses new files.</exception>
    public void CheckWritable(string folder)
    {
        var probe = Path.Join(folder, FolderHold.LockFileName);
        try
        {
            disk.WriteDurably(probe, probe + Suffix, []);
            disk.Discard(probe + Suffix);
        }
        catch (IOException failure)
        {
            disk.Log.Warning($"The data folder has no room for a new file: {failure.Message}");
        }
    }

    /// <summary>
    /// Removes the drafts that a game killed while writing left in <paramref name="folder"/> and the folders in it. Only the game that
    /// holds the folder may: another game's drafts are its writes under way. A draft that cannot be removed is logged and left.
    /// </summary>
    public void Clear(string folder)
    {
        // The folders that the game makes lie one deep, and the data folder may be one that holds other things: look no further.
        foreach (var draft in Disk.FilesEndingIn(folder, Suffix))
        {
            try
            {
                disk.Remove(draft);
                disk.Log.Info($"A draft that an earlier run left was removed: {draft}");
            }
            catch (Exception failure) when (Disk.IsFailure(failure))
            {
                disk.Log.Warning($"A draft that an earlier run left could not be removed: {failure.Message}");
            }
        }
    }

    /// <summary>
    /// Writes the draft of <paramref name="path"/> and makes it durable, to be put in place by <see cref="Land"/>. If this throws, no
    /// draft is left.
    /// </summary>
    public void Prepare(string path, ReadOnlySpan<byte> content)
    {
        disk.CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        disk.WriteDurably(path, path + Suffix, content);
    }

    /// <summary>
    /// Renames the draft that <see cref="Prepare"/> made over <paramref name="path"/>. Without <paramref name="syncFolder"/> the rename
    /// is durable only once the caller has synced the folder. If the rename throws, the draft is removed.
    /// </summary>
    public void Land(string path, bool overwrite = true, bool syncFolder = true)
    {
        try
        {
            disk.Move(path + Suffix, path, overwrite, syncFolder);
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            disk.Discard(path + Suffix);
            throw;
        }
    }

    private void PutInPlace(string path, ReadOnlySpan<byte> content, bool overwrite)
    {
        Prepare(path, content);
        Land(path, overwrite);
    }
}
