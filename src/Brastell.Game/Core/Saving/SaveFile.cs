using System.Security.Cryptography;
using System.Text;

namespace Brastell.Game;

/// <summary>
/// The saved game on disk. Beside it lie its check, a digest of its bytes, and a copy of the save before it, kept with a digest of
/// its own: a disk can break a file after it has landed (tear it, zero a block, leave a block of the copy it replaced, flip a bit),
/// and a save that no longer matches its check is never loaded. Each save writes all three as one.
/// </summary>
public static class SaveFile
{
    /// <summary>A full inventory takes about a fiftieth of this.</summary>
    private const int MaxBytes = 4 << 20;

    private const int DigestBytes = 32;

    public static string Path => App.DataPath("gameDataIO.dat");

    /// <summary>The digest of the save, as <c>sha256sum</c> writes it.</summary>
    public static string CheckPath(string path) => path + ".check";

    /// <summary>The last save that was whole before the one at <paramref name="path"/>, followed by its digest.</summary>
    public static string KeptPath(string path) => path + ".kept";

    /// <summary>Whether there is a save at <paramref name="path"/>, or a copy kept of one.</summary>
    public static bool Exists(string path) => SafeFile.Exists(path) || SafeFile.Exists(KeptPath(path));

    /// <summary>Replaces the save, its check and the kept copy as one. If this throws, the old ones stand.</summary>
    public static void Write(string path, GameDataIO record) => SafeFile.WriteTogether(Changes(path, record));

    /// <summary>The save file alone as it holds <paramref name="record"/>.</summary>
    public static FileChange Change(string path, GameDataIO record) => new(path, NrbfWriter.Write(record));

    /// <summary>
    /// The files that a save of <paramref name="record"/> writes together with others: the save, its check, and, when the save on the
    /// disk now is whole, that one as the kept copy. One that is not keeps the kept copy as it is, which is then the last whole one.
    /// </summary>
    public static IReadOnlyList<FileChange> Changes(string path, GameDataIO record) => Handed(path, record) is var set ? [.. set.Files, .. set.FromDisk!()] : [];

    /// <summary>
    /// The files of <see cref="Changes"/> as a frame hands them on to the writer: the save and its check as the record stands now, and
    /// the kept copy worked out from the disk as the writer finds it, beside the game's thread. Nothing of the live record is kept.
    /// </summary>
    public static WriteSet Handed(string path, GameDataIO record)
    {
        var save = Change(path, record);
        return new([save, new(CheckPath(path), CheckOf(path, save.Content!))], () => Kept(path));
    }

    /// <summary>The kept copy as the next save writes it: the save on the disk now, when it is whole, and otherwise nothing new.</summary>
    private static IReadOnlyList<FileChange> Kept(string path) =>
        WholeOnDisk(path) is { } last ? [new(KeptPath(path), [.. last, .. SHA256.HashData(last)])] : [];

    /// <summary>The files to remove with the save, as an outdated version's is.</summary>
    public static IReadOnlyList<FileChange> Removal(string path) =>
        [FileChange.Removal(path), FileChange.Removal(CheckPath(path)), FileChange.Removal(KeptPath(path))];

    /// <summary>Reads the save. One from before the check was written, which has none beside it, is taken as it reads.</summary>
    /// <exception cref="InvalidDataException">The file does not match its check, or is cut, corrupted or holds no playable game.</exception>
    public static GameDataIO Read(string path) => Parse(ReadChecked(path).Bytes);

    /// <summary>Reads the copy kept of the save before the one at <paramref name="path"/>.</summary>
    /// <exception cref="InvalidDataException">The copy does not match its digest, or holds no playable game.</exception>
    public static GameDataIO ReadKept(string path)
    {
        var kept = KeptPath(path);
        if (SafeFile.Length(kept) > MaxBytes + DigestBytes)
            throw new InvalidDataException("The kept copy is too large to be a saved game.");
        var bytes = SafeFile.ReadAllBytes(kept);
        if (bytes.Length < DigestBytes || !SHA256.HashData(bytes.AsSpan(0, bytes.Length - DigestBytes)).AsSpan().SequenceEqual(bytes.AsSpan(^DigestBytes)))
            throw new InvalidDataException("The kept copy does not match its digest.");
        return Parse(bytes[..^DigestBytes]);
    }

    /// <summary>The save, or, when it is gone or damaged, the copy kept of the one before it.</summary>
    /// <exception cref="InvalidDataException">Neither is whole.</exception>
    public static GameDataIO ReadOrKept(string path)
    {
        try
        {
            if (SafeFile.Exists(path))
                return Read(path);
        }
        catch (InvalidDataException) when (SafeFile.Exists(KeptPath(path)))
        {
            // The kept copy stands in.
        }
        return ReadKept(path);
    }

    /// <summary>The save at <paramref name="path"/> as it stands on the disk, if it is whole; nothing that stops a save.</summary>
    private static byte[]? WholeOnDisk(string path)
    {
        try
        {
            if (!SafeFile.Exists(path))
                return null;
            var (bytes, isChecked) = ReadChecked(path);
            // One from before the check was written is whole if it reads as a game, as the start that took it found.
            if (!isChecked)
                Parse(bytes);
            return bytes;
        }
        catch (InvalidDataException damage)
        {
            Log.Warning($"The saved game on the disk is damaged, and the copy kept of the one before it stays: {damage.Message}");
            return null;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Log.Warning($"The saved game on the disk could not be read to be kept, and the copy kept of the one before it stays: {failure.Message}");
            return null;
        }
    }

    /// <summary>The save's bytes, and whether a check was there to vouch for them.</summary>
    /// <exception cref="InvalidDataException">The file is too large, or does not match its check.</exception>
    private static (byte[] Bytes, bool IsChecked) ReadChecked(string path)
    {
        if (SafeFile.Length(path) > MaxBytes)
            throw new InvalidDataException("It is too large to be a saved game.");
        var bytes = SafeFile.ReadAllBytes(path);
        var check = CheckPath(path);
        if (!SafeFile.Exists(check))
            return (bytes, false);
        // A check that is there but damaged is no missing one: the save beside it cannot be told from a mixed one.
        return SafeFile.ReadAllBytes(check).AsSpan().SequenceEqual(CheckOf(path, bytes)) ? (bytes, true) : throw new InvalidDataException("It does not match its check.");
    }

    private static GameDataIO Parse(byte[] bytes)
    {
        var record = NrbfReader.Read(bytes);
        RecordShape.Vet(record);
        if (!record.IsPlayable())
            throw new InvalidDataException("It has no planets, ships or loadout.");
        record.KeepPlaceInBounds();
        return record;
    }

    private static byte[] CheckOf(string path, ReadOnlySpan<byte> save) =>
        Encoding.UTF8.GetBytes($"{Convert.ToHexStringLower(SHA256.HashData(save))}  {System.IO.Path.GetFileName(path)}\n");
}
