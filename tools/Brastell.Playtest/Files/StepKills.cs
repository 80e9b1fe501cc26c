using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Brastell.Playtest;

/// <summary>
/// Kills the real game, in a process of its own, inside its own saving steps: results, paid upgrades, enhancement, transcendence,
/// a sale of several stacks and gacha draws, each taken through the screens. After each kill, the save must hold the step that was
/// under way either whole or not at all, as the books judge it, and the next start must begin from that save.
/// </summary>
internal static class StepKills
{
    public const string ReadyLine = "ready";
    public const string BeginLine = "begin";
    public const string DoneLine = "done";
    public const string StumbledLine = "stumbled";

    /// <summary>A launched stage's battle has come in, and begins its flight: a take-off after it is that flight's, which spends the bought buffs.</summary>
    public const string LaunchLine = "launch";

    /// <summary>A fault that the books found at one of the saves within a step, kill or no kill.</summary>
    public const string BooksLine = "books";
    /// <summary>How the stage that a step is in ended, when it has: its results save must bear it out.</summary>
    public const string OutcomeLine = "outcome";

    /// <summary>How many saves a step made, said when it is done, for the kills at each of them.</summary>
    public const string SavesLine = "saves";

    /// <summary>The most saves that one step is killed at: more would be a step that never ends.</summary>
    public const int MostSaves = 8;

    /// <summary>
    /// The copies of the save kept as the step of this number (counted from 1 in each run of the game) begins, and once it is done.
    /// Each step has its own, so that a kill that falls as the next step begins, before it has said so, finds the copies of the
    /// step that it did say had begun.
    /// </summary>
    public static string BeforeFile(int step) => $"before-step-{step}.dat";

    public static string AfterFile(int step) => $"after-step-{step}.dat";

    private const string StepCopies = "*-step-*.dat";

    /// <summary>The game that is killed: into the lobby, stocked, then one step after another, each announced as it begins.</summary>
    /// <param name="only">The steps to take, at random; all of <see cref="SavingSteps.Names"/> if empty.</param>
    /// <param name="killAtSave">If above zero, the game kills itself as the step's save of this number is put in place.</param>
    public static void TakeStepsUntilKilled(PlaytestOptions options, IReadOnlyList<string> only, int killAtSave = 0)
    {
        var names = only.Count > 0 ? only : SavingSteps.Names;
        using var game = new GameDriver(options, new() { IsReported = true });
        var killer = new KillAtSave(killAtSave);
        game.EnterLobby();
        var (record, damaged) = (DataManager.Required.GetGameData(), Directory.GetFiles(game.DataFolder, "*.damaged*").Length);
        var purse = record.playerResource;
        foreach (var stale in Directory.GetFiles(game.DataFolder, StepCopies))
            File.Delete(stale); // Those of the run before, whose kill has been judged.
        Console.WriteLine($"{ReadyLine} {purse.gold} {purse.crystal} {purse.star} {damaged} {Preferences.WereLost}");
        SavingSteps.Stock(game);
        var (dice, ledger, told, begun) = (new Random(options.Seed), new Ledger(), 0, 0);
        ledger.Check();
        for (; ; )
        {
            var name = names[dice.Next(names.Count)];
            try
            {
                if (SavingSteps.Take(game, name, () => Begin(game, name, ++begun, killer), SayAsTheBattleComesIn))
                    End(game, name, begun, killer);
                ledger.Check();
                for (; told < ledger.Faults.Count; told++)
                    Console.WriteLine($"{BooksLine} {name.Replace(' ', '_')} {ledger.Faults[told]}");
                GoBackToTheHangar(game);
            }
            catch (PlaytestException trouble)
            {
                // The tool lost its way, not the game its save: start again, as a player would.
                Console.WriteLine($"{StumbledLine} {name.Replace(' ', '_')} {trouble.Message}");
                game.Restart();
                game.EnterLobby();
            }
        }
    }

    /// <summary>
    /// Said as the battle's scene comes in, before anything in it starts: the battle spends the bought buffs' gold as its flight begins,
    /// so a kill before then must find the gold still held.
    /// </summary>
    private static void SayAsTheBattleComesIn()
    {
        Scenes.SceneLoaded += Said;

        static void Said(Scene scene)
        {
            if (scene.Name != SceneNames.Battle)
                return;
            Scenes.SceneLoaded -= Said;
            Console.WriteLine(LaunchLine);
        }
    }

