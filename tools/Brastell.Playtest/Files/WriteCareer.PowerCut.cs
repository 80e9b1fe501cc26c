namespace Brastell.Playtest;

/// <summary>The power went: the career stops where it stood.</summary>
internal sealed class PowerCutException() : Exception("The power was cut.");

// The power cut: where the run with no fault could cut it to leave another disk, and the cut itself.
public sealed partial class WriteCareer
{
    /// <summary>What survives a power cut, in the sweeps that cut it: at a write, or after a sync or a close failed.</summary>
    private readonly DurableDisk? durable;

    /// <summary>Of the run with no fault: after which write a cut would leave what, and which save it would find said to be done.</summary>
    private readonly List<(int Write, Survivors Survivors, int Said)> cutCandidates = [];

    /// <summary>The last save that the game had said was done when the power was cut.</summary>
    private (Books? Books, int Index) savedAtTheCut;

    /// <summary>Whether a battle's flight had begun when the power went: then the gold held for bought buffs may go.</summary>
    private bool launchedAtTheCut;

    private int lastCutVersion = -1;
    private bool cutTaken;

    /// <summary>A failed sync or close loses its data at the next power cut, which comes at the end of the step it failed in.</summary>
    private bool CutsAfterAFault => disk.Fault.Rule.LosesAtACut;

    /// <summary>A failed folder sync whose names landed loses nothing: the career goes on, and the power goes at its end.</summary>
    private bool IsCutAfterAFolderSync => disk.Fault.Rule.Harm == WriteHarm.FailFolderSync;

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
            var key = $"{said}:{NextStart.Reads(survivors.Files.GetValueOrDefault, NextStart.Digest)}";
            if (key != last)
                points.Add(write);
            last = key;
        }
        return points;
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
}
