using System.CommandLine;
using System.Diagnostics;

namespace Brastell.Playtest;

/// <summary>What stays behind after one trip from the lobby to a stage and back, measured in the lobby after a full collection.</summary>
internal sealed record TripFigures(double ManagedMb, int Nodes, int? GpuAssets);

/// <param name="FirstPictureMs">From the start of the process until the first picture has been shown; null without a display.</param>
/// <param name="PeakMb">The most memory that the process held at any time.</param>
/// <param name="FullCollectionsInStages">Full collections while battles were flown, over all trips.</param>
internal sealed record MemoryReport(
    double? FirstPictureMs, double PeakMb, int FullCollectionsInStages, IReadOnlyList<TripFigures> Trips, double ManagedGrowthMb, int NodeGrowth,
    int? GpuAssetGrowth, int Exceptions) : Report
{
    public override bool IsClean() => Exceptions == 0;
}

/// <summary>Flies from the lobby into a stage and back again and again, drawing as it goes, and looks at what is left behind each time.</summary>
internal sealed class MemoryCommand : PlaytestCommand
{
    /// <summary>Every so many frames of a flight is drawn, so that the renderer's caches take part without a software renderer taking all day.</summary>
    private const int DrawEvery = 6;

    private readonly Option<int> trips = new("--trips") { Description = "Round trips from the lobby to a stage", DefaultValueFactory = _ => 30 };
    private readonly Option<float> flight = new("--flight") { Description = "Seconds flown in each stage", DefaultValueFactory = _ => 15f };

    public MemoryCommand() : base("memory", "Time the first picture, and measure memory over many trips between the lobby and a stage")
    {
        Add(trips);
        Add(flight);
    }

    protected override Report Run(PlaytestOptions options, ParseResult given)
    {
        var hasDisplay = !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        var findings = new Findings { IsReported = true };
        using var game = new GameDriver(options with { Windowed = hasDisplay }, findings);
        game.Shot("first");
        double? firstPicture = hasDisplay ? Math.Round((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds) : null;
        game.EnterLobby();

        var (figures, fullCollections) = (new List<TripFigures>(), 0);
        for (var trip = 1; trip <= given.GetValue(trips); trip++)
        {
            game.LaunchStage(StageOf(trip));
            var before = GC.CollectionCount(2);
            Fly(game, given.GetValue(flight));
            fullCollections += GC.CollectionCount(2) - before;
            if (!WayHome.TryGoHome(game))
                throw new PlaytestException($"Trip {trip} could not find its way back to the lobby: {WayHome.Describe()}");
            Draw(game, seconds: 2f);
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
            var nodes = Scenes.Loaded.Sum(scene => scene.Roots.Sum(root => root.Tree().Count()));
            figures.Add(new(Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0, 1), nodes, game.Window?.CachedAssets));
        }

        // The first visit to each world makes what is made once a run, so the growth is counted from the end of the first round.
        var (from, to) = (figures[Math.Min(SceneNames.Worlds, figures.Count) - 1], figures[^1]);
        return new MemoryReport(
            firstPicture, Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0), fullCollections, figures,
            Math.Round(to.ManagedMb - from.ManagedMb, 1), to.Nodes - from.Nodes, to.GpuAssets - from.GpuAssets, game.Exceptions.Count);
    }

    /// <summary>A stage of each of the first planets in turn, so that each world's ground is loaded and let go again and again.</summary>
    private static int StageOf(int trip) => 1 + (trip - 1) % SceneNames.Worlds * ProgressKeys.StagesPerPlanet;

    private static void Fly(GameDriver game, float seconds)
    {
        var pilot = new Pilot();
        for (var (end, frame) = (Time.RealNow + seconds, 0); Time.RealNow < end; frame++)
        {
            pilot.Act();
            DrawOr(game, frame);
        }
        pilot.LetGo();
    }

    private static void Draw(GameDriver game, float seconds)
    {
        for (var (end, frame) = (Time.RealNow + seconds, 0); Time.RealNow < end; frame++)
            DrawOr(game, frame);
    }

    private static void DrawOr(GameDriver game, int frame)
    {
        if (game.Window is not null && frame % DrawEvery == 0)
            game.Shot("trip");
        else
            game.Frames();
    }
}
