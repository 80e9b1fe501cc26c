using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Brastell.Playtest;

internal sealed record CampaignRow(
    int Stage, int Mode, string Outcome, int Stars, int Wave, int HitPoints, int Gold, int PickedStars, double GameSeconds, int Exceptions, string? KilledBy = null);

internal sealed record CampaignReport(int Runs, int Victories, int Stuck, int Exceptions, IReadOnlyList<CampaignRow> Rows) : Report
{
    public override bool IsClean() => Stuck == 0 && Exceptions == 0;
}

/// <summary>Flies many stages with the fair loadout. One game runs in a process at a time, so each flight gets a process of its own.</summary>
internal sealed class CampaignCommand : PlaytestCommand
{
    private const int OpenStages = 49;

    private readonly Option<int[]> stages = new("--stages") { Description = $"Only these, of 1 to {OpenStages}", AllowMultipleArgumentsPerToken = true };
    private readonly Option<int[]> modes = new("--modes") { Description = "Only these, of 0 to 2", AllowMultipleArgumentsPerToken = true };
    private readonly Option<int> processes = new("--processes") { Description = "Flights at a time", DefaultValueFactory = _ => Environment.ProcessorCount };

    public CampaignCommand() : base("campaign", "Fly every stage in every mode")
    {
        Add(stages);
        Add(modes.AcceptOnlyFromAmong("0", "1", "2"));
        Add(processes);
    }

    protected override Report Run(PlaytestOptions options, ParseResult given)
    {
        (int Stage, int Mode)[] flights =
        [
            .. from mode in given.GetValue(modes) is [_, ..] chosenModes ? chosenModes : [0, 1, 2]
               from stage in given.GetValue(stages) is [_, ..] chosenStages ? chosenStages : Enumerable.Range(1, OpenStages)
               select (stage, mode),
        ];
        var rows = new CampaignRow[flights.Length];
        Parallel.ForAsync(0, flights.Length, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(given.GetValue(processes), 1) },
            async (i, _) => rows[i] = await Fly(flights[i].Stage, flights[i].Mode, options)).GetAwaiter().GetResult();
        return new CampaignReport(
            rows.Length, rows.Count(row => row.Outcome == "victory"), rows.Count(row => row.Outcome == "stuck"), rows.Sum(row => row.Exceptions), rows);
    }

    private static async Task<CampaignRow> Fly(int stage, int mode, PlaytestOptions options)
    {
        string[] arguments =
        [
            typeof(CampaignCommand).Assembly.Location, "stage", $"{stage}", "--mode", $"{mode}", "--loadout", "fair",
            "--seed", $"{options.Seed}", "--size", $"{options.Width}x{options.Height}", "--language", options.Language,
            .. options.ShotsFolder is { } shots ? ["--shots", Path.Join(shots, $"stage-{stage}-mode-{mode}")] : Array.Empty<string>(),
        ];
        using var flight = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var lastLine = (await flight.StandardOutput.ReadToEndAsync()).TrimEnd().Split('\n')[^1];
        await flight.WaitForExitAsync();

        // A flight that ends without a report has crashed, which counts as an exception.
        return lastLine.StartsWith('{') && JsonSerializer.Deserialize<StageReport>(lastLine, JsonSerializerOptions.Web) is { Outcome: not null } report
            ? new(stage, mode, report.Outcome, report.Stars, report.Wave, report.HitPoints, report.Gold, report.PickedStars, report.GameSeconds,
                report.Exceptions, report.KilledBy)
            : new(stage, mode, "crashed", 0, 0, 0, 0, 0, 0, Exceptions: 1);
    }
}
