using System.Diagnostics;

namespace Brastell.Playtest;

/// <summary>Something that went wrong in a run, with the failure that brought it about.</summary>
/// <param name="Write">The first write (or read) that was made to fail, 0 if none was.</param>
/// <param name="Step">The step in which that write failed; <paramref name="SeenIn"/> is where the trouble showed.</param>
public sealed record WriteFinding(string Fault, int Write, string Operation, string File, string Step, string SeenIn, string What);

public sealed record WriteRunReport(
    WriteFault Fault, int Writes, int Reads, IReadOnlyDictionary<string, int> WritesOf, int WritesFailed, IReadOnlyList<string> StepsCutShort,
    IReadOnlyList<WriteFinding> Faults, double GameSeconds, double WallSeconds, int StartReads = 0, int StartWrites = 0, int LogWrites = 0)
{
    /// <summary>Of the run with no fault: every write and read, in order, with its step.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public IReadOnlyList<DiskTouch> Touches { get; init; } = [];

    /// <summary>Of the run with no fault: the writes whose file was synced and closed.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public IReadOnlyList<int> Synced { get; init; } = [];

    /// <summary>
    /// Of the run with no fault: the writes after which a power cut leaves another disk, or finds another save said to be done, than
    /// a cut after the write before. A cut anywhere else leaves what one of these leaves.
    /// </summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public IReadOnlyList<int> CutPoints { get; init; } = [];
}

/// <summary>The power went: the career stops where it stood.</summary>
internal sealed class PowerCutException() : Exception("The power was cut.");

/// <summary>
/// One run of the write trial: a short career played through the screens while the disk fails as <see cref="WriteFault"/> says, then
/// a start with the fault gone. The run is judged as a player would judge it: no exception, no way home lost, no scene that shows
/// less than the one before it, and on disk all that the game did not say it had failed to save, each step whole or not at all.
/// </summary>
public sealed class WriteCareer : IDisposable
{
    /// <summary>The steps, in the order of the career. A step that cannot be taken cuts short the rest of its leg, not the career.</summary>
    public static readonly string[][] Legs =
    [
        ["first start", "welcome gift", "daily reward"],
        ["ship level"], ["card level"], ["enhancement"], ["sale"], ["gacha draw"],
        ["launch with a buff", "win", "retry in another mode", "defeat with gold picked up", "retry in the same mode", "next with a buff", "defeat", "to lobby"],
        ["cloud save and load"],
        ["consent withdrawal"],
    ];

    private const string Restart = "restart with the fault gone";
    private const string SecondStartStep = "a start on a failing disk once more";
    private const string JournalName = "pending.journal";
    private const string TakeOffStep = "bought buffs taken off with";
    private const int PickedGold = 777;

    /// <summary>How long a save may stay owed once the disk takes writes again: the game tries again every 10 s, and then some.</summary>
    private const float OwedPatience = 25f;

    private readonly WriteFaults disk;

    /// <summary>What survives a power cut, in the sweeps that cut it: at a write, or after a sync or a close failed.</summary>
    private readonly DurableDisk? durable;
    private readonly List<(int Write, Survivors Survivors, int Said)> cutCandidates = [];
    private readonly string folder;
    private readonly int seed;
    private readonly List<WriteFinding> findings = [];
    private readonly List<string> cutShort = [];
    private readonly List<(int Index, Books Books, bool Reached, bool Told)> pending = [];
    private readonly Dictionary<string, int> rewardSaves = [];
    private readonly List<string> toldInStep = [];
    private GameDriver game = null!;
    private Ledger? ledger;
    private DataManager? watched;
    private string step = "";
    private int saves, lastKeptIndex, booksTold, startReads, startWrites;

    /// <summary>What the last save that reached the disk held.</summary>
    private Books? lastKept;
    private bool consentWithdrawn, consentAsked, toldOfAFailedSave;

    /// <summary>The last save that the game had said was done when the power was cut.</summary>
    private (Books? Books, int Index) savedAtTheCut;

    /// <summary>Whether a battle's flight had begun when the power went: then the gold held for bought buffs may go.</summary>
    private bool launchedAtTheCut;
    private int lastCutVersion = -1;
    private bool cutTaken;

    /// <summary>Since when something has been owed to the disk while it took writes; null while nothing was, or it refused them.</summary>
    private float? owedSince;
    private bool owedFound;

    /// <summary>The battle last seen flown, and how many take-offs with bought buffs the books had counted then.</summary>
    private QV_GameController? flown;
    private int takeOffsAtFlight;

    /// <summary>How many of the disk's failures have been looked at for what they leave behind.</summary>
    private int failuresSeen;

    /// <summary>The stage files that the disk refused outside a battle, since the last flight or turned-back launch.</summary>
    private readonly HashSet<string> refusedForLaunch = [];

