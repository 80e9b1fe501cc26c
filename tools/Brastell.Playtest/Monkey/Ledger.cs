namespace Brastell.Playtest;

/// <summary>
/// Audits the saved game at every save and whenever it changes on disk. Each change of a currency, card, stack, pilot, ship, drone,
/// other item or bought buff must be one step of the screens, at that step's price and with its effect; progress never goes back,
/// but for a copy brought back from the cloud, which must then hold exactly what the cloud copy holds; nothing is below zero.
/// A save that only a stage's launch explains (the take-off, which spends the bought buffs) is judged by what comes next: it
/// holds only if it is made in a stage's loader (a result's retry or next stage takes off there, once its stage is written), or if
/// the next scene to load is a stage's loader, with no other change saved before it.
/// </summary>
public sealed class Ledger
{
    private static readonly string[] StageLoaders = [SceneNames.LoadStage, SceneNames.RetryOrNext];

    private readonly List<string> faults = [];
    private readonly SortedDictionary<string, int> steps = new(StringComparer.Ordinal);
    private Books? last;
    private DateTime lastWrite;
    private DataManager? watched;
    private AwaitedLaunch? awaited;

    /// <summary>Cards, pilots, units and ships that went without a step to account for them.</summary>
    public int LostItems { get; private set; }

    /// <summary>Saved states that held a currency or a stack below zero.</summary>
    public int NegativeBalances { get; private set; }

    /// <summary>Changes that no step of the screens explains, at its price and with its effect.</summary>
    public int Unexplained { get; private set; }

    /// <summary>Saves in which open stages, stars, victories or modes went back.</summary>
    public int ProgressLost { get; private set; }

    public int SavesAudited { get; private set; }

    /// <summary>The saves that the books explained, by the step that explains each.</summary>
    public IReadOnlyDictionary<string, int> Steps => steps;

    /// <summary>A save that only a launch would explain has been seen, and nothing has come since to say whether one came.</summary>
    public bool AwaitsLaunch => awaited is not null;

    public bool IsClean => LostItems == 0 && NegativeBalances == 0 && Unexplained == 0 && ProgressLost == 0 && !AwaitsLaunch;

    /// <summary>What went wrong, in words, the first few times.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>Looks at the save if it has changed since the last look. Call it after every action.</summary>
    public void Check()
    {
        Watch();
        if (awaited is { } launch && !Scenes.Loaded.Contains(launch.Scene))
            Settle(launched: false); // The game started again, or moved on unseen, before any stage loaded.

        // Each scene has a data manager of its own: look out for the next one as soon as its scene is in.
        Scenes.SceneLoaded -= WatchScene;
        Scenes.SceneLoaded += WatchScene;
        if (!File.Exists(SaveFile.Path))
        {
            if (last is { } gone && gone.CardTotal > 0)
                Lose(gone.CardTotal, "the saved game has vanished");
            last = null;
            lastWrite = default;
            return;
        }
        if (File.GetLastWriteTimeUtc(SaveFile.Path) != lastWrite || last is null)
            Audit();
    }

    private void Audit()
    {
        if (!File.Exists(SaveFile.Path))
            return;
        var written = File.GetLastWriteTimeUtc(SaveFile.Path);
        GameDataIO record;
        try
        {
            record = SaveFile.Read(SaveFile.Path);
        }
        catch (InvalidDataException damage)
        {
            Lose(last?.CardTotal ?? 0, $"the saved game cannot be read: {damage.Message}");
            last = null;
            lastWrite = written;
            return;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            return; // Read it at the next look: the books judge what the game wrote, not what the disk did.
        }
        lastWrite = written;
        SavesAudited++;
        var now = Books.Of(record);
        if (now.Negatives.Count > 0)
        {
            NegativeBalances++;
            Note($"below zero: {string.Join(", ", now.Negatives)}");
        }
        if (last is { } before)
        {
            var verdict = Verdict.On(before, now);
            if (!verdict.Change.IsEmpty)
                Settle(launched: false); // A launch saves nothing more between its take-off and its stage's loader.
            if (verdict.Unexplained && Verdict.On(before, now, launched: true) is { IsSound: true } launch)
            {
                if (StageLoaders.Contains(Scenes.Active.Name))
                    Judge(launch);
                else
                    awaited = new(verdict, launch, Scenes.Active);
            }
            else
            {
                Judge(verdict);
            }
        }
        last = now;
    }

    /// <summary>Audits every save of the current data manager, so that steps taken within one action are judged one by one.</summary>
    private void Watch()
    {
        if (DataManager.instance is not { } manager || manager == watched)
            return;
        watched = manager;
        manager.Saved += Audit;
    }

    private void WatchScene(Scene scene)
    {
        Watch();
        if (awaited is not null && StageLoaders.Contains(scene.Name))
            Settle(launched: true);
        else if (scene == Scenes.Active)
            Settle(launched: false); // A scene of its own has replaced the one the save was made in, and it is no stage's loader.
    }

    private void Settle(bool launched)
    {
        if (awaited is not { } launch)
            return;
        awaited = null;
        Judge(launched ? launch.Launched : launch.Alone, launched ? "" : " (and no stage's launch came of it)");
    }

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

    /// <summary>What the books make of a save with a launch after it and without, and the scene that it was made in.</summary>
    private sealed record AwaitedLaunch(Verdict Alone, Verdict Launched, Scene Scene);
}
