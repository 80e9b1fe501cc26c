namespace Brastell.Game;

/// <summary>Turns planet, stage and difficulty into a <see cref="StageFile"/>.</summary>
public sealed partial class QV_StageMakerMgr : Singleton<QV_StageMakerMgr>
{
    private const string DebugInfoKey = "debuginfo_show";

    public bool isStartGen;
    public string stageName = "stage00";

    /// <summary>The stage across planets, from 0. It picks the boss's weapons.</summary>
    public int _contStageLevel;

    /// <summary>Picks the models. Seeded once, so a second stage from the same generator gets other ones.</summary>
    private Random? pseudoRandomSkyUnitID;

    public DifficultyLevel diffLvl { get; private set; }

    protected override void OnCreate()
    {
        InitParameterSet(0);
        if (!Preferences.Has(DebugInfoKey))
            Preferences.SetInt(DebugInfoKey, 0);
    }

    protected override void OnStart()
    {
        if (!isStartGen)
            return;
        PlayerLevelAdjustToJson();
        MakeStage();
    }

    /// <summary>What <see cref="InitParameterSet"/> takes for a stage (from 1) of a planet (from 0).</summary>
    public static int LevelOf(int planet, int stage) => planet * 12 + stage * 2 + 4;

    /// <summary>Sets the level of the next stage, in the difficulty mode that the preferences name.</summary>
    public void InitParameterSet(int stageLevel)
    {
        var mode = Preferences.GetInt(StageKeys.Difficulty);
        diffLvl = new(stageLevel + 6 * mode, mode);
    }

    /// <summary>Generates a stage (from 1) of a planet (from 0), and stores the names that its terrain and display go by.</summary>
    public void MakeStage(int planet, int stage, string systemName)
    {
        Preferences.SetString(StageKeys.SystemName, systemName);
        stageName = StageFile.NameOf(stage);
        _contStageLevel = ProgressKeys.Continuous(planet, stage) - 1;
        InitParameterSet(LevelOf(planet, stage));
        MakeStage();
        Preferences.SetString(StageKeys.TerrainSeed, systemName + stage);
        Preferences.SetString(StageKeys.PlanetName, $"{systemName}-{stage}");
    }

    /// <summary>Makes the current stage again, from the planet, stage and names that its launch stored.</summary>
    public static void Remake() =>
        new QV_StageMakerMgr().MakeStage(ProgressKeys.CurrentPlanet, ProgressKeys.CurrentStage, Preferences.GetString(StageKeys.SystemName));

    public void MakeStage()
    {
        var units = UnitList.Load();
        var waves = new WavePlan(diffLvl, Dice.Game);
        new StageFile
        {
            enemySkyUnit = MakeSkyUnitPoolJsonData(waves, units),
            skyUnitGen = MakeSkyUnitGenJsonData(waves),
            enemyLandUnit = MakeLandUnitPoolJsonData(units),
            landUnitGen = LandPlanner.Plan(waves, diffLvl.Mode, Preferences.GetString(StageKeys.SystemName)),
        }.Save(stageName);
        Preferences.SetInt(StageKeys.WaveCount, WavePlan.waveNum);
    }
}