    /// <summary>The drafts and damaged files already found, so that each is told once.</summary>
    private readonly HashSet<string> leftBehind = [];

    /// <summary>Whether the last save settled reached the disk: after the stock, whether it did.</summary>
    private bool stockReached = true;

    private WriteCareer(WriteFault fault, int seed)
    {
        folder = Directory.CreateTempSubdirectory("brastell-writes-").FullName;
        disk = new(fault, folder) { Notes = fault.Sweep == WriteSweep.None };
        this.seed = seed;
        if (fault.Sweep is WriteSweep.None or WriteSweep.Flush or WriteSweep.Close or WriteSweep.Power)
        {
            durable = new(folder, disk) { CutWhen = fault.Sweep == WriteSweep.None ? NoteCutPoint : () => disk.IsOn && fault.Sweep == WriteSweep.Power && disk.Writes == fault.Number };
            durable.WasCut += () => (savedAtTheCut, launchedAtTheCut) = (LastSaid(), Launching()); // As things stood at the cut itself.
        }
    }

    /// <summary>A failed sync or close loses its data at the next power cut, which comes at the end of the step it failed in.</summary>
    private bool CutsAfterAFault => disk.Fault.Sweep is WriteSweep.Flush or WriteSweep.Close;

    private static string SaveFailed => Terms.Translate(DataManager.SaveFailedTerm);

    /// <summary>What the game says, in place of <see cref="SaveFailed"/>, of a save that fails while the data folder is gone.</summary>
    private static string FolderGone => Terms.Translate(DataManager.DataFolderGoneTerm);

    /// <summary>Plays the career once with the disk failing so, and judges it.</summary>
    public static WriteRunReport Play(WriteFault fault, int seed = 1)
    {
        var clock = Stopwatch.StartNew();
        using var career = new WriteCareer(fault, seed);
        try
        {
            using (SafeFile.FailWith((IFileFaults?)career.durable ?? career.disk))
                career.Run();
        }
        catch (Exception crash) when (crash is not OutOfMemoryException)
        {
            career.Find($"the trial broke off: {crash.GetType().Name}: {crash.Message}");
        }
        var disk = career.disk;
        return new(fault, disk.Writes, disk.Reads, new SortedDictionary<string, int>(disk.WritesOf.ToDictionary(), StringComparer.Ordinal),
            disk.Failed.Count, career.cutShort, career.findings, Math.Round(career.game?.GameSeconds ?? 0, 1), Math.Round(clock.Elapsed.TotalSeconds, 2),
            career.startReads, career.startWrites, disk.LogWrites)
        {
            Touches = disk.Touches,
            Synced = disk.Synced,
            CutPoints = career.CutPoints(),
        };
    }

    public void Dispose()
    {
        Scenes.SceneLoaded -= WatchScenes;
        try
        {
            game?.Dispose();
        }
        catch (PlaytestException)
        {
            // Its exceptions have been noted already.
        }
        disk.BringBackTheFolder();
        Directory.Delete(folder, recursive: true);
    }

    private void Run()
    {
        // A player whose first start was refused starts again; a fault that stands refuses that too.
        try
        {
            Step("first start");
            if (TryNewGame() || TryNewGame())
            {
                foreach (var leg in Legs)
                {
                    if (!TakeLeg(leg))
                        break;
                }
            }
        }
        catch (PowerCutException)
        {
            // Judged on what survived, below.
        }
        if (durable is { IsCut: false } && (disk.Fault.Sweep == WriteSweep.Power || (CutsAfterAFault && disk.Failed.Count > 0)))
            CutThePower();
        if (disk.Fault.HasSecondStart)
            SecondStart();
        Step(Restart);
        NoteCutPoint();
        JudgeTheDisk();
        Exceptions();
        if (durable?.Unmodelled > 0)
            Find($"the model of the disk could not follow {durable.Unmodelled} move(s)");
    }

