namespace Brastell.Game;

/// <summary>Owns the live saved game and the data tables. Whoever changes the record saves it at once.</summary>
[RunOrder(-1000)]
public sealed partial class DataManager : Singleton<DataManager>
{
    public const string DataFolderGoneTerm = "DataFolderGone";

    /// <summary>The save was damaged and set aside ({0}), and no copy before it was whole: a new game is played.</summary>
    public const string SaveDamagedTerm = "SaveDamaged";

    /// <summary>The save was damaged and set aside ({0}): the copy kept before it ({1}) is played.</summary>
    public const string SaveRestoredTerm = "SaveRestored";

    /// <summary>The save was gone: the copy kept before it ({0}) is played.</summary>
    public const string SaveGoneTerm = "SaveGone";

    /// <summary>The save was gone, and the copy kept before it damaged and set aside ({0}): a new game is played.</summary>
    public const string SaveGoneKeptDamagedTerm = "SaveGoneKeptDamaged";

    /// <summary>The save was found damaged in the middle of a game and set aside ({0}): the game played is saved in its place.</summary>
    public const string SaveDamagedInPlayTerm = "SaveDamagedInPlay";

    /// <summary>The save is damaged and the disk would not move it aside: it stays, a new game is played, and nothing is saved.</summary>
    public const string SaveDamagedStaysTerm = "SaveDamagedStays";

    /// <summary>As <see cref="SaveDamagedStaysTerm"/>, but the copy kept before it ({0}) is played.</summary>
    public const string SaveDamagedStaysKeptTerm = "SaveDamagedStaysKept";

    /// <summary>Another program put the save there: it is played, and this game's save that it replaced is kept ({0}).</summary>
    public const string SaveReplacedTerm = "SaveReplaced";

    /// <summary>As <see cref="SaveReplacedTerm"/>, but the disk would not take the copy of the save it replaced, so nothing is saved.</summary>
    public const string SaveReplacedUnkeptTerm = "SaveReplacedUnkept";

    public const string SaveFailedTerm = "SaveFailed";

    /// <summary>The disk has not answered, long after it was handed the last save: a quit or a minimise that waited for it went on without it.</summary>
    public const string SaveMayNotBeKeptTerm = "SaveMayNotBeKept";

    /// <summary>The disk would not give the save: it stays, a new game is played, and nothing is saved over it.</summary>
    public const string SaveUnreadableTerm = "SaveUnreadable";

    public string seedN = "Vostrand";

    /// <summary>Tells the player, by term and the names of the files that it speaks of, that the save could not be read or written.</summary>
    public Action<string, string[]>? showTrouble;

    /// <summary>Plays on a copy of the default record, and neither reads nor writes the saved game.</summary>
    public bool isThrowaway;

    /// <summary>How often a save that the disk refused is tried again while the player goes on, in seconds of real time.</summary>
    private const float OwedSaveRetrySeconds = 10f;

    private readonly GameDataIO gameData = new();

    /// <summary>When a save that the disk refused is next tried again.</summary>
    private float owedSaveRetryAt;
    private string dataPath = "";

    /// <summary>Set when an unreadable save could not be moved aside: writing would destroy it.</summary>
    private bool mustNotOverwrite;

    /// <summary>The live record last read or written in this run, whichever manager holds it, for the next to fall back on.</summary>
    private static GameDataIO? lastLive;

    /// <summary>
    /// Set while the save on the disk is one that this run could not read: what it plays on is not the player's game, so no save of it
    /// may go over theirs. A read that succeeds clears it.
    /// </summary>
    private static bool isSaveUnread;

    /// <summary>Whether no save may go over the one on the disk: this run could not read it, or it is an outdated one that stands.</summary>
    private static bool IsSaveOffLimits => isSaveUnread || DataVersion.IsOutdatedSaveInTheWay;

    /// <summary>Counts the saves handed on to the disk in this run, whichever manager asked: the newest carries all that came before.</summary>
    private static int savesHanded;

    /// <summary>The number of the last save handed on whose write has ended, kept or refused.</summary>
    private static int savesSettled;

