namespace Brastell.Playtest;

/// <summary>
/// Audits the saved game at every save and whenever it changes on disk. Each change of a currency, card, stack, pilot, ship, drone,
/// other item or bought buff must be one step of the screens, at that step's price and with its effect; progress never goes back,
/// but for a copy brought back from the cloud, which must then hold exactly what the cloud copy holds; nothing is below zero.
/// A save that only a take-off explains (which spends the gold held for bought buffs) holds only if it is made once a battle has
/// begun its flight, as the battle does as it starts: made before, in the lobby or in a stage's loader, it spends gold on a flight
/// that a kill or a power cut may yet take away. A stage's results save is judged against how the stage ended.
/// When the disk fails, the books judge by what the game said: a save that it said could not be made may be missing from the
/// disk, whole, and its steps are judged from the record that the game meant to save; any other save must be on disk as the game
/// held it, and after a restart the disk must hold what the game last said it had saved.
/// </summary>
public sealed class Ledger
{
    private const string JournalName = "pending.journal";

    private readonly List<string> faults = [];
    private readonly SortedDictionary<string, int> steps = new(StringComparer.Ordinal);
    private Books? last;
    private DateTime lastWrite;
    private DataManager? watched;

    /// <summary>What the disk held at the last save that the game did not say had failed.</summary>
    private Books? saved;

    /// <summary>A save has failed, as the game said, and none has reached the disk since.</summary>
    private bool unsaved;

    private int failuresSaid;
    private int failuresSeen;
    private QV_GameController? resultsSeen;

    /// <summary>
    /// While true the game's folder is not where the books look (it was taken from its path): the saves are not judged against the disk
    /// then, and each is taken as what the next is judged from. Whoever took the folder judges whether the saves reached it.
    /// </summary>
    public Func<bool>? IsDiskOutOfSight { get; init; }

    /// <summary>Cards, pilots, units and ships that went without a step to account for them.</summary>
    public int LostItems { get; private set; }

    /// <summary>Saved states that held a currency or a stack below zero.</summary>
    public int NegativeBalances { get; private set; }

    /// <summary>Changes that no step of the screens explains, at its price and with its effect.</summary>
    public int Unexplained { get; private set; }

    /// <summary>Saves in which open stages, stars, victories or modes went back.</summary>
    public int ProgressLost { get; private set; }

    public int SavesAudited { get; private set; }

    /// <summary>Saves that the game said could not be made.</summary>
    public int SavesFailed { get; private set; }

    /// <summary>Saves missing from the disk, or other than the game held them, that the game did not say had failed; and restarts that found less.</summary>
    public int SavesMissing { get; private set; }

    /// <summary>The saves that the books explained, by the step that explains each.</summary>
    public IReadOnlyDictionary<string, int> Steps => steps;

    public bool IsClean => LostItems == 0 && NegativeBalances == 0 && Unexplained == 0 && ProgressLost == 0 && SavesMissing == 0;

    /// <summary>What went wrong, in words, the first few times.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>Looks at the save if it has changed since the last look. Call it after every action.</summary>
    public void Check()
    {
        Watch();

        // Each scene has a data manager of its own: look out for the next one as soon as its scene is in.
        Scenes.SceneLoaded -= WatchScene;
        Scenes.SceneLoaded += WatchScene;
        Log.Written -= Hear;
        Log.Written += Hear;
        if (IsDiskOutOfSight?.Invoke() == true)
            return;
        if (!SafeFile.Exists(SaveFile.Path))
        {
            // A save that the game said had failed, and that never reached the disk, has not vanished from it.
            if (last is { } gone && gone.CardTotal > 0 && !unsaved)
                Lose(gone.CardTotal, "the saved game has vanished");
            last = null;
            lastWrite = default;
            return;
        }
        if (WrittenAt() != lastWrite || last is null)
            Audit();
    }

    /// <summary>
    /// A save that failed to reach the disk, with the game told of it, made before the books were opened: the record it tried to
    /// write is what the game holds, and the next save is judged from it.
    /// </summary>
    public void Expect(Books tried) => (last, unsaved) = (tried, true);