    private static void GoBackToTheHangar(GameDriver game)
    {
        game.Frames(2);
        if (GameDriver.CanPress("Upgrade OK")) // What is said of a step at its maximum.
            game.Press("Upgrade OK");
        if (!WayHome.TryGoHome(game))
            throw new PlaytestException($"No way home: {WayHome.Describe()}");
        if (game.TryWaitUntil(() => GameDriver.CanPress("Back to hangar"), 1f)) // The pilot and control rooms are the lobby's, but hide the hangar's buttons.
            game.Press("Back to hangar");

        // A locked ship offers no equipment: turn back to one that is owned.
        for (var turns = 0; turns < 12 && !game.TryWaitUntil(() => GameDriver.CanPress("Equipment"), 0.5f) && GameDriver.CanPress("Previous ship"); turns++)
            game.Press("Previous ship");
        game.WaitUntil(() => GameDriver.CanPress("Equipment"), 3f);
    }

    /// <summary>Keeps the save as it stands before the step, and says which step begins, and how its stage ended if it has.</summary>
    private static void Begin(GameDriver game, string name, int step, KillAtSave killer)
    {
        Keep(game, BeforeFile(step));
        Console.WriteLine($"{BeginLine} {name.Replace(' ', '_')}");
        if (Scenes.Named(SceneNames.Battle) is not null && StageOutcome.Of(QV_GameController.instance) is { } outcome)
            Console.WriteLine($"{OutcomeLine} {outcome.Stage} {outcome.Won}");
        killer.Arm();
    }

    /// <summary>Keeps the save as the step left it, so that what the way home saves after it is judged apart.</summary>
    private static void End(GameDriver game, string name, int step, KillAtSave killer)
    {
        Keep(game, AfterFile(step));
        Console.WriteLine($"{DoneLine} {name.Replace(' ', '_')}");
        Console.WriteLine($"{SavesLine} {killer.Disarm()}");
    }

    /// <summary>
    /// Kills the game as soon as the step's save of the given number is done, however the disk took it (alone, or with the
    /// preferences through the journal): the disk then holds that save and none after it. Only the saves within the step count.
    /// </summary>
    private sealed class KillAtSave(int at)
    {
        private bool armed;
        private int saves;
        private DataManager? watched;

        public void Arm()
        {
            (armed, saves) = (true, 0);
            Watch();
            Scenes.SceneLoaded -= WatchScene;
            Scenes.SceneLoaded += WatchScene;
        }

        public int Disarm()
        {
            armed = false;
            return saves;
        }

        private void WatchScene(Scene scene) => Watch();

        private void Watch()
        {
            if (at <= 0 || DataManager.instance is not { } manager || manager == watched)
                return;
            watched = manager;
            manager.Saved += Saved;
        }

        private void Saved()
        {
            if (armed && ++saves == at)
                Process.GetCurrentProcess().Kill();
        }
    }

    /// <summary>A copy of the save as the game reads it (through the journal, where it waits), put in place in one move.</summary>
    private static void Keep(GameDriver game, string copy)
    {
        var keep = Path.Join(game.DataFolder, copy);
        File.WriteAllBytes(keep + ".new", SafeFile.ReadAllBytes(SaveFile.Path));
        File.Move(keep + ".new", keep, overwrite: true);
    }

    /// <summary>Starts the game that is killed, in this folder, with these options and these arguments more, writing its lines into the collection.</summary>
    public delegate Process Start(string folder, PlaytestOptions options, BlockingCollection<string> lines, string[] more);

    /// <summary>Kills the game so many times, each at a random moment soon after one of the first few steps has begun.</summary>
    public static StepKillsReport KillRepeatedly(PlaytestOptions options, int kills, Start start, string[] more)
    {
        using var tally = new Tally(options);
        var dice = new Random(options.Seed);
        for (var kill = 1; kill <= kills; kill++)
        {
            var lines = new BlockingCollection<string>();
            using var game = start(tally.Folder, options with { Seed = options.Seed * 1000 + kill }, lines, more);
            if (!tally.Started(kill, game, lines))
                break;

            // Within a step, mostly: after one of the first few begins, somewhere in the step's course.
            var (seen, wanted) = (new List<string>(), dice.Next(1, 4));
            for (var step = 0; step < wanted && TryReadLine(lines, BeginLine, TimeSpan.FromSeconds(90), out _, out var passed); step++)
                seen.AddRange(passed);
            Thread.Sleep(dice.Next(0, 100));
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
            while (lines.TryTake(out var line))
                seen.Add(line);
            if (!tally.Judge(kill, seen))
                break;
        }
        return tally.Report(kills);
    }

