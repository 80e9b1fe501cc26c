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
    /// <param name="step">
    /// Aims at a write (or, for a read, a read) of <paramref name="file"/> in this step: the first, or with a number of -1 the last.
    /// Null takes the number as it is (for a read, checked against the file).
    /// </param>
    /// <param name="file">The file; for a fault aimed at a step, null is any file.</param>
    public static TheoryData<string, WriteSweep, string?, string?, int> Faults => new()
    {
        { "the next stage's file held by another program", WriteSweep.File, null, "stage2.json", 1 },
        { "the preferences and their spare held from the first start", WriteSweep.File, null, "preferences.json*", 1 },
        { "the save held from the first start", WriteSweep.File, null, "gameDataIO.dat", 1 },
        { "the disk full from the results of a defeat with gold picked up", WriteSweep.Fill, "defeat with gold picked up", "gameDataIO.dat", 0 },
        { "the save failing once at the cloud's load", WriteSweep.Once, "cloud save and load", "gameDataIO.dat", 0 },
        { "the journal refused as the next stage's battle spends the buffs' gold", WriteSweep.Once, "next with a buff", "pending.journal", -1 },
        { "the disk full as the consent is withdrawn", WriteSweep.Fill, "consent withdrawal", null, 0 },
        { "the stage file unreadable as the battle reads it", WriteSweep.Read, null, "stage1.json", 60 },
        { "the log that cannot be opened at the first start", WriteSweep.Once, null, null, 1 },
        { "the journal's sync failing at the first save on the way to the next stage", WriteSweep.Flush, "next with a buff", "pending.journal", 0 },
        { "every close failing from the save of a victory on", WriteSweep.Close, "win", "gameDataIO.dat", 0 },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFailingDiskStrandsNoOneAndLosesNothing(string what, WriteSweep sweep, string? step, string? file, int number)
    {
        var fault = step is null ? new WriteFault(sweep, number, file) : new WriteFault(sweep, NumberIn(step, file, sweep == WriteSweep.Read, last: number < 0));
        if (step is null && sweep == WriteSweep.Read)
        {
            var read = Clean.Value.Touches.Where(touch => touch.Operation == FileOperation.Read).ElementAtOrDefault(number - 1);
            Assert.True(read?.File == file, $"{what}: read {number} is of {read?.File ?? "nothing"}, not {file}.");
        }
        var run = WriteCareer.Play(fault);
        Assert.True(run.WritesFailed > 0, $"{what} ({fault}): the disk never failed.");
        Assert.True(run.Faults.Count == 0, $"{what} ({fault}): {string.Join(" | ", run.Faults.Select(found => $"{found.SeenIn}: {found.What}"))}");
    }

    /// <summary>
    /// Two faults in one run: the career ends with a save waiting in the journal, which the next start cannot read; or the settings
    /// are removed after it, as a player resetting them does. Either way the start after them holds what the game last said it saved.
    /// </summary>
    [Theory]
    [InlineData(WriteSweep.JournalRead, 1)]
    [InlineData(WriteSweep.SettingsGone, 0)]
    public void ASecondStartOnAFailingDiskLosesNothing(WriteSweep sweep, int second)
    {
        var fault = sweep == WriteSweep.JournalRead
            ? new WriteFault(sweep, Clean.Value.WritesOf["gameDataIO.dat"], "gameDataIO.dat", second)
            : new WriteFault(sweep, 0, null, second);
        var run = WriteCareer.Play(fault);
        Assert.True(run.Faults.Count == 0, $"{fault}: {string.Join(" | ", run.Faults.Select(found => $"{found.SeenIn}: {found.What}"))}");
        if (sweep == WriteSweep.JournalRead)
            Assert.True(run.StepsCutShort.Any(cut => cut.Contains(nameof(DataUnreadableException), StringComparison.Ordinal)), $"{fault}: the start that could not read the journal went on.");
    }

    /// <summary>A power cut just after a step's first save that the next start would read, and a start on what survived.</summary>
    [Theory]
    [InlineData("welcome gift")]
    [InlineData("win")]
    public void APowerCutLosesNoSaveThatWasSaidToBeDone(string step)
    {
        var writes = Clean.Value.Touches.Where(touch => touch.Step == step && touch.Operation != FileOperation.Read).Select(touch => touch.Number).ToHashSet();
        var cut = Clean.Value.CutPoints.FirstOrDefault(writes.Contains);
        Assert.True(cut > 0, $"No cut point lies in the step {step}.");
        var run = WriteCareer.Play(new WriteFault(WriteSweep.Power, cut));
        Assert.True(run.Writes < Clean.Value.Writes, $"The power was never cut after write {cut}.");
        Assert.True(run.Faults.Count == 0, $"The power cut after write {cut}: {string.Join(" | ", run.Faults.Select(found => $"{found.SeenIn}: {found.What}"))}");
    }

    /// <summary>
    /// The log writes its lines by the wall clock, so one run writes them sooner, later or once more than the next: the numbered writes
    /// that the sweeps aim at must be the same in both, the log's opening at a start among them, and a fault aimed at one must fail it.
    /// </summary>
    [Fact]
    public void TwoRunsWhoseLogLinesFallApartNumberTheirWritesAlike()
    {
        (FileOperation, string)[] start = [(FileOperation.Hold, "brastell.lock"), (FileOperation.Log, "brastell.log"), (FileOperation.Write, "gameDataIO.dat")];
        (FileOperation, string)[] soon = [.. start, (FileOperation.Log, "brastell.log"), (FileOperation.Move, "gameDataIO.dat"), (FileOperation.Write, "preferences.json")];
        (FileOperation, string)[] late = [.. start, (FileOperation.Move, "gameDataIO.dat"), (FileOperation.Log, "brastell.log"), (FileOperation.Log, "brastell.log"), (FileOperation.Write, "preferences.json")];
        var (first, second) = (Count(soon, WriteFault.None), Count(late, WriteFault.None));
        Assert.Equal(first.Touches.Select(Plain), second.Touches.Select(Plain));
        Assert.Equal((5, 1, 2), (first.Writes, first.LogWrites, second.LogWrites));
        Assert.Equal((2, FileOperation.Log), (first.Touches[1].Number, first.Touches[1].Operation));

        foreach (var (number, file) in (ReadOnlySpan<(int, string)>)[(2, "brastell.log"), (5, "preferences.json")])
        {
            foreach (var run in (ReadOnlySpan<(FileOperation, string)[]>)[soon, late])
                Assert.Equal(file, Assert.Single(Count(run, new WriteFault(WriteSweep.Once, number)).Failed).File);
        }

        // So does a second start, whose writes are refused from its rth on: a line of the log before it is none of them.
        var restart = Count([(FileOperation.Write, "gameDataIO.dat"), (FileOperation.Log, "brastell.log"), (FileOperation.Write, "preferences.json")],
            new WriteFault(WriteSweep.SettingsGone, 0, null, 2), inSecondStart: true);
        Assert.Equal("preferences.json", Assert.Single(restart.Failed).File);

        static (FileOperation, int, string) Plain(DiskTouch touch) => (touch.Operation, touch.Number, touch.File);
    }

    /// <summary>Plays the operations on a trial's disk, as the game would meet them, and returns the disk.</summary>
    private static WriteFaults Count((FileOperation Operation, string File)[] operations, WriteFault fault, bool inSecondStart = false)
    {
        var folder = Path.Join(Path.GetTempPath(), "brastell-numbering");
        var disk = new WriteFaults(fault, folder) { Notes = true, InSecondStart = inSecondStart };
        foreach (var (operation, file) in operations)
        {
            try
            {
                disk.Before(operation, Path.Join(folder, file));
            }
            catch (IOException)
            {
                // The fault aimed at it: the game would carry on.
            }
        }
        return disk;
    }

    private static int NumberIn(string step, string? file, bool read, bool last)
    {
        var touches = Clean.Value.Touches.Where(touch => touch.Step == step && (file is null || touch.File == file) && (touch.Operation == FileOperation.Read) == read);
        var touch = last ? touches.LastOrDefault() : touches.FirstOrDefault();
        Assert.True(touch is not null, $"The career {(read ? "read" : "wrote")} {file ?? "nothing"} in the step {step}.");
        return touch.Number;
    }
}
