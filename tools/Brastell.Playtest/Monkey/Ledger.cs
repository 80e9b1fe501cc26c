namespace Brastell.Playtest;

/// <summary>
/// Audits the saved game at every save and whenever it changes on disk. Each change of a currency, card, stack, pilot, ship, drone,
/// other item or bought buff must be one step of the screens, at that step's price and with its effect; progress never goes back,
/// but for a copy brought back from the cloud, which must then hold exactly what the cloud copy holds; nothing is below zero.
/// </summary>
public sealed class Ledger
{
    private readonly List<string> faults = [];
    private readonly SortedDictionary<string, int> steps = new(StringComparer.Ordinal);
    private Books? last;
    private DateTime lastWrite;
    private DataManager? watched;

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

    public bool IsClean => LostItems == 0 && NegativeBalances == 0 && Unexplained == 0 && ProgressLost == 0;

    /// <summary>What went wrong, in words, the first few times.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>Looks at the save if it has changed since the last look. Call it after every action.</summary>
    public void Check()
    {
        Watch();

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
            Judge(Verdict.On(before, now));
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

    private void WatchScene(Scene scene) => Watch();

    private void Judge(Verdict verdict)
    {
        if (verdict.Step is { } step)
            steps[step.Name] = steps.GetValueOrDefault(step.Name) + 1;
        if (verdict.Unexplained)
        {
            Unexplained++;
            LostItems += verdict.Change.ItemsLost;
            Note($"{(verdict.PaidNotGiven ? "taken" : "changed")} with no step to explain it: {verdict.Change}");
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
}
