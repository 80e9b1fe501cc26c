namespace Brastell.Game;

/// <summary>Runs a stage. It moves nothing itself: it decides when each unit enters, and keeps the counts for the results.</summary>
[RunOrder(BattleOrder.Stage)]
public sealed partial class QV_GameController : Singleton<QV_GameController>
{
    public const string PivotName = "Pivot Camera";
    public const string EnvironmentName = "Environment";

    public bool isTestKeyBtns;
    public float bossTimeRotXRate = 0.8f;

    public QV_CameraMover cameraMover = null!;
    public QV_MineGenerator? mMineGen;

    /// <summary>The point that a capital ship keeps to, and the camera circles.</summary>
    public Node bossPointT = null!;

    /// <summary>The pivot of the sideways swing in a boss fight.</summary>
    public Node camRotPointT = null!;

    protected override void OnCreate()
    {
        environmentT = Scenes.Require(EnvironmentName);
        camraPivotT = Scenes.Require(PivotName);
        (_stageLevel, _currPlanetID, _contStageLevel) = (ProgressKeys.CurrentStage, ProgressKeys.CurrentPlanet, ProgressKeys.CurrentContinuousStage);
    }

    public void CameraMoverEnable() => cameraMover.Enabled = true;
}
