namespace Brastell.Game.Tests;

public sealed class WriteTrialTests
{
    /// <summary>The career that the write trial plays, on a disk that holds: every step is taken, and nothing is found.</summary>
    [Fact]
    public void TheCareerTakesEveryStepOnADiskThatHolds()
    {
        var run = WriteCareer.Play(WriteFault.None);
        Assert.True(run.StepsCutShort.Count == 0, $"The career could not take: {string.Join(" | ", run.StepsCutShort)}");
        Assert.True(run.Faults.Count == 0, string.Join(" | ", run.Faults.Select(fault => fault.What)));
        foreach (var file in (string[])["gameDataIO.dat", "preferences.json", "preferences.json.spare", "stage2.json", "player.json"])
            Assert.True(run.WritesOf.GetValueOrDefault(file) > 0, $"The career never wrote {file}.");
        Assert.True(run.Reads > 0, "The career read back none of the files it wrote.");
    }

    /// <summary>
    /// Faults of each sweep that a careless game gets wrong: the next stage's file held by another program, the preferences or the
    /// save held from a write on, a disk that fills during the results or the cloud's load, one write that fails at the first start.
    /// Each must cost the player nothing that the game did not say it could not keep, and strand no one.
    /// </summary>
    public static TheoryData<string> Faults => new()
    {
        "File:1:stage2.json",
        "File:1:preferences.json",
        "File:3:preferences.json",
        "Fill:100",
        "Fill:3",
        "Once:1",
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFailingDiskStrandsNoOneAndLosesNothing(string fault)
    {
        var run = WriteCareer.Play(WritesCommand.Parse(fault));
        Assert.True(run.WritesFailed > 0, $"{fault}: the disk never failed.");
        Assert.True(run.Faults.Count == 0, $"{fault}: {string.Join(" | ", run.Faults.Select(found => $"{found.SeenIn}: {found.What}"))}");
    }
}
