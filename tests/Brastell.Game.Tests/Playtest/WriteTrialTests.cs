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
    /// A slice of each sweep with as many runs as the sweep has files reaches every one of them, and slices one after another play it
    /// once; of the lies, a slice with a run for each kind of each file meets them all, and forty tell every kind.
    /// </summary>
    [Fact]
    public void ASliceOfASweepReachesEveryFileBeforeAnyTwice()
    {
        var counted = Clean.Value with { StartReads = 5, StartWrites = 5 };
        foreach (var sweep in WriteSweeps.All)
        {
            var all = WriteSweeps.FaultsOf(sweep, Clean.Value, counted).ToList();
            var files = all.Select(run => WriteSweeps.FileOf(run, Clean.Value)).Distinct().ToList();
            var slice = WriteSweeps.Slice(all, Clean.Value, 1, files.Count).ToList();
            var missed = files.Except(slice.Select(run => WriteSweeps.FileOf(run, Clean.Value))).ToList();
            Assert.True(missed.Count == 0, $"{sweep}: {files.Count} runs of {all.Count} missed {string.Join(", ", missed)}");
            var windows = Enumerable.Range(0, (all.Count + 6) / 7).SelectMany(window => WriteSweeps.Slice(all, Clean.Value, window * 7 + 1, 7)).ToList();
            Assert.True(windows.Count == all.Count && windows.ToHashSet().SetEquals(all), $"{sweep}: its slices one after another do not play it once");
        }
        // A folder's sync goes by the file whose name it makes durable: the journal's, the save's as a settle puts it in place, the
        // preferences' alone.
        var synced = WriteSweeps.FaultsOf(WriteSweep.FolderSync, Clean.Value, counted).Select(run => WriteSweeps.FileOf(run, Clean.Value)).ToHashSet();
        Assert.True(!synced.Contains("") && synced.IsSupersetOf(["pending.journal", "pending.journal.2", "preferences.json"]), $"The folder syncs went by {string.Join(", ", synced)}");
        var lies = WriteSweeps.FaultsOf(WriteSweep.Lie, Clean.Value, null).ToList();
        var kinds = lies.Select(run => (run.File, run.Lie)).Distinct().ToList();
        var met = WriteSweeps.Slice(lies, Clean.Value, 1, kinds.Count).Select(run => (run.File, run.Lie)).ToHashSet();
        Assert.True(met.SetEquals(kinds), $"{kinds.Count} lies met only {met.Count} of the files' kinds of lie");
        var forty = WriteSweeps.Slice(lies, Clean.Value, 1, 40).ToList();
        Assert.True(forty.Select(run => run.Lie).ToHashSet().SetEquals(DiskLies.All), $"Forty lies told only {string.Join(", ", forty.Select(run => run.Lie).Distinct())}");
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
        { "one place of the journal held from a launch with a buff on, whose owed save then lands in the other", WriteSweep.File, null, "pending.journal", 22 },
        { "the disk full from the results of a defeat with gold picked up", WriteSweep.Fill, "defeat with gold picked up", "pending.journal", 0 },
        { "the save failing once at the cloud's load", WriteSweep.Once, "cloud save and load", "pending.journal", 0 },
        { "the journal refused as the next stage's battle spends the buffs' gold", WriteSweep.Once, "next with a buff", "pending.journal", -1 },
        { "the disk full as the consent is withdrawn", WriteSweep.Fill, "consent withdrawal", null, 0 },
        { "the stage file unreadable as the battle reads it", WriteSweep.Read, null, "stage1.json", 64 },
        { "the log that cannot be opened at the first start", WriteSweep.Once, "first start", "brastell.log", 0 },
        { "the journal's sync failing at the first start, which has no save to remove for the new version", WriteSweep.Sync, "first start", "pending.journal", 0 },
        { "the journal's sync failing at the first save on the way to the next stage", WriteSweep.Sync, "next with a buff", "pending.journal", 0 },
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

    /// <summary>The settings removed after the career, as a player resetting them does, and the next start on a disk that fails nothing.</summary>
    private static readonly Lazy<WriteRunReport> SettingsReset = new(() => WriteCareer.Play(new(WriteSweep.SettingsGone, 0)));

    /// <summary>
    /// The career ends with a save waiting in the journal, and the next start cannot read the journal: that start is refused, as one
    /// that cannot read its save must be, and the start after it, the fault gone, holds what the game last said it saved.
    /// </summary>
    [Fact]
    public void AJournalTheNextStartCannotReadStopsThatStartAndLosesNothing()
    {
        // The save held from its last write, so that a save waits in the journal when the career ends.
        var fault = new WriteFault(WriteSweep.JournalRead, Clean.Value.WritesOf["gameDataIO.dat"], "gameDataIO.dat", 1);
        var run = WriteCareer.Play(fault);
        Assert.True(run.Faults.Count == 0, $"{fault}: {string.Join(" | ", run.Faults.Select(found => $"{found.SeenIn}: {found.What}"))}");
        Assert.True(run.StepsCutShort.Any(cut => cut.Contains(nameof(DataUnreadableException), StringComparison.Ordinal)), $"{fault}: the start that could not read the journal went on.");
    }

    /// <summary>The settings reset between two starts, and nothing failing: the starts after it hold what the game last said it saved.</summary>
    [Fact]
    public void ASecondStartAfterTheSettingsWereResetLosesNothing()
    {
        var run = SettingsReset.Value;
        Assert.True(run.Faults.Count == 0, string.Join(" | ", run.Faults.Select(found => $"{found.SeenIn}: {found.What}")));
        Assert.True(run.WritesFailed == 0 && run.StartWrites > 0, $"The start after the reset failed {run.WritesFailed} writes of {run.StartWrites}.");
    }

    /// <summary>
    /// The settings reset, and then a disk that refuses the next start's last write: what did not land the game must say it could not
    /// save, and the start after it, the fault gone, holds what the game last said it saved.
    /// </summary>
    [Fact]
    public void ASecondStartThatCannotSaveAfterTheSettingsWereResetLosesNothing()
    {
        var fault = new WriteFault(WriteSweep.SettingsGone, 0, null, SettingsReset.Value.StartWrites);
        var run = WriteCareer.Play(fault);
        Assert.True(run.WritesFailed > 0, $"{fault}: the disk never failed.");
        Assert.True(run.Faults.Count == 0, $"{fault}: {string.Join(" | ", run.Faults.Select(found => $"{found.SeenIn}: {found.What}"))}");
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
    /// A file that landed, broken later by a disk that lies, and the next start: it loads a save that the game wrote, never a fresh
    /// record while a whole one was kept, and says so when the save it loads is older than the last one said to be done. The save's
    /// rows are where a save read without its check goes wrong: a flipped bit that still reads, and the save before left in a block.
    /// </summary>
    /// <param name="landing">Which of the file's landings, counted from 0; -1 for its last.</param>
    [Theory]
    [InlineData("gameDataIO.dat", 3, DiskLie.Flipped)]
    [InlineData("gameDataIO.dat", 1, DiskLie.Mixed)]
    [InlineData("gameDataIO.dat", 0, DiskLie.Zeroed)]
    [InlineData("gameDataIO.dat", -1, DiskLie.TornAtBlock)]
    [InlineData("gameDataIO.dat.check", 3, DiskLie.Flipped)]
    [InlineData("gameDataIO.dat.kept", 3, DiskLie.Zeroed)]
    [InlineData("preferences.json", 3, DiskLie.TornAtByte)]
    [InlineData("pending.journal", 3, DiskLie.Flipped)]
    [InlineData("pending.journal.2", -1, DiskLie.TornAtBlock)]
    public void ALyingDiskCostsAtMostTheLastSaveAndSaysSo(string file, int landing, DiskLie lie)
    {
        var landings = Clean.Value.Touches.Where(touch => touch.Operation == FileOperation.Move && touch.File == file).ToList();
        var fault = new WriteFault(WriteSweep.Lie, landings[landing < 0 ? ^1 : landing].Number, file, 0, lie);
        var run = WriteCareer.Play(fault);
        Assert.True(!run.LieChangedNothing, $"{fault}: the lie found nothing to break.");
        Assert.True(run.Faults.Count == 0, $"{fault}: {string.Join(" | ", run.Faults.Select(found => $"{found.SeenIn}: {found.What}"))}");
    }

    /// <summary>
    /// The log writes its lines by the wall clock, so one run writes them sooner, later or once more than the next: the numbered writes
    /// that the sweeps aim at must be the same in both, the log's opening at a start among them, and a fault aimed at one must fail it.
    /// </summary>
    [Fact]
    public void TwoRunsWhoseLogLinesFallApartNumberTheirWritesAlike()
    {
        (FileOperation, string)[] start = [(FileOperation.Lock, "brastell.lock"), (FileOperation.Log, "brastell.log"), (FileOperation.Write, "gameDataIO.dat")];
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

    /// <summary>
    /// The disk fails by the sweep's rule, and the trial predicts by it: before each save of a file (written, synced, closed and
    /// renamed into place), whether the disk takes writes says whether it lands, and the first to fail is the one of the fault's
    /// write. A write that the trial makes itself, numbered on no count, fails only where a fault that stands has come: where the
    /// numbered save before it failed.
    /// </summary>
    [Theory]
    [InlineData(WriteSweep.Once, 3, null, false)]
    [InlineData(WriteSweep.Fill, 3, null, false)]
    [InlineData(WriteSweep.File, 3, "gameDataIO.dat", false)]
    [InlineData(WriteSweep.Sync, 3, null, false)]
    [InlineData(WriteSweep.Close, 3, null, false)]
    [InlineData(WriteSweep.SettingsGone, 3, null, true)]
    [InlineData(WriteSweep.SettingsGone, 0, null, true)]
    public void TheTrialPredictsTheFailuresThatItMakes(WriteSweep sweep, int number, string? file, bool inSecondStart)
    {
        var fault = inSecondStart ? new WriteFault(sweep, 0, null, number) : new WriteFault(sweep, number, file);
        var folder = Path.Join(Path.GetTempPath(), "brastell-rule");
        var disk = new WriteFaults(fault, folder) { InSecondStart = inSecondStart };
        var standing = sweep is not (WriteSweep.Once or WriteSweep.Sync);
        int? firstFailed = null;
        for (var round = 1; round <= 5; round++)
        {
            var predicted = disk.TakesWrites;
            var landed = Lands(disk, Path.Join(folder, "gameDataIO.dat"));
            firstFailed ??= landed ? null : round;
            Assert.True(predicted == landed, $"{fault}: round {round} {(landed ? "landed" : "failed")}, though the trial predicted that it would {(predicted ? "land" : "fail")}.");
            if (!inSecondStart)
            {
                disk.Counts = false;
                var stockLanded = Lands(disk, Path.Join(folder, "gameDataIO.dat"));
                disk.Counts = true;
                Assert.True(stockLanded == !(standing && !landed),
                    $"{fault}: after round {round}, which {(landed ? "landed" : "failed")}, a write of the trial's own {(stockLanded ? "landed" : "failed")}.");
            }
        }

        // Each round writes the file and renames it into place: two writes, both numbered.
        Assert.True(firstFailed == (number == 0 ? null : (number + 1) / 2), $"{fault}: the first save to fail was round {firstFailed}, not the round of write {number}.");

        static bool Lands(WriteFaults disk, string path)
        {
            var failed = disk.Failed.Count;
            var draft = path + SafeFile.DraftSuffix;
            foreach (var call in (ReadOnlySpan<FileCall>)[new(FileOperation.Write, path), new(FileOperation.Sync, draft), new(FileOperation.Close, draft), new(FileOperation.Move, path, draft)])
            {
                if (!Made(disk, call))
                    break;
            }
            return disk.Failed.Count == failed;
        }
    }

    /// <summary>Plays the operations on a trial's disk, as the game would meet them, and returns the disk.</summary>
    private static WriteFaults Count((FileOperation Operation, string File)[] operations, WriteFault fault, bool inSecondStart = false)
    {
        var folder = Path.Join(Path.GetTempPath(), "brastell-numbering");
        var disk = new WriteFaults(fault, folder) { Notes = true, InSecondStart = inSecondStart };
        foreach (var (operation, file) in operations)
            Made(disk, new(operation, Path.Join(folder, file)));
        return disk;
    }

    /// <summary>Makes the call through the trial's disk as the game's disk would, and says whether it succeeded.</summary>
    private static bool Made(WriteFaults disk, FileCall call)
    {
        try
        {
            disk.Before(call);
        }
        catch (IOException)
        {
            // The fault aimed at it: the game would carry on.
            return false;
        }
        // The system's own answer is a success: only the trial's disk may fail it.
        return !call.Operation.FollowsData() || disk.Answered(call, 0) == 0;
    }

    private static int NumberIn(string step, string? file, bool read, bool last)
    {
        var touches = Clean.Value.Touches.Where(touch => touch.Step == step && (file is null || touch.File == file) && (touch.Operation == FileOperation.Read) == read);
        var touch = last ? touches.LastOrDefault() : touches.FirstOrDefault();
        Assert.True(touch is not null, $"The career {(read ? "read" : "wrote")} {file ?? "nothing"} in the step {step}.");
        return touch.Number;
    }
}
