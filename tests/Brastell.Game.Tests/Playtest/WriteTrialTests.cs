namespace Brastell.Game.Tests;

public sealed class WriteTrialTests
{
    /// <summary>The run with no fault, from which the others are aimed at a step's writes and reads.</summary>
    private static readonly Lazy<WriteRunReport> Clean = new(() => WriteCareer.Play(WriteFault.None));

    /// <summary>The career that the write trial plays, on a disk that holds: every step is taken, and nothing is found.</summary>
    [Fact]
    public void TheCareerTakesEveryStepOnADiskThatHolds()
    {
        var run = Clean.Value;
        Assert.True(run.StepsCutShort.Count == 0, $"The career could not take: {string.Join(" | ", run.StepsCutShort)}");
        Assert.True(run.Faults.Count == 0, string.Join(" | ", run.Faults.Select(fault => fault.What)));
        foreach (var file in (string[])["gameDataIO.dat", "preferences.json", "preferences.json.spare", "stage2.json", "player.json"])
            Assert.True(run.WritesOf.GetValueOrDefault(file) > 0, $"The career never wrote {file}.");
        Assert.True(run.Reads > 0, "The career read back none of the files it wrote.");
        Assert.True(run.Touches.Count == run.Writes + run.Reads, $"{run.Touches.Count} operations noted of {run.Writes} writes and {run.Reads} reads.");
    }

    /// <summary>
    /// Faults of each sweep, aimed at the steps that a careless game gets wrong: each must cost the player nothing that the game did
    /// not say it could not keep, and strand no one.
    /// </summary>
    /// <param name="step">Aims at the first write (or, for a read, read) of <paramref name="file"/> in this step; null takes the number as it is.</param>
    /// <param name="file">The file; for a fault aimed at a step, null is any file.</param>
    public static TheoryData<string, WriteSweep, string?, string?, int> Faults => new()
    {
        { "the next stage's file held by another program", WriteSweep.File, null, "stage2.json", 1 },
        { "the preferences and their spare held from the first start", WriteSweep.File, null, "preferences.json*", 1 },
        { "the save held from the first start", WriteSweep.File, null, "gameDataIO.dat", 1 },
        { "the results' save failing once after gold was picked up", WriteSweep.Once, "defeat with gold picked up", "gameDataIO.dat", 0 },
        { "the disk full from the cloud's save and load", WriteSweep.Fill, "cloud save and load", null, 0 },
        { "the disk full as the consent is withdrawn", WriteSweep.Fill, "consent withdrawal", null, 0 },
        { "the stage file unreadable at a launch", WriteSweep.Read, "launch with a buff", "stage1.json", 0 },
        { "the log that cannot be opened at the first start", WriteSweep.Once, null, null, 1 },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFailingDiskStrandsNoOneAndLosesNothing(string what, WriteSweep sweep, string? step, string? file, int number)
    {
        var fault = step is null ? new WriteFault(sweep, number, file) : new WriteFault(sweep, FirstIn(step, file, sweep == WriteSweep.Read));
        var run = WriteCareer.Play(fault);
        Assert.True(run.WritesFailed > 0, $"{what} ({fault}): the disk never failed.");
        Assert.True(run.Faults.Count == 0, $"{what} ({fault}): {string.Join(" | ", run.Faults.Select(found => $"{found.SeenIn}: {found.What}"))}");
    }

    private static int FirstIn(string step, string? file, bool read)
    {
        var touch = Clean.Value.Touches.FirstOrDefault(touch =>
            touch.Step == step && (file is null || touch.File == file) && (touch.Operation == FileOperation.Read) == read);
        Assert.True(touch is not null, $"The career {(read ? "read" : "wrote")} {file ?? "nothing"} in the step {step}.");
        return touch.Number;
    }
}
