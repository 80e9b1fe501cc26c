namespace Brastell.Playtest;

// The saves: each one settled as landed on the disk as the next start would read it, or told of on the screen.
public sealed partial class WriteCareer
{
    /// <summary>The saves made since the last were settled: their number, what they held, whether they landed, whether a notice said they failed.</summary>
    private readonly List<(int Index, Books Books, bool Reached, bool Told, byte[] Content)> pending = [];

    /// <summary>The saves that the disk refused since the last that reached it, as the game tried to write them, the latest last.</summary>
    private readonly List<(int Index, Books Books, byte[] Content)> refused = [];

    /// <summary>What the notices of the step under way said.</summary>
    private readonly List<string> toldInStep = [];

    /// <summary>The data manager whose saves are watched: the scene's that came in last.</summary>
    private DataManager? watched;

    private int saves;

    /// <summary>What the last save that reached the disk held, and its number.</summary>
    private Books? lastKept;
    private int lastKeptIndex;

    /// <summary>Whether the last save settled reached the disk: after the stock, whether it did.</summary>
    private bool stockReached = true;

    /// <summary>
    /// After the frame of a save: one that reached the disk is what the disk must hold; one that did not must have been told of on
    /// the screen, and the books judge the next save from what it tried to write, which the game still holds.
    /// </summary>
    private void Settle()
    {
        if (pending.Count == 0)
        {
            TakeUpAnOwedSaveThatLanded();
            return;
        }
        // A save that could not be read was told of at the start: nothing is saved over it, as the player was told, until a read succeeds.
        var toldSince = TellsOfAFailedSave() || Ui.VisibleLabels().Exists(label => label.Text == SaveFailed || label.Text == FolderGone)
            || toldInStep.Contains(Terms.Translate(DataManager.SaveUnreadableTerm));
        foreach (var (index, books, reached, toldAtOnce, content) in pending)
        {
            var told = toldAtOnce || toldSince;
            stockReached = reached;
            if (reached)
            {
                (lastKept, lastKeptIndex) = (books, index);
                refused.Clear();
                continue;
            }
            refused.Add((index, books, content));
            toldOfAFailedSave |= told;
            if (!told)
                Find($"a save in {Scenes.Active?.Name} did not reach the disk, and nothing said so");
        }
        pending.Clear();
        TakeUpAnOwedSaveThatLanded();
    }

    /// <summary>
    /// A save that the disk refused as it was made, and that the owed save's retry wrote later (with a flush of the preferences, say):
    /// the disk holds it just as the game tried to write it, so it is the last save that reached the disk.
    /// </summary>
    private void TakeUpAnOwedSaveThatLanded()
    {
        if (refused.Count == 0 || SaveAsTheNextStartReads() is not { } onDisk)
            return;
        var landed = refused.FindLastIndex(save => onDisk.AsSpan().SequenceEqual(save.Content));
        if (landed < 0)
            return;
        (lastKept, lastKeptIndex) = (refused[landed].Books, refused[landed].Index);
        refused.RemoveRange(0, landed + 1);
    }

    /// <summary>
    /// Whether the notice says that the game could not be saved: at a save, since the game shows it before it says it saved, and a
    /// notice already open says it of the save that fails beneath it too.
    /// </summary>
    private static bool TellsOfAFailedSave() =>
        Scenes.FindComponents<Notice>().Any(notice => notice.IsOpen && (notice.text.Text == SaveFailed || notice.text.Text == FolderGone));

    /// <summary>
    /// Whether the save just made is on the disk as the next start would read it: in its file, or in the journal of files written
    /// together that has landed, which that start puts in place. Not whether a write of the file failed: once the journal has landed,
    /// a refused write of the file itself loses nothing.
    /// </summary>
    private bool SaveReached(byte[] content) => SaveAsTheNextStartReads() is { } onDisk && onDisk.AsSpan().SequenceEqual(content);

    /// <summary>
    /// The save as the next start would read it, read past the faults, from where the game's folder is, though it may have gone from
    /// its path: the next start finds it back. Null if there is none.
    /// </summary>
    private byte[]? SaveAsTheNextStartReads() => PastTheFaults(() => NextStart.Reads(NextStart.In(disk.FolderNow), NextStart.Save));

    private void WatchScenes(Scene _) => WatchScenes();

    /// <summary>Each scene has a data manager of its own: the one that comes in must hold all that the last one held.</summary>
    private void WatchScenes()
    {
        if (DataManager.instance is not { } manager || manager == watched)
            return;
        if (watched is { } before)
        {
            // A battle takes off as it begins: the gold held for the bought buffs goes with its flight.
            var verdict = Verdict.On(Snapshot(before.GetGameData()), Snapshot(manager.GetGameData()), Launching());
            if (HoldsLess(verdict))
                Find($"the scene {Scenes.Active?.Name} holds less than the one before it held: {verdict.Change}");
        }
        else
        {
            NoteRecord(manager.GetGameData(), save: null);
        }
        watched = manager;
        manager.Saved += () =>
        {
            var content = SaveFile.Change(SaveFile.Path, manager.GetGameData()).Content!;
            pending.Add((++saves, Snapshot(manager.GetGameData()), SaveReached(content), TellsOfAFailedSave(), content));
            NoteRecord(manager.GetGameData(), saves);
        };
    }
}
