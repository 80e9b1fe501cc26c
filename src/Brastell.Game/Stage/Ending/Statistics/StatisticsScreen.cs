namespace Brastell.Game;

/// <summary>The pie of kills and the rows of figures beside a stage's result.</summary>
public sealed class StatisticsScreen : Component
{
    private const float RowSeconds = 1f;

    /// <summary>Makes a clock's hours, minutes and seconds read as minutes, seconds and sixtieths.</summary>
    private const float TicksPerSecond = 60f;

    public UiTransitionGroup mainTransition = null!;
    public PieChart pieChart = null!;
    public StatsBox statsBox = null!;

    protected override void OnEnable()
    {
        var stage = QV_GameController.Required;
        pieChart.GeneratePieChart([stage.FxI_buildingUnit, stage.FxI_landUnit, stage.FxI_elliteUnit, stage.FxI_dronUnit]);
        statsBox.GenerateStatDisplay(
        [
            new(Terms.Translate("총 점수"), stage.score),
            new(Terms.Translate("보너스 점수"), stage.FxI_bonusScore),
            new(Terms.Translate("수집한 골드"), stage.FxI_collectedGold),
            new(Terms.Translate("수집한 별"), stage.FxI_collectedStars),
            new(Terms.Translate("플레이 타임"), (int)(stage.FxI_playTime * TicksPerSecond), TextStepper.ValueFormat.TimeFormat),
        ]);
    }

    public void Show() => mainTransition.PlayIn();

    /// <summary>Starts the counting, once the screen has come in.</summary>
    public void Initialise()
    {
        pieChart.PlayPieChart();
        statsBox.RefreshStatsDisplay(RowSeconds);
    }
}
