namespace Brastell.Playtest;

/// <summary>What went from one saved game to the next, item by item.</summary>
public sealed class Change
{
    /// <param name="launched">A stage's launch followed the later save: the next scene to load was a stage's loader.</param>
    /// <param name="outcome">The later save is the results save of a stage that ended so.</param>
    public Change(Books before, Books after, bool launched = false, StageOutcome? outcome = null)
    {
        Before = before;
        After = after;
        Launched = launched;
        Outcome = outcome;
        Purse = after.Purse - before.Purse;
        (CardsLost, CardsGained) = Split(before.Cards, after.Cards);
        (UnitsLost, UnitsGained) = Split(before.Units, after.Units);
        foreach (var id in before.Ships.Keys.Union(after.Ships.Keys))
        {
            var (was, now) = (before.Ships.GetValueOrDefault(id), after.Ships.GetValueOrDefault(id));
            if (!after.Ships.ContainsKey(id))
                ShipsGone.Add(id);
            else if (was != now)
                Ships[id] = (was, now);
        }
        Buffs = Differences(before.Buffs, after.Buffs);
        Unflown = Differences(before.Unflown, after.Unflown);
        foreach (var (key, was) in before.Progress)
        {
            var now = after.Progress.GetValueOrDefault(key, int.MinValue);
            if (now < was)
                ProgressLost.Add($"{key} {was} to {(now == int.MinValue ? "none" : now)}");
            else if (now > was)
                ProgressMade = true;
        }
        ScoresChanged = before.Scores.Any(pair => after.Scores.GetValueOrDefault(pair.Key) != pair.Value);
    }

    public Books Before { get; }

    public Books After { get; }

    /// <summary>Whether a stage's launch came of the later save, as whoever watched the game saw it.</summary>
    public bool Launched { get; }

    /// <summary>Set when the later save is the one that a stage's results write: only those results, as the stage ended, explain it.</summary>
    public StageOutcome? Outcome { get; }

    public Purse Purse { get; }

    public Dictionary<Holding, int> CardsLost { get; }

    public Dictionary<Holding, int> CardsGained { get; }

    public Dictionary<Holding, int> UnitsLost { get; }

    public Dictionary<Holding, int> UnitsGained { get; }

    /// <summary>By ship id, what changed.</summary>
    public Dictionary<int, (ShipState Before, ShipState After)> Ships { get; } = [];

    public List<int> ShipsGone { get; } = [];

    /// <summary>By buff key, the values that changed.</summary>
    public Dictionary<string, (int Before, int After)> Buffs { get; }

    /// <summary>By paid buff key, the gold held for it that changed.</summary>
    public Dictionary<string, (int Before, int After)> Unflown { get; }

    public List<string> ProgressLost { get; } = [];

    public bool ProgressMade { get; }

    public bool ScoresChanged { get; }

    public bool NoCards => CardsLost.Count == 0 && CardsGained.Count == 0;

    public bool NoUnits => UnitsLost.Count == 0 && UnitsGained.Count == 0 && Ships.Count == 0 && ShipsGone.Count == 0;

    public bool NoProgress => ProgressLost.Count == 0 && !ProgressMade;

    public bool NoBuffs => Buffs.Count == 0 && Unflown.Count == 0;

    /// <summary>Nothing of value moved. The choices of ship, stage and mode are not counted.</summary>
    public bool IsEmpty => Purse.IsZero && NoCards && NoUnits && NoBuffs && NoProgress;

    /// <summary>
    /// Something was taken: a currency fell, or a card, a pilot, a unit or a ship left, or a bought buff or the gold held for it went.
    /// </summary>
    public bool TakesAnything =>
        !Purse.HasNoLoss || FewerOfAKind(CardsLost, CardsGained) || FewerOfAKind(UnitsLost, UnitsGained) || ShipsGone.Count > 0
        || Buffs.Values.Any(buff => buff.After < buff.Before) || Unflown.Values.Any(gold => gold.After < gold.Before);

    /// <summary>Cards, pilots and units fewer of their kind, whatever their levels, and ships gone.</summary>
    public int ItemsLost => Fewer(CardsLost, CardsGained) + Fewer(UnitsLost, UnitsGained) + ShipsGone.Count;

    public override string ToString()
    {
        var parts = new List<string>();
        if (!Purse.IsZero)
            parts.Add(Purse.ToString());
        parts.AddRange(CardsLost.Select(pair => $"lost {pair.Value} of {pair.Key}"));
        parts.AddRange(CardsGained.Select(pair => $"gained {pair.Value} of {pair.Key}"));
        parts.AddRange(UnitsLost.Select(pair => $"lost unit {pair.Key} ×{pair.Value}"));
        parts.AddRange(UnitsGained.Select(pair => $"gained unit {pair.Key} ×{pair.Value}"));
        parts.AddRange(Ships.Select(pair => $"ship {pair.Key} {pair.Value.Before} to {pair.Value.After}"));
        parts.AddRange(ShipsGone.Select(id => $"ship {id} gone"));
        parts.AddRange(Buffs.Select(pair => $"buff {pair.Key} {pair.Value.Before} to {pair.Value.After}"));
        parts.AddRange(Unflown.Select(pair => $"gold held for {pair.Key} {pair.Value.Before} to {pair.Value.After}"));
        parts.AddRange(ProgressLost.Select(lost => $"progress {lost}"));
        return string.Join("; ", parts);
    }

    private static Dictionary<string, (int Before, int After)> Differences(Dictionary<string, int> before, Dictionary<string, int> after) =>
        after.Where(pair => before.GetValueOrDefault(pair.Key) != pair.Value)
            .ToDictionary(pair => pair.Key, pair => (before.GetValueOrDefault(pair.Key), pair.Value));

    /// <summary>Whether some kind of card or unit is fewer, whatever its levels: a level changed is not a card taken.</summary>
    private static bool FewerOfAKind(Dictionary<Holding, int> lost, Dictionary<Holding, int> gained) => Fewer(lost, gained) > 0;

    private static int Fewer(Dictionary<Holding, int> lost, Dictionary<Holding, int> gained) =>
        lost.GroupBy(pair => pair.Key.Id).Sum(kind => Math.Max(kind.Sum(pair => pair.Value) - gained.Where(pair => pair.Key.Id == kind.Key).Sum(pair => pair.Value), 0));

    private static (Dictionary<Holding, int> Lost, Dictionary<Holding, int> Gained) Split(Dictionary<Holding, int> before, Dictionary<Holding, int> after)
    {
        var (lost, gained) = (new Dictionary<Holding, int>(), new Dictionary<Holding, int>());
        foreach (var key in before.Keys.Union(after.Keys))
        {
            var difference = after.GetValueOrDefault(key) - before.GetValueOrDefault(key);
            if (difference < 0)
                lost[key] = -difference;
            else if (difference > 0)
                gained[key] = difference;
        }
        return (lost, gained);
    }
}