    /// <summary>
    /// Kills the game at every save of every step, one after another: the first save of a step, then its second, until the step
    /// is done with fewer, as a kill by the clock would almost never fall between two saves of one frame.
    /// </summary>
    public static StepKillsReport KillAtEverySave(PlaytestOptions options, IReadOnlyList<string> steps, Start start)
    {
        using var tally = new Tally(options);
        var kill = 0;
        foreach (var name in steps)
        {
            for (var save = 1; save <= MostSaves; save++)
            {
                var lines = new BlockingCollection<string>();
                using var game = start(tally.Folder, options with { Seed = options.Seed * 1000 + ++kill }, lines, ["--only", name.Replace(' ', '_'), "--kill-at-save", $"{save}"]);
                if (!tally.Started(kill, game, lines))
                    return tally.Report(kill);

                // The game kills itself at that save; or the step is done with fewer saves, and it is killed on the way home.
                var seen = new List<string>();
                var lived = TryReadLine(lines, SavesLine, TimeSpan.FromSeconds(120), out var saves, out var passed, game);
                seen.AddRange(passed);
                game.Kill(entireProcessTree: true);
                game.WaitForExit();
                while (lines.TryTake(out var line))
                    seen.Add(line);
                if (!seen.Any(line => line.StartsWith(BeginLine + " ", StringComparison.Ordinal)))
                {
                    tally.Note($"{name}: the step was not offered");
                    break;
                }
                if (!lived)
                    tally.KilledAtSave();
                if (!tally.Judge(kill, seen))
                    return tally.Report(kill);
                if (lived)
                {
                    tally.SavesOf(name, Number(saves[1]));
                    break;
                }
            }
        }
        return tally.Report(kill);
    }

    /// <summary>What the kills found, counted across them, and the folder that the game saves in.</summary>
    private sealed class Tally : IDisposable
    {
        private readonly Stopwatch clock = Stopwatch.StartNew();
        private readonly GameDriver tables;
        private readonly List<string> faults = [];
        private readonly SortedDictionary<string, int> inside = new(StringComparer.Ordinal);
        private readonly SortedDictionary<string, int> savesByStep = new(StringComparer.Ordinal);
        private readonly HashSet<string> found = [];
        private readonly List<string> stumbles = [];
        private int begun, done, whole, notTaken, paidNotGiven, unexplained, damaged, killedAtSaves;
        private Purse? onDisk;

        public Tally(PlaytestOptions options)
        {
            tables = new GameDriver(options with { DataFolder = null, Scene = SceneNames.Lobby }); // The books price steps by the game's tables.
            tables.Frames(2);
        }

        public string Folder { get; } = Directory.CreateTempSubdirectory("brastell-step-kills-").FullName;

        /// <summary>Waits for the game to be ready, and checks that it started where the save left off.</summary>
        public bool Started(int kill, Process game, BlockingCollection<string> lines)
        {
            if (!TryReadLine(lines, ReadyLine, TimeSpan.FromSeconds(60), out var ready, out _))
            {
                Note($"kill {kill}: the game did not start");
                game.Kill(entireProcessTree: true);
                return false;
            }
            var started = new Purse(Number(ready[1]), Number(ready[3]), Number(ready[2]), 0);
            if (Number(ready[4]) > 0 || bool.Parse(ready[5]))
            {
                damaged++;
                Note($"kill {kill}: the start found {ready[4]} damaged file(s), preferences lost: {ready[5]}");
            }
            if (onDisk is { } before && before with { Bolts = 0 } != started)
                Note($"kill {kill}: the game started with {started} where the save held {before}");
            return true;
        }

        public void KilledAtSave() => killedAtSaves++;

        public void SavesOf(string step, int saves) => savesByStep[step] = saves;

