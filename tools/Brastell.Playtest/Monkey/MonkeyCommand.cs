using System.CommandLine;
using System.Diagnostics;

namespace Brastell.Playtest;

/// <param name="Scenes">Where chance took the player.</param>
/// <param name="Faults">The first few exceptions, soft locks, quits and book-keeping faults, in words.</param>
internal sealed record MonkeyReport(
    int Actions, int Exceptions, int SoftLocks, int UnaskedQuits, int LostItems, int NegativeBalances, int Unexplained, int ProgressLost, int SavesAudited, IReadOnlyCollection<string> Scenes, double GameMinutes, double WallSeconds,
    IReadOnlyList<string> Faults) : Report
{
    /// <summary>Where the career began.</summary>
    public string Career { get; init; } = "";

    public IReadOnlyCollection<string> ScreensOpened { get; init; } = [];

    /// <summary>The lobby's screens that were never opened.</summary>
    public IReadOnlyCollection<string> ScreensMissed { get; init; } = [];

    public IReadOnlyCollection<string> StagesFlown { get; init; } = [];

    public IReadOnlyCollection<int> PlanetsFlown { get; init; } = [];

    public IReadOnlyCollection<int> WorldsFlown { get; init; } = [];

    public IReadOnlyCollection<string> BossesMet { get; init; } = [];

    /// <summary>Slots that an errand meant to tap and that stayed out of reach, so that it went no further.</summary>
    public int SlotTapsMissed { get; init; }

    /// <summary>The saves that took a step of the screens, by the step that the books found in each.</summary>
    public IReadOnlyDictionary<string, int> Steps { get; init; } = new Dictionary<string, int>();

    /// <summary>Writes (saves, preferences, stage and other files, deletes, folders, log lines) that the disk refused, and reads.</summary>
    public int WritesFailed { get; init; }

    public int ReadsFailed { get; init; }

    /// <summary>The spells of a failing disk, by kind: one write, full, one file locked, one read.</summary>
    public IReadOnlyDictionary<string, int> DiskSpells { get; init; } = new Dictionary<string, int>();

    /// <summary>Saves that the game said could not be made.</summary>
    public int SavesFailed { get; init; }

    /// <summary>Starts that a failing disk stopped, the game saying why and closing; the first few, in its words.</summary>
    public IReadOnlyList<string> StartsRefused { get; init; } = [];

    /// <summary>Saves that were not on disk though the game never said they had failed, and restarts that found less than it last said it had saved.</summary>
    public int SavesMissing { get; init; }

    /// <summary>Storms of resizes, their resizes, and those past what the graphics card can draw.</summary>
    public int ResizeStorms { get; init; }

    public int StormResizes { get; init; }

    public int ResizesPastLimits { get; init; }

    public override bool IsClean() => Exceptions == 0 && SoftLocks == 0 && UnaskedQuits == 0 && LostItems == 0 && NegativeBalances == 0
        && Unexplained == 0 && ProgressLost == 0 && SavesMissing == 0;
}

internal sealed class MonkeyCommand : PlaytestCommand
{
    private readonly Option<double> minutes = new("--minutes") { Description = "Minutes of game time", DefaultValueFactory = _ => 5.0 };

    private readonly Option<bool> soundDisk = new("--sound-disk") { Description = "Leave the disk sound, where it would fail now and then" };

    public MonkeyCommand() : base("monkey", "Play at random, and check that the game holds and loses nothing")
    {
        Add(minutes);
        Add(soundDisk);
    }

    protected override Report Run(PlaytestOptions options, ParseResult given)
    {
        var clock = Stopwatch.StartNew();
        var findings = new Findings { IsReported = true };
        var game = new GameDriver(options, findings);
        var monkey = new Monkey(game, options.Seed) { DiskFails = !given.GetValue(soundDisk) };
        string? stopped = null;
        try
        {
            monkey.Play(given.GetValue(minutes) * 60);
        }
        catch (PlaytestException failure)
        {
            stopped = "stopped early: " + failure.Message; // The figures so far still say what happened.
        }
        var played = game.GameSeconds;
        game.Dispose();
        var ledger = monkey.Ledger;
        var reach = monkey.Reach;
        return new MonkeyReport(
            monkey.Actions, game.Exceptions.Count, monkey.SoftLocks, monkey.UnaskedQuits.Count, ledger.LostItems, ledger.NegativeBalances, ledger.Unexplained, ledger.ProgressLost, ledger.SavesAudited, findings.Scenes,
            Math.Round(played / 60, 1), Math.Round(clock.Elapsed.TotalSeconds, 1),
            [
                .. stopped is null ? [] : (string[])[stopped], .. game.Exceptions.Distinct().Take(5),
                .. monkey.SoftLockStates.Take(5).Select(state => "soft lock: " + state),
                .. monkey.UnaskedQuits.Take(5).Select(state => "quit unasked: " + state), .. ledger.Faults.Take(10),
            ])
        {
            Career = monkey.Career.ToString(),
            ScreensOpened = reach.ScreensOpened,
            ScreensMissed = [.. Reach.AllScreens.Except(reach.ScreensOpened)],
            StagesFlown = reach.StagesFlown,
            PlanetsFlown = reach.PlanetsFlown,
            WorldsFlown = reach.WorldsFlown,
            BossesMet = reach.BossesMet,
            Steps = ledger.Steps,
            SlotTapsMissed = monkey.SlotTapsMissed,
            WritesFailed = monkey.Disk.WritesFailed,
            ReadsFailed = monkey.Disk.ReadsFailed,
            DiskSpells = monkey.Disk.Spells,
            SavesFailed = ledger.SavesFailed,
            StartsRefused = [.. monkey.StartsRefused.Take(5)],
            SavesMissing = ledger.SavesMissing,
            ResizeStorms = monkey.ResizeStorms,
            StormResizes = monkey.StormResizes,
            ResizesPastLimits = monkey.ResizesPastLimits,
        };
    }
}
