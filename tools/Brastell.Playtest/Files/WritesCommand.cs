using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Brastell.Playtest;

/// <summary>What went wrong, of one kind: in how many runs, and the first of them.</summary>
internal sealed record WriteFaultKind(string What, int Runs, WriteFinding Example);

/// <param name="Writes">Of the run with no fault: its writes, by file (the log's lines among its own), and reads.</param>
/// <param name="LogWrites">Of the run with no fault: the writes of the log's lines, which are not among <paramref name="Writes"/>.</param>
/// <param name="CutShort">Steps that the run with no fault could not take: none, or the trial does not reach them.</param>
/// <param name="WritesFailed">Over all runs, the writes and reads made to fail.</param>
/// <param name="SecondStarts">Of the sweeps that start the game once more after the career: that start's reads and writes, with nothing failing.</param>
internal sealed record WritesReport(
    int Runs, int Writes, int Reads, IReadOnlyDictionary<string, int> WritesByFile, IReadOnlyList<string> CutShort, double SecondsARun, int WritesFailed, int RunsWithFaults,
    IReadOnlyDictionary<string, int> RunsBySweep, IReadOnlyList<WriteFaultKind> Kinds, IReadOnlyList<WriteFinding> Faults, double WallSeconds,
    IReadOnlyDictionary<string, string>? SecondStarts = null, int LogWrites = 0) : Report
{
    public override bool IsClean() => RunsWithFaults == 0 && CutShort.Count == 0 && Runs > 0;
}

/// <summary>
/// Makes the game's writes and reads fail while a short career is played through the screens: the Nth write once, for every N; the
/// Nth and all after it, as a disk that fills; one file from its kth write, as a file that another program holds; and the Nth read.
/// Then two faults in one run: each of those the career meets, and a start after it on a disk that fails again. The run with no
/// fault counts the writes first. Runs go to processes of their own, a batch at a time.
/// </summary>
internal sealed partial class WritesCommand : PlaytestCommand
{
    private const string RunLine = "run ";
    private const int Batch = 20;
    private const int MostFaultsListed = 60;

    /// <summary>Every sweep, the two-fault ones last.</summary>
    internal static readonly WriteSweep[] AllSweeps =
        [
            WriteSweep.Once, WriteSweep.Fill, WriteSweep.File, WriteSweep.Read, WriteSweep.Sync, WriteSweep.Close, WriteSweep.Power, WriteSweep.Gone,
            WriteSweep.Replaced, WriteSweep.JournalRead, WriteSweep.OnceThenRead, WriteSweep.OldVersion, WriteSweep.SettingsGone,
        ];

    internal static readonly JsonSerializerOptions Lines = new(JsonSerializerDefaults.Web) { Converters = { new JsonStringEnumConverter() } };

    private readonly Option<WriteSweep[]> only = new("--only")
    {
        Description = "Only these sweeps: once, fill, file, read, sync, close, power, gone, replaced, journalread, oncethenread, oldversion, settingsgone",
        AllowMultipleArgumentsPerToken = true,
    };
    private readonly Option<int> from = new("--from") { HelpName = "N", Description = "Of each sweep, begin at its Nth run", DefaultValueFactory = _ => 1 };
    private readonly Option<int?> count = new("--count") { HelpName = "N", Description = "Of each sweep, at most N runs" };
    private readonly Option<int> processes = new("--processes") { Description = "Runs at a time", DefaultValueFactory = _ => 3 };
    private readonly Option<string[]> child = new("--child") { Description = "Be the process that plays these runs", Hidden = true, AllowMultipleArgumentsPerToken = true };

    public WritesCommand() : base("writes", "Make the game's writes and reads fail while a career is played, and check what survives")
    {
        Add(only);
        Add(from);
        Add(count);
        Add(processes);
        Add(child);
    }