    /// <summary>Judges what is on disk, when it has changed since the last look.</summary>
    private void Audit()
    {
        if (!SafeFile.Exists(SaveFile.Path))
            return;
        var written = WrittenAt();
        var (now, damage) = ReadSave();
        if (damage is not null)
        {
            Lose(last?.CardTotal ?? 0, $"the saved game cannot be read: {damage}");
            (last, lastWrite) = (null, written);
            return;
        }
        if (now is null)
            return;
        lastWrite = written;
        if (unsaved && saved is not null && now.HoldsTheSameAs(saved))
            return; // Still the last save that reached the disk: the failed ones since are judged already.
        (saved, unsaved) = (now, false);
        Judge(now);
    }

    /// <summary>
    /// One data manager has saved, or tried to: the step is judged from the record it meant to save, and the disk must hold that
    /// record, unless the game said that the save failed, when it must still hold the last one saved.
    /// </summary>
    private void AuditSave(DataManager manager)
    {
        if (manager.isThrowaway)
            return;
        var meant = Books.Of(RecordJson.Read<GameDataIO>(RecordJson.Write(manager.GetGameData())));
        var told = failuresSaid != failuresSeen || IsFailureShown();
        failuresSeen = failuresSaid;
        if (IsDiskOutOfSight?.Invoke() == true)
        {
            Expect(meant);
            return;
        }
        var onDisk = SafeFile.Exists(SaveFile.Path) ? ReadSave().Books : null;
        lastWrite = SafeFile.Exists(SaveFile.Path) ? WrittenAt() : default;
        if (onDisk is not null && onDisk.HoldsTheSameAs(meant))
        {
            (saved, unsaved) = (onDisk, false);
        }
        else if (told)
        {
            SavesFailed++;
            unsaved = true;
            if (onDisk is not null && saved is not null && !onDisk.HoldsTheSameAs(saved))
                Miss($"a save that the game said had failed left on disk neither it nor the one before: {new Change(saved, onDisk)}");
        }
        else
        {
            Miss(onDisk is null
                ? "a save that the game did not say had failed left no readable save on disk"
                : $"a save that the game did not say had failed is not on disk as the game held it: {new Change(onDisk, meant)}");
        }
        Judge(meant);
    }

    /// <summary>
    /// The game has started again: what it reads must be what it last said it had saved, or that with a step taken as it started.
    /// The saves that it said had failed may be gone.
    /// </summary>
    public void Restarted()
    {
        if (!SafeFile.Exists(SaveFile.Path) || ReadSave().Books is not { } onDisk)
            return;
        lastWrite = WrittenAt();
        if (unsaved && saved is not null && last is not null && !onDisk.HoldsTheSameAs(saved) && !onDisk.HoldsTheSameAs(last))
        {
            if (Verdict.On(saved, onDisk) is { IsSound: false } verdict)
                Miss($"after a restart the disk held other than what the game last said it had saved: {verdict.Change}");
        }
        else if (!unsaved && last is not null && !onDisk.HoldsTheSameAs(last) && Verdict.On(last, onDisk) is { IsSound: false } verdict)
        {
            Miss($"after a restart the disk held other than what the game last said it had saved: {verdict.Change}");
        }
        (saved, last, unsaved) = (onDisk, onDisk, false);
    }

    /// <summary>Judges the change from the last state judged to this one, and makes this one the last.</summary>
    private void Judge(Books now)
    {
        SavesAudited++;
        if (now.Negatives.Count > 0)
        {
            NegativeBalances++;
            Note($"below zero: {string.Join(", ", now.Negatives)}");
        }
        if (last is { } before)
        {
            var verdict = Verdict.On(before, now, launched: IsFlightBegun(), outcome: ResultsOutcome());
            Judge(verdict, verdict.Unexplained && !verdict.Change.Launched && Verdict.On(before, now, launched: true).IsSound ? " (before any battle began)" : "");
        }
        last = now;
    }

