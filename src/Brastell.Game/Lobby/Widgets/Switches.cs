namespace Brastell.Game;

/// <summary>Switches the battle's debug figures, and says so.</summary>
public sealed class QV_DebugInfoShow : Component
{
    private const string Key = "debuginfo_show";

    /// <summary>Carries a <see cref="QV_SmoothShow"/>.</summary>
    public Label debugTxt = null!;

    protected override void OnStart() => Preferences.SetInt(Key, Preferences.GetInt(Key));

    public void OnDebugInfoToggle()
    {
        var value = 1 - Preferences.GetInt(Key);
        Preferences.SetInt(Key, value);
        debugTxt.Text = value == 1 ? "Debug Info - On" : "Debug Info - Off";
        debugTxt.Node.Active = false;
        debugTxt.Node.Active = true;
    }
}

/// <summary>Opens and closes the ship's details.</summary>
public sealed class QV_FlightDetailInfo : Component
{
    public Node mFlightInfo = null!;

    public void OnShowDialogToggleBtn() => mFlightInfo.Active = !mFlightInfo.Active;
}

/// <summary>Brings a selection mark in and out.</summary>
public sealed class QV_SelEffect : Component
{
    public Node? selEffect;

    public void EffectOn()
    {
        selEffect?.Active = true;
        selEffect?.Get<UiTransition>()?.PlayIn();
    }

    public void EffectOff() => selEffect?.Get<UiTransition>()?.PlayOutIfActive();
}

/// <summary>Opens or shuts the portal below its node.</summary>
public sealed class QV_RunePortal : Component
{
    public void PortalToggle() => Node.GetInChildren<RunePortal>()?.Toggle();
}

/// <summary>Sets its node's state and place as it is created.</summary>
public sealed class QV_AwakeInit : Component
{
    public bool is_active, is_posInit;
    public Vector3 pos;

    protected override void OnCreate()
    {
        if (is_posInit)
            Node.LocalPosition = pos;
        Node.Active = is_active;
    }
}

/// <summary>Sets its node's scale as it is created.</summary>
public sealed class QV_Scale_Reset : Component
{
    public Vector3 scaleReset = Vector3.One;

    protected override void OnCreate() => Node.LocalScale = scaleReset;
}

/// <summary>Shows a further row of buttons.</summary>
public sealed class QV_Center1tBtnShow : Component
{
    public Node? mCenter1tBtns;

    public void ShowCenter1tBtn() => mCenter1tBtns?.Active = true;
}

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
