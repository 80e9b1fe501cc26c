namespace Brastell.Game;

/// <summary>
/// Runs a loader scene. In simple mode it only passes its scene on to the loading screen; at start-up it first takes the
/// player through the consent gates and checks the data version.
/// </summary>
public sealed class QV_LoadStageMgr : Singleton<QV_LoadStageMgr>
{
    public string scName = "";
    public kx_SceneLoader m_kx_SL = null!;
    public bool isSimpleLoad = true;
    public bool isVersionCheck;

    /// <summary>Whether the lobby is to open in its first room.</summary>
    public bool isLobbyMode;

    /// <summary>Hidden until the gates are passed and loading begins.</summary>
    public Node? mLoaderRoot1;

    /// <inheritdoc cref="mLoaderRoot1"/>
    public Node? mLoaderRoot2;

    // The gates and their notice are the start-up's: a simple loader has none of them.
    public OpacityGroup? GDPRPopUpObj;
    public string learnMoreAddress = "";

    public OpacityGroup? ProvisionAgreeObj;
    public Toggle? Agreement1;
    public Toggle? Agreement2;

    /// <summary>Notifications at night, which the player may refuse.</summary>
    public Toggle? Agreement3;

    public int Noti_Minute = 1440;

    public Notice? messageBox;
    public MoreGameMgr? mMoreGameMgr;

    /// <summary>Shows the country code.</summary>
    public Label? debugTxt;

    private bool isAgreeGDPR;
    private bool isStartLoadLevel;

    /// <summary>Whether the gates are passed.</summary>
    public bool isLoadProcess { get; private set; }

    protected override void OnCreate() => ShowLoader(false);

    protected override void OnStart()
    {
        Log.Info("Language : " + Platform.Device.SystemLanguage);
        if (isSimpleLoad)
            m_kx_SL.LoadLevel(scName);
        else
            Run(StartingUp());
        if (isLobbyMode)
            Preferences.SetInt("LobbyMode", 0);
    }

    public void OnSetGDPRAgree() => isAgreeGDPR = true;

    public void OpenLearnMorePage() => Platform.OpenAddress(learnMoreAddress);

    /// <summary>For the more-games panel to call when it is done, or cannot show.</summary>
    public void SetStartLoadLevel() => isStartLoadLevel = true;

    /// <summary>A developer's control: marks every stage as never played.</summary>
    public static void ResetPlanetsStar()
    {
        var data = DataManager.Required;
        data.GetGameData().ResetStages();
        ProgressKeys.Store(data.GetGameData().playerResource);
        data.SaveFromGameDataIO(data.GetGameData());
    }

    private IEnumerator<Wait> StartingUp()
    {
        if (!Preferences.Has(Consent.GDPRAgreeKey) && IsInGdprCountry())
            yield return Wait.For(AskingForGdprConsent());
        if (!Preferences.Has(Consent.ProvisionAgreeKey) && Platform.Device.SystemLanguage == "Korean")
            yield return Wait.For(AskingForTerms());
        isLoadProcess = true;

        if (Platform.Device.IsOnline && mMoreGameMgr is not null)
            mMoreGameMgr.MoreGamesStartShow();
        else
            SetStartLoadLevel();
        yield return Wait.Until(() => isStartLoadLevel);

        ShowLoader(true);
        if (isVersionCheck && DataVersion.Check() is { } told && messageBox is not null)
        {
            messageBox.ShowTerm(told);
            yield return Wait.Until(() => !messageBox.IsOpen);
        }
        m_kx_SL.LoadLevel(scName);
    }

    private bool IsInGdprCountry()
    {
        var countryCode = Node.Require<QV_MgrPlugIn>().getCountryID();
        debugTxt?.Text = countryCode;
        return Consent.IsGdprCountry(countryCode);
    }

    private IEnumerator<Wait> AskingForGdprConsent()
    {
        yield return Wait.For(StepFade.In(GDPRPopUpObj!));
        yield return Wait.Until(() => isAgreeGDPR);
        Preferences.SetInt(Consent.GDPRAgreeKey, 1);
        yield return Wait.For(StepFade.Out(GDPRPopUpObj!));
    }

    private IEnumerator<Wait> AskingForTerms()
    {
        yield return Wait.For(StepFade.In(ProvisionAgreeObj!));
        yield return Wait.Until(() => Agreement1!.IsOn && Agreement2!.IsOn);
        Preferences.SetInt(Consent.ProvisionAgreeKey, 1);
        if (Agreement3 is not null)
            Preferences.SetInt(Consent.NightPushKey, Agreement3.IsOn ? 1 : 0);

        messageBox!.Show(Consent.Receipt("푸시알림수신동의처리"));
        Platform.Notifications.Schedule(Notification.Gift(TimeSpan.FromMinutes(Noti_Minute), TimeSpan.FromMinutes(Noti_Minute)));
        yield return Wait.Until(() => !messageBox.IsOpen);
        isLoadProcess = true;
        yield return Wait.For(StepFade.Out(ProvisionAgreeObj!));
    }

    private void ShowLoader(bool shown)
    {
        mLoaderRoot1?.Active = shown;
        mLoaderRoot2?.Active = shown;
    }
}
