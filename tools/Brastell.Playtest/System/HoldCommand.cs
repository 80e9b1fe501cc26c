/*
 * Opens an existing file for reading, sleeps for the given seconds, then closes it and reports its
 * path.
 */
using System.CommandLine;

namespace Brastell.Playtest;

/// <summary>Keeps a file open as another program would, one that reads it and lets others only read it too.</summary>
internal sealed class HoldCommand : PlaytestCommand
{
    private readonly Argument<string> file = new("FILE") { Description = "The file to hold" };
    private readonly Option<double> seconds = new("--seconds") { Description = "How long to hold it", DefaultValueFactory = _ => 10 };

    public HoldCommand() : base("hold", "Hold a file open, as another program would, for a while")
    {
        Add(file);
        Add(seconds);
    }

    protected override Report Run(PlaytestOptions options, ParseResult given)
    {
        var path = given.GetRequiredValue(file);
        // FileShare.Read admits other readers but refuses writers, where the system enforces
        // sharing, until the stream is disposed as Run returns.
        using var held = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        // Printed only once the file is open, so whoever waits for this line knows that the hold
        // has begun.
        Console.WriteLine($"holding {path}");
        Thread.Sleep(TimeSpan.FromSeconds(given.GetValue(seconds)));
        return new HeldReport(path);
    }
}

internal sealed record HeldReport(string Held) : Report
{
    public override bool IsClean() => true;
}
