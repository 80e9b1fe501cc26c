namespace Brastell.Game;

/// <summary>Offers the modes that are open on the stage about to be flown, and stores the choice at once.</summary>
public sealed class QV_Game_DifficultyMode : Component
{
    public Label stageName = null!;
    public Label modeName = null!;

    /// <summary>By mode, as are <see cref="Img"/> and <see cref="lockObj"/>.</summary>
    public Toggle[] Toggles = [];

    public Image[] Img = [];
    public Node[] lockObj = [];
    public Color offColor;

    /// <summary>It follows a result, when the preferences may already name the stage after the one to retry.</summary>
    public bool isInGame;

    private bool isNextStage;
    private int contStage;

    protected override void OnEnable()
    {
        contStage = isInGame && !isNextStage ? StageKeys.StageToRetry : ProgressKeys.CurrentContinuousStage;
        var progress = StageProgress.Of(contStage);
        SetMode(Math.Min(progress.Mode, progress.HighestOpenMode));
    }

    /// <summary>Call it before the panel is shown.</summary>
    public void SetNextStage(bool on) => isNextStage = on;

    public void SetMode(int id)
    {
        var progress = StageProgress.Of(contStage);
        var max = progress.HighestOpenMode;
        if (id > max)
            return;
        stageName.Text = contStage + Terms.Translate(" Stage");
        modeName.Term = StageProgress.NameOf(id);
        for (var mode = 0; mode < Toggles.Length; mode++)
        {
            Toggles[mode].IsOn = mode == id;
            Toggles[mode].Interactable = mode <= max;
            Img[mode].Color = mode == id ? Color.White : offColor;
            lockObj[mode].Active = mode > max;
        }

        Preferences.SetInt(StageKeys.Difficulty, id);
        progress.Mode = id;
        DataManager.Required.SaveFromGameDataIO(DataManager.Required.GetGameData());
    }
}
