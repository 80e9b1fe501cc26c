namespace Brastell.Game;

/// <summary>Reads and writes what the record knows of one stage. Modes are 0 normal, 1 hard and 2 very hard.</summary>
public readonly struct StageProgress(StageInfo entry)
{
    private const int NeverWon = -1;

    /// <summary>The mode last chosen.</summary>
    public int Mode
    {
        get => StatText.Get(entry.currMode, "CURR");
        set => entry.currMode = StatText.Set(entry.currMode, "CURR", value);
    }

    /// <summary>One above the hardest mode won, so it can name a mode that does not exist.</summary>
    public int HighestOpenMode => StatText.Get(entry.currMode, "MAX");

    /// <summary>A stage of the live record, counted across planets from 1.</summary>
    public static StageProgress Of(int stage)
    {
        var (planet, index) = Math.DivRem(stage - 1, ProgressKeys.StagesPerPlanet);
        return new(DataManager.Required.GetGameData().planetsInfo[planet].stages[index]);
    }

    public static string NameOf(int mode) => mode switch { 0 => "Normal", 1 => "Hard", _ => "Very Hard" };

    public int StarsIn(int mode) => StatText.Get(entry.starNum, $"L{mode + 1}", NeverWon);

    public void RecordScore(int score) => entry.score = score.ToString();

    /// <summary>Notes a win in the chosen mode and opens the next one. Returns whether it is the first in that mode.</summary>
    public bool RecordVictory(int stars)
    {
        var level = Mode + 1;
        var isFirst = StatText.Get(entry.currMode, $"V{level}") == 0;
        entry.starNum = StatText.Set(entry.starNum, $"L{level}", stars);
        entry.currMode = StatText.Set(StatText.Set(entry.currMode, $"V{level}", 1), "MAX", Math.Max(HighestOpenMode, level));
        return isFirst;
    }
}
