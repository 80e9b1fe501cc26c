namespace Brastell.Game;

/// <summary>Lets a player in the EU or EEA look at their consent again and withdraw it. The start-up loader is what asks for it.</summary>
public sealed class QV_GDPR_PopUP_CTRL : Component
{
    public const string NotKeptTerm = "PrivacyNotKept";

    private const int fadeNum = 20;
    private const float fadeDelta = 0.02f;

    public Node GDPRButtonObj = null!;
    public OpacityGroup GDPRPopUpObj = null!;

    /// <summary>Warns that withdrawing closes the game.</summary>
    public OpacityGroup GDPRNoticeObj = null!;

    public string learnMoreAddress = "";

    private Routine? popupFade;
    private Routine? noticeFade;

    protected override void OnStart() => GDPRButtonObj.Active = Consent.IsGdprCountry(QV_MgrPlugIn.Required.getCountryID());

    public void OnGDPRAgreeButton() => Replace(ref popupFade, StepFade.In(GDPRPopUpObj, fadeNum, fadeDelta));

    public void OnGDPREscapeButton() => Replace(ref popupFade, StepFade.Out(GDPRPopUpObj, fadeNum, fadeDelta));

    public void OpenLearnMorePage() => Platform.OpenAddress(learnMoreAddress);

    /// <summary>The consent is already stored, so agreeing again only closes the popup.</summary>
    public void OnSetGDPRAgree() => OnGDPREscapeButton();

    public void OnSetGDPRDisAgree() => Replace(ref noticeFade, StepFade.In(GDPRNoticeObj, secondsEach: fadeDelta));

    public void OnSetNoNotice() => Replace(ref noticeFade, StepFade.Out(GDPRNoticeObj, fadeNum, fadeDelta));

    /// <summary>
    /// The withdrawal and the quit go together: only a withdrawal that is on disk closes the game, to be asked again at the next start.
    /// It goes to the disk beside the game, as every write of the preferences does, with the notice held still meanwhile. One that the
    /// disk refuses is taken back, so that no later write keeps it without the quit, and the player is told.
    /// </summary>
    public void OnSetYesNotice()
    {
        if (!GDPRNoticeObj.Interactable)
            return;
        var consent = Preferences.Has(Consent.GDPRAgreeKey) ? Preferences.GetInt(Consent.GDPRAgreeKey) : (int?)null;
        Preferences.Delete(Consent.GDPRAgreeKey);
        GDPRNoticeObj.Interactable = false;
        Preferences.FlushLater(settled: failure =>
        {
            if (failure is null)
            {
                Run(QuitStart());
                return;
            }
            if (consent is { } given)
                Preferences.SetInt(Consent.GDPRAgreeKey, given);
            Log.Error("The withdrawn consent could not be written, so the game stays open.");
            GDPRNoticeObj.Interactable = true;
            DataManager.instance?.showTrouble?.Invoke(NotKeptTerm, []);
        });
    }

    private static IEnumerator<Wait> QuitStart()
    {
        yield return Wait.RealSeconds(1f);
        csCameraSize.instance?.NotiProcess();
        yield return Wait.RealSeconds(1f);
        App.Quit();
    }

    private void Replace(ref Routine? fade, IEnumerator<Wait> steps)
    {
        fade?.Stop();
        fade = Run(steps);
    }
}
