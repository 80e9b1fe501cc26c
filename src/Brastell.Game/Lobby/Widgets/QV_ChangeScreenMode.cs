namespace Brastell.Game;

/// <summary>Gives the loading screen's texts larger type on a tall screen.</summary>
public sealed class QV_ChangeScreenMode : Component
{
    public Label sceneName = null!, description = null!, Tip = null!;

    private bool? isPortrait;

    protected override void OnCreate() => OnFrame();

    protected override void OnFrame()
    {
        if (isPortrait == Screen.IsPortrait)
            return;
        isPortrait = Screen.IsPortrait;
        (sceneName.FontSize, description.FontSize, Tip.FontSize) = Screen.IsPortrait ? (50f, 35f, 40f) : (40f, 20f, 20f);
    }
}
