namespace Brastell.Playtest;

/// <summary>
/// What the next start would read of the save and the preferences: the files that it reads are laid in a copy, which is settled as
/// a start settles its folder (what waits in the journal of files written together is put in place), so that the folder itself,
/// and any journal that its running game keeps, stay as they are.
/// </summary>
internal static class NextStart
{
    public const string JournalName = "pending.journal";
    public const string JournalOtherName = JournalName + ".2";
    private const string Preferences = "preferences.json";

    /// <summary>The files that a start reads the save and the preferences from, by their names in the data folder.</summary>
    private static readonly string[] Read = [SaveName, JournalName, JournalOtherName, Preferences, Preferences + ".spare"];

    private static string SaveName => Path.GetFileName(SaveFile.Path);

    /// <summary>
    /// Settles a copy of the files that <paramref name="contentOf"/> gives, by their names (null for none), as the next start would,
    /// and reads the copy with <paramref name="read"/>, given the copy's path of the save.
    /// </summary>
    public static T Reads<T>(Func<string, byte[]?> contentOf, Func<string, T> read)
    {
        var copy = Directory.CreateTempSubdirectory("brastell-next-start-").FullName;
        try
        {
            foreach (var name in Read)
            {
                if (contentOf(name) is { } content)
                    File.WriteAllBytes(Path.Join(copy, name), content);
            }
            SafeFile.SettleJournalIn(copy);
            return read(Path.Join(copy, SaveName));
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    /// <summary>The files of <paramref name="folder"/> as they stand, for <see cref="Reads"/>.</summary>
    public static Func<string, byte[]?> In(string folder) =>
        name => File.Exists(Path.Join(folder, name)) ? File.ReadAllBytes(Path.Join(folder, name)) : null;

    /// <summary>The save's content, or null if there is none.</summary>
    public static byte[]? Save(string save) => File.Exists(save) ? File.ReadAllBytes(save) : null;

    /// <summary>A digest of the save and the preferences, each or its absence, so that two starts that read alike compare equal.</summary>
    public static string Digest(string save)
    {
        var digest = new System.Text.StringBuilder();
        foreach (var name in Read.Where(name => name is not (JournalName or JournalOtherName)))
        {
            var path = Path.Join(Path.GetDirectoryName(save), name);
            digest.Append(File.Exists(path) ? Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(path))) : "-").Append(';');
        }
        return digest.ToString();
    }
}
