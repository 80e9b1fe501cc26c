/*
 * Drives the lobby screen from start to quit. OnCreate restores the settings and subscribes to
 * record changes; OnStart then opens the rooms, fills the counters and fades in from black. Each
 * frame follows the screen, handles the back key and reports a change of cover, in that order. The
 * fades share one panel: Fading switches it on and sets its alpha, but never hides it, so that
 * falls to FadePOff.
 */
namespace Brastell.Game;

/// <summary>Runs the lobby: its rooms, the counters along the top, the fade, the back key and the way out.</summary>
[RunOrder(-200)]
public sealed partial class QV_MainMenuCTRL : Singleton<QV_MainMenuCTRL>, ILobbyFade
{
    private const int LobbyFrameRate = 35;

    public Label? _ruby, _star, _gold, _bolt;
    public QV_Text_ScoreAnim? _fpowerVal, _hpVal;
    public Label? debugTxt;

    /// <summary>The full-screen fade, and the node that holds it.</summary>
    public Image fadePanelT = null!;

    public Node? FadePanelArea;
    public Node mQuitMenu = null!;

    /// <summary>Closes the more-games panel.</summary>
    public Action? closeBtn;

    public AudioClip? mClickSound;
    public bool isTestKeyBtns;

    /// <summary>Told whenever <see cref="IsCovered"/> changes.</summary>
    public Action<bool>? coverChanged;

    /// <summary>
    /// The value coverChanged was last told.
    /// </summary>
    private bool wasCovered;

    public bool isUpperMenu { get; private set; }
    public bool isMoreGameMenu { get; private set; }
    /// <summary>
    /// While true, a DragRotator that keeps the default IsOn ignores the finger and stops turning.
    /// </summary>
    public bool isOffRotateXY { get; private set; }

    /// <summary>The window has been away since the last time it came back.</summary>
    public bool bPaused { get; private set; }
    public bool isQuitMenuProcessing => mQuitMenu.Active;

    /// <summary>Whether a page or a dialog lies over the room.</summary>
    public bool IsCovered => isUpperMenu || isMoreGameMenu || isQuitMenuProcessing || QV_QuitKeyProcess.IsAnyListening;

    protected override void OnCreate()
    {
        ReadSettings();
        // The cast keeps the fraction: 1080 by 1920 gives 0.5625, where whole-number division
        // would give 0.
        screenRate = Screen.Width / (float)Screen.Height;
        ScreenAdjustMode();
        DataManager.Required.RecordReplaced += UpdtatePlayerResource;
    }

    protected override void OnStart()
    {
        App.FrameRate = LobbyFrameRate;
        OpenRooms();
        UpdtatePlayerResource();
        debugTxt?.Text = $"{Screen.Width}x{Screen.Height}";
        FadeGoGo();
        // The opening fade takes about 1.07 seconds, 16 waits of 1/15, so it is over by then.
        Delay(2.1f, EndOpeningFade);
    }

    protected override void OnFrame()
    {
        FollowScreen();
        if (Input.Pressed(Key.Escape))
            GoBack();
        // Comes after GoBack, so a menu it opens or closes is reported in the same frame. With no
        // listener the assignment is skipped too, and one added later still hears of the
        // difference.
        if (wasCovered != IsCovered)
            coverChanged?.Invoke(wasCovered = IsCovered);
    }

    /// <summary>
    /// Copies the record's values to the labels once, so it has to run again after the purse
    /// changes.
    /// </summary>
    public void UpdtatePlayerResource()
    {
        var purse = DataManager.Required.GetGameData().playerResource;
        _ruby?.SetNumber(purse.crystal);
        _star?.SetNumber(purse.star);
        _gold?.SetNumber(purse.gold);
        _bolt?.SetNumber(purse.bolt);
        UpdateFPower();
    }

    public void UpdateFPower()
    {
        _fpowerVal?.score = QV_StageMakerMgr.Required.GetFPower();
        _hpVal?.score = QV_StageMakerMgr.Required.GetPlayerHP();
    }

    public void SetUpperMenu(bool isUpper) => isUpperMenu = isUpper;

    public void SetMoreGameMenu(bool isMore) => isMoreGameMenu = isMore;

    public void SetIsOffRotateXY(bool set) => isOffRotateXY = set;

    public bool GetTestKeyBtns() => isTestKeyBtns;

    public void StopAllRoutine() => StopRoutines();

    public void FadePON() => FadePanelArea?.Active = true;

    public void FadePOff() => FadePanelArea?.Active = false;

    public void FadeOnOn() => fadePanelT.Alpha = 0f;

    void ILobbyFade.SkipFade() => FadeOnOn();

    public void FadeGoGo() => FadeFromBlack(1f, 15);

    public void FadeFromBlack(float sec, int num) => Run(Fading(from: 1f, to: 0f, delay: 0f, sec, num));

    public void FadeToBlack(float sec1, float sec, int num) => Run(Fading(from: 0f, to: 1f, sec1, sec, num));

    public void OpenQuitMenu() => mQuitMenu.Active = true;

    public void CancelQuitProcess() => mQuitMenu.Active = false;

    public void QuitProcess()
    {
        csCameraSize.instance?.NotiProcess();
        FadeToBlack(0f, 0.8f, 20);
        // The alpha reaches 1 after 20 waits of 0.04 seconds, at 0.8, so the screen is black
        // before the game quits.
        Delay(1f, App.Quit);
    }

    private void GoBack()
    {
        // The order matters: IsCovered is also true for the first two cases, so they must be
        // tested before it. What it then catches is an upper page or a listening
        // QV_QuitKeyProcess, which answers the key by itself.
        if (isMoreGameMenu)
            closeBtn?.Invoke();
        else if (isQuitMenuProcessing)
            CancelQuitProcess();
        else if (IsCovered)
            return;
        else if (roomID is Room.Control or Room.Pilots)
        {
            // Going back a room is the room's own move, and makes no click.
            OnButtonVirtualCamShipRoom();
            return;
        }
        else
            OpenQuitMenu();
        if (mClickSound is not null)
            Audio.Play(mClickSound);
    }

    /// <summary>Whatever the window came back to, the lobby must not stay behind black glass.</summary>
    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            bPaused = true;
            return;
        }
        // Coming back counts only after a recorded pause, so a lone resume call does not hide the
        // panel.
        if (!bPaused)
            return;
        bPaused = false;
        FadePOff();
    }

    private void EndOpeningFade()
    {
        // Still 0 only if no other fade has darkened the panel since; otherwise it stays on.
        if (fadePanelT.Alpha == 0f)
            FadePOff();
    }

    private IEnumerator<Wait> Fading(float from, float to, float delay, float seconds, int steps)
    {
        if (delay > 0f)
            yield return Wait.Seconds(delay);
        // Runs steps + 1 times to include both ends: with 15 steps from 1 to 0 the alpha goes 1,
        // 14/15 and so on down to 0. The number of steps must be above zero, as it is a divisor.
        for (var step = 0; step <= steps; step++)
        {
            // Repeated at each step, so a panel hidden midway, as OnPause does, comes back while
            // the fade runs.
            FadePON();
            fadePanelT.Alpha = Maths.Lerp(from, to, step / (float)steps);
            yield return Wait.Seconds(seconds / steps);
        }
    }
}
