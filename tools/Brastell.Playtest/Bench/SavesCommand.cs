using System.CommandLine;
using System.Diagnostics;
using Brastell.Game;

namespace Brastell.Playtest;

/// <param name="SaveMs">The median of a whole save, as the game makes it: the record turned into bytes and written.</param>
/// <param name="RecordMs">The median of turning the record into bytes alone.</param>
/// <param name="DiskMs">The median of a save's disk part: each save less the turning of that same record into bytes.</param>
internal sealed record SaveFigures(int Saves, int Bytes, double SaveMs, double RecordMs, double DiskMs);

/// <param name="Alone">Saves that change nothing but the record, as a purchase does.</param>
/// <param name="WithPreferences">Saves that change a preference too, as a stage's result does: the two go to the disk as one.</param>
/// <param name="Unsaved">Saves that did not reach the disk as the game held them; there should be none.</param>
internal sealed record SavesReport(SaveFigures Alone, SaveFigures WithPreferences, int Unsaved, int Exceptions) : Report
{
    public override bool IsClean() => Unsaved == 0 && Exceptions == 0;
}

/// <summary>Times the game's own saves on the disk of the system's temporary folder, one after another, in the lobby of a first start.</summary>
internal sealed class SavesCommand : PlaytestCommand
{
    /// <summary>A preference of this command's own, which nothing in the game reads, changed with every save of the second kind.</summary>
    private const string TimedKey = "timedSave";

    private readonly Option<int> count = new("--count") { Description = "Saves timed of each kind", DefaultValueFactory = _ => 300 };

    public SavesCommand() : base("saves", "Time the game's saves: the whole save, and its disk part") => Add(count);

    protected override Report Run(PlaytestOptions options, ParseResult given)
    {
        var findings = new Findings { IsReported = true };
        using var game = new GameDriver(options, findings, writesInStep: false);
        game.EnterLobby();
        var saves = Math.Max(given.GetValue(count), 1);
        var unsaved = 0;
        var alone = Time(saves, withPreference: false, ref unsaved);
        var together = Time(saves, withPreference: true, ref unsaved);
        return new SavesReport(alone, together, unsaved, findings.Exceptions + game.Exceptions.Count);
    }

    private static SaveFigures Time(int saves, bool withPreference, ref int unsaved)
    {
        var manager = DataManager.Required;
        var (whole, record, disk) = (new List<double>(saves), new List<double>(saves), new List<double>(saves));
        var bytes = 0;
        for (var save = 0; save < saves; save++)
        {
            var data = manager.GetGameData();
            data.playerResource.gold++;
            if (withPreference)
                Preferences.SetInt(TimedKey, save);
            var start = Stopwatch.GetTimestamp();
            bytes = SaveFile.Change(SaveFile.Path, data).Content!.Length;
            var turned = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            start = Stopwatch.GetTimestamp();
            manager.SaveFromGameDataIO(data);
            var saved = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            whole.Add(saved);
            record.Add(turned);
            disk.Add(Math.Max(saved - turned, 0));
            if (SaveFile.Read(SaveFile.Path).playerResource.gold != data.playerResource.gold)
                unsaved++;
        }
        return new(saves, bytes, Median(whole), Median(record), Median(disk));
    }

    private static double Median(List<double> times)
    {
        times.Sort();
        return Math.Round(times[times.Count / 2], 3);
    }
}