        /// <summary>Judges the save after a kill, by the lines the game said before it. False if the save cannot be read.</summary>
        public bool Judge(int kill, List<string> seen)
        {
            // A battle that came in after a copy was kept is what may spend the gold held for bought buffs, in what was saved since.
            var (lastBegun, finished, launchedInStep, launchedAfter, stepsBegun) = ("", false, false, false, 0);
            StageOutcome? outcome = null;
            foreach (var words in seen.Select(line => line.Split(' ')))
            {
                if (words is [BeginLine, var name])
                {
                    lastBegun = name.Replace('_', ' ');
                    (finished, launchedInStep, launchedAfter, outcome) = (false, false, false, null);
                    (begun, stepsBegun) = (begun + 1, stepsBegun + 1);
                }
                else if (words is [OutcomeLine, var stage, var won])
                {
                    outcome = new(Number(stage), bool.Parse(won));
                }
                else if (words is [DoneLine, _])
                {
                    (finished, launchedAfter) = (true, false);
                    done++;
                }
                else if (words is [LaunchLine])
                {
                    (launchedInStep, launchedAfter) = finished ? (launchedInStep, true) : (true, launchedAfter);
                }
                else if (words is [BooksLine, var step, ..] && found.Add($"{step.Replace('_', ' ')}: {string.Join(' ', words[2..])}"))
                    Note($"kill {kill}: at a save within {step.Replace('_', ' ')}, the books found: {string.Join(' ', words[2..])}");
                else if (words is [StumbledLine, var lost, ..])
                    stumbles.Add($"{lost.Replace('_', ' ')}: {string.Join(' ', words[2..])[..Math.Min(300, string.Join(' ', words[2..]).Length)]}");
            }
            if (lastBegun != "" && !finished)
                inside[lastBegun] = inside.GetValueOrDefault(lastBegun) + 1;

            try
            {
                // As the next start reads it: a save that was in the journal when the kill fell is on the disk.
                SafeFile.SettleJournalIn(Folder);
                var after = Books.Of(SaveFile.Read(Path.Join(Folder, "gameDataIO.dat")));
                onDisk = after.Purse;
                var beforePath = Path.Join(Folder, BeforeFile(stepsBegun));
                if (!File.Exists(beforePath))
                    return true;
                var afterPath = Path.Join(Folder, AfterFile(stepsBegun));
                var ended = File.Exists(afterPath) ? Books.Of(SaveFile.Read(afterPath)) : null;
                var verdict = Verdict.On(Books.Of(SaveFile.Read(beforePath)), ended ?? after, launchedInStep, outcome);
                if (ended is not null && Verdict.On(ended, after, launchedAfter) is { IsSound: false } later)
                {
                    (paidNotGiven, unexplained) = later.PaidNotGiven ? (paidNotGiven + 1, unexplained) : (paidNotGiven, unexplained + 1);
                    Note($"kill {kill} on the way home from {lastBegun}: {(later.PaidNotGiven ? "paid and not given" : "unexplained")}: {later.Change}");
                }
                if (verdict.Change.IsEmpty)
                    notTaken++;
                else if (verdict.IsSound)
                    whole++;
                else
                {
                    (paidNotGiven, unexplained) = verdict.PaidNotGiven ? (paidNotGiven + 1, unexplained) : (paidNotGiven, unexplained + 1);
                    var against = outcome is null ? "" : $" (the {outcome})";
                    Note($"kill {kill} in {(finished ? "the end of " : "")}{lastBegun}{against}: {(verdict.PaidNotGiven ? "paid and not given" : "unexplained")}: {verdict.Change}");
                }
                return true;
            }
            catch (Exception failure) when (failure is InvalidDataException || SafeFile.IsDiskFailure(failure))
            {
                damaged++;
                Note($"kill {kill}: the save cannot be read: {failure.Message}");
                return false;
            }
        }

        public StepKillsReport Report(int kills) => new(
            kills, begun, done, inside, whole, notTaken, paidNotGiven, unexplained, found.Count, damaged, stumbles.Count, Math.Round(clock.Elapsed.TotalSeconds, 1), faults, [.. stumbles.Take(5)])
        {
            KilledAtSaves = killedAtSaves,
            SavesByStep = savesByStep,
        };

        public void Note(string fault)
        {
            if (faults.Count < 30)
                faults.Add(fault);
        }

        public void Dispose()
        {
            Directory.Delete(Folder, recursive: true);
            tables.Dispose();
        }
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Waits for a line that begins with the mark, and gives the lines that came before it too.</summary>
    /// <param name="game">If given, waits no longer once it has ended and all it said has been read.</param>
    private static bool TryReadLine(BlockingCollection<string> lines, string mark, TimeSpan patience, out string[] words, out List<string> passed, Process? game = null)
    {
        var end = DateTime.UtcNow + patience;
        passed = [];
        for (; ; )
        {
            var left = end - DateTime.UtcNow > TimeSpan.Zero ? end - DateTime.UtcNow : TimeSpan.Zero;
            if (!lines.TryTake(out var line, game is null ? left : TimeSpan.FromMilliseconds(Math.Min(200, left.TotalMilliseconds))))
            {
                if (left == TimeSpan.Zero || game is null)
                    break;
                if (game.HasExited)
                {
                    game.WaitForExit(); // Until all that it wrote has been read.
                    if (lines.Count == 0)
                        break;
                }
                continue;
            }
            passed.Add(line);
            if (line.Split(' ') is [var first, ..] split && first == mark)
            {
                words = split;
                return true;
            }
        }
        words = [];
        return false;
    }
}