    /// <summary>
    /// Two faults in one run: the career over, the game starts once more on a disk that fails again, a journal left waiting that the
    /// start cannot read, a file that it cannot read after a write failed, or an outdated data version on a disk that refuses its
    /// writes. The start is judged as any step (a save there is one more that the disk must keep, or the game must say it could
    /// not), and the start after it, with the fault gone, as ever.
    /// </summary>
    private void SecondStart()
    {
        Step(SecondStartStep);
        var outdated = disk.Fault.Sweep == WriteSweep.OldVersion;
        if (outdated && !MakeTheVersionOld())
        {
            cutShort.Add($"{SecondStartStep}: no game to make outdated");
            return;
        }
        if (disk.Fault.Sweep == WriteSweep.SettingsGone)
            RemoveTheSettings();
        disk.InSecondStart = true;
        try
        {
            watched = null;
            var started = game is null ? TryNewGame() : TryRestart();
            if (!started || game is null)
                return;
            if (!Start(out var asked))
            {
                Find($"the game did not start on the failing disk: {WayHome.Describe()}");
                return;
            }
            if (consentWithdrawn && !asked)
                Find("the privacy consent was withdrawn, yet the next start did not ask for it");
            consentWithdrawn &= !asked;
            if (outdated)
            {
                game.Seconds(1f);
                return;
            }

            // What it read must be what the disk was last told to keep, unless the game said that it could not read the save.
            Settle();
            if (lastKept is { } kept && DataManager.instance is { } manager && !toldInStep.Contains(Terms.Translate(DataManager.SaveUnreadableTerm))
                && Verdict.On(kept, Snapshot(manager.GetGameData())) is var verdict && (verdict.ProgressLost || (verdict.Unexplained && verdict.Change.TakesAnything)))
            {
                Find($"the start holds less than the last save that reached the disk: {verdict.Change}");
            }

            // With the settings went the claims of the gifts, which a player may take again. Then a save written there, on what the
            // start could read: the disk must keep it, or the game say that it could not.
            if (disk.Fault.Sweep == WriteSweep.SettingsGone && game.TryWaitUntil(() => GameDriver.CanPress("Claim gift"), 3f))
                game.TakeGifts();
            if (!GoHome())
                return;
            if (!SavingSteps.Take(game, "ship level", Nothing, Nothing))
                cutShort.Add($"{SecondStartStep}: ship level");
            game.Seconds(1f);
            Settle();
        }
        catch (PlaytestException trouble)
        {
            cutShort.Add($"{SecondStartStep}: {trouble.Message}");
        }
        finally
        {
            startReads = disk.StartReads;
            startWrites = disk.StartWrites;
            disk.InSecondStart = false;
        }

        static void Nothing()
        {
        }
    }

    /// <summary>Both copies of the preferences removed from outside, as a player resetting the settings does, while the game is down.</summary>
    private void RemoveTheSettings()
    {
        foreach (var file in Directory.GetFiles(folder, "preferences.json*"))
            File.Delete(file);
    }

    /// <summary>The career's data version made an old one, as an earlier install would have left it: its save is now one to wipe.</summary>
    private bool MakeTheVersionOld()
    {
        if (game is null)
            return false;
        disk.IsOn = false;
        Preferences.SetInt(DataVersion.LVer, DataVersion.CurrLVer - 1);
        var flushed = Preferences.Flush();
        disk.IsOn = true;

        // The books were of the save that the next start wipes.
        ledger = null;
        return flushed;
    }

    /// <summary>In the run with no fault, before each write: what a cut there would leave, and the last save said to be done.</summary>
    private bool NoteCutPoint()
    {
        if (durable is null || disk.Fault.Sweep != WriteSweep.None || !disk.IsOn || disk.Writes == 0)
            return false;
        // The first moment after a write is the one that a cut after it meets.
        var first = cutCandidates.Count == 0 || cutCandidates[^1].Write != disk.Writes;
        if (first && (durable.Version != lastCutVersion || cutCandidates[^1].Said != LastSaid().Index))
            cutCandidates.Add((disk.Writes, durable.Survivors(), LastSaid().Index));
        lastCutVersion = durable.Version;
        return false;
    }

    /// <summary>
    /// The writes after which a cut leaves another save or other preferences, as the next start reads them through the journal, or
    /// finds another save said to be done, than a cut after the write before: a cut anywhere else is judged as one of these is.
    /// </summary>
    private List<int> CutPoints()
    {
        var points = new List<int>();
        string? last = null;
        disk.IsOn = false;
        foreach (var (write, survivors, said) in cutCandidates)
        {
            var key = $"{said}:{AsTheNextStartReads(survivors)}";
            if (key != last)
                points.Add(write);
            last = key;
        }
        return points;
    }

    /// <summary>A digest of the save and the preferences that a start on <paramref name="survivors"/> would read.</summary>
    private static string AsTheNextStartReads(Survivors survivors)
    {
        var copy = Directory.CreateTempSubdirectory("brastell-cut-").FullName;
        try
        {
            string[] read = [Path.GetFileName(SaveFile.Path), JournalName, "preferences.json", "preferences.json.spare"];
            foreach (var name in read)
            {
                if (survivors.Files.TryGetValue(name, out var content))
                    File.WriteAllBytes(Path.Join(copy, name), content);
            }
            SafeFile.SettleJournalIn(copy);
            var digest = new System.Text.StringBuilder();
            foreach (var name in read.Where(name => name != JournalName))
            {
                var path = Path.Join(copy, name);
                digest.Append(File.Exists(path) ? Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(path))) : "-").Append(';');
            }
            return digest.ToString();
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    private void CutThePower()
    {
        durable!.Cut();
        cutTaken = true;
    }

    /// <summary>A battle has begun its flight: the take-off that spends the bought buffs' gold has come.</summary>
    private static bool Launching() => Ledger.IsFlightBegun();

