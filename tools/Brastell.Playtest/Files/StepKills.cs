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

    /// <summary>The game is about to launch a stage: a take-off after it is that launch's, which spends the bought buffs.</summary>
    public const string LaunchLine = "launch";

    /// <summary>A fault that the books found at one of the saves within a step, kill or no kill.</summary>
    public const string BooksLine = "books";
    public const string BeforeFile = "before-step.dat";
    public const string AfterFile = "after-step.dat";

    /// <summary>The game that is killed: into the lobby, stocked, then one step after another, each announced as it begins.</summary>
    /// <param name="only">The steps to take, at random; all of <see cref="SavingSteps.Names"/> if empty.</param>
    public static void TakeStepsUntilKilled(PlaytestOptions options, IReadOnlyList<string> only)
    {
        var names = only.Count > 0 ? only : SavingSteps.Names;
        using var game = new GameDriver(options, new() { IsReported = true });
        game.EnterLobby();
        var (record, damaged) = (DataManager.Required.GetGameData(), Directory.GetFiles(game.DataFolder, "*.damaged*").Length);
        var purse = record.playerResource;
        Console.WriteLine($"{ReadyLine} {purse.gold} {purse.crystal} {purse.star} {damaged} {Preferences.WereLost}");
        SavingSteps.Stock(game);
        var (dice, ledger, told) = (new Random(options.Seed), new Ledger(), 0);
        ledger.Check();
        for (; ; )
        {
            var name = names[dice.Next(names.Count)];
            try
            {
                if (SavingSteps.Take(game, name, () => Begin(game, name), () => Console.WriteLine(LaunchLine)))
                    End(game, name);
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

    /// <summary>Keeps the save as it stands before the step, and says which step begins.</summary>
    private static void Begin(GameDriver game, string name)
    {
        File.Delete(Path.Join(game.DataFolder, AfterFile));
        Keep(game, BeforeFile);
        Console.WriteLine($"{BeginLine} {name.Replace(' ', '_')}");
    }

    /// <summary>Keeps the save as the step left it, so that what the way home saves after it is judged apart.</summary>
    private static void End(GameDriver game, string name)
    {
        Keep(game, AfterFile);
        Console.WriteLine($"{DoneLine} {name.Replace(' ', '_')}");
    }

    /// <summary>A copy of the save, put in place in one move.</summary>
    private static void Keep(GameDriver game, string copy)
    {
        var keep = Path.Join(game.DataFolder, copy);
        File.Copy(SaveFile.Path, keep + ".new", overwrite: true);
        File.Move(keep + ".new", keep, overwrite: true);
    }

    /// <param name="start">Starts the game that is killed, in this folder, with these options, writing its lines into the collection.</param>
    public static StepKillsReport KillRepeatedly(PlaytestOptions options, int kills, Func<string, PlaytestOptions, BlockingCollection<string>, Process> start)
    {
        var clock = Stopwatch.StartNew();
        using var tables = new GameDriver(options with { DataFolder = null, Scene = SceneNames.Lobby }); // The books price steps by the game's tables.
        tables.Frames(2);
        var folder = Directory.CreateTempSubdirectory("brastell-step-kills-").FullName;
        var (dice, faults, inside) = (new Random(options.Seed), new List<string>(), new SortedDictionary<string, int>());
        var (found, stumbles) = (new HashSet<string>(), new List<string>());
        var (begun, done, whole, notTaken, paidNotGiven, unexplained, damaged) = (0, 0, 0, 0, 0, 0, 0);
        Purse? onDisk = null;
        for (var kill = 1; kill <= kills; kill++)
        {
            var lines = new BlockingCollection<string>();
            using var game = start(folder, options with { Seed = options.Seed * 1000 + kill }, lines);
            if (!TryReadLine(lines, ReadyLine, TimeSpan.FromSeconds(60), out var ready, out _))
            {
                Note($"kill {kill}: the game did not start");
                game.Kill(entireProcessTree: true);
                break;
            }
            var started = new Purse(Number(ready[1]), Number(ready[3]), Number(ready[2]), 0);
            if (Number(ready[4]) > 0 || bool.Parse(ready[5]))
            {
                damaged++;
                Note($"kill {kill}: the start found {ready[4]} damaged file(s), preferences lost: {ready[5]}");
            }
            if (onDisk is { } before && before with { Bolts = 0 } != started)
                Note($"kill {kill}: the game started with {started} where the save held {before}");

            // Within a step, mostly: after one of the first few begins, somewhere in the step's course.
            var (seen, wanted) = (new List<string>(), dice.Next(1, 4));
            for (var step = 0; step < wanted && TryReadLine(lines, BeginLine, TimeSpan.FromSeconds(90), out _, out var passed); step++)
                seen.AddRange(passed);
            Thread.Sleep(dice.Next(0, 100));
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
            while (lines.TryTake(out var line))
                seen.Add(line);

            // A launch begun after a copy was kept is what may spend the gold held for bought buffs, in what was saved since.
            var (lastBegun, finished, launchedInStep, launchedAfter) = ("", false, false, false);
            foreach (var words in seen.Select(line => line.Split(' ')))
            {
                if (words is [BeginLine, var name])
                {
                    lastBegun = name.Replace('_', ' ');
                    (finished, launchedInStep, launchedAfter) = (false, false, false);
                    begun++;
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
                SafeFile.SettleJournalIn(folder);
                var after = Books.Of(SaveFile.Read(Path.Join(folder, "gameDataIO.dat")));
                onDisk = after.Purse;
                var beforePath = Path.Join(folder, BeforeFile);
                if (!File.Exists(beforePath))
                    continue;
                var afterPath = Path.Join(folder, AfterFile);
                var ended = File.Exists(afterPath) ? Books.Of(SaveFile.Read(afterPath)) : null;
                var verdict = Verdict.On(Books.Of(SaveFile.Read(beforePath)), ended ?? after, launchedInStep);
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
                    Note($"kill {kill} in {(finished ? "the end of " : "")}{lastBegun}: {(verdict.PaidNotGiven ? "paid and not given" : "unexplained")}: {verdict.Change}");
                }
            }
            catch (Exception failure) when (failure is InvalidDataException || SafeFile.IsDiskFailure(failure))
            {
                damaged++;
                Note($"kill {kill}: the save cannot be read: {failure.Message}");
                break;
            }
        }
        Directory.Delete(folder, recursive: true);
        return new(
            kills, begun, done, inside, whole, notTaken, paidNotGiven, unexplained, found.Count, damaged, stumbles.Count, Math.Round(clock.Elapsed.TotalSeconds, 1), faults, [.. stumbles.Take(5)]);

        void Note(string fault)
        {
            if (faults.Count < 30)
                faults.Add(fault);
        }
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Waits for a line that begins with the mark, and gives the lines that came before it too.</summary>
    private static bool TryReadLine(BlockingCollection<string> lines, string mark, TimeSpan patience, out string[] words, out List<string> passed)
    {
        var end = DateTime.UtcNow + patience;
        passed = [];
        while (lines.TryTake(out var line, end - DateTime.UtcNow > TimeSpan.Zero ? end - DateTime.UtcNow : TimeSpan.Zero))
        {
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
