namespace Brastell.Game;

/// <summary>Sits on a panel's close button, and presses it for the back key unless another panel lies over it.</summary>
public sealed class QV_QuitKeyProcess : Component
{
    private static readonly List<QV_QuitKeyProcess> Running = [];

    public bool isUpperMenu;

    /// <summary>Whose mark to clear on closing: 1 the main menu's, 2 that of <see cref="mQuitKey"/>.</summary>
    public int mode;

    public QV_QuitKeyProcess? mQuitKey;

    /// <summary>While this is faded out, the panel counts as closed.</summary>
    public OpacityGroup? mCanvas;

    static QV_QuitKeyProcess() => Statics.ResetWith(Running.Clear);

    public static bool IsAnyListening => Running.Exists(key => key.IsShown);

    private bool IsShown => mCanvas is not { Alpha: 0f };

    /// <summary>Whether a finger could press the button now.</summary>
    private bool IsOnTop => Ui.HitAt(Node.Require<Widget>().ScreenRect.Center)?.Node.IsWithin(Node) ?? false;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    protected override void OnFrame()
    {
        if (!Input.Pressed(Key.Escape) || isUpperMenu || !IsShown || !IsOnTop)
            return;
        StopRoutines();
        Run(Pressing());
    }

    public void SetUpperMenu(bool isUpper) => isUpperMenu = isUpper;

    public void SetMode(int value) => mode = value;

    /// <summary>Waits, so that the panel underneath does not take the same key press for its own.</summary>
    private IEnumerator<Wait> Pressing()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (Node.Get<Button>() is { IsInteractable: true } button)
            button.Clicked?.Invoke();
        if (mode == 1)
            QV_MainMenuCTRL.instance?.SetUpperMenu(false);
        else if (mode == 2)
            mQuitKey?.SetUpperMenu(false);
    }
}
