namespace Brastell.Game;

/// <summary>Lays out a stage's ground: a row of barriers and a gate at the end of each wave, and free units in between.</summary>
public sealed class LandPlanner
{
    // All in samples of the height map.
    private const float TrackMiddle = 127 * 0.5f;
    private const int Start = 30;
    private const int LengthPerGroup = 30;
    private const int GateBehindLine = 15;
    private const int ClearBeforeLine = 3;
    private const int ClearAtTakeOff = 20;
    private const float RowWidth = 30f;
    private const float FreeUnitSpread = 9f;
    private const float FreeUnitSpacing = 40f;

    private const int BarriersInRow = 4;
    private const int FreeUnits = 10;
    private const int MostTries = 101_600;

    private static readonly float[] Lanes = [0f, 0.25f, -0.25f, 0.5f, -0.5f, 0.75f, -0.75f];

    private readonly LandPlacementSection section = new();

    /// <summary>The stretch of each wave in which free units may stand.</summary>
    private readonly List<(int From, int To)> waveInterval = [];

    private LandPlanner()
    {
    }

    /// <param name="seed">The same text gives the same places.</param>
    public static LandPlacementSection Plan(WavePlan waves, int mode, string seed)
    {
        var planner = new LandPlanner();
        planner.FlatLandBarrierForWaves(waves, mode);
        planner.FlatLandPos(seed);
        return planner.section;
    }

    private void FlatLandBarrierForWaves(WavePlan waves, int mode)
    {
        var start = Start;
        for (var wave = 0; wave < WavePlan.waveNum; wave++)
        {
            var stretch = wave / (WavePlan.waveNum - 1f) * 0.25f + 1.7f;
            var line = start + (int)(stretch * LengthPerGroup * waves.GetGroupNumForWave(wave));
            section.landBRWaveV.Add(line);
            waveInterval.Add((start + GateBehindLine, line - ClearBeforeLine));

            Place(new(line + GateBehindLine, TrackMiddle), LandUnitInfo.Gate);
            var leftOutEachSide = wave == 0 && mode == 0 ? 1 : 0;
            for (var i = leftOutEachSide; i < BarriersInRow - leftOutEachSide; i++)
                Place(new(line, TrackMiddle + RowWidth * ((i + 0.5f) / BarriersInRow - 0.5f)), LandUnitInfo.Barrier);
            start = line;
        }
    }

    private void FlatLandPos(string seed)
    {
        var (along, across) = (TextSeed.Generator(seed), TextSeed.Generator(seed));
        for (var unit = 0; unit < FreeUnits; unit++)
        {
            var wave = waveInterval.Count * unit / FreeUnits;
            var (from, to) = waveInterval[wave];
            from += wave == 0 ? ClearAtTakeOff : 0;

            // In a crowded wave the last try stands, however close. Dividing by 101 draws every place in a little.
            Vector2 place;
            var tries = 0;
            do
                place = new(along.Next(from * 100, to * 100) / 101f, TrackMiddle + Lanes[across.Next(0, Lanes.Length)] * FreeUnitSpread);
            while (++tries < MostTries && IsCrowded(place));
            Place(place, LandUnitInfo.Free);
        }
    }

    private bool IsCrowded(Vector2 place)
    {
        for (var i = 0; i < section.landUnitType.Count; i++)
        {
            if (Vector2.DistanceSquared(place, new(section.landUnitPosX[i], section.landUnitPosY[i])) < FreeUnitSpacing * FreeUnitSpacing)
                return true;
        }
        return false;
    }

    private void Place(Vector2 place, int type)
    {
        section.landUnitPosX.Add(place.X);
        section.landUnitPosY.Add(place.Y);
        section.landUnitType.Add(type);
    }
}
