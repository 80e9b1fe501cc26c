using System.Security.Cryptography;
using System.Text;

namespace Brastell.Game;

/// <summary>
/// The saved game on disk. Beside it lie its check, a digest of its bytes, and a copy of the save before it, kept with a digest of
/// its own: a disk can break a file after it has landed (tear it, zero a block, leave a block of the copy it replaced, flip a bit),
/// and a save that no longer matches its check is never loaded. Each save writes all three as one. Once they have landed, a fourth
/// notes the save as it was written and the time that the file took then: a save that does not match its check but whose file has
/// changed since was put there by someone else (a backup put back, an older build of the game), and is theirs to play.
/// </summary>
public static class SaveFile
{
    /// <summary>A full inventory takes about a fiftieth of this.</summary>
    private const int MaxBytes = 4 << 20;

    private const int DigestBytes = 32;

    private const int TimeBytes = sizeof(long);

    public static string Path => App.DataPath("gameDataIO.dat");

    /// <summary>The digest of the save, as <c>sha256sum</c> writes it.</summary>
    public static string CheckPath(string path) => path + ".check";

    /// <summary>The last save that was whole before the one at <paramref name="path"/>, followed by its digest.</summary>
    public static string KeptPath(string path) => path + ".kept";

    /// <summary>
    /// The save as this game last wrote it, then the time that its file took, then the digest of both. It is written after the save
    /// lands, for the time is the file system's: one left behind by a cut says nothing of the save now there, and its digest tells it.
    /// </summary>
    public static string WrittenPath(string path) => path + ".written";

