using System.CommandLine;
using System.Diagnostics;
using Brastell.Game;

namespace Brastell.Playtest;

/// <param name="SaveMs">The median of a whole save, as the game makes it: the record turned into bytes and written.</param>
/// <param name="RecordMs">The median of turning the record into bytes alone.</param>
/// <param name="DiskMs">The median of a save's disk part: each save less the turning of that same record into bytes.</param>
/// <param name="KeptMs">
/// The median time from the save's hand-off (its call returned, the record turned into bytes and handed on to the writer) until the game
/// says that it is kept (<c>DataManager.Saved</c>, timed as it is raised).
/// </param>
/// <param name="FrameMs">The median of a frame that saves: the save's call and the frame after it.</param>
/// <param name="FramesOver">Frames that save and pass the 16.7 ms of a frame at 60 a second.</param>
/// <param name="Syncs">The syncs that a save asks of the system until it is kept, on average, and at most.</param>
/// <param name="KeptToFloor">The median of each save's time from its hand-off until kept over the floor's write beside it.</param>
/// <param name="CallToFloor">The same from the save's call, with the turning of the record into bytes, which the floor does not do.</param>
internal sealed record SaveFigures(
    int Saves, int Bytes, double SaveMs, double RecordMs, double DiskMs, double KeptMs, double FrameMs, int FramesOver, double Syncs, long MostSyncs, double KeptToFloor,
    double CallToFloor);

/// <summary>The least that a durable write costs: one file of the save's size written, synced, renamed in and its folder synced.</summary>
internal sealed record FloorFigures(int Writes, int Bytes, double Ms, double Syncs);

/// <summary>What waits in the journal put in place, as a scene change, a minimise or quit does: its time and syncs, medians.</summary>
internal sealed record SettleFigures(int Settles, double Ms, double Syncs);

/// <param name="FrameMs">The median of the frame in which the purchase's button is let go: the price taken, the ship levelled, the save handed on and the event logged.</param>
/// <param name="FramesOver">Purchase frames that pass the 16.7 ms of a frame at 60 a second.</param>
/// <param name="PlainFrameMs">The median of a frame in the lobby that buys nothing, each beside a purchase; <paramref name="PlainFramesOver"/> pass 16.7 ms.</param>
/// <param name="Logged">The purchases that the analytics log holds at the end (it keeps the last 500 events).</param>
internal sealed record PurchaseFigures(int Purchases, double FrameMs, int FramesOver, double PlainFrameMs, int PlainFramesOver, int Logged);

/// <param name="Alone">Saves that change nothing but the record, as a purchase does.</param>
/// <param name="WithPreferences">Saves that change a preference too, as a stage's result does: the two go to the disk as one.</param>
/// <param name="Floor">One file of the save's size written durably, each beside a save, in the same folder.</param>
/// <param name="PlainFrameMs">The median of a frame that saves nothing, each beside a save; <paramref name="PlainFramesOver"/> pass 16.7 ms.</param>
/// <param name="Purchases">
/// Ship levels bought as the player buys them, through the hangar's button, each one from level 1 to 2: a milestone, which the
/// analytics log notes beside the purchase's save.
/// </param>
/// <param name="Unsaved">Saves that did not reach the disk as the game held them; there should be none.</param>
internal sealed record SavesReport(
    SaveFigures Alone, SaveFigures WithPreferences, FloorFigures Floor, SettleFigures Settle, double PlainFrameMs, int PlainFrames, int PlainFramesOver,
    PurchaseFigures Purchases, int Unsaved, int Exceptions) : Report
{
    public override bool IsClean() => Unsaved == 0 && Exceptions == 0;
}

/// <summary>
/// Times the game's own saves on the disk of the system's temporary folder, one after another, in the lobby of a first start, each
/// beside a frame that saves nothing and beside the floor: one file of the save's size written durably in the same folder.
/// </summary>
internal sealed class SavesCommand : PlaytestCommand
{
    /// <summary>A preference of this command's own, which nothing in the game reads, changed with every save of the second kind.</summary>
    private const string TimedKey = "timedSave";

    /// <summary>The time of a frame at 60 a second.</summary>
    private const double FrameBudgetMs = 1000.0 / 60;

    /// <summary>How long a save may take to be said kept before the run gives it up.</summary>
    private const double KeptPatienceMs = 10_000;

    /// <summary>Saves of each kind made untimed at a time, until <see cref="WarmUp"/> has passed.</summary>
    private const int WarmUpSaves = 25;

