using System.CommandLine;
using System.Diagnostics;

namespace Brastell.Playtest;

/// <param name="FrameMs">The median frame, without drawing.</param>
/// <param name="BytesPerFrame">The mean allocation of a frame, without drawing.</param>
/// <param name="DrawMs">The median time until a picture is finished.</param>
/// <param name="DrawCalls">The most that any picture took.</param>
internal sealed record LoadFigures(double FrameMs, double FrameP99Ms, double BytesPerFrame, double? DrawMs, int? DrawCalls);

internal sealed record BenchReport(Dictionary<string, LoadFigures> Loads, double? EmptyDrawMs, int Exceptions) : Report
{
    public override bool IsClean() => Exceptions == 0;
}

internal sealed class BenchCommand : PlaytestCommand
{
    /// <summary>Pictures timed per load, spread evenly over its frames.</summary>
    private const int Pictures = 60;

    private readonly BenchLoad[] loads = [.. Discovery.All<BenchLoad>()];
    private readonly Option<string[]> only = new("--only") { Description = "Measure only these loads", AllowMultipleArgumentsPerToken = true };

    public BenchCommand() : base("bench", "Measure frames, and with a display, drawing") => Add(only.AcceptOnlyFromAmong([.. loads.Select(load => load.Name)]));

    protected override (int Width, int Height) DefaultSize => (960, 540);

    protected override Report Run(PlaytestOptions options, ParseResult given)
    {
        var chosen = given.GetValue(only) ?? [];
        var hasDisplay = !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        var findings = new Findings { IsReported = true };
        var figures = new Dictionary<string, LoadFigures>();
        var emptyDraws = new List<double>();
        foreach (var load in loads.Where(load => chosen.Length == 0 || chosen.Contains(load.Name)))
        {
            // The same seed plays the same game twice. Frames are timed without a window, whose renderer would evict
            // them from the processor's caches when it is a software one.
            var configured = load.Configure(options);
            using (var game = new GameDriver(configured with { ShotsFolder = null }, findings, writesInStep: false))
                figures[load.Name] = MeasureFrames(load, game);
            if (!hasDisplay)
                continue;
            using (var game = new GameDriver(configured with { Windowed = true }, findings, writesInStep: false))
            {
                var (drawMs, drawCalls) = MeasureDrawing(load, game, emptyDraws);
                figures[load.Name] = figures[load.Name] with { DrawMs = drawMs, DrawCalls = drawCalls };
            }
        }
        return new BenchReport(figures, hasDisplay ? Quantile(emptyDraws, 0.5) : null, findings.Exceptions);
    }

    private static LoadFigures MeasureFrames(BenchLoad load, GameDriver game)
    {
        var frames = load.Prepare(game);
        var times = new List<double>(frames);
        long bytes = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            load.BeforeFrame();
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            game.Frames();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
        return new(Quantile(times, 0.5), Quantile(times, 0.99), Math.Round((double)bytes / frames, 1), null, null);
    }

    private static (double Milliseconds, int Calls) MeasureDrawing(BenchLoad load, GameDriver game, List<double> emptyDraws)
    {
        var frames = load.Prepare(game);
        var window = game.Window!;
        var (times, calls) = (new List<double>(), 0);
        game.Shot(load.Name);
        for (var frame = 0; frame < frames; frame++)
        {
            load.BeforeFrame();
            game.Frames();
            if (frame % Math.Max(frames / Pictures, 1) != 0)
                continue;
            window.TimeDraw(); // Uploads whatever has appeared since the last picture, as the frames in between would have.
            times.Add(window.TimeDraw());
            calls = Math.Max(calls, window.DrawCalls);
            emptyDraws.Add(window.TimeEmptyDraw());
        }
        return (Quantile(times, 0.5), calls);
    }

    private static double Quantile(List<double> values, double share) => Math.Round(values.Order().ElementAt((int)(share * (values.Count - 1))), 3);
}
