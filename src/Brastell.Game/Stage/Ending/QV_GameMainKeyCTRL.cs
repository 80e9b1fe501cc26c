namespace Brastell.Game;

/// <summary>The pause menu, and what Escape and minimising the window do during a stage.</summary>
public sealed class QV_GameMainKeyCTRL : Singleton<QV_GameMainKeyCTRL>
{
    public Node quitMenu = null!;
    public Node optionsMenu = null!;

    /// <summary>The fade-in lies over the menus, and would stay there while time stands still.</summary>
    public Node FadeCanvas = null!;

    /// <summary>Closes the results.</summary>
    public Button closeBtn = null!;

    /// <summary>An ad is what the player is away for, so coming back is no reason to pause.</summary>
    public bool isAdQuit { get; set; }

    /// <summary>The same for a web page.</summary>
    public bool isOpenPage { get; set; }

    public bool isOption => optionsMenu.Active;

    public bool isQuitMenuProcessing => quitMenu.Active || isOption;

    private static QV_GameController Stage => QV_GameController.Required;

    /// <summary>
    /// Once the stage is won or lost, the pause menu's way to the lobby would leave before the results are written, and take the
    /// gold, the stars and the progress with it.
    /// </summary>
    private static bool isStopQuitMenu => Stage.GetQAMenuActivity() || Stage.isLoadCall || Stage.restart;

    private bool IsMenuOpen => isQuitMenuProcessing || Stage.GetQAMenuActivity();

    protected override void OnFrame()
    {
        if (!Input.Pressed(Key.Escape))
            return;
        if (Stage.messageBox is { IsOpen: true } notice)
            notice.Close();
        else if (Stage.shopMenu.Active)
            Stage.shopMenu.Active = false;
        else if (closeBtn.IsInteractable)
            closeBtn.Clicked?.Invoke();
        else if (isOption)
            SetOptioMenu(false);
        else if (isQuitMenuProcessing)
            ResumeGame();
        else
            PauseGame();
    }

    protected override void OnLateFrame()
    {
        if (IsMenuOpen)
            FadeCanvas.Active = false;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            Time.Scale = 0f;
            return;
        }

        if (!isAdQuit && !isOpenPage && !Stage.restart)
            PauseGame();
        isAdQuit = isOpenPage = false;
        Time.Scale = IsMenuOpen ? 0f : 1f;
    }

    public void PauseGame()
    {
        if (isStopQuitMenu || isQuitMenuProcessing)
            return;
        quitMenu.Active = true;
        Time.Scale = 0f;
    }

    public void ResumeGame()
    {
        quitMenu.Active = optionsMenu.Active = false;
        Time.Scale = 1f;
    }

    public void SetOptioMenu(bool isOn)
    {
        optionsMenu.Active = isOn;
        quitMenu.Active = !isOn;
    }

    public void LobbyLoad()
    {
        ResumeGame();
        Stage.MenuSceneLoad();
    }

    public void QuitGame()
    {
        csCameraSize.instance?.NotiProcess();
        Run(QuitDelayed());
    }

    private static IEnumerator<Wait> QuitDelayed()
    {
        yield return Wait.RealSeconds(1f);
        App.Quit();
    }
}
