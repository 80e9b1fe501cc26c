using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Brastell.Playtest;

/// <param name="Lost">Kills after which the save held less than the game had reported saved.</param>
/// <param name="Damaged">Kills after which the save could not be read, or the next start set it or the preferences aside.</param>
internal sealed record KillsReport(int Kills, int SavesReported, int Lost, int Damaged, int InFlightLost, double WallSeconds, IReadOnlyList<string> Faults) : Report
{
    public override bool IsClean() => Lost == 0 && Damaged == 0 && Faults.Count == 0;
}

/// <summary>
/// Kills the real game, in a process of its own, at random moments while it saves as fast as it can, and starts it again on the same
/// folder. Only the save in flight may be lost: the file must always hold the last save that the game reported, or the one after it.
/// </summary>
internal sealed class KillsCommand : PlaytestCommand
{
    private const string ReadyLine = "ready";
    private const string SavedLine = "saved";

    private readonly Option<int> count = new("--count") { Description = "How many times to kill the game", DefaultValueFactory = _ => 200 };
    private readonly Option<string> child = new("--child") { HelpName = "DIR", Description = "Be the game that is killed, saving in this folder", Hidden = true };
    private readonly Option<bool> inSteps = new("--in-steps") { Description = "Kill it inside the game's own saving steps, taken through the screens" };

    private readonly Option<bool> atSaves = new("--at-saves")
    {
        Description = "With --in-steps: kill it at every save of every step, in turn, in place of random moments",
    };

    private readonly Option<int> killAtSave = new("--kill-at-save") { Description = "Be killed at this save of the step", Hidden = true };

    private readonly Option<string[]> only = new("--only")
    {
        HelpName = "STEP",
        Description = "With --in-steps: take only these steps (spaces in a name as _)",
        AllowMultipleArgumentsPerToken = true,
    };

    public KillsCommand() : base("kills", "Kill the real game process while it saves, and check what survives")
    {
        Add(count);
        Add(child);
        Add(inSteps);
        Add(atSaves);
        Add(killAtSave);
        Add(only);
    }

    protected override Report Run(PlaytestOptions options, ParseResult given)
    {
        var (steps, chosen) = (given.GetValue(inSteps), given.GetValue(only) ?? []);
        if (given.GetValue(child) is { } folder)
        {
            if (steps)
                StepKills.TakeStepsUntilKilled(options with { DataFolder = folder, Scene = SceneNames.Lobby }, [.. chosen.Select(name => name.Replace('_', ' '))], given.GetValue(killAtSave));
            else
                SaveUntilKilled(options with { DataFolder = folder });
            return new KillsReport(0, 0, 0, 0, 0, 0, ["the game outlived its saves"]);
        }
        if (steps && given.GetValue(atSaves))
            return KillAtEverySave(options, [.. chosen.Select(name => name.Replace('_', ' '))]);
        return steps ? KillInSteps(options, given.GetValue(count), chosen) : KillRepeatedly(options, given.GetValue(count));
    }

    /// <summary>Kills the game at each save of each step, all of them or those named, in turn.</summary>
    internal static StepKillsReport KillAtEverySave(PlaytestOptions options, IReadOnlyList<string> only) =>
        StepKills.KillAtEverySave(options, only.Count > 0 ? only : SavingSteps.Names, (folder, options, lines, more) => StartGame(folder, options, lines, ["--in-steps", .. more]));

    /// <summary>Kills the game inside its own saving steps, all of them or those named.</summary>
    internal static StepKillsReport KillInSteps(PlaytestOptions options, int kills, IReadOnlyList<string> only)
    {
        string[] named = only.Count > 0 ? ["--only", .. only.Select(name => name.Replace(' ', '_'))] : [];
        return StepKills.KillRepeatedly(options, kills, (folder, options, lines, more) => StartGame(folder, options, lines, [.. more]), ["--in-steps", .. named]);
    }

