/*
 * Flies a list of stages and modes and sums up how they ended. Run pairs the chosen modes and
 * stages, and Fly runs each pair as a child process of this tool's stage command, several at a
 * time. A child's report is read from the last line of its output and becomes one CampaignRow; the
 * rows are then counted into a CampaignReport.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Brastell.Playtest;

internal sealed record CampaignRow(
    int Stage, int Mode, string Outcome, int Stars, int Wave, int HitPoints, int Gold, int PickedStars, double GameSeconds, int Exceptions, string? KilledBy = null,
    int Continues = 0);

/// <param name="Victories">Won without a continue.</param>
/// <param name="Continues">Taken in all, when they were: what it cost to win the rest.</param>
internal sealed record CampaignReport(int Runs, int Reaction, int Victories, int Stuck, int Exceptions, int Continues, IReadOnlyList<CampaignRow> Rows) : Report
{
    /// <summary>
    /// A lost flight leaves the report clean; a crashed one does not, as its row carries one
    /// exception.
    /// </summary>
    public override bool IsClean() => Stuck == 0 && Exceptions == 0;
}

/// <summary>Flies many stages with the fair loadout. One game runs in a process at a time, so each flight gets a process of its own.</summary>
internal sealed class CampaignCommand : PlaytestCommand
{
    private const int OpenStages = 49;

    private readonly Option<int[]> stages = new("--stages") { Description = $"Only these, of 1 to {OpenStages}", AllowMultipleArgumentsPerToken = true };
    private readonly Option<int[]> modes = new("--modes") { Description = "Only these, of 0 to 2", AllowMultipleArgumentsPerToken = true };
    private readonly Option<int> processes = new("--processes") { Description = "Flights at a time", DefaultValueFactory = _ => Environment.ProcessorCount };
    private readonly Option<int> reaction = new("--reaction") { HelpName = "MS", Description = "As for stage: 0 is the pilot that sees everything at once" };
    private readonly Option<bool> continues = new("--continues") { Description = "Fly on after a video each time the ship is lost, and count them" };

    public CampaignCommand() : base("campaign", "Fly every stage in every mode")
    {
        Add(stages);
        Add(modes.AcceptOnlyFromAmong("0", "1", "2"));
        Add(processes);
        Add(reaction);
        Add(continues);
    }

    /// <summary>
    /// A missing or empty option means all of its values, so a plain run is 3 × 49 = 147 flights,
    /// with every stage of one mode before the next mode.
    /// </summary>
    protected override Report Run(PlaytestOptions options, ParseResult given)
    {
        (int Stage, int Mode)[] flights =
        [
            .. from mode in given.GetValue(modes) is [_, ..] chosenModes ? chosenModes : [0, 1, 2]
               from stage in given.GetValue(stages) is [_, ..] chosenStages ? chosenStages : Enumerable.Range(1, OpenStages)
               select (stage, mode),
        ];
        // Each flight writes only the slot of its own index, so the rows need no lock and keep the
        // order of the flights, whichever ends first.
        var rows = new CampaignRow[flights.Length];
        var (reactionMs, takesContinues) = (given.GetValue(reaction), given.GetValue(continues));
        string[] way = [$"--reaction", $"{reactionMs}", .. takesContinues ? ["--continues"] : Array.Empty<string>()];
        // At least 1, because ParallelOptions throws on 0 and takes -1 as no limit. Run is
        // synchronous, so it blocks here until the last flight is in.
        Parallel.ForAsync(0, flights.Length, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(given.GetValue(processes), 1) },
            async (i, _) => rows[i] = await Fly(flights[i].Stage, flights[i].Mode, options, way)).GetAwaiter().GetResult();
        return new CampaignReport(
            rows.Length, reactionMs, rows.Count(row => row is { Outcome: "victory", Continues: 0 }), rows.Count(row => row.Outcome == "stuck"),
            rows.Sum(row => row.Exceptions), rows.Sum(row => row.Continues), rows);
    }

    private static async Task<CampaignRow> Fly(int stage, int mode, PlaytestOptions options, string[] way)
    {
        // Every flight gets the same seed and loadout, so rows differ by stage and mode alone.
        // Pictures go to a folder per flight, such as stage-5-mode-2, so that flights side by side
        // do not overwrite each other's.
        string[] arguments =
        [
            "stage", $"{stage}", "--mode", $"{mode}", "--loadout", "fair",
            "--seed", $"{options.Seed}", "--size", $"{options.Width}x{options.Height}", "--language", options.Language,
            .. way,
            .. options.ShotsFolder is { } shots ? ["--shots", Path.Join(shots, $"stage-{stage}-mode-{mode}")] : Array.Empty<string>(),
        ];
        var start = ToolProcess.Start(arguments);
        start.RedirectStandardOutput = true;
        using var flight = Process.Start(start)!;
        // Read to the end before waiting for the exit: a child that fills the pipe would otherwise
        // block, and both would wait for ever. TrimEnd drops the closing line break, which would
        // make the last piece empty. With no output the line is empty, fails the test for a brace
        // below and gives a crashed row.
        var lastLine = (await flight.StandardOutput.ReadToEndAsync()).TrimEnd().Split('\n')[^1];
        await flight.WaitForExitAsync();

        // A flight that ends without a report has crashed, which counts as an exception.
        return lastLine.StartsWith('{') && JsonSerializer.Deserialize<StageReport>(lastLine, JsonSerializerOptions.Web) is { Outcome: not null } report
            ? new(stage, mode, report.Outcome, report.Stars, report.Wave, report.HitPoints, report.Gold, report.PickedStars, report.GameSeconds,
                report.Exceptions, report.KilledBy, report.Continues)
            : new(stage, mode, "crashed", 0, 0, 0, 0, 0, 0, Exceptions: 1);
    }
}
