namespace Brastell.Engine;

/// <summary>What one file is to hold after a write of several together: <paramref name="Content"/>, or nothing at all when it is null.</summary>
public readonly record struct FileChange(string Path, byte[]? Content)
{
    /// <summary>The file is to be gone.</summary>
    public static FileChange Removal(string path) => new(path, null);
}