    /// <summary>What the game last said it had saved: the last save that reached the disk, of those not yet settled or before.</summary>
    private (Books? Books, int Index) LastSaid() =>
        pending.LastOrDefault(save => save.Reached) is { Books: not null } said ? (said.Books, said.Index) : (lastKept, lastKeptIndex);

    private bool TryNewGame()
    {
        try
        {
            disk.BringBackTheFolder();
            game = NewGame();
            return true;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Refused(failure);
            game = null!;
            return false;
        }
    }

    private GameDriver NewGame() => new(new() { DataFolder = folder, Country = "FR", Seed = seed }, new() { IsReported = true }) { Habit = Habit };

    /// <returns>False if the career cannot go on: the game would not start.</returns>
    private bool TakeLeg(string[] leg)
    {
        foreach (var name in leg)
        {
            Step(name);
            var taken = false;
            try
            {
                taken = Take(name);
            }
            catch (PlaytestException trouble)
            {
                cutShort.Add($"{name}: {trouble.Message}");
            }
            Settle();
            AwaitOwed();
            if ((toldInStep.Contains(SaveFailed) || toldInStep.Contains(FolderGone)) && toldInStep.Contains(Terms.Translate("불러오기완료")))
                Find("the game said both that it could not save and that the cloud's copy was loaded");
            if (name == "consent withdrawal")
                return true;
            if (!taken)
            {
                cutShort.Add(name);
                return GoHome();
            }
            if (name == "first start")
                Stock();
        }
        return GoHome();
    }

    private bool Take(string name)
    {
        switch (name)
        {
            case "first start": return Start(out _);
            case "welcome gift": return Claim(name, "Claim gift", "Claim connection gift");
            case "daily reward": return Claim(name, "Claim daily", "Daily OK");
            case "ship level": return SavingSteps.Take(game, "ship level", Nothing, Nothing);
            case "card level": return SavingSteps.Take(game, "card level", Nothing, Nothing);
            case "enhancement": return SavingSteps.Take(game, "enhancement", Nothing, Nothing);
            case "sale": return SavingSteps.Take(game, "sale of several stacks", Nothing, Nothing);
            case "gacha draw": return SavingSteps.Take(game, "draw of one", Nothing, Nothing);
            case "launch with a buff": return SavingSteps.Take(game, "take off", Nothing, Nothing);
            case "win": return Win();
            case "retry in another mode": return Retry(StageProgress.NameOf(1));
            case "defeat with gold picked up": return Defeat(PickedGold);
            case "retry in the same mode": return Retry(null) && Win();
            case "next with a buff": return Next();
            case "defeat": return Defeat(0);
            case "to lobby": return ToLobby();
            case "cloud save and load": return Cloud();
            case "consent withdrawal": return Withdraw();
            default: throw new ArgumentException($"No step is called {name}.", nameof(name));
        }

        static void Nothing()
        {
        }
    }

    /// <summary>From the logo over whatever gates a start puts up into the lobby, as a player does.</summary>
    private bool Start(out bool askedConsent)
    {
        askedConsent = false;
        for (var end = game.GameSeconds + 40; game.GameSeconds < end; game.Frames())
        {
            if (App.QuitRequested)
                return false;
            if (InLobby())
                return true;
            foreach (var consent in (string[])["Terms of service", "Privacy policy"])
            {
                if (GameDriver.FindPressable(consent) is { } box && box.Get<Toggle>() is { IsOn: false } && GameDriver.PressPoint(box) is { } point)
                {
                    askedConsent = true;
                    game.Click(point);
                }
            }
            foreach (var gate in (string[])["Agree", "Start", "RateLater"])
            {
                if (GameDriver.FindPressable(gate) is { } button && GameDriver.PressPoint(button) is { } point)
                {
                    askedConsent |= gate == "Agree";
                    game.Click(point);
                }
            }
        }
        return InLobby();
    }

    /// <summary>The lobby, with its menu in reach or the rewards of the day shown over it.</summary>
    private static bool InLobby() =>
        Scenes.Named(SceneNames.Lobby) is not null && ((string[])["Settings", "Claim gift", "Claim daily", "Daily OK"]).Any(GameDriver.CanPress);

    private bool Claim(string reward, params string[] buttons)
    {
        var before = saves;
        var claimed = false;
        foreach (var button in buttons)
        {
            if (game.TryWaitUntil(() => GameDriver.CanPress(button), 1f))
            {
                game.Press(button);
                game.Frames(2);
                claimed = true;
            }
        }
        if (saves > before)
            rewardSaves[reward] = saves;
        return claimed;
    }

