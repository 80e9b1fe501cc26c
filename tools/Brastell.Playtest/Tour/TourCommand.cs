/*
 * Runs the tour legs one after another and gathers what they found into a single report. Each leg
 * gets its own GameDriver, while one Findings object is shared by all of them, so scenes, shots
 * and faults add up across the tour. The coverage lists are worked out only after the last leg,
 * and only when no leg was singled out.
 */
using System.CommandLine;

namespace Brastell.Playtest;

/// <param name="Failures">The legs that could not be walked to their end.</param>
/// <param name="UnvisitedScenes">Scenes that exist but that no leg reached.</param>
/// <param name="NeverCreated">The game's component classes of which none came to life.</param>
/// <param name="Unwired">Fields that a scene should have filled, and left empty.</param>
internal sealed record TourReport(
    IReadOnlyCollection<string> Scenes,
    int Shots,
    int Exceptions,
    IReadOnlyCollection<string> Failures,
    IReadOnlyCollection<string> MissingTerms,
    IReadOnlyCollection<string> LayoutFaults,
    IReadOnlyCollection<string>? UnvisitedScenes,
    IReadOnlyCollection<string>? NeverCreated,
    IReadOnlyCollection<string> Unwired) : Report
{
    /// <summary>
    /// Missing terms, layout faults and the two coverage lists are reported but do not make the
    /// tour unclean.
    /// </summary>
    public override bool IsClean() => Exceptions == 0 && Failures.Count == 0 && Unwired.Count == 0;
}

internal sealed class TourCommand : PlaytestCommand
{
    private readonly TourLeg[] legs = [.. Discovery.All<TourLeg>()];
    private readonly Option<string[]> only = new("--only") { Description = "Walk only these legs", AllowMultipleArgumentsPerToken = true };

    /// <summary>
    /// The field initialisers have already run here, so the leg names can serve as the accepted
    /// values.
    /// </summary>
    public TourCommand() : base("tour", "Visit every screen and scene") => Add(only.AcceptOnlyFromAmong([.. legs.Select(leg => leg.Name)]));

    protected override Report Run(PlaytestOptions options, ParseResult given)
    {
        var chosen = given.GetValue(only) ?? [];
        // Naming even one leg makes the tour partial, and the coverage lists are then null,
        // meaning not measured, rather than empty.
        var whole = chosen.Length == 0;
        var findings = new Findings { IsReported = true };
        var failures = new List<string>();
        foreach (var leg in legs.Where(leg => whole || chosen.Contains(leg.Name)))
        {
            using var game = new GameDriver(leg.Configure(options), findings);
            try
            {
                leg.Walk(game);
            }
            catch (PlaytestException failure)
            {
                // A failed leg is noted, as in "range: the walk stopped at bay 3, not 4", and the
                // next one still runs. Other exception types are not caught here.
                failures.Add($"{leg.Name}: {failure.Message}");
            }
        }
        return new TourReport(
            findings.Scenes, findings.Shots, findings.Exceptions, failures, findings.MissingTerms, findings.LayoutFaults,
            whole ? [.. Scenes.Names.Except(findings.Scenes)] : null,
            whole ? NeverCreated() : null,
            findings.Unwired);
    }

    /// <summary>
    /// Subtracts the component types created so far from the concrete ones in DataManager's
    /// assembly, so it has to be called after the legs.
    /// </summary>
    private static List<string> NeverCreated() =>
    [
        .. typeof(DataManager).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(Component)))
            .Except(Runtime.CreatedComponentTypes)
            .Select(type => type.Name)
            .Order(StringComparer.Ordinal),
    ];
}