    /// <summary>
    /// How long saves are made untimed first: the runtime compiles code a second time, the faster, once it has been called often enough
    /// and a moment after; within a few seconds of a game's start, its saves run the faster code.
    /// </summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);

    private readonly Option<int> count = new("--count") { Description = "Saves timed of each kind", DefaultValueFactory = _ => 300 };

    public SavesCommand() : base("saves", "Time the game's saves beside plain frames and the floor of one durable write") => Add(count);

    protected override Report Run(PlaytestOptions options, ParseResult given)
    {
        var findings = new Findings { IsReported = true };
        using var game = new GameDriver(options, findings, writesInStep: false);
        game.EnterLobby();
        var saves = Math.Max(given.GetValue(count), 1);
        // Untimed saves first, until the runtime has had the time to compile the saves' code again, the faster, as it does once that
        // code has been called often enough: as in a game that has run for a while.
        var warmUp = new Timing(game);
        var warming = Stopwatch.StartNew();
        while (warming.Elapsed < WarmUp)
            warmUp.Saves(WarmUpSaves);
        // The two kinds take turns, save by save, so that neither meets the runtime or the disk in another state than the other.
        var run = new Timing(game);
        var (alone, together) = run.Saves(saves);
        var purchases = run.Purchases(saves);
        return new SavesReport(alone, together, run.FloorFigures(), run.SettleFigures(), Median(run.Plain), run.Plain.Count,
            run.Plain.Count(frame => frame > FrameBudgetMs), purchases, run.Unsaved, findings.Exceptions + game.Exceptions.Count);
    }

    private static double Median(List<double> values)
    {
        if (values.Count == 0)
            return 0;
        var sorted = values.Order().ToList();
        return Math.Round(sorted[sorted.Count / 2], 3);
    }

    private static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    /// <summary>The figures gathered over one run: the saves of each kind, and beside each a plain frame and a floor write.</summary>
    private sealed class Timing(GameDriver game)
    {
        private readonly List<double> floor = [], floorSyncs = [], settle = [], settleSyncs = [];
        private readonly string floorPath = App.DataPath("floor.bin");

        public List<double> Plain { get; } = [];

        public int Unsaved { get; private set; }

        /// <summary>Saves of both kinds, taking turns: the record alone, then with a preference.</summary>
        public (SaveFigures Alone, SaveFigures WithPreference) Saves(int saves)
        {
            var manager = DataManager.Required;
            Kind alone = new(), together = new();
            var saved = false;
            var savedAt = 0L;
            manager.Saved += Said;
            try
            {
                for (var save = 0; save < saves; save++)
                {
                    Save(alone, withPreference: false, save);
                    Save(together, withPreference: true, save);
                }
            }
            finally
            {
                manager.Saved -= Said;
            }
            TimeASettle();
            return (alone.Figures(saves), together.Figures(saves));

            void Said() => (saved, savedAt) = (true, Stopwatch.GetTimestamp());

            void Save(Kind kind, bool withPreference, int save)
            {
                var start = Stopwatch.GetTimestamp();
                game.Frames();
                Plain.Add(Since(start));

                var data = manager.GetGameData();
                data.playerResource.gold++;
                if (withPreference)
                    Preferences.SetInt(TimedKey, save);
                start = Stopwatch.GetTimestamp();
                var content = SaveFile.Change(SaveFile.Path, data).Content!;
                kind.Bytes = content.Length;
                kind.Record.Add(Since(start));

                var syncsBefore = SafeFile.SyncsMade;
                saved = false;
                start = Stopwatch.GetTimestamp();
                manager.SaveFromGameDataIO(data);
                var handed = Stopwatch.GetTimestamp();
                kind.Whole.Add(Stopwatch.GetElapsedTime(start, handed).TotalMilliseconds);
                long? syncsMade = saved ? SafeFile.SyncsMade - syncsBefore : null;
                game.Frames();
                kind.Frames.Add(Since(start));
                // The frames follow one another as fast as they run, so that the save is told kept within a frame of the writer's end.
                while (syncsMade is null && Since(start) < KeptPatienceMs)
                {
                    if (saved)
                        syncsMade = SafeFile.SyncsMade - syncsBefore;
                    else
                        game.Frames();
                }
                kind.Disk.Add(Math.Max(kind.Whole[^1] - kind.Record[^1], 0));
                if (syncsMade is not { } made)
                {
                    // Never told kept: no time to give.
                    Unsaved++;
                    return;
                }
                var keptMs = Math.Max(Stopwatch.GetElapsedTime(handed, savedAt).TotalMilliseconds, 0);
                kind.Kept.Add(keptMs);
                kind.Syncs.Add(made);

                var floorMs = WriteTheFloor(content.Length);
                kind.Ratios.Add(keptMs / floorMs);
                kind.CallRatios.Add(Stopwatch.GetElapsedTime(start, savedAt).TotalMilliseconds / floorMs);
                if (SaveFile.Read(SaveFile.Path).playerResource.gold != data.playerResource.gold)
                    Unsaved++;
            }
        }