    /// <summary>
    /// Enough of everything for every step, given from outside, and the books opened on it. Its writes are not counted, and fail
    /// only if the fault already stands (a disk that is full, a file that is held), so that they hide nothing of it.
    /// </summary>
    private void Stock()
    {
        disk.Counts = false;
        try
        {
            SavingSteps.Stock(game);
            game.Frames(2);
        }
        finally
        {
            disk.Counts = true;
        }
        // While the data folder is away the books cannot read it; whether its saves reached it is judged here, from where it went.
        ledger = new() { IsDiskOutOfSight = () => disk.IsFolderAway };
        ledger.Check();
        if (!stockReached)
            ledger.Expect(Snapshot(DataManager.Required.GetGameData()));
    }

    private bool Win()
    {
        if (QV_GameController.instance is not { playerT: not null } stage)
            return false;
        game.Fly(new Pilot(), 1f);
        stage.AddScore(stage.scoreMax * 3 / 4 - stage.score, 0, isSpecialBoss: false);
        stage.SetStageComplete();
        game.TakeReward();
        return true;
    }

    private bool Defeat(int gold)
    {
        if (QV_GameController.instance is not { playerT: not null } stage)
            return false;
        game.Fly(new Pilot(), 1f);
        if (gold > 0)
            stage.IncGold(gold);
        stage.ShootDown();
        game.AwaitResults();
        game.Press("Close results");
        return game.TryWaitUntil(() => GameDriver.CanPress("Retry"), 5f);
    }

    /// <param name="mode">The difficulty to choose, or null to keep the one flown.</param>
    private bool Retry(string? mode)
    {
        game.Press("Retry");
        if (mode is not null)
            game.Press(mode);
        game.FlyAgain();
        return true;
    }

    private bool Next()
    {
        var finished = QV_GameController.instance;
        game.Press("Next stage");
        game.Press("Choose buffs");
        game.Press("Buy BuffAttack");
        game.Press("Launch");
        return game.TryWaitUntil(() => QV_GameController.instance is { playerT: not null } stage && stage != finished, 30f);
    }

    private bool ToLobby()
    {
        game.Press("To lobby");
        return game.TryWaitUntil(() => WayHome.AtLobby, 30f);
    }

    private bool Cloud()
    {
        game.OpenAccount();
        if (game.TryWaitUntil(() => GameDriver.CanPress("로그인"), 1f))
        {
            game.Press("로그인");
            game.Seconds(1f);
        }
        foreach (var button in (string[])["CloudSave", "CloudLoad"])
        {
            // What the load says is judged by itself: a save that failed before the cloud's copy was made is the save's to tell.
            Settle();
            toldInStep.Clear();
            game.Press(button);
            if (game.TryWaitUntil(() => GameDriver.CanPress("Yes"), 2f))
                game.Press("Yes");
            game.Seconds(1.5f);
        }
        return true;
    }

    private bool Withdraw()
    {
        game.OpenAccount();
        game.Press("AccountAlerts");
        game.Press("Privacy");
        game.Press("PrivacyWithdraw");
        game.Press("Yes");
        consentWithdrawn = game.TryWaitUntil(() => App.QuitRequested, 3f);
        return consentWithdrawn;
    }

    /// <summary>Back to the ship room, as a player who wants out would. A lobby out of reach is a soft lock, and the game is killed.</summary>
    /// <returns>False if the game does not even start again.</returns>
    private bool GoHome()
    {
        switch (WayHome.Go(game))
        {
            case WayHome.Walk.Locked:
                Find($"soft lock: {WayHome.Describe()}");
                return StartAgain();
            case WayHome.Walk.Quit:
                Find("the game quit, though no one asked it to");
                return StartAgain();
        }
        if (game.TryWaitUntil(() => GameDriver.CanPress("Back to hangar"), 0.5f))
            game.Press("Back to hangar");
        for (var turns = 0; turns < 12 && !game.TryWaitUntil(() => GameDriver.CanPress("Equipment"), 0.5f) && GameDriver.CanPress("Previous ship"); turns++)
            game.Press("Previous ship");
        return true;
    }

    private bool StartAgain()
    {
        watched = null;
        if (!TryRestart())
            return false;
        if (Start(out _))
            return true;
        Find($"the game did not start again: {WayHome.Describe()}");
        return false;
    }

    /// <summary>A start that the disk stops is the game's to explain, in its window: it must not throw.</summary>
    private bool TryRestart()
    {
        try
        {
            // What the failed saves tried to write went with the game: the books judge from the disk again.
            // A start is a new process: a folder that went while the last one ran is back where it was.
            disk.BringBackTheFolder();
            if (ledger is not null && AsTheNextStartReads() is not null)
                ExpectOnDisk();
            game.Restart(crash: true);
            return true;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Refused(failure);

            // A launch that threw half way leaves nothing to start again from: a new game on the same folder, as a new process would be.
            Exceptions();
            try
            {
                game.Dispose();
            }
            catch (PlaytestException)
            {
                // Noted already.
            }
            game = null!;
            return false;
        }
    }

