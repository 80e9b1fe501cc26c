namespace Brastell.Game;

/// <summary>The back key while the game starts up: it quits at once until loading has begun, and asks first after that.</summary>
public sealed class QV_QuitMenuPopUp : Singleton<QV_QuitMenuPopUp>
{
    public Node quitMenu = null!;
    public QV_LoadStageMgr? mLoadMgr;

    /// <summary>Closes the more-games panel.</summary>
    public Action? mMoreGameBtn;

    public bool isMoreGameMenu { get; private set; }

    protected override void OnCreate() => Preferences.SetInt("firstEnter", 1);

    protected override void OnFrame()
    {
        if (!Input.Pressed(Key.Escape))
            return;
        if (isMoreGameMenu)
            mMoreGameBtn?.Invoke();
        else if (mLoadMgr is { isLoadProcess: false })
            QuitGame();
        else
        {
            Time.Scale = 0f;
            quitMenu.Active = true;
        }
    }

    /// <summary>The lobby can open behind the menu, and must not find time standing still.</summary>
    protected override void OnDisable()
    {
        if (quitMenu.Active)
            ResumeGame();
    }

    public void SetMoreGameMenu(bool isMore) => isMoreGameMenu = isMore;

    public void ResumeGame()
    {
        Time.Scale = 1f;
        quitMenu.Active = false;
    }

    public void QuitGame()
    {
        csCameraSize.instance?.NotiProcess();
        App.Post(App.Quit);
    }
}
