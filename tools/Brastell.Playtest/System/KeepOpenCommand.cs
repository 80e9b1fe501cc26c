/*
 * Opens an existing file for reading, keeps the handle through a sleep of the given length, then
 * reports the path.
 */
using System.CommandLine;

namespace Brastell.Playtest;

/// <summary>Keeps a file open as another program would, one that reads it and lets others only read it too.</summary>
internal sealed class KeepOpenCommand : PlaytestCommand
{
    private readonly Argument<string> file = new("FILE") { Description = "The file to keep open" };
    private readonly Option<double> seconds = new("--seconds") { Description = "How long to keep it open", DefaultValueFactory = _ => 10 };

    public KeepOpenCommand() : base("keep-open", "Keep a file open, as another program would, for a while")
    {
        Add(file);
        Add(seconds);
    }

    protected override Report Run(PlaytestOptions options, ParseResult given)
    {
        var path = given.GetRequiredValue(file);
        // FileMode.Open throws on a missing file and does not create one. The using keeps the
        // handle until Run returns, so the sleep below sets how long it stays open.
        using var open = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        // Comes after the open, so this line tells a waiting caller that the handle is already
        // held.
        Console.WriteLine($"keeping open {path}");
        Thread.Sleep(TimeSpan.FromSeconds(given.GetValue(seconds)));
        return new KeptOpenReport(path);
    }
}

internal sealed record KeptOpenReport(string KeptOpen) : Report
{
    public override bool IsClean() => true;
}
