namespace Brastell.Game;

// When and how the sky units enter.
public sealed partial class QV_StageMakerMgr
{
    private const float WaveLeadSeconds = 5f;
    private const float DistancePerGroupSecond = 12f;
    private const int Paths = 4;

    /// <summary>By rank. The last boss is listed as a mid boss, and told apart by a column of its own.</summary>
    private static readonly (QV_Mover.UnitType Type, float BaseSeconds, int Drops)[] Entrances =
    [
        (QV_Mover.UnitType.Ship, 25f, 1),
        (QV_Mover.UnitType.Elite, 1f, 2),
        (QV_Mover.UnitType.MidBoss, 3f, 5),
        (QV_Mover.UnitType.MidBoss, 50f, 10),
    ];

    /// <summary>By rank: groups come from the left and the right in turn.</summary>
    private readonly int[] countLR = new int[Entrances.Length];

    private SkySpawnSection MakeSkyUnitGenJsonData(WavePlan waves)
    {
        var section = new SkySpawnSection { timeW = [.. Enumerable.Repeat(WaveLeadSeconds, WavePlan.waveNum)] };
        var distanceInWave = new float[WavePlan.waveNum];
        for (var group = 0; group < waves.groupNum; group++)
        {
            var (wave, kinds, isLate) = (waves.GetWaveNum(group), waves.KindsIn(group), group >= waves.groupNum / 2);
            foreach (var kind in kinds)
            {
                var (entrance, units, interval) = (Entrances[(int)kind], waves.GetUnitNumOfGroup(group, kind), GetTime(kind));
                var wholeTime = interval * units * 6f + entrance.BaseSeconds;
                var groupTime = kind == kinds[^1] ? wholeTime : wholeTime / kinds.Length;
                var isAbreast = group % 2 == 0 || (kind == UnitKind.Small && isLate);

                section.poolType.Add(section.totalGroupNum);
                section.unitsNum.Add(units);
                section.unitType.Add((int)entrance.Type);
                section.moveType.Add((int)GetMoveType(kind, isLate));
                section.moveSpeed.Add(diffLvl.GetSpeed(kind));
                section.path.Add(kind == UnitKind.Small ? Dice.Game.Range(0, Paths) : 0);
                section.isPathLR.Add(countLR[(int)kind]++ % 2);
                section.waveN.Add(wave);
                section.time.Add(interval);
                section.timeG.Add(groupTime);
                section.genPosX.Add(0f);
                section.genPosY.Add(distanceInWave[wave]);
                section.isRandPos.Add(isAbreast ? SkySpawnSection.Abreast : SkySpawnSection.FixedPosition);
                section.rewordNum.Add(entrance.Drops);
                section.isLastBoss.Add(kind == UnitKind.LastBoss ? 1 : 0);

                section.timeW[wave] += interval * units + groupTime;
                distanceInWave[wave] += wholeTime * DistancePerGroupSecond;
            }
        }
        return section;
    }

    /// <summary>Seconds from one unit of a group to the next.</summary>
    private float GetTime(UnitKind kind) => kind switch
    {
        UnitKind.Small => 5f / diffLvl.GetSpeed(kind),
        UnitKind.Elite => 5f,
        _ => 1f,
    };

    /// <summary>Small units fly straight or weave; in the first half of a stage they may also follow a path.</summary>
    private static QV_Mover.MoveType GetMoveType(UnitKind kind, bool isLate) => kind switch
    {
        UnitKind.Small => (QV_Mover.MoveType)Dice.Game.Range(0, isLate ? 2 : 3),
        UnitKind.Elite => QV_Mover.MoveType.Random,
        _ => QV_Mover.MoveType.MoveDown,
    };
}
