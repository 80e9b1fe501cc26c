namespace Brastell.Game;

/// <summary>Runs a stage. It moves nothing itself: it decides when each unit enters, and keeps the counts for the results.</summary>
[RunOrder(BattleOrder.Stage)]
public sealed partial class QV_GameController : Singleton<QV_GameController>, IStageNumber
{
    public const string PivotName = "Pivot Camera";
    public const string EnvironmentName = "Environment";

    /// <summary>x: how far to each side a unit may enter at random. y: the height of the fight. z: how far ahead clouds appear.</summary>
    public Vector3 spawnValues;

    /// <summary>How far ahead of the pivot sky units enter.</summary>
    public float spawnZCamera = 100f;

    /// <summary>Seconds from the fade-in until the player has control.</summary>
    public float startWait;

    /// <summary>The share of a unit's drops that are power-ups.</summary>
    public float itemProb = 0.1f;

    /// <summary>Above 0, it stands in for the stage number of the preferences.</summary>
    public int forcedStage;

    public bool isTestKeyBtns;
    public float bossTimeRotXRate = 0.8f;

    public QV_CameraMover cameraMover = null!;
    public QV_MineGenerator? mMineGen;

    /// <summary>The point that a capital ship keeps to, and the camera circles.</summary>
    public Node bossPointT = null!;

    /// <summary>The pivot of the sideways swing in a boss fight.</summary>
    public Node camRotPointT = null!;

    int IStageNumber.StageNumber => _stageLevel;

    private static QV_PoolMgr Pools => QV_PoolMgr.Required;

    private QV_PlayerController? Player => playerT?.Get<QV_PlayerController>();

    protected override void OnCreate()
    {
        environmentT = Scenes.Require(EnvironmentName);
        camraPivotT = Scenes.Require(PivotName);

        _stageLevel = forcedStage > 0 ? forcedStage : ProgressKeys.CurrentStage;
        _currPlanetID = ProgressKeys.CurrentPlanet;
        _contStageLevel = ProgressKeys.Continuous(_currPlanetID, _stageLevel);
        stageDifficultyMode = Preferences.GetInt(StageKeys.Difficulty);
        Preferences.SetInt(StageKeys.RetryStage, _stageLevel);
        Preferences.SetInt(StageKeys.RetryContinuousStage, _contStageLevel);
        PrepareDisplay();
    }

    protected override void OnStart()
    {
        GenEnemySkyUnitsFromJsonStageData();
        Init();
        Run(SpawnWavesNew());
        stageDifficultyMode = GetModeNum(_currPlanetID, ProgressKeys.CurrentStage - 1, "CURR");
    }

    /// <summary>A value of a stage's mode text in the record.</summary>
    public static int GetModeNum(int currPlanetID, int stageIndex, string key) =>
        StatText.Get(DataManager.Required.GetGameData().planetsInfo[currPlanetID].stages[stageIndex].currMode, key);

    /// <summary>The ship calls this when its take-off has landed.</summary>
    public void CameraMoverEnable() => cameraMover.Enabled = true;

    /// <summary>Starts the stage over in place. What has already entered does not come again.</summary>
    public void StageReplayStart()
    {
        HideRewardPanels();
        stageComplete.Active = false;
        touchZoneT.Active = true;
        cameraMover.StageReplayInit();
        Init();
        var repeaters = Node.Child("RepeatTerrain");
        repeaters?.Get<QV_RepeatTerrain>()?.StageReplayStart();
        repeaters?.Get<QV_RepeatIslands>()?.StageReplayStart();
        Run(SpawnWavesNew());
    }

    private void Init()
    {
        playerT = Pools.GetPlayerT();
        Player?.SetControls(steering: true, firing: false);
        gameOver = restart = passMidBoss = isPassWave = isCallStageComplete = isStageResultState = false;
        score = FxI_bonusScore = FxI_destroyedEnemy = FxI_destroyedSky = FxI_destroyedLand = FxI_collectedStars = FxI_collectedGold = 0;
        ui_gameOverText?.Text = "";
        ui_gameResText?.Node.Active = false;
        UpdateScore();
    }
}