    /// <summary>
    /// A start that the disk stops throws to the program, which says why in a window of its own: no fault, but a start that did not
    /// come, noted with the steps cut short.
    /// </summary>
    private void Refused(Exception failure) => cutShort.Add($"{step}: the start was refused: {failure.GetType().Name}: {failure.Message}");

    /// <summary>Notes the first exceptions that the game logged.</summary>
    private void Exceptions()
    {
        foreach (var exception in game?.Exceptions.Take(3) ?? [])
            Find($"exception: {exception.Split('\n')[0]}");
    }

    /// <summary>The fault gone, the game started again on what it left on disk, which must hold what the game last said it saved.</summary>
    private void JudgeTheDisk()
    {
        disk.IsOn = false;
        Settle();
        var (kept, keptIndex) = durable is { IsCut: true } ? savedAtTheCut : (lastKept, lastKeptIndex);
        watched = null;
        if (durable is { IsCut: true })
        {
            // The game died with the power, and let go of its folder with its process.
            Runtime.Abandon();
            durable.Survivors().LandIn(folder);
        }
        if (game is null)
        {
            disk.BringBackTheFolder();
            game = NewGame();
        }
        else if (!TryRestart())
            return;
        if (!Start(out consentAsked))
        {
            Find($"the game did not start with the fault gone: {WayHome.Describe()}");
            return;
        }
        Settle();
        if (consentWithdrawn && !consentAsked)
            Find("the privacy consent was withdrawn, yet the next start did not ask for it");
        LeftBehind();
        if (disk.Fault.Sweep == WriteSweep.OldVersion)
        {
            // Its save was an outdated one: whatever the disk refused on the way, it must not come back.
            if (DataManager.instance?.GetGameData().playerResource is { openStageMax: > 1 } outdated)
                Find($"the outdated saved game came back, with stage {outdated.openStageMax} open");
            return;
        }
        if (!File.Exists(SaveFile.Path))
        {
            if (kept is not null)
                Find("the saved game is gone");
            return;
        }
        var onDisk = OnDisk();
        if (kept is not null)
        {
            var verdict = Verdict.On(kept, onDisk, launched: durable is { IsCut: true } && launchedAtTheCut);
            if (verdict.ProgressLost || (verdict.Unexplained && verdict.Change.TakesAnything))
                Find($"the start holds less than the last save that reached the disk: {verdict.Change}");
            else if (verdict.Unexplained)
                Find($"the start holds what no save wrote: {verdict.Change}");
        }
        // One at a time, in the order that they come: the welcome gift covers the day's reward until it is taken. Their claims are
        // settings, so a player who removed the settings may claim them again.
        var claimsKept = disk.Fault.Sweep != WriteSweep.SettingsGone;
        foreach (var (reward, button) in claimsKept ? (ReadOnlySpan<(string, string)>)[("welcome gift", "Claim gift"), ("daily reward", "Claim daily")] : [])
        {
            var offered = game.TryWaitUntil(() => GameDriver.CanPress(button), 2f);
            var paidOnDisk = rewardSaves.TryGetValue(reward, out var paidAt) && keptIndex >= paidAt;
            if (offered && paidOnDisk)
                Find($"the {reward} is offered again, though its payment was saved");
            else if (!offered && rewardSaves.ContainsKey(reward) && !paidOnDisk)
                Find($"the {reward} is taken, but its payment never reached the disk{(toldOfAFailedSave ? "" : ", and nothing said so")}");
            if (offered)
            {
                game.Press(button);
                game.Frames(2);
            }
        }
        game.TakeGifts();
        game.Frames(2);
        ledger?.Check();
        foreach (var fault in ledger?.Faults ?? [])
            Find($"books: {fault}");
    }

    private void Step(string name)
    {
        Settle();
        if (CutsAfterAFault && disk.Failed.Count > 0 && durable is { IsCut: false } && name != Restart)
        {
            CutThePower();
            throw new PowerCutException();
        }
        if (game is not null)
            LeftBehind();
        step = name;
        disk.Step = name;
        toldInStep.Clear();
    }

    /// <summary>After every frame: the player reads each message and closes it; saves are judged by whether a message said they failed.</summary>
    private void Habit()
    {
        if (durable is { IsCut: true } && !cutTaken)
        {
            cutTaken = true;
            throw new PowerCutException();
        }
        var notices = Scenes.FindComponents<Notice>();
        Settle();
        WatchScenes();

        // A scene may save as it starts, within its first frame (a battle spends the bought buffs' gold so): its data manager is
        // watched as soon as the scene is in, before anything in it starts.
        Scenes.SceneLoaded -= WatchScenes;
        Scenes.SceneLoaded += WatchScenes;
        if (ledger is not null)
        {
            ledger.Check();
            for (; booksTold < ledger.Faults.Count; booksTold++)
                Find($"books: {ledger.Faults[booksTold]}");
        }
        WatchTheDisk();
        foreach (var notice in notices)
        {
            if (!notice.IsOpen)
                continue;
            toldInStep.Add(notice.text.Text);
            toldOfAFailedSave |= notice.text.Text == SaveFailed || notice.text.Text == FolderGone;
            Heard(notice.text.Text);
            var ok = Terms.Translate("확인");
            if (game.TryWaitUntil(() => GameDriver.CanPress(ok), 2f))
                game.Press(ok);
        }
    }

