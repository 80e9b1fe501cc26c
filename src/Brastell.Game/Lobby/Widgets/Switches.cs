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
