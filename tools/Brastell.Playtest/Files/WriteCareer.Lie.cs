namespace Brastell.Playtest;

// A disk that lies: a file that landed, broken after the game went on, and the start that meets it judged by what it loads.
public sealed partial class WriteCareer
{
    /// <summary>Of a lie, every save that the game wrote, by its number, as its bytes: what a start may load.</summary>
    private readonly Dictionary<int, byte[]> savesWritten = [];

    /// <summary>The record that a start on an empty folder plays on, as the career's first start had it before any save.</summary>
    private byte[]? freshRecord;

    /// <summary>What the start after the lie loaded, as the first data manager of that start held it; null until it is seen.</summary>
    private (byte[] Bytes, Books Books)? loadedAfterTheLie;

    /// <summary>Whether the lie has been told: the file broken, and the start after it to come.</summary>
    private bool lieTold;

    private bool lieChangedNothing;

    private bool IsLying => disk.Fault.Rule.Harm == WriteHarm.Lie;

    /// <summary>The save's bytes as a start would load them, noted of each save the game writes, and of the first record each start plays on.</summary>
    private void NoteRecord(GameDataIO record, int? save)
    {
        if (!IsLying)
            return;
        var bytes = SaveFile.Change(SaveFile.Path, record).Content!;
        if (save is { } number)
            savesWritten[number] = bytes;
        else if (lieTold)
            loadedAfterTheLie ??= (bytes, Snapshot(record));
        else
            freshRecord ??= bytes;
    }

    /// <summary>
    /// On the folder that survived the cut, the file that landed at the lie's write is broken as the fault says. The books, whose last
    /// save the disk no longer holds as it was, are opened afresh on what the start loads.
    /// </summary>
    private void TellTheLie()
    {
        if (disk.Landed is not { } landed)
        {
            Find($"write {disk.Fault.Number} never landed a file, so the disk had nothing to lie about");
            return;
        }
        if (disk.Fault.File is { } aimed && aimed != landed.File)
        {
            Find($"write {disk.Fault.Number} landed {landed.File}, not {aimed}");
            return;
        }
        var path = Path.Join(folder, landed.File);
        if (!File.Exists(path))
        {
            Find($"{landed.File} was gone by the cut, so the disk had nothing to lie about");
            return;
        }
        var content = File.ReadAllBytes(path);
        var broken = DiskLies.Break(content, landed.Previous, disk.Fault.Lie, disk.Fault.Number);
        lieChangedNothing = broken.AsSpan().SequenceEqual(content);
        // The disk breaks the file's data, not what the file system noted of it: its time stays the one that the game's write gave it.
        var written = File.GetLastWriteTimeUtc(path);
        File.WriteAllBytes(path, broken);
        File.SetLastWriteTimeUtc(path, written);
        lieTold = true;
        ledger = null;
    }

    /// <summary>
    /// Judges the start after the lie by what it loaded: never a record that no save wrote; never a fresh record while a whole save
    /// stood on the disk (the save with its check, or the copy kept of the one before); and, when it loaded a save older than the
    /// last the game had said was done, a notice that said so.
    /// </summary>
    /// <param name="said">The number of the last save that the game had said was done when the power went; 0 for none.</param>
    /// <param name="whole">Whether a save that the lie did not touch stood on the disk, to be loaded.</param>
    /// <returns>Whether the start loaded the last save said to be done, so that what followed it may be judged as ever.</returns>
    private bool JudgeTheLie(int said, bool whole)
    {
        if (loadedAfterTheLie is not { } loaded)
        {
            Find("the start after the lie showed no game");
            return false;
        }
        int? number = savesWritten.Where(save => save.Value.AsSpan().SequenceEqual(loaded.Bytes)).Select(save => save.Key).DefaultIfEmpty(0).Max() is > 0 and var found
            ? found
            : (freshRecord ?? NothingSaved(loaded.Bytes)) is { } fresh && fresh.AsSpan().SequenceEqual(loaded.Bytes) ? 0 : null;
        ledger = new() { IsDiskOutOfSight = () => disk.IsFolderAway };
        ledger.Expect(loaded.Books);
        if (number is not { } index)
        {
            Find($"the start after the lie loaded a record that no save wrote ({savesWritten.Count} saves were written)");
            return false;
        }
        if (index == 0 && whole)
            Find("the start after the lie loaded a fresh record, though a whole save was kept on the disk");
        var told = Told(DamageTerms);
        if (index < said && !told)
            Find($"the start after the lie loaded {(index == 0 ? "a fresh record" : $"save {index}")}, older than save {said} that the game had said was done, and nothing said so");
        return index >= said;
    }

    /// <summary>
    /// A lie that came before the game showed its first record, as at a start's first writes, left nothing saved to load: what the
    /// next start plays on is the fresh record then, as no save wrote it. Null once a save was written.
    /// </summary>
    private byte[]? NothingSaved(byte[] loaded) => savesWritten.Count == 0 ? loaded : null;

    /// <summary>
    /// Whether a save that the lie did not touch stood on the disk after the cut: the save with its check, each as a save wrote it, or
    /// the copy kept of the one before.
    /// </summary>
    private bool IsAWholeSaveKept()
    {
        var save = Path.GetFileName(SaveFile.Path);
        var untouched = (string name) => disk.Landed?.File != name && File.Exists(Path.Join(folder, name));
        var written = (byte[] bytes) => savesWritten.Values.Any(save => save.AsSpan().SequenceEqual(bytes));
        if (untouched(save) && untouched(Path.GetFileName(SaveFile.CheckPath(save))) && written(File.ReadAllBytes(Path.Join(folder, save))))
            return true;
        var kept = Path.GetFileName(SaveFile.KeptPath(save));
        return untouched(kept) && File.ReadAllBytes(Path.Join(folder, kept)) is { Length: > 32 } copy && written(copy[..^32]);
    }
}