    /// <summary>The first free name beside the save for the save of this game's that another program's file replaced.</summary>
    public static string ReplacedPath(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.replaced{number}").First(name => !SafeFile.Exists(name));

    /// <summary>Whether there is a save at <paramref name="path"/>, or a copy kept of one.</summary>
    public static bool Exists(string path) => SafeFile.Exists(path) || SafeFile.Exists(KeptPath(path));

    // A save waits in the journal until a settle puts it in place; only then has its file the time that the note keeps.
    static SaveFile() => SafeFile.PutInPlace += NoteSettled;

    /// <summary>Replaces the save, its check and the kept copy as one. If this throws, the old ones stand.</summary>
    public static void Write(string path, GameDataIO record) => SafeFile.WriteTogether(Changes(path, record));

    /// <summary>Notes each save that a settle has just put in place: a file that went to the disk with its check.</summary>
    private static void NoteSettled(IReadOnlyDictionary<string, byte[]?> settled)
    {
        foreach (var (path, content) in settled)
        {
            if (content is not null && settled.TryGetValue(CheckPath(path), out var check) && check is not null)
                NoteWritten(path, content);
        }
    }

    /// <summary>
    /// Notes <paramref name="save"/>, which is in place at <paramref name="path"/>, with the time that its file took. A note that
    /// the disk refuses is no failed save: the one before stays, and says nothing of this save, so that a mismatch is damage as ever.
    /// </summary>
    private static void NoteWritten(string path, byte[] save)
    {
        try
        {
            // While the save waits in the journal, the file on the disk is an older one.
            if (SafeFile.LastWriteTimeUtc(path) is not { } time)
                return;
            byte[] noted = [.. save, .. BitConverter.GetBytes(time.Ticks)];
            SafeFile.Write(WrittenPath(path), [.. noted, .. SHA256.HashData(noted)]);
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Log.Warning($"The save landed, but what was written could not be noted beside it: {failure.Message}");
        }
    }

    /// <summary>The save file alone as it holds <paramref name="record"/>.</summary>
    public static FileChange Change(string path, GameDataIO record) => new(path, NrbfWriter.Write(record));

    /// <summary>
    /// The files that a save of <paramref name="record"/> writes together with others: the save, its check, and, when the save on the
    /// disk now is whole, that one as the kept copy. One that is not keeps the kept copy as it is, which is then the last whole one.
    /// </summary>
    public static IReadOnlyList<FileChange> Changes(string path, GameDataIO record) => Handed(path, record) is var set ? [.. set.Files, .. set.FromDisk!()] : [];

    /// <summary>
    /// The files of <see cref="Changes"/> as a frame hands them on to the writer: the save and its check as the record stands now, and
    /// the kept copy worked out from the disk as the writer finds it, beside the game's thread. Nothing of the live record is kept. The
    /// save is noted once a settle puts it in place.
    /// </summary>
    public static WriteSet Handed(string path, GameDataIO record)
    {
        var save = Change(path, record);
        var bytes = save.Content!;
        return new([save, new(CheckPath(path), CheckOf(path, bytes))], () => Kept(path));
    }

    /// <summary>The kept copy as the next save writes it: the save on the disk now, when it is whole, and otherwise nothing new.</summary>
    private static IReadOnlyList<FileChange> Kept(string path) =>
        WholeOnDisk(path) is { } last ? [new(KeptPath(path), [.. last, .. SHA256.HashData(last)])] : [];

    /// <summary>The files to remove with the save, as an outdated version's is.</summary>
    public static IReadOnlyList<FileChange> Removal(string path) =>
        [FileChange.Removal(path), FileChange.Removal(CheckPath(path)), FileChange.Removal(KeptPath(path)), FileChange.Removal(WrittenPath(path))];

    /// <summary>Reads the save. One from before the check was written, which has none beside it, is taken as it reads.</summary>
    /// <exception cref="InvalidDataException">The file does not match its check, or is cut, corrupted or holds no playable game.</exception>
    public static GameDataIO Read(string path) => Parse(ReadChecked(path).Bytes);

    /// <summary>
    /// Reads the save at a start. One that does not match its check, but whose file another program put in place since this game wrote
    /// the save that the check vouches for, is the player's choice if it reads whole: it is read, and this game's save that it replaced
    /// comes with it, to be kept. The same file with other bytes is damage, as ever.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is damaged, or holds no playable game.</exception>
    public static (GameDataIO Record, byte[]? Replaced) ReadAtStart(string path)
    {
        var (bytes, check) = ReadBeside(path);
        if (check == Check.Mismatch)
            return ReplacedOnDisk(path) is { } ours ? (Parse(bytes), ours) : throw Mismatch();
        var record = Parse(bytes);
        var isChecked = check == Check.Matches;
        // A journal put in place at the start, or a game cut before it noted its save, leaves the note behind the save.
        if (isChecked && !IsNoted(path, bytes))
            NoteWritten(path, bytes);
        return (record, null);
    }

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
                return ReadAtStart(path).Record;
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
        catch (InvalidDataException damage) when (IsReplaced(path))
        {
            // The start took it as the player's choice and this save writes it back; the game's own last save was set aside then.
            Log.Info($"The saved game on the disk is another program's, and the copy kept of the one before it stays: {damage.Message}");
            return null;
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

    /// <summary>
    /// This game's last save, as it noted it, if the file at <paramref name="path"/> is no longer the one that it wrote then (its time
    /// or its size changed) and the check still vouches for what it noted: another program replaced it. Null if the note is missing,
    /// damaged or of an older save, or if the file is the one written, its bytes changed in place, as a failing disk changes them.
    /// </summary>
    private static byte[]? ReplacedOnDisk(string path)
    {
        if (Noted(path) is not { } noted || !SafeFile.ReadAllBytes(CheckPath(path)).AsSpan().SequenceEqual(CheckOf(path, noted.Save)))
            return null;
        if (SafeFile.LastWriteTimeUtc(path) is not { } time)
            return null;
        return time.Ticks != noted.Ticks || SafeFile.Length(path) != noted.Save.Length ? noted.Save : null;
    }

    /// <summary>Whether another program replaced the save at <paramref name="path"/>; false if the disk will not say.</summary>
    private static bool IsReplaced(string path)
    {
        try
        {
            return ReplacedOnDisk(path) is not null;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            return false;
        }
    }

    /// <summary>Whether the note is of <paramref name="save"/> as its file on the disk stands now.</summary>
    private static bool IsNoted(string path, byte[] save) =>
        Noted(path) is { } noted && noted.Save.AsSpan().SequenceEqual(save) && SafeFile.LastWriteTimeUtc(path)?.Ticks == noted.Ticks;

    /// <summary>The save and the time that the note holds; null if there is none, or it does not match its digest.</summary>
    private static (byte[] Save, long Ticks)? Noted(string path)
    {
        var written = WrittenPath(path);
        if (!SafeFile.Exists(written) || SafeFile.Length(written) > MaxBytes + TimeBytes + DigestBytes)
            return null;
        var bytes = SafeFile.ReadAllBytes(written);
        if (bytes.Length < TimeBytes + DigestBytes || !SHA256.HashData(bytes.AsSpan(0, bytes.Length - DigestBytes)).AsSpan().SequenceEqual(bytes.AsSpan(^DigestBytes)))
        {
            Log.Warning("The note of the last save written is damaged, and says nothing.");
            return null;
        }
        var noted = bytes[..^DigestBytes];
        return (noted[..^TimeBytes], BitConverter.ToInt64(noted, noted.Length - TimeBytes));
    }

    /// <summary>The save's bytes, and whether a check was there to vouch for them.</summary>
    /// <exception cref="InvalidDataException">The file is too large, or does not match its check.</exception>
    private static (byte[] Bytes, bool IsChecked) ReadChecked(string path)
    {
        var (bytes, check) = ReadBeside(path);
        return check == Check.Mismatch ? throw Mismatch() : (bytes, check == Check.Matches);
    }

    /// <summary>The save's bytes, and what the check beside them says of them.</summary>
    /// <exception cref="InvalidDataException">The file is too large.</exception>
    private static (byte[] Bytes, Check Check) ReadBeside(string path)
    {
        if (SafeFile.Length(path) > MaxBytes)
            throw new InvalidDataException("It is too large to be a saved game.");
        var bytes = SafeFile.ReadAllBytes(path);
        var check = CheckPath(path);
        if (!SafeFile.Exists(check))
            return (bytes, Check.None);
        // A check that is there but damaged is no missing one: the save beside it cannot be told from a mixed one.
        return (bytes, SafeFile.ReadAllBytes(check).AsSpan().SequenceEqual(CheckOf(path, bytes)) ? Check.Matches : Check.Mismatch);
    }

    private static InvalidDataException Mismatch() => new("It does not match its check.");

    private static GameDataIO Parse(byte[] bytes)
    {
        var record = NrbfReader.Read(bytes);
        RecordShape.Vet(record);
        if (!record.IsPlayable())
            throw new InvalidDataException("It has no planets, ships or loadout.");
        record.KeepPlaceInBounds();
        return record;
    }

    private enum Check
    {
        None,
        Matches,
        Mismatch,
    }

    private static byte[] CheckOf(string path, ReadOnlySpan<byte> save) =>
        Encoding.UTF8.GetBytes($"{Convert.ToHexStringLower(SHA256.HashData(save))}  {System.IO.Path.GetFileName(path)}\n");
}