    /// <summary>
    /// Whether what the player does now reaches the disk: no save stands in the way, none that the disk refused is owed, and the last
    /// one handed on has landed.
    /// </summary>
    public static bool IsProgressKept => IsProgressOnItsWay && savesSettled == savesHanded;

    /// <summary>
    /// Whether what the player has done is kept, or on its way to the disk with nothing in its way: no save stands in the way and none
    /// that the disk refused is owed. Quitting waits for what is on its way, and tells the player if the disk does not answer, so the
    /// quit question says that progress is saved while this holds; a save on its way that the disk then refuses is owed, and it no
    /// longer does.
    /// </summary>
    public static bool IsProgressOnItsWay => !IsSaveOffLimits && instance is not { mustNotOverwrite: true } && !Preferences.Owes;

    /// <summary>The notice of a claim that waits, for the game that it would pay into cannot be saved.</summary>
    public const string ClaimWaitsTerm = "ClaimWaits";

    /// <summary>
    /// Whether a claim of a reward or a gift must wait: the save cannot be written, so what it paid would never reach it, and the claim
    /// would be spent for nothing. The player is told.
    /// </summary>
    public static bool ClaimMustWait()
    {
        if (!IsSaveOffLimits && instance is not { mustNotOverwrite: true })
            return false;
        Log.Warning("A claim waits: the saved game cannot be written.");
        instance?.showTrouble?.Invoke(ClaimWaitsTerm, []);
        return true;
    }

    /// <summary>
    /// Keeps what the preferences hold that goes with the save (the place, the ship, the claims and the gifts' timers, the version) as
    /// the disk has it, while the save cannot be written: it belongs with the save that the disk holds, not with the game played now.
    /// The settings are written as ever.
    /// </summary>
    public static void HoldSaveKeys() => Preferences.HeldBack = IsSaveOffLimits ? static key => !SettingKeys.IsSetting(key) : null;

    static DataManager() => Statics.ResetWith(() =>
    {
        lastLive = null;
        isSaveUnread = false;
        savesHanded = 0;
        savesSettled = 0;
    });

    /// <summary>The default record. It shows the live state only after a <see cref="Move"/>; prefer <see cref="GetGameData"/>.</summary>
    public GameDataObject m_GameDataIO { get; private set; } = null!;

    /// <summary>
    /// Raised on the game's thread once a save is settled, whoever asked for it: on the disk, or refused and the player told. A save
    /// asked for while an earlier one is still on its way settles both, for it holds all that the earlier one held: then it is raised
    /// once the newest is settled, and what is on the disk is the record as it stands.
    /// </summary>
    public event Action? Saved;

    protected override void OnCreate()
    {
        IndexTables();
        m_GameDataIO = Resources.Require<GameDataObject>(GameDataObject.ResourceName);
        if (isThrowaway)
        {
            Move(gameData, RecordJson.Read<GameDataIO>(RecordJson.Write<GameRecord>(m_GameDataIO)));
            return;
        }
        Initialize();
        if (Load() is null)
            Move(gameData, m_GameDataIO);
        PlanetNameGen();
    }

    /// <summary>A disk that was full may have room again: an owed save is tried now and then, quietly, for the player was told.</summary>
    protected override void OnFrame()
    {
        if (!Preferences.Owes || Time.RealNow < owedSaveRetryAt)
            return;
        owedSaveRetryAt = Time.RealNow + OwedSaveRetrySeconds;
        Preferences.FlushLater();
    }

    /// <summary>
    /// A minimise waits for the disk, for a minimised game may be ended without a word; one that waited in vain, on a disk that has still
    /// not answered, is told as the window comes back. A disk that answered meanwhile has told the save's end as ever.
    /// </summary>
    protected override void OnPause(bool paused)
    {
        if (!paused && instance == this && Runtime.IsSaveInDoubt)
            showTrouble?.Invoke(SaveMayNotBeKeptTerm, []);
    }

