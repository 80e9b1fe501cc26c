/*
 * Walks each discovered tour leg in a game of its own, once wide in English and once tall in
 * Korean, and fails on any missing terms or layout faults gathered on the way.
 */
namespace Brastell.Game.Tests;

public sealed class TourTests
{
    public static TheoryData<string, int, int, string> Walks()
    {
        var walks = new TheoryData<string, int, int, string>();
        foreach (var leg in Discovery.All<TourLeg>())
        {
            walks.Add(leg.Name, 1280, 720, "en");
            walks.Add(leg.Name, 720, 1280, "ko");
        }
        return walks;
    }

    [Theory]
    [MemberData(nameof(Walks))]
    public void EveryLegCanBeWalkedAndRead(string name, int width, int height, string language)
    {
        // A row carries only the leg's name, so names must be unique: Single throws on a
        // duplicate.
        var leg = Discovery.All<TourLeg>().Single(leg => leg.Name == name);
        var findings = new Findings();
        using (var game = new GameDriver(leg.Configure(new() { Width = width, Height = height, Language = language }), findings))
            leg.Walk(game);

        Assert.True(findings.MissingTerms.Count == 0, "Missing terms: " + string.Join(", ", findings.MissingTerms));
        Assert.True(findings.LayoutFaults.Count == 0, "Layout faults:\n" + string.Join("\n", findings.LayoutFaults));
    }
}