    /// <summary>
    /// After every frame, what a failing disk must not bring about: a save owed long after the disk took writes again, a draft left
    /// by a failed write, and a battle launched on a stage file that the disk refused.
    /// </summary>
    private void WatchTheDisk()
    {
        if (Preferences.Alongside is not null && disk.TakesWrites && !App.QuitRequested)
        {
            // The engine's clock starts again from zero at a restart.
            owedSince = owedSince is { } since && since <= Time.RealNow ? since : Time.RealNow;
            if (!owedFound && Time.RealNow - owedSince > OwedPatience)
            {
                owedFound = true;
                Find($"a save was still owed {OwedPatience:0} s after the disk took writes again");
            }
        }
        else
        {
            owedSince = null;
        }

        if (disk.Failed.Count > failuresSeen)
        {
            var inBattle = Scenes.Named(SceneNames.Battle) is not null;
            foreach (var failure in disk.Failed.Skip(failuresSeen))
            {
                if (!inBattle && failure.Operation is FileOperation.Write or FileOperation.Move && IsLaunchFile(failure.File))
                    refusedForLaunch.Add(failure.File);
            }
            failuresSeen = disk.Failed.Count;
            LeftBehind(drafts: true);
        }

        if (QV_GameController.instance is { playerT: not null } stage && stage != flown)
        {
            flown = stage;
            takeOffsAtFlight = ledger?.Steps.GetValueOrDefault(TakeOffStep) ?? 0;
            var flownOn = $"stage{ProgressKeys.CurrentStage}.json";
            foreach (var file in refusedForLaunch.Where(file => file == flownOn).Where(disk.LastWriteFailed))
                Find($"a launch went on although the disk refused {file}");
            refusedForLaunch.Clear();
        }
    }

    /// <summary>
    /// A save that the disk refused and that is still owed, once the disk takes writes again: the player waits a while, as one who
    /// reads the notice does, and by then it must have landed, with no other save or scene change to carry it.
    /// </summary>
    private void AwaitOwed()
    {
        if (owedFound || game is null || App.QuitRequested || Preferences.Alongside is null || !disk.TakesWrites)
            return;
        try
        {
            game.TryWaitUntil(() => Preferences.Alongside is null || !disk.TakesWrites || owedFound, OwedPatience + 1f);
        }
        catch (PlaytestException trouble)
        {
            cutShort.Add($"{step}: waiting for an owed save: {trouble.Message}");
        }
    }

    /// <summary>
    /// A stage file. The ship's figures are not asked after: the launch writes the bolt it spends into their file too, once the stage
    /// is ready, and a bolt that the disk refused costs the player nothing.
    /// </summary>
    private static bool IsLaunchFile(string file) => file.StartsWith("stage", StringComparison.Ordinal) && file.EndsWith(".json", StringComparison.Ordinal);

    /// <summary>What a notice says, as the trial hears it: a launch turned back, or a save called damaged.</summary>
    private void Heard(string text)
    {
        if (text == Terms.Translate(StageLaunch.FailedTerm))
        {
            if (ledger is { } books && books.Steps.GetValueOrDefault(TakeOffStep) > takeOffsAtFlight)
                Find("the bought buffs' gold was spent on a take-off, and then the launch failed: gold paid for a flight not flown");
            refusedForLaunch.Clear();
        }
        else if (text == Terms.Translate(DataManager.SaveDamagedTerm) && !leftBehind.Contains(text))
        {
            leftBehind.Add(text);
            Find($"the game said the save was damaged, though the disk only failed {FailedSoFar()}");
        }
    }

    /// <summary>
    /// Drafts (<c>*.new</c>) that a failed write left, and files set aside as damaged: the disk here only refuses, and damages nothing.
    /// Drafts are looked for only right after a failure, when no write is under way.
    /// </summary>
    private void LeftBehind(bool drafts = false)
    {
        var on = disk.IsOn;
        disk.IsOn = false;
        try
        {
            var folders = Directory.Exists(folder) ? [folder, .. Directory.EnumerateDirectories(folder)] : Array.Empty<string>();
            foreach (var file in folders.SelectMany(inside => Directory.EnumerateFiles(inside)).Select(path => Path.GetRelativePath(folder, path)))
            {
                if (file.Contains(".damaged", StringComparison.Ordinal) && leftBehind.Add(file))
                    Find($"{file} was set aside as damaged, though the disk only failed {FailedSoFar()}");
                else if (drafts && file.EndsWith(SafeFile.DraftSuffix, StringComparison.Ordinal) && leftBehind.Add(file))
                    Find($"a failed write left its draft {file}");
            }
        }
        finally
        {
            disk.IsOn = on;
        }
    }

