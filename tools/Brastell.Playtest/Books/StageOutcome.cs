namespace Brastell.Playtest;

/// <summary>How a stage ended, which its results save must bear out: a victory with its stars and the stage it opens, a defeat with no progress.</summary>
/// <param name="Stage">Counted across planets from 1.</param>
public sealed record StageOutcome(int Stage, bool Won)
{
    /// <summary>The outcome of a stage that has ended; null while it is flown, or with no stage on.</summary>
    public static StageOutcome? Of(QV_GameController? stage) => stage is { restart: true } ? new(stage._contStageLevel, stage.isVictory) : null;

    /// <summary>Whether the results save holds what this outcome leaves in the record, in the mode that was flown.</summary>
    public bool IsHeldBy(Change change)
    {
        if (!Won)
            return !change.ProgressMade;
        var (planet, index) = Math.DivRem(Stage - 1, ProgressKeys.StagesPerPlanet);
        var level = new StageProgress(change.After.Record.planetsInfo[planet].stages[index]).Mode + 1;
        var name = $"stage {Stage}";
        return change.After.Progress.GetValueOrDefault($"{name} V{level}") > 0
            && change.After.Progress.GetValueOrDefault($"{name} L{level}", -1) >= 0
            && change.After.Progress.GetValueOrDefault("open stages") >= Math.Min(Stage + 1, ProgressKeys.LastStage);
    }

    public override string ToString() => $"stage {Stage} {(Won ? "won" : "lost")}";
}