    /// <summary>Points the fields of <paramref name="data"/> at those of <paramref name="source"/>, so that both share every list.</summary>
    public static void Move(GameRecord data, GameRecord source)
    {
        data.shipsInfo = source.shipsInfo;
        data.planetsInfo = source.planetsInfo;
        data.playerResource = source.playerResource;
        data.frontWeaponTab = source.frontWeaponTab;
        data.middleWeaponTab = source.middleWeaponTab;
        data.specialWeaponTab = source.specialWeaponTab;
        data.shieldTab = source.shieldTab;
        data.pilotTab = source.pilotTab;
        data.quickSlotTab = source.quickSlotTab;
        data.ShipTeamTab = source.ShipTeamTab;
        data.DronTab = source.DronTab;
        data.ElseItemTab = source.ElseItemTab;
        data.quickSlotShipTeamTab = source.quickSlotShipTeamTab;
        data.quickSlotDronTab = source.quickSlotDronTab;
    }

    /// <summary>The live record: one object for this component's life, though a load re-points its fields.</summary>
    public GameDataIO GetGameData() => gameData;

    /// <summary>Makes <paramref name="data"/> the live record and writes it.</summary>
    public void SaveFromGameDataIO(GameDataIO data) => Store(data);

    /// <inheritdoc cref="SaveFromGameDataIO"/>
    public void Save(GameDataObject data) => Store(data);

    /// <summary>
    /// What to tell the player of a write that the disk refused: the cause that stands, looked for as it is told, so that the notice
    /// of a second failure says no less than the first. A data folder gone outranks any other refusal, for nothing else helps until
    /// the folder is back, and a write refused in the middle of a save may have been refused because the folder went.
    /// </summary>
    public static string SaveFailureTerm(Exception failure) =>
        failure is DataFolderGoneException || SafeFile.IsHeldFolderGone() ? DataFolderGoneTerm : SaveFailedTerm;

    /// <summary>Reads the save into the live record. Without one it resets the default record's progress and returns null.</summary>
    public GameDataIO? Load()
    {
        var loaded = ReadSave();
        HoldSaveKeys();
        if (loaded is null)
        {
            ResetProgress();
            return null;
        }
        Move(gameData, loaded);
        lastLive = gameData;
        Preferences.SetInt(ProgressKeys.OpenStageMax, loaded.playerResource.openStageMax);
        return loaded;
    }

    private void Initialize() => dataPath = SaveFile.Path;

    private void PlanetNameGen()
    {
        var namer = new PlanetNamer(seedN);
        var renamed = false;
        foreach (var planet in gameData.planetsInfo)
        {
            var name = namer.GenerateName();
            renamed |= planet.planetName != name;
            planet.planetName = name;
        }
        if (!renamed)
            return;
        Move(m_GameDataIO, gameData);
        Save(m_GameDataIO);
    }

    /// <summary>
    /// Makes <paramref name="data"/> the live record and hands it on to the disk with the preferences, as bytes: the frame goes on, and
    /// the save is settled (<see cref="Saved"/>) once the writer beside the game's thread has made it durable or the disk refused it.
    /// </summary>
    private void Store(GameRecord data)
    {
        Move(gameData, data);
        if (isThrowaway)
        {
            Saved?.Invoke();
            return;
        }
        lastLive = gameData;
        var handed = ++savesHanded;
        if (InTheWay() is { } refusal)
        {
            Settle(handed, null, refusal);
            return;
        }
        // A save without its version preference would be taken for an old one and wiped at the next start. Only a save marks
        // it: one that is not made leaves the version as the save on the disk has it.
        DataVersion.MarkCurrent();
        var save = SaveFile.Handed(dataPath, gameData);
        // This save holds all that one owed before it held.
        Preferences.Owe(null);
        Preferences.FlushLater(save, failure => Settle(handed, save, failure));
    }

    /// <summary>
    /// The end of a save handed on: a refusal is told, and the newest save is owed until one lands (the next save, the preferences'
    /// next flush at a scene change, or the retry now and then). An older save is never owed over a newer one.
    /// </summary>
    private void Settle(int handed, WriteSet? save, Exception? failure)
    {
        var isNewest = handed == savesHanded;
        savesSettled = Math.Max(savesSettled, handed);
        if (failure is not null && IsSaveOffLimits)
        {
            // The player has been told that nothing is saved over their game until it can be read, or until the next start.
            Log.Error($"The game was not saved: {failure.Message}");
        }
        else if (failure is not null)
        {
            // The scene that asked may have gone since: the one that stands tells the player.
            var teller = IsDestroyed && instance is { } current ? current : this;
            teller.Report(SaveFailureTerm(failure), $"The game could not be saved: {failure.Message}");
            if (!mustNotOverwrite && isNewest && save is not null)
            {
                Preferences.Owe(save);
                owedSaveRetryAt = Time.RealNow + OwedSaveRetrySeconds;
            }
        }
        if (isNewest)
            Saved?.Invoke();
    }

