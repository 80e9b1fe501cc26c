namespace Brastell.Game;

/// <summary>Where the stage file wants a land unit, in samples of the height map.</summary>
/// <param name="Type">As <see cref="LandUnitInfo.unitType"/>.</param>
public readonly record struct LandSite(float Along, float Across, int Type)
{
    public bool IsGate => Type == LandUnitInfo.Gate;

    /// <summary>Reads the current stage's sites, and gives the stage controller its wave lines.</summary>
    public static LandSite[] LoadLandPosBarrierInfo(float startZ, float sampleLength)
    {
        var land = StageFile.LoadCurrent().landUnitGen;
        QV_GameController.Required.waveBarrierV = land.landBRWaveV.ConvertAll(line => startZ + sampleLength * line);
        return [.. land.landUnitType.Select((type, i) => new LandSite(land.landUnitPosX[i], land.landUnitPosY[i], type))];
    }

    /// <summary>The gate's pool for a gate, and otherwise any other.</summary>
    public int RollKind() => IsGate ? LandUnitKinds.Gate : Dice.Game.Range(1, QV_PoolMgr.Required.enemyLandUnitMax.Length);

    /// <summary>Lists a unit with the stage controller, and returns the most that it can add to the score.</summary>
    public int Register(Vector3 position, int kind)
    {
        QV_GameController.Required.landEnemyInfo.Add(new() { unitType = Type, unitPoolID = kind, position = position });
        var unit = QV_PoolMgr.Required.objEnemyLandUnit.ElementAtOrDefault(kind)?.Get<QV_ContactForEnemy>();
        return unit is null ? 0 : unit.scoreValue + unit.bonusValue;
    }
}

/// <summary>The land pools that stages draw from.</summary>
public static class LandUnitKinds
{
    public const int Gate = 0;
    public const int GunTurret = 1;
    public const int RocketTurret = 3;
    public const int Tank = 4;
    public const int Building = 5;
}
