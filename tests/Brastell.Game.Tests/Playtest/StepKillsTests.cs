namespace Brastell.Game.Tests;

public sealed class StepKillsTests
{
    /// <summary>
    /// Steps whose price and effect reach the disk in one save; a kill anywhere in them must leave them whole or not taken. A kill
    /// after a launch's take-off, before its battle, finds the take-off whole.
    /// </summary>
    [Fact]
    public void AKillInsideASavingStepLeavesItWholeOrNotTaken()
    {
        var report = KillsCommand.KillInSteps(new() { Seed = 7 }, kills: 9, ["ship level", "ship bought", "pilot level", "enhancement", "transcendence", "draw of eleven", "take off", "results", "victory results"]);
        Assert.True(report.IsClean(), string.Join(" | ", report.Faults));
        Assert.True(report.StepsBegun >= 9, $"Only {report.StepsBegun} steps begun");
        Assert.Equal(0, report.Damaged);
        Assert.Equal(0, report.Stumbles);
    }

    /// <summary>A game killed while it saves as fast as it can loses at most the save in flight, and starts where the save left off.</summary>
    [Fact]
    public void AKillWhileSavingLosesAtMostTheSaveInFlight()
    {
        var report = KillsCommand.KillRepeatedly(new() { Seed = 5 }, kills: 3);
        Assert.True(report.IsClean(), string.Join(" | ", report.Faults));
        Assert.True(report.SavesReported > 0, "The game reported no save before it was killed.");
    }

    /// <summary>A step that pays in one save and gives in the next: the books find the payment alone on disk.</summary>
    [Fact]
    public void AStepPaidApartFromWhatItGivesIsFound()
    {
        var report = KillsCommand.KillInSteps(new() { Seed = 2 }, kills: 3, [SavingSteps.PaidApart]);
        Assert.False(report.IsClean(), "The books did not find the payment that reached the disk alone.");
        Assert.True(report.FoundAtSaves > 0, string.Join(" | ", report.Faults));
        Assert.Contains(report.Faults, fault => fault.Contains("gold -", StringComparison.Ordinal));
    }

    /// <summary>A kill at each save of a step, in turn, and once the step is done: each finds the step whole or not taken.</summary>
    [Fact]
    public void AKillAtEachSaveOfAStepLeavesItWholeOrNotTaken()
    {
        var report = KillsCommand.KillAtEverySave(new() { Seed = 4 }, ["ship level", "victory results"]);
        Assert.True(report.IsClean(), string.Join(" | ", report.Faults));
        Assert.True(report.SavesByStep.Count == 2 && report.KilledAtSaves >= 2, $"Saves by step: {string.Join(", ", report.SavesByStep)}; {report.KilledAtSaves} kills at saves");
    }

    /// <summary>
    /// A victory's pickings saved apart from the victory, the two within a frame: a kill at the second save finds the pickings on
    /// disk without the stars and the stage that the victory opens.
    /// </summary>
    [Fact]
    public void AVictorySavedApartFromItsPickingsIsFoundByAKillAtTheSecondSave()
    {
        var report = KillsCommand.KillAtEverySave(new() { Seed = 3 }, [SavingSteps.ResultsApart]);
        Assert.False(report.IsClean(), "A kill at each save of the results did not find the pickings saved without the victory.");
        Assert.True(report.KilledAtSaves >= 2, $"Only {report.KilledAtSaves} kills at saves");
        Assert.Contains(report.Faults, fault => fault.Contains("stage 1 won", StringComparison.Ordinal));
    }
}
