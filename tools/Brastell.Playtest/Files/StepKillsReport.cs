namespace Brastell.Playtest;

/// <param name="KilledInside">Kills that fell between the start of a step and its end, by step.</param>
/// <param name="Whole">Kills after which the save held the step that was under way, whole.</param>
/// <param name="NotTaken">Kills after which the save held nothing of it.</param>
/// <param name="PaidNotGiven">Kills after which something had been taken with nothing, or not all, given for it.</param>
/// <param name="Unexplained">Kills after which the save held some other change that no step explains.</param>
/// <param name="FoundAtSaves">Different faults that the books found at the saves within steps, where a kill at the wrong moment would keep them.</param>
/// <param name="Stumbles">Times the tool lost its way among the screens and started the game again; the first few are told.</param>
internal sealed record StepKillsReport(
    int Kills, int StepsBegun, int StepsDone, IReadOnlyDictionary<string, int> KilledInside, int Whole, int NotTaken, int PaidNotGiven, int Unexplained,
    int FoundAtSaves, int Damaged, int Stumbles, double WallSeconds, IReadOnlyList<string> Faults, IReadOnlyList<string> FirstStumbles) : Report
{
    /// <summary>Kills that the game made of itself as it put a step's save of a given number in place.</summary>
    public int KilledAtSaves { get; init; }

    /// <summary>With kills at every save: how many saves each step made, once it was let be.</summary>
    public IReadOnlyDictionary<string, int> SavesByStep { get; init; } = new Dictionary<string, int>();

    public override bool IsClean() => PaidNotGiven == 0 && Unexplained == 0 && FoundAtSaves == 0 && Damaged == 0 && Faults.Count == 0;
}