    /// <summary>The game that is killed: into the lobby, then one save after another, each reported once it is done.</summary>
    private static void SaveUntilKilled(PlaytestOptions options)
    {
        using var game = new GameDriver(options, new() { IsReported = true });
        game.EnterLobby();
        var (data, damaged) = (DataManager.Required, Directory.GetFiles(game.DataFolder, "*.damaged*").Length);
        var record = data.GetGameData();
        Console.WriteLine($"{ReadyLine} {record.playerResource.gold} {damaged} {Preferences.WereLost}");
        // A save is reported as the game tells it kept: once it is settled on the disk, not as it is asked for.
        data.Saved += () => Console.WriteLine($"{SavedLine} {record.playerResource.gold}");
        for (var gold = record.playerResource.gold + 1; ; gold++)
        {
            record.playerResource.gold = gold;
            Preferences.SetInt("killsLastGold", gold); // So that the preferences are written before each save, as a real change would.
            data.SaveFromGameDataIO(record);
            if (gold % 20 == 0)
                game.Frames();
        }
    }

    internal static KillsReport KillRepeatedly(PlaytestOptions options, int kills)
    {
        var clock = Stopwatch.StartNew();
        using var tables = new GameDriver(options with { DataFolder = null, Scene = SceneNames.Lobby }); // A save is read against the game's tables.
        var folder = Directory.CreateTempSubdirectory("brastell-kills-").FullName;
        var (dice, faults) = (new Random(options.Seed), new List<string>());
        var (reported, lost, damaged, inFlight) = (0, 0, 0, 0);
        int? onDisk = null;
        for (var kill = 1; kill <= kills; kill++)
        {
            var lines = new BlockingCollection<string>();
            using var game = StartGame(folder, options, lines);
            if (!TryReadLine(lines, ReadyLine, TimeSpan.FromSeconds(60), out var ready))
            {
                Note($"kill {kill}: the game did not start");
                game.Kill(entireProcessTree: true);
                break;
            }
            var (startGold, setAside, preferencesLost) = (int.Parse(ready[1], CultureInfo.InvariantCulture), int.Parse(ready[2], CultureInfo.InvariantCulture), bool.Parse(ready[3]));
            if (setAside > 0 || preferencesLost)
            {
                damaged++;
                Note($"kill {kill}: the start found {setAside} damaged file(s), preferences lost: {preferencesLost}");
            }
            if (onDisk is { } before && startGold != before)
                Note($"kill {kill}: the game started with {startGold} gold where the save held {before}");

            // Somewhere in the middle of a save, mostly, since the game does little else.
            Thread.Sleep(dice.Next(20, 600));
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
            var last = startGold;
            while (lines.TryTake(out var line))
            {
                if (line.Split(' ') is [SavedLine, var gold])
                {
                    last = int.Parse(gold, CultureInfo.InvariantCulture);
                    reported++;
                }
            }

            // As the next start reads it: a save that was in the journal when the kill fell is on the disk.
            SafeFile.SettleJournalIn(folder);
            var path = Path.Join(folder, "gameDataIO.dat");
            try
            {
                var held = SaveFile.Read(path).playerResource.gold;
                onDisk = held;
                if (held < last)
                {
                    lost++;
                    Note($"kill {kill}: the save held {held} gold after {last} had been saved");
                }
                else if (held > last + 1)
                {
                    Note($"kill {kill}: the save held {held} gold, more than was ever saved ({last})");
                }
                inFlight += held == last + 1 ? 0 : 1;
            }
            catch (Exception failure) when (failure is InvalidDataException || SafeFile.IsDiskFailure(failure))
            {
                damaged++;
                Note($"kill {kill}: the save cannot be read: {failure.Message}");
                break;
            }
        }
        Directory.Delete(folder, recursive: true);
        return new(kills, reported, lost, damaged, inFlight, Math.Round(clock.Elapsed.TotalSeconds, 1), faults);

        void Note(string fault)
        {
            if (faults.Count < 20)
                faults.Add(fault);
        }
    }

    private static Process StartGame(string folder, PlaytestOptions options, BlockingCollection<string> lines, params string[] more)
    {
        var start = ToolProcess.Start(["kills", "--child", folder, "--seed", $"{options.Seed}", .. more]);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        var game = Process.Start(start)!;
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                lines.Add(text);
        };
        game.ErrorDataReceived += (_, _) => { }; // Read, so that a full pipe never stalls the game.
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        return game;
    }

    private static bool TryReadLine(BlockingCollection<string> lines, string mark, TimeSpan patience, out string[] words)
    {
        var end = DateTime.UtcNow + patience;
        while (lines.TryTake(out var line, end - DateTime.UtcNow > TimeSpan.Zero ? end - DateTime.UtcNow : TimeSpan.Zero))
        {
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
