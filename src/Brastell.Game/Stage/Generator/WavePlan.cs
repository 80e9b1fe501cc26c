namespace Brastell.Game;

/// <summary>The groups of a stage: which wave each belongs to, and how many units of each rank it holds.</summary>
public sealed class WavePlan
{
    public const int waveNum = 4;

    private const int MostDraws = 1000;

    /// <summary>By group and <see cref="UnitKind"/>.</summary>
    private readonly int[,] counts;

    /// <summary>Every group starts as small units, some of which are then traded for elites and bosses.</summary>
    public WavePlan(DifficultyLevel difficulty, Dice dice)
    {
        groupNum = difficulty.groupNum;
        counts = new int[groupNum, Enum.GetValues<UnitKind>().Length];
        for (var group = 0; group < groupNum; group++)
            counts[group, (int)UnitKind.Small] = difficulty.SmallUnits(group);

        Scatter(UnitKind.Elite, difficulty.eliteNum, dice);
        Scatter(UnitKind.MidBoss, difficulty.midBossNum, dice);
        Promote(LastGroup, UnitKind.LastBoss);
    }

    public int groupNum { get; }

    private int LastGroup => groupNum - 1;

    /// <summary>The waves are equally long, except that the last takes what is left over.</summary>
    public int GetWaveNum(int group) => Math.Min(group / (groupNum / waveNum), waveNum - 1);

    public int GetGroupNumForWave(int wave) => Enumerable.Range(0, groupNum).Count(group => GetWaveNum(group) == wave);

    public int GetUnitNumOfGroup(int group, UnitKind kind) => counts[group, (int)kind];

    /// <summary>The ranks that a group has any of, lowest first.</summary>
    public UnitKind[] KindsIn(int group) => Array.FindAll(Enum.GetValues<UnitKind>(), kind => GetUnitNumOfGroup(group, kind) > 0);

    /// <summary>A unit for which no group has enough small ones left is dropped.</summary>
    private void Scatter(UnitKind kind, int units, Dice dice)
    {
        for (var unit = 0; unit < units; unit++)
        {
            for (var draw = 0; draw < MostDraws; draw++)
            {
                var group = RandomWeighted(dice);
                if (group == LastGroup || GetUnitNumOfGroup(group, UnitKind.Small) < DifficultyLevel.Worth(kind))
                    continue;
                Promote(group, kind);
                break;
            }
        }
    }

    private void Promote(int group, UnitKind kind)
    {
        counts[group, (int)kind]++;
        counts[group, (int)UnitKind.Small] = Math.Max(GetUnitNumOfGroup(group, UnitKind.Small) - DifficultyLevel.Worth(kind), 0);
    }

    /// <summary>A group's weight is its number, so the first is never drawn and a stage hardens as it goes.</summary>
    private int RandomWeighted(Dice dice)
    {
        var left = dice.Range(0f, groupNum * LastGroup / 2f);
        var group = 0;
        while (group < LastGroup && (left -= group) >= 0f)
            group++;
        return group;
    }
}
