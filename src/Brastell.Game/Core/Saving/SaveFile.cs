namespace Brastell.Game;

/// <summary>The saved game on disk.</summary>
public static class SaveFile
{
    /// <summary>A full inventory takes about a fiftieth of this.</summary>
    private const int MaxBytes = 4 << 20;

    public static string Path => App.DataPath("gameDataIO.dat");

    /// <summary>Replaces the file in one step. If this throws, the old one stands.</summary>
    public static void Write(string path, GameDataIO record) => SafeFile.Write(path, NrbfWriter.Write(record));

    /// <summary>The file as it holds <paramref name="record"/>, to be written together with others.</summary>
    public static FileChange Change(string path, GameDataIO record) => new(path, NrbfWriter.Write(record));

    /// <exception cref="InvalidDataException">The file is cut, corrupted or holds no playable game.</exception>
    public static GameDataIO Read(string path)
    {
        if (SafeFile.Length(path) > MaxBytes)
            throw new InvalidDataException("It is too large to be a saved game.");
        var record = NrbfReader.Read(SafeFile.ReadAllBytes(path));
        RecordShape.Vet(record);
        if (!record.IsPlayable())
            throw new InvalidDataException("It has no planets, ships or loadout.");
        record.KeepPlaceInBounds();
        return record;
    }
}
