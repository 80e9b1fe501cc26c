using System.CommandLine;
using Brastell.Content;
using Brastell.Game;

namespace Brastell.Playtest;

/// <summary>Reads a data folder that a real game left, for a trial outside the process to check.</summary>
internal sealed class SavedCommand : PlaytestCommand
{
    private readonly Argument<string> folder = new("DIR") { Description = "The game's data folder" };

    public SavedCommand() : base("saved", "Read the saved game in a data folder, and print its purse and progress") => Add(folder);

    protected override Report Run(PlaytestOptions options, ParseResult given)
    {
        var path = Path.Join(given.GetRequiredValue(folder), "gameDataIO.dat");
        GameContent.Register(); // The save is checked against the game's tables.
        try
        {
            var purse = SaveFile.Read(path).playerResource;
            return new SavedReport(null, purse.crystal, purse.gold, purse.star, purse.bolt, purse.openStageMax);
        }
        catch (Exception failure) when (failure is InvalidDataException || SafeFile.IsDiskFailure(failure))
        {
            return new SavedReport(failure.Message, 0, 0, 0, 0, 0);
        }
    }
}

internal sealed record SavedReport(string? Unreadable, int Crystal, int Gold, int Star, int Bolt, int OpenStageMax) : Report
{
    public override bool IsClean() => Unreadable is null;
}