    protected override Report Run(PlaytestOptions options, ParseResult given)
    {
        if (given.GetValue(child) is { Length: > 0 } runs)
        {
            foreach (var run in runs)
                Console.WriteLine(RunLine + JsonSerializer.Serialize(WriteCareer.Play(Parse(run), options.Seed), Lines));
            return new WritesReport(0, 0, 0, new Dictionary<string, int>(), [], 0, 0, 0, new Dictionary<string, int>(), [], [], 0);
        }
        var sweeps = given.GetValue(only) is { Length: > 0 } chosen ? chosen : AllSweeps;
        return Sweep(options, sweeps, given.GetValue(from), given.GetValue(count), given.GetValue(processes));
    }

    /// <summary>The run with no fault, then the sweeps' runs, each sweep from its <paramref name="first"/> run, at most <paramref name="most"/> of each.</summary>
    internal static WritesReport Sweep(PlaytestOptions options, IReadOnlyList<WriteSweep> sweeps, int first = 1, int? most = null, int processes = 3)
    {
        var clock = Stopwatch.StartNew();
        var clean = WriteCareer.Play(WriteFault.None, options.Seed);
        var reports = new List<WriteRunReport> { clean };

        // The sweeps that start the game once more count that start's reads and writes first, in a run whose second start fails nothing.
        var counted = sweeps.Where(sweep => new WriteFault(sweep, 0).SecondStart is not null).ToDictionary(sweep => sweep, sweep => WriteCareer.Play(Counting(sweep, clean), options.Seed));
        reports.AddRange(counted.Values);
        List<WriteFault> faults =
        [
            .. sweeps.SelectMany(sweep => FaultsOf(sweep, clean, counted.GetValueOrDefault(sweep)).Skip(Math.Max(first, 1) - 1).Take(most ?? int.MaxValue)),
        ];
        var batches = faults.Chunk(Batch).ToArray();
        var results = new WriteRunReport[batches.Length][];
        Parallel.For(0, batches.Length, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(processes, 1) },
            i => results[i] = PlayApart(batches[i], options));
        reports.AddRange(results.SelectMany(batch => batch));

