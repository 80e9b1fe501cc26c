using System.Diagnostics;
using Brastell.Content;

namespace Brastell.Playtest;

/// <summary>
/// Feeds the game damaged copies of good files, one at a time, each in a fresh start. A file must load, or be refused
/// with a message to the player or the log; nothing may crash or hang, and no good file may be overwritten.
/// </summary>
public sealed class FileTrials : IDisposable
{
    /// <summary>A start that takes this long has hung, as far as a player can tell.</summary>
    private const double HangMs = 3000;

    private const int StageNumber = 2;

    private readonly string folder = Directory.CreateTempSubdirectory("brastell-files-").FullName;
    private readonly List<string> exceptions = [];

    /// <summary>The starts of this round, whose exceptions count.</summary>
    private readonly List<PlayerStart> starts = [];

    private string? hang;

    /// <summary>Runs at each start of the game, before its first scene: a test plants a fault here to see it found.</summary>
    internal Action? Launched { get; init; }

    private bool playsIfLoaded, wasPlayed;
    private readonly byte[] save, preferences, stage;
    private readonly string cloud;

    /// <summary>Plays a little to come by good files: a save with a full loadout, its preferences and a stage.</summary>
    public FileTrials()
    {
        using (var game = new GameDriver())
        {
            game.EnterLobby();
            game.LaunchStage(9, prepare: record => FairLoadout.Equip(record, 9));
            game.Seconds(2f);
            Preferences.Flush();
            SafeFile.Settle();
            save = File.ReadAllBytes(SaveFile.Path);
            preferences = File.ReadAllBytes(App.DataPath(PreferencesName));
            stage = File.ReadAllBytes(App.DataPath(StageFile.NameOf(ProgressKeys.CurrentStage) + ".json"));
            cloud = CloudCopy.Compression(RecordJson.Write(SaveFile.Read(SaveFile.Path)));
        }
    }

    private const string PreferencesName = "preferences.json";

    /// <summary>Where the player stands: what an old preferences file may hold numbers for that name no place of the game.</summary>
    private static readonly string[] PlaceKeys = [ProgressKeys.Planet, ProgressKeys.Stage, ProgressKeys.Ship, ProgressKeys.OpenStageMax];

    private string SavePath => Path.Join(folder, "gameDataIO.dat");

    private string PreferencesPath => Path.Join(folder, PreferencesName);

    /// <summary>Tries so many damaged files of one kind. The same seed damages them the same way.</summary>
    /// <param name="playEvery">Of the damaged files that load, every so many is played as well.</param>
    public FileFigures Run(FileKind kind, int rounds, int seed, int playEvery = 10)
    {
        var dice = new Random(seed);
        var (loaded, refused, played, slowest) = (0, 0, 0, 0.0);
        var faults = new List<string>();
        var failures = 0;
        for (var round = 0; round < rounds; round++)
        {
            var clock = Stopwatch.StartNew();
            string? fault;
            bool wasLoaded;
            playsIfLoaded = loaded % playEvery == 0;
            wasPlayed = false;
            hang = null;
            starts.Clear();
            exceptions.Clear();
            try
            {
                fault = Try(kind, dice, out wasLoaded);
            }
            catch (Exception crash) when (crash is not PlaytestException)
            {
                // Counted as a failure below.
                fault = $"crashed: {crash.GetType().Name}: {crash.Message}";
                wasLoaded = false;
            }
            exceptions.AddRange(starts.SelectMany(start => start.Game.Exceptions));
            var ms = clock.Elapsed.TotalMilliseconds;
            slowest = Math.Max(slowest, ms);
            fault ??= kind == FileKind.Stage && ms > HangMs ? $"took {ms:N0} ms" : exceptions.FirstOrDefault();
            if (fault is null && wasLoaded && kind == FileKind.Stage && playsIfLoaded)
            {
                wasPlayed = true;
                fault = PlayStage();
            }
            played += wasPlayed ? 1 : 0;
            if (fault is null)
            {
                (loaded, refused) = wasLoaded ? (loaded + 1, refused) : (loaded, refused + 1);
                continue;
            }
            failures++;
            if (faults.Count < 10)
                faults.Add($"round {round}: {fault}");
        }
        return new(rounds, loaded, refused, played, failures, Math.Round(slowest, 1), faults);
    }