    /// <summary>Why no save may go over the one on the disk now, if none may.</summary>
    private IOException? InTheWay() => mustNotOverwrite || IsSaveOffLimits
        ? new(DataVersion.IsOutdatedSaveInTheWay ? "An outdated saved game is in the way." : "An unreadable saved game is in the way.")
        : null;

    /// <summary>
    /// Writes <paramref name="record"/> and the preferences as one, so the version, the claims and the place go with the save, and
    /// waits for the disk: for a caller that must know before it goes on.
    /// </summary>
    /// <returns>Why the disk refused them, if it did; then neither changed.</returns>
    private Exception? TryWrite(GameDataIO record)
    {
        try
        {
            if (InTheWay() is { } refusal)
                throw refusal;
            DataVersion.MarkCurrent();
            Preferences.FlushWith(SaveFile.Handed(dataPath, record));
            return null;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            return failure;
        }
    }

    private GameDataIO? ReadSave()
    {
        // A save still on its way is settled first: if the disk refuses it, it is owed, and the file on the disk is the older one.
        if (!isThrowaway)
            SafeFile.Settle();
        // A save that the disk refused is still owed: what the player has is the record in memory, not the older file.
        if (!isThrowaway && Preferences.Owes && lastLive is { } owed && owed.IsPlayable())
        {
            Store(owed);
            return gameData;
        }
        // The journal that the last saves went in was damaged on the disk: the save read now is the one before them.
        if (!isThrowaway && SafeFile.TakeDamagedJournal())
            Report(SaveRestoredTerm, "The journal of the last save is damaged, and was set aside: the save before it is taken.");
        string? damage = null;
        try
        {
            // An outdated save that the disk would not remove is no game of this version's: it is neither read nor restored from.
            if (!isThrowaway && !DataVersion.IsOutdatedSaveInTheWay && SafeFile.Exists(dataPath))
            {
                var (read, replaced) = SaveFile.ReadAtStart(dataPath);
                MarkUnread(false);
                return replaced is null ? read : TakeReplacing(read, replaced);
            }
        }
        catch (InvalidDataException found)
        {
            damage = found.Message;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            // The disk would not give it, which says nothing against the file: it is neither set aside nor written over.
            if (isSaveUnread || lastLive is not { } last || !last.IsPlayable())
            {
                MarkUnread(true);
                Report(SaveUnreadableTerm, $"The saved game cannot be read from the disk: {failure.Message}");
                return null;
            }
            Log.Warning($"The saved game cannot be read from the disk, and the record in memory stands: {failure.Message}");
        }

        // In the middle of a game, what is in memory is better than starting over, or than the save before: this manager's record,
        // or the last scene's.
        if ((gameData.IsPlayable() ? gameData : lastLive) is { } inMemory && inMemory.IsPlayable())
        {
            if (damage is not null && SetDamagedSaveAside(damage) is { } aside)
                Report(SaveDamagedInPlayTerm, "The game in memory is saved in its place.", aside);
            else if (damage is not null)
                Report(SaveDamagedStaysTerm, "The game in memory is played, and nothing is saved over the damaged save.");
            Store(inMemory);
            return gameData;
        }
        return isThrowaway || DataVersion.IsOutdatedSaveInTheWay ? null : Restore(damage);
    }

