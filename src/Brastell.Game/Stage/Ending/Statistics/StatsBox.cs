/*
 * Spawns a row for each figure and later counts them up together. GenerateStatDisplay replaces the
 * earlier rows and has to run before RefreshStatsDisplay, which plays only the rows it finds in
 * statData.
 */
namespace Brastell.Game;

/// <summary>
/// Without a format a figure is shown as Normal, the enum's zero value.
/// </summary>
public readonly record struct GenericStatData(string StatName, int StatValue, TextStepper.ValueFormat StatFormat = default);

/// <summary>A column of named figures that count up together.</summary>
public sealed class StatsBox : Component
{
    /// <summary>Has a <see cref="StatDisplay"/>.</summary>
    public Template rowTemplate = null!;

    private readonly List<StatDisplay> statData = [];

    public void GenerateStatDisplay(GenericStatData[] data)
    {
        statData.ForEach(row => row.Node.Destroy());
        statData.Clear();
        foreach (var stat in data)
        {
            statData.Add(rowTemplate.Spawn(Node).Require<StatDisplay>());
            statData[^1].InitStatDisplay(stat);
        }
    }

    public void RefreshStatsDisplay(float seconds) => statData.ForEach(row => row.valueLabel.PlayStepper(seconds));
}
