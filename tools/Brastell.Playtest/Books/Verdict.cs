namespace Brastell.Playtest;

/// <summary>What the books make of one change between two saves.</summary>
/// <param name="Step">The step that explains it; null if it is no change at all, or if nothing explains it.</param>
/// <param name="Unexplained">No step, at its price and with its effect, accounts for the change.</param>
/// <param name="PaidNotGiven">Unexplained, and something was taken: what a player would call a lost payment.</param>
public sealed record Verdict(Change Change, Step? Step, bool Unexplained, bool PaidNotGiven, bool ProgressLost)
{
    public bool IsSound => !Unexplained && !ProgressLost;

    /// <param name="launched">A stage's launch followed the later save; only then may the gold held for bought buffs go.</param>
    /// <param name="outcome">The later save is the results save of a stage that ended so.</param>
    public static Verdict On(Books before, Books after, bool launched = false, StageOutcome? outcome = null)
    {
        var change = new Change(before, after, launched, outcome);
        if (change.IsEmpty)
            return new(change, null, false, false, false);
        var step = Steps.Explaining(change);
        if (step is null && before.ShipsHeldWithinCaps() is { } held)
        {
            // The unit screen holds its ships within their caps whenever it loads them, and its next save writes that beside
            // whatever step it saves.
            var within = new Change(held, after, launched, outcome);
            if (!within.IsEmpty && Steps.Explaining(within) is { } alongside)
                (change, step) = (within, alongside);
        }
        var progressLost = change.ProgressLost.Count > 0 && step is not { MayUndoProgress: true };
        return new(change, step, step is null, step is null && change.TakesAnything, progressLost);
    }
}