    /// <summary>
    /// Plays a save that another program put in place of this game's last one, as the player's choice, once that one is kept beside it
    /// under a name of its own, never to be written over; written back at once, so that the check vouches for it from now on.
    /// </summary>
    private GameDataIO? TakeReplacing(GameDataIO read, byte[] replaced)
    {
        var kept = SaveFile.ReplacedPath(dataPath);
        try
        {
            SafeFile.Write(kept, replaced);
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            // Without that copy, a save over the file would leave nothing of this game's last one but the note, which the save rewrites.
            MarkUnread(true);
            Report(SaveReplacedUnkeptTerm, $"Another program put the saved game in place, and the one it replaced could not be kept: {failure.Message}");
            return read;
        }
        Report(SaveReplacedTerm, $"Another program put the saved game in place; it is played, and the one it replaced was kept as {kept}.", System.IO.Path.GetFileName(kept));
        Store(read);
        return gameData;
    }

    /// <summary>
    /// At a start whose save is damaged or gone, the copy kept of the save before it, written back at once so that the next start finds
    /// it whole. Without a whole one the game starts afresh: only a copy that matches its digest is ever loaded.
    /// </summary>
    private GameDataIO? Restore(string? damage)
    {
        var kept = SaveFile.KeptPath(dataPath);
        if (SafeFile.Exists(kept))
        {
            try
            {
                var restored = SaveFile.ReadKept(dataPath);
                MarkUnread(false);
                var keptName = System.IO.Path.GetFileName(kept);
                if (damage is null)
                    Report(SaveGoneTerm, "The saved game is gone, and the copy kept of the one before it is taken.", keptName);
                else if (SetDamagedSaveAside(damage) is { } aside)
                    Report(SaveRestoredTerm, "The copy kept of the save before it is taken.", aside, keptName);
                else
                    Report(SaveDamagedStaysKeptTerm, "The copy kept of the save before it is played, and nothing is saved over the damaged save.", keptName);
                if (mustNotOverwrite)
                    return restored;
                Store(restored);
                return gameData;
            }
            catch (InvalidDataException keptDamage)
            {
                Log.Error($"The copy kept of the save before is damaged: {keptDamage.Message}");
                var keptAside = TrySetAside(kept);
                if (damage is null)
                {
                    // With the save gone, the kept copy was the player's game. One that the disk would not move stays, and the next save
                    // leaves it as it is, for there is then no save on the disk to take its place.
                    if (keptAside is not null)
                        Report(SaveGoneKeptDamagedTerm, "The saved game is gone, and the copy kept of the one before it is damaged.", keptAside);
                    else
                        Report(SaveDamagedStaysTerm, "The saved game is gone, and the copy kept of the one before it is damaged and stays.");
                    return null;
                }
            }
            catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
            {
                // As for the save itself: a refusal says nothing against the copy, which is neither set aside nor written over.
                MarkUnread(true);
                Report(SaveUnreadableTerm, $"The copy kept of the saved game cannot be read from the disk: {failure.Message}");
                return null;
            }
        }
        if (damage is not null && SetDamagedSaveAside(damage) is { } damaged)
            Report(SaveDamagedTerm, "A new game is played.", damaged);
        else if (damage is not null)
            Report(SaveDamagedStaysTerm, "A new game is played, and nothing is saved over the damaged save.");
        return null;
    }

    /// <summary>Moves the damaged save aside, never to be written over, and returns its new name; null if the disk would not move it.</summary>
    private string? SetDamagedSaveAside(string damage)
    {
        Log.Error($"The saved game cannot be read: {damage}");
        var aside = TrySetAside(dataPath);
        mustNotOverwrite |= aside is null;
        return aside;
    }

    /// <returns>The file's new name, without its folder; null if the disk would not move it.</returns>
    private static string? TrySetAside(string path)
    {
        try
        {
            var aside = SafeFile.SetAside(path);
            Log.Warning($"It was kept as {aside}.");
            return System.IO.Path.GetFileName(aside);
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Log.Error($"Nor can it be moved aside: {failure.Message}");
            return null;
        }
    }

    private static void MarkUnread(bool unread)
    {
        isSaveUnread = unread;
        HoldSaveKeys();
    }

    private void ResetProgress()
    {
        m_GameDataIO.ResetStages();
        var resource = m_GameDataIO.playerResource;
        resource.StartOver();
        ProgressKeys.Store(resource);
    }

    private void Report(string term, string detail, params string[] files)
    {
        Log.Error(detail);
        showTrouble?.Invoke(term, files);
    }
}
