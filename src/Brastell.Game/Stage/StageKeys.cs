namespace Brastell.Game;

/// <summary>The preferences through which a launch describes the stage to the battle and terrain scenes.</summary>
public static class StageKeys
{
    /// <summary>0 normal, 1 hard, 2 very hard.</summary>
    public const string Difficulty = "DifficultyMode";

    /// <summary>Seeds the choice of units and the places of land units.</summary>
    public const string SystemName = "planetSysName";

    public const string TerrainSeed = "mapHeightSeed";
    public const string PlanetName = "planetName";
    public const string PlanetAttribute = "planetMainAttr";
    public const string WaveCount = "stageWaveNum";

    /// <summary>The stage that a retry goes back to, within its planet and across planets.</summary>
    public const string RetryStage = "reStart_StageLv";

    /// <inheritdoc cref="RetryStage"/>
    public const string RetryContinuousStage = "reStart_contStageLv";

    /// <summary>Across planets. Every battle writes it as it starts; one that names none of the game's stages is the first.</summary>
    public static int StageToRetry => ProgressKeys.ContinuousOrFirst(Preferences.GetInt(RetryContinuousStage, 1));

    /// <summary>The mode that the stage to retry was generated in.</summary>
    public const string PlayedDifficulty = "reStart_Mode";

    /// <summary>0 for a retry, 1 for the stage after <see cref="FinishedStage"/>.</summary>
    public const string RetryOrNext = "RetryOrNext";

    /// <summary>Across planets.</summary>
    public const string FinishedStage = "_contStageLv";
}
