using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Brastell.Playtest;

/// <summary>
/// Makes the game's writes and reads fail while a short career is played through the screens: the Nth write once, for every N; the
/// Nth and all after it, as a disk that fills; one file from its kth write, as a file that another program holds; the Nth read; and
/// a file that landed, broken later, as a disk that lies breaks it.
/// Then two faults in one run: each of those the career meets, and a start after it on a disk that fails again. The run with no
/// fault counts the writes first. Runs go to processes of their own, a batch at a time.
/// </summary>
internal sealed partial class WritesCommand : PlaytestCommand
{
    private const string RunLine = "run ";
    private const int Batch = 20;
    private const int MostFaultsListed = 60;

    internal static readonly JsonSerializerOptions Lines = new(JsonSerializerDefaults.Web) { Converters = { new JsonStringEnumConverter() } };

    private readonly Option<WriteSweep[]> only = new("--only")
    {
        Description = "Only these sweeps: once, fill, file, read, sync, close, foldersync, power, gone, replaced, lie, journalread, oncethenread, oldversion, settingsgone",
        AllowMultipleArgumentsPerToken = true,
    };
    private readonly Option<int> from = new("--from") { HelpName = "N", Description = "Of each sweep, begin at its Nth run", DefaultValueFactory = _ => 1 };
    private readonly Option<int?> count = new("--count") { HelpName = "N", Description = "Of each sweep, a slice of N runs that meets its files in turn" };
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
        var sweeps = given.GetValue(only) is { Length: > 0 } chosen ? chosen : WriteSweeps.All;
        return Sweep(options, sweeps, given.GetValue(from), given.GetValue(count), given.GetValue(processes));
    }

    /// <summary>The run with no fault, then the sweeps' runs, each sweep from its <paramref name="first"/> run, at most <paramref name="most"/> of each.</summary>
    internal static WritesReport Sweep(PlaytestOptions options, IReadOnlyList<WriteSweep> sweeps, int first = 1, int? most = null, int processes = 3)
    {
        var clock = Stopwatch.StartNew();
        var clean = WriteCareer.Play(WriteFault.None, options.Seed);
        var reports = new List<WriteRunReport> { clean };

        // The sweeps that start the game once more count that start's reads and writes first, in a run whose second start fails nothing.
        var counted = sweeps.Where(sweep => WriteSweeps.Counting(sweep, clean).SecondStart is not null).ToDictionary(sweep => sweep, sweep => WriteCareer.Play(WriteSweeps.Counting(sweep, clean), options.Seed));
        reports.AddRange(counted.Values);
        List<WriteFault> faults =
        [
            .. sweeps.SelectMany(sweep => WriteSweeps.FaultsOf(sweep, clean, counted.GetValueOrDefault(sweep)) is var all && most is { } slice
                ? WriteSweeps.Slice(all, clean, first, slice)
                : all.Skip(Math.Max(first, 1) - 1)),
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
            counted.ToDictionary(pair => pair.Key.ToString().ToLowerInvariant(), pair => $"{pair.Value.StartReads} reads, {pair.Value.StartWrites} writes"), clean.LogWrites,
            LiesOf(reports), FilesReached(faults, clean));
    }

    /// <summary>Of the runs of the lie sweep: the files lied about, and the lies by kind, those that found nothing to break apart.</summary>
    private static LiesReport? LiesOf(IReadOnlyList<WriteRunReport> reports)
    {
        var lies = reports.Where(report => report.Fault.Sweep == WriteSweep.Lie).ToList();
        return lies.Count == 0 ? null : new(
            lies.Select(report => report.Fault.File).Distinct().Count(),
            new SortedDictionary<string, int>(lies.GroupBy(report => report.Fault.File!).ToDictionary(group => group.Key, group => group.Count()), StringComparer.Ordinal),
            lies.Where(report => !report.LieChangedNothing).GroupBy(report => report.Fault.Lie.ToString()).ToDictionary(group => group.Key, group => group.Count()),
            lies.Count(report => report.LieChangedNothing));
    }

    /// <summary>Of each sweep, the files that its runs aimed at, in the order that they were first met.</summary>
    private static Dictionary<string, IReadOnlyList<string>> FilesReached(IEnumerable<WriteFault> faults, WriteRunReport clean) =>
        faults.GroupBy(fault => fault.Sweep.ToString().ToLowerInvariant())
            .ToDictionary(sweep => sweep.Key, sweep => (IReadOnlyList<string>)[.. sweep.Select(fault => WriteSweeps.FileOf(fault, clean)).Where(file => file.Length > 0).Distinct()]);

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

    private static string Format(WriteFault fault) => $"{fault.Sweep}:{fault.Number}:{fault.File}:{fault.Second}:{fault.Lie}:{fault.Lands}";

    internal static WriteFault Parse(string text)
    {
        var parts = text.Split(':', 6);
        var invariant = System.Globalization.CultureInfo.InvariantCulture;
        return new(
            Enum.Parse<WriteSweep>(parts[0], ignoreCase: true), int.Parse(parts[1], invariant), parts.Length > 2 && parts[2].Length > 0 ? parts[2] : null,
            parts.Length > 3 ? int.Parse(parts[3], invariant) : 0, parts.Length > 4 ? Enum.Parse<DiskLie>(parts[4], ignoreCase: true) : DiskLie.None,
            parts.Length > 5 && bool.Parse(parts[5]));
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