    /// <summary>The outcome of a stage whose results are being saved: the first save after it ended, once a stage.</summary>
    private StageOutcome? ResultsOutcome()
    {
        if (QV_GameController.instance is not { isStageResultState: true } stage || stage == resultsSeen || Scenes.Named(SceneNames.Battle) is null)
            return null;
        resultsSeen = stage;
        return StageOutcome.Of(stage);
    }

    /// <summary>The save as the disk holds it, read past any failing disk: no books if the disk failed anyway, or if it is damaged, with what is wrong.</summary>
    private static (Books? Books, string? Damage) ReadSave()
    {
        var faults = SafeFile.Faults;
        SafeFile.Faults = null; // The books look at the disk as it is, whatever the game is made to meet.
        try
        {
            return (Books.Of(SaveFile.Read(SaveFile.Path)), null);
        }
        catch (InvalidDataException damage)
        {
            return (null, damage.Message);
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            return (null, null); // Read it at the next look: the books judge what the game wrote, not what the disk did.
        }
        finally
        {
            SafeFile.Faults = faults;
        }
    }

    /// <summary>
    /// When the save last changed on disk: its file, or the journal of files written together, in which a save that has landed waits
    /// while the disk refuses the file itself. The books read the save as the game and its next start read it, through the journal.
    /// </summary>
    private static DateTime WrittenAt()
    {
        var journal = App.DataPath(JournalName);
        var file = File.Exists(SaveFile.Path) ? File.GetLastWriteTimeUtc(SaveFile.Path) : default;
        return File.Exists(journal) && File.GetLastWriteTimeUtc(journal) > file ? File.GetLastWriteTimeUtc(journal) : file;
    }

    /// <summary>The game tells of a failed save in its log, and in a notice on the screen.</summary>
    private void Hear(LogLevel level, string line)
    {
        if (level >= LogLevel.Error && line.Contains("could not be saved", StringComparison.Ordinal) && !line.Contains("preferences", StringComparison.Ordinal))
            failuresSaid++;
    }

    private static bool IsFailureShown() =>
        Scenes.FindComponents<Notice>().Any(notice => notice.IsOpen
            && (notice.text.Text == Terms.Translate(DataManager.SaveFailedTerm) || notice.text.Text == Terms.Translate(DataManager.DataFolderGoneTerm)));

    /// <summary>Audits every save of the current data manager, so that steps taken within one action are judged one by one.</summary>
    private void Watch()
    {
        if (DataManager.instance is not { } manager || manager == watched)
            return;
        watched = manager;
        manager.Saved += () => AuditSave(manager);
    }

    private void WatchScene(Scene scene) => Watch();

    /// <summary>
    /// A battle is in and its flight has begun, and not yet ended: the take-off that spends the gold held for bought buffs is due now,
    /// and only now. The briefing that a battle's results open holds gold afresh, for the next battle.
    /// </summary>
    public static bool IsFlightBegun() =>
        Scenes.Named(SceneNames.Battle) is not null && QV_GameController.instance is { restart: false, isStageResultState: false };

    private void Judge(Verdict verdict, string why = "")
    {
        if (verdict.Step is { } step)
            steps[step.Name] = steps.GetValueOrDefault(step.Name) + 1;
        if (verdict.Unexplained)
        {
            Unexplained++;
            LostItems += verdict.Change.ItemsLost;
            Note($"{(verdict.PaidNotGiven ? "taken" : "changed")} with no step to explain it: {verdict.Change}{why}");
        }
        if (verdict.ProgressLost)
        {
            ProgressLost++;
            Note($"progress went back: {string.Join(", ", verdict.Change.ProgressLost.Take(5))}");
        }
    }

    private void Miss(string what)
    {
        SavesMissing++;
        Note(what);
    }

    private void Lose(int count, string what)
    {
        LostItems += count;
        Note(what);
    }

    private void Note(string fault)
    {
        if (faults.Count < 20)
            faults.Add(fault);
    }
}
