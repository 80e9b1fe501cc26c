namespace Brastell.Playtest;

// The watch after every frame: the notices read and closed, the owed saves, the drafts and damage left, the launches.
public sealed partial class WriteCareer
{
    /// <summary>How long a save may stay owed once the disk takes writes again: the game tries again every 10 s, and then some.</summary>
    private const float OwedPatience = 25f;

    private const string TakeOffStep = "bought buffs taken off with";

    /// <summary>Since when something has been owed to the disk while it took writes; null while nothing was, or it refused them.</summary>
    private float? owedSince;
    private bool owedFound;

    /// <summary>The battle last seen flown, and how many take-offs with bought buffs the books had counted then.</summary>
    private QV_GameController? flown;
    private int takeOffsAtFlight;

    /// <summary>How many of the disk's failures have been looked at for what they leave behind.</summary>
    private int failuresSeen;

    /// <summary>How many of the books' faults have been told.</summary>
    private int booksTold;

    /// <summary>The stage files that the disk refused outside a battle, since the last flight or turned-back launch.</summary>
    private readonly HashSet<string> refusedForLaunch = [];

    /// <summary>The drafts and damaged files already found, so that each is told once.</summary>
    private readonly HashSet<string> leftBehind = [];

    private static string SaveFailed => Terms.Translate(DataManager.SaveFailedTerm);

    /// <summary>What the game says, in place of <see cref="SaveFailed"/>, of a save that fails while the data folder is gone.</summary>
    private static string FolderGone => Terms.Translate(DataManager.DataFolderGoneTerm);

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
        if (Preferences.Owes && disk.TakesWrites && !App.QuitRequested)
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
        if (owedFound || game is null || App.QuitRequested || !Preferences.Owes || !disk.TakesWrites)
            return;
        try
        {
            game.TryWaitUntil(() => !Preferences.Owes || !disk.TakesWrites || owedFound, OwedPatience + 1f);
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
        else if (DamageTerms.Any(term => Notice.Says(text, term)) && !IsLying && !leftBehind.Contains(text))
        {
            leftBehind.Add(text);
            Find($"the game said the save was damaged, though the disk only failed {FailedSoFar()}");
        }
        else if (ReplacedTerms.Any(term => Notice.Says(text, term)) && leftBehind.Add(text))
        {
            // Only the game writes here: a save that it takes for another program's is one of its own, interrupted or broken.
            Find($"the game said another program put the save in place, though only it wrote there (the disk {(IsLying ? "lied" : $"failed {FailedSoFar()}")})");
        }
    }

    /// <summary>The notices of a save that the disk broke, or that is gone, each with the copy that is played.</summary>
    private static readonly string[] DamageTerms =
    [
        DataManager.SaveRestoredTerm, DataManager.SaveDamagedTerm, DataManager.SaveGoneTerm, DataManager.SaveGoneKeptDamagedTerm,
        DataManager.SaveDamagedInPlayTerm, DataManager.SaveDamagedStaysTerm, DataManager.SaveDamagedStaysKeptTerm,
    ];

    private static readonly string[] ReplacedTerms = [DataManager.SaveReplacedTerm, DataManager.SaveReplacedUnkeptTerm];

    /// <summary>Whether a notice of this step said any of <paramref name="terms"/>, whichever files it named.</summary>
    private bool Told(string[] terms) => toldInStep.Any(text => terms.Any(term => Notice.Says(text, term)));

    /// <summary>
    /// Drafts (<c>*.new</c>) that a failed write left, and files set aside as damaged: the disk here only refuses, and damages nothing,
    /// but where it lies, when setting aside what it broke is right. Drafts are looked for only right after a failure, when no write is
    /// under way.
    /// </summary>
    private void LeftBehind(bool drafts = false)
    {
        var folders = Directory.Exists(folder) ? [folder, .. Directory.EnumerateDirectories(folder)] : Array.Empty<string>();
        foreach (var file in folders.SelectMany(inside => Directory.EnumerateFiles(inside)).Select(path => Path.GetRelativePath(folder, path)))
        {
            if (file.Contains(".damaged", StringComparison.Ordinal) && !IsLying && leftBehind.Add(file))
                Find($"{file} was set aside as damaged, though the disk only failed {FailedSoFar()}");
            else if (file.Contains(".replaced", StringComparison.Ordinal) && leftBehind.Add(file))
                Find($"{file} was kept as a save that another program replaced, though only the game wrote there");
            else if (drafts && file.EndsWith(SafeFile.DraftSuffix, StringComparison.Ordinal) && leftBehind.Add(file))
                Find($"a failed write left its draft {file}");
        }
    }

    /// <summary>What the disk was made to fail so far, in short.</summary>
    private string FailedSoFar() => string.Join(", ", disk.Failed.Select(touch => touch.Operation.ToString().ToLowerInvariant()).Distinct()) switch
    {
        "" => "nothing",
        var kinds => $"to {kinds}",
    };
}