    public void Dispose()
    {
        Runtime.End();
        Directory.Delete(folder, recursive: true);
    }

    /// <returns>What went wrong, or null.</returns>
    private string? Try(FileKind kind, Random dice, out bool loaded)
    {
        // The hold stays: it is this game's, and an open file that some systems will not delete.
        foreach (var file in Directory.GetFiles(folder).Where(file => Path.GetFileName(file) != SafeFile.HoldFileName))
            File.Delete(file);
        File.WriteAllBytes(SavePath, save);
        File.WriteAllBytes(PreferencesPath, preferences);
        File.WriteAllBytes(PreferencesPath + ".spare", preferences);
        File.WriteAllBytes(Path.Join(folder, StageFile.NameOf(StageNumber) + ".json"), stage);
        return kind switch
        {
            FileKind.Save => TrySave(Mutation.Bytes(save, dice), out loaded),
            FileKind.Cloud => TryCloud(DamagedCloud(dice), out loaded),
            FileKind.Stage => TryStage(Mutation.Json(System.Text.Encoding.UTF8.GetString(stage), dice), out loaded),
            _ => TryPreferences(dice, out loaded),
        };
    }

    private string? TrySave(byte[] damaged, out bool loaded)
    {
        File.WriteAllBytes(SavePath, damaged);
        using var start = Start();
        loaded = start is { Told.Count: 0 };
        if (start is null)
            return hang;
        if (loaded && (!File.Exists(SavePath) || File.Exists(SavePath + ".damaged1")))
            return "the save was set aside, and the player was not told";
        if (loaded)
            return SaveFile.Read(SavePath).IsPlayable() ? Play(start, always: false) : "an unplayable save was loaded";
        if (start.Told is not [var message] || !Notice.Says(message, DataManager.SaveDamagedTerm))
            return "the player was told " + string.Join(", ", start.Told);
        if (!File.Exists(SavePath + ".damaged1") || !File.ReadAllBytes(SavePath + ".damaged1").AsSpan().SequenceEqual(damaged))
            return "the damaged save was not kept";
        return Play(start, always: true);
    }

    private string DamagedCloud(Random dice) => dice.Next(3) switch
    {
        0 => System.Text.Encoding.ASCII.GetString(Mutation.Bytes(System.Text.Encoding.ASCII.GetBytes(cloud), dice)),
        1 => Convert.ToBase64String(Mutation.Bytes(Convert.FromBase64String(cloud), dice)),
        _ => CloudCopy.Compression(Mutation.Json(CloudCopy.DeCompression(cloud)!, dice)),
    };

    /// <summary>As the game services hand a copy from the drive to the game in the lobby; the next start must read it.</summary>
    private string? TryCloud(string damaged, out bool loaded)
    {
        using (var first = Start())
        {
            loaded = false;
            if (first is null)
                return hang;
            loaded = CloudCopy.DeCompression(damaged) is { } json && DataManager.Required.SaveAndLoadFromJson(json);
            first.Game.Seconds(1f);
            if (!loaded)
                return File.ReadAllBytes(SavePath).AsSpan().SequenceEqual(save) ? null : "a refused copy changed the save";
        }
        using var next = Start();
        if (next is null)
            return hang;
        return next.Told.Count == 0 ? Play(next, always: false) : "the copy was taken, but the next start told the player " + string.Join(", ", next.Told);
    }

    private string? TryStage(string damaged, out bool loaded)
    {
        File.WriteAllText(Path.Join(folder, StageFile.NameOf(StageNumber) + ".json"), damaged);
        Begin();
        ProgressKeys.MoveTo(StageNumber);
        loaded = Parses(damaged);
        return StageFile.LoadCurrent().enemySkyUnit.prefabs.Count > 0 ? null : "the stage has no units";

        static bool Parses(string json)
        {
            try
            {
                StageFile.Parse(json);
                return true;
            }
            catch (InvalidDataException)
            {
                return false;
            }
        }
    }