    /// <summary>What the disk was made to fail so far, in short.</summary>
    private string FailedSoFar() => string.Join(", ", disk.Failed.Select(touch => touch.Operation.ToString().ToLowerInvariant()).Distinct()) switch
    {
        "" => "nothing",
        var kinds => $"to {kinds}",
    };

    /// <summary>
    /// After the frame of a save: one that reached the disk is what the disk must hold; one that did not must have been told of on
    /// the screen, and the books judge the next save from what it tried to write, which the game still holds.
    /// </summary>
    private void Settle()
    {
        if (pending.Count == 0)
            return;
        // A save that could not be read was told of at the start: nothing is saved over it, as the player was told, until a read succeeds.
        var toldSince = TellsOfAFailedSave() || Ui.VisibleLabels().Exists(label => label.Text == SaveFailed || label.Text == FolderGone)
            || toldInStep.Contains(Terms.Translate(DataManager.SaveUnreadableTerm));
        foreach (var (index, books, reached, toldAtOnce) in pending)
        {
            var told = toldAtOnce || toldSince;
            stockReached = reached;
            if (reached)
            {
                (lastKept, lastKeptIndex) = (books, index);
                continue;
            }
            toldOfAFailedSave |= told;
            if (!told)
                Find($"a save in {Scenes.Active?.Name} did not reach the disk, and nothing said so");
        }
        pending.Clear();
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
    private bool SaveReached(GameDataIO record) =>
        AsTheNextStartReads() is { } onDisk && onDisk.AsSpan().SequenceEqual(SaveFile.Change(SaveFile.Path, record).Content);

    /// <summary>
    /// The save as the next start would read it, read past the faults: a copy of the save and of the journal is settled as a start
    /// settles them, so that the folder of the running game stays as it is. Null if there is none.
    /// </summary>
    private byte[]? AsTheNextStartReads()
    {
        var on = disk.IsOn;
        disk.IsOn = false;
        var copy = Directory.CreateTempSubdirectory("brastell-next-start-").FullName;
        try
        {
            // Where the game's folder is, though it may have gone from its path: the next start finds it back.
            foreach (var name in (string[])[Path.GetFileName(SaveFile.Path), JournalName])
            {
                if (File.Exists(Path.Join(disk.FolderNow, name)))
                    File.Copy(Path.Join(disk.FolderNow, name), Path.Join(copy, name));
            }
            SafeFile.SettleJournalIn(copy);
            var save = Path.Join(copy, Path.GetFileName(SaveFile.Path));
            return File.Exists(save) ? File.ReadAllBytes(save) : null;
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
            disk.IsOn = on;
        }
    }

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
            if (verdict.ProgressLost || (verdict.Unexplained && verdict.Change.TakesAnything))
                Find($"the scene {Scenes.Active?.Name} holds less than the one before it held: {verdict.Change}");
        }
        watched = manager;
        manager.Saved += () => pending.Add((++saves, Snapshot(manager.GetGameData()), SaveReached(manager.GetGameData()), TellsOfAFailedSave()));
    }

    /// <summary>The books go on from the save on the disk; one that a power cut left damaged is a fault, which the start must survive.</summary>
    private void ExpectOnDisk()
    {
        try
        {
            ledger!.Expect(OnDisk());
        }
        catch (InvalidDataException damage)
        {
            Find($"the save on the disk is damaged: {damage.Message}");
        }
    }

    /// <summary>The save as the next start reads it, read past the faults.</summary>
    private Books OnDisk()
    {
        var on = disk.IsOn;
        disk.IsOn = false;
        var copy = Path.Join(Directory.CreateTempSubdirectory("brastell-next-start-").FullName, Path.GetFileName(SaveFile.Path));
        try
        {
            File.WriteAllBytes(copy, AsTheNextStartReads() ?? throw new FileNotFoundException("No save is on the disk.", SaveFile.Path));
            return Books.Of(SaveFile.Read(copy));
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(copy)!, recursive: true);
            disk.IsOn = on;
        }
    }

    private static Books Snapshot(GameDataIO record) => Books.Of(RecordJson.Read<GameDataIO>(RecordJson.Write(record)));

    private void Find(string what)
    {
        var first = disk.Failed.Count > 0 ? disk.Failed[0] : null;
        findings.Add(new(disk.Fault.ToString(), first?.Number ?? 0, first?.Operation.ToString() ?? "", first?.File ?? "", first?.Step ?? "", step, what));
    }
}