        var withFaults = reports.Where(report => report.Faults.Count > 0).ToList();
        var kinds = withFaults.SelectMany(report => report.Faults.Select(finding => (Kind: KindOf(finding.What), Finding: finding)).DistinctBy(pair => pair.Kind))
            .GroupBy(pair => pair.Kind)
            .Select(group => new WriteFaultKind(group.Key, group.Count(), group.First().Finding))
            .OrderByDescending(kind => kind.Runs)
            .ToList();
        return new(
            reports.Count, clean.Writes, clean.Reads, clean.WritesOf, clean.StepsCutShort, clean.WallSeconds, reports.Sum(report => report.WritesFailed), withFaults.Count,
            reports.GroupBy(report => report.Fault.Sweep.ToString().ToLowerInvariant()).ToDictionary(group => group.Key, group => group.Count()),
            kinds, [.. withFaults.SelectMany(report => report.Faults).Take(MostFaultsListed)], Math.Round(clock.Elapsed.TotalSeconds, 1),
            counted.ToDictionary(pair => pair.Key.ToString().ToLowerInvariant(), pair => $"{pair.Value.StartReads} reads, {pair.Value.StartWrites} writes"), clean.LogWrites);
    }

    /// <summary>The save file whose last write is held, so that the career ends with a save waiting in the journal.</summary>
    private const string HeldSave = "gameDataIO.dat";

    private static WriteFault Counting(WriteSweep sweep, WriteRunReport clean) => sweep switch
    {
        WriteSweep.JournalRead => new(sweep, clean.WritesOf.GetValueOrDefault(HeldSave, 1), HeldSave),
        _ => new(sweep, 0),
    };

    private static IEnumerable<WriteFault> FaultsOf(WriteSweep sweep, WriteRunReport clean, WriteRunReport? counted) => sweep switch
    {
        WriteSweep.JournalRead => Enumerable.Range(1, counted!.StartReads).Select(read => Counting(sweep, clean) with { Second = read }),

        // Each write of the career fails once, and the start after it cannot read one file, a different one each time, in turn.
        WriteSweep.OnceThenRead => Enumerable.Range(1, clean.Writes).Select(number => new WriteFault(sweep, number, null, (number - 1) % Math.Max(counted!.StartReads, 1) + 1)),
        WriteSweep.OldVersion or WriteSweep.SettingsGone => Enumerable.Range(1, counted!.StartWrites + 1).Select(write => new WriteFault(sweep, 0, null, write)),
        WriteSweep.Once or WriteSweep.Fill or WriteSweep.Gone or WriteSweep.Replaced => Enumerable.Range(1, clean.Writes).Select(number => new WriteFault(sweep, number)),
        WriteSweep.File => clean.WritesOf.SelectMany(file => Enumerable.Range(1, file.Value).Select(k => new WriteFault(sweep, k, file.Key)))
            .Concat(Copies(clean).SelectMany(group => Enumerable.Range(1, group.Writes).Select(k => new WriteFault(sweep, k, group.Name)))),
        WriteSweep.Read => Enumerable.Range(1, clean.Reads).Select(number => new WriteFault(sweep, number)),
        WriteSweep.Sync or WriteSweep.Close => clean.Synced.Select(number => new WriteFault(sweep, number)),
        WriteSweep.Power => clean.CutPoints.Select(number => new WriteFault(sweep, number)),
        _ => [],
    };

    /// <summary>Files kept in several copies, as the preferences and their spare: held together, as by a folder that another program holds.</summary>
    private static IEnumerable<(string Name, int Writes)> Copies(WriteRunReport clean) =>
        from file in clean.WritesOf.Keys
        let copies = clean.WritesOf.Where(other => other.Key != file && other.Key.StartsWith(file + ".", StringComparison.Ordinal)).ToList()
        where copies.Count > 0
        select ($"{file}*", clean.WritesOf[file] + copies.Sum(copy => copy.Value));

    /// <summary>A batch of runs in a process of its own: one game runs in a process at a time.</summary>
    private static WriteRunReport[] PlayApart(WriteFault[] faults, PlaytestOptions options)
    {
        var start = ToolProcess.Start(["writes", "--seed", $"{options.Seed}", "--child", .. faults.Select(Format)]);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        using var runs = Process.Start(start)!;
        runs.ErrorDataReceived += (_, _) => { }; // Read, so that a full pipe never stalls the game.
        runs.BeginErrorReadLine();
        var reports = new List<WriteRunReport>();
        while (runs.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(RunLine, StringComparison.Ordinal))
                reports.Add(JsonSerializer.Deserialize<WriteRunReport>(line[RunLine.Length..], Lines)!);
        }
        runs.WaitForExit();

        // A run that printed nothing crashed the process, which the report must say.
        foreach (var fault in faults.Skip(reports.Count))
            reports.Add(new(fault, 0, 0, new Dictionary<string, int>(), 0, [], [new(fault.ToString(), fault.Number, "", fault.File ?? "", "", "", $"the process ended with {runs.ExitCode} before the run's report")], 0, 0));
        return [.. reports];
    }

    private static string Format(WriteFault fault) => $"{fault.Sweep}:{fault.Number}:{fault.File}:{fault.Second}";

    internal static WriteFault Parse(string text)
    {
        var parts = text.Split(':', 4);
        var invariant = System.Globalization.CultureInfo.InvariantCulture;
        return new(
            Enum.Parse<WriteSweep>(parts[0], ignoreCase: true), int.Parse(parts[1], invariant), parts.Length > 2 && parts[2].Length > 0 ? parts[2] : null,
            parts.Length > 3 ? int.Parse(parts[3], invariant) : 0);
    }

    /// <summary>What went wrong without its figures, so that faults of one kind are counted together.</summary>
    private static string KindOf(string what)
    {
        var plain = Figures().Replace(what, "#");
        return plain.Length > 110 ? plain[..110] : plain;
    }

    [GeneratedRegex(@"[+-]?\d+")]
    private static partial Regex Figures();
}