    /// <summary>Damaged preferences cost settings, never the saved game; the start goes on to the lobby, where it is played.</summary>
    private string? TryPreferences(Random dice, out bool loaded)
    {
        var text = System.Text.Encoding.UTF8.GetString(preferences);
        var which = dice.Next(5);
        var isOld = which == 4;
        if (isOld)
        {
            var old = Mutation.Unchecked(text, PlaceKeys, dice);
            File.WriteAllText(PreferencesPath, old);
            File.WriteAllText(PreferencesPath + ".spare", old);
        }
        else
        {
            if (which != 1)
                File.WriteAllText(PreferencesPath, Mutation.Json(text, dice));
            if (which != 0)
                File.WriteAllText(PreferencesPath + ".spare", Mutation.Json(text, dice));
        }
        var (saveBefore, goldBefore) = (File.ReadAllBytes(SavePath), SaveFile.Read(SavePath).playerResource.gold);
        using var start = Start();
        loaded = !Preferences.WereLost;
        if (start is null)
            return hang;
        if (DataManager.Required.GetGameData().playerResource.gold != goldBefore)
            return "damaged preferences cost the saved game";
        if (start.Told.Count > 0)
            return "the player was told " + string.Join(", ", start.Told);
        return Play(start, always: true, flies: isOld) ?? (File.Exists(SavePath) && SaveFile.Read(SavePath).playerResource.gold == goldBefore
            ? null : $"the save was lost after the start ({saveBefore.Length} bytes before)");
    }

    /// <summary>Plays the lobby for a few seconds, if this one is to be played.</summary>
    /// <param name="flies">Goes on over the stage map, the briefing and the launch into a few seconds of the battle.</param>
    private string? Play(PlayerStart start, bool always, bool flies = false)
    {
        if (!always && !playsIfLoaded)
            return null;
        wasPlayed = true;
        try
        {
            start.PlayLobby(3f);
            if (start.Game.Exceptions.Count == 0 && flies)
            {
                // A locked ship cannot fly: a player turns back to one they own.
                for (var turns = 0; turns < ProgressKeys.ShipCount && !GameDriver.CanPress("Missions"); turns++)
                {
                    start.Game.Press("Previous ship");
                    start.Game.Seconds(0.5f);
                }
                start.Game.OpenStageMap();
                start.Game.LaunchFromMap();
                start.Game.Fly(new Pilot(), seconds: 2f);
            }
        }
        catch (PlaytestException stuck)
        {
            return "it loaded, but could not be played: " + stuck.Message;
        }
        return start.Game.Exceptions is [var thrown, ..] ? (flies ? "it threw on the way into a battle: " : "it threw in the lobby: ") + thrown : null;
    }

    /// <summary>Starts the game on the folder as a player does, up to the lobby; null if it never gets there, and why.</summary>
    private PlayerStart? Start()
    {
        Runtime.End();
        try
        {
            var start = new PlayerStart(folder, Launched);
            starts.Add(start);
            return start;
        }
        catch (PlaytestException stuck)
        {
            hang = "the start did not reach the lobby: " + stuck.Message;
            return null;
        }
    }

    /// <summary>Flies a few seconds of the battle of the stage file as it stands.</summary>
    private string? PlayStage()
    {
        Runtime.End();
        var options = new PlaytestOptions { DataFolder = folder, Scene = SceneNames.LoadStage };
        using var game = new GameDriver(options, new() { IsReported = true });
        try
        {
            game.WaitUntil(() => QV_GameController.instance?.playerT is not null);
            game.Fly(new Pilot(), seconds: 5f);
        }
        catch (PlaytestException stuck)
        {
            return "it loaded, but could not be played: " + stuck.Message;
        }
        return game.Exceptions is [var thrown, ..] ? "it loaded, but threw in play: " + thrown : null;
    }

    private void Begin()
    {
        Runtime.End();
        exceptions.Clear();
        Runtime.Begin(folder, seed: 1);
        Log.ConsoleLevel = LogLevel.Exception;
        Log.Written += (level, line) =>
        {
            if (level == LogLevel.Exception)
                exceptions.Add(line);
        };
        GameContent.Register();
    }
}