        /// <summary>
        /// Ship levels bought through the hangar's button, as the player buys them, each beside a plain frame. The ship goes back to level
        /// 1 after each, so that every purchase reaches level 2, which the analytics log notes; the writer is let finish between them, as
        /// the seconds between a player's purchases let it.
        /// </summary>
        public PurchaseFigures Purchases(int purchases)
        {
            var (frames, plain) = (new List<double>(), new List<double>());
            var ship = UnitTabManager.Required[TabNames.Ships][$"{SavedFleet.FirstShipId + QV_PlayerSelect.Required.playerShipID}"]!;
            game.EditRecord(record => record.playerResource.gold = int.MaxValue / 2);
            for (var purchase = 0; purchase < purchases; purchase++)
            {
                ship.CurrLevel = 1;
                var start = Stopwatch.GetTimestamp();
                game.Frames();
                plain.Add(Since(start));

                game.Press("ShipLevel");
                game.WaitUntil(() => GameDriver.CanPress("Upgrade Yes"));
                var yes = GameDriver.FindPressable("Upgrade Yes")!;
                game.MoveTo(game.TrySteadyPressPoint(yes, 5f) ?? throw new PlaytestException("The level's Yes cannot be pressed."));
                game.Hold(Key.MouseLeft);
                start = Stopwatch.GetTimestamp();
                game.Release(Key.MouseLeft);
                frames.Add(Since(start));
                game.Press("Upgrade OK");
                // Waits for the writer, as the time until the player's next purchase does.
                SafeFile.Exists(SaveFile.Path);
            }
            var logged = File.ReadLines(App.DataPath(Path.Join("device", "analytics.log"))).Count(line => line.EndsWith(" Lv_2", StringComparison.Ordinal));
            return new(purchases, Median(frames), frames.Count(frame => frame > FrameBudgetMs), Median(plain), plain.Count(frame => frame > FrameBudgetMs), logged);
        }

        public FloorFigures FloorFigures() => new(floor.Count, Bytes, Median(floor), Median(floorSyncs));

        public SettleFigures SettleFigures() => new(settle.Count, Median(settle), Median(settleSyncs));

        private int Bytes { get; set; }

        /// <summary>One file of <paramref name="size"/> bytes written durably in the data folder, as any file alone is: its time.</summary>
        private double WriteTheFloor(int size)
        {
            var content = new byte[size];
            Random.Shared.NextBytes(content);
            var syncsBefore = SafeFile.SyncsMade;
            var start = Stopwatch.GetTimestamp();
            SafeFile.Write(floorPath, content);
            var ms = Since(start);
            floor.Add(ms);
            floorSyncs.Add(SafeFile.SyncsMade - syncsBefore);
            Bytes = size;
            return ms;
        }

        /// <summary>What the saves of one kind measured.</summary>
        private sealed class Kind
        {
            public List<double> Whole { get; } = [];

            public List<double> Record { get; } = [];

            public List<double> Disk { get; } = [];

            public List<double> Kept { get; } = [];

            public List<double> Frames { get; } = [];

            public List<double> Syncs { get; } = [];

            public List<double> Ratios { get; } = [];

            public List<double> CallRatios { get; } = [];

            public int Bytes { get; set; }

            public SaveFigures Figures(int saves) => new(saves, Bytes, Median(Whole), Median(Record), Median(Disk), Median(Kept), Median(Frames),
                Frames.Count(frame => frame > FrameBudgetMs), Math.Round(Syncs.DefaultIfEmpty().Average(), 2), (long)Syncs.DefaultIfEmpty().Max(),
                Median(Ratios), Median(CallRatios));
        }

        private void TimeASettle()
        {
            var syncsBefore = SafeFile.SyncsMade;
            var start = Stopwatch.GetTimestamp();
            SafeFile.Settle();
            settle.Add(Since(start));
            settleSyncs.Add(SafeFile.SyncsMade - syncsBefore);
        }
    }
}
