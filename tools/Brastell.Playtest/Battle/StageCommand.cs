/*
 * Flies one chosen stage in a fresh game and reports how it went. The constructor registers the
 * arguments together with the checks on their ranges. Run then starts the game, launches the stage
 * with the chosen mode and loadout, hands it to a Sortie with one of two pilots, and flattens the
 * result into a StageReport.
 */
using System.CommandLine;

namespace Brastell.Playtest;

internal sealed class StageCommand : PlaytestCommand
{
    private const int LastStage = 84;

    private readonly Argument<int> number = new("N") { Description = $"The stage, counted across planets: 1 to {LastStage}" };
    private readonly Option<int> mode = new("--mode") { Description = "0 normal, 1 hard, 2 very hard" };

    private readonly Option<string> loadout = new("--loadout")
    {
        Description = "A first run's save, or one that a player could have earned by this stage",
        DefaultValueFactory = _ => "start",
    };

    private readonly Option<int> reaction = new("--reaction")
    {
        HelpName = "MS",
        Description = "0 flies with the pilot that sees everything at once; more flies as a person, on the screen as it was so long ago",
    };

    private readonly Option<bool> continues = new("--continues") { Description = "Watch the video to fly on each time the ship is lost, and count them" };

    public StageCommand() : base("stage", "Fly a stage to its outcome")
    {
        reaction.Validators.Add(given =>
        {
            // Left out, the option has no token and passes, and Run reads 0; when given, 250
            // passes but 2001 or a word does not.
            if (given.Tokens is [var token] && (!int.TryParse(token.Value, out var ms) || ms is < 0 or > 2000))
                given.AddError("The reaction must be a number of milliseconds from 0 to 2000.");
        });
        number.Validators.Add(given =>
        {
            // The test is negated here, so a missing number is an error too, as are 0 and 85.
            if (given.Tokens is not [var token] || !int.TryParse(token.Value, out var stage) || stage is < 1 or > LastStage)
                given.AddError($"The stage must be a number from 1 to {LastStage}.");
        });
        Add(number);
        Add(mode.AcceptOnlyFromAmong("0", "1", "2"));
        Add(loadout.AcceptOnlyFromAmong("start", "fair"));
        Add(reaction);
        Add(continues);
    }

    protected override Report Run(PlaytestOptions options, ParseResult given)
    {
        var stage = given.GetValue(number);
        using var game = new GameDriver(options, new() { IsReported = true });
        // Only "fair" gives the launch a callback, which equips the record for this stage number;
        // "start" passes null.
        Action<GameDataIO>? equip = given.GetValue(loadout) == "fair" ? record => FairLoadout.Equip(record, stage, options.Seed) : null;
        var reactionMs = given.GetValue(reaction);
        IPilot pilot = reactionMs > 0 ? new PersonPilot(reactionMs, options.Seed) : new Pilot();
        var launched = game.LaunchStage(stage, given.GetValue(mode), equip);
        var flight = new Sortie(game, launched, pilot) { TakesContinues = given.GetValue(continues) }.Fly();
        // The exceptions are counted once Fly has returned, so the count takes in the launch, the
        // flight and the results.
        return new StageReport(
            flight.Outcome.ToString().ToLowerInvariant(), flight.Stars, flight.Score, flight.ScoreMax, flight.Wave, flight.HitPoints, flight.SkillsUsed,
            flight.PickedUp.Gold, flight.PickedUp.Stars, flight.GameSeconds, flight.WallSeconds, game.Exceptions.Count, flight.BytesPerFrame,
            flight.KilledBy, flight.Wounds, reactionMs, flight.Continues);
    }
}
