/*
 * Runs the file trials from the command line: the options choose the kinds and rounds, one
 * FileTrials damages and tries them kind by kind, and the report gathers the figures under
 * lower-case kind names.
 */
using System.CommandLine;

namespace Brastell.Playtest;

internal sealed record FilesReport(Dictionary<string, FileFigures> Kinds) : Report
{
    /// <summary>
    /// Refused files do not count against a run; only failures do.
    /// </summary>
    public override bool IsClean() => Kinds.Values.All(kind => kind.Failures == 0);
}

internal sealed class FilesCommand : PlaytestCommand
{
    private readonly Option<int> rounds = new("--rounds") { Description = "Damaged files of each kind", DefaultValueFactory = _ => 1000 };
    private readonly Option<int> playEvery = new("--play-every") { Description = "Of the damaged files that load, play every Nth", DefaultValueFactory = _ => 10 };
    private readonly Option<FileKind[]> only = new("--only") { Description = "Try only these kinds", AllowMultipleArgumentsPerToken = true };

    public FilesCommand() : base("files", "Start the game on damaged saves, cloud copies, stage files and preferences")
    {
        Add(rounds);
        Add(playEvery);
        Add(only);
    }

    protected override Report Run(PlaytestOptions options, ParseResult given)
    {
        var kinds = given.GetValue(only) is { Length: > 0 } chosen ? chosen : Enum.GetValues<FileKind>();
        using var trials = new FileTrials();
        // Each kind starts from the same seed, so running it alone with --only repeats its damage.
        // Run takes a remainder by playEvery, so 0 or less becomes 1, which plays every loaded
        // file.
        var figures = kinds.ToDictionary(kind => kind.ToString().ToLowerInvariant(), kind => trials.Run(kind, given.GetValue(rounds), options.Seed, Math.Max(given.GetValue(playEvery), 1)));
        return new FilesReport(figures);
    }
}
